namespace Ostrel.Board;

// Key maps by the integer value of an enumeration: on older runtimes the default comparer boxes every key.

/// <summary>Compares and hashes <see cref="MyElement"/> keys by their integer value, without boxing.</summary>
public readonly struct MyElementCompare : IEqualityComparer<MyElement>
{
    /// <inheritdoc/>
    public bool Equals(MyElement x, MyElement y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(MyElement value) => (int)value;
}

/// <summary>Compares and hashes <see cref="MissionTypeEnum"/> keys by their integer value, without boxing.</summary>
public readonly struct MissionTypeEnumCompare : IEqualityComparer<MissionTypeEnum>
{
    /// <inheritdoc/>
    public bool Equals(MissionTypeEnum x, MissionTypeEnum y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(MissionTypeEnum value) => (int)value;
}

/// <summary>Compares and hashes <see cref="StatisticTypeEnum"/> keys by their integer value, without boxing.</summary>
public readonly struct StatisticTypeEnumCompare : IEqualityComparer<StatisticTypeEnum>
{
    /// <inheritdoc/>
    public bool Equals(StatisticTypeEnum x, StatisticTypeEnum y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(StatisticTypeEnum value) => (int)value;
}

/// <summary>Compares and hashes <see cref="PiecesEffectType"/> keys by their integer value, without boxing.</summary>
public readonly struct PiecesEffectTypeCompare : IEqualityComparer<PiecesEffectType>
{
    /// <inheritdoc/>
    public bool Equals(PiecesEffectType x, PiecesEffectType y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(PiecesEffectType value) => (int)value;
}

/// <summary>
/// Compares and hashes <see cref="ChessBoardStateEnum"/> keys by their integer value, without boxing.
/// </summary>
public readonly struct ChessBoardStateEnumCompare : IEqualityComparer<ChessBoardStateEnum>
{
    /// <inheritdoc/>
    public bool Equals(ChessBoardStateEnum x, ChessBoardStateEnum y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(ChessBoardStateEnum value) => (int)value;
}

/// <summary>
/// Compares and hashes <see cref="DropElementTypeEnum"/> keys by their integer value, without boxing.
/// </summary>
public readonly struct DropElementTypeEnumCompare : IEqualityComparer<DropElementTypeEnum>
{
    /// <inheritdoc/>
    public bool Equals(DropElementTypeEnum x, DropElementTypeEnum y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(DropElementTypeEnum value) => (int)value;
}

/// <summary>
/// Compares and hashes <see cref="SquareCornerTypeEnum"/> keys by their integer value, without boxing.
/// </summary>
public readonly struct SquareCornerTypeCompare : IEqualityComparer<SquareCornerTypeEnum>
{
    /// <inheritdoc/>
    public bool Equals(SquareCornerTypeEnum x, SquareCornerTypeEnum y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(SquareCornerTypeEnum value) => (int)value;
}
