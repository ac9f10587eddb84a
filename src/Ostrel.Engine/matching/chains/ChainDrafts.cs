using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>
/// Chains for a check to work with, used again by the next check. A chain whose pieces are still falling is found
/// and put aside in every tick until they land, and that must not make garbage.
/// </summary>
internal sealed class ChainDrafts
{
    private readonly List<MatchChain> chains = [];
    private int lent;

    /// <summary>An empty chain, good until <see cref="reclaimAll"/>.</summary>
    public MatchChain take(ChainType shape, PiecesType colour)
    {
        if (lent == chains.Count)
            chains.Add(new MatchChain());

        var chain = chains[lent++];
        chain.getPiecesList().Clear();
        chain.getSamePiecesCombineOther().Clear();
        chain.ChainType = shape;
        chain.ChainPiecesType = colour;
        return chain;
    }

    public void reclaimAll() => lent = 0;

    /// <summary>A chain of its own with the draft's contents, fit to be handed to the host.</summary>
    public static MatchChain fairCopy(MatchChain draft)
    {
        var chain = new MatchChain { ChainType = draft.ChainType, ChainPiecesType = draft.ChainPiecesType };
        chain.getPiecesList().AddRange(draft.getPiecesList());
        foreach (var shared in draft.getSamePiecesCombineOther())
            chain.addSamePiecesCombineOther(shared);
        return chain;
    }
}
