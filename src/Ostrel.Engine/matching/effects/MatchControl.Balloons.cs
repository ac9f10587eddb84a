using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// A balloon's blast: it holds the refill out of its eight neighbours, hits them, and lets go.
public sealed partial class MatchControl
{
    private const int BalloonSwelling = 0;
    private const int BalloonBursting = 1;

    /// <summary>
    /// Starts a balloon's blast over the eight cells round it, after so many seconds, and returns it.
    /// </summary>
    public BalloonMatchDelay createBalloonBombMatch(Pieces balloonPieces, float delayTime)
    {
        var (column, row) = balloonPieces.Cell;
        var position = balloonPieces.CurrentPos;
        var blast = startEffect(new BalloonMatchDelay(column, row, position.x, position.y, delayTime));
        level.lockRefill(blast.Origin);

        // A balloon that its chain turned into a special piece stays on the board, and must not fall away first.
        if (!balloonPieces.isEffectNone())
        {
            balloonPieces.increaseDropLock(1);
            blast.lockDropPiecesID = balloonPieces.ObjUUID;
        }
        blast.matchInfo.attackJam = level.holdsJam(blast.Origin);
        return blast;
    }

    public void handleBalloonMatchDelayMatch(BalloonMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        switch (matchDelay.MatchProcessTag++)
        {
            case BalloonSwelling:
                swellBalloon(matchDelay);
                matchDelay.DelayTime = Cof_BalloonStartToBombTime;
                break;
            case BalloonBursting:
                burstBalloon(matchDelay);
                matchDelay.DelayTime = Cof_BalloonBombToEndTime;
                break;
            default:
                releaseBalloonCells(matchDelay);
                matchDelay.MatchComplete = true;
                break;
        }
    }

    private void swellBalloon(BalloonMatchDelay blast)
    {
        foreach (var side in EightCoorDirectionList)
        {
            if (level.isTileInZone(blast.Origin + side))
                level.lockRefill(blast.Origin + side);
        }
        MsgFactory.NewMsgBalloonBombMatch(blast.posX, blast.posY).post();
    }

    private void burstBalloon(BalloonMatchDelay blast)
    {
        foreach (var side in EightCoorDirectionList)
        {
            var cell = blast.Origin + side;
            if (!level.isTileInReach(cell))
                continue;
            highlightCell(blast.matchInfo, cell);
            strikeCellAndFences(blast.matchInfo, cell);
        }

        if (level.getPiecesWithID(blast.lockDropPiecesID) is { MatchState: MatchState.MatchState_None } balloon)
            balloon.decreaseDropLock(1);
    }

    private void releaseBalloonCells(BalloonMatchDelay blast)
    {
        level.unlockRefill(blast.Origin);
        foreach (var side in EightCoorDirectionList)
        {
            if (level.isTileInZone(blast.Origin + side))
                level.unlockRefill(blast.Origin + side);
        }
    }
}
