using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A box of ice around one piece, which still falls and joins chains but cannot be swapped.</summary>
public sealed class ItemIceBox : ItemBase
{
    /// <summary>An ice box that takes so many hits.</summary>
    public ItemIceBox(int level) : base(ItemTypeEnum.ItemType_IceBox, level)
    {
        ElementType = MyElement.Ele_IceBox;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesSwap = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemIceBox;
    }

    /// <summary>The piece underneath, which it travels with; null while the cell has none.</summary>
    public Pieces? AttachPieces { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override bool isAttachPieces() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemIceBox;
}
