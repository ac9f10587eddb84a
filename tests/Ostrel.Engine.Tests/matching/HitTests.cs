/*
 * Checks what a hit does to a cell and its neighbours: whether the cover, the piece or the floor
 * takes it, what shields what, and how jam and large elements behave. HitCell and
 * tryMakePiecesMatch act at once, while chains, recovery and removal need ticks from RunMatcher,
 * so many tests look at the board both before and after some ticks. Results are read from the
 * messages and from counts of elements on the board. Row 0 is the last row given to WithRows, and
 * Paint with a single row colours that one.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Matching;

public class HitTests
{
    [Fact]
    public void A_cover_takes_the_hit_of_a_chain_in_place_of_its_piece_and_floor()
    {
        // The vine over column 0 takes the hit, so its piece stays, the ice beneath it is
        // untouched and the mission counts two pieces, not three. The tile in column 2 and the
        // snow above column 0 send nothing either.
        using var game = Game.WithRows().Put((0, 0), Ele_Vine, 1, 0).Put((0, 0), Ele_Ice).Put((1, 0), Ele_Ice)
            .Put((2, 0), Ele_CeramicTile).Put((0, 1), Ele_Snow).WithMissions((MissionTypeEnum.Mission_ColorA, 9));

        game.Paint("A A A").RunMatcher();

        Assert.True(game.PieceAt(0, 0).isMatchStateNone());
        Assert.Equal(2, game.Progress(MissionTypeEnum.Mission_ColorA));
        Assert.Equal(
            [(Ele_Vine, 0), (Ele_Ice, 1)],
            game.Seen<MsgItemMatch>().Select(hit => (hit.matchItem.ElementType, hit.matchItem.Column)));
    }

    [Theory]
    [InlineData(Ele_IceBrick)]
    [InlineData(Ele_IceBox)]
    public void Covers_laid_with_no_level_shield_from_a_colour_bomb_but_do_not_hold_a_chain_for_ever(MyElement cover)
    {
        // The last argument lays the covers at level 0. They must still stop the colour bomb, but
        // must not be taken for broken covers on their way out, because a chain waits for those
        // and would here wait without end.
        using var game = Game.WithRows().Put((0, 0), cover, 0).Put((1, 0), cover, 0).Put((2, 0), cover, 0);

        game.Matcher().tryMakePiecesMatch(game.PieceAt(0, 0), new(MatchType_Color));
        Assert.True(game.PieceAt(0, 0).isMatchStateNone());

        game.Paint("A A A").RunMatcher(60);

        Assert.Single(game.Seen<MsgNormalMatchChain>());
        Assert.True(game.Matcher().handleComplete());
    }

    [Fact]
    public void A_chain_waits_for_a_broken_cover_to_vanish()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_IceBrick).Paint("A A A");
        game.HitCell(0, 0, MatchType_Bomb);

        // The hit has broken the cover, but it is still vanishing, so the chain over it is held
        // back for now and comes within the next sixty ticks.
        Assert.Empty(game.RunMatcher().Seen<MsgNormalMatchChain>());
        Assert.Single(game.RunMatcher(60).Seen<MsgNormalMatchChain>());
    }

    [Fact]
    public void An_automatic_match_strips_the_whole_cover_and_takes_the_piece_too()
    {
        // The cover has two levels. An ordinary bomb would be stopped by it, whereas the automatic
        // way clears both levels and starts the piece's match in the same call, with no tick
        // between.
        using var game = Game.WithRows().Put((0, 0), Ele_IceBrick, 2);

        game.Matcher().tryMakePiecesMatch(game.PieceAt(0, 0), new(MatchType_Bomb, MatchWayEnum.MatchWay_Auto));

        Assert.Equal(0, game.Count(Ele_IceBrick));
        Assert.False(game.PieceAt(0, 0).isMatchStateNone());
    }

    [Fact]
    public void A_walnut_loses_one_level_a_recovery_shields_its_floor_and_gives_way_to_a_drill()
    {
        using var game = Game.WithRows("W3").Put((0, 0), Ele_Ice);
        var walnut = game.PieceAt(0, 0);

        game.HitCell(0, 0, MatchType_Bomb);
        game.HitCell(0, 0, MatchType_Bomb);
        // The first bomb takes the level from 3 to 2 and starts a recovery. The second arrives
        // during it and has no effect, which is why only one message was sent.
        Assert.Equal(2, walnut.ItemLevel);
        Assert.Single(game.Seen<MsgPiecesMatch>());
        Assert.False(game.Matcher().handleComplete());

        // The drill ignores both the recovery and the two levels left. The ice still counts as one
        // afterwards, because the walnut took each hit in its place.
        game.HitCell(0, 0, MatchType_Drill);
        Assert.Equal(MatchState.MatchState_Matching, walnut.MatchState);
        Assert.Equal(1, game.Count(Ele_Ice));
    }

    [Theory]
    [InlineData("[1,1,0,0,0,0,0]", PiecesType.PiecesType_B)]
    [InlineData("[1,0,0,0,0,0,0]", PiecesType.PiecesType_A)]
    public void A_dice_shows_another_colour_once_it_has_recovered(string colours, PiecesType shown)
    {
        using var game = Game.WithRows("A%2").WithoutCreators().With("colorEnable", colours);

        game.HitCell(0, 0, MatchType_Bomb);
        // The hit alone does not change the colour; that happens when the recovery ends. If A is
        // the only colour enabled, the dice has nothing else to show and stays A.
        Assert.Equal(PiecesType.PiecesType_A, game.PieceAt(0, 0).PiecesType);

        Assert.Equal(shown, game.RunMatcher(60).PieceAt(0, 0).PiecesType);
    }

    [Fact]
    public void An_effect_passes_a_falling_or_spent_piece_and_hits_the_floor()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_CeramicTile).Put((4, 0), Ele_Ice);
        game.PieceAt(4, 0).DropState = DropState.DropState_Dropping;
        game.Paint("A A A").RunMatcher();

        // HitCell returns what took the hit. The piece in column 0 is already matching in its
        // chain and the one in column 4 is falling, so both hits go through to the floor. The
        // count of two also shows that the chain itself did not hit the tile.
        Assert.IsType<ItemCeramicTile>(game.HitCell(0, 0, MatchType_Bomb));
        Assert.IsType<ItemIceCake>(game.HitCell(4, 0, MatchType_Bomb));
        Assert.Equal(2, game.Seen<MsgItemMatch>().Count);
        Assert.True(game.PieceAt(4, 0).isMatchStateNone());
    }

    [Fact]
    public void A_large_element_beside_two_pieces_of_a_chain_is_reported_once_through_its_master()
    {
        // The master cell is in row 2 and does not touch the chain in row 0. The chain reaches the
        // gopher through its lower cells above columns 0 and 1, and these two contacts must end as
        // one message naming the master.
        using var game = Game.WithRows().Put((0, 2), Ele_Gopher).Paint("A A A").RunMatcher();

        Assert.Same(game.ItemAt<ItemGopher>(0, 2), Assert.Single(game.Seen<MsgItemMatch>()).matchItem);
    }

    /// <summary>
    /// In the first case the master cell lies just above the zone and the hit lands on the row
    /// below it, inside. In the second the master is in the lowest row of the zone and its other
    /// half hangs out below.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 8)]
    [InlineData(9, 5, 5)]
    public void A_large_element_across_the_edge_of_the_zone_recovers_and_vanishes_whole(
        int focusRow, int masterRow, int hitRow)
    {
        using var game = Game.WithRows("A A B A").Sized(9, 14).With("focus", $"[4,{focusRow}]")
            .Put((0, masterRow), Ele_SafeBox, 2).Load();

        for (int hits = 0; hits < 2; hits++)
        {
            // The box has two levels, so the first round has to end in recovery and the second in
            // removal. The matcher is busy straight after each hit, and the 120 ticks let it
            // finish before the next.
            game.HitCell(1, hitRow, MatchType_Bomb);
            Assert.False(game.Matcher().handleComplete());
            game.RunMatcher(120);
        }

        Assert.Equal(0, game.Count(Ele_SafeBox));
        Assert.DoesNotContain('x', game.Picture());
    }

    /// <summary>
    /// The neighbour sits in row 1, above the left end of the chain. The level matters for some
    /// signs: J1 is hit while J2 is not.
    /// </summary>
    [Theory]
    [InlineData("L", true)]
    [InlineData("N", true)]
    [InlineData("S1", true)]
    [InlineData("J1", true)]
    [InlineData("J2", false)]
    [InlineData("W1", false)]
    [InlineData("B-", false)]
    public void A_chain_hits_only_some_of_the_pieces_beside_it(string neighbour, bool hit)
    {
        using var game = Game.WithRows(neighbour, ".").Paint("A A A").RunMatcher();

        Assert.Equal(hit, game.Seen<MsgPiecesMatch>().Any(message => message.matchType == MatchType_NormalRound));
    }

    [Fact]
    public void Beside_a_chain_a_fly_parries_and_a_vine_takes_the_hit_meant_for_its_liquorice()
    {
        // The fly sits above column 0 and the vine covers the liquorice above column 1, so one
        // chain tests both. The vine is used up, and the liquorice under it is neither removed nor
        // matching.
        using var game = Game.WithRows("B L", ".").Put((0, 1), Ele_Fly, 2).Put((1, 1), Ele_Vine, 1, 0);

        game.Paint("A A A").RunMatcher();

        var parry = Assert.Single(game.Messages, message => message.MsgType == MsgDispatchType.Msg_ItemFlyParry);
        Assert.Equal(game.ItemAt<ItemFly>(0, 1)!.ObjUUID, parry.CommonData);
        Assert.Equal((0, 1), (game.Count(Ele_Vine), game.Count(Ele_Liquorice)));
        Assert.True(game.PieceAt(1, 1).isMatchStateNone());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_vine_already_going_still_shields_its_shell_from_a_chain_beside_it_but_not_from_a_colour_bomb(
        bool byChain)
    {
        using var game = Game.WithRows("S1", ".").Put((0, 1), Ele_Vine, 1, 0)
            .Configured(() => MatchConfig.Cof_EnhanceColourEffectRoundMatch = true);
        game.HitCell(0, 1, MatchType_Bomb);
        game.RunMatcher();
        // Makes sure that the vine is still there and already matching; with no vine left, the
        // chain case would prove nothing about shielding.
        Assert.False(game.ItemAt<ItemVine>(0, 1)!.isMatchStateNone());

        // Both ways act on cell (0, 0) just below the shell, so the only difference is the kind of
        // hit. The spent vine still stops the one from a chain, but not the claim of a colour
        // bomb.
        if (byChain)
            game.Paint("A A A");
        else
            game.HitCell(0, 0, MatchType_Color);
        game.RunMatcher();

        Assert.Equal(byChain, game.PieceAt(0, 1).isMatchStateNone());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_colour_bombs_claim_on_a_neighbour_reaches_a_shell_where_the_rules_say_so(bool enhanced)
    {
        using var game = Game.WithRows(". S1")
            .Configured(() => MatchConfig.Cof_EnhanceColourEffectRoundMatch = enhanced);

        // The shell lies between the two hit cells. The bomb on its left must never reach it, so
        // the case with the setting off fails if either hit does, and with it on only the colour
        // bomb accounts for the match.
        game.HitCell(0, 0, MatchType_Bomb);
        game.HitCell(2, 0, MatchType_Color);

        Assert.Equal(enhanced, !game.RunMatcher().PieceAt(1, 0).isMatchStateNone());
    }

    [Fact]
    public void A_line_shakes_only_the_cells_across_it_and_not_those_hit_in_the_same_frame()
    {
        using var game = Game.WithRows().Put((1, 2), Ele_Chocolate).Put((2, 1), Ele_Chocolate)
            .Put((1, 0), Ele_Chocolate);

        // Marks the cell below as hit in this frame. Of the three chocolates, (2, 1) lies along
        // the line, (1, 0) carries this mark, and only (1, 2) above is left to be shaken.
        game.Matcher().setCBMatchTag(1, 0, CBMatchTagEnum.CBMatchTag_HadEffectMatch);
        game.HitCell(1, 1, MatchType_Horizontal);
        Assert.True(game.Matcher().getCBMatchTagExist(1, 1, CBMatchTagEnum.CBMatchTag_HadEffectMatch));
        game.RunMatcher();

        Assert.Equal(new CoordinateInt(1, 2), Assert.Single(game.Seen<MsgItemMatch>()).matchItem.Cell);
        // The mark is valid for one frame: the hit sets it and the tick clears it. If it stayed,
        // later lines would pass over the cell.
        Assert.False(game.Matcher().getCBMatchTagExist(1, 1, CBMatchTagEnum.CBMatchTag_HadEffectMatch));
    }

    [Fact]
    public void A_chain_that_touches_jam_spreads_it_over_its_cells_in_one_message()
    {
        using var game = Game.WithRows().Put((1, 0), Ele_Jam).Paint("A A A").RunMatcher();

        // The cell that had jam before is not in the list, only the two newly covered ones.
        Assert.Equal([0, 2], Assert.Single(game.Seen<MsgCreateJam>()).newCreateJamList.Select(jam => jam.Column));
    }

    [Theory]
    [InlineData(MatchType_Horizontal, new[] { 2, 3 })]
    [InlineData(MatchType_Drill, new[] { 2, 3, 4, 5 })]
    [InlineData(MatchType_Bomb, new int[0])]
    public void A_line_carries_jam_until_an_obstacle_wipes_it_off(MatchTypeEnum effect, int[] jammedColumns)
    {
        using var game = Game.WithRows(". . . . W2").Put((1, 0), Ele_Jam);
        var hit = new MatchInfoDef(effect);

        // The cells are visited in the order the line would cross them, with the same hit passed
        // each time. Jam is picked up at column 1, so column 0 stays clean and spreading starts at
        // column 2. The walnut in column 4 ends it for the horizontal line but not for the drill,
        // and a bomb carries none.
        for (int column = 0; column < 6; column++)
            game.Matcher().fixedPosHappenEffectMatch(hit, column, 0, true);

        Assert.Equal(jammedColumns, game.Seen<MsgCreateJam>().Select(made => made.newCreateJamList.Single().Column));
    }

    [Fact]
    public void Under_a_curtain_nothing_chains_is_hit_or_is_tagged()
    {
        using var game = Game.WithRows().With("curtain", """[{"x":2,"y":1,"w":2,"h":2,"t":2,"c":9}]""").Paint("A A A");

        // The curtain covers the third A, so the row has too few open pieces for a chain, and a
        // hit on that cell finds no target and leaves no mark.
        Assert.Null(game.HitCell(2, 0, MatchType_Bomb));
        Assert.False(game.Matcher().getCBMatchTagExist(2, 0, CBMatchTagEnum.CBMatchTag_HadEffectMatch));
        Assert.Empty(game.RunMatcher().Messages);
    }

    [Fact]
    public void A_nest_whose_cat_has_gone_missing_still_takes_a_hit()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_CatNest, 2, 0);
        // The nest is told that it has a cat although none was put on the board. A hit that looks
        // for the cat must cope with finding none and still report the nest.
        game.ItemAt<ItemCatNest>(0, 0)!.ExistCat = true;

        game.HitCell(0, 0, MatchType_Bomb);

        Assert.Single(game.Seen<MsgItemMatch>());
    }
}
