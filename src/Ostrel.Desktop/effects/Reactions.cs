using Ostrel.Messages;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Desktop.Effects;

/// <summary>What each message sets off. Every family of effects enters its own rows.</summary>
public sealed class Reactions
{
    /// <summary>The messages that the board lets pass on purpose.</summary>
    public static readonly IReadOnlySet<MsgDispatchType> Silent = new HashSet<MsgDispatchType>
    {
        // The painter draws pieces, riders and portal copies where the engine has them.
        Msg_PiecesDrop, Msg_ItemMove, Msg_TransmitOver,

        // Not about the board: the screen around it shows these.
        Msg_StatisticUpdate, Msg_StepConsume, Msg_UpdateSkillProgress, Msg_ProfitItemTakeEffect,
        Msg_EncourageMatchCombo, Msg_IntoNextTurn, Msg_GameOver,
    };

    private readonly Dictionary<Type, Action<MsgBase>> byClass = [];
    private readonly Dictionary<MsgDispatchType, Action<MsgBase>> byType = [];

    /// <summary>The message and its lists are reset after the call: copy what an effect keeps.</summary>
    public void On<T>(Action<T> reaction) where T : MsgBase => byClass.Add(typeof(T), message => reaction((T)message));

    /// <summary>For the messages that have no class of their own.</summary>
    public void On(MsgDispatchType type, Action<MsgBase> reaction) => byType.Add(type, reaction);

    public Action<MsgBase>? To(MsgBase message) =>
        byClass.GetValueOrDefault(message.GetType()) ?? byType.GetValueOrDefault(message.MsgType);
}
