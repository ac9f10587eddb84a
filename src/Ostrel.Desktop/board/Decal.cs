using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>A picture fixed to the board.</summary>
/// <param name="At">In board coordinates.</param>
internal readonly record struct Decal(string Picture, Vector2 At, float Rotation = 0)
{
    private const float SwaysPerSecond = 0.7f;

    public Vector2 Scale { get; init; } = Vector2.One;

    public Tint Tint { get; init; } = Tint.White;

    /// <summary>How far it rocks to and fro, in cells. Arrows do, to draw the eye their way.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>The turn that makes a picture drawn pointing down point along the step.</summary>
    public static float TurnTo(CoordinateInt step) => MathF.Atan2(-step.column, -step.row);

    /// <summary>On the cell's edge in that direction, turned so that its downward side points along the flow.</summary>
    public static Decal OnEdge(string picture, CoordinateInt cell, CoordinateInt side, CoordinateInt flow) =>
        new(picture, BoardLayout.ToBoard(cell) + BoardLayout.ToBoard(side) / 2, TurnTo(flow));

    public static void DrawAll(List<Decal> decals, Canvas canvas, BoardLayout layout, float seconds)
    {
        float swing = MathF.Sin(seconds * SwaysPerSecond * MathF.Tau);
        foreach (var decal in decals)
        {
            if (!layout.IsNearView(decal.At))
                continue;

            var centre = layout.ToScreen(decal.At + decal.Sway * swing);
            canvas.Draw(decal.Picture, centre, layout.CellSize, decal.Scale, decal.Rotation, decal.Tint);
        }
    }
}
