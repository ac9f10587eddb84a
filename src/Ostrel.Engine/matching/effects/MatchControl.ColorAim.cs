using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.PiecesType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Which colour a colour bomb goes for when no swap has chosen one.
public sealed partial class MatchControl
{
    /// <summary>The most common colour that no other colour bomb is working on; none when there is no such.</summary>
    public PiecesType getColorAimPiecesType(bool excludeMission, bool onlyBaseColorType)
    {
        countAimablePieces();

        var best = PiecesType_None;
        int bestCount = 0;
        foreach (var color in level.NormalPiecesTypeOrder)
        {
            if (colorAimPiecesCount[color] <= bestCount || (onlyBaseColorType && color == PiecesType_Balloon))
                continue;
            if (excludeMission && GameDirector.getInstance().getMissionControl().checkPiecesTypeInMission(color))
                continue;
            (best, bestCount) = (color, colorAimPiecesCount[color]);
        }
        return best;
    }

    /// <summary>Whether a colour bomb may aim at the piece: idle, of a colour, and neither hidden nor locked.</summary>
    public bool isPiecesCouldAimedByColorEffect(Pieces? pieces) =>
        pieces is { MatchState: MatchState.MatchState_None, BeInSwapping: false, BeInCombining: false }
        && !pieces.isBeEffectMatchLocked()
        && pieces.isCouldNormalMatchType()
        && !level.isUnderCurtain(pieces.Column, pieces.Row)
        && !level.itemsAt(pieces.Cell).isHaveOverCoverPieces();

    /// <summary>Keeps a colour from other colour bombs and from chains, and returns it. None claims nothing.</summary>
    internal PiecesType claimAimColour(PiecesType colour)
    {
        if (colour != PiecesType_None)
        {
            level.normalPiecesTypeColorAim[colour] = true;
            increaseNormalChainMatchLock(colour);
        }
        return colour;
    }

    internal void releaseAimColour(PiecesType colour)
    {
        if (colour != PiecesType_None)
        {
            level.normalPiecesTypeColorAim[colour] = false;
            decreaseNormalChainMatchLock(colour);
        }
    }

    private void countAimablePieces()
    {
        foreach (var color in level.NormalPiecesTypeOrder)
            colorAimPiecesCount[color] = 0;

        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (level._chessBoard[column, row] is { } pieces
                && isPiecesCouldAimedByColorEffect(pieces)
                && !level.normalPiecesTypeColorAim[pieces.PiecesType])
            {
                colorAimPiecesCount[pieces.PiecesType]++;
            }
        }
    }

    private void fireColorBomb(Pieces colorPieces)
    {
        // The handler gives back the swap lock, the aim mark and the colour lock when its sequence ends.
        level.increaseGlobalSwapLock();

        // The second generation chooses its colour later, once the bomb has launched.
        var aim = UsesFirstGenerationColourBombs
            ? claimAimColour(getColorAimPiecesType(excludeMission: false, onlyBaseColorType: false))
            : PiecesType_None;
        matchHandlerColorWithNormal.effectColorPiecesMatch(colorPieces, aim);
    }
}
