using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Snow: the plain blocker, worn down by effects and by chains beside it.</summary>
public sealed class ItemSnowCake : ItemBase
{
    /// <summary>Snow that takes so many hits.</summary>
    public ItemSnowCake(int level) : base(ItemTypeEnum.ItemType_Snow, level)
    {
        ElementType = MyElement.Ele_Snow;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemSnowCake;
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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemSnowCake;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemSnowCake;
}
