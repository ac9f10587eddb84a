using static Ostrel.Matching.ChainType;

namespace Ostrel.Matching;

// Merging the runs and squares that meet into chains, whose shape decides the special piece they leave.
public sealed partial class MatchControl
{
    private const int ShortestSpecialRun = 4;
    private const int ShortestColorBombRun = 5;

    // The cells that each run spans, kept beside the run lists: only runs whose spans meet can share a piece, and a
    // board of thousands of cells may have hundreds of runs after one move.
    private readonly List<Span> horizontalSpans = new(ChainDrafts.UsualDrafts);
    private readonly List<Span> verticalSpans = new(ChainDrafts.UsualDrafts);

    private void mergeCrossingRuns()
    {
        var chains = horizontalRuns;
        Span.measure(chains, horizontalSpans);
        Span.measure(verticalRuns, verticalSpans);
        for (int i = 0; i < chains.Count; i++)
        {
            for (int j = 0; j < verticalRuns.Count; j++)
            {
                if (mergeIfMeeting(chains, horizontalSpans, i, verticalRuns, verticalSpans, j))
                    j--;
            }
        }

        // A row that has swallowed a column may now meet another row. Removing an earlier chain moves the next
        // one to index i, and the pass goes on with that one: seeded games depend on this order.
        for (int i = 0; i < chains.Count; i++)
        {
            for (int j = 0; j < chains.Count && i < chains.Count; j++)
            {
                if (i != j && mergeIfMeeting(chains, horizontalSpans, i, chains, horizontalSpans, j))
                    j--;
            }
        }
    }

    /// <summary>Merges chain j into chain i, and takes it from its list, if they share a piece.</summary>
    private static bool mergeIfMeeting(
        List<MatchChain> into, List<Span> intoSpans, int i, List<MatchChain> from, List<Span> fromSpans, int j)
    {
        if (!intoSpans[i].meets(fromSpans[j]) || !combineChain(into[i], from[j]))
            return false;

        intoSpans[i] = intoSpans[i].with(fromSpans[j]);
        from.RemoveAt(j);
        fromSpans.RemoveAt(j);
        return true;
    }

    /// <summary>The least rectangle of cells that holds a chain's pieces.</summary>
    private readonly record struct Span(int StartColumn, int StartRow, int EndColumn, int EndRow)
    {
        public static void measure(List<MatchChain> chains, List<Span> spans)
        {
            spans.Clear();
            foreach (var chain in chains)
            {
                var span = new Span(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
                foreach (var pieces in chain.getPiecesList())
                {
                    span = new Span(Math.Min(span.StartColumn, pieces.Column), Math.Min(span.StartRow, pieces.Row),
                        Math.Max(span.EndColumn, pieces.Column), Math.Max(span.EndRow, pieces.Row));
                }

                spans.Add(span);
            }
        }

        public bool meets(Span other) =>
            StartColumn <= other.EndColumn && other.StartColumn <= EndColumn
            && StartRow <= other.EndRow && other.StartRow <= EndRow;

        public Span with(Span other) => new(Math.Min(StartColumn, other.StartColumn),
            Math.Min(StartRow, other.StartRow), Math.Max(EndColumn, other.EndColumn), Math.Max(EndRow, other.EndRow));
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
}
