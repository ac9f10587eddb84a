using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>An ice brick seals its cell until effects and chains beside it have broken it.</summary>
public sealed class ItemIceBrick : ItemBase
{
    /// <summary>An ice brick that takes so many hits.</summary>
    public ItemIceBrick(int level) : base(ItemTypeEnum.ItemType_IceBrick, level)
    {
        ElementType = MyElement.Ele_IceBrick;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsOccupyTerrain = true;
        IsForbidPiecesDrop = true;
        IsForbidPiecesSwap = true;
        IsForbidPiecesNormalMatch = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemIceBrick;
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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemIceBrick;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemIceBrick;
}
