// What a level asks for and what it allows: missions, score, moves and time.

using Ostrel.Messages;
using static Ostrel.Board.MissionLimitTypeEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    // The level's limits (seconds or moves; 0 for none) and star scores.

    /// <summary>
    /// The level's limits as its file gives them: seconds and moves, 0 for none. Moves win when both are set.
    /// </summary>
    public SafeInt TimeLimit, StepLimit;

    /// <summary>The scores for one, two and three stars. A level without missions is won at one star's score.</summary>
    public SafeInt OneStarScore, TwoStarScore, ThreeStarScore;

    /// <summary>The score so far; a win below one star's score is raised to it at the game over.</summary>
    public SafeInt CurrentScore;

    /// <summary>Moves spent so far.</summary>
    public SafeInt MoveStep;

    /// <summary>The moves left, never below 0; it falls by one per move in a move-limited level, and only there.</summary>
    public SafeInt RemainStep;

    /// <summary>The moves that were left when the level was won.</summary>
    public SafeInt RemainStepCompleteMission;

    /// <summary>Seconds left, never below 0.</summary>
    public SafeFloat RemainTime;

    /// <summary>In the level file's order. Each has an entry in <see cref="missionProgressList"/>.</summary>
    public readonly OrderedMap<MissionTypeEnum, int> missionTargetList = new(new MissionTypeEnumCompare());

    /// <summary>How far each mission of <see cref="missionTargetList"/> has come; it never passes the target.</summary>
    public readonly OrderedMap<MissionTypeEnum, int> missionProgressList = new(new MissionTypeEnumCompare());

    /// <summary>The collect pieces now on the board, by mission.</summary>
    public readonly OrderedMap<MissionTypeEnum, int> collectCurrentList = new(new MissionTypeEnumCompare());

    /// <summary>
    /// Whether moves or time limit the level, set as play starts: moves if it grants any, else time if any.
    /// </summary>
    public MissionLimitTypeEnum MissionLimitType { get; set; }

    /// <summary>The mission that fish serve first.</summary>
    public MissionTypeEnum MissionMaxPriority { get; set; }

    /// <summary>The level has a coin mission, and is won by spending its moves.</summary>
    public bool CoinLevel { get; set; }

    /// <summary>The level has a collect mission, A or B.</summary>
    public bool IsCollectMission { get; set; }

    /// <summary>The chocolate mission means all of it, so its target follows the board.</summary>
    public bool NeedRemoveAllChocolate { get; set; }

    /// <summary>The marshmallow mission means all of it, so its target follows the board.</summary>
    public bool NeedRemoveAllMarshmallow { get; set; }

    /// <summary>
    /// A count with an amount added, or taken away when it is negative: never below 0, and never past the most an int
    /// holds. Moves, seconds, scores, targets and progress are all counted so.
    /// </summary>
    public static int addToCount(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    /// <summary>Counts one spent move, and orders the pieces that are due with it.</summary>
    public void consumeStep()
    {
        MoveStep = new SafeInt(addToCount(MoveStep.Value, 1));
        if (MissionLimitType == MissionLimit_Step)
        {
            // None may be left: the host may take the moves away while this one was in flight.
            addRemainStep(-1);
            MsgFactory.NewMsgStepConsume(1, MoveStep.Value, RemainStep.Value).post();
        }

        scheduleCollectPiece();
        if (ChameleonStep > 0 && ChameleonNum > 0)
            NeedCreateChameleonNum = MoveStep.Value % ChameleonStep == 0 ? ChameleonNum : 0;
    }

    /// <summary>Adds moves to those left, or takes them away, down to 0 and no further.</summary>
    public void addRemainStep(int step) => RemainStep = new SafeInt(addToCount(RemainStep.Value, step));

    /// <summary>Adds seconds to those left, or takes them away, down to 0 and no further.</summary>
    public void addRemainTime(float seconds) => RemainTime = new SafeFloat(MathF.Max(RemainTime.Value + seconds, 0));

    /// <summary>Adds to the score, up to the most an int holds.</summary>
    public void addScore(int amount) => CurrentScore = new SafeInt(addToCount(CurrentScore.Value, amount));

    /// <summary>
    /// Whether the level would have something left to spend with these moves and seconds added: moves in a
    /// move-limited level, seconds in a timed one. A level without a limit never has, since its limit is always used
    /// up.
    /// </summary>
    public bool wouldHaveLimitLeft(int moreSteps, int moreSeconds) => MissionLimitType switch
    {
        MissionLimit_Step => addToCount(RemainStep.Value, moreSteps) > 0,
        MissionLimit_Time => RemainTime.Value + moreSeconds > 0,
        _ => false,
    };

    /// <summary>Takes the seconds off the time left of a timed level, down to 0 and no further.</summary>
    public void decreaseRemainTime(float dTime)
    {
        if (MissionLimitType == MissionLimit_Time && RemainTime.Value > 0)
            RemainTime.SetValue(MathF.Max(RemainTime.Value - dTime, 0));
    }

    /// <summary>Whether the moves or the time are used up. A level with neither limit has nothing to use.</summary>
    public bool checkLimitOver() => MissionLimitType switch
    {
        MissionLimit_Step => RemainStep.Value <= 0,
        MissionLimit_Time => RemainTime.Value <= 0,
        _ => true,
    };

    /// <summary>
    /// Whether every mission has reached its target. A level without missions is complete once its limit is used up
    /// with one star's score.
    /// </summary>
    public bool checkMissionComplete()
    {
        if (missionTargetList.Count == 0)
        {
            bool playedOut = MissionLimitType != MissionLimit_None && checkLimitOver();
            return playedOut && CurrentScore.Value >= OneStarScore.Value;
        }

        foreach (var (mission, target) in missionTargetList)
        {
            if (missionProgressList[mission] < target)
                return false;
        }

        return true;
    }

    /// <summary>False only when chocolate is still wanted and none is left to hit or to spread.</summary>
    public bool checkMissionPossible() =>
        stillNeeded(Mission_Chocolate) == 0
        || getElementCount(Ele_Chocolate) + getElementCount(Ele_WhiteChoc) + getElementCount(Ele_ChocMachine) > 0;

    /// <summary>The mission's target, or -1 when the level does not have it.</summary>
    public int getFixedMissionTarget(MissionTypeEnum type) => missionTargetList.GetValueOrDefault(type, -1);

    /// <summary>What is left of a mission; 0 once it is met, and when the level does not have it.</summary>
    internal int stillNeeded(MissionTypeEnum mission) =>
        missionTargetList.TryGetValue(mission, out int target) ? Math.Max(target - missionProgressList[mission], 0) : 0;

    /// <summary>The targets of the collect missions, A and B, added up.</summary>
    public int getCollectMissionTotalNeedNum() => sumOfCollectMissions(missionTargetList);

    /// <summary>The collect pieces brought out so far, A and B.</summary>
    public int getCollectMissionCollectedNum() => sumOfCollectMissions(missionProgressList);

    /// <summary>The collect pieces on the board now, A and B.</summary>
    public int getCollectMissionCurrentNum()
    {
        int total = 0;
        foreach (var (_, count) in collectCurrentList)
            total += count;
        return total;
    }

    /// <summary>The collect piece that a collect mission counts; none for any other mission.</summary>
    public PiecesType getPiecesTypeOfCollectMissionType(MissionTypeEnum missionType) => missionType switch
    {
        Mission_CollectA => PiecesType.PiecesType_CollectA,
        Mission_CollectB => PiecesType.PiecesType_CollectB,
        _ => PiecesType.PiecesType_None,
    };

    /// <summary>The collect mission that counts a collect piece; none for any other kind.</summary>
    public MissionTypeEnum getCollectMissionTypeOfPiecesType(PiecesType piecesType) => piecesType switch
    {
        PiecesType.PiecesType_CollectA => Mission_CollectA,
        PiecesType.PiecesType_CollectB => Mission_CollectB,
        _ => Mission_None,
    };

    private static int sumOfCollectMissions(OrderedMap<MissionTypeEnum, int> counts) =>
        counts.GetValueOrDefault(Mission_CollectA) + counts.GetValueOrDefault(Mission_CollectB);

    private void scheduleCollectPiece()
    {
        int soFar = getCollectMissionCollectedNum() + getCollectMissionCurrentNum();
        if (collectExpectList.TryGetValue(soFar + 1, out int dueAt)
            && dueAt == MoveStep.Value
            && soFar < getCollectMissionTotalNeedNum())
        {
            NeedCreateCollectNum++;
        }
    }

    private void startLimits()
    {
        CurrentScore = MoveStep = RemainStepCompleteMission = new SafeInt(0);
        RemainStep = StepLimit;
        RemainTime = new SafeFloat(TimeLimit.Value);
        if (StepLimit.Value > 0)
            MissionLimitType = MissionLimit_Step;
        else if (TimeLimit.Value > 0)
            MissionLimitType = MissionLimit_Time;
    }

    private void countRemoveAllTargets()
    {
        if (NeedRemoveAllChocolate)
            missionTargetList[Mission_Chocolate] = getElementCount(Ele_Chocolate) + getElementCount(Ele_WhiteChoc);
        if (NeedRemoveAllMarshmallow)
            missionTargetList[Mission_Marshmallow] = getElementCount(Ele_Marshmallow_Lump);
    }
}
