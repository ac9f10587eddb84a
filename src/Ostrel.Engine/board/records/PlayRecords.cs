namespace Ostrel.Board;

/// <summary>A cell kept closed to the refill for a while.</summary>
public sealed class LockPosTime(CoordinateInt pos, float time)
{
    /// <summary>The closed cell.</summary>
    public CoordinateInt pos = pos;

    /// <summary>Seconds left until it opens.</summary>
    public float time = time;
}

/// <summary>Reward items that wait some turns before they arrive.</summary>
public sealed class ProfitItemRecord
{
    /// <summary>The rewards, by kind and count.</summary>
    public readonly List<(ProfitItemEnum item, int count)> profitItemList = [];

    /// <summary>Turn openings still to pass before they arrive.</summary>
    public int putInRoundRemain;
}

/// <summary>A cell of a matched chain, whose neighbours take a hit.</summary>
public struct CreateRoundMatch(CoordinateInt coordinate, PiecesType piecesType)
{
    /// <summary>The chain's cell.</summary>
    public CoordinateInt coordinate = coordinate;

    /// <summary>The chain's colour.</summary>
    public PiecesType piecesType = piecesType;
}

/// <summary>A neighbouring cell that is about to take a hit.</summary>
public sealed class HandleRoundMatch(int column = -1, int row = -1)
{
    /// <summary>The cell to hit.</summary>
    public CoordinateInt coordinate = new(column, row);

    /// <summary>What hits it.</summary>
    public MatchTypeEnum matchType;

    /// <summary>The colour of what hits it.</summary>
    public PiecesType piecesType;

    /// <summary>The match event the hit belongs to.</summary>
    public ulong matchUUID;
}

/// <summary>An effect hit, whose neighbours take a hit.</summary>
public struct EffectRoundRecord(int column, int row, MatchTypeEnum matchType, PiecesType piecesType, ulong matchUUID)
{
    /// <summary>The column of the cell the effect hit.</summary>
    public int column = column;

    /// <summary>The row of the cell the effect hit.</summary>
    public int row = row;

    /// <summary>The effect's kind.</summary>
    public MatchTypeEnum matchType = matchType;

    /// <summary>The colour of the piece it hit there.</summary>
    public PiecesType piecesType = piecesType;

    /// <summary>The match event the hit belongs to.</summary>
    public ulong matchUUID = matchUUID;
}

/// <summary>One target of a colour bomb.</summary>
public struct RecordColorMatch(int column, int row, ulong piecesID, bool existCoverItem)
{
    /// <summary>The column of the target's cell when it was aimed at.</summary>
    public int column = column;

    /// <summary>The row of the target's cell when it was aimed at.</summary>
    public int row = row;

    /// <summary>The id of the target piece.</summary>
    public ulong piecesID = piecesID;

    /// <summary>An item lies over the target, and takes the strike.</summary>
    public bool existCoverItem = existCoverItem;

    /// <summary>Seconds the strike has flown so far, where strikes fly one by one.</summary>
    public float delayTime;

    /// <summary>The strike has landed.</summary>
    public bool hadHandle;
}

/// <summary>One flying fish. Its target is (-1, -1) until one is chosen.</summary>
public struct FishFlyInfo(
    PiecesType piecesType,
    FishMixType fishMixType,
    int startColumn,
    int startRow,
    int targetColumn = -1,
    int targetRow = -1,
    bool attachJam = false)
{
    /// <summary>The id of the fish piece that sent it; -1 for a fish that no piece sent.</summary>
    public long fishPiecesID = -1;

    /// <summary>The colour of the fish.</summary>
    public PiecesType piecesType = piecesType;

    /// <summary>The second effect it carries, and sets off where it lands.</summary>
    public FishMixType fishMixType = fishMixType;

    /// <summary>The mission its target serves; none when it aims at an obstacle or at random.</summary>
    public MissionTypeEnum targetForMission;

    /// <summary>It carries jam to its target.</summary>
    public bool attachJam = attachJam;

    /// <summary>The column it takes off from.</summary>
    public int startColumn = startColumn;

    /// <summary>The row it takes off from.</summary>
    public int startRow = startRow;

    /// <summary>The column it lands on; -1 until chosen.</summary>
    public int targetColumn = targetColumn;

    /// <summary>The row it lands on; -1 until chosen.</summary>
    public int targetRow = targetRow;
}
