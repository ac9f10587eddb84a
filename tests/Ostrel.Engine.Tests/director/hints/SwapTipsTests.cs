/*
 * Checks which swap the director offers as a tip, on small hand-drawn boards whose last string is
 * row 0. Tip asks the director and reads the answer from the messages the game has recorded. The
 * tests then hold the message's matchSwap and matchChain against the board, or ask again during
 * and after a cascade to see how long a tip stays valid.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Tests.Director;

public class SwapTipsTests
{
    /// <summary>
    /// Takes the newest message, because earlier requests leave theirs in the list. If no tip was
    /// sent, the index throws and the test fails.
    /// </summary>
    private static MsgSwapTipsInfo Tip(Game game)
    {
        game.Director.getSwapMatchInfoMsg();
        return game.Seen<MsgSwapTipsInfo>()[^1];
    }

    // Each board offers a lesser move on the left, where the search comes first, and the better one on the right.
    [Theory]
    [InlineData(PiecesEffect_Color, 5, "A", "A . . . . B", ". A A B B . B B", "A")]
    [InlineData(PiecesEffect_Bomb, 5, ". . . . . B", ". . A . . B", "A A . A B . B B")]
    [InlineData(PiecesEffect_Vertical, 4, "A . A . . . B", "A A . . B B . B")]
    [InlineData(PiecesEffect_Horizontal, 4, ". . . . . B", ". . . . . B", ". . A . . . B", "A A . . . B")]
    [InlineData(PiecesEffect_Fish, 4, ". . A . . B . B", "A A . . . B B")]
    [InlineData(PiecesEffect_Fish, 5, "A . A . . B . B", "A A . . . B B", ". . . . . . B")]
    public void The_tip_is_the_swap_that_makes_the_best_special_piece(
        PiecesEffectType made, int length, params string[] rows)
    {
        using var game = Game.WithRows(rows);
        // Taken before asking, so that a search which left a trial swap on the board would show in
        // the last assertion.
        string before = game.Picture();

        var chain = Tip(game).matchChain!;

        Assert.Equal((made, length), (chain.CreateEffectType, chain.getPiecesList().Count));
        // Colour tells the candidates apart, as the lesser moves use A. In the first fish case the
        // B at (7, 1) moves to (6, 1) and closes a 2 x 2 square of four.
        Assert.All(chain.getPiecesList(), piece => Assert.Equal(PiecesType.PiecesType_B, piece.PiecesType));
        Assert.Equal(before, game.Picture());
    }

    [Fact]
    public void No_square_is_tipped_where_squares_do_not_match()
    {
        // Moving the B at (2, 2) to (1, 2) closes a square and also a column of three, so a chain
        // exists here but makes no special piece.
        using var game = Game.WithRows("B . B", "B B", ". B").Under(Model.A);

        Assert.Equal(PiecesEffect_None, Tip(game).matchChain!.CreateEffectType);
    }

    [Theory]
    [InlineData("* -", true)]
    [InlineData("@", false)]
    [InlineData("*", false)]
    public void Only_a_pair_of_special_pieces_is_tipped_before_a_plain_chain(string bottomRow, bool pair)
    {
        using var game = Game.WithRows(bottomRow);

        var tip = Tip(game);

        Assert.Equal((pair, pair), (tip.matchSwap.isBothEffectPiecesSwapMatch(), tip.matchChain == null));
    }

    [Fact]
    public void A_tip_is_repeated_within_its_turn_but_one_given_in_mid_cascade_does_not_outlive_it()
    {
        using var game = Game.WithRows(". . A", "A A . A");
        // Compares references, so a tip worked out again with equal contents would fail.
        Assert.Same(Tip(game).matchSwap, Tip(game).matchSwap);

        game.Swap((2, 1), (2, 0)).RunUntil<MsgNormalMatchChain>();
        var early = Tip(game).matchSwap;
        game.Settle();

        Assert.NotSame(early, Tip(game).matchSwap);
        Assert.Contains(Tip(game).matchSwap, game.Director.getAllSwapEnableData());
    }

    [Fact]
    public void Asking_in_every_frame_of_a_cascade_leaves_each_piece_in_its_cell()
    {
        using var game = Game.WithRows(". . A", "A A . A", ". . A");
        game.Director.setSwapEnableInMatching(true);
        game.Swap((2, 2), (2, 1)).RunUntil<MsgNormalMatchChain>();

        for (int frame = 0; frame < 300; frame++)
        {
            game.Tick().Director.getSwapMatchInfoMsg();
            game.Director.operateWithAI();

            foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
            {
                // An ID that finds no piece gives null, which fails just as a wrong cell does.
                if (game.Director.piecesAtColumnRow(column, row) is { } piece)
                    Assert.Equal(new CoordinateInt(column, row), game.Director.getPiecesWithID(piece.ObjUUID)?.Cell);
            }
        }
    }

    [Fact]
    public void Without_a_possible_swap_there_is_no_tip_and_no_automatic_move()
    {
        using var game = Game.WithRows();
        // Empties the director's own list in place, which takes away the moves the board started
        // with.
        game.Director.getAllSwapEnableData().Clear();

        game.Director.getSwapMatchInfoMsg();
        game.Director.operateWithAI();

        Assert.Empty(game.Messages);
    }
}
