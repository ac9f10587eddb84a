using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>The net that a marshmallow lump grows over its piece. It holds the piece as a vine does.</summary>
public sealed class ItemMarshmallowNet : ItemBase
{
    /// <summary>A net of that level.</summary>
    public ItemMarshmallowNet(int level) : base(ItemTypeEnum.ItemType_Marshmallow_Net, level)
    {
        ElementType = MyElement.Ele_Marshmallow_Net;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesDrop = true;
        IsForbidPiecesSwap = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemMarshmallow;
    }

    /// <summary>Set while it has only just appeared or grown and cannot be hit yet.</summary>
    public bool IsGrowing { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemMarshmallow_Net;
}
