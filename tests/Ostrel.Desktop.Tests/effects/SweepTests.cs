using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Effects;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Tests.Effects;

public sealed class SweepTests : IDisposable
{
    private readonly RasterCache rasters = new(new ArtLibrary(ContentFolder.Art));
    private readonly BoardLayout layout = new(7, 7, 7, 7);

    public SweepTests() => layout.FitInto(new RectangleF(0, 0, 700, 700));

    public void Dispose() => rasters.Dispose();

    [Theory]
    [InlineData(0, 6.5f)]
    [InlineData(1.5f, 3.5f)]
    public void The_light_at_a_lines_head_goes_no_further_than_the_centre_of_its_last_cell(float near, float far)
    {
        var canvas = new Canvas(rasters);
        var from = new Vector2(3, 0);
        var sweep = new Sweep(from, Vector2.UnitY, (near, far), Tint.White, 0.05f, 0);
        var spark = rasters.Picture(Shape.Spark.Picture, layout.CellSize);
        float lastCentre = layout.ToScreen(Vector2.Zero).Y + (far - 0.5f) * layout.CellSize;

        var heads = new List<float>();
        for (; !sweep.IsOver; sweep.Age += 1 / 60f)
        {
            canvas.Begin(new Vector2(700, 700));
            sweep.Draw(new Brush(canvas, layout));
            heads.AddRange(canvas.Quads.Where(quad => quad.Raster == spark).Select(quad => quad.Centre.Y));
        }

        Assert.All(heads, head => Assert.True(head <= lastCentre + 0.5f, $"A head shines at {head}, past {lastCentre}."));
        Assert.Contains(heads, head => head > lastCentre - 0.5f);
    }
}
