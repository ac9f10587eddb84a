using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Windowing;

/// <summary>
/// The GPU's copies of rasters, packed on shelves in a few textures so that a frame needs few draw calls.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 2048;
    private const int ShelfStep = 8;

    // Each raster's edge pixels are repeated around it, or smooth scaling would mix in its neighbours.
    private const int Padding = 1;

    private readonly Dictionary<Raster, (Texture2D Texture, Point Corner)> places = [];
    private readonly List<Texture2D> textures = [];
    private readonly List<Texture2D> spare = [];
    private readonly List<Shelf> shelves = [];

    /// <summary>Where the raster is, after uploading it if this is its first use.</summary>
    public (Texture2D Texture, Point Corner) PlaceOf(Raster raster) =>
        places.TryGetValue(raster, out var place) ? place : places[raster] = Upload(raster);

    /// <summary>Forgets every raster. The textures are used again, since drivers hold on to freed memory.</summary>
    public void Clear()
    {
        spare.ForEach(texture => texture.Dispose());
        spare.Clear();
        spare.AddRange(textures);
        textures.Clear();
        shelves.Clear();
        places.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Concat(spare))
            texture.Dispose();
    }

    private (Texture2D, Point) Upload(Raster raster)
    {
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        var (texture, box) = Reserve(width + 2 * Padding, height + 2 * Padding);
        var pixels = MemoryMarshal.Cast<byte, uint>(raster.Bitmap.GetPixelSpan());

        // In strips, so that a backdrop needs no second copy of itself.
        uint[] strip = ArrayPool<uint>.Shared.Rent(Math.Max(box.Width, 1 << 16));
        int stripRows = strip.Length / box.Width;
        for (int top = 0; top < box.Height; top += stripRows)
        {
            int rows = Math.Min(stripRows, box.Height - top);
            for (int y = 0; y < rows; y++)
            {
                var from = pixels.Slice(Math.Clamp(top + y - Padding, 0, height - 1) * width, width);
                var to = strip.AsSpan(y * box.Width, box.Width);
                to[..Padding].Fill(from[0]);
                from.CopyTo(to[Padding..]);
                to[^Padding..].Fill(from[^1]);
            }

            texture.SetData(0, new Rectangle(box.X, box.Y + top, box.Width, rows), strip, 0, rows * box.Width);
        }

        ArrayPool<uint>.Shared.Return(strip);
        return (texture, box.Location + new Point(Padding));
    }

    private (Texture2D, Rectangle) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > PageSide / 2)
            return (NewTexture(width, height), new Rectangle(0, 0, width, height));

        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(known => known.Height == shelfHeight && known.Used + width <= PageSide);
        if (shelf is null)
        {
            shelves.Add(shelf = shelves is [.., var last] && last.Top + last.Height + shelfHeight <= PageSide
                ? new Shelf(last.Page, last.Top + last.Height, shelfHeight)
                : new Shelf(NewTexture(PageSide, PageSide), 0, shelfHeight));
        }

        shelf.Used += width;
        return (shelf.Page, new Rectangle(shelf.Used - width, shelf.Top, width, height));
    }

    private Texture2D NewTexture(int width, int height)
    {
        var texture = spare.Find(old => old.Width == width && old.Height == height) ?? new(device, width, height);
        spare.Remove(texture);
        textures.Add(texture);
        return texture;
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
