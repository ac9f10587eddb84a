/*
 * Checks that calls which change the game are refused while a message is being delivered, and that
 * the refusal leaves no trace. `Play` runs one fixed move with or without a listener that makes
 * such a call, and returns the board, the score and the order of messages for comparison.
 * `CallsAndMoments` crosses the calls with three points of delivery. Two further tests cover a
 * refusal that the receiver does not catch, and asking for the swap tip from inside a receiver,
 * which is allowed.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Tests.Director;

/// <summary>What a receiver may do while the engine is telling it something, in the middle of the engine's call.</summary>
public class DeliveryTests
{
    /// <summary>
    /// Each key is the method's own name because it serves twice: to pick the call and as the text
    /// that the exception message must contain. A new entry therefore needs `nameof` of the method
    /// it calls.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDirector>> GameChangingCalls = new()
    {
        [nameof(GameDirector.matchGameLoop)] = director => director.matchGameLoop(Game.Frame),
        [nameof(GameDirector.loadLevelData)] = director => director.loadLevelData("{}", new MatchVec2(0, 0)),
        [nameof(GameDirector.gameStart)] = director => director.gameStart(),
        [nameof(GameDirector.exitGame)] = director => director.exitGame(),
        [nameof(GameDirector.trySwapPieces)] = director => director.trySwapPieces(6, 7, 6, 8),
        [nameof(GameDirector.tryClickEffectPiecesMatch)] = director => director.tryClickEffectPiecesMatch(0, 0),
        [nameof(GameDirector.operateWithAI)] = director => director.operateWithAI(),
        [nameof(GameDirector.useHammerItem)] = director => director.useHammerItem(4, 4),
        [nameof(GameDirector.useCrossMatchItem)] = director => director.useCrossMatchItem(4, 4),
        [nameof(GameDirector.useBombPropAtColumnRow)] = director => director.useBombPropAtColumnRow(4, 4),
        [nameof(GameDirector.useHorPropAtRow)] = director => director.useHorPropAtRow(4),
        [nameof(GameDirector.useVerPropAtColumn)] = director => director.useVerPropAtColumn(4, true),
        [nameof(GameDirector.useRandomMatchProp)] = director => director.useRandomMatchProp(),
        [nameof(GameDirector.useShuffleItem)] = director => director.useShuffleItem(),
        [nameof(GameDirector.useForceSwapItem)] = director => director.useForceSwapItem(6, 7, 6, 8),
        [nameof(GameDirector.randomChangeToEffectPieces)] = director =>
            director.randomChangeToEffectPieces([(PiecesEffectType.PiecesEffect_Bomb, 2)], null),
        [nameof(GameDirector.fixedPosChangeToEffectPieces)] = director =>
            director.fixedPosChangeToEffectPieces([(PiecesEffectType.PiecesEffect_Bomb, 1)], [new(4, 4)]),
        [nameof(GameDirector.useProfitItem)] = director =>
            director.useProfitItem([(ProfitItemEnum.ProfitItem_Bomb, 1)], true, 0),
    };

    /// <summary>
    /// Gives 18 calls times 3 moments, 54 cases. The call is passed by name and not as a delegate,
    /// so that the runner can show each case readably.
    /// </summary>
    public static TheoryData<string, MsgDispatchType> CallsAndMoments()
    {
        var cases = new TheoryData<string, MsgDispatchType>();
        foreach (string call in GameChangingCalls.Keys)
        {
            cases.Add(call, Msg_NormalMatchChain); // in the middle of a tick
            cases.Add(call, Msg_IntoNextTurn); // as the next turn opens, at the end of a tick
            cases.Add(call, Msg_SwapPieces); // inside the host's own call
        }

        return cases;
    }

    /// <summary>
    /// The comparison relies on two plays of the same level and move giving the same result, so a
    /// difference must come from the attempted call.
    /// </summary>
    [Theory]
    [MemberData(nameof(CallsAndMoments))]
    public void A_call_that_changes_the_game_is_refused_from_inside_a_receiver_and_changes_nothing(
        string call, MsgDispatchType moment)
    {
        var undisturbed = Play(attempt: null, moment);

        // A moment can come more than once in a play, so each refusal is collected.
        var errors = new List<Exception>();
        var attempted = Play(director =>
        {
            // The refusal is caught inside the receiver so that the delivery goes on. The test
            // below covers what happens when it is not caught.
            try
            {
                GameChangingCalls[call](director);
            }
            catch (Exception error)
            {
                errors.Add(error);
            }
        }, moment);

        // Needed because the check on the next line passes for an empty list, which is what an
        // accepted call or a moment that never came would leave.
        Assert.NotEmpty(errors);
        // `IsType` wants the exact type, so an error from the call's own work, such as a failed
        // load of "{}", does not count as a refusal.
        Assert.All(errors, error => Assert.Contains(call, Assert.IsType<InvalidOperationException>(error).Message));
        Assert.Equal(undisturbed, attempted);
    }

    [Fact]
    public void A_receiver_that_lets_the_refusal_escape_stops_the_host_call_and_leaves_a_game_that_plays_on()
    {
        using var game = Game.WithRows(". . A", "A A B A");
        bool tried = false;
        Listener.On(Msg_NormalMatchChain, () =>
        {
            if (!tried)
            {
                // Set before the call because `exitGame` throws here; set after it, the flag would
                // stay false and the second `Settle` would throw as well.
                tried = true;
                game.Director.exitGame();
            }
        });
        game.Swap(from: (2, 1), to: (2, 0));

        // The exception travels from the receiver through the tick to the host. The next `Settle`
        // then has to finish the same turn from where it was cut off.
        Assert.Throws<InvalidOperationException>(() => game.Settle());
        game.Settle();

        // The exit had no effect: the director is still the current instance.
        Assert.Same(game.Director, GameDirector.getInstance());
        Assert.Equal(GameState_WaitSwap, game.State);
        // One combo message shows that the interrupted turn was ended once and not repeated.
        Assert.Single(game.Seen<MsgEncourageMatchCombo>());
    }

    [Fact]
    public void A_receiver_may_ask_for_the_tip_while_the_tip_is_told_and_every_receiver_hears_the_same_tip()
    {
        using var game = Game.WithRows(". . A", "A A B A");
        var heard = new List<(MatchSwap? Swap, MatchChain? Chain)>();
        bool asked = false;
        Listener.On(Msg_SwapTipsInfo, () =>
        {
            // Asking again posts the tip again, so without this flag the listener would call
            // itself without end.
            if (!asked)
            {
                asked = true;
                game.Director.getSwapMatchInfoMsg();
            }
        });
        MsgDispatch.getInstance().registMsgReceive(new TipReceiver(heard));

        game.Director.getSwapMatchInfoMsg();

        // The receiver hears the outer and the nested delivery. The nested one must not replace or
        // clear the data that the outer one is still handing round.
        Assert.Equal(2, heard.Count);
        // Without this check two empty tips would count as equal.
        Assert.NotNull(heard[0].Swap);
        Assert.Equal(heard[0], heard[1]);
    }

    /// <summary>
    /// A null `attempt` registers no listener and gives the undisturbed play to compare with.
    /// </summary>
    private static (string Picture, int Score, string Messages) Play(Action<GameDirector>? attempt, MsgDispatchType moment)
    {
        using var game = Game.WithRows(". . A", "A A B A");
        if (attempt != null)
            Listener.On(moment, () => attempt(game.Director));

        game.Swap(from: (2, 1), to: (2, 0)).Settle();
        // The types are joined in order of arrival, so a missing, extra or displaced message makes
        // the strings differ.
        string messages = string.Join(" ", game.Messages.Select(message => message.MsgType));
        return (game.Picture(), game.Director.getCurrentScore(), messages);
    }

    /// <summary>
    /// `Listener.On` takes a callback without arguments, so a receiver of its own is needed to see
    /// what the tip carries.
    /// </summary>
    private sealed class TipReceiver(List<(MatchSwap?, MatchChain?)> heard) : MsgDispatchDelegate
    {
        public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
        {
            if (msgData is MsgSwapTipsInfo tip)
                heard.Add((tip.matchSwap, tip.matchChain));
        }
    }
}
