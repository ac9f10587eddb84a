using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>
/// Chains for a check to work with, used again by the next check. A chain whose pieces are still falling is found
/// and put aside in every tick until they land, and that must not make garbage.
/// </summary>
internal sealed class ChainDrafts
{
    // Enough for the runs and squares of a busy cascade, and for a chain that crosses a large board. A draft that
    // had to grow in the middle of a fall would make garbage in the very ticks that must make none.
    public const int UsualDrafts = 32;
    private const int UsualLength = 32;

    private readonly List<MatchChain> chains = new(UsualDrafts);
    private int lent;

    public ChainDrafts()
    {
        for (int i = 0; i < UsualDrafts; i++)
            chains.Add(newDraft());
    }

    /// <summary>An empty chain, good until <see cref="reclaimAll"/>.</summary>
    public MatchChain take(ChainType shape, PiecesType colour)
    {
        if (lent == chains.Count)
            chains.Add(newDraft());

        var chain = chains[lent++];
        chain.getPiecesList().Clear();
        chain.getSamePiecesCombineOther().Clear();
        chain.ChainType = shape;
        chain.ChainPiecesType = colour;
        return chain;
    }

    public void reclaimAll() => lent = 0;

    private static MatchChain newDraft()
    {
        var chain = new MatchChain();
        chain.getPiecesList().Capacity = UsualLength;
        chain.getSamePiecesCombineOther().Capacity = UsualLength;
        return chain;
    }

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
