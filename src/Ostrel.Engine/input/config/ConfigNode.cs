using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Ostrel.Input;

/// <summary>A value of the configuration document, which knows the key to blame when it has the wrong shape.</summary>
internal readonly struct ConfigNode
{
    /// <summary>Far beyond any real document, and far short of the stack.</summary>
    private const int MaxDepth = 64;

    /// <summary>A string, a list of values or a list of (key, value) entries.</summary>
    private readonly object value;
    private readonly string? key;

    private ConfigNode(object value, string? key) => (this.value, this.key) = (value, key);

    public string Text => value as string ?? throw fault("must be a single value");

    private List<(object Key, object Value)> Pairs =>
        value as List<(object, object)> ?? throw fault("must be a mapping");

    /// <summary>Reads the first document of the stream.</summary>
    public static ConfigNode readRoot(TextReader input)
    {
        // The library's own tree recurses without a limit and hashes aliased keys in exponential time, so a
        // hostile text could kill the host. The few lines that build a tree from its events are safer.
        try
        {
            var parser = new Parser(input);
            parser.Consume<StreamStart>();
            if (parser.TryConsume<DocumentStart>(out _))
                return new ConfigNode(readValue(parser, anchors: [], depth: 0), key: null);
        }
        catch (Exception cause) when (isRejection(cause))
        {
            string line = cause is YamlException yaml ? $" at line {yaml.Start.Line}" : "";
            string reason = cause is YamlException ? cause.Message : "It is not valid YAML.";
            throw new ConfigLoadException($"The configuration cannot be read{line}: {reason}", null, cause);
        }

        throw new ConfigLoadException("The configuration is empty.");
    }

    public ConfigNode child(string name)
    {
        object? found = null;
        foreach (var pair in Pairs)
        {
            if (!name.Equals(pair.Key))
                continue;
            if (found != null)
                throw new ConfigNode(found, name).fault("is given twice");
            found = pair.Value;
        }

        string place = key == null ? "" : $" from \"{key}\"";
        return new ConfigNode(
            found ?? throw new ConfigLoadException($"Configuration key \"{name}\" is missing{place}.", name), name);
    }

    public IEnumerable<string> items()
    {
        foreach (object item in value as List<object> ?? throw fault("must be a sequence"))
            yield return innerText(item);
    }

    public IEnumerable<(string Key, string Value)> entries()
    {
        foreach (var pair in Pairs)
            yield return (innerText(pair.Key), innerText(pair.Value));
    }

    public ConfigLoadException fault(string problem) =>
        new(key == null ? $"The configuration {problem}." : $"Configuration key \"{key}\" {problem}.", key);

    /// <summary>
    /// Whether the library refused the text. Broken text does not always come out of it as its own kind of exception,
    /// but what it raises itself is about the text; what the reader under it raises, or our own code, is not.
    /// </summary>
    private static bool isRejection(Exception cause) =>
        cause is YamlException || cause.TargetSite?.DeclaringType?.Assembly == typeof(Parser).Assembly;

    private string innerText(object inner) => inner as string ?? throw fault("must hold single values only");

    private static object readValue(IParser parser, Dictionary<AnchorName, object> anchors, int depth)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"there is no anchor \"{alias.Value}\".");
        }

        var start = parser.Consume<NodeEvent>();
        if (depth > MaxDepth)
            throw new YamlException(start.Start, start.End, "it is nested too deeply.");

        object value = start switch
        {
            Scalar scalar => scalar.Value,
            SequenceStart => readUntil<SequenceEnd, object>(parser, next),
            _ => readUntil<MappingEnd, (object, object)>(parser, () => (next(), next())),
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;
        return value;

        object next() => readValue(parser, anchors, depth + 1);
    }

    private static List<T> readUntil<TEnd, T>(IParser parser, Func<T> read) where TEnd : ParsingEvent
    {
        var list = new List<T>();
        while (!parser.TryConsume<TEnd>(out _))
            list.Add(read());
        return list;
    }
}
