namespace Ostrel.Board;

/// <summary>One step of progress on a mission, and the cell it came from.</summary>
public struct MissionUnit(MissionTypeEnum missionType, int column, int row, int count)
{
    /// <summary>The mission that advanced.</summary>
    public MissionTypeEnum missionType = missionType;

    /// <summary>The column of the cell the progress comes from, where the host shows it leave.</summary>
    public int column = column;

    /// <summary>The row of the cell the progress comes from.</summary>
    public int row = row;

    /// <summary>By how much the mission advanced; never past its target.</summary>
    public int count = count;

    /// <summary>
    /// For a matched piece, the <see cref="MatchWayEnum"/> of its match when it has one; for a colour stone, its
    /// colour; for a bear under ice, its size; for a fruit dish, its level after the hit plus 1. Else 0.
    /// </summary>
    public int option_1;

    /// <summary>For a bear under ice, 1 when it lies on its side; else 0.</summary>
    public int option_2;

    /// <summary>Moves the progress to another cell.</summary>
    public void resetPos(int column, int row) => (this.column, this.row) = (column, row);
}

/// <summary>The mission progress of one match. Pooled: valid only while its message is being delivered.</summary>
public sealed class RecordMission
{
    /// <summary>The progress comes from a chain that became a special piece.</summary>
    public bool isPiecesCombine;

    /// <summary>The steps of progress, in the order they were made.</summary>
    public readonly List<MissionUnit> missionUnitList = [];

    /// <summary>Adds a step of progress at the end.</summary>
    public void increaseMissionUnit(MissionUnit unit) => missionUnitList.Add(unit);

    /// <summary>Shows all the progress at one cell.</summary>
    public void unifyMissionPos(int column, int row)
    {
        for (int i = 0; i < missionUnitList.Count; i++)
            missionUnitList[i] = missionUnitList[i] with { column = column, row = row };
    }

    /// <summary>Empties the record for its next use.</summary>
    public void reset()
    {
        isPiecesCombine = false;
        missionUnitList.Clear();
    }

    /// <summary>Whether the record holds no progress.</summary>
    public bool isEmpty() => missionUnitList.Count == 0;
}

/// <summary>Points won, and the cell to show them at.</summary>
public struct RecordScore(int column, int row, int score, ScoreOrderEnum order)
{
    /// <summary>The column of the cell to show the points at.</summary>
    public int column = column;

    /// <summary>The row of the cell to show the points at.</summary>
    public int row = row;

    /// <summary>The points won, already added to the score.</summary>
    public int score = score;

    /// <summary>The layer to show them on, so that points from one cell do not cover each other.</summary>
    public ScoreOrderEnum order = order;
}

/// <summary>The layer on which a score is shown.</summary>
public enum ScoreOrderEnum
{
    /// <summary>Points for an item under the piece or without a layer.</summary>
    ScoreOrder_Bottom = 0,

    /// <summary>Points for pieces: chains, special pieces, combinations and the moves left at a win.</summary>
    ScoreOrder_Middle = 1,

    /// <summary>Points for an item in place of the piece or over it.</summary>
    ScoreOrder_Top = 2,
}
