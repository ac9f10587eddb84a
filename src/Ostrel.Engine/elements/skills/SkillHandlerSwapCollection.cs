/*
 * Moves collect pieces back up the paths they drop along. On firing, swapCollecttion scans the
 * match zone and records a swap for each collect piece that findPartner can match, drops random
 * records down to the limit, and only then performs the swaps. The records stay in
 * swapCollecttionList for the message, until announce empties it.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Sets collect pieces back: each trades places with the piece some cells up its drop path.</summary>
public sealed class SkillHandlerSwapCollection(
    MatchDataPool level, int fixedHandleStep, int maxAffectCount, int distance)
    : SkillHandlerBase(SkillTypeEnum.SkillType_Swap_Collection, level, fixedHandleStep)
{
    /// <summary>
    /// With three usable paths, the last is chosen about half the time and the first two about a
    /// quarter each.
    /// </summary>
    private const int TakeOverPercent = 50;

    private readonly List<SwapPiecesInfo> swapCollecttionList = [];
    private readonly List<List<CoordinateInt>> moveLineList = [];

    /// <inheritdoc/>
    protected override float fire()
    {
        swapCollecttion();
        var message = MsgFactory.NewMsgSkillCollectionSwap(swapCollecttionList);
        return announce(message, swapCollecttionList, Cof_Time_Skill_CollectionSwap);
    }

    private void swapCollecttion()
    {
        swapCollecttionList.Clear();
        // A negative distance would pass the length test in findPartner and then index a path out
        // of range.
        if (distance < 1)
            return;

        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (uncoveredPiecesAt(new CoordinateInt(column, row)) is { } pieces
                && pieces.isCollectionTypePieces()
                && pieces.isMatchStateNone()
                && findPartner(pieces) is { } partner)
            {
                // Only recorded here: moving pieces during the scan would change the board on
                // which later partners are sought.
                swapCollecttionList.Add(new SwapPiecesInfo
                {
                    piecesAID = pieces.ObjUUID,
                    piecesBID = partner.ObjUUID,
                    piecesAPos = pieces.Cell,
                    piecesBPos = partner.Cell,
                });
            }
        }

        // A limit below 0 counts as 0, or the loop would go on to remove from an empty list. Five
        // swaps with a limit of 2 lose three at random.
        while (swapCollecttionList.Count > Math.Max(maxAffectCount, 0))
            swapCollecttionList.RemoveAt(MatchDataPool.RandomInt(0, swapCollecttionList.Count - 1));

        // By cell, not by piece: two paths may lead up to the same one.
        foreach (var swap in swapCollecttionList)
            level.performSwap(level.getPiecesWithPos(swap.piecesAPos.column, swap.piecesAPos.row)!, swap.piecesBPos);
    }

    private Pieces? findPartner(Pieces collectPieces)
    {
        moveLineList.Clear();
        level.findSourceMoveLine(collectPieces.Column, collectPieces.Row, moveLineList);

        Pieces? partner = null;
        foreach (var line in moveLineList)
        {
            // The partner sits at index distance, so a distance of 3 needs a path of at least four
            // cells. A covered or empty cell there rules the path out.
            if (line.Count <= distance || uncoveredPiecesAt(line[distance]) is not { } pieces)
                continue;

            if (!pieces.isCollectionTypePieces() && (partner == null || takesOver()))
                partner = pieces;
        }

        return partner;
    }

    // Where several paths meet, each further one has a chance to replace the choice so far.
    private static bool takesOver() => MatchDataPool.RandomInt(1, 100) <= TakeOverPercent;

    private Pieces? uncoveredPiecesAt(CoordinateInt cell) =>
        level._items[cell.column, cell.row].isHaveTopOrderItem() ? null : level.getPiecesWithPos(cell.column, cell.row);
}
