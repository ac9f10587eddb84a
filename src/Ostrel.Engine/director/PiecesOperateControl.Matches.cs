using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

// Whether a swap makes a match, and what a colour bomb reserves while its swap is under way.
public sealed partial class PiecesOperateControl
{
    private const int ShortestChain = 3;

    // With the cell itself, each of these is one of the four squares it belongs to.
    private static readonly CoordinateInt[][] checkSquareMatchOffsetList =
    [
        [CoorDirection_Right, CoorDirection_BottomRight, CoorDirection_Bottom],
        [CoorDirection_Bottom, CoorDirection_BottomLeft, CoorDirection_Left],
        [CoorDirection_Left, CoorDirection_TopLeft, CoorDirection_Top],
        [CoorDirection_Top, CoorDirection_TopRight, CoorDirection_Right],
    ];

    /// <summary>
    /// Bars other swaps, and keeps the colour bomb's colour out of chains, until its effect ends and releases both.
    /// A colour bomb that will fire nothing takes neither.
    /// </summary>
    public void processColorMatchReady(MatchSwap swap)
    {
        bool withSpecial = swap.isColorEffectWithNormalEffect();
        if (withSpecial || swap.isColorEffectWithNormalPieces())
        {
            PiecesType colour = (isColourBomb(swap.PiecesA!) ? swap.PiecesB! : swap.PiecesA!).PiecesType;
            if (colour == PiecesType.PiecesType_None && UsesFirstGenerationColourBombs)
                colour = Engine.getColorAimPiecesType(true, true);
            aimAt(colour, swap);
        }
        else if (!swap.isColorEffectWithColorEffect())
        {
            return;
        }

        level.increaseGlobalSwapLock();
    }

    /// <summary>Whether the exchanged pieces match; also notes on the swap if it fires special pieces.</summary>
    public bool isSwapTriggerMatch(MatchSwap swap) =>
        (!swap.forceSwap && markSpecialPieceSwap(swap)) || joinsChain(swap.PiecesA) || joinsChain(swap.PiecesB);

    /// <summary>Whether this cell's piece lies in a line of three or, where they count, in a square.</summary>
    public bool isExistNormalMatchThreeAtColumnRow(int column, int row)
    {
        Pieces? pieces = level.getPiecesWithPos(column, row);
        if (pieces is null || !Engine.piecesCouldMatchByNormal(pieces, false))
            return false;

        return lineLength(pieces, CoorDirection_Right) >= ShortestChain
            || lineLength(pieces, CoorDirection_Top) >= ShortestChain
            || (SquaresMatch && closesSquare(pieces));
    }

    private void aimAt(PiecesType colour, MatchSwap swap)
    {
        if (!level.normalPiecesTypeColorAim.TryGetValue(colour, out bool alreadyAimed) || alreadyAimed)
            return;

        swap.colorPiecesAimPiecesType = colour;
        Engine.claimAimColour(colour);
    }

    private static bool markSpecialPieceSwap(MatchSwap swap)
    {
        if (swap.isColorEffectWithNormalPieces() || swap.isBothEffectPiecesSwapMatch())
        {
            swap.effectPiecesSwapMatch = true;
            return true;
        }

        // A colourless special piece can join no chain, so any swap fires it.
        Pieces? special = swap.PiecesA?.isNormalEffectPieces() == true ? swap.PiecesA : swap.PiecesB;
        if (!SpecialsAreColourless || special?.isNormalEffectPieces() != true)
            return false;

        swap.noneColorEffectSwapWithNormal = true;
        swap.effectPiecesSwapMatch = true;
        swap.noneColorEffectPieces = special;
        return true;
    }

    private static bool isColourBomb(Pieces pieces) => pieces.EffectType == PiecesEffectType.PiecesEffect_Color;

    private bool joinsChain(Pieces? pieces) =>
        pieces is not null && isExistNormalMatchThreeAtColumnRow(pieces.Column, pieces.Row);

    private int lineLength(Pieces pieces, CoordinateInt direction)
    {
        int length = 1;
        for (CoordinateInt cell = pieces.Cell + direction; joins(pieces, cell); cell += direction)
            length++;
        for (CoordinateInt cell = pieces.Cell + -direction; joins(pieces, cell); cell += -direction)
            length++;
        return length;
    }

    private bool closesSquare(Pieces pieces)
    {
        foreach (CoordinateInt[] offsets in checkSquareMatchOffsetList)
        {
            if (joins(pieces, pieces.Cell + offsets[0])
                && joins(pieces, pieces.Cell + offsets[1])
                && joins(pieces, pieces.Cell + offsets[2]))
            {
                return true;
            }
        }

        return false;
    }

    private bool joins(Pieces pieces, CoordinateInt cell) =>
        MatchDataPool.MatchZone.contains(cell.column, cell.row)
        && level.getPiecesWithPos(cell.column, cell.row) is { } other
        && other.PiecesType == pieces.PiecesType
        && Engine.piecesCouldMatchByNormal(other, false);
}
