/*
 * Join ties each blast message to a handler that turns board cells into screen points and queues
 * effects on the stage. Most handlers show a wind-up first and put the blast in stage.After, with
 * the wait taken from the engine's configuration so that picture and board agree. Explode serves
 * the bombs and balloons, and Shockwave the jellies; both are public because boosters and colour
 * bombs use them too. Messages are reset after the call, so delayed actions hold only values read
 * beforehand.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Whatever goes off over an area: bombs, balloons, jellies, magic stones and magic boxes.</summary>
public sealed class BlastEffects(Stage stage)
{
    private const float BombRadius = 2.3f;
    private const float TwoBombsRadius = 3.9f;
    private const float BalloonRadius = 1.5f;

    /// <summary>
    /// Call this once for each Reactions: its tables refuse a second entry for the same message
    /// class.
    /// </summary>
    public void Join(Reactions on)
    {
        on.On<MsgBombMatch>(Bomb);
        on.On<MsgBombWithBombMatch>(TwoBombs);
        on.On<MsgBombPropMatch>(m =>
            m.bombPropMatchPosList.ForEach(cell => stage.Bursts.Light(Spot.Of(cell), Palette.Orange)));
        on.On<MsgBalloonBombMatch>(m => Balloon(stage.SpotOf(new MatchVec2(m.posX, m.posY))));
        on.On<MsgJellyCakeBombStart>(m => Jelly(m.realityJellyCake));
        on.On<MsgJellyBombBombStart>(m => Jelly(m.realityJellyBomb));
        on.On<MsgMagicStoneBombStart>(MagicStone);
        on.On<MsgMagicBoxStrikeMatch>(MagicBox);
    }

    /// <summary>
    /// The glow outlasts the wait by 0.1 seconds, so it overlaps the blast with no dark gap. The
    /// shake grows with the radius: 2.3 gives about 0.08, and 3.9 about 0.14.
    /// </summary>
    public void Explode(Vector2 at, Tint colour, float radius, float wait)
    {
        stage.Bursts.Glow(at, Palette.Cream, 2.2f, wait + 0.1f);
        stage.After(wait, () =>
        {
            stage.Bursts.Blast(at, colour, radius);
            stage.Camera.Shake(0.035f * radius);
        });
    }

    /// <summary>A wave that crosses the whole zone, a ring of cells at a time.</summary>
    public void Shockwave(Vector2 at, Tint colour, float secondsPerRing)
    {
        // Starts at once, unlike Explode, so a caller that wants a wind-up must delay the call
        // itself.
        stage.Add(new Shockwave(at, colour, secondsPerRing));
        stage.Bursts.Blast(at, colour, 3);
        stage.Camera.Shake(0.16f);
    }

    private void Bomb(MsgBombMatch bomb)
    {
        var at = Spot.Of(bomb.centerColumn, bomb.centerRow);
        var colour = stage.ColourFiredAt(at);
        // Gold is swapped for orange here; every other colour passes through to the blast.
        Explode(at, colour == Palette.Gold ? Palette.Orange : colour, BombRadius, Cof_BombMatchWaitTime_1);
    }

    private void TwoBombs(MsgBombWithBombMatch bombs)
    {
        var at = Spot.Of(bombs.centerColumn, bombs.centerRow);
        // The merge takes as long as the explosion waits, so the two pieces meet as it goes off.
        stage.Merge(bombs.piecesA, bombs.piecesB, at, Cof_BombWithBombWaitTime_1);
        Explode(at, Palette.Orange, TwoBombsRadius, Cof_BombWithBombWaitTime_1);
    }

    private void Balloon(Vector2 at)
    {
        // A balloon drawn from a fresh look swells in place of a board piece, since the message
        // gives only a position. Its petals scatter when the ghost ends, at the same moment as the
        // blast.
        var balloon = new Look();
        PieceLooks.Describe(PiecesType.PiecesType_Balloon, PiecesEffectType.PiecesEffect_None, 0, balloon);
        stage.Add(new Ghost(Depth.OverBoard, balloon, at, Moves.Inflate, default, Cof_BalloonStartToBombTime)
        {
            Then = () => stage.Bursts.Scatter(at, new Debris(Shape.Petal, Palette.Pink), 10),
        });
        Explode(at, Palette.Pink, BalloonRadius, Cof_BalloonStartToBombTime);
    }

    private void Jelly(ItemMultiLink jelly)
    {
        var at = stage.MiddleOf(jelly);
        // Place and debris are read before the jelly is seen off, and the delayed blast uses these
        // copies.
        var debris = Debris.Of(jelly);
        float wait = Cof_JellyCakeBombMatchWaitTime;
        stage.SeeOff(jelly, Moves.Charge, wait, depth: Depth.OverBoard);
        // The linked cells are taken off as well, so that only the one charging jelly shows.
        jelly.getLinkedObject().ForEach(stage.Take);
        stage.Bursts.Inhale(at, debris.Tint, 2.8f, wait);
        stage.Bursts.Add(new(Shape.Rays, at, Palette.Cream.Glowing, 2, 6, wait) { Spin = 2.5f, Hold = 1 });
        stage.Bursts.Add(new(Shape.Glow, at, debris.Tint, 0.5f, 3.2f, wait) { Hold = 1 });
        stage.After(wait, () =>
        {
            Shockwave(at, debris.Tint, EngineTime.Of(Cof_JellyCakeBombMatchGapTime));
            stage.Bursts.Scatter(at, debris, 20);
        });
    }

    private void MagicStone(MsgMagicStoneBombStart strike)
    {
        var from = Spot.Of(strike.magicStone.Cell);
        float wait = Cof_MagicStoneMatchWaitTime;
        stage.Poses.Play(strike.magicStone, Moves.Charge, wait);
        // The beams start at 0.7 of the wait and last 0.3 of it, so with a wait of 1 second they
        // run from 0.7 to 1 and end with the shake. Each cell becomes a point now, because the
        // list will not outlive the call.
        foreach (var cell in strike.willMatchList)
        {
            var to = Spot.Of(cell);
            stage.Bursts.Light(to, Palette.Purple, wait + 0.4f);
            stage.After(wait * 0.7f, () => stage.Add(new Beam(from, to, Palette.Purple, wait * 0.3f)));
        }

        stage.After(wait, () => stage.Camera.Shake(0.05f));
    }

    private void MagicBox(MsgMagicBoxStrikeMatch strike)
    {
        var from = Spot.Of(strike.magicBox.Cell);
        float seconds = Cof_MagicBoxHandleMatchTime;
        stage.Bursts.Twinkle(from, Palette.Purple);
        // Only the cell of each target matters here. Aim, flight and impact share one duration, so
        // the mark lasts until the flight arrives.
        foreach (var (cell, _) in strike.targetPosList)
        {
            var to = Spot.Of(cell);
            stage.Aim(to, Palette.Purple, seconds);
            stage.Add(new Flight(from, to, Palette.Purple, seconds));
            stage.After(seconds, () => stage.Bursts.Impact(to, Palette.Purple));
        }
    }
}
