using Ostrel.Input;

namespace Ostrel.Board;

/// <summary>Anything that stands in a cell: a piece or an item. A host only reads these.</summary>
public class BlockBase
{
    /// <summary>The stored level behind <see cref="ItemLevel"/>, for a class that overrides that property.</summary>
    protected int _itemLevel;
    private MyElement elementType;
    private ulong objUUID = MatchUUIDCreator.getInstance().getUUID();

    /// <summary>Whether the block is a piece or an item; its class sets it.</summary>
    public BlockTypeEnum BlockType { get; set; }

    /// <summary>
    /// The element's code, as level files and the element registry name it. A piece reports the code of its kind, and
    /// <c>Ele_None</c> for a plain or special piece.
    /// </summary>
    public virtual MyElement ElementType { get => elementType; set => elementType = value; }

    /// <summary>For most elements, the number of hits it can still take.</summary>
    public virtual int ItemLevel { get => _itemLevel; set => _itemLevel = value; }

    /// <summary>
    /// The be-match lock: locked while above 0. Unbalanced releases leave it below 0, which is unlocked.
    /// </summary>
    public int beMatchLockedTimes { get; set; }

    /// <summary>The last match events that hit this block. Kept by elements that take one hit per event.</summary>
    public ulong[]? recordBrokenIDList { get; set; }

    /// <summary>The slot of <see cref="recordBrokenIDList"/> written last; -1 while nothing is remembered.</summary>
    public int brokenIdIndex { get; set; } = -1;

    /// <summary>How many slots the remembered events cycle through; 1 or less means the last event only.</summary>
    public int maxBrokenId { get; set; } = -1;

    /// <summary>
    /// The column of the block's cell, from 0 at the left; -1 until it is placed. A falling piece has its target's.
    /// </summary>
    public int Column { get; set; } = -1;

    /// <summary>
    /// The row of the block's cell, from 0 at the bottom; -1 until it is placed. A falling piece has its target's.
    /// </summary>
    public int Row { get; set; } = -1;

    /// <summary>The block's cell: <see cref="Column"/> and <see cref="Row"/> together.</summary>
    public CoordinateInt Cell => new(Column, Row);

    /// <summary>
    /// How far the block is on its way off the board. A hit that takes its last level, or its rule, starts its match;
    /// the match engine counts it down in each tick of play and removes the block when it is over.
    /// </summary>
    public MatchState MatchState { get; set; }

    /// <summary>
    /// Whether the block is recovering from a hit that left it standing, for <see cref="MatchRecoverTime"/>; it takes
    /// no further hit meanwhile.
    /// </summary>
    public MatchRecoverState MatchRecoverState { get; set; }

    /// <summary>
    /// Whether the refill is moving the block: set as it starts to fall, cleared when it rests in its cell.
    /// </summary>
    public DropState DropState { get; set; }

    /// <summary>How the gravity refill moves the falling piece: straight down or aslant.</summary>
    public DropType DropType { get; set; }

    /// <summary>The flow refill's step for the move under way; (0, 0) at rest.</summary>
    public CoordinateInt MoveDirection { get; set; }

    /// <summary>The flow refill's step for the last move the block finished.</summary>
    public CoordinateInt LastMoveDirection { get; set; }

    /// <summary>Seconds left of matching.</summary>
    public float MatchProcessTime { get; set; }

    /// <summary>Seconds left of recovering.</summary>
    public float MatchRecoverTime { get; set; }

    /// <summary>Seconds a finished piece stays before it is deleted.</summary>
    public float OverToDeleteTime { get; set; }

    /// <summary>The flow refill's speed for the move under way, in world units a second; 0 at rest.</summary>
    public float MoveSpeed { get; set; }

    /// <summary>The flow refill's falling block has reached the centre of its cell.</summary>
    public bool ArriveTargetPos { get; set; }

    /// <summary>
    /// The gravity refill's step across in the current tick, in world units; negative is to the left.
    /// </summary>
    public float SpeedX { get; set; }

    /// <summary>The gravity refill's step up in the current tick, in world units; negative while falling.</summary>
    public float SpeedY { get; set; }

    /// <summary>The world position: the centre of the cell at rest, on the way to it while falling.</summary>
    public MatchVec2 CurrentPos { get; set; }

    /// <summary>1 once a piece has been put in the automatic-match queue.</summary>
    public int Tag { get; set; }

    /// <summary>1 while a custom mark is on the piece.</summary>
    public int CustomMark { get; set; }

    /// <summary>Names the block in messages. Unique within a level.</summary>
    public virtual ulong ObjUUID { get => objUUID; set => objUUID = value; }

    /// <summary>
    /// Clears the block type, element code, level, cell, states, timers, motion and marks; the id, the be-match lock
    /// and the remembered events stay. A piece then takes a new piece's values again, except its swap and effect-match
    /// locks and its chameleon colours; an item is left without the type, code and level that its class gave it.
    /// This is the whole reset, whatever reference it is called through.
    /// </summary>
    public virtual void reset() => init();

    /// <summary>
    /// Clears only the fields that every block has, as <see cref="reset"/> does for them: a piece keeps its kind,
    /// effect and flags. Not virtual, so it does no more when the block is a piece; <see cref="Pieces.init"/> is the
    /// piece's own half, and <see cref="reset"/> does both.
    /// </summary>
    public void init()
    {
        BlockType = BlockTypeEnum.Block_None;
        elementType = MyElement.Ele_Init;
        Column = Row = -1;
        MatchState = MatchState.MatchState_None;
        MatchRecoverState = MatchRecoverState.MatchRecover_None;
        DropState = DropState.DropState_None;
        DropType = DropType.DropType_None;
        MoveDirection = LastMoveDirection = default;
        MatchProcessTime = MatchRecoverTime = OverToDeleteTime = MoveSpeed = SpeedX = SpeedY = 0;
        ArriveTargetPos = false;
        CurrentPos = default;
        _itemLevel = Tag = CustomMark = 0;
    }

    /// <summary>Called when the cell's stack lets go of the block; nothing by default.</summary>
    public virtual void onDelete() { }

    /// <summary>
    /// Whether the block is idle: neither matching nor finished. Most parts of a larger element answer for its master.
    /// </summary>
    public virtual bool isMatchStateNone() => MatchState == MatchState.MatchState_None;

    /// <summary>Whether the block is not recovering from a hit.</summary>
    public virtual bool isMatchRecoverStateNone() => MatchRecoverState == MatchRecoverState.MatchRecover_None;

    /// <summary>Whether the block is at rest in its cell.</summary>
    public virtual bool isDropStateNone() => DropState == DropState.DropState_None;

    /// <summary>Raises the be-match lock by one.</summary>
    public virtual void increaseBeMatchLock() => beMatchLockedTimes++;

    /// <summary>Lowers the be-match lock by one, below 0 if unbalanced.</summary>
    public virtual void decreaseBeMatchLock() => beMatchLockedTimes--;

    /// <summary>Whether the be-match lock is above 0.</summary>
    public virtual bool isBeMatchLocked() => beMatchLockedTimes > 0;

    /// <summary>
    /// Whether the falling block moves straight: under the gravity refill, straight down; under the flow refill, along
    /// a row or a column.
    /// </summary>
    public bool isMoveStraight() => MatchConfig.UsesGravityRefill
        ? DropType == DropType.DropType_Vertical
        : MoveDirection.column == 0 || MoveDirection.row == 0;

    /// <summary>Whether this match event has hit the block already, as far as it remembers.</summary>
    public bool checkBrokenIDRepeat(ulong matchID) =>
        recordBrokenIDList != null && Array.IndexOf(recordBrokenIDList, matchID, 0, brokenIdIndex + 1) >= 0;

    /// <summary>
    /// Remembers a match event that hit the block, in the next slot; blocks that keep no slots forget it.
    /// </summary>
    public void recordBrokenID(ulong matchID)
    {
        if (recordBrokenIDList == null)
            return;

        brokenIdIndex = brokenIdIndex + 1 < maxBrokenId ? brokenIdIndex + 1 : 0;
        recordBrokenIDList[brokenIdIndex] = matchID;
    }
}
