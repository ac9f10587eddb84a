using System.Numerics;
using SkiaSharp;

namespace Ostrel.Desktop.Graphics;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>How a text looks. The size is in pixels; animate with the scale of the call instead, which costs nothing.</summary>
public readonly record struct TextStyle(float Size, Tint Colour, Align Align = Align.Centre, bool Bold = true)
{
    /// <summary>A rim around the letters, for text over art.</summary>
    public Tint? Outline { get; init; }
}

/// <summary>
/// The letters of the system's font at one size, in white. Texts are set from them, so a score that changes costs no
/// new raster. A letter is cut when it is first needed: a style shows few of them, and all would cost megabytes.
/// </summary>
public sealed class Lettering : IDisposable
{
    private const float RimPerSize = 0.22f;

    private readonly Dictionary<char, Glyph> glyphs = [];

    // Apart from the glyphs, so that measuring cuts no letter: a layout tries texts at sizes that it may never write in.
    private readonly Dictionary<char, float> advances = [];
    private readonly SKFont font;

    public Lettering(int size, bool bold)
    {
        using var typeface = SKTypeface.FromFamilyName("sans-serif", bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : size * 0.7f;
    }

    public float CapHeight { get; }

    public IEnumerable<Raster> Rasters => glyphs.Values.SelectMany(glyph => new[] { glyph.Face, glyph.Rim });

    public Glyph this[char letter] => glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[letter] = Cut(letter);

    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += AdvanceOf(letter);
        return width;
    }

    public void Dispose()
    {
        foreach (var raster in Rasters)
            raster.Dispose();
        font.Dispose();
    }

    private Glyph Cut(char letter)
    {
        string text = letter.ToString();
        font.MeasureText(text, out var ink);
        float rim = font.Size * RimPerSize;
        ink.Inflate(rim / 2 + 1, rim / 2 + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);

        Raster Paint(SKPaintStyle style) => new(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = style };
            paint.StrokeWidth = rim;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
        });

        var centre = new Vector2(box.Left + box.Width / 2f, box.Top + box.Height / 2f);
        return new Glyph(Paint(SKPaintStyle.Fill), Paint(SKPaintStyle.StrokeAndFill), centre, AdvanceOf(letter));
    }

    // Whole pixels, so that a text set from the letters ends where it was measured to.
    private float AdvanceOf(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
            advances[letter] = advance = MathF.Round(font.MeasureText(letter.ToString()));
        return advance;
    }

    /// <summary>A letter and its rim. The centre is measured from the pen's place on the baseline.</summary>
    public sealed record Glyph(Raster Face, Raster Rim, Vector2 Centre, float Advance);
}
