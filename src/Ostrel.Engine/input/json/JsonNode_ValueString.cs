/*
 * Holds a JSON string, read from the cursor with its backslash escapes resolved and written back
 * with quotes and backslashes escaped again.
 */
using System.Text;

namespace Ostrel.Input;

/// <summary>A string.</summary>
public sealed class JsonNode_ValueString : IJsonNode
{
    /// <summary>The text between the quotes; null before it is read.</summary>
    public string? value { get; set; }

    /// <inheritdoc/>
    public void Scan(ScanObj scan)
    {
        scan.take('"');
        var text = new StringBuilder().Append(scan.readUpTo("\"\\"));
        // Each pass handles one backslash; a bare quote ends the loop.
        while (scan.take('\\'))
        {
            // The cursor is already past the backslash, so at the end of the text the index below
            // would be out of range.
            if (scan.seed == scan.json.Length)
                throw scan.fault("The text ends in a backslash", at: scan.seed - 1);
            // The character after a backslash is kept as it stands: \" gives a quote, \n the
            // letter n.
            text.Append(scan.json[scan.seed++]).Append(scan.readUpTo("\"\\"));
        }

        scan.take('"');
        // Set last, so a fault above leaves the value unchanged.
        value = text.ToString();
    }

    /// <inheritdoc/>
    public bool IsNull() => string.IsNullOrWhiteSpace(value) || LenientJson.isWord(value.AsSpan().Trim(), "null");

    /// <inheritdoc/>
    public void ConvertToString(StringBuilder sb) =>
        sb.Append('"').Append(value?.Replace("\\", "\\\\").Replace("\"", "\\\"")).Append('"');

    /// <summary>The text itself, without quotes.</summary>
    public override string ToString() => value ?? "";

    /// <inheritdoc/>
    public int AsInt() => throw this.isNot("a number");

    /// <inheritdoc/>
    public IJsonNode GetArrayItem(int index) => throw this.isNot("a list");

    /// <inheritdoc/>
    public int GetListCount() => throw this.isNot("a list");

    /// <inheritdoc/>
    public IJsonNode GetDictItem(string key) => throw this.isNot("an object");

    /// <inheritdoc/>
    public bool HaveDictItem(string key) => throw this.isNot("an object");

    /// <inheritdoc/>
    public Dictionary<string, IJsonNode> asDict() => throw this.isNot("an object");
}
