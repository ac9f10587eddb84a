namespace Ostrel.Board;

/// <summary>The layer of an item in its cell.</summary>
public enum OrderTypeEnum
{
    /// <summary>No layer: any number of such items share a cell.</summary>
    OrderType_None = 0,

    /// <summary>Under the piece.</summary>
    OrderType_Bottom = 1,

    /// <summary>In place of the piece.</summary>
    OrderType_Pieces = 2,

    /// <summary>Over the piece.</summary>
    OrderType_Top = 3,
}

/// <summary>The lock counters of a cell.</summary>
public enum ChessBoardStateEnum
{
    ChessBoardState_None = 0,

    /// <summary>Nothing drops into the cell.</summary>
    ChessBoardState_ForbidFill = 1,

    /// <summary>A hit is on its way: the cell is not chosen again and its piece cannot be swapped.</summary>
    ChessBoardState_SingleMatch = 2,
}

/// <summary>What has already happened to a cell in this frame.</summary>
[Flags]
public enum CBMatchTagEnum
{
    CBMatchTag_None = 0,
    CBMatchTag_HadEffectMatch = 1,
    CBMatchTag_HadPiecesRoundMatch = 2,
}
