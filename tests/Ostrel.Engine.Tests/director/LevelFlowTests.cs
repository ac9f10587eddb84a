/*
 * Checks the course of a level: the end of a turn, a win with moves or time left over, shuffles,
 * losses, continues and the timed pauses between states. Most tests play a small board with
 * `Settle` or `RunUntil` and then compare the messages, because their order is what a host relies
 * on. `States` reduces them to the states entered. Boards without creators get no new pieces,
 * which keeps scores and leftover pieces predictable.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Tests.Director;

public class LevelFlowTests
{
    [Fact]
    public void A_turn_ends_with_its_combo_then_the_state_then_the_opening_of_the_next()
    {
        using var game = Game.WithRows().PassTurn();

        Assert.Equal(
            [Msg_EncourageMatchCombo, Msg_GameStateChange, Msg_IntoNextTurn],
            game.Messages.TakeLast(3).Select(m => m.MsgType));
        // The combo counts the matches of the whole turn, so it must equal the lists of all its
        // chain messages added together.
        Assert.Equal(
            game.Seen<MsgNormalMatchChain>().Sum(m => m.normalMatchList.Count),
            game.Seen<MsgEncourageMatchCombo>().Single().maxBonus);
    }

    /// <summary>
    /// The first `GameState_Matching` is the winning move, the second fires the special pieces
    /// already on the board, and the third fires those made from the moves left in
    /// `GameState_ClearingStep`.
    /// </summary>
    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_win_fires_the_special_pieces_then_turns_each_move_left_into_one(Model model)
    {
        using var game = Game.WithRows("A|").Under(model).WithMoves(4).WithMissions((Mission_ColorC, 3)).PassTurn();

        Assert.Equal(
            [
                GameState_Matching, GameState_DelayToNext, GameState_AllComplete, GameState_Matching,
                GameState_ClearingStep, GameState_Matching, GameState_GameOver, GameState_None,
            ],
            States(game));
        Assert.Single(game.Messages, m => m.MsgType == Msg_AllComplete);
        // Of 4 moves one wins the level, so 3 are converted, and each of them scores 2500 once.
        Assert.Equal(3, game.Seen<MsgStepToEffect>().Count);
        Assert.Equal(3, game.Seen<MsgScoreUpdate>().SelectMany(m => m.recordList).Count(r => r.score == 2500));
        MsgGameOver result = game.Seen<MsgGameOver>().Single();
        Assert.True(result.victory);
        Assert.Equal((3, 1, 3), (result.getStar, result.useStep, result.remainStepCompleteMission));
        // A piece that passes this test at the end would be a special piece that never fired.
        Assert.DoesNotContain(game.Pool.piecesNumberCache.Values, piece => piece.couldSwapMatchDirectly());
    }

    /// <summary>
    /// The match scores 30, and reaching a star score exactly is enough: 10, 20, 30 gives three
    /// stars and 10, 30, 31 gives two. With 50 as the first star score the result is raised to 50
    /// and 30 is reported as the score really earned. The zeros for the second and third star do
    /// not add stars then.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 3, 30, 0)]
    [InlineData(10, 30, 31, 2, 30, 0)]
    [InlineData(30, 31, 32, 1, 30, 0)]
    [InlineData(50, 0, 0, 1, 50, 30)]
    public void A_timed_win_ends_at_once_and_is_worth_at_least_one_star(
        int one, int two, int three, int stars, int finalScore, int shortScore)
    {
        using var game = Game.WithRows("A|").WithoutCreators().WithSeconds(60).WithMissions((Mission_ColorC, 3));
        game.Director.resetStarScore(one, two, three);

        MsgGameOver result = game.PassTurn().Seen<MsgGameOver>().Single();

        // There are no moves to convert, so `GameState_ClearingStep` does not occur between the
        // win and its result.
        Assert.Equal([GameState_AllComplete, GameState_GameOver, GameState_None], States(game).TakeLast(3));
        Assert.Equal((stars, finalScore, shortScore), (result.getStar, result.finalScore, result.notGetOneStarScore));
    }

    /// <summary>
    /// The first case sets both switches and expects fish, so fish goes before lines. With neither
    /// switch the kind is drawn by ratio.
    /// </summary>
    [Theory]
    [InlineData(true, true, PiecesEffect_Fish, PiecesEffect_Fish)]
    [InlineData(false, true, PiecesEffect_Vertical, PiecesEffect_Horizontal)]
    [InlineData(false, false, PiecesEffect_Bomb, PiecesEffect_Bomb)]
    public void The_host_chooses_what_the_moves_left_become_and_where(
        bool fish, bool lines, PiecesEffectType either, PiecesEffectType or)
    {
        using var game = Game.WithRows("A B A B A").WithoutCreators().WithMoves(4).WithMissions((Mission_ColorC, 3));
        // One of 4 moves wins the level, leaving 3 to convert, exactly as many as there are A
        // pieces here.
        Pieces[] wanted = [game.PieceAt(0, 0), game.PieceAt(2, 0), game.PieceAt(4, 0)];
        // With these ratios at zero, bombs are what remains to be drawn when the host sets no
        // switch.
        foreach (var unwanted in new[] { PiecesEffect_Fish, PiecesEffect_Vertical, PiecesEffect_Horizontal })
            Cof_SetEffectCreateRatio((int)unwanted, 0);
        if (fish)
            game.Director.setStepFixedChangeToFly();
        if (lines)
            game.Director.setStepFixedChangeToLine();
        game.Director.setStepChangeFirstPiecesType(PiecesType.PiecesType_A);

        // Stops once the last move is converted, before the new pieces fire and disappear.
        game.Swap((6, 7), (6, 8)).RunUntil(() => game.Director.getRemainStep() == 0);

        Assert.All(wanted, piece => Assert.Contains(piece.EffectType, new[] { either, or }));
    }

    [Fact]
    public void Moves_lapse_when_no_piece_is_left_to_convert()
    {
        // The swap gives "A A A O", so after the match only O is left, and it is not converted.
        using var game = Game.WithRows("A A O A").Sized(4, 1).WithoutCreators().WithMissions((Mission_ColorA, 3));

        game.Swap((3, 0), (2, 0)).Settle();

        Assert.Empty(game.Seen<MsgStepToEffect>());
        // One of 20 moves was used. The count still drops to 0, but the result reports the 19 that
        // were left at the win.
        Assert.Equal((0, 19), (game.Director.getRemainStep(), game.Seen<MsgGameOver>()[0].remainStepCompleteMission));
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_and_lost_for_good_if_that_fails()
    {
        // The match leaves B C D C D C, where no single swap lines up three. The three C are
        // enough for a shuffle to find a possible move.
        using (var game = Game.WithRows("A A B A C D C D C").Sized(9, 1).WithoutCreators())
        {
            game.Swap((3, 0), (2, 0)).Settle();

            Assert.False(game.Seen<MsgShuffle>().Single().useItem);
            Assert.Equal(GameState_WaitSwap, game.State);
        }

        // Here only B is left, so no order of the pieces can give a move.
        using var hopeless = Game.WithRows("A A B A").Sized(4, 1).WithoutCreators().Swap((3, 0), (2, 0)).Settle();
        hopeless.Director.increaseStepToContinue(5);

        Assert.False(hopeless.Seen<MsgGameOver>().Single().victory);
        Assert.False(hopeless.Director.checkHaveRebornCondition());
        // The 19 moves are unchanged; an accepted continue would have made them 24.
        Assert.Equal((GameState_None, 19), (hopeless.State, hopeless.Director.getRemainStep()));
    }

    [Fact]
    public void A_skill_that_strikes_on_the_last_move_is_shown_longer_and_silences_the_combo()
    {
        // Counts the frames spent in `GameState_DelayToNext` from the moment the skill strikes.
        // The same move is played with 1 and with 2 moves, so that the two counts differ only by
        // the extra wait before a loss.
        int PausedFrames(int moves)
        {
            using var game = Game.WithRows().WithMoves(moves);
            game.Director.increaseSkill(SkillTypeEnum.SkillType_Create_Vine, 1, 1, null);
            game.Swap((6, 7), (6, 8)).RunUntil<MsgSkillVineHandle>();

            int frames = 0;
            for (; game.State == GameState_DelayToNext; frames++)
                game.Tick();
            // Settling first lets the turn finish, so a combo message that comes late would also
            // be caught.
            Assert.Empty(game.Settle().Seen<MsgEncourageMatchCombo>());
            return frames;
        }

        float extra = (PausedFrames(moves: 1) - PausedFrames(moves: 2)) * Game.Frame;
        // Each count is a whole number of frames and can be off by one, which makes two frames of
        // tolerance for the difference.
        Assert.Equal(Cof_Time_Skill_DelayWaitGameOver, extra, 2 * Game.Frame);
    }

    [Fact]
    public void Only_a_lost_level_can_be_continued()
    {
        using var game = Game.WithRows(". . A", "A A B").WithMoves(1).WithMissions((Mission_ColorA, 3));

        // Called before the loss, so it must not count: with 5 moves added, the turn played next
        // would not end the level.
        game.Director.increaseStepToContinue(5);
        Assert.Equal(GameState_None, game.PassTurn().State);

        game.Director.increaseStepToContinue(1);
        Assert.Equal((GameState_WaitSwap, 1), (game.State, game.Director.getRemainStep()));

        // This turn wins the level, and the reward that follows it must leave the win and the 0
        // moves as they are.
        game.Swap((2, 1), (2, 0)).Settle().Director.reborn([(ProfitItemEnum.ProfitItem_AddStep5, 1)]);
        Assert.Equal([false, true], game.Seen<MsgGameOver>().Select(result => result.victory));
        Assert.Equal((GameState_None, 0), (game.State, game.Director.getRemainStep()));
    }

    [Fact]
    public void A_move_cut_off_by_the_clock_plays_out_when_the_level_is_continued()
    {
        using var game = Game.WithRows("@ D").WithSeconds(5);
        // The swap starts with less than a tenth of a second on the clock, so the time runs out
        // before the move has scored.
        game.RunUntil(() => game.Director.getRemainTime() < 0.1f).Swap((0, 0), (1, 0)).Settle();
        Assert.Equal((GameState_None, 0), (game.State, game.Director.getCurrentScore()));

        game.Director.increaseTimeToContinue(100);
        game.Settle();

        // The swap from before the loss is finished now, without the player making it again.
        Assert.Single(game.Seen<MsgColorMatchOver>());
        Assert.True(game.Director.isCurrrentSwapPiecesEnable());
    }

    [Fact]
    public void The_host_may_continue_while_it_is_being_told_the_result_but_must_exit_after()
    {
        using var game = Game.WithRows().WithMoves(1);
        GameDirector director = game.Director;
        Action answer = () => director.increaseStepToContinue(1);
        // The listener calls through the variable and does not hold the first action, so the new
        // `answer` assigned below takes effect for the second loss.
        Listener.On(Msg_GameOver, () => answer());

        Assert.Equal(GameState_WaitSwap, game.PassTurn().State);

        // A failed assertion here would be thrown out of the message and through `Settle`, so it
        // fails the test.
        answer = () => Assert.Throws<InvalidOperationException>(director.exitGame);
        // Uses the single move that the continue gave, which leads to the second loss.
        director.operateWithAI();
        Assert.Equal(GameState_None, game.Settle().State);
        Assert.Same(director, GameDirector.getInstance());
    }

    /// <summary>
    /// NaN compares false with every number and an infinite time is never used up, so a wait that
    /// stored one of them would have no end.
    /// </summary>
    [Theory]
    [InlineData("matchGameLoop", float.NaN)]
    [InlineData("matchGameLoop", float.PositiveInfinity)]
    [InlineData("setCurrentStateTime", float.NaN)]
    [InlineData("increaseCurrentStateTime", float.NaN)]
    [InlineData("increaseCurrentStateTime", float.PositiveInfinity)]
    [InlineData("intoDelayToNextState", float.NaN)]
    public void Seconds_that_are_not_a_number_are_refused_so_that_no_wait_is_left_that_never_ends(
        string call, float seconds)
    {
        using var game = Game.WithRows(". . A", "A A B A");
        game.Swap(from: (2, 1), to: (2, 0)).Tick(20);
        GameDirector director = game.Director;
        Action act = call switch
        {
            "matchGameLoop" => () => director.matchGameLoop(seconds),
            "setCurrentStateTime" => () => director.setCurrentStateTime(seconds),
            "increaseCurrentStateTime" => () => director.increaseCurrentStateTime(seconds),
            _ => () => director.intoDelayToNextState(GameState_Matching, seconds, null),
        };

        Assert.Throws<ArgumentOutOfRangeException>(act);
        // The refused call is repeated inside a pause known to be running, whatever the state was
        // after the 20 ticks.
        director.intoDelayToNextState(GameState_Matching, 0.5f, null);
        Assert.Throws<ArgumentOutOfRangeException>(act);

        // The game gets back to waiting for a swap, so neither refused value was kept.
        Assert.Equal(GameState_WaitSwap, game.Settle().State);
    }

    [Fact]
    public void A_new_pause_replaces_the_running_one_even_when_that_ones_end_began_it()
    {
        using var game = Game.WithRows();
        List<string> ended = [];

        // This pause is replaced at once, so neither its action nor its move to
        // `GameState_GameOver` may ever happen.
        game.Director.intoDelayToNextState(GameState_GameOver, 0.1f, () => ended.Add("replaced"));
        game.Director.intoDelayToNextState(GameState_WaitSwap, 0.5f, () => ended.Add("kept"));
        game.Director.useProfitItem([(ProfitItemEnum.ProfitItem_Bomb, 1)], true, 0);
        game.Settle();

        Assert.Equal(["kept"], ended);
        // The second `GameState_DelayToNext` follows the end of the kept pause. It has to run its
        // course into `GameState_Matching` and must not be wiped out by the pause that ended
        // before it.
        Assert.Equal(
            [GameState_DelayToNext, GameState_WaitSwap, GameState_DelayToNext, GameState_Matching, GameState_WaitSwap],
            States(game));
    }

    [Fact]
    public void A_board_that_loses_its_moves_after_every_shuffle_ends_the_level()
    {
        using var game = Game.WithRows().Sized(5, 5).Start();
        game.Director.useShuffleItem();

        // The condition is used to recolour the board each time it is asked, which undoes what a
        // shuffle has achieved. The loop ends only when the level gives up.
        game.RunUntil(() =>
        {
            // Along a row the colour number grows by 1 and along a column by 2, modulo 5. Row 0
            // reads 0 1 2 3 4 and row 1 reads 2 3 4 0 1, so each colour occurs once per row and
            // column, and one swap can bring at most two of them into a line.
            foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
                game.PieceAt(column, row).PiecesType = PiecesType.PiecesType_A + (column + 2 * row) % 5;
            return game.State == GameState.GameState_None;
        });

        // The level ends like one whose shuffle fails: lost, with no continue on offer.
        Assert.False(game.Director.checkHaveRebornCondition());
    }

    private static IEnumerable<GameState> States(Game game) => game.Seen<MsgGameStateChange>().Select(m => m.nowState);
}
