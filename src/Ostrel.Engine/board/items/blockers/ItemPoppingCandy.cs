using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Popping candy: worn down like snow, but worth no score and no favourite of fish.</summary>
public sealed class ItemPoppingCandy : ItemBase
{
    /// <summary>Popping candy that takes so many hits.</summary>
    public ItemPoppingCandy(int level) : base(ItemTypeEnum.ItemType_PoppingCandy, level)
    {
        ElementType = MyElement.Ele_PoppingCandy;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemPoppingCandy;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_PoppingCandy;
}
