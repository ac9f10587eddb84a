using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.GameState;

namespace Ostrel.Tests.HostCalls;

/// <summary>
/// Follows the game's state by its messages alone, as a host must, and checks each change against the changes that the
/// game's states allow. It also reads the counts that messages carry.
/// </summary>
public sealed class StateWatch : MsgDispatchDelegate
{
    // Besides these, any state may become GameState_None when a level is loaded.
    private static readonly HashSet<(GameState From, GameState To)> Allowed =
    [
        (GameState_None, GameState_Matching), (GameState_None, GameState_WaitSwap),
        (GameState_WaitSwap, GameState_Matching), (GameState_WaitSwap, GameState_DelayToNext),
        (GameState_WaitSwap, GameState_GameOver),
        (GameState_Matching, GameState_WaitSwap), (GameState_Matching, GameState_DelayToNext),
        (GameState_Matching, GameState_GameOver), (GameState_Matching, GameState_ClearingStep),
        (GameState_DelayToNext, GameState_Matching), (GameState_DelayToNext, GameState_AllComplete),
        (GameState_AllComplete, GameState_Matching), (GameState_AllComplete, GameState_ClearingStep),
        (GameState_AllComplete, GameState_GameOver),
        (GameState_ClearingStep, GameState_Matching),
        (GameState_GameOver, GameState_None),
    ];

    private bool resultOwed;

    /// <summary>The state as the messages tell it.</summary>
    public GameState State { get; private set; }

    /// <summary>Set by the host while it loads a level, when any state may become <c>GameState_None</c>.</summary>
    public bool Loading { get; set; }

    /// <summary>Every message delivered so far, of any type.</summary>
    public long Delivered { get; private set; }

    public int Results { get; private set; }

    /// <summary>A new director starts in <c>GameState_None</c>, and the old one's game is gone without a message.</summary>
    public void ForgetGame() => (State, resultOwed) = (GameState_None, false);

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        Delivered++;
        switch (msgData)
        {
            case MsgGameStateChange change:
                Follow(change.lastState, change.nowState);
                break;
            case MsgGameOver result:
                Require(State == GameState_GameOver, Broken.State, $"MsgGameOver comes in {State}");
                Require(result is { finalScore: >= 0, useStep: >= 0, remainStepCompleteMission: >= 0 }, Broken.Count,
                    $"MsgGameOver carries a negative count: score {result.finalScore}, moves used {result.useStep}, "
                    + $"moves left {result.remainStepCompleteMission}");
                resultOwed = false;
                Results++;
                break;
            case MsgScoreUpdate { currentScore: < 0 } score:
                Fail(Broken.Count, $"MsgScoreUpdate carries the score {score.currentScore}");
                break;
            case MsgStepConsume step when step.remainStep < 0 || step.totalConsumeStep < 0:
                Fail(Broken.Count, $"MsgStepConsume carries {step.remainStep} moves left and {step.totalConsumeStep} used");
                break;
        }
    }

    private void Follow(GameState from, GameState to)
    {
        Require(from == State, Broken.State, $"MsgGameStateChange from {from} to {to} comes in {State}");
        Require(from != to, Broken.State, $"MsgGameStateChange from {from} to itself");
        Require(Allowed.Contains((from, to)) || (Loading && to == GameState_None), Broken.State,
            $"the state changes from {from} to {to}");
        Require(!resultOwed || Loading, Broken.State, $"the game leaves {from} for {to} without posting MsgGameOver");

        State = to;
        resultOwed = to == GameState_GameOver;
    }

    public static void Require(bool holds, Broken broken, string otherwise)
    {
        if (!holds)
            Fail(broken, otherwise);
    }

    public static void Fail(Broken broken, string otherwise)
    {
        var tolerance = HostFault.Tolerated(broken, otherwise);
        if (tolerance != Tolerance.LookPast)
            throw new HostFault(broken, otherwise, known: tolerance == Tolerance.EndGame);
    }
}
