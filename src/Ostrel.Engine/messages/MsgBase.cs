namespace Ostrel.Messages;

/// <summary>
/// Something the host should show. The engine keeps one object per type and resets it after every post, so a message,
/// and every list in it, is valid only until <see cref="MsgDispatchDelegate.receiveMsg"/> returns: copy what you keep.
/// </summary>
/// <remarks>The nullability of a message's fields describes it during delivery, not after its reset.</remarks>
public class MsgBase(MsgDispatchType type, object? commonData = null)
{
    /// <summary>The kind of message, fixed when the engine first builds the object.</summary>
    public MsgDispatchType MsgType { get; set; } = type;

    /// <summary>
    /// The <c>ulong</c> id of the copy or fly for <see cref="MsgDispatchType.Msg_TransmitOver"/> and
    /// <see cref="MsgDispatchType.Msg_ItemFlyParry"/>; null in every other message.
    /// </summary>
    public object? CommonData { get; set; } = commonData;

    public MsgBase init(object? commonData)
    {
        CommonData = commonData;
        return this;
    }

    /// <summary>Called after every post, so that a message at rest does not keep the board alive.</summary>
    public virtual void Reset() => CommonData = null;

    /// <summary>Delivers the message to the host. It is reset afterwards: do not touch it again.</summary>
    internal void post() => MsgDispatch.getInstance().postMsg(MsgType, this);
}
