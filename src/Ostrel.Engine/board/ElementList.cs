namespace Ostrel.Board;

/// <summary>A live list of the element registry, seen as the class of its elements. A foreach goes by index.</summary>
public readonly struct ElementList<T>(List<BlockBase>? blocks) where T : BlockBase
{
    /// <summary>How many elements of the kind are recorded now.</summary>
    public int Count => blocks?.Count ?? 0;

    /// <summary>The element at that place in the registry's order.</summary>
    public T this[int index] => (T)blocks![index];

    /// <summary>A walk by index, which allocates nothing.</summary>
    public Enumerator GetEnumerator() => new(this);

    /// <summary>The walk of <see cref="GetEnumerator"/>.</summary>
    public struct Enumerator(ElementList<T> list)
    {
        private int index = -1;

        /// <summary>The element reached.</summary>
        public readonly T Current => list[index];

        /// <summary>Steps to the next element; false after the last.</summary>
        public bool MoveNext() => ++index < list.Count;
    }
}
