using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

// The finale of a won level, and the result of any level.
public sealed partial class GameDirector
{
    private const int FinaleUsesAllColours = 2;

    private FinaleSection sectionForShowTime;

    // What the finale does next. Each section runs at most once, and the board plays out between them.
    private enum FinaleSection
    {
        FireSpecialPieces,
        ClearMoves,
        End,
    }

    /// <summary>Shows the won level so many seconds longer; ignored outside <c>GameState_AllComplete</c>.</summary>
    /// <param name="time">The seconds to add.</param>
    /// <exception cref="ArgumentOutOfRangeException">The seconds are not a finite number.</exception>
    public void increaseAllCompleteTime(float time)
    {
        refuseAfterExit();
        CommonMethod.refuseNotFinite(time, nameof(time));
        if (m_MatchState == GameState_AllComplete)
            stateKeepTime += time;
    }

    /// <summary>Makes every move left in a finale become a fish, in this level and later ones.</summary>
    public void setStepFixedChangeToFly()
    {
        refuseAfterExit();
        _stepClearControl.FixedChangeWithFish = true;
    }

    /// <summary>Makes every move left in a finale become a line piece, unless fish were asked for.</summary>
    public void setStepFixedChangeToLine()
    {
        refuseAfterExit();
        _stepClearControl.FixedChangeWithLine = true;
    }

    /// <summary>Makes finales convert pieces of this colour first, in this level and later ones.</summary>
    /// <param name="type">The colour to convert first.</param>
    public void setStepChangeFirstPiecesType(PiecesType type)
    {
        refuseAfterExit();
        _stepClearControl.FirstSelectPiecesType = type;
    }

    private void intoMissionAllComplete()
    {
        changeState(GameState_AllComplete);
        stateKeepTime = Cof_ShowAllCompleteTime;
        _level.RemainStepCompleteMission = new SafeInt(getRemainStep());
        MsgFactory.NewMsgAllComplete().post();
    }

    private void intoShowTime()
    {
        if (sectionForShowTime == FinaleSection.FireSpecialPieces && fireSpecialPiecesLeft())
            return;

        if (sectionForShowTime == FinaleSection.ClearMoves && getRemainStep() > 0)
        {
            changeState(GameState_ClearingStep);
            stateKeepTime = Cof_StepToEffectGapTime;
            sectionForShowTime = FinaleSection.End;
            return;
        }

        changeState(GameState_GameOver);
    }

    private bool fireSpecialPiecesLeft()
    {
        if (Cof_MaxColorWhenComplete == FinaleUsesAllColours)
            enableAllColours();

        if (!_matchControler.checkNeedIntoShowTime())
            return false;

        _matchControler.IntoFinalMatching = true;
        sectionForShowTime = FinaleSection.ClearMoves;
        if (!_matchControler.startMatchCouldAutoMatchPieces(true))
            return false;

        MatchState = GameState_Matching;
        return true;
    }

    // More colours mean fewer chance cascades, which keeps the finale short.
    private void enableAllColours()
    {
        _level.colorProbabilityList.Clear();
        foreach (PiecesType colour in _level.NormalPiecesTypeOrder)
        {
            if (colour != PiecesType.PiecesType_Balloon && !Cof_ExcludePiecesType.Contains((int)colour))
                _level.normalPiecesTypeEnable[colour] = true;
        }
    }

    private void postResult()
    {
        bool victory = allMissionHadComplete;
        int score = getCurrentScore();
        int stars = !victory ? 0 : score >= getThreeStarScore() ? 3 : score >= getTwoStarScore() ? 2 : 1;

        // A win is always worth a star, so a lower score is raised to it.
        int scoreShortOfAStar = 0;
        if (victory && score < getOneStarScore())
        {
            stars = 1;
            scoreShortOfAStar = score;
            _level.CurrentScore = new SafeInt(getOneStarScore());
        }

        int movesLeft = _level.RemainStepCompleteMission.Value;
        MsgFactory.NewMsgGameOver(victory, stars, getCurrentScore(), getMoveStep(), movesLeft, scoreShortOfAStar)
            .post();
    }
}
