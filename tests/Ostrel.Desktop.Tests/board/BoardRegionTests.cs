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
    public void A_boards_region_covers_each_spot_of_its_tiles_and_frame_once_and_nothing_else(string rows)
    {
        string[] tiles = [.. rows.Split('/').Reverse()];
        var (columns, count) = (tiles[0].Length, tiles.Length);
        bool HasTile(CoordinateInt cell) => tiles[cell.row][cell.column] == '#';
        var region = new BoardRegion(new CellArea(0, columns - 1, 0, count - 1), HasTile);
        var layout = new BoardLayout(columns, count, columns, count);
        layout.FitInto(new RectangleF(0, 0, 900, 900));

        var boxes = region.OnScreen(layout, new RectangleF(0, 0, 900, 900));

        float reach = 0.5f + BoardLayout.FrameWidth;
        for (float x = -1 + Step / 2; x < columns; x += Step)
        {
            for (float y = -1 + Step / 2; y < count; y += Step)
            {
                bool onBoard = Enumerable.Range(0, columns).Any(column => Enumerable.Range(0, count).Any(row =>
                    HasTile(new(column, row)) && MathF.Abs(x - column) < reach && MathF.Abs(y - row) < reach));
                var pixel = layout.ToScreen(new Vector2(x, y));
                int covering = boxes.Count(box => box.Contains(pixel.X, pixel.Y));
                Assert.True(covering == (onBoard ? 1 : 0), $"({x}, {y}) lies in {covering} boxes.");
            }
        }
    }
}
