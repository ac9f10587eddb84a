/*
 * Checks the boosters and rewards a player can use, driving a whole game through its director.
 * Each test sets up a board with Game, calls the director, runs the loop as far as needed and
 * reads the messages sent, the state and the remaining moves. Boosters act at once and only while
 * a move is awaited; rewards can be granted at once, after a delay or with a revival.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.ProfitItemEnum;

namespace Ostrel.Tests.Director;

public class BoosterTests
{
    /// <summary>
    /// No reward is expected for this number; it shares a list with known rewards to show that it
    /// is passed over.
    /// </summary>
    private const ProfitItemEnum Unknown = (ProfitItemEnum)12;

    /// <summary>
    /// The keys are the names used in the test data. The boosters that take a position aim at
    /// column 2, row 3, so their strikes overlap.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDirector>> Boosters = new()
    {
        ["hammer"] = director => director.useHammerItem(2, 3),
        ["cross"] = director => director.useCrossMatchItem(2, 3),
        ["bomb"] = director => director.useBombPropAtColumnRow(2, 3),
        ["row"] = director => director.useHorPropAtRow(3),
        ["column up"] = director => director.useVerPropAtColumn(2, true),
        ["column down"] = director => director.useVerPropAtColumn(2, false),
        ["random"] = director => director.useRandomMatchProp(),
        ["shuffle"] = director => director.useShuffleItem(),
    };

    /// <summary>
    /// The cross hits 9 + 9 - 1 = 17 pieces, as its lines share one cell, and the bomb hits 5 x 5 =
    /// 25.
    /// </summary>
    [Theory]
    [InlineData("hammer", 1)]
    [InlineData("cross", 17)]
    [InlineData("bomb", 25)]
    [InlineData("row", 9)]
    [InlineData("column up", 9)]
    [InlineData("column down", 9)]
    [InlineData("random", 4)]
    public void A_booster_strikes_once_for_no_move_and_only_while_a_move_is_awaited(string booster, int piecesHit)
    {
        using var game = Game.WithRows();

        Boosters[booster](game.Director);
        int announced = game.Messages.Count;
        // The first booster is still at work, so each of these calls, the same booster included,
        // must be refused without a message.
        foreach (var another in Boosters.Values)
            another(game.Director);

        Assert.Equal(MsgDispatchType.Msg_ChessBoardWillChange, game.Messages[0].MsgType);
        Assert.Equal(announced, game.Messages.Count);
        // Stopping at the first ordinary match keeps pieces cleared by later cascades out of the
        // count.
        game.RunUntil(() => game.State == GameState_WaitSwap || game.Seen<MsgNormalMatchChain>().Count > 0);
        Assert.Equal(piecesHit, game.Seen<MsgPiecesMatch>().Count);
        Assert.Equal((GameState_WaitSwap, 20), (game.Settle().State, game.Director.getRemainStep()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shuffle_booster_pauses_only_if_it_finds_an_arrangement(bool found)
    {
        using var game = Game.WithRows("A A B A C D").Sized(6, 1).WithoutCreators().Start();
        // Three A pieces can be arranged into a possible match. Turning one into E leaves two, and
        // no colour has three any more.
        if (!found)
            game.PieceAt(0, 0).PiecesType = PiecesType.PiecesType_E;

        game.Director.useShuffleItem();

        Assert.Equal(MsgDispatchType.Msg_ChessBoardWillChange, game.Messages[0].MsgType);
        Assert.Equal(found ? [true] : [], game.Seen<MsgShuffle>().Select(shuffle => shuffle.useItem));
        Assert.Equal(found ? GameState_DelayToNext : GameState_WaitSwap, game.State);
    }

    [Fact]
    public void A_booster_needs_something_it_can_hit()
    {
        // The last row given is row 0, so the "#" cells are row 1. The calls below meet the "a"
        // cell, an element no hit reaches, a column past the edge, a row of "#" and a negative
        // column.
        using var game = Game.WithRows("# # # # # # # # #", "a . . A")
            .Put((1, 0), Ele_ChocMachine).Put((2, 0), Ele_Snow, 2);

        game.Director.useHammerItem(0, 0);
        game.Director.useCrossMatchItem(1, 0);
        game.Director.useBombPropAtColumnRow(9, 0);
        game.Director.useHorPropAtRow(1);
        game.Director.useVerPropAtColumn(-1, true);

        Assert.Empty(game.Messages);
        Assert.True(game.Director.checkUseHammerEnable(2, 0));
        // The snow can be hammered, but no piece is there to return.
        Assert.Null(game.Director.checkHammerItemMatchPieces(2, 0));
        Assert.Same(game.PieceAt(3, 0), game.Director.checkHammerItemMatchPieces(3, 0));
    }

    [Fact]
    public void A_cross_is_one_event_to_an_element_that_both_its_lines_reach()
    {
        using var game = Game.WithRows().WithoutCreators().Put((3, 3), Ele_Gopher);

        game.Director.useCrossMatchItem(3, 3);
        // The extra time lets the rest of both lines arrive, so a second count would show up.
        game.RunUntil<MsgItemMatch>().RunFor(0.3f);

        Assert.Single(game.Seen<MsgItemMatch>());
    }

    [Fact]
    public void The_random_booster_leaves_out_picks_that_find_no_cell()
    {
        using var game = Game.WithRows("- -").Sized(2, 1).WithoutCreators();

        var cells = game.Director.useRandomMatchProp()!.ToList();

        Assert.InRange(cells.Count, 2, 4);
        Assert.All(cells, cell => Assert.True(game.Director.isValidColumnRow(cell.column, cell.row)));
        Assert.Equal(GameState_None, game.Settle().State);
    }

    [Fact]
    public void A_conversion_passes_over_pieces_in_a_swap_and_hands_back_what_it_could_not_place()
    {
        using var game = Game.WithRows("A B").Swap((0, 0), (1, 0));
        // The call reduces this list in place. Two of the three positions are in the swap, so one
        // piece is placed and 3 - 1 = 2 remain.
        List<(PiecesEffectType, int)> wanted = [(PiecesEffect_Color, 3)];

        Assert.True(game.Director.fixedPosChangeToEffectPieces(wanted, [new(0, 0), new(1, 0), new(2, 0)]));

        Assert.Equal([(PiecesEffect_Color, 2)], wanted);
        Assert.Same(game.PieceAt(2, 0), game.Seen<MsgRandomChangeToEffectPieces>()[0].effectPiecesList.Single());
        // The lock on swapping must be released again, or no later move could be made.
        Assert.Equal(0, game.Settle().Pool.globalLockSwapTimes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_conversion_that_changes_nothing_leaves_the_possible_moves_as_they_were(bool random)
    {
        using var game = Game.WithRows("B A C A A");
        // The piece is fetched before the swap moves it. It has a move to lose: exchanged with C
        // it gives B C A A A.
        var moving = game.PieceAt(1, 0);
        int moves = game.Director.getAllSwapEnableData().Count;
        game.Swap((0, 0), (1, 0));

        bool converted = random
            ? game.Director.randomChangeToEffectPieces([], null)
            : game.Director.fixedPosChangeToEffectPieces([(PiecesEffect_Bomb, 1)], [new(0, 0)]);

        Assert.False(converted);
        var possible = game.Settle().Director.getAllSwapEnableData();
        Assert.Equal(moves, possible.Count);
        Assert.Contains(possible, swap => swap.PiecesA == moving || swap.PiecesB == moving);
    }

    [Fact]
    public void Rewards_given_at_once_add_moves_double_the_fish_and_place_special_pieces()
    {
        using var game = Game.WithRows();

        // AddStep3 taken twice gives 6 moves, 20 + 6 = 26. DoubleFish works even with a count of
        // 0, and BombAndLine taken twice gives two bombs and two lines.
        game.Director.useProfitItem(
            [(ProfitItem_AddStep3, 2), (Unknown, 1), (ProfitItem_DoubleFish, 0), (ProfitItem_BombAndLine, 2)], true, 0);

        var granted = game.Seen<MsgProfitItemTakeEffect>().Single();
        Assert.Equal((true, 6), (granted.doubleFishEnable, granted.addStepNum));
        Assert.Equal((true, 26), (game.Pool.DoubleAmountFish, game.Director.getRemainStep()));
        var placed = game.Seen<MsgRandomChangeToEffectPieces>().Single().effectPiecesList.ConvertAll(p => p.EffectType);
        // The line direction may be either one, but both lines must share it, hence placed[2]
        // twice.
        Assert.Equal([PiecesEffect_Bomb, PiecesEffect_Bomb, placed[2], placed[2]], placed);
        Assert.Contains(placed[2], new[] { PiecesEffect_Horizontal, PiecesEffect_Vertical });
    }

    [Fact]
    public void Delayed_rewards_wait_their_turns_across_levels_and_arrive_together()
    {
        using var game = Game.WithRows();
        List<(ProfitItemEnum, int)> rewards = [(ProfitItem_AddStep2, 2)];
        game.Director.useProfitItem(rewards, false, 1);
        game.Director.useProfitItem([(ProfitItem_DoubleFish, 1)], false, 1);
        // Emptying the caller's list must not cancel the reward, so the director cannot rely on
        // that list later.
        rewards.Clear();

        Assert.Empty(game.PassTurn().Seen<MsgProfitItemTakeEffect>());
        game.Director.loadLevelData(game.LevelText(), default);
        game.Director.gameStart();

        var granted = game.Settle().Seen<MsgProfitItemTakeEffect>().Single();
        Assert.Equal((true, 4), (granted.doubleFishEnable, granted.addStepNum));
    }

    [Fact]
    public void The_special_pieces_of_a_revival_are_placed_as_play_resumes()
    {
        using var game = Game.WithRows().WithMoves(1).PassTurn();

        // The only move has been spent, so the two moves left at the end are the ones granted
        // here.
        game.Director.reborn([(ProfitItem_Color, 1), (ProfitItem_AddStep1, 2)]);

        var placed = game.Seen<MsgRandomChangeToEffectPieces>().Single().effectPiecesList.Single();
        Assert.Equal(PiecesEffect_Color, placed.EffectType);
        Assert.Equal((GameState_WaitSwap, 2), (game.Settle().State, game.Director.getRemainStep()));
    }
}
