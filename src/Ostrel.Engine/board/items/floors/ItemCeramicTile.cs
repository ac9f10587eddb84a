using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A ceramic tile under a piece, worn away like ice.</summary>
public sealed class ItemCeramicTile : ItemBase
{
    /// <summary>A ceramic tile that takes so many hits.</summary>
    public ItemCeramicTile(int level) : base(ItemTypeEnum.ItemType_CeramicTile, level)
    {
        ElementType = MyElement.Ele_CeramicTile;
        OrderType = OrderTypeEnum.OrderType_Bottom;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_Common;
    }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemCeramicTile;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemCeramicTile;
}
