using System.Buffers;

namespace Ostrel;

/// <summary>Small helpers that the rules share.</summary>
public static class CommonMethod
{
    /// <summary>Exchanges the contents of two variables.</summary>
    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    /// <summary>The error a .NET host expects for a null that a parameter's type does not allow.</summary>
    /// <exception cref="ArgumentNullException">The value is null; the error names the parameter.</exception>
    internal static void refuseNull(object? value, string parameter)
    {
        if (value is null)
            throw new ArgumentNullException(parameter);
    }

    /// <summary>
    /// The error of a number of seconds that is not a number, or is infinite: a wait counted down by it would never
    /// end, or every position moved by it would be lost.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not finite; the error names the parameter.</exception>
    internal static void refuseNotFinite(float seconds, string parameter)
    {
        if (!float.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(parameter, seconds, "Seconds must be a finite number.");
    }

    /// <summary>
    /// Sorts in place, keeping equal entries in their order. The platform's sort is not stable and differs between
    /// runtimes, which would change seeded games. An entry passes another only when the comparison is below zero.
    /// </summary>
    internal static void stableSort<T>(this List<T> list, Comparison<T> comparison)
    {
        if (list.Count <= MostSortedByInsertion)
        {
            insertionSort(list, comparison);
            return;
        }

        // A hint on a board of thousands of cells sorts thousands of chains, too many to insert one by one.
        var entries = ArrayPool<T>.Shared.Rent(list.Count);
        var merged = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(entries);
        var sorted = mergeSort(entries, merged, list.Count, comparison);
        for (int i = 0; i < list.Count; i++)
            list[i] = sorted[i];
        ArrayPool<T>.Shared.Return(entries, clearArray: true);
        ArrayPool<T>.Shared.Return(merged, clearArray: true);
    }

    private const int MostSortedByInsertion = 32;

    private static void insertionSort<T>(List<T> list, Comparison<T> comparison)
    {
        for (int sorted = 1; sorted < list.Count; sorted++)
        {
            T entry = list[sorted];
            if (comparison(entry, list[sorted - 1]) >= 0)
                continue;

            int low = 0;
            for (int high = sorted - 1; low < high;)
            {
                int middle = (low + high) / 2;
                if (comparison(entry, list[middle]) < 0)
                    high = middle;
                else
                    low = middle + 1;
            }

            list.RemoveAt(sorted);
            list.Insert(low, entry);
        }
    }

    /// <summary>Merges runs of doubling length from one array into the other; returns the one that is sorted.</summary>
    private static T[] mergeSort<T>(T[] from, T[] into, int count, Comparison<T> comparison)
    {
        for (int run = 1; run < count; run *= 2)
        {
            for (int start = 0; start < count; start += 2 * run)
            {
                int middle = Math.Min(start + run, count), end = Math.Min(start + (2 * run), count);
                int left = start, right = middle;
                for (int next = start; next < end; next++)
                {
                    // The later run's entry goes first only when it is strictly less.
                    bool takeRight = right < end && (left >= middle || comparison(from[right], from[left]) < 0);
                    into[next] = takeRight ? from[right++] : from[left++];
                }
            }

            (from, into) = (into, from);
        }

        return from;
    }
}
