using System.Drawing;
using System.Numerics;
using SkiaSharp;

namespace Ostrel.Desktop.Graphics;

/// <summary>Pixels ready to be drawn, premultiplied RGBA.</summary>
public sealed class Raster : IDisposable
{
    private static long made;
    private SKBitmap? bitmap;

    public Raster(int width, int height, Action<SKCanvas> paint)
    {
        bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        Size = new Vector2(bitmap.Width, bitmap.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
    }

    /// <summary>Unique in the process, so that a raster made later is never taken for this one.</summary>
    public long Id { get; } = Interlocked.Increment(ref made);

    /// <exception cref="InvalidOperationException">The pixels were let go.</exception>
    public SKBitmap Bitmap => bitmap ?? throw new InvalidOperationException("The pixels of this raster were let go.");

    public Vector2 Size { get; }

    public RectangleF Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>For a renderer that has a copy of its own: only the size stays.</summary>
    public void LetPixelsGo()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    public void Dispose() => LetPixelsGo();
}

/// <summary>Part of a raster, placed on the screen. A negative size mirrors it; the rotation is clockwise.</summary>
public readonly record struct Quad(
    Raster Raster, RectangleF Source, Vector2 Centre, Vector2 Size, float Rotation, Tint Tint, RectangleF? Clip);
