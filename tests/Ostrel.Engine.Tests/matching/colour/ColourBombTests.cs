/*
 * Plays colour bombs through the engine and checks which pieces they hit, in what order, and that
 * they let go of the board afterwards. Many tests take the layout of Board, swap the bomb with its
 * partner, run to a chosen message or until the global swap lock is free, and then read the
 * messages seen so far. Pieces are fetched before the swap, as they move or vanish later.
 * AssertNothingIsHeld closes a test once the board has settled.
 */
using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Matching;

public class ColourBombTests
{
    /// <summary>
    /// Rows are top first, so the bomb is at (0, 0), the partner at (1, 0) and the other A pieces
    /// at (0, 2), (4, 2) and (4, 0). A partner of colour A makes four targets, the number the tests
    /// count on.
    /// </summary>
    private static Game Board(Model model, string partner) =>
        Game.WithRows("A . . . A", ". . . . .", $"@ {partner} . . A").Under(model)
            .Configured(() => Cof_EffectWithColor = 1);

    /// <summary>
    /// Call it only after Settle, since a working bomb holds these locks and marks by right. One
    /// that was not given back would keep pieces out of later moves.
    /// </summary>
    private static void AssertNothingIsHeld(Game game)
    {
        Assert.Equal(GameState.GameState_WaitSwap, game.State);
        Assert.Equal(0, game.Pool.globalLockSwapTimes);
        Assert.DoesNotContain(true, game.Pool.normalPiecesTypeColorAim.Values);
        Assert.All(game.Pool.piecesNumberCache.Values, pieces => Assert.True(
            pieces.NormalMatchEnable && !pieces.BeColorEffectHit
            && !pieces.isMoveLocked() && !pieces.isSwapLocked() && !pieces.isBeEffectMatchLocked()));
    }

    [Fact]
    public void The_first_generation_reveals_its_colour_from_the_top_and_then_hits_it_all()
    {
        using var game = Board(Model.A, "A").Put((4, 2), Ele_Vine, 2, 0);
        Pieces[] targets = [game.PieceAt(0, 2), game.PieceAt(4, 2), game.PieceAt(1, 0), game.PieceAt(4, 0)];

        game.Swap((0, 0), (1, 0)).RunUntil<MsgColorMatchEnd>();

        var reveals = game.Seen<MsgColorMatchInProcess>();
        Assert.Equal(targets, reveals.Select(reveal => reveal.pieces));
        Assert.Equal([false, true, false, false], reveals.Select(reveal => reveal.beCovered));
        Assert.Equal([false, false, false, true], reveals.Select(reveal => reveal.isTheLastOne));
        Assert.Equal(targets.Select(target => target.ObjUUID), game.Seen<MsgColorMatchEnd>()[0].targetPiecesIDList);
        // The vine of level 2 took the hit at (4, 2), so that piece alone is still unmatched.
        Assert.Equal([false, true, false, false], targets.Select(target => target.isMatchStateNone()));
        AssertNothingIsHeld(game.Settle());
    }

    [Fact]
    public void The_second_generation_flies_to_each_target_once_and_bursts_them_together()
    {
        using var game = Board(Model.B, "A").Put((0, 0), Ele_Jam);
        var bomb = game.PieceAt(0, 0);

        game.Swap((0, 0), (1, 0)).RunUntil<MsgColorMatchJoinOver>();
        var emitted = game.Seen<MsgColorMatchJoinEmit>().Select(emit => emit.pieces!).ToList();
        Assert.Equal(4, emitted.Distinct().Count());
        Assert.Equal(emitted, game.Seen<MsgColorMatchJoinReach>().Select(reach => reach.pieces));
        Assert.Equal(4, game.Seen<MsgColorMatchJoinOver>()[0].joinNum);
        // At this moment the targets are reserved but not yet hit; the burst comes between this
        // message and MsgColorMatchOver.
        Assert.All(emitted, target => Assert.True(target.isMatchStateNone() && target.isSwapLocked()));
        Assert.All(emitted, target => Assert.NotNull(game.ItemAt<ItemJam>(target.Column, target.Row)));
        Assert.Same(bomb, game.PieceAt(1, 0));

        game.RunUntil<MsgColorMatchOver>();
        Assert.All(emitted, target => Assert.False(target.isMatchStateNone()));
        AssertNothingIsHeld(game.Settle());
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void Bombs_fired_together_take_different_colours_and_one_left_without_any_still_ends(Model model)
    {
        using var game = Game.WithRows().Sized(4, 3).Under(model).WithoutCreators()
            .Configured(() => Cof_ColorEffectMatchWaitTime_1 = 1)
            .With("color", "[[0,5, 0,5, 0,5, 0,5], [1,0, 2,0, 1,0, 11,3], [2,0, 1,0, 2,0, 11,3]]").Start();

        game.Director.useHorPropAtRow(0);
        // The wait for four locks, one per bomb, has to come first: the count is also 0 before the
        // bombs start, so waiting for 0 alone could end at once.
        game.RunUntil(() => game.Pool.globalLockSwapTimes == 4).RunUntil(() => game.Pool.globalLockSwapTimes == 0);

        var counts = game.Seen<MsgColorMatch>().Select(start => start.willMatchRecordList!.Count)
            .Concat(game.Seen<MsgColorMatchJoinOver>().Select(over => over.joinNum));
        // Sorted, as it does not matter which bomb gets a colour: two take three pieces each and
        // two find none, yet those release their locks too.
        Assert.Equal([0, 0, 3, 3], counts.Order());
        Assert.DoesNotContain(true, game.Pool.normalPiecesTypeColorAim.Values);
    }

    [Theory]
    [InlineData(Model.A, "A*", PiecesEffect_Bomb, PiecesEffect_Bomb)]
    [InlineData(Model.A, "A-", PiecesEffect_Horizontal, PiecesEffect_Vertical)]
    [InlineData(Model.B, "A>", PiecesEffect_Fish, PiecesEffect_Fish)]
    [InlineData(Model.B, "A|", PiecesEffect_Horizontal, PiecesEffect_Vertical)]
    public void A_special_partner_is_copied_onto_the_colour_and_nothing_fires_before_the_last_copy(
        Model model, string partner, PiecesEffectType made, PiecesEffectType orMade)
    {
        using var game = Board(model, partner);
        Pieces[] specials = [game.PieceAt(1, 0), game.PieceAt(0, 2), game.PieceAt(4, 2), game.PieceAt(4, 0)];

        game.Swap((0, 0), (1, 0)).RunUntil(() => !game.Pool.isGlobalSwapLocked());

        Assert.All(specials, pieces => Assert.True(pieces.EffectType == made || pieces.EffectType == orMade));
        // The lock ends with the last copy; by then one special at the most may have begun to
        // fire.
        Assert.InRange(specials.Count(pieces => !pieces.isMatchStateNone()), 0, 1);
        Assert.Equal(model == Model.A ? 0 : 1, specials[0].Column);
        AssertNothingIsHeld(game.Settle());
        Assert.All(specials, pieces => Assert.Null(game.Pool.getPiecesWithID(pieces.ObjUUID)));
    }

    /// <summary>
    /// The vine loses one level in all four cases. If the cover stops the hit, its piece gets no
    /// effect and three specials are queued: the partner and the two bare targets. Otherwise the
    /// piece becomes a bomb too, but is queued as the fourth only if the vine is gone: level 1
    /// falls to 0 and gives 4, level 2 falls to 1 and gives 3.
    /// </summary>
    [Theory]
    [InlineData(Model.A, true, 1, PiecesEffect_None, 3)]
    [InlineData(Model.A, false, 1, PiecesEffect_Bomb, 4)]
    [InlineData(Model.A, false, 2, PiecesEffect_Bomb, 3)]
    [InlineData(Model.B, true, 2, PiecesEffect_None, 3)]
    public void A_cover_takes_the_hit_in_place_of_its_piece_or_as_well(
        Model model, bool coverStopsIt, int vineLevel, PiecesEffectType effect, int queued)
    {
        using var game = Board(model, "A*").Put((4, 2), Ele_Vine, vineLevel, 0)
            .Configured(() => Cof_ColorWithNormalEffectBreakWithTopEle = coverStopsIt)
            .Configured(() => Cof_EffectColorWithEffectWaitTime_2 = 1);
        var (covered, vine) = (game.PieceAt(4, 2), game.ItemAt<ItemVine>(4, 2)!);

        game.Swap((0, 0), (1, 0)).RunUntil(() => !game.Pool.isGlobalSwapLocked());

        Assert.Equal((effect, vineLevel - 1), (covered.EffectType, vine.ItemLevel));
        Assert.Equal(queued, MatchControl.getInstance()!.getAutoMatchCount());
        AssertNothingIsHeld(game.Settle());
    }

    [Fact]
    public void Each_plain_target_of_a_line_draws_its_direction_once()
    {
        using var game = Board(Model.A, "A-").Configured(() => Cof_EffectColorWithEffectWaitTime_2 = 9);
        Pieces[] targets = [game.PieceAt(0, 2), game.PieceAt(4, 2), game.PieceAt(4, 0)];
        // With drops held, no falling piece can lead to further draws from the random stream,
        // which would shift the directions.
        game.Pool.increaseGlobalDropLock();
        game.Pool.setChessBoardSeed(5);
        // One draw per target, top row first; below 50 means horizontal. ToList makes the draws
        // here, before the seed is set again, so that the engine then meets the same numbers.
        var expected = targets
            .Select(_ => MatchDataPool.Random() % 100 < 50 ? PiecesEffect_Horizontal : PiecesEffect_Vertical).ToList();
        game.Pool.setChessBoardSeed(5);

        game.Swap((0, 0), (1, 0)).RunUntil(() => !game.Pool.isGlobalSwapLocked());

        // Guards the choice of seed: were the drawn directions all alike, a fixed direction would
        // pass too.
        Assert.Equal(2, expected.Distinct().Count());
        Assert.Equal(expected, targets.Select(target => target.EffectType));
    }

    [Fact]
    public void The_second_generation_flies_to_falling_pieces_last()
    {
        using var game = Board(Model.B, "A");
        // These are the topmost targets, so going simply from the top would put them first, not
        // last.
        Pieces[] falling = [game.PieceAt(0, 2), game.PieceAt(4, 2)];
        foreach (var pieces in falling)
            pieces.DropState = DropState.DropState_Dropping;

        game.Swap((0, 0), (1, 0)).RunUntil<MsgColorMatchJoinOver>();

        Assert.Equal(
            [false, false, true, true],
            game.Seen<MsgColorMatchJoinEmit>().Select(emit => falling.Contains(emit.pieces)));
    }

    [Fact]
    public void A_target_that_another_effect_took_first_is_uncovered_and_converted_like_the_rest_but_not_queued()
    {
        using var game = Board(Model.A, "A-").Put((4, 2), Ele_Vine, 1, 0).Configured(() =>
        {
            Cof_ColorEffectMatchForbidTargetBeMatch = false;
            Cof_ColorWithNormalEffectBreakWithTopEle = false;
            Cof_EffectColorWithEffectEachWaitTime = 0.5f;
        });
        Pieces[] targets = [game.PieceAt(0, 2), game.PieceAt(4, 2), game.PieceAt(4, 0)];
        var vine = game.ItemAt<ItemVine>(4, 2)!;
        game.Pool.increaseGlobalDropLock();
        game.Pool.setChessBoardSeed(5);
        var expected = targets
            .Select(_ => MatchDataPool.Random() % 100 < 50 ? PiecesEffect_Horizontal : PiecesEffect_Vertical).ToList();
        game.Pool.setChessBoardSeed(5);

        game.Swap((0, 0), (1, 0)).RunUntil<MsgColorWithNormalEffectMatch>();
        // Takes the covered target and the one at (4, 0) while the colour bomb is still working,
        // which leaves only (0, 2) to be queued by it.
        foreach (var taken in targets[1..])
            game.Matcher().piecesIntoMatchStart(taken, new MatchInfoDef(MatchTypeEnum.MatchType_Bomb));
        game.RunUntil(() => !game.Pool.isGlobalSwapLocked());

        Assert.Equal(expected, targets.Select(target => target.EffectType));
        Assert.Equal(0, vine.ItemLevel);
        Assert.Equal(
            [true, false, false],
            targets.Select(target => game.Seen<MsgColorWithNormalEffectMatchInProcess>()
                .Single(reach => reach.pieces == target).willAutoMatch));
        game.Pool.decreaseGlobalDropLock();
        AssertNothingIsHeld(game.Settle());
    }

    /// <summary>
    /// The first ring is the block round both bombs less their own cells: side by side they give 4
    /// x 3 - 2 = 10 cells, one above the other 3 x 4 - 2 = 10. The string is compared whole, so the
    /// order within the ring is fixed too.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "1,0 1,1 1,2 2,2 2,0 4,0 4,1 4,2 3,2 3,0")]
    [InlineData(2, 2, "1,3 2,3 3,3 1,2 3,2 1,0 2,0 3,0 1,1 3,1")]
    public void Two_colour_bombs_clear_the_board_ring_by_ring(int column, int row, string firstRing)
    {
        using var game = Game.WithRows(row == 2 ? ". . @" : ".", row == 2 ? ". . @" : ". . @ @", ".").WithoutCreators();

        game.Swap((2, 1), (column, row)).RunUntil<MsgPiecesMatch>();
        var hit = game.Seen<MsgPiecesMatch>().Select(m => $"{m.matchedPieces!.Column},{m.matchedPieces.Row}");
        Assert.Equal(firstRing, string.Join(' ', hit));

        // With drops held no new piece comes in to be hit, so the count is exact: 81 cells less
        // the two bombs, 79.
        game.Pool.increaseGlobalDropLock();
        game.RunUntil(() => !game.Pool.isGlobalSwapLocked());
        Assert.Equal(9 * 9 - 2, game.Seen<MsgPiecesMatch>().Count);
    }

    [Fact]
    public void Two_colour_bombs_can_clear_the_board_at_once_fences_included()
    {
        using var game = Game.WithRows("@ @").Put((8, 8), Ele_Fence, 1, 2).With("fenceMatchEnable", "1")
            .Configured(() => Cof_ColorWithColorMatchModel = 2);

        // Stopping at the first hit message shows that all 79 hits come together, not ring by
        // ring.
        game.Swap((0, 0), (1, 0)).RunUntil<MsgPiecesMatch>();

        Assert.Equal(9 * 9 - 2, game.Seen<MsgPiecesMatch>().Count);
        Assert.IsType<ItemFence>(Assert.Single(game.Seen<MsgItemMatch>()).matchItem);
        AssertNothingIsHeld(game.Settle());
    }
}
