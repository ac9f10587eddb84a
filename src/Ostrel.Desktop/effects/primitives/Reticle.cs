using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>Closes in on a cell that is about to be struck.</summary>
/// <param name="room">How far from the cell's centre it may reach, in cells.</param>
public sealed class Reticle(Vector2 at, Tint colour, float seconds, float room) : Effect(Depth.OverBoard, seconds)
{
    // Across, in cells: the picture's ring and marks reach its edge.
    private const float Widest = 1.9f;
    private const float Closed = 1.15f;

    private readonly float widest = Math.Clamp(2 * room, Closed, Widest);

    public override void Draw(Brush brush)
    {
        float closed = Ease.Out(Progress);
        brush.Draw(Shape.Reticle, at, float.Lerp(widest, Closed, closed), colour * (2 * closed), closed * MathF.PI / 2);
    }
}
