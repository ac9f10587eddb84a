using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>
/// Portals, slides and turned tiles can lead a piece back to a cell it has left, and a refill that sent it round
/// for ever would never let the turn end. This remembers where each piece has been, so that it goes round only once.
/// </summary>
internal sealed class LapGuard
{
    private const int UsualVisits = 1024;

    private readonly HashSet<(ulong PiecesID, int PositionCode)> visits = new(UsualVisits);

    public bool tryVisit(Pieces pieces, int positionCode) => visits.Add((pieces.ObjUUID, positionCode));

    public void clear() => visits.Clear();
}
