using static Ostrel.Board.MatchDefine;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A fence on one side of a cell. It closes that edge from both sides.</summary>
public sealed class ItemFence : ItemBase
{
    // The level format counts a fence's side from the right, unlike every other direction, which starts at the top.
    private static readonly CoordinateInt[] Sides =
        [CoorDirection_Right, CoorDirection_Bottom, CoorDirection_Left, CoorDirection_Top];

    /// <summary>
    /// A fence in that cell that takes so many hits, on the side given as a step such as (0, 1) for the top.
    /// </summary>
    public ItemFence(int column, int row, int level, CoordinateInt type) : base(ItemTypeEnum.ItemType_Fence, level)
    {
        ElementType = MyElement.Ele_Fence;
        (Column, Row) = (column, row);
        DirectionType = type;
    }

    /// <summary>The side it closes, as the unit step that would cross it.</summary>
    public CoordinateInt DirectionType { get; set; }

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemFence;

    internal static CoordinateInt sideOf(int option) => Sides[option - 1];

    internal static int optionOf(CoordinateInt side) => Array.IndexOf(Sides, side) + 1;
}
