namespace Ostrel.Desktop.Screens;

/// <summary>Curves for the animation around the board.</summary>
public static class Ease
{
    /// <summary>From 0 to 1 as the time does, overshooting a little before it settles.</summary>
    public static float Pop(float time)
    {
        float left = Math.Clamp(time, 0, 1) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }

    /// <summary>From 0 to 1 as the time does, slowing down.</summary>
    public static float Out(float time) => 1 - MathF.Pow(1 - Math.Clamp(time, 0, 1), 3);

    /// <summary>Between 0 and 1 and back, so many times a second.</summary>
    public static float Wave(float seconds, float rate = 1) => 0.5f - 0.5f * MathF.Cos(seconds * rate * MathF.Tau);

    /// <summary>One tick's step of a value that follows a target, and does arrive.</summary>
    public static float Follow(float value, float target, float share = 0.2f, float near = 0.002f) =>
        Math.Abs(target - value) <= near ? target : value + (target - value) * share;
}
