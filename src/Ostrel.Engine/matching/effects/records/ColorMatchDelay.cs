using Ostrel.Board;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

/// <summary>A colour bomb against one colour.</summary>
public sealed class ColorMatchDelay(
    int column, int row, PiecesType piecesType, ulong colorPiecesID, List<RecordColorMatch> willMatchRecordList,
    float timeSet)
    : MatchEffectDelay(column, row, timeSet, DelayMatch_Color, MatchType_Color)
{
    /// <summary>The colour bomb itself; only the second generation keeps it.</summary>
    public Pieces? colorPieces;

    /// <summary>The targets. This is the builder's own list, shared with the message that announces them.</summary>
    public readonly List<RecordColorMatch> willMatchRecordList = willMatchRecordList;

    public int matchStep;

    /// <summary>The next target to reveal.</summary>
    public int checkIndex;

    /// <summary>The aim colour; none lets the second generation choose it later.</summary>
    public PiecesType PiecesType { get; set; } = piecesType;

    public ulong ColorPiecesID { get; set; } = colorPiecesID;
}

/// <summary>A colour bomb swapped with a line, bomb or fish.</summary>
public sealed class ColorWithNormalEffectDelay(
    EffectSwapEnum effectSwapType, ulong colorPiecesID, List<Pieces> piecesRecrodList, PiecesType aimPiecesType)
    : MatchEffectDelay(-1, -1, Cof_EffectColorWithEffectWaitTime_1, DelayMatch_ColorWithNormalEffect)
{
    /// <summary>The first generation's targets, all chosen at the start. This is the builder's own list.</summary>
    public readonly List<Pieces> piecesRecrodList = piecesRecrodList;

    /// <summary>The second generation's targets, which join one by one.</summary>
    public readonly List<RecordColorWithEffectMatch> recordTargetPiecesList = [];

    /// <summary>Targets that were released because a cover took the hit; they are not picked again.</summary>
    public readonly List<ulong> recordJoinedNotChangeIdList = [];

    /// <summary>The aim colour; none lets the second generation choose it later.</summary>
    public PiecesType aimPiecesType = aimPiecesType;

    /// <summary>The swapped special piece; only the second generation keeps it.</summary>
    public Pieces? effectPieces;

    public int matchStep;

    /// <summary>The next target of the first generation to fire.</summary>
    public int checkIndex;

    public EffectSwapEnum EffectSwapType { get; set; } = effectSwapType;

    public ulong ColorPiecesID { get; set; } = colorPiecesID;
}

/// <summary>A piece that a second-generation colour bomb is about to turn into a special piece.</summary>
public sealed class RecordColorWithEffectMatch(Pieces targetPieces)
{
    public readonly Pieces targetPieces = targetPieces;

    /// <summary>Seconds since the target joined.</summary>
    public float delayTime;

    /// <summary>The target has been turned and queued, or released.</summary>
    public bool hadHandle;
}

/// <summary>Two swapped colour bombs.</summary>
public sealed class ColorWithColorMatchDelay(int columnA, int rowA, int columnB, int rowB, float timeSet)
    : MatchEffectDelay(columnA, rowA, timeSet, DelayMatch_ColorWithColor, MatchType_ColorWithColor)
{
    public readonly int columnA = columnA, rowA = rowA, columnB = columnB, rowB = rowB;

    /// <summary>That half of the rings has left the match zone.</summary>
    public bool completeA, completeB;

    /// <summary>The two bombs lie in one row rather than in one column.</summary>
    public readonly bool horizontalRelation = rowA == rowB;

    /// <summary>Rings done.</summary>
    public int MatchTimes { get; set; }
}
