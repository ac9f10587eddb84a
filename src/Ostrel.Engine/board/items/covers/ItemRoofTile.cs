using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A roof tile hides its cell as butter does, but only effects in that cell break it.</summary>
public sealed class ItemRoofTile : ItemBase
{
    /// <summary>A roof tile that takes so many hits.</summary>
    public ItemRoofTile(int level) : base(ItemTypeEnum.ItemType_RoofTile, level)
    {
        ElementType = MyElement.Ele_RoofTile;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesSwap = true;
        IsForbidPiecesNormalMatch = true;
        MatchBaseScore = Cof_Score_Common;
    }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemRoofTile;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemRoofTile;
}
