/*
 * Maps each moving board's cell to its target and throws at the first fault found: a shared cell,
 * a target without a board, a target used twice, or a linked element that would be torn.
 * ItemControl runs it before linking the boards, because its backward walk needs exactly one
 * predecessor for every board.
 */
using Ostrel.Board;
using Ostrel.Input;

namespace Ostrel.Elements;

/// <summary>Refuses a level whose moving boards could not turn.</summary>
internal static class MovingBoardCheck
{
    public static void verify(MatchDataPool level)
    {
        var targets = new OrderedMap<CoordinateInt, CoordinateInt>();
        foreach (var board in level.elementsOf<ItemTransBoard>(MyElement.Ele_TransBoard))
        {
            if (targets.ContainsKey(board.Cell))
                throw fault(board.Cell, "shares its cell with another");
            targets[board.Cell] = new CoordinateInt(board.TransColumn, board.TransRow);
        }

        // Targets that all hold boards and never repeat give each board one predecessor, hence
        // closed cycles. With A to B, B to C and C to B, the second arrival at B is refused.
        HashSet<CoordinateInt> served = [];
        foreach (var (cell, target) in targets)
        {
            if (!targets.ContainsKey(target))
                throw fault(cell, $"leads to {target}, where there is none: they must form closed cycles");
            if (!served.Add(target))
                throw fault(cell, $"leads to {target}, as another does: they must form closed cycles");
        }

        foreach (var (cell, _) in targets)
        {
            if (level._items[cell.column, cell.row].getPiecesOrderItem() is ItemMultiLink part
                && !staysWhole(part, targets))
            {
                throw fault(cell, $"would tear the {part.ElementType} on it apart");
            }
        }
    }

    /// <summary>Follows one part round its cycle: at every turn all the others must make the same step.</summary>
    private static bool staysWhole(ItemMultiLink part, OrderedMap<CoordinateInt, CoordinateInt> targets)
    {
        // Ends only because verify has already proved the cycles closed.
        var cell = part.Cell;
        do
        {
            var next = targets[cell];
            foreach (var other in part.getAllObject())
            {
                var offset = other.Cell - part.Cell;
                // A cell without a board keeps its content. If this part moves from (2,3) to (2,4)
                // and another sits at (3,3) off the boards, that one stays instead of reaching
                // (3,4), so the check fails.
                var carriedTo = targets.TryGetValue(cell + offset, out var target) ? target : cell + offset;
                if (carriedTo != next + offset)
                    return false;
            }

            cell = next;
        }
        while (cell != part.Cell);

        return true;
    }

    private static LevelLoadException fault(CoordinateInt cell, string what) =>
        new($"The moving board at {cell} {what}.");
}
