// Cells as positions: in the world, as codes, and beside each other.

using static Ostrel.Board.DirectionTypeEnum;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    /// <summary>The world position of the cell's centre. The cell may lie off the board.</summary>
    public MatchVec2 pointForColumnRow(int column, int row)
    {
        float width = Cof_TileWidth;
        float height = Cof_TileHeight;
        var origin = CenterPos + new MatchVec2(width * TotalNumColumns * -0.5f, height * TotalNumRows * -0.5f);
        return origin + new MatchVec2(width * 0.5f + width * column, height * 0.5f + height * row);
    }

    /// <summary>The position code by which level files name a cell.</summary>
    public int getEncodeColumnRow(int column, int row) => row + column * TotalNumRows;

    /// <summary>The cell that a position code names.</summary>
    public void getDecodeColumnRow(int encode, out int column, out int row) =>
        column = Math.DivRem(encode, TotalNumRows, out row);

    /// <summary>One bit for each base colour; 0 for every other kind.</summary>
    public int getEncodePiecesType(PiecesType type) =>
        type is >= PiecesType.PiecesType_A and <= PiecesType.PiecesType_F ? 1 << (type - PiecesType.PiecesType_A) : 0;

    /// <summary>Whether the two cells share an edge.</summary>
    public bool checkTwoPosAdjacent(CoordinateInt posA, CoordinateInt posB) =>
        checkTwoPosAdjacent(posA.column, posA.row, posB.column, posB.row);

    /// <summary>Whether the two cells share an edge.</summary>
    public bool checkTwoPosAdjacent(int columnA, int rowA, int columnB, int rowB) =>
        Math.Abs((long)columnA - columnB) + Math.Abs((long)rowA - rowB) == 1;

    /// <summary>The direction from A to B, however far; none unless they share a row or a column.</summary>
    public DirectionTypeEnum getDirectionWithTwoPos(CoordinateInt posA, CoordinateInt posB) => (posB - posA) switch
    {
        (0, > 0) => Direction_Top,
        (0, < 0) => Direction_Down,
        ( > 0, 0) => Direction_Right,
        ( < 0, 0) => Direction_Left,
        _ => Direction_None,
    };

    /// <summary>Appends the cell's neighbours in the match zone.</summary>
    public void getSingleRoundPos(CoordinateInt fixedPos, List<CoordinateInt> getPosList, bool checkFenceBlock)
    {
        getSingleTopDownPos(fixedPos, getPosList, checkFenceBlock);
        getSingleLeftRightPos(fixedPos, getPosList, checkFenceBlock);
    }

    /// <summary>Appends the cell's neighbours above and below, in the match zone.</summary>
    public void getSingleTopDownPos(CoordinateInt fixedPos, List<CoordinateInt> getPosList, bool checkFenceBlock)
    {
        appendNeighbour(fixedPos, CoorDirection_Top, getPosList, checkFenceBlock);
        appendNeighbour(fixedPos, CoorDirection_Bottom, getPosList, checkFenceBlock);
    }

    /// <summary>Appends the cell's neighbours to the left and right, in the match zone.</summary>
    public void getSingleLeftRightPos(CoordinateInt fixedPos, List<CoordinateInt> getPosList, bool checkFenceBlock)
    {
        appendNeighbour(fixedPos, CoorDirection_Left, getPosList, checkFenceBlock);
        appendNeighbour(fixedPos, CoorDirection_Right, getPosList, checkFenceBlock);
    }

    /// <summary>Appends the ring of cells around a group, each once.</summary>
    public void getMultipleRoundPos(
        List<CoordinateInt> fixedPosList, List<CoordinateInt> getPosList, bool checkFenceBlock)
    {
        foreach (var cell in fixedPosList)
        {
            foreach (var step in FourCoorDirectionList)
            {
                if (!fixedPosList.Contains(cell + step) && !getPosList.Contains(cell + step))
                    appendNeighbour(cell, step, getPosList, checkFenceBlock);
            }
        }
    }

    /// <summary>Whether the list holds the cell.</summary>
    public bool isContainCoordinate(List<CoordinateInt> coordinateList, CoordinateInt coordinate) =>
        coordinateList.Contains(coordinate);

    /// <summary>Whether the list holds the cell.</summary>
    public bool isContainCoordinate(List<CoordinateInt> coordinateList, int column, int row) =>
        coordinateList.Contains(new CoordinateInt(column, row));

    /// <summary>Removes from the first list every cell that the second holds.</summary>
    public void removeSameCoordinate(List<CoordinateInt> operateList, List<CoordinateInt> mirrorList)
    {
        for (int i = operateList.Count - 1; i >= 0; i--)
        {
            if (mirrorList.Contains(operateList[i]))
                operateList.RemoveAt(i);
        }
    }

    /// <summary>Fills the list with the cells a bear covers from its top-left cell; a rotated bear lies flat.</summary>
    public void getBearBottomIceHoldPosList(
        CoordinateInt pos, int level, bool rotate, List<CoordinateInt> holdPosList) =>
        Footprint.Bear(level, rotate).listCells(pos, holdPosList);

    private void appendNeighbour(
        CoordinateInt cell, CoordinateInt step, List<CoordinateInt> cells, bool checkFenceBlock)
    {
        bool fenced = FenceBreakMatch && checkFenceBlock && checkItemFenceExist(cell.column, cell.row, step);
        if (!fenced && MatchZone.contains(cell + step))
            cells.Add(cell + step);
    }
}
