/*
 * Checks the baked art against the SVG drawings: the names agree, and the pixels agree within a
 * small tolerance. The bake itself is also run on a scratch folder to see what it does with
 * subfolders, deleted drawings and a broken file. Each test gets its own scratch folder, removed
 * when the test ends.
 */
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Baker = Ostrel.ArtBaker.ArtBaker;

namespace Ostrel.Desktop.Tests;

/// <summary>The game draws the pictures that the build baked; they must show what the SVG drawings show.</summary>
public sealed class ArtLibraryTests : IDisposable
{
    private static readonly string Drawings = Path.Combine(AppContext.BaseDirectory, "drawings");

    private readonly ArtLibrary art = new(ContentFolder.Art);
    private readonly string scratch = Directory.CreateTempSubdirectory("ostrel-art-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void Every_drawing_is_baked_under_its_own_name()
    {
        // A picture's name is its path below the drawings folder, with forward slashes and no
        // extension, such as "ui/backdrop". The names are compared in sequence, so the ordinal
        // order matters too.
        var drawn = Directory.EnumerateFiles(Drawings, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Drawings, path)[..^".svg".Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

        Assert.Equal(drawn, art.Names);
        Assert.Contains("ui/backdrop", art.Names);
    }

    [Fact]
    public void A_baked_picture_draws_the_pixels_of_its_drawing()
    {
        // A recorded gradient keeps its colours with a little less precision than the SVG reader holds them.
        const int Tolerance = 3;

        var differing = new List<string>();
        foreach (string name in art.Names)
        {
            using var drawing = Baker.Record(Path.Combine(Drawings, name + ".svg"));
            using var expected = ArtLibrary.Rasterise(drawing, 60);
            using var baked = art.Rasterise(name, 60);

            var want = expected.Bitmap.GetPixelSpan();
            var got = baked.Bitmap.GetPixelSpan();
            // Pictures of different lengths cannot be compared byte by byte; the huge value skips
            // the loop and gets the name reported.
            int worst = want.Length == got.Length ? 0 : int.MaxValue;
            for (int i = 0; i < want.Length && worst <= Tolerance; i++)
                worst = Math.Max(worst, Math.Abs(want[i] - got[i]));
            if (worst > Tolerance)
                differing.Add(name);
        }

        Assert.Empty(differing);
    }

    [Fact]
    public void Baking_again_keeps_the_folders_and_drops_the_pictures_of_deleted_drawings()
    {
        // CreateDirectory makes both levels and returns the inner one, so its parent is the folder
        // to bake.
        string drawings = Directory.CreateDirectory(Path.Combine(scratch, "drawings", "pieces")).Parent!.FullName;
        string baked = Path.Combine(scratch, "baked");
        File.Copy(Path.Combine(Drawings, "ui", "backdrop.svg"), Path.Combine(drawings, "pieces", "a.svg"));
        File.Copy(Path.Combine(Drawings, "ui", "backdrop.svg"), Path.Combine(drawings, "b.svg"));

        Assert.Equal(2, Baker.BakeFolder(drawings, baked));
        Assert.Equal(["b", "pieces/a"], new ArtLibrary(baked).Names);

        // The second bake goes into the same output folder, where the first one put the picture of
        // pieces/a.
        File.Delete(Path.Combine(drawings, "pieces", "a.svg"));
        Assert.Equal(1, Baker.BakeFolder(drawings, baked));
        Assert.Equal(["b"], new ArtLibrary(baked).Names);
    }

    [Fact]
    public void A_file_that_is_no_picture_stops_the_bake_with_its_name()
    {
        string drawings = Directory.CreateDirectory(Path.Combine(scratch, "drawings")).FullName;
        File.WriteAllText(Path.Combine(drawings, "broken.svg"), "<svg");

        var problem = Assert.Throws<InvalidDataException>(() => Baker.BakeFolder(drawings, Path.Combine(scratch, "out")));

        Assert.Contains("broken.svg", problem.Message);
    }
}
