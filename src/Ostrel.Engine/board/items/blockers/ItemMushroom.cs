using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A mushroom. Each hit takes one level, down to 1; the last level goes for all mushrooms together.</summary>
public sealed class ItemMushroom : ItemBase
{
    public ItemMushroom(int level) : base(ItemTypeEnum.ItemType_Mushroom, level)
    {
        ElementType = MyElement.Ele_Mushroom;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
    }

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) => true;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => ItemLevel > 1;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemMushroom;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemMushroom;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 1)
            return false;

        ItemLevel--;
        itemIntoMatchRecover();
        return true;
    }
}
