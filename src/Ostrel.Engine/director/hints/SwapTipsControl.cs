using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Director;

/// <summary>Suggests a swap to a player who is stuck, preferably the one that makes the best special piece.</summary>
public sealed partial class SwapTipsControl(MatchDataPool level, MatchControl matchControl)
{
    private readonly List<MatchChain> allEnabelMatchChainList = [];

    // The swap that makes each chain of the list, at the same place. A map by chain would ask each new chain for its
    // hash, which costs more than finding it, on a board of thousands of swaps.
    private readonly List<MatchSwap> recordMatchSwapWithChain = [];
    private MatchSwap? recordMatchSwap;
    private MatchChain? recordMatchChain;

    /// <summary>Posts the tip, the same one until the board next moves; nothing when no swap is possible.</summary>
    public void handleMatchChainTips()
    {
        if (recordMatchSwap == null)
            (recordMatchSwap, recordMatchChain) = chooseTip();
        if (recordMatchSwap == null)
            return;

        var message = MsgFactory.NewMsgSwapTipsInfo(recordMatchSwap, recordMatchChain);

        // A tip given in mid-cascade says nothing about the board that the next turn opens on.
        if (GameDirector.getInstance().MatchState == GameState.GameState_Matching)
            clearDataIntoMatch();
        message.post();
    }

    /// <summary>Forgets the tip.</summary>
    public void clearDataIntoMatch()
    {
        allEnabelMatchChainList.Clear();
        recordMatchSwapWithChain.Clear();
        recordMatchSwap = null;
        recordMatchChain = null;
    }

    /// <summary>Enters the chains that a swap would make as candidates for the tip.</summary>
    public void trySwapGetMatchChain(MatchSwap swap)
    {
        int known = allEnabelMatchChainList.Count;
        trySwap(swap, allEnabelMatchChainList);
        for (int i = known; i < allEnabelMatchChainList.Count; i++)
            recordMatchSwapWithChain.Add(swap);
    }

    /// <summary>Ranks a move by its pieces alone: higher is better.</summary>
    public int getMatchSwapPriority(MatchSwap swap) => swapPriority(swap);

    private (MatchSwap?, MatchChain?) chooseTip()
    {
        var swaps = matchControl.possibleSwaps;
        foreach (var swap in swaps)
            trySwapGetMatchChain(swap);

        // The best chain, the first found among equals.
        var chains = allEnabelMatchChainList;
        int best = -1;
        for (int i = 0; i < chains.Count; i++)
        {
            if (best < 0 || chainRank(chains[i]).CompareTo(chainRank(chains[best])) > 0)
                best = i;
        }

        var chain = best < 0 ? null : chains[best];
        if (chain is { CreateEffectType: not PiecesEffect_None })
            return (recordMatchSwapWithChain[best], chain);

        // Sorts the match engine's own list: later suggestions and the automatic player see this order.
        swaps.stableSort(static (a, b) => swapPriority(b) - swapPriority(a));
        var strongest = swaps.Find(swap => swap.isStillOnBoard(level));
        return chain == null || strongest!.isBothEffectPiecesSwapMatch()
            ? (strongest, null)
            : (recordMatchSwapWithChain[best], chain);
    }

    private static int swapPriority(MatchSwap swap) =>
        swap.isBothEffectPiecesSwapMatch() ? 100
        : swap.isContainColorPieces() ? 99
        : swap.clickMatch ? 0
        : 98;

    private static (int Effect, int Length) chainRank(MatchChain chain) =>
        (combineEffectPriority(chain.CreateEffectType), chain.getPiecesList().Count);

    private static int combineEffectPriority(PiecesEffectType effect) => effect switch
    {
        PiecesEffect_Color => 4,
        PiecesEffect_Bomb => 3,
        PiecesEffect_Vertical or PiecesEffect_Horizontal => 2,
        PiecesEffect_Fish => 1,
        _ => 0,
    };
}
