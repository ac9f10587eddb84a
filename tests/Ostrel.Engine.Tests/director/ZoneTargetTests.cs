/*
 * Checks how a mission target is divided among the zones of a board too tall for one view.
 * ThreeZones builds the board, each test places elements or pieces in chosen zones, and FinishZone
 * measures how much progress the current zone asks for. FinishZone also moves the focus on, so
 * consecutive calls measure consecutive zones and their order matters. The amounts are cumulative:
 * the second zone asks for its own share plus that of the first.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Director;

public class ZoneTargetTests
{
    /// <summary>
    /// Larger than any share the zones hold, so a result equal to it means that the zone demands
    /// the whole mission. It also bounds the search in FinishZone.
    /// </summary>
    private const int Target = 200;

    /// <summary>Rows 0 to 8, then rows 6 to 14, then rows 12 to 20.</summary>
    private static Game ThreeZones(MissionTypeEnum mission, string bottomRow = "") =>
        Game.WithRows(bottomRow).Sized(9, 21).With("focus", "[4,4, 4,10, 4,16]").WithMissions((mission, Target))
            .Configured(() => MatchConfig.Cof_MustSolutionGameStart = 1);

    [Theory]
    [InlineData(Mission_Ice, Ele_Ice, 2, 1)]
    [InlineData(Mission_Snow, Ele_Snow, 2, 1)]
    [InlineData(Mission_Chocolate, Ele_Chocolate, 1, 1)]
    [InlineData(Mission_Chocolate, Ele_WhiteChoc, 2, 1)]
    [InlineData(Mission_SecondLevelFly, Ele_Fly, 2, 1)]
    [InlineData(Mission_FirstLevelFly, Ele_Fly, 1, 1)]
    [InlineData(Mission_FirstLevelFly, Ele_Fly, 2, 0)]
    [InlineData(Mission_ColourStone, Ele_ColourStone, 2, 1, 1)]
    [InlineData(Mission_BearBottomIce, Ele_BearBottomIce, 1, 1, 1)]
    [InlineData(Mission_Marshmallow, Ele_Marshmallow_Lump, 2, 1)]
    [InlineData(Mission_PoppingCandy, Ele_PoppingCandy, 3, 3)]
    [InlineData(Mission_BearInHoney, Ele_BearInHoney, 1, 1)]
    [InlineData(Mission_HardStone, Ele_HardStone, 2, 1)]
    [InlineData(Mission_Lamp, Ele_Lamp, 2, 1)]
    [InlineData(Mission_FruitDish, Ele_FruitDish, 1, 8)]
    [InlineData(Mission_Cat, Ele_CatNest, 2, 1, 1)]
    [InlineData(Mission_SafeBox, Ele_SafeBox, 2, 1)]
    [InlineData(Mission_Potion, Ele_Potion, 1, 4, 1, 2, 3, 4)]
    [InlineData(Mission_WoodBox, Ele_WoodBox, 2, 1)]
    [InlineData(Mission_Cup, Ele_CupHolder, 1, 1, 7)]
    [InlineData(Mission_Cup, Ele_CupHolder, 0, 0, 7)]
    [InlineData(Mission_Bowling, Ele_Bowling, 1, 6)]
    [InlineData(Mission_Butter, Ele_Butter, 2, 1)]
    [InlineData(Mission_CeramicTile, Ele_CeramicTile, 2, 1)]
    [InlineData(Mission_IceCrusher, Ele_IceCrusher, 2, 1, 2)]
    [InlineData(Mission_RoofTile, Ele_RoofTile, 2, 1)]
    [InlineData(Mission_Gopher, Ele_Gopher, 1, 4)]
    public void Each_zone_adds_what_it_holds_to_the_target(
        MissionTypeEnum mission, MyElement element, int level, int share, params int[] options)
    {
        // Row 2 is seen only in the first zone and row 11 only in the second. With a share of 4,
        // for example, the first zone must ask for 4 and the second for 8.
        using var game = ThreeZones(mission).WithMissions((mission, 2 * share))
            .Put((2, 2), element, level, options).Put((2, 11), element, level, options).Load();

        Assert.Equal((share, 2 * share), (FinishZone(game, mission), FinishZone(game, mission)));
    }

    [Theory]
    [InlineData(Mission_Pearl, "S2 S", null, 2)]
    [InlineData(Mission_JadeRock, "J3", null, 1)]
    [InlineData(Mission_Liquorice, "L L", "walMinCount", 2)]
    [InlineData(Mission_Liquorice, "L L", "liqMinCount", Target)]
    [InlineData(Mission_Walnut, "W3", "liqMinCount", 1)]
    [InlineData(Mission_Walnut, "W3", "walMinCount", Target)]
    [InlineData(Mission_Balloon, "O", null, Target)]
    [InlineData(Mission_Coin, "N", null, 0)]
    public void Pieces_are_counted_unless_the_refill_brings_more(
        MissionTypeEnum mission, string bottomRow, string? quota, int share)
    {
        // A quota for the piece in question brings in more of it, so the zone has to finish the
        // whole mission. A quota for another piece changes nothing: two liquorice still count as 2
        // under walMinCount.
        using var game = ThreeZones(mission, bottomRow).With(quota ?? "unused", "1").Load();

        Assert.Equal(share, FinishZone(game, mission));
    }

    [Theory]
    [InlineData(Mission_Mail, Ele_MailBox)]
    [InlineData(Mission_DogFood, Ele_DogFood)]
    public void A_zone_with_an_endless_source_must_finish_its_mission(MissionTypeEnum mission, MyElement source)
    {
        using var game = ThreeZones(mission).Put((2, 11), source).Load();

        // The source stands in the second zone only, so the first has nothing to give and is
        // finished at 0.
        Assert.Equal((0, Target), (FinishZone(game, mission), FinishZone(game, mission)));
    }

    [Fact]
    public void Jam_must_cover_the_tiles_of_each_zone_on_top_of_what_lies_outside_it()
    {
        using var game = ThreeZones(Mission_Jam, "#").Put((2, 2), Ele_Jam).Put((2, 11), Ele_Jam).Load();

        // The hole at (0, 0) leaves 80 of the 81 tiles in the first zone, while the second has all
        // 81. Each adds 1 for the jam that lies in the other zone.
        Assert.Equal((80 + 1, 81 + 1), (FinishZone(game, Mission_Jam), FinishZone(game, Mission_Jam)));
    }

    /// <summary>Finds the least progress that finishes the current zone, and moves on to the next.</summary>
    private static int FinishZone(Game game, MissionTypeEnum mission)
    {
        var zones = game.Director.controlerList.OfType<OverSizeChessboardControl>().Single();
        var progress = game.Director.getMissionProgress();
        // Writes straight into the director's own progress, which the zone control reads. The
        // check runs before each step up, so Target itself can still be returned but nothing
        // beyond it.
        for (progress[mission] = 0; !zones.isCurrentMissionComplete(); progress[mission]++)
            Assert.True(progress[mission] < Target);

        // The update has to see the finished zone before the focus can move. Without this pair the
        // next call would measure the same zone again.
        zones.update(Game.Frame);
        Assert.True(zones.checkMoveChessboardFocus());
        return progress[mission];
    }
}
