/*
 * Shows fish pairing up, taking off and swimming to their targets. Join connects the messages. A
 * combination first reaches Pair, which makes both pieces circle each other and takes them off the
 * stage at a later step; TakeOff then sends out a school, one Swim for each fish. Fly sets up the
 * path, cargo and landing splash, and Swim draws the fish with any special piece trailing behind
 * it.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Fish, and the special pieces that they carry. They are on no cell while they fly.</summary>
public sealed class FishEffects(Stage stage)
{
    /// <summary>
    /// The matchStep at which a pair begins to circle. Pair treats any other step as the end of the
    /// circling.
    /// </summary>
    private const int PairStarts = 1;

    private static readonly Debris Spray = new(Shape.Droplet, Tint.Hex(0x8FD8FF));

    public void Join(Reactions on)
    {
        on.On<MsgFishStartFly>(TakeOff);
        on.On<MsgFishWithLineMatch>(m => Pair(m.fishPieces, m.linePieces, m.matchStep, Cof_FishWithLineWaitTime_1));
        on.On<MsgFishWithBombMatch>(m => Pair(m.fishPieces, m.bombPieces, m.matchStep, Cof_FishWithBombWaitTime_1));
        on.On<MsgFishWithFishMatch>(m => Pair(m.fishPiecesA, m.fishPiecesB, m.matchStep, Cof_FishWithFishWaitTime_1));
    }

    private static Look LookOf(PiecesType type, PiecesEffectType effect)
    {
        var look = new Look();
        PieceLooks.Describe(type, effect, 0, look);
        return look;
    }

    /// <summary>
    /// A null load means that the fish swims alone. That covers plain fish and fish paired with
    /// fish.
    /// </summary>
    private static Look? LoadOf(FishFlyInfo fish) => fish.fishMixType switch
    {
        FishMixType.FishMix_LineHorizontal => LookOf(fish.piecesType, PiecesEffectType.PiecesEffect_Horizontal),
        FishMixType.FishMix_LineVertical => LookOf(fish.piecesType, PiecesEffectType.PiecesEffect_Vertical),
        FishMixType.FishMix_Bomb => LookOf(fish.piecesType, PiecesEffectType.PiecesEffect_Bomb),
        _ => null,
    };

    private void Pair(Pieces a, Pieces b, int step, float wait)
    {
        if (step != PairStarts)
        {
            stage.Take(a);
            stage.Take(b);
            return;
        }

        // Half the way from a to b. With a in column 2 and b in column 3 it is +0.5 across, so
        // offsets of half and -half both lead to the same centre at 2.5.
        var half = (stage.SpotOf(b) - stage.SpotOf(a)) / 2;

        // A little longer than the wait, so that neither is seen back in its cell for a frame.
        float seconds = EngineTime.Of(wait) + 2 * GameSession.TickSeconds;
        stage.Poses.Play(a, Moves.Orbit, seconds, half);
        stage.Poses.Play(b, Moves.Orbit, seconds, -half);
        stage.Bursts.Inhale(stage.SpotOf(a) + half, Palette.Blue, 1.6f, wait);
    }

    private void TakeOff(MsgFishStartFly school)
    {
        for (int i = 0; i < school.fishList.Count; i++)
        {
            var fish = school.fishList[i];
            // The sign is checked before the cast, because a negative id would turn into a huge
            // ulong. A fish with no piece in sight still flies.
            if (fish.fishPiecesID >= 0 && stage.Sightings.Find((ulong)fish.fishPiecesID) is { } piece)
                stage.Take(piece.Block);
            // The first fish alone makes the splash, so a school does not repeat it. Odd ones bend
            // the other way from even ones, which spreads the paths out.
            Fly(fish, isFirst: i == 0, bendsDown: i % 2 == 1);
        }
    }

    private void Fly(FishFlyInfo fish, bool isFirst, bool bendsDown)
    {
        var from = Spot.Of(fish.startColumn, fish.startRow);
        var to = Spot.Of(fish.targetColumn, fish.targetRow);
        float seconds = EngineTime.Of(
            fish.fishMixType == FishMixType.FishMix_FishFish ? Cof_FishWithFishFlyTime : Cof_FishFlyWaitTime);
        var side = Spot.Across(Spot.Towards(Spot.AngleOf(to - from)));
        if (isFirst)
        {
            stage.Bursts.Ring(from, Spray.Tint, 3);
            stage.Bursts.Scatter(from, Spray, 9);
        }

        stage.Aim(to, Palette.Cream, seconds);
        stage.Add(new Swim(from, to, seconds, LoadOf(fish))
        {
            Cargo = LookOf(fish.piecesType, PiecesEffectType.PiecesEffect_Fish),
            Bend = side * (side.Y > 0 == bendsDown ? 1 : -1) * (1.8f + 0.2f * Vector2.Distance(from, to)),
            Then = () =>
            {
                stage.Bursts.Impact(to, Spray.Tint);
                stage.Bursts.Scatter(to, Spray, 7);
            },
        });
    }

    private sealed class Swim(Vector2 from, Vector2 to, float seconds, Look? load)
        : Flight(from, to, Spray.Tint, seconds)
    {
        private readonly bool headsLeft = to.X < from.X;

        protected override void DrawHead(Brush brush, Vector2 at)
        {
            float size = 1 + 0.45f * Ease.Bell(Progress);
            // The load is drawn before the fish, so the fish lies on top. It trails by 0.1 of the
            // path and waits at the start until the fish has gone that far.
            if (load != null)
                brush.Draw(load, PlaceAt(Math.Max(Progress - 0.1f, 0)), 0.75f * size);

            // The picture faces right. Turned to the left it would swim on its back, so it is mirrored too.
            float heading = Spot.AngleOf(PlaceAt(Progress + 0.01f) - at) + 0.18f * MathF.Sin(Age * 32);
            var scale = new Vector2(size, headsLeft ? -size : size);
            brush.Draw(Cargo!, at, Pose.Rest with { Scale = scale, Rotation = heading });
        }
    }
}
