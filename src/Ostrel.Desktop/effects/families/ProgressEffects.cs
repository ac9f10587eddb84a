/*
 * Shows scores, collected goals, camera moves between zones and the celebration at the end. Join
 * connects the messages. Score adds to a label that is already on the stage if one will take it,
 * while Collect sends goal pictures one after another to their anchors on the HUD. Those flights
 * also serve as a record: OnTheWay counts them on the stage, so no separate tally has to be kept.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Scores, collected goals, the move to the next zone, and the joy of a won level.</summary>
/// <param name="kinds">The kinds of element that the level holds, which the pictures of some goals depend on.</param>
public sealed class ProgressEffects(Stage stage, Anchors anchors, IReadOnlySet<MyElement> kinds)
{
    private const float GoalSeconds = 0.62f;
    private const float GoalGapSeconds = 0.045f;
    /// <summary>
    /// Upper limit in seconds for the growing delay of goal flights. It keeps a large haul from
    /// trickling in for too long.
    /// </summary>
    private const float LongestGoalQueue = 0.55f;
    /// <summary>
    /// Celebrate doubles this figure, so the wave really takes 0.09 seconds per cell.
    /// </summary>
    private const float WaveSecondsPerCell = 0.045f;

    public void Join(Reactions on)
    {
        on.On<MsgScoreUpdate>(m => m.recordList.ForEach(Score));
        on.On<MsgMissionUpdate>(Collect);
        on.On<MsgChessboardFocusChange>(m => stage.Camera.GlideTo(new CoordinateInt(m.nextColumn, m.nextRow)));
        on.On(MsgDispatchType.Msg_AllComplete, _ => Celebrate());
    }

    /// <summary>How much of a mission's progress is still flying to the HUD.</summary>
    public int OnTheWay(MissionTypeEnum mission)
    {
        int count = 0;
        // One flight can stand for several units, so the counts are added up rather than the
        // flights.
        for (int i = 0; i < stage.Effects.Count; i++)
        {
            if (stage.Effects[i] is GoalFlight flight && flight.Mission == mission)
                count += flight.Count;
        }

        return count;
    }

    private void Score(RecordScore record)
    {
        // Records without points, or from outside the stored board, show no label.
        if (record.score <= 0 || !MatchDataPool.StoredBoard.contains(record.column, record.row))
            return;

        var at = Spot.Of(record.column, record.row);
        // The first label that absorbs the score ends the search, so no score is shown twice. A
        // new label is added after the loop, since the list must not change while it is being
        // walked.
        foreach (var effect in stage.Effects)
        {
            if (effect is ScoreLabel label && label.Absorb(at, record.score))
                return;
        }

        stage.Add(new ScoreLabel(at, record.score));
    }

    private void Collect(MsgMissionUpdate update)
    {
        // The piece or element is seen to break first.
        float delay = Cof_PiecesMatchNeedTime * 0.7f;
        foreach (var record in update.recordList ?? [])
        {
            foreach (var unit in record.missionUnitList)
            {
                // A mission with no place on the HUD sends nothing and uses up no delay.
                if (anchors.Goal?.Invoke(unit.missionType) is not { } anchor)
                    continue;

                Send(unit, anchor, delay, record.isPiecesCombine);
                // One queue runs through all the records. From a delay of 0.20 the next flights
                // leave at 0.245 and 0.29; once the limit of 0.55 is reached, the rest leave
                // together.
                delay = Math.Min(delay + GoalGapSeconds, LongestGoalQueue);
            }
        }
    }

    private void Send(MissionUnit unit, Vector2 anchor, float delay, bool madeSpecialPiece)
    {
        var picture = new Look();
        GoalLooks.Describe(unit.missionType, picture, kinds);
        var (from, to) = (Spot.Of(unit.column, unit.row), stage.SpotUnder(anchor));

        // A step aside, so that the new piece can be seen.
        if (madeSpecialPiece)
            from += Spot.Towards(Spot.AngleOf(to - from));

        stage.Add(new GoalFlight(unit, from, to, anchor, delay)
        {
            Cargo = picture,
            Size = 0.6f,
            Bend = -Spot.Up * stage.Bursts.Between(1.5f, 3),
        });
    }

    private void Celebrate()
    {
        // Half the view, used as the way from the centre to a corner. The two bursts start from
        // opposite sides and are thrown inwards, each with the X sign turned round.
        var corner = stage.ViewSize / 2;
        stage.Bursts.Confetti(stage.Centre + corner, corner * new Vector2(-1.3f, -2.3f), 60);
        stage.Bursts.Confetti(stage.Centre + corner * new Vector2(-1, 1), corner * new Vector2(1.3f, -2.3f), 60);
        foreach (var sighting in stage.Sightings.All)
        {
            float distance = Vector2.Distance(sighting.At, stage.Centre);
            // Only pieces within half the view's diagonal hop. They start later the further out
            // they are: one 3 cells from the centre waits 0.27 seconds.
            if (sighting.Block is Pieces && distance < corner.Length())
                stage.Poses.Play(sighting.Block, Moves.Hop, 0.35f, delay: distance * 2 * WaveSecondsPerCell);
        }
    }

    private sealed class GoalFlight(MissionUnit unit, Vector2 from, Vector2 to, Vector2 anchor, float delay)
        : Flight(from, to, Palette.Gold, GoalSeconds, delay)
    {
        public MissionTypeEnum Mission => unit.missionType;

        public int Count => unit.count;

        public override void Tick(Stage stage)
        {
            // The HUD stays put while the camera glides.
            To = stage.SpotUnder(anchor);
            base.Tick(stage);
        }

        /// <summary>
        /// The even share keeps the picture moving from the start, while the eased share makes up
        /// the rest of the way.
        /// </summary>
        protected override float Pace(float t) => 0.25f * t + 0.75f * Ease.In(t);

        protected override void DrawHead(Brush brush, Vector2 at)
        {
            // The picture pops up during the first 35% of the flight. The last factor then shrinks
            // it from 0.8 towards 0.65 as it nears the HUD.
            float size = Ease.Overshoot(Ease.Part(Progress, 0, 0.35f)) * (0.8f - 0.15f * Progress);
            brush.Draw(Shape.Glow, at, 1.6f * size, Palette.Cream.Glowing * 0.5f);
            brush.Draw(Cargo!, at, size, 0.3f * Ease.Spring(Progress, 2));
        }
    }
}
