using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A crusher with a line of ice cells, one per level. Each match event takes a level, and the ice is then peeled off
/// from the far end.
/// </summary>
public sealed class ItemIceCrusher : ItemMultiLink
{
    /// <summary>
    /// The master cell of a new crusher, with no master given, or one of its ice cells; the level is its ice cells.
    /// </summary>
    public ItemIceCrusher(ItemIceCrusher? realityIceCrusher, DirectionTypeEnum directionType, int level)
        : base(ItemTypeEnum.ItemType_IceCrusher, MyElement.Ele_IceCrusher, level, realityIceCrusher)
    {
        MatchBaseScore = Cof_Score_Common;
        DirectionType = directionType;
        Direction = directionType.toStep();
        RemainIceCount = isReality() ? level : 0;
        rememberLastEvents(1);
    }

    /// <summary>The way the ice runs from the master.</summary>
    public DirectionTypeEnum DirectionType { get; set; }

    /// <summary>The unit step of <see cref="DirectionType"/>; (0, 0) when that names no direction.</summary>
    public CoordinateInt Direction { get; set; }

    /// <summary>On the master: ice cells not yet peeled. It follows the level down, one peel at a time.</summary>
    public int RemainIceCount { get; set; }

    /// <summary>On the master: a peel is in progress.</summary>
    public bool IsCrushWork { get; set; }

    /// <summary>On the master: seconds left of the current peel.</summary>
    public float CrushWorkDuration { get; set; }

    private protected override bool SharesState => false;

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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemIceCrusher;

    /// <summary>Takes levels from the master, once per match event; its control peels the ice after.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RealityObject is { } master)
            return master.itemMatchDecreaseLevel(decreaseLevel, matchInfo);
        if (!admitOncePerEvent(matchInfo))
            return false;

        loseLevels(decreaseLevel);
        return true;
    }
}
