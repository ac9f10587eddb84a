using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A cup holder. Each hit takes one cup; an empty holder stays until its whole group is empty.</summary>
public sealed class ItemCupHolder : ItemBase
{
    /// <summary>A holder of so many cups, in the group of that number.</summary>
    public ItemCupHolder(int level, int groupID) : base(ItemTypeEnum.ItemType_CupHolder, level)
    {
        ElementType = MyElement.Ele_CupHolder;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        MatchBaseScore = Cof_Score_ItemCupHolder;
        GroupID = groupID;
    }

    /// <summary>Holders with the same number break together.</summary>
    public int GroupID { get; set; }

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
    public override bool isFishFirstMatchTarget() => isMatchStateNone() && ItemLevel > 0;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemCupHolder;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemCupHolder;

    /// <summary>Takes one cup, however strong the hit; false once the holder is empty.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 0)
            return false;

        ItemLevel--;
        itemIntoMatchRecover();
        return true;
    }
}
