using Ostrel.Board;
using static Ostrel.Board.SquareCornerTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Which pieces may chain, and whether a chain stands on the board. Nothing here allocates.
// Every test compares colours first: that settles nearly all cells before the long test of eligibility.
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

    public void decreaseNormalChainMatchLock(PiecesType piecesType)
    {
        int count = normalChainMatchLockedCount.GetValueOrDefault(piecesType);
        if (count > 1)
            normalChainMatchLockedCount[piecesType] = count - 1;
        else
            normalChainMatchLockedCount.Remove(piecesType);
    }

    public bool isNormalChainMatchLocked(PiecesType piecesType) =>
        normalChainMatchLockedCount.Count > 0 && normalChainMatchLockedCount.ContainsKey(piecesType);

    /// <summary>Whether any run or square stands in the match zone, even one that still has to wait.</summary>
    private bool isExistCouldMatchs()
    {
        var board = level._chessBoard;
        int lastColumn = MatchDataPool.MZ_EndColumn, lastRow = MatchDataPool.MZ_EndRow;
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (board[column, row] is not { } pieces)
                continue;

            var colour = pieces.PiecesType;
            bool pairsUp = row < lastRow && hasColour(board[column, row + 1], colour);
            bool pairsRight = column < lastColumn && hasColour(board[column + 1, row], colour);

            if ((pairsUp && row + 1 < lastRow && startsRun(column, row, 0, 1))
                || (pairsRight && column + 1 < lastColumn && startsRun(column, row, 1, 0))
                || (pairsUp && pairsRight && SquaresMatch && startsSquare(column, row)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether this cell and the next two along the step chain. All three must be on the board.</summary>
    private bool startsRun(int column, int row, int columnStep, int rowStep)
    {
        var board = level._chessBoard;
        if (board[column, row] is not { } first)
            return false;

        var third = board[column + (2 * columnStep), row + (2 * rowStep)];
        var colour = first.PiecesType;
        return hasColour(third, colour) && joinsChain(board[column + columnStep, row + rowStep], colour)
            && joinsChain(third, colour) && joinsChain(first, colour);
    }

    /// <summary>Whether the square whose bottom-left cell this is chains. All four must be on the board.</summary>
    private bool startsSquare(int column, int row)
    {
        var board = level._chessBoard;
        if (board[column, row] is not { } first)
            return false;

        var colour = first.PiecesType;
        return joinsChain(board[column + 1, row + 1], colour) && joinsChain(board[column + 1, row], colour)
            && joinsChain(board[column, row + 1], colour) && joinsChain(first, colour);
    }

    private bool joinsChain(Pieces? pieces, PiecesType colour) =>
        hasColour(pieces, colour) && piecesCouldMatchByNormal(pieces, Cof_NormalMatchWaitDrop);

    private static bool hasColour(Pieces? pieces, PiecesType colour) =>
        pieces is not null && pieces.PiecesType == colour;

    /// <summary>Whether the cell's piece lies in a row or column of three pieces at rest.</summary>
    private bool hasChainAtColumnRow(int column, int row)
    {
        if (level._chessBoard[column, row] is not { } pieces)
            return false;

        var colour = pieces.PiecesType;
        return (1 + reach(-1, 0) + reach(1, 0) >= ShortestRun || 1 + reach(0, 1) + reach(0, -1) >= ShortestRun)
            && piecesCouldMatchByNormal(pieces, false);

        int reach(int columnStep, int rowStep)
        {
            if (!holdsAtRest(column + columnStep, row + rowStep, colour))
                return 0;
            return holdsAtRest(column + (2 * columnStep), row + (2 * rowStep), colour) ? 2 : 1;
        }
    }

    /// <summary>Whether the cell's piece is the given corner of a square of pieces at rest.</summary>
    private bool hasSquareAtColumnRow(int column, int row, SquareCornerTypeEnum type)
    {
        if (type == SquareCorner_None || level._chessBoard[column, row] is not { } pieces)
            return false;

        int otherColumn = type is SquareCorner_LeftTop or SquareCorner_LeftBottom ? column + 1 : column - 1;
        int otherRow = type is SquareCorner_LeftBottom or SquareCorner_RightBottom ? row + 1 : row - 1;
        var colour = pieces.PiecesType;
        return isCouldIntoChain(otherColumn, row, colour) && isCouldIntoChain(column, otherRow, colour)
            && isCouldIntoChain(otherColumn, otherRow, colour) && piecesCouldMatchByNormal(pieces, false);
    }

    private bool isCouldIntoChain(int column, int row, PiecesType piecesType) =>
        holdsAtRest(column, row, piecesType) && !level.isUnderCurtain(column, row);

    private bool holdsAtRest(int column, int row, PiecesType colour) =>
        MatchDataPool.MatchZone.contains(column, row)
        && level._chessBoard[column, row] is { } pieces
        && pieces.PiecesType == colour && piecesCouldMatchByNormal(pieces, false);
}
