using Ostrel.Board;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.ChainType;

namespace Ostrel.Matching;

// Finding the runs and squares of the match zone, and which of their chains are ready to match.
public sealed partial class MatchControl
{
    private readonly ChainDrafts drafts = new();
    private readonly List<MatchChain> horizontalRuns = new(ChainDrafts.UsualDrafts);
    private readonly List<MatchChain> verticalRuns = new(ChainDrafts.UsualDrafts);
    private readonly List<MatchChain> squares = new(ChainDrafts.UsualDrafts);

    /// <summary>Every 2 x 2 square of one colour in the match zone, overlapping ones too, as a new list.</summary>
    public List<MatchChain> detectSquareMatches()
    {
        drafts.reclaimAll();
        findSquares();
        return squares.ConvertAll(ChainDrafts.fairCopy);
    }

    /// <summary>Fills the list with the chains that can match now, top row first.</summary>
    private List<MatchChain> checkEnableMatchChain(List<MatchChain> ready)
    {
        ready.Clear();
        if (!isExistCouldMatchs())
            return ready;

        drafts.reclaimAll();
        detectHorizontalMatches();
        detectVerticalMatches();
        mergeCrossingRuns();
        sortOutBySize(horizontalRuns);
        sortOutBySize(verticalRuns);
        if (SquaresMatch)
        {
            findSquares();
            mergeSquares();
        }

        takeReadyChains(threeMatchChainList, ready);
        takeReadyChains(createEffectMatchChainList, ready);
        ready.stableSort(static (a, b) => compareTopRowFirst(a.getShowScorePos(), b.getShowScorePos()));
        return ready;
    }

    private void detectHorizontalMatches() => detectRuns(1, 0, horizontalRuns);

    private void detectVerticalMatches() => detectRuns(0, 1, verticalRuns);

    /// <summary>
    /// Lists the runs along the step, line by line across it, each line from the zone's edge. A run is taken as far as
    /// it goes, and its line is scanned on from the cell after it.
    /// </summary>
    private void detectRuns(int columnStep, int rowStep, List<MatchChain> runs)
    {
        runs.Clear();
        var board = level._chessBoard;
        var test = chainTest(ChainPieces.Matching);
        var zone = MatchDataPool.MatchZone;
        int lastLine = columnStep == 1 ? zone.EndRow - zone.StartRow : zone.EndColumn - zone.StartColumn;
        for (int line = 0; line <= lastLine; line++)
        {
            int column = zone.StartColumn + (line * rowStep), row = zone.StartRow + (line * columnStep);

            // The last two cells of a line start no run of three.
            while (column + (2 * columnStep) <= zone.EndColumn && row + (2 * rowStep) <= zone.EndRow)
            {
                int length = board[column, row] is { } first && test.startsRun(first, column, row, columnStep, rowStep)
                    ? collectRun(test, first, column, row, columnStep, rowStep, runs)
                    : 1;
                column += length * columnStep;
                row += length * rowStep;
            }
        }
    }

    /// <summary>Takes the run that starts with the piece in the cell, as far as it goes on along the step.</summary>
    /// <returns>The length of the run.</returns>
    private int collectRun(
        ChainTest test, Pieces first, int column, int row, int columnStep, int rowStep, List<MatchChain> runs)
    {
        var colour = first.PiecesType;
        var run = drafts.take(rowStep == 0 ? ChainType_Horizontal : ChainType_Vertical, colour);
        for (var pieces = first; pieces != null; pieces = test.chainingAt(column, row, colour))
        {
            run.addPieces(pieces);
            column += columnStep;
            row += rowStep;
        }

        runs.Add(run);
        return run.getPiecesList().Count;
    }

    private void findSquares()
    {
        squares.Clear();
        var board = level._chessBoard;
        var test = chainTest(ChainPieces.Matching);
        for (int row = MatchDataPool.MZ_StartRow; row < MatchDataPool.MZ_EndRow; row++)
        {
            for (int column = MatchDataPool.MZ_StartColumn; column < MatchDataPool.MZ_EndColumn; column++)
            {
                if (board[column, row] is not { } corner || !test.makesSquareWith(corner, column, row, 1, 1))
                    continue;

                var square = drafts.take(ChainType_Square, corner.PiecesType);
                square.addPieces(corner);
                square.addPieces(board[column + 1, row]!);
                square.addPieces(board[column, row + 1]!);
                square.addPieces(board[column + 1, row + 1]!);
                squares.Add(square);
            }
        }
    }

    private void takeReadyChains(List<MatchChain> found, List<MatchChain> ready)
    {
        foreach (var chain in found)
        {
            if (!checkMatchChainNeedWait(chain))
                ready.Add(ChainDrafts.fairCopy(chain));
        }

        found.Clear();
    }

    /// <summary>A chain waits for its pieces to land, and for a broken cover over them to vanish.</summary>
    private bool checkMatchChainNeedWait(MatchChain chain)
    {
        if (Cof_NormalMatchWaitDrop && chain.existMovingPieces())
            return true;

        foreach (var pieces in chain.getPiecesList())
        {
            var stack = level._items[pieces.Column, pieces.Row];
            if (isBusy(stack.topOrderItem) && stack.isHaveForbidPiecesNormalMatch(false))
                return true;
        }

        return false;
    }

    private static int compareTopRowFirst(CoordinateInt a, CoordinateInt b) =>
        a.row != b.row ? b.row - a.row : a.column - b.column;
}
