using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>Points that float up from a cell.</summary>
public sealed class ScoreLabel(Vector2 at, int points) : Effect(Depth.Labels, 0.85f, delay: 0.08f)
{
    private const float AbsorbingSeconds = 0.3f;
    private const float AbsorbingCells = 2.3f;
    private const int BigScore = 1000;
    private const float LowestCells = 0.25f;
    private const float RiseCells = 0.65f;

    public override bool StaysOnBoard => false;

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
        if (Age <= 0)
            return;

        bool big = points >= BigScore;
        float size = big ? 1 : 0.74f;
        float scale = size * Ease.Overshoot(Ease.Part(Progress, 0, 0.25f));

        // Points won near the top of the window would rise out of it: the whole rise moves down instead, and no
        // moment of it leaves the window.
        var place = at + Spot.Up * (LowestCells + RiseCells * Ease.Out(Progress))
            + brush.IntoWindow(points, at + Spot.Up * (LowestCells + RiseCells), size);
        place += brush.IntoWindow(points, place, scale);
        brush.Write(points, place, big ? Palette.Gold : Palette.Cream, scale, 1 - Ease.Part(Progress, 0.7f, 1));
    }
}
