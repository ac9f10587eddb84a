using Ostrel.Board;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.SquareCornerTypeEnum;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

/// <summary>The blast of a 2 x 2 jelly: a quarter ring grows outwards from each of its corners.</summary>
public abstract class JellyMatchDelay : MatchEffectDelay
{
    /// <summary>The jelly's cell at each corner, from which that quarter's rings are measured.</summary>
    public readonly OrderedMap<SquareCornerTypeEnum, CoordinateInt> cornerPosList = new();

    /// <summary>Which quarters have left the match zone.</summary>
    public readonly OrderedMap<SquareCornerTypeEnum, bool> completeList = new();

    /// <summary>The outward diagonal of each quarter.</summary>
    public readonly OrderedMap<SquareCornerTypeEnum, CoordinateInt> spreadBaseList = new();

    private protected JellyMatchDelay(
        int column, int row, float timeSet, DelayMatchTypeEnum type, MatchTypeEnum matchType)
        : base(column, row, timeSet, type, matchType)
    {
        addCorner(SquareCorner_LeftTop, new(column, row), CoorDirection_TopLeft);
        addCorner(SquareCorner_RightTop, new(column + 1, row), CoorDirection_TopRight);
        addCorner(SquareCorner_RightBottom, new(column + 1, row - 1), CoorDirection_BottomRight);
        addCorner(SquareCorner_LeftBottom, new(column, row - 1), CoorDirection_BottomLeft);
    }

    /// <summary>Rings done.</summary>
    public int MatchTimes { get; set; }

    private void addCorner(SquareCornerTypeEnum corner, CoordinateInt cell, CoordinateInt outwards)
    {
        cornerPosList.Add(corner, cell);
        completeList.Add(corner, false);
        spreadBaseList.Add(corner, outwards);
    }
}

public sealed class JellyCakeBombMatchDelay(int column, int row, ItemJellyCake jellyCake, float timeSet)
    : JellyMatchDelay(column, row, timeSet, DelayMatch_JellyCakeBomb, MatchType_JellyCakeBomb)
{
    /// <summary>The cake that blew; null once the blast is over.</summary>
    public ItemJellyCake? JellyCake { get; set; } = jellyCake;
}

public sealed class JellyBombBombMatchDelay(int column, int row, ItemJellyBomb jellyBomb, float timeSet)
    : JellyMatchDelay(column, row, timeSet, DelayMatch_JellyBombBomb, MatchType_JellyBombBomb)
{
    /// <summary>The bomb that blew; null once the blast is over.</summary>
    public ItemJellyBomb? JellyBomb { get; set; } = jellyBomb;
}
