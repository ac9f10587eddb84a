using System.Drawing;
using System.Numerics;

namespace Ostrel.Desktop.Graphics;

/// <summary>
/// Finds the parts of a frame that differ from the frame before it, so that only those are drawn again. Drawing a
/// whole frame costs a software renderer several cores; while the board waits, only fireflies and a few glows move.
/// The frame is cut into square tiles, each known by a hash of the quads that reach it, in their order.
/// </summary>
public sealed class FrameChanges
{
    // Small, since a software renderer's cost follows the pixels drawn more than the draw calls.
    public const int TileSide = 16;

    // Beyond this share of the tiles, one box costs less than many.
    private const float MostChangedShare = 0.5f;

    private readonly List<Rectangle> boxes = [];
    private readonly List<Rectangle> reaches = [];
    private List<int> growing = [];
    private List<int> grown = [];
    private ulong[] tiles = [];
    private ulong[] before = [];
    private Size grid;
    private Vector2 size = -Vector2.One;
    private bool whole = true;

    /// <summary>The pixels that each quad of the last frame compared can touch, in the frame's order.</summary>
    public IReadOnlyList<Rectangle> Reaches => reaches;

    /// <summary>
    /// The boxes of the frame, in pixels, that differ from the last frame compared, or all of it when the size has
    /// changed or <see cref="Forget"/> was called. Empty when nothing changed. Valid until the next call.
    /// </summary>
    public IReadOnlyList<Rectangle> Compare(Canvas frame)
    {
        if (frame.Size != size)
            Resize(frame.Size);

        Array.Fill(tiles, 0UL);
        reaches.Clear();
        var bounds = new Rectangle(Point.Empty, FrameBounds(size));
        foreach (var quad in frame.Quads)
        {
            var reach = Rectangle.Intersect(ReachOf(quad), bounds);
            reaches.Add(reach);
            if (!reach.IsEmpty)
                Stamp(reach, HashOf(quad));
        }

        boxes.Clear();
        if (whole)
            boxes.Add(bounds);
        else
            FindChangedBoxes(bounds);

        (tiles, before) = (before, tiles);
        whole = false;
        return boxes;
    }

    /// <summary>Has the next frame drawn whole, as when what was drawn before is lost.</summary>
    public void Forget() => whole = true;

    /// <summary>The pixels that a quad can touch: its turned box, rounded out, within its clip.</summary>
    public static Rectangle ReachOf(in Quad quad)
    {
        var half = Vector2.Abs(quad.Size) / 2;
        if (quad.Rotation != 0)
        {
            var (sin, cos) = MathF.SinCos(quad.Rotation);
            (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
            half = new Vector2(half.X * cos + half.Y * sin, half.X * sin + half.Y * cos);
        }

        // A pixel more on each side, for rounding.
        var (from, to) = (quad.Centre - half - Vector2.One, quad.Centre + half + Vector2.One);
        var reach = Outward(RectangleF.FromLTRB(from.X, from.Y, to.X, to.Y));
        return quad.Clip is { } clip ? Rectangle.Intersect(reach, Outward(clip)) : reach;
    }

    private static Rectangle Outward(RectangleF box)
    {
        // Clamped first, so that a stray huge or undefined value cannot overflow an int.
        const float Far = 1 << 24;
        float left = MathF.Floor(Math.Clamp(box.Left, -Far, Far)), top = MathF.Floor(Math.Clamp(box.Top, -Far, Far));
        float right = MathF.Ceiling(Math.Clamp(box.Right, -Far, Far));
        float bottom = MathF.Ceiling(Math.Clamp(box.Bottom, -Far, Far));
        return float.IsNaN(left + top + right + bottom)
            ? Rectangle.Empty
            : Rectangle.FromLTRB((int)left, (int)top, (int)right, (int)bottom);
    }

    private static Size FrameBounds(Vector2 size) => new((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));

    private static ulong HashOf(in Quad quad)
    {
        var clip = quad.Clip ?? new RectangleF(float.NaN, 0, 0, 0);
        ReadOnlySpan<float> fields =
        [
            quad.Source.X, quad.Source.Y, quad.Source.Width, quad.Source.Height, quad.Centre.X, quad.Centre.Y,
            quad.Size.X, quad.Size.Y, quad.Rotation, quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A,
            clip.X, clip.Y, clip.Width, clip.Height,
        ];
        ulong hash = Mix(0, (ulong)quad.Raster.Id);
        foreach (float field in fields)
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(field));
        return hash;
    }

    // One round of a multiply-xorshift hash: the order of what is mixed in counts.
    private static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * 0x9E3779B97F4A7C15UL;
        return hash ^ (hash >> 29);
    }

    private void Resize(Vector2 frameSize)
    {
        size = frameSize;
        var pixels = FrameBounds(frameSize);
        grid = new Size((pixels.Width + TileSide - 1) / TileSide, (pixels.Height + TileSide - 1) / TileSide);
        tiles = new ulong[grid.Width * grid.Height];
        before = new ulong[tiles.Length];
        whole = true;
    }

    private void Stamp(Rectangle reach, ulong hash)
    {
        int right = (reach.Right - 1) / TileSide, bottom = (reach.Bottom - 1) / TileSide;
        for (int row = reach.Top / TileSide; row <= bottom; row++)
        {
            var line = tiles.AsSpan(row * grid.Width, grid.Width);
            for (int column = reach.Left / TileSide; column <= right; column++)
                line[column] = Mix(line[column], hash);
        }
    }

    private bool Changed(int tile) => tiles[tile] != before[tile];

    private void FindChangedBoxes(Rectangle bounds)
    {
        int changed = 0;
        for (int tile = 0; tile < tiles.Length; tile++)
            changed += Changed(tile) ? 1 : 0;
        if (changed > MostChangedShare * tiles.Length)
        {
            boxes.Add(bounds);
            return;
        }

        // The runs of changed tiles along each row. A run under a box of the same width makes that box taller.
        growing.Clear();
        for (int row = 0; row < grid.Height; row++)
        {
            grown.Clear();
            for (int column = 0; column < grid.Width; column++)
            {
                int first = row * grid.Width + column;
                if (!Changed(first))
                    continue;
                while (column + 1 < grid.Width && Changed(row * grid.Width + column + 1))
                    column++;

                int left = first % grid.Width * TileSide, right = Math.Min((column + 1) * TileSide, bounds.Right);
                int bottom = Math.Min((row + 1) * TileSide, bounds.Bottom);
                grown.Add(Grow(Rectangle.FromLTRB(left, row * TileSide, right, bottom)));
            }

            (growing, grown) = (grown, growing);
        }
    }

    // The box that the run joins, or a new one; its place in the list of boxes.
    private int Grow(Rectangle run)
    {
        foreach (int index in growing)
        {
            if (boxes[index].Left == run.Left && boxes[index].Right == run.Right)
            {
                boxes[index] = Rectangle.Union(boxes[index], run);
                return index;
            }
        }

        boxes.Add(run);
        return boxes.Count - 1;
    }
}
