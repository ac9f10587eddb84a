namespace Ostrel.Board;

/// <summary>A cell kept closed to the refill for a while.</summary>
public sealed class LockPosTime(CoordinateInt pos, float time)
{
    public CoordinateInt pos = pos;
    public float time = time;
}

/// <summary>Reward items that wait some turns before they arrive.</summary>
public sealed class ProfitItemRecord
{
    public readonly List<(ProfitItemEnum item, int count)> profitItemList = [];
    public int putInRoundRemain;
}

/// <summary>A cell of a matched chain, whose neighbours take a hit.</summary>
public struct CreateRoundMatch(CoordinateInt coordinate, PiecesType piecesType)
{
    public CoordinateInt coordinate = coordinate;
    public PiecesType piecesType = piecesType;
}

/// <summary>A neighbouring cell that is about to take a hit.</summary>
public sealed class HandleRoundMatch(int column = -1, int row = -1)
{
    public CoordinateInt coordinate = new(column, row);
    public MatchTypeEnum matchType;
    public PiecesType piecesType;
    public ulong matchUUID;
}

/// <summary>An effect hit, whose neighbours take a hit.</summary>
public struct EffectRoundRecord(int column, int row, MatchTypeEnum matchType, PiecesType piecesType, ulong matchUUID)
{
    public int column = column;
    public int row = row;
    public MatchTypeEnum matchType = matchType;
    public PiecesType piecesType = piecesType;
    public ulong matchUUID = matchUUID;
}

/// <summary>One target of a colour bomb.</summary>
public struct RecordColorMatch(int column, int row, ulong piecesID, bool existCoverItem)
{
    public int column = column;
    public int row = row;
    public ulong piecesID = piecesID;
    public bool existCoverItem = existCoverItem;
    public float delayTime;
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
    public long fishPiecesID = -1;
    public PiecesType piecesType = piecesType;
    public FishMixType fishMixType = fishMixType;
    public MissionTypeEnum targetForMission;
    public bool attachJam = attachJam;
    public int startColumn = startColumn;
    public int startRow = startRow;
    public int targetColumn = targetColumn;
    public int targetRow = targetRow;
}
