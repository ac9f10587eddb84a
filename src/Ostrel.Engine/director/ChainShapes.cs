using Ostrel.Board;
using Ostrel.Input;
using static Ostrel.Board.MatchDefine;

namespace Ostrel.Director;

/// <summary>The lines and squares through one piece, by which a swap is judged and a tip is chosen.</summary>
internal sealed class ChainShapes(MatchDataPool level)
{
    private const int ShortestChain = 3;

    /// <summary>The other three cells of each 2 x 2 square that a cell belongs to.</summary>
    private static readonly CoordinateInt[][] checkSquareMatchOffsetList =
    [
        [CoorDirection_Right, CoorDirection_BottomRight, CoorDirection_Bottom],
        [CoorDirection_Bottom, CoorDirection_BottomLeft, CoorDirection_Left],
        [CoorDirection_Left, CoorDirection_TopLeft, CoorDirection_Top],
        [CoorDirection_Top, CoorDirection_TopRight, CoorDirection_Right],
    ];

    public readonly List<Pieces> piecesRecordInChainHorizontal = [];
    public readonly List<Pieces> piecesRecordInChainVertical = [];
    public readonly List<Pieces> piecesRecordInChainSquare = [];

    /// <summary>Refills the three lists for the piece in a cell. A list stays empty if its shape is no match.</summary>
    /// <returns>Whether the piece stands in a match.</returns>
    public bool findAt(int column, int row)
    {
        piecesRecordInChainHorizontal.Clear();
        piecesRecordInChainVertical.Clear();
        piecesRecordInChainSquare.Clear();
        if (level.getPiecesWithPos(column, row) is not { } pieces || !canJoinChains(pieces))
            return false;

        findRun(pieces, CoorDirection_Left, piecesRecordInChainHorizontal);
        findRun(pieces, CoorDirection_Bottom, piecesRecordInChainVertical);

        // Any longer run makes a better special piece than a square's fish.
        int inRuns = piecesRecordInChainHorizontal.Count + piecesRecordInChainVertical.Count;
        bool inSquare = MatchConfig.SquaresMatch && inRuns <= ShortestChain && findSquare(pieces);
        return inRuns > 0 || inSquare;
    }

    private void findRun(Pieces start, CoordinateInt step, List<Pieces> run)
    {
        run.Add(start);
        extendRun(start, step, run);
        extendRun(start, -step, run);
        if (run.Count < ShortestChain)
            run.Clear();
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
            foreach (var offset in offsets)
            {
                if (partnerAt(corner.Cell + offset, corner) is not { } pieces)
                    break;
                piecesRecordInChainSquare.Add(pieces);
            }

            if (piecesRecordInChainSquare.Count == offsets.Length)
                return true;
            piecesRecordInChainSquare.Clear();
        }

        return false;
    }

    /// <summary>The piece in a cell, if it can stand in one chain with <paramref name="other"/>.</summary>
    private Pieces? partnerAt(CoordinateInt cell, Pieces other) =>
        MatchDataPool.MatchZone.contains(cell)
        && level.getPiecesWithPos(cell.column, cell.row) is { } pieces
        && pieces.PiecesType == other.PiecesType
        && canJoinChains(pieces)
            ? pieces
            : null;

    private static bool canJoinChains(Pieces pieces) =>
        GameDirector.getInstance().getMatchControl().piecesCouldMatchByNormal(pieces, false);
}
