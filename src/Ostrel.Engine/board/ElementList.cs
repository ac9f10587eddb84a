namespace Ostrel.Board;

/// <summary>A live list of the element registry, seen as the class of its elements. A foreach goes by index.</summary>
public readonly struct ElementList<T>(List<BlockBase>? blocks) where T : BlockBase
{
    public int Count => blocks?.Count ?? 0;

    public T this[int index] => (T)blocks![index];

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(ElementList<T> list)
    {
        private int index = -1;

        public readonly T Current => list[index];

        public bool MoveNext() => ++index < list.Count;
    }
}
