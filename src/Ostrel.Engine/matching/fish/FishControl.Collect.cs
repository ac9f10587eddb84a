/*
 * Serves the missions for collect pieces by trying producers first, then covered pieces, then
 * whatever stands on a piece's drop path. A null from one step passes the search to the next, and
 * a final null lets the caller try another mission. Every pick goes through pickFree, which leaves
 * out marked and excluded cells. The candidates and fallbacks lists are shared with the other
 * searches, so each pick must be finished before the next one refills them.
 */
using Ostrel.Board;
using static Ostrel.Board.MyElement;

namespace Ostrel.Matching;

// Collect pieces cannot be hit. A fish helps by making more, by uncovering one, or by clearing its way down.
public sealed partial class FishControl
{
    /// <summary>
    /// Kept apart from candidates, because pickBlockerOnWayDown refills candidates while the loop
    /// over collectCells is still running.
    /// </summary>
    private readonly List<CoordinateInt> collectCells = [], wayDown = [];

    private CoordinateInt? findTargetPosWithMissionCollect() =>
        findCollectProducer(Ele_CollectionCreator)
        ?? findCollectProducer(Ele_PenguinHouse)
        ?? findHelpForCollectPieces();

    private CoordinateInt? findCollectProducer(MyElement kind) =>
        level.getElementCountInMatchZone(kind) > 0 ? findTargetPosWithElement(kind) : null;

    private CoordinateInt? findHelpForCollectPieces()
    {
        collectCells.Clear();
        candidates.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (level._chessBoard[column, row] is not { MatchState: MatchState.MatchState_None } pieces
                || !pieces.isCollectionTypePieces())
            {
                continue;
            }

            collectCells.Add(pieces.Cell);
            // An uncovered piece is excluded, which lasts until the next prepareForFind, so later
            // missions and the curtain and obstacle searches skip its cell too. Covered pieces
            // stay in collectCells as well, so their paths are still tried when no cover is free.
            if (level.itemsAt(pieces.Cell).isHaveTopOrderItem())
                candidates.Add(pieces.Cell);
            else
                exclude(pieces.Cell);
        }
        if (pickFree(candidates) is { } covered)
            return covered;

        foreach (int i in RandomScan.over(collectCells.Count))
        {
            listWayDown(collectCells[i]);
            if (pickBlockerOnWayDown() is { } blocker)
                return blocker;
        }
        return null;
    }

    private void listWayDown(CoordinateInt start)
    {
        wayDown.Clear();
        // A piece at the end of its line has no next cell, so the list gets one diagonal cell or
        // stays empty.
        if (level.isEndPosInMoveLine(start.column, start.row))
        {
            if (findValidSlatMoveTargetPos(start.column, start.row) is { } diagonal)
                wayDown.Add(diagonal);
            return;
        }

        var cell = start;
        while (level.findTargetColumnRow(cell.column, cell.row, out int column, out int row))
        {
            cell = new CoordinateInt(column, row);

            // Drop directions and portals can form a ring, which has no last cell.
            if (!level.isInReach(cell) || cell == start || level.isContainCoordinate(wayDown, cell))
                return;
            // The start is never listed, and cells gathered before a stop are kept: a walk through
            // A, B and A again leaves A and B.
            wayDown.Add(cell);
        }
    }

    private CoordinateInt? pickBlockerOnWayDown()
    {
        candidates.Clear();
        fallbacks.Clear();
        foreach (var cell in wayDown)
        {
            var items = level.itemsAt(cell);
            var pieces = level._chessBoard[cell.column, cell.row];
            // Fish-first targets anywhere on the path beat all other blockers, however near those
            // are. An empty cell with nothing to hit goes into neither list.
            if (items.isHaveFishFirstMatchTarget() || pieces?.isFishFirstMatchTarget() == true)
                candidates.Add(cell);
            else if (pieces is not null || items.isHaveNeedEffectMatchItem())
                fallbacks.Add(cell);
        }
        return pickFree(candidates) ?? pickFree(fallbacks);
    }

    /// <summary>A cell that a piece at the end of its drop path could slide into diagonally.</summary>
    private CoordinateInt? findValidSlatMoveTargetPos(int column, int row)
    {
        var down = level.getMoveDirection(column, row);
        foreach (int i in RandomScan.over(MatchDefine.FourSlatDirectionList.Count))
        {
            var step = MatchDefine.FourSlatDirectionList[i];
            var cell = new CoordinateInt(column, row) + step;
            // The dot product keeps the diagonals that lead along the drop. With down (0, -1),
            // step (1, -1) gives 1 and passes, while (1, 1) gives -1.
            bool leadsDown = step.column * down.column + step.row * down.row == 1;
            // A neighbour that drops the opposite way would carry the piece back, so it is
            // refused.
            if (leadsDown && level.isTileInReach(cell) && level.getMoveDirection(cell.column, cell.row) != -down)
                return cell;
        }
        return null;
    }
}
