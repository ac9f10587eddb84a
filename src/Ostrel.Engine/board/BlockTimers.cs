/*
 * Sets a block's state together with its seconds left, then counts those down until the state
 * changes. The advance methods don't check the state, so callers must advance only a timer that
 * was started.
 */
namespace Ostrel.Board;

/// <summary>A block's two timers: its match, and its recovery from a hit that left it standing.</summary>
internal static class BlockTimers
{
    public static void startMatching(this ItemBase item) => item.startMatching(item.itemMatchProcessTime());

    public static void startMatching(this ItemBase item, float seconds)
    {
        item.MatchState = MatchState.MatchState_Matching;
        item.MatchProcessTime = seconds;
    }

    public static void startRecovery(this BlockBase block, float seconds)
    {
        block.MatchRecoverState = MatchRecoverState.MatchRecover_Ing;
        block.MatchRecoverTime = seconds;
    }

    public static void advanceMatch(this BlockBase block, float dTime)
    {
        block.MatchProcessTime -= dTime;
        // Zero counts as over, so a match started with 0 seconds ends at its first advance.
        if (block.MatchProcessTime <= 0)
            block.MatchState = MatchState.MatchState_MatchOver;
    }

    /// <returns>Whether the recovery has just ended.</returns>
    public static bool advanceRecovery(this BlockBase block, float dTime)
    {
        block.MatchRecoverTime -= dTime;
        // From 0.1 seconds in steps of 0.06, the first call leaves 0.04 and returns false; the
        // second passes zero and returns true.
        if (block.MatchRecoverTime > 0)
            return false;

        block.MatchRecoverState = MatchRecoverState.MatchRecover_None;
        return true;
    }
}
