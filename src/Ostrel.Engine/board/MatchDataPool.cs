// The state of a game in play, and its life from one level to the next.

using Ostrel.Input;

namespace Ostrel.Board;

/// <summary>
/// The whole state of one game, shared by every control. The board's size, its zones and the random generators are
/// static, so a process runs one game at a time.
/// </summary>
public sealed partial class MatchDataPool
{
    private const int DefaultBoardSize = 9;

    // The grids are indexed [column, row], and have no cells until a level is loaded.

    /// <summary>
    /// The pieces by cell, [column, row]; null where a cell has none. A falling piece is already in its target's slot.
    /// Replaced, not cleared, by each level load: read it through the pool, do not keep it.
    /// </summary>
    public Pieces?[,] _chessBoard = new Pieces?[0, 0];

    /// <summary>The tiles by cell, [column, row]; null for a hole. Replaced by each level load.</summary>
    public MatchTile?[,] _tiles = new MatchTile?[0, 0];

    /// <summary>
    /// The item stacks by cell, [column, row]; every cell has one, holes included. Replaced by each load.
    /// </summary>
    public MatchItem[,] _items = new MatchItem[0, 0];

    /// <summary>True while a colour bomb is at work on that colour.</summary>
    public readonly OrderedMap<PiecesType, bool> normalPiecesTypeColorAim = [];

    /// <summary>The copies that show pieces and their riders passing through portals. They are on no grid.</summary>
    public readonly List<BlockBase> transmitCopyList = [];

    /// <summary>Matched gifts that have not been opened yet.</summary>
    public readonly List<Pieces> giftPiecesMatchNoneHandleList = [];

    // What this tick has won. The director posts and empties them when the tick ends.

    /// <summary>
    /// The points won in this tick, where they were won; posted in <c>MsgScoreUpdate</c>, then emptied.
    /// </summary>
    public readonly List<RecordScore> scoreRecordList = [];

    /// <summary>The mission progress of this tick; posted in <c>MsgMissionUpdate</c>, then emptied.</summary>
    public readonly List<RecordMission> missionRecordList = [];

    /// <summary>The statistics of this tick, by kind; posted in <c>MsgStatisticUpdate</c>, then emptied.</summary>
    public readonly OrderedMap<StatisticTypeEnum, int> statisticList = new(new StatisticTypeEnumCompare());

    internal readonly TurnTally turnTally = new();

    /// <summary>A pool without a level; it sets the process's board size back to 9 x 9.</summary>
    public MatchDataPool()
    {
        TotalNumColumns = TotalNumRows = DefaultBoardSize;
        S_StartColumn = S_StartRow = 0;
        S_EndColumn = S_EndRow = DefaultBoardSize - 1;
    }

    /// <summary>The world position of the board's centre.</summary>
    public MatchVec2 CenterPos { get; set; }

    /// <summary>The turn's first chain took liquorice with it, so the refill brings none.</summary>
    public bool HavePiecesObstacleMatched { get; set; }

    /// <summary>Chameleons that the refill still owes.</summary>
    public int NeedCreateChameleonNum { get; set; }

    /// <summary>Collect pieces that the refill still owes.</summary>
    public int NeedCreateCollectNum { get; set; }

    // A family that was hit in this turn, or that a gift added to, does not spread.

    /// <summary>Chocolate was hit in this turn, so it does not spread at the turn's end.</summary>
    public bool HadChocolateMatched { get; set; }

    /// <summary>White chocolate was hit in this turn, so it does not grow at the turn's end.</summary>
    public bool HadWhiteChocMatched { get; set; }

    /// <summary>Marshmallow was hit in this turn, so it does not spread at the turn's end.</summary>
    public bool HadMarshmallowMatched { get; set; }

    /// <summary>Chocolate that gifts released in this turn; any keeps chocolate from spreading.</summary>
    public int CreateChocolateNum { get; set; }

    /// <summary>White chocolate that gifts released in this turn.</summary>
    public int CreateWhiteChocNum { get; set; }

    /// <summary>Marshmallow that gifts released in this turn; any keeps marshmallow from spreading.</summary>
    public int CreateMarshmallowNum { get; set; }

    /// <summary>The board held a fence when the turn began, so swaps and hits look for fences in this turn.</summary>
    public bool ExistFenceThisRound { get; set; }

    /// <summary>A skill acted in this turn, so the turn's end posts no combo praise.</summary>
    public bool SkillStrikedThisRound { get; set; }

    /// <summary>The double-fish booster is active.</summary>
    public bool DoubleAmountFish { get; set; }

    /// <summary>
    /// Prepares an empty level of the current board size, whatever the pool held before. With the four steps it calls,
    /// this is the one list of what a level load clears; what it keeps is listed after them.
    /// </summary>
    public void initData()
    {
        resetBoard();
        resetNumbersAndFlags();
        clearWhatTheLevelFileGives();
        clearWhatPlayLeft();
    }

    /// <summary>
    /// Settles what the level file left open once it is read: a level without a collect mission keeps none.
    /// </summary>
    public void preHandleDataAfterLevelDataLoaded()
    {
        if (!IsCollectMission)
            CollectMinNum = 0;
    }

    /// <summary>Starts play on the loaded level, just before its board is filled.</summary>
    public void initGameStart()
    {
        HadChocolateMatched = HadWhiteChocMatched = HadMarshmallowMatched = false;
        CreateChocolateNum = CreateWhiteChocNum = CreateMarshmallowNum = NeedCreateChameleonNum = 0;
        startLimits();
        countRemoveAllTargets();
        ExistFenceThisRound = checkElementExistInRecord(MyElement.Ele_Fence);
        clearProgressRecords();
        setTotalMoveLine();
    }

    /// <summary>Lets go of everything on the board. The registry and the lists stay as they are.</summary>
    public void deleteData()
    {
        // The grids' own size, which isValidColumnRow asks too: the board-size statics may be another pool's.
        var grid = new CellArea(0, _items.GetLength(0) - 1, 0, _items.GetLength(1) - 1);
        foreach (var (column, row) in grid.byColumns())
        {
            _chessBoard[column, row]?.onDelete();
            _chessBoard[column, row] = null;
            _tiles[column, row]?.onDelete();
            _tiles[column, row] = null;
            _items[column, row].onDelete();
        }
    }

    internal void clearProgressRecords()
    {
        scoreRecordList.Clear();
        missionRecordList.Clear();
        statisticList.Clear();
    }

    /// <summary>The whole board is the match zone again, and the grids are new; the old ones go undeleted.</summary>
    private void resetBoard()
    {
        S_StartColumn = S_StartRow = 0;
        S_EndColumn = TotalNumColumns - 1;
        S_EndRow = TotalNumRows - 1;
        expandMatchZoneToWholeChessbard();
        focusPointWithOverSizeChessboard.Clear();
        currentFocusIndex = 0;

        _chessBoard = new Pieces?[TotalNumColumns, TotalNumRows];
        _tiles = new MatchTile?[TotalNumColumns, TotalNumRows];
        _items = new MatchItem[TotalNumColumns, TotalNumRows];
        _stateInChessBoard = new CellCounters[TotalNumColumns, TotalNumRows];
        foreach (var (column, row) in StoredBoard.byColumns())
        {
            _tiles[column, row] = new MatchTile(column, row);
            _items[column, row] = new MatchItem();
        }
    }

    private void resetNumbersAndFlags()
    {
        MoveStep = TimeLimit = StepLimit = OneStarScore = TwoStarScore = ThreeStarScore = CurrentScore = new SafeInt(0);
        NeedCreateCollectNum = globalLockDropTimes = globalLockSwapTimes = 0;
        CoinLevel = DoubleAmountFish = IsCollectMission = false;
        CollectMinNum = 1;
        ExistJamNum = ChameleonStep = ChameleonNum = 0;
        EggCreateNum = DefaultEggCreateNum;
        ExistFenceThisRound = SkillStrikedThisRound = HavePiecesObstacleMatched = false;
        NeedRemoveAllMarshmallow = NeedRemoveAllChocolate = false;
        MissionMaxPriority = MissionTypeEnum.Mission_None;
        FenceMatchEnable = MatchConfig.Cof_FenceMatchEnable;
        FenceBreakMatch = MatchConfig.Cof_FenceBreakNormalRoundMatch;
    }

    /// <summary>Empties what the level loader and the element factory fill, and gives the defaults back.</summary>
    private void clearWhatTheLevelFileGives()
    {
        recordAddEffectList.Clear();
        randomAddEffectList.Clear();
        randomAddEffectCopyList.Clear();
        recordEmptyList.Clear();
        recordWellSetPiecesPosList.Clear();
        colorProbabilityList.Clear();
        missionTargetList.Clear();
        missionProgressList.Clear();
        collectExpectList.Clear();
        magicboxMatchPriorityList.Clear();
        fixedDropOutDataList.Clear();
        elementDropControlInfoMap.Clear();
        findTargetFixedOtherElementList.Clear();
        findTargetFixedOtherElementList.AddRange(FishObstacleTargets);
        fenceRecordList.Clear();
        randomBearDataList.Clear();
        couldRandomBearPosList.Clear();
        multiCBRandomElementConfigList.Clear();
        couldRandomCollectionCreatePosList?.Clear();
        couldRandomPenguinPosDic?.Clear();
        giftRandomDataList.Clear();
        fishFixedTargetConfigList.Clear();
        skillLaunchAtFixedPos.Clear();
        foreach (var colour in NormalPiecesTypeOrder)
            normalPiecesTypeEnable[colour] = false;
    }

    private void clearWhatPlayLeft()
    {
        recordElementMap.clear();
        piecesNumberCache.Clear();
        collectCurrentList.Clear();
        turnTally.clear();
        transmitCopyList.Clear();
        giftPiecesMatchNoneHandleList.Clear();
        totalFinalPosList.Clear();
        totalMoveLineList.Clear();
        clearProgressRecords();
        foreach (var colour in NormalPiecesTypeOrder)
            normalPiecesTypeColorAim[colour] = false;
    }

    // A load keeps, from the level before:
    // - NormalPiecesTypeOrder, which never changes, and the working lists of the random picks, emptied at each pick;
    // - what initGameStart sets as play starts: RemainStep, RemainTime, RemainStepCompleteMission, the turn's spreading
    //   flags and counters (HadChocolateMatched to NeedCreateChameleonNum), and MissionLimitType, which a level with
    //   neither a move nor a time limit keeps from the level before;
    // - what the director sets for every level: CenterPos;
    // - what only a level file that names it sets, so that a level without it plays with the previous level's:
    //   MagicboxMatchNum and skillStartCollectedPieces;
    // - the process's statics: the board size (the loader sets it first), S_TotalColor, the generators and fixedSeed.
}
