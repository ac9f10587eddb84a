using Ostrel.Board;
using static Ostrel.Board.SquareCornerTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// The moves that are open to the player.
public sealed partial class MatchControl
{
    // Apart from the frame's own list, because a host may ask about a swap while it hears of that frame's chains.
    private readonly List<MatchChain> trialChainList = [];

    /// <summary>Rebuilds <see cref="possibleSwaps"/>: for each cell its tap, its swap right, its swap up.</summary>
    public void detectPossibleSwaps()
    {
        possibleSwaps.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byRows())
        {
            if (level._chessBoard[column, row] is not { } pieces || !level.isPiecesCouldSwap(pieces))
                continue;

            if (SpecialsAreColourless && pieces.isNormalEffectPieces())
                possibleSwaps.Add(new MatchSwap { PiecesA = pieces, clickMatch = true });

            var cell = new CoordinateInt(column, row);
            listSwapIfItMatches(pieces, cell, MatchDefine.CoorDirection_Right);
            listSwapIfItMatches(pieces, cell, MatchDefine.CoorDirection_Top);
        }
    }

    /// <summary>Whether the last <see cref="detectPossibleSwaps"/> found a move.</summary>
    public bool isExistCouldSwaps() => possibleSwaps.Count > 0;

    /// <summary>The live list of possible moves, valid until it is next rebuilt.</summary>
    public List<MatchSwap> getAllSwapEnableData() => possibleSwaps;

    /// <summary>A possible move picked by the clock, so it disturbs no seeded game; null when there is none.</summary>
    public MatchSwap? randomSwapOnce() =>
        isExistCouldSwaps() ? possibleSwaps[new Random().Next(possibleSwaps.Count)] : null;

    /// <summary>A possible move picked by the AI generator; null when there is none.</summary>
    public MatchSwap? randomSwapOnceAI() =>
        isExistCouldSwaps() ? possibleSwaps[MatchDataPool.RandomInt_Ai(0, possibleSwaps.Count - 1)] : null;

    /// <summary>The possible swap between two cells, given in either order; null when there is none.</summary>
    public MatchSwap? fixedMatchSwap(int columnA, int rowA, int columnB, int rowB)
    {
        CoordinateInt one = new(columnA, rowA), other = new(columnB, rowB);
        foreach (var swap in possibleSwaps)
        {
            if (swap is { PiecesA: { } a, PiecesB: { } b }
                && ((a.Cell == one && b.Cell == other) || (a.Cell == other && b.Cell == one)))
            {
                return swap;
            }
        }

        return null;
    }

    /// <summary>
    /// The chains a swap would make, in a list valid until the next call. It is empty for a tap, and for a swap
    /// whose pieces have moved on or do not stand in the cells it names.
    /// </summary>
    public List<MatchChain> getMatchChainOfSwap(MatchSwap swap)
    {
        trialChainList.Clear();
        bool movesPieces = swap.swapWithEmptyTile || swap.PiecesB is not null;
        if (movesPieces && swap.isStillOnBoard(level))
        {
            level.performSwap(swap);
            checkEnableMatchChain(trialChainList);
            level.performSwap(swap);
        }

        return trialChainList;
    }

    // The cell is passed in because a shuffle tries boards on which the pieces do not know where they stand.
    private void listSwapIfItMatches(Pieces pieces, CoordinateInt cell, CoordinateInt direction)
    {
        var next = cell + direction;
        var board = level._chessBoard;
        if (!MatchDataPool.MatchZone.contains(next) || board[next.column, next.row] is not { } neighbour)
            return;

        board[cell.column, cell.row] = neighbour;
        board[next.column, next.row] = pieces;
        bool matches = firesAsPair(pieces, neighbour) || hasChainAcross(cell, next);
        board[cell.column, cell.row] = pieces;
        board[next.column, next.row] = neighbour;

        if (matches && level.isPiecesCouldSwap(neighbour)
            && !(level.ExistFenceThisRound && level.checkItemFenceExist(cell.column, cell.row, direction)))
        {
            possibleSwaps.Add(new MatchSwap { PiecesA = pieces, PiecesB = neighbour });
        }
    }

    private static bool firesAsPair(Pieces a, Pieces b) =>
        (a.couldSwapMatchDirectly() && b.couldSwapMatchDirectly())
        || (a.EffectType == PiecesEffectType.PiecesEffect_Color && b.isCouldNormalMatchType())
        || (b.EffectType == PiecesEffectType.PiecesEffect_Color && a.isCouldNormalMatchType());

    /// <summary>Whether a cell or its right or upper neighbour is in a run, or in a square facing away.</summary>
    private bool hasChainAcross(CoordinateInt cell, CoordinateInt next)
    {
        if (hasChainAtColumnRow(next.column, next.row) || hasChainAtColumnRow(cell.column, cell.row))
            return true;
        if (!SquaresMatch)
            return false;

        bool sideways = cell.row == next.row;
        return hasSquareAtColumnRow(cell.column, cell.row, SquareCorner_RightTop)
            || hasSquareAtColumnRow(cell.column, cell.row, sideways ? SquareCorner_RightBottom : SquareCorner_LeftTop)
            || hasSquareAtColumnRow(next.column, next.row, SquareCorner_LeftBottom)
            || hasSquareAtColumnRow(next.column, next.row, sideways ? SquareCorner_LeftTop : SquareCorner_RightBottom);
    }
}
