/*
 * Runs the game as a separate process on a virtual X server, sends it input with xdotool, and
 * judges it by its window title, its pixels, its output and its exit code. The tests work out for
 * themselves where the cells lie, by laying out a board for the same window size. Since the game
 * runs at its own pace, they wait for a title or a picture before relying on what an input did.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Screens;

namespace Ostrel.Desktop.Tests;

/// <summary>The real program in its real window, with real mouse input.</summary>
public sealed class WindowTests
{
    [WindowFact]
    public void A_drag_spends_a_move_and_changes_the_picture_and_so_does_a_quick_click_after_a_resize()
    {
        using var screen = new VirtualScreen();
        screen.StartGame(TestLevels.Text(), "--seed", "1");
        var board = BoardAt(1280, 800);
        WaitForBoard(screen, board);
        // Row 0 is the bottom one. These three cells are where the swap lines up three reds.
        var bottomRow = Rectangle.Round(RectangleF.Union(board.BoxOf(new(0, 0)), board.BoxOf(new(2, 0))));
        int[] before = screen.Pixels(bottomRow);

        screen.Xdotool($"{To(board, 2, 1)} mousedown 1 {To(board, 2, 0)} mouseup 1");

        screen.WaitForTitle("moves left: 19");
        // The title can change while pieces are still moving, so the picture is polled until over
        // a quarter of its pixels differ.
        screen.WaitUntil(
            () => screen.Pixels(bottomRow).Zip(before).Count(pair => pair.First != pair.Second) > before.Length / 4,
            "the bottom row looks different");

        screen.Xdotool("key r key r search --name ^Ostrel windowsize 900 600");
        screen.WaitForTitle("moves left: 20");
        // The cells move with the window's size, so the old layout's positions no longer hold.
        WaitForBoard(screen, board = BoardAt(900, 600));
        // The bomb at (6, 0) goes off by a click alone, which costs one move.
        screen.Xdotool($"{To(board, 6, 0)} click 1");
        screen.WaitForTitle("moves left: 19");
    }

    [WindowFact]
    public void A_level_is_played_to_its_result_and_left_for_the_list_and_the_game_quit_from_there()
    {
        using var screen = new VirtualScreen();
        var game = screen.StartGame(TestLevels.Text(moves: 2, mission: "1, 3"), "--seed", "1");
        var board = BoardAt(1280, 800);
        WaitForBoard(screen, board);

        // Two clicks, on a piece and then on its neighbour, make the same swap as a drag.
        screen.Xdotool($"{To(board, 2, 1)} click 1 {To(board, 2, 0)} click 1");

        screen.WaitForTitle("Trial - won");
        // The rectangle is centred in the window and holds 192,000 pixels, so nearly a third must
        // be parchment.
        screen.WaitUntil(
            () => screen.Pixels(new Rectangle(440, 160, 400, 480)).Count(IsParchment) > 60_000, "the result shows");
        screen.Xdotool("key Return");
        screen.WaitForTitle("Ostrel");

        screen.Xdotool("key Escape sleep 0.5 key q");
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal((0, ""), (exitCode, errors));
    }

    [WindowFact]
    public void Autoplay_in_the_window_is_the_game_that_it_is_without_one()
    {
        string level = TestLevels.Text(moves: 12, mission: "1, 15");
        using var folder = new TempFolder();
        string path = folder.Write("level.json", level);
        // With no display this game plays unseen alongside the other. The same level and seed must
        // give both the same output.
        using var unseen = ChildProcess.Game(null, "--level", path, "--autoplay", "--seed", "5");
        using var screen = new VirtualScreen();

        var seen = screen.StartGame(level, "--autoplay", "--seed", "5");

        screen.WaitUntil(() => screen.Title.StartsWith("Ostrel - Trial"), "the window opens");
        var (exitCode, output, _) = seen.Finish();
        Assert.Equal((0, unseen.Finish().Output), (exitCode, output));
    }

    private static BoardLayout BoardAt(int width, int height)
    {
        // Seven by seven matches the level of TestLevels. GameLayout.For is called for what it
        // does to the board, and its result is dropped.
        var board = new BoardLayout(7, 7, 7, 7);
        GameLayout.For(new Theme(new Vector2(width, height)), board);
        return board;
    }

    // The two red pieces are seen where the layout says, and the first turn has had time to open.
    private static void WaitForBoard(VirtualScreen screen, BoardLayout board)
    {
        var reds = Rectangle.Round(RectangleF.Union(board.BoxOf(new(0, 0)), board.BoxOf(new(1, 0))));
        screen.WaitUntil(() => screen.Pixels(reds).Count(IsRed) > reds.Width * reds.Height / 6, "the board shows");
        Thread.Sleep(500);
    }

    private static string To(BoardLayout board, int column, int row)
    {
        var at = board.BoxOf(new(column, row)).Centre;
        // Layout positions serve as screen positions, which holds only while the window lies at
        // the screen's top left corner.
        return $"mousemove {(int)at.X} {(int)at.Y}";
    }

    /// <summary>
    /// A loose range allows for shading: 0xE03040, which is 224, 48, 64, counts as red.
    /// </summary>
    private static bool IsRed(int rgb) => Color.FromArgb(rgb) is { R: > 180, G: < 130, B: < 140 };

    private static bool IsParchment(int rgb) => Color.FromArgb(rgb) is { R: > 245, G: > 230, B: > 200 };
}
