using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A wooden box. It has a mission of its own but plays like snow, and shares snow's score and times.</summary>
public sealed class ItemWoodBox : ItemBase
{
    public ItemWoodBox(int level) : base(ItemTypeEnum.ItemType_WoodBox, level)
    {
        ElementType = MyElement.Ele_WoodBox;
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
