using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

// Finds what a swap would make by playing it on the live board and taking it back.
public sealed partial class SwapTipsControl
{

    /// <summary>The other three cells of each 2 x 2 square that a cell belongs to.</summary>
    private static readonly CoordinateInt[][] checkSquareMatchOffsetList =
    [
        [CoorDirection_Right, CoorDirection_BottomRight, CoorDirection_Bottom],
        [CoorDirection_Bottom, CoorDirection_BottomLeft, CoorDirection_Left],
        [CoorDirection_Left, CoorDirection_TopLeft, CoorDirection_Top],
        [CoorDirection_Top, CoorDirection_TopRight, CoorDirection_Right],
    ];

    private readonly List<Pieces> piecesRecordInChainHorizontal = [];
    private readonly List<Pieces> piecesRecordInChainVertical = [];
    private readonly List<Pieces> piecesRecordInChainSquare = [];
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
        var pieces = level.getPiecesWithPos(column, row);
        if (pieces == null || !matchControl.piecesCouldMatchByNormal(pieces, false))
            return null;

        int across = findRun(pieces, CoorDirection_Left, piecesRecordInChainHorizontal);
        int upright = findRun(pieces, CoorDirection_Bottom, piecesRecordInChainVertical);
        bool square = SquaresMatch && across + upright <= 3 && findSquare(pieces);
        if (across + upright == 0 && !square)
            return null;

        var chain = spareChains.Count > 0 ? spareChains.Pop() : new MatchChain();
        chain.addPieces(pieces);
        addMissing(chain, piecesRecordInChainHorizontal);
        addMissing(chain, piecesRecordInChainVertical);
        if (square)
            addMissing(chain, piecesRecordInChainSquare);

        chain.CreateEffectType = square ? PiecesEffect_Fish : effectOfRuns(across, upright);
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

    /// <summary>The length of the run through a piece, or 0 when it is too short to match.</summary>
    private int findRun(Pieces start, CoordinateInt step, List<Pieces> run)
    {
        run.Clear();
        run.Add(start);
        extendRun(start, step, run);
        extendRun(start, -step, run);
        if (run.Count < 3)
            run.Clear();
        return run.Count;
    }

    private void extendRun(Pieces start, CoordinateInt step, List<Pieces> run)
    {
        for (var cell = start.Cell + step; partnerAt(cell, start) is { } pieces; cell += step)
            run.Add(pieces);
    }

    private bool findSquare(Pieces corner)
    {
        foreach (var offsets in checkSquareMatchOffsetList)
        {
            piecesRecordInChainSquare.Clear();
            foreach (var offset in offsets)
            {
                if (partnerAt(corner.Cell + offset, corner) is not { } pieces)
                    break;
                piecesRecordInChainSquare.Add(pieces);
            }

            if (piecesRecordInChainSquare.Count == offsets.Length)
                return true;
        }

        return false;
    }

    /// <summary>The piece in a cell, if it can stand in one chain with <paramref name="other"/>.</summary>
    private Pieces? partnerAt(CoordinateInt cell, Pieces other) =>
        MatchDataPool.MatchZone.contains(cell.column, cell.row)
        && level.getPiecesWithPos(cell.column, cell.row) is { } pieces
        && pieces.PiecesType == other.PiecesType
        && matchControl.piecesCouldMatchByNormal(pieces, false)
            ? pieces
            : null;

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
