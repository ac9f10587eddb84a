// What sets pieces moving in the flow refill: straight pulls, new pieces and diagonal slides.

using Ostrel.Board;

namespace Ostrel.Matching;

public sealed partial class DropControlV2
{
    private const int MostSources = 5;

    private readonly List<CoordinateInt> sources = new(MostSources);
    private readonly List<CoordinateInt> diagonals = new(MatchDefine.FourSlatDirectionList.Count);
    private readonly List<ItemPiecesCreate> hungryCreators = [];

    public void checkPiecesMove()
    {
        foreach (var line in _level.totalMoveLineList)
        {
            foreach (var cell in line)
            {
                // Nearly every cell is full, so that is asked first.
                if (_level._chessBoard[cell.column, cell.row] == null && isNeedFillColumnRow(cell.column, cell.row))
                    pullInto(cell);
            }
        }

        checkPiecesCreate();
        slideIntoUnreachableCells();
    }

    /// <summary>Whether the piece is at rest and nothing holds it in its cell.</summary>
    public bool piecesCouldDropDown(Pieces pieces) => isFreeToLeave(pieces);

    public bool checkMoveAtSourcePosBlockByFence(int sourceColumn, int sourceRow) =>
        _level.checkItemFenceExist(sourceColumn, sourceRow, _level.getMoveDirection(sourceColumn, sourceRow));

    private void pullInto(CoordinateInt cell)
    {
        _level.findSourceColumnRow(cell.column, cell.row, sources);
        foreach (int i in RandomScan.over(sources.Count))
        {
            var source = sources[i];
            if (_level.ExistFenceThisRound && checkMoveAtSourcePosBlockByFence(source.column, source.row))
                continue;

            // Only the source drawn is asked; if it has nothing to give, the cell waits for a later tick.
            pull(source, cell);
            return;
        }
    }

    private void pull(CoordinateInt source, CoordinateInt cell)
    {
        var sourceTile = _level._tiles[source.column, source.row]!;
        var tile = _level._tiles[cell.column, cell.row]!;
        bool throughPortal = sourceTile.ExistTransmitIn && tile.ExistTransmitOut;
        var moved = tryMove(source, cell, throughPortal ? tile.TileDirection : sourceTile.TileDirection);
        if (moved != null && throughPortal)
            startPassage(moved, source);
    }

    /// <summary>
    /// Moves the source's piece into the target if it is at rest or just arriving, and the target may take a piece
    /// now; returns it.
    /// </summary>
    private Pieces? tryMove(CoordinateInt source, CoordinateInt target, CoordinateInt direction)
    {
        // The slant pass offers a fenced cell as a target whatever holds it shut. A cell that a swap in flight or an
        // effect keeps from the refill must stay empty: a piece put there would be swapped out of its place.
        if (_level._chessBoard[source.column, source.row] is not { } pieces
            || !isNeedFillColumnRow(target.column, target.row))
        {
            return null;
        }

        bool fromRest = piecesCouldDropDown(pieces);
        bool arriving = pieces.ArriveTargetPos && !pieces.isMoveLocked();
        if (!(fromRest || arriving) || isRiderKeptOut(pieces, target) || !tryEnter(pieces, target))
            return null;

        moveInGrid(pieces, target);
        if (fromRest)
        {
            piecesStartingMove(pieces, direction);
            increaseMovePosLock(source);
        }
        else
        {
            pieces.MoveDirection = direction;
            pieces.ArriveTargetPos = false;
        }

        return pieces;
    }

    /// <summary>A creator makes a piece only when nothing could ever flow into its cell.</summary>
    public void checkPiecesCreate()
    {
        foreach (var creator in _level.elementsOf<ItemPiecesCreate>(MyElement.Ele_PiecesCreate))
        {
            if (isNeedFillColumnRow(creator.Column, creator.Row) && !hasPassableSource(creator.Cell))
                hungryCreators.Add(creator);
        }

        if (hungryCreators.Count > 0)
            piecesCreateNew(hungryCreators);
    }

    private bool hasPassableSource(CoordinateInt cell)
    {
        _level.findSourceColumnRow(cell.column, cell.row, sources);
        foreach (var source in sources)
        {
            if (isCouldPassPieces(source.column, source.row))
                return true;
        }

        return false;
    }

    private void slideIntoUnreachableCells()
    {
        var lines = _level.totalMoveLineList;
        bool anyFence = _level.checkElementExistInRecord(MyElement.Ele_Fence);
        int first = MatchDataPool.getFixedSeed() ? 0 : MatchDataPool.RandomInt(0, lines.Count - 1);
        for (int i = first; i < lines.Count; i++)
            slideIntoLine(lines[i], anyFence);
        for (int i = 0; i < first; i++)
            slideIntoLine(lines[i], anyFence);
    }

    /// <summary>Walks a line upstream and offers a slide to each run of empty cells that nothing feeds.</summary>
    private void slideIntoLine(List<CoordinateInt> line, bool anyFence)
    {
        int runStart = 0;
        for (int i = 0; i < line.Count; i++)
        {
            var (column, row) = line[i];
            if (runStart == i && _level._chessBoard[column, row] != null)
            {
                // The usual case: no run is open and none begins here, whatever else the cell holds.
                runStart = i + 1;
            }
            else if (!isCouldPassPieces(column, row))
            {
                checkPiecesSlatMove(line, runStart, i - 1);
                runStart = i + 1;
            }
            else if (anyFence && checkMoveAtSourcePosBlockByFence(column, row))
            {
                checkPiecesSlatMove(line, runStart, i - 1);
                runStart = _level._chessBoard[column, row] != null ? i + 1 : i;
            }
            else if (feedsCellsBelow(column, row))
            {
                runStart = i + 1;
            }

            if (_level.isStartPosInMoveLine(column, row))
            {
                checkPiecesSlatMove(line, runStart, i);
                return;
            }
        }
    }

    private bool feedsCellsBelow(int column, int row) =>
        _level._chessBoard[column, row] != null
        || isFillForbidden(column, row)
        || _level._items[column, row].isHavePiecesCreate();

    /// <summary>Slides at most one piece diagonally into the stretch of a line, as far upstream as it can.</summary>
    public bool checkPiecesSlatMove(List<CoordinateInt> line, int startIdx, int endIdx)
    {
        for (int i = endIdx; i >= startIdx && i >= 0; i--)
        {
            if (slideInto(line[i]))
                return true;
        }

        return false;
    }

    private bool slideInto(CoordinateInt target)
    {
        diagonals.Clear();
        diagonals.AddRange(MatchDefine.FourSlatDirectionList);
        MatchDataPool.shuffleInPlace(diagonals);
        foreach (var toSource in diagonals)
        {
            if (canSlideFrom(target, toSource) && tryMove(target + toSource, target, -toSource) != null)
                return true;
        }

        return false;
    }

    /// <summary>The source must flow towards the target's side, and not against the target's own direction.</summary>
    private bool canSlideFrom(CoordinateInt target, CoordinateInt toSource)
    {
        var (column, row) = target + toSource;
        if (!_level.isValidColumnRow(column, row) || _level._tiles[column, row] is not { } tile)
            return false;

        var flow = tile.TileDirection;
        return flow != -_level.getMoveDirection(target.column, target.row)
            && flow.column * toSource.column + flow.row * toSource.row == -1
            && !isSlideFenced(target, toSource);
    }
}
