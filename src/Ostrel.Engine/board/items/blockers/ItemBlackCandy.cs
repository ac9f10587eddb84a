using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Black candy. Hits wear it down to level 0, where it waits to go with the candies joined to it.</summary>
public sealed class ItemBlackCandy : ItemBase
{
    /// <summary>Black candy that takes so many hits.</summary>
    public ItemBlackCandy(int level) : base(ItemTypeEnum.ItemType_BlackCandy, level)
    {
        ElementType = MyElement.Ele_BlackCandy;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
    }

    /// <summary>Free for the host to use; the engine never changes it.</summary>
    public bool StrikeMatch { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemBlackCandy;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemBlackCandy;

    /// <summary>Takes levels down to 0, where the candy waits to go with its group; false once it is there.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 0)
            return false;

        ItemLevel = Math.Max(0, ItemLevel - decreaseLevel);
        if (ItemLevel > 0)
            itemIntoMatchRecover();
        return true;
    }
}
