using Ostrel.Board;
using static Ostrel.Board.GameState;

namespace Ostrel.Director;

// Giving a lost level another chance.
public sealed partial class GameDirector
{
    private bool levelStarted;

    // Set as a lost level's result goes out, so that its receivers may continue at once; until then the level may
    // still be playing, and a continue would swallow the result. A continue, a load and the exit clear it.
    private bool lossPosted;

    // Time ran out in the very tick a swap landed: its match, and the locks it took, are still pending.
    private bool turnCutOff;

    private bool CanContinue =>
        lossPosted && !missionImpossible && m_MatchState is GameState_GameOver or GameState_None;

    /// <summary>
    /// Whether a continue that adds moves to a move-limited level, or seconds to a timed one, would take the level up
    /// again: true from the delivery of a loss's <c>MsgGameOver</c> until a continue, the next load or the exit. False
    /// before the result, after a win, in a level with neither limit, and for a level lost for good, because a shuffle
    /// found no board or a mission can no longer be met.
    /// </summary>
    public bool checkHaveRebornCondition() => wouldContinue(moreSteps: 1, moreSeconds: 1);

    /// <summary>
    /// Continues a lost level with these rewards, which take effect at once. Ignored unless
    /// <see cref="checkHaveRebornCondition"/>, and when the level would still have no move, or no time, to play with.
    /// </summary>
    /// <param name="profitItemList">
    /// The rewards, (kind, count) pairs, taken at once as <see cref="useProfitItem"/> takes them directly.
    /// </param>
    public void reborn(List<(ProfitItemEnum, int)> profitItemList)
    {
        CommonMethod.refuseNull(profitItemList, nameof(profitItemList));
        refuseAfterExit();
        if (!takeContinue(ProfitItemControl.stepsIn(profitItemList), moreSeconds: 0))
            return;

        _profitItemControl.addProfitItem(profitItemList, takeEffectDirectly: true, putInWaitRound: 0);
        resume();
    }

    /// <summary>
    /// Continues a lost level with more moves. Ignored unless <see cref="checkHaveRebornCondition"/>, and when the
    /// level would still have no move, or no time, to play with.
    /// </summary>
    /// <param name="step">The moves to add.</param>
    public void increaseStepToContinue(int step)
    {
        refuseAfterExit();
        if (!takeContinue(step, moreSeconds: 0))
            return;

        increaseStep(step);
        resume();
    }

    /// <summary>
    /// Continues a lost level with more seconds. Ignored unless <see cref="checkHaveRebornCondition"/>, and when the
    /// level would still have no move, or no time, to play with.
    /// </summary>
    /// <param name="time">The seconds to add.</param>
    public void increaseTimeToContinue(int time)
    {
        refuseAfterExit();
        if (!takeContinue(moreSteps: 0, time))
            return;

        increaseTime(time);
        resume();
    }

    // A continue that left the limit used up would open a turn that no move can be made in, or one that the clock
    // ends at once with a second result for the same loss.
    private bool wouldContinue(int moreSteps, int moreSeconds) =>
        CanContinue && _level.wouldHaveLimitLeft(moreSteps, moreSeconds);

    // Taken before anything is granted: a receiver told of the rewards may try to continue too, and one loss is
    // continued once.
    private bool takeContinue(int moreSteps, int moreSeconds)
    {
        if (!wouldContinue(moreSteps, moreSeconds))
            return false;

        lossPosted = false;
        return true;
    }

    private void resume()
    {
        // A receiver of the result continues within the game-over tick: the level is over first, as the state has
        // to say before a host draws its end, and then taken up again from GameState_None like any other loss.
        if (m_MatchState == GameState_GameOver)
            changeState(GameState_None);

        GameState state = turnCutOff ? GameState_Matching : GameState_WaitSwap;
        turnCutOff = false;
        MatchState = state;
    }
}
