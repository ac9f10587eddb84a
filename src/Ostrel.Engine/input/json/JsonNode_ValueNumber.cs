using System.Globalization;
using System.Text;

namespace Ostrel.Input;

/// <summary>A number, or one of true (1), false (0) and null (0).</summary>
public sealed class JsonNode_ValueNumber : IJsonNode
{
    /// <summary>The number as read, held within the range of a double; 1 for true, 0 for false and null.</summary>
    public double value { get; set; }

    /// <summary>The text said true or false.</summary>
    public bool isBool { get; set; }

    /// <summary>The text said null.</summary>
    public bool isNull { get; set; }

    private bool IsTrue => Math.Abs(value) >= 1;

    /// <summary>True for true, and for a number of 1 or more either side of 0.</summary>
    public static implicit operator bool(JsonNode_ValueNumber node) => node.IsTrue;

    /// <inheritdoc/>
    public void Scan(ScanObj scan)
    {
        int start = scan.seed;
        var token = scan.readUpTo(" ,]}").Trim(ScanObj.WhiteSpace);
        if (token.IndexOf('\n') >= 0)
            token = token.ToString().Replace("\n", "");

        bool isTrue = LenientJson.isWord(token, "true");
        isBool = isTrue || LenientJson.isWord(token, "false");
        isNull = LenientJson.isWord(token, "null");
        value = isTrue ? 1 : isBool || isNull ? 0 : parseNumber(token.Trim(), scan, start);
    }

    /// <inheritdoc/>
    public int AsInt() => isBool || isNull ? -1 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <inheritdoc/>
    public bool IsNull() => isNull;

    /// <inheritdoc/>
    public void ConvertToString(StringBuilder sb) => sb.Append(ToString());

    /// <summary>The value as JSON: true, false, null or the number.</summary>
    public override string ToString() =>
        isBool ? (IsTrue ? "true" : "false") : isNull ? "null" : value.ToString("R", CultureInfo.InvariantCulture);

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

    private static double parseNumber(ReadOnlySpan<char> token, ScanObj scan, int start)
    {
        // The look at the last character keeps out "NaN" and "Infinity", which the platform would take.
        if (token is not [.., (>= '0' and <= '9') or '.']
            || !double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out double number))
        {
            throw scan.fault($"\"{token.ToString()}\" is not a number", at: start);
        }

        return Math.Clamp(number, double.MinValue, double.MaxValue);
    }
}
