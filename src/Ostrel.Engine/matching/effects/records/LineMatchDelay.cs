using Ostrel.Board;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

/// <summary>A line that spreads from its origin in two halves, one cell a side at each step.</summary>
public abstract class LineMatchDelay : MatchEffectDelay
{
    private protected LineMatchDelay(
        int column, int row, float timeSet, DelayMatchTypeEnum type, MatchTypeEnum matchType, CoordinateInt direction)
        : base(column, row, timeSet, type, matchType)
    {
        // One event id for both halves, but an event each: a half picks up and loses jam on its own.
        MainHalf = new LineHalf(direction, matchInfo, nextId());
        OtherHalf = new LineHalf(-direction, new MatchInfoDef(matchType) { matchUUID = matchInfo.matchUUID }, nextId());
    }

    /// <summary>0 while spreading, 1 while releasing the cell locks, 2 when done.</summary>
    public int MatchProcessTag { get; set; }

    /// <summary>Cells done on each side in the current phase.</summary>
    public int MatchTimes { get; set; }

    /// <summary>The origin's refill lock has been released.</summary>
    public bool OriginalPosUnlock { get; set; }

    /// <summary>Seconds between two steps of the spread, and of the release.</summary>
    public float GapTimeEachSpread { get; set; }

    /// <summary>The top or left half, which carries <see cref="MatchEffectDelay.matchInfo"/>.</summary>
    internal LineHalf MainHalf { get; }

    /// <summary>The bottom or right half.</summary>
    internal LineHalf OtherHalf { get; }

    /// <summary>Puts both halves into the given match event, which other lines of the same blast may share.</summary>
    public void setEliminateMatchID(ulong matchID)
    {
        MainHalf.Event.matchUUID = matchID;
        OtherHalf.Event.matchUUID = matchID;
    }
}

/// <summary>One side of a running line.</summary>
internal sealed class LineHalf(CoordinateInt direction, MatchInfoDef matchEvent, ulong id)
{
    public CoordinateInt Direction { get; } = direction;

    public MatchInfoDef Event { get; } = matchEvent;

    /// <summary>The id by which messages name this half.</summary>
    public ulong Id { get; set; } = id;

    /// <summary>The half has finished the current phase.</summary>
    public bool Complete { get; set; }

    /// <summary>The cells locked against refill, nearest the origin first.</summary>
    public List<CoordinateInt> LockedCells { get; } = [];
}

public sealed class VerticalMatchDelay : LineMatchDelay
{
    public VerticalMatchDelay(int column, int row, float timeSet)
        : base(column, row, timeSet, DelayMatch_Vertical, MatchType_Vertical, CoorDirection_Top) =>
        GapTimeEachSpread = Cof_VerticalMatchGapTime;

    public ulong TopUUID { get => MainHalf.Id; set => MainHalf.Id = value; }
    public ulong BottomUUID { get => OtherHalf.Id; set => OtherHalf.Id = value; }
    public bool TopComplete { get => MainHalf.Complete; set => MainHalf.Complete = value; }
    public bool BottomComplete { get => OtherHalf.Complete; set => OtherHalf.Complete = value; }
    public List<CoordinateInt> topLockDropList => MainHalf.LockedCells;
    public List<CoordinateInt> bottomLockDropList => OtherHalf.LockedCells;
    public MatchInfoDef matchInfoBottom => OtherHalf.Event;

    public MatchInfoDef getTopMatchInfo() => matchInfo;
    public MatchInfoDef getBottomMatchInfo() => matchInfoBottom;
    public List<CoordinateInt> getTopLockDropList() => topLockDropList;
    public List<CoordinateInt> getBottomLockDropList() => bottomLockDropList;
}

public sealed class HorizontalMatchDelay : LineMatchDelay
{
    public HorizontalMatchDelay(int column, int row, float timeSet)
        : base(column, row, timeSet, DelayMatch_Horizontal, MatchType_Horizontal, CoorDirection_Left) =>
        GapTimeEachSpread = Cof_HorizontalMatchGapTime;

    public ulong LeftUUID { get => MainHalf.Id; set => MainHalf.Id = value; }
    public ulong RightUUID { get => OtherHalf.Id; set => OtherHalf.Id = value; }
    public bool LeftComplete { get => MainHalf.Complete; set => MainHalf.Complete = value; }
    public bool RightComplete { get => OtherHalf.Complete; set => OtherHalf.Complete = value; }
    public MatchInfoDef matchInfoRight => OtherHalf.Event;
    public List<CoordinateInt> leftLockDropList => MainHalf.LockedCells;
    public List<CoordinateInt> rightLockDropList => OtherHalf.LockedCells;

    public MatchInfoDef getLeftMatchInfo() => matchInfo;
    public MatchInfoDef getRightMatchInfo() => matchInfoRight;
    public List<CoordinateInt> getLeftLockDropList() => leftLockDropList;
    public List<CoordinateInt> getRightLockDropList() => rightLockDropList;
}
