namespace Ostrel.Board;

/// <summary>Whether a block is a piece or an item.</summary>
public enum BlockTypeEnum
{
    Block_None = 0,
    Block_Pieces = 1,
    Block_Item = 2,
}

/// <summary>How far a block is on its way off the board.</summary>
public enum MatchState
{
    MatchState_None = 0,

    /// <summary>Hit for good; it goes when its match time is over.</summary>
    MatchState_Matching = 1,

    /// <summary>Removed at the next update.</summary>
    MatchState_MatchOver = 2,
}

/// <summary>Whether a block is recovering from a hit that left it standing.</summary>
public enum MatchRecoverState
{
    MatchRecover_None = 0,
    MatchRecover_Ing = 1,
}

/// <summary>Whether the refill is moving a block.</summary>
public enum DropState
{
    DropState_None = 0,
    DropState_Dropping = 1,
}

/// <summary>How a piece falls under the gravity refill.</summary>
public enum DropType
{
    DropType_None = 0,
    DropType_Vertical = 1,
    DropType_SlantLeft = 2,
    DropType_SlantRight = 3,
}
