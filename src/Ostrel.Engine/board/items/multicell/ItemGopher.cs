using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A 2 x 2 gopher. Each match event takes one level, and a move that leaves it alone gives one back.</summary>
public sealed class ItemGopher : ItemMultiLink
{
    internal const int TopLevel = 4;
    private const int RememberedEvents = 16;

    /// <summary>The master cell of a new gopher, with no master given, or one of its parts.</summary>
    public ItemGopher(ItemGopher? realityObject, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_Gopher, MyElement.Ele_Gopher, TopLevel, realityObject)
    {
        CornerType = cornerType;
        MatchBaseScore = Cof_Score_Common;
        rememberLastEvents(RememberedEvents);
    }

    /// <summary>On the master: hits counted since the last move ended.</summary>
    public int CountMatched { get; set; }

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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemGopher;

    /// <summary>Takes levels from the master, once per match event; at 0 the whole gopher goes.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RealityObject is { } master)
            return master.itemMatchDecreaseLevel(decreaseLevel, matchInfo);
        if (!admitOncePerEvent(matchInfo))
            return false;

        wearDown(decreaseLevel);
        CountMatched++;
        return true;
    }
}
