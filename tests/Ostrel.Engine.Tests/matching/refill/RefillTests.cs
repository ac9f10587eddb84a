/*
 * Checks how the board fills its gaps, in gravity (Model.A) and in the flow (Model.B): falls,
 * slides round corners, turned tiles, portals, and the locks and fences that hold pieces back.
 * Start lets a board come to rest before Shows compares its rows, while Unsettled followed by Tick
 * catches pieces on the move. Another group of tests builds circles and endless supplies and
 * checks that the turn still ends.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Matching;

public class RefillTests
{
    /// <summary>
    /// Directions for turned tiles. They are numbered differently from the fence sides below: 1 is
    /// up here and the right side there.
    /// </summary>
    private const int Up = 1, Right = 2, Left = 4;
    private const int RightSide = 1, BottomSide = 2, LeftSide = 3;

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_column_falls_in_order_and_comes_to_rest_on_its_cells(Model model)
    {
        using var game = Corner.WithRows("A", "B", "_", "C", "_").Under(model).Start();

        game.Shows("_", "_", "A", "B", "C");
        Assert.Equal(game.Pool.pointForColumnRow(0, 2), game.PieceAt(0, 2).CurrentPos);
    }

    /// <summary>
    /// Each number is the count of pieces in that tick's MsgPiecesDrop. Gravity moves A, B and C
    /// from the first tick; in the flow C moves alone until the fourth, when a second piece joins.
    /// </summary>
    [Theory]
    [InlineData(Model.A, new[] { 3, 3, 3, 3 })]
    [InlineData(Model.B, new[] { 1, 1, 1, 2 })]
    public void Gravity_starts_a_column_at_once_and_the_flow_one_piece_after_another(Model model, int[] movingByTick)
    {
        using var game = Corner.WithRows("A", "B", "C", "_").Under(model).Unsettled().Tick(movingByTick.Length);

        Assert.Equal(movingByTick, game.Seen<MsgPiecesDrop>().Select(drop => drop.piecesDropList!.Count));
    }

    /// <summary>
    /// A falls to 01 in both models. The tiles there and at 11 point right, so the flow carries it
    /// through 11 to 21 and down to 20, while gravity leaves it over the hole at 00.
    /// </summary>
    [Theory]
    [InlineData(Model.A, "_ # #", "A _ _", "# # _")]
    [InlineData(Model.B, "_ # #", "_ _ _", "# # A")]
    public void Only_the_flow_follows_turned_tiles(Model model, params string[] rows)
    {
        using var game = Corner.WithRows("A # #", "_ _ _", "# # _").Under(model)
            .Put((0, 1), Ele_RoadLine, 1, Right).Put((1, 1), Ele_RoadLine, 1, Right).Start();

        game.Shows(rows);
    }

    /// <summary>
    /// A can get from 01 to 10 by way of 00 or of 11. The fence on the left of 10 closes the first
    /// way and the one on the right of 01 the second, so it takes both to stop the slide.
    /// </summary>
    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_slide_fills_a_sheltered_cell_unless_both_ways_round_the_corner_are_fenced(Model model)
    {
        Game Fenced() => Corner.WithRows("A #", "B _").Under(model).Put((1, 0), Ele_Fence, 1, LeftSide);

        using (var oneWay = Fenced().Start())
            oneWay.Shows("_ #", "B A");
        using (var bothWays = Fenced().Put((0, 1), Ele_Fence, 1, RightSide).Start())
            bothWays.Shows("A #", "B _");
    }

    [Fact]
    public void Gravity_slides_from_the_right_first_and_the_flow_from_either_side()
    {
        PiecesType Slid(Model model, int seed)
        {
            using var game = Corner.WithRows("A # B", "C _ C").Under(model).Seeded((ulong)seed).Start();
            return game.PieceAt(1, 0).PiecesType;
        }

        var seeds = Enumerable.Range(1, 12);
        Assert.Equal([PiecesType.PiecesType_B], seeds.Select(seed => Slid(Model.A, seed)).Distinct());
        Assert.Equal(2, seeds.Select(seed => Slid(Model.B, seed)).Distinct().Count());
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void Fences_and_vines_hold_pieces_up(Model model)
    {
        using var game = Corner.WithRows("A # B", "_ # _").Under(model)
            .Put((0, 1), Ele_Fence, 1, BottomSide).Put((2, 1), Ele_Vine, 1, 0).Start();

        game.Shows("A # B", "_ # _");
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_cell_that_a_swap_holds_takes_no_slide_while_the_board_still_plays(Model model)
    {
        // A fence under the swapped cell makes the flow offer it to a slide even while the swap holds it.
        using var game = Corner.WithRows("A # #", "B C _").Under(model)
            .Configured(() => (MatchConfig.Cof_SwapInMatching, MatchConfig.Cof_SwapWithEmptyPosEnable) = (2, true))
            .Put((1, 0), Ele_Fence, 1, BottomSide).Unsettled();

        // C makes no match at 20 and has to come back, so a slide of A into 10 during the swap
        // would leave it no cell.
        game.Swap(from: (1, 0), to: (2, 0)).Settle();

        game.Shows("A # #", "B C _");
        Assert.Equal(game.Pool.pointForColumnRow(1, 0), game.PieceAt(1, 0).CurrentPos);
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_portal_passes_a_piece_with_its_rider_and_retires_both_copies(Model model)
    {
        using var game = Corner.WithRows("_ # _", "A # _").Under(model)
            .With("transmit", "[[0,0,2,1]]").Put((0, 0), Ele_IceBox, 2).Unsettled().Tick(2);
        // Copied to a new list, because settling empties the pool's own one and the ids are
        // compared afterwards.
        var copies = game.Pool.transmitCopyList.ToList();
        Assert.Collection(copies,
            copy => Assert.Equal(PiecesType.PiecesType_A, Assert.IsType<Pieces>(copy).PiecesType),
            copy => Assert.Equal(2, Assert.IsType<ItemIceBox>(copy).ItemLevel));
        Assert.True(copies[0].CurrentPos.y < game.Pool.pointForColumnRow(0, 0).y);
        Assert.Equal(copies[0].CurrentPos, copies[1].CurrentPos);

        game.Settle().Shows("_ # _", "_ # A");

        Assert.Same(game.PieceAt(2, 0), game.ItemAt<ItemIceBox>(2, 0)!.AttachPieces);
        Assert.Empty(game.Pool.transmitCopyList);
        Assert.Equal(copies.Select(copy => (object)copy.ObjUUID), game.Messages
            .Where(message => message.MsgType == MsgDispatchType.Msg_TransmitOver).Select(over => over.CommonData));
    }

    [Theory]
    [InlineData(Model.A, true)]
    [InlineData(Model.B, false)]
    public void The_drop_lock_keeps_the_turn_open_and_freezes_only_gravity_in_mid_air(Model model, bool frozen)
    {
        using var game = Corner.WithRows("A", "_", "_").Under(model).Unsettled().Tick(2);
        var pieces = game.PieceAt(0, 1);

        game.Pool.increaseGlobalDropLock();
        game.RunFor(2).Shows("_", "A", "_");
        Assert.Equal(GameState.GameState_Matching, game.State);
        // Gravity keeps A in its drop state in mid-air; the flow lets it come to rest at 01.
        // Either way it falls on once the lock is gone.
        Assert.Equal(frozen, !pieces.isDropStateNone());

        game.Pool.decreaseGlobalDropLock();
        game.Settle().Shows("_", "_", "A");
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_piece_that_a_portal_and_a_slide_lead_in_a_circle_does_not_hold_the_turn_for_ever(Model model)
    {
        // A slides from 11 to the portal's entry at 00, comes out at 12 and falls back to 11,
        // ready to slide again.
        using var game = Corner.WithRows("# _", "# A", "_ B").Under(model).With("transmit", "[[0,0,1,2]]").Start();

        Assert.Equal(GameState.GameState_WaitSwap, game.PassTurn().State);
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_loop_goes_round_once_in_a_turn_however_often_its_rests_start_the_board_again(Model model)
    {
        // A slides into the portal's entry, comes out above itself and slides again, for as long as nothing stops it.
        // Here an egg that the hammer cracks hatches at the first rest, and starts the board again.
        using var game = Corner.WithRows("# _ #", "# A #", "_ B .").Under(model).WithoutCreators()
            .With("transmit", "[[0,0,1,2]]").With("eggNum", "1").Put((2, 0), Ele_Egg)
            .Configured(() => MatchConfig.Cof_EggBroodImmediately = false).Start();

        game.Director.useHammerItem(2, 0);
        game.Settle();

        Assert.Single(game.Seen<MsgItemEggBrood>());
        // The limit of one trip has to outlast a rest: if the record were wiped there, the
        // hatching egg would let A go round again.
        Assert.Single(game.Messages, message => message.MsgType == MsgDispatchType.Msg_TransmitOver);
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_piece_put_back_upstream_without_a_move_falls_through_its_old_cells_again(Model model)
    {
        using var game = Corner.WithRows("D", "A", "_", "B").Under(model).Start().Shows("_", "D", "A", "B");
        // The forced swap lifts A back to 02 without a fall. Its next way down passes 01 again,
        // which must not be taken for a circle.
        game.Director.useForceSwapItem(0, 1, 0, 2);
        game.Settle().Shows("_", "A", "D", "B");

        game.Director.useHammerItem(0, 0);

        game.Settle().Shows("_", "_", "A", "D");
    }

    [Fact]
    public void Two_cells_that_each_slide_into_the_other_do_not_hold_the_turn_for_ever()
    {
        using var game = Corner.WithRows("A #", "# _").Put((1, 0), Ele_RoadLine, 1, Left).Start();

        Assert.Equal(GameState.GameState_WaitSwap, game.State);
    }

    [Fact]
    public void The_flow_draws_for_each_fed_gap_for_the_first_line_and_four_times_for_each_sheltered_cell()
    {
        using var game = Corner.WithRows("A # _", "_ # _").Put((2, 0), Ele_RoadLine, 1, Up).Unsettled();
        int Draws(bool fixedSeed)
        {
            game.Director.setChessBoardSeed(1, fixedSeed);
            // Twenty numbers are noted and the seed is set again. After one tick, the index of the
            // next number in that list is the count of draws: index 8 means that eight were used.
            var sequence = Enumerable.Range(0, 20).Select(_ => MatchDataPool.Random()).ToList();
            game.Director.setChessBoardSeed(1, fixedSeed);
            game.Tick();
            return sequence.IndexOf(MatchDataPool.Random());
        }

        // The gap at 00, fed by A, takes one draw and the first line one; the empty cells 20 and
        // 21 are sheltered and take four each, 10 in all. With a fixed seed only those 8 remain.
        Assert.Equal(1 + 1 + 2 * 4, Draws(fixedSeed: false));
        Assert.Equal(2 * 4, Draws(fixedSeed: true));
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void Falling_and_sliding_allocate_nothing(Model model)
    {
        long Allocated()
        {
            using var game = Corner.WithRows("A B", "B C", "C A", "_ B", "_ #", "_ _", "_ _").Under(model).Unsettled();
            // Receivers are dropped so that recording messages does not count as allocation by the
            // board.
            MsgDispatch.getInstance().clearMsgReceive();
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Tick(30);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run takes one-time costs, such as compiling methods, out of the measured one.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_piece_that_is_being_swapped_waits_over_a_gap(Model model)
    {
        using var game = Corner.WithRows("A B", "C D").Under(model).Swap((0, 1), (1, 1));

        game.Director.useHammerItem(0, 0);

        // After 0.6 s A still hangs over the empty 00, held by the swap; it falls only when the
        // swap is over.
        game.RunFor(0.6f).Shows("A B", "_ D").Settle().Shows("_ B", "A D");
    }

    [Fact]
    public void Pieces_that_circle_through_a_portal_do_not_make_chains_for_ever()
    {
        // The portals' entries lie in rows 0 and 1 and their exits in row 7, so pieces that leave
        // below come in again above and can feed one match after another. The seed fixes the board
        // this is tried on.
        using var game = Game.WithRows().Sized(6, 8).Under(Model.A).Seeded(2).WithoutCreators()
            .With("color", "[]").With("colorEnable", "[1,1,1,1,0,0,0]")
            .With("transmit", "[[1,0,5,7],[5,0,1,7],[2,0,5,7],[5,1,5,7]]")
            .Put((1, 7), Ele_PiecesCreate).Put((4, 7), Ele_PiecesCreate).Put((0, 6), Ele_ChocMachine);

        game.Director.useHorPropAtRow(0);

        Assert.NotEqual(GameState.GameState_Matching, game.Settle().State);
    }

    [Fact]
    public void Creators_of_nothing_but_special_pieces_let_the_finale_end()
    {
        const int OnlySpecials = (int)DropElementTypeEnum.DropElementType_Booster;
        // The key "8" is the creator's cell 08, as column times 9 plus row. A special piece set
        // off in the finale makes room for the next one from this creator, so the supply alone
        // would not run out.
        using var game = Game.WithRows("|").WithoutCreators().WithMissions((MissionTypeEnum.Mission_ColorC, 3))
            .Put((0, 8), Ele_PiecesCreate, OnlySpecials).With("dropEffect", """{"8":[0,1,0,0,0,0,0,0]}""");

        Assert.True(game.PassTurn().Seen<MsgGameOver>().Single().victory);
    }

    [Fact]
    public void The_finale_takes_no_special_pieces_from_a_creator_of_nothing_else()
    {
        // Colour bombs that take a second over each target: two hundred of them would outlast any player.
        const DropElementTypeEnum OnlySpecials = DropElementTypeEnum.DropElementType_Booster;
        using var game = Game.WithRows("|").Under(Model.A).WithoutCreators()
            .WithMissions((MissionTypeEnum.Mission_ColorC, 3))
            .Configured(() => MatchConfig.Cof_ColorEffectMatchEachWaitTime = 1)
            .Put((0, 8), Ele_PiecesCreate, (int)OnlySpecials).With("dropEffect", """{"8":[0,0,0,1,0,0,0,0]}""");
        // Plain creators feed the other eight columns, so only column 0 depends on the creator of
        // specials.
        foreach (int column in Enumerable.Range(1, 8))
            game.Put((column, 8), Ele_PiecesCreate, (int)DropElementTypeEnum.DropElementType_Pieces);

        Assert.True(game.PassTurn().Seen<MsgGameOver>().Single().victory);
        // A victory alone would not show where the pieces came from, so the creator's own count of
        // specials has to be 0 as well.
        Assert.Equal(0, game.ItemAt<ItemPiecesCreate>(0, 8)!.getSumElementDrop(OnlySpecials));
    }
}
