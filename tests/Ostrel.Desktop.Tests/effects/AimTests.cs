using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Effects;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Tests.Effects;

public sealed class AimTests
{
    [Theory]
    [InlineData(0, 0, BoardLayout.FrameWidth)] // in a corner, with the frame to its left and below
    [InlineData(3, 3, 1.5f)] // with cells all round
    public void A_boosters_aim_closes_in_from_no_further_than_the_board_round_the_cell(
        int column, int row, float cellsBeyond)
    {
        using var scene = Scene.Of(".");
        var layout = scene.View.Layout;
        var room = RectangleF.Inflate(layout.BoxOf(new(column, row)), cellsBeyond * layout.CellSize + 1,
            cellsBeyond * layout.CellSize + 1);
        var canvas = new Canvas(scene.Draw().Rasters);
        float widest = 0;

        // The ring and the light drawn into the cell, until the row goes off.
        scene.View.Boosters.Row(new(column, row));
        for (int tick = 0; tick < 20; tick++)
        {
            canvas.Begin(new Vector2(500, 500));
            var brush = new Brush(canvas, scene.Tick().View.Layout);
            scene.View.Stage.DrawUnderPieces(brush);
            scene.View.Stage.DrawOverBoard(brush);
            foreach (var box in canvas.Quads.Select(Drawn.BoxOf))
            {
                Assert.True(room.Contains(box), $"At tick {tick} it reaches {box}, beyond {room}.");
                widest = Math.Max(widest, box.Width / layout.CellSize);
            }
        }

        Assert.True(widest > 1.3f, $"It is never wider than {widest} cells.");
    }
}
