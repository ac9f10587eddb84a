using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A 2 x 2 dish of eight fruits. Each cell recovers on its own, so one blast can take several.</summary>
public sealed class ItemFruitDish : ItemMultiLink
{
    private const int FruitCount = 8;

    public ItemFruitDish(ItemFruitDish? realityFruitDish, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_FruitDish, MyElement.Ele_FruitDish, FruitCount, realityFruitDish)
    {
        CornerType = cornerType;
    }

    private protected override bool SharesState => false;

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemFruitDish;

    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_FruitDish;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 0)
            return false;

        loseLevels(decreaseLevel);
        if (ItemLevel > 0)
            itemIntoMatchRecover();
        else
            allIntoMatching();
        return true;
    }

    /// <summary>On the master, breaks the whole dish whatever its level; on a part, does nothing.</summary>
    public void realityIntoMatch()
    {
        if (isReality())
            matchWholeElement();
    }
}
