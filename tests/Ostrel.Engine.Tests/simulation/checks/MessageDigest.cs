using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using Ostrel.Board;
using Ostrel.Messages;

namespace Ostrel.Tests.Simulation;

/// <summary>
/// Boils a game's messages, with all they carry, down to one number each. Fields are read in the order they are
/// declared, or, <paramref name="byName"/>, in the order of their names, which a change that only moves a field leaves
/// alone.
/// </summary>
public sealed class MessageDigest(bool byName = false) : MsgDispatchDelegate
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Compiled once for each type: reflection on every message would take longer than the games.
    private static readonly Dictionary<Type, Func<object, long>> Readers = [];
    private static readonly Dictionary<Type, Func<object, long>> ReadersByName = [];
    private static bool readingByName;

    private long frame;

    public List<(MsgDispatchType Type, long Digest)> Messages { get; } = [];

    public void NextFrame() => frame++;

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        // Custom marks draw from the clock. They must not change anything else that is posted.
        if (msg != MsgDispatchType.Msg_CustomMarkCollect)
        {
            readingByName = byName;
            Messages.Add((msg, Mix(frame, Of(msgData))));
        }
    }

    private static long Mix(long digest, long value) => (digest ^ value) * 0x100000001B3 + (digest >>> 29);

    private static long Of(object? value) => value switch
    {
        null => -1,
        Pieces piece => Mix(OfBlock(piece), (int)piece.PiecesType * 16 + (int)piece.EffectType),
        BlockBase item => Mix(OfBlock(item), (int)item.ElementType),
        IEnumerable items => items.Cast<object?>().Aggregate(1L, (digest, item) => Mix(digest, Of(item))),
        _ => ReaderOf(value.GetType())(value),
    };

    private static long OfBlock(BlockBase block) => Mix(
        Mix(Mix((long)block.ObjUUID, block.Cell.GetHashCode()), block.CurrentPos.GetHashCode()),
        block.ItemLevel * 4 + (int)block.MatchState);

    private static Func<object, long> ReaderOf(Type type)
    {
        var readers = readingByName ? ReadersByName : Readers;
        if (readers.TryGetValue(type, out var reader))
            return reader;

        var boxed = Expression.Parameter(typeof(object));
        var body = Read(Expression.Convert(boxed, type));
        return readers[type] = Expression.Lambda<Func<object, long>>(body, boxed).Compile();
    }

    private static Expression Read(Expression value)
    {
        if (value.Type == typeof(bool) || value.Type == typeof(float))
            return Expression.Convert(Expression.Call(value, nameof(GetHashCode), null), typeof(long));
        if (value.Type.IsPrimitive || value.Type.IsEnum)
            return Expression.Convert(value, typeof(long));

        return FieldsOf(value.Type)
            .Select(field => Expression.Field(value, field))
            .Select(field => field.Type.IsValueType ? Read(field) : Call(nameof(Of), field))
            .Aggregate((Expression)Expression.Constant(1L), (digest, field) => Call(nameof(Mix), digest, field));
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        readingByName ? DeclaredFields(type).OrderBy(field => field.Name, StringComparer.Ordinal) : DeclaredFields(type);

    private static IEnumerable<FieldInfo> DeclaredFields(Type? type) =>
        type == null ? [] : [.. type.GetFields(OwnFields), .. DeclaredFields(type.BaseType)];

    private static MethodCallExpression Call(string method, params Expression[] arguments) =>
        Expression.Call(typeof(MessageDigest), method, null, arguments);
}
