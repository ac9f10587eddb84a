using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>Closes in on a cell that is about to be struck.</summary>
public sealed class Reticle(Vector2 at, Tint colour, float seconds) : Effect(Depth.OverBoard, seconds)
{
    public override void Draw(Brush brush)
    {
        float closed = Ease.Out(Progress);
        brush.Draw(Shape.Reticle, at, 1.9f - 0.75f * closed, colour * (2 * closed), closed * MathF.PI / 2);
    }
}
