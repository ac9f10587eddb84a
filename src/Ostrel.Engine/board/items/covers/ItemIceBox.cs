using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A box of ice around one piece, which still falls and joins chains but cannot be swapped.</summary>
public sealed class ItemIceBox : ItemBase
{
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

    public override bool itemNeedEffectMatch() => true;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override bool isAttachPieces() => true;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemIceBox;
}
