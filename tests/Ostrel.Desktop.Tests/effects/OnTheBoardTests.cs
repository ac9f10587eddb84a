using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Effects;
using Ostrel.Desktop.Graphics;
using Ostrel.Messages;

namespace Ostrel.Desktop.Tests.Effects;

public sealed class OnTheBoardTests
{
    // A trail's specks roam, and live this long after the flight that left them has landed.
    private const int TrailTicks = 22;

    public enum Strike
    {
        Bomb,
        FishLanding,
    }

    /// <summary>Two boards: a plain one, and the moon gates, whose halves stand apart with sky between them.</summary>
    public static TheoryData<string, int, int, Strike> Corners()
    {
        var data = new TheoryData<string, int, int, Strike>();
        foreach (var strike in Enum.GetValues<Strike>())
        {
            data.Add("plain", 0, 0, strike);
            data.Add("plain", 6, 6, strike);
            data.Add("06-moon-gates.json", 3, 1, strike); // the left half's corner by the gap and the sky below it
            data.Add("06-moon-gates.json", 3, 8, strike);
            data.Add("06-moon-gates.json", 5, 0, strike); // the right half's
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Corners))]
    public void What_goes_off_at_a_corner_cell_stays_on_the_tiles_and_the_frame_round_them(
        string level, int column, int row, Strike strike)
    {
        using var scene = level == "plain"
            ? Scene.Of(".")
            : new Scene(LevelFile.Read(Path.Combine(ContentFolder.Levels, level))).Settle();
        var layout = scene.View.Layout;
        RectangleF[] board = level == "plain" ? [Cells(layout, (0, 0), (6, 6))]
            : [Cells(layout, (0, 1), (3, 8)), Cells(layout, (5, 0), (8, 7))];
        var corner = layout.BoxOf(new(column, row));

        int ticks = Start(scene, strike, column, row);
        var canvas = new Canvas(scene.Draw().Rasters);
        bool litTheCorner = false;
        for (int tick = 0; scene.View.IsBusy; tick++)
        {
            canvas.Begin(new Vector2(500, 500));
            var brush = new Brush(canvas, scene.Tick().View.Layout);
            scene.View.Stage.DrawUnderPieces(brush);
            scene.View.Stage.DrawOverBoard(brush);
            if (tick < ticks)
                continue;

            foreach (var shown in canvas.Quads.Select(Drawn.Shown).Where(box => !box.IsEmpty))
            {
                Assert.True(board.Any(part => part.Contains(shown)), $"At tick {tick} it shows at {shown}.");
                litTheCorner |= shown.IntersectsWith(corner);
            }
        }

        Assert.True(litTheCorner);
    }

    [Fact]
    public void A_blast_at_the_boards_edge_fades_out_across_the_frame_instead_of_ending_in_a_line()
    {
        using var scene = Scene.Of(".");
        var layout = scene.View.Layout;
        var cell = layout.BoxOf(new(0, 3));
        int y = (int)(cell.Top + cell.Height / 2), tileEdge = (int)cell.Left;
        int frameEdge = (int)MathF.Round(cell.Left - BoardLayout.FrameWidth * layout.CellSize);
        Start(scene, Strike.Bomb, 0, 3);
        var canvas = new Canvas(scene.Draw().Rasters);
        int bright = 0;

        while (scene.View.IsBusy)
        {
            canvas.Begin(new Vector2(500, 500));
            var brush = new Brush(canvas, scene.Tick().View.Layout);
            scene.View.Stage.DrawUnderPieces(brush);
            scene.View.Stage.DrawOverBoard(brush);
            using var picture = Snapshot.Of(canvas);
            var sky = picture.GetPixel(0, 0);
            int Light(int x) => Math.Abs(picture.GetPixel(x, y).Red - sky.Red)
                + Math.Abs(picture.GetPixel(x, y).Green - sky.Green) + Math.Abs(picture.GetPixel(x, y).Blue - sky.Blue);

            // Where the blast is bright on the tile, its last pixel in the frame shows little of it.
            if (Light(tileEdge + 1) < 60)
                continue;

            bright++;
            Assert.Equal(0, Light(frameEdge - 2));
            Assert.True(Light(frameEdge) < Light(tileEdge + 1) / 2, $"{Light(frameEdge)} at the edge, {Light(tileEdge + 1)} inside.");
        }

        Assert.True(bright > 3);
    }

    // The cells from one corner to the other, with the frame round them and a pixel for rounding.
    private static RectangleF Cells(BoardLayout layout, (int, int) from, (int, int) to)
    {
        var box = RectangleF.Union(layout.BoxOf(new(from.Item1, from.Item2)), layout.BoxOf(new(to.Item1, to.Item2)));
        float frame = BoardLayout.FrameWidth * layout.CellSize + 1;
        return RectangleF.Inflate(box, frame, frame);
    }

    // Sets it off, and lets what travels there land; the ticks until the trail that it left has gone.
    private static int Start(Scene scene, Strike strike, int column, int row)
    {
        var fish = new FishFlyInfo(PiecesType.PiecesType_A, FishMixType.FishMix_None, 2, 4, column, row);
        MsgBase message = strike == Strike.Bomb ? new MsgBombMatch(column, row, []) : new MsgFishStartFly([fish], []);
        scene.View.Reactions.To(message)!(message);
        scene.RunUntil(() => scene.View.Stage.Effects.All(effect => effect.StaysOnBoard));
        return strike == Strike.Bomb ? 0 : TrailTicks;
    }
}
