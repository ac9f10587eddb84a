namespace Ostrel.Board;

/// <summary>One step of progress on a mission, and the cell it came from.</summary>
public struct MissionUnit(MissionTypeEnum missionType, int column, int row, int count)
{
    public MissionTypeEnum missionType = missionType;
    public int column = column;
    public int row = row;
    public int count = count;
    public int option_1;
    public int option_2;

    public void resetPos(int column, int row) => (this.column, this.row) = (column, row);
}

/// <summary>The mission progress of one match. Pooled: valid only while its message is being delivered.</summary>
public sealed class RecordMission
{
    /// <summary>The progress comes from a chain that became a special piece.</summary>
    public bool isPiecesCombine;

    public readonly List<MissionUnit> missionUnitList = [];

    public void increaseMissionUnit(MissionUnit unit) => missionUnitList.Add(unit);

    /// <summary>Shows all the progress at one cell.</summary>
    public void unifyMissionPos(int column, int row)
    {
        for (int i = 0; i < missionUnitList.Count; i++)
            missionUnitList[i] = missionUnitList[i] with { column = column, row = row };
    }

    public void reset()
    {
        isPiecesCombine = false;
        missionUnitList.Clear();
    }

    public bool isEmpty() => missionUnitList.Count == 0;
}

/// <summary>Points won, and the cell to show them at.</summary>
public struct RecordScore(int column, int row, int score, ScoreOrderEnum order)
{
    public int column = column;
    public int row = row;
    public int score = score;
    public ScoreOrderEnum order = order;
}

/// <summary>The layer on which a score is shown.</summary>
public enum ScoreOrderEnum
{
    ScoreOrder_Bottom = 0,
    ScoreOrder_Middle = 1,
    ScoreOrder_Top = 2,
}
