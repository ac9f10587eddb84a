using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Dog food: it yields on every hit, loses no level, and goes when its mission is met.</summary>
public sealed class ItemDogFood : ItemBase
{
    /// <summary>Dog food; hits do not lower its level.</summary>
    public ItemDogFood(int level) : base(ItemTypeEnum.ItemType_DogFood, level)
    {
        ElementType = MyElement.Ele_DogFood;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_Common;
    }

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
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemDogFood;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_DogFood;

    /// <summary>Yields to every hit without losing a level; always true.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        itemIntoMatchRecover();
        return true;
    }
}
