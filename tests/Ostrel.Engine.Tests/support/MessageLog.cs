/*
 * Snapshots each delivered message by recursion: Copy clones an object and replaces its fields,
 * handing collections to CopyCollection, which calls Copy again for the elements.
 */
using System.Collections;
using System.Reflection;
using Ostrel.Messages;

namespace Ostrel.Tests;

/// <summary>Keeps a copy of every message, with its lists, since the engine resets them after delivery.</summary>
public sealed class MessageLog : MsgDispatchDelegate
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo Clone = typeof(object).GetMethod(nameof(MemberwiseClone), AnyField)!;

    public List<MsgBase> Messages { get; } = [];

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData) => Messages.Add((MsgBase)Copy(msgData)!);

    /// <summary>Pieces and items are not copied: a test compares them with those on the board.</summary>
    private static object? Copy(object? value)
    {
        // Strings and arrays fall through and are returned as the same instance.
        if (value is IEnumerable items and not string and not Array)
            return CopyCollection(items);
        if (value is not (MsgBase or Ostrel.Board.RecordMission or Ostrel.Matching.MatchChain))
            return value;

        object copy = Clone.Invoke(value, null)!;
        // Climbs the base types because GetFields on a derived type omits private fields declared
        // in its bases.
        for (var type = value.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyField | BindingFlags.DeclaredOnly))
                field.SetValue(copy, Copy(field.GetValue(value)));
        }

        return copy;
    }

    private static object CopyCollection(IEnumerable items)
    {
        // The collection must be of a generic type, or GetGenericTypeDefinition throws.
        var type = items.GetType();
        bool isMap = type.GetGenericTypeDefinition() == typeof(OrderedMap<,>);
        object copy = Activator.CreateInstance(type, isMap ? [null] : [])!;
        // Add is taken from the interface so that types implementing it only explicitly, as
        // HashSet does, work too.
        var add = type.GetInterface("ICollection`1")!.GetMethod("Add")!;
        foreach (object? item in items)
            add.Invoke(copy, [Copy(item)]);
        return copy;
    }
}
