using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// A second-generation colour bomb against plain pieces: it sends itself to one random target after another, pieces
/// that fall in meanwhile included, and then bursts them together.
/// </summary>
public sealed class MatchHandlerColorWithNormalV2 : MatchHandlerColorWithNormal
{
    // Its own steps, after the launch and the emission.
    private const int AwaitingBurst = 2;
    private const int Bursting = 3;
    private const int Done = -1;

    /// <summary>A match time that keeps the bomb on the board until the burst sets a real one.</summary>
    private const float HeldUntilBurst = 1e8f;

    private readonly Emission emission;

    public MatchHandlerColorWithNormalV2(MatchDataPool level)
        : base(level) => emission = new Emission(this);

    /// <inheritdoc/>
    public override void effectColorPiecesMatch(Pieces colorPieces, PiecesType piecesType)
    {
        startRecord(colorPieces, piecesType, [], Cof_ColorMatchLaunchToEmitDelay).colorPieces = colorPieces;
        MsgFactory.NewMsgColorMatchLaunch(colorPieces).post();
        colorPieces.MatchProcessTime = HeldUntilBurst;
    }

    /// <inheritdoc/>
    public override void handleColorDelayMatch(ColorMatchDelay matchDelay, float dTime)
    {
        if (emission.advance(matchDelay, dTime))
            return;

        switch (matchDelay.matchStep)
        {
            case AwaitingBurst:
                if (matchDelay.waitRunsOut(dTime))
                {
                    reenableTargets(matchDelay);
                    matchDelay.matchStep = Bursting;
                }

                break;
            case Bursting:
                handleColorMatchEnd(matchDelay);
                matchDelay.matchStep = Done;
                break;
        }
    }

    /// <summary>Picks, locks and announces one more target; null when there is none.</summary>
    public Pieces? randomGetTargetPieces(ColorMatchDelay matchDelay) => emission.randomGetTargetPieces(matchDelay);

    /// <summary>Advances every flight; true when all have landed.</summary>
    public bool handleTargetPieces(ColorMatchDelay matchDelay, float dTime) =>
        emission.handleTargetPieces(matchDelay, dTime);

    public void handleColorMatchEnd(ColorMatchDelay matchDelay)
    {
        var hit = hitTargets(matchDelay, lockedAgainstEffects: true);
        Engine.releaseAimColour(matchDelay.PiecesType);
        MsgFactory.NewMsgColorMatchOver(matchDelay.ColorPiecesID, hit).post();
        matchDelay.colorPieces!.MatchProcessTime = Cof_PiecesMatchNeedTime;
        endSequence(matchDelay);
    }

    /// <summary>
    /// The plain-piece role's emission: a colour chosen late may be a mission colour or the balloons, a target is
    /// found again by its id when it is reached, and the targets wait for the burst.
    /// </summary>
    private sealed class Emission(MatchHandlerColorWithNormalV2 bomb)
        : ColourBombEmission<ColorMatchDelay, RecordColorMatch>(excludeMission: false, onlyBaseColorType: false)
    {
        /// <inheritdoc/>
        protected override ref int matchStepOf(ColorMatchDelay matchDelay) => ref matchDelay.matchStep;

        /// <inheritdoc/>
        protected override PiecesType aimColourOf(ColorMatchDelay matchDelay) => matchDelay.PiecesType;

        /// <inheritdoc/>
        protected override void setAimColour(ColorMatchDelay matchDelay, PiecesType colour) =>
            matchDelay.PiecesType = colour;

        /// <inheritdoc/>
        protected override Pieces? candidateAt(ColorMatchDelay matchDelay, int column, int row) =>
            bomb.aimableAt(column, row, matchDelay.PiecesType);

        /// <inheritdoc/>
        protected override List<RecordColorMatch> flightsOf(ColorMatchDelay matchDelay) =>
            matchDelay.willMatchRecordList;

        /// <inheritdoc/>
        protected override RecordColorMatch flightTo(Pieces target) => bomb.recordOf(target);

        /// <inheritdoc/>
        protected override (float delayTime, bool hadHandle) progressOf(RecordColorMatch flight) =>
            (flight.delayTime, flight.hadHandle);

        /// <inheritdoc/>
        protected override RecordColorMatch withProgress(RecordColorMatch flight, float delayTime, bool hadHandle) =>
            flight with { delayTime = delayTime, hadHandle = hadHandle };

        /// <inheritdoc/>
        protected override void announceSent(ColorMatchDelay matchDelay, Pieces target) =>
            MsgFactory.NewMsgColorMatchJoinEmit(matchDelay.ColorPiecesID, target).post();

        // A target that has left the board or begun to match meanwhile is passed over in silence.
        /// <inheritdoc/>
        protected override void land(ColorMatchDelay matchDelay, RecordColorMatch flight)
        {
            if (bomb.idlePieces(flight.piecesID) is not { } target)
                return;

            bool beCovered = bomb.reach(target, matchDelay);
            MsgFactory.NewMsgColorMatchJoinReach(matchDelay.ColorPiecesID, target, beCovered).post();
        }

        /// <inheritdoc/>
        protected override void endEmission(ColorMatchDelay matchDelay, int joinNum)
        {
            matchDelay.matchStep = joinNum > 0 ? AwaitingBurst : Bursting;
            if (joinNum > 0)
                matchDelay.DelayTime = Cof_ColorMatchEmitOverToBurstDelay;
            MsgFactory.NewMsgColorMatchJoinOver(matchDelay.ColorPiecesID, joinNum).post();
        }
    }
}
