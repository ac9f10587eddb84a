using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 house. Each match event takes one level; at 0 it waits to let its penguins out into their pen.
/// </summary>
public sealed class ItemPenguinHouse : ItemMultiLink
{
    private int numberId;

    public ItemPenguinHouse(ItemPenguinHouse? realityObject, int level)
        : base(ItemTypeEnum.ItemType_PenguinHouse, MyElement.Ele_PenguinHouse, level, realityObject)
    {
        MatchBaseScore = Cof_Score_Common;
        rememberLastEvents(1);
    }

    private ItemPenguinHouse Master => (ItemPenguinHouse?)RealityObject ?? this;

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemPenguinHouse;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RealityObject is { } master)
            return master.itemMatchDecreaseLevel(decreaseLevel, matchInfo);
        if (!admitOncePerEvent(matchInfo))
            return false;

        loseLevels(decreaseLevel);
        return true;
    }

    /// <summary>The number of the pen whose cells the house fills.</summary>
    public int getNumberId() => Master.numberId;

    public void setNumberId(int numberId) => Master.numberId = numberId;
}
