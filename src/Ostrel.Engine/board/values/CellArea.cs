namespace Ostrel.Board;

/// <summary>An inclusive rectangle of cells, and the orders in which rules walk it. A walk allocates nothing.</summary>
public readonly record struct CellArea(int StartColumn, int EndColumn, int StartRow, int EndRow)
{
    /// <summary>Whether the cell lies inside, edges included.</summary>
    public bool contains(int column, int row) =>
        column >= StartColumn && column <= EndColumn && row >= StartRow && row <= EndRow;

    /// <summary>Whether the cell lies inside, edges included.</summary>
    public bool contains(CoordinateInt cell) => contains(cell.column, cell.row);

    /// <summary>Column by column from the left, each from the bottom.</summary>
    public ColumnWalk byColumns() => new(this);

    /// <summary>Row by row from the bottom, each from the left.</summary>
    public RowWalk byRows() => new(this, StartRow, 1);

    /// <summary>Row by row from the top, each from the left.</summary>
    public RowWalk byRowsFromTop() => new(this, EndRow, -1);

    /// <summary>The walk of <see cref="byColumns"/>, for <c>foreach</c>.</summary>
    public struct ColumnWalk(CellArea area)
    {
        private int column = area.StartColumn - 1;
        private int row = area.EndRow;

        /// <summary>The cell reached.</summary>
        public readonly CoordinateInt Current => new(column, row);

        /// <summary>The walk itself, from its start.</summary>
        public readonly ColumnWalk GetEnumerator() => this;

        /// <summary>Steps to the next cell; false once the area is done.</summary>
        public bool MoveNext()
        {
            if (++row <= area.EndRow)
                return true;

            row = area.StartRow;
            return area.contains(++column, row);
        }
    }

    /// <summary>The walk of <see cref="byRows"/> and <see cref="byRowsFromTop"/>, for <c>foreach</c>.</summary>
    public struct RowWalk(CellArea area, int firstRow, int rowStep)
    {
        private int column = area.EndColumn;
        private int row = firstRow - rowStep;

        /// <summary>The cell reached.</summary>
        public readonly CoordinateInt Current => new(column, row);

        /// <summary>The walk itself, from its start.</summary>
        public readonly RowWalk GetEnumerator() => this;

        /// <summary>Steps to the next cell; false once the area is done.</summary>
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
