using Ostrel.Board;
using static Ostrel.Board.ChessBoardStateEnum;

namespace Ostrel.Matching;

/// <summary>What effects and fish ask of a cell, and the counters they keep on it.</summary>
internal static class EffectCells
{
    public static MatchItem itemsAt(this MatchDataPool level, CoordinateInt cell) =>
        level._items[cell.column, cell.row];

    public static bool holdsJam(this MatchDataPool level, CoordinateInt cell) =>
        level.itemsAt(cell).isHaveFixedItem(MyElement.Ele_Jam);

    /// <summary>An obstacle stands there, as a piece or as an item, that jam neither covers nor passes.</summary>
    public static bool blocksJam(this MatchDataPool level, CoordinateInt cell, bool ignorePieces = false) =>
        (!ignorePieces && level._chessBoard[cell.column, cell.row]?.isBreakJamSpread() == true)
        || level.itemsAt(cell).isHaveBreakJamSpread();

    public static bool isInZone(this MatchDataPool level, CoordinateInt cell) =>
        level.isMatchZoneColumnRow(cell.column, cell.row, true);

    public static bool isTileInZone(this MatchDataPool level, CoordinateInt cell) =>
        level.isExistTileMatchZone(cell.column, cell.row);

    /// <summary>In the match zone and not under a curtain: a hit there is not thrown away.</summary>
    public static bool isInReach(this MatchDataPool level, CoordinateInt cell) =>
        level.isInZone(cell) && level.isMatchValidAtColumnRow(cell.column, cell.row);

    public static bool isTileInReach(this MatchDataPool level, CoordinateInt cell) =>
        level.isTileInZone(cell) && level.isMatchValidAtColumnRow(cell.column, cell.row);

    public static void lockRefill(this MatchDataPool level, CoordinateInt cell) =>
        level.increaseStateAtColumnRow(cell.column, cell.row, ChessBoardState_ForbidFill, 1);

    public static void unlockRefill(this MatchDataPool level, CoordinateInt cell) =>
        level.decreaseStateAtColumnRow(cell.column, cell.row, ChessBoardState_ForbidFill, 1);

    public static void unlockRefill(this MatchDataPool level, List<CoordinateInt> cells)
    {
        foreach (var cell in cells)
            level.unlockRefill(cell);
    }

    /// <summary>A fish, a magic box or a booster is already on its way to the cell.</summary>
    public static bool isMarkedTarget(this MatchDataPool level, CoordinateInt cell) =>
        level.getExistStateAtColumnRow(cell.column, cell.row, ChessBoardState_SingleMatch);

    public static void markTarget(this MatchDataPool level, CoordinateInt cell) =>
        level.increaseStateAtColumnRow(cell.column, cell.row, ChessBoardState_SingleMatch, 1);

    public static void unmarkTarget(this MatchDataPool level, CoordinateInt cell) =>
        level.decreaseStateAtColumnRow(cell.column, cell.row, ChessBoardState_SingleMatch, 1);
}
