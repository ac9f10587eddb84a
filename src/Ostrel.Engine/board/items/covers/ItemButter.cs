using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Butter: pieces fall through behind it, but cannot be swapped or matched there.</summary>
public sealed class ItemButter : ItemBase
{
    /// <summary>Butter that takes so many hits.</summary>
    public ItemButter(int level) : base(ItemTypeEnum.ItemType_Butter, level)
    {
        ElementType = MyElement.Ele_Butter;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesSwap = true;
        IsForbidPiecesNormalMatch = true;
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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemButter;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemButter;
}
