using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>The score has changed. Posted at the end of the tick, with all that the tick scored.</summary>
public sealed class MsgScoreUpdate : MsgBase
{
    /// <summary>The level's score after the tick.</summary>
    public int currentScore;
    /// <summary>
    /// Every score the tick recorded, each with its points and the cell to show them at; the level's own list, emptied
    /// right after the post.
    /// </summary>
    public List<RecordScore> recordList = null!;

    public MsgScoreUpdate(int currentScore, List<RecordScore> recordList)
        : base(MsgDispatchType.Msg_ScoreUpdate) => init(currentScore, recordList);

    public MsgScoreUpdate init(int currentScore, List<RecordScore> recordList)
    {
        this.currentScore = currentScore;
        this.recordList = recordList;
        return this;
    }

    public override void Reset() => recordList = null!;
}

/// <summary>Missions have advanced. Posted at the end of the tick, with all that the tick contributed.</summary>
public sealed class MsgMissionUpdate : MsgBase
{
    /// <summary>
    /// The contributions of the tick, mission by mission and cell by cell; the level's own list, emptied right after
    /// the post, and its pooled records are reused. Null when a gift has raised the chocolate target.
    /// </summary>
    public List<RecordMission>? recordList;

    public MsgMissionUpdate(List<RecordMission>? recordList)
        : base(MsgDispatchType.Msg_MissionUpdate) => init(recordList);

    public MsgMissionUpdate init(List<RecordMission>? recordList)
    {
        this.recordList = recordList;
        return this;
    }

    public override void Reset() => recordList = null;
}

/// <summary>What this tick adds to the game's statistics, by kind. Posted at the end of the tick.</summary>
public sealed class MsgStatisticUpdate : MsgBase
{
    /// <summary>The counts the tick added, by kind; the level's own map, emptied right after the post.</summary>
    public OrderedMap<StatisticTypeEnum, int> statisticList = null!;

    public MsgStatisticUpdate(OrderedMap<StatisticTypeEnum, int> statisticList)
        : base(MsgDispatchType.Msg_StatisticUpdate) => init(statisticList);

    public MsgStatisticUpdate init(OrderedMap<StatisticTypeEnum, int> statisticList)
    {
        this.statisticList = statisticList;
        return this;
    }

    public override void Reset() => statisticList = null!;
}

/// <summary>A move has been used up. Only in move-limited levels.</summary>
public sealed class MsgStepConsume : MsgBase
{
    /// <summary>Always 1.</summary>
    public int consumeStep;

    /// <summary>Moves used so far, this one included.</summary>
    public int totalConsumeStep;

    /// <summary>The moves left after this one.</summary>
    public int remainStep;

    public MsgStepConsume(int consumeStep, int totalConsumeStep, int remainStep)
        : base(MsgDispatchType.Msg_StepConsume) => init(consumeStep, totalConsumeStep, remainStep);

    public MsgStepConsume init(int consumeStep, int totalConsumeStep, int remainStep)
    {
        this.consumeStep = consumeStep;
        this.totalConsumeStep = totalConsumeStep;
        this.remainStep = remainStep;
        return this;
    }
}

/// <summary>A turn is complete. Not posted when a skill struck during it.</summary>
public sealed class MsgEncourageMatchCombo : MsgBase
{
    /// <summary>
    /// How many chains the turn matched, cascades included; a combination or a tap on its own counts none.
    /// </summary>
    public int maxBonus;

    public MsgEncourageMatchCombo(int comboNum) : base(MsgDispatchType.Msg_EncourageMatchCombo) => init(comboNum);

    public MsgEncourageMatchCombo init(int comboNum)
    {
        maxBonus = comboNum;
        return this;
    }
}

/// <summary>Reward items have doubled the fish, added moves, or both.</summary>
public sealed class MsgProfitItemTakeEffect : MsgBase
{
    /// <summary>Double fish is on: from now on each fish sends two until the next level load.</summary>
    public bool doubleFishEnable;
    /// <summary>The moves added; 0 for none.</summary>
    public int addStepNum;

    public MsgProfitItemTakeEffect(bool doubleFishEnable, int addStepNum)
        : base(MsgDispatchType.Msg_ProfitItemTakeEffect) => init(doubleFishEnable, addStepNum);

    public MsgProfitItemTakeEffect init(bool doubleFishEnable, int addStepNum)
    {
        this.doubleFishEnable = doubleFishEnable;
        this.addStepNum = addStepNum;
        return this;
    }
}
