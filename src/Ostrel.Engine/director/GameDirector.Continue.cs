using Ostrel.Board;
using static Ostrel.Board.GameState;

namespace Ostrel.Director;

// Giving a lost level another chance.
public sealed partial class GameDirector
{
    private bool levelStarted;

    // Time ran out in the very tick a swap landed: its match, and the locks it took, are still pending.
    private bool turnCutOff;

    private bool CanContinue =>
        levelStarted
        && m_MatchState is GameState_GameOver or GameState_None
        && !allMissionHadComplete
        && !missionImpossible;

    /// <summary>
    /// Whether a lost level may be continued: false once it was lost for good, because a shuffle found no board or a
    /// mission can no longer be met. True before the end as well.
    /// </summary>
    public bool checkHaveRebornCondition() => !missionImpossible;

    /// <summary>Continues a lost level with these rewards; ignored in play, after a win or a final loss.</summary>
    /// <param name="profitItemList">
    /// The rewards, (kind, count) pairs, taken at once as <see cref="useProfitItem"/> takes them directly.
    /// </param>
    public void reborn(List<(ProfitItemEnum, int)> profitItemList)
    {
        if (!CanContinue)
            return;

        _profitItemControl.addProfitItem(profitItemList, takeEffectDirectly: true, putInWaitRound: 0);
        resume();
    }

    /// <summary>Continues a lost level with more moves; ignored in play, after a win or a final loss.</summary>
    /// <param name="step">The moves to add.</param>
    public void increaseStepToContinue(int step)
    {
        if (!CanContinue)
            return;

        increaseStep(step);
        resume();
    }

    /// <summary>Continues a lost level with more seconds; ignored in play, after a win or a final loss.</summary>
    /// <param name="time">The seconds to add.</param>
    public void increaseTimeToContinue(int time)
    {
        if (!CanContinue)
            return;

        increaseTime(time);
        resume();
    }

    private void resume()
    {
        GameState state = turnCutOff ? GameState_Matching : GameState_WaitSwap;
        turnCutOff = false;
        MatchState = state;
    }
}
