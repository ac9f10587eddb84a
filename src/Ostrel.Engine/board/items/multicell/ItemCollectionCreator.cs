using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 machine that hits charge from level 4 down to 1, where it makes a collection piece and starts over.
/// </summary>
public sealed class ItemCollectionCreator : ItemMultiLink
{
    /// <summary>The level a creator starts from, and goes back to after each collect piece it makes.</summary>
    public const int CC_Max_Level = 4;

    internal const int ChargedLevel = 1;

    private int totalCollectionCreateNum;
    private int remainCollectionCreateNum;

    /// <summary>
    /// The master cell, with no master given, or a part; on the master the level is how many collect pieces it makes.
    /// </summary>
    public ItemCollectionCreator(ItemCollectionCreator? realityObject, int level)
        : base(ItemTypeEnum.ItemType_CollectionCreator, MyElement.Ele_CollectionCreator, CC_Max_Level, realityObject)
    {
        MatchBaseScore = Cof_Score_ItemCollectionCreate;
        if (isReality())
            totalCollectionCreateNum = remainCollectionCreateNum = level;
    }

    private ItemCollectionCreator Master => (ItemCollectionCreator?)RealityObject ?? this;

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemCollectionCreate;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemCollectionCreate;

    /// <summary>Charges the master, down to level 1; false while it is charged.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RealityObject is { } master)
            return master.itemMatchDecreaseLevel(decreaseLevel, matchInfo);
        if (ItemLevel <= ChargedLevel)
            return false;

        ItemLevel = Math.Max(ChargedLevel, ItemLevel - decreaseLevel);
        itemIntoMatchRecover();
        return true;
    }

    /// <summary>The level it starts from: <see cref="CC_Max_Level"/>.</summary>
    public int getMaxLevel() => CC_Max_Level;

    /// <summary>How many collection pieces it makes in all.</summary>
    public int getTotalCollectionCreateNum() => Master.totalCollectionCreateNum;

    /// <summary>Sets how many collection pieces it makes in all.</summary>
    public void setTotalCollectionCreateNum(int num) => Master.totalCollectionCreateNum = num;

    /// <summary>How many it still has to make before it breaks.</summary>
    public int getRemainCollectionCreateNum() => Master.remainCollectionCreateNum;

    /// <summary>Sets how many it still has to make; at 0 it breaks.</summary>
    public void setRemainCollectionCreateNum(int num) => Master.remainCollectionCreateNum = num;
}
