namespace Ostrel.Board;

/// <summary>Whether a block is a piece or an item.</summary>
public enum BlockTypeEnum
{
    /// <summary>Not yet made, or cleared by a reset.</summary>
    Block_None = 0,

    /// <summary>A <see cref="Pieces"/>.</summary>
    Block_Pieces = 1,

    /// <summary>An <see cref="ItemBase"/>.</summary>
    Block_Item = 2,
}

/// <summary>
/// How far a block is on its way off the board. A hit or a rule moves it on; the match engine counts it down in every
/// tick of play; nothing but a reset brings it back.
/// </summary>
public enum MatchState
{
    /// <summary>On the board and idle.</summary>
    MatchState_None = 0,

    /// <summary>Hit for good, for the seconds of its match time, which the match engine counts down.</summary>
    MatchState_Matching = 1,

    /// <summary>Its match time is over: it leaves its cell at the next update.</summary>
    MatchState_MatchOver = 2,
}

/// <summary>Whether a block is recovering from a hit that left it standing, and so takes no further hit.</summary>
public enum MatchRecoverState
{
    /// <summary>Open to hits.</summary>
    MatchRecover_None = 0,

    /// <summary>Recovering for the seconds of <see cref="BlockBase.MatchRecoverTime"/>, then back to none.</summary>
    MatchRecover_Ing = 1,
}

/// <summary>Whether the refill is moving a block. It starts when a piece begins to fall and ends in its cell.</summary>
public enum DropState
{
    /// <summary>At rest in its cell.</summary>
    DropState_None = 0,

    /// <summary>On its way into its cell, between the centres of two cells.</summary>
    DropState_Dropping = 1,
}

/// <summary>How a piece falls under the gravity refill; the flow refill leaves it at none.</summary>
public enum DropType
{
    /// <summary>At rest, or moved by the flow refill.</summary>
    DropType_None = 0,

    /// <summary>Straight down.</summary>
    DropType_Vertical = 1,

    /// <summary>Down and to the left, into a cell that nothing can fall into straight.</summary>
    DropType_SlantLeft = 2,

    /// <summary>Down and to the right, into a cell that nothing can fall into straight.</summary>
    DropType_SlantRight = 3,
}
