using System.Text;

namespace Ostrel.Input;

/// <summary>
/// A value read by <see cref="LenientJson"/>. Asking a node for something its kind does not have raises
/// <see cref="NotImplementedException"/>.
/// </summary>
public interface IJsonNode
{
    /// <summary>Appends the node as compact JSON.</summary>
    void ConvertToString(StringBuilder sb);

    /// <summary>Reads the node from the cursor on, and leaves the cursor where the node ends.</summary>
    void Scan(ScanObj scan);

    IJsonNode GetArrayItem(int index);

    IJsonNode GetDictItem(string key);

    /// <summary>The number, cut toward zero and held within 32 bits; -1 for true, false and null.</summary>
    int AsInt();

    /// <summary>True for null, and for a string that is blank or says "null".</summary>
    bool IsNull();

    /// <summary>The object's own pairs, in the order of the text.</summary>
    Dictionary<string, IJsonNode> asDict();

    bool HaveDictItem(string key);

    int GetListCount();
}
