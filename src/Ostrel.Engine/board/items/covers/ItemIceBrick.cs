using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>An ice brick seals its cell until effects and chains beside it have broken it.</summary>
public sealed class ItemIceBrick : ItemBase
{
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

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemIceBrick;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemIceBrick;
}
