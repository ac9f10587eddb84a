// How the host makes a call, in its own turn or inside a message receiver, and what it expects of the answer.

using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.GameState;

namespace Ostrel.Tests.HostCalls;

public sealed partial class HostGame
{
    private const CallKind Query = CallKind.Query;
    private const CallKind Hint = CallKind.Hint;
    private const CallKind Adjust = CallKind.Adjust;
    private const CallKind Change = CallKind.Change;

    private readonly List<Action> habits = [];
    private readonly List<Action> answerHabits = [];

    /// <summary>What a call may do.</summary>
    private enum CallKind
    {
        /// <summary>Asks, and changes nothing: no message, no change of state.</summary>
        Query,

        /// <summary>Asks, and may post its own message.</summary>
        Hint,

        /// <summary>Adjusts the level, continues it, or sets it up; allowed inside a receiver.</summary>
        Adjust,

        /// <summary>Moves, boosters, loads, starts, exits and ticks: to be left until the engine's call has returned.</summary>
        Change,
    }

    public int Calls { get; private set; }

    public int Refusals { get; private set; }

    private MsgDispatchType? answering;

    private bool InReceiver => depth > 0;

    private void DrawHabits()
    {
        (int Weight, Action Call)[] mine =
        [
            (12, PlayPossibleMove), (4, SwapAnywhere), (3, Tap), (4, Ai),
            (dice.OneOf(0, 3, 10), UseBooster), (dice.OneOf(0, 1, 3), GrantReward), (8, Ask), (dice.OneOf(1, 3), AdjustLimits),
            (dice.OneOf(1, 3), TryContinue), (dice.OneOf(0, 1, 2), LevelCall), (1, SetUpCall),
        ];
        foreach (var (weight, call) in mine)
            habits.AddRange(Enumerable.Repeat(call, weight));

        (int Weight, Action Call)[] answers =
        [
            (12, Ask), (2, AdjustLimits), (2, TryContinue), (1, SetUpCall), (1, PlayPossibleMove), (1, UseBooster),
            (1, LevelCall), (1, () => Run("matchGameLoop(1/60)", Change, () => director.matchGameLoop(1f / 60))),
        ];
        foreach (var (weight, call) in answers)
            answerHabits.AddRange(Enumerable.Repeat(call, weight));
    }

    private void AnyCall()
    {
        dice.Among(habits)();
        AfterStep();
    }

    /// <summary>Some hosts answer a message at once, from inside the engine's call: they ask, adjust, and worse.</summary>
    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        // Custom marks draw from the clock, so their messages must not change what the host does.
        if (msg == MsgDispatchType.Msg_CustomMarkCollect || depth > 1 || !answers.Chance(answerRate))
            return;

        string before = MessageText.Of(msgData);
        var outer = answering;
        (answering, depth) = (msg, depth + 1);
        try
        {
            if (throwsInReceivers && answers.Chance(3))
            {
                tantrumThrown = true;
                throw new ReceiverTantrum();
            }

            var answer = answers.Among(answerHabits);
            if (!Avoided(answer == Ask || answer == AdjustLimits ? "asking in a receiver" : "changing in a receiver"))
                answer();
        }
        finally
        {
            (answering, depth) = (outer, depth - 1);
        }

        string after = MessageText.Of(msgData);
        StateWatch.Require(after == before, Broken.Message,
            $"{msg} changed while it was delivered, from\n  {before}\nto\n  {after}");
    }

    private bool Run(string call, CallKind kind, Action action, Func<Exception, bool>? documented = null) =>
        Run(call, kind, action, documented, logged: true);

    // The calls that take seconds refuse a number that is not finite, as their summaries say.
    private static Func<Exception, bool>? NotFinite(float seconds) =>
        float.IsFinite(seconds) ? null : error => error is ArgumentOutOfRangeException;

    /// <summary>
    /// Makes a call and checks what it threw: the host's own receiver's error may reach it, and so may what the call's
    /// summary names, but nothing else.
    /// </summary>
    /// <returns>Whether the call returned, rather than throwing what it may.</returns>
    private bool Run(string call, CallKind kind, Action action, Func<Exception, bool>? documented, bool logged)
    {
        if (logged)
        {
            Log.Add(call, answering?.ToString());
            Calls++;
            restChecked = false;
        }

        // The bound on a turn counts from the host's last call of its own accord: what it says in a receiver happens
        // inside the engine's call and must not keep a turn going.
        if (kind != Query && !InReceiver)
            sinceCall = default;

        var (state, delivered) = (watch.State, watch.Delivered);
        if (kind == Change && InReceiver)
            return RefusedInDelivery(call, action, state, delivered);

        try
        {
            action();
        }
        catch (HostFault)
        {
            throw;
        }
        catch (ReceiverTantrum) when (tantrumThrown)
        {
            tantrumThrown = false;
            return false;
        }
        catch (Exception error) when (documented?.Invoke(error) == true)
        {
            Refusals++;
            return false;
        }
        catch (Exception error)
        {
            throw new HostFault(Broken.Exception, $"{call} throws {error}");
        }

        if (kind == Query)
            ExpectNothingChanged(call, state, delivered);
        return true;
    }

    /// <summary>
    /// A call that changes the game, made inside a receiver, throws <see cref="InvalidOperationException"/> at once and
    /// changes nothing.
    /// </summary>
    private bool RefusedInDelivery(string call, Action action, GameState state, long delivered)
    {
        try
        {
            action();
        }
        catch (InvalidOperationException)
        {
            if (watch.Delivered != delivered || watch.State != state)
            {
                StateWatch.Fail(Broken.Refusal, $"{call}, refused in a receiver, posted {watch.Delivered - delivered} "
                    + $"messages and changed the state from {state} to {watch.State}");
            }

            Refusals++;
            return false;
        }
        catch (HostFault)
        {
            throw;
        }
        catch (ReceiverTantrum) when (tantrumThrown)
        {
            tantrumThrown = false;
        }
        catch (Exception error)
        {
            throw new HostFault(Broken.Exception, $"{call}, made in a receiver, throws {error}");
        }

        StateWatch.Fail(Broken.Exception, $"{call}, made in a receiver, did not throw InvalidOperationException");
        return true;
    }

    /// <summary>For a call that the guide says is refused now, or that only asks: no message, and the same state.</summary>
    private void ExpectNothingChanged(string call, GameState state, long delivered)
    {
        if (InReceiver)
            return;

        StateWatch.Require(watch.Delivered == delivered && watch.State == state, Broken.Refusal,
            $"{call}, which changes nothing here, posted {watch.Delivered - delivered} messages "
            + $"and changed the state from {state} to {watch.State}");
    }

    /// <summary>Runs a call that the guide says is refused when <paramref name="refused"/> holds beforehand.</summary>
    private bool RunRefusable(string call, bool refused, Action action)
    {
        var (state, delivered) = (watch.State, watch.Delivered);
        bool returned = Run(call, Change, action);
        if (refused && returned)
            ExpectNothingChanged(call, state, delivered);
        return returned;
    }

    private bool Waiting => director.MatchState == GameState_WaitSwap;

    // A developer may let a local file skip a call that is known to break the engine, to look for other faults.
    private static bool Avoided(string call)
    {
        bool avoided = false;
        Avoids(call, ref avoided);
        return avoided;
    }

    static partial void Avoids(string call, ref bool avoided);

    /// <summary>What the host's own receiver throws on purpose; the guide says that it reaches the host's call.</summary>
    private sealed class ReceiverTantrum() : Exception("A receiver of the host throws.");
}
