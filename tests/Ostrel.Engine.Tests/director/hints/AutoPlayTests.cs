/*
 * Checks how the automatic player values moves and which one it picks. ValueOf scores one given
 * swap with a fresh player over the game's pool and missions, without playing it, while
 * operateWithAI makes the choice and carries it out. The last test limits the memory used for
 * weighing a full board.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Director;

public class AutoPlayTests
{
    private static AutoPlayAiControl PlayerOf(Game game) => new(game.Pool, game.Director.getMissionControl());

    /// <summary>
    /// The swap has to be one that matches or fires, since the estimate takes the resulting match
    /// and not the two cells.
    /// </summary>
    private static int ValueOf(Game game, int columnA, int rowA, int columnB, int rowB) =>
        PlayerOf(game).estimateWithFixedOperate(game.Director.fixedMatchSwap(columnA, rowA, columnB, rowB)!);

    [Theory]
    [InlineData("@ @", 1000)]
    [InlineData("> @", 900)]
    [InlineData("* >", 20)]
    [InlineData("| *", 10)]
    [InlineData("* -", 10)]
    [InlineData("* *", 0)]
    [InlineData("- |", 0)]
    public void Two_special_pieces_are_valued_by_their_kinds(string pair, int value)
    {
        using var game = Game.WithRows(pair);

        Assert.Equal(value, ValueOf(game, 0, 0, 1, 0));
    }

    [Theory]
    [InlineData(Mission_ColorB, 9, 100)]
    [InlineData(Mission_ColorA, 9, 100 + 25)]
    [InlineData(Mission_ColorA, 3, 100 + 15)]
    [InlineData(Mission_Ice, 1, 100 + 10)]
    [InlineData(Mission_BearBottomIce, 1, 100 + 10)]
    public void A_chain_is_worth_what_it_makes_and_what_it_does_for_the_missions(
        MissionTypeEnum mission, int target, int value)
    {
        // Of the four cells of ice, one is under a vine and one is left behind by the swap.
        using var game = Game.WithRows(". . A", "A A . A A").WithMissions((mission, target)).Put((0, 0), Ele_Vine, 1, 0)
            .Put((0, 0), Ele_Ice).Put((1, 0), Ele_Ice).Put((2, 0), Ele_Ice).Put((2, 1), Ele_Ice);

        // The swap makes five A in a row, worth 100. A colour mission adds 5 for each piece it
        // still needs: 25 for all five, but only 15 when the target is 3.
        Assert.Equal(value, ValueOf(game, 2, 0, 2, 1));
    }

    [Fact]
    public void The_automatic_player_taps_a_fish_when_no_swap_is_worth_more_and_draws_nothing()
    {
        using var game = Game.WithRows("- | . >");
        var fish = game.PieceAt(3, 0);

        Assert.Equal(0, game.DrawsDuring(game.Director.operateWithAI));

        Assert.Empty(game.Seen<MsgSwapPieces>());
        // The tap takes effect in the next frame, so the fish is examined after one tick.
        game.Tick();
        Assert.False(fish.isMatchStateNone());
    }

    [Fact]
    public void Weighing_the_moves_leaves_next_to_no_garbage()
    {
        using var game = Game.WithRows([.. Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9)]);
        var player = PlayerOf(game);
        // The first call may fill buffers that later calls use again, so only the second is
        // measured.
        player.getCommendOperate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        player.getCommendOperate();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100);
    }
}
