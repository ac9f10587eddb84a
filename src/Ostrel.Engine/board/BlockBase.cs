using Ostrel.Input;

namespace Ostrel.Board;

/// <summary>Anything that stands in a cell: a piece or an item. A host only reads these.</summary>
public class BlockBase
{
    protected int _itemLevel;
    private MyElement elementType;
    private ulong objUUID = MatchUUIDCreator.getInstance().getUUID();

    public BlockTypeEnum BlockType { get; set; }

    public virtual MyElement ElementType { get => elementType; set => elementType = value; }

    /// <summary>For most elements, the number of hits it can still take.</summary>
    public virtual int ItemLevel { get => _itemLevel; set => _itemLevel = value; }

    /// <summary>The be-match lock: locked while above 0. Unbalanced releases leave it below 0, which is unlocked.</summary>
    public int beMatchLockedTimes { get; set; }

    /// <summary>The last match events that hit this block. Kept by elements that take one hit per event.</summary>
    public ulong[]? recordBrokenIDList { get; set; }

    /// <summary>The slot of <see cref="recordBrokenIDList"/> written last; -1 while nothing is remembered.</summary>
    public int brokenIdIndex { get; set; } = -1;

    /// <summary>How many slots the remembered events cycle through; 1 or less means the last event only.</summary>
    public int maxBrokenId { get; set; } = -1;

    public int Column { get; set; } = -1;

    public int Row { get; set; } = -1;

    public CoordinateInt Cell => new(Column, Row);

    public MatchState MatchState { get; set; }

    public MatchRecoverState MatchRecoverState { get; set; }

    public DropState DropState { get; set; }

    public DropType DropType { get; set; }

    public CoordinateInt MoveDirection { get; set; }

    public CoordinateInt LastMoveDirection { get; set; }

    /// <summary>Seconds left of matching.</summary>
    public float MatchProcessTime { get; set; }

    /// <summary>Seconds left of recovering.</summary>
    public float MatchRecoverTime { get; set; }

    /// <summary>Seconds a finished piece stays before it is deleted.</summary>
    public float OverToDeleteTime { get; set; }

    public float MoveSpeed { get; set; }

    public bool ArriveTargetPos { get; set; }

    public float SpeedX { get; set; }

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

    public virtual void onDelete() { }

    public virtual bool isMatchStateNone() => MatchState == MatchState.MatchState_None;

    public virtual bool isMatchRecoverStateNone() => MatchRecoverState == MatchRecoverState.MatchRecover_None;

    public virtual bool isDropStateNone() => DropState == DropState.DropState_None;

    public virtual void increaseBeMatchLock() => beMatchLockedTimes++;

    public virtual void decreaseBeMatchLock() => beMatchLockedTimes--;

    public virtual bool isBeMatchLocked() => beMatchLockedTimes > 0;

    public bool isMoveStraight() => MatchConfig.UsesGravityRefill
        ? DropType == DropType.DropType_Vertical
        : MoveDirection.column == 0 || MoveDirection.row == 0;

    /// <summary>Whether this match event has hit the block already, as far as it remembers.</summary>
    public bool checkBrokenIDRepeat(ulong matchID) =>
        recordBrokenIDList != null && Array.IndexOf(recordBrokenIDList, matchID, 0, brokenIdIndex + 1) >= 0;

    public void recordBrokenID(ulong matchID)
    {
        if (recordBrokenIDList == null)
            return;

        brokenIdIndex = brokenIdIndex + 1 < maxBrokenId ? brokenIdIndex + 1 : 0;
        recordBrokenIDList[brokenIdIndex] = matchID;
    }
}
