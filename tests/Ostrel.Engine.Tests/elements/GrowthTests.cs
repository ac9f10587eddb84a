/*
 * Checks how chocolate, marshmallow, lamps and gophers grow or spread as moves go by, and how a
 * hit delays them. A test draws the rows that matter, lays elements over them with Put, and plays
 * moves through Swap, PassTurn, MoveElsewhere or Wear. It then compares the messages seen with the
 * items left on the board. Rows are written top first, so the last string is row 0, and cells are
 * given as (column, row).
 */
using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Elements;

public class GrowthTests
{
    /// <summary>
    /// A mission written with this target takes the number of elements on the board instead. With
    /// one white chocolate it starts at 1, and a spread makes it 2.
    /// </summary>
    private const int RemoveAll = 999;

    /// <summary>
    /// The plain A lies at (1, 0) and the special piece at (0, 1), both beside the source at (0,
    /// 0), so only the preference for plain pieces decides which one goes.
    /// </summary>
    [Theory]
    [InlineData(Ele_Chocolate)]
    [InlineData(Ele_ChocMachine)]
    public void Chocolate_left_alone_swallows_a_plain_neighbour_before_a_special_one(MyElement source)
    {
        using var game = Game.WithRows("*", ". A").Put((0, 0), source);
        var victim = game.PieceAt(1, 0);

        // Stopping at the message catches the new chocolate while it is still growing and locked.
        // Settling first would hide that state.
        game.Swap((6, 7), (6, 8)).RunUntil<MsgChocolateSpread>();

        var spread = Assert.Single(game.Seen<MsgChocolateSpread>());
        var grown = game.ItemAt<ItemChocolate>(1, 0)!;
        Assert.Equal(
            (source, victim, grown), (spread.sourceItem!.ElementType, spread.beCoveredPieces, spread.newChocolate));
        Assert.Null(game.Pool.getPiecesWithID(victim.ObjUUID));
        Assert.True(grown.IsGrowing && grown.isBeMatchLocked());

        // The second count after settling shows that the same move brings no further spread.
        game.Settle();
        Assert.False(grown.IsGrowing || grown.isBeMatchLocked());
        Assert.Single(game.Seen<MsgChocolateSpread>());
    }

    /// <summary>
    /// Zero seconds is the edge case: the growth has no length, yet the lock it sets must still be
    /// released before the turn is over.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Spread_chocolate_takes_hits_again_by_the_next_move_however_short_its_growth(float seconds)
    {
        using var game = Game.WithRows("*", ". A").Put((0, 0), Ele_Chocolate)
            .Configured(() => MatchConfig.Cof_Time_ChocolateSpread = seconds);

        var grown = game.PassTurn().ItemAt<ItemChocolate>(1, 0)!;

        Assert.False(grown.IsGrowing || grown.isBeMatchLocked());
    }

    [Theory]
    [InlineData("*", 1)]
    [InlineData("a", 0)]
    [InlineData("A%2", 0)]
    [InlineData("L", 0)]
    public void Chocolate_takes_only_colour_and_special_pieces(string onlyNeighbour, int spreads)
    {
        // The hole at (0, 1) closes the way up, which leaves (1, 0) as the one neighbour the
        // chocolate could take.
        using var game = Game.WithRows("#", $". {onlyNeighbour}").Put((0, 0), Ele_Chocolate);

        Assert.Equal(spreads, game.PassTurn().Seen<MsgChocolateSpread>().Count);
    }

    [Fact]
    public void A_hit_holds_off_only_its_own_kind_of_chocolate_and_only_for_that_move()
    {
        // The swap lines up three A in row 0, beside the chocolate at (0, 1) but away from the one
        // at (7, 0). That second chocolate was not touched, so its failure to spread shows that
        // the hit holds back the whole kind, while the white one goes on.
        using var game = Game.WithRows(". . A", "A A B")
            .Put((0, 1), Ele_Chocolate).Put((7, 0), Ele_Chocolate).Put((5, 0), Ele_WhiteChoc);

        game.Swap((2, 1), (2, 0)).Settle();
        Assert.IsType<ItemWhiteChoc>(Assert.Single(game.Seen<MsgChocolateSpread>()).newChocolate);

        // The first move's messages must be dropped, or index 0 would still be the white
        // chocolate's spread.
        game.Forget().MoveElsewhere();
        Assert.IsType<ItemChocolate>(game.Seen<MsgChocolateSpread>()[0].newChocolate);
    }

    [Fact]
    public void White_chocolate_ripens_and_spreads_in_one_step_and_only_the_spread_raises_the_target()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_WhiteChoc).WithMissions((Mission_Chocolate, RemoveAll));

        game.PassTurn();

        Assert.Equal(
            [typeof(MsgChocolateGrow), typeof(MsgChocolateSpread)],
            game.Messages.Where(each => each is MsgChocolateGrow or MsgChocolateSpread).Select(each => each.GetType()));
        // The old piece has ripened from 1 to 2 and the new one starts at 1. The target is 2 as
        // well: one counted at the start and one for the spread, with nothing added for ripening.
        Assert.Equal([2, 1], game.Pool.getElementList(Ele_WhiteChoc)!.Select(choc => choc.ItemLevel));
        Assert.Equal(2, game.Director.getMissionTarget()[Mission_Chocolate]);
    }

    [Fact]
    public void A_second_move_in_mid_cascade_does_not_cheat_the_chocolate_of_a_step()
    {
        using var game = Game.WithRows(". . A", "A A B").Put((7, 0), Ele_Chocolate);

        // The first move is cut off at its match message, so the next one begins before the board
        // has come to rest. Each of the two moves must still bring its own spread.
        game.Swap((2, 1), (2, 0)).RunUntil<MsgNormalMatchChain>().PassTurn();

        Assert.Equal(2, game.Seen<MsgChocolateSpread>().Count);
    }

    [Fact]
    public void Marshmallow_nets_its_own_piece_when_it_cannot_spread_and_never_takes_another_floor_element()
    {
        // Both neighbours of the corner already carry a floor element, so the lump has nowhere to
        // spread and nets its own piece. The second move then finds nothing to do, hence a single
        // grow message.
        using var game = Game.WithRows()
            .Put((0, 0), Ele_Marshmallow_Lump).Put((1, 0), Ele_Ice).Put((0, 1), Ele_CeramicTile);

        game.MoveElsewhere().MoveElsewhere();

        Assert.Same(game.ItemAt<ItemMarshmallowNet>(0, 0), Assert.Single(game.Seen<MsgMarshmallowGrow>()).marshmallow);
        Assert.Empty(game.Seen<MsgMarshmallowSpread>());
        Assert.NotNull(game.ItemAt<ItemIceCake>(1, 0));
        Assert.NotNull(game.ItemAt<ItemCeramicTile>(0, 1));
    }

    [Fact]
    public void A_netted_lump_spreads_under_a_neighbour_and_raises_a_remove_all_target()
    {
        // The board edge, the vine above and the piece below rule out three sides, so (1, 1) is
        // the only cell left. The lump goes under the piece there, which is why the same piece
        // must still be found afterwards.
        using var game = Game.WithRows("a")
            .Put((0, 1), Ele_Marshmallow_Lump, 2).Put((0, 2), Ele_Vine, 1, 0)
            .WithMissions((Mission_Marshmallow, RemoveAll));
        var piece = game.PieceAt(1, 1);

        var spread = Assert.Single(game.PassTurn().Seen<MsgMarshmallowSpread>());

        Assert.Equal(((0, 1), (1, 1)), (spread.sourceItem!.Place(), spread.newMarshmallow.Place()));
        Assert.Same(piece, game.PieceAt(1, 1));
        Assert.Equal(2, game.Director.getMissionTarget()[Mission_Marshmallow]);
    }

    [Theory]
    [InlineData(50, typeof(MsgMarshmallowGrow))]
    [InlineData(51, typeof(MsgMarshmallowSpread))]
    public void One_draw_decides_between_a_net_and_a_new_lump(int draw, Type outcome)
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Marshmallow_Lump, 1);
        ulong seed = 0;
        // Searches for a seed whose first draw from 0 to 99 is the wanted number. The search uses
        // up that draw, so the seed is set again below to make the control draw it afresh.
        do
        {
            game.Pool.setChessBoardSeed(++seed);
        }
        while (MatchDataPool.RandomInt(0, 99) != draw);

        game.Pool.setChessBoardSeed(seed);
        // Calling the control directly keeps any other draw from coming in between. A draw of 50
        // still makes a net and 51 a new lump.
        new MarshmallowControl(game.Pool).tryCreateMarshmallow();

        Assert.IsType(outcome, Assert.Single(game.Messages));
    }

    [Fact]
    public void A_lamp_that_was_hit_sits_out_one_move_and_then_grows_back_to_level_two()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Lamp, 2);
        var lamp = game.Wear(0, 0).ItemAt<ItemLamp>(0, 0)!;

        // The query is lazy: the three moves are played only when the assertion below walks
        // through it. Checking the messages before that, or walking it twice, would change the
        // result.
        var levels = Enumerable.Range(0, 3).Select(_ => game.MoveElsewhere().ItemAt<ItemLamp>(0, 0)!.ItemLevel);

        Assert.Equal([1, 2, 2], levels);
        Assert.Equal([lamp], Assert.Single(game.Seen<MsgLampAutoUpgrade>()).itemLampUpgradeList);
    }

    [Fact]
    public void A_lamp_that_has_just_grown_takes_the_next_hit_even_when_its_lock_outlasts_its_wait()
    {
        // The lock time is raised so that it could still be running after the turn. If it were,
        // the hit below would be lost and the lamp would stay at level 2.
        using var game = Game.WithRows().Put((0, 0), Ele_Lamp).Configured(() => MatchConfig.Cof_MatchTime_ItemLamp = 1);

        Assert.Equal(2, game.PassTurn().ItemAt<ItemLamp>(0, 0)!.ItemLevel);
        Assert.Equal(1, game.Wear(0, 0).ItemAt<ItemLamp>(0, 0)!.ItemLevel);
    }

    [Fact]
    public void A_gopher_left_alone_climbs_back_and_takes_its_mission_progress_with_it()
    {
        using var game = Game.WithRows().Put((0, 1), Ele_Gopher).WithMissions((Mission_Gopher, 4));
        // The gopher is put at (0, 1) but also covers (1, 0), where it is hit. Two hits take it
        // from level 4 to 2 and bring the mission to 2.
        var gopher = game.Wear(1, 0, times: 2).ItemAt<ItemGopher>(0, 1)!;

        // Lazy as well, so the moves run inside the assertion. The first move is sat out, then
        // each level regained takes one step of progress back, until level 4 stops both.
        var course = Enumerable.Range(0, 4)
            .Select(_ => (game.MoveElsewhere().Progress(Mission_Gopher), gopher.ItemLevel));

        Assert.Equal([(2, 2), (1, 3), (0, 4), (0, 4)], course);
        Assert.Equal(2, game.Seen<MsgGopherAutoUpgrade>().Count);
    }

    [Fact]
    public void Gophers_take_back_no_more_mission_progress_than_there_is()
    {
        // The second gopher's hits come after the target is reached, so they are not counted, but it climbs back all the same.
        using var game = Game.WithRows().Put((0, 1), Ele_Gopher).Put((3, 1), Ele_Gopher)
            .WithMissions((Mission_Gopher, 4), (Mission_ColorF, 9999));
        game.Wear(1, 0, times: 3).Wear(4, 0, times: 3);

        // Each gopher is three levels down, so together they could take back 6 steps, but only 4
        // were counted. After the idle move both climb at once, giving 4, 2, 0, and the last climb
        // must leave progress at 0 instead of below it.
        var course = Enumerable.Range(0, 4).Select(_ => game.MoveElsewhere().Progress(Mission_Gopher));

        Assert.Equal([4, 2, 0, 0], course);
    }
}
