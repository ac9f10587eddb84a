using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>
/// Portals, slides and turned tiles can lead a piece back to a cell it has left, and a refill that sent it round
/// for ever would never let the turn end. This remembers where each piece has been in the turn, so that it goes round
/// only once.
/// </summary>
/// <remarks>
/// It remembers for a turn as the pool's turn tally counts it, from a move or the end of the last turn to the end of
/// this one, across the rests at which the rules between turns play: forgotten at each rest, a loop would go round
/// again after every rest, and its pieces could make the chains that bring the next rest's rules back. A piece that
/// something other than the refill moves (a swap, a shuffle, a conveyor, a booster) starts a new lap from where it is
/// put, so that it can pass its old cells again rather than hang over a gap.
/// </remarks>
internal sealed class LapGuard(TurnTally turnTally)
{
    private const int UsualVisits = 1024;

    /// <summary>Pieces that circle get mixed, and may make chains and room for new pieces without end.</summary>
    private const int MostRestarts = 32;

    private readonly HashSet<(ulong PiecesID, int Lap, int PositionCode)> visits = new(UsualVisits);

    // Where the refill last put each piece, and on which of the piece's laps.
    private readonly Dictionary<ulong, (int PositionCode, int Lap)> placed = new(UsualVisits);
    private int restarts;
    private int turn = -1;

    /// <summary>Records that the piece, in the cell it stands in, enters a cell; false when it entered it already.</summary>
    public bool tryVisit(Pieces pieces, int here, int positionCode)
    {
        startTurnIfNew();
        return visits.Add((pieces.ObjUUID, lapOf(pieces, here), positionCode));
    }

    /// <summary>The refill moves the piece from the cell it stands in to another.</summary>
    public void notePlaced(Pieces pieces, int here, int positionCode)
    {
        startTurnIfNew();
        placed[pieces.ObjUUID] = (positionCode, lapOf(pieces, here));
    }

    /// <summary>A board that takes new pieces is getting somewhere, so its old ones may go round again.</summary>
    public void notePiecesCreated()
    {
        startTurnIfNew();
        if (++restarts <= MostRestarts)
            visits.Clear();
    }

    // A piece found where the refill did not put it has been moved by another rule since.
    private int lapOf(Pieces pieces, int here) =>
        placed.TryGetValue(pieces.ObjUUID, out var last) ? (last.PositionCode == here ? last.Lap : last.Lap + 1) : 0;

    private void startTurnIfNew()
    {
        if (turn == turnTally.Turn)
            return;

        turn = turnTally.Turn;
        visits.Clear();
        placed.Clear();
        restarts = 0;
    }
}
