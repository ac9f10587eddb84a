/*
 * Checks the skills that put obstacles on the board or raise their level. Fire adds a charged
 * skill and runs a turn end until it has gone off, so the board can be compared with the one
 * drawn. DrawsToFire instead runs a handler alone and counts its random draws, which shows when it
 * had to look for another kind of target. The messages list the elements made and the pieces
 * removed.
 */
using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Messages;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Tests.Elements;

public class ObstacleSkillTests
{
    [Theory]
    [InlineData(SkillType_Create_Vine, Ele_Vine, true, true)]
    [InlineData(SkillType_Create_Chocolate, Ele_Chocolate, true, false)]
    [InlineData(SkillType_Create_ColourStone, Ele_ColourStone, false, false)]
    [InlineData(SkillType_Upgrade_Snow, Ele_Snow, false, false)]
    [InlineData(SkillType_Upgrade_IceBrick, Ele_IceBrick, false, true)]
    [InlineData(SkillType_Upgrade_Honey, Ele_Honey, false, true)]
    public void An_obstacle_skill_without_a_limit_takes_every_cell_it_may_and_no_other(
        SkillTypeEnum skill, MyElement made, bool takesSpecials, bool keepsPieces)
    {
        // This is row 0, and each column tests one reason to be passed over: three covering
        // elements, a curtain, a hole, the L piece and B+. Only the plain A, and for some skills
        // the special piece at column 8, may be taken.
        using var game = Game.WithRows("A . . . . # L B+ *")
            .Put((1, 0), Ele_Marshmallow_Lump).Put((2, 0), Ele_Butter).Put((3, 0), Ele_WoodBox)
            .With("curtain", """[{"x":4,"y":0,"w":1,"h":1,"t":2,"c":99}]""");
        ulong plain = game.PieceAt(0, 0).ObjUUID;

        game.Fire(skill, cap: 99);

        Assert.Equal(
            takesSpecials ? [0, 8] : [0],
            Enumerable.Range(0, 9).Where(column => game.Director.getFixedElement(made, column, 0) != null));
        // The top row is left free here. With seven full rows between it and row 0, that gives 63
        // cells plus the one or two in row 0. Without creators, the snow test below does reach (0,
        // 8).
        Assert.Null(game.Director.getFixedElement(made, 0, 8));
        Assert.Equal(7 * 9 + (takesSpecials ? 2 : 1), game.Count(made));
        // Shows whether the obstacle covers the piece or replaces it, so the id had to be read
        // before the skill fired.
        Assert.Equal(keepsPieces, game.Director.getPiecesWithID(plain) != null);
    }

    [Fact]
    public void Vines_reach_special_pieces_only_after_a_draw_has_found_the_plain_ones_used_up()
    {
        using var game = Game.WithRows("* * *", "A * B").Sized(3, 2).WithoutCreators();

        // There are two plain pieces for four vines. Two draws take them, a third finds none left,
        // and two more pick special pieces, which makes 5.
        int draws = game.DrawsToFire(new SkillHandlerVine(game.Pool, 0, 4));

        var vines = game.Seen<MsgSkillVineHandle>()[0].createdVineList;
        Assert.Equal([true, true, false, false], vines.Select(v => game.PieceAt(v.Column, v.Row).isEffectNone()));
        Assert.Equal(5, draws);
    }

    [Fact]
    public void A_colour_stone_takes_the_colour_of_the_piece_it_replaces()
    {
        using var game = Game.WithRows().Fire(SkillType_Create_ColourStone, cap: 9);

        var message = game.Seen<MsgSkillColourStoneCreate>()[0];
        // Both lists run in the same order, so comparing them pair by pair ties each stone to the
        // very piece it replaced.
        Assert.Equal(
            message.deletePiecesList.Select(piece => (piece.Cell, piece.PiecesType)),
            message.createdColourStoneList.Select(stone => (stone.Cell, stone.MatchPiecesType)));
    }

    /// <summary>
    /// One chocolate stands on the board and the skill makes three. A target of 999 counts what is
    /// there and ends at 4, while a written 10 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(999, 4)]
    [InlineData(10, 10)]
    public void New_chocolate_raises_only_a_target_that_means_all_of_it(int written, int raised)
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Chocolate)
            .WithMissions((MissionTypeEnum.Mission_Chocolate, written));

        game.Fire(SkillType_Create_Chocolate, cap: 3);

        Assert.Equal(raised, game.Director.getMissionTarget()[MissionTypeEnum.Mission_Chocolate]);
    }

    [Fact]
    public void Snow_thickens_up_to_five_then_falls_on_empty_cells_before_pieces()
    {
        // The snow at level 4 can rise only to 5 although the skill gives 2, and the one already
        // at 5 is passed over. The next goes to the empty cell (0, 8), and only the third replaces
        // a piece, hence a single deletion.
        using var game = Game.WithRows(["_", .. Enumerable.Repeat("", 8)]).WithoutCreators()
            .Put((0, 0), Ele_Snow, 4).Put((1, 0), Ele_Snow, 5);

        game.Fire(SkillType_Upgrade_Snow, cap: 3, parameter: 2);

        var message = game.Seen<MsgSkillSnowUpgrade>()[0];
        Assert.Equal([5, 2, 2], message.upgradeSnowList.Select(snow => snow.ItemLevel));
        Assert.Equal([new(0, 0), new(0, 8)], message.upgradeSnowList.Take(2).Select(snow => snow.Cell));
        Assert.Single(message.deletePiecesList);
    }

    [Theory]
    [InlineData(SkillType_Upgrade_Snow, "0")]
    [InlineData(SkillType_Upgrade_IceBrick, "-1")]
    [InlineData(SkillType_Upgrade_Honey, "0")]
    public void A_skill_that_would_make_obstacles_nothing_can_hit_is_refused(SkillTypeEnum skill, string level)
    {
        using var game = Game.WithRows();

        Assert.ThrowsAny<ArgumentException>(() => game.Director.increaseSkill(skill, 1, 1, [level]));

        // The refused skill must not have been kept either, or it would fire in this turn.
        Assert.Empty(game.PassTurn().SkillMessages());
    }

    /// <summary>
    /// A draw is spent on each raise, and one more when a try finds nothing left to raise: a stone
    /// going from 4 to 5 takes 2. A lamp already at level 2 is the exception and costs no draw,
    /// where a full mushroom costs one.
    /// </summary>
    [Theory]
    [InlineData(Ele_HardStone, 2, 5, 3)]
    [InlineData(Ele_HardStone, 4, 5, 2)]
    [InlineData(Ele_Mushroom, 1, 2, 2)]
    [InlineData(Ele_Mushroom, 2, 2, 1)]
    [InlineData(Ele_Lamp, 1, 2, 2)]
    [InlineData(Ele_Lamp, 2, 2, 0)]
    public void Three_upgrades_raise_an_element_as_far_as_its_kind_goes(MyElement kind, int from, int to, int draws)
    {
        using var game = Game.WithRows().Put((0, 0), kind, from).Load();
        SkillHandlerBase skill = kind switch
        {
            Ele_HardStone => new SkillHandlerHardStone(game.Pool, 0, 3),
            Ele_Mushroom => new SkillHandlerMushroom(game.Pool, 0, 3),
            _ => new SkillHandlerLamp(game.Pool, 0, 3),
        };

        // The handler must report that it has fired even when nothing could be raised. Only the
        // success flag in the message tells the two apart.
        Assert.Equal(draws, game.DrawsToFire(skill));

        Assert.Equal(to, game.Director.getFixedElement(kind, 0, 0)!.ItemLevel);
        Assert.Equal(to > from, game.SkillMessages()[0].success);
    }
}
