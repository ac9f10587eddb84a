using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A drill of two cells. No hit reaches it; matched pieces of its colour charge it until it bores across the board.
/// </summary>
public sealed class ItemDrill : ItemMultiLink
{
    /// <summary>
    /// The master cell, with no master given, or its part: its direction, and the colour and count of pieces that
    /// charge it, and its rank among the drills.
    /// </summary>
    public ItemDrill(
        ItemDrill? realityObject,
        DirectionTypeEnum directionType,
        PiecesType collectType,
        int collectCount,
        int collectSort)
        : base(ItemTypeEnum.ItemType_Drill, MyElement.Ele_Drill, 1, realityObject)
    {
        DirectionType = directionType;
        Direction = directionType.toStep();
        CollectType = collectType;
        CollectCount = collectCount;
        CollectSort = collectSort;
    }

    /// <summary>The way it bores; its second cell lies one step that way.</summary>
    public DirectionTypeEnum DirectionType { get; set; }

    /// <summary>The unit step of <see cref="DirectionType"/>; (0, 0) when that names no direction.</summary>
    public CoordinateInt Direction { get; set; }

    /// <summary>The colour that charges it.</summary>
    public PiecesType CollectType { get; set; }

    /// <summary>Pieces still needed before it strikes. Only the master's count goes down.</summary>
    public int CollectCount { get; set; }

    /// <summary>Its rank among the drills of a colour: the lowest is charged first.</summary>
    public int CollectSort { get; set; }

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemDrill;
}
