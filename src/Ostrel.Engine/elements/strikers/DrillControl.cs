/*
 * Turns collected pieces into drill strikes that cross the board one cell at a time. A drill whose
 * count reaches 0 waits in waitStrikeDrillList until update runs its time out or the host starts
 * it by id. Its strike then moves to drillMatchDelayList, where handleDrillMatchDelay bores on
 * until the target leaves the match zone and, one call later, frees the locked cells. While either
 * list holds an entry, handleComplete reports unfinished work.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A drill fed enough pieces of its colour bores through everything up to the match zone's edge.</summary>
public sealed class DrillControl(MatchDataPool pool) : ColourCollectorControl<ItemDrill>(pool, MyElement.Ele_Drill)
{
    private const float FirstStrikeWait = 0.01f;
    private const int DrillLength = 2;
    private const int Striking = 0;
    private const int Releasing = 1;

    /// <summary>
    /// Full drills still on the board, with the seconds left before they strike by themselves.
    /// </summary>
    private readonly List<(ItemDrill drill, float wait)> waitStrikeDrillList = [];
    /// <summary>
    /// Strikes under way; they carry their own start cell and direction, as the drill is off the
    /// record by then.
    /// </summary>
    private readonly List<DrillMatchDelay> drillMatchDelayList = [];

    /// <inheritdoc/>
    public override void initData()
    {
        waitStrikeDrillList.Clear();
        drillMatchDelayList.Clear();
        // Lower CollectSort comes first, and drills with equal values keep their order. The list
        // may be null, in which case there is nothing to sort.
        level.getElementList(MyElement.Ele_Drill)
            ?.stableSort((a, b) => ((ItemDrill)a).CollectSort.CompareTo(((ItemDrill)b).CollectSort));
    }

    /// <inheritdoc/>
    public override void deleteData() => drillMatchDelayList.Clear();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        for (int i = 0; i < waitStrikeDrillList.Count; i++)
        {
            var (drill, wait) = waitStrikeDrillList[i];

            // A configured wait of 0 leaves the moment to the host.
            if (wait <= 0)
                continue;

            wait -= dTime;
            // The entry at i is removed, so the next one slides into its place; stepping i back
            // keeps it from being skipped this frame.
            if (wait > 0)
                waitStrikeDrillList[i] = (drill, wait);
            else
                endWait(i--);
        }
    }

    /// <inheritdoc/>
    public override bool handleComplete() => waitStrikeDrillList.Count == 0 && drillMatchDelayList.Count == 0;

    /// <summary>Starts the strike of that drill now; does nothing unless it is full and waiting.</summary>
    public void drillStartStrike(ulong drillId)
    {
        int index = waitStrikeDrillList.FindIndex(entry => entry.drill.ObjUUID == drillId);
        if (index >= 0)
            endWait(index);
    }

    /// <summary>Takes the drill off the board and sets its strike going.</summary>
    public void drillStartStrike(ItemDrill itemDrill)
    {
        var strike = new DrillMatchDelay(itemDrill.Column, itemDrill.Row, itemDrill.Direction, FirstStrikeWait);
        drillMatchDelayList.Add(strike);
        level.removeElementRecord(itemDrill);
        foreach (var part in itemDrill.getAllObject())
        {
            // One part on jam is enough to make the whole strike spread jam.
            if (level.holdsJam(part.Cell))
                strike.matchInfo.attackJam = true;
            part.startMatching();
        }
    }

    /// <summary>Advances every strike; the match engine calls it each frame, after its own running effects.</summary>
    public void handleDrillMatchDelay(float dTime)
    {
        for (int i = 0; i < drillMatchDelayList.Count; i++)
        {
            var strike = drillMatchDelayList[i];
            // A strike takes at most one step per call, however long the frame was; time beyond
            // the delay is not carried over.
            strike.DelayTime -= dTime;
            if (strike.DelayTime > 0)
                continue;

            if (strike.MatchProcessTag == Striking)
                boreOn(strike);
            else
                release(strike);

            if (strike.MatchComplete)
                drillMatchDelayList.RemoveAt(i--);
        }
    }

    /// <summary>Hits every layer of the cell at once, where other effects stop at the uppermost.</summary>
    public void fixedPosHappenDrillStrike(MatchInfoDef matchInfo, int column, int row)
    {
        var cell = new CoordinateInt(column, row);
        if (!level.isInReach(cell))
            return;

        var engine = MatchControl.getInstance()!;
        // The cell is tagged even if it turns out to hold nothing that can be hit.
        engine.setCBMatchTag(column, row, CBMatchTagEnum.CBMatchTag_HadEffectMatch);

        var stack = level.itemsAt(cell);
        hit(stack.topOrderItem);
        hit(stack.piecesOrderItem);
        hit(stack.bottomOrderItem);
        if (level.pieceAt(cell) is { } piece && piece.couldMatchByEffect())
            engine.tryMakePiecesMatch(piece, matchInfo);
        engine.handleEffectMatchCreateJam(column, row, matchInfo, true);

        void hit(ItemBase? item)
        {
            if (item is not null && item.itemNeedEffectMatch())
                engine.itemIntoMatchStart(item, matchInfo);
        }
    }

    /// <summary>
    /// The test for a count above 0 keeps a full drill from being fed again, so it enters the
    /// waiting list only once.
    /// </summary>
    private protected override bool needs(ItemDrill drill, PiecesType colour) =>
        drill.CollectCount > 0 && drill.CollectType == colour;

    private protected override void countOne(ItemDrill drill)
    {
        if (--drill.CollectCount == 0)
            waitStrikeDrillList.Add((drill, Cof_Time_DrillWaitStrike));
    }

    private void endWait(int index)
    {
        // The strike is listed before the wait is dropped, so handleComplete has no gap in which
        // both lists look empty.
        drillStartStrike(waitStrikeDrillList[index].drill);
        waitStrikeDrillList.RemoveAt(index);
    }

    private void boreOn(DrillMatchDelay strike)
    {
        var origin = new CoordinateInt(strike.OriginalColumn, strike.OriginalRow);
        // The first step also hits the two cells the drill lay on, which are not locked against
        // refill here.
        if (strike.MatchTimes == 0)
        {
            strikeCell(strike, origin);
            strikeCell(strike, origin + strike.MoveDirection);
        }

        // For a drill at column 1 heading towards higher columns, the first step hits columns 1, 2
        // and 3, the next column 4, and so on.
        var target = origin + strike.MoveDirection * (strike.MatchTimes + DrillLength);
        // The delay is already spent and stays so, which makes the release follow on the next
        // call.
        if (!level.isInZone(target))
        {
            strike.MatchProcessTag = Releasing;
            return;
        }

        // Bored cells stay locked until the whole strike ends, so nothing refills them behind the
        // drill; each must go into lockDropList, or release would leave it locked.
        level.lockRefill(target);
        strike.lockDropList.Add(target);
        strikeCell(strike, target);
        // The reversed direction points from the target back to the cell the drill came from.
        GameDirector.getInstance().getItemFenceControl()
            .tryMatchItemFence(strike.matchInfo, target.column, target.row, -strike.MoveDirection);
        strike.MatchTimes++;
        strike.DelayTime = Cof_Time_DrillStrikeInterval;
    }

    private void strikeCell(DrillMatchDelay strike, CoordinateInt cell) =>
        fixedPosHappenDrillStrike(strike.matchInfo, cell.column, cell.row);

    private void release(DrillMatchDelay strike)
    {
        level.unlockRefill(strike.lockDropList);
        strike.MatchComplete = true;
    }
}
