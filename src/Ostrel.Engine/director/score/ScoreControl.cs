using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Director;

/// <summary>The five occasions on which a level earns points. This base awards none.</summary>
public class ScoreControl
{
    /// <summary>A chain, after its new special piece has received its effect.</summary>
    /// <param name="matchBonus">1 for the first chain of a move, one more for each later one.</param>
    /// <param name="chain">The chain.</param>
    /// <param name="matchItems">The elements that took the chain's hits.</param>
    public virtual void normalMatchGetScore(int matchBonus, MatchChain chain, List<ItemBase> matchItems)
    {
    }

    /// <summary>An element lost levels to one hit.</summary>
    public virtual void itemMatchGetScore(
        MatchInfoDef matchInfo, ItemBase item, int column, int row, int matchDecreaseLevel)
    {
    }

    /// <summary>One piece starts matching.</summary>
    public virtual void singlePiecesMatchGetScore(MatchInfoDef matchInfo, Pieces pieces)
    {
    }

    /// <summary>Two special pieces, or a colour bomb and a plain piece, were swapped together.</summary>
    public virtual void swapEffectGetScore(EffectSwapEnum effectSwapType, Pieces piecesA, Pieces? piecesB)
    {
    }

    /// <summary>A move left at the end of a level became a special piece in this cell.</summary>
    public virtual void clearStepGetScore(int column, int row)
    {
    }
}
