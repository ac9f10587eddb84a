using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>
/// A map that enumerates in insertion order on every runtime, also after removals. A foreach over it allocates
/// nothing, and values may be set while it runs.
/// </summary>
public sealed class OrderedMap<TKey, TValue>(IEqualityComparer<TKey>? comparer = null)
    : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> places = new(comparer);
    private readonly List<KeyValuePair<TKey, TValue>> entries = [];

    public int Count => entries.Count;

    /// <summary>A copy of the keys, in order.</summary>
    public ICollection<TKey> Keys => entries.ConvertAll(entry => entry.Key);

    /// <summary>A copy of the values, in order.</summary>
    public ICollection<TValue> Values => entries.ConvertAll(entry => entry.Value);

    /// <summary>Setting a key that is already there keeps its place.</summary>
    public TValue this[TKey key]
    {
        get => entries[places[key]].Value;
        set
        {
            if (places.TryGetValue(key, out int place))
                entries[place] = new(key, value);
            else
                Add(key, value);
        }
    }

    public TKey keyAt(int index) => entries[index].Key;

    public TValue valueAt(int index) => entries[index].Value;

    public bool ContainsKey(TKey key) => places.ContainsKey(key);

#pragma warning disable CS8767 // The older target declares this parameter without its annotation.
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
#pragma warning restore CS8767
    {
        bool found = places.TryGetValue(key, out int place);
        value = found ? entries[place].Value : default;
        return found;
    }

    public TValue? GetValueOrDefault(TKey key) => TryGetValue(key, out var value) ? value : default;

    public TValue GetValueOrDefault(TKey key, TValue fallback) => TryGetValue(key, out var value) ? value : fallback;

    public void Add(TKey key, TValue value)
    {
        places.Add(key, entries.Count);
        entries.Add(new(key, value));
    }

    public bool Remove(TKey key)
    {
        if (!places.Remove(key, out int place))
            return false;

        entries.RemoveAt(place);
        for (; place < entries.Count; place++)
            places[entries[place].Key] = place;
        return true;
    }

    public void Clear()
    {
        places.Clear();
        entries.Clear();
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> entry) => Add(entry.Key, entry.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> entry) => entries.Contains(entry);

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> entry) =>
        entries.Contains(entry) && Remove(entry.Key);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        entries.CopyTo(array, arrayIndex);

    public struct Enumerator(OrderedMap<TKey, TValue> map) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private int index = -1;

        public readonly KeyValuePair<TKey, TValue> Current => map.entries[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < map.entries.Count;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
