using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.Effects;

/// <summary>A light, or something carried, on an arc between two spots.</summary>
public class Flight(Vector2 from, Vector2 to, Tint colour, float seconds, float delay = 0)
    : Effect(Depth.Air, seconds, delay)
{
    private const float TailShare = 0.22f;

    /// <summary>What flies. Without it, a comet does.</summary>
    public Look? Cargo { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>A flight may come from off the board or go off it, and its arc may bend beyond it.</summary>
    public override bool StaysOnBoard => false;

    /// <summary>From the middle of the straight line to the point that the arc bends towards.</summary>
    public Vector2 Bend { get; init; } = Spot.Across(to - from) * (to.X < from.X ? 0.3f : -0.3f);

    protected Vector2 To { get; set; } = to;

    protected Tint Colour => colour;

    public override void Tick(Stage stage)
    {
        if (Age > 0)
            stage.Bursts.Trail(PlaceAt(Progress), colour);
    }

    public override void Draw(Brush brush)
    {
        if (Age < 0)
            return;

        var at = PlaceAt(Progress);
        brush.Shine(Shape.Comet, PlaceAt(Math.Max(Progress - TailShare, 0)), at, 0.55f * Size, colour, 0.8f);
        DrawHead(brush, at);
    }

    protected virtual void DrawHead(Brush brush, Vector2 at)
    {
        if (Cargo == null)
        {
            brush.Shine(at, 0.85f * Size, colour, 1, Age * 9);
            return;
        }

        float scale = Size * (0.5f + 0.5f * Ease.Out(Progress) + 0.35f * Ease.Bell(Progress));
        brush.Draw(Cargo, at, scale, MathF.Tau * Ease.InOut(Progress));
    }

    /// <summary>Sets off gently, and arrives at speed.</summary>
    protected virtual float Pace(float t) => 0.4f * t + 0.6f * Ease.In(t);

    protected Vector2 PlaceAt(float t)
    {
        float gone = Pace(t);
        return Vector2.Lerp(from, To, gone) + Bend * (Ease.Bell(gone) / 2);
    }
}
