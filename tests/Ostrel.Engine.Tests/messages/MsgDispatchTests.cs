/*
 * Exercises the shared message dispatcher through registering, filtering and posting. xUnit makes
 * a new object of this class for each test case, so the constructor starts each one on a fresh
 * dispatcher and Dispose destroys it again. Listen registers a receiver that writes its name into
 * heard, which the tests compare with the expected deliveries.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Tests.Messages;

public sealed class MsgDispatchTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly MsgDispatch dispatch;

    public MsgDispatchTests()
    {
        MsgDispatch.destroyInstance();
        dispatch = MsgDispatch.getInstance();
    }

    public void Dispose() => MsgDispatch.destroyInstance();

    [Fact]
    public void Receivers_hear_a_message_once_each_in_order_before_it_is_reset()
    {
        var first = Listen("first");
        Listen("second");
        // Reading CommonData during delivery shows that the reset comes after the last receiver.
        // Registering first again on the next line must neither add a delivery nor move it to the
        // end.
        dispatch.registMsgReceive(new Receiver(message => heard.Add($"{message.CommonData}")));
        dispatch.registMsgReceive(first);

        var posted = MsgFactory.NewMsgTransmitOver(42);
        posted.post();

        Assert.Equal(["first", "second", "42"], heard);
        Assert.Null(posted.CommonData);
    }

    [Fact]
    public void Receivers_that_compare_equal_are_still_two_receivers()
    {
        var one = Listen("heard");
        // The copy equals one by value but is another object. Comparing by value would drop it as
        // a duplicate, and the removal would then leave nobody to hear the post.
        dispatch.registMsgReceive(one with { });
        dispatch.removeMsgReceive(one);

        PostAnything();

        Assert.Single(heard);
    }

    /// <summary>
    /// Only Msg_GameOver is listed in the filter, yet both MatchSystem types and the number 500
    /// must pass as well.
    /// </summary>
    [Theory]
    [InlineData(Msg_GameOver, true)]
    [InlineData(Msg_ChessBoardWillChange, false)]
    [InlineData(Msg_CustomMarkCollect, false)]
    [InlineData(Msg_MatchSystem_Start, true)]
    [InlineData(Msg_MatchSystem_End, true)]
    [InlineData((MsgDispatchType)500, true)]
    public void A_filter_holds_back_unlisted_types_which_are_reset_all_the_same(MsgDispatchType type, bool passes)
    {
        Listen("heard");
        dispatch.setMsgDispatchLimit([Msg_GameOver]);
        var message = new MsgBase(type, "data");

        dispatch.postMsg(type, message);

        Assert.Equal(passes, heard.Count == 1);
        Assert.Null(message.CommonData);
    }

    [Fact]
    public void The_filter_is_the_hosts_own_list()
    {
        Listen("heard");
        // The dispatcher keeps this very list, so clearMsgDispatchLimit empties the host's copy
        // too.
        List<MsgDispatchType> filter = [];
        dispatch.setMsgDispatchLimit(filter);
        filter.Add(Msg_GameOver);

        PostAnything();
        dispatch.clearMsgDispatchLimit();

        Assert.Empty(heard);
        Assert.Empty(filter);
    }

    [Fact]
    public void Changing_the_receivers_during_a_post_counts_from_the_next_one()
    {
        dispatch.registMsgReceive(new Receiver(_ =>
        {
            // The first post still reaches old, though it has just been removed, and skips new.
            // The second reaches new alone.
            dispatch.clearMsgReceive();
            Listen("new");
        }));
        Listen("old");

        PostAnything();
        PostAnything();

        Assert.Equal(["old", "new"], heard);
    }

    [Fact]
    public void A_receivers_error_ends_the_delivery_and_reaches_the_caller()
    {
        dispatch.registMsgReceive(new Receiver(_ => throw new InvalidOperationException()));
        Listen("later");
        var message = MsgFactory.NewMsgItemFlyParry(7);

        Assert.Throws<InvalidOperationException>(() => message.post());

        Assert.Empty(heard);
        // The error also skips the reset, so the payload is still there.
        Assert.Equal(7UL, message.CommonData);
    }

    [Fact]
    public void A_message_posted_inside_the_delivery_of_its_type_leaves_the_first_as_it_was_for_the_later_receivers()
    {
        dispatch.registMsgReceive(new Receiver(message =>
        {
            heard.Add($"first {message.CommonData}");
            // The check stops the inner post of 7 from posting again. That delivery runs whole
            // between "first 42" and "second 42", so it needs a message object of its own.
            if (message.CommonData is 42UL)
                MsgFactory.NewMsgTransmitOver(7).post();
        }));
        dispatch.registMsgReceive(new Receiver(message => heard.Add($"second {message.CommonData}")));

        MsgFactory.NewMsgTransmitOver(42).post();
        // With no delivery under way, the builder is back to refilling one object.
        var next = MsgFactory.NewMsgTransmitOver(8);

        Assert.Equal(["first 42", "first 7", "second 7", "second 42"], heard);
        Assert.Same(next, MsgFactory.NewMsgTransmitOver(9));
    }

    [Fact]
    public void A_missing_receiver_or_filter_is_refused_at_the_call()
    {
        Assert.Throws<ArgumentNullException>(() => dispatch.registMsgReceive(null!));
        Assert.Throws<ArgumentNullException>(() => dispatch.setMsgDispatchLimit(null!));
    }

    [Fact]
    public void Building_and_posting_allocate_nothing()
    {
        dispatch.registMsgReceive(new Receiver(_ => { }));
        dispatch.setMsgDispatchLimit([Msg_GameOver, Msg_PiecesDrop]);
        List<Pieces> falling = [];
        // One post before measuring keeps first-use allocations out of the count.
        MsgFactory.NewMsgPiecesDrop(falling).post();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            MsgFactory.NewMsgPiecesDrop(falling).post();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Receiver Listen(string name)
    {
        var receiver = new Receiver(_ => heard.Add(name));
        dispatch.registMsgReceive(receiver);
        return receiver;
    }

    private void PostAnything() => MsgFactory.NewMsgIntoNextTurn().post();

    private sealed record Receiver(Action<MsgBase> OnMessage) : MsgDispatchDelegate
    {
        public void receiveMsg(MsgDispatchType msg, MsgBase msgData) => OnMessage(msgData);
    }
}
