using Ostrel.Messages;

namespace Ostrel.Tests.Director;

/// <summary>A host that acts from inside the delivery of a message.</summary>
internal sealed class Listener(MsgDispatchType type, Action act) : MsgDispatchDelegate
{
    public static void On(MsgDispatchType type, Action act) =>
        MsgDispatch.getInstance().registMsgReceive(new Listener(type, act));

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        if (msg == type)
            act();
    }
}
