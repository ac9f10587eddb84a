// Placing, moving and removing pieces and items. Nothing here posts a message or draws a random number.

using System.Diagnostics.CodeAnalysis;
using Ostrel.Matching;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    /// <summary>Makes a new piece in the cell. A piece that was there must have been deleted first.</summary>
    public Pieces createPiecesAtColumnRow(
        int column, int row, PiecesType piecesType, PiecesEffectType effectType, int level)
    {
        var pieces = new Pieces { PiecesType = piecesType };
        pieces.changePiecesEffect(effectType);
        pieces.changePiecesLevel(level);
        addPiecesAtColumnRow(pieces, column, row);
        piecesNumberCache[pieces.ObjUUID] = pieces;
        recordElement(pieces);
        return pieces;
    }

    /// <summary>Takes the piece out of the cell it names, the id cache and the registry.</summary>
    public void deletePieces(Pieces? pieces)
    {
        if (pieces == null)
            return;

        _chessBoard[pieces.Column, pieces.Row] = null;
        piecesNumberCache.Remove(pieces.ObjUUID);
        removeElementRecord(pieces);
    }

    /// <summary>Stores a piece, or nothing, in the cell. The cell it came from is the caller's to empty.</summary>
    public void addPiecesAtColumnRow(Pieces? pieces, int column, int row)
    {
        _chessBoard[column, row] = pieces;
        if (pieces != null)
            standIn(pieces, column, row);
    }

    /// <summary>Puts the item in the cell, without recording it in the registry.</summary>
    public void addItemAtColumnRow(ItemBase item, int column, int row)
    {
        standIn(item, column, row);
        _items[column, row].addItem(item);
    }

    /// <summary>Puts the items in the cell, each on its layer, without recording them in the registry.</summary>
    public void addItemsAtColumnRow(List<ItemBase> items, int column, int row)
    {
        foreach (var item in items)
            standIn(item, column, row);
        _items[column, row].addItems(items);
    }

    /// <summary>The cell's piece; null when it has none or is off the board.</summary>
    public Pieces? getPiecesWithPos(int column, int row) =>
        isValidColumnRow(column, row) ? _chessBoard[column, row] : null;

    /// <summary>Exchanges two pieces' cells and positions on the grid at once.</summary>
    public void performSwap(Pieces piecesA, Pieces piecesB)
    {
        _chessBoard[piecesA.Column, piecesA.Row] = piecesB;
        _chessBoard[piecesB.Column, piecesB.Row] = piecesA;
        (piecesA.Column, piecesB.Column) = (piecesB.Column, piecesA.Column);
        (piecesA.Row, piecesB.Row) = (piecesB.Row, piecesA.Row);
        (piecesA.CurrentPos, piecesB.CurrentPos) = (piecesB.CurrentPos, piecesA.CurrentPos);
    }

    /// <summary>Moves the piece into cell B, and B's piece, if it has one, the other way.</summary>
    public void performSwap(Pieces piecesA, CoordinateInt B)
    {
        if (_chessBoard[B.column, B.row] is { } piecesB)
        {
            performSwap(piecesA, piecesB);
            return;
        }

        _chessBoard[piecesA.Column, piecesA.Row] = null;
        addPiecesAtColumnRow(piecesA, B.column, B.row);
    }

    /// <summary>Plays the swap on the grid. Playing the same record again undoes it.</summary>
    public void performSwap(MatchSwap swap)
    {
        if (!swap.swapWithEmptyTile)
            performSwap(swap.PiecesA!, swap.PiecesB!);
        else if (swap.PiecesA != null)
            performSwap(swap.PiecesA, swap.posB);
        else if (swap.PiecesB != null)
            performSwap(swap.PiecesB, swap.posA);
        else
            return;

        performSwap(ref swap.posA, ref swap.posB);
    }

    /// <summary>Exchanges two cells held by the caller.</summary>
    public void performSwap(ref CoordinateInt A, ref CoordinateInt B) => CommonMethod.Swap(ref A, ref B);

    /// <summary>Whether the piece is at rest, unlocked, uncovered and not about to be hit.</summary>
    public bool isPiecesCouldSwap([NotNullWhen(true)] Pieces? pieces) =>
        pieces is { MatchState: MatchState.MatchState_None, BeInCombining: false, BeInSwapping: false }
        && pieces.isDropStateNone()
        && !pieces.isMoveLocked()
        && !pieces.isSwapLocked()
        && !getExistStateAtColumnRow(pieces.Column, pieces.Row, ChessBoardStateEnum.ChessBoardState_SingleMatch)
        && !_items[pieces.Column, pieces.Row].isHaveForbidPiecesSwap()
        && !isUnderCurtain(pieces.Column, pieces.Row);

    private void standIn(BlockBase block, int column, int row)
    {
        block.Column = column;
        block.Row = row;
        block.CurrentPos = pointForColumnRow(column, row);
    }
}
