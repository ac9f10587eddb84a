/*
 * Finds the cells to hit for missions that gather pieces. A colour search scans position codes in
 * an order drawn from the board generator until enough exposed pieces turn up. The collect search
 * grades the collect pieces in the match zone by Delivery, using deliveryInPlace at a path's end
 * and deliveryFrom elsewhere, and a single TooFar ends it without a hint.
 */
using Ostrel.Board;

namespace Ostrel.Director;

// The finders for missions that gather pieces. Each refills `cells`, and answers false when it has no hint.
public sealed partial class PropHintControl
{
    /// <summary>What it takes to bring one collect piece into its hole.</summary>
    private enum Delivery
    {
        /// <summary>
        /// Adds no cell and does not spoil the hint, though the piece still counts towards those
        /// found.
        /// </summary>
        NotCounted,
        OneHit,
        TooFar,
    }

    private bool findPosToCompleteMissionNormalPieces(PiecesType type, List<int> cells, int leastNum)
    {
        cells.Clear();
        int first = level.getEncodeColumnRow(MatchDataPool.MZ_StartColumn, MatchDataPool.MZ_StartRow);
        int last = level.getEncodeColumnRow(MatchDataPool.MZ_EndColumn, MatchDataPool.MZ_EndRow);
        // Both ends are included, so codes 10 to 19 would give offsets 0 to 9. The scan uses up a
        // random draw, so an extra call shifts later draws.
        foreach (int offset in RandomScan.over(last - first + 1))
        {
            level.getDecodeColumnRow(first + offset, out int column, out int row);
            if (level.getPiecesWithPos(column, row) is { } pieces
                && pieces.PiecesType == type
                && !isGiftOrDice(pieces)
                && isExposed(pieces))
            {
                cells.Add(first + offset);
                if (cells.Count >= leastNum)
                    return true;
            }
        }

        return false;
    }

    private bool findPosToCompleteMissionCollect(List<int> cells)
    {
        cells.Clear();
        int found = 0;
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (level.getPiecesWithPos(column, row) is not { } pieces || !pieces.isCollectionTypePieces())
                continue;

            found++;
            var delivery = level._tiles[column, row] is { IsEndPosInLine: true } end
                ? deliveryInPlace(end)
                : deliveryFrom(column, row);
            if (delivery == Delivery.TooFar)
                return false;
            if (delivery == Delivery.OneHit)
                cells.Add(codeOf(pieces));
        }

        // With 2 needed, 3 pieces found, one of them NotCounted, give true and 2 cells; 5 found
        // give false.
        int needed = level.getCollectMissionTotalNeedNum() - level.getCollectMissionCollectedNum();
        return found >= needed && found <= HintMaxNum;
    }

    /// <summary>For a piece that has reached the end of its path.</summary>
    private Delivery deliveryInPlace(MatchTile tile)
    {
        var items = level._items[tile.Column, tile.Row];
        return oneHitIf(
            items.isHaveCollectionHole()
            && !items.isHaveItemFence(tile.TileDirection)
            && items.getTopOrderItem() is not { ItemLevel: > 1 });
    }

    /// <summary>For a piece on its way: the hole must be in the next cell, with one thing at most in the way.</summary>
    private Delivery deliveryFrom(int column, int row)
    {
        if (!level.findTargetColumnRow(column, row, out int nextColumn, out int nextRow))
            return Delivery.NotCounted;

        var next = level._items[nextColumn, nextRow];
        if (!next.isHaveCollectionHole())
            return Delivery.TooFar;

        // The pieces-order item is looked at only when no piece stands in the hole's cell.
        var blocker = (BlockBase?)level.getPiecesWithPos(nextColumn, nextRow) ?? next.getPiecesOrderItem();
        // Tested before the cover, so a collect piece ahead makes this one NotCounted whatever
        // lies over it.
        if (blocker is Pieces ahead && ahead.isCollectionTypePieces())
            return Delivery.NotCounted;

        // A level 1 cover alone takes one hit; with a blocker under it, one hit is not enough,
        // hence TooFar.
        if (next.getTopOrderItem() is { } cover)
            return cover.ItemLevel <= 0 ? Delivery.NotCounted : oneHitIf(cover.ItemLevel == 1 && blocker == null);

        return oneHitIf(blocker is not { ItemLevel: > 1 } && !(blocker is Pieces pieces && isGiftOrDice(pieces)));
    }

    private static Delivery oneHitIf(bool enough) => enough ? Delivery.OneHit : Delivery.TooFar;
}
