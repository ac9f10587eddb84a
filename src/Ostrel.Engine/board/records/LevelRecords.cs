namespace Ostrel.Board;

/// <summary>An effect that the initial fill puts on the piece of a given cell.</summary>
public struct RecordPiecesEffect(int column, int row, PiecesEffectType effectType, int level)
{
    public int column = column;
    public int row = row;
    public PiecesEffectType effectType = effectType;
    public int level = level;
}

/// <summary>Where the level placed a fence, so that a skill can put it back.</summary>
public sealed class FenceRecord(int column, int row, CoordinateInt posType)
{
    public int column = column;
    public int row = row;
    public CoordinateInt posType = posType;
}

/// <summary>How many elements of a kind to place at random.</summary>
public struct MultiCBRandomEle(MyElement type, int level, int count)
{
    public MyElement type = type;
    public int level = level;
    public int count = count;
}

/// <summary>Something a gift may hold, and its weight.</summary>
public struct GiftPiecesRandomEle(MyElement type, int level, int probability)
{
    public MyElement type = type;
    public int level = level;
    public int probability = probability;
}

/// <summary>How many bears of a size to hide at random.</summary>
public struct RandomAddBearConfig(int level, int count, int rotate)
{
    public int level = level;
    public int count = count;
    public int rotate = rotate;
}

/// <summary>A bear hidden at random.</summary>
public struct RecordRandomAddBear(int column, int row, int level, int rotate)
{
    public int column = column;
    public int row = row;
    public int level = level;
    public int rotate = rotate;
}

/// <summary>How often a creator drops a kind, how many, and at which levels.</summary>
public sealed class ElementDropExitData
{
    public int minCreateGap;
    public int maxCreateGap;
    public int maxCreateNum;
    public readonly List<(int level, int weight)> levelProbability = [];
}

/// <summary>The drop quota of one kind: a minimum on the board, and the settings of the creators.</summary>
public sealed class ElementDropControlData(
    DropElementTypeEnum dropType, int minNumOnChessboard = 0, int minCreateGap = 0, int maxCreateGap = 0)
{
    public DropElementTypeEnum dropType = dropType;
    public int minNumOnChessboard = minNumOnChessboard;
    public ElementDropExitData defaultExitData = new() { minCreateGap = minCreateGap, maxCreateGap = maxCreateGap };

    /// <summary>The settings of single creators, by position code.</summary>
    public readonly OrderedMap<int, ElementDropExitData> fixedExitData = [];
}
