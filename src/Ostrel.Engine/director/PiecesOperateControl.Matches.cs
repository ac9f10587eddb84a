using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

// Whether a swap makes a match, and what a colour bomb reserves while its swap is under way.
public sealed partial class PiecesOperateControl
{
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
        (!swap.forceSwap && markSpecialPieceSwap(swap)) || standsInChain(swap.PiecesA) || standsInChain(swap.PiecesB);

    /// <summary>Whether this cell's piece lies in a line of three or, where they count, in a square.</summary>
    public bool isExistNormalMatchThreeAtColumnRow(int column, int row) => Engine.standsInChainAtRest(column, row);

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

    private bool standsInChain(Pieces? pieces) =>
        pieces is not null && isExistNormalMatchThreeAtColumnRow(pieces.Column, pieces.Row);
}
