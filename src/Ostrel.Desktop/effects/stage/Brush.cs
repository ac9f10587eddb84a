using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.Effects;

/// <summary>Draws on a canvas at spots and sizes given in cells.</summary>
public readonly struct Brush(Canvas canvas, BoardLayout layout)
{
    private const float NumberSize = 0.46f;

    private readonly BoardLayout board = layout;
    private readonly Vector2 origin = layout.ToScreen(Vector2.Zero);
    private readonly float cell = layout.CellSize;

    private TextStyle NumberStyle => NumberStyleFor(cell);

    /// <summary>The style of the numbers that effects write, for cells of this many pixels.</summary>
    public static TextStyle NumberStyleFor(float cellPixels) =>
        new(cellPixels * NumberSize, Palette.Cream) { Outline = Palette.Ink };

    public void Draw(Shape shape, Vector2 at, float size, Tint tint, float rotation = 0) =>
        canvas.Draw(shape.Picture, origin + at * cell, cell, new Vector2(size / shape.Width), rotation, tint);

    public void Draw(Look look, Vector2 at, Pose pose) => look.Draw(canvas, origin + at * cell, cell, pose);

    public void Draw(Look look, Vector2 at, float size, float rotation = 0) =>
        Draw(look, at, Pose.Rest with { Scale = new Vector2(size), Rotation = rotation });

    /// <summary>Stretches a shape so that its left edge lies at one spot and its right edge at the other.</summary>
    public void Stretch(Shape shape, Vector2 from, Vector2 to, float width, Tint tint)
    {
        var scale = new Vector2(Vector2.Distance(from, to) / shape.Width, width / shape.Height);
        canvas.Draw(shape.Picture, origin + (from + to) / 2 * cell, cell, scale, Spot.AngleOf(to - from), tint);
    }

    /// <summary>
    /// Keeps what is drawn between two spots of one row, or of one column, until the result is disposed. Across that
    /// line nothing is cut.
    /// </summary>
    public Canvas.Clipping KeepBetween(Vector2 from, Vector2 to)
    {
        var (a, b) = (origin + from * cell, origin + to * cell);
        var (least, most) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var size = canvas.Size;
        var box = from.Y == to.Y
            ? RectangleF.FromLTRB(least.X, 0, most.X, size.Y)
            : RectangleF.FromLTRB(0, least.Y, size.X, most.Y);
        return canvas.ClipTo(box);
    }

    /// <summary>Where a region lies on the screen now, within the part of it that shows the board.</summary>
    public IReadOnlyList<RegionPart> OnScreen(BoardRegion region) =>
        region.OnScreen(board, board.Shown(canvas.Size));

    /// <summary>Keeps what is drawn inside a region until the result is disposed; without one, leaves it free.</summary>
    public Canvas.Clipping KeepWithin(IReadOnlyList<RegionPart>? region) =>
        region is null ? default : canvas.ClipTo(region);

    /// <summary>A band of coloured light with a white core.</summary>
    public void Shine(Shape shape, Vector2 from, Vector2 to, float width, Tint colour, float strength)
    {
        Stretch(shape, from, to, width, colour * (0.85f * strength));
        Stretch(shape, from, to, width * 0.36f, Tint.White * strength);
    }

    /// <summary>A point of coloured light with a white core.</summary>
    public void Shine(Vector2 at, float size, Tint colour, float strength, float rotation = 0)
    {
        Draw(Shape.Glow, at, size * 1.5f, colour.Glowing * strength);
        Draw(Shape.Spark, at, size, Tint.White * strength, rotation);
    }

    public void Write(int number, Vector2 at, Tint colour, float scale, float opacity)
    {
        Span<char> digits = stackalloc char[12];
        canvas.Write(Digits(number, digits), origin + at * cell, NumberStyle with { Colour = colour }, scale, opacity);
    }

    /// <summary>How far, in cells, a number written at a spot must move to lie wholly inside the window.</summary>
    public Vector2 IntoWindow(int number, Vector2 at, float scale)
    {
        Span<char> digits = stackalloc char[12];
        var box = canvas.Bounds(Digits(number, digits), origin + at * cell, NumberStyle, scale);
        var size = canvas.Size;
        var shift = new Vector2(
            Math.Max(-box.Left, 0) + Math.Min(size.X - box.Right, 0),
            Math.Max(-box.Top, 0) + Math.Min(size.Y - box.Bottom, 0));
        return shift / cell;
    }

    /// <summary>Has the digits rasterised, so that the first score does not wait for them.</summary>
    public void PrepareDigits() => canvas.Rasters.Letters(NumberStyle);

    private static ReadOnlySpan<char> Digits(int number, Span<char> room)
    {
        number.TryFormat(room, out int length);
        return room[..length];
    }
}
