using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// A second-generation colour bomb swapped with a line, bomb or fish: it sends itself to one random target after
/// another and converts each on arrival. They fire from the automatic-match queue once the last has landed.
/// </summary>
public sealed class MatchHandlerColorWithEffectV2 : MatchHandlerColorWithEffect
{
    // Its own steps, after the launch and the emission.
    private const int AwaitingEnd = 2;
    private const int Done = -1;

    /// <summary>The bomb leaves almost at once; the sequence goes on by its id alone.</summary>
    private const float BombMatchTime = 0.032f;

    private readonly Emission emission;

    public MatchHandlerColorWithEffectV2(MatchDataPool level)
        : base(level) => emission = new Emission(this);

    /// <inheritdoc/>
    public override void swapEffectColorWithEffectMatch(
        Pieces colorPieces, Pieces otherPieces, PiecesType aimPiecesType, Pieces dragPieces)
    {
        // Whichever piece the player moved, the special ends up on the cell they dragged to.
        if (otherPieces != dragPieces)
            level.performSwap(otherPieces, dragPieces);
        base.swapEffectColorWithEffectMatch(colorPieces, otherPieces, aimPiecesType, dragPieces);
        colorPieces.MatchProcessTime = BombMatchTime;
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    public override void handleColorWithNormalEffectDelayMatch(ColorWithNormalEffectDelay matchDelay, float dTime)
    {
        if (emission.advance(matchDelay, dTime) || matchDelay.matchStep != AwaitingEnd)
            return;

        if (matchDelay.waitRunsOut(dTime))
        {
            handleColorWithEffectMatchEnd(matchDelay);
            matchDelay.matchStep = Done;
        }
    }

    /// <summary>Picks, locks and announces one more target; null when there is none.</summary>
    public Pieces? randomGetTargetPieces(ColorWithNormalEffectDelay matchDelay) =>
        emission.randomGetTargetPieces(matchDelay);

    /// <summary>Advances every flight; true when all have landed.</summary>
    public bool handleTargetPieces(ColorWithNormalEffectDelay matchDelay, float dTime) =>
        emission.handleTargetPieces(matchDelay, dTime);

    public void handleColorWithEffectMatchEnd(ColorWithNormalEffectDelay matchDelay)
    {
        Engine.releaseAimColour(matchDelay.aimPiecesType);
        Engine.AutoMatchTimeGap = Cof_ColorMatchBurstToAutoStartDelay;
        endSequence(matchDelay);
        MsgFactory.NewMsgColorWithEffectMatchOver(matchDelay.ColorPiecesID).post();
    }

    /// <summary>
    /// The special role's emission: a colour chosen late leaves out the mission colours and the balloons, only
    /// pieces that can be converted and were not let go before may join, and each is converted on arrival.
    /// </summary>
    private sealed class Emission(MatchHandlerColorWithEffectV2 bomb)
        : ColourBombEmission<ColorWithNormalEffectDelay, RecordColorWithEffectMatch>(
            excludeMission: true, onlyBaseColorType: true)
    {
        /// <inheritdoc/>
        protected override ref int matchStepOf(ColorWithNormalEffectDelay matchDelay) => ref matchDelay.matchStep;

        /// <inheritdoc/>
        protected override PiecesType aimColourOf(ColorWithNormalEffectDelay matchDelay) => matchDelay.aimPiecesType;

        /// <inheritdoc/>
        protected override void setAimColour(ColorWithNormalEffectDelay matchDelay, PiecesType colour) =>
            matchDelay.aimPiecesType = colour;

        /// <inheritdoc/>
        protected override Pieces? candidateAt(ColorWithNormalEffectDelay matchDelay, int column, int row) =>
            bomb.aimableAt(column, row, matchDelay.aimPiecesType) is { } pieces
            && pieces.couldBeCombine()
            && !matchDelay.recordJoinedNotChangeIdList.Contains(pieces.ObjUUID)
                ? pieces
                : null;

        /// <inheritdoc/>
        protected override List<RecordColorWithEffectMatch> flightsOf(ColorWithNormalEffectDelay matchDelay) =>
            matchDelay.recordTargetPiecesList;

        /// <inheritdoc/>
        protected override RecordColorWithEffectMatch flightTo(Pieces target) => new(target);

        /// <inheritdoc/>
        protected override (float delayTime, bool hadHandle) progressOf(RecordColorWithEffectMatch flight) =>
            (flight.delayTime, flight.hadHandle);

        /// <inheritdoc/>
        protected override RecordColorWithEffectMatch withProgress(
            RecordColorWithEffectMatch flight, float delayTime, bool hadHandle)
        {
            flight.delayTime = delayTime;
            flight.hadHandle = hadHandle;
            return flight;
        }

        /// <inheritdoc/>
        protected override void announceSent(ColorWithNormalEffectDelay matchDelay, Pieces target) =>
            MsgFactory.NewMsgColorWithEffectMatchJoinEmit(matchDelay.ColorPiecesID, target).post();

        // The record holds the piece itself, so a target is reached wherever it has gone.
        /// <inheritdoc/>
        protected override void land(ColorWithNormalEffectDelay matchDelay, RecordColorWithEffectMatch flight)
        {
            var target = flight.targetPieces;
            bool willAutoMatch = bomb.reach(target, matchDelay, lockedAgainstEffects: true);
            if (!willAutoMatch)
                matchDelay.recordJoinedNotChangeIdList.Add(target.ObjUUID);
            MsgFactory.NewMsgColorWithEffectMatchJoinReach(matchDelay.ColorPiecesID, target, willAutoMatch).post();
        }

        /// <inheritdoc/>
        protected override void endEmission(ColorWithNormalEffectDelay matchDelay, int joinNum)
        {
            matchDelay.matchStep = AwaitingEnd;
            matchDelay.DelayTime = joinNum > 0 ? Cof_ColorMatchEmitOverToBurstDelay : 0;
            MsgFactory.NewMsgColorWithEffectMatchJoinOver(matchDelay.ColorPiecesID, joinNum, matchDelay.effectPieces!)
                .post();
        }
    }
}
