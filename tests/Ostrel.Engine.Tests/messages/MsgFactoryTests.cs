/*
 * Checks the message builders as a group by finding them through reflection, so a new builder is
 * covered without a new test. Build calls one with made-up arguments and hands those back, and
 * ReferencesIn lists what the resulting message holds on to. Builders reuse their message objects,
 * so the tests look for stale references and flags as well as for correct contents.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Tests.Messages;

public class MsgFactoryTests
{
    /// <summary>
    /// Each public static method declared on MsgFactory counts as a builder, so a public helper
    /// there that returns something else would fail the cast in Build.
    /// </summary>
    private static readonly MethodInfo[] Builders =
        typeof(MsgFactory).GetMethods(BindingFlags.Public | BindingFlags.Static);

    [Fact]
    public void Every_posted_type_has_exactly_one_builder()
    {
        MsgDispatchType[] neverPosted =
        [
            Msg_MatchSystem_Start, Msg_PoppingCandyCollect, Msg_CompleteSkillColletPieces, Msg_ShockByLineMatch,
            Msg_ShockByBombMatch, Msg_MatchSystem_End,
        ];

        // Both sides are in ascending order and duplicates are kept on the right: two builders for
        // type 5 and none for 6 would give 5, 5 against 5, 6.
        Assert.Equal(
            Enumerable.Range(0, 114).Select(number => (MsgDispatchType)number).Except(neverPosted),
            Builders.Select(builder => Build(builder, out _).MsgType).Order());
    }

    [Fact]
    public void Every_builder_refills_its_one_object_and_a_reset_lets_go_of_the_board()
    {
        Assert.All(Builders, builder =>
        {
            MsgBase first = Build(builder, out _);
            MsgBase second = Build(builder, out object[] arguments);

            Assert.Same(first, second);
            // The comparison is by identity and in sequence, so a message's reference fields must
            // be declared in the order of the builder's parameters.
            Assert.Equal(
                arguments.Where(argument => argument is not ValueType),
                ReferencesIn(second),
                ReferenceEqualityComparer.Instance);

            second.Reset();
            if (second is not MsgCatAppear)
                Assert.Empty(ReferencesIn(second));
        });
    }

    [Fact]
    public void Every_message_derives_from_the_base_itself_and_a_skill_says_first_whether_it_acted()
    {
        // The list is built once, so that the later queries don't run the builders again.
        var messages = Builders.Select(builder => Build(builder, out _)).ToList();
        var skills = messages.Where(message =>
            message.MsgType is >= Msg_SkillVineHandle and <= Msg_SkillCreateFishEffect and not Msg_RestoreFreezeEgg);

        Assert.All(
            messages.Where(message => message.GetType() != typeof(MsgBase)),
            message => Assert.Equal(typeof(MsgBase), message.GetType().BaseType));
        Assert.Equal(19, skills.Count());
        Assert.All(skills, message =>
        {
            Assert.IsAssignableFrom<ISkillMessage>(message);
            Assert.Equal(nameof(ISkillMessage.success), message.GetType().GetFields()[0].Name);
        });
    }

    [Fact]
    public void What_a_sender_added_does_not_leak_into_the_next_message()
    {
        var piece = new Pieces();
        var swap = MsgFactory.NewMsgSwapPieces(piece, null, 0, 0, 0, 1);
        // These flags aren't builder arguments; a sender sets them afterwards. Nothing is posted
        // here, so no reset after delivery can clear them and the next build has to.
        swap.swapBack = swap.forceSwap = swap.swapWithEmptyTile = true;
        MsgFactory.NewMsgColorMatchInProcess(piece, false).isTheLastOne = true;
        MsgFactory.NewMsgCustomMarkCollect([], default).isPiecesCombine = true;

        swap = MsgFactory.NewMsgSwapPieces(piece, null, 3, 3, 2, 3);

        Assert.Equal((new CoordinateInt(3, 3), new CoordinateInt(2, 3)), (swap.posA, swap.posB));
        Assert.False(swap.swapBack || swap.forceSwap || swap.swapWithEmptyTile);
        Assert.False(MsgFactory.NewMsgColorMatchInProcess(piece, false).isTheLastOne);
        Assert.False(MsgFactory.NewMsgCustomMarkCollect([], default).isPiecesCombine);
    }

    private static MsgBase Build(MethodInfo builder, out object[] arguments)
    {
        // Uninitialized objects skip the constructors, so board classes need no setup; value types
        // come out as boxed zeros.
        arguments = [.. builder.GetParameters().Select(p => RuntimeHelpers.GetUninitializedObject(p.ParameterType))];
        return (MsgBase)builder.Invoke(null, arguments)!;
    }

    /// <summary>
    /// Nulls are dropped, so an empty result means that no public reference field still holds an
    /// object.
    /// </summary>
    private static IEnumerable<object> ReferencesIn(MsgBase message) =>
        message.GetType().GetFields()
            .Where(field => !field.FieldType.IsValueType)
            .Select(field => field.GetValue(message))
            .OfType<object>();
}
