// The drop paths ("move lines") that the tiles' directions and the portals make. They are built once per level.

using Ostrel.Input;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    // Without portals the paths of a board are trees, one for each cell where pieces come to rest, and a tree of n
    // cells with k ends holds at most k (n - k + 1) cells in its paths, each counted whole. So this lets every board
    // without portals through; built, the paths take 13 to 15 bytes a cell, under 400 MB at the very most. Only
    // portals, which can split paths and join them again, can make more.
    private const int MostPathEnds = (LevelDataLoader.MaxCells + 1) / 2;
    private const int MostMoveLineCells = MostPathEnds * (LevelDataLoader.MaxCells - MostPathEnds + 1);

    /// <summary>The cells where pieces come to rest.</summary>
    public readonly List<CoordinateInt> totalFinalPosList = [];

    /// <summary>Each path runs from the cell where pieces come to rest back up to the cell where they enter.</summary>
    public readonly List<List<CoordinateInt>> totalMoveLineList = [];

    /// <summary>Builds the level's drop paths from its tiles, roads and portals, and marks them on the tiles.</summary>
    public void setTotalMoveLine()
    {
        totalFinalPosList.Clear();
        totalMoveLineList.Clear();
        clearStartEndTagInMatchTile();
        setTansmitTagOnTile();
        findFinalPosList(totalFinalPosList);

        var tracer = new MoveLineTracer(this, MostMoveLineCells);
        foreach (var final in totalFinalPosList)
        {
            totalMoveLineList.Add([final]);
            tracer.grow(totalMoveLineList[^1], totalMoveLineList);
        }

        for (int index = 0; index < totalMoveLineList.Count; index++)
            markTilesOfLine(index);
    }

    /// <summary>Clears the path and portal marks of every tile.</summary>
    public void clearStartEndTagInMatchTile()
    {
        foreach (var (column, row) in StoredBoard.byColumns())
        {
            if (_tiles[column, row] is { } tile)
                tile.ExistTransmitIn = tile.ExistTransmitOut = tile.IsStartPosInLine = tile.IsEndPosInLine = false;
        }
    }

    /// <summary>Marks both tiles of every portal, each with the other's cell.</summary>
    /// <exception cref="LevelLoadException">An end of a portal stands in a hole.</exception>
    public void setTansmitTagOnTile()
    {
        foreach (var portal in elementsOf<ItemTransmit>(MyElement.Ele_Transmit_Out))
        {
            var entryCell = new CoordinateInt(portal.PartnerColumn, portal.PartnerRow);
            var exit = requireTile(portal.Cell, "portal exit");
            exit.ExistTransmitOut = true;
            exit.PartnerTransmitInPos = entryCell;
            var entry = requireTile(entryCell, "portal entry");
            entry.ExistTransmitIn = true;
            entry.PartnerTransmitOutPos = portal.Cell;
        }
    }

    /// <summary>Appends the cells where a path ends, unless the list has them.</summary>
    public void findFinalPosList(List<CoordinateInt> finalPosList)
    {
        var known = new HashSet<CoordinateInt>(finalPosList);
        foreach (var cell in StoredBoard.byColumns())
        {
            if (isFinalCell(cell) && !known.Contains(cell))
                finalPosList.Add(cell);
        }
    }

    /// <summary>Grows the lines that end at the cell (a new one, if the list is empty) up to their starts.</summary>
    public void findMoveLine(int fixedColumn, int fixedRow, List<List<CoordinateInt>> lines)
    {
        var cell = new CoordinateInt(fixedColumn, fixedRow);
        if (lines.Count == 0)
            lines.Add([cell]);

        var tracer = new MoveLineTracer(this, MostMoveLineCells);
        foreach (var line in lines.FindAll(line => line.Count > 0 && line[^1] == cell))
            tracer.grow(line, lines);
    }

    /// <summary>Fills the list with the cells that feed this one: its portal first, then its neighbours.</summary>
    public void findSourceColumnRow(int fixedColumn, int fixedRow, List<CoordinateInt> sources)
    {
        sources.Clear();
        if (_tiles[fixedColumn, fixedRow] is not { } tile)
            return;
        if (tile.ExistTransmitOut)
            sources.Add(tile.PartnerTransmitInPos);

        foreach (var step in MatchDefine.FourCoorDirectionList)
        {
            var neighbour = new CoordinateInt(fixedColumn, fixedRow) + step;
            if (tile.TileDirection != step && tileAt(neighbour)?.TileDirection == -step && !isRoadEnd(neighbour))
                sources.Add(neighbour);
        }
    }

    /// <summary>The step by which pieces leave the cell; (0, 0) for a hole.</summary>
    public CoordinateInt getMoveDirection(int column, int row) =>
        tileAt(new CoordinateInt(column, row))?.TileDirection ?? default;

    /// <summary>The cell a piece moves to from this one. A tile in its way wins over a portal.</summary>
    public bool findTargetColumnRow(int fixedColumn, int fixedRow, out int targetColumn, out int targetRow)
    {
        var target = CoordinateInt.None;
        if (_tiles[fixedColumn, fixedRow] is { IsEndPosInLine: false } tile)
        {
            var next = new CoordinateInt(fixedColumn, fixedRow) + tile.TileDirection;
            if (tileAt(next) != null)
                target = next;
            else if (tile.ExistTransmitIn)
                target = tile.PartnerTransmitOutPos;
        }

        (targetColumn, targetRow) = target;
        return target != CoordinateInt.None;
    }

    /// <summary>Appends, for each path through the cell, the cell and what lies upstream in the match zone.</summary>
    public void findSourceMoveLine(int fixedColumn, int fixedRow, List<List<CoordinateInt>> lines)
    {
        var cell = new CoordinateInt(fixedColumn, fixedRow);
        foreach (var line in totalMoveLineList)
        {
            int start = line.IndexOf(cell);
            if (start < 0)
                continue;

            int end = start + 1;
            while (end < line.Count && MatchZone.contains(line[end]))
                end++;
            lines.Add(line.GetRange(start, end - start));
        }
    }

    /// <summary>Whether pieces come to rest in the cell, at the end of a drop path.</summary>
    public bool isEndPosInMoveLine(int column, int row) =>
        tileAt(new CoordinateInt(column, row)) is { IsEndPosInLine: true };

    /// <summary>Whether pieces enter a drop path in the cell, at its far end.</summary>
    public bool isStartPosInMoveLine(int column, int row) =>
        tileAt(new CoordinateInt(column, row)) is { IsStartPosInLine: true };

    /// <summary>The cell's tile; null for a hole or a cell off the board.</summary>
    internal MatchTile? tileAt(CoordinateInt cell) =>
        isValidColumnRow(cell.column, cell.row) ? _tiles[cell.column, cell.row] : null;

    private MatchTile requireTile(CoordinateInt cell, string what) =>
        tileAt(cell) ?? throw new LevelLoadException($"The {what} at {cell} has no tile.");

    private bool isRoadEnd(CoordinateInt cell) =>
        _items[cell.column, cell.row].isHaveFixedItem(MyElement.Ele_RoadFinal);

    private bool isFinalCell(CoordinateInt cell)
    {
        if (isRoadEnd(cell))
            return true;
        if (tileAt(cell) is not { ExistTransmitIn: false } tile)
            return false;

        return tileAt(cell + tile.TileDirection) is not { } next || next.TileDirection == -tile.TileDirection;
    }

    private void markTilesOfLine(int index)
    {
        var line = totalMoveLineList[index];
        requireTile(line[0], "road end").IsEndPosInLine = true;
        tileAt(line[^1])!.IsStartPosInLine = true;
        foreach (var cell in line)
            tileAt(cell)!.setBelongLineIndex(index);
    }
}
