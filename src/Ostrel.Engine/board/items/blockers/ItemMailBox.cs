using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A mailbox: it yields on every hit, loses no level, and closes when its mission is met.</summary>
public sealed class ItemMailBox : ItemBase
{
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

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone() && !IsClosed;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemMailBox;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemMailBox;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (IsClosed)
            return false;

        itemIntoMatchRecover();
        return true;
    }
}
