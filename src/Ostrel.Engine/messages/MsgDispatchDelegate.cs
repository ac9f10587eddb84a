namespace Ostrel.Messages;

/// <summary>The host's ear: register one with <see cref="MsgDispatch.registMsgReceive"/>.</summary>
public interface MsgDispatchDelegate
{
    /// <summary>
    /// Called inside the engine call that caused the event. It may query the engine, but must not cause another
    /// message of the same type, and must copy whatever it keeps of <paramref name="msgData"/>.
    /// </summary>
    /// <param name="msg">The message's type.</param>
    /// <param name="msgData">The message: the engine's own object, reset once every receiver has had it.</param>
    void receiveMsg(MsgDispatchType msg, MsgBase msgData);
}
