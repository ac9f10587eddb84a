/*
 * A colour bomb is replaced by an Orb on the stage, and later messages find that orb by the bomb's
 * id. The first generation gives its whole length at the start, through Raise, and then strikes
 * target by target. The second comes in stages of launch, emit, reach and over, where emit and
 * over-charge messages renew the orb's time. When an orb ends, its Then runs Burst. Two bombs
 * together need no orb: they circle each other and end in a shockwave from BlastEffects.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Colour bombs of both generations, alone and combined.</summary>
public sealed class ColourBombEffects(Stage stage, BlastEffects blasts)
{
    // A first-generation bomb reaches its targets in no time, which nobody could see.
    private const float InstantRaySeconds = 0.07f;

    public void Join(Reactions on)
    {
        // The orb's life is summed in advance from the number of targets, so the end message need
        // not stop it. With a process time of 0.1, waits of 0.2 and 0.2, and 0.05 for each of 6
        // targets, it lasts 0.8 seconds.
        on.On<MsgColorMatch>(m => Raise(m.colorPieces, m.colorPieces, m.colorPieces.MatchProcessTime
            + Cof_ColorEffectMatchWaitTime_1 + Cof_ColorEffectMatchEachWaitTime * m.willMatchRecordList.Count
            + Cof_ColorEffectMatchWaitTime_2));
        on.On<MsgColorMatchInProcess>(m => Strike(m.colorPiecesID, m.pieces));
        on.On<MsgColorMatchEnd>(m => Finish(m.targetPiecesIDList));

        on.On<MsgColorWithNormalEffectMatch>(m => Raise(m.colorPieces, m.colorPieces, m.colorPieces.MatchProcessTime
            + Cof_EffectColorWithEffectWaitTime_1 + Cof_EffectColorWithEffectEachWaitTime * m.piecesRecordList.Count));
        on.On<MsgColorWithNormalEffectMatchInProcess>(m =>
        {
            // Strike comes before Reveal and takes the colour from the sighting, as the piece may
            // already be converted.
            Strike(m.colorPiecesID, m.pieces);
            stage.Reveal(m.pieces, InstantRaySeconds);
        });

        on.On<MsgColorMatchLaunch>(m =>
            Raise(m.colorPieces, m.colorPieces, Cof_ColorMatchLaunchToEmitDelay + Patience));
        on.On<MsgColorMatchJoinEmit>(m => Emit(m.colorPiecesID, m.pieces));
        on.On<MsgColorMatchJoinReach>(m => Hold(m.colorPiecesID, m.pieces));
        on.On<MsgColorMatchJoinOver>(m => Overload(m.colorPiecesID));
        on.On<MsgColorMatchOver>(m =>
        {
            // The length of this kind is not known at launch, so the closing message ends the orb,
            // which brings on its burst.
            OrbOf(m.colorPiecesID)?.LastFor(0);
            Finish(m.targetPiecesIDList);
        });

        on.On<MsgColorWithEffectMatchLaunch>(RaiseOver);
        on.On<MsgColorWithEffectMatchJoinEmit>(m => Emit(m.colorPiecesID, m.pieces));
        on.On<MsgColorWithEffectMatchJoinReach>(m =>
        {
            stage.Reveal(m.pieces, 0);
            Hold(m.colorPiecesID, m.pieces);
        });
        on.On<MsgColorWithEffectMatchJoinOver>(m => Overload(m.colorPiecesID));
        on.On<MsgColorWithEffectMatchOver>(m => OrbOf(m.colorPiecesID)?.LastFor(0));

        on.On<MsgColorWithColorMatch>(TwoBombs);
    }

    /// <summary>How long an orb waits for its next message before it bursts anyway.</summary>
    private static float Patience => Cof_ColorMatchEmitInterval + Cof_ColorMatchEmitFlyTime + 0.5f;

    /// <summary>
    /// Null once the orb has burst or if none was raised, so each caller must cope without one.
    /// </summary>
    private Orb? OrbOf(ulong id) => stage.Effects.OfType<Orb>().FirstOrDefault(orb => orb.Id == id);

    private void Raise(Pieces bomb, Pieces over, float seconds)
    {
        // Sighting and target place are read before Take removes the bomb. The look is copied
        // because BoardWatcher reuses look objects, and the orb would otherwise change its
        // picture.
        var sighting = stage.Sightings.Of(bomb);
        var at = stage.SpotOf(over);
        stage.Take(bomb);
        stage.Add(new Orb(bomb.ObjUUID, sighting.Look.Copy(), sighting.At, at, seconds) { Then = () => Burst(at) });
    }

    // The engine may just have exchanged the two without a word, to leave the special piece where the player let go.
    private void RaiseOver(MsgColorWithEffectMatchLaunch launch)
    {
        var special = launch.effectPieces;
        // Offset from the piece's present place to where it was last seen: seen at x 3 and now at
        // x 4, it is -1, so the slide begins at the old place.
        var back = stage.Sightings.Of(special).At - stage.SpotOf(special);
        stage.Poses.Play(special, Moves.Slide, Cof_ColorMatchLaunchToEmitDelay, back);
        Raise(launch.colorPieces, special, Cof_ColorMatchLaunchToEmitDelay + Patience);
    }

    private void Emit(ulong id, Pieces target)
    {
        if (OrbOf(id) is not { } orb)
            return;

        // Each target sent out renews the patience, so a long row of targets does not let the orb
        // burst early.
        orb.LastFor(Patience);
        stage.Add(new Beam(orb.At, stage.SpotOf(target), Debris.ColourOf(target), Cof_ColorMatchEmitFlyTime));
    }

    private void Strike(ulong id, Pieces target)
    {
        // The sighting, because a converted piece may have lost its colour.
        var colour = stage.Sightings.Of(target).Colour;
        if (OrbOf(id) is { } orb)
            stage.Add(new Beam(orb.At, stage.SpotOf(target), colour, InstantRaySeconds));
        // Runs even without an orb, so the target still gets its ring.
        Hold(id, target);
    }

    private void Hold(ulong id, Pieces target)
    {
        var colour = stage.Sightings.Of(target).Colour;
        OrbOf(id)?.Hold(target, colour);
        stage.Bursts.Ring(stage.SpotOf(target), colour, 1.7f);
    }

    private void Overload(ulong id)
    {
        if (OrbOf(id) is not { } orb)
            return;

        // The configured delay is added to the patience, so the orb outlasts the inhale and waits
        // for the closing message.
        orb.LastFor(Cof_ColorMatchEmitOverToBurstDelay + Patience);
        stage.Bursts.Inhale(orb.At, Palette.Cream, 1.8f, Cof_ColorMatchEmitOverToBurstDelay);
    }

    private void Finish(List<ulong> targets)
    {
        foreach (ulong id in targets)
        {
            // Find may give nothing, since a target's sighting is forgotten once it has left the
            // board; that target is skipped.
            if (stage.Sightings.Find(id) is { } target)
                stage.Bursts.Light(target.At, target.Colour);
        }
    }

    private void Burst(Vector2 at)
    {
        stage.Bursts.Impact(at, Palette.Cream);
        // Six rings nest inward, from size 5 for the first colour to 2.75 for the last.
        for (int colour = 0; colour < 6; colour++)
        {
            stage.Bursts.Ring(at, Bursts.Rainbow(colour) * 0.6f, 5 - 0.45f * colour, 0.45f);
            stage.Bursts.Sparks(at, Bursts.Rainbow(colour), 3, 2.4f);
        }

        stage.Camera.Shake(0.06f);
    }

    private void TwoBombs(MsgColorWithColorMatch pair)
    {
        // Half the way from A to B. With A at x 2 and B at x 3 it is 0.5, the centre is 2.5, and
        // each piece gets its own offset to that centre, so both circle the same point.
        var half = (stage.SpotOf(pair.piecesB) - stage.SpotOf(pair.piecesA)) / 2;
        var at = stage.SpotOf(pair.piecesA) + half;
        float wait = Cof_ColorWithColorMatchWaitTime;
        stage.SeeOff(pair.piecesA, Moves.Orbit, wait, half, depth: Depth.Air);
        stage.SeeOff(pair.piecesB, Moves.Orbit, wait, -half, depth: Depth.Air);
        stage.Bursts.Add(new(Shape.Rays, at, Palette.Cream.Glowing, 1, 7, wait + 0.2f) { Spin = 3, Hold = 0.7f });
        stage.Bursts.Inhale(at, Palette.Purple, 3, wait);
        // The burst and shockwave wait until the orbit, which has the same length, is over.
        stage.After(wait, () =>
        {
            Burst(at);
            blasts.Shockwave(at, Palette.Purple, EngineTime.Of(Cof_ColorWithColorMatchGapTime));
        });
    }
}
