using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>A ring that grows at a steady pace until it has passed the farthest corner of the match zone.</summary>
public sealed class Shockwave(Vector2 at, Tint colour, float secondsPerCell)
    : Effect(Depth.Light, ReachFrom(at) * secondsPerCell)
{
    public override void Draw(Brush brush)
    {
        float size = 2 * (1.5f + Age / secondsPerCell);
        float strength = 1 - Ease.Part(Progress, 0.5f, 1);
        brush.Draw(Shape.Shock, at, size, Palette.Cream.Glowing * strength);
        brush.Draw(Shape.Shock, at, size * 0.82f, colour.Glowing * strength);
    }

    private static float ReachFrom(Vector2 at) => 1 + new Vector2(
        Math.Max(Spot.ToZoneEdge(at, Vector2.UnitX), Spot.ToZoneEdge(at, -Vector2.UnitX)),
        Math.Max(Spot.ToZoneEdge(at, Vector2.UnitY), Spot.ToZoneEdge(at, -Vector2.UnitY))).Length();
}
