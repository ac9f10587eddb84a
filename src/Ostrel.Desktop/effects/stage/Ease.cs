namespace Ostrel.Desktop.Effects;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Draws back a little before it sets off.</summary>
    public static float WindUp(float t) => t * t * (2.7f * t - 1.7f);

    /// <summary>Goes a little too far, and comes back.</summary>
    public static float Overshoot(float t) => 1 - WindUp(1 - t);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Bell(float t) => 4 * t * (1 - t);

    /// <summary>Swings about 0 so many times, ever more weakly.</summary>
    public static float Spring(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t) * (1 - t);

    /// <summary>The progress through a part of the whole: 0 before it, 1 after it.</summary>
    public static float Part(float t, float from, float to) =>
        t <= from ? 0 : t >= to ? 1 : (t - from) / (to - from);
}
