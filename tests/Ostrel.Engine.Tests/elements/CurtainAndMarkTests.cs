/*
 * Covers curtains, which open after enough pieces of their colour are cleared, and custom marks,
 * which pieces carry until they are collected. Curtain tests describe the curtain in level data
 * and then clear A pieces or call the host's completion method. Mark tests set the chance before
 * the load, because 0 and 1 make the outcome certain, and then offer or set marks by hand and read
 * the pieces or the collect messages.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.CustomMarkCollectTypeEnum;

namespace Ostrel.Tests.Elements;

public class CurtainAndMarkTests
{
    /// <summary>
    /// One column wide and two high, with its top at row 1, so it also covers row 0 of that column.
    /// It opens after count pieces of colour A.
    /// </summary>
    private static string CurtainOfA(int column, int count) =>
        $$"""{"x":{{column}},"y":1,"w":1,"h":2,"t":1,"c":{{count}}}""";

    [Fact]
    public void Curtains_are_fed_one_after_the_other_and_a_full_one_is_gone_before_the_turn_ends()
    {
        using var game = Game.WithRows(". . A", "A A B").With("curtain", $"[{CurtainOfA(6, 2)},{CurtainOfA(8, 50)}]");
        var (first, second) = (game.ItemAt<ItemCurtain>(6, 1)!, game.ItemAt<ItemCurtain>(8, 1)!);

        game.Swap((2, 1), (2, 0)).RunUntil<MsgNormalMatchChain>();
        // The swap clears three A pieces. The first curtain takes the two it needs and the third
        // goes to the next, from 50 to 49, already when the chain is reported.
        Assert.Equal((0, 49), (first.CollectCount, second.CollectCount));

        game.Settle();
        Assert.False(game.Pool.isUnderCurtain(6, 0));
        Assert.True(game.Pool.isUnderCurtain(8, 0));
    }

    [Fact]
    public void The_host_can_cut_an_opening_short_but_cannot_open_a_closed_curtain()
    {
        // So long an opening cannot end by itself within the test, so what opens the curtain is
        // the host's call.
        using var game = Game.WithRows("A").With("curtain", $"[{CurtainOfA(6, 1)}]")
            .Configured(() => MatchConfig.Cof_MatchTime_ItemCurtain = 1000);
        var curtain = game.ItemAt<ItemCurtain>(6, 1)!;
        var piece = game.PieceAt(0, 0);

        // The curtain still needs a piece, so this call must have no lasting effect: five seconds
        // after it is fed, it still covers its cells.
        game.Director.completeCurtainDestroy(curtain.ObjUUID);
        game.Strike(0, 0).RunFor(5);
        Assert.Equal(curtain.ObjUUID, piece.CompleteElementCollectID);
        Assert.True(game.Pool.isUnderCurtain(6, 0));

        game.Director.completeCurtainDestroy(curtain.ObjUUID);
        Assert.False(game.Tick().Pool.isUnderCurtain(6, 0));
    }

    [Theory]
    [InlineData("A+")]
    [InlineData("A%1")]
    public void Gifts_and_dice_do_not_feed_a_curtain(string piece)
    {
        // Without creators no new A can fall in and feed the curtain in place of the piece under
        // test.
        using var game = Game.WithRows(piece).WithoutCreators().With("curtain", $"[{CurtainOfA(6, 1)}]");

        Assert.Equal(1, game.Wear(0, 0).ItemAt<ItemCurtain>(6, 1)!.CollectCount);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void A_move_earns_at_most_one_mark_which_only_a_plain_piece_can_wear(float chance, int marks)
    {
        using var game = Game.WithRows("* A B").BeforeLoad(director => director.setCustomMarkInfo(chance));
        Pieces[] offered = [game.PieceAt(0, 0), game.PieceAt(1, 0), game.PieceAt(2, 0)];

        // Before the refill, which would take the mark for a new piece.
        game.Swap((6, 7), (6, 8)).RunUntil<MsgStepConsume>();
        // The special piece is offered first and must refuse without using up the mark. The A then
        // takes it, and nothing is left for the B.
        foreach (var piece in offered)
            game.Director.getCustomMarkControl()!.tryAddMarkOnPieces(piece);

        Assert.Equal([0, marks, 0], offered.Select(piece => piece.CustomMark));
    }

    [Fact]
    public void A_mark_earned_but_not_placed_is_kept_for_the_next_level()
    {
        using var game = Game.WithRows("A").BeforeLoad(director => director.setCustomMarkInfo(1));
        var marks = game.Director.getCustomMarkControl()!;
        marks.tryCreateMarkInPool();

        // Loads on the same director, and the mark control fetched before the load is used again
        // after it.
        game.Director.loadLevelData(game.LevelText(), default);
        marks.tryAddMarkOnPieces(game.PieceAt(0, 0));

        Assert.Equal(1, game.PieceAt(0, 0).CustomMark);
    }

    [Fact]
    public void Marks_are_reported_once_with_what_became_of_their_pieces()
    {
        // The chocolate at (8, 0) has the # above it, which leaves (7, 0) as the cell to swallow.
        using var game = Game.WithRows(". . A . . . . . #", "A A B A")
            .Put((8, 0), MyElement.Ele_Chocolate).BeforeLoad(director => director.setCustomMarkInfo(0));
        Pieces[] marked = [game.PieceAt(0, 0), game.PieceAt(2, 1), game.PieceAt(7, 0)];
        foreach (var piece in marked)
            piece.CustomMark = 1;

        // Makes a row of four A pieces, which combine into a special piece at (2, 0). Two of them
        // are marked, so one message carries both.
        game.Swap((2, 1), (2, 0)).Settle();

        Assert.Equal(
            [
                (CustomMarkCollect_ChainMatch, 2, true, new(2, 0)),
                (CustomMarkCollect_ChocoalteSwallow, 1, false, default),
            ],
            game.Seen<MsgCustomMarkCollect>().Select(msg =>
                (msg.collectType, msg.collectMarkPiecesList.Count, msg.isPiecesCombine, msg.piecesCombineTargetPos)));
        Assert.All(marked, piece => Assert.Equal(0, piece.CustomMark));
    }
}
