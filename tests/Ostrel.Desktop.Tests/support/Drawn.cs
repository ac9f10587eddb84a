using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Tests;

/// <summary>Finds things in a frame's quads, without painting them.</summary>
public static class Drawn
{
    /// <summary>The rasters of a style's digits, faces and rims: what the numbers written in it are made of.</summary>
    public static HashSet<Raster> Digits(Canvas frame, TextStyle style)
    {
        var letters = frame.Rasters.Letters(style);
        return [.. "0123456789".SelectMany(digit => new[] { letters[digit].Face, letters[digit].Rim })];
    }

    /// <summary>Where a quad lies, as if it were not turned.</summary>
    public static RectangleF BoxOf(Quad quad)
    {
        var size = Vector2.Abs(quad.Size);
        return new RectangleF(new PointF(quad.Centre - size / 2), new SizeF(size));
    }
}
