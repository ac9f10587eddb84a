using Ostrel.Board;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

/// <summary>The fish that left one cell together and land together.</summary>
public sealed class FishMatchDelay(float flyTime) : MatchEffectDelay(-1, -1, flyTime, DelayMatch_Fish)
{
    /// <summary>One entry for each flying fish, in launch order.</summary>
    public List<FishFlyInfo> FishFlyList { get; } = [];

    public void increaseFishFly(
        PiecesType piecesType, FishMixType fishMixType, long fishPiecesId,
        int startColumn, int startRow, int targetColumn, int targetRow, bool attachJam) =>
        FishFlyList.Add(
            new FishFlyInfo(piecesType, fishMixType, startColumn, startRow, targetColumn, targetRow, attachJam)
            {
                fishPiecesID = fishPiecesId,
            });
}

/// <summary>The splash round the cell that fish take off from.</summary>
public sealed class FishRoundMatchDelay(int column, int row, FishMixType fishMixType)
    : MatchEffectDelay(column, row, Cof_FishRoundWaitTime, DelayMatch_FishRound, MatchType_FishRound)
{
    /// <summary>The neighbour cells to hit.</summary>
    public readonly List<CoordinateInt> matchPosList = [];

    /// <summary>0 until the hits, 1 while waiting to release the cell locks.</summary>
    public int matchStep;

    public FishMixType FishMixType { get; set; } = fishMixType;
}

/// <summary>A fish swapped with a line piece, until the two take off.</summary>
public sealed class FishWithLineMatchDelay(Pieces fishPieces, Pieces linePieces, int centerColumn, int centerRow)
    : MatchEffectDelay(centerColumn, centerRow, Cof_FishWithLineWaitTime_1, DelayMatch_FishWithLine)
{
    public readonly Pieces fishPieces = fishPieces;
    public readonly Pieces linePieces = linePieces;
}

/// <summary>Two swapped fish, until they take off.</summary>
public sealed class FishWithFishMatchDelay(Pieces fishPiecesA, Pieces fishPiecesB, int centerColumn, int centerRow)
    : MatchEffectDelay(centerColumn, centerRow, Cof_FishWithFishWaitTime_1, DelayMatch_FishWithFish)
{
    public readonly Pieces fishPiecesA = fishPiecesA;
    public readonly Pieces fishPiecesB = fishPiecesB;
}

/// <summary>A fish swapped with a bomb, until the two take off.</summary>
public sealed class FishWithBombMatchDelay(Pieces fishPieces, Pieces bombPieces, int centerColumn, int centerRow)
    : MatchEffectDelay(centerColumn, centerRow, Cof_FishWithBombWaitTime_1, DelayMatch_FishWithBomb)
{
    public readonly Pieces fishPieces = fishPieces;
    public readonly Pieces bombPieces = bombPieces;
}
