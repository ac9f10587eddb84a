using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A fly rides a piece and hops between moves. A strong one parries hits from beside it, and splits under an effect.
/// </summary>
public sealed class ItemFly : ItemBase
{
    public ItemFly(int level) : base(ItemTypeEnum.ItemType_Fly, level)
    {
        ElementType = MyElement.Ele_Fly;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesSwap = true;
        IsForbidPiecesNormalMatch = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemFly;
    }

    /// <summary>The piece underneath, which it travels with; null while the cell has none.</summary>
    public Pieces? AttachPieces { get; set; }

    /// <summary>Hit at level 2 or more, and waiting to split.</summary>
    public bool NeedBreakDown { get; set; }

    private bool IsStrong => ItemLevel >= 2;

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => !IsStrong;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && !IsStrong;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone() && !NeedBreakDown;

    public override bool isAttachPieces() => true;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemFly;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (IsStrong)
        {
            if (NeedBreakDown)
                return false;

            NeedBreakDown = true;
            return true;
        }

        ItemLevel--;
        this.startMatching();
        return true;
    }
}
