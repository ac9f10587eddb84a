using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Director;

// Finds what a swap would make by playing it on the live board and taking it back.
public sealed partial class SwapTipsControl
{
    private readonly ChainShapes shapes = new(level);
    private readonly Stack<MatchChain> spareChains = new();

    /// <summary>Appends the chains a swap would make, with their cells; none for a tap or two special pieces.</summary>
    public void tryGetMatchChainWithSwap(MatchSwap swap, List<MatchChain> matchChainList)
    {
        if (!swap.isBothEffectPiecesSwapMatch())
            trySwap(swap, matchChainList);
    }

    /// <summary>The chain that the piece in a cell makes where it stands, or null.</summary>
    public MatchChain? getMatchChainAtColumnRow(int column, int row)
    {
        if (!shapes.findAt(column, row))
            return null;

        var chain = spareChains.Count > 0 ? spareChains.Pop() : new MatchChain();
        chain.addPieces(level.getPiecesWithPos(column, row)!);
        addMissing(chain, shapes.piecesRecordInChainHorizontal);
        addMissing(chain, shapes.piecesRecordInChainVertical);
        addMissing(chain, shapes.piecesRecordInChainSquare);
        chain.CreateEffectType = shapes.piecesRecordInChainSquare.Count > 0
            ? PiecesEffect_Fish
            : effectOfRuns(shapes.piecesRecordInChainHorizontal.Count, shapes.piecesRecordInChainVertical.Count);
        return chain;
    }

    /// <summary>Takes back trial chains that no host has seen, so that weighing moves allocates nothing.</summary>
    internal void recycle(List<MatchChain> chains)
    {
        foreach (var chain in chains)
        {
            chain.getPiecesList().Clear();
            spareChains.Push(chain);
        }

        chains.Clear();
    }

    private void trySwap(MatchSwap swap, List<MatchChain> chains)
    {
        // In mid-cascade the possible swaps are out of date, and playing one could put a deleted piece back.
        if (swap.clickMatch || !swap.isStillOnBoard(level))
            return;

        level.performSwap(swap);
        addChainOf(swap.PiecesA, chains);
        addChainOf(swap.PiecesB, chains);
        level.performSwap(swap);
    }

    private void addChainOf(Pieces? pieces, List<MatchChain> chains)
    {
        if (pieces == null || getMatchChainAtColumnRow(pieces.Column, pieces.Row) is not { } chain)
            return;

        chain.recordPiecesPos();
        chains.Add(chain);
    }

    private static void addMissing(MatchChain chain, List<Pieces> piecesList)
    {
        foreach (var pieces in piecesList)
        {
            if (!chain.isPiecesExist(pieces))
                chain.addPieces(pieces);
        }
    }

    private static PiecesEffectType effectOfRuns(int across, int upright) => (across, upright) switch
    {
        _ when across >= 5 || upright >= 5 => PiecesEffect_Color,
        _ when across >= 3 && upright >= 3 => PiecesEffect_Bomb,
        (4, _) => PiecesEffect_Vertical,
        (_, 4) => PiecesEffect_Horizontal,
        _ => PiecesEffect_None,
    };
}
