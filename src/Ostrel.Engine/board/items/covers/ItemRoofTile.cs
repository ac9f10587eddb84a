using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A roof tile hides its cell as butter does, but only effects in that cell break it.</summary>
public sealed class ItemRoofTile : ItemBase
{
    public ItemRoofTile(int level) : base(ItemTypeEnum.ItemType_RoofTile, level)
    {
        ElementType = MyElement.Ele_RoofTile;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesSwap = true;
        IsForbidPiecesNormalMatch = true;
        MatchBaseScore = Cof_Score_Common;
    }

    public override bool itemNeedEffectMatch() => true;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemRoofTile;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemRoofTile;
}
