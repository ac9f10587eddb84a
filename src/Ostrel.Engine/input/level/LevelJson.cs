namespace Ostrel.Input;

/// <summary>Reads the shapes that level files are made of, and says where a fault lies.</summary>
internal static class LevelJson
{
    /// <summary>The level's object; null for a text that is blank or says null.</summary>
    public static IJsonNode? parse(string text)
    {
        IJsonNode? root;
        try
        {
            root = LenientJson.Parse(text);
        }
        catch (FormatException error)
        {
            throw new LevelLoadException(error.Message, error.InnerException);
        }

        if (root == null || root.IsNull())
            return null;
        return root is JsonNode_Object ? root : throw new LevelLoadException("A level must be a JSON object.");
    }

    /// <summary>Hands the key's value to <paramref name="read"/>, if there is such a key.</summary>
    public static void optional(this IJsonNode owner, string key, Action<IJsonNode> read)
    {
        if (owner.HaveDictItem(key))
            owner.required(key, read);
    }

    public static void required(this IJsonNode owner, string key, Action<IJsonNode> read)
    {
        if (!owner.HaveDictItem(key))
            throw new LevelLoadException($"Key \"{key}\" is missing.");

        try
        {
            read(owner.GetDictItem(key));
        }
        catch (Exception fault) when (isInputFault(fault))
        {
            throw at($"Key \"{key}\"", fault);
        }
    }

    public static int? optionalNumber(this IJsonNode owner, string key) =>
        owner.HaveDictItem(key) ? owner.requiredNumber(key) : null;

    public static int requiredNumber(this IJsonNode owner, string key)
    {
        int number = 0;
        owner.required(key, value => number = value.AsInt());
        return number;
    }

    public static int numberAt(this IJsonNode list, int index) =>
        index < list.GetListCount()
            ? list.GetArrayItem(index).AsInt()
            : throw new LevelLoadException($"The list ends too early: number {index + 1} is missing.");

    public static IEnumerable<IJsonNode> items(this IJsonNode list)
    {
        for (int i = 0; i < list.GetListCount(); i++)
            yield return list.GetArrayItem(i);
    }

    public static IEnumerable<(int, int)> pairs(this IJsonNode list)
    {
        for (int i = 0; i < list.GetListCount(); i += 2)
            yield return (list.numberAt(i), list.numberAt(i + 1));
    }

    public static IEnumerable<(int, int, int)> triples(this IJsonNode list)
    {
        for (int i = 0; i < list.GetListCount(); i += 3)
            yield return (list.numberAt(i), list.numberAt(i + 1), list.numberAt(i + 2));
    }

    /// <summary>Whether the level is to blame. Anything else is a fault of the engine, and is not dressed up.</summary>
    public static bool isInputFault(Exception fault) => fault is LevelLoadException or JsonKindException;

    /// <summary>The same fault, with the place it was found in put in front.</summary>
    public static LevelLoadException at(string place, Exception fault) =>
        new($"{place}: {fault.Message}", fault is LevelLoadException ? fault.InnerException : fault);
}
