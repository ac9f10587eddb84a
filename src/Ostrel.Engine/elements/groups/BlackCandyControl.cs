/*
 * Spreads the breaking of a black candy to those connected with it through side-by-side cells. A
 * candy at level 0 that is not yet matching is the seed. In whole-group mode a flood collects the
 * connected group and matches it in one go; otherwise the seed becomes a front, and when its wait
 * ends its neighbours match and become fronts in turn. Both ways gather candies in one shared list
 * that matchHandled starts, announces and empties. The same flood also lists neighbouring pairs
 * for getTwinBlackCandyList.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A broken black candy takes all those joined to it along, at once or ring by ring.</summary>
public sealed class BlackCandyControl(MatchDataPool level) : BaseControl
{
    private const int WholeGroupMode = 1;

    // The ring fronts: matched candies whose neighbours follow when the wait is over.
    private readonly List<(CoordinateInt cell, float wait)> blackCandyRelatedMatchList = [];
    /// <summary>
    /// Cells joined during the current pass over the fronts, held back until that pass is over.
    /// </summary>
    private readonly List<CoordinateInt> tempRecordPosList = [];
    private readonly List<ItemBlackCandy> handleBlackCandyList = [];

    /// <inheritdoc/>
    public override void initData()
    {
        blackCandyRelatedMatchList.Clear();
        tempRecordPosList.Clear();
        handleBlackCandyList.Clear();
    }

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        // Existing fronts advance before new seeds are looked for, so a seed's wait is not
        // shortened in the update that creates it.
        if (Cof_BlackCandyMatchMode != WholeGroupMode)
            checkRelatedMatch(dTime);

        foreach (var candy in level.elementsOf<ItemBlackCandy>(MyElement.Ele_BlackCandy))
        {
            if (candy.ItemLevel == 0 && candy.isMatchStateNone())
                startFrom(candy);
        }

        // Candies that have begun matching leave the registry here, after the seed loop is done
        // with it.
        level.getElementList(MyElement.Ele_BlackCandy)?.RemoveAll(static candy => !candy.isMatchStateNone());
    }

    /// <inheritdoc/>
    public override bool handleComplete() => blackCandyRelatedMatchList.Count == 0;

    /// <summary>A new list with each pair of black candies that lie side by side, once.</summary>
    public List<(ItemBlackCandy, ItemBlackCandy)> getTwinBlackCandyList()
    {
        var twins = new List<(ItemBlackCandy, ItemBlackCandy)>();
        var listed = new HashSet<(ItemBlackCandy, ItemBlackCandy)>();
        foreach (var candy in level.elementsOf<ItemBlackCandy>(MyElement.Ele_BlackCandy))
            flood(candy, tryPair);
        return twins;

        bool tryPair(ItemBlackCandy from, ItemBlackCandy to)
        {
            // A pair counts as listed in either order. For a row A, B, C the result is (A, B) and
            // (B, C); the step back from B to A is refused. Later floods from B and C then add
            // nothing.
            if (listed.Contains((to, from)) || !listed.Add((from, to)))
                return false;

            twins.Add((from, to));
            return true;
        }
    }

    private void startFrom(ItemBlackCandy seed)
    {
        handleBlackCandyList.Add(seed);
        if (Cof_BlackCandyMatchMode == WholeGroupMode)
            findAssociatedBlackCandy(seed, handleBlackCandyList);
        else
            blackCandyRelatedMatchList.Add((seed.Cell, Cof_MatchTime_ItemBlackCandyGap));
        matchHandled();
    }

    private void checkRelatedMatch(float dTime)
    {
        for (int i = 0; i < blackCandyRelatedMatchList.Count; i++)
        {
            var (cell, wait) = blackCandyRelatedMatchList[i];
            // The wait is tested before it is reduced, so a front fires on the update after its
            // wait runs out: 0.1 with steps of 0.06 goes to 0.04, then to -0.02, and fires on the
            // third update.
            if (wait > 0)
            {
                blackCandyRelatedMatchList[i] = (cell, wait - dTime);
                continue;
            }

            // Stepping the index back keeps the front that slides into this slot from being
            // skipped.
            blackCandyRelatedMatchList.RemoveAt(i--);
            matchRingAround(cell);
        }

        // Added only now because the loop above rereads the count, and would otherwise start
        // counting down the new fronts in the same update.
        foreach (var cell in tempRecordPosList)
            blackCandyRelatedMatchList.Add((cell, Cof_MatchTime_ItemBlackCandyGap));
        tempRecordPosList.Clear();
    }

    /// <summary>
    /// Matches the resting candies on the four sides, whatever their level. They are started at
    /// once, so that another front expiring in this pass does not take them again.
    /// </summary>
    private void matchRingAround(CoordinateInt front)
    {
        foreach (var side in MatchDefine.FourCoorDirectionList)
        {
            var cell = front + side;
            if (!level.isInZone(cell) || candyAt(cell) is not { } candy || !candy.isMatchStateNone())
                continue;

            handleBlackCandyList.Add(candy);
            tempRecordPosList.Add(cell);
        }

        if (handleBlackCandyList.Count > 0)
            matchHandled();
    }

    private void matchHandled()
    {
        foreach (var candy in handleBlackCandyList)
            candy.startMatching();
        // The message receives the shared list itself, which is emptied straight after posting.
        MsgFactory.NewMsgBlackCandyMatch(handleBlackCandyList).post();
        handleBlackCandyList.Clear();
    }

    private void findAssociatedBlackCandy(ItemBlackCandy seed, List<ItemBlackCandy> group)
    {
        // The seed is entered beforehand, as the caller has already put it in the group and a
        // neighbour would lead back to it.
        var found = new HashSet<ItemBlackCandy> { seed };
        flood(seed, (_, candy) =>
        {
            if (!found.Add(candy))
                return false;

            group.Add(candy);
            return true;
        });
    }

    // Depth first, on a stack of its own: a board full of candy would be too deep for the host's.
    private void flood(ItemBlackCandy start, Func<ItemBlackCandy, ItemBlackCandy, bool> tryStep)
    {
        // Each stack entry is a candy with the next side to try. The remaining sides go back on
        // the stack before a neighbour is pushed on top, so the neighbour is explored first. The
        // walk ends only because tryStep refuses repeats; two adjacent candies would otherwise
        // lead to each other forever.
        var sides = MatchDefine.FourCoorDirectionList;
        var path = new Stack<(ItemBlackCandy candy, int side)>();
        path.Push((start, 0));
        while (path.Count > 0)
        {
            var (from, side) = path.Pop();
            if (side + 1 < sides.Count)
                path.Push((from, side + 1));
            if (candyAt(from.Cell + sides[side]) is { } to && tryStep(from, to))
                path.Push((to, 0));
        }
    }

    /// <summary>
    /// The bounds check comes first so that floods and rings can probe past the edge and get null.
    /// </summary>
    private ItemBlackCandy? candyAt(CoordinateInt cell) =>
        level.isValidColumnRow(cell.column, cell.row) ? level.itemsAt(cell).piecesOrderItem as ItemBlackCandy : null;
}
