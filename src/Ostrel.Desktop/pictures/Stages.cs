namespace Ostrel.Desktop.Pictures;

/// <summary>
/// The pictures of an element by the hits it has left: "snow-1", "snow-2" and so on. Beyond the last of them a number
/// takes over.
/// </summary>
/// <param name="first">0 where an element with no hits left stays on the board.</param>
internal sealed class Stages(string name, int last, int first = 1)
{
    private readonly string[] pictures =
        [.. Enumerable.Range(first, last - first + 1).Select(hits => $"elements/{name}-{hits}")];

    /// <summary>An element that is breaking has no hits left, and keeps its most worn picture.</summary>
    public string this[int hits] => pictures[Math.Clamp(hits, first, last) - first];

    public void Describe(int hits, Look look, CountPlace count, float rotation = 0)
    {
        look.Add(this[hits], rotation: rotation);
        if (hits > last)
            count.Add(hits, look);
    }
}
