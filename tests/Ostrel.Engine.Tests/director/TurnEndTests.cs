/*
 * Checks what happens between a move and the next wait for input: the order of the rules at the
 * end of a turn, the change of focus, defeat, the finale after a win, and the limits that make
 * long chains stop. Short scenarios run to rest with Settle or stop at a chosen message with
 * RunUntil. The long ones tick frame by frame under a fixed bound, so that play without end fails
 * the test and does not hang it. Several of them depend on a fixed seed together with a fixed
 * swap, so a change to either, or to the order of random draws, can turn them into a different
 * scenario.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.DirectionTypeEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Tests.Director;

public class TurnEndTests
{
    /// <summary>
    /// Counted in frames: 36,000 of them, which are 600 seconds at 60 frames a second.
    /// </summary>
    private const int TenMinutes = 60 * 600;

    /// <summary>
    /// Serves both as the expected order and as the filter in StepsTaken. A message type that is
    /// not listed here goes unnoticed by the tests that use it.
    /// </summary>
    private static readonly MsgDispatchType[] Steps =
    [
        Msg_ItemTransBoard, Msg_ItemFlyJump, Msg_ItemEggBrood, Msg_ChameleonEffect, Msg_SkillRepairFence,
        Msg_IntoNextTurn,
    ];

    /// <summary>A level with something to do at every step, whose egg the player has already cracked.</summary>
    private static Game Busy()
    {
        var game = Game.WithRows("A B . . . . . . A~").WithoutCreators().With("eggNum", "1")
            .Put((0, 0), Ele_TransBoard, 1, 1, 0).Put((1, 0), Ele_TransBoard, 1, 0, 0)
            .Put((1, 4), Ele_Fly).Put((4, 0), Ele_Egg)
            .BeforeLoad(director => director.increaseSkill(SkillTypeEnum.SkillType_Repair_Fence, 1, 1, null));
        // The hit is given to the egg itself and not played on the board, so the setup does not go
        // through a move.
        game.ItemAt<ItemEgg>(4, 0)!.itemMatchDecreaseLevel(1, new MatchInfoDef(MatchTypeEnum.MatchType_Bomb));
        return game;
    }

    /// <summary>
    /// Keeps the order and the repeats of the messages, so a rule that acts twice shows up twice.
    /// </summary>
    private static List<MsgDispatchType> StepsTaken(Game game) =>
        [.. game.Messages.Select(message => message.MsgType).Where(Steps.Contains)];

    [Fact]
    public void The_rules_take_their_turns_in_order_and_once_each()
    {
        using var game = Busy().PassTurn();

        // Each of the two moving boards reports its own hand-over.
        Assert.Equal([Msg_ItemTransBoard, .. Steps], StepsTaken(game));
    }

    [Fact]
    public void After_a_booster_only_the_rules_that_need_no_move_act()
    {
        using var game = Busy();

        game.Director.useHammerItem(3, 8);

        // The boards, the fly, the chameleon and the fence skill are all set up in Busy, yet stay
        // idle because a booster is not a move.
        Assert.Equal([Msg_ItemEggBrood, Msg_IntoNextTurn], StepsTaken(game.Settle()));
    }

    [Fact]
    public void Leftover_honey_goes_before_the_focus_moves_and_a_skill_strikes_after()
    {
        // The two focus points show rows 0 to 8 and then rows 6 to 14. The snow at (3, 0) lies in
        // the first view only and the snow at (4, 14) in the second only, so one hammer blow
        // finishes the first view but not the mission.
        using var game = Game.WithRows(["*", .. Enumerable.Repeat("", 7)]).Sized(9, 15).With("focus", "[4,4, 4,10]")
            .WithMissions((Mission_Snow, 2)).Put((3, 0), Ele_Snow).Put((4, 14), Ele_Snow).Put((7, 0), Ele_Honey)
            .Start();
        game.Director.increaseSkill(SkillTypeEnum.SkillType_Repair_Fence, 0, 1, null);

        game.Director.useHammerItem(3, 0);
        // Stopping right at the focus change splits the order in two: the honey must be gone by
        // now, and the skill may strike only in the Settle below.
        game.RunUntil<MsgChessboardFocusChange>();

        Assert.Equal(0, game.Count(Ele_Honey));
        Assert.Empty(game.Seen<MsgSkillRepairFence>());
        Assert.Single(game.Settle().Seen<MsgSkillRepairFence>());
    }

    [Fact]
    public void A_chocolate_mission_without_chocolate_is_lost_for_good()
    {
        // The mission wants two, but the board holds a single chocolate. Once the hammer removes
        // it, nothing is left that could grow the second.
        using var game = Game.WithRows().WithMissions((Mission_Chocolate, 2)).Put((0, 0), Ele_Chocolate);

        game.Director.useHammerItem(0, 0);

        Assert.False(game.Settle().Seen<MsgGameOver>().Single().victory);
        Assert.False(game.Director.checkHaveRebornCondition());
    }

    [Theory]
    [InlineData(Model.A, 4)]
    [InlineData(Model.B, 1)]
    public void A_finale_whose_blasts_make_ever_more_special_pieces_still_ends(Model model, int seed)
    {
        // Three colours that also match in squares: nearly every refill makes a chain, and a finale fires what it makes.
        using var game = Game.WithRows().Under(model).Seeded((ulong)seed).With("colorEnable", "[0,0,0,1,1,1,0]")
            .WithMoves(30).WithMissions((Mission_ColorC, 3))
            .Configured(() => (Cof_MatchSquare, Cof_MaxColorWhenComplete) = (2, 1));
        // This swap has to win the level with moves to spare, since the finale is what the test is
        // about.
        game.Swap((6, 7), (6, 8));

        // Reaching GameState_None ends the loop early. If the bound is hit first, no game over has
        // been sent and Single throws below.
        for (int frames = 0; frames < TenMinutes && game.State != GameState.GameState_None; frames++)
            game.Tick();

        Assert.True(game.Seen<MsgGameOver>().Single().victory);
    }

    [Theory]
    [InlineData(9, 36, false, 2)]
    [InlineData(80, 9, false, 3)]
    [InlineData(9, 36, true, 1)]
    public void A_turn_whose_chains_set_off_long_lines_over_three_colours_still_ends(
        int columns, int rows, bool flow, int seed)
    {
        // Special pieces keep a colour and fire in chains: a line along the long side brings in so many new pieces
        // that their chains make more lines than went off. The flow takes model B's speeds, which are a second's.
        using var game = Game.WithRows([.. Enumerable.Repeat(string.Join(' ', Enumerable.Repeat("?", columns)), rows)])
            .Sized(columns, rows).Under(Model.A).Seeded((ulong)seed).With("colorEnable", "[1,1,1,0,0,0,0]")
            .Configured(() =>
            {
                if (flow)
                    (Cof_DropModel, Cof_VerticalDropSpeedStart, Cof_VerticalDropSpeedUp, Cof_VerticalDropMaxSpeed) =
                        (2, 2.94f, 17.04f, 10.65f);
            })
            .Start();

        game.Director.operateWithAI();
        int frames = 0;
        // The state alone is not enough: a swap that is still travelling leaves it at
        // GameState_WaitSwap, so the loop also asks whether a swap is being handled.
        for (; frames < TenMinutes && (game.State != GameState.GameState_WaitSwap || game.Director.isCurrentSwapHandling());
            frames++)
        {
            game.Tick();
        }

        Assert.True(frames < TenMinutes, $"The turn goes on after ten minutes of play:\n{game.Picture()}");
    }

    [Theory]
    [InlineData(Model.A, 16)]
    [InlineData(Model.B, 16)]
    public void A_finale_past_its_bound_still_fires_every_special_piece_and_every_move_left(Model model, int seed)
    {
        // Four colours on a big board: its first blasts make special pieces faster than it fires them.
        using var game = Game.WithRows().Sized(20, 20).Under(model).Seeded((ulong)seed)
            .With("colorEnable", "[1,1,1,1,0,0,0]").WithMoves(100).WithMissions((Mission_ColorC, 3));
        game.Swap((17, 18), (17, 19));

        for (int frames = 0; frames < TenMinutes && game.State != GameState.GameState_None; frames++)
            game.Tick();

        Assert.True(game.Seen<MsgGameOver>().Single().victory);
        // The swap used one of the 100 moves, and each of the other 99 must be turned into an
        // effect, even past the bound.
        Assert.Equal(99, game.Seen<MsgStepToEffect>().Count);
        // Empty cells give null here, which does not equal true, so only real pieces can fail the
        // check.
        Assert.DoesNotContain(
            game.Pool._chessBoard.Cast<Pieces?>(), pieces => pieces?.couldSwapMatchDirectly() == true);
    }

    [Theory]
    [InlineData(1, "DEF")]
    [InlineData(2, "BCDEF")]
    public void The_finale_may_bring_back_every_colour_that_is_not_excluded(int option, string colours)
    {
        using var game = Game.WithRows().WithoutCreators().With("colorEnable", "[0,0,0,1,1,1,0]").WithMoves(1)
            .With("colorProbability", "[[0, 0,0,0,1,1,1]]").WithMissions((Mission_ColorC, 3))
            .Configured(() => Cof_MaxColorWhenComplete = option)
            .Configured(() => Cof_ExcludePiecesType.Add((int)PiecesType.PiecesType_A));

        game.PassTurn();

        // Draws after the level is won. Option 1 keeps to the three enabled colours, while option
        // 2 opens the rest except A, which is excluded above. The last letter of the enum name
        // stands for the colour.
        var drawn = Enumerable.Range(0, 100).Select(_ => game.Pool.randomGetPiecesType(true, default));
        Assert.Equal(colours, string.Concat(drawn.Distinct().Order().Select(colour => $"{colour}"[^1])));
    }

    [Fact]
    public void A_move_left_strips_the_cover_off_its_piece_and_fires_it()
    {
        // Two moves and one PassTurn leave exactly one move for the finale, which is why Single
        // can be used below.
        using var game = Game.WithRows("A").WithoutCreators().WithMoves(2).WithMissions((Mission_ColorC, 3))
            .Put((0, 0), Ele_Vine, 3, 0);
        Pieces covered = game.PieceAt(0, 0);
        game.Director.setStepChangeFirstPiecesType(PiecesType.PiecesType_A);

        game.PassTurn();

        Assert.Same(covered, game.Seen<MsgStepToEffect>().Single().toPieces);
        Assert.Equal(0, game.Count(Ele_Vine));
        // The lookup by identifier finds nothing, so the piece was really removed and did not
        // merely lose its vine.
        Assert.Null(game.Director.getPiecesWithID(covered.ObjUUID));
    }

    [Fact]
    public void A_move_played_while_the_board_plays_starts_the_limits_of_a_turn_again()
    {
        // Four stones with 32 strikes each, the most that one turn allows.
        const int StrikesInOneTurn = 4 * 32;
        using var game = Game.WithRows(". . . . . . . . A|").WithoutCreators()
            .Put((0, 0), Ele_MagicStone, 1, (int)Direction_Left).Put((0, 2), Ele_MagicStone, 1, (int)Direction_Top)
            .Put((2, 2), Ele_MagicStone, 1, (int)Direction_Right).Put((2, 0), Ele_MagicStone, 1, (int)Direction_Down);
        // Without this option the tap below would be refused while the stones are still striking.
        game.Director.setSwapEnableInMatching(true);

        game.Director.useHammerItem(0, 0);
        // The tap comes after 64 of the 128 strikes, when the first turn still has some left.
        game.RunUntil(() => game.Seen<MsgMagicStoneBombStart>().Count >= StrikesInOneTurn / 2).Tap(8, 0);

        int strikes = game.Settle().Seen<MsgMagicStoneBombStart>().Count;
        // More than 128 strikes prove that the tap started a fresh count, and at most 256 that it
        // did so once.
        Assert.InRange(strikes, StrikesInOneTurn + 1, 2 * StrikesInOneTurn);
    }
}

