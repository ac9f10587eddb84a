/*
 * Draws a frame's quads with Skia in list order, so later quads cover earlier ones. A whole frame,
 * a saved PNG and a partial repaint all go through Paint, which handles the tint, clip and placing
 * of one quad. The caller owns the bitmap that Of returns and disposes of it.
 */
using Ostrel.Desktop.Graphics;
using SkiaSharp;

namespace Ostrel.Desktop.Tests;

/// <summary>Paints a frame into a bitmap as the GPU would, for tests without a display.</summary>
public static class Snapshot
{
    public static SKBitmap Of(Canvas frame)
    {
        var bitmap = new SKBitmap((int)frame.Size.X, (int)frame.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x1F, 0x2A, 0x52));
        foreach (var quad in frame.Quads)
            Paint(canvas, quad);
        return bitmap;
    }

    /// <summary>Paints the boxes of a frame over an older picture, with only the quads that reach into each.</summary>
    public static void Repaint(
        SKBitmap picture, Canvas frame, IEnumerable<System.Drawing.Rectangle> boxes, IReadOnlyList<System.Drawing.Rectangle> reaches)
    {
        using var canvas = new SKCanvas(picture);
        foreach (var box in boxes)
        {
            // Skia's clips only ever shrink, so each box's clip is undone before the next one is
            // set.
            using var inBox = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(new SKRect(box.Left, box.Top, box.Right, box.Bottom));
            for (int i = 0; i < frame.Quads.Count; i++)
            {
                // The reaches run parallel to the frame's quads, index for index.
                if (reaches[i].IntersectsWith(box))
                    Paint(canvas, frame.Quads[i]);
            }
        }
    }

    public static void Save(Canvas frame, string path)
    {
        using var bitmap = Of(frame);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void Paint(SKCanvas canvas, Quad quad)
    {
        var (r, g, b, a) = quad.Tint;
        // The tint is premultiplied, so its colour is divided by its alpha: (0.4, 0.2, 0, 0.5)
        // becomes (0.8, 0.4, 0) at half cover. Zero alpha means light added to what lies beneath,
        // and a cover of 1 then avoids dividing by zero.
        bool glows = a == 0;
        float cover = glows ? 1 : a;
        using var filter = SKColorFilter.CreateBlendMode(
            (SKColor)new SKColorF(r / cover, g / cover, b / cover, cover), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = glows ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        using var image = SKImage.FromBitmap(quad.Raster.Bitmap);
        using var restore = new SKAutoCanvasRestore(canvas);
        if (quad.Clip is { } clip)
            canvas.ClipRect(ToSkia(clip));
        // The last transform acts first: the unit square is scaled, then turned, then moved to the
        // centre. The clip is set before them, so it stays in frame coordinates.
        canvas.Translate(quad.Centre.X, quad.Centre.Y);
        canvas.RotateRadians(quad.Rotation);
        canvas.Scale(quad.Size.X, quad.Size.Y);
        var unitSquare = new SKRect(-0.5f, -0.5f, 0.5f, 0.5f);
        canvas.DrawImage(image, ToSkia(quad.Source), unitSquare, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static SKRect ToSkia(System.Drawing.RectangleF box) => new(box.Left, box.Top, box.Right, box.Bottom);
}
