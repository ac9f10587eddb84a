using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>
/// One half of a line: a comet that reaches each cell as the engine strikes it, and its wake. It shines only where its
/// line has cells, though the engine's line may start in a hole and runs on to the zone's edge.
/// </summary>
public sealed class Sweep : Effect
{
    private const float LingerSeconds = 0.36f;
    private const float TailCells = 2.6f;

    private readonly Vector2 from, way;
    private readonly Tint colour;
    private readonly float near;
    private float cells;

    // The head's light stops over the centre of the last cell, so that its glow ends about where the line's cells do.
    private float lastCentre;

    /// <param name="cells">Where its line has cells, in cells from <paramref name="from"/>.</param>
    public Sweep(
        Vector2 from, Vector2 way, (float Near, float Far) cells, Tint colour, float secondsPerCell, float delay)
        : base(Depth.Light, 0, delay)
    {
        (this.from, this.way, this.colour) = (from, way, colour);
        (near, this.cells) = cells;
        lastCentre = Math.Max(cells.Far - 0.5f, cells.Near);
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

    private bool IsShining => Age > 0 && Reach > near;

    public void StopAt(Vector2 spot)
    {
        cells = lastCentre = Vector2.Distance(from, spot);
        Seconds = Age + LingerSeconds;
    }

    public override void Tick(Stage stage)
    {
        if (IsShining && Reach < cells)
            stage.Bursts.Sparks(from + way * Reach, Palette.Cream, 1, 0.8f);
    }

    public override void Draw(Brush brush)
    {
        if (!IsShining)
            return;

        float faded = Ease.Part(Age, Seconds - LingerSeconds, Seconds);
        float strength = 1 - Ease.InOut(faded);
        var head = from + way * Reach;
        brush.Shine(Shape.Beam, from + way * near, head, 1.1f - 0.8f * faded, colour, strength);

        // The tail catches up once the head has stopped.
        var tail = head - way * (Math.Min(Reach - near, TailCells) * (1 - Ease.Out(faded)));
        brush.Shine(Shape.Comet, tail, head + way * 0.1f, 1.2f * (1 - faded), colour, strength);
        brush.Shine(from + way * Math.Min(Reach, lastCentre), 1.3f * (1 - faded), colour, strength, faded * 2);
    }
}
