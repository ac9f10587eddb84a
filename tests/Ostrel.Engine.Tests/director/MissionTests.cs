using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.StatisticTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Director;

public class MissionTests
{
    private static readonly (MissionTypeEnum, int) OutOfReach = (Mission_ColorF, 9999);

    [Fact]
    public void A_chain_counts_up_to_the_target_at_the_special_piece_it_makes_but_in_full_for_statistics()
    {
        using var game = Game.WithRows(". . A", "A A B A A").WithMissions((Mission_ColorA, 2), OutOfReach);

        game.Swap((2, 1), (2, 0)).RunUntil<MsgMissionUpdate>();

        RecordMission record = game.Seen<MsgMissionUpdate>().Single().recordList!.Single();
        Assert.True(record.isPiecesCombine);
        Assert.Equal([(2, 0, 1), (2, 0, 1)], record.missionUnitList.Select(u => (u.column, u.row, u.count)));
        Assert.Equal(5, game.Seen<MsgStatisticUpdate>().Single().statisticList[Statistic_PiecesA]);
        Assert.Equal(
            [MsgDispatchType.Msg_ScoreUpdate, MsgDispatchType.Msg_MissionUpdate, MsgDispatchType.Msg_StatisticUpdate],
            game.Messages.TakeLast(3).Select(m => m.MsgType));
    }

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

    [Theory]
    [InlineData(Ele_Snow, Mission_Snow, 1, 0)]
    [InlineData(Ele_Snow, Mission_Snow, 0, 1)]
    [InlineData(Ele_Chocolate, Mission_Chocolate, 1, 1)]
    [InlineData(Ele_WhiteChoc, Mission_Chocolate, 1, 0)]
    [InlineData(Ele_WoodBox, Mission_WoodBox, 1, 1)]
    [InlineData(Ele_PoppingCandy, Mission_PoppingCandy, 1, 2)]
    [InlineData(Ele_Fly, Mission_SecondLevelFly, 2, 1)]
    [InlineData(Ele_Fly, Mission_FirstLevelFly, 1, 1)]
    [InlineData(Ele_MailBox, Mission_Mail, 1, 1)]
    public void A_hit_of_two_levels_counts_as_its_element_says(
        MyElement element, MissionTypeEnum mission, int levelsLeft, int counted)
    {
        using var game = Game.WithRows().Put((0, 0), element).WithMissions((mission, 9)).Load();
        var item = (ItemBase)game.Director.getFixedElement(element, 0, 0)!;
        item.ItemLevel = levelsLeft;

        game.Director.getMissionControl().completeItemMatchMission(item, 0, 0, 2);

        Assert.Equal(counted, game.Progress(mission));
        Assert.Equal(counted, game.Pool.missionRecordList.SelectMany(r => r.missionUnitList).Sum(unit => unit.count));
    }

    [Fact]
    public void The_longest_delay_of_the_missions_advanced_holds_the_turn_open()
    {
        using var game = Game.WithRows().WithMissions((Mission_Jam, 9), (Mission_SwapFishFish, 9))
            .Put((0, 0), Ele_Jam).Put((1, 0), Ele_Jam)
            .Configured(() => Cof_CompleteMissionDelayTimeInfo[(int)Mission_Jam] = 1.2f);
        var missions = game.Director.getMissionControl();

        missions.completeFixedTypeMission(Mission_Jam, 2, 0);
        missions.completeFixedTypeMission(Mission_SwapFishFish, 2, 0);

        Assert.Equal((3, 1), (game.Progress(Mission_Jam), game.Pool.statisticList[Statistic_FishWithFish]));
        missions.update(1.1f);
        Assert.False(missions.handleComplete());
        missions.update(0.1f);
        Assert.True(missions.handleComplete());
    }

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
}
