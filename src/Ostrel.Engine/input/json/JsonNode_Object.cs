using System.Text;

namespace Ostrel.Input;

/// <summary>Values by key. The reader only ever adds, so the pairs come in the order of the text.</summary>
public sealed class JsonNode_Object : Dictionary<string, IJsonNode>, IJsonNode
{
    /// <inheritdoc/>
    public void Scan(ScanObj scan)
    {
        scan.take('{');
        while (readKey(scan, out int keyStart) is { } key && scan.skip(",:" + ScanObj.WhiteSpace) && scan.Next != '}')
        {
            var value = scan.readValue();
            bool isNameless = key.Length == 0 || LenientJson.isWord(key, "null");
            if (!isNameless && !TryAdd(key, value))
                throw scan.fault($"The key \"{key}\" is given twice", at: keyStart);
        }

        scan.take('}');
    }

    /// <inheritdoc/>
    public IJsonNode GetDictItem(string key) => this[key];

    /// <inheritdoc/>
    public bool HaveDictItem(string key) => ContainsKey(key);

    /// <inheritdoc/>
    public Dictionary<string, IJsonNode> asDict() => this;

    /// <inheritdoc/>
    public bool IsNull() => false;

    /// <inheritdoc/>
    public void ConvertToString(StringBuilder sb)
    {
        sb.Append('{');
        string separator = "";
        foreach (var (key, value) in this)
        {
            value.ConvertToString(sb.Append(separator).Append('"').Append(key).Append("\":"));
            separator = ",";
        }

        sb.Append('}');
    }

    /// <summary>The node as compact JSON.</summary>
    public override string ToString() => LenientJson.write(this);

    /// <inheritdoc/>
    public int AsInt() => throw this.isNot("a number");

    /// <inheritdoc/>
    public IJsonNode GetArrayItem(int index) => throw this.isNot("a list");

    /// <inheritdoc/>
    public int GetListCount() => throw this.isNot("a list");

    /// <summary>
    /// The next quoted key, and where its opening quote stands; null when a closing brace comes first, even one inside
    /// the quotes.
    /// </summary>
    private static string? readKey(ScanObj scan, out int start)
    {
        scan.readUpTo("\"}");
        start = scan.seed;
        if (!scan.take('"'))
            return null;
        var key = scan.readUpTo("\"}");
        return scan.take('"') ? key.ToString() : null;
    }
}
