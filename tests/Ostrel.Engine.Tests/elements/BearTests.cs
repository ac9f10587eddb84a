/*
 * Covers bears hidden under ice or in honey, from their random placing at load to their release
 * during play. The placing tests describe hiding places and level keys first and then load, so
 * that faults surface as a LevelLoadException. The release tests put a bear or honey at known
 * cells, wear the cover down hit by hit, and read mission progress, recorded messages and what is
 * left on the board.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Elements;

public class BearTests
{
    /// <summary>
    /// Option that lays a level 1 bear along the row, so that one put at (0, 0) also covers (1, 0).
    /// </summary>
    private const int Across = 2;

    /// <summary>
    /// Fills the cells from (0, 0) with ice and marks each as a place where a random bear may lie,
    /// since the ice alone does not offer it.
    /// </summary>
    private static Game WithIceField(int columns, int rows)
    {
        var game = Game.WithRows();
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
                game.Put((column, row), Ele_Ice).Put((column, row), Ele_RandomBearPos);
        }

        return game;
    }

    /// <summary>
    /// Copies the pool's list, so the result does not change when the game later removes a bear.
    /// </summary>
    private static List<ItemBearBottomIce> IceBears(Game game) =>
        [.. game.Pool.getElementList(Ele_BearBottomIce)!.Cast<ItemBearBottomIce>()];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_bears_fill_a_tight_field_largest_first_without_overlap(ulong seed)
    {
        using var game = WithIceField(4, 4).Seeded(seed).With("randomBear", "[4,1,1,0]");

        var bears = IceBears(game);

        // The order counts: small bears laid first could break up the field until the level 2 bear
        // no longer fits.
        Assert.Equal(
            [(2, false), (1, true), (1, true), (1, true), (1, true)],
            bears.Select(bear => (bear.ItemLevel, bear.Rotate)));
        // The set merges cells held twice and the count passes over cells without ice, so 16 is
        // reached only if the bears cover the whole 4 x 4 field.
        var cells = bears.SelectMany(bear => bear.getHoldPositionList()).ToHashSet();
        Assert.Equal(16, cells.Count(cell => game.ItemAt<ItemIceCake>(cell.column, cell.row) != null));
    }

    [Theory]
    [InlineData(Mission_BearBottomIce)]
    [InlineData(Mission_BearInHoney)]
    public void Bears_without_room_fail_the_load_only_when_the_mission_needs_them(MissionTypeEnum mission)
    {
        var bear = mission == Mission_BearInHoney ? Ele_BearInHoney : Ele_BearBottomIce;
        // The level asks for three bears of size 1, but there is room for two: the 2 x 2 ice holds
        // two bears of two cells, and each of the two honeys holds one. A mission for two can
        // still be won, one for three cannot.
        Game Asking(int bears) => WithIceField(2, 2).Put((5, 0), Ele_Honey).Put((6, 0), Ele_Honey)
            .With("color", "[]").With("multiCBRandomEle", $"[[[{(int)bear},1,3]]]").WithMissions((mission, bears));

        using (var winnable = Asking(2))
            Assert.Equal(2, winnable.Load().Count(bear));

        using var hopeless = Asking(3);
        Assert.Contains("asks for 3 bears", Assert.Throws<LevelLoadException>(hopeless.Load).Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_zone_that_asks_for_bears_of_no_size_fails_the_load_at_once(int size)
    {
        // Entries are code, size and count. The middle one has size 0 and passes, so the size rule
        // is applied to bears and not to every entry.
        using var game = WithIceField(4, 4).With("multiCBRandomEle", $"[[[28,1,1],[41,0,1],[28,{size},2]]]")
            .WithMissions((Mission_BearBottomIce, 3));

        var fault = Assert.Throws<LevelLoadException>(game.Load);

        // Zones and entries are counted from 1 in the message, so the third entry of the first
        // zone is named.
        Assert.Equal(
            $"Key \"multiCBRandomEle\": Zone 1, entry 3 asks for bears under ice of size {size}; the least is 1.",
            fault.Message);
    }

    [Theory]
    [InlineData(Ele_BearInHoney, Ele_Honey)]
    [InlineData(Ele_BearBottomIce, Ele_Ice)]
    public void Each_zone_of_a_large_board_gets_its_own_bears(MyElement bear, MyElement hidingPlace)
    {
        using var game = Game.WithRows().Sized(9, 18).With("focus", "[4,4,4,13]").With("color", "[]")
            .With("multiCBRandomEle", $"[[[{(int)bear},1,1]],[[{(int)bear},1,2]]]");
        // Rows 0 and 12 lie in different zones, so a bear's row tells which zone's list it came
        // from: one bear for the first, two for the second.
        for (int column = 0; column < 5; column++)
        {
            foreach (int row in (int[])[0, 12])
                game.Put((column, row), hidingPlace).Put((column, row), Ele_RandomBearPos);
        }

        Assert.Equal([0, 12, 12], game.Load().Pool.getElementList(bear)!.Select(each => each.Row));
        // The start row is static state, so loading must put it back to the first zone.
        Assert.Equal(0, MatchDataPool.MZ_StartRow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bear_is_freed_with_the_last_ice_over_it_and_hits_the_cells_it_lay_under(bool immediately)
    {
        using var game = Game.WithRows().Put((0, 0), Ele_BearBottomIce, 1, Across).Put((1, 0), Ele_Ice)
            .Put((0, 0), Ele_Ice).WithMissions((Mission_BearBottomIce, 5))
            .Configured(() => MatchConfig.Cof_IceBearCollectImmediately = immediately);

        // A target of 5 keeps the level running after one bear is freed.
        Assert.Equal(0, game.Wear(1, 0).Progress(Mission_BearBottomIce));
        Assert.Equal(1, game.Wear(0, 0).Progress(Mission_BearBottomIce));
        Assert.Empty(IceBears(game));
        // The freed bear is gone from the pool's list but can still be found at its cell, marked
        // as found.
        Assert.True(game.ItemAt<ItemBearBottomIce>(0, 0) is { beFound: true, MatchState: MatchState.MatchState_None });
        Assert.Contains(game.Seen<MsgPiecesMatch>(), hit => hit.matchType == MatchTypeEnum.MatchType_BearBottomIce);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_bear_leaves_with_the_last_of_its_honey_and_a_win_may_clear_the_rest(bool clears, int honeyLeft)
    {
        // The honey at (5, 0) lies over a fixed piece, so the mission's bear has one place to go.
        using var game = Game.WithRows("? . . . . A").Put((0, 0), Ele_Honey, 2).Put((5, 0), Ele_Honey, 3)
            .WithSeconds(600).WithMissions((Mission_BearInHoney, 1))
            .Configured(() => MatchConfig.Cof_HoneyBearClearWhenComplete = clears);

        // The honey has two layers, so the first hit frees nothing. The second frees the bear and
        // wins the level.
        Assert.Equal(0, game.Wear(0, 0).Progress(Mission_BearInHoney));
        game.Wear(0, 0);

        Assert.Single(game.Seen<MsgItemMatch>(), hit => hit.matchItem is ItemBearInHoney);
        Assert.True(Assert.Single(game.Seen<MsgGameOver>()).victory);
        Assert.Equal(honeyLeft, game.Count(Ele_Honey));
    }

    [Fact]
    public void Honey_that_cannot_be_hit_does_not_keep_a_won_level_from_ending()
    {
        // The three C pieces cleared by the standard move meet the mission. The honey of level 0
        // stays, and waiting for it would mean that no game over message came.
        using var game = Game.WithRows().Put((0, 0), Ele_Honey, 0).WithSeconds(600).WithMissions((Mission_ColorC, 3));

        Assert.True(Assert.Single(game.PassTurn().Seen<MsgGameOver>()).victory);
    }
}
