/*
 * Steps a sweep, the light that runs along a line of cells, through its whole life and checks
 * where its quads fall. One test follows the head of the light along a column. The other takes the
 * runs that the stage works out round a hole in the board and checks that the hole stays dark.
 */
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
        var sweep = new Sweep(from, Vector2.UnitY, [(near, far)], Tint.White, 0.05f, 0);
        var spark = rasters.Picture(Shape.Spark.Picture, layout.CellSize);
        // Runs are measured from the centre of the starting cell to the far edge of the last,
        // hence the half cell less: 6.5 ends in the cell whose centre is 6 cells away.
        float lastCentre = layout.ToScreen(Vector2.Zero).Y + (far - 0.5f) * layout.CellSize;

        var heads = new List<float>();
        for (; !sweep.IsOver; sweep.Age += 1 / 60f)
        {
            canvas.Begin(new Vector2(700, 700));
            sweep.Draw(new Brush(canvas, layout));
            heads.AddRange(canvas.Quads.Where(quad => quad.Raster == spark).Select(quad => quad.Centre.Y));
        }

        Assert.All(heads, head => Assert.True(head <= lastCentre + 0.5f, $"A head shines at {head}, past {lastCentre}."));
        // The check above also passes on an empty list, so some head must come within half a pixel
        // of the centre or go past it.
        Assert.Contains(heads, head => head > lastCentre - 0.5f);
    }

    [Fact]
    public void A_line_shines_over_its_runs_of_cells_and_over_nothing_in_the_gap_between_them()
    {
        // Below its top row, column 3 has no tiles: row 2 is cut in two.
        using var scene = Scene.Of(".", elements: [.. Enumerable.Range(0, 6).Select(row => (3, row, "2,0"))]);
        var from = Spot.Of(1, 2);
        var runs = scene.View.Stage.CellsAlong(from, Vector2.UnitX);
        // From column 1, the near run ends 1.5 cells on, at 2.5, the left edge of column 3. The
        // far run goes from 3.5 to 6.5, the board's right edge.
        Assert.Equal([(0, 1.5f), (2.5f, 5.5f)], runs);

        var sweep = new Sweep(from, Vector2.UnitX, runs, Tint.White, 0.05f, 0);
        var canvas = new Canvas(rasters);
        var (gap, last) = (scene.View.Layout.BoxOf(new(3, 2)), scene.View.Layout.BoxOf(new(6, 2)));
        bool reachedTheLast = false;
        for (; !sweep.IsOver; sweep.Age += 1 / 60f)
        {
            canvas.Begin(new Vector2(500, 500));
            sweep.Draw(new Brush(canvas, scene.View.Layout));
            foreach (var shown in canvas.Quads.Select(Drawn.Shown).Where(box => !box.IsEmpty))
            {
                Assert.True(shown.Right <= gap.Left + 0.5f || shown.Left >= gap.Right - 0.5f, $"It shines at {shown}.");
                reachedTheLast |= shown.IntersectsWith(last);
            }
        }

        Assert.True(reachedTheLast);
    }
}
