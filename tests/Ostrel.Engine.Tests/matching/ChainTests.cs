/*
 * Checks how the matcher finds chains of one colour, which special piece each shape leaves and
 * where, and when a chain must wait. Most tests paint a picture over a plain board, run one or
 * more ticks and read the chains from MsgNormalMatchChain. In a picture the slash ends a row and
 * the last row is row 0, so a row number counts up from the bottom. Many checks depend on exact
 * tick counts, so an extra RunMatcher call can change what they prove.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Matching.ChainType;

namespace Ostrel.Tests.Matching;

public class ChainTests
{
    /// <summary>
    /// Column and row say where the special piece must appear. In "A A A A / . A / . A" the arms
    /// cross in the top row, which is row 2, hence (1, 2). A straight line uses its left or lower
    /// end, and a square its lower left piece. The 2 x 3 block takes only five of its six pieces,
    /// and in the last case the line of four wins over the square.
    /// </summary>
    [Theory]
    [InlineData("A A A", ChainType_Horizontal, 3, PiecesEffect_None, 0, 0)]
    [InlineData(". A A A A", ChainType_Horizontal, 4, PiecesEffect_Vertical, 1, 0)]
    [InlineData("A / A / A / A / .", ChainType_Vertical, 4, PiecesEffect_Horizontal, 0, 1)]
    [InlineData(". . . . A A A A A", ChainType_Horizontal, 5, PiecesEffect_Color, 4, 0)]
    [InlineData(". . A / . . A / A A A", ChainType_T, 5, PiecesEffect_Bomb, 2, 0)]
    [InlineData("A A A A / . A / . A", ChainType_T, 6, PiecesEffect_Bomb, 1, 2)]
    [InlineData(". . A / A A A A A / . . A", ChainType_TLine, 7, PiecesEffect_Color, 2, 1)]
    [InlineData("A / A / A A A / A / A", ChainType_TLine, 7, PiecesEffect_Color, 0, 2)]
    [InlineData("A A A / . A / A A A", ChainType_T, 7, PiecesEffect_Bomb, 0, 0)]
    [InlineData(". A A / . A A", ChainType_Square, 4, PiecesEffect_Fish, 1, 0)]
    [InlineData("A A A / . A A", ChainType_Square, 5, PiecesEffect_Fish, 1, 0)]
    [InlineData("A A A / A A A", ChainType_Square, 5, PiecesEffect_Fish, 0, 0)]
    [InlineData("A A / A A A A", ChainType_Horizontal, 4, PiecesEffect_Vertical, 0, 0)]
    public void A_shape_makes_one_chain_and_leaves_its_special_piece(
        string picture, ChainType shape, int size, PiecesEffectType made, int column, int row)
    {
        using var game = Game.WithRows().Paint(picture).RunMatcher();

        var chain = Assert.Single(Assert.Single(game.Seen<MsgNormalMatchChain>()).normalMatchList);
        Assert.Equal((shape, size), (chain.ChainType, chain.getPiecesList().Count));
        Assert.Equal(made, game.PieceAt(column, row).EffectType);
        // The piece that turned special must not be matching, while the plain ones must be.
        // Comparing the two flags covers both in one check.
        Assert.All(chain.getPiecesList(), piece => Assert.Equal(piece.isEffectNone(), !piece.isMatchStateNone()));
    }

    [Fact]
    public void A_square_is_no_chain_where_the_rules_have_none()
    {
        // Under these rules four equal pieces in a square are a resting position, so the matcher
        // must also report itself complete and not wait for them.
        using var game = Game.WithRows().Under(Model.A).Paint("A A / A A").RunMatcher();

        Assert.Empty(game.Messages);
        Assert.True(game.Matcher().handleComplete());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_swapped_piece_becomes_the_special_piece_and_outlives_its_chain(bool combineProcess)
    {
        // Row 1 is ". . A" and row 0 is "A A B A". Swapping column 2 brings the A down and
        // completes four in a row. Without a swap the left end would turn special, so finding the
        // effect in column 2 shows that the moved piece is preferred.
        using var game = Game.WithRows(". . A", "A A B A")
            .Configured(() => MatchConfig.Cof_NeedCombineProcess = combineProcess).WithoutCreators();
        var moved = game.PieceAt(2, 1);

        game.Swap(from: (2, 1), to: (2, 0)).RunUntil<MsgNormalMatchChain>().RunMatcher(60);

        Assert.Same(moved, game.PieceAt(2, 0));
        Assert.Equal(PiecesEffect_Vertical, moved.EffectType);
        // Sixty ticks are enough for the combining to end. A flag still set here would leave the
        // surviving piece marked as busy.
        Assert.False(moved.CombineFirst || moved.BeInCombining);
    }

    [Fact]
    public void A_piece_that_has_just_landed_is_preferred_to_the_corner()
    {
        using var game = Game.WithRows().Paint("A A A A");
        // Four in a row would normally leave the special piece at column 0, so the effect at
        // column 3 can only come from this flag.
        game.PieceAt(3, 0).MovedOverJust = true;

        Assert.Equal(PiecesEffect_Vertical, game.RunMatcher().PieceAt(3, 0).EffectType);
    }

    [Fact]
    public void When_the_corner_is_special_already_one_draw_picks_another_piece()
    {
        // Painting changes the colours but keeps the effects, so column 2 is the only plain piece
        // in the chain and the only one that can turn special.
        using var game = Game.WithRows("A* A* B A*").Under(Model.A).Paint("A A A A");
        game.Pool.setChessBoardSeed(7);
        int[] draws = [MatchDataPool.Random(), MatchDataPool.Random()];
        // Seeding again rewinds the sequence whose first two values were just noted. If the
        // matcher draws exactly once, the next value afterwards is draws[1]; a further draw would
        // shift later random results of the game.
        game.Pool.setChessBoardSeed(7);

        game.Matcher().handleNormalMatches();

        Assert.Equal(PiecesEffect_Vertical, game.PieceAt(2, 0).EffectType);
        Assert.Equal(draws[1], MatchDataPool.Random());
    }

    [Fact]
    public void The_chains_of_a_frame_are_numbered_from_the_top_left()
    {
        using var game = Game.WithRows().Paint("B B B . C C C C / . / A A A").RunMatcher();

        var chains = game.Seen<MsgNormalMatchChain>().Single().normalMatchList;
        // The order goes by row from the top and then by column: B and C share row 2, and A is in
        // row 0.
        Assert.Equal(
            [(PiecesType.PiecesType_B, 1), (PiecesType.PiecesType_C, 2), (PiecesType.PiecesType_A, 3)],
            chains.Select(chain => (chain.ChainPiecesType, chain.MatchBouns)));
    }

    [Fact]
    public void A_chain_waits_for_a_falling_piece_and_makes_no_garbage_meanwhile()
    {
        using var game = Game.WithRows().Paint("A / A / A A A");
        game.PieceAt(0, 2).DropState = DropState.DropState_Dropping;
        // This tick runs before the measurement, so that one-time allocations are not counted.
        game.RunMatcher();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The answer is kept in a variable and asserted later, because an assertion inside the
        // measured stretch could allocate memory itself.
        bool atRest = game.RunMatcher(10).Matcher().handleComplete();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(atRest);
        Assert.Empty(game.Messages);

        game.PieceAt(0, 2).DropState = DropState.DropState_None;
        Assert.Equal(PiecesEffect_Bomb, game.RunMatcher().PieceAt(0, 0).EffectType);
    }

    [Fact]
    public void Chains_that_wait_for_a_fall_make_no_garbage_however_many_and_long_they_are()
    {
        using var game = Game.WithRows().Paint("A / A / A A A");
        game.PieceAt(0, 2).DropState = DropState.DropState_Dropping;
        game.RunMatcher();

        // No tick runs between this larger picture and the measurement, so a buffer sized by the
        // small chain before it would show up as it grew. The C chain has nine pieces in row 0 and
        // two above column 0, eleven in all; the piece at (0, 2) is still falling.
        game.Paint("B B B B B B B B B / C / C / C C C C C C C C C");
        game.PieceAt(4, 3).DropState = DropState.DropState_Dropping;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.RunMatcher(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(game.Messages);

        game.PieceAt(0, 2).DropState = game.PieceAt(4, 3).DropState = DropState.DropState_None;
        var chains = game.RunMatcher().Seen<MsgNormalMatchChain>().Single().normalMatchList;
        Assert.Equal([9, 11], chains.Select(chain => chain.getPiecesList().Count));
    }

    [Fact]
    public void A_locked_colour_chains_only_once_every_lock_is_released()
    {
        using var game = Game.WithRows().Paint("A A A");
        // Releasing a colour that is not locked must not take the count below zero. From 0 it
        // stays 0, rises to 2 and falls to 1, still locked. A count that had gone to -1 would be
        // back at 0 here and let the chain go.
        game.Matcher().decreaseNormalChainMatchLock(PiecesType.PiecesType_A);
        game.Matcher().increaseNormalChainMatchLock(PiecesType.PiecesType_A);
        game.Matcher().increaseNormalChainMatchLock(PiecesType.PiecesType_A);

        game.Matcher().decreaseNormalChainMatchLock(PiecesType.PiecesType_A);
        Assert.Empty(game.RunMatcher().Messages);
        Assert.True(game.Matcher().handleComplete());

        game.Matcher().decreaseNormalChainMatchLock(PiecesType.PiecesType_A);
        Assert.Single(game.RunMatcher().Seen<MsgNormalMatchChain>());
    }

    [Fact]
    public void A_matched_piece_is_deleted_in_the_tick_after_its_time_ran_out()
    {
        using var game = Game.WithRows().Configured(() => MatchConfig.Cof_PiecesMatchNeedTime = 0.2f);
        game.Paint("A A A").RunMatcher();

        // Six ticks of 0.03 add up to 0.18, just under 0.2, and the seventh makes 0.21. The piece
        // is then over but still on the board, and goes in the eighth.
        Assert.Equal(MatchState.MatchState_Matching, game.RunMatcher(6, 0.03f).PieceAt(0, 0).MatchState);
        Assert.Equal(MatchState.MatchState_MatchOver, game.RunMatcher(1, 0.03f).PieceAt(0, 0).MatchState);
        Assert.False(game.Matcher().handleComplete());
        Assert.Null(game.RunMatcher(1, 0.03f).Director.piecesAtColumnRow(0, 0));
        Assert.True(game.Matcher().handleComplete());
    }

    [Fact]
    public void A_chain_of_balloons_bursts_once()
    {
        using var game = Game.WithRows(". . O", "O O B").WithoutCreators();

        game.Swap(from: (2, 1), to: (2, 0)).Settle();

        // Three balloons match, but only one message may be sent, and it carries the position of
        // the cell the swap ended in.
        Assert.Equal(game.Pool.pointForColumnRow(2, 0).x, Assert.Single(game.Seen<MsgBalloonBombMatch>()).posX);
    }
}
