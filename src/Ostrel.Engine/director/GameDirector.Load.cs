using Ostrel.Board;
using Ostrel.Input;

namespace Ostrel.Director;

// Looking into a level text, loading it and starting it.
public sealed partial class GameDirector
{
    // False before the first load, after a failed one and after the exit: there are then no cells to ask about.
    private bool hasBoard;

    /// <summary>
    /// Adds the element kinds a level needs to the map without loading it, say to preload art. A blank text, or the
    /// word null, adds nothing.
    /// </summary>
    /// <param name="dataString">The level's JSON text.</param>
    /// <param name="elementTypeList">The map to add to; what it holds already stays and is added to.</param>
    /// <exception cref="LevelLoadException">
    /// The text cannot be read, is not an object, has no "eVersion" or holds a value of the wrong shape. What was
    /// counted before the fault stays in the map.
    /// </exception>
    public void loadElementTypeWithData(string dataString, Dictionary<MyElement, int> elementTypeList) =>
        _levelDataLoader.loadElementTypeWithData(dataString, elementTypeList);

    /// <summary>
    /// A level's mission targets, read without loading it; the map is the caller's to keep. A blank text, or the word
    /// null, gives an empty map.
    /// </summary>
    /// <param name="dataString">The level's JSON text.</param>
    /// <exception cref="LevelLoadException">
    /// The text cannot be read, is not an object, has no "mission", has an "element" grid but no "eVersion", or holds
    /// a value of the wrong shape.
    /// </exception>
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
    /// The level cannot be played, or the text is blank or the word null. After any error the director holds no level,
    /// and can be ticked, asked and loaded.
    /// </exception>
    /// <exception cref="InvalidOperationException">
    /// This director has exited: load into the one that <see cref="getInstance"/> gives.
    /// </exception>
    /// <exception cref="InvalidOperationException">
    /// This director has exited, or the call came from inside a receiver while a message was delivered.
    /// </exception>
    public void loadLevelData(string dataString, MatchVec2 centerPos)
    {
        refuseDuringDelivery();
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

    /// <summary>Starts the loaded level: the board settles, then the first turn opens. Needs a loaded level.</summary>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void gameStart()
    {
        refuseDuringDelivery();
        if (!hasBoard)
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
        turnCutOff = false;
    }
}
