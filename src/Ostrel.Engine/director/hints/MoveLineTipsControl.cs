using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

/// <summary>Shows which way pieces flow: a wave of messages runs down every drop path, a cell per round.</summary>
public sealed class MoveLineTipsControl(MatchDataPool level)
{
    private const int MoveLineTipsStatus_Wait = 0;
    private const int MoveLineTipsStatus_Running = 1;

    /// <summary>The position codes of the cells shown in this run.</summary>
    private readonly HashSet<int> recordTipsHandleWithTile = [];

    private int moveLineTipsStatus = MoveLineTipsStatus_Wait;
    private int moveLineTipsTimes;
    private float moveLineTipsGapTimeSum;
    private int maxTileCountInMoveLine;

    /// <summary>Ends a run that a level load would cut into. Nothing else is kept from run to run.</summary>
    public void initData() => moveLineTipsStatus = MoveLineTipsStatus_Wait;

    /// <summary>Whether any tile drops its pieces another way than straight down.</summary>
    public bool getNeedMoveLineTips()
    {
        foreach (var tile in level._tiles)
        {
            if (tile != null && tile.TileDirection != MatchDefine.CoorDirection_Bottom)
                return true;
        }

        return false;
    }

    /// <summary>Starts a run with the next tick. False while one is under way, or when the board needs none.</summary>
    public bool startMoveLineTips()
    {
        if (moveLineTipsStatus != MoveLineTipsStatus_Wait || !getNeedMoveLineTips())
            return false;

        moveLineTipsStatus = MoveLineTipsStatus_Running;
        moveLineTipsTimes = 0;
        moveLineTipsGapTimeSum = Cof_MoveLineTipsGapTime;
        initTileTipsRecord();
        maxTileCountInMoveLine = getMaxTileCountInMoveLine();
        return true;
    }

    /// <summary>
    /// Advances a running wave of tips by one step for each gap of <c>Cof_MoveLineTipsGapTime</c> seconds.
    /// </summary>
    public void update(float dTime)
    {
        if (moveLineTipsStatus != MoveLineTipsStatus_Running)
            return;

        moveLineTipsGapTimeSum += dTime;
        if (moveLineTipsGapTimeSum < Cof_MoveLineTipsGapTime)
            return;

        // The remainder is kept, so the wave catches up after a slow frame, one round a tick.
        moveLineTipsGapTimeSum -= Cof_MoveLineTipsGapTime;
        handleTipsOneRound();
        if (++moveLineTipsTimes >= maxTileCountInMoveLine)
            moveLineTipsStatus = MoveLineTipsStatus_Wait;
    }

    private void handleTipsOneRound()
    {
        var lines = level.totalMoveLineList;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Count <= moveLineTipsTimes)
                continue;

            // A path is stored from its end, and the wave starts where pieces enter.
            var (column, row) = line[line.Count - 1 - moveLineTipsTimes];
            var tile = level._tiles[column, row]!;
            if (isShownBy(line, tile) && recordTipsHandleWithTile.Add(level.getEncodeColumnRow(column, row)))
                MsgFactory.NewMsgMoveLineTipsInfo(tile, freePiecesAt(column, row)).post();
        }
    }

    /// <summary>Nothing flows in a lone cell, and where paths merge the wave waits for the longest.</summary>
    private bool isShownBy(List<CoordinateInt> line, MatchTile tile) =>
        !(line.Count == 1 && tile.IsEndPosInLine) && line.Count >= getMaxCountInLine(tile.getBelongLineIndexList());

    private Pieces? freePiecesAt(int column, int row) =>
        level.getPiecesWithPos(column, row) is { } pieces
        && pieces.isMatchStateNone()
        && !level._items[column, row].isHaveTopOrderItem()
            ? pieces
            : null;

    private void initTileTipsRecord() => recordTipsHandleWithTile.Clear();

    private int getMaxTileCountInMoveLine()
    {
        int longest = 0;
        foreach (var line in level.totalMoveLineList)
            longest = Math.Max(longest, line.Count);
        return longest;
    }

    private int getMaxCountInLine(List<int> lineIndexList)
    {
        int longest = 0;
        foreach (int index in lineIndexList)
            longest = Math.Max(longest, level.totalMoveLineList[index].Count);
        return longest;
    }
}
