namespace Ostrel.Board;

/// <summary>Where an element points, clockwise from the top; level files give these numbers.</summary>
public enum DirectionTypeEnum
{
    /// <summary>Nowhere.</summary>
    Direction_None = 0,

    /// <summary>Up: towards higher rows.</summary>
    Direction_Top = 1,

    /// <summary>Right: towards higher columns.</summary>
    Direction_Right = 2,

    /// <summary>Down: towards row 0.</summary>
    Direction_Down = 3,

    /// <summary>Left: towards column 0.</summary>
    Direction_Left = 4,
}

/// <summary>One cell of a 2 x 2 element, seen from the element.</summary>
public enum SquareCornerTypeEnum
{
    /// <summary>Not part of a square.</summary>
    SquareCorner_None = 0,

    /// <summary>The top left cell: the element's own cell, where its master stands.</summary>
    SquareCorner_LeftTop = 1,

    /// <summary>The top right cell.</summary>
    SquareCorner_RightTop = 2,

    /// <summary>The bottom right cell.</summary>
    SquareCorner_RightBottom = 3,

    /// <summary>The bottom left cell.</summary>
    SquareCorner_LeftBottom = 4,
}

/// <summary>
/// The bend of a conveyor cell, as the side its load comes in from and the side it leaves by. Straight cells, and
/// cells that jump to a far cell, have none.
/// </summary>
public enum CornerTypeEnum
{
    /// <summary>No bend.</summary>
    Corner_None = 0,

    /// <summary>In from below, out to the right.</summary>
    Corner_Down_Right = 1,

    /// <summary>In from the left, out below.</summary>
    Corner_Left_Down = 2,

    /// <summary>In from above, out to the left.</summary>
    Corner_Top_Left = 3,

    /// <summary>In from the right, out above.</summary>
    Corner_Right_Top = 4,

    /// <summary>In from the right, out below.</summary>
    Corner_Right_Down = 5,

    /// <summary>In from below, out to the left.</summary>
    Corner_Down_Left = 6,

    /// <summary>In from the left, out above.</summary>
    Corner_Left_Top = 7,

    /// <summary>In from above, out to the right.</summary>
    Corner_Top_Right = 8,
}

/// <summary>How a rocket shell lies, which decides the line it fires.</summary>
public enum PlaceTypeEnum
{
    /// <summary>Not set: it fires nothing.</summary>
    Place_None = 0,

    /// <summary>Along its row.</summary>
    Place_Horizontal = 1,

    /// <summary>Along its column.</summary>
    Place_Vertical = 2,
}

/// <summary>Which end of a portal.</summary>
public enum ItemTransmitTypeEnum
{
    /// <summary>The entrance, which pieces sink into.</summary>
    TransmitType_In = 1,

    /// <summary>The exit, which pieces come out of.</summary>
    TransmitType_Out = 2,
}
