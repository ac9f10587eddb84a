using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ostrel.ArtBaker;

/// <summary>
/// Records the SVG art as Skia pictures when the game is built. Reading SVG takes an XML parser, a CSS parser and an
/// SVG model, which would stay loaded in the game for as long as it runs; a recorded picture needs only Skia.
/// </summary>
public static class ArtBaker
{
    /// <summary>What a baked picture's file name ends with.</summary>
    public const string Extension = ".skp";

    /// <exception cref="InvalidDataException">The file is not a picture.</exception>
    public static SKPicture Record(string svgPath)
    {
        using var svg = new SKSvg();
        SKPicture? loaded;
        try
        {
            loaded = svg.Load(svgPath);
        }
        catch (XmlException problem)
        {
            throw new InvalidDataException($"{svgPath}: not a picture. {problem.Message}", problem);
        }

        if (loaded is null)
            throw new InvalidDataException($"{svgPath}: not a picture.");

        // Recorded again, so that the picture owes nothing to the parsed document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Bakes every SVG under one folder into the other, keeping the sub-folders, and deletes the baked pictures whose
    /// SVG is gone. Returns how many were baked.
    /// </summary>
    public static int BakeFolder(string sources, string target)
    {
        var names = Directory.EnumerateFiles(sources, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(sources, path)[..^".svg".Length])
            .ToList();
        foreach (string name in names)
        {
            string baked = Path.Combine(target, name + Extension);
            Directory.CreateDirectory(Path.GetDirectoryName(baked)!);
            using var picture = Record(Path.Combine(sources, name + ".svg"));
            using var data = picture.Serialize();
            File.WriteAllBytes(baked, data.ToArray());
        }

        if (Directory.Exists(target))
        {
            var kept = names.Select(name => Path.GetFullPath(Path.Combine(target, name + Extension))).ToHashSet();
            foreach (string stale in Directory.EnumerateFiles(target, "*" + Extension, SearchOption.AllDirectories))
            {
                if (!kept.Contains(Path.GetFullPath(stale)))
                    File.Delete(stale);
            }
        }

        return names.Count;
    }
}
