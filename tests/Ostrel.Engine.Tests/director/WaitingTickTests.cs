/*
 * Holds the idle frame to zero bytes of garbage, for both models and with or without a time limit.
 */
using Ostrel.Board;
using Ostrel.Messages;

namespace Ostrel.Tests.Director;

public class WaitingTickTests
{
    [Theory]
    [InlineData(Model.A, false)]
    [InlineData(Model.B, false)]
    [InlineData(Model.A, true)]
    [InlineData(Model.B, true)]
    public void A_game_that_waits_for_a_move_makes_no_garbage(Model model, bool timed)
    {
        var level = Game.WithRows().Under(model);
        using var game = (timed ? level.WithSeconds(100) : level).Settle();
        MsgDispatch.getInstance().clearMsgReceive();
        // One tick goes unmeasured, so that work done only once does not count against the hundred
        // ticks below.
        game.Tick();

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(GameState.GameState_WaitSwap, game.State);
    }
}
