namespace Ostrel.Director;

/// <summary>A move: a tap on the start cell if <c>douleClickMatch</c> is set, else a swap from start to end.</summary>
public readonly record struct OperateInfoStr(
    bool douleClickMatch, int startColumn, int startRow, int endColumn, int endRow);
