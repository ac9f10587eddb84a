using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A fly rides a piece and hops between moves. A strong one parries hits from beside it, and splits under an effect.
/// </summary>
public sealed class ItemFly : ItemBase
{
    /// <summary>A fly of that level: at 2 or more it splits rather than goes.</summary>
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

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => !IsStrong;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && !IsStrong;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone() && !NeedBreakDown;

    /// <inheritdoc/>
    public override bool isAttachPieces() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemFly;

    /// <summary>A fly at level 2 or more is marked to split, once; one at level 1 loses it and goes.</summary>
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
