using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Tests;

public sealed class RasterCacheTests : IDisposable
{
    private readonly ArtLibrary art = new(ContentFolder.Art);
    private readonly RasterCache rasters;

    public RasterCacheTests() => rasters = new RasterCache(art);

    public void Dispose() => rasters.Dispose();

    [Fact]
    public void A_folder_prepared_by_family_rasterises_a_whole_family_when_one_of_it_is_first_drawn()
    {
        int ice = art.Names.Count(name => name.StartsWith("elements/ice", StringComparison.Ordinal));
        rasters.PrepareByFamily(60, "elements/");
        Assert.Equal(0, rasters.Rasterised);

        rasters.Picture("elements/ice-3", 60);
        Assert.Equal(ice, rasters.Rasterised);

        // The ice's other stages are ready, and no other element was made.
        rasters.Picture("elements/ice-1", 60);
        rasters.Picture("elements/ice-box-2", 60);
        Assert.Equal(ice, rasters.Rasterised);

        // A family whose name has no hyphen, and a size that was not prepared, which is made alone.
        rasters.Picture("elements/jam", 60);
        rasters.Picture("elements/ice-1", 61);
        Assert.Equal(ice + 2, rasters.Rasterised);
    }

    [Fact]
    public void Clearing_forgets_which_folders_go_by_family()
    {
        rasters.PrepareByFamily(60, "elements/");
        rasters.Clear();

        rasters.Picture("elements/ice-3", 60);

        Assert.Equal(1, rasters.Rasterised);
    }
}
