using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A mushroom. Each hit takes one level, down to 1; the last level goes for all mushrooms together.</summary>
public sealed class ItemMushroom : ItemBase
{
    /// <summary>A mushroom of that level; it goes at 1, with all the others.</summary>
    public ItemMushroom(int level) : base(ItemTypeEnum.ItemType_Mushroom, level)
    {
        ElementType = MyElement.Ele_Mushroom;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
    }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => ItemLevel > 1;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemMushroom;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemMushroom;

    /// <summary>Takes one level, however strong the hit, down to 1; false at 1.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 1)
            return false;

        ItemLevel--;
        itemIntoMatchRecover();
        return true;
    }
}
