using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ostrel.Desktop.Graphics;

/// <summary>The SVG pictures of a folder, by names such as "pieces/berry". In a picture, 100 units are one cell.</summary>
public sealed class ArtLibrary(string folder)
{
    private const float UnitsPerCell = 100;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> pictures = new();

    public IReadOnlyList<string> Names { get; } =
    [
        .. Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)[..^".svg".Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Safe on any thread.</summary>
    public Raster Rasterise(string name, int cellPixels)
    {
        var picture = Picture(name);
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
        string path = Path.Combine(folder, name + ".svg");
        using var svg = new SKSvg();
        var loaded = svg.Load(path) ?? throw new InvalidDataException($"{path}: not a picture.");

        // Recorded again, so that the parsed document can go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
        return recorder.EndRecording();
    }
}
