/*
 * Checks which parts of a frame are reported for redrawing when it is compared with the frame
 * before. The FrameChanges object remembers the last frame it was given, so the order of calls
 * within a test matters: an early call may only set the frame to compare with. One test plays a
 * real game and patches an old picture with just the reported boxes, which must give the same
 * pixels as drawing it whole.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Tests;

public sealed class FrameChangesTests : IDisposable
{
    private static readonly Vector2 Size = new(320, 200);
    private static readonly RectangleF Left = new(10, 10, 40, 40);
    private static readonly RectangleF Right = new(250, 120, 40, 40);

    private readonly RasterCache rasters = new(new ArtLibrary(ContentFolder.Art));
    private readonly FrameChanges changes = new();

    [Fact]
    public void A_frame_is_drawn_whole_first_and_not_at_all_while_nothing_changes()
    {
        var whole = new Rectangle(0, 0, 320, 200);

        Assert.Equal([whole], Compare(Size, Left));
        Assert.Empty(Compare(Size, Left));
        Assert.Empty(Compare(Size, Left));

        // Forgetting drops the remembered frame, so an unchanged one is drawn whole again; a new
        // size has the same effect.
        changes.Forget();
        Assert.Equal([whole], Compare(Size, Left));
        Assert.Equal([new Rectangle(0, 0, 321, 200)], Compare(Size + Vector2.UnitX, Left));
    }

    [Fact]
    public void A_moving_box_is_drawn_again_where_it_was_and_where_it_is_and_nowhere_else()
    {
        var far = new RectangleF(200, 10, 40, 40);
        Compare(Size, Left, far);

        var redrawn = Compare(Size, Left with { X = 90 }, far);

        Assert.Contains(redrawn, box => box.Contains(Rectangle.Round(Left)));
        Assert.Contains(redrawn, box => box.Contains(Rectangle.Round(Left with { X = 90 })));
        Assert.DoesNotContain(redrawn, box => box.IntersectsWith(Rectangle.Round(far)));
        // Both places of the moved box end at 50, which leaves 14 pixels for rounding out to
        // larger areas.
        Assert.All(redrawn, box => Assert.True(box.Bottom <= 64, $"{box} reaches too far down."));
    }

    [Theory]
    [InlineData("tint")]
    [InlineData("clip")]
    [InlineData("order")]
    [InlineData("new raster")]
    public void Any_change_of_what_a_tile_shows_draws_it_again(string change)
    {
        void Paint(Canvas canvas, string? changed)
        {
            if (changed == "new raster")
                rasters.Clear();
            Tint[] tints = [changed == "tint" ? Palette.Green : Palette.Red, Palette.Blue * 0.5f];
            // Both tints fill the same box, the blue at half strength, so only the order in which
            // they are laid down changes.
            if (changed == "order")
                Array.Reverse(tints);
            // A clip at 49 cuts off the box's right edge, and leaves it in the same tiles.
            using (canvas.ClipTo(new RectangleF(0, 0, changed == "clip" ? 49 : 300, 200)))
            {
                canvas.Fill(Left, tints[0]);
                canvas.Fill(Left, tints[1]);
            }
        }

        Draw(Size, canvas => Paint(canvas, null));
        Assert.Empty(Draw(Size, canvas => Paint(canvas, null)));

        var redrawn = Draw(Size, canvas => Paint(canvas, change));

        Assert.Contains(redrawn, box => box.IntersectsWith(Rectangle.Round(Left)));
    }

    [Fact]
    public void A_change_over_most_of_the_frame_is_drawn_as_one_box()
    {
        Compare(Size, Left);

        // The new box covers 45,000 of the frame's 64,000 pixels, about 70 per cent.
        Assert.Equal([new Rectangle(0, 0, 320, 200)], Compare(Size, new RectangleF(0, 0, 300, 150)));
    }

    [Fact]
    public void A_turned_quad_reaches_as_far_as_its_corners()
    {
        var quad = new Quad(rasters.RoundedBox(0, 0), new RectangleF(0, 0, 4, 4), new(100, 100), new(40, 10),
            MathF.PI / 4, Tint.White, new RectangleF(0, 0, 500, 115));

        var reach = FrameChanges.ReachOf(quad);

        // Turned by 45 degrees, the quad's half sides of 20 and 5 reach 25 / √2, about 17.7, in
        // each direction. Its lower end would be at 117.7, but the clip cuts it at 115.
        float corner = (20 + 5) / MathF.Sqrt(2);
        Assert.True(reach.Left <= 100 - corner && reach.Right >= 100 + corner && reach.Top <= 100 - corner);
        Assert.Equal(115, reach.Bottom);
    }

    [Fact]
    public void Drawing_only_what_changed_over_the_last_picture_gives_the_whole_new_picture()
    {
        // Past the fade that opens a screen, which changes every pixel.
        using var player = Player.In(TestLevels.Text()).Wait(30);
        // The kept picture and the remembered frame have to start out the same, or the boxes found
        // later would not cover the difference.
        using var kept = Snapshot.Of(player.App.Draw());
        changes.Compare(player.App.Draw());

        // At rest, then a swap and what it sets off.
        for (int step = 0; step < 12; step++)
        {
            if (step == 4)
                player.MatchThreeReds();
            var frame = player.Wait(step < 4 ? 1 : 7).App.Draw();
            var redrawn = changes.Compare(frame);
            // Only the reported boxes are painted onto the kept picture, so a change that was
            // missed shows up as a wrong pixel.
            Snapshot.Repaint(kept, frame, redrawn, changes.Reaches);

            using var whole = Snapshot.Of(frame);
            Assert.True(kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"The pictures differ after step {step}.");
            // At rest, the boxes together must stay under a third of the frame; without this,
            // redrawing everything would pass too.
            if (step < 4)
                Assert.True(redrawn.Sum(box => box.Width * box.Height) < whole.Width * whole.Height / 3, $"{redrawn.Sum(box => box.Width * box.Height)} {string.Join(",", redrawn)}");
        }
    }

    public void Dispose() => rasters.Dispose();

    private IReadOnlyList<Rectangle> Compare(Vector2 size, params RectangleF[] boxes) =>
        Draw(size, canvas => Array.ForEach(boxes, box => canvas.Fill(box, Palette.Red)));

    private IReadOnlyList<Rectangle> Draw(Vector2 size, Action<Canvas> paint)
    {
        var canvas = new Canvas(rasters);
        canvas.Begin(size);
        paint(canvas);
        return changes.Compare(canvas);
    }
}
