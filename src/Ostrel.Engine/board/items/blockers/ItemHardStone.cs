using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A stone that only effects in its own cell can crack.</summary>
public sealed class ItemHardStone : ItemBase
{
    /// <summary>A hard stone that takes so many hits.</summary>
    public ItemHardStone(int level) : base(ItemTypeEnum.ItemType_HardStone, level)
    {
        ElementType = MyElement.Ele_HardStone;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemHardStone;
    }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemHardStone;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemHardStone;
}
