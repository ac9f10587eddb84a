/*
 * Checks the elements that strike other cells: magic boxes, rocket shells, drills, jelly bombs,
 * jelly cakes and ice crushers. Most tests set one off by wearing it down or by striking a piece
 * it collects, then compare the cells it hit, the order of its messages and what is left on the
 * board. Two details recur: some elements cover several cells around the one they were put on, and
 * some fire only after the turn has reached a certain stage, so a test may stop midway before
 * settling.
 */
using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.ChessBoardStateEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Elements;

public class StrikerTests
{
    private const int Right = (int)DirectionTypeEnum.Direction_Right;
    private const int ColourA = (int)PiecesType.PiecesType_A;

    [Fact]
    public void A_magic_box_strikes_by_priority_then_any_piece_and_comes_back_at_level_two()
    {
        // The priority list holds pairs of element and rank, and the lower rank is struck first.
        // Snow and ice box share rank 1, so they fill the first two places in either order, the
        // hard stone comes third, and the fourth strike falls on any piece.
        using var game = Game.WithRows().Put((0, 0), Ele_MagicBox)
            .Put((3, 0), Ele_HardStone).Put((5, 0), Ele_IceBox).Put((7, 0), Ele_Snow)
            .With("magicboxPriority", $"[{(int)Ele_HardStone},2,{(int)Ele_Snow},1,{(int)Ele_IceBox},1]")
            .With("magicboxMatchNum", "4");
        // Read before the strike, because a target pairs its cell with the id of the piece there.
        // The value is 0 where the cell has no piece, as under the snow and the stone.
        ulong boxed = game.PieceAt(5, 0).ObjUUID;

        var targets = Assert.Single(game.Wear(0, 0).Seen<MsgMagicBoxStrikeMatch>()).targetPosList;

        Assert.Equal([new(new(5, 0), boxed), new(new(7, 0), 0)], targets.Take(2).OrderBy(target => target.Key.column));
        Assert.Equal(new(new(3, 0), 0), targets[2]);
        Assert.NotEqual(0ul, targets[3].Value);
        Assert.Equal(0, game.Count(Ele_HardStone) + game.Count(Ele_Snow) + game.Count(Ele_IceBox));
        Assert.Equal(2, game.ItemAt<ItemMagicBox>(0, 0)!.ItemLevel);
    }

    [Fact]
    public void A_magic_box_asked_for_more_cells_than_there_are_takes_each_once_but_its_own()
    {
        // The board has 5 x 4 = 20 cells. The hole at (1, 0) and the box's own cell drop out,
        // which leaves 18 even though 99 are asked for.
        using var game = Game.WithRows("_", "_ #").Sized(5, 4).WithoutCreators()
            .Put((0, 1), Ele_MagicBox).Put((2, 0), Ele_ChocMachine).With("magicboxMatchNum", "99");

        var cells = game.Wear(0, 1).Seen<MsgMagicBoxStrikeMatch>().Single().targetPosList
            .ConvertAll(each => each.Key);

        Assert.Equal((18, 18), (cells.Count, cells.Distinct().Count()));
        Assert.DoesNotContain(new CoordinateInt(0, 1), cells);
        // No struck cell may still carry this state once the strike is over.
        Assert.DoesNotContain(
            cells, at => game.Pool.getExistStateAtColumnRow(at.column, at.row, ChessBoardState_SingleMatch));
    }

    [Fact]
    public void A_magic_box_turns_to_falling_pieces_only_after_the_resting_ones_and_to_empty_cells_last()
    {
        using var game = Game.WithRows("_ _ _", "_ A B").Sized(3, 2)
            .Configured(() => MatchConfig.Cof_MustSolutionGameStart = 1)
            .Put((0, 0), Ele_MagicBox).With("magicboxMatchNum", "3").Load();
        var box = game.ItemAt<ItemMagicBox>(0, 0)!;
        var (falling, resting) = (game.PieceAt(1, 0), game.PieceAt(2, 0));
        // Set by hand, since a piece caught in the middle of its fall is hard to arrange through
        // play. The strike is then called directly, so no refill or move adds draws of its own.
        falling.DropState = DropState.DropState_Dropping;

        int draws = game.DrawsDuring(() => new MagicBoxControl(game.Pool).strikeMatch(box));

        var targets = game.Seen<MsgMagicBoxStrikeMatch>().Single().targetPosList;
        Assert.Equal([resting.ObjUUID, falling.ObjUUID, 0], targets.Select(target => target.Value));
        Assert.Equal(5, draws); // One for each target, and one for each stage that ran dry.
    }

    [Fact]
    public void A_rocket_shell_fires_along_its_row_and_comes_back_at_level_three()
    {
        // The shell starts at level 2, so the first hit only wears it down and the second fires
        // it. Coming back at 3 is therefore not a return to its starting level.
        using var game = Game.WithRows()
            .Put((0, 0), Ele_RocketShell, 2, (int)PlaceTypeEnum.Place_Horizontal).Put((8, 0), Ele_HardStone);

        Assert.Empty(game.Wear(0, 0).Seen<MsgStrikeLuanchRocketShell>());
        Assert.Single(game.Wear(0, 0).Seen<MsgStrikeLuanchRocketShell>());
        Assert.Equal(0, game.Count(Ele_HardStone));
        Assert.Equal(3, game.ItemAt<ItemRocketShell>(0, 0)!.ItemLevel);
    }

    [Fact]
    public void The_drill_that_ranks_first_is_fed_first_and_bores_through_every_layer_and_hole()
    {
        // The last two numbers of each drill are the pieces it still needs and its rank. The drill
        // at (2, 0) has rank 1 and needs one A, so it takes the single struck piece, while the one
        // at (0, 0) still needs all 50.
        using var game = Game.WithRows(". . . . . . . . A", ". . . . # . . . .")
            .Put((0, 0), Ele_Drill, 1, Right, ColourA, 50, 2).Put((2, 0), Ele_Drill, 1, Right, ColourA, 1, 1)
            .Put((6, 0), Ele_IceBrick, 3).Put((6, 0), Ele_Ice, 2).Put((7, 0), Ele_HardStone, 3).Put((3, 0), Ele_Jam);
        var covered = game.PieceAt(6, 0);

        // Stops while the drill is still on its way. The hard stone at (7, 0) lies beyond the hole
        // and the ice, so its loss shows the drill got past both, and the cells behind it must not
        // fill yet.
        game.Strike(8, 1).RunUntil(() => game.Count(Ele_HardStone) == 0);
        Assert.Equal(50, game.ItemAt<ItemDrill>(0, 0)!.CollectCount);
        Assert.True(game.Pool.getExistStateAtColumnRow(5, 0, ChessBoardState_ForbidFill));

        game.Settle();
        Assert.Equal((1, 0, 0), (game.Count(Ele_Drill), game.Count(Ele_IceBrick), game.Count(Ele_Ice)));
        Assert.NotSame(covered, game.PieceAt(6, 0));
        // The jam began at (3, 0), on the drill's path, and must reach the far end of the row.
        Assert.NotNull(game.ItemAt<ItemJam>(8, 0));
        // Assert.All drops the returned piece, so a column fails here only if PieceAt throws.
        Assert.All([2, 3, 5, 7, 8], column => game.PieceAt(column, 0));
    }

    [Fact]
    public void A_drill_breaks_the_fences_across_its_path_but_not_those_along_it()
    {
        const int RightSide = 1, LeftSide = 3, TopSide = 4;
        // The drill covers columns 0 and 1 and bores to the right. The fences on the left of
        // column 2 and the right of column 3 stand across that way, while the one on top of column
        // 5 runs beside it and must not be hit.
        using var game = Game.WithRows(". . . . . . . . A", ".").With("fenceMatchEnable", "1")
            .Put((0, 0), Ele_Drill, 1, Right, ColourA, 1, 1)
            .Put((2, 0), Ele_Fence, 1, LeftSide).Put((3, 0), Ele_Fence, 1, RightSide)
            .Put((5, 0), Ele_Fence, 1, TopSide);

        var hits = game.Wear(8, 1).Seen<MsgItemMatch>().Where(hit => hit.matchType == MatchTypeEnum.MatchType_Drill);

        Assert.Equal([(2, 0), (3, 0)], hits.Select(hit => hit.matchItem.Place()));
    }

    [Fact]
    public void A_drill_without_a_wait_holds_the_turn_until_the_host_sends_it_off()
    {
        using var game = Game.WithRows(". . . A").Put((0, 0), Ele_Drill, 1, Right, ColourA, 1, 1)
            .Configured(() => MatchConfig.Cof_Time_DrillWaitStrike = 0);
        ulong id = game.ItemAt<ItemDrill>(0, 0)!.ObjUUID;

        // Sent off before it has collected its piece, the drill must ignore the call and not
        // remember it. That is why it is still waiting after the strike, with the turn held in the
        // matching state.
        game.Director.drillStartStrike(id);
        game.Strike(3, 0).RunFor(10);
        Assert.Equal((GameState.GameState_Matching, 1), (game.State, game.Count(Ele_Drill)));

        game.Director.drillStartStrike(id);
        Assert.Null(game.Settle().ItemAt<ItemDrill>(1, 0));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Spent_jelly_bombs_blow_one_at_a_time_unless_they_need_not_wait(bool immediately, int atOnce)
    {
        using var game = Game.WithRows().Put((0, 1), Ele_JellyBomb).Put((4, 1), Ele_JellyBomb)
            .Configured(() => MatchConfig.Cof_JellyBombTriggerImmediately = immediately);
        // Setting the level to 0 makes both bombs spent at the same moment, so only the configured
        // flag decides whether the second waits for the first.
        game.ItemAt<ItemJellyBomb>(0, 1)!.ItemLevel = 0;
        game.ItemAt<ItemJellyBomb>(4, 1)!.ItemLevel = 0;

        game.Strike(8, 0).RunUntil<MsgJellyBombBombStart>();
        Assert.Equal(atOnce, game.Seen<MsgJellyBombBombStart>().Count);
        Assert.True(game.Pool.isGlobalSwapLocked());

        game.Settle();
        // Each bomb covers four cells: the one it is reported by and three others. Both go off in
        // the end, whichever way the flag is set.
        Assert.Equal([3, 3], game.Seen<MsgJellyBombBombStart>().Select(each => each.otherJellyBombList.Count));
        Assert.False(game.Pool.isGlobalSwapLocked());
        Assert.Null(game.ItemAt<ItemJellyBomb>(5, 0));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_jelly_cake_blows_with_its_last_cell_and_throws_jam_only_if_all_lie_on_it(int onJam, bool throwsJam)
    {
        (int Column, int Row)[] cells = [(0, 1), (1, 1), (1, 0), (0, 0)];
        using var game = Game.WithRows().Put(cells[0], Ele_JellyCake);
        foreach (var cell in cells.Take(onJam))
            game.Put(cell, Ele_Jam);

        // Each pass first checks that the cake has not yet blown, so the message can only come
        // from the last of its four cells.
        foreach (var (column, row) in cells)
        {
            Assert.Empty(game.Seen<MsgJellyCakeBombStart>());
            game.Wear(column, row, times: 2);
        }

        Assert.Single(game.Seen<MsgJellyCakeBombStart>());
        // The cell (8, 8) is far from the cake and had no jam, so jam there can only have been
        // thrown. Three cells on jam out of four are not enough.
        Assert.Equal(throwsJam, game.ItemAt<ItemJam>(8, 8) != null);
        Assert.Null(game.ItemAt<ItemJellyCake>(0, 0));
    }

    [Fact]
    public void An_ice_crusher_peels_from_the_far_end_and_counts_with_its_last_cell()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_IceCrusher, 3, Right)
            .WithMissions((MissionTypeEnum.Mission_IceCrusher, 5));
        // Looks at the board anew on each call, so it can be used both before and after a hit.
        int[] Standing() => [.. Enumerable.Range(0, 4).Where(column => game.ItemAt<ItemIceCrusher>(column, 0) != null)];

        game.Wear(1, 0);
        Assert.Equal([0, 1, 2], Standing());
        Assert.Equal(0, game.Progress(MissionTypeEnum.Mission_IceCrusher));

        // Two levels down at once: it must catch up cell by cell within the one turn.
        game.ItemAt<ItemIceCrusher>(0, 0)!.ItemLevel = 1;
        game.Wear(0, 0);
        Assert.Empty(Standing());
        // One message comes from the first hit and two from catching up from level 2 to 0. The
        // mission counts the whole crusher once, not each level.
        Assert.Equal((3, 1), (game.Seen<MsgIceCrusherWork>().Count, game.Progress(MissionTypeEnum.Mission_IceCrusher)));
    }

    [Fact]
    public void Magic_boxes_that_strike_each_other_let_the_turn_end()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_MagicBox).Put((2, 0), Ele_MagicBox)
            .With("magicboxPriority", $"[{(int)Ele_MagicBox},1]").With("magicboxMatchNum", "2");

        // Each box has the other as its first target and comes back after firing, so nothing on
        // the board would end the exchange. The range asks for a limit without fixing the exact
        // count.
        Assert.InRange(game.Wear(0, 0).Seen<MsgMagicBoxStrikeMatch>().Count, 32, 64);
    }
}
