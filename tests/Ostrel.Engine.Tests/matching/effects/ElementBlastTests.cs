/*
 * Sets off board elements that strike other cells and checks which cells they hit and in what
 * order. A test lays out a board, hits the element, mostly with the hammer, and runs the game to
 * the moment of interest; the hits are then read from the recorded messages. Each test calls
 * SettleUnlocked, which plays out the rest of the turn, so whatever must be seen in mid-strike is
 * read before that call.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.DirectionTypeEnum;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Matching;

public class ElementBlastTests
{
    /// <summary>
    /// Rows are listed from the top down, so O is cell 10. Three of its eight neighbours lie below
    /// the board and 01 is a hole, which leaves four.
    /// </summary>
    [Fact]
    public void A_struck_balloon_bursts_over_the_tiles_round_it()
    {
        using var game = Game.WithRows("# .", ". O");

        game.Director.useHammerItem(1, 0);

        Assert.Equal("11 00 20 21", game.SettleUnlocked().PiecesHit(MatchType_Balloon));
        Assert.Single(game.Seen<MsgBalloonBombMatch>());
    }

    [Fact]
    public void A_balloon_that_becomes_a_special_piece_bursts_and_is_let_go()
    {
        using var game = Game.WithRows(". . O", "O O A O");

        game.Swap(from: (2, 1), to: (2, 0)).RunUntil<MsgBalloonBombMatch>();

        Assert.True(game.PieceAt(2, 0).isMoveLocked());
        game.SettleUnlocked();
    }

    /// <summary>
    /// The arrowhead is five cells wide at the stone, then three, then one. From 41 facing up that
    /// is 21 31 51 61, then 32 42 52, then 43; the other facings lose one cell below row 0.
    /// </summary>
    [Theory]
    [InlineData(Direction_Top, "21 31 51 61 32 42 52 43")]
    [InlineData(Direction_Right, "43 42 40 52 51 50 61")]
    [InlineData(Direction_Down, "21 31 51 61 30 40 50")]
    [InlineData(Direction_Left, "43 42 40 32 31 30 21")]
    public void A_magic_stone_strikes_an_arrowhead_and_can_then_be_armed_again(DirectionTypeEnum facing, string cells)
    {
        using var game = Game.WithRows().Put((4, 1), Ele_MagicStone, 1, (int)facing);

        game.Director.useHammerItem(4, 1);
        game.RunUntil(() => game.PiecesHit(MatchType_MagicStone) != "");

        Assert.Equal(cells, game.PiecesHit(MatchType_MagicStone));
        game.SettleUnlocked();
        Assert.False(game.ItemAt<ItemMagicStone>(4, 1)!.NeedShowMagic);
    }

    /// <summary>
    /// Each stone's wide side reaches the next: 00 hits 02, 02 hits 22, 22 hits 20 and 20 hits 00,
    /// so only a cut-off ends the round.
    /// </summary>
    [Fact]
    public void Magic_stones_that_arm_each_other_give_up_and_work_again_in_the_next_turn()
    {
        using var game = Game.WithRows().WithoutCreators()
            .Put((0, 0), Ele_MagicStone, 1, (int)Direction_Left).Put((0, 2), Ele_MagicStone, 1, (int)Direction_Top)
            .Put((2, 2), Ele_MagicStone, 1, (int)Direction_Right).Put((2, 0), Ele_MagicStone, 1, (int)Direction_Down);

        for (int turn = 0; turn < 2; turn++)
        {
            game.Forget().Director.useHammerItem(0, 0);
            Assert.InRange(game.SettleUnlocked().Seen<MsgMagicStoneBombStart>().Count, 100, 200);
        }
    }

    [Fact]
    public void A_jelly_bombs_rings_cross_the_board_once_and_spare_other_jelly_bombs()
    {
        using var game = Game.WithRows().Put((1, 2), Ele_JellyBomb).Put((5, 5), Ele_JellyBomb);
        game.ItemAt<ItemJellyBomb>(1, 2)!.ItemLevel = 1;
        var other = game.ItemAt<ItemJellyBomb>(5, 5)!;

        game.Director.useHammerItem(1, 2);
        game.RunUntil<MsgJellyBombBombStart>().RunUntil(() => game.PiecesHit(MatchType_JellyBombBomb) != "");

        // The bomb fills 11, 12, 21 and 22, so its first ring is the twelve cells round that
        // block.
        Assert.Equal("13 02 03 23 32 33 20 31 30 10 01 00", game.PiecesHit(MatchType_JellyBombBomb));
        game.RunUntil(() => game.ItemAt<ItemJellyBomb>(1, 2) == null);
        Assert.EndsWith("78 82 83 84 85 86 87 88 81 80", game.PiecesHit(MatchType_JellyBombBomb));
        Assert.Equal(8, other.ItemLevel);
        game.SettleUnlocked();
    }

    [Fact]
    public void A_magic_box_holds_the_piece_it_aims_at_until_the_strike_lands()
    {
        using var game = Game.WithRows("W3");
        var walnut = game.PieceAt(0, 0);
        // The strike is called directly, so the test raises the mark that the strike lowers;
        // SettleUnlocked fails if the count ends above or below 0.
        game.Pool.increaseStateAtColumnRow(0, 0, ChessBoardStateEnum.ChessBoardState_SingleMatch, 1);

        game.Director.getMatchControl().eleStrikeMatch_MagicBox([new(walnut.Cell, walnut.ObjUUID)]);
        Assert.True(walnut.isMoveLocked());
        game.Director.useHammerItem(8, 0);

        Assert.Equal("00", game.SettleUnlocked().PiecesHit(MatchType_MagicBox));
    }

    [Fact]
    public void A_rocket_shell_fires_a_line_at_its_own_pace()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_RocketShell, 1, (int)PlaceTypeEnum.Place_Vertical)
            .Configured(() => Ostrel.Input.MatchConfig.Cof_RocketGapTimeEachSpread = 0.5f);

        game.Director.useHammerItem(0, 0);
        // With 0.5 s between cells, the line reaches 02 at 0.5 s and 03 at 1.0 s after 01, but not
        // yet 04, which is due at 1.5 s.
        game.RunUntil<MsgMatchPosHighLight>().RunFor(1.2f);

        Assert.Equal("01 02 03", game.Highlights(MatchType_Vertical));
        game.SettleUnlocked();
    }
}
