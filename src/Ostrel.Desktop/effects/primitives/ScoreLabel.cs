using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>Points that float up from a cell.</summary>
public sealed class ScoreLabel(Vector2 at, int points) : Effect(Depth.Labels, 0.85f, delay: 0.08f)
{
    private const float AbsorbingSeconds = 0.3f;
    private const float AbsorbingCells = 2.3f;
    private const int BigScore = 1000;

    /// <summary>Takes in points won nearby just after it, so that a blast shows a few sums, not a heap.</summary>
    public bool Absorb(Vector2 spot, int more)
    {
        if (Age > AbsorbingSeconds || Vector2.Distance(spot, at) > AbsorbingCells)
            return false;

        points += more;
        return true;
    }

    public override void Draw(Brush brush)
    {
        bool big = points >= BigScore;
        float scale = (big ? 1 : 0.74f) * Ease.Overshoot(Ease.Part(Progress, 0, 0.25f));
        var place = at + Spot.Up * (0.25f + 0.65f * Ease.Out(Progress));
        if (Age > 0)
            brush.Write(points, place, big ? Palette.Gold : Palette.Cream, scale, 1 - Ease.Part(Progress, 0.7f, 1));
    }
}
