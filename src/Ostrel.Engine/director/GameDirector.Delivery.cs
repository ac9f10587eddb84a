using System.Runtime.CompilerServices;
using Ostrel.Messages;

namespace Ostrel.Director;

// A receiver is told of an event from inside the engine's own call, half-way through what that call does. A move, a
// booster, a load, an exit or another tick made there would act on a board that is neither before nor after it.
public sealed partial class GameDirector
{
    /// <summary>The error of a call that changes the game, made from inside <c>receiveMsg</c>.</summary>
    private static void refuseDuringDelivery([CallerMemberName] string call = "")
    {
        if (MsgDispatch.isDelivering)
        {
            throw new InvalidOperationException(
                $"{call} was called while the engine was delivering a message, and did nothing: make it after the "
                + "engine's call has returned.");
        }
    }
}
