using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Honey seals its cell. Any match or effect beside it wears it down.</summary>
public sealed class ItemHoney : ItemBase
{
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

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) => true;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemHoney;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemHoney;
}
