using System.Numerics;

namespace Ostrel.Desktop.Pictures;

/// <summary>How an effect bends a block's picture for one frame.</summary>
/// <param name="Offset">In cells, with y downwards as on the screen.</param>
/// <param name="Rotation">Radians, clockwise.</param>
/// <param name="Flash">From 0 to 1: how brightly the picture lights up.</param>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity, float Flash)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1, 0);

    /// <summary>Both poses at once.</summary>
    public static Pose operator +(Pose a, Pose b) => new(
        a.Offset + b.Offset, a.Scale * b.Scale, a.Rotation + b.Rotation, a.Opacity * b.Opacity, Math.Max(a.Flash, b.Flash));
}
