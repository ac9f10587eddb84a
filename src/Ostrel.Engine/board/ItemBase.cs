namespace Ostrel.Board;

/// <summary>An element that is not a piece. Its hooks say what hits it, what it blocks and what a hit does.</summary>
public class ItemBase : BlockBase
{
    private const double ShortestRecovery = 0.00001;

    /// <summary>An item of no kind and level 0, with a new id.</summary>
    public ItemBase() => BlockType = BlockTypeEnum.Block_Item;

    /// <summary>An item of this class's kind and starting level, with a new id.</summary>
    public ItemBase(ItemTypeEnum itemType, int level) : this()
    {
        ItemType = itemType;
        ItemLevel = level;
    }

    /// <summary>
    /// The item's element class. The two ends of a portal share one; <see cref="BlockBase.ElementType"/> tells them
    /// apart.
    /// </summary>
    public ItemTypeEnum ItemType { get; set; }

    /// <summary>
    /// The item fills its cell, so that nothing drops into it: a blocker, or a cover that seals its piece in.
    /// </summary>
    public bool IsOccupyTerrain { get; set; }

    /// <summary>The piece under the item joins no chain.</summary>
    public bool IsForbidPiecesNormalMatch { get; set; }

    /// <summary>The item travels with a conveyor.</summary>
    public bool EnableWithTransBoard { get; set; }

    /// <summary>The points one level of the item is worth when a hit takes it, before the hit's multiplier.</summary>
    public int MatchBaseScore { get; set; }

    /// <summary>The item is one cell of an element that spans several.</summary>
    public bool IsMultiLinkItem { get; set; }

    /// <summary>The item's layer in its cell: under the piece, in its place, over it, or none.</summary>
    public virtual OrderTypeEnum OrderType { get; set; }

    /// <summary>No piece drops through the cell or out of it.</summary>
    public virtual bool IsForbidPiecesDrop { get; set; }

    /// <summary>
    /// Set by the covers that hold their piece; no rule reads it, since any item over a piece forbids swapping it.
    /// </summary>
    public virtual bool IsForbidPiecesSwap { get; set; }

    /// <summary>Whether a line, bomb, fish or booster that reaches the cell hits the item.</summary>
    public virtual bool itemNeedEffectMatch() => false;

    /// <summary>Whether a chain of this colour in a neighbouring cell hits the item.</summary>
    public virtual bool itemNeedPiecesRoundMatch(PiecesType matchType) => false;

    /// <summary>Whether an effect that hits a neighbouring cell hits the item too.</summary>
    public virtual bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) => false;

    /// <summary>Whether the item stops the jam that an effect carries.</summary>
    public virtual bool getBreakJamSpread() => false;

    /// <summary>Whether fish prefer the item as a target.</summary>
    public virtual bool isFishFirstMatchTarget() => false;

    /// <summary>Whether the item rides on its piece, as flies and ice boxes do, and falls with it.</summary>
    public virtual bool isAttachPieces() => false;

    /// <summary>Seconds from the last hit until the item is gone.</summary>
    public virtual float itemMatchProcessTime() => 0;

    /// <summary>Seconds the item takes no further hit after one that left it standing.</summary>
    public virtual float itemMatchRecoverTime() => 0;

    /// <summary>Takes a hit, and says whether it had an effect.</summary>
    public virtual bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 0)
            return false;

        ItemLevel -= decreaseLevel;
        if (ItemLevel <= 0)
        {
            ItemLevel = 0;
            MatchState = MatchState.MatchState_Matching;
            MatchProcessTime = itemMatchProcessTime();
        }

        itemIntoMatchRecover();
        return true;
    }

    /// <summary>
    /// Starts the item's recovery after a hit that left it standing, if its class gives it a recovery time.
    /// </summary>
    public virtual void itemIntoMatchRecover()
    {
        if (isMatchStateNone() && itemMatchRecoverTime() > ShortestRecovery)
        {
            MatchRecoverState = MatchRecoverState.MatchRecover_Ing;
            MatchRecoverTime = itemMatchRecoverTime();
        }
    }
}
