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

/// <summary>The lock counters of a cell. Each locks while above 0; rules raise and lower them in pairs.</summary>
public enum ChessBoardStateEnum
{
    /// <summary>Names no counter; what is counted under it does nothing.</summary>
    ChessBoardState_None = 0,

    /// <summary>Nothing drops into the cell, as while a swap or an effect holds it.</summary>
    ChessBoardState_ForbidFill = 1,

    /// <summary>A hit is on its way: the cell is not chosen again and its piece cannot be swapped.</summary>
    ChessBoardState_SingleMatch = 2,
}

/// <summary>What has already happened to a cell in this frame.</summary>
[Flags]
public enum CBMatchTagEnum
{
    /// <summary>Nothing yet.</summary>
    CBMatchTag_None = 0,

    /// <summary>An effect has hit the cell, so an effect's hit from beside passes it by in this frame.</summary>
    CBMatchTag_HadEffectMatch = 1,

    /// <summary>For a chain's hit from beside; no rule of the engine sets it.</summary>
    CBMatchTag_HadPiecesRoundMatch = 2,
}
