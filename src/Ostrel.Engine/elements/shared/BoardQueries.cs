using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Elements;

/// <summary>The questions about a cell that the element rules keep asking.</summary>
internal static class BoardQueries
{
    public static Pieces? pieceAt(this MatchDataPool level, CoordinateInt cell) =>
        level.getPiecesWithPos(cell.column, cell.row);

    /// <summary>The cell's piece, if it lies uncovered in play and nothing else is busy with it.</summary>
    public static Pieces? openPieceAt(this MatchDataPool level, CoordinateInt cell) =>
        level.isInReach(cell)
        && level.pieceAt(cell) is { BeInSwapping: false, BeInCombining: false } piece
        && piece.isMatchStateNone()
        && !piece.isBeEffectMatchLocked()
        && !level.itemsAt(cell).isHaveTopOrderItem()
            ? piece
            : null;

    /// <summary>The cell's piece, if it is open, plain and not held in place, so that a rule may take it.</summary>
    public static Pieces? sparePieceAt(this MatchDataPool level, CoordinateInt cell) =>
        level.openPieceAt(cell) is { } piece && piece.isPlain() && !piece.isMoveLocked() ? piece : null;

    public static bool isPlain(this Pieces piece) => piece.isBaseColorTypePieces() && piece.isEffectNone();

    /// <summary>A slot can take a new element when it is empty or its element is counted and on its way out.</summary>
    public static bool isVacant(ItemBase? slot) => slot is null || !slot.isMatchStateNone();
}
