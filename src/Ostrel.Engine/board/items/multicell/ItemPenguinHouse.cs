using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 house. Each match event takes one level; at 0 it waits to let its penguins out into their pen.
/// </summary>
public sealed class ItemPenguinHouse : ItemMultiLink
{
    private int numberId;

    /// <summary>
    /// The master cell of a new house, with no master given, or a part; the level is the hits it takes.
    /// </summary>
    public ItemPenguinHouse(ItemPenguinHouse? realityObject, int level)
        : base(ItemTypeEnum.ItemType_PenguinHouse, MyElement.Ele_PenguinHouse, level, realityObject)
    {
        MatchBaseScore = Cof_Score_Common;
        rememberLastEvents(1);
    }

    private ItemPenguinHouse Master => (ItemPenguinHouse?)RealityObject ?? this;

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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemPenguinHouse;

    /// <summary>
    /// Takes levels from the master, once per match event; at 0 the house waits to let its penguins out.
    /// </summary>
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

    /// <summary>Sets the number of the house's pen.</summary>
    public void setNumberId(int numberId) => Master.numberId = numberId;
}
