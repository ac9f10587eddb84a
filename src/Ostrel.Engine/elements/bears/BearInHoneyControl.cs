/*
 * Bears are hidden under honey at load, first zone by zone and then up to the mission's target.
 * During play each update rescues the bears whose honey has reached level 0. strikeHoneyAutoMatch
 * hits the remaining honey of the zone and starts a wait, which handleComplete lets run out before
 * it looks for bears still to be rescued.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Hides bears in the honey before the board fills, and collects each when its honey is gone.</summary>
public sealed class BearInHoneyControl(MatchDataPool level) : BaseControl
{
    private const float WaitThreshold = 0.0001f;

    private readonly List<ItemHoney> recordAutoMatchHoneyList = [];
    private float honeyAutoMatchWaitTime;

    /// <inheritdoc/>
    public override void initData() => honeyAutoMatchWaitTime = 0;

    /// <inheritdoc/>
    public override void readyBeforeInitChessBoard() => randomCreateHoneyBear();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        if (honeyAutoMatchWaitTime > WaitThreshold)
            honeyAutoMatchWaitTime -= dTime;
        checkBearCollect();
    }

    /// <inheritdoc/>
    public override bool handleComplete()
    {
        if (honeyAutoMatchWaitTime > WaitThreshold)
            return false;

        // A bear uncovered after this frame's update holds the turn until the next update has
        // rescued it.
        foreach (var bear in level.elementsOf<ItemBearInHoney>(MyElement.Ele_BearInHoney))
        {
            if (isUncovered(bear))
                return false;
        }

        return true;
    }

    /// <summary>Clears the honey of a finished level or zone; true when some of it started matching.</summary>
    public bool strikeHoneyAutoMatch()
    {
        if (!Cof_HoneyBearClearWhenComplete)
            return false;

        // Struck honey leaves the registry, so the walk needs a list of its own.
        recordAutoMatchHoneyList.Clear();
        foreach (var honey in level.elementsOf<ItemHoney>(MyElement.Ele_Honey))
        {
            // Honey that is already matching is left out, as its state could not show whether this
            // hit started anything.
            if (honey.isMatchStateNone() && level.isInZone(honey.Cell))
                recordAutoMatchHoneyList.Add(honey);
        }

        // Honey may refuse the hit. Were that to count, the director would come back to it for ever.
        bool started = false;
        foreach (var honey in recordAutoMatchHoneyList)
        {
            var matchInfo = new MatchInfoDef(MatchTypeEnum.MatchType_None, MatchWayEnum.MatchWay_Auto);
            MatchControl.getInstance()!.itemIntoMatchStart(honey, matchInfo);
            // The state is read after the hit, so honey that refused it still counts as not
            // started.
            started |= !honey.isMatchStateNone();
        }

        if (started)
            honeyAutoMatchWaitTime = Cof_Time_HoneyAutoMatchDelay;
        return started;
    }

    private void checkBearCollect()
    {
        var bears = level.elementsOf<ItemBearInHoney>(MyElement.Ele_BearInHoney);
        for (int i = 0; i < bears.Count; i++)
        {
            // A rescue is expected to shorten the list, so the index steps back to visit the bear
            // that moves into this place.
            if (isUncovered(bears[i]))
                level.rescue(bears[i--]);
        }
    }

    /// <summary>
    /// The honey must still lie on top at level 0. With another item on top, or none, the bear does
    /// not count as uncovered.
    /// </summary>
    private bool isUncovered(ItemBearInHoney bear) =>
        level.itemsAt(bear.Cell).topOrderItem is ItemHoney { ItemLevel: 0 };

    private void randomCreateHoneyBear()
    {
        const MyElement Bear = MyElement.Ele_BearInHoney;
        const MissionTypeEnum Mission = MissionTypeEnum.Mission_BearInHoney;

        BearSpawning.inEachZone(level, Bear, entries => randomCreateHoneyBearWithCount(entries.Sum(e => e.count)));
        // The zones' bears count towards the target: with 5 asked for and 3 placed, 2 more are
        // hidden here. A zero or negative difference hides none.
        randomCreateHoneyBearWithCount(level.getFixedMissionTarget(Mission) - level.getElementCount(Bear));
        BearSpawning.requireEnough(level, Mission, Bear, "honey");
    }

    private void randomCreateHoneyBearWithCount(int count)
    {
        // The first failure ends the loop, since no honey in the scan had room for a bear.
        while (count > 0 && tryHideBear())
            count--;
    }

    private bool tryHideBear()
    {
        var honeys = level.elementsOf<ItemHoney>(MyElement.Ele_Honey);
        foreach (int i in RandomScan.over(honeys.Count))
        {
            if (!hasRoomForBear(honeys[i].Cell))
                continue;

            level.placeElement(honeys[i].Cell, MyElement.Ele_BearInHoney);
            return true;
        }

        return false;
    }

    /// <summary>
    /// The bear needs a cell in the current zone with no item in the order of the pieces, and one
    /// that the level has not listed as empty or as holding a preset piece.
    /// </summary>
    private bool hasRoomForBear(CoordinateInt cell) =>
        level.isMatchZoneColumnRow(cell.column, cell.row, false)
        && !level.itemsAt(cell).isHavePiecesOrderItem()
        && !level.recordEmptyList.Contains(cell)
        && !level.recordWellSetPiecesPosList.Contains(cell);
}
