using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>One move: a swap of two neighbours, a swap into an empty cell, or a tap on a special piece.</summary>
public sealed class MatchSwap
{
    /// <summary>0 while the pieces move, 1 while they move back, -1 once the swap has made a match.</summary>
    public int swapStep;

    /// <summary>Seconds left of the current movement.</summary>
    public float swapWaitTime;

    /// <summary>Where <see cref="PiecesA"/> stands. A possible swap leaves it at (0, 0): ask the piece.</summary>
    public CoordinateInt posA;

    /// <summary>The other cell. A possible swap leaves it at (0, 0): ask <see cref="PiecesB"/>.</summary>
    public CoordinateInt posB;

    /// <summary>Made by the forced-swap booster.</summary>
    public bool forceSwap;

    /// <summary>The swap fires special pieces instead of making a chain.</summary>
    public bool effectPiecesSwapMatch;

    /// <summary>The target cell held no piece.</summary>
    public bool swapWithEmptyTile;

    /// <summary>Not a swap but a tap on <see cref="PiecesA"/>.</summary>
    public bool clickMatch;

    /// <summary><see cref="noneColorEffectPieces"/> met nothing to pair with and fires alone.</summary>
    public bool noneColorEffectSwapWithNormal;

    /// <summary>The special piece that fires alone, where specials fire when swapped with any piece.</summary>
    public Pieces? noneColorEffectPieces;

    /// <summary>The colour a colour bomb of this swap aims at, fixed when the swap starts.</summary>
    public PiecesType colorPiecesAimPiecesType;

    /// <summary>An empty move, for the engine to fill in.</summary>
    public MatchSwap()
    {
    }

    /// <summary>A swap of the piece in the first cell, or of none, with whatever is in the second.</summary>
    public MatchSwap(Pieces? piecesA, Pieces? piecesB, int fromColumn, int fromRow, int toColumn, int toRow)
    {
        PiecesA = piecesA;
        PiecesB = piecesB;
        posA = new CoordinateInt(fromColumn, fromRow);
        posB = new CoordinateInt(toColumn, toRow);
    }

    /// <summary>Copies the two pieces and the two cells, and nothing else.</summary>
    public MatchSwap(MatchSwap copySwap)
    {
        PiecesA = copySwap.PiecesA;
        PiecesB = copySwap.PiecesB;
        posA = copySwap.posA;
        posB = copySwap.posB;
    }

    /// <summary>The moved or tapped piece; of a possible swap, the left or lower one.</summary>
    public Pieces? PiecesA { get; set; }

    /// <summary>The piece in the target cell; null for a tap and for a swap into an empty cell.</summary>
    public Pieces? PiecesB { get; set; }

    /// <summary>Whether both pieces are of one kind and carry one effect.</summary>
    public bool isSamePiecesType() =>
        PiecesA is { } a && PiecesB is { } b && a.PiecesType == b.PiecesType && a.EffectType == b.EffectType;

    /// <summary>Whether both pieces are special: a pair that combines.</summary>
    public bool isBothEffectPiecesSwapMatch() =>
        PiecesA is { } a && PiecesB is { } b && a.couldSwapMatchDirectly() && b.couldSwapMatchDirectly();

    /// <summary>Whether the move is a tap: one piece only, a line, bomb or fish.</summary>
    public bool isDoubleClickEffect() =>
        PiecesA is null ? hasNormalEffect(PiecesB) : PiecesB is null && hasNormalEffect(PiecesA);

    /// <summary>Whether either piece is a colour bomb.</summary>
    public bool isContainColorPieces() => isColorBomb(PiecesA) || isColorBomb(PiecesB);

    /// <summary>Whether it pairs a colour bomb with a line, bomb or fish.</summary>
    public bool isColorEffectWithNormalEffect() =>
        (isColorBomb(PiecesA) && hasNormalEffect(PiecesB)) || (isColorBomb(PiecesB) && hasNormalEffect(PiecesA));

    /// <summary>Whether it pairs a colour bomb with a piece of a colour, A to F or a balloon.</summary>
    public bool isColorEffectWithNormalPieces() =>
        (isColorBomb(PiecesA) && hasColor(PiecesB)) || (isColorBomb(PiecesB) && hasColor(PiecesA));

    /// <summary>Whether both pieces are colour bombs.</summary>
    public bool isColorEffectWithColorEffect() => isColorBomb(PiecesA) && isColorBomb(PiecesB);

    /// <summary>
    /// Whether the move can still be tried: its pieces stand idle, side by side, in the cells they name. A possible
    /// swap names no cells, so its pieces are asked where they stand; a swap into an empty cell names both cells.
    /// The possible swaps go stale as soon as the board moves, and trying a stale one would corrupt the grid.
    /// </summary>
    public bool isStillOnBoard(MatchDataPool level)
    {
        if (swapWithEmptyTile)
        {
            return PiecesA is null
                ? standsBesideGap(level, PiecesB, posB, posA)
                : standsBesideGap(level, PiecesA, posA, posB);
        }

        if (PiecesA is not { } a || !standsIdle(level, a) || !(namesNoCells || a.Cell == posA))
            return false;

        return PiecesB is not { } b
            || (standsIdle(level, b) && level.checkTwoPosAdjacent(a.Cell, b.Cell) && (namesNoCells || b.Cell == posB));
    }

    // Two neighbours never share a cell, so both cells left at their default mark a record of the possible swaps.
    private bool namesNoCells => posA == default && posB == default;

    private static bool standsBesideGap(MatchDataPool level, Pieces? pieces, CoordinateInt from, CoordinateInt gap) =>
        pieces is not null && standsIdle(level, pieces) && pieces.Cell == from
        && level.checkTwoPosAdjacent(from, gap)
        && level.isValidColumnRow(gap.column, gap.row)
        && level.getPiecesWithPos(gap.column, gap.row) is null;

    private static bool standsIdle(MatchDataPool level, Pieces pieces) =>
        level.getPiecesWithPos(pieces.Column, pieces.Row) == pieces
        && pieces.isMatchStateNone() && pieces.isMatchRecoverStateNone() && pieces.isDropStateNone()
        && !pieces.BeInSwapping && !pieces.BeInCombining;

    private static bool isColorBomb(Pieces? pieces) => pieces?.EffectType == PiecesEffectType.PiecesEffect_Color;

    private static bool hasNormalEffect(Pieces? pieces) => pieces is not null && pieces.isNormalEffectPieces();

    private static bool hasColor(Pieces? pieces) => pieces is not null && pieces.isCouldNormalMatchType();
}
