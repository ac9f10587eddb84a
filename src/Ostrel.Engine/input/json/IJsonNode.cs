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

    /// <summary>
    /// A list's item at that place, from 0; out of range raises <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    IJsonNode GetArrayItem(int index);

    /// <summary>An object's value of that key; a missing key raises <see cref="KeyNotFoundException"/>.</summary>
    IJsonNode GetDictItem(string key);

    /// <summary>The number, cut toward zero and held within 32 bits; -1 for true, false and null.</summary>
    int AsInt();

    /// <summary>True for null, and for a string that is blank or says "null".</summary>
    bool IsNull();

    /// <summary>The object's own pairs, in the order of the text.</summary>
    Dictionary<string, IJsonNode> asDict();

    /// <summary>Whether an object has that key.</summary>
    bool HaveDictItem(string key);

    /// <summary>How many items a list holds.</summary>
    int GetListCount();
}
