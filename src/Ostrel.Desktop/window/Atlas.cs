using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Windowing;

/// <summary>
/// The GPU's copies of rasters, packed on shelves in a few textures so that a frame needs few draw calls. Once a raster
/// is here, its own pixels are let go: a software renderer keeps textures in main memory, and two copies of every
/// picture would cost some 20 MB.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    // Small enough that a page begun for a few late rasters wastes little memory.
    private const int PageSide = 1024;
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

    /// <summary>
    /// Uploads those that are new, the tallest first, which packs the shelves tightly. Textures of the rasters forgotten
    /// by <see cref="Clear"/> that are left unused then are freed.
    /// </summary>
    public void PlaceAll(IEnumerable<Raster> rasters)
    {
        foreach (var raster in rasters.Where(raster => !places.ContainsKey(raster)).OrderByDescending(r => r.Size.Y))
            PlaceOf(raster);
        FreeSpares();
    }

    /// <summary>Forgets every raster. The textures are used again, since drivers hold on to freed memory.</summary>
    public void Clear()
    {
        FreeSpares();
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

    private void FreeSpares()
    {
        spare.ForEach(texture => texture.Dispose());
        spare.Clear();
    }

    private (Texture2D, Point) Upload(Raster raster)
    {
        var (width, height) = ((int)raster.Size.X, (int)raster.Size.Y);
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
        raster.LetPixelsGo();
        return (texture, box.Location + new Point(Padding));
    }

    private (Texture2D, Rectangle) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > PageSide / 4)
            return (NewTexture(width, height), new Rectangle(0, 0, width, height));

        // A shelf may be a quarter taller than what it takes: the tallest come first, and the rest fill in under them.
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int tallest = Math.Max(shelfHeight, height + height / 4);
        var shelf = shelves
            .Where(known => known.Height >= height && known.Height <= tallest && known.Used + width <= PageSide)
            .MinBy(known => known.Height);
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
