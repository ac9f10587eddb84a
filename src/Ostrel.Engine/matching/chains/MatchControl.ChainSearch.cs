using Ostrel.Board;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.ChainType;

namespace Ostrel.Matching;

// Finding the runs and squares of the match zone, and merging those that meet into chains.
public sealed partial class MatchControl
{
    private const int ShortestSpecialRun = 4;
    private const int ShortestColorBombRun = 5;

    private readonly ChainDrafts drafts = new();
    private readonly List<MatchChain> horizontalRuns = [];
    private readonly List<MatchChain> verticalRuns = [];
    private readonly List<MatchChain> squares = [];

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

    private void detectHorizontalMatches()
    {
        horizontalRuns.Clear();
        for (int row = MatchDataPool.MZ_StartRow; row <= MatchDataPool.MZ_EndRow; row++)
        {
            for (int column = MatchDataPool.MZ_StartColumn; column < MatchDataPool.MZ_EndColumn - 1;)
                column += startsRun(column, row, 1, 0) ? collectRun(column, row, 1, 0, horizontalRuns) : 1;
        }
    }

    private void detectVerticalMatches()
    {
        verticalRuns.Clear();
        for (int column = MatchDataPool.MZ_StartColumn; column <= MatchDataPool.MZ_EndColumn; column++)
        {
            for (int row = MatchDataPool.MZ_StartRow; row < MatchDataPool.MZ_EndRow - 1;)
                row += startsRun(column, row, 0, 1) ? collectRun(column, row, 0, 1, verticalRuns) : 1;
        }
    }

    /// <returns>The length of the run.</returns>
    private int collectRun(int column, int row, int columnStep, int rowStep, List<MatchChain> runs)
    {
        var board = level._chessBoard;
        var colour = board[column, row]!.PiecesType;
        var run = drafts.take(rowStep == 0 ? ChainType_Horizontal : ChainType_Vertical, colour);
        while (MatchDataPool.MatchZone.contains(column, row) && joinsChain(board[column, row], colour))
        {
            run.addPieces(board[column, row]!);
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
        for (int row = MatchDataPool.MZ_StartRow; row < MatchDataPool.MZ_EndRow; row++)
        {
            for (int column = MatchDataPool.MZ_StartColumn; column < MatchDataPool.MZ_EndColumn; column++)
            {
                if (!startsSquare(column, row))
                    continue;

                var square = drafts.take(ChainType_Square, board[column, row]!.PiecesType);
                square.addPieces(board[column, row]!);
                square.addPieces(board[column + 1, row]!);
                square.addPieces(board[column, row + 1]!);
                square.addPieces(board[column + 1, row + 1]!);
                squares.Add(square);
            }
        }
    }

    private void mergeCrossingRuns()
    {
        var chains = horizontalRuns;
        foreach (var chain in chains)
        {
            for (int j = 0; j < verticalRuns.Count; j++)
            {
                if (combineChain(chain, verticalRuns[j]))
                    verticalRuns.RemoveAt(j--);
            }
        }

        // A row that has swallowed a column may now meet another row. Removing an earlier chain moves the next
        // one to index i, and the pass goes on with that one: seeded games depend on this order.
        for (int i = 0; i < chains.Count; i++)
        {
            for (int j = 0; j < chains.Count && i < chains.Count; j++)
            {
                if (i != j && combineChain(chains[i], chains[j]))
                    chains.RemoveAt(j--);
            }
        }
    }

    private void sortOutBySize(List<MatchChain> chains)
    {
        foreach (var chain in chains)
        {
            bool makesSpecial = chain.getPiecesList().Count >= ShortestSpecialRun;
            (makesSpecial ? createEffectMatchChainList : threeMatchChainList).Add(chain);
        }
    }

    /// <summary>A square gives way to a longer run, and takes in a run of three that it touches.</summary>
    private void mergeSquares()
    {
        foreach (var chain in createEffectMatchChainList)
            dropChainsTouching(chain, squares);

        while (squares.Count > 0)
        {
            var square = squares[0];
            squares.RemoveAt(0);
            createEffectMatchChainList.Add(mergeIntoRunOfThree(square) ?? square);
        }
    }

    private MatchChain? mergeIntoRunOfThree(MatchChain square)
    {
        for (int i = 0; i < threeMatchChainList.Count; i++)
        {
            var run = threeMatchChainList[i];
            if (!combineChain(run, square))
                continue;

            threeMatchChainList.RemoveAt(i);
            dropChainsTouching(run, squares);
            dropChainsTouching(run, threeMatchChainList);
            return run;
        }

        return null;
    }

    private static void dropChainsTouching(MatchChain kept, List<MatchChain> chains)
    {
        for (int i = chains.Count - 1; i >= 0; i--)
        {
            if (checkSamePiecesWithChain(kept, chains[i]))
                chains.RemoveAt(i);
        }
    }

    private static bool checkSamePiecesWithChain(MatchChain chainA, MatchChain chainB)
    {
        foreach (var pieces in chainA.getPiecesList())
        {
            if (chainB.isPiecesExist(pieces))
                return true;
        }

        return false;
    }

    /// <summary>Merges B into A if they share a piece, and says whether they did.</summary>
    private static bool combineChain(MatchChain chainA, MatchChain chainB)
    {
        var piecesA = chainA.getPiecesList();
        var piecesB = chainB.getPiecesList();
        int countA = piecesA.Count, countB = piecesB.Count;

        foreach (var pieces in piecesA)
        {
            while (piecesB.Remove(pieces))
                chainA.addSamePiecesCombineOther(pieces);
        }

        if (piecesB.Count == countB)
            return false;

        if (chainB.ChainType != ChainType_Square)
        {
            bool hasLongRun = (countA >= ShortestColorBombRun && chainA.ChainType != ChainType_T)
                || (countB >= ShortestColorBombRun && chainB.ChainType != ChainType_T);
            chainA.ChainType = hasLongRun ? ChainType_TLine : ChainType_T;
            piecesA.AddRange(piecesB);
        }
        else if (chainA.ChainType is ChainType_Horizontal or ChainType_Vertical && countA <= ShortestRun)
        {
            chainA.ChainType = ChainType_Square;
            piecesA.AddRange(piecesB);
        }

        return true;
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
