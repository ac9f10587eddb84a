namespace Ostrel.Board;

/// <summary>A cell, or a step between cells. Columns grow to the right and rows upwards.</summary>
public struct CoordinateInt(int column, int row) : IEquatable<CoordinateInt>
{
    public int column = column;
    public int row = row;

    public CoordinateInt(CoordinateInt other) : this(other.column, other.row) { }

    /// <summary>Stands for "no cell".</summary>
    public static CoordinateInt None => new(-1, -1);

    public readonly bool equal(int column, int row) => this.column == column && this.row == row;

    public readonly bool equal(CoordinateInt other) => equal(other.column, other.row);

    public readonly bool Equals(CoordinateInt other) => equal(other);

    public override readonly bool Equals(object? obj) => obj is CoordinateInt other && equal(other);

    public override readonly int GetHashCode() => (column << 16) ^ row;

    public override readonly string ToString() => FormattableString.Invariant($"({column}, {row})");

    public readonly void Deconstruct(out int column, out int row) => (column, row) = (this.column, this.row);

    public static bool operator ==(CoordinateInt a, CoordinateInt b) => a.equal(b);

    public static bool operator !=(CoordinateInt a, CoordinateInt b) => !a.equal(b);

    public static CoordinateInt operator +(CoordinateInt a, CoordinateInt b) => new(a.column + b.column, a.row + b.row);

    public static CoordinateInt operator -(CoordinateInt a, CoordinateInt b) => new(a.column - b.column, a.row - b.row);

    public static CoordinateInt operator -(CoordinateInt step) => new(-step.column, -step.row);

    public static CoordinateInt operator *(CoordinateInt step, int times) => new(step.column * times, step.row * times);
}
