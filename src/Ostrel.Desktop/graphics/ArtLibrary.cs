using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrel.Desktop.Graphics;

/// <summary>
/// The pictures of a folder, by names such as "pieces/berry". In a picture, 100 units are one cell. The art is drawn
/// as SVG, and the build records each as a Skia picture, which is what this reads.
/// </summary>
public sealed class ArtLibrary(string folder)
{
    private const float UnitsPerCell = 100;
    private const string Extension = ".skp";

    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> pictures = new();

    public IReadOnlyList<string> Names { get; } =
    [
        .. Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)[..^Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Safe on any thread.</summary>
    public Raster Rasterise(string name, int cellPixels) => Rasterise(Picture(name), cellPixels);

    /// <summary>Draws a picture at the size that it has on a board of cells so many pixels wide. Safe on any thread.</summary>
    public static Raster Rasterise(SKPicture picture, int cellPixels)
    {
        var units = picture.CullRect.Size;
        int width = (int)MathF.Round(units.Width * cellPixels / UnitsPerCell);
        int height = (int)MathF.Round(units.Height * cellPixels / UnitsPerCell);
        return new Raster(width, height, canvas =>
        {
            canvas.Scale(width / units.Width, height / units.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>Reads every picture, so that a level need not wait for it. Meant for a background thread.</summary>
    public void ReadAll()
    {
        foreach (string name in Names)
            Picture(name);
    }

    private SKPicture Picture(string name) => pictures.GetOrAdd(name, key => new Lazy<SKPicture>(() => Read(key))).Value;

    private SKPicture Read(string name)
    {
        string path = Path.Combine(folder, name + Extension);
        return SKPicture.Deserialize(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path}: not a picture.");
    }
}
