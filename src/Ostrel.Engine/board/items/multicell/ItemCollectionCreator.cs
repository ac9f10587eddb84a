using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 machine that hits charge from level 4 down to 1, where it makes a collection piece and starts over.
/// </summary>
public sealed class ItemCollectionCreator : ItemMultiLink
{
    public const int CC_Max_Level = 4;

    internal const int ChargedLevel = 1;

    private int totalCollectionCreateNum;
    private int remainCollectionCreateNum;

    public ItemCollectionCreator(ItemCollectionCreator? realityObject, int level)
        : base(ItemTypeEnum.ItemType_CollectionCreator, MyElement.Ele_CollectionCreator, CC_Max_Level, realityObject)
    {
        MatchBaseScore = Cof_Score_ItemCollectionCreate;
        if (isReality())
            totalCollectionCreateNum = remainCollectionCreateNum = level;
    }

    private ItemCollectionCreator Master => (ItemCollectionCreator?)RealityObject ?? this;

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool getBreakJamSpread() => true;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemCollectionCreate;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemCollectionCreate;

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

    public int getMaxLevel() => CC_Max_Level;

    /// <summary>How many collection pieces it makes in all.</summary>
    public int getTotalCollectionCreateNum() => Master.totalCollectionCreateNum;

    public void setTotalCollectionCreateNum(int num) => Master.totalCollectionCreateNum = num;

    /// <summary>How many it still has to make before it breaks.</summary>
    public int getRemainCollectionCreateNum() => Master.remainCollectionCreateNum;

    public void setRemainCollectionCreateNum(int num) => Master.remainCollectionCreateNum = num;
}
