namespace Ostrel.Messages;

/// <summary>
/// Builds messages. Each builder writes its arguments into the one object of its type, so posting makes no garbage;
/// the builders of the message classes lie beside those classes. The engine builds and posts every message itself: a
/// host needs a builder only to feed its own receiver in a test, and gets the very object the engine fills next. Only
/// while that object is being delivered does the next message of its type get a new one.
/// </summary>
public static partial class MsgFactory
{
    private static MsgBase? s_MsgChessBoardWillChange;
    private static MsgBase? s_MsgTransmitOver;
    private static MsgBase? s_MsgItemFlyParry;
    private static MsgBase? s_MsgIntoNextTurn;
    private static MsgBase? s_MsgAllComplete;

    public static MsgBase NewMsgChessBoardWillChange() =>
        idle(s_MsgChessBoardWillChange)?.init(null)
        ?? (s_MsgChessBoardWillChange = new(MsgDispatchType.Msg_ChessBoardWillChange));

    public static MsgBase NewMsgTransmitOver(ulong id) =>
        idle(s_MsgTransmitOver)?.init(id) ?? (s_MsgTransmitOver = new(MsgDispatchType.Msg_TransmitOver, id));

    public static MsgBase NewMsgItemFlyParry(ulong id) =>
        idle(s_MsgItemFlyParry)?.init(id) ?? (s_MsgItemFlyParry = new(MsgDispatchType.Msg_ItemFlyParry, id));

    public static MsgBase NewMsgIntoNextTurn() =>
        idle(s_MsgIntoNextTurn)?.init(null) ?? (s_MsgIntoNextTurn = new(MsgDispatchType.Msg_IntoNextTurn));

    public static MsgBase NewMsgAllComplete() =>
        idle(s_MsgAllComplete)?.init(null) ?? (s_MsgAllComplete = new(MsgDispatchType.Msg_AllComplete));

    // A type's one object, unless that object is being delivered: a message posted from inside the delivery of another
    // of its type gets an object of its own, so that the first stays what it was for the receivers still to hear it.
    private static T? idle<T>(T? message)
        where T : MsgBase => message is not null && !MsgDispatch.isBeingDelivered(message) ? message : null;
}
