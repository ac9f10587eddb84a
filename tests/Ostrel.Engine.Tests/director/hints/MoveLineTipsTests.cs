/*
 * Checks the wave of tips that runs along the paths pieces take down the board. startMoveLineTips
 * begins a wave, the game loop sends one message per cell round by round, and the tests read the
 * cells from those messages. A wave cannot be started while another runs, and loading a level
 * discards the old wave and its paths.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Tests.Director;

public class MoveLineTipsTests
{
    private const int Left = 4;

    /// <summary>Column 1 joins column 0 at row 1, which leaves (1, 0) on no path of any length.</summary>
    private static Game MergingPaths() => Game.WithRows().Sized(5, 3).Put((1, 1), MyElement.Ele_RoadLine, 0, Left);

    /// <summary>
    /// Drops earlier messages, advances by the given number of gaps and lists the cells shown as
    /// column and row digits. Columns 2 and up are left out, as they only repeat the plain case.
    /// </summary>
    private static string NextRound(Game game, float rounds = 1)
    {
        game.Forget().Director.matchGameLoop(rounds * MatchConfig.Cof_MoveLineTipsGapTime);
        var tiles = game.Seen<MsgMoveLineTipsInfo>().Select(message => message.matchTile);
        return string.Join(' ', tiles.Where(tile => tile.Column < 2).Select(tile => $"{tile.Column}{tile.Row}"));
    }

    [Fact]
    public void The_wave_shows_each_cell_once_and_waits_for_the_longest_path_where_paths_merge()
    {
        using var game = MergingPaths();

        // The second pass proves that a finished wave can be started again from the top.
        for (int run = 0; run < 2; run++)
        {
            Assert.True(game.Director.startMoveLineTips());
            Assert.Equal("02 12", NextRound(game, rounds: 0));
            Assert.False(game.Director.startMoveLineTips());
            Assert.Equal("", NextRound(game, rounds: 0.5f));

            // A slow frame still shows one round, and the next frames catch up.
            Assert.Equal(["11", "01", "00"], [NextRound(game, rounds: 3), NextRound(game, 0), NextRound(game, 0)]);
        }
    }

    [Fact]
    public void A_covered_piece_is_not_offered_for_the_animation()
    {
        using var game = MergingPaths().Put((0, 2), MyElement.Ele_Vine, 1, 0);

        game.Director.startMoveLineTips();

        // The cell under the vine still gets its tip, but with null in place of the piece.
        Assert.Equal([null, game.PieceAt(1, 2)], game.Tick().Seen<MsgMoveLineTipsInfo>().Take(2).Select(m => m.pieces));
    }

    [Fact]
    public void Each_level_gets_its_own_tips_even_when_it_is_loaded_in_mid_wave()
    {
        string straight;
        using (var other = Game.WithRows())
            straight = other.LevelText();
        using var game = MergingPaths();
        string merging = game.LevelText();
        game.Director.startMoveLineTips();

        game.Tick().Director.loadLevelData(straight, default);
        game.Forget().Director.gameStart();
        // Without the joining road line this level offers no wave, and the one cut off by the load
        // must not go on.
        Assert.False(game.Director.startMoveLineTips());
        Assert.Empty(game.RunFor(1).Seen<MsgMoveLineTipsInfo>());

        game.Director.loadLevelData(merging, default);
        Assert.True(game.Start().Director.startMoveLineTips());
        // The board has 15 cells, and (1, 0) lies on no path, which leaves 14.
        Assert.Equal(14, game.RunFor(1).Seen<MsgMoveLineTipsInfo>().Count);
    }
}
