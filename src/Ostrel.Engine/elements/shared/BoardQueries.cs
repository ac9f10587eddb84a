using Ostrel.Board;

namespace Ostrel.Elements;

/// <summary>The questions about a cell that the element rules keep asking.</summary>
internal static class BoardQueries
{
    public static MatchItem stackAt(this MatchDataPool level, CoordinateInt cell) =>
        level._items[cell.column, cell.row];

    public static Pieces? pieceAt(this MatchDataPool level, CoordinateInt cell) =>
        level.getPiecesWithPos(cell.column, cell.row);

    /// <summary>In the match zone, the overlap with earlier zones included.</summary>
    public static bool isInZone(this MatchDataPool level, CoordinateInt cell) =>
        level.isMatchZoneColumnRow(cell.column, cell.row, true);

    /// <summary>In the match zone and not behind a curtain.</summary>
    public static bool isInPlay(this MatchDataPool level, CoordinateInt cell) =>
        level.isInZone(cell) && level.isMatchValidAtColumnRow(cell.column, cell.row);

    /// <summary>A fish, a magic box or a booster is already on its way to the cell.</summary>
    public static bool isTargeted(this MatchDataPool level, CoordinateInt cell) =>
        level.getExistStateAtColumnRow(cell.column, cell.row, ChessBoardStateEnum.ChessBoardState_SingleMatch);

    /// <summary>The cell's piece, if it lies uncovered in play and nothing else is busy with it.</summary>
    public static Pieces? openPieceAt(this MatchDataPool level, CoordinateInt cell) =>
        level.isInPlay(cell)
        && level.pieceAt(cell) is { BeInSwapping: false, BeInCombining: false } piece
        && piece.isMatchStateNone()
        && !piece.isBeEffectMatchLocked()
        && !level.stackAt(cell).isHaveTopOrderItem()
            ? piece
            : null;

    /// <summary>A slot can take a new element when it is empty or its element is counted and on its way out.</summary>
    public static bool isVacant(ItemBase? slot) => slot is null || !slot.isMatchStateNone();
}
