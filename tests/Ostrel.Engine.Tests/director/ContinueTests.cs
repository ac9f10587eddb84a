/*
 * Checks when a lost level may be taken up again and that a refused continue changes nothing. The
 * helper `At` plays a small level to a named moment and then drops the messages so far, so a test
 * sees only what its own calls cause. `Continues` turns a readable name into a call on the
 * director, and the theories pair moments and calls by these strings. An unknown call name throws
 * at the lookup, but an unknown moment passes through `At` without an error and behaves like "in
 * play". In these tests a posted loss leaves the state at `GameState_None`, and an accepted
 * continue leads from there to `GameState_WaitSwap`.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.ProfitItemEnum;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Tests.Director;

public class ContinueTests
{
    /// <summary>
    /// The amounts include zero, negative numbers and rewards that add no moves, because a continue
    /// has to be judged by what it leaves to play with and not by the mere fact of the call.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDirector>> Continues = new()
    {
        ["15 seconds"] = director => director.increaseTimeToContinue(15),
        ["no seconds"] = director => director.increaseTimeToContinue(0),
        ["5 seconds less"] = director => director.increaseTimeToContinue(-5),
        ["5 moves"] = director => director.increaseStepToContinue(5),
        ["no moves"] = director => director.increaseStepToContinue(0),
        ["3 moves less"] = director => director.increaseStepToContinue(-3),
        ["no rewards"] = director => director.reborn([]),
        ["a colour bomb and double fish"] = director => director.reborn([(ProfitItem_Color, 1), (ProfitItem_DoubleFish, 1)]),
        ["2 moves less as a reward"] = director => director.reborn([(ProfitItem_AddStep1, -2)]),
        ["5 moves as a reward"] = director => director.reborn([(ProfitItem_AddStep5, 1)]),
    };

    /// <summary>
    /// In the tick before the result the state is already `GameState_GameOver` but no result has
    /// been posted, so a continue is still too early. After a final loss the result has been
    /// posted, yet the level offers no way back.
    /// </summary>
    [Theory]
    [InlineData("before the start")]
    [InlineData("in play")]
    [InlineData("in the tick before the result")]
    [InlineData("after a win")]
    [InlineData("after a final loss")]
    [InlineData("after a failed load")]
    public void A_continue_acts_only_once_a_loss_has_been_posted(string moment)
    {
        using var game = At(moment);
        GameDirector director = game.Director;
        var before = (director.MatchState, director.getRemainStep(), director.getRemainTime());

        Assert.False(director.checkHaveRebornCondition());
        // The three calls run one after another on the same game, so a single accepted one shows
        // up in the messages or in the tuple compared below.
        foreach (var call in new[] { "5 moves", "15 seconds", "5 moves as a reward" })
            Continues[call](director);

        Assert.Empty(game.Messages);
        Assert.Equal(before, (director.MatchState, director.getRemainStep(), director.getRemainTime()));
    }

    /// <summary>
    /// A second `gameStart` must neither post a message nor move the state, even when the level is
    /// already over.
    /// </summary>
    [Theory]
    [InlineData("in play")]
    [InlineData("in the tick before the result")]
    [InlineData("after a loss")]
    [InlineData("after a win")]
    public void A_level_starts_once_for_each_load(string moment)
    {
        using var game = At(moment);
        GameState before = game.State;

        game.Director.gameStart();

        Assert.Empty(game.Messages);
        Assert.Equal(before, game.State);
    }

    /// <summary>
    /// Both calls come while the result is pending. If either took effect, the tick could resume
    /// play and the host would never hear of the loss.
    /// </summary>
    [Fact]
    public void The_tick_that_ends_a_level_posts_its_result_whatever_the_host_called_before_it()
    {
        using var game = At("in the tick before the result");
        game.Director.gameStart();
        Continues["5 moves"](game.Director);

        game.Tick();

        Assert.False(game.Seen<MsgGameOver>().Single().victory);
        Assert.Equal(GameState_None, game.State);
        Assert.True(game.Director.checkHaveRebornCondition());
    }

    /// <summary>
    /// With `timed` false the level has run out of moves, so seconds do not help; with `timed` true
    /// the clock has run out, so moves do not help. The other cases use the right kind in an amount
    /// of zero or less, or rewards without any moves.
    /// </summary>
    [Theory]
    [InlineData(false, "15 seconds")]
    [InlineData(false, "no moves")]
    [InlineData(false, "3 moves less")]
    [InlineData(false, "no rewards")]
    [InlineData(false, "a colour bomb and double fish")]
    [InlineData(false, "2 moves less as a reward")]
    [InlineData(true, "5 moves")]
    [InlineData(true, "5 moves as a reward")]
    [InlineData(true, "no seconds")]
    [InlineData(true, "5 seconds less")]
    public void A_continue_that_leaves_nothing_to_play_with_is_refused_and_the_loss_stands(bool timed, string call)
    {
        using var game = timed ? Game.WithRows().WithSeconds(1) : Game.WithRows().WithMoves(1).PassTurn();
        // The loss is played out first and its messages dropped, so that the empty list asserted
        // below speaks of the continue alone.
        game.RunUntil(() => game.State == GameState_None).Forget();

        Continues[call](game.Director);
        // Sixty ticks give an effect that starts late the time to show itself.
        game.Tick(60);

        Assert.Empty(game.Messages);
        Assert.Equal((GameState_None, 0, 0f), (game.State, game.Director.getRemainStep(), game.Director.getRemainTime()));
        // The refused reward list contains a double fish, so this checks that no part of the list
        // was applied before the refusal.
        Assert.False(game.Pool.DoubleAmountFish);
        Assert.True(game.Director.checkHaveRebornCondition());

        // The right kind of continue still works afterwards, which proves that the refused one did
        // not use up the chance.
        Continues[timed ? "15 seconds" : "5 moves"](game.Director);
        Assert.Equal(GameState_WaitSwap, game.State);
    }

    [Fact]
    public void A_level_without_a_limit_is_lost_before_its_first_move_and_cannot_be_continued()
    {
        // The first two numbers of `missionLimit` are the seconds and the moves, so this level has
        // neither.
        using var game = Game.WithRows().With("missionLimit", "[0,0,100,200,300]");
        Assert.Equal((GameState_None, 0), (game.State, game.Director.getMoveStep()));

        foreach (var call in new[] { "5 moves", "15 seconds", "5 moves as a reward" })
            Continues[call](game.Director);

        Assert.Empty(game.Messages);
        Assert.False(game.Director.checkHaveRebornCondition());
    }

    /// <summary>
    /// The receiver continues again from inside the running `reborn`. One move comes from the
    /// reward, so a second accepted continue would show 2 moves instead of 1.
    /// </summary>
    [Fact]
    public void A_receiver_told_of_a_continues_rewards_cannot_continue_the_same_loss_again()
    {
        using var game = At("after a loss");
        GameDirector director = game.Director;
        Listener.On(Msg_ProfitItemTakeEffect, () => director.increaseStepToContinue(1));

        director.reborn([(ProfitItem_AddStep1, 1), (ProfitItem_Color, 1)]);

        Assert.Equal(1, director.getRemainStep());
        // The count is read again after the game has settled, in case the inner call was only put
        // off.
        Assert.Equal(GameState_WaitSwap, game.Settle().State);
        Assert.Equal(1, director.getRemainStep());
    }

    [Theory]
    [InlineData("5 moves")]
    [InlineData("5 moves as a reward")]
    public void A_receiver_of_the_loss_that_continues_at_once_sees_the_level_over_and_then_taken_up(string call)
    {
        using var game = At("in the tick before the result");
        Listener.On(Msg_GameOver, () => Continues[call](game.Director));
        game.Forget();

        game.Tick();

        // The order matters to a host that follows the state: the level is first seen to end and
        // only then to resume, although both happen within one tick and the continue is called
        // from inside the result message.
        Assert.Equal(
            [(GameState_GameOver, GameState_None), (GameState_None, GameState_WaitSwap)],
            game.Seen<MsgGameStateChange>().Select(change => (change.lastState, change.nowState)));
        Assert.Equal(GameState_WaitSwap, game.State);
        Assert.False(game.Director.checkHaveRebornCondition());
    }

    /// <summary>The guide tells a host to ask when the result arrives.</summary>
    [Theory]
    [InlineData("after a loss", true)]
    [InlineData("after a win", false)]
    [InlineData("after a final loss", false)]
    public void A_host_learns_whether_it_may_offer_a_continue_with_the_result(string moment, bool offered)
    {
        List<(MsgDispatchType, bool)> asked = [];
        // The listener has to be in place before `At` brings the result about. It uses the
        // lambda's own `game` parameter because the outer variable is not assigned until `At`
        // returns.
        using var game = At(moment, onTheWay: game => Listener.On(Msg_GameOver, () =>
            asked.Add((Msg_GameOver, game.Director.checkHaveRebornCondition()))));

        // One entry in the list also shows that the result was posted once.
        Assert.Equal([(Msg_GameOver, offered)], asked);
        Assert.Equal(offered, game.Director.checkHaveRebornCondition());
    }

    /// <summary>
    /// `onTheWay` runs after the load and before the start, so listeners added there hear the whole
    /// course of the level.
    /// </summary>
    private static Game At(string moment, Action<Game>? onTheWay = null)
    {
        // The win swaps the A at (2, 1) down into "A A B", which makes the three A the mission
        // asks for with the only move. The final loss turns "A A B A" into "A A A B"; with no
        // creators only B is left, and no shuffle can make a move from that.
        var game = moment switch
        {
            "after a win" => Game.WithRows(". . A", "A A B").WithMoves(1).WithMissions((Mission_ColorA, 3)),
            "after a final loss" => Game.WithRows("A A B A").Sized(4, 1).WithoutCreators(),
            _ => Game.WithRows().WithMoves(1),
        };
        game.Load();
        onTheWay?.Invoke(game);
        if (moment != "before the start")
            game.Start();

        switch (moment)
        {
            // It stops as soon as the state turns to `GameState_GameOver`, which is one tick
            // before the result is posted.
            case "in the tick before the result":
                game.Swap((6, 7), (6, 8)).RunUntil(() => game.State == GameState_GameOver);
                break;
            case "after a loss":
                game.PassTurn();
                break;
            case "after a win":
                game.Swap((2, 1), (2, 0)).Settle();
                break;
            case "after a final loss":
                game.Swap((3, 0), (2, 0)).Settle();
                break;
            // A loss that could be continued comes first, so the test shows that the failed load
            // takes that chance away.
            case "after a failed load":
                game.PassTurn();
                Assert.Throws<LevelLoadException>(() => game.Director.loadLevelData("""{"column":0}""", default));
                break;
        }

        return game.Forget();
    }
}
