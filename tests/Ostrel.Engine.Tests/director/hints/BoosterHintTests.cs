/*
 * Checks when the game hints at booster hits that would finish the level, and how many it
 * proposes. Each test sets up a nearly finished level and reads the count returned by
 * findPosToCompleteMission, where 0 means no hint. The cases together show the main rule: a hint
 * appears only if the open missions can be finished with at most four hits, each of which must do
 * its whole work at once. Most cases differ from a hinted one in a single detail that spoils it.
 */
using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Director;

public class BoosterHintTests
{
    [Theory]
    [InlineData(Mission_Ice, Ele_Ice)]
    [InlineData(Mission_Snow, Ele_Snow)]
    [InlineData(Mission_Chocolate, Ele_WhiteChoc)]
    [InlineData(Mission_HardStone, Ele_HardStone)]
    [InlineData(Mission_Lamp, Ele_Lamp)]
    [InlineData(Mission_WoodBox, Ele_WoodBox)]
    [InlineData(Mission_SafeBox, Ele_SafeBox)]
    [InlineData(Mission_CeramicTile, Ele_CeramicTile)]
    [InlineData(Mission_Marshmallow, Ele_Marshmallow_Lump)]
    [InlineData(Mission_Cup, Ele_CupHolder, 7)]
    [InlineData(Mission_IceCrusher, Ele_IceCrusher, 2)]
    public void Elements_are_hinted_only_while_one_hit_does_for_each(
        MissionTypeEnum mission, MyElement element, params int[] options)
    {
        using var game = Game.WithRows().WithMissions((mission, 2))
            .Put((0, 1), element, 1, options).Put((3, 1), element, 1, options);
        Assert.Equal(2, game.Director.findPosToCompleteMission());

        // At level 2 this element needs two hits, which drops the hint for both and not just for
        // this one.
        game.Director.getFixedElement(element, 3, 1)!.ItemLevel = 2;

        Assert.Equal(0, game.Director.findPosToCompleteMission());
    }

    [Theory]
    [InlineData("A", Ele_DoubleBox, 1)]
    [InlineData("A", Ele_Butter, 0)]
    [InlineData("W", Ele_DoubleBox, 0)]
    [InlineData("a", Ele_DoubleBox, 0)]
    public void Ice_is_hinted_only_when_nothing_would_take_the_hit_for_it(string piece, MyElement other, int hits)
    {
        // The ice, the piece and the other element share one cell. Only the plain piece under a
        // double box lets the hit through to the ice.
        using var game = Game.WithRows(piece).WithMissions((Mission_Ice, 1)).Put((0, 0), Ele_Ice).Put((0, 0), other);

        Assert.Equal(hits, game.Director.findPosToCompleteMission());
    }

    [Theory]
    [InlineData(Mission_Mail, 2, 4)]
    [InlineData(Mission_Mail, 3, 0)]
    [InlineData(Mission_Pearl, 1, 3)]
    [InlineData(Mission_ColorA, 0, 2)]
    [InlineData(Mission_ColorA, 1, 0)]
    [InlineData(Mission_FruitDish, 1, 0)]
    [InlineData(Mission_Butter, 1, 0)]
    public void Open_missions_add_up_to_four_hits_but_some_are_hinted_only_alone(
        MissionTypeEnum second, int target, int hits)
    {
        using var game = Game.WithRows("A S").WithMissions((Mission_Ice, 2), (second, target))
            .Put((0, 1), Ele_Ice).Put((1, 1), Ele_Ice).Put((3, 1), Ele_FruitDish)
            .Put((6, 0), Ele_MailBox).Put((7, 0), Ele_MailBox).Put((8, 0), Ele_MailBox);

        // The ice takes 2 hits, so a mail target of 2 makes 4 and is hinted, while 3 would make 5
        // and is not. A colour target of 0 is already met and adds nothing, but an open one
        // cancels the hint, although the same mission is hinted when it stands alone.
        Assert.Equal(hits, game.Director.findPosToCompleteMission());
    }

    [Theory]
    [InlineData(Mission_ColorA, 1, "A", 1, 1)]
    [InlineData(Mission_ColorB, 1, "A B+ B%", 0, 1)]
    [InlineData(Mission_ColorA, 2, "A A", 0, 0)]
    [InlineData(Mission_Liquorice, 1, "L L", 1, 0)]
    [InlineData(Mission_Walnut, 1, "W2 W", 1, 0)]
    [InlineData(Mission_Walnut, 1, "W2", 0, 0)]
    [InlineData(Mission_Balloon, 1, "O", 1, 1)]
    [InlineData(Mission_JadeRock, 2, "J J", 2, 0)]
    [InlineData(Mission_JadeRock, 2, "J J2", 0, 0)]
    public void Pieces_are_hinted_when_one_is_missing_and_only_the_search_for_a_colour_draws(
        MissionTypeEnum mission, int target, string bottomRow, int hits, int draws)
    {
        using var game = Game.WithRows(bottomRow).WithMissions((mission, target));

        // The draw count matters as much as the hits, because a hint that draws random numbers
        // shifts later play. A colour mission with two pieces to go gives up before it draws.
        Assert.Equal(draws, game.DrawsDuring(() => Assert.Equal(hits, game.Director.findPosToCompleteMission())));
    }

    [Theory]
    [InlineData(1, 1, "a", "A")]
    [InlineData(2, 0, "a", "A")]
    [InlineData(1, 0, "a", "W2")]
    [InlineData(1, 0, "a", "A+")]
    [InlineData(1, 0, "a", "A", "B")]
    public void A_collect_piece_is_hinted_when_one_hit_opens_its_way_to_the_hole(
        int target, int hits, params string[] rows)
    {
        // The collect piece stands above the hole at (0, 0), with the other strings between. One
        // plain piece in the way can be hit, but a tougher one, a special one or two of them block
        // the hint.
        using var game = Game.WithRows(rows).WithMissions((Mission_CollectA, target)).Put((0, 0), Ele_CollectOut)
            .With("collectExpect", "[]").With("collectMin", "0");

        Assert.Equal(hits, game.Director.findPosToCompleteMission());
    }

    [Fact]
    public void A_bear_needs_a_hit_for_each_cell_of_ice_over_it_and_no_other()
    {
        using var game = Game.WithRows().WithMissions((Mission_BearBottomIce, 1)).Put((0, 1), Ele_BearBottomIce, 1, 1)
            .Put((0, 0), Ele_Ice).Put((0, 1), Ele_Ice).Put((5, 5), Ele_Ice, 2);

        // One hit for each of the two iced cells over the bear. The ice at (5, 5) would need two
        // more, but does not hide the bear and is left out.
        Assert.Equal(2, game.Director.findPosToCompleteMission());
    }

    [Theory]
    [InlineData(Mission_Cup, 1, Ele_CupHolder, 0, 1, 7)]
    [InlineData(Mission_DogFood, 2, Ele_DogFood, 1, 2)]
    [InlineData(Mission_DogFood, 3, Ele_DogFood, 1, 0)]
    [InlineData(Mission_FruitDish, 1, Ele_FruitDish, 1, 0)]
    public void Of_two_elements_those_are_hinted_that_the_mission_needs(
        MissionTypeEnum mission, int target, MyElement element, int secondLevel, int hits, params int[] options)
    {
        using var game = Game.WithRows().WithMissions((mission, target))
            .Put((0, 1), element, 1, options).Put((3, 1), element, secondLevel, options);

        // The cup holder at level 0 is passed over and the other one is hinted. Two dog food
        // elements serve a target of 2 but not 3, and a second fruit dish spoils the hint that a
        // single dish gets.
        Assert.Equal(hits, game.Director.findPosToCompleteMission());
    }

    [Theory]
    [InlineData(Mission_BearInHoney, Ele_BearInHoney, 1, 1)]
    [InlineData(Mission_BearInHoney, Ele_BearInHoney, 2, 0)]
    [InlineData(Mission_DogFood, Ele_DogFood, 1, 0)]
    [InlineData(Mission_FruitDish, Ele_FruitDish, 1, 1)]
    public void Honey_spoils_a_hint_unless_its_finder_looks_past_it(
        MissionTypeEnum mission, MyElement element, int honey, int hits)
    {
        using var game = Game.WithRows().WithMissions((mission, 1)).Put((0, 1), element).Put((0, 1), Ele_Honey, honey);

        // One layer of honey is accepted over the bear and the fruit dish but not over dog food,
        // and a second layer spoils the bear's hint too.
        Assert.Equal(hits, game.Director.findPosToCompleteMission());
    }

    [Theory]
    [InlineData(Ele_Vine, 1, 0, 1)]
    [InlineData(Ele_Vine, 2, 0, 0)]
    [InlineData(Ele_Fence, 1, 2, 0)]
    public void A_collect_piece_held_on_its_hole_is_hinted_when_one_hit_frees_it(
        MyElement holder, int level, int option, int hits)
    {
        // Piece, hole and holder share one cell, so the hit is aimed at the holder. A vine of one
        // layer gives way to it, but one of two layers or a fence does not.
        using var game = Game.WithRows("a").WithMissions((Mission_CollectA, 1))
            .Put((0, 0), Ele_CollectOut).Put((0, 0), holder, level, option).Load();

        Assert.Equal(hits, game.Director.findPosToCompleteMission());
    }

    [Fact]
    public void A_collect_piece_that_a_level_put_where_there_is_no_tile_gets_no_hint()
    {
        // The colour entry puts a piece on a cell without a tile, and the search must pass over it
        // and still return 0.
        using var game = Game.WithRows("#").With("color", "[[8,0]]").WithMissions((Mission_CollectA, 1)).Load();

        Assert.Equal(0, game.Director.findPosToCompleteMission());
    }
}
