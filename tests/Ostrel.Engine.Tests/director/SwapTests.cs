/*
 * Plays single moves on small boards and checks what the host is told, what a move costs and what
 * the board holds afterwards. Each test builds a game from text rows, starts a move through Swap
 * or a direct Director call, and then either looks at once or lets time run with RunFor or Settle.
 * The moment of the look matters: locks, colour aims and obstructions are read while a swap is
 * under way, but returned pieces and the move count after it has settled. Cells are given as
 * column, then row.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Board.MyElement;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Tests.Director;

public class SwapTests
{
    [Fact]
    public void A_matching_swap_is_announced_then_uses_a_move_when_it_lands()
    {
        // The last string is row 0, so the A at (2, 1) comes down onto the B and completes A A A
        // in the bottom row.
        using var game = Game.WithRows(". . A", "A A B").Swap((2, 1), (2, 0));

        Assert.Equal([Msg_ChessBoardWillChange, Msg_SwapPieces], game.Messages.Select(m => m.MsgType));
        MsgSwapPieces swap = game.Seen<MsgSwapPieces>()[0];
        // The message puts the target cell first, as posA, and the starting cell second.
        Assert.Equal((new CoordinateInt(2, 0), new CoordinateInt(2, 1)), (swap.posA, swap.posB));
        Assert.Same(game.PieceAt(2, 0), swap.piecesA);

        // The two runs end 0.05 seconds before and 0.05 seconds after the swap time, which pins
        // the charge to the landing and not to the start of the swap.
        Assert.Equal(20, game.RunFor(Cof_SwapPiecesTime - 0.05f).Director.getRemainStep());
        Assert.Equal(19, game.RunFor(0.1f).Director.getRemainStep());
        Assert.Equal(GameState_Matching, game.State);
    }

    [Theory]
    [InlineData("A B")]
    [InlineData("@ W")]
    public void A_swap_without_a_match_travels_back_and_leaves_nothing_held(string row)
    {
        using var game = Game.WithRows(row).Start();
        string before = game.Picture();

        game.Swap((0, 0), (1, 0)).Settle();

        // One swap yields two messages, the way out and the way back. The checks below would catch
        // a lock, a fill ban or a charged move that outlived the return.
        Assert.Equal([false, true], game.Seen<MsgSwapPieces>().Select(m => m.swapBack));
        Assert.Equal(before, game.Picture());
        Assert.Empty(game.Seen<MsgGameStateChange>());
        Assert.Equal((0, 0), (game.Director.getMoveStep(), game.Pool.globalLockSwapTimes));
        Assert.False(game.Pool.getExistStateAtColumnRow(0, 0, ChessBoardStateEnum.ChessBoardState_ForbidFill));
    }

    [Theory]
    [InlineData(0, 0, -1, 0)] // Off the board.
    [InlineData(0, 1, 0, 2)] // A hole.
    [InlineData(1, 0, 2, 0)] // A piece held by a vine.
    [InlineData(3, 1, 3, 0)] // A blocker.
    [InlineData(5, 0, 4, 0)] // A fence that belongs to the other cell.
    public void An_obstructed_swap_tells_the_host_which_way_the_piece_strained(
        int column, int row, int toColumn, int toRow)
    {
        // Column 0 has its hole at row 2, because the strings run from the top row down.
        using var game = Game.WithRows("#", ".", ".")
            .Put((2, 0), Ele_Vine, 1, 0).Put((3, 0), Ele_Snow).Put((4, 0), Ele_Fence, 1, 1);

        Assert.False(game.Director.trySwapPieces(column, row, toColumn, toRow));

        Assert.Equal([Msg_ChessBoardWillChange, Msg_PiecesSwapBeObstruct], game.Messages.Select(m => m.MsgType));
        var obstruction = game.Seen<MsgPiecesSwapBeObstruct>()[0];
        // The direction is target minus start, so the first case expects (-1, 0) even though its
        // target lies off the board.
        Assert.Equal(new CoordinateInt(toColumn - column, toRow - row), obstruction.moveDirection);
        Assert.Same(game.PieceAt(column, row), obstruction.targetPieces);
    }

    [Fact]
    public void A_move_that_is_no_swap_at_all_is_refused_in_silence()
    {
        // Here the vine holds the piece that is to move, which is refused without a message. A
        // vine on the target cell is reported as an obstruction instead.
        using var game = Game.WithRows("A B @").Put((0, 0), Ele_Vine, 1, 0);

        Assert.False(game.Director.trySwapPieces(0, 0, 1, 0));
        Assert.False(game.Director.trySwapPieces(1, 0, 2, 1));
        // The column difference comes to int.MinValue, which has no positive counterpart: Math.Abs
        // would throw on it, so the distance check must cope with such input.
        Assert.False(game.Director.trySwapPieces(1, 0, int.MinValue + 1, 0));
        Assert.False(game.Director.tryClickEffectPiecesMatch(2, 0));
        Assert.Empty(game.Messages);
    }

    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 2, false)]
    public void A_second_move_needs_the_option_and_a_move_to_spare(bool whileMatching, int moves, bool accepted)
    {
        // The tap on the special piece at (4, 0) comes while the first swap is still travelling.
        // With one move in all it is refused, although that swap has not landed yet.
        using var game = Game.WithRows("A B . . - . . . .").WithMoves(moves);
        game.Director.setSwapEnableInMatching(whileMatching);
        game.Swap((0, 0), (1, 0));

        Assert.Equal(accepted, game.Director.tryClickEffectPiecesMatch(4, 0));
        Assert.False(game.Director.trySwapPieces(7, 3, 8, 3));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void A_square_is_a_match_only_where_squares_count(int option, int movesUsed)
    {
        // The swap brings an A to (1, 1), which fills the square from (0, 0) to (1, 1) but makes
        // no line of three. Under option 1 it therefore travels back and costs nothing.
        using var game = Game.WithRows("A B A", "A A").Configured(() => Cof_MatchSquare = option);

        Assert.Equal(movesUsed, game.Swap((2, 1), (1, 1)).Settle().Director.getMoveStep());
    }

    [Theory]
    [InlineData(Model.B, 1)]
    [InlineData(Model.A, 0)]
    public void Any_swap_fires_a_special_piece_only_if_it_is_colourless(Model model, int movesUsed)
    {
        // Under model A the special piece keeps its colour A, finds no match beside the B, and the
        // swap is undone. Under model B it has no colour and fires.
        using var game = Game.WithRows("B A-").Under(model);

        Assert.Equal(movesUsed, game.Swap((0, 0), (1, 0)).Settle().Director.getMoveStep());
    }

    [Theory]
    [InlineData("A A _ A", 1)]
    [InlineData("A B _ A", 0)]
    public void A_piece_stays_in_an_empty_cell_only_if_it_matches_there(string row, int movesUsed)
    {
        using var game = Game.WithRows(". # # #", row).Put((1, 0), Ele_RoadFinal).Put((3, 0), Ele_RoadFinal);
        Assert.False(game.Director.trySwapPieces(3, 0, 2, 0));

        Cof_SwapWithEmptyPosEnable = true;
        game.Swap((3, 0), (2, 0)).Settle();

        Assert.Equal(movesUsed, game.Director.getMoveStep());
        Assert.All(game.Seen<MsgSwapPieces>(), swap => Assert.True(swap.swapWithEmptyTile && swap.piecesB == null));
        // The cell ends up empty in both cases: either the piece was matched away there, or it
        // went back to column 3.
        Assert.Null(game.Director.piecesAtColumnRow(2, 0));
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void No_piece_is_swapped_into_the_cell_that_another_swap_has_just_left(Model model)
    {
        using var game = Corner.WithRows("B A _").Under(model)
            .Configured(() => (Cof_SwapInMatching, Cof_SwapWithEmptyPosEnable) = (2, true));
        var host = game.FollowPieces();

        // Forget drops the messages so far, so the single obstruction found below can only come
        // from the second attempt.
        game.Swap(from: (1, 0), to: (2, 0)).Forget();

        // The A finds no match and has to return to (1, 0). If the B were let in, that cell would
        // be taken.
        Assert.False(game.Director.trySwapPieces(0, 0, 1, 0));
        Assert.Equal(new CoordinateInt(1, 0), Assert.Single(game.Seen<MsgPiecesSwapBeObstruct>()).moveDirection);
        game.Settle().Shows("B A _");
        host.Verify();
    }

    [Theory]
    [InlineData(Model.A, "@ A", PiecesType.PiecesType_A)]
    [InlineData(Model.A, "B| @", PiecesType.PiecesType_B)]
    [InlineData(Model.B, "@ |", PiecesType.PiecesType_None)]
    [InlineData(Model.B, "@ @", PiecesType.PiecesType_None)]
    public void A_colour_bomb_holds_its_colour_and_all_swaps_until_it_is_done(Model model, string row, PiecesType aim)
    {
        using var game = Game.WithRows(row).Under(model).Swap((0, 0), (1, 0));

        Assert.Equal(1, game.Pool.globalLockSwapTimes);
        // SingleOrDefault gives a default pair when no colour is flagged, which is what the
        // PiecesType_None cases rely on, and it throws if two colours are flagged at once.
        Assert.Equal(aim, game.Pool.normalPiecesTypeColorAim.SingleOrDefault(colour => colour.Value).Key);
        Assert.False(game.Director.isExistSwapEnablePieces(5, 5));

        game.Settle();
        Assert.Equal(0, game.Pool.globalLockSwapTimes);
        Assert.DoesNotContain(game.Pool.normalPiecesTypeColorAim, colour => colour.Value);
    }

    [Theory]
    [InlineData("A B", false)]
    [InlineData("@ B", false)]
    [InlineData("A A", true)]
    public void A_forced_swap_stays_for_free_unless_the_pieces_are_alike(string row, bool swapsBack)
    {
        using var game = Game.WithRows(row);
        Pieces moved = game.PieceAt(0, 0);

        game.Director.useForceSwapItem(0, 0, 1, 0);
        game.Settle();

        // Comparing the object itself tells a swap that stayed from one that went back, even for
        // two pieces of the same colour. It also shows that the forced colour bomb was moved and
        // not fired.
        Assert.Same(moved, game.PieceAt(swapsBack ? 0 : 1, 0));
        Assert.Equal((0, 0), (game.Director.getMoveStep(), game.Pool.globalLockSwapTimes));
    }
}
