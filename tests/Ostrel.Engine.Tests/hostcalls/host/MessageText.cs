using System.Collections;
using System.Globalization;
using System.Reflection;
using Ostrel.Board;

namespace Ostrel.Tests.HostCalls;

/// <summary>What a host can read of a message: its public fields and properties, lists and blocks by their ids.</summary>
public static class MessageText
{
    private const int Deepest = 3;

    public static string Of(object? message) => Describe(message, 0);

    private static string Describe(object? value, int depth) => value switch
    {
        null => "null",
        string text => text,
        bool flag => flag ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        BlockBase block => $"#{block.ObjUUID}@{block.Column},{block.Row}",
        _ when depth == Deepest => value.GetType().Name,
        IEnumerable items => $"[{string.Join(" ", items.Cast<object?>().Select(item => Describe(item, depth + 1)))}]",
        _ => $"{{{string.Join(" ", Members(value, depth).Select(member => Describe(member, depth + 1)))}}}",
    };

    // Beyond the message itself only fields are read: a property of a record may work something out.
    private static IEnumerable<object?> Members(object value, int depth)
    {
        var type = value.GetType();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            yield return field.GetValue(value);
        foreach (var property in depth > 0 ? [] : type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length == 0)
                yield return property.GetValue(value);
        }
    }
}
