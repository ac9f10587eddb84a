using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A vine holds its piece in place, but lets it join chains.</summary>
public sealed class ItemVine : ItemBase
{
    /// <summary>A vine that takes so many hits.</summary>
    public ItemVine(int level) : base(ItemTypeEnum.ItemType_Vine, level)
    {
        ElementType = MyElement.Ele_Vine;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesDrop = true;
        IsForbidPiecesSwap = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemVine;
    }

    /// <summary>The side the vine grows from. For drawing only.</summary>
    public bool DirectionLeft { get; set; } = true;

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemVine;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemVine;
}
