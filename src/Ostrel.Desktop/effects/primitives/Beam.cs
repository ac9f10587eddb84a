/*
 * Draws a jagged ray whose head runs from one spot to the other during travel, after which the
 * whole ray fades for LingerSeconds.
 */
using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>A crackling ray that shoots out to a spot, and thins away.</summary>
/// <param name="travel">Seconds until it arrives.</param>
public sealed class Beam(Vector2 from, Vector2 to, Tint colour, float travel)
    : Effect(Depth.Light, travel + Beam.LingerSeconds)
{
    private const float LingerSeconds = 0.34f;
    private const float JointsPerCell = 1.6f;

    public override void Draw(Brush brush)
    {
        float length = Vector2.Distance(from, to);
        // The sway is divided by the length below, so a ray of no length has to stop here.
        if (length == 0)
            return;

        float reach = Ease.Part(Age, 0, travel);
        float strength = 1 - Ease.In(Ease.Part(Age, travel, Seconds));
        // A length of 3 cells gives 4.8, rounded up to 5 joints. They are spread over the part
        // reached so far, so segments lengthen as the ray grows.
        int joints = (int)MathF.Ceiling(length * JointsPerCell);
        var last = from;
        for (int i = 1; i <= joints; i++)
        {
            float along = reach * i / joints;
            float phase = along * length * 3.1f - Age * 26 + to.X + 2 * to.Y;
            // The bell takes the sway away at both ends, which keeps the ray fixed to its two
            // spots.
            float sway = (0.13f * MathF.Sin(phase) + 0.06f * MathF.Sin(phase * 2.3f)) * Ease.Bell(along);
            var next = Vector2.Lerp(from, to, along) + Spot.Across(to - from) * (sway / length);
            brush.Shine(Shape.Beam, last, next, 0.12f + 0.26f * strength, colour, strength);
            last = next;
        }

        brush.Shine(last, 0.9f, colour, strength, Age * 8);
    }
}
