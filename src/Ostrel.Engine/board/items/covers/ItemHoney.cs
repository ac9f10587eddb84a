using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Honey seals its cell. Any match or effect beside it wears it down.</summary>
public sealed class ItemHoney : ItemBase
{
    /// <summary>Honey that takes so many hits.</summary>
    public ItemHoney(int level) : base(ItemTypeEnum.ItemType_Honey, level)
    {
        ElementType = MyElement.Ele_Honey;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsOccupyTerrain = true;
        IsForbidPiecesDrop = true;
        IsForbidPiecesSwap = true;
        IsForbidPiecesNormalMatch = true;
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
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemHoney;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemHoney;
}
