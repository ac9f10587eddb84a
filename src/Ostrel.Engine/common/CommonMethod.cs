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
    /// Sorts in place, keeping equal entries in their order. The platform's sort is not stable and differs between
    /// runtimes, which would change seeded games. An entry passes another only when the comparison is below zero.
    /// </summary>
    internal static void stableSort<T>(this List<T> list, Comparison<T> comparison)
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
}
