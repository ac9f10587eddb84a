using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Lines: they spread outwards from their origin, and hold the refill out of every cell they pass until they end.
public sealed partial class MatchControl
{
    private const int LineSpreading = 0;
    private const int LineDone = 2;

    /// <summary>Starts a vertical line from the cell, up and down the column, and returns it.</summary>
    public VerticalMatchDelay effectVerticalPiecesMatch(
        int beginColumn, int beginRow, EffectSwapEnum effectSwapType, MatchWayEnum matchWay)
    {
        var line = new VerticalMatchDelay(beginColumn, beginRow, Cof_VerticalMatchWaitTime_1);
        startLine(line, effectSwapType, matchWay);
        if (lineAnnouncesItself(effectSwapType, matchWay))
        {
            var message = MsgFactory.NewMsgVerticalMatch(beginColumn, beginRow, matchWay);
            (message.top_id, message.bottom_id) = (line.TopUUID, line.BottomUUID);
            message.post();
        }
        return line;
    }

    /// <summary>Starts a horizontal line from the cell, left and right along the row, and returns it.</summary>
    public HorizontalMatchDelay effectHorizontalPiecesMatch(
        int beginColumn, int beginRow, EffectSwapEnum effectSwapType, MatchWayEnum matchWay)
    {
        var line = new HorizontalMatchDelay(beginColumn, beginRow, Cof_HorizontalMatchWaitTime_1);
        startLine(line, effectSwapType, matchWay);
        if (lineAnnouncesItself(effectSwapType, matchWay))
        {
            var message = MsgFactory.NewMsgHorizontalMatch(beginColumn, beginRow, matchWay);
            (message.left_id, message.right_id) = (line.LeftUUID, line.RightUUID);
            message.post();
        }
        return line;
    }

    /// <summary>Settles whether a line carries jam away from its origin. Other effects are left alone.</summary>
    public void handleHorVerMatchStart(int column, int row, MatchEffectDelay matchDelay)
    {
        if (matchDelay is not LineMatchDelay line)
            return;
        handleEffectMatchCreateJam(column, row, line.matchInfo, line.matchInfo.matchWay == MatchWay_CrossProp);
        line.OtherHalf.Event.attackJam = line.matchInfo.attackJam;
    }

    public void handleVerticalDelayMatch(VerticalMatchDelay matchDelay, float dTime) =>
        advanceLine(
            matchDelay, dTime, first: matchDelay.OtherHalf, second: matchDelay.MainHalf,
            Cof_VerticalMatchWaitTime_2, releaseAtOnce: VerticalLinesReleaseAtOnce);

    public void handleHorizontalDelayMatch(HorizontalMatchDelay matchDelay, float dTime) =>
        advanceLine(
            matchDelay, dTime, first: matchDelay.MainHalf, second: matchDelay.OtherHalf,
            Cof_HorizontalMatchWaitTime_2, releaseAtOnce: false);

    private static bool isBoosterLine(MatchWayEnum matchWay) => matchWay is MatchWay_CrossProp or MatchWay_LineProp;

    // The host already knows of the lines of a combination or a booster.
    private static bool lineAnnouncesItself(EffectSwapEnum effectSwapType, MatchWayEnum matchWay) =>
        effectSwapType == EffectSwapEnum.EffectSwap_None && !isBoosterLine(matchWay);

    private void startLine(LineMatchDelay line, EffectSwapEnum effectSwapType, MatchWayEnum matchWay)
    {
        startEffect(line);
        level.lockRefill(line.Origin);
        line.MainHalf.Event.effectSwapType = line.OtherHalf.Event.effectSwapType = effectSwapType;
        if (matchWay != MatchWay_None)
            line.MainHalf.Event.matchWay = line.OtherHalf.Event.matchWay = matchWay;
        handleHorVerMatchStart(line.OriginalColumn, line.OriginalRow, line);
    }

    private void advanceLine(
        LineMatchDelay line, float dTime, LineHalf first, LineHalf second, float releaseWait, bool releaseAtOnce)
    {
        if (!line.waitRunsOut(dTime))
            return;

        if (line.MatchProcessTag == LineSpreading)
        {
            spreadLineHalf(line, first);
            spreadLineHalf(line, second);
            line.MatchTimes++;
        }
        else
        {
            do
                releaseNextLineCells(line);
            while (releaseAtOnce && !(first.Complete && second.Complete));
        }
        line.DelayTime = line.GapTimeEachSpread;

        if (!first.Complete || !second.Complete)
            return;
        if (++line.MatchProcessTag == LineDone)
        {
            line.MatchComplete = true;
            return;
        }
        first.Complete = second.Complete = false;
        line.MatchTimes = 0;
        line.DelayTime = releaseWait;
    }

    private void spreadLineHalf(LineMatchDelay line, LineHalf half)
    {
        if (half.Complete)
            return;

        var cell = line.Origin + half.Direction * (line.MatchTimes + 1);
        if (isPastZoneEdge(cell, half.Direction))
        {
            half.Complete = true;
            return;
        }

        level.lockRefill(cell);
        half.LockedCells.Add(cell);
        if (level.isContainCoordinate(line.needSkipPosList, cell))
            handleEffectMatchCreateJam(cell.column, cell.row, half.Event, ignoreObstaclePieces: false);
        else
            strikeLineCell(half, cell);
        strikeFence(half.Event, cell, -half.Direction);
    }

    // Along the line only, not whether the cell is in the zone: a line locks and lists the cells of its row or column
    // as far as the zone's edge, those that a hit passes by too.
    private static bool isPastZoneEdge(CoordinateInt cell, CoordinateInt direction)
    {
        var zone = MatchDataPool.MatchZone;
        return direction switch
        {
            { column: < 0 } => cell.column < zone.StartColumn,
            { column: > 0 } => cell.column > zone.EndColumn,
            { row: < 0 } => cell.row < zone.StartRow,
            _ => cell.row > zone.EndRow,
        };
    }

    private void strikeLineCell(LineHalf half, CoordinateInt cell)
    {
        if (level.isTileInZone(cell))
            highlightCell(half.Event, cell);

        if (strikeCell(half.Event, cell) is Pieces { PiecesType: PiecesType.PiecesType_Liquorice }
            && (Cof_CrossMatchBreakEnable || !isBoosterLine(half.Event.matchWay)))
        {
            half.Complete = true;
            MsgFactory.NewMsgLineMatchBroken(half.Id, cell.column, cell.row).post();
        }
    }

    /// <summary>One step of the release: first the origin, then one cell a side, outwards.</summary>
    private void releaseNextLineCells(LineMatchDelay line)
    {
        if (!line.OriginalPosUnlock)
        {
            level.unlockRefill(line.Origin);
            line.OriginalPosUnlock = true;
            return;
        }
        releaseLineCell(line.MainHalf, line.MatchTimes);
        releaseLineCell(line.OtherHalf, line.MatchTimes);
        line.MatchTimes++;
    }

    private void releaseLineCell(LineHalf half, int index)
    {
        if (index < half.LockedCells.Count)
            level.unlockRefill(half.LockedCells[index]);
        half.Complete = index + 1 >= half.LockedCells.Count;
    }
}
