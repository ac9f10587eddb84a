/*
 * Checks that moves, seconds, star scores, mission targets and the score stay between 0 and
 * `int.MaxValue` whatever the host adds or takes away. `Adjustments` names the host calls, and the
 * two theories look them up by those names. One theory compares all the counts straight after the
 * call, while the other lets the game settle to see that running out of moves loses the level in
 * the ordinary way. The remaining tests cover a move that is still being played and a score close
 * to the limit.
 */
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.ProfitItemEnum;

namespace Ostrel.Tests.Director;

public class CountTests
{
    /// <summary>
    /// The amounts are chosen to pass one end of the range, so plain int arithmetic would give a
    /// negative count or wrap around.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDirector>> Adjustments = new()
    {
        ["4 moves more at the most"] = director =>
        {
            // The limit is raised to the maximum first, so that the 4 moves added next have no
            // room left.
            director.resetStepLimit(int.MaxValue);
            director.increaseStep(4);
        },
        ["30 moves less"] = director => director.increaseStep(-30),
        ["a move limit of -1"] = director => director.resetStepLimit(-1),
        ["moves as a reward beyond the most"] = director =>
            director.useProfitItem([(ProfitItem_AddStep5, int.MaxValue), (ProfitItem_AddStep1, 1)], true, 0),
        ["15 seconds less"] = director => director.increaseTime(-15),
        ["star scores below 0"] = director => director.resetStarScore(-1, -2, int.MinValue),
        ["a target raised beyond the most"] = director => director.addMissionTargetNum(Mission_ColorF, int.MaxValue),
        ["a target lowered below 0"] = director => director.addMissionTargetNum(Mission_ColorF, -10_000),
    };

    /// <summary>
    /// No move is made here: the level is lost because the waiting game finds no moves left.
    /// </summary>
    [Theory]
    [InlineData("30 moves less")]
    [InlineData("a move limit of -1")]
    public void Moves_taken_away_while_the_game_waits_lose_the_level_which_a_continue_takes_up_again(string adjustment)
    {
        using var game = Game.WithRows();
        GameDirector director = game.Director;

        Adjustments[adjustment](director);
        game.Settle();

        Assert.Equal(GameState_None, game.State);
        Assert.False(Assert.Single(game.Seen<MsgGameOver>()).victory);
        Assert.True(director.checkHaveRebornCondition());
        // Exactly 3 moves must remain. Had the count been allowed to fall below 0, for example to
        // -10, the continue would leave -7.
        director.increaseStepToContinue(3);
        Assert.Equal((GameState_WaitSwap, 3), (game.State, director.getRemainStep()));
    }

    /// <summary>Moves left and the limit, seconds left, the three star scores and the target.</summary>
    [Theory]
    [InlineData("4 moves more at the most", "2147483647 2147483647, 10, 100 200 300, 9999")]
    [InlineData("30 moves less", "0 20, 10, 100 200 300, 9999")]
    [InlineData("a move limit of -1", "0 0, 10, 100 200 300, 9999")]
    [InlineData("moves as a reward beyond the most", "2147483647 20, 10, 100 200 300, 9999")]
    [InlineData("15 seconds less", "20 20, 0, 100 200 300, 9999")]
    [InlineData("star scores below 0", "20 20, 10, 0 0 0, 9999")]
    [InlineData("a target raised beyond the most", "20 20, 10, 100 200 300, 2147483647")]
    [InlineData("a target lowered below 0", "20 20, 10, 100 200 300, 0")]
    public void A_host_adjustment_leaves_every_count_between_0_and_the_most_an_int_holds(string adjustment, string counts)
    {
        // The numbers are 10 seconds, 20 moves and the star scores 100, 200 and 300, which is
        // where the unchanged parts of the expected strings come from.
        using var game = Game.WithRows().With("missionLimit", "[10,20,100,200,300]");
        GameDirector director = game.Director;

        Adjustments[adjustment](director);

        Assert.Equal(counts, $"{director.getRemainStep()} {director.getStepLimit()}, {director.getRemainTime()}, "
            + $"{director.getOneStarScore()} {director.getTwoStarScore()} {director.getThreeStarScore()}, "
            + $"{director.getMissionTarget()[Mission_ColorF]}");
        // The message has to carry a capped number too, since adding up the huge reward would wrap
        // to a negative one. Cases that grant no reward post no such message and pass here.
        Assert.All(game.Seen<MsgProfitItemTakeEffect>(), granted => Assert.True(granted.addStepNum > 0));
    }

    [Fact]
    public void A_move_in_flight_when_the_moves_are_taken_away_leaves_none_rather_than_fewer()
    {
        using var game = Game.WithRows();

        game.Director.operateWithAI();
        // The move has been made but not yet played out. Its cost is charged against a count that
        // is now 0, which must not become -1.
        game.Director.resetStepLimit(0);
        game.Settle();

        Assert.Equal(0, game.Seen<MsgStepConsume>().Single().remainStep);
        Assert.Equal(0, game.Director.getRemainStep());
        Assert.False(game.Seen<MsgGameOver>().Single().victory);
    }

    [Fact]
    public void The_score_stops_at_the_most_an_int_holds()
    {
        using var game = Game.WithRows();
        // Only 10 points of room are left, so a match worth 30 would wrap to a negative score if
        // it were simply added.
        game.Pool.CurrentScore = new SafeInt(int.MaxValue - 10);

        game.PassTurn();

        Assert.Equal(int.MaxValue, game.Director.getCurrentScore());
        // The host follows the score through the messages, so the last one has to show the same
        // capped value as the director.
        Assert.Equal(int.MaxValue, game.Seen<MsgScoreUpdate>().Last().currentScore);
    }
}
