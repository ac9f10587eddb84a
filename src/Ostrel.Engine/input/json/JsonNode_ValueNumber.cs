using System.Globalization;
using System.Text;

namespace Ostrel.Input;

/// <summary>A number, or one of true (1), false (0) and null (0).</summary>
public sealed class JsonNode_ValueNumber : IJsonNode
{
    public double value { get; set; }
    public bool isBool { get; set; }
    public bool isNull { get; set; }

    private bool IsTrue => Math.Abs(value) >= 1;

    public static implicit operator bool(JsonNode_ValueNumber node) => node.IsTrue;

    public void Scan(ScanObj scan)
    {
        var token = scan.readUpTo(" ,]}").Trim(ScanObj.WhiteSpace);
        if (token.IndexOf('\n') >= 0)
            token = token.ToString().Replace("\n", "");

        bool isTrue = LenientJson.isWord(token, "true");
        isBool = isTrue || LenientJson.isWord(token, "false");
        isNull = LenientJson.isWord(token, "null");
        value = isTrue ? 1 : isBool || isNull ? 0 : parseNumber(token.Trim(), scan);
    }

    public int AsInt() => isBool || isNull ? -1 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public bool IsNull() => isNull;

    public void ConvertToString(StringBuilder sb) => sb.Append(ToString());

    public override string ToString() =>
        isBool ? (IsTrue ? "true" : "false") : isNull ? "null" : value.ToString("R", CultureInfo.InvariantCulture);

    public IJsonNode GetArrayItem(int index) => throw this.isNot("a list");
    public int GetListCount() => throw this.isNot("a list");
    public IJsonNode GetDictItem(string key) => throw this.isNot("an object");
    public bool HaveDictItem(string key) => throw this.isNot("an object");
    public Dictionary<string, IJsonNode> asDict() => throw this.isNot("an object");

    private static double parseNumber(ReadOnlySpan<char> token, ScanObj scan)
    {
        // The look at the last character keeps out "NaN" and "Infinity", which the platform would take.
        if (token is not [.., (>= '0' and <= '9') or '.']
            || !double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out double number))
        {
            throw scan.fault($"\"{token.ToString()}\" is not a number");
        }

        return Math.Clamp(number, double.MinValue, double.MaxValue);
    }
}
