/*
 * Checks what LevelDataLoader makes of a level text: which values reach the MatchDataPool, and
 * which texts are refused with a LevelLoadException and in what words. A test passes its text
 * through the fixture's Load, which turns single quotes into double ones, and then reads Pool,
 * Loader or the exception's message. FullLevel is the rich sample whose keys the expected values
 * can be traced to, while the short texts try one rule at a time. Some tests change the static
 * MatchConfig before they load, and the fixture resets it afterwards.
 */
using System.Collections;
using Ostrel.Board;
using Ostrel.Input;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Tests.Input;

public sealed class LevelLoaderTests : LoaderFixture
{
    [Fact]
    public void Missions_limits_and_rule_tables_reach_the_pool()
    {
        Load(FullLevel);

        // FullLevel lists mission 7 twice, with 10 and then 12. The pool ends up with one entry of
        // 12, not 22, and it stays second, where the 7 first appeared.
        Assert.Equal(
            [Mission_Chocolate, Mission_CollectA, Mission_Coin, Mission_Marshmallow], Pool.missionTargetList.Keys);
        Assert.Equal([999, 12, 1, 999], Pool.missionTargetList.Values);
        Assert.Equal([0, 0, 0, 0], Pool.missionProgressList.Values);
        Assert.True(Pool is { IsCollectMission: true, CoinLevel: true, MissionMaxPriority: Mission_CollectA });
        Assert.True(Pool is { NeedRemoveAllChocolate: true, NeedRemoveAllMarshmallow: true });
        // The two keys are read in different ways: fenceMatchEnable is 2 and gives false, while
        // fenceBreakMatch is 0 and gives true.
        Assert.True(Pool is { FenceMatchEnable: false, FenceBreakMatch: true });
        // The order of the five numbers in missionLimit decides their meaning: time, steps, then
        // the scores for one, two and three stars.
        Assert.Equal(
            [60, 25, 100, 200, 300],
            new[] { Pool.TimeLimit, Pool.StepLimit, Pool.OneStarScore, Pool.TwoStarScore, Pool.ThreeStarScore }
                .Select(number => number.Value));
        Assert.Equal((6, 3, 7), (Pool.EggCreateNum, Pool.MagicboxMatchNum, Pool.skillStartCollectedPieces));
        Assert.Equal(Cells((2, 1), (2, 4)), Pool.focusPointWithOverSizeChessboard);
        Assert.Equal(Cells((1, 2)), Pool.skillLaunchAtFixedPos);
        // The sample row is [3,4,99]; its third number is ignored.
        Assert.Equal([(3, 4)], Pool.fishFixedTargetConfigList);
        // Of the three pairs 10,2 and 14,3 and 13,1 the middle one adds nothing, so an effect
        // number that does not fit is passed over without a refusal.
        Assert.Equal([(PiecesEffect_Horizontal, 2), (PiecesEffect_Color, 1)], Pool.randomAddEffectList);
        Assert.Equal([(2, 1), (1, 0)], Pool.randomBearDataList);
        // Sorted by the second number, lowest first. Snow and ice both have 2 and keep the order
        // of the text, so the sort has to be stable.
        Assert.Equal([(Ele_Chocolate, 1), (Ele_Snow, 2), (Ele_Ice, 2)], Pool.magicboxMatchPriorityList);
        Assert.Equal([new(Ele_Snow, 2, 30), new(Ele_Fish, 1, 50)], Pool.giftRandomDataList);
        // The only entry of the first list, [28,1,0], ends in 0 and is dropped. Its list stays,
        // though empty, so that the second list keeps its index.
        Assert.Equal(
            [[], [new(Ele_BearInHoney, 1, 2), new(Ele_BearBottomIce, 2, 1)]], Pool.multiCBRandomElementConfigList);
    }

    [Fact]
    public void Colours_and_drop_schedules_reach_the_pool()
    {
        Load(FullLevel);

        // The sample is [1,1,1,0,1,2,1]: only a 1 enables a colour, so the 2 in sixth place reads
        // as false. Five are left, which is the S_TotalColor checked next.
        Assert.Equal([true, true, true, false, true, false, true], Pool.normalPiecesTypeEnable.Values);
        Assert.Equal(5, MatchDataPool.S_TotalColor);
        // The rows are written as 0, 20, 5 and come out with the latest starting move first.
        Assert.Equal([20, 5, 0], Pool.colorProbabilityList.Select(row => row[0]));
        Assert.Equal((3, 2), (Pool.ChameleonStep, Pool.ChameleonNum));
        Assert.Equal((3, 8, 2), (Pool.collectExpectList[1], Pool.collectExpectList[2], Pool.CollectMinNum));
        // The key in the text is " +29", so keys are compared as the numbers they parse to, not as
        // strings.
        Assert.Equal(
            [(PiecesType_A, PiecesEffect_None), (PiecesType_B, PiecesEffect_Bomb)], Pool.fixedDropOutDataList[29]);
        // The sample's dropEffect has two entries, but the one for 5 holds seven numbers instead
        // of nine and leaves no exit, so a single one is found.
        var (position, exit) = Assert.Single(
            Pool.elementDropControlInfoMap[DropElementTypeEnum.DropElementType_Booster].fixedExitData);
        // From the list 1 to 9, the first five numbers become the chances of levels 3, 2, 4, 5 and
        // 1 in that order, 6 and 7 the gaps, and 8 the greatest number to create.
        Assert.Equal((29, "6-7 (3, 1)(2, 2)(4, 3)(5, 4)(1, 5)", 8), (position, Describe(exit), exit.maxCreateNum));
    }

    /// <summary>
    /// A quota is written as kind: minimum on the board, gaps, then (level, chance) pairs. Version
    /// 2 adds up the numbers per level, so walnuts with 2 and 1 need 3, and a 0 still makes a
    /// quota. Versions 3 and 4 take the minimum from a MinCount key: iBoxPro_1 without iBoxMinCount
    /// makes no quota, and a chance of 0, as in walPro_2 of FullLevel, is left out. Keys of another
    /// version are ignored, not refused.
    /// </summary>
    [Theory]
    [InlineData(FullLevel,
        "4: 1, 2-3 (1, 100); 16: 2, 4-5 (1, 6)(3, 7); 32: 3, 6-7 (1, 8)(2, 9); 64: 4, 1-2 (1, 100); 128: 0, 0-0 ")]
    [InlineData("{'eVersion':2, 'iceBoxMinNum_2':0, 'walnutMinNum_3':1, 'walnutMinNum_1':2, 'PO_MinNum':4}",
        "4: 4, 0-0 (1, 4); 16: 3, 0-0 (1, 2)(3, 1); 32: 0, 0-0 (2, 0)")]
    [InlineData("{'eVersion':2, 'liqMinCount':4}", "")]
    [InlineData("{'eVersion':3, 'walMinCount':2, 'walPro_2':5, 'iBoxPro_1':1, 'PO_MinNum':4}", "16: 2, 0-0 (2, 5)")]
    public void The_version_decides_which_drop_quotas_are_read(string level, string quotas)
    {
        Load(level);

        Assert.Equal(quotas, string.Join("; ", Pool.elementDropControlInfoMap.Select(quota =>
            $"{(int)quota.Key}: {quota.Value.minNumOnChessboard}, {Describe(quota.Value.defaultExitData)}")));
    }

    [Fact]
    public void Gifts_hold_no_fish_where_squares_do_not_match()
    {
        // Must be set before the load, because the gift list is filtered while the level is read.
        // FullLevel offers snow and fish, and only the snow remains.
        MatchConfig.Cof_MatchSquare = 1;

        Load(FullLevel);

        Assert.Equal(Ele_Snow, Assert.Single(Pool.giftRandomDataList).type);
    }

    [Fact]
    public void A_level_leaves_only_its_size_and_version_to_the_next()
    {
        Load(FullLevel);
        // Blank text and a JSON null are neither refused nor loaded: the missions of the level
        // before are still there.
        Load(" ");
        Load("null");
        Assert.NotEmpty(Pool.missionTargetList);

        // This refused size must not stick either: the board checked below is 5 by 6, from
        // FullLevel, and not 7 wide.
        Assert.Throws<LevelLoadException>(() => Load("{'column':7, 'row':0}"));
        // This text has no size and no version, so both carry over, while the other values go back
        // to defaults. collectMin is not used without collectExpect, which is why CollectMinNum is
        // 1 and not 5.
        Load("{'collectMin':5}");

        Assert.Equal((5, 6, 4), (Pool._tiles.GetLength(0), Pool._tiles.GetLength(1), Loader.dataVersion));
        Assert.True(Pool is { CollectMinNum: 1, ChameleonNum: 0, EggCreateNum: 4, IsCollectMission: false });
        var fresh = new MatchDataPool();
        fresh.initData();
        // Compares the pool with a newly initialised one by the length of its collections, so a
        // collection that the loader forgets to clear shows up here. Arrays are left out, since
        // the board keeps its size. A value that is no collection counts as 0 on both sides.
        Assert.All(typeof(MatchDataPool).GetFields().Where(field => !field.FieldType.IsArray), field =>
            Assert.Equal(Count(field.GetValue(fresh)), Count(field.GetValue(Pool))));

        static int Count(object? value) => (value as IEnumerable)?.Cast<object>().Count() ?? 0;
    }

    /// <summary>
    /// The texts stand without their outer braces, which the test adds. Cells are named (column,
    /// row), both from 0. 65536 x 65536 is there because the product wraps to 0 in 32 bits, so a
    /// plain int check of the cell count would miss it. '7' and '+7' are the same number and so a
    /// duplicate key. The jelly cake at (0, 1) covers (1, 1) and also (1, 0), so large elements
    /// reach right and towards row 0; overlaps are refused whichever element comes first.
    /// </summary>
    [Theory]
    [InlineData("'column':0", "\"column\"")]
    [InlineData("'column':65536, 'row':65536", "\"row\"")]
    [InlineData("'column':10000000000, 'row':5", "cells, not 10000000000 x 5.")]
    [InlineData("'column':7, 'row':-2.5", "cells, not 7 x -2.5.")]
    [InlineData("'eggNum':'4'", "Key \"eggNum\": Expected a number but found a string.")]
    [InlineData("'colorEnable':[1,1,1,1,1,1,1,1]", "Key \"colorEnable\"")]
    [InlineData("'colorProbability':[[]]", "Key \"colorProbability\"")]
    [InlineData("'mission':[1,2,3]", "Key \"mission\": The list ends too early")]
    [InlineData("'mission':[44,-1]", "Key \"mission\": Mission 44 has the target -1")]
    [InlineData("'mission':[1,5, 9,-2147483648]", "Key \"mission\": Mission 9 has the target -2147483648")]
    [InlineData("'missionLimit':[0,20]", "Key \"missionLimit\"")]
    [InlineData("'collectExpect':[]", "Key \"collectMin\" is missing.")]
    [InlineData("'fixedDrop':{'7':[], '+7':[]}", "Key \"fixedDrop\"")]
    [InlineData("'dropEffect':{'top':[]}", "Key \"dropEffect\": \"top\"")]
    [InlineData("'color':[[], [1,0, 3,8]]", "Key \"color\": Cell (1, 1)")]
    [InlineData("'column':1, 'color':[[1,0, 0,0]]", "Key \"color\": Cell (1, 0)")]
    [InlineData("'row':1, 'color':[[], []]", "Key \"color\": Cell (0, 1)")]
    [InlineData("'column':1, 'element':[[[], []]]", "Key \"element\": Cell (1, 0)")]
    [InlineData("'row':1, 'element':[[], [[], [14,1]]]", "Key \"element\": Cell (1, 1)")]
    [InlineData("'element':[[[], 14]]", "Key \"element\": Cell (1, 0): Expected a list but found 14.")]
    [InlineData("'eVersion':3, 'element':[[[16,1,3]]]", "Key \"element\": Cell (0, 0)")]
    [InlineData("'element':[[[], [], [33,1]]]", "Key \"element\": Cell (2, 0)")]
    [InlineData("'element':[[[49,1,0]]]", "Key \"element\": Cell (0, 0)")]
    [InlineData("'element':[[], [[33,0], [15,1]]]",
        "Key \"element\": Cell (1, 1): Ele_Snow at cell (1, 1) would take the place of a cell of the Ele_JellyCake at "
        + "(0, 1).")]
    [InlineData("'element':[[[], [15,1]], [[33,0]]]",
        "Key \"element\": Cell (0, 1): Ele_JellyCake at cell (0, 1) would take the place of the Ele_Snow at (1, 0).")]
    [InlineData("'element':[[], [[15,1, 54,0]]]",
        "Cell (0, 1): Ele_JellyBomb at cell (0, 1) would take the place of the Ele_Snow at (0, 1).")]
    [InlineData("'element':[[[64,1,1,2,1,0]], [[51,0]]]",
        "Cell (0, 1): Ele_FruitDish at cell (0, 1) would take the place of a cell of the Ele_Drill at (0, 0).")]
    [InlineData("'element':[[[], [45,0,1, 2,0]]]", "Key \"element\": Cell (1, 0)")]
    [InlineData("'transmit':[[0,0,3,9]]", "Key \"transmit\": Cell (3, 9)")]
    [InlineData("'element':[[[2,0]]], 'transmit':[[0,0,3,8]]", "Key \"transmit\": Cell (0, 0)")]
    [InlineData("'curtain':[{'x':0,'y':1,'w':1,'h':1,'t':1}]", "Key \"curtain\": Key \"c\" is missing.")]
    [InlineData("'curtain':[{'x':0,'y':1,'w':1,'h':3,'t':1,'c':1}]", "Key \"curtain\": Cell (0, 1)")]
    [InlineData("'curtain':[{'x':1,'y':1,'w':3e9,'h':1,'t':1,'c':1}]", "Key \"curtain\": Cell (1, 1)")]
    [InlineData("'column':6, 'row':6, 'focus':[50,50]", "Key \"focus\": Cell (50, 50): It lies outside")]
    [InlineData("'column':6, 'row':6, 'focus':[3,3, 3,6]", "Key \"focus\": Cell (3, 6)")]
    [InlineData("'column':6, 'row':6, 'focus':[-1,2]", "Key \"focus\": Cell (-1, 2)")]
    [InlineData("'row':nine", "parse err:{\"row\":nine}")]
    public void A_faulty_level_says_where_it_is_wrong(string keys, string expected) =>
        Assert.Contains(expected, Assert.Throws<LevelLoadException>(() => Load($"{{{keys}}}")).Message);

    /// <summary>
    /// New pieces need three colours besides the balloon, the seventh place, at every move. A row
    /// holds its first move, then the weights, and is named by its place in the text, not by its
    /// move. Rows whose weights are all 0 count as A alone. colorEnable is judged as well when no
    /// row starts at move 0: with a first row from move 3, moves 0 to 2 still use it.
    /// </summary>
    [Theory]
    [InlineData("'colorEnable':[0,1,1,0]", "Key \"colorEnable\" gives new pieces B and C besides")]
    [InlineData("'colorEnable':[1,1,0,0,0,0,1]", "Key \"colorEnable\" gives new pieces A and B besides")]
    [InlineData("'colorEnable':[0,0,0,0,0,0,1]", "Key \"colorEnable\" gives new pieces no colour besides")]
    [InlineData(
        "'colorEnable':[1,1,1,1], 'colorProbability':[[0, 1,0,0,0,0,1,2]]",
        "Key \"colorProbability\": Row 1 (from move 0) gives new pieces A and F besides")]
    [InlineData(
        "'colorEnable':[1,1,1,1], 'colorProbability':[[0, 1,1,1,0,0,0,0], [12, 0,5,0,0,0,0,0]]",
        "Key \"colorProbability\": Row 2 (from move 12) gives new pieces B alone besides")]
    [InlineData(
        "'colorEnable':[1,1,1,1], 'colorProbability':[[5, 0,0,0], [0, 1,1,1,0,0,0,0]]",
        "Key \"colorProbability\": Row 1 (from move 5) gives new pieces A alone besides")]
    [InlineData(
        "'colorEnable':[1,1,0,0], 'colorProbability':[[3, 1,1,1,0,0,0,0]]",
        "Key \"colorEnable\" gives new pieces A and B besides")]
    public void A_level_whose_new_pieces_have_too_few_colours_for_its_turns_to_end_is_refused(
        string colours, string expected)
    {
        // Element 1 in the first cell makes new pieces arrive. Without such a cell the colours are
        // not judged.
        string level = $"{{'column':3, 'row':1, 'element':[[[1,1]]], {colours}}}";

        var refusal = Assert.Throws<LevelLoadException>(() => Load(level));

        Assert.Contains($"{expected} the balloon, so the level needs more colours", refusal.Message);
    }

    /// <summary>
    /// Having enough colours is not sufficient: one may not come too often. The shares are rounded:
    /// A has 5 of 7, or 71 in 100, and F has 5 of 12, or 42. The share of balloons matters too,
    /// since A may have 3 of 7 in the test below, where balloons take 2 of 7, but F may not have 5
    /// of 12 beside 4 of 12.
    /// </summary>
    [Theory]
    [InlineData("[0, 5,1,1,0,0,0,0]", "A comes 71 times in 100")]
    [InlineData("[0, 1,1,1,1,1,1,4]", "the balloon comes 40 times in 100")]
    [InlineData("[0, 1,1,1,1,0,0,4]", "the balloon comes 50 times in 100")]
    [InlineData("[0, 0,0,0,2,1,5,4]", "F comes 42 times in 100")]
    [InlineData("[0, 1,1,1,1,1,1,5]", "the balloon comes 45 times in 100")]
    public void A_level_whose_new_pieces_are_too_alike_for_its_turns_to_end_is_refused(string row, string expected)
    {
        string level = $"{{'column':3, 'row':1, 'element':[[[1,1]]], 'colorProbability':[[0, 1,1,1], {row}]}}";

        var refusal = Assert.Throws<LevelLoadException>(() => Load(level));

        Assert.Equal($"Key \"colorProbability\": Row 2 (from move 0) makes new pieces too alike ({expected}), so its "
            + "weights need to be more even or its balloons fewer: else a turn may never end.", refusal.Message);
    }

    /// <summary>
    /// These sit on the accepted side of the rules above. In the third text colorEnable allows two
    /// colours, but a row from move 0 replaces it, and the row [9], with no weights, is let
    /// through. The last text has no source of new pieces, so two colours will do.
    /// </summary>
    [Theory]
    [InlineData("'element':[[[1,1]]], 'colorEnable':[1,1,1,0,0,0,1]")]
    [InlineData("'element':[[[1,1]]], 'colorProbability':[[0, 4,1,1], [5, 2,2,2,0,0,0,3], [9, 3,1,1,0,0,0,2], [12, 1,1,1,1,1,1,3]]")]
    [InlineData("'element':[[[1,1]]], 'colorEnable':[1,1], 'colorProbability':[[0, 1,1,1], [9]]")]
    [InlineData("'element':[[[2,0]]], 'colorEnable':[1,1]")]
    public void A_level_with_three_colours_besides_the_balloon_or_no_new_pieces_loads(string keys) =>
        Load($"{{'column':3, 'row':1, {keys}}}");

    [Fact]
    public void A_finale_that_brings_back_colours_may_not_leave_too_few()
    {
        MatchConfig.Cof_MaxColorWhenComplete = 2;
        // The fixture's constructor has already reset the lists, so these numbers are added to the
        // defaults. They keep the finale from bringing back enough colours.
        MatchConfig.Cof_ExcludePiecesType.AddRange([2, 3, 4, 5, 6]);
        // The row from move 0 gives three even colours, so play itself passes and only the finale,
        // which goes by colorEnable, can cause the refusal.
        const string Level =
            "{'column':3, 'row':1, 'element':[[[1,1]]], 'colorEnable':[1], 'colorProbability':[[0, 1,1,1]]}";

        var refusal = Assert.Throws<LevelLoadException>(() => Load(Level));

        Assert.StartsWith(
            "Key \"colorEnable\", with the colours that the finale brings back, gives new pieces A alone",
            refusal.Message);
    }

    /// <summary>
    /// Negative limits are clamped, not refused, unlike negative mission targets. The smallest int
    /// is included because negating it overflows.
    /// </summary>
    [Fact]
    public void A_limit_or_a_star_score_below_0_reads_as_0_which_is_no_limit_and_a_star_for_any_score()
    {
        Load("{'missionLimit':[-30,-1,-5,0,-2147483648]}");

        Assert.Equal(
            [0, 0, 0, 0, 0],
            new[] { Pool.TimeLimit, Pool.StepLimit, Pool.OneStarScore, Pool.TwoStarScore, Pool.ThreeStarScore }
                .Select(number => number.Value));
    }

    [Fact]
    public void A_fault_of_the_engine_while_a_level_is_read_is_not_blamed_on_the_level()
    {
        var file = LenientJson.Parse(Json("{'color': [[1,0]]}"))!;
        var fault = new NotImplementedException("A rule that nobody has written.");

        // Assert.Same demands the very exception that was thrown: wrapping it in a
        // LevelLoadException, as is done for faults in the text, would blame the level for a bug
        // in the code.
        Assert.Same(fault, Record.Exception(() => file.required("color", _ => throw fault)));
        Assert.Same(fault, Record.Exception(() => CellGrids.forEachPiece(file.GetDictItem("color"), _ => throw fault)));
    }

    /// <summary>
    /// Gives the gaps and the (level, chance) pairs as text, so that an expected exit fits in an
    /// InlineData string.
    /// </summary>
    private static string Describe(ElementDropExitData exit) =>
        $"{exit.minCreateGap}-{exit.maxCreateGap} {string.Concat(exit.levelProbability)}";
}
