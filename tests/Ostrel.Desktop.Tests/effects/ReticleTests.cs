/*
 * Plays the reticle that the stage shows when it aims at one cell, frame by frame at a sixtieth of
 * a second, and measures every quad it puts on the canvas. The age is moved on by hand, so no
 * clock or window takes part.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Effects;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Tests.Effects;

public sealed class ReticleTests : IDisposable
{
    private readonly RasterCache rasters = new(new ArtLibrary(ContentFolder.Art));

    public void Dispose() => rasters.Dispose();

    [Theory]
    [InlineData(0, 0, BoardLayout.FrameWidth)] // in a corner, with the frame to its left and below
    [InlineData(3, 3, 1)] // with cells all round
    public void A_ring_that_closes_in_on_a_cell_reaches_no_further_than_the_board_round_it(
        int column, int row, float cellsBeyond)
    {
        using var scene = Scene.Of(".");
        var layout = scene.View.Layout;
        scene.View.Stage.Aim(Spot.Of(column, row), Tint.White, 0.5f);
        var reticle = scene.View.Stage.Effects.OfType<Reticle>().Single();
        // The extra pixel on each side allows for rounding. With one cell beyond, the room is
        // three cells wide and two pixels more.
        var room = RectangleF.Inflate(layout.BoxOf(new(column, row)), cellsBeyond * layout.CellSize + 1,
            cellsBeyond * layout.CellSize + 1);
        var canvas = new Canvas(rasters);
        float widest = 0;

        for (; !reticle.IsOver; reticle.Age += 1 / 60f)
        {
            canvas.Begin(new Vector2(500, 500));
            reticle.Draw(new Brush(canvas, layout));
            foreach (var box in canvas.Quads.Select(Drawn.BoxOf))
            {
                Assert.True(room.Contains(box), $"At {reticle.Age:0.00} s it reaches {box}, beyond {room}.");
                widest = Math.Max(widest, box.Width / layout.CellSize);
            }
        }

        // Staying inside the room would also hold for a ring that is drawn tiny or not at all, so
        // it has to exceed 1.3 cells at some moment.
        Assert.True(widest > 1.3f, $"It is never wider than {widest} cells.");
    }
}
