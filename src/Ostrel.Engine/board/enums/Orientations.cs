namespace Ostrel.Board;

/// <summary>Where an element points, clockwise from the top.</summary>
public enum DirectionTypeEnum
{
    Direction_None = 0,
    Direction_Top = 1,
    Direction_Right = 2,
    Direction_Down = 3,
    Direction_Left = 4,
}

/// <summary>One cell of a 2 x 2 element.</summary>
public enum SquareCornerTypeEnum
{
    SquareCorner_None = 0,
    SquareCorner_LeftTop = 1,
    SquareCorner_RightTop = 2,
    SquareCorner_RightBottom = 3,
    SquareCorner_LeftBottom = 4,
}

/// <summary>The bend of a conveyor cell.</summary>
public enum CornerTypeEnum
{
    Corner_None = 0,
    Corner_Down_Right = 1,
    Corner_Left_Down = 2,
    Corner_Top_Left = 3,
    Corner_Right_Top = 4,
    Corner_Right_Down = 5,
    Corner_Down_Left = 6,
    Corner_Left_Top = 7,
    Corner_Top_Right = 8,
}

/// <summary>How a rocket shell lies.</summary>
public enum PlaceTypeEnum
{
    Place_None = 0,
    Place_Horizontal = 1,
    Place_Vertical = 2,
}

/// <summary>Which end of a portal.</summary>
public enum ItemTransmitTypeEnum
{
    TransmitType_In = 1,
    TransmitType_Out = 2,
}
