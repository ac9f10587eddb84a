/*
 * Checks when skills charge and fire, and what the effect skills convert. A skill is added with
 * increaseSkill, charged by moves or by matched pieces of a colour, and fires at the end of the
 * turn in which its charge is full; a need of 0 makes it fire every turn. The tests play a turn on
 * a small board, then read the progress reports, the skill messages and the signs of the converted
 * pieces.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Tests.Elements;

public class SkillChargeTests
{
    [Fact]
    public void A_skill_charged_by_moves_reports_each_one_fires_when_due_and_starts_over()
    {
        using var game = Game.WithRows(". . A", "A A");
        game.Director.increaseSkill(SkillType_Create_Vine, 2, 1, null);

        game.PassTurn();
        Assert.Empty(game.Seen<MsgSkillVineHandle>());
        game.Swap((2, 1), (2, 0)).Settle();

        Assert.Single(game.Seen<MsgSkillVineHandle>());
        // The first of two moves reports 1/2, the second 2/2, and the restart after firing reports
        // 0.
        Assert.Equal([0.5f, 1f, 0f], game.Seen<MsgUpdateSkillProgress>().Select(message => message.progress));
        Assert.Single(game.Seen<MsgEncourageMatchCombo>());
    }

    /// <summary>
    /// The swap drops an A into column 2. The first row then matches four pieces, the second
    /// matches four of which the gift A+ is left out, and the third matches three. The need of 10
    /// keeps the skill from firing and clearing the count.
    /// </summary>
    [Theory]
    [InlineData("A A . A", 4)]
    [InlineData("A A+ . A", 3)]
    [InlineData("A A", 3)]
    public void A_skill_charged_by_a_colour_counts_its_matched_pieces_but_no_gifts(string bottomRow, int collected)
    {
        using var game = Game.WithRows(". . A", bottomRow).WithoutCreators();
        game.Director.increaseSkill(SkillType_Create_BombEffect, PiecesType_A, 10, null);

        game.Swap((2, 1), (2, 0)).RunUntil<MsgNormalMatchChain>();

        Assert.Equal(collected, game.Director.getSkillPiecesCollectedCount());
    }

    [Fact]
    public void A_full_collecting_skill_fires_once_and_keeps_no_surplus()
    {
        using var game = Game.WithRows();
        game.Director.increaseSkill(SkillType_Create_BombEffect, PiecesType_C, 2, null);

        game.PassTurn();

        Assert.Single(game.Seen<MsgSkillCreateBombEffect>());
        Assert.Equal(0, game.Director.getSkillPiecesCollectedCount());
        // The full charge is the one report: unlike a skill charged by moves, this one posts no 0
        // when it starts over.
        Assert.Equal(1, Assert.Single(game.Seen<MsgUpdateSkillProgress>()).progress);
    }

    [Fact]
    public void Skills_fire_in_the_order_added_and_the_turn_waits_for_the_slowest()
    {
        using var game = Game.WithRows().Configured(() => MatchConfig.Cof_Time_Skill_VineCreate = 2);
        game.Director.increaseSkill(SkillType_Create_BombEffect, PiecesType_C, 0, null);
        game.Director.increaseSkill(SkillType_Create_Vine, 0, 1, null);

        game.Fire(SkillType_Upgrade_Lamp, cap: 1);

        Assert.Equal(
            [(typeof(MsgSkillCreateBombEffect), true), (typeof(MsgSkillVineHandle), true),
                (typeof(MsgSkillLampUpgrade), false)],
            game.SkillMessages().Select(message => (message.GetType(), message.success)));
        // The vine skill's 2 seconds hold the turn: it still waits after 1.9 and has moved on by
        // 2.1.
        Assert.Equal(GameState.GameState_DelayToNext, game.RunFor(1.9f).State);
        Assert.NotEqual(GameState.GameState_DelayToNext, game.RunFor(0.2f).State);
    }

    [Fact]
    public void A_skill_that_needs_no_charge_fires_every_turn_and_reports_a_number()
    {
        using var game = Game.WithRows();
        game.Director.increaseSkill(SkillType_Create_FishEffect, PiecesType_A, 0, null);

        game.PassTurn();

        // Dividing by a need of 0 would give NaN as a float, which a progress bar cannot show; 0
        // is expected instead.
        Assert.Equal(0, Assert.Single(game.Seen<MsgUpdateSkillProgress>()).progress);
    }

    [Theory]
    [InlineData(SkillType_Create_HorVerEffect, "^- \\|$")]
    [InlineData(SkillType_Create_BombEffect, "^\\*$")]
    [InlineData(SkillType_Create_ColorEffect, "^@$")]
    [InlineData(SkillType_Create_BombLineEffect, "^\\* [-|]$")]
    [InlineData(SkillType_Create_FishEffect, "^> >$")]
    public void An_effect_skill_converts_the_free_plain_piece_of_its_colour_first(SkillTypeEnum skill, string made)
    {
        using var game = Game.WithRows("B . B . B+").Put((2, 0), MyElement.Ele_Vine, 1, 0);
        game.Director.increaseSkill(skill, PiecesType_B, 0, null);
        var free = game.PieceAt(0, 0);

        game.EndTurnWithoutAMove();

        var message = Assert.Single(game.SkillMessages());
        // Each skill posts its own message type, but all five have a public field of this name. It
        // is looked up at run time, so renaming it breaks this test without a compile error.
        var converted = (List<Pieces>)message.GetType().GetField("changeToEffectPiecesList")!.GetValue(message)!;
        Assert.Same(free, converted[0]);
        // The patterns are anchored at both ends, so they fix how many pieces are converted as
        // well as their signs and order.
        Assert.Matches(made, string.Join(' ', converted.Select(BoardNotation.SignOf)));
        Assert.Equal(PiecesEffect_None, game.PieceAt(2, 0).EffectType);
    }

    [Fact]
    public void Effect_skills_share_the_cells_the_level_names_and_use_up_even_an_empty_one()
    {
        using var game = Game.WithRows("A # B L").Under(Model.A).With("skillFixedPos", "[0,0, 1,0, 2,0, 3,0]");
        foreach (var skill in new[] { SkillType_Create_BombEffect, SkillType_Create_FishEffect })
            game.Director.increaseSkill(skill, PiecesType_D, 0, null);
        game.Director.increaseSkill(SkillType_Create_HorVerEffect, PiecesType_D, 0, null);

        game.EndTurnWithoutAMove();

        // The skills ask for colour D, yet the named cells decide: the bomb skill takes the A at
        // (0, 0), and the fish skill reaches the B at (2, 0) past the empty (1, 0). The L keeps
        // its sign although its cell is used up too.
        Assert.Equal(["A*", "B>", "L"], new[] { 0, 2, 3 }.Select(c => BoardNotation.SignOf(game.PieceAt(c, 0))));
        Assert.Single(game.Seen<MsgSkillCreateHorVerEffect>()[0].changeToEffectPiecesList);
        Assert.Empty(game.Pool.skillLaunchAtFixedPos);
    }
}
