using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// A second-generation colour bomb swapped with a line, bomb or fish: it sends itself to one random target after
/// another and converts each on arrival. They fire from the automatic-match queue once the last has landed.
/// </summary>
public sealed class MatchHandlerColorWithEffectV2(MatchDataPool level) : MatchHandlerColorWithEffect(level)
{
    private const int Launching = 0;
    private const int Emitting = 1;
    private const int AwaitingEnd = 2;
    private const int Done = -1;

    /// <summary>The bomb leaves almost at once; the sequence goes on by its id alone.</summary>
    private const float BombMatchTime = 0.032f;

    private readonly EmissionCandidates candidates = new();

    public override void swapEffectColorWithEffectMatch(
        Pieces colorPieces, Pieces otherPieces, PiecesType aimPiecesType, Pieces dragPieces)
    {
        // Whichever piece the player moved, the special ends up on the cell they dragged to.
        if (otherPieces != dragPieces)
            level.performSwap(otherPieces, dragPieces);
        base.swapEffectColorWithEffectMatch(colorPieces, otherPieces, aimPiecesType, dragPieces);
        colorPieces.MatchProcessTime = BombMatchTime;
    }

    public override void handleColorWithEffectMakeMatchDelay(
        Pieces colorPieces, Pieces otherPieces, PiecesType aimPiecesType, EffectSwapEnum swapType, bool existJamCreate)
    {
        var matchDelay = new ColorWithNormalEffectDelay(swapType, colorPieces.ObjUUID, [], aimPiecesType)
        {
            DelayTime = Cof_ColorMatchLaunchToEmitDelay,
            effectPieces = otherPieces,
        };
        Engine.increaseDelayMatch(matchDelay);
        matchDelay.matchInfo.attackJam = existJamCreate;
        MsgFactory.NewMsgColorWithEffectMatchLaunch(colorPieces, otherPieces).post();

        Engine.AutoMatchTimeGap = QueueHeld;
        queue(otherPieces);
        lockTarget(otherPieces, againstEffects: true);
    }

    public override void handleColorWithNormalEffectDelayMatch(ColorWithNormalEffectDelay matchDelay, float dTime)
    {
        switch (matchDelay.matchStep)
        {
            case Launching when matchDelay.waitRunsOut(dTime):
                matchDelay.matchStep = Emitting;
                break;
            case Emitting:
                emit(matchDelay, dTime);
                break;
            case AwaitingEnd when matchDelay.waitRunsOut(dTime):
                handleColorWithEffectMatchEnd(matchDelay);
                matchDelay.matchStep = Done;
                break;
        }
    }

    private void emit(ColorWithNormalEffectDelay matchDelay, float dTime)
    {
        if (matchDelay.aimPiecesType == PiecesType.PiecesType_None)
        {
            var colour = Engine.getColorAimPiecesType(excludeMission: true, onlyBaseColorType: true);
            matchDelay.aimPiecesType = Engine.claimAimColour(colour);
        }

        bool allReached = handleTargetPieces(matchDelay, dTime);
        if (!matchDelay.waitRunsOut(dTime))
            return;

        if (randomGetTargetPieces(matchDelay) != null || !allReached)
        {
            matchDelay.DelayTime = Cof_ColorMatchEmitInterval;
            return;
        }

        int joinNum = matchDelay.recordTargetPiecesList.Count;
        matchDelay.matchStep = AwaitingEnd;
        matchDelay.DelayTime = joinNum > 0 ? Cof_ColorMatchEmitOverToBurstDelay : 0;
        MsgFactory.NewMsgColorWithEffectMatchJoinOver(matchDelay.ColorPiecesID, joinNum, matchDelay.effectPieces!)
            .post();
    }

    /// <summary>Picks, locks and announces one more target; null when there is none.</summary>
    public Pieces? randomGetTargetPieces(ColorWithNormalEffectDelay matchDelay)
    {
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (aimableAt(column, row, matchDelay.aimPiecesType) is { } pieces
                && pieces.couldBeCombine()
                && !matchDelay.recordJoinedNotChangeIdList.Contains(pieces.ObjUUID))
            {
                candidates.add(pieces);
            }
        }

        if (candidates.takeOne() is not { } target)
            return null;

        matchDelay.recordTargetPiecesList.Add(new RecordColorWithEffectMatch(target));
        lockTarget(target, againstEffects: true);
        MsgFactory.NewMsgColorWithEffectMatchJoinEmit(matchDelay.ColorPiecesID, target).post();
        return target;
    }

    /// <summary>Advances every flight; true when all have landed.</summary>
    public bool handleTargetPieces(ColorWithNormalEffectDelay matchDelay, float dTime)
    {
        bool allReached = true;
        foreach (var flight in matchDelay.recordTargetPiecesList)
        {
            if (flight.hadHandle)
                continue;

            flight.delayTime += dTime;
            flight.hadHandle = flight.delayTime >= Cof_ColorMatchEmitFlyTime;
            if (flight.hadHandle)
                land(flight.targetPieces, matchDelay);
            else
                allReached = false;
        }

        return allReached;
    }

    private void land(Pieces target, ColorWithNormalEffectDelay matchDelay)
    {
        bool willAutoMatch = reach(target, matchDelay, lockedAgainstEffects: true);
        if (!willAutoMatch)
            matchDelay.recordJoinedNotChangeIdList.Add(target.ObjUUID);
        MsgFactory.NewMsgColorWithEffectMatchJoinReach(matchDelay.ColorPiecesID, target, willAutoMatch).post();
    }

    public void handleColorWithEffectMatchEnd(ColorWithNormalEffectDelay matchDelay)
    {
        Engine.releaseAimColour(matchDelay.aimPiecesType);
        Engine.AutoMatchTimeGap = Cof_ColorMatchBurstToAutoStartDelay;
        endSequence(matchDelay);
        MsgFactory.NewMsgColorWithEffectMatchOver(matchDelay.ColorPiecesID).post();
    }
}
