using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// A second-generation colour bomb's emission: after the launch wait, every interval it sends itself to one more
/// random target, each target is reached a flight time later, and it ends at the first interval that finds no target
/// once every flight has landed. Both roles of the bomb run this one emission, and a role gives only what sets it
/// apart: the flags by which a bomb that started without an aim colour chooses one, which pieces may join, the kind
/// of record a flight is, what a landing does, and the steps that follow the last.
/// </summary>
internal abstract class ColourBombEmission<TDelay, TFlight>(bool excludeMission, bool onlyBaseColorType)
    where TDelay : MatchEffectDelay
{
    /// <summary>The steps that both roles begin with: the launch wait, then the emission.</summary>
    public const int Launching = 0, Emitting = 1;

    private readonly List<Pieces> inMovePiecesList = [];
    private readonly List<Pieces> noneMovePiecesList = [];

    /// <summary>One tick of the launch or of the emission; false while the record is in a step of its role.</summary>
    public bool advance(TDelay matchDelay, float dTime)
    {
        ref int matchStep = ref matchStepOf(matchDelay);
        if (matchStep == Launching)
        {
            if (matchDelay.waitRunsOut(dTime))
                matchStep = Emitting;
            return true;
        }

        if (matchStep != Emitting)
            return false;

        emit(matchDelay, dTime);
        return true;
    }

    // Flights advance before one more is sent, so a new one first flies in the next tick.
    private void emit(TDelay matchDelay, float dTime)
    {
        if (aimColourOf(matchDelay) == PiecesType.PiecesType_None)
        {
            var engine = MatchControl.getInstance();
            var colour = engine.getColorAimPiecesType(excludeMission, onlyBaseColorType);
            setAimColour(matchDelay, engine.claimAimColour(colour));
        }

        bool allReached = handleTargetPieces(matchDelay, dTime);
        if (!matchDelay.waitRunsOut(dTime))
            return;

        if (randomGetTargetPieces(matchDelay) != null || !allReached)
            matchDelay.DelayTime = Cof_ColorMatchEmitInterval;
        else
            endEmission(matchDelay, flightsOf(matchDelay).Count);
    }

    /// <summary>
    /// Picks, locks and announces one more target, with one draw of the board generator; a falling piece only when none
    /// is at rest. Null when there is none.
    /// </summary>
    public Pieces? randomGetTargetPieces(TDelay matchDelay)
    {
        inMovePiecesList.Clear();
        noneMovePiecesList.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (candidateAt(matchDelay, column, row) is { } pieces)
                (pieces.isDropStateNone() ? noneMovePiecesList : inMovePiecesList).Add(pieces);
        }

        var candidates = noneMovePiecesList.Count > 0 ? noneMovePiecesList : inMovePiecesList;
        if (candidates.Count == 0)
            return null;

        var target = candidates[MatchDataPool.RandomInt(0, candidates.Count - 1)];
        flightsOf(matchDelay).Add(flightTo(target));
        MatchHandlerBase.lockTarget(target, againstEffects: true);
        announceSent(matchDelay, target);
        return target;
    }

    /// <summary>Advances every flight still in the air and lands those that arrive; true when all are down.</summary>
    public bool handleTargetPieces(TDelay matchDelay, float dTime)
    {
        var flights = flightsOf(matchDelay);
        bool allReached = true;
        for (int i = 0; i < flights.Count; i++)
        {
            var (delayTime, hadHandle) = progressOf(flights[i]);
            if (hadHandle)
                continue;

            delayTime += dTime;
            hadHandle = delayTime >= Cof_ColorMatchEmitFlyTime;
            flights[i] = withProgress(flights[i], delayTime, hadHandle);
            if (hadHandle)
                land(matchDelay, flights[i]);
            else
                allReached = false;
        }

        return allReached;
    }

    protected abstract ref int matchStepOf(TDelay matchDelay);

    /// <summary>The aim colour; none while the bomb has not found one.</summary>
    protected abstract PiecesType aimColourOf(TDelay matchDelay);

    protected abstract void setAimColour(TDelay matchDelay, PiecesType colour);

    /// <summary>The piece in the cell, if the bomb may send itself to it now.</summary>
    protected abstract Pieces? candidateAt(TDelay matchDelay, int column, int row);

    /// <summary>The record's flights, in the order they were sent.</summary>
    protected abstract List<TFlight> flightsOf(TDelay matchDelay);

    /// <summary>A new flight to the target, in the air from now.</summary>
    protected abstract TFlight flightTo(Pieces target);

    protected abstract (float delayTime, bool hadHandle) progressOf(TFlight flight);

    /// <summary>The flight with its time so far and whether it has arrived; a record held by value is copied.</summary>
    protected abstract TFlight withProgress(TFlight flight, float delayTime, bool hadHandle);

    protected abstract void announceSent(TDelay matchDelay, Pieces target);

    /// <summary>What the bomb does to a target in the tick its flight arrives.</summary>
    protected abstract void land(TDelay matchDelay, TFlight flight);

    /// <summary>What follows once no target is left and every flight has landed: the role's own steps.</summary>
    protected abstract void endEmission(TDelay matchDelay, int joinNum);
}
