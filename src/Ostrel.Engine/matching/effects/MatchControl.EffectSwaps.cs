using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Matching;

// Swaps that fire special pieces instead of making a chain: their queue, and which combination each one is.
public sealed partial class MatchControl
{
    /// <summary>Queues a swap whose movement has ended; it fires in the engine's next update.</summary>
    public void increaseEffectSwapWaitMatch(MatchSwap matchSwap)
    {
        if (matchSwap.PiecesA?.couldSwapMatchDirectly() == true)
            matchSwap.PiecesA.increaseSwapLock();
        if (matchSwap.PiecesB?.couldSwapMatchDirectly() == true)
            matchSwap.PiecesB.increaseSwapLock();
        effectSwapWaitMatchList.Add(matchSwap);
    }

    /// <summary>Fires the queued swaps, and sets <paramref name="existMatch"/> when there was any.</summary>
    public void handleEffectSwapMatches(ref bool existMatch)
    {
        for (int i = 0; i < effectSwapWaitMatchList.Count; i++)
        {
            var swap = effectSwapWaitMatchList[i];
            if (swap is { noneColorEffectSwapWithNormal: true, noneColorEffectPieces: { } special })
                fireSwappedSpecialAlone(swap, special);
            else
                effectPiecesSwapToMatch(swap);
            existMatch = true;
        }
        effectSwapWaitMatchList.Clear();
    }

    /// <summary>Starts the combination of the swap's two pieces, centred where the dragged one now stands.</summary>
    public void effectPiecesSwapToMatch(MatchSwap swap)
    {
        if (swap is not { PiecesA: { } dragged, PiecesB: { } other })
            return;

        dragged.NormalMatchEnable = other.NormalMatchEnable = false;
        if (dragged.EffectType == PiecesEffect_Color || other.EffectType == PiecesEffect_Color)
            combineColorBomb(dragged, other, swap.colorPiecesAimPiecesType);
        else
            combineSpecials(dragged, other);
    }

    private void fireSwappedSpecialAlone(MatchSwap swap, Pieces special)
    {
        // Jam follows the special out of the cell it left, where the other piece now stands.
        if (level.holdsJam(special == swap.PiecesA ? swap.posB : swap.posA))
            tryCreateJamAtColumnRow(special.Column, special.Row, checkCondition: true);
        spendSwappedPiece(special, new MatchInfoDef(special.getMatchTypeWhenStriked(), MatchWay_SwapEffectWithNormal));
    }

    // The two directions differ when special pieces keep their colour: a coloured special dragged onto a colour
    // bomb counts as a plain piece, while a colour bomb dragged onto it combines with its effect.
    private void combineColorBomb(Pieces dragged, Pieces other, PiecesType aim)
    {
        var (bomb, partner) = dragged.EffectType == PiecesEffect_Color ? (dragged, other) : (other, dragged);
        bool hasColor = partner.isCouldNormalMatchType();

        if (partner.isNormalEffectPieces() && (bomb == dragged || !hasColor))
        {
            matchHandlerColorWithEffect.swapEffectColorWithEffectMatch(bomb, partner, aim, dragged);
        }
        else if (hasColor)
        {
            // The partner only names a colour and may never become a target. If it does, the handler holds it.
            releaseSwappedPiece(partner);
            matchHandlerColorWithNormal.swapEffectColorWithNormalMatch(bomb, partner, aim);
        }
        else if (partner.EffectType == PiecesEffect_Color)
        {
            matchHandlerColorWithColor.swapEffectColorWithEffectColorMatch(bomb, partner);
        }
    }

    private void combineSpecials(Pieces dragged, Pieces other)
    {
        switch (dragged.EffectType, other.EffectType)
        {
            case (PiecesEffect_Vertical or PiecesEffect_Horizontal, PiecesEffect_Vertical or PiecesEffect_Horizontal):
                swap_effectHorWithVerMatch(dragged, other, dragged);
                break;
            case (PiecesEffect_Vertical or PiecesEffect_Horizontal, PiecesEffect_Bomb):
                swap_effectBombWithHorVerMatch(other, dragged, dragged);
                break;
            case (PiecesEffect_Vertical or PiecesEffect_Horizontal, PiecesEffect_Fish):
                swap_effectFishWithHorVerMatch(other, dragged, dragged);
                break;
            case (PiecesEffect_Bomb, PiecesEffect_Vertical or PiecesEffect_Horizontal):
                swap_effectBombWithHorVerMatch(dragged, other, dragged);
                break;
            case (PiecesEffect_Bomb, PiecesEffect_Bomb):
                swap_effectBombWithBombMatch(dragged, other);
                break;
            case (PiecesEffect_Bomb, PiecesEffect_Fish):
                swap_effectFishWithBombMatch(other, dragged, dragged);
                break;
            case (PiecesEffect_Fish, PiecesEffect_Vertical or PiecesEffect_Horizontal):
                swap_effectFishWithHorVerMatch(dragged, other, dragged);
                break;
            case (PiecesEffect_Fish, PiecesEffect_Bomb):
                swap_effectFishWithBombMatch(dragged, other, dragged);
                break;
            case (PiecesEffect_Fish, PiecesEffect_Fish):
                swap_effectFishWithFishMatch(dragged, other, dragged);
                break;
        }
    }

    /// <summary>Starts both pieces of a combination matching, without firing their own effects.</summary>
    private void spendCombinedPieces(Pieces first, Pieces second, EffectSwapEnum kind)
    {
        spendSwappedPiece(first, new MatchInfoDef(MatchTypeEnum.MatchType_SwapEffect, MatchWay_SwapEffect, kind));
        spendSwappedPiece(second, new MatchInfoDef(MatchTypeEnum.MatchType_SwapEffect, MatchWay_SwapEffect, kind));
    }

    private void spendSwappedPiece(Pieces pieces, MatchInfoDef matchInfo)
    {
        tryMakePiecesMatch(pieces, matchInfo);

        // A cover can take the hit instead, and the piece under it must not stay locked for the rest of the level.
        if (pieces.isMatchStateNone())
            releaseSwappedPiece(pieces);
    }

    private static void releaseSwappedPiece(Pieces pieces)
    {
        pieces.NormalMatchEnable = true;
        if (pieces.couldSwapMatchDirectly() && pieces.isSwapLocked())
            pieces.decreaseSwapLock();
    }

    /// <summary>Shares jam between the two cells, counts the mission and scores. True when there was jam.</summary>
    private bool creditCombination(Pieces first, Pieces second, EffectSwapEnum kind, MissionTypeEnum mission)
    {
        bool foundJam = shareJam(first, second);
        var director = GameDirector.getInstance();
        director.getMissionControl().completeFixedTypeMission(mission, first.Column, first.Row);
        director.getScoreControl().swapEffectGetScore(kind, first, second);
        return foundJam;
    }
}
