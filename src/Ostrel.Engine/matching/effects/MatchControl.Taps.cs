using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Firing a line, bomb or fish by tapping it.
public sealed partial class MatchControl
{
    /// <summary>
    /// Whether a tap would fire the piece: an idle, uncovered line, bomb or fish, where taps are allowed.
    /// </summary>
    public bool isPiecesCouldDoubleClickMatch(Pieces? pieces) =>
        !TapsAreForbidden
        && pieces is { MatchState: MatchState.MatchState_None, BeInSwapping: false, BeInCombining: false }
        && pieces.isNormalEffectPieces()
        && !pieces.isSwapLocked()
        && level.isInReach(pieces.Cell)
        && !level.itemsAt(pieces.Cell).isHaveTopOrderItem();

    /// <summary>Queues the piece to fire in the next tick; false, with nothing changed, when it cannot.</summary>
    public bool tryClickEffectPiecesMatch(Pieces? pieces)
    {
        if (pieces is null || !isPiecesCouldDoubleClickMatch(pieces))
            return false;
        increaseEffectDoubleClickWaitMatch(pieces);
        return true;
    }

    /// <summary>Queues the piece to fire in the next tick, and locks it until then.</summary>
    public void increaseEffectDoubleClickWaitMatch(Pieces pieces)
    {
        pieces.increaseBeEffectMatchLock();
        pieces.increaseSwapLock();
        pieces.increaseDropLock(1);
        effectDoubleClickWaitMatchList.Add(pieces);
    }

    /// <summary>Fires the queued taps, and sets <paramref name="existMatch"/> when there was any.</summary>
    public void handleEffectDoubleClickMatches(ref bool existMatch)
    {
        for (int i = 0; i < effectDoubleClickWaitMatchList.Count; i++)
        {
            fireTappedPiece(effectDoubleClickWaitMatchList[i]);
            existMatch = true;
        }
        effectDoubleClickWaitMatchList.Clear();
    }

    private void fireTappedPiece(Pieces pieces)
    {
        pieces.decreaseBeEffectMatchLock();
        tryMakePiecesMatch(
            pieces, new MatchInfoDef(pieces.getMatchTypeWhenStriked(), MatchWayEnum.MatchWay_DoubleClick));

        // A piece that fires takes the other two locks with it; one that stays has to be able to move again.
        if (pieces.isMatchStateNone())
        {
            pieces.decreaseSwapLock();
            pieces.decreaseDropLock(1);
        }
    }
}
