using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

// How a turn ends: what still has to play once the board is at rest, and whether the level is won, lost or goes on.
public sealed partial class GameDirector
{
    private const float FocusChangePause = 0.01f;

    // Pieces that circle through portals can undo every shuffle before the player gets to move.
    private const int MostShufflesPerTurn = 32;

    // The end of a turn is checked again after everything it starts; these keep each step to once a turn.
    private bool haveConsumeStepThisTurn;
    private bool hadHandleTransBoard;
    private bool hadHandleFlyJump;
    private bool hadSkillHandle;
    private bool hadSkillRestore;
    private bool flagHandleElementFunctionOnce;
    private int shufflesThisTurn;

    private bool allMissionHadComplete;
    private bool missionImpossible;

    /// <summary>Whether the level is won; once true it stays true until the next load.</summary>
    public bool checkAllMissionComplete()
    {
        if (allMissionHadComplete || !hasBoard)
            return allMissionHadComplete;

        if (_level.CoinLevel)
            allMissionHadComplete = getRemainStep() <= 0;
        else if (_level.missionTargetList.Count == 0)
            allMissionHadComplete = getCurrentScore() >= getOneStarScore();
        else
            allMissionHadComplete = _level.checkMissionComplete();
        return allMissionHadComplete;
    }

    /// <summary>Lets every control act on the settled board; true when any of them started something.</summary>
    public bool triggerAfterHandleComplete()
    {
        refuseAfterExit();
        bool started = false;
        for (int i = 0; i < controlerList.Count; i++)
            started |= controlerList[i].afterHandleComplete();
        return started;
    }

    /// <summary>Clears leftover honey before a win or a change of zone; true when some started matching.</summary>
    public bool checkHandleElementWhenCompleteMissionOrBeforeChangeFocus()
    {
        refuseAfterExit();
        return ruleOf(ElementFamily.BearsInHoney)?.strikeHoneyAutoMatch() == true;
    }

    private void handleAfterMatchRunning()
    {
        bool won = checkAllMissionComplete();
        if (!checkMatchComplete() || triggerAfterHandleComplete() || checkHandleElementFunction())
            return;

        if (checkHandleZoneEnd(won) || checkHandleSkill())
            return;

        if (!won && !checkExistCouldSwaps())
        {
            tryChessBoardShuffle();
            return;
        }

        if (sectionForShowTime != FinaleSection.FireSpecialPieces)
        {
            intoShowTime();
            return;
        }

        completeCurrentTurn();
        if (won)
        {
            float delay = Math.Max(Cof_Time_DelayIntoAllComplete, _timeControl.getTimeWithDelayCompleteMission());
            intoDelayToNextState(GameState_AllComplete, delay, intoMissionAllComplete);
        }
        else if (checkCompleteMissionPossible() && !checkStepOrTimeUseUp())
        {
            intoNextTurn();
        }
    }

    private bool checkMatchComplete()
    {
        for (int i = 0; i < controlerList.Count; i++)
        {
            if (!controlerList[i].handleComplete())
                return false;
        }

        return true;
    }

    private bool checkHandleElementFunction()
    {
        if (!Cof_IceBearCollectImmediately && ruleOf(ElementFamily.BearsUnderIce)?.checkBearBottomIceCollect() == true)
            return true;

        if (!Cof_JellyBombTriggerImmediately
            && (ruleOf(ElementFamily.JellyCakes)?.checkJellyCakeTrigger() == true
                || ruleOf(ElementFamily.JellyBombs)?.checkJellyBombTrigger() == true))
        {
            return true;
        }

        if (haveConsumeStepThisTurn && firstTimeThisTurn(ref hadHandleTransBoard) && _itemControler.checkTransBoard())
            return letItPlay(Cof_TransBoardWaitTime);

        if (haveConsumeStepThisTurn && firstTimeThisTurn(ref hadHandleFlyJump) && _itemControler.checkFlyJump())
            return letItPlay(Cof_FlyJumpWaitTime);

        if (!Cof_EggBroodImmediately && ruleOf(ElementFamily.Eggs)?.checkEggBrood() == true)
            return letItPlay(Cof_EggBroodWaitTime);

        // Chameleons and splitting flies share one pause.
        bool recoloured = firstTimeThisTurn(ref flagHandleElementFunctionOnce)
            && haveConsumeStepThisTurn
            && _matchControler.picesChameleon();
        float wait = recoloured ? Math.Max(Cof_Time_PiecesChangeColor, 0) : 0;
        if (_itemControler.checkFlyBreakDown())
            return letItPlay(Math.Max(wait, Cof_Time_FlyBreakDown));

        return recoloured && letItPlay(wait);
    }

    private bool checkHandleZoneEnd(bool won)
    {
        OverSizeChessboardControl? zones = _overSizeChessboardControl;
        if (zones is null || !zones.isWillChangeFocus())
            return won && checkHandleElementWhenCompleteMissionOrBeforeChangeFocus();

        if (!checkHandleElementWhenCompleteMissionOrBeforeChangeFocus())
        {
            pauseBeforeMatching(FocusChangePause);
            zones.checkMoveChessboardFocus();
        }

        return true;
    }

    private bool checkHandleSkill()
    {
        if (firstTimeThisTurn(ref hadSkillHandle) && _skillControler.skillHandle(out float time))
            return letItPlay(getRemainStep() <= 0 ? time + Cof_Time_Skill_DelayWaitGameOver : time);

        return firstTimeThisTurn(ref hadSkillRestore) && _skillControler.skillRestore(out time) && letItPlay(time);
    }

    private bool checkExistCouldSwaps()
    {
        _matchControler.detectPossibleSwaps();
        return _matchControler.isExistCouldSwaps();
    }

    private bool tryChessBoardShuffle()
    {
        if (++shufflesThisTurn <= MostShufflesPerTurn && shuffleAndPause(Cof_ShuffleWaitTime, useItem: false))
            return true;

        loseForGood();
        return false;
    }

    private bool shuffleAndPause(float seconds, bool useItem)
    {
        var shuffleList = new List<Pieces>();
        if (!_matchControler.shuffle(shuffleList))
            return false;

        pauseBeforeMatching(seconds);
        MsgFactory.NewMsgShuffle(shuffleList, useItem).post();
        return true;
    }

    private void completeCurrentTurn()
    {
        int combo = _matchControler.MatchBonus;
        bool skillStruck = _level.SkillStrikedThisRound;

        _matchControler.prepareIntoNextTurn();
        startTurnTally();
        _level.SkillStrikedThisRound = false;
        resetTurnLatches();
        _level.ExistFenceThisRound = _level.checkElementExistInRecord(MyElement.Ele_Fence);

        if (!skillStruck)
            MsgFactory.NewMsgEncourageMatchCombo(combo).post();
    }

    private bool checkCompleteMissionPossible()
    {
        if (_level.checkMissionPossible())
            return true;

        loseForGood();
        return false;
    }

    private bool checkStepOrTimeUseUp()
    {
        if (!_level.checkLimitOver())
            return false;

        changeState(GameState_GameOver);
        return true;
    }

    private void intoNextTurn()
    {
        MatchState = GameState_WaitSwap;
        MsgFactory.NewMsgIntoNextTurn().post();
    }

    private void loseForGood()
    {
        // Set first, so that a receiver of the state change is not told the level can be continued.
        missionImpossible = true;
        changeState(GameState_GameOver);
    }

    // Pauses while the host shows what a rule did. Answers true, for "the turn goes on".
    private bool letItPlay(float seconds)
    {
        pauseBeforeMatching(seconds);
        return true;
    }

    // The limits on what sets itself off count by the turn. Unlike the latches above, the count also starts again
    // with a move played while the board still plays.
    private void startTurnTally() => _level.turnTally.clear();

    private static bool firstTimeThisTurn(ref bool latch)
    {
        bool first = !latch;
        latch = true;
        return first;
    }

    private void resetTurnLatches()
    {
        haveConsumeStepThisTurn = false;
        hadHandleTransBoard = false;
        hadHandleFlyJump = false;
        hadSkillHandle = false;
        hadSkillRestore = false;
        flagHandleElementFunctionOnce = false;
        shufflesThisTurn = 0;
    }
}
