using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;

namespace Ostrel.Desktop.Tests.BoardDrawing;

public sealed class BoardRegionTests
{
    // Steps, in cells, between the spots tried: none lies within a pixel of the frame's edge.
    private const float Step = 0.1f;

    [Theory]
    [InlineData("#####/#####/#####")]
    [InlineData("##.##/#...#/#####/##.##")] // notches, a hollow, and an island's corner on its own
    [InlineData("#.#/.#./#.#")] // cells that meet at their corners only
    public void A_boards_region_covers_each_spot_of_its_tiles_and_frame_once_and_nothing_else_fading_across_the_frame(
        string rows)
    {
        string[] tiles = [.. rows.Split('/').Reverse()];
        var (columns, count) = (tiles[0].Length, tiles.Length);
        bool HasTile(CoordinateInt cell) => tiles[cell.row][cell.column] == '#';
        var region = new BoardRegion(new CellArea(0, columns - 1, 0, count - 1), HasTile);
        var layout = new BoardLayout(columns, count, columns, count);
        layout.FitInto(new RectangleF(0, 0, 900, 900));

        var boxes = region.OnScreen(layout, new RectangleF(0, 0, 900, 900));

        for (float x = -1 + Step / 2; x < columns; x += Step)
        {
            for (float y = -1 + Step / 2; y < count; y += Step)
            {
                // How far the spot lies from the nearest tile, in cells.
                float off = Enumerable.Range(0, columns).SelectMany(column => Enumerable.Range(0, count)
                        .Where(row => HasTile(new(column, row)))
                        .Select(row => Math.Max(MathF.Abs(x - column), MathF.Abs(y - row)) - 0.5f))
                    .Min();
                bool onBoard = off < BoardLayout.FrameWidth;
                var pixel = layout.ToScreen(new Vector2(x, y));
                var covering = boxes.Where(part => part.Box.Contains(pixel.X, pixel.Y)).ToList();
                Assert.True(covering.Count == (onBoard ? 1 : 0), $"({x}, {y}) lies in {covering.Count} boxes.");

                // All of what is drawn on a tile shows, and less of it across the frame, the nearer the edge.
                float shown = Math.Clamp(1 - off / BoardLayout.FrameWidth, 0, 1);
                if (onBoard)
                    Assert.InRange(covering[0].Opacity, off <= 0 ? 1 : shown - 0.2f, off <= 0 ? 1 : shown + 0.2f);
            }
        }
    }
}
