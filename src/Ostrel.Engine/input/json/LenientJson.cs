using System.Text;

namespace Ostrel.Input;

/// <summary>
/// Reads level files: JSON in which colons may be missing, commas doubled and the end cut off, and in which a
/// backslash stands for nothing but the character after it.
/// </summary>
public static class LenientJson
{
    /// <summary>Reads the first value of the text and ignores the rest. A blank text gives null.</summary>
    /// <param name="text">The text to read.</param>
    /// <exception cref="FormatException">"parse err:" and the whole text; its cause says what and where.</exception>
    public static IJsonNode? Parse(string? text)
    {
        try
        {
            var scan = new ScanObj(text ?? throw new FormatException("There is no text."));
            return scan.skip(ScanObj.WhiteSpace) ? scan.readValue() : null;
        }
        catch (FormatException cause)
        {
            throw new FormatException("parse err:" + text, cause);
        }
    }

    internal static string write(IJsonNode node)
    {
        var text = new StringBuilder();
        node.ConvertToString(text);
        return text.ToString();
    }

    internal static bool isWord(ReadOnlySpan<char> text, string word) =>
        text.Equals(word, StringComparison.OrdinalIgnoreCase);

    internal static JsonKindException isNot(this IJsonNode node, string wanted)
    {
        string found = node switch
        {
            JsonNode_Array => "a list",
            JsonNode_Object => "an object",
            JsonNode_ValueString => "a string",
            _ => node.ToString()!,
        };
        return new JsonKindException($"Expected {wanted} but found {found}.");
    }
}
