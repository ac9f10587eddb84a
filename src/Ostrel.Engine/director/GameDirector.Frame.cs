using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

/// <summary>Runs once when a pause ends, after the state it led to has been entered.</summary>
public delegate void IntoNextStateHandler();

// The state machine, and what one tick does in each state.
public sealed partial class GameDirector
{
    private GameState m_MatchState;
    private GameState m_MatchNextState;
    private IntoNextStateHandler? _intoNextStateHandler;
    private float stateKeepTime;

    /// <summary>
    /// What the level is doing now. The director moves it on by itself and posts <c>MsgGameStateChange</c> at each
    /// change, so a game only reads it.
    /// </summary>
    public GameState MatchState
    {
        get => m_MatchState;
        set
        {
            refuseAfterExit();
            if (!changeState(value))
                return;

            if (value == GameState_WaitSwap)
                _profitItemControl.handleProfitItemPutIn();
            else if (value == GameState_Matching)
                _swapTipsControl.clearDataIntoMatch();
        }
    }

    /// <summary>
    /// Advances the level by one fixed step; call it once a frame, with the same step every time (the shipped
    /// configuration is tuned for 1/60 s), not with the time since the last frame. The falls do not scale with the
    /// step: the gravity refill moves a falling piece by a distance per call, and the flow refill sets a piece off
    /// again from each cell's centre, losing what was left of the step. So the same seeded game at another step takes
    /// another time and plays out otherwise, and one whose steps follow the clock cannot be replayed.
    /// </summary>
    /// <param name="dTime">The step, in seconds.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The seconds are not a finite number.</exception>
    public void matchGameLoop(float dTime)
    {
        refuseDuringDelivery();
        refuseAfterExit();
        CommonMethod.refuseNotFinite(dTime, nameof(dTime));
        if (m_MatchState == GameState_None)
            return;

        _level.clearProgressRecords();

        _timeControl.update(dTime);
        _moveLineTipsControl.update(dTime);
        _level.decreaseRemainTime(dTime);

        switch (m_MatchState)
        {
            case GameState_WaitSwap:
                tickWaitSwap(dTime);
                break;
            case GameState_Matching:
                tickMatching(dTime);
                break;
            case GameState_DelayToNext:
                if (stateTimeRunsOut(dTime))
                    endPause();
                break;
            case GameState_AllComplete:
                if (stateTimeRunsOut(dTime))
                    intoShowTime();
                break;
            case GameState_ClearingStep:
                tickClearingStep(dTime);
                break;
            case GameState_GameOver:
                tickGameOver();
                break;
        }

        postProgress();
    }

    /// <summary>Pauses for some seconds, then enters the state and runs the handler; replaces any pause.</summary>
    /// <param name="nextState">The state to enter when the pause ends.</param>
    /// <param name="delayTime">The pause, in seconds.</param>
    /// <param name="handler">What to run once that state has been entered; null for nothing.</param>
    /// <exception cref="ArgumentOutOfRangeException">The seconds are not a finite number.</exception>
    public void intoDelayToNextState(GameState nextState, float delayTime, IntoNextStateHandler? handler)
    {
        refuseAfterExit();
        CommonMethod.refuseNotFinite(delayTime, nameof(delayTime));
        m_MatchNextState = nextState;
        _intoNextStateHandler = handler;
        changeState(GameState_DelayToNext);
        stateKeepTime = delayTime;
    }

    /// <summary>Sets the seconds left of the current pause, celebration or finale step.</summary>
    /// <param name="time">The seconds left.</param>
    /// <exception cref="ArgumentOutOfRangeException">The seconds are not a finite number.</exception>
    public void setCurrentStateTime(float time)
    {
        refuseAfterExit();
        CommonMethod.refuseNotFinite(time, nameof(time));
        stateKeepTime = time;
    }

    /// <summary>Adds seconds to the current pause, celebration or finale step, say to let an animation end.</summary>
    /// <param name="time">The seconds to add.</param>
    /// <exception cref="ArgumentOutOfRangeException">The seconds are not a finite number.</exception>
    public void increaseCurrentStateTime(float time)
    {
        refuseAfterExit();
        CommonMethod.refuseNotFinite(time, nameof(time));
        stateKeepTime += time;
    }

    private void pauseBeforeMatching(float seconds) => intoDelayToNextState(GameState_Matching, seconds, null);

    // Changes the state without the side effects of the property.
    private bool changeState(GameState state)
    {
        if (state == m_MatchState)
            return false;

        GameState lastState = m_MatchState;
        m_MatchState = state;
        MsgFactory.NewMsgGameStateChange(lastState, state).post();
        return true;
    }

    private bool stateTimeRunsOut(float dTime)
    {
        stateKeepTime -= dTime;
        if (stateKeepTime > 0)
            return false;

        stateKeepTime = 0;
        return true;
    }

    private void tickWaitSwap(float dTime)
    {
        _piecesOperateControl.update(dTime);

        if (_level.MissionLimitType == MissionLimitTypeEnum.MissionLimit_Time
            && _level.checkLimitOver()
            && _piecesOperateControl.handleComplete())
        {
            turnCutOff = m_MatchState != GameState_WaitSwap;
            changeState(GameState_GameOver);
        }
        else if (movesTakenWhileWaiting())
        {
            changeState(GameState_GameOver);
        }
    }

    // A turn opens only with a move left, but the host may take the moves away while the game waits: then no move can
    // be made and no turn's end will judge the level, so it is lost here, as a timed level is when its clock runs out.
    private bool movesTakenWhileWaiting() =>
        _level.MissionLimitType == MissionLimitTypeEnum.MissionLimit_Step
        && m_MatchState == GameState_WaitSwap
        && _level.checkLimitOver()
        && _piecesOperateControl.handleComplete();

    private void tickMatching(float dTime)
    {
        // By index, since a receiver may add a skill or custom marks, and with them a control.
        for (int i = 0; i < controlerList.Count; i++)
            controlerList[i].update(dTime);

        if (m_MatchState == GameState_Matching)
            handleAfterMatchRunning();
    }

    private void endPause()
    {
        // Taken first: entering the next state may begin another pause, which must survive this one's end.
        GameState nextState = m_MatchNextState;
        IntoNextStateHandler? handler = _intoNextStateHandler;
        m_MatchNextState = GameState_None;
        _intoNextStateHandler = null;

        MatchState = nextState;
        handler?.Invoke();
    }

    private void tickClearingStep(float dTime)
    {
        _stepClearControl.update(dTime);

        if (getRemainStep() > 0 && stateTimeRunsOut(dTime))
        {
            _stepClearControl.clearingOneTimesStep();
            if (getRemainStep() > 0)
                stateKeepTime = Cof_StepToEffectGapTime;
        }

        if (_stepClearControl.handleComplete())
        {
            _matchControler.AutoMatchTimeGap = Cof_Time_StepToEffectOverWait;
            MatchState = GameState_Matching;
        }
    }

    private void tickGameOver()
    {
        // A receiver of the result may continue the level already.
        lossPosted = !allMissionHadComplete;
        postResult();

        // A receiver may answer the result at once, by continuing or by starting another level.
        if (m_MatchState == GameState_GameOver)
            changeState(GameState_None);
    }

    private void postProgress()
    {
        if (_level.scoreRecordList.Count > 0)
        {
            MsgFactory.NewMsgScoreUpdate(getCurrentScore(), _level.scoreRecordList).post();
            _level.scoreRecordList.Clear();
        }

        if (_level.missionRecordList.Count > 0)
        {
            MsgFactory.NewMsgMissionUpdate(_level.missionRecordList).post();
            foreach (RecordMission record in _level.missionRecordList)
                ObjectCache.INS().recordMissionDeSpawn(record);
            _level.missionRecordList.Clear();
        }

        if (_level.statisticList.Count > 0)
        {
            MsgFactory.NewMsgStatisticUpdate(_level.statisticList).post();
            _level.statisticList.Clear();
        }
    }
}
