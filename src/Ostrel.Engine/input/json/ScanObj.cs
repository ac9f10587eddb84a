namespace Ostrel.Input;

/// <summary>The text being read and the cursor, which the nodes hand on to each other.</summary>
public sealed class ScanObj(string json)
{
    internal const string WhiteSpace = " \t\n\r";

    /// <summary>Values nest by recursion. A level needs four layers; this many still fit the smallest stack.</summary>
    private const int MaxDepth = 256;

    /// <summary>The whole text being read.</summary>
    public string json = json;

    /// <summary>The cursor: the index of the next character to read.</summary>
    public int seed;

    private int depth;

    internal char Next => json[seed];

    /// <summary>Moves past any of the given characters; false when the text ends.</summary>
    internal bool skip(string characters)
    {
        while (seed < json.Length && characters.Contains(Next))
            seed++;
        return seed < json.Length;
    }

    /// <summary>Moves up to the first of the given characters, or to the end, and gives what it passed.</summary>
    internal ReadOnlySpan<char> readUpTo(string characters)
    {
        var rest = json.AsSpan(seed);
        int length = rest.IndexOfAny(characters);
        var passed = length < 0 ? rest : rest[..length];
        seed += passed.Length;
        return passed;
    }

    /// <summary>Moves past the next character if it is this one.</summary>
    internal bool take(char character)
    {
        if (seed >= json.Length || Next != character)
            return false;
        seed++;
        return true;
    }

    internal IJsonNode readValue()
    {
        if (++depth > MaxDepth)
            throw fault("Values are nested too deeply");
        var node = ScanFirst(Next);
        node.Scan(this);
        depth--;
        return node;
    }

    /// <summary>A fault of the text, placed where what is wrong begins: the cursor, unless given.</summary>
    internal FormatException fault(string problem, int? at = null) => new($"{problem} (at character {at ?? seed}).");

    private static IJsonNode ScanFirst(char first) => first switch
    {
        '"' => new JsonNode_ValueString(),
        '[' => new JsonNode_Array(),
        '{' => new JsonNode_Object(),
        _ => new JsonNode_ValueNumber(),
    };
}
