/*
 * Checks levels on boards larger than the view, which are played through one zone after another.
 * `TwoZones` builds a board of 15 rows with two focus points whose zones share rows 6 to 8, and
 * `Hammer` strikes one square and lets the game settle, including any move of the focus. The tests
 * look at what keeps play in the first zone, when the focus moves on, and how elements that cross
 * the zone's edge are hit. Several of them ask whether (0, 0) is in the zone, which is true of the
 * first zone alone.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Director;

public class LargeBoardTests
{
    /// <summary>Rows 0 to 8, then rows 6 to 14. A bomb keeps a move possible in both without a shuffle.</summary>
    private static Game TwoZones(int collectRow = -1) =>
        Game.WithRows(["*", .. Enumerable.Range(0, 7).Reverse().Select(row => row == collectRow ? ". . a" : "")])
            .Sized(9, 15).With("focus", "[4,4, 4,10]");

    private static Game Hammer(Game game, int column, int row)
    {
        game.Director.useHammerItem(column, row);
        return game.Settle();
    }

    [Fact]
    public void A_level_is_played_zone_by_zone_and_swaps_are_held_until_the_focus_has_moved()
    {
        // Two of the three snows lie in the first zone and one in row 14, which only the second
        // zone reaches.
        using var game = TwoZones().WithMissions((Mission_Snow, 3))
            .Put((3, 0), Ele_Snow).Put((5, 0), Ele_Snow).Put((4, 14), Ele_Snow);

        // One snow is still left in the first zone, so the focus has to stay.
        Hammer(game, 3, 0);
        Assert.Empty(game.Seen<MsgChessboardFocusChange>());

        // Called directly and not through `Hammer`, because settling would run past the time in
        // which the zone is done but the focus has not yet moved.
        game.Director.useHammerItem(5, 0);
        game.RunUntil(() => game.Progress(Mission_Snow) == 2);
        Assert.False(game.Director.isCurrrentSwapPiecesEnable());

        var moved = Assert.Single(game.Settle().Seen<MsgChessboardFocusChange>());
        // The second focus is at row 10 and a zone reaches 4 rows to each side of it, so it starts
        // at row 10 - 4 = 6.
        Assert.Equal((4, 10, 6), (moved.nextColumn, moved.nextRow, MatchDataPool.MZ_StartRow));
        Assert.True(game.Director.isCurrrentSwapPiecesEnable());
        Assert.True(Hammer(game, 4, 14).Seen<MsgGameOver>()[0].victory);
    }

    [Fact]
    public void A_board_larger_than_the_view_is_played_whole_when_the_level_gives_no_focus_points()
    {
        // The only snow lies in the far corner, so the level can be won only if the zone covers
        // the whole 12 by 12 board.
        using var game = Game.WithRows("*").Sized(12, 12).WithMissions((Mission_Snow, 1)).Put((11, 11), Ele_Snow);

        Assert.False(game.Director.isOverSizeChessboard());
        Assert.True(game.Director.isMatchZoneColumnRow(0, 0) && game.Director.isMatchZoneColumnRow(11, 11));
        Assert.True(Hammer(game, 11, 11).Seen<MsgGameOver>()[0].victory);
    }

    [Fact]
    public void A_zone_that_holds_more_than_a_mission_asks_for_is_left_once_that_mission_is_met()
    {
        // One of the two snows meets the snow mission. The wood box in row 14 keeps the level from
        // being won at that point, so the focus has somewhere to go.
        using var game = TwoZones().WithMissions((Mission_Snow, 1), (Mission_WoodBox, 1))
            .Put((3, 0), Ele_Snow).Put((5, 0), Ele_Snow).Put((4, 14), Ele_WoodBox);

        Hammer(Hammer(game, 3, 0), 5, 0);

        Assert.Single(game.Seen<MsgChessboardFocusChange>());
    }

    /// <summary>
    /// No square of the first zone has work for this mission, so play is already in the last zone
    /// before any move, and has to stay open there.
    /// </summary>
    [Fact]
    public void Play_goes_on_in_the_last_zone_for_a_mission_that_zones_do_not_share_out()
    {
        using var game = TwoZones().WithMissions((Mission_SwapColorColor, 1));

        Assert.True(game.Director.isMatchZoneColumnRow(4, 14));
        Assert.True(game.Director.isCurrrentSwapPiecesEnable());
    }

    /// <summary>
    /// The target of 200 keeps the mission open throughout. Ice holds the first zone at row 8 and
    /// not at row 9, since the zone ends at row 8. Jam holds it even from row 12, so its place does
    /// not matter.
    /// </summary>
    [Theory]
    [InlineData(Mission_ColorA, Ele_Ice, 0, true)]
    [InlineData(Mission_Mail, Ele_MailBox, 1, true)]
    [InlineData(Mission_Mail, Ele_MailBox, 12, false)]
    [InlineData(Mission_Ice, Ele_Ice, 8, true)]
    [InlineData(Mission_Ice, Ele_Ice, 9, false)]
    [InlineData(Mission_Jam, Ele_Jam, 12, true)]
    [InlineData(Mission_FruitDish, Ele_FruitDish, 1, true)]
    [InlineData(Mission_Dice, Ele_CollectionCreator, 1, true)]
    public void A_zone_holds_the_player_while_it_has_work(
        MissionTypeEnum mission, MyElement element, int row, bool holds)
    {
        using var game = TwoZones().WithMissions((mission, 200)).Put((4, row), element);

        Assert.Equal(holds, game.Director.isMatchZoneColumnRow(0, 0));
    }

    /// <summary>
    /// Row 5 belongs to the first zone only, while row 6 is also in the second, where the piece can
    /// still be collected. Ice differs in this: it holds the first zone even in the shared row 8.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_collect_piece_holds_a_zone_unless_the_next_one_has_it_too(int row, bool holds)
    {
        using var game = TwoZones(collectRow: row).With("collectExpect", "[]").With("collectMin", "0")
            .WithMissions((Mission_CollectA, 1));

        Assert.Equal(holds, game.Director.isMatchZoneColumnRow(0, 0));
    }

    [Fact]
    public void Chocolate_that_a_skill_adds_must_go_before_the_zone_is_left()
    {
        // The hammer clears the only chocolate of the first zone. Without the one that the skill
        // adds, nothing would be left there and the focus would move on.
        using var game = TwoZones().WithMissions((Mission_Chocolate, 999))
            .Put((4, 0), Ele_Chocolate).Put((4, 14), Ele_Chocolate)
            .BeforeLoad(director => director.increaseSkill(SkillTypeEnum.SkillType_Create_Chocolate, 0, 1, null));

        Hammer(game, 4, 0);

        Assert.Equal(1, game.Progress(Mission_Chocolate));
        Assert.Empty(game.Seen<MsgChessboardFocusChange>());
    }

    // The zone ends at column 8 and row 8. The first square has its master outside, the second its right half.
    [Theory]
    [InlineData(4, 9, 4, 8)]
    [InlineData(8, 3, 8, 3)]
    public void An_element_across_the_edge_of_the_zone_takes_every_hit_and_goes_as_a_whole(
        int column, int row, int hitColumn, int hitRow)
    {
        // The box covers two columns and two rows, from its own square to the right and down. The
        // board is widened to 12 so that the box at column 8 has its other half in column 9,
        // outside the zone; the box at (4, 9) is struck through its lower row 8.
        using var game = TwoZones().Sized(12, 15).Put((column, row), Ele_SafeBox, 2);

        Hammer(Hammer(game, hitColumn, hitRow), hitColumn, hitRow);

        Assert.Equal(0, game.Count(Ele_SafeBox));
        Assert.Null(game.ItemAt<ItemSafeBox>(column, row));
        // This is the corner diagonally opposite the box's own square, so no part may stay behind
        // on either side of the edge.
        Assert.Null(game.ItemAt<ItemSafeBox>(column + 1, row - 1));
    }

    [Fact]
    public void A_group_that_reaches_beyond_the_zone_goes_as_a_whole()
    {
        // The two candies touch across the edge, and the strike on row 8 has to take the one in
        // row 9 with it.
        using var game = TwoZones().Put((4, 8), Ele_BlackCandy).Put((4, 9), Ele_BlackCandy);

        Assert.Null(Hammer(game, 4, 8).ItemAt<ItemBlackCandy>(4, 9));
    }
}
