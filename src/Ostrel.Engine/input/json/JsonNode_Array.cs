/*
 * Holds a JSON list as a list of nodes: reading adds items from the cursor one by one, writing
 * lets each item append itself to the same builder, and requests that suit only numbers or objects
 * throw.
 */
using System.Text;

namespace Ostrel.Input;

/// <summary>A list of values.</summary>
public sealed class JsonNode_Array : List<IJsonNode>, IJsonNode
{
    /// <inheritdoc/>
    public void Scan(ScanObj scan)
    {
        scan.take('[');
        // Commas are skipped just like white space, so "[1,,2,]" gives two items, 1 and 2.
        while (scan.skip("," + ScanObj.WhiteSpace) && !scan.take(']'))
            Add(scan.readValue());
    }

    /// <inheritdoc/>
    public IJsonNode GetArrayItem(int index) => this[index];

    /// <inheritdoc/>
    public int GetListCount() => Count;

    /// <inheritdoc/>
    public bool IsNull() => false;

    /// <inheritdoc/>
    public void ConvertToString(StringBuilder sb)
    {
        sb.Append('[');
        // The comma goes in before each item but the first, so none trails and an empty list gives
        // "[]".
        for (int i = 0; i < Count; i++)
            this[i].ConvertToString(i == 0 ? sb : sb.Append(','));
        sb.Append(']');
    }

    /// <summary>The node as compact JSON.</summary>
    public override string ToString() => LenientJson.write(this);

    /// <inheritdoc/>
    public int AsInt() => throw this.isNot("a number");

    /// <inheritdoc/>
    public IJsonNode GetDictItem(string key) => throw this.isNot("an object");

    /// <inheritdoc/>
    public bool HaveDictItem(string key) => throw this.isNot("an object");

    /// <inheritdoc/>
    public Dictionary<string, IJsonNode> asDict() => throw this.isNot("an object");
}
