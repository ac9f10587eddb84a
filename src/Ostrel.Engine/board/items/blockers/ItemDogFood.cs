using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Dog food: it yields on every hit, loses no level, and goes when its mission is met.</summary>
public sealed class ItemDogFood : ItemBase
{
    public ItemDogFood(int level) : base(ItemTypeEnum.ItemType_DogFood, level)
    {
        ElementType = MyElement.Ele_DogFood;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_Common;
    }

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemDogFood;

    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_DogFood;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        itemIntoMatchRecover();
        return true;
    }
}
