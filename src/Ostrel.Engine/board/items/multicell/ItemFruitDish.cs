using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A 2 x 2 dish of eight fruits. Each cell recovers on its own, so one blast can take several.</summary>
public sealed class ItemFruitDish : ItemMultiLink
{
    private const int FruitCount = 8;

    /// <summary>The master cell of a new dish, with no master given, or one of its parts.</summary>
    public ItemFruitDish(ItemFruitDish? realityFruitDish, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_FruitDish, MyElement.Ele_FruitDish, FruitCount, realityFruitDish)
    {
        CornerType = cornerType;
    }

    private protected override bool SharesState => false;

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemFruitDish;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_FruitDish;

    /// <summary>Takes fruit from this cell's share of the dish; the dish breaks whole when none is left.</summary>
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
