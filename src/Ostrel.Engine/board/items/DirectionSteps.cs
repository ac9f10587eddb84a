namespace Ostrel.Board;

internal static class DirectionSteps
{
    /// <summary>The unit step of a direction; (0, 0) for a value that names none.</summary>
    public static CoordinateInt of(DirectionTypeEnum direction) => direction switch
    {
        DirectionTypeEnum.Direction_Top => MatchDefine.CoorDirection_Top,
        DirectionTypeEnum.Direction_Right => MatchDefine.CoorDirection_Right,
        DirectionTypeEnum.Direction_Down => MatchDefine.CoorDirection_Bottom,
        DirectionTypeEnum.Direction_Left => MatchDefine.CoorDirection_Left,
        _ => default,
    };
}
