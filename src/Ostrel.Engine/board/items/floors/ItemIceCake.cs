using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Ice under a piece, worn away by whatever matches on top of it.</summary>
public sealed class ItemIceCake : ItemBase
{
    /// <summary>Ice that takes so many hits.</summary>
    public ItemIceCake(int level) : base(ItemTypeEnum.ItemType_IceCake, level)
    {
        ElementType = MyElement.Ele_Ice;
        OrderType = OrderTypeEnum.OrderType_Bottom;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemIceCake;
    }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemIceCake;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemIceCake;
}
