namespace Ostrel.Board;

/// <summary>
/// A cell, or a step between cells. Columns grow to the right from 0 and rows upwards from 0, the bottom row. A value
/// type: it is copied on assignment. (-1, -1) stands for no cell.
/// </summary>
public struct CoordinateInt(int column, int row) : IEquatable<CoordinateInt>
{
    /// <summary>The column, or the step across.</summary>
    public int column = column;

    /// <summary>The row, or the step up.</summary>
    public int row = row;

    /// <summary>A copy of another cell.</summary>
    public CoordinateInt(CoordinateInt other) : this(other.column, other.row) { }

    /// <summary>Stands for "no cell".</summary>
    public static CoordinateInt None => new(-1, -1);

    /// <summary>Whether both parts are the same.</summary>
    public readonly bool equal(int column, int row) => this.column == column && this.row == row;

    /// <summary>Whether both parts are the same.</summary>
    public readonly bool equal(CoordinateInt other) => equal(other.column, other.row);

    /// <summary>Whether both parts are the same.</summary>
    public readonly bool Equals(CoordinateInt other) => equal(other);

    /// <summary>Whether the object is a cell with the same parts.</summary>
    public override readonly bool Equals(object? obj) => obj is CoordinateInt other && equal(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => (column << 16) ^ row;

    /// <summary>The cell as "(column, row)".</summary>
    public override readonly string ToString() => FormattableString.Invariant($"({column}, {row})");

    /// <summary>Takes the cell apart, as in <c>var (column, row) = cell</c>.</summary>
    public readonly void Deconstruct(out int column, out int row) => (column, row) = (this.column, this.row);

    /// <summary>Whether both parts are the same.</summary>
    public static bool operator ==(CoordinateInt a, CoordinateInt b) => a.equal(b);

    /// <summary>Whether either part differs.</summary>
    public static bool operator !=(CoordinateInt a, CoordinateInt b) => !a.equal(b);

    /// <summary>A cell moved by a step, or two steps added.</summary>
    public static CoordinateInt operator +(CoordinateInt a, CoordinateInt b) => new(a.column + b.column, a.row + b.row);

    /// <summary>The step from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static CoordinateInt operator -(CoordinateInt a, CoordinateInt b) => new(a.column - b.column, a.row - b.row);

    /// <summary>The step the other way.</summary>
    public static CoordinateInt operator -(CoordinateInt step) => new(-step.column, -step.row);

    /// <summary>The step taken so many times.</summary>
    public static CoordinateInt operator *(CoordinateInt step, int times) => new(step.column * times, step.row * times);
}
