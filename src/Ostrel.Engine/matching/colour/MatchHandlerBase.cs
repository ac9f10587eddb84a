using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>What all colour-bomb handlers share: finding and locking targets, and the ending.</summary>
public class MatchHandlerBase(MatchDataPool level)
{
    /// <summary>A configured wait no longer than this means "in the same tick".</summary>
    private protected const float ShortestWait = 0.001f;

    protected readonly MatchDataPool level = level;

    private protected static MatchControl Engine => MatchControl.getInstance();

    private protected static GameDirector Director => GameDirector.getInstance();

    private protected Pieces? aimableAt(int column, int row, PiecesType colour) =>
        level._chessBoard[column, row] is { } pieces
        && pieces.PiecesType == colour
        && Engine.isPiecesCouldAimedByColorEffect(pieces)
            ? pieces
            : null;

    /// <summary>The piece with that id, unless it has left the board or begun to match.</summary>
    private protected Pieces? idlePieces(ulong id) =>
        level.getPiecesWithID(id) is { MatchState: MatchState.MatchState_None } pieces ? pieces : null;

    private protected ItemBase? coverOf(Pieces pieces) => level._items[pieces.Column, pieces.Row].getTopOrderItem();

    internal static void lockTarget(Pieces pieces, bool againstEffects)
    {
        pieces.NormalMatchEnable = false;
        pieces.increaseDropLock(1);
        pieces.increaseSwapLock();
        if (againstEffects)
            pieces.increaseBeEffectMatchLock();
    }

    private protected static void releaseTarget(Pieces pieces, bool againstEffects)
    {
        pieces.NormalMatchEnable = true;
        pieces.decreaseDropLock(1);
        pieces.decreaseSwapLock();
        if (againstEffects)
            pieces.decreaseBeEffectMatchLock();
    }

    private protected static void carryJamTo(Pieces target, MatchEffectDelay matchDelay)
    {
        if (matchDelay.matchInfo.attackJam)
            Engine.tryCreateJamAtColumnRow(target.Column, target.Row, true);
    }

    /// <summary>Keeps a first-generation bomb on the board while it works through its targets.</summary>
    private protected static void holdBombFor(Pieces colorPieces, int targetCount) =>
        colorPieces.MatchProcessTime = Cof_ColorEffectMatchWaitTime_1
            + Cof_ColorEffectMatchEachWaitTime * targetCount
            + Cof_ColorEffectMatchWaitTime_2
            + Cof_PiecesMatchNeedTime;

    /// <summary>Gives back the swap lock that whoever started the colour bomb took.</summary>
    private protected void endSequence(MatchEffectDelay matchDelay)
    {
        level.decreaseGlobalSwapLock();
        matchDelay.MatchComplete = true;
    }
}
