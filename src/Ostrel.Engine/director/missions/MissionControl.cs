using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

/// <summary>
/// Turns matches and hits into mission progress and statistics. Each advance holds the turn open for a moment,
/// so that the host can fly what was collected to its mission panel.
/// </summary>
public sealed class MissionControl(MatchDataPool level) : BaseControl
{
    private const float Spent = 0.001f;

    private float missionDelayTime;

    /// <inheritdoc/>
    public override void initData() => missionDelayTime = 0;

    /// <inheritdoc/>
    public override void readyBeforeInitChessBoard()
    {
        if (level.ExistJamNum > 0)
            initMissionCompleteNum(Mission_Jam, level.ExistJamNum);
    }

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        if (missionDelayTime > Spent)
            missionDelayTime = Math.Max(missionDelayTime - dTime, 0);
    }

    /// <inheritdoc/>
    public override bool handleComplete() => missionDelayTime <= Spent;

    /// <summary>
    /// Sets a mission's progress, as the jam a level starts with; ignored for a mission the level lacks.
    /// </summary>
    public void initMissionCompleteNum(MissionTypeEnum missionType, int num)
    {
        if (level.missionTargetList.ContainsKey(missionType))
            level.missionProgressList[missionType] = num;
    }

    /// <summary>Whether some mission still needs pieces of this type.</summary>
    public bool checkPiecesTypeInMission(PiecesType piecesType)
    {
        MissionTypeEnum mission = getMissionTypeWithPiecesType(piecesType);
        return mission != Mission_None && level.stillNeeded(mission) > 0;
    }

    /// <summary>The mission that pieces of this kind count towards; none for a colour bomb or an empty kind.</summary>
    public MissionTypeEnum getMissionTypeWithPiecesType(PiecesType piecesType) =>
        MissionTables.forPieces(piecesType).mission;

    /// <summary>The statistic that pieces of this kind count towards.</summary>
    public StatisticTypeEnum getStatisticTypeWithPiecesType(PiecesType piecesType) =>
        MissionTables.forPieces(piecesType).statistic;

    /// <summary>The colour a colour or balloon mission collects; none for any other mission.</summary>
    public PiecesType getPiecesTypeWithMissionType(MissionTypeEnum missionType) => MissionTables.colourOf(missionType);

    /// <summary>Advances a mission, never past its target, and returns by how much.</summary>
    public int tryCompleteMissionProgress(MissionTypeEnum missionType, int completeNumber)
    {
        int needed = level.stillNeeded(missionType);
        if (needed <= 0)
            return 0;

        int advance = Math.Min(completeNumber, needed);
        level.missionProgressList[missionType] += advance;
        return advance;
    }

    /// <summary>Holds the turn open for at least this mission's configured time.</summary>
    public void completeMissionDelayTime(MissionTypeEnum missionType)
    {
        if (!Cof_CompleteMissionDelayTimeInfo.TryGetValue((int)missionType, out float delay))
            delay = Cof_CompleteMissionDefault;
        missionDelayTime = Math.Max(missionDelayTime, delay);
    }

    /// <summary>Adds to a statistic of this tick; none is ignored.</summary>
    public void increaseFixedTypeStatistic(StatisticTypeEnum type, int number)
    {
        if (type != StatisticTypeEnum.Statistic_None)
            level.statisticList[type] = level.statisticList.GetValueOrDefault(type) + number;
    }

    /// <summary>Counts a chain's pieces into one record, shown at its new special piece if it makes one.</summary>
    public void completeNormalPiecesCollectMissionWithChain(MatchChain chain)
    {
        RecordMission record = ObjectCache.INS().recordMissionSpawn();
        foreach (Pieces pieces in chain.getPiecesList())
        {
            bool survives = pieces.ChainMatchBeResist || pieces is { EffectType: PiecesEffect_Dice, ItemLevel: > 0 };
            if (!survives)
                completeNormalPiecesCollectMission(pieces, record, 0);
        }

        if (chain.CombineEffectPieces is { } made)
        {
            record.isPiecesCombine = true;
            record.unifyMissionPos(made.Column, made.Row);
        }

        if (record.isEmpty())
            ObjectCache.INS().recordMissionDeSpawn(record);
        else
            level.missionRecordList.Add(record);
    }

    /// <summary>Counts one matched piece and its effect; true when the mission for its type advanced.</summary>
    /// <param name="pieces">The matched piece.</param>
    /// <param name="recordMission">The record to add to; with none, the piece gets a record of its own.</param>
    /// <param name="option_1">What the record's unit carries as its first option: the match's way, if it has one.</param>
    public bool completeNormalPiecesCollectMission(Pieces pieces, RecordMission? recordMission, int option_1)
    {
        if (pieces.EffectType == PiecesEffect_Gift)
            return false;

        bool isDice = pieces.EffectType == PiecesEffect_Dice;
        var (mission, statistic) = isDice
            ? (Mission_Dice, StatisticTypeEnum.Statistic_Dice)
            : MissionTables.forPieces(pieces.PiecesType);
        increaseFixedTypeStatistic(statistic, 1);

        bool doubled = level._items[pieces.Column, pieces.Row].isHaveFixedItem(MyElement.Ele_DoubleBox);
        int advance = tryCompleteMissionProgress(mission, doubled ? 2 : 1);
        if (advance > 0)
        {
            report(new MissionUnit(mission, pieces.Column, pieces.Row, advance) { option_1 = option_1 }, recordMission);
            if (!isDice)
                pieces.MatchCompleteMission = true;
        }

        completeEffectPiecesCollectMission(pieces.EffectType, pieces.Column, pieces.Row);
        return advance > 0;
    }

    /// <summary>Counts a special piece that fires.</summary>
    public void completeEffectPiecesCollectMission(PiecesEffectType piecesEffect, int column, int row)
    {
        if (piecesEffect != PiecesEffect_None)
            advanceByOne(MissionTables.forSpecialPiece(piecesEffect), column, row);
    }

    /// <summary>Counts one unit of a mission: a combination of special pieces, or a new cell of jam.</summary>
    public void completeFixedTypeMission(MissionTypeEnum missionType, int column, int row)
    {
        if (missionType == Mission_None)
            return;

        increaseFixedTypeStatistic(MissionTables.forCombination(missionType), 1);
        advanceByOne(missionType, column, row);
    }

    /// <summary>Counts a hit that has just taken <paramref name="decreaseLevel"/> levels from an element.</summary>
    public void completeItemMatchMission(ItemBase item, int column, int row, int decreaseLevel)
    {
        HitCredit credit = MissionTables.forHit(item);
        if (credit.LastHitOnly && item.ItemLevel > 0)
            return;

        increaseFixedTypeStatistic(credit.Statistic, 1);
        int advance = tryCompleteMissionProgress(credit.Mission, credit.PerLevel ? decreaseLevel : 1);
        if (advance <= 0)
            return;

        var unit = new MissionUnit(credit.Mission, column, row, advance);
        (unit.option_1, unit.option_2) = MissionTables.optionsOf(item);

        // These never run out by themselves: they leave when their mission is met.
        if (item.ItemType == ItemTypeEnum.ItemType_MailBox)
            GameDirector.getInstance().getMailBoxControl()?.checkMailBoxClose();
        else if (item.ItemType == ItemTypeEnum.ItemType_DogFood)
            GameDirector.getInstance().getDogFoodControl()?.checkDogFoodDispear();

        report(unit, null);
    }

    private void advanceByOne(MissionTypeEnum mission, int column, int row)
    {
        if (tryCompleteMissionProgress(mission, 1) > 0)
            report(new MissionUnit(mission, column, row, 1), null);
    }

    private void report(MissionUnit unit, RecordMission? record)
    {
        if (record is null)
        {
            record = ObjectCache.INS().recordMissionSpawn();
            level.missionRecordList.Add(record);
        }

        record.increaseMissionUnit(unit);
        completeMissionDelayTime(unit.missionType);
    }
}
