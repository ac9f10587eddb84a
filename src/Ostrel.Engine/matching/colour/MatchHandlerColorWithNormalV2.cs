using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// A second-generation colour bomb against plain pieces: it sends itself to one random target after another, pieces
/// that fall in meanwhile included, and then bursts them together.
/// </summary>
public sealed class MatchHandlerColorWithNormalV2(MatchDataPool level) : MatchHandlerColorWithNormal(level)
{
    private const int Launching = 0;
    private const int Emitting = 1;
    private const int AwaitingBurst = 2;
    private const int Bursting = 3;
    private const int Done = -1;

    /// <summary>A match time that keeps the bomb on the board until the burst sets a real one.</summary>
    private const float HeldUntilBurst = 1e8f;

    private readonly EmissionCandidates candidates = new();

    public override void effectColorPiecesMatch(Pieces colorPieces, PiecesType piecesType)
    {
        startRecord(colorPieces, piecesType, [], Cof_ColorMatchLaunchToEmitDelay).colorPieces = colorPieces;
        MsgFactory.NewMsgColorMatchLaunch(colorPieces).post();
        colorPieces.MatchProcessTime = HeldUntilBurst;
    }

    public override void handleColorDelayMatch(ColorMatchDelay matchDelay, float dTime)
    {
        switch (matchDelay.matchStep)
        {
            case Launching when matchDelay.waitRunsOut(dTime):
                matchDelay.matchStep = Emitting;
                break;
            case Emitting:
                emit(matchDelay, dTime);
                break;
            case AwaitingBurst when matchDelay.waitRunsOut(dTime):
                reenableTargets(matchDelay);
                matchDelay.matchStep = Bursting;
                break;
            case Bursting:
                handleColorMatchEnd(matchDelay);
                matchDelay.matchStep = Done;
                break;
        }
    }

    private void emit(ColorMatchDelay matchDelay, float dTime)
    {
        if (matchDelay.PiecesType == PiecesType.PiecesType_None)
        {
            var colour = Engine.getColorAimPiecesType(excludeMission: false, onlyBaseColorType: false);
            matchDelay.PiecesType = Engine.claimAimColour(colour);
        }

        bool allReached = handleTargetPieces(matchDelay, dTime);
        if (!matchDelay.waitRunsOut(dTime))
            return;

        if (randomGetTargetPieces(matchDelay) != null || !allReached)
        {
            matchDelay.DelayTime = Cof_ColorMatchEmitInterval;
            return;
        }

        int joinNum = matchDelay.willMatchRecordList.Count;
        matchDelay.matchStep = joinNum > 0 ? AwaitingBurst : Bursting;
        if (joinNum > 0)
            matchDelay.DelayTime = Cof_ColorMatchEmitOverToBurstDelay;
        MsgFactory.NewMsgColorMatchJoinOver(matchDelay.ColorPiecesID, joinNum).post();
    }

    /// <summary>Picks, locks and announces one more target; null when there is none.</summary>
    public Pieces? randomGetTargetPieces(ColorMatchDelay matchDelay)
    {
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (aimableAt(column, row, matchDelay.PiecesType) is { } pieces)
                candidates.add(pieces);
        }

        if (candidates.takeOne() is not { } target)
            return null;

        matchDelay.willMatchRecordList.Add(recordOf(target));
        lockTarget(target, againstEffects: true);
        MsgFactory.NewMsgColorMatchJoinEmit(matchDelay.ColorPiecesID, target).post();
        return target;
    }

    /// <summary>Advances every flight; true when all have landed.</summary>
    public bool handleTargetPieces(ColorMatchDelay matchDelay, float dTime)
    {
        var flights = matchDelay.willMatchRecordList;
        bool allReached = true;
        for (int i = 0; i < flights.Count; i++)
        {
            var flight = flights[i];
            if (flight.hadHandle)
                continue;

            flight.delayTime += dTime;
            flight.hadHandle = flight.delayTime >= Cof_ColorMatchEmitFlyTime;
            flights[i] = flight;
            if (!flight.hadHandle)
                allReached = false;
            else if (idlePieces(flight.piecesID) is { } target)
                land(target, matchDelay);
        }

        return allReached;
    }

    private void land(Pieces target, ColorMatchDelay matchDelay)
    {
        bool beCovered = reach(target, matchDelay);
        MsgFactory.NewMsgColorMatchJoinReach(matchDelay.ColorPiecesID, target, beCovered).post();
    }

    public void handleColorMatchEnd(ColorMatchDelay matchDelay)
    {
        var hit = hitTargets(matchDelay, lockedAgainstEffects: true);
        Engine.releaseAimColour(matchDelay.PiecesType);
        MsgFactory.NewMsgColorMatchOver(matchDelay.ColorPiecesID, hit).post();
        matchDelay.colorPieces!.MatchProcessTime = Cof_PiecesMatchNeedTime;
        endSequence(matchDelay);
    }
}
