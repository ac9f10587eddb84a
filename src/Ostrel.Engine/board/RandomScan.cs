namespace Ostrel.Board;

/// <summary>The usual random pick: draw where to start, then try every candidate from there, wrapping around.</summary>
internal struct RandomScan
{
    private int count;
    private int left;

    public int Current { get; private set; }

    /// <summary>The indexes 0 to count - 1 from a drawn start. Draws once, unless the count is 0.</summary>
    public static RandomScan over(int count) =>
        new() { count = count, left = count, Current = MatchDataPool.RandomInt(0, count - 1) - 1 };

    /// <summary>The index of the first candidate to pass, or -1.</summary>
    public static int firstIndex<T>(List<T> candidates, Predicate<T> passes)
    {
        foreach (int i in over(candidates.Count))
        {
            if (passes(candidates[i]))
                return i;
        }

        return -1;
    }

    public readonly RandomScan GetEnumerator() => this;

    public bool MoveNext()
    {
        Current = Current + 1 == count ? 0 : Current + 1;
        return left-- > 0;
    }
}
