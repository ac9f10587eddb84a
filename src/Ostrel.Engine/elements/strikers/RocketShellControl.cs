/*
 * Supplies the rocket shell's part of the cycle that CooldownControl defines: how its states map
 * to phases, how its time runs down, and what firing and recovering change. Firing launches the
 * line and leaves the shell recovering with a new countdown; starting over makes it normal again.
 */
using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A rocket shell that has been hit enough launches a rocket along its row or column.</summary>
public sealed class RocketShellControl(MatchDataPool level)
    : CooldownControl<ItemRocketShell>(level, MyElement.Ele_RocketShell)
{
    private const int LevelAfterRecovery = 3;

    /// <summary>Starts the shell's line and tells the host.</summary>
    public void strikeLuanch(ItemRocketShell rocketShell)
    {
        MatchControl.getInstance()!.eleStrikeMatch_RocketShell(rocketShell);
        MsgFactory.NewMsgStrikeLuanchRocketShell(rocketShell).post();
    }

    /// <summary>
    /// Any state but the two named here, RS_State_Normal included, counts as ready.
    /// </summary>
    private protected override Phase phaseOf(ItemRocketShell shell) => shell.RocketShellState switch
    {
        EleRSState.RS_State_WaitLaunch => Phase.Waiting,
        EleRSState.Rs_State_Recovering => Phase.Recovering,
        _ => Phase.Ready,
    };

    private protected override bool countDown(ItemRocketShell shell, float dTime) => shell.decreaseCDTime(dTime);

    /// <summary>
    /// The launch and its message come first, so both still see the shell in its state from before
    /// recovery.
    /// </summary>
    private protected override void fire(ItemRocketShell shell)
    {
        strikeLuanch(shell);
        shell.RocketShellState = EleRSState.Rs_State_Recovering;
        shell.CutDownTime = Cof_RocketShellRecoverTime;
    }

    private protected override void startOver(ItemRocketShell shell)
    {
        shell.ItemLevel = LevelAfterRecovery;
        shell.RocketShellState = EleRSState.RS_State_Normal;
    }
}
