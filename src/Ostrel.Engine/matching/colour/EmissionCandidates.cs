using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>The pieces a second-generation colour bomb could send itself to next.</summary>
internal sealed class EmissionCandidates
{
    private readonly List<Pieces> inMovePiecesList = [];
    private readonly List<Pieces> noneMovePiecesList = [];

    public void add(Pieces pieces) => (pieces.isDropStateNone() ? noneMovePiecesList : inMovePiecesList).Add(pieces);

    /// <summary>Draws one candidate, a moving one only when none is at rest, and forgets them all.</summary>
    public Pieces? takeOne()
    {
        var candidates = noneMovePiecesList.Count > 0 ? noneMovePiecesList : inMovePiecesList;
        var picked = candidates.Count > 0 ? candidates[MatchDataPool.RandomInt(0, candidates.Count - 1)] : null;
        inMovePiecesList.Clear();
        noneMovePiecesList.Clear();
        return picked;
    }
}
