using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A wooden box. It has a mission of its own but plays like snow, and shares snow's score and times.</summary>
public sealed class ItemWoodBox : ItemBase
{
    /// <summary>A wooden box that takes so many hits.</summary>
    public ItemWoodBox(int level) : base(ItemTypeEnum.ItemType_WoodBox, level)
    {
        ElementType = MyElement.Ele_WoodBox;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemSnowCake;
    }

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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemSnowCake;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemSnowCake;
}
