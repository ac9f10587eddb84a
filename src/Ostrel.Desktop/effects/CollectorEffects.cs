/*
 * BoardWatcher calls RevUp when a drill has nothing left to collect, and Open or Bore when a
 * curtain or drill leaves. Open and RevUp schedule a call to the director through stage.After,
 * passing the block's id; Bore only draws.
 */
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Director;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Curtains and drills. They post no message, and the engine is told when their animations are over.</summary>
public sealed class CollectorEffects(GameDirector director, Stage stage)
{
    // A configured wait of 0 leaves the length to the host.
    private const float OwnRevSeconds = 0.5f;

    /// <summary>
    /// Ids stay here for good, so a curtain reported in pass after pass opens, and reports to the
    /// director, once.
    /// </summary>
    private readonly HashSet<ulong> opening = [];

    /// <summary>The curtain's own look draws it aside; this adds the sparkle.</summary>
    public void Open(ItemCurtain curtain)
    {
        if (!opening.Add(curtain.ObjUUID))
            return;

        stage.Bursts.Twinkle(stage.MiddleOf(curtain), Palette.Gold);
        for (int cell = 0; cell < curtain.Width * curtain.Height; cell++)
        {
            // Cells count rightwards, then down from the curtain's own cell: at width 4, cell 5 is
            // one down and one right.
            var (down, right) = Math.DivRem(cell, curtain.Width);
            var at = Spot.Of(curtain.Column + right, curtain.Row - down);
            float fromMiddle = Math.Abs(right + 0.5f - curtain.Width / 2f) / curtain.Width;
            // Sparks run from the middle outwards. At width 4 the outer columns give 0.375 and
            // wait 0.625 of the opening time; the inner ones give 0.125 and wait 0.375.
            float uncovered = (0.25f + fromMiddle) * Cof_MatchTime_ItemCurtain;
            stage.After(uncovered, () => stage.Bursts.Sparks(at, Palette.Gold, 3, 0.6f));
        }

        stage.After(Cof_MatchTime_ItemCurtain, () => director.completeCurtainDestroy(curtain.ObjUUID));
    }

    public void RevUp(ItemDrill drill)
    {
        float seconds = Cof_Time_DrillWaitStrike > 0 ? Cof_Time_DrillWaitStrike : OwnRevSeconds;
        stage.Poses.Play(drill, Moves.Charge, seconds);
        stage.Bursts.Inhale(stage.MiddleOf(drill), Palette.Of(drill.CollectType), 1.5f, seconds);
        stage.After(seconds, () => director.drillStartStrike(drill.ObjUUID));
    }

    public void Bore(ItemDrill drill)
    {
        // A drill that is not the real one is taken off without a strike of its own.
        if (!drill.isReality())
        {
            stage.Take(drill);
            return;
        }

        var (from, way) = (Spot.Of(drill.Cell), Spot.Of(drill.Direction));
        float cells = Spot.ToZoneEdge(from, way);
        float secondsPerCell = EngineTime.Of(Cof_Time_DrillStrikeInterval);
        // The drill and the sweep share one pace, so they cross the cells together.
        stage.SeeOff(drill, Moves.Bore, cells * secondsPerCell, way * cells, depth: Depth.Air);
        stage.Add(new Sweep(from, way, stage.CellsAlong(from, way), Palette.Of(drill.CollectType), secondsPerCell, 0));
        stage.Camera.Shake(0.06f);
    }
}
