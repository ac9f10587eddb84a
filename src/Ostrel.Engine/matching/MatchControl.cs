using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// The match engine: finds chains, times everything that is matching and runs the effects.
/// This file holds its state, its lifetime and the order of its frame.
/// </summary>
public sealed partial class MatchControl : BaseControl
{
    private static MatchControl? s_MatchControl;

    /// <summary>Every move that would do something, as of the last <see cref="detectPossibleSwaps"/>.</summary>
    public readonly List<MatchSwap> possibleSwaps = [];

    /// <summary>The rule that chooses where fish fly.</summary>
    public readonly FishControl fishControl;

    /// <summary>The boosters queued to strike.</summary>
    public readonly EliminatePropUseControl eliminatePropUseControl;

    private readonly MatchDataPool level;
    private readonly EliminateChainRoundControl eliminateChainRoundControl;
    private readonly EliminateEffectRoundControl eliminateEffectRoundControl;
    private readonly MatchHandlerColorWithNormal matchHandlerColorWithNormal;
    private readonly MatchHandlerColorWithEffect matchHandlerColorWithEffect;
    private readonly MatchHandlerColorWithColor matchHandlerColorWithColor;

    // Sized for a busy cascade, so that sorting out chains that wait for a fall makes no garbage.
    private readonly List<MatchChain> enableMatchChainList = new(ChainDrafts.UsualDrafts);
    private readonly List<MatchChain> threeMatchChainList = new(ChainDrafts.UsualDrafts);
    private readonly List<MatchChain> createEffectMatchChainList = new(ChainDrafts.UsualDrafts);
    private readonly OrderedMap<PiecesType, int> normalChainMatchLockedCount = new();
    private readonly List<ulong> combieFirstPiecesRecord = [];

    private readonly List<MatchSwap> effectSwapWaitMatchList = [];
    private readonly List<Pieces> effectDoubleClickWaitMatchList = [];
    private readonly List<Pieces> effectPiecesMatchRecordList = [];
    private readonly List<MatchEffectDelay> _effectMatchDelayList = [];
    private readonly List<EffectRoundRecord> effectRoundRecordList = [];
    private readonly OrderedMap<PiecesType, int> colorAimPiecesCount = new();

    private readonly List<Pieces> _autoMatchList = [];
    private readonly List<Pieces> couldIntoAutoMatchList = [];
    private readonly List<CoordinateInt> _waitBearBottomIceMatchPosList = [];
    private readonly List<ItemJam> newCreateJamList = [];

    private int[,] chessBoardMatchTag = new int[0, 0];
    private bool isFirstNormalMatch = true;
    private bool intoFinalMatching;
    private int matchBonus;
    private float _autoMatchTimeGap;

    /// <summary>The engine of the pool's game; it becomes <see cref="getInstance"/> at once.</summary>
    public MatchControl(MatchDataPool level)
    {
        s_MatchControl = this;
        this.level = level;

        fishControl = new FishControl(level);
        eliminateChainRoundControl = new EliminateChainRoundControl(level);
        eliminateEffectRoundControl = new EliminateEffectRoundControl(level);
        eliminatePropUseControl = new EliminatePropUseControl(level);

        if (UsesFirstGenerationColourBombs)
        {
            matchHandlerColorWithNormal = new MatchHandlerColorWithNormal(level);
            matchHandlerColorWithEffect = new MatchHandlerColorWithEffect(level);
        }
        else
        {
            matchHandlerColorWithNormal = new MatchHandlerColorWithNormalV2(level);
            matchHandlerColorWithEffect = new MatchHandlerColorWithEffectV2(level);
        }

        matchHandlerColorWithColor = new MatchHandlerColorWithColor(level);
    }

    /// <summary>While on, every idle special piece is fired by itself: the finale of a won level.</summary>
    public bool IntoFinalMatching
    {
        get => intoFinalMatching;
        set => intoFinalMatching = value;
    }

    /// <summary>The number of chains matched since the turn began.</summary>
    public int MatchBonus
    {
        get => matchBonus;
        set => matchBonus = value;
    }

    /// <summary>Seconds until the next queued special piece may fire.</summary>
    public float AutoMatchTimeGap
    {
        set => _autoMatchTimeGap = value;
    }

    /// <summary>The engine of the running game. There is none before the director is built or after it exits.</summary>
    // Declared non-null because the rules that ask for it only ever run inside a game.
    public static MatchControl getInstance() => s_MatchControl!;

    /// <summary>The rule that chooses where fish fly.</summary>
    public FishControl getFishControl() => fishControl;

    /// <summary>The boosters queued to strike.</summary>
    public EliminatePropUseControl getEliminatePropUseControl() => eliminatePropUseControl;

    /// <inheritdoc/>
    public override void initData()
    {
        matchBonus = 0;
        _autoMatchTimeGap = 0;
        intoFinalMatching = false;
        isFirstNormalMatch = true;
        dropPendingWork();
        fishControl.initData();
        eliminatePropUseControl.initData();
        chessBoardMatchTag = new int[MatchDataPool.TotalNumColumns, MatchDataPool.TotalNumRows];
    }

    /// <inheritdoc/>
    public override void deleteData()
    {
        s_MatchControl = null;
        dropPendingWork();
    }

    /// <summary>Work queued before its step is done in this tick; work queued after it, in the next.</summary>
    public override void update(float dTime)
    {
        updateElementMatchState(dTime);
        firePlayerOperations();
        handleNormalMatches();
        resetCombieFirst();
        hitWaitingBearCells();
        updateEffectDelayMatch(dTime);
        updateWaitMatchPieces(dTime);
        eliminateEffectRoundControl.handleEffectRoundEliminate(effectRoundRecordList);
        handleEffectPiecesMatchRecord();

        if (Cof_NeedCombineProcess)
            updatePiecesCombineState(dTime);

        if (intoFinalMatching)
        {
            checkCouldAutoMatchPiecesIntoWait();
            startMatchCouldAutoMatchPieces(false);
        }

        clearCurrentCBMatchState();
    }

    /// <summary>Whether the board is at rest: nothing queued, running, matching or about to match.</summary>
    public override bool handleComplete() =>
        _autoMatchList.Count == 0 && _effectMatchDelayList.Count == 0 && _waitBearBottomIceMatchPosList.Count == 0
        && isBoardIdle() && !isExistCouldMatchs();

    /// <summary>Starts the combo count and the turn's spreading flags afresh, as a turn ends.</summary>
    public void prepareIntoNextTurn()
    {
        isFirstNormalMatch = true;
        matchBonus = 0;
        level.HadChocolateMatched = false;
        level.HadMarshmallowMatched = false;
        level.HadWhiteChocMatched = false;
        level.CreateChocolateNum = 0;
        level.CreateWhiteChocNum = 0;
        level.HavePiecesObstacleMatched = false;
    }

    /// <summary>Tags a cell until the end of the current frame.</summary>
    public void setCBMatchTag(int column, int row, CBMatchTagEnum state) =>
        chessBoardMatchTag[column, row] |= (int)state;

    /// <summary>Whether the cell carries that tag in this frame.</summary>
    public bool getCBMatchTagExist(int column, int row, CBMatchTagEnum state) =>
        (chessBoardMatchTag[column, row] & (int)state) != 0;

    /// <summary>Queues a hit on a cell that a freed bear leaves.</summary>
    public void increaseWaitBearBottomIceMatchPos(CoordinateInt pos) => _waitBearBottomIceMatchPosList.Add(pos);

    private void firePlayerOperations()
    {
        bool existMatch = false;
        handleEffectSwapMatches(ref existMatch);
        handleEffectDoubleClickMatches(ref existMatch);
        eliminatePropUseControl.handleEliminate(ref existMatch);
        if (existMatch)
            isFirstNormalMatch = false;
    }

    private void hitWaitingBearCells()
    {
        if (_waitBearBottomIceMatchPosList.Count == 0)
            return;

        var hit = new MatchInfoDef(MatchTypeEnum.MatchType_BearBottomIce);
        foreach (var (column, row) in _waitBearBottomIceMatchPosList)
            fixedPosHappenEffectMatch(hit, column, row, false);
        _waitBearBottomIceMatchPosList.Clear();
    }

    private void clearCurrentCBMatchState() => Array.Clear(chessBoardMatchTag, 0, chessBoardMatchTag.Length);

    // A level may be loaded in mid-cascade, and nothing that the old board started may act on the new one.
    private void dropPendingWork()
    {
        possibleSwaps.Clear();
        enableMatchChainList.Clear();
        normalChainMatchLockedCount.Clear();
        combieFirstPiecesRecord.Clear();
        effectSwapWaitMatchList.Clear();
        effectDoubleClickWaitMatchList.Clear();
        effectPiecesMatchRecordList.Clear();
        _effectMatchDelayList.Clear();
        effectRoundRecordList.Clear();
        _autoMatchList.Clear();
        couldIntoAutoMatchList.Clear();
        _waitBearBottomIceMatchPosList.Clear();
        newCreateJamList.Clear();
    }
}
