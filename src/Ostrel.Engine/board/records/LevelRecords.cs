namespace Ostrel.Board;

/// <summary>An effect that the initial fill puts on the piece of a given cell.</summary>
public struct RecordPiecesEffect(int column, int row, PiecesEffectType effectType, int level)
{
    /// <summary>The cell's column.</summary>
    public int column = column;

    /// <summary>The cell's row.</summary>
    public int row = row;

    /// <summary>The effect to put on the piece.</summary>
    public PiecesEffectType effectType = effectType;

    /// <summary>The piece's level, for a dice.</summary>
    public int level = level;
}

/// <summary>Where the level placed a fence, so that a skill can put it back.</summary>
public sealed class FenceRecord(int column, int row, CoordinateInt posType)
{
    /// <summary>The column of the fence's cell.</summary>
    public int column = column;

    /// <summary>The row of the fence's cell.</summary>
    public int row = row;

    /// <summary>The side of the cell it stands on, as a step such as (0, 1) for the top.</summary>
    public CoordinateInt posType = posType;
}

/// <summary>How many elements of a kind to place at random.</summary>
public struct MultiCBRandomEle(MyElement type, int level, int count)
{
    /// <summary>The element's code.</summary>
    public MyElement type = type;

    /// <summary>Its level: for a bear, its size.</summary>
    public int level = level;

    /// <summary>How many to place.</summary>
    public int count = count;
}

/// <summary>Something a gift may hold, and its weight.</summary>
public struct GiftPiecesRandomEle(MyElement type, int level, int probability)
{
    /// <summary>The code of what the gift releases: an element, or a kind of piece.</summary>
    public MyElement type = type;

    /// <summary>The level it starts at.</summary>
    public int level = level;

    /// <summary>Its weight against the other entries; 0 never.</summary>
    public int probability = probability;
}

/// <summary>How many bears of a size to hide at random.</summary>
public struct RandomAddBearConfig(int level, int count, int rotate)
{
    /// <summary>The bears' size.</summary>
    public int level = level;

    /// <summary>How many to hide.</summary>
    public int count = count;

    /// <summary>How they lie: 0 upright, 1 lying, 2 either.</summary>
    public int rotate = rotate;
}

/// <summary>A bear hidden at random.</summary>
public struct RecordRandomAddBear(int column, int row, int level, int rotate)
{
    /// <summary>The column of its top-left cell.</summary>
    public int column = column;

    /// <summary>The row of its top-left cell.</summary>
    public int row = row;

    /// <summary>Its size.</summary>
    public int level = level;

    /// <summary>How it lies: 0 upright, 1 lying.</summary>
    public int rotate = rotate;
}

/// <summary>How often a creator drops a kind, how many, and at which levels.</summary>
public sealed class ElementDropExitData
{
    /// <summary>The fewest other drops between two of this kind from one creator.</summary>
    public int minCreateGap;

    /// <summary>The most other drops between two of this kind from one creator.</summary>
    public int maxCreateGap;

    /// <summary>The most of this kind one creator drops; 0 for no cap.</summary>
    public int maxCreateNum;

    /// <summary>The levels they drop at, each with its weight.</summary>
    public readonly List<(int level, int weight)> levelProbability = [];
}

/// <summary>The drop quota of one kind: a minimum on the board, and the settings of the creators.</summary>
public sealed class ElementDropControlData(
    DropElementTypeEnum dropType, int minNumOnChessboard = 0, int minCreateGap = 0, int maxCreateGap = 0)
{
    /// <summary>The kind it governs.</summary>
    public DropElementTypeEnum dropType = dropType;

    /// <summary>Creators drop the kind while the match zone holds fewer than this.</summary>
    public int minNumOnChessboard = minNumOnChessboard;

    /// <summary>The settings of every creator the level names no settings for.</summary>
    public ElementDropExitData defaultExitData = new() { minCreateGap = minCreateGap, maxCreateGap = maxCreateGap };

    /// <summary>The settings of single creators, by position code.</summary>
    public readonly OrderedMap<int, ElementDropExitData> fixedExitData = [];
}
