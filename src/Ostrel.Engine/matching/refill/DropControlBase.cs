using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>What the two drop models share: where a piece may go, and what each new piece is.</summary>
public partial class DropControlBase : BaseControl
{
    private protected const int GravityVersion = 1;
    private protected const int FlowVersion = 2;

    private const float SettleCountsAbove = 0.0001f;
    private const float SettledBelow = 0.001f;

    protected readonly MatchDataPool _level;

    private readonly LapGuard laps;

    /// <summary>Seconds the board must still lie still before the turn may end.</summary>
    private float moveOverWaitTime;

    public DropControlBase(MatchDataPool level)
    {
        _level = level;
        laps = new LapGuard(level.turnTally);
    }

    /// <summary>1 for the gravity refill, 2 for the flow refill.</summary>
    public int DropVersionCode { get; protected set; } = GravityVersion;

    public override void initData()
    {
        moveOverWaitTime = 0;
        listKindsWithQuota();
    }

    /// <summary>Sets a piece moving in the flow refill.</summary>
    public virtual void piecesStartingMove(Pieces pieces, CoordinateInt moveDirection)
    {
    }

    /// <summary>Sets a piece moving in the gravity refill.</summary>
    public virtual void piecesIntoDropping(Pieces pieces, DropType dropType, bool transDrop, bool checkFollowBefore)
    {
    }

    /// <summary>Whether the cell is empty and may take a piece now.</summary>
    public bool isNeedFillColumnRow(int column, int row) =>
        _level.isValidColumnRow(column, row)
        && _level._chessBoard[column, row] == null
        && isOpenGround(column, row)
        && !isFillForbidden(column, row);

    /// <summary>Whether pieces can travel through the cell, whether or not it holds one now.</summary>
    public bool isCouldPassPieces(int column, int row) =>
        _level.isValidColumnRow(column, row)
        && isOpenGround(column, row)
        && !_level._items[column, row].isHaveForbidPiecesDrop();

    private bool isOpenGround(int column, int row) =>
        _level._tiles[column, row] != null
        && !_level._items[column, row].isHaveOccupyTerrain()
        && !_level.isUnderCurtain(column, row);

    private protected bool isFillForbidden(int column, int row) => _level.isShutToPiecesAtColumnRow(column, row);

    private protected bool isFreeToLeave(Pieces pieces) =>
        pieces.DropState != DropState.DropState_Dropping
        && pieces.MatchState == MatchState.MatchState_None
        && !pieces.BeInSwapping && !pieces.BeInCombining
        && !pieces.isMoveLocked()
        && !_level._items[pieces.Column, pieces.Row].isHaveForbidPiecesDrop()
        && !_level.isUnderCurtain(pieces.Column, pieces.Row);

    /// <summary>A cell has one top slot, so a piece with a rider stays out of a covered cell.</summary>
    private protected bool isRiderKeptOut(Pieces pieces, CoordinateInt target) =>
        hasFixedCover(target) && riderAt(pieces.Cell, pieces) != null;

    private bool hasFixedCover(CoordinateInt cell) =>
        _level._items[cell.column, cell.row].getTopOrderItem() is { } top
        && top.isMatchStateNone()
        && top.carrier() == null;

    /// <summary>The idle fly or ice box in the cell that rides the piece, if any.</summary>
    private protected ItemBase? riderAt(CoordinateInt cell, Pieces pieces) =>
        _level._items[cell.column, cell.row].getTopOrderItem() is { } top
        && top.isMatchStateNone()
        && top.carrier() == pieces
            ? top
            : null;

    /// <summary>Records that the piece enters the cell; false when it has been round a loop to get there.</summary>
    private protected bool tryEnter(Pieces pieces, CoordinateInt cell) =>
        laps.tryVisit(pieces, positionCode(pieces.Cell), positionCode(cell));

    /// <summary>A diagonal slide needs one of its two ways round the corner free of fences.</summary>
    private protected bool isSlideFenced(CoordinateInt target, CoordinateInt toSource)
    {
        if (!_level.ExistFenceThisRound)
            return false;

        var source = target + toSource;
        var across = new CoordinateInt(toSource.column, 0);
        var along = new CoordinateInt(0, toSource.row);
        return (isFenced(target, along) || isFenced(source, -across))
            && (isFenced(target, across) || isFenced(source, -along));
    }

    private protected bool isFenced(CoordinateInt cell, CoordinateInt side) =>
        _level.checkItemFenceExist(cell.column, cell.row, side);

    /// <summary>Gives the piece its new cell at once; its world position follows over the next updates.</summary>
    private protected void moveInGrid(Pieces pieces, CoordinateInt target)
    {
        laps.notePlaced(pieces, positionCode(pieces.Cell), positionCode(target));
        _level._chessBoard[pieces.Column, pieces.Row] = null;
        _level._chessBoard[target.column, target.row] = pieces;
        (pieces.Column, pieces.Row) = target;
    }

    /// <summary>Empties a working list and gives it room for the whole board, so that falling never grows it.</summary>
    private protected static void resetWorkList<T>(List<T> list)
    {
        list.Clear();
        list.Capacity = Math.Max(list.Capacity, MatchDataPool.TotalNumColumns * MatchDataPool.TotalNumRows);
    }

    private int positionCode(CoordinateInt cell) => _level.getEncodeColumnRow(cell.column, cell.row);

    private protected MatchVec2 centreOf(CoordinateInt cell) => _level.pointForColumnRow(cell.column, cell.row);

    private protected ItemTransmit portalAt(CoordinateInt cell, MyElement end) =>
        (ItemTransmit)_level._items[cell.column, cell.row].getFixedTypeItem(end)!;

    private protected void restartSettleWait() => moveOverWaitTime = Cof_Time_DropOverDelay;

    private protected void advanceSettleWait(float dTime)
    {
        if (moveOverWaitTime > SettleCountsAbove)
            moveOverWaitTime -= dTime;
    }

    private protected bool hasBoardSettled()
    {
        if (_level.isGlobalDropLocked() || moveOverWaitTime > SettledBelow)
            return false;

        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            if (_level._chessBoard[column, row] is { DropState: not DropState.DropState_None })
                return false;
        }

        return true;
    }
}
