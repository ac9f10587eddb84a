using Ostrel.Board;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

/// <summary>A blast over an area, which strikes it either all at once or wave by wave, and then releases it.</summary>
public abstract class AreaMatchDelay : MatchEffectDelay
{
    /// <summary>The cells of a blast that strikes all at once.</summary>
    public readonly List<CoordinateInt> bombMatchList = [];

    private protected AreaMatchDelay(
        int column, int row, float timeSet, DelayMatchTypeEnum type, MatchTypeEnum matchType)
        : base(column, row, timeSet, type, matchType)
    {
    }

    /// <summary>Waves done.</summary>
    public int MatchTimes { get; set; }

    /// <summary>0 while hitting, 1 while waiting to release the cell locks.</summary>
    public int MatchProcessTag { get; set; }

    /// <summary>Chosen when the blast starts, so that it ends as it began even if the configuration changes.</summary>
    internal bool StrikesInWaves { get; set; }

    /// <summary>The cells of a blast that strikes wave by wave.</summary>
    internal List<List<CoordinateInt>> Waves { get; } = [];
}

public sealed class BombMatchDelay(int column, int row, float timeSet)
    : AreaMatchDelay(column, row, timeSet, DelayMatch_Bomb, MatchType_Bomb)
{
    public List<List<CoordinateInt>> bombMatchOneByOneList => Waves;
}

/// <summary>Two swapped bombs.</summary>
public sealed class BombWithBombMatchDelay(
    int centerColumn, int centerRow, int otherColumn, int otherRow, float timeSet)
    : AreaMatchDelay(centerColumn, centerRow, timeSet, DelayMatch_BombWithBomb, MatchType_BombWithBomb)
{
    /// <summary>The other bomb's cell.</summary>
    public CoordinateInt otherPos = new(otherColumn, otherRow);

    public List<List<CoordinateInt>> bombWithBombMatchOneByOneList => Waves;
}

/// <summary>The 5 x 5 bomb booster.</summary>
public sealed class BombPropMatchDelay(int column, int row, float timeSet)
    : AreaMatchDelay(column, row, timeSet, DelayMatch_BombProp, MatchType_Bomb)
{
    public List<List<CoordinateInt>> bombPropMatchOneByOneList => Waves;
}
