using Ostrel.Board;
using static Ostrel.Board.SquareCornerTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Which pieces may chain, and whether a chain stands on the board, asked through the one chain test. Nothing here
// allocates.
public sealed partial class MatchControl
{
    private const int ShortestRun = 3;

    /// <summary>Whether the piece may join a chain now; with <paramref name="ignoreMove"/>, even in mid-fall.</summary>
    public bool piecesCouldMatchByNormal(Pieces? pieces, bool ignoreMove) =>
        pieces is { BeInCombining: false, BeInSwapping: false, NormalMatchEnable: true }
        && !isBusy(pieces)
        && pieces.isCouldNormalMatchType()
        && (ignoreMove || pieces.isDropStateNone())
        && !level._items[pieces.Column, pieces.Row].isHaveForbidPiecesNormalMatch(true)
        && !level.isUnderCurtain(pieces.Column, pieces.Row)
        && !isNormalChainMatchLocked(pieces.PiecesType);

    /// <summary>Keeps a colour out of chains while a colour bomb works on it.</summary>
    public void increaseNormalChainMatchLock(PiecesType piecesType) =>
        normalChainMatchLockedCount[piecesType] = normalChainMatchLockedCount.GetValueOrDefault(piecesType) + 1;

    /// <summary>Releases one hold of <see cref="increaseNormalChainMatchLock"/> on the colour.</summary>
    public void decreaseNormalChainMatchLock(PiecesType piecesType)
    {
        int count = normalChainMatchLockedCount.GetValueOrDefault(piecesType);
        if (count > 1)
            normalChainMatchLockedCount[piecesType] = count - 1;
        else
            normalChainMatchLockedCount.Remove(piecesType);
    }

    /// <summary>Whether a colour bomb keeps the colour out of chains now.</summary>
    public bool isNormalChainMatchLocked(PiecesType piecesType) =>
        normalChainMatchLockedCount.Count > 0 && normalChainMatchLockedCount.ContainsKey(piecesType);

    /// <summary>Whether any run or square stands in the match zone, even one that still has to wait.</summary>
    private bool isExistCouldMatchs()
    {
        var board = level._chessBoard;
        var test = chainTest(ChainPieces.Matching);
        bool squares = SquaresMatch;
        var zone = MatchDataPool.MatchZone;
        foreach (var (column, row) in zone.byColumns())
        {
            if (board[column, row] is not { } pieces)
                continue;

            // Every cell is asked in every tick, and nearly every one is settled by the colours of its neighbours
            // above and to the right, with which its runs and its square would go on: those two are looked at once,
            // and as the walk stays in the zone, only the zone's far edges can keep them out of it.
            var colour = pieces.PiecesType;
            var up = row < zone.EndRow ? ofColour(board[column, row + 1], colour) : null;
            var right = column < zone.EndColumn ? ofColour(board[column + 1, row], colour) : null;
            if ((up != null && test.makesRun(pieces, up, column, row + 2))
                || (right != null && test.makesRun(pieces, right, column + 2, row))
                || (squares && up != null && right != null && test.makesSquare(pieces, right, up, column + 1, row + 1)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the cell's piece stands in a run of three in its row or column, on the board at rest.</summary>
    private bool hasChainAtColumnRow(int column, int row)
    {
        if (level.getPiecesWithPos(column, row) is not { } pieces)
            return false;

        var test = chainTest(ChainPieces.Resting);
        return test.runsThrough(pieces, column, row, 1, 0) || test.runsThrough(pieces, column, row, 0, 1);
    }

    /// <summary>Whether the cell's piece is the given corner of a square, on the board at rest.</summary>
    private bool hasSquareAtColumnRow(int column, int row, SquareCornerTypeEnum type)
    {
        if (type == SquareCorner_None || level.getPiecesWithPos(column, row) is not { } pieces)
            return false;

        int columnStep = type is SquareCorner_LeftTop or SquareCorner_LeftBottom ? 1 : -1;
        int rowStep = type is SquareCorner_LeftBottom or SquareCorner_RightBottom ? 1 : -1;
        return chainTest(ChainPieces.Resting).makesSquareWith(pieces, column, row, columnStep, rowStep);
    }

    /// <summary>Whether the cell's piece is in a run or, where squares count, a square, on the board at rest.</summary>
    internal bool standsInChainAtRest(int column, int row) =>
        hasChainAtColumnRow(column, row)
        || (SquaresMatch
            && (hasSquareAtColumnRow(column, row, SquareCorner_LeftTop)
                || hasSquareAtColumnRow(column, row, SquareCorner_RightTop)
                || hasSquareAtColumnRow(column, row, SquareCorner_RightBottom)
                || hasSquareAtColumnRow(column, row, SquareCorner_LeftBottom)));
}
