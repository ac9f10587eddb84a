using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Snow: the plain blocker, worn down by effects and by chains beside it.</summary>
public sealed class ItemSnowCake : ItemBase
{
    public ItemSnowCake(int level) : base(ItemTypeEnum.ItemType_Snow, level)
    {
        ElementType = MyElement.Ele_Snow;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemSnowCake;
    }

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemSnowCake;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemSnowCake;
}
