using System.Text;

namespace Ostrel.Input;

/// <summary>A string.</summary>
public sealed class JsonNode_ValueString : IJsonNode
{
    public string? value { get; set; }

    public void Scan(ScanObj scan)
    {
        scan.take('"');
        var text = new StringBuilder().Append(scan.readUpTo("\"\\"));
        while (scan.take('\\'))
        {
            if (scan.seed == scan.json.Length)
                throw scan.fault("The text ends in a backslash");
            text.Append(scan.json[scan.seed++]).Append(scan.readUpTo("\"\\"));
        }

        scan.take('"');
        value = text.ToString();
    }

    public bool IsNull() => string.IsNullOrWhiteSpace(value) || LenientJson.isWord(value.AsSpan().Trim(), "null");

    public void ConvertToString(StringBuilder sb) =>
        sb.Append('"').Append(value?.Replace("\\", "\\\\").Replace("\"", "\\\"")).Append('"');

    /// <summary>The text itself, without quotes.</summary>
    public override string ToString() => value ?? "";

    public int AsInt() => throw this.isNot("a number");
    public IJsonNode GetArrayItem(int index) => throw this.isNot("a list");
    public int GetListCount() => throw this.isNot("a list");
    public IJsonNode GetDictItem(string key) => throw this.isNot("an object");
    public bool HaveDictItem(string key) => throw this.isNot("an object");
    public Dictionary<string, IJsonNode> asDict() => throw this.isNot("an object");
}
