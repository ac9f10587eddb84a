namespace Ostrel.Board;

/// <summary>
/// Where a level stands, as <c>GameDirector.MatchState</c> reads it. The director moves it on by itself and posts
/// <c>MsgGameStateChange</c> at every change; a level load returns it to <see cref="GameState_None"/> from any state.
/// </summary>
public enum GameState
{
    /// <summary>
    /// Nothing runs, and ticks do nothing: before <c>gameStart</c>, after a load, and once a game over is posted.
    /// <c>gameStart</c> leaves it for matching; continuing a lost level leaves it for the next move.
    /// </summary>
    GameState_None = 0,

    /// <summary>
    /// Waiting for the player's move; entered when a turn opens (with <c>Msg_IntoNextTurn</c>) or a lost level is
    /// continued. Only the swap in flight advances. Left when a move lands or the random booster is used (matching),
    /// when another booster is used (a pause), or when the time of a timed level is up (game over).
    /// </summary>
    GameState_WaitSwap = 1,

    /// <summary>
    /// The board plays: every control updates in each tick, and then the end of the turn is checked. Entered by
    /// <c>gameStart</c>, a landed move, the random booster, the end of a pause and the finale. Once the board is at
    /// rest, left for a pause while a rule or a skill plays, for the next move, or for the finale or the game over.
    /// </summary>
    GameState_Matching = 2,

    /// <summary>
    /// A pause of some seconds, for the host to show what happened: a booster's wind-up, a rule between moves, a skill,
    /// a shuffle, a change of zone, the moment before a win. When it runs out, the state it leads to is entered.
    /// </summary>
    GameState_DelayToNext = 3,

    /// <summary>
    /// The level is won and shown as won, with <c>Msg_AllComplete</c>, for <c>Cof_ShowAllCompleteTime</c> seconds.
    /// Then the special pieces left fire (matching), the moves left become special pieces, or the game is over.
    /// </summary>
    GameState_AllComplete = 4,

    /// <summary>
    /// The finale of a won level: one move left becomes a special piece every <c>Cof_StepToEffectGapTime</c>
    /// seconds. Once none is left and the last has landed, the board plays them out (matching).
    /// </summary>
    GameState_ClearingStep = 5,

    /// <summary>
    /// The level is over, won or lost: entered when a finale ends, the moves or time run out, a mission cannot be met
    /// or a shuffle fails. Lasts one tick, which posts <c>MsgGameOver</c> and then enters none.
    /// </summary>
    GameState_GameOver = 6,
}
