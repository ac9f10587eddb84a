namespace Ostrel.Board;

// Key maps by the integer value of an enumeration: on older runtimes the default comparer boxes every key.

public readonly struct MyElementCompare : IEqualityComparer<MyElement>
{
    public bool Equals(MyElement x, MyElement y) => x == y;

    public int GetHashCode(MyElement value) => (int)value;
}

public readonly struct MissionTypeEnumCompare : IEqualityComparer<MissionTypeEnum>
{
    public bool Equals(MissionTypeEnum x, MissionTypeEnum y) => x == y;

    public int GetHashCode(MissionTypeEnum value) => (int)value;
}

public readonly struct StatisticTypeEnumCompare : IEqualityComparer<StatisticTypeEnum>
{
    public bool Equals(StatisticTypeEnum x, StatisticTypeEnum y) => x == y;

    public int GetHashCode(StatisticTypeEnum value) => (int)value;
}

public readonly struct PiecesEffectTypeCompare : IEqualityComparer<PiecesEffectType>
{
    public bool Equals(PiecesEffectType x, PiecesEffectType y) => x == y;

    public int GetHashCode(PiecesEffectType value) => (int)value;
}

public readonly struct ChessBoardStateEnumCompare : IEqualityComparer<ChessBoardStateEnum>
{
    public bool Equals(ChessBoardStateEnum x, ChessBoardStateEnum y) => x == y;

    public int GetHashCode(ChessBoardStateEnum value) => (int)value;
}

public readonly struct DropElementTypeEnumCompare : IEqualityComparer<DropElementTypeEnum>
{
    public bool Equals(DropElementTypeEnum x, DropElementTypeEnum y) => x == y;

    public int GetHashCode(DropElementTypeEnum value) => (int)value;
}

public readonly struct SquareCornerTypeCompare : IEqualityComparer<SquareCornerTypeEnum>
{
    public bool Equals(SquareCornerTypeEnum x, SquareCornerTypeEnum y) => x == y;

    public int GetHashCode(SquareCornerTypeEnum value) => (int)value;
}
