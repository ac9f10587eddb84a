/*
 * Runs one tick of the flow refill: cell locks run down, moving pieces advance, portal copies
 * follow, the director is called, and then empty cells pull. A piece that reaches its cell is only
 * marked as arrived. If a pull takes it on in the same tick, it keeps its speed and its place in
 * recordMovingList; otherwise checkPiecesOverMove brings it to rest. The order of calls in update
 * therefore matters, and initData must empty the working lists before a new board is played.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// The flow refill: every empty cell pulls a piece from a cell that feeds it, so pieces follow the tiles' drop
/// directions round corners and through portals. Speeds are world units per second.
/// </summary>
public sealed partial class DropControlV2 : DropControlBase
{
    private const float DiagonalLength = 1.4142135f;

    /// <summary>The share of a step by which a piece may fall short of its cell's centre and still arrive.</summary>
    private const float ArrivalTolerance = 0.4f;

    /// <summary>Seconds a cell stays shut behind a piece that set off from rest, which staggers a column.</summary>
    private const float MoveLockTime = 0.045f;
    /// <summary>
    /// A lock ends once its remaining time is down to this, about 0.04 seconds after it was set. At
    /// 60 updates a second, 0.045 falls to 0.028, 0.012 and then below zero, so the third update
    /// frees the cell.
    /// </summary>
    private const float MoveLockReleasedAt = 0.005f;

    /// <summary>
    /// Pieces that came to rest at the end of the last update. They keep MovedOverJust until the
    /// next update has made its pulls.
    /// </summary>
    private readonly List<Pieces> recordMovedOverJustList = [];
    private readonly List<Pieces> recordMovingList = [];
    private readonly List<Pieces> reportList = [];
    private readonly List<LockPosTime> movePosLockList = [];

    // Released locks, kept for the next ones: a fall allocates nothing.
    private readonly List<LockPosTime> spareLocks = [];

    public DropControlV2(MatchDataPool level) : base(level) => DropVersionCode = FlowVersion;

    public override void initData()
    {
        base.initData();
        resetWorkList(recordMovedOverJustList);
        resetWorkList(recordMovingList);
        resetWorkList(reportList);
        resetWorkList(movePosLockList);
        // Clearing movePosLockList drops the locks it held, so the stock is topped up to one for
        // each cell.
        while (spareLocks.Count < MatchDataPool.TotalNumColumns * MatchDataPool.TotalNumRows)
            spareLocks.Add(new LockPosTime(default, 0));
        resetWorkList(hungryCreators);
    }

    public override void update(float dTime)
    {
        updateMovePosUnlock(dTime);
        updatePiecesMove(dTime);
        updateTransmitCopyPiecesMove();
        GameDirector.getInstance().updatePiecesMoveComplete();
        // A global lock stops new pulls only; pieces already on their way still reach their cells
        // and settle.
        if (!_level.isGlobalDropLocked())
            checkPiecesMove();
        // Must come before checkPiecesOverMove, or the marks set there would be wiped in the same
        // update.
        resumePiecesMovedOverJust();
        checkPiecesOverMove(dTime);
    }

    public override bool handleComplete() =>
        movePosLockList.Count == 0 && recordMovedOverJustList.Count == 0 && hasBoardSettled();

    /// <summary>
    /// For pieces that are not yet in recordMovingList: tryMove skips this for one pulled on as it
    /// arrives, which would otherwise be listed twice and slowed to the starting speed.
    /// </summary>
    public override void piecesStartingMove(Pieces pieces, CoordinateInt moveDirection)
    {
        pieces.DropState = DropState.DropState_Dropping;
        pieces.MoveDirection = moveDirection;
        pieces.MoveSpeed = Cof_VerticalDropSpeedStart;
        recordMovingList.Add(pieces);
    }

    public void updatePiecesMove(float dTime)
    {
        foreach (var pieces in recordMovingList)
        {
            // With its DropState cleared, a matched piece is taken off the moving list by
            // checkPiecesOverMove later in this update.
            if (pieces.MatchState != MatchState.MatchState_None)
                pieces.DropState = DropState.DropState_None;
            else if (pieces.DropState == DropState.DropState_Dropping)
                advance(pieces, dTime);
        }
    }

    private void advance(Pieces pieces, float dTime)
    {
        if (pieces.MoveSpeed < Cof_VerticalDropMaxSpeed)
            pieces.MoveSpeed = Math.Min(pieces.MoveSpeed + Cof_VerticalDropSpeedUp * dTime, Cof_VerticalDropMaxSpeed);

        var (dx, dy) = pieces.MoveDirection;
        float step = pieces.MoveSpeed * dTime;
        // Both axes get the full step, so a diagonal one is shortened: 0.1 becomes about 0.071 on
        // each axis, which is 0.1 along the slant.
        if (dx != 0 && dy != 0)
            step /= DiagonalLength;
        pieces.CurrentPos += new MatchVec2(step * dx, step * dy);

        if (checkMovingPiecesArriveTargetPos(pieces, step))
        {
            pieces.CurrentPos = centreOf(pieces.Cell);
            pieces.ArriveTargetPos = true;
        }
    }

    /// <summary>Whether a moving piece has all but reached its cell's centre on either axis it moves along.</summary>
    public bool checkMovingPiecesArriveTargetPos(Pieces pieces, float moveDis)
    {
        if (pieces.DropState != DropState.DropState_Dropping || pieces.MatchState != MatchState.MatchState_None)
            return false;

        var left = centreOf(pieces.Cell) - pieces.CurrentPos;
        float tolerance = Math.Max(0, ArrivalTolerance * moveDis);
        var (dx, dy) = pieces.MoveDirection;
        // Distance left is signed along the direction and turns negative past the centre, so an
        // overshoot counts as arrival. After a step of 0.1 the tolerance is 0.04: with 0.03 left
        // the piece arrives, with 0.05 left it takes another step.
        return (dx != 0 && left.x * dx <= tolerance) || (dy != 0 && left.y * dy <= tolerance);
    }

    /// <summary>Brings to rest the pieces that nothing pulled on, and reports all that moved.</summary>
    public void checkPiecesOverMove(float dTime)
    {
        advanceSettleWait(dTime);
        reportList.Clear();
        // Kept pieces are packed to the front in order, and the tail is cut off after the loop.
        // stillMoving never passes i, so no unread entry is overwritten.
        int stillMoving = 0;
        for (int i = 0; i < recordMovingList.Count; i++)
        {
            var pieces = recordMovingList[i];
            if (pieces.MatchState == MatchState.MatchState_None)
                reportList.Add(pieces);
            // An arrival mark still set here means that no pull took the piece on, since tryMove
            // clears it.
            if (pieces.DropState == DropState.DropState_Dropping && !pieces.ArriveTargetPos)
                recordMovingList[stillMoving++] = pieces;
            else
                settle(pieces);
        }

        recordMovingList.RemoveRange(stillMoving, recordMovingList.Count - stillMoving);

        foreach (var copy in _level.transmitCopyList)
        {
            if (copy is Pieces piecesCopy)
                reportList.Add(piecesCopy);
        }

        if (reportList.Count > 0)
            MsgFactory.NewMsgPiecesDrop(reportList).post();
    }

    private void settle(Pieces pieces)
    {
        pieces.ArriveTargetPos = false;
        pieces.CurrentPos = centreOf(pieces.Cell);
        pieces.DropState = DropState.DropState_None;
        // Has to be saved before MoveDirection is zeroed below.
        pieces.LastMoveDirection = pieces.MoveDirection;
        pieces.MovedOverJust = true;
        pieces.MoveSpeed = 0;
        pieces.MoveDirection = new CoordinateInt(0, 0);
        if (pieces.MatchState == MatchState.MatchState_None)
            recordMovedOverJustList.Add(pieces);
        // Each piece that settles starts the wait afresh, so it runs from the last one to come to
        // rest.
        restartSettleWait();
    }

    public void resumePiecesMovedOverJust()
    {
        foreach (var pieces in recordMovedOverJustList)
            pieces.MovedOverJust = false;
        recordMovedOverJustList.Clear();
    }

    /// <summary>
    /// Each entry stands for one lockRefill call, which updateMovePosUnlock pairs with one
    /// unlockRefill when the time is up.
    /// </summary>
    public void increaseMovePosLock(CoordinateInt lockPos)
    {
        movePosLockList.Add(reusedLock(lockPos));
        _level.lockRefill(lockPos);
    }

    private LockPosTime reusedLock(CoordinateInt lockPos)
    {
        if (spareLocks.Count == 0)
            return new LockPosTime(lockPos, MoveLockTime);

        var moveLock = spareLocks[^1];
        spareLocks.RemoveAt(spareLocks.Count - 1);
        (moveLock.pos, moveLock.time) = (lockPos, MoveLockTime);
        return moveLock;
    }

    public void updateMovePosUnlock(float dTime)
    {
        int stillLocked = 0;
        for (int i = 0; i < movePosLockList.Count; i++)
        {
            var moveLock = movePosLockList[i];
            moveLock.time -= dTime;
            if (moveLock.time > MoveLockReleasedAt)
                movePosLockList[stillLocked++] = moveLock;
            else
            {
                _level.unlockRefill(moveLock.pos);
                spareLocks.Add(moveLock);
            }
        }

        movePosLockList.RemoveRange(stillLocked, movePosLockList.Count - stillLocked);
    }
}
