namespace Ostrel.Messages;

/// <summary>
/// Builds messages. Each builder writes its arguments into the one object of its type, so posting makes no garbage;
/// the builders of the message classes lie beside those classes. The engine builds and posts every message itself: a
/// host needs a builder only to feed its own receiver in a test, and gets the very object the engine fills next.
/// </summary>
public static partial class MsgFactory
{
    private static readonly MsgBase s_MsgChessBoardWillChange = new(MsgDispatchType.Msg_ChessBoardWillChange);
    private static readonly MsgBase s_MsgTransmitOver = new(MsgDispatchType.Msg_TransmitOver);
    private static readonly MsgBase s_MsgItemFlyParry = new(MsgDispatchType.Msg_ItemFlyParry);
    private static readonly MsgBase s_MsgIntoNextTurn = new(MsgDispatchType.Msg_IntoNextTurn);
    private static readonly MsgBase s_MsgAllComplete = new(MsgDispatchType.Msg_AllComplete);

    public static MsgBase NewMsgChessBoardWillChange() => s_MsgChessBoardWillChange.init(null);

    public static MsgBase NewMsgTransmitOver(ulong id) => s_MsgTransmitOver.init(id);

    public static MsgBase NewMsgItemFlyParry(ulong id) => s_MsgItemFlyParry.init(id);

    public static MsgBase NewMsgIntoNextTurn() => s_MsgIntoNextTurn.init(null);

    public static MsgBase NewMsgAllComplete() => s_MsgAllComplete.init(null);
}
