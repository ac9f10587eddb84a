using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Input;
using Ostrel.Matching;
using Ostrel.Messages;

namespace Ostrel.Director;

/// <summary>
/// The one object a game talks to. Load the configuration, then call <see cref="getInstance"/>,
/// <see cref="loadLevelData"/> and <see cref="gameStart"/>, and <see cref="matchGameLoop"/> once a frame.
/// What happens on the board arrives through <see cref="MsgDispatch"/>. A process plays one game at a time, and from
/// one thread only: the board's size, the configuration, the messages and the random generators are process-wide.
/// </summary>
/// <remarks>
/// <para>
/// A message reaches the receivers inside the call that caused it, so an exception that a receiver throws comes out
/// of that call. A receiver may ask the director anything, but a call that changes the game (a move, a booster, a
/// load, a start, the exit or a tick) throws <see cref="InvalidOperationException"/> there.
/// </para>
/// <para>
/// After <see cref="exitGame"/> the director is spent. Every call that acts (a setting, a seed, a load, a start, a
/// tick, a move, a booster, a reward, a continue, an adjustment, a skill, a call-back, a hint that posts or draws)
/// throws <see cref="InvalidOperationException"/> and changes nothing, and so does <see cref="pointForColumnRow"/>,
/// which reads the board's size that every director shares. The other queries answer from what the director still
/// holds (no board, and the last level's score, moves and missions), the two level scans read only their text, and
/// <see cref="exitGame"/> again does nothing.
/// </para>
/// <para>
/// Pass null only where a parameter's type allows it: elsewhere a null throws <see cref="ArgumentNullException"/>
/// naming the parameter, as it does in <see cref="MsgDispatch"/> and <see cref="MatchConfig"/>.
/// </para>
/// </remarks>
public sealed partial class GameDirector
{
    private static GameDirector? s_GameDirector;

    /// <summary>The controls that receive every hook, in the order they receive it.</summary>
    public readonly List<BaseControl> controlerList;

    internal readonly MatchDataPool _level;

    private readonly LevelDataLoader _levelDataLoader;
    private readonly MatchControl _matchControler;
    private readonly ItemControl _itemControler;
    private readonly ItemFenceControl _itemFenceControler;
    private readonly StepClearControl _stepClearControl;
    private readonly ScoreControl _scoreControler;
    private readonly SkillManager _skillControler;
    private readonly SwapTipsControl _swapTipsControl;
    private readonly MoveLineTipsControl _moveLineTipsControl;
    private readonly TimeControl _timeControl;
    private readonly PiecesOperateControl _piecesOperateControl;
    private readonly CollectPiecesControl _collectPiecesControl;
    private readonly MissionControl _missionControl;
    private readonly TaskControl _taskControl;
    private readonly TileControl _tileControler;
    private readonly PropHintControl _propHintControl;
    private readonly ProfitItemControl _profitItemControl;

    private GameDirector()
    {
        ObjectCache.INS();
        _level = new MatchDataPool();
        _levelDataLoader = new LevelDataLoader(_level);
        _matchControler = new MatchControl(_level);
        _itemControler = new ItemControl(_level);
        _itemFenceControler = new ItemFenceControl(_level);
        _stepClearControl = new StepClearControl(_level);
        _scoreControler = new CommonScoreControl(_level);
        _skillControler = new SkillManager(_level);
        _swapTipsControl = new SwapTipsControl(_level, _matchControler);
        _moveLineTipsControl = new MoveLineTipsControl(_level);
        _timeControl = new TimeControl();
        _piecesOperateControl = new PiecesOperateControl(_level);
        _collectPiecesControl = new CollectPiecesControl(_level);
        _missionControl = new MissionControl(_level);
        _taskControl = new TaskControl(_level);
        _tileControler = new TileControl(_level);

        controlerList =
        [
            _taskControl,
            _tileControler,
            _piecesOperateControl,
            _matchControler,
            _itemFenceControler,
            MatchConfig.UsesGravityRefill ? new DropControl(_level) : new DropControlV2(_level),
            _itemControler,
            _collectPiecesControl,
            new GiftPiecesControl(_level),
            new MagicBoxControl(_level),
            new RocketShellControl(_level),
            _skillControler,
            _missionControl,
        ];

        _propHintControl = new PropHintControl(_level);
        _profitItemControl = new ProfitItemControl();
    }

    /// <summary>The current director, built on first use; load the configuration before that first call.</summary>
    public static GameDirector getInstance() => s_GameDirector ??= new GameDirector();

    /// <summary>Seeds every random choice of play; call it before the load, since the first fill draws too.</summary>
    /// <param name="seed">The seed of the board's generator.</param>
    /// <param name="fixedSeed">Makes the flow refill always serve its drop paths in the same order.</param>
    public void setChessBoardSeed(ulong seed, bool fixedSeed)
    {
        refuseAfterExit();
        _level.setChessBoardSeed(seed);
        MatchDataPool.setFixedSeed(fixedSeed);
    }

    /// <summary>Seeds the generator behind <see cref="randomSwapOnceAI"/>, which nothing else draws from.</summary>
    /// <param name="seed">The seed.</param>
    public void setMoveAiSeed(ulong seed)
    {
        refuseAfterExit();
        _level.setMoveAiSeed(seed);
    }

    /// <summary>Delivers only these message types (all if empty); the list is kept, and emptied on exit.</summary>
    /// <param name="msgDispatchLimit">The types to deliver; empty for all. Null is refused.</param>
    public void setMsgDispatchLimit(List<MsgDispatchType> msgDispatchLimit)
    {
        CommonMethod.refuseNull(msgDispatchLimit, nameof(msgDispatchLimit));
        refuseAfterExit();
        MsgDispatch.getInstance().setMsgDispatchLimit(msgDispatchLimit);
    }

    /// <summary>Sets whether the player may swap while the board still plays; it outlives this director.</summary>
    /// <param name="enable">True to take swaps while the board still plays, false to take them only at rest.</param>
    public void setSwapEnableInMatching(bool enable)
    {
        refuseAfterExit();
        MatchConfig.Cof_SwapInMatching = enable ? SwapsAlsoWhileMatching : SwapsOnlyAtRest;
    }

    /// <summary>
    /// Ends the game and drops this director; receivers, configuration and seeds stay as they are. A call that acts on
    /// it afterwards throws <see cref="InvalidOperationException"/> (see the remarks of the class), and
    /// <see cref="getInstance"/> gives a new director. Called again, it does nothing.
    /// </summary>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void exitGame()
    {
        // The board size and the match engine are process-wide, and by now may belong to a newer director. So a second
        // exit does nothing, wherever it is made.
        if (s_GameDirector != this)
            return;

        refuseDuringDelivery();

        m_MatchState = GameState.GameState_None;
        hasBoard = false;
        resetLevelFlow();

        _level.deleteData();
        foreach (BaseControl control in controlerList)
            control.deleteData();
        controlerList.Clear();

        // A query that would ask an element's rule finds none, as in a director that never had a level.
        Array.Clear(elementRules, 0, elementRules.Length);
        _overSizeChessboardControl = null;
        _customMarkControl = null;
        _autoPlayAiControl = null;

        MsgDispatch.getInstance().clearMsgDispatchLimit();
        s_GameDirector = null;
        ObjectCache.INS().exitGame();
    }

    // An exited director still holds its controls, and they reach the game through getInstance(): the current one's
    // board, seeds and messages, or a new director built for the purpose.
    private void refuseAfterExit()
    {
        if (s_GameDirector != this)
            throw new InvalidOperationException("This director has exited; getInstance() gives the current one.");
    }
}
