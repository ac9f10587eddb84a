/*
 * Compares the pool's two indexes, by id and by kind, with the grids in both directions. Verify
 * first walks the indexes and looks each entry up on the board through IsOnBoard, then walks the
 * cells and looks their blocks up in the indexes through VerifyListed and VerifyRegistered. It
 * changes nothing, and the first mismatch ends the run with the exception that Require throws.
 */
using Ostrel.Board;
using static Ostrel.Tests.Simulation.RestChecks;

namespace Ostrel.Tests.Simulation;

/// <summary>The id cache and the element registry list what the grids hold, once each, and nothing else.</summary>
public sealed class RegistryChecks(MatchDataPool pool)
{
    public void Verify()
    {
        foreach (var (id, piece) in pool.piecesNumberCache)
            Require(piece.ObjUUID == id && IsOnBoard(piece), "the id cache holds a piece that is gone", piece);

        foreach (var (kind, listed) in pool.recordElementMap)
        {
            for (int i = 0; i < listed.Count; i++)
            {
                Require(listed[i].ElementType == kind, "is registered as another kind", listed[i]);
                // IndexOf gives the first position, so a block listed at 0 and 3 fails when i is
                // 3.
                Require(listed.IndexOf(listed[i]) == i, "is registered twice", listed[i]);
                Require(IsOnBoard(listed[i]), "is registered but gone", listed[i]);
            }
        }

        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
            VerifyListed(pool._chessBoard[column, row], pool._items[column, row]);
    }

    private void VerifyListed(Pieces? piece, MatchItem items)
    {
        if (piece != null)
            Require(pool.getPiecesWithID(piece.ObjUUID) == piece, "a piece is missing from the id cache", piece);

        VerifyRegistered(piece);
        VerifyRegistered(items.bottomOrderItem);
        VerifyRegistered(items.piecesOrderItem);
        VerifyRegistered(items.topOrderItem);
        foreach (var item in items.otherOrderItemList)
        {
            if (!IsSpent(item))
                VerifyRegistered(item);
        }
    }

    // A freed bear, an opened curtain and a caught cat leave the registry only, and stay in their cell's loose items.
    private static bool IsSpent(ItemBase item) => item is ItemBearBottomIce { beFound: true }
        or ItemCurtain { MatchState: MatchState.MatchState_MatchOver }
        or ItemCat { MatchState: MatchState.MatchState_MatchOver };

    private void VerifyRegistered(BlockBase? block)
    {
        // A kind without a list is passed over. A multi-link part is looked up by its
        // RealityObject, or as itself if that is null.
        if (block != null && pool.getElementList(block.ElementType) is { } listed)
            Require(listed.Contains((block as ItemMultiLink)?.RealityObject ?? block), "is not registered", block);
    }

    private bool IsOnBoard(BlockBase block)
    {
        // A block that names a cell off the board counts as gone. This has to come before the
        // grids are indexed with that cell.
        if (!MatchDataPool.StoredBoard.contains(block.Cell))
            return false;

        var items = pool._items[block.Column, block.Row];
        return block == pool._chessBoard[block.Column, block.Row] || block == items.bottomOrderItem
            || block == items.piecesOrderItem || block == items.topOrderItem
            || (block is ItemBase item && items.otherOrderItemList.Contains(item));
    }
}
