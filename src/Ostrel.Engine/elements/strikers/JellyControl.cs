using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A square of jelly that is worn down to nothing blows, and stays in place until its blast is over.</summary>
public abstract class JellyControl<T> : BaseControl where T : ItemMultiLink
{
    // Longer than any blast: the blast's end takes the jelly away, not this timer.
    private const float HoldSeconds = 99999f;

    private readonly MatchDataPool level;
    private readonly MyElement kind;

    private protected JellyControl(MatchDataPool level, MyElement kind)
    {
        this.level = level;
        this.kind = kind;
    }

    /// <inheritdoc/>
    public sealed override void update(float dTime)
    {
        if (Cof_JellyBombTriggerImmediately)
            triggerSpent();
    }

    private protected abstract MatchEffectDelay createBlast(T jelly);

    private protected abstract MsgBase createMessage(T jelly, List<T> otherParts);

    /// <summary>Blows one spent jelly, or all of them when they do not wait for the board to settle.</summary>
    private protected bool triggerSpent()
    {
        bool triggered = false;
        while (findSpent() is { } jelly)
        {
            trigger(jelly);
            triggered = true;
            if (!Cof_JellyBombTriggerImmediately)
                break;
        }

        return triggered;
    }

    private protected void endBlast(T jelly)
    {
        foreach (var part in jelly.getAllObject())
            part.MatchState = MatchState.MatchState_MatchOver;
        level.decreaseGlobalSwapLock();
    }

    private T? findSpent()
    {
        foreach (var jelly in level.elementsOf<T>(kind))
        {
            if (jelly.isMatchRecoverStateNone() && jelly.getAllObject().TrueForAll(static part => part.ItemLevel <= 0))
                return jelly;
        }

        return null;
    }

    private void trigger(T jelly)
    {
        level.removeElementRecord(jelly);
        bool allOnJam = true;
        foreach (var part in jelly.getAllObject())
        {
            part.startMatching(HoldSeconds);
            allOnJam &= level.holdsJam(part.Cell);
        }

        var blast = createBlast(jelly);
        blast.matchInfo.attackJam = allOnJam;
        MatchControl.getInstance()!.increaseDelayMatch(blast);
        level.increaseGlobalSwapLock();
        createMessage(jelly, jelly.getLinkedObject().ConvertAll(part => (T)part)).post();
    }
}

/// <summary>A jelly bomb blows when the level that its four cells share is used up.</summary>
public sealed class JellyBombControl(MatchDataPool level) : JellyControl<ItemJellyBomb>(level, MyElement.Ele_JellyBomb)
{
    /// <summary>Starts the blast of a spent jelly bomb; true when there was one.</summary>
    public bool checkJellyBombTrigger() => triggerSpent();

    /// <summary>The blast has left the match zone: lets the bomb go and the player swap again.</summary>
    public void jellyBombBombOver(ItemJellyBomb jellyBomb) => endBlast(jellyBomb);

    private protected override MatchEffectDelay createBlast(ItemJellyBomb jelly) =>
        new JellyBombBombMatchDelay(jelly.Column, jelly.Row, jelly, Cof_JellyCakeBombMatchWaitTime);

    private protected override MsgBase createMessage(ItemJellyBomb jelly, List<ItemJellyBomb> otherParts) =>
        MsgFactory.NewMsgJellyBombBombStart(jelly, otherParts);
}

/// <summary>A jelly cake blows when each of its four cells has been eaten.</summary>
public sealed class JellyCakeControl(MatchDataPool level) : JellyControl<ItemJellyCake>(level, MyElement.Ele_JellyCake)
{
    /// <summary>Starts the blast of a spent jelly cake; true when there was one.</summary>
    public bool checkJellyCakeTrigger() => triggerSpent();

    /// <summary>The blast has left the match zone: lets the cake go and the player swap again.</summary>
    public void jellyCakeBombOver(ItemJellyCake jellyCake) => endBlast(jellyCake);

    private protected override MatchEffectDelay createBlast(ItemJellyCake jelly) =>
        new JellyCakeBombMatchDelay(jelly.Column, jelly.Row, jelly, Cof_JellyCakeBombMatchWaitTime);

    private protected override MsgBase createMessage(ItemJellyCake jelly, List<ItemJellyCake> otherParts) =>
        MsgFactory.NewMsgJellyCakeBombStart(jelly, otherParts);
}
