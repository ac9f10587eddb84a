using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>
/// Portals, slides and turned tiles can lead a piece back to a cell it has left, and a refill that sent it round
/// for ever would never let the turn end. This remembers where each piece has been, so that it goes round only once.
/// </summary>
/// <remarks>
/// It remembers for one settling of the board, which is shorter than a turn: a settling ends when the board lies
/// still and when the player moves. A move, a booster or a rule between turns can put a piece back upstream, and a
/// piece that could not pass its old cells again would hang over a gap.
/// </remarks>
internal sealed class LapGuard
{
    private const int UsualVisits = 1024;

    /// <summary>Pieces that circle get mixed, and may make chains and room for new pieces without end.</summary>
    private const int MostRestarts = 32;

    private readonly HashSet<(ulong PiecesID, int PositionCode)> visits = new(UsualVisits);
    private int restarts;

    public bool tryVisit(Pieces pieces, int positionCode) => visits.Add((pieces.ObjUUID, positionCode));

    /// <summary>A board that takes new pieces is getting somewhere, so its old ones may go round again.</summary>
    public void notePiecesCreated()
    {
        if (++restarts <= MostRestarts)
            visits.Clear();
    }

    /// <summary>A new settling begins: forgets the ways down of the last one, and its restarts.</summary>
    public void startSettling()
    {
        visits.Clear();
        restarts = 0;
    }
}
