namespace Ostrel.Messages;

/// <summary>Delivers messages to the host's receivers, at once and in order of registration. Outlives games.</summary>
public sealed class MsgDispatch
{
    private static MsgDispatch? s_MsgDispatch;

    // The messages being delivered now, the innermost last: a receiver may post again, and so nest deliveries. Kept by
    // the class, not the instance, since a receiver may destroy the dispatcher while it is being told something.
    private static readonly List<MsgBase?> s_Delivering = [];

    private List<MsgDispatchType> msgDispatchLimit = [];

    // Replaced, never edited: a post keeps walking the array it began with while a receiver registers or leaves.
    private MsgDispatchDelegate[] receiverVector = [];

    private MsgDispatch()
    {
    }

    /// <summary>The one dispatcher of the process.</summary>
    public static MsgDispatch getInstance() => s_MsgDispatch ??= new MsgDispatch();

    /// <summary>
    /// Drops the dispatcher with its receivers and its filter; the next <see cref="getInstance"/> builds an empty one.
    /// The message objects are kept.
    /// </summary>
    public static void destroyInstance() => s_MsgDispatch = null;

    /// <summary>Adds a receiver, unless it is there already. During a post, this counts from the next one.</summary>
    /// <param name="receiver">The receiver.</param>
    /// <exception cref="ArgumentNullException">The receiver is null.</exception>
    public void registMsgReceive(MsgDispatchDelegate receiver)
    {
        if (receiver is null)
            throw new ArgumentNullException(nameof(receiver));

        if (!Array.Exists(receiverVector, known => ReferenceEquals(known, receiver)))
            receiverVector = [.. receiverVector, receiver];
    }

    /// <summary>Removes a receiver, if it is there. During a post, this counts from the next one.</summary>
    /// <param name="receiver">The receiver.</param>
    public void removeMsgReceive(MsgDispatchDelegate receiver) =>
        receiverVector = Array.FindAll(receiverVector, known => !ReferenceEquals(known, receiver));

    /// <summary>Removes every receiver. During a post, this counts from the next one.</summary>
    public void clearMsgReceive() => receiverVector = [];

    /// <summary>
    /// Delivers only these types, or all while the list is empty. The list is kept, not copied, so a change to it
    /// counts from the next post; <c>GameDirector.exitGame</c> empties it.
    /// </summary>
    /// <param name="msgDispatchLimit">The types to deliver; empty for all.</param>
    /// <exception cref="ArgumentNullException">The list is null; an empty list turns the filter off.</exception>
    public void setMsgDispatchLimit(List<MsgDispatchType> msgDispatchLimit) =>
        this.msgDispatchLimit = msgDispatchLimit ?? throw new ArgumentNullException(nameof(msgDispatchLimit));

    /// <summary>Delivers every type again, by emptying the very list that was given as the filter.</summary>
    public void clearMsgDispatchLimit() => msgDispatchLimit.Clear();

    /// <summary>Whether a receiver is being told something now: a call made meanwhile comes from inside one.</summary>
    internal static bool isDelivering => s_Delivering.Count > 0;

    /// <summary>Whether this very object is being delivered, perhaps with a nested delivery inside its own.</summary>
    internal static bool isBeingDelivered(MsgBase message)
    {
        // A loop, not a search with a predicate: posting makes no garbage.
        foreach (MsgBase? known in s_Delivering)
        {
            if (ReferenceEquals(known, message))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Delivers a message if the filter lets it, then resets it. A receiver's error is not caught: it ends the
    /// delivery, and the message is not reset.
    /// </summary>
    /// <param name="msg">The message's type.</param>
    /// <param name="msgData">The message.</param>
    public void postMsg(MsgDispatchType msg, MsgBase msgData)
    {
        if (passesFilter(msg))
            deliver(msg, msgData);

        msgData?.Reset();
    }

    private void deliver(MsgDispatchType msg, MsgBase? msgData)
    {
        s_Delivering.Add(msgData);
        try
        {
            foreach (MsgDispatchDelegate receiver in receiverVector)
                receiver.receiveMsg(msg, msgData!);
        }
        finally
        {
            s_Delivering.RemoveAt(s_Delivering.Count - 1);
        }
    }

    private bool passesFilter(MsgDispatchType msg) =>
        msgDispatchLimit.Count == 0
        || msg is <= MsgDispatchType.Msg_MatchSystem_Start or >= MsgDispatchType.Msg_MatchSystem_End
        || msgDispatchLimit.Contains(msg);
}
