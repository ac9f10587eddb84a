// What sets pieces moving in the gravity refill: falls, new pieces and diagonal slides.

using Ostrel.Board;
using static Ostrel.Board.MatchDataPool;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

public sealed partial class DropControl
{
    /// <summary>Cells that a slide has emptied in the current pass, which no other slide may fill in it.</summary>
    private readonly List<CoordinateInt> justSlidFrom = [];
    private readonly List<ItemPiecesCreate> hungryCreators = [];

    public void checkPiecesDrop()
    {
        checkTransmitDrop();
        for (int column = S_StartColumn; column <= S_EndColumn; column++)
            startFalls(column);
        checkPiecesCreate();
        for (int column = S_StartColumn; column <= S_EndColumn; column++)
            startSlides(column);
        justSlidFrom.Clear();
    }

    /// <summary>Whether the piece is at rest and nothing holds it in its cell.</summary>
    public bool piecesCouldDropDown(Pieces pieces) => isFreeToLeave(pieces);

    /// <summary>Bottom up, so that a whole column above a gap sets off together.</summary>
    private void startFalls(int column)
    {
        for (int row = S_StartRow + 1; row <= S_EndRow; row++)
        {
            var below = new CoordinateInt(column, row - 1);
            if (_level._chessBoard[column, row - 1] == null
                && _level._chessBoard[column, row] is { } pieces
                && isNeedFillColumnRow(column, row - 1)
                && canLeaveFor(pieces, below)
                && !isFencedBelow(column, row))
            {
                moveInGrid(pieces, below);
                piecesIntoDropping(pieces, DropType.DropType_Vertical, transDrop: false, checkFollowBefore: false);
            }
        }
    }

    /// <summary>A creator makes a piece only when nothing could ever fall into its cell.</summary>
    public void checkPiecesCreate()
    {
        foreach (var creator in _level.elementsOf<ItemPiecesCreate>(MyElement.Ele_PiecesCreate))
        {
            if (isNeedFillColumnRow(creator.Column, creator.Row) && !isCouldPassPieces(creator.Column, creator.Row + 1))
                hungryCreators.Add(creator);
        }

        if (hungryCreators.Count > 0)
            piecesCreateNew(hungryCreators);
    }

    private void startSlides(int column)
    {
        int lastBlocked = -1;
        for (int row = S_StartRow; row <= S_EndRow + 1; row++)
        {
            if (isCouldPassPieces(column, row) && !isFencedBelow(column, row))
                continue;
            checkSlantDrop(column, row, lastBlocked);
            lastBlocked = row;
        }
    }

    /// <summary>Slides at most one piece into the cells of a column that lie between two blocked rows.</summary>
    public void checkSlantDrop(int column, int startRow, int endRow)
    {
        for (int row = startRow - 1; row > endRow; row--)
        {
            var target = new CoordinateInt(column, row);
            if (!isCutOff(target)
                || hasPiecesJustLeft(target)
                || trySlide(target, MatchDefine.CoorDirection_TopRight, DropType.DropType_SlantLeft)
                || trySlide(target, MatchDefine.CoorDirection_TopLeft, DropType.DropType_SlantRight))
            {
                return;
            }
        }
    }

    /// <summary>Whether the cell is empty, and neither a creator nor a portal is about to fill it.</summary>
    private bool isCutOff(CoordinateInt cell)
    {
        var (column, row) = cell;
        return _level._chessBoard[column, row] == null
            && !justSlidFrom.Contains(cell)
            && !isFillForbidden(column, row)
            && !_level._items[column, row].isHavePiecesCreate()
            && !isFedByPortal(cell);
    }

    private bool hasPiecesJustLeft(CoordinateInt cell)
    {
        var (column, row) = cell;
        float centreY = centreOf(cell).y;
        return isNear(movingAt(column, row - 1, DropType.DropType_Vertical), centreY)
            || isNear(movingAt(column + 1, row - 1, DropType.DropType_SlantRight), centreY)
            || isNear(movingAt(column - 1, row - 1, DropType.DropType_SlantLeft), centreY);

        static bool isNear(Pieces? pieces, float y) =>
            pieces != null && Math.Abs(y - pieces.CurrentPos.y) < Cof_SlantDropGapWithNeighbor;
    }

    private bool trySlide(CoordinateInt target, CoordinateInt toSource, DropType dropType)
    {
        var source = target + toSource;
        if (_level.getPiecesWithPos(source.column, source.row) is not { } pieces
            || !canLeaveFor(pieces, target)
            || isSlideFenced(target, toSource))
        {
            return false;
        }

        moveInGrid(pieces, target);
        justSlidFrom.Add(source);
        piecesIntoDropping(pieces, dropType, transDrop: false, checkFollowBefore: false);
        return true;
    }

    private bool canLeaveFor(Pieces pieces, CoordinateInt target) =>
        piecesCouldDropDown(pieces) && !isRiderKeptOut(pieces, target);

    private bool isFencedBelow(int column, int row) =>
        _level.ExistFenceThisRound && _level.checkItemFenceExist(column, row, MatchDefine.CoorDirection_Bottom);
}
