using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>
/// A running effect. It only holds state: the match engine hands it to the handler of its kind once a tick, until
/// it is complete. Building one draws its ids, so the order in which effects are built shows in their messages.
/// </summary>
public class MatchEffectDelay
{
    /// <summary>The match event that the effect's hits carry.</summary>
    public readonly MatchInfoDef matchInfo;

    /// <summary>Cells that a line passes without hitting.</summary>
    public readonly List<CoordinateInt> needSkipPosList = [];

    public MatchEffectDelay(int column, int row, float timeSet, DelayMatchTypeEnum type)
        : this(column, row, timeSet, type, MatchTypeEnum.MatchType_None)
    {
    }

    private protected MatchEffectDelay(
        int column, int row, float timeSet, DelayMatchTypeEnum type, MatchTypeEnum matchType)
    {
        OriginalColumn = column;
        OriginalRow = row;
        DelayTime = timeSet;
        DelayMatchType = type;
        matchInfo = new MatchInfoDef(matchType) { matchUUID = nextId() };
    }

    /// <summary>The column of the effect's origin; -1 for an effect without one.</summary>
    public int OriginalColumn { get; set; }

    /// <summary>The row of the effect's origin; -1 for an effect without one.</summary>
    public int OriginalRow { get; set; }

    public DelayMatchTypeEnum DelayMatchType { get; set; }

    /// <summary>Seconds until the handler's next step.</summary>
    public float DelayTime { get; set; }

    /// <summary>Set by the handler when the effect is over; the engine then drops it.</summary>
    public bool MatchComplete { get; set; }

    internal CoordinateInt Origin => new(OriginalColumn, OriginalRow);

    /// <summary>Makes the hits that follow a match event of their own.</summary>
    public void refreshMatchUUID() => matchInfo.matchUUID = nextId();

    public ulong getMatchUUID() => matchInfo.matchUUID;

    public void setMatchUUID(ulong uuid) => matchInfo.matchUUID = uuid;

    public List<CoordinateInt> getNeedSkipPosList() => needSkipPosList;

    public void addNeedSkipPos(CoordinateInt cell) => needSkipPosList.Add(cell);

    /// <summary>Counts the wait down by one tick and tells whether the next step is due.</summary>
    internal bool waitRunsOut(float dTime)
    {
        DelayTime -= dTime;
        return DelayTime <= 0;
    }

    private protected static ulong nextId() => MatchUUIDCreator.getInstance().getUUID();
}
