namespace Ostrel.Board;

/// <summary>Where a level stands.</summary>
public enum GameState
{
    /// <summary>Not started, or over: ticks do nothing.</summary>
    GameState_None = 0,

    /// <summary>Waiting for the player's move.</summary>
    GameState_WaitSwap = 1,

    /// <summary>The board is playing.</summary>
    GameState_Matching = 2,

    /// <summary>A pause before the next state.</summary>
    GameState_DelayToNext = 3,

    /// <summary>The level is won, and shown as won.</summary>
    GameState_AllComplete = 4,

    /// <summary>The remaining moves turn into special pieces.</summary>
    GameState_ClearingStep = 5,

    /// <summary>Lasts one tick, in which the result is posted.</summary>
    GameState_GameOver = 6,
}
