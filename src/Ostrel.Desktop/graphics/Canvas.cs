using System.Drawing;
using System.Numerics;

namespace Ostrel.Desktop.Graphics;

/// <summary>A box of a region, and the share of what is drawn into it that it lets be seen, from 0 to 1.</summary>
public readonly record struct RegionPart(RectangleF Box, float Opacity = 1);

/// <summary>
/// One frame as a list of quads, in pixels from the top left. It needs no graphics device: the window hands the list
/// to the GPU, and tests paint it into a bitmap.
/// </summary>
public sealed class Canvas(RasterCache rasters)
{
    internal const int StretchedPixels = 2;

    private readonly List<Quad> quads = [];
    private readonly Stack<(RectangleF? Clip, IReadOnlyList<RegionPart>? Region)> outerClips = new();
    private RectangleF? clip;
    private IReadOnlyList<RegionPart>? region;

    public RasterCache Rasters => rasters;

    public Vector2 Size { get; private set; }

    public IReadOnlyList<Quad> Quads => quads;

    public void Begin(Vector2 size)
    {
        Size = size;
        quads.Clear();
        outerClips.Clear();
        (clip, region) = (null, null);
    }

    /// <summary>
    /// Draws a picture around its centre, with 100 of its units as <paramref name="cellPixels"/>. Each size is
    /// rasterised once, so keep that steady and animate with <paramref name="scale"/>.
    /// </summary>
    public void Draw(
        string picture, Vector2 centre, float cellPixels, Vector2? scale = null, float rotation = 0, Tint? tint = null)
    {
        var raster = rasters.Picture(picture, cellPixels);
        var size = raster.Size * (scale ?? Vector2.One);
        if (size == raster.Size && rotation == 0)
            centre = Vector2.Round(centre - size / 2 + new Vector2(0.001f)) + size / 2;
        Add(raster, raster.Bounds, centre, size, rotation, tint ?? Tint.White);
    }

    /// <summary>Fills the box with a picture whose corners keep their shape while its middle stretches.</summary>
    public void DrawStretched(string picture, RectangleF box, float cellPixels, Tint? tint = null) =>
        AddNineSlices(rasters.Picture(picture, cellPixels), box, tint ?? Tint.White);

    public void Fill(RectangleF box, Tint tint, float radius = 0) =>
        AddNineSlices(rasters.RoundedBox((int)radius, 0), box, tint);

    public void Stroke(RectangleF box, Tint tint, float radius, float width) =>
        AddNineSlices(rasters.RoundedBox((int)radius, Math.Max((int)MathF.Round(width), 1)), box, tint);

    public float Measure(ReadOnlySpan<char> text, TextStyle style) => rasters.Letters(style).Measure(text);

    /// <summary>Writes one line. The anchor is half way up the capitals, at the side that the style aligns to.</summary>
    public void Write(ReadOnlySpan<char> text, Vector2 anchor, TextStyle style, float scale = 1, float opacity = 1)
    {
        var letters = rasters.Letters(style);
        var pen = PenFor(text, letters, anchor, style, scale);
        if (style.Outline is { } outline)
            AddLetters(text, letters, pen, scale, outline * opacity * opacity, rims: true);
        AddLetters(text, letters, pen, scale, style.Colour * opacity, rims: false);
    }

    /// <summary>The box that <see cref="Write"/> covers with the same text, rim included.</summary>
    public RectangleF Bounds(ReadOnlySpan<char> text, Vector2 anchor, TextStyle style, float scale = 1)
    {
        var letters = rasters.Letters(style);
        var pen = PenFor(text, letters, anchor, style, scale);
        var (from, to) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (char letter in text)
        {
            var glyph = letters[letter];
            var centre = pen + glyph.Centre * scale;
            var half = (style.Outline is null ? glyph.Face : glyph.Rim).Size * scale / 2;
            (from, to) = (Vector2.Min(from, centre - half), Vector2.Max(to, centre + half));
            pen.X += glyph.Advance * scale;
        }

        return from.X > to.X ? RectangleF.Empty : RectangleF.FromLTRB(from.X, from.Y, to.X, to.Y);
    }

    /// <summary>Keeps what is drawn inside the box until the result is disposed.</summary>
    public Clipping ClipTo(RectangleF box)
    {
        outerClips.Push((clip, region));
        clip = clip is { } outer ? RectangleF.Intersect(outer, box) : box;
        return new Clipping(this);
    }

    /// <summary>
    /// Keeps what is drawn inside a region made of boxes that do not overlap, until the result is disposed. A quad
    /// that reaches into several of them is drawn into each, as faint as each one has it, and one that reaches into none
    /// is left out. Boxes at whole pixels meet without a seam. The boxes are read as each quad is drawn: leave them be
    /// until then.
    /// </summary>
    /// <exception cref="InvalidOperationException">A region is kept already.</exception>
    public Clipping ClipTo(IReadOnlyList<RegionPart> boxes)
    {
        if (region is not null)
            throw new InvalidOperationException("What is drawn is kept inside a region already.");

        outerClips.Push((clip, region));
        region = boxes;
        return new Clipping(this);
    }

    // The pen starts on the baseline, before the first letter.
    private static Vector2 PenFor(
        ReadOnlySpan<char> text, Lettering letters, Vector2 anchor, TextStyle style, float scale)
    {
        float before = letters.Measure(text) * (int)style.Align / 2;
        var pen = anchor + new Vector2(-before, letters.CapHeight / 2) * scale;
        return scale == 1 ? Vector2.Round(pen) : pen;
    }

    private void AddLetters(ReadOnlySpan<char> text, Lettering letters, Vector2 pen, float scale, Tint tint, bool rims)
    {
        foreach (char letter in text)
        {
            var glyph = letters[letter];
            var raster = rims ? glyph.Rim : glyph.Face;
            Add(raster, raster.Bounds, pen + glyph.Centre * scale, raster.Size * scale, 0, tint);
            pen.X += glyph.Advance * scale;
        }
    }

    private void AddNineSlices(Raster raster, RectangleF box, Tint tint)
    {
        var corner = Vector2.Truncate((raster.Size - new Vector2(StretchedPixels)) / 2);
        var from = Vector2.Round(new Vector2(box.Left, box.Top));
        var to = Vector2.Round(new Vector2(box.Right, box.Bottom));
        var shown = Vector2.Min(corner, Vector2.Truncate((to - from) / 2));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, corner, raster.Size - corner, raster.Size];
        ReadOnlySpan<Vector2> places = [from, from + shown, to - shown, to];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var source = RectangleF.FromLTRB(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
            var start = new Vector2(places[x].X, places[y].Y);
            var size = new Vector2(places[x + 1].X, places[y + 1].Y) - start;
            if (size is { X: > 0, Y: > 0 })
                Add(raster, source, start + size / 2, size, 0, tint);
        }
    }

    private void Add(Raster raster, RectangleF source, Vector2 centre, Vector2 size, float rotation, Tint tint)
    {
        if (tint == default || clip is { IsEmpty: true })
            return;

        var quad = new Quad(raster, source, centre, size, rotation, tint, clip);
        if (region is null)
        {
            quads.Add(quad);
            return;
        }

        var reach = FrameChanges.ReachOf(quad);
        foreach (var (box, opacity) in region)
        {
            var part = clip is { } outer ? RectangleF.Intersect(outer, box) : box;
            if (part.IntersectsWith(reach) && opacity > 0)
                quads.Add(quad with { Clip = part, Tint = opacity < 1 ? tint * opacity : tint });
        }
    }

    /// <summary>Ends a clip. The default one ends nothing, for a clip that is not always wanted.</summary>
    public readonly struct Clipping(Canvas canvas) : IDisposable
    {
        public void Dispose()
        {
            if (canvas != null)
                (canvas.clip, canvas.region) = canvas.outerClips.Pop();
        }
    }
}
