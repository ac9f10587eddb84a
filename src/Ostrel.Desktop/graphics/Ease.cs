namespace Ostrel.Desktop.Graphics;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    /// <summary>Slows down. It stays at its end for a progress beyond 1.</summary>
    public static float Out(float t)
    {
        float left = 1 - Math.Clamp(t, 0, 1);
        return 1 - left * left * left;
    }

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Draws back a little before it sets off.</summary>
    public static float WindUp(float t) => t * t * (2.7f * t - 1.7f);

    /// <summary>Goes a little too far, and comes back. It stays at its end for a progress beyond 1.</summary>
    public static float Overshoot(float t) => 1 - WindUp(1 - Math.Clamp(t, 0, 1));

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Bell(float t) => 4 * t * (1 - t);

    /// <summary>Swings about 0 so many times, ever more weakly.</summary>
    public static float Spring(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t) * (1 - t);

    /// <summary>The progress through a part of the whole: 0 before it, 1 after it.</summary>
    public static float Part(float t, float from, float to) =>
        t <= from ? 0 : t >= to ? 1 : (t - from) / (to - from);

    /// <summary>Between 0 and 1 and back, so many times a second.</summary>
    public static float Wave(float seconds, float rate = 1) => 0.5f - 0.5f * MathF.Cos(seconds * rate * MathF.Tau);

    /// <summary>One tick's step of a value that follows a target, and does arrive.</summary>
    public static float Follow(float value, float target, float share = 0.2f, float near = 0.002f) =>
        Math.Abs(target - value) <= near ? target : value + (target - value) * share;
}
