using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Board;

/// <summary>Random picks from one list, each entry at most once.</summary>
/// <remarks>
/// A pick draws where to start and takes the first entry from there that is not taken yet. What is taken is kept
/// apart from the list, which keeps its length, so that every draw of an action has the same range. A pick draws once
/// whenever the list has entries, also when all of them are taken and it finds nothing: seeded games depend on that
/// draw. Whether the caller then stops, draws on in vain or turns to another list is its own rule.
/// </remarks>
internal sealed class PickWithoutRepetition<T>
{
    private readonly List<T> entries;
    private readonly List<bool> takenPlaces = [];
    private readonly ISet<T>? takenValues;

    /// <summary>
    /// Picks from a list of its own, filled with <see cref="add"/>. What is taken is known by its place, so an entry
    /// listed twice can be taken twice.
    /// </summary>
    public PickWithoutRepetition() => entries = [];

    /// <summary>The same, filled with <paramref name="candidates"/> in their order.</summary>
    public PickWithoutRepetition(IEnumerable<T> candidates)
        : this()
    {
        foreach (var candidate in candidates)
            add(candidate);
    }

    /// <summary>
    /// Picks from the caller's list, which the caller may empty and fill again between picks. What is taken is known
    /// by its value, in the caller's set: an entry listed twice is taken once, and stays taken in a list filled later,
    /// until the caller empties the set.
    /// </summary>
    public PickWithoutRepetition(List<T> entries, ISet<T> takenValues)
    {
        this.entries = entries;
        this.takenValues = takenValues;
    }

    public int Count => entries.Count;

    /// <summary>Empties the list, and with it the places taken.</summary>
    public void clear()
    {
        entries.Clear();
        takenPlaces.Clear();
    }

    public void add(T entry)
    {
        entries.Add(entry);
        takenPlaces.Add(false);
    }

    /// <summary>
    /// A place that widens the range of the draws but is never picked, as if taken before the action began. Only for
    /// a pick that knows what is taken by its place.
    /// </summary>
    public void addUsedUp()
    {
        entries.Add(default!);
        takenPlaces.Add(true);
    }

    /// <summary>Takes the next pick. False when every entry is taken already, or there is none.</summary>
    public bool tryTake([MaybeNullWhen(false)] out T picked) => tryTake(static _ => true, out picked);

    /// <summary>
    /// The same, passing over the entries that may not be taken now, which stay for a later pick. It draws as the other
    /// does, so a pick that passes over nothing takes what the other would.
    /// </summary>
    public bool tryTake(Func<T, bool> mayTakeNow, [MaybeNullWhen(false)] out T picked)
    {
        foreach (int place in RandomScan.over(entries.Count))
        {
            if (isTaken(place) || !mayTakeNow(entries[place]))
                continue;

            markTaken(place);
            picked = entries[place];
            return true;
        }

        picked = default;
        return false;
    }

    /// <summary>
    /// Appends picks to <paramref name="picked"/> until it holds <paramref name="cap"/> entries, or a pick finds
    /// nothing left.
    /// </summary>
    public void takeUpTo(int cap, List<T> picked)
    {
        while (picked.Count < cap && tryTake(out var entry))
            picked.Add(entry);
    }

    /// <summary>
    /// Takes from the first of two groups that has an entry left, the preferred one first. A group without entries is
    /// passed without a draw; one found used up has spent its draw and is emptied, so that it draws no more.
    /// </summary>
    public static bool tryTakeFromFirst(
        PickWithoutRepetition<T> first, PickWithoutRepetition<T> second, [MaybeNullWhen(false)] out T picked) =>
        first.tryTakeOrEmpty(out picked) || second.tryTakeOrEmpty(out picked);

    private bool tryTakeOrEmpty([MaybeNullWhen(false)] out T picked)
    {
        if (tryTake(out picked))
            return true;

        clear();
        return false;
    }

    private bool isTaken(int place) => takenValues?.Contains(entries[place]) ?? takenPlaces[place];

    private void markTaken(int place)
    {
        if (takenValues != null)
            takenValues.Add(entries[place]);
        else
            takenPlaces[place] = true;
    }
}
