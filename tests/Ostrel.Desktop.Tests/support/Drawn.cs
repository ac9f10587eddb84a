using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Screens;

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

    /// <summary>
    /// Each box over which a picture of ui/skin is stretched, as a panel or a bubble is, with the place in the frame
    /// of its first quad.
    /// </summary>
    public static List<(RectangleF Box, int First)> Stretched(Canvas frame, string skin, Theme theme)
    {
        var raster = frame.Rasters.Picture(skin, 100 * theme.Unit);
        var boxes = new List<(RectangleF Box, int First)>();
        for (int i = 0; i < frame.Quads.Count; i++)
        {
            if (frame.Quads[i].Raster != raster)
                continue;

            // Its slices come one after another.
            bool goesOn = i > 0 && frame.Quads[i - 1].Raster == raster;
            var slice = BoxOf(frame.Quads[i]);
            if (goesOn)
                boxes[^1] = (RectangleF.Union(boxes[^1].Box, slice), boxes[^1].First);
            else
                boxes.Add((slice, i));
        }

        return boxes;
    }

    /// <summary>Where a quad lies, as if it were not turned.</summary>
    public static RectangleF BoxOf(Quad quad)
    {
        var size = Vector2.Abs(quad.Size);
        return new RectangleF(new PointF(quad.Centre - size / 2), new SizeF(size));
    }

    /// <summary>The part of a quad's box that its clip lets be seen.</summary>
    public static RectangleF Shown(Quad quad) =>
        quad.Clip is { } clip ? RectangleF.Intersect(BoxOf(quad), clip) : BoxOf(quad);
}
