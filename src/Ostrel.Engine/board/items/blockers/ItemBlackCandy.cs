using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Black candy. Hits wear it down to level 0, where it waits to go with the candies joined to it.</summary>
public sealed class ItemBlackCandy : ItemBase
{
    public ItemBlackCandy(int level) : base(ItemTypeEnum.ItemType_BlackCandy, level)
    {
        ElementType = MyElement.Ele_BlackCandy;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
    }

    /// <summary>Free for the host to use; the engine never changes it.</summary>
    public bool StrikeMatch { get; set; }

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemBlackCandy;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemBlackCandy;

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
