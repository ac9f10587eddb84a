/*
 * Checks how hits turn into mission progress, statistics and the end of a level. Some tests play a
 * real swap and read the messages it causes, while others call the mission control directly and
 * read the records in the pool. CountHit does the latter for one element at a time, with the
 * number of levels left chosen by the test. Targets are set above what a test can reach, unless
 * the cap or the result of the level is what it checks.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.StatisticTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Director;

public class MissionTests
{
    /// <summary>
    /// Added as a second mission so that meeting the first one does not win the level and set off
    /// what follows a win.
    /// </summary>
    private static readonly (MissionTypeEnum, int) OutOfReach = (Mission_ColorF, 9999);

    [Fact]
    public void A_chain_counts_up_to_the_target_at_the_special_piece_it_makes_but_in_full_for_statistics()
    {
        using var game = Game.WithRows(". . A", "A A B A A").WithMissions((Mission_ColorA, 2), OutOfReach);

        // The A comes down from row 1 into the gap of row 0 and makes a line of five.
        game.Swap((2, 1), (2, 0)).RunUntil<MsgMissionUpdate>();

        RecordMission record = game.Seen<MsgMissionUpdate>().Single().recordList!.Single();
        Assert.True(record.isPiecesCombine);
        // Five pieces go but the target is 2, so two units of one are recorded, both at (2, 0),
        // where the five combine. The statistics ignore the target and count 5.
        Assert.Equal([(2, 0, 1), (2, 0, 1)], record.missionUnitList.Select(u => (u.column, u.row, u.count)));
        Assert.Equal(5, game.Seen<MsgStatisticUpdate>().Single().statisticList[Statistic_PiecesA]);
        Assert.Equal(
            [MsgDispatchType.Msg_ScoreUpdate, MsgDispatchType.Msg_MissionUpdate, MsgDispatchType.Msg_StatisticUpdate],
            game.Messages.TakeLast(3).Select(m => m.MsgType));
    }

    /// <summary>
    /// The plain row gives 1 + 2 + 1 = 4, the middle piece counting twice on its double box. A
    /// first piece that does not count as a colour leaves 3.
    /// </summary>
    [Theory]
    [InlineData("A", 4, 0, 0)]
    [InlineData("A+", 3, 0, 0)]
    [InlineData("A%1", 3, 1, 0)]
    [InlineData("A%2", 3, 0, 0)]
    [InlineData("A|", 4, 0, 1)]
    public void A_piece_counts_by_what_it_is_and_twice_on_a_double_box(string first, int colour, int dice, int lines)
    {
        using var game = Game.WithRows(". . A", $"{first} A B").Under(Model.A).Put((1, 0), Ele_DoubleBox)
            .WithMissions((Mission_ColorA, 9), (Mission_Dice, 9), (Mission_EffectHorVer, 9));

        game.Swap((2, 1), (2, 0)).RunUntil<MsgMissionUpdate>();

        Assert.Equal(
            (colour, dice, lines),
            (game.Progress(Mission_ColorA), game.Progress(Mission_Dice), game.Progress(Mission_EffectHorVer)));
    }

    /// <summary>
    /// The last two numbers are the units counted while the element still has a level left, and
    /// when the hit takes its last one. An element with 0 and 1 counts once, when it is gone; one
    /// with 2 and 2 counts each level lost.
    /// </summary>
    [Theory]
    [InlineData(Ele_Ice, Mission_Ice, Statistic_Ice, 0, 1)]
    [InlineData(Ele_Snow, Mission_Snow, Statistic_Snow, 0, 1)]
    [InlineData(Ele_Chocolate, Mission_Chocolate, Statistic_Chocolate, 1, 1)]
    [InlineData(Ele_WhiteChoc, Mission_Chocolate, Statistic_Chocolate, 0, 1)]
    [InlineData(Ele_Fly, Mission_FirstLevelFly, Statistic_None, 1, 1)]
    [InlineData(Ele_ColourStone, Mission_ColourStone, Statistic_ColorStone, 0, 1)]
    [InlineData(Ele_BearBottomIce, Mission_BearBottomIce, Statistic_CollectBear, 1, 1)]
    [InlineData(Ele_Marshmallow_Lump, Mission_Marshmallow, Statistic_Marshmallow, 0, 1)]
    [InlineData(Ele_PoppingCandy, Mission_PoppingCandy, Statistic_None, 2, 2)]
    [InlineData(Ele_BearInHoney, Mission_BearInHoney, Statistic_None, 1, 1)]
    [InlineData(Ele_HardStone, Mission_HardStone, Statistic_None, 0, 1)]
    [InlineData(Ele_Lamp, Mission_Lamp, Statistic_None, 0, 1)]
    [InlineData(Ele_FruitDish, Mission_FruitDish, Statistic_None, 2, 2)]
    [InlineData(Ele_Cat, Mission_Cat, Statistic_None, 1, 1)]
    [InlineData(Ele_MailBox, Mission_Mail, Statistic_None, 1, 1)]
    [InlineData(Ele_SafeBox, Mission_SafeBox, Statistic_SafeBox, 0, 1)]
    [InlineData(Ele_Potion, Mission_Potion, Statistic_Potion, 2, 2)]
    [InlineData(Ele_WoodBox, Mission_WoodBox, Statistic_WoodBox, 1, 1)]
    [InlineData(Ele_CupHolder, Mission_Cup, Statistic_Cup, 0, 2)]
    [InlineData(Ele_Bowling, Mission_Bowling, Statistic_Bowling, 2, 2)]
    [InlineData(Ele_Butter, Mission_Butter, Statistic_Butter, 2, 2)]
    [InlineData(Ele_CeramicTile, Mission_CeramicTile, Statistic_CeramicTile, 0, 1)]
    [InlineData(Ele_DogFood, Mission_DogFood, Statistic_None, 1, 1)]
    [InlineData(Ele_IceCrusher, Mission_IceCrusher, Statistic_IceCrusher, 0, 1)]
    [InlineData(Ele_RoofTile, Mission_RoofTile, Statistic_RoofTile, 2, 2)]
    [InlineData(Ele_Gopher, Mission_Gopher, Statistic_Gopher, 2, 2)]
    public void A_hit_of_two_levels_counts_as_its_element_says(
        MyElement element, MissionTypeEnum mission, StatisticTypeEnum statistic, int ifStanding, int ifLast)
    {
        // The target of 9 is above the largest sum of both hits, which is 4, so no count is cut
        // short.
        using var game = Game.WithRows().WithMissions((mission, 9)).Load();

        Assert.Equal(ifStanding, CountHit(game, element, levelsLeft: 1).count);
        Assert.Equal(ifLast, CountHit(game, element, levelsLeft: 0).count);

        Assert.Equal(ifStanding + ifLast, game.Progress(mission));
        // The statistic grows by one for each hit that counts, however many units the mission
        // gets. Ele_Potion gives the mission 2 + 2 = 4 but the statistic 2, and Ele_CupHolder
        // gives 0 + 2 = 2 and 1.
        Assert.Equal(statistic == Statistic_None ? [] : [(statistic, ifStanding > 0 ? 2 : 1)],
            game.Pool.statisticList.Select(entry => (entry.Key, entry.Value)));
    }

    /// <summary>
    /// The fly with two levels left is counted for Mission_SecondLevelFly, whereas the table above
    /// has it under Mission_FirstLevelFly with one level or none.
    /// </summary>
    [Theory]
    [InlineData(Ele_Fly, 2, Mission_SecondLevelFly, 0, 0)]
    [InlineData(Ele_ColourStone, 0, Mission_ColourStone, (int)PiecesType.PiecesType_B, 0)]
    [InlineData(Ele_BearBottomIce, 3, Mission_BearBottomIce, 3, 1)]
    [InlineData(Ele_FruitDish, 2, Mission_FruitDish, 3, 0)]
    public void A_hit_tells_the_host_what_to_fly_to_the_panel(
        MyElement element, int levelsLeft, MissionTypeEnum mission, int option1, int option2)
    {
        using var game = Game.WithRows().WithMissions((mission, 9)).Load();

        MissionUnit unit = CountHit(game, element, levelsLeft);

        // The cell is the one that CountHit passes in, so the host can start the flight where the
        // hit took place.
        Assert.Equal((mission, 4, 5), (unit.missionType, unit.column, unit.row));
        Assert.Equal((option1, option2), (unit.option_1, unit.option_2));
    }

    [Fact]
    public void The_delay_of_one_level_does_not_hold_up_the_next()
    {
        using var game = Game.WithRows().WithMissions((Mission_Jam, 9));
        // Starts a delay in the first level and leaves it running. The control is fetched again
        // after the load, which must report completion at once.
        game.Director.getMissionControl().completeFixedTypeMission(Mission_Jam, 0, 0);

        Assert.True(game.Load().Director.getMissionControl().handleComplete());
    }

    [Fact]
    public void The_longest_delay_of_the_missions_advanced_holds_the_turn_open()
    {
        using var game = Game.WithRows().WithMissions((Mission_Jam, 9), (Mission_SwapFishFish, 9))
            .Put((0, 0), Ele_Jam).Put((1, 0), Ele_Jam)
            .Configured(() => Cof_CompleteMissionDelayTimeInfo[(int)Mission_Jam] = 1.2f);
        // The delay has to be configured before this line, because reading game.Director brings up
        // the level.
        var missions = game.Director.getMissionControl();

        missions.completeFixedTypeMission(Mission_Jam, 2, 0);
        // This mission is reported after the jam, and the longer delay of the jam must survive it.
        missions.completeFixedTypeMission(Mission_SwapFishFish, 2, 0);

        Assert.Equal((3, 1), (game.Progress(Mission_Jam), game.Pool.statisticList[Statistic_FishWithFish]));
        // 1.1 of the 1.2 seconds have passed, so the turn is still held; the next 0.1 completes
        // the delay.
        missions.update(1.1f);
        Assert.False(missions.handleComplete());
        missions.update(0.1f);
        Assert.True(missions.handleComplete());
    }

    /// <summary>
    /// Without missions the one-star score decides: 30 is reached in the turn and 9999 is not. The
    /// last row reaches neither its target nor its score and still wins.
    /// </summary>
    [Theory]
    [InlineData("[]", 30, true)]
    [InlineData("[]", 9999, false)]
    [InlineData("[44,9999]", 9999, true)]
    public void The_score_wins_a_level_without_missions_and_the_last_move_a_coin_level(
        string missions, int oneStar, bool won)
    {
        using var game = Game.WithRows().With("mission", missions).With("missionLimit", $"[0,1,{oneStar},0,0]");

        Assert.Equal(won, game.PassTurn().Seen<MsgGameOver>().Single().victory);
    }

    /// <summary>Reports a hit of two levels on a new element, and gives the unit recorded for it, if any.</summary>
    private static MissionUnit CountHit(Game game, MyElement element, int levelsLeft)
    {
        // The first option is colour B to a stone, "lying" to a bear and "to the right" to a crusher.
        ItemBase item = game.Pool.createElementAtColumnRow(4, 5, element, 1, 2, 2, 2, 2)!;
        // The level is set after creation because the mission control judges by what is left after
        // the hit; the levels lost are passed separately, as the final 2.
        item.ItemLevel = levelsLeft;
        // Records pile up over calls, so the list is emptied to leave just the units of this hit.
        game.Pool.missionRecordList.Clear();

        game.Director.getMissionControl().completeItemMatchMission(item, 4, 5, 2);

        // A hit that does not count gives a default unit, whose count is 0, and more than one unit
        // makes SingleOrDefault throw.
        return game.Pool.missionRecordList.SelectMany(record => record.missionUnitList).SingleOrDefault();
    }
}
