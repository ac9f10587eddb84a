using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Butter: pieces fall through behind it, but cannot be swapped or matched there.</summary>
public sealed class ItemButter : ItemBase
{
    public ItemButter(int level) : base(ItemTypeEnum.ItemType_Butter, level)
    {
        ElementType = MyElement.Ele_Butter;
        OrderType = OrderTypeEnum.OrderType_Top;
        IsForbidPiecesSwap = true;
        IsForbidPiecesNormalMatch = true;
        MatchBaseScore = Cof_Score_Common;
    }

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemButter;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemButter;
}
