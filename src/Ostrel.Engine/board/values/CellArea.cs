namespace Ostrel.Board;

/// <summary>An inclusive rectangle of cells, and the orders in which rules walk it. A walk allocates nothing.</summary>
public readonly record struct CellArea(int StartColumn, int EndColumn, int StartRow, int EndRow)
{
    public bool contains(int column, int row) =>
        column >= StartColumn && column <= EndColumn && row >= StartRow && row <= EndRow;

    public bool contains(CoordinateInt cell) => contains(cell.column, cell.row);

    /// <summary>Column by column from the left, each from the bottom.</summary>
    public ColumnWalk byColumns() => new(this);

    /// <summary>Row by row from the bottom, each from the left.</summary>
    public RowWalk byRows() => new(this, StartRow, 1);

    /// <summary>Row by row from the top, each from the left.</summary>
    public RowWalk byRowsFromTop() => new(this, EndRow, -1);

    public struct ColumnWalk(CellArea area)
    {
        private int column = area.StartColumn - 1;
        private int row = area.EndRow;

        public readonly CoordinateInt Current => new(column, row);

        public readonly ColumnWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++row <= area.EndRow)
                return true;

            row = area.StartRow;
            return area.contains(++column, row);
        }
    }

    public struct RowWalk(CellArea area, int firstRow, int rowStep)
    {
        private int column = area.EndColumn;
        private int row = firstRow - rowStep;

        public readonly CoordinateInt Current => new(column, row);

        public readonly RowWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++column <= area.EndColumn)
                return true;

            column = area.StartColumn;
            row += rowStep;
            return area.contains(column, row);
        }
    }
}
