using Ostrel.Board;
using Ostrel.Input;

namespace Ostrel.Director;

// Looking into a level text, loading it and starting it.
public sealed partial class GameDirector
{
    // False before the first load, after a failed one and after the exit: there are then no cells to ask about.
    private bool hasBoard;

    /// <summary>Adds the element kinds a level needs to the map without loading it, say to preload art.</summary>
    public void loadElementTypeWithData(string dataString, Dictionary<MyElement, int> elementTypeList) =>
        _levelDataLoader.loadElementTypeWithData(dataString, elementTypeList);

    /// <summary>A level's mission targets, read without loading it; the map is the caller's to keep.</summary>
    public Dictionary<MissionTypeEnum, int> loadMissionWithData(string dataString)
    {
        var missionList = new Dictionary<MissionTypeEnum, int>();
        _levelDataLoader.loadMissionWithData(dataString, missionList);
        return missionList;
    }

    /// <summary>Loads and deals a level, replacing any running one; call <see cref="gameStart"/> next.</summary>
    /// <param name="dataString">The level's JSON text.</param>
    /// <param name="centerPos">The world position of the board's centre.</param>
    /// <exception cref="LevelLoadException">
    /// The level cannot be played. After any error the director holds no level, and can be ticked, asked and loaded.
    /// </exception>
    public void loadLevelData(string dataString, MatchVec2 centerPos)
    {
        if (s_GameDirector != this)
            throw new InvalidOperationException("This director has exited; getInstance() gives the current one.");

        resetLevelFlow();
        changeState(GameState.GameState_None);
        MatchUUIDCreator.getInstance().clearUUID();
        _level.CenterPos = centerPos;
        dropLevelControls();

        try
        {
            readLevel(dataString);
            _level.preHandleDataAfterLevelDataLoaded();
            createControlWithExistedElement();
            startControlsAfresh();
            fillBoard();
        }
        catch
        {
            discardLevel();
            throw;
        }

        resetLevelFlow();
    }

    /// <summary>
    /// Starts the loaded level: the board settles, then the first turn opens. Ignored without a loaded level, and once
    /// the level has started: to play it again, load it again.
    /// </summary>
    public void gameStart()
    {
        if (!hasBoard || levelStarted)
            return;

        levelStarted = true;
        turnCutOff = false;
        MatchState = GameState.GameState_Matching;
    }

    private void readLevel(string dataString)
    {
        // Going on would start the last level's half-played board again, or no board at all.
        if (!_levelDataLoader.loadLevelFromDataString(dataString))
            throw new LevelLoadException("The level text holds no level.");

        hasBoard = true;
    }

    private void startControlsAfresh()
    {
        foreach (BaseControl control in controlerList)
            control.initData();

        // These are not listed, but may hold work left over from a level that was replaced in mid-play.
        _stepClearControl.initData();
        _swapTipsControl.clearDataIntoMatch();
        _moveLineTipsControl.initData();

        _level.initGameStart();
    }

    private void fillBoard()
    {
        for (int i = 0; i < controlerList.Count; i++)
            controlerList[i].readyBeforeInitChessBoard();

        _matchControler.initPieces();
        _itemControler.setItemsBeforeStart();

        for (int i = 0; i < controlerList.Count; i++)
            controlerList[i].readyAfterInitChessBoard();
    }

    // Leaves neither half of the new level nor anything of the old one behind for a query to find.
    private void discardLevel()
    {
        hasBoard = false;
        dropLevelControls();
        _level.initData();
        startControlsAfresh();
        resetLevelFlow();
    }

    private void resetLevelFlow()
    {
        m_MatchNextState = GameState.GameState_None;
        _intoNextStateHandler = null;
        stateKeepTime = 0;
        resetTurnLatches();
        sectionForShowTime = FinaleSection.FireSpecialPieces;
        allMissionHadComplete = false;
        missionImpossible = false;
        levelStarted = false;
        lossPosted = false;
        turnCutOff = false;
    }
}
