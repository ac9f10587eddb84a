using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A mailbox: it yields on every hit, loses no level, and closes when its mission is met.</summary>
public sealed class ItemMailBox : ItemBase
{
    /// <summary>A mailbox; hits do not lower its level.</summary>
    public ItemMailBox(int level) : base(ItemTypeEnum.ItemType_MailBox, level)
    {
        ElementType = MyElement.Ele_MailBox;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemMailBox;
    }

    /// <summary>A closed box refuses hits for the rest of the level.</summary>
    public bool IsClosed { get; set; }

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
    public override bool isFishFirstMatchTarget() => isMatchStateNone() && !IsClosed;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemMailBox;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemMailBox;

    /// <summary>Yields to every hit without losing a level, until the box is closed.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (IsClosed)
            return false;

        itemIntoMatchRecover();
        return true;
    }
}
