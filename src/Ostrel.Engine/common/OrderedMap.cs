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

    /// <summary>How many entries the map holds.</summary>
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

    /// <summary>The key of the entry at that place, from 0, in insertion order.</summary>
    public TKey keyAt(int index) => entries[index].Key;

    /// <summary>The value of the entry at that place, from 0, in insertion order.</summary>
    public TValue valueAt(int index) => entries[index].Value;

    /// <summary>Whether the map holds the key.</summary>
    public bool ContainsKey(TKey key) => places.ContainsKey(key);

    /// <summary>The key's value; false, with the default value, when the map lacks the key.</summary>
#pragma warning disable CS8767 // The older target declares this parameter without its annotation.
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
#pragma warning restore CS8767
    {
        bool found = places.TryGetValue(key, out int place);
        value = found ? entries[place].Value : default;
        return found;
    }

    /// <summary>The key's value, or the type's default when the map lacks the key.</summary>
    public TValue? GetValueOrDefault(TKey key) => TryGetValue(key, out var value) ? value : default;

    /// <summary>The key's value, or <paramref name="fallback"/> when the map lacks the key.</summary>
    public TValue GetValueOrDefault(TKey key, TValue fallback) => TryGetValue(key, out var value) ? value : fallback;

    /// <summary>Adds an entry at the end; a key that is already there raises <see cref="ArgumentException"/>.</summary>
    public void Add(TKey key, TValue value)
    {
        places.Add(key, entries.Count);
        entries.Add(new(key, value));
    }

    /// <summary>Removes the key's entry, keeping the order of the others; false when the map lacks the key.</summary>
    public bool Remove(TKey key)
    {
        if (!places.Remove(key, out int place))
            return false;

        entries.RemoveAt(place);
        for (; place < entries.Count; place++)
            places[entries[place].Key] = place;
        return true;
    }

    /// <summary>Removes every entry.</summary>
    public void Clear()
    {
        places.Clear();
        entries.Clear();
    }

    /// <summary>Walks the entries in insertion order, without allocating.</summary>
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

    /// <summary>
    /// The walk of <see cref="GetEnumerator"/>. Values may be set meanwhile; entries added are walked too, and a
    /// removal may skip one.
    /// </summary>
    public struct Enumerator(OrderedMap<TKey, TValue> map) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private int index = -1;

        /// <summary>The entry reached.</summary>
        public readonly KeyValuePair<TKey, TValue> Current => map.entries[index];

        readonly object IEnumerator.Current => Current;

        /// <summary>Steps to the next entry; false after the last.</summary>
        public bool MoveNext() => ++index < map.entries.Count;

        /// <summary>Starts the walk again.</summary>
        public void Reset() => index = -1;

        /// <summary>Nothing to release.</summary>
        public readonly void Dispose() { }
    }
}
