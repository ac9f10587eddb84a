using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Effects;

/// <summary>Effects measure the board as poses do: in cells, with y downwards.</summary>
public static class Spot
{
    public static readonly Vector2 Up = -Vector2.UnitY;

    /// <summary>Serves for a step between cells as well.</summary>
    public static Vector2 Of(CoordinateInt cell) => Of(cell.column, cell.row);

    public static Vector2 Of(int column, int row) => new(column, -row);

    public static Vector2 Of(DirectionTypeEnum direction) => direction switch
    {
        DirectionTypeEnum.Direction_Top => Up,
        DirectionTypeEnum.Direction_Right => Vector2.UnitX,
        DirectionTypeEnum.Direction_Down => -Up,
        DirectionTypeEnum.Direction_Left => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public static Vector2 Towards(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    public static float AngleOf(Vector2 way) => MathF.Atan2(way.Y, way.X);

    /// <summary>A quarter turn clockwise.</summary>
    public static Vector2 Across(Vector2 way) => new(-way.Y, way.X);

    /// <summary>How many cells of the match zone lie beyond a spot, going one way along a row or a column.</summary>
    public static float ToZoneEdge(Vector2 from, Vector2 way)
    {
        var zone = MatchDataPool.MatchZone;
        return Math.Max(
            Vector2.Dot(Of(zone.StartColumn, zone.StartRow) - from, way),
            Vector2.Dot(Of(zone.EndColumn, zone.EndRow) - from, way));
    }
}

public static class EngineTime
{
    /// <summary>How long a configured wait really takes: whole ticks, and at least one.</summary>
    public static float Of(float wait) =>
        Math.Max(MathF.Ceiling(wait / GameSession.TickSeconds), 1) * GameSession.TickSeconds;
}
