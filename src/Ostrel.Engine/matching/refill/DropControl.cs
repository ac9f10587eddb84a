/*
 * Moves the falling pieces once per update and settles whether each falls on or comes to rest. An
 * update first advances what is already on its way, then calls the director, then sets further
 * pieces off through piecesIntoDropping, and last posts those starts. normalDropList holds the
 * pieces moved here; one inside a portal is moved by its passage and joins the list if it is still
 * falling when that ends. The grid runs ahead of the picture: a falling piece's cell is the one it
 * is heading for, and CurrentPos catches up.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// The gravity refill: pieces fall straight down their columns, whatever the tiles' drop directions say.
/// Falling speeds are world units per update, so they depend on the frame rate.
/// </summary>
public sealed partial class DropControl(MatchDataPool level) : DropControlBase(level)
{
    /// <summary>World units by which a faller must overlap the piece ahead before it is set back behind it.</summary>
    private const float FollowerOverlapLimit = 1f;

    /// <summary>The lowest row in which a new piece lines up with the one falling below it.</summary>
    private const int LowestFollowingRow = 2;

    private readonly List<Pieces> normalDropList = [];
    private readonly List<Pieces> newCreateNeedDropList = [];
    private readonly List<Pieces> reportList = [];

    public override void initData()
    {
        resetWorkList(normalDropList);
        resetWorkList(newCreateNeedDropList);
        resetWorkList(reportList);
        resetWorkList(justSlidFrom);
        resetWorkList(hungryCreators);
        base.initData();
    }

    public override void update(float dTime)
    {
        if (_level.isGlobalDropLocked())
            return;

        // Moving comes before starting, so a piece that comes to rest can set off again in the
        // same update, and one that sets off takes its first step in the next.
        updatePiecesDrop(dTime);
        GameDirector.getInstance().updatePiecesMoveComplete();
        checkPiecesDrop();
        report(newCreateNeedDropList);
    }

    public override bool handleComplete() => hasBoardSettled();

    public override void piecesIntoDropping(Pieces pieces, DropType dropType, bool transDrop, bool checkFollowBefore)
    {
        pieces.DropState = DropState.DropState_Dropping;
        pieces.DropType = dropType;
        pieces.SpeedX = 0;
        pieces.SpeedY = 0;
        bool vertical = dropType == DropType.DropType_Vertical;
        if (vertical)
            pieces.SpeedY = transDrop ? -Cof_TransDropSpeedStart : -Cof_VerticalDropSpeedStart;

        // A piece in a portal is moved with its passage until that ends.
        if (!(vertical && transDrop))
            normalDropList.Add(pieces);
        newCreateNeedDropList.Add(pieces);

        if (checkFollowBefore
            && pieces.Row >= LowestFollowingRow
            && movingAt(pieces.Column, pieces.Row - 1, DropType.DropType_Vertical) is { } leader)
        {
            follow(pieces, leader);
        }
    }

    public void updatePiecesDrop(float dTime)
    {
        advanceSettleWait(dTime);
        advancePassages(dTime);
        // Nothing called in this loop may add to the list, or the enumeration would throw.
        foreach (var pieces in normalDropList)
        {
            updateFixedPiecesDrop(pieces, dTime);
            if (pieces.MatchState == MatchState.MatchState_None)
                reportList.Add(pieces);
        }

        // Posted before the passages end, so the copies' last positions go out ahead of the
        // message that they are over.
        report(reportList);
        checkTransmitEnd();
        forgetRestingPieces();
    }

    /// <summary>
    /// Closes the gaps in place and keeps the order: of A moving, B resting and C moving, C takes
    /// slot 1 and the last slot is cut off.
    /// </summary>
    private void forgetRestingPieces()
    {
        int stillMoving = 0;
        for (int i = 0; i < normalDropList.Count; i++)
        {
            var pieces = normalDropList[i];
            if (pieces.DropState != DropState.DropState_None)
            {
                normalDropList[stillMoving++] = pieces;
                continue;
            }

            pieces.SpeedX = 0;
            pieces.SpeedY = 0;
            pieces.DropType = DropType.DropType_None;
        }

        normalDropList.RemoveRange(stillMoving, normalDropList.Count - stillMoving);
    }

    /// <summary>Moves one piece by one update; on reaching its cell it falls on or comes to rest.</summary>
    public void updateFixedPiecesDrop(Pieces pieces, float dTime)
    {
        if (pieces.MatchState != MatchState.MatchState_None)
            pieces.DropState = DropState.DropState_None;
        if (pieces.DropState != DropState.DropState_Dropping)
            return;

        updateSpeed(pieces, dTime);
        var centre = centreOf(pieces.Cell);
        if (stepTowards(pieces, centre))
            arrive(pieces, centre);
        // Comes after arrive, which may have given the piece a new cell and so a new leader.
        fixedVecticalDropPosAndSpeed(pieces);
    }

    private static void updateSpeed(Pieces pieces, float dTime)
    {
        if (pieces.DropType == DropType.DropType_Vertical)
        {
            pieces.SpeedX = 0;
            // Down is negative, so Math.Max sets the limit: at -19, with a gain of 3 and a maximum
            // of 20, it picks -20 over -22.
            if (pieces.SpeedY > -Cof_VerticalDropMaxSpeed)
                pieces.SpeedY = Math.Max(pieces.SpeedY - Cof_VerticalDropSpeedUp * dTime, -Cof_VerticalDropMaxSpeed);
            return;
        }

        float across = Cof_SlantDropSpeed * dTime;
        pieces.SpeedX = pieces.DropType == DropType.DropType_SlantLeft ? -across : across;
        // Keeps the path on the diagonal between two cell centres: with tiles 80 wide and 100
        // high, 8 across goes with 10 down, and both axes arrive after ten steps.
        pieces.SpeedY = -(across * Cof_TileHeight) / Cof_TileWidth;
    }

    /// <summary>True once the piece has reached the centre on either axis.</summary>
    private static bool stepTowards(Pieces pieces, MatchVec2 centre)
    {
        var from = pieces.CurrentPos;
        float x = from.x == centre.x ? from.x : from.x + pieces.SpeedX;
        float y = from.y > centre.y ? from.y + pieces.SpeedY : from.y;
        pieces.CurrentPos = new MatchVec2(x, y);
        // The step may overshoot. From 53, with a speed of -8 and a centre at 50, y becomes 45;
        // arrive sets it back to 50 only if the piece rests, so one that falls on loses no
        // distance.
        return y <= centre.y || (from.x < centre.x && x >= centre.x) || (from.x > centre.x && x <= centre.x);
    }

    private void arrive(Pieces pieces, MatchVec2 centre)
    {
        bool slid = pieces.DropType != DropType.DropType_Vertical;
        var below = pieces.Cell + MatchDefine.CoorDirection_Bottom;
        if (!isNeedFillColumnRow(below.column, below.row)
            || (!slid && isFencedBelow(pieces.Column, pieces.Row))
            || isRiderKeptOut(pieces, below))
        {
            pieces.DropState = DropState.DropState_None;
            pieces.CurrentPos = centre;
            restartSettleWait();
            return;
        }

        moveInGrid(pieces, below);
        if (slid)
        {
            pieces.DropType = DropType.DropType_Vertical;
            // The vertical fall that follows has no sideways speed, so x must be put on the centre
            // now.
            pieces.CurrentPos = new MatchVec2(centre.x, pieces.CurrentPos.y);
        }
    }

    /// <summary>Keeps a faller from overtaking the piece, or the portal copy, that falls ahead of it.</summary>
    public void fixedVecticalDropPosAndSpeed(Pieces pieces)
    {
        if (!isMoving(pieces, DropType.DropType_Vertical))
            return;

        // In a portal entry the piece ahead is already at the exit in the grid, so its copy is
        // what must not be overtaken.
        var leader = copySinkingAt(pieces.Cell) ?? _level.getPiecesWithPos(pieces.Column, pieces.Row - 1);
        // With a tile height of 100 and a leader at 40, a piece at 139.5 overlaps by 0.5 and is
        // left alone, while one at 130 is set back to 140.
        if (leader != null
            && isMoving(leader, DropType.DropType_Vertical)
            && leader.CurrentPos.y + Cof_TileHeight - pieces.CurrentPos.y > FollowerOverlapLimit)
        {
            follow(pieces, leader);
        }
    }

    private static void follow(Pieces pieces, Pieces leader)
    {
        pieces.CurrentPos = new MatchVec2(pieces.CurrentPos.x, leader.CurrentPos.y + Cof_TileHeight);
        // With a higher speed than the leader's, the piece would run into it again at the next
        // update.
        pieces.SpeedY = leader.SpeedY;
    }

    private Pieces? movingAt(int column, int row, DropType how) =>
        _level.getPiecesWithPos(column, row) is { } pieces && isMoving(pieces, how) ? pieces : null;

    private static bool isMoving(Pieces pieces, DropType how) =>
        pieces.DropState == DropState.DropState_Dropping && pieces.DropType == how;

    private static void report(List<Pieces> moved)
    {
        if (moved.Count == 0)
            return;
        MsgFactory.NewMsgPiecesDrop(moved).post();
        moved.Clear();
    }
}
