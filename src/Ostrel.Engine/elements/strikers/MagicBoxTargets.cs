/*
 * Builds one strike's list, at most MagicboxMatchNum cells long, in stages that run only while it
 * is short: elements from the level's priority list, cells at rest, pieces noted as falling, then
 * whatever zone cells are left. Each pick goes through take, which also sets the mark on the level
 * that isFree looks for. The working lists are fields reused from call to call, so one choose must
 * finish before the next begins; targets is replaced each time, so the caller's list is not
 * changed later.
 */
using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Elements;

/// <summary>Chooses the cells of one magic box strike, settling for less at each stage until it has enough.</summary>
internal sealed class MagicBoxTargets(MatchDataPool level)
{
    private const ulong NoPiece = 0;

    private readonly List<BlockBase> group = [];
    private readonly List<CoordinateInt> zoneCells = [];
    private readonly List<BlockBase> fallingPieces = [];
    private List<KeyValuePair<CoordinateInt, ulong>> targets = [];

    private bool NeedsMore => targets.Count < level.MagicboxMatchNum;

    /// <summary>A new list of cells, each with the id of the piece to follow there (0 for none).</summary>
    public List<KeyValuePair<CoordinateInt, ulong>> choose()
    {
        targets = [];
        takePriorityElements();
        if (!NeedsMore)
            return targets;

        listZoneCells();
        fallingPieces.Clear();
        // Each call takes one cell and scans afresh; false means that no cell qualifies. Only then
        // has a scan passed every falling piece, which the next stage draws from.
        while (NeedsMore && tryTakeRestingCell()) { }
        while (NeedsMore && tryTakeOneOf(fallingPieces)) { }
        while (NeedsMore && tryTakeAnyCell()) { }
        return targets;
    }

    // The list is sorted by priority, so each run of one priority is a group whose elements have an equal chance.
    private void takePriorityElements()
    {
        var priorities = level.magicboxMatchPriorityList;
        group.Clear();
        for (int i = 0; i < priorities.Count; i++)
        {
            var (kind, priority) = priorities[i];
            if (level.getElementList(kind) is { } elements)
                group.AddRange(elements);
            // With priorities 5, 5, 3 the first pass only collects, the second draws from both
            // kinds together, and the third draws from the last kind alone.
            if (i + 1 < priorities.Count && priorities[i + 1] is var (_, next) && next == priority)
                continue;

            while (NeedsMore && tryTakeOneOf(group)) { }
            group.Clear();
        }
    }

    private void listZoneCells()
    {
        zoneCells.Clear();
        foreach (var cell in MatchDataPool.MatchZone.byColumns())
        {
            if (level.isTileInReach(cell))
                zoneCells.Add(cell);
        }
    }

    private bool tryTakeOneOf(List<BlockBase> blocks)
    {
        foreach (int i in RandomScan.over(blocks.Count))
        {
            if (isFree(blocks[i].Cell))
                return take(blocks[i].Cell, pieceToFollow(blocks[i]));
        }

        return false;
    }

    private bool tryTakeRestingCell()
    {
        foreach (int i in RandomScan.over(zoneCells.Count))
        {
            var cell = zoneCells[i];
            if (!isFree(cell))
                continue;

            // A cell without a piece qualifies through its items alone, while a piece already in a
            // match rules its cell out at this stage.
            if (level.pieceAt(cell) is not { } piece)
            {
                if (level.itemsAt(cell).isHaveNeedEffectMatchItem() && !hasMagicBox(cell))
                    return take(cell, NoPiece);
            }
            else if (piece.isMatchStateNone())
            {
                if (piece.isDropStateNone())
                    return take(cell, piece.ObjUUID);

                // Noted each time a scan passes it: the list's length decides the later draws.
                fallingPieces.Add(piece);
            }
        }

        return false;
    }

    /// <summary>
    /// Looks only at this strike's own picks, not at marks on the level, so a cell marked earlier
    /// can still be chosen. Once the zone runs out, the list stays short.
    /// </summary>
    private bool tryTakeAnyCell()
    {
        foreach (int i in RandomScan.over(zoneCells.Count))
        {
            if (!hasMagicBox(zoneCells[i]) && !isTaken(zoneCells[i]))
                return take(zoneCells[i], NoPiece);
        }

        return false;
    }

    private bool take(CoordinateInt cell, ulong pieceId)
    {
        level.markTarget(cell);
        targets.Add(new(cell, pieceId));
        return true;
    }

    private bool isTaken(CoordinateInt cell)
    {
        foreach (var (taken, _) in targets)
        {
            if (taken == cell)
                return true;
        }

        return false;
    }

    private bool isFree(CoordinateInt cell) => level.isInReach(cell) && !level.isMarkedTarget(cell);

    private bool hasMagicBox(CoordinateInt cell) => level.itemsAt(cell).isHaveFixedItem(MyElement.Ele_MagicBox);

    /// <summary>
    /// A block that is itself a piece gives its own id, any other gives its carrier's, and one
    /// without a carrier gives 0.
    /// </summary>
    private static ulong pieceToFollow(BlockBase block) => (block as Pieces ?? block.carrier())?.ObjUUID ?? NoPiece;
}
