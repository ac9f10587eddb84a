using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Director;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>
/// The boosters' strikes, which no message announces. Call one right after the director has accepted that booster.
/// Those with a wind-up lengthen the engine's pause to fit it.
/// </summary>
public sealed class BoosterEffects(GameDirector director, Stage stage, LineEffects lines, BlastEffects blasts)
{
    private const float WindUpSeconds = 0.4f;
    private const float BombRadius = 2.9f;
    private const float ShortestDart = 0.12f;

    private static readonly Tint Firefly = Tint.Hex(0xE4FF6B);

    public void Hammer(CoordinateInt cell)
    {
        var at = Spot.Of(cell);
        float wait = WindUp(Cof_UsePropSingleMatchWaitTime);
        stage.Add(new Mallet(at, wait));
        stage.After(wait, () =>
        {
            stage.Bursts.Impact(at, Palette.Gold);
            stage.Camera.Shake(0.07f);
        });
    }

    public void Cross(CoordinateInt cell)
    {
        var at = Spot.Of(cell);
        float wait = Aim(at, Cof_UsePropCrossMatchWaitTime);
        lines.Row(at, delay: wait);
        lines.Column(at, delay: wait);
    }

    /// <param name="aim">The cell that the player chose. The engine's line starts at the zone's first column.</param>
    public void Row(CoordinateInt aim)
    {
        var start = Spot.Of(MatchDataPool.MatchZone.StartColumn, aim.row);
        lines.Row(start, delay: Aim(NearestCellTo(aim, Vector2.UnitX), Cof_UsePropHorMatchWaitTime));
    }

    /// <param name="aim">The cell that the player chose. The engine's line starts at the zone's top or bottom.</param>
    public void Column(CoordinateInt aim, bool upward)
    {
        var zone = MatchDataPool.MatchZone;
        var start = Spot.Of(aim.column, upward ? zone.StartRow : zone.EndRow);
        lines.Column(start, delay: Aim(NearestCellTo(aim, Spot.Up), Cof_UsePropVerMatchWaitTime));
    }

    public void Bomb(CoordinateInt cell)
    {
        var at = Spot.Of(cell);
        float wait = WindUp(Cof_UsePropBombMatchWaitTime) + Cof_BombPropMatchWaitTime_1;
        stage.Aim(at, Palette.Orange, wait);
        stage.Add(new Flight(at + new Vector2(2.5f, -3), at, Palette.Orange, wait)
        {
            Cargo = new Look().Add("pieces/bomb-berry"),
            Size = 1.5f,
            Then = () => blasts.Explode(at, Palette.Orange, BombRadius, 0),
        });
    }

    /// <summary>The engine makes no pause for this one, so fireflies dart in as the cells break.</summary>
    public void RandomCells(IEnumerable<CoordinateInt> cells)
    {
        float dart = Math.Max(Cof_UsePropRandomMatchWaitTime, ShortestDart);
        foreach (var cell in cells)
        {
            var at = Spot.Of(cell);
            stage.Add(new Flight(at + new Vector2(2, -1.5f), at, Firefly, dart));
            stage.After(dart, () =>
            {
                stage.Bursts.Impact(at, Firefly);
                stage.Bursts.Swarm(at, Firefly);
            });
        }
    }

    /// <returns>Seconds until the engine strikes.</returns>
    private float WindUp(float configured)
    {
        float seconds = Math.Max(configured, WindUpSeconds);
        if (director.MatchState == GameState.GameState_DelayToNext)
            director.setCurrentStateTime(seconds);

        // The strike comes in the tick after the pause.
        return EngineTime.Of(seconds) + GameSession.TickSeconds;
    }

    // A whole line may be chosen by one of its holes.
    private Vector2 NearestCellTo(CoordinateInt aim, Vector2 way)
    {
        var at = Spot.Of(aim);
        int farthest = Math.Max(MatchDataPool.TotalNumColumns, MatchDataPool.TotalNumRows);
        for (int step = 0; step < farthest; step++)
        {
            if (stage.IsCellAt(at - way * step))
                return at - way * step;
            if (stage.IsCellAt(at + way * step))
                return at + way * step;
        }

        return at;
    }

    private float Aim(Vector2 at, float configured)
    {
        float wait = WindUp(configured);
        stage.Aim(at, Palette.Gold, wait);
        stage.Bursts.Inhale(at, Palette.Gold, 1.5f, wait, within: stage.RoomAround(at));
        stage.After(wait, () => stage.Bursts.Impact(at, Palette.Gold));
        return wait;
    }

    /// <summary>Swings about the end of its handle, so that its head comes down on the cell.</summary>
    private sealed class Mallet(Vector2 at, float strike) : Effect(Depth.Air, strike + 0.3f)
    {
        private const float Level = -MathF.PI / 2;

        /// <summary>It is swung from beside the board, as the bomb is thrown onto it.</summary>
        public override bool StaysOnBoard => false;

        public override void Draw(Brush brush)
        {
            float swung = Ease.Part(Age, 0, strike);
            float after = Ease.Part(Age, strike, Seconds);
            float raised = 1.1f + 0.7f * Ease.Out(Ease.Part(swung, 0, 0.6f));
            float angle = Level + raised * (1 - Ease.In(Ease.Part(swung, 0.65f, 1))) + 0.4f * Ease.Out(after);
            var grip = at + new Vector2(1.35f, -0.75f);
            var middle = grip + Spot.Towards(angle + Level) * 0.82f;
            brush.Draw(Shape.Mallet, middle, 2, Tint.White * (Math.Min(5 * swung, 1) * (1 - Ease.In(after))), angle);
        }
    }
}
