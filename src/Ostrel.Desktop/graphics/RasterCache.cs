using SkiaSharp;

namespace Ostrel.Desktop.Graphics;

/// <summary>Everything rasterised for the window's present size.</summary>
public sealed class RasterCache(ArtLibrary art) : IDisposable
{
    private readonly Dictionary<(string Name, int CellPixels), Raster> pictures = [];
    private readonly Dictionary<(int Radius, int Stroke), Raster> roundedBoxes = [];
    private readonly Dictionary<(int Size, bool Bold), Lettering> letterings = [];
    private readonly HashSet<(string Folder, int CellPixels)> byFamily = [];

    public ArtLibrary Art => art;

    /// <summary>
    /// How many pictures, boxes and alphabets have been rasterised. It stands still in steady play, but for an element
    /// family that comes into view for the first time.
    /// </summary>
    public int Rasterised { get; private set; }

    /// <summary>Rises when the cache is emptied, which tells a renderer to drop its copies.</summary>
    public int Generation { get; private set; }

    public IEnumerable<Raster> All =>
        pictures.Values.Concat(roundedBoxes.Values).Concat(letterings.Values.SelectMany(letters => letters.Rasters));

    public Raster Picture(string name, float cellPixels)
    {
        (string Name, int CellPixels) key = (name, Whole(cellPixels));
        if (pictures.TryGetValue(key, out var raster))
            return raster;
        if (FamilyOf(key) is not { } family)
            return Keep(pictures, key, art.Rasterise(name, key.CellPixels));

        Prepare(key.CellPixels, family);
        return pictures[key];
    }

    /// <summary>Rasterises now, on all cores, every picture whose name starts with one of the prefixes.</summary>
    public void Prepare(float cellPixels, params string[] prefixes)
    {
        int size = Whole(cellPixels);
        var missing = art.Names.Where(name => prefixes.Any(name.StartsWith) && !pictures.ContainsKey((name, size)));
        foreach (var (name, raster) in missing.ToList().AsParallel().Select(n => (n, art.Rasterise(n, size))).ToList())
            Keep(pictures, (name, size), raster);
    }

    /// <summary>
    /// Rasterises the pictures of a folder only as they are first drawn, but then with their whole family: the pictures
    /// whose names are alike up to the first hyphen, as the stages of one element are. A level shows few of the many
    /// elements, and the family's other stages are ready before the element wears down to them.
    /// </summary>
    public void PrepareByFamily(float cellPixels, string folder) => byFamily.Add((folder, Whole(cellPixels)));

    /// <summary>A white box to be stretched between its corners: filled, or only its edge when the stroke is above 0.</summary>
    public Raster RoundedBox(int radius, int stroke) =>
        roundedBoxes.GetValueOrDefault((radius, stroke)) ?? Keep(roundedBoxes, (radius, stroke), PaintBox(radius, stroke));

    public Lettering Letters(TextStyle style)
    {
        (int Size, bool Bold) key = (Whole(style.Size), style.Bold);
        return letterings.GetValueOrDefault(key) ?? Keep(letterings, key, new Lettering(key.Size, key.Bold));
    }

    /// <summary>For when the sizes change. Call it between frames: quads already drawn lose their pixels.</summary>
    public void Clear()
    {
        foreach (var kept in pictures.Values.Concat<IDisposable>(roundedBoxes.Values).Concat(letterings.Values))
            kept.Dispose();
        pictures.Clear();
        roundedBoxes.Clear();
        letterings.Clear();
        byFamily.Clear();
        Generation++;
    }

    public void Dispose() => Clear();

    private static int Whole(float pixels) => Math.Max((int)MathF.Round(pixels), 1);

    private string? FamilyOf((string Name, int CellPixels) key)
    {
        int folderEnd = key.Name.LastIndexOf('/') + 1;
        if (!byFamily.Contains((key.Name[..folderEnd], key.CellPixels)))
            return null;

        int hyphen = key.Name.IndexOf('-', folderEnd);
        return hyphen < 0 ? key.Name : key.Name[..hyphen];
    }

    private static Raster PaintBox(int radius, int stroke)
    {
        int side = 2 * (Math.Max(radius, stroke) + 1) + Canvas.StretchedPixels;
        return new Raster(side, side, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke };
            paint.IsStroke = stroke > 0;
            float inset = stroke / 2f;
            float bend = Math.Max(radius - inset, 0);
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), bend, bend, paint);
        });
    }

    private TValue Keep<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value) where TKey : notnull
    {
        Rasterised++;
        return map[key] = value;
    }
}
