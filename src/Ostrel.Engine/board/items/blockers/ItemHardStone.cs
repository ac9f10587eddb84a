using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A stone that only effects in its own cell can crack.</summary>
public sealed class ItemHardStone : ItemBase
{
    public ItemHardStone(int level) : base(ItemTypeEnum.ItemType_HardStone, level)
    {
        ElementType = MyElement.Ele_HardStone;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemHardStone;
    }

    public override bool itemNeedEffectMatch() => true;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemHardStone;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemHardStone;
}
