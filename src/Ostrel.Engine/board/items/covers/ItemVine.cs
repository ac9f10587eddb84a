using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A vine holds its piece in place, but lets it join chains.</summary>
public sealed class ItemVine : ItemBase
{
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

    public override bool itemNeedEffectMatch() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemVine;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemVine;
}
