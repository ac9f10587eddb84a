using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A 2 x 2 safe that only effects in its own cells can crack.</summary>
public sealed class ItemSafeBox : ItemMultiLink
{
    /// <summary>
    /// The master cell of a new safe, with no master given, or a part; the level is the hits it takes.
    /// </summary>
    public ItemSafeBox(ItemSafeBox? realitySafeBox, int level, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_SafeBox, MyElement.Ele_SafeBox, level, realitySafeBox)
    {
        CornerType = cornerType;
        MatchBaseScore = Cof_Score_ItemSafeBox;
    }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemSafeBox;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemSafeBox;

    /// <summary>Takes levels from the master; at 0 the whole safe goes.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RealityObject is { } master)
            return master.itemMatchDecreaseLevel(decreaseLevel, matchInfo);
        if (ItemLevel <= 0)
            return false;

        wearDown(decreaseLevel);
        return true;
    }
}
