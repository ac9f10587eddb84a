/*
 * Checks the skills that work against the player: stealing pieces, repairing fences, freezing
 * eggs, wiping jam and moving collect pieces back up their paths. Each test builds a small board
 * from strings, the last being row 0, adds items by cell, and then fires a skill through the game
 * or runs its handler directly to count the random draws. The checks read the posted messages, the
 * board or both; where the choice is random, they take the chosen cell from the message or gather
 * the results of several seeds.
 */
using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Tests.Elements;

public class SetbackSkillTests
{
    [Fact]
    public void The_thief_takes_only_uncovered_pieces_of_open_missions_and_they_count_for_nothing()
    {
        // The vine covers the A in column 2, and the B pieces serve a target of 0, which is met
        // from the start. Only columns 0 and 4 are left to steal, well within the cap of 9.
        using var game = Game.WithRows("A B A B O").Put((2, 0), Ele_Vine, 1, 0).WithoutCreators()
            .WithMissions((Mission_ColorA, 5), (Mission_ColorB, 0), (Mission_Balloon, 5));
        Pieces[] wanted = [game.PieceAt(0, 0), game.PieceAt(4, 0)];

        game.Fire(SkillType_Steal_Pieces, cap: 9).Settle();

        Assert.Equal(wanted, game.Seen<MsgSkillStealPieces>()[0].stealPiecesList.OrderBy(piece => piece.Column));
        Assert.All(wanted, piece => Assert.Null(game.Director.getPiecesWithID(piece.ObjUUID)));
        Assert.Equal(0, game.Progress(Mission_ColorA) + game.Progress(Mission_Balloon));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_broken_fence_comes_back_on_its_side_as_often_as_it_breaks(int side)
    {
        using var game = Game.WithRows().Put((1, 1), Ele_Fence, 3, side).Put((4, 4), Ele_Fence, 1, 1);
        var skill = new SkillHandlerFence(game.Pool, 0, 9);

        for (int round = 0; round < 2; round++)
        {
            var broken = game.ItemAt<ItemFence>(1, 1)!;
            game.Pool._items[1, 1].removeItem(broken);
            game.Pool.removeElementRecord(broken);

            Assert.Equal(2, game.DrawsToFire(skill));

            // Messages pile up over the rounds, so the round number picks the newest. The single
            // entry shows that the standing fence at (4, 4) is left alone. The level is 1 even in
            // the first round, when the broken fence had level 3.
            var fence = Assert.Single(game.Seen<MsgSkillRepairFence>()[round].repairedFenceList);
            Assert.Equal((broken.Cell, broken.DirectionType, 1), (fence.Cell, fence.DirectionType, fence.ItemLevel));
        }
    }

    [Fact]
    public void An_egg_frozen_for_one_round_thaws_at_the_end_of_the_next_turn()
    {
        using var game = Game.WithRows(". . . . . A", ". . . A A").Put((0, 0), Ele_Egg, 3);
        var egg = game.ItemAt<ItemEgg>(0, 0)!;
        game.Director.increaseSkill(SkillType_Freeze_Egg, 2, 2, ["1"]);

        // The passed turn is the first of the two moves that the skill needs. The swap is the
        // second: it brings the A of (5, 1) down beside those in columns 3 and 4, and the freeze
        // fires.
        game.PassTurn().Swap((5, 1), (5, 0)).Settle();
        Assert.Equal(1, egg.FreezeRound);
        game.Director.useHammerItem(8, 8);
        game.Settle();

        Assert.Equal(0, egg.FreezeRound);
        Assert.Equal([[egg], [egg]], game.Seen<MsgRestoreFreezeEgg>().Select(message => message.restoreEggList));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("-2")]
    public void A_freeze_of_fewer_than_no_turns_is_refused_and_leaves_the_eggs_alone(string turns)
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Egg, 3);

        Assert.ThrowsAny<ArgumentException>(() => game.Director.increaseSkill(SkillType_Freeze_Egg, 0, 1, [turns]));

        // A skill that needs 0 moves would fire on this turn, so the lack of a message shows that
        // the refused one was not added.
        game.PassTurn();
        Assert.Equal(0, game.ItemAt<ItemEgg>(0, 0)!.FreezeRound);
        Assert.Empty(game.Seen<MsgSkillFreezeEgg>());
    }

    [Fact]
    public void An_egg_frozen_for_the_longest_count_stays_frozen_as_the_turns_pass()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Egg, 3);

        game.Fire(SkillType_Freeze_Egg, cap: 1, parameter: int.MaxValue).Settle();

        // One more than int.MaxValue would wrap round to a negative count; the expected 2147483646
        // is still a long freeze.
        Assert.Equal(int.MaxValue - 1, game.ItemAt<ItemEgg>(0, 0)!.FreezeRound);
    }

    [Fact]
    public void Wiped_jam_leaves_its_cell_the_registry_and_the_mission()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Jam).Put((8, 0), Ele_Jam).WithMissions((Mission_Jam, 81));

        game.Fire(SkillType_WipeOff_Jam, cap: 0);

        var message = game.Seen<MsgSkillJamWipeOff>()[0];
        var jam = Assert.Single(message.jamWipeOffList);
        // Either jam may be drawn, so the column comes from the message. A wipe at column 0
        // centres on (0, 1), while one at column 8 is held back to (7, 1).
        Assert.Equal(game.Director.pointForColumnRow(Math.Min(jam.Column, 7), 1), message.centerPos);
        Assert.Null(game.ItemAt<ItemJam>(jam.Column, 0));
        Assert.Equal((1, 1), (game.Count(Ele_Jam), game.Progress(Mission_Jam)));
    }

    [Fact]
    public void The_last_patch_of_jam_is_never_wiped()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Jam).Put((0, 1), Ele_Jam).Sized(3, 2)
            .WithMissions((Mission_Jam, 6));

        // No draws means that the skill gives up before it chooses a cell, yet it still posts its
        // message, marked as failed.
        Assert.Equal(0, game.DrawsToFire(new SkillHandlerJam(game.Pool, 0)));

        Assert.False(game.Seen<MsgSkillJamWipeOff>()[0].success);
        Assert.Equal(2, game.Count(Ele_Jam));
    }

    [Fact]
    public void Jam_below_the_zone_in_play_is_out_of_the_wipe_s_reach()
    {
        // The patches lie four columns apart, so sparing the last patch cannot be why both stay:
        // wiping one would leave the other.
        using var game = Game.WithRows().Sized(9, 12).With("focus", "[4,7]")
            .Put((0, 0), Ele_Jam).Put((4, 2), Ele_Jam).WithMissions((Mission_Jam, 108));

        game.Fire(SkillType_WipeOff_Jam, cap: 0);

        Assert.Equal(2, game.Count(Ele_Jam));
    }

    /// <summary>
    /// From row 0, a distance of 2 ends in row 2, where two of the three pieces can go; a cap of 1
    /// lets one through. A negative cap, or a distance of 0, -1 or 9, moves nothing but still posts
    /// a message.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 2)]
    [InlineData(1, 2, 1)]
    [InlineData(-1, 2, 0)]
    [InlineData(9, 0, 0)]
    [InlineData(9, -1, 0)]
    [InlineData(9, 9, 0)]
    public void Collect_pieces_are_set_back_up_their_paths_within_the_cap(int cap, int distance, int moved)
    {
        // The third piece would trade places with a covered one, so it stays.
        using var game = Game.WithRows("a . b . a").Put((4, 2), Ele_Vine, 1, 0);
        Pieces[] collect = [game.PieceAt(0, 0), game.PieceAt(2, 0), game.PieceAt(4, 0)];

        game.Fire(SkillType_Swap_Collection, cap, distance);

        var swaps = game.Seen<MsgSkillCollectionSwap>()[0].swapPiecesInfoList;
        Assert.Equal((moved, moved), (swaps.Count, collect.Count(piece => piece.Row == 2)));
        Assert.All(swaps, swap =>
        {
            Assert.Equal(swap.piecesAID, game.PieceAt(swap.piecesBPos.column, swap.piecesBPos.row).ObjUUID);
            Assert.Equal(swap.piecesBID, game.PieceAt(swap.piecesAPos.column, swap.piecesAPos.row).ObjUUID);
        });
    }

    [Fact]
    public void Where_paths_meet_a_collect_piece_goes_up_one_of_them_by_a_single_draw()
    {
        const int Left = (int)DirectionTypeEnum.Direction_Left;
        var reached = new HashSet<(int, int)>();
        for (ulong seed = 1; seed <= 8; seed++)
        {
            using var game = Game.WithRows("a").Put((1, 0), Ele_RoadLine, 1, Left).Seeded(seed);
            var collect = game.PieceAt(0, 0);

            // The road line at (1, 0) leads left into (0, 0), so two steps back end at (0, 2)
            // straight up, or at (1, 1) by way of (1, 0). Eight seeds must show both ends between
            // them.
            Assert.Equal(1, game.DrawsToFire(new SkillHandlerSwapCollection(game.Pool, 0, 9, distance: 2)));
            reached.Add(collect.Place());
        }

        Assert.Equal([(0, 2), (1, 1)], reached.Order());
    }
}
