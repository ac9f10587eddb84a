using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Director;

/// <summary>
/// Plays a level with focus points zone by zone: once a zone's share of the missions is met, swaps are held until the
/// turn ends and the focus moves on.
/// </summary>
public sealed partial class OverSizeChessboardControl(MatchDataPool level) : BaseControl
{
    /// <summary>Progress counts from the start of the level, so a target includes those of the earlier zones.</summary>
    private readonly OrderedMap<MissionTypeEnum, int> currentTargetList = new();

    private int focusIndex;
    private bool isWaitIntoNextZone;

    private bool HasNextZone => focusIndex < level.focusPointWithOverSizeChessboard.Count - 1;

    /// <inheritdoc/>
    public override void initData()
    {
        focusIndex = 0;
        isWaitIntoNextZone = false;
        setFocusData();

        currentTargetList.Clear();
        foreach (var (mission, _) in level.missionTargetList)
            currentTargetList[mission] = 0;
    }

    /// <inheritdoc/>
    public override void readyAfterInitChessBoard() => setCurrentMissionTarget();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        // No focus move would release a lock taken in the last zone: there, play goes on until the level is decided.
        if (isWaitIntoNextZone || !HasNextZone || !isCurrentMissionComplete())
            return;

        isWaitIntoNextZone = true;
        level.increaseGlobalSwapLock();
    }

    /// <summary>Whether the end of this turn moves the focus.</summary>
    public bool isWillChangeFocus() => isWaitIntoNextZone && HasNextZone;

    /// <summary>Moves on to the next zone if this one is done.</summary>
    public bool checkMoveChessboardFocus()
    {
        if (!isWillChangeFocus())
            return false;

        focusIndex++;
        setFocusData();

        var (column, row) = level.focusPointWithOverSizeChessboard[focusIndex];
        MsgFactory.NewMsgChessboardFocusChange(column, row).post();

        level.decreaseGlobalSwapLock();
        setCurrentMissionTarget();
        isWaitIntoNextZone = false;
        return true;
    }

    /// <summary>Makes the current focus point's zone the match zone.</summary>
    public void setFocusData() => level.changeFocusPoint(focusIndex);

    /// <summary>Raises this zone's target for a mission the level has.</summary>
    public void addMissionTargetNum(MissionTypeEnum eleType, int count)
    {
        if (currentTargetList.ContainsKey(eleType))
            currentTargetList[eleType] += count;
    }

    /// <summary>
    /// Whether the current zone is done: each mission has what the zone holds of it, and no collect piece, nor what
    /// makes them, would be left behind.
    /// </summary>
    public bool isCurrentMissionComplete()
    {
        foreach (var (mission, target) in currentTargetList)
        {
            if (level.missionProgressList[mission] < target && !wouldStrandPlayer(mission))
                return false;
        }

        return isCurrentMissionDropCollectComplete();
    }

    /// <summary>Whether moving on would leave behind no collect piece and nothing that makes them.</summary>
    public bool isCurrentMissionDropCollectComplete() =>
        level.getElementCountInMatchZone(Ele_CollectionCreator) == 0
        && level.getElementCountInMatchZone(Ele_PenguinHouse) == 0
        && !wouldLeaveBehind(Mission_CollectA, Ele_CollectA)
        && !wouldLeaveBehind(Mission_CollectB, Ele_CollectB);

    // Progress stops at the level's target. A zone that holds more could never be left for the other missions.
    private bool wouldStrandPlayer(MissionTypeEnum mission) =>
        level.missionProgressList[mission] >= level.missionTargetList[mission] && !level.checkMissionComplete();

    private bool wouldLeaveBehind(MissionTypeEnum mission, MyElement type)
    {
        if (!level.missionProgressList.ContainsKey(mission))
            return false;

        foreach (var pieces in level.elementsOf<BlockBase>(type))
        {
            if (pieces.isMatchStateNone()
                && isInZone(pieces)
                && !level.isInFixedFocusZoneColumnRow(pieces.Column, pieces.Row, focusIndex + 1))
            {
                return true;
            }
        }

        return false;
    }

    private static bool isInZone(BlockBase block) => MatchDataPool.MatchZone.contains(block.Column, block.Row);
}
