/*
 * Tests what MatchDataPool keeps and works out: random draws, colour weights, cell counters, the
 * match zone, the registry of elements, owed pieces and drop paths. Many tests load a short JSON
 * level through Load and then ask the pool. The generators are seeded through a pool but drawn
 * from by static calls, and the board settings in MatchConfig are static too, so a test that
 * depends on draws sets its seed first and Dispose restores the settings.
 */
using Ostrel.Board;
using Ostrel.Input;
using static Ostrel.Board.ChessBoardStateEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Tests.Board;

public sealed class PoolTests : IDisposable
{
    private readonly MatchDataPool pool = new();

    public void Dispose() => MatchConfig.resetToDefaults();

    [Fact]
    public void The_generators_give_known_sequences_and_draw_only_from_a_range_that_has_values()
    {
        pool.setChessBoardSeed(1102448343);
        pool.setMoveAiSeed(2233435);

        // A range without values gives 0 and spends no draw, as the seed's first number, 20960,
        // still comes next. A range of one value does spend one: 2480 is gone when RandomInt(10,
        // 16) gets 8375, and 10 + 8375 % 7 is 13.
        Assert.Equal(0, MatchDataPool.RandomInt(5, 4));
        Assert.Equal(20960, MatchDataPool.Random());
        Assert.Equal(3, MatchDataPool.RandomInt(3, 3));
        Assert.Equal(10 + 8375 % 7, MatchDataPool.RandomInt(10, 16));
        Assert.Equal([18968, 14763], [MatchDataPool.Random_Ai(), MatchDataPool.Random_Ai()]);
    }

    [Fact]
    public void A_shuffle_takes_each_drawn_entry_out_of_what_is_left()
    {
        pool.setChessBoardSeed(1102448343);

        // 20960 mod 3 = 2, then 2480 mod 2 = 0.
        Assert.Equal(['c', 'a', 'b'], pool.GetRandomList(['a', 'b', 'c']));
    }

    [Fact]
    public void A_scan_visits_every_index_once_from_the_drawn_start()
    {
        pool.setChessBoardSeed(1102448343);
        var visited = new List<int>();

        foreach (int i in RandomScan.over(0))
            visited.Add(i);
        foreach (int i in RandomScan.over(3))
            visited.Add(i);

        Assert.Equal([2, 0, 1], visited);
    }

    [Theory]
    [InlineData(0, PiecesType_B)]
    [InlineData(5, PiecesType_Balloon)]
    [InlineData(9, PiecesType_A)]
    public void Colour_weights_follow_the_highest_threshold_reached(int moves, PiecesType colour)
    {
        // Each entry is a threshold in moves, then one weight per colour. At 5 the seventh weight
        // picks the balloon and the eighth, 99, is never drawn; at 9 all weights are zero and the
        // first colour comes out.
        Load("""{"colorProbability": [[0, 0,1], [5, 0,0,0,0,0,0,1,99], [9, 0,0]]}""");
        pool.MoveStep.SetValue(moves);

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(colour, pool.randomGetPiecesType(true, PiecesType_None)));
        Assert.Equal(MatchDataPool.NoPossibleColour, pool.randomGetPiecesType(false, PiecesType_None));
    }

    [Fact]
    public void A_cell_counter_ignores_a_release_before_its_first_use_but_is_never_clamped()
    {
        Load("{}");

        pool.decreaseStateAtColumnRow(1, 1, ChessBoardState_ForbidFill, 1);
        pool.increaseStateAtColumnRow(1, 1, ChessBoardState_ForbidFill, 1);
        Assert.True(pool.getExistStateAtColumnRow(1, 1, ChessBoardState_ForbidFill));
        Assert.False(pool.getExistStateAtColumnRow(1, 1, ChessBoardState_SingleMatch));

        // 1 - 2 + 1 = 0, so the state is gone. A counter clamped at zero would end at 1 and keep
        // it.
        pool.decreaseStateAtColumnRow(1, 1, ChessBoardState_ForbidFill, 2);
        pool.increaseStateAtColumnRow(1, 1, ChessBoardState_ForbidFill, 1);
        Assert.False(pool.getExistStateAtColumnRow(1, 1, ChessBoardState_ForbidFill));
    }

    [Fact]
    public void The_match_zone_follows_the_focus_and_knows_its_overlap_with_earlier_zones()
    {
        MatchConfig.Cof_ColumnNum = MatchConfig.Cof_RowNum = 9;
        Load("""{"row": 14, "focus": [4,4, 4,11]}""");

        pool.changeFocusPoint(1);
        pool.changeFocusPoint(2);

        // A 9 by 9 zone around (4, 11) spans rows 7 to 15, cut to 13 by the 14-row board. The zone
        // around (4, 4) ended at row 8, so row 8 counts only with the overlap, and row 9 is new.
        Assert.Equal(new CellArea(0, 8, 7, 13), MatchDataPool.MatchZone);
        Assert.True(pool.isMatchZoneColumnRow(0, 8, includeOverLap: true));
        Assert.False(pool.isMatchZoneColumnRow(0, 8, includeOverLap: false));
        Assert.True(pool.isMatchZoneColumnRow(0, 9, includeOverLap: false));
    }

    [Fact]
    public void A_fence_closes_its_edge_from_both_sides_and_a_curtain_hangs_from_its_top_left()
    {
        Load("""{"element": [[[49,1,1]]], "fenceBreakMatch": 1, "curtain": [{"x":2,"y":6,"w":3,"h":2,"t":1,"c":5}]}""");
        var neighbours = new List<CoordinateInt>();

        pool.getSingleRoundPos(new CoordinateInt(1, 0), neighbours, checkFenceBlock: true);

        Assert.Equal([new(1, 1), new(2, 0)], neighbours);
        // From (2, 6) with width 3 and height 2, the curtain covers columns 2 to 4 and rows 6 down
        // to 5.
        Assert.True(pool.isUnderCurtain(2, 6) && pool.isUnderCurtain(4, 5));
        Assert.False(pool.isUnderCurtain(5, 5) || pool.isUnderCurtain(2, 4) || pool.isUnderCurtain(2, 7));
    }

    [Fact]
    public void The_registry_gives_the_same_live_lists_walked_or_asked_by_kind_and_a_load_empties_them()
    {
        Load("""{"element": [[[49,1,1]]]}""");
        var registry = pool.recordElementMap;
        var fences = pool.getElementList(Ele_Fence)!;

        Assert.Single(fences);
        Assert.Equal(58, registry.Count);
        Assert.Equal([Ele_PiecesCreate, Ele_PenguinHouse], [registry.First().Key, registry.Last().Key]);
        Assert.All(registry, entry => Assert.Same(pool.getElementList(entry.Key), entry.Value));
        Assert.False(registry.ContainsKey(Ele_MagicStone));
        Assert.Null(pool.getElementList(Ele_MagicStone));

        // The lists are emptied, not replaced, so a reference taken earlier still shows the live
        // list.
        pool.initData();
        Assert.Empty(fences);
        Assert.Same(fences, registry[Ele_Fence]);
    }

    [Fact]
    public void Moves_order_collect_pieces_and_chameleons_when_they_are_due()
    {
        Load("""{"mission": [7,2], "collectExpect": [3,5], "collectMin": 0, "chameleon": [2,3], "missionLimit": [0,5,0,0,0]}""");
        var owed = new List<(int, int)>();

        while (!pool.checkLimitOver())
        {
            pool.consumeStep();
            owed.Add((pool.NeedCreateCollectNum, pool.NeedCreateChameleonNum));
            // Counts every owed collect piece as collected at once. One falls due at move 3 and
            // the second at move 5, which meets the mission of two just as the limit of five moves
            // is reached.
            pool.missionProgressList[Mission_CollectA] = pool.NeedCreateCollectNum;
        }

        Assert.Equal([(0, 0), (0, 3), (1, 0), (1, 3), (2, 0)], owed);
        Assert.True(pool.checkMissionComplete());
    }

    [Fact]
    public void Branching_drop_paths_are_numbered_in_the_order_they_are_found()
    {
        Load("""{"column": 3, "row": 4, "element": [[], [[], [45,0,4]], [[], [45,0,4]]]}""");

        // Paths run from the lower end up. The roads at (1, 1) and (1, 2) lead left into column 0,
        // so (0, 2) lies on paths 0 and 2, while (1, 0) receives nothing and is a path of one
        // cell, both its start and its end.
        Assert.Equal(["00 01 02 03", "00 01 11", "00 01 02 12 13", "10", "20 21 22 23"], Paths());
        Assert.Equal([0, 2], pool._tiles[0, 2]!.getBelongLineIndexList());
        Assert.True(pool.isStartPosInMoveLine(1, 0) && pool.isEndPosInMoveLine(1, 0));
    }

    /// <summary>
    /// The first portal leads from (1, 0) to (0, 1) and joins the columns. The second leads where a
    /// drop would fall anyway, and the third back to its own cell, so neither adds a path.
    /// </summary>
    [Theory]
    [InlineData("[[1,0,0,1]]", "00 01 10 11")]
    [InlineData("[[0,1,0,0]]", "00 01|10 11")]
    [InlineData("[[0,1,0,1]]", "00 01|10 11")]
    public void A_drop_path_runs_through_portals_but_never_through_a_cell_twice(string portals, string paths)
    {
        Load($$"""{"column": 2, "row": 2, "transmit": {{portals}}}""");

        Assert.Equal(paths.Split('|'), Paths());
    }

    [Fact]
    public void The_longest_possible_path_needs_no_deep_stack()
    {
        // A search that recursed for each of the 10,000 cells would overflow this small stack,
        // which ends the whole process.
        var thread = new Thread(() => Load("""{"column": 1, "row": 10000}"""), maxStackSize: 256 * 1024);
        thread.Start();
        thread.Join();

        Assert.Equal(10_000, Assert.Single(pool.totalMoveLineList).Count);
    }

    [Fact]
    public void A_path_that_winds_back_and_forth_across_a_large_board_is_followed_to_every_cell()
    {
        // Every other row runs sideways and turns down at alternate ends; the cells between drop into the row below.
        const int Size = 70;
        var rows = Enumerable.Range(0, Size).Select(row => Enumerable.Range(0, Size).Select(column =>
        {
            int sideways = row / 2 % 2 == 0 ? 4 : 2;
            int turn = sideways == 4 ? 0 : Size - 1;
            return row % 2 == 1 || column == turn ? "[]" : $"[45,0,{sideways}]";
        }));

        Load($$"""{"column": {{Size}}, "row": {{Size}}, "element": [{{string.Join(',', rows.Select(row => $"[{string.Join(',', row)}]"))}}]}""");

        Assert.Equal(Size * Size, pool.totalMoveLineList.SelectMany(line => line).Distinct().Count());
        Assert.All(pool.totalMoveLineList, line => Assert.Equal(line.Count, line.Distinct().Count()));
    }

    [Fact]
    public void Portals_that_multiply_the_paths_without_end_fail_the_load()
    {
        // From row 2 up, a cell leads both to the cell below and, by portal, to the one two rows
        // down. The number of paths thus grows like the Fibonacci numbers, and the load must stop
        // at its limit instead of listing them.
        string portals = string.Join(',', Enumerable.Range(0, 98).Select(row => $"[0,{row + 2},0,{row}]"));

        var error = Assert.Throws<LevelLoadException>(() => Load($$"""{"column": 1, "row": 100, "transmit": [{{portals}}]}"""));

        Assert.StartsWith("The drop paths hold more than 25,005,000 cells", error.Message);
    }

    [Fact]
    public void A_pool_says_which_cells_are_on_its_own_board_whatever_another_pool_set()
    {
        Assert.False(pool.isValidColumnRow(0, 0));
        Assert.Null(pool.getPiecesWithPos(0, 0));

        Load("""{"column": 5, "row": 4}""");
        // A second pool made after the load must not change the answers, so each pool has to know
        // its own size.
        _ = new MatchDataPool();

        Assert.Equal([true, false, false], [pool.isValidColumnRow(4, 3), pool.isValidColumnRow(5, 3),
            pool.isValidColumnRow(4, 4)]);
        Assert.Null(pool.getPiecesWithPos(8, 8));
    }

    private void Load(string level)
    {
        new LevelDataLoader(pool).loadLevelFromDataString(level);
        pool.initGameStart();
    }

    /// <summary>
    /// Column and row are written without a gap, so (1, 2) reads 12; boards compared this way stay
    /// under ten cells each way.
    /// </summary>
    private IEnumerable<string> Paths() =>
        pool.totalMoveLineList.Select(line => string.Join(' ', line.Select(cell => $"{cell.column}{cell.row}")));
}
