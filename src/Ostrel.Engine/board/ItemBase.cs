namespace Ostrel.Board;

/// <summary>An element that is not a piece. Its hooks say what hits it, what it blocks and what a hit does.</summary>
public class ItemBase : BlockBase
{
    private const double ShortestRecovery = 0.00001;

    public ItemBase() => BlockType = BlockTypeEnum.Block_Item;

    public ItemBase(ItemTypeEnum itemType, int level) : this()
    {
        ItemType = itemType;
        ItemLevel = level;
    }

    public ItemTypeEnum ItemType { get; set; }

    public bool IsOccupyTerrain { get; set; }

    /// <summary>The piece under the item joins no chain.</summary>
    public bool IsForbidPiecesNormalMatch { get; set; }

    /// <summary>The item travels with a conveyor.</summary>
    public bool EnableWithTransBoard { get; set; }

    public int MatchBaseScore { get; set; }

    /// <summary>The item is one cell of an element that spans several.</summary>
    public bool IsMultiLinkItem { get; set; }

    public virtual OrderTypeEnum OrderType { get; set; }

    /// <summary>No piece drops through the cell or out of it.</summary>
    public virtual bool IsForbidPiecesDrop { get; set; }

    public virtual bool IsForbidPiecesSwap { get; set; }

    /// <summary>Whether a line, bomb, fish or booster that reaches the cell hits the item.</summary>
    public virtual bool itemNeedEffectMatch() => false;

    /// <summary>Whether a chain of this colour in a neighbouring cell hits the item.</summary>
    public virtual bool itemNeedPiecesRoundMatch(PiecesType matchType) => false;

    /// <summary>Whether an effect that hits a neighbouring cell hits the item too.</summary>
    public virtual bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) => false;

    /// <summary>Whether the item stops the jam that an effect carries.</summary>
    public virtual bool getBreakJamSpread() => false;

    public virtual bool isFishFirstMatchTarget() => false;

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

    public virtual void itemIntoMatchRecover()
    {
        if (isMatchStateNone() && itemMatchRecoverTime() > ShortestRecovery)
        {
            MatchRecoverState = MatchRecoverState.MatchRecover_Ing;
            MatchRecoverTime = itemMatchRecoverTime();
        }
    }
}
