using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>
/// One half of a line: a comet that reaches each cell as the engine strikes it, and its wake. It shines only over the
/// runs of cells of its line, though the engine's line may start in a hole, cross gaps and run on to the zone's edge:
/// over a gap its head goes on unseen, at the engine's pace.
/// </summary>
public sealed class Sweep : Effect
{
    private const float LingerSeconds = 0.36f;
    private const float TailCells = 2.6f;

    private readonly Vector2 from, way;
    private readonly Tint colour;
    private readonly List<(float Near, float Far)> runs;
    private float cells;

    // The head's light stops over the centre of the last cell, so that its glow ends about where the line's cells do.
    private float lastCentre;

    /// <param name="runs">Where its line has cells, in cells from <paramref name="from"/>, nearest first.</param>
    public Sweep(
        Vector2 from, Vector2 way, IEnumerable<(float Near, float Far)> runs, Tint colour, float secondsPerCell,
        float delay)
        : base(Depth.Light, 0, delay)
    {
        (this.from, this.way, this.colour) = (from, way, colour);
        this.runs = [.. runs];
        var last = this.runs.LastOrDefault();
        cells = last.Far;
        lastCentre = Math.Max(last.Far - 0.5f, last.Near);
        SecondsPerCell = secondsPerCell;
    }

    /// <summary>The engine's id of this half, if it has told one.</summary>
    public ulong Id { get; init; }

    public float SecondsPerCell
    {
        get;
        set
        {
            field = value;
            Seconds = cells * value + LingerSeconds;
        }
    }

    private float Reach => Math.Min(Age / SecondsPerCell, cells);

    public void StopAt(Vector2 spot)
    {
        cells = lastCentre = Vector2.Distance(from, spot);

        // The cell that stops it is lit to its far edge.
        runs.RemoveAll(run => run.Near >= cells);
        if (runs.Count > 0)
            runs[^1] = (runs[^1].Near, Math.Min(runs[^1].Far, cells + 0.5f));
        Seconds = Age + LingerSeconds;
    }

    public override void Tick(Stage stage)
    {
        if (Age > 0 && Reach < cells && RunAtHead() is not null)
            stage.Bursts.Sparks(from + way * Reach, Palette.Cream, 1, 0.8f);
    }

    public override void Draw(Brush brush)
    {
        if (Age <= 0)
            return;

        float faded = Ease.Part(Age, Seconds - LingerSeconds, Seconds);
        float strength = 1 - Ease.InOut(faded);
        var head = from + way * Reach;
        var atHead = RunAtHead();
        foreach (var run in runs)
        {
            if (run.Near >= Reach)
                break;

            using var inRun = brush.KeepBetween(from + way * run.Near, from + way * run.Far);
            brush.Shine(Shape.Beam, from + way * run.Near, from + way * Math.Min(run.Far, Reach), 1.1f - 0.8f * faded,
                colour, strength);
            if (run != atHead)
                continue;

            // The tail catches up once the head has stopped.
            var tail = head - way * (Math.Min(Reach - run.Near, TailCells) * (1 - Ease.Out(faded)));
            brush.Shine(Shape.Comet, tail, head + way * 0.1f, 1.2f * (1 - faded), colour, strength);
            float stop = run == runs[^1] ? lastCentre : run.Far - 0.5f;
            brush.Shine(from + way * Math.Min(Reach, stop), 1.3f * (1 - faded), colour, strength, faded * 2);
        }
    }

    /// <summary>The run of cells that the head is over; null while it crosses a gap, or has yet to reach a cell.</summary>
    private (float Near, float Far)? RunAtHead()
    {
        float reach = Reach;
        foreach (var run in runs)
        {
            if (run.Near < reach && reach <= run.Far)
                return run;
        }

        return null;
    }
}
