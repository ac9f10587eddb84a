/*
 * Draws line effects as pairs of sweeps that run from a centre in opposite directions, and lights
 * the cells that effects reach. Row and Column both end in Line, which adds the two halves to the
 * stage; Cross and WideCross merge the two pieces and then call them with a delay. The sweeps stay
 * on the stage, where later messages find them again: Break by id and Launch by position in the
 * list. Line messages must therefore be handled before the ones that alter them.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Lines, alone and combined, and the cells that any effect reaches.</summary>
public sealed class LineEffects(Stage stage)
{
    private static readonly Vector2 Left = -Vector2.UnitX;

    public void Join(Reactions on)
    {
        on.On<MsgHorizontalMatch>(m => Row(Spot.Of(m.centerColumn, m.centerRow), m.left_id, m.right_id));
        on.On<MsgVerticalMatch>(m => Column(Spot.Of(m.centerColumn, m.centerRow), m.top_id, m.bottom_id));
        on.On<MsgLineWithLineMatch>(Cross);
        on.On<MsgBombWithLineMatch>(WideCross);
        on.On<MsgLineMatchBroken>(Break);
        on.On<MsgStrikeLuanchRocketShell>(m => Launch(m.rocketShell));
        on.On<MsgMatchPosHighLight>(m => stage.Bursts.Light(Spot.Of(m.column, m.row), LightOf(m.matchType)));
    }

    /// <summary>
    /// The left id belongs to the half that runs left and the right id to the other one. Break
    /// needs them to find a half, and 0 is passed on when the caller gives none.
    /// </summary>
    public void Row(Vector2 from, ulong leftId = 0, ulong rightId = 0, float delay = 0) =>
        Line(from, Left, leftId, rightId, Cof_HorizontalMatchWaitTime_1, Cof_HorizontalMatchGapTime, delay);

    public void Column(Vector2 from, ulong topId = 0, ulong bottomId = 0, float delay = 0) =>
        Line(from, Spot.Up, topId, bottomId, Cof_VerticalMatchWaitTime_1, Cof_VerticalMatchGapTime, delay);

    private static Tint LightOf(MatchTypeEnum effect) => effect switch
    {
        MatchTypeEnum.MatchType_FishRound => Palette.Blue,
        MatchTypeEnum.MatchType_Balloon => Palette.Pink,
        MatchTypeEnum.MatchType_Bomb or MatchTypeEnum.MatchType_BombWithBomb => Palette.Orange,
        _ => Palette.Gold * 0.45f,
    };

    private void Line(Vector2 from, Vector2 way, ulong id, ulong oppositeId, float wait, float gap, float delay)
    {
        float secondsPerCell = EngineTime.Of(gap);
        // The sweeps leave one cell's time early, so they have run for exactly that long when the
        // wait ends. With a wait of 0.10 and 0.04 per cell they start at 0.06 after the delay; if
        // a cell takes longer than the wait, they start at the delay itself.
        float start = delay + Math.Max(EngineTime.Of(wait) - secondsPerCell, 0);
        var colour = stage.ColourFiredAt(from);
        Half(way, id);
        Half(-way, oppositeId);
        // A line may be centred on a spot that is no cell, and then it gets no ring.
        if (stage.IsCellAt(from))
            stage.Bursts.Ring(from, colour * 0.6f, 2.2f, delay: start);
        stage.Camera.Shake(0.03f);

        void Half(Vector2 towards, ulong halfId) => stage.Add(
            new Sweep(from, towards, stage.CellsAlong(from, towards), colour, secondsPerCell, start) { Id = halfId });
    }

    private void Cross(MsgLineWithLineMatch cross)
    {
        var centre = Spot.Of(cross.centerColumn, cross.centerRow);
        float wait = EngineTime.Of(Cof_LineWithLineWaitTime_1);
        stage.Merge(cross.piecesA, cross.piecesB, centre, wait);
        // Both lines are held back until the pieces have merged. The impact below is timed to the
        // same moment.
        Row(centre, cross.left_id, cross.right_id, wait);
        Column(centre, cross.top_id, cross.bottom_id, wait);
        stage.After(wait, () => stage.Bursts.Impact(centre, Palette.Gold));
        stage.Camera.Shake(0.06f);
    }

    private void WideCross(MsgBombWithLineMatch cross)
    {
        var centre = Spot.Of(cross.centerColumn, cross.centerRow);
        float rows = EngineTime.Of(Cof_BombWithLineWaitTime_1);
        // The columns follow the rows by the second wait, so this sum has to include the first
        // one.
        float columns = rows + EngineTime.Of(Cof_BombWithLineWaitTime_2);
        stage.Merge(cross.bombPieces, cross.linePieces, centre, rows);

        // Rows count from the bottom and columns from the left. Those beyond the zone are not fired.
        (ulong Left, ulong Right, ulong Top, ulong Bottom)[] ids =
        [
            (cross.left_1_id, cross.right_1_id, cross.top_1_id, cross.bottom_1_id),
            (cross.left_2_id, cross.right_2_id, cross.top_2_id, cross.bottom_2_id),
            (cross.left_3_id, cross.right_3_id, cross.top_3_id, cross.bottom_3_id),
        ];
        // Side runs over -1, 0 and 1 and picks ids 0, 1 and 2. Around column 4, side -1 uses the
        // first set of ids for column 3. Row and column are tested apart, since at an edge of the
        // zone one of them may lie outside while the other is still inside.
        for (int side = -1; side <= 1; side++)
        {
            var id = ids[side + 1];
            if (MatchDataPool.MatchZone.contains(cross.centerColumn, cross.centerRow + side))
                Row(centre + Spot.Up * side, id.Left, id.Right, rows);
            if (MatchDataPool.MatchZone.contains(cross.centerColumn + side, cross.centerRow))
                Column(centre - Left * side, id.Top, id.Bottom, columns);
        }

        stage.After(rows, () => stage.Bursts.Blast(centre, Palette.Orange, 1.8f));
        stage.Camera.Shake(0.12f);
    }

    private void Break(MsgLineMatchBroken broken)
    {
        var at = Spot.Of(broken.column, broken.row);
        // Only the half with this id stops, and its opposite half runs on. If no sweep has the id,
        // just the impact is shown.
        stage.Effects.OfType<Sweep>().FirstOrDefault(sweep => sweep.Id == broken.matchId)?.StopAt(at);
        stage.Bursts.Impact(at, Palette.Purple);
    }

    // The shell's line has just been announced as an ordinary one, but it travels at a pace of its own.
    private void Launch(ItemRocketShell shell)
    {
        // Line adds exactly two sweeps, so the last two on the stage are the halves of the latest
        // line. Another line added in between would be given the shell's pace instead.
        foreach (var half in stage.Effects.OfType<Sweep>().TakeLast(2))
            half.SecondsPerCell = EngineTime.Of(Cof_RocketGapTimeEachSpread);
        stage.Poses.Play(shell, Moves.Flinch, Cof_RocketShellRecoverTime);
        stage.Bursts.Scatter(Spot.Of(shell.Cell), Debris.Dust, 6);
    }
}
