namespace Ostrel;

/// <summary>A wait in seconds. It changes in place, so keep it in a field that is not readonly.</summary>
internal struct Countdown
{
    public float Remaining { get; private set; }

    public readonly bool IsRunning => Remaining > 0;

    public void start(float seconds) => Remaining = seconds;

    /// <summary>Waits at least this long from now.</summary>
    public void extendTo(float seconds) => Remaining = MathF.Max(Remaining, seconds);

    public void advance(float dTime)
    {
        if (IsRunning)
            Remaining -= dTime;
    }

    public void clear() => Remaining = 0;
}

/// <summary>Things that are each released after their own delay, in the order they were added.</summary>
internal sealed class TimedReleases<T>(Action<T> release)
{
    private readonly List<(T item, float seconds)> entries = [];

    public bool IsEmpty => entries.Count == 0;

    public void add(T item, float seconds) => entries.Add((item, seconds));

    public void advance(float dTime)
    {
        for (int i = 0; i < entries.Count;)
        {
            var (item, seconds) = entries[i];
            if (seconds - dTime > 0)
            {
                entries[i++] = (item, seconds - dTime);
                continue;
            }

            entries.RemoveAt(i);
            release(item);
        }
    }

    /// <summary>Forgets every entry without releasing it.</summary>
    public void clear() => entries.Clear();
}
