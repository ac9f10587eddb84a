using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Ice under a piece, worn away by whatever matches on top of it.</summary>
public sealed class ItemIceCake : ItemBase
{
    public ItemIceCake(int level) : base(ItemTypeEnum.ItemType_IceCake, level)
    {
        ElementType = MyElement.Ele_Ice;
        OrderType = OrderTypeEnum.OrderType_Bottom;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemIceCake;
    }

    public override bool itemNeedEffectMatch() => true;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemIceCake;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemIceCake;
}
