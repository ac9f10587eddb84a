using System.Text;

namespace Ostrel.Input;

/// <summary>A list of values.</summary>
public sealed class JsonNode_Array : List<IJsonNode>, IJsonNode
{
    public void Scan(ScanObj scan)
    {
        scan.take('[');
        while (scan.skip("," + ScanObj.WhiteSpace) && !scan.take(']'))
            Add(scan.readValue());
    }

    public IJsonNode GetArrayItem(int index) => this[index];

    public int GetListCount() => Count;

    public bool IsNull() => false;

    public void ConvertToString(StringBuilder sb)
    {
        sb.Append('[');
        for (int i = 0; i < Count; i++)
            this[i].ConvertToString(i == 0 ? sb : sb.Append(','));
        sb.Append(']');
    }

    public override string ToString() => LenientJson.write(this);

    public int AsInt() => throw this.isNot("a number");
    public IJsonNode GetDictItem(string key) => throw this.isNot("an object");
    public bool HaveDictItem(string key) => throw this.isNot("an object");
    public Dictionary<string, IJsonNode> asDict() => throw this.isNot("an object");
}
