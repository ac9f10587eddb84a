// Where the rules act: the board's bounds, the match zone and its focus points, curtains and fences.

using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    /// <summary>
    /// The loaded board's width and height in cells, as its level file gives them; 9 x 9 before the first load.
    /// Process-wide, like the bounds below: one game runs at a time.
    /// </summary>
    public static int TotalNumColumns, TotalNumRows;

    // Inclusive bounds of the whole board, and of the match zone.

    /// <summary>
    /// The whole board's bounds, inclusive: 0 to <see cref="TotalNumColumns"/> - 1 and 0 to <see cref="TotalNumRows"/>
    /// - 1.
    /// </summary>
    public static int S_StartColumn, S_EndColumn, S_StartRow, S_EndRow;

    /// <summary>
    /// The match zone's bounds, inclusive: the cells in play. The whole board, but in a level with focus points the
    /// zone round the current one, clipped to the board; it moves when the director changes zone.
    /// </summary>
    public static int MZ_StartColumn, MZ_EndColumn, MZ_StartRow, MZ_EndRow;

    /// <summary>The level's focus points: the centres of the zones it is played in, in order; empty for none.</summary>
    public readonly List<CoordinateInt> focusPointWithOverSizeChessboard = [];

    /// <summary>
    /// The index of the zone in play in <see cref="focusPointWithOverSizeChessboard"/>; 0 on a small board.
    /// </summary>
    public int currentFocusIndex;

    /// <summary>
    /// The whole board, by the board-size statics, for walks over it: pieces fall everywhere on it. Whether one cell is
    /// on the board is <see cref="isValidColumnRow"/>'s to say.
    /// </summary>
    public static CellArea StoredBoard => new(S_StartColumn, S_EndColumn, S_StartRow, S_EndRow);

    /// <summary>The part of the board in which chains, effects and element rules act.</summary>
    public static CellArea MatchZone
    {
        get => new(MZ_StartColumn, MZ_EndColumn, MZ_StartRow, MZ_EndRow);
        private set => (MZ_StartColumn, MZ_EndColumn, MZ_StartRow, MZ_EndRow) = value;
    }

    /// <summary>
    /// Whether the cell is on the board. It asks this pool's own grids, which its level load sizes to the stored board,
    /// since every caller goes on to look into them. The board-size statics belong to the process: they say 9 x 9
    /// before this pool's first level, and any pool built later sets them back to that.
    /// </summary>
    public bool isValidColumnRow(int column, int row) => isOnGrids(column, row);

    /// <summary>
    /// Whether the cell is in the match zone; without <paramref name="includeOverLap"/>, cells shared with an earlier
    /// zone do not count.
    /// </summary>
    public bool isMatchZoneColumnRow(int column, int row, bool includeOverLap) =>
        MatchZone.contains(column, row) && (includeOverLap || !isInEarlierFocusZone(column, row));

    /// <summary>
    /// Whether the cell lies in the zone of that focus point, unclipped; false for an index past the last.
    /// </summary>
    public bool isInFixedFocusZoneColumnRow(int column, int row, int focusIndex) =>
        focusIndex < focusPointWithOverSizeChessboard.Count && focusZone(focusIndex).contains(column, row);

    /// <summary>Whether the cell is in the match zone and has a tile.</summary>
    public bool isExistTileMatchZone(int column, int row) =>
        isMatchZoneColumnRow(column, row, true) && _tiles[column, row] != null;

    /// <summary>Makes the whole board the match zone.</summary>
    public void expandMatchZoneToWholeChessbard() => MatchZone = StoredBoard;

    /// <summary>Adds a zone centre after the others.</summary>
    public void addFocusPointInOverSizeChessboard(int column, int row) =>
        focusPointWithOverSizeChessboard.Add(new CoordinateInt(column, row));

    /// <summary>Moves the match zone to that focus point, if the level has it.</summary>
    public void changeFocusPoint(int focusIndex)
    {
        if (focusIndex >= focusPointWithOverSizeChessboard.Count)
            return;

        currentFocusIndex = focusIndex;
        var zone = focusZone(focusIndex);
        MatchZone = new CellArea(
            Math.Max(zone.StartColumn, S_StartColumn), Math.Min(zone.EndColumn, S_EndColumn),
            Math.Max(zone.StartRow, S_StartRow), Math.Min(zone.EndRow, S_EndRow));
    }

    /// <summary>Whether a curtain still hides the cell; hidden cells take no swap, tap or hit.</summary>
    public bool isUnderCurtain(int column, int row) =>
        checkElementExistInRecord(MyElement.Ele_Curtain) && anyCurtainCovers(column, row);

    /// <summary>Whether effects may hit the cell: no curtain hides it.</summary>
    public bool isMatchValidAtColumnRow(int column, int row) => !isUnderCurtain(column, row);

    /// <summary>
    /// Whether a fence stands on that edge of the cell, given as a step such as (0, 1) for the top, held by the cell or
    /// by its neighbour across the edge.
    /// </summary>
    public bool checkItemFenceExist(int column, int row, CoordinateInt directionType) =>
        getItemFence(column, row, directionType) != null;

    /// <summary>The fence on that edge of the cell, whichever of the two cells holds it.</summary>
    public ItemFence? getItemFence(int column, int row, CoordinateInt directionType) =>
        ownFence(column, row, directionType)
        ?? ownFence(column + directionType.column, row + directionType.row, -directionType);

    // In 64 bits, for the far cell of an absurd element, which must not wrap around onto the board.
    private bool isOnGrids(long column, long row) =>
        (ulong)column < (ulong)_chessBoard.GetLength(0) && (ulong)row < (ulong)_chessBoard.GetLength(1);

    private ItemFence? ownFence(int column, int row, CoordinateInt side) =>
        isValidColumnRow(column, row) ? _items[column, row].getItemFence(side) : null;

    private bool anyCurtainCovers(int column, int row)
    {
        // A curtain hangs from its top-left cell.
        foreach (var curtain in elementsOf<ItemCurtain>(MyElement.Ele_Curtain))
        {
            if (column >= curtain.Column && column < curtain.Column + curtain.Width
                && row <= curtain.Row && row > curtain.Row - curtain.Height)
            {
                return true;
            }
        }

        return false;
    }

    private bool isInEarlierFocusZone(int column, int row)
    {
        for (int i = 0; i < currentFocusIndex; i++)
        {
            if (isInFixedFocusZoneColumnRow(column, row, i))
                return true;
        }

        return false;
    }

    private CellArea focusZone(int focusIndex)
    {
        var (column, row) = focusPointWithOverSizeChessboard[focusIndex];
        int across = Cof_ColumnNum / 2;
        int up = Cof_RowNum / 2;
        return new CellArea(column - across, column + across, row - up, row + up);
    }
}
