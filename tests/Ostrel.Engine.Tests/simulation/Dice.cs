namespace Ostrel.Tests.Simulation;

/// <summary>The simulation's own random numbers (SplitMix64), so that a seed means the same on every runtime.</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = seed;

    public ulong Next()
    {
        ulong value = state += 0x9E3779B97F4A7C15;
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }

    /// <summary>Dice for one concern, whose throws do not shift those of the others.</summary>
    public Dice Fork() => new(Next());

    /// <summary>Both ends included.</summary>
    public int Between(int low, int high) => low + (int)(Next() % (ulong)(high - low + 1));

    public bool Chance(double percent) => Next() % 10_000 < percent * 100;

    public bool Toss() => Chance(50);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Between(0, choices.Length - 1)];

    public T Among<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    public List<T> Several<T>(int low, int high, Func<T> draw) =>
        [.. Enumerable.Range(0, Between(low, high)).Select(_ => draw())];
}
