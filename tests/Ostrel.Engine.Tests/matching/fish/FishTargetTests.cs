/*
 * Checks which cell a fish picks: one that serves an open mission first, then an obstacle. Most
 * tests put candidates at known cells and ask Choose, which runs the engine's own search without
 * flying anything; the few that need a real launch read the hits or MsgFishStartFly instead.
 * Choose normally marks a picked target before the next search, so a list such as "44 20 50" is an
 * order of preference.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Matching;

public class FishTargetTests
{
    private const int Up = 1, Right = 2, Down = 3, Left = 4;

    /// <summary>
    /// Ice at 44 and the A at 20 each serve a mission, and the snow at 50 serves none, so it comes
    /// last in both rows. Raising ColorA to top priority only moves 20 to the front.
    /// </summary>
    [Theory]
    [InlineData(Mission_None, "44 20 50")]
    [InlineData(Mission_ColorA, "20 44 50")]
    public void Fish_serve_missions_by_priority_and_then_obstacles(MissionTypeEnum first, string targets)
    {
        using var game = Game.WithRows(". . A").Put((4, 4), Ele_Ice).Put((5, 0), Ele_Snow)
            .WithMissions((Mission_ColorA, 9), (Mission_Ice, 9)).With("misMaxPrio", $"{(int)first}");

        Assert.Equal(targets, Choose(game, 3));
    }

    [Fact]
    public void A_met_mission_is_not_served()
    {
        using var game = Game.WithRows(". . A").Put((4, 4), Ele_Ice)
            .WithMissions((Mission_ColorA, 9), (Mission_Ice, 1));
        game.Pool.missionProgressList[Mission_Ice] = 1;

        Assert.Equal("20", Choose(game));
    }

    [Fact]
    public void Only_a_fish_that_carries_jam_looks_for_a_cell_without()
    {
        using var game = Game.WithRows("A A B A").Sized(5, 1).Put((4, 0), Ele_Snow).WithMissions((Mission_Jam, 5))
            .Put((0, 0), Ele_Jam).Put((1, 0), Ele_Jam).Put((3, 0), Ele_Jam);

        // Nothing is marked here, so the snow at 40 is still free for the next search, where 20,
        // the one piece without jam, comes first.
        Assert.Equal("40", Choose(game, mark: false));
        Assert.Equal("20 40", Choose(game, 2, carriesJam: true));
    }

    [Fact]
    public void A_curtains_colour_comes_before_obstacles_and_nothing_under_it_is_chosen()
    {
        using var game = Game.WithRows("A . . A").Put((5, 0), Ele_Snow).WithMissions((Mission_Ice, 1))
            .With("curtain", """[{"x":0,"y":1,"w":2,"h":2,"t":1,"c":9}]""");

        Assert.Equal("30 50", Choose(game, 2));
    }

    /// <summary>
    /// The liquorice at 20 is the fallback. Under a ColorB mission the egg at 40 is taken; under a
    /// ColorA mission the same egg is passed over and the search falls to 20.
    /// </summary>
    [Theory]
    [InlineData(Mission_ColorB, Ele_Egg, 3, 0, true)]
    [InlineData(Mission_ColorA, Ele_Egg, 3, 0, false)]
    [InlineData(Mission_Chocolate, Ele_WhiteChoc, 1, 0, true)]
    [InlineData(Mission_Cat, Ele_CatNest, 1, 1, true)]
    [InlineData(Mission_Cat, Ele_CatNest, 1, 0, false)]
    public void An_element_is_chosen_only_when_a_hit_on_it_serves_the_mission(
        MissionTypeEnum mission, MyElement element, int level, int option, bool chosen)
    {
        using var game = Game.WithRows(". . L").WithMissions((mission, 1))
            .Put((4, 0), element, level, element == Ele_CatNest ? [option] : []);

        Assert.Equal(chosen ? "40" : "20", Choose(game));
    }

    [Fact]
    public void For_a_hidden_bear_fish_go_for_what_still_covers_it()
    {
        using var game = Game.WithRows(". . L").WithMissions((Mission_BearBottomIce, 1), (Mission_BearInHoney, 1))
            .With("misMaxPrio", $"{(int)Mission_BearInHoney}")
            .Put((4, 4), Ele_BearInHoney).Put((4, 4), Ele_Honey).Put((7, 0), Ele_Honey)
            .Put((0, 3), Ele_BearBottomIce, 1, 1).Put((0, 2), Ele_Ice).Put((1, 2), Ele_Ice);

        // The honey at 44 hides a bear and the honey at 70 does not. The second bear reaches from
        // 03 to 02 but not to 12, so of the two ice cells only 02 helps.
        Assert.Equal("44 02", Choose(game, 2));
    }

    [Fact]
    public void For_a_collect_piece_fish_clear_its_way_down_obstacles_first()
    {
        using var game = Game.WithRows(". a", ".", ". W", ".").WithMissions((Mission_CollectA, 1));

        // The way down from 13 is 12, 11, 10. The walnut at 11 goes first, and the two plain cells
        // may follow in either order.
        Assert.Matches("^11 (12 10|10 12)$", Choose(game, 3));
    }

    [Fact]
    public void A_collect_piece_at_the_end_of_its_path_is_helped_diagonally()
    {
        using var game = Game.WithRows("a", "#").WithMissions((Mission_CollectA, 1));

        Assert.Equal("10", Choose(game));
    }

    [Fact]
    public void A_way_down_that_runs_into_a_ring_ends()
    {
        // The turned tiles lead from 01 to 11, 10, 00 and back to 01, so a walk that did not
        // notice the repeat would never end.
        using var game = Game.WithRows("a", ". W", ". .").WithMissions((Mission_CollectA, 1))
            .Put((0, 1), Ele_RoadLine, 1, Right).Put((1, 1), Ele_RoadLine, 1, Down)
            .Put((1, 0), Ele_RoadLine, 1, Left).Put((0, 0), Ele_RoadLine, 1, Up);

        Assert.Equal("11", Choose(game));
    }

    [Fact]
    public void A_fixed_target_wins_over_the_hosts_exclusions()
    {
        // A position code is column times 9 plus row, so 5 * 9 + 3 = 48 names cell 53, the same
        // cell that is then excluded.
        using var game = Game.WithRows(">").With("fishFixedTarget", $"[[0,{(5 * 9) + 3}]]");
        game.Director.increasePosNeverBeFishTarget([new(5, 3)]);

        game.Tap(0, 0).SettleUnlocked();

        Assert.Equal("53", game.PiecesHit(MatchTypeEnum.MatchType_None));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hosts_exclusions_hold_until_the_next_level(bool handedBeforeTheFirst)
    {
        using var game = Game.WithRows(". . L").Put((4, 0), Ele_Ice).WithMissions((Mission_Ice, 9));

        // The second cell is off the board, and has the position code of the liquorice's.
        List<CoordinateInt> cells = [new(4, 0), new(1, 9)];
        if (handedBeforeTheFirst)
            game.BeforeLoad(director => director.increasePosNeverBeFishTarget(cells));
        else
            game.Director.increasePosNeverBeFishTarget(cells);
        // Column 1, row 9 gives 1 * 9 + 9 = 18, the same code as 2 * 9 + 0 for cell 20. If the
        // off-board cell were kept by its code, the liquorice would be shut out too.
        Assert.Equal("20", Choose(game));

        game.Director.loadLevelData(game.LevelText(), default);
        Assert.Equal("40", Choose(game));
    }

    [Fact]
    public void Two_fish_do_not_go_for_one_safe_box()
    {
        using var game = Game.WithRows(">").Put((4, 4), Ele_SafeBox, 3).WithMissions((Mission_SafeBox, 9));
        game.Director.useDoubleFishProp();

        var fish = game.Tap(0, 0).SettleUnlocked().Seen<MsgFishStartFly>()[0].fishList;

        // The box fills 43, 44, 53 and 54. The first fish reserves it, and the second must go
        // elsewhere although the mission for 9 is still open.
        Assert.Equal([true, false], fish.Select(each => each is { targetColumn: 4 or 5, targetRow: 3 or 4 }));
    }

    [Fact]
    public void With_every_cell_excluded_a_fish_still_takes_one_and_without_any_it_is_dropped()
    {
        using var game = Game.WithRows(">").Sized(2, 1).Put((1, 0), Ele_ChocMachine);
        var engine = game.Director.getMatchControl();

        engine.effectFishPiecesMatch(default, 0, 0, 1);
        // With a machine on 00 too, nothing is left to hit; the launch message is still sent, but
        // its list is empty.
        game.Pool.createElementAtColumnRow(0, 0, Ele_ChocMachine, 1, 0, 0, 0, 0);
        engine.effectFishPiecesMatch(default, 0, 0, 1);

        Assert.Equal([1, 0], game.Seen<MsgFishStartFly>().Select(launch => launch.fishList.Count));
    }

    /// <summary>
    /// Forty unmarked searches leave the element free each time, so the distinct targets add up to
    /// its whole footprint, such as 44, 54 and 64 for the crusher that points right.
    /// </summary>
    [Theory]
    [InlineData(Mission_CollectA, Ele_CollectionCreator, 2, new int[0], "43 44 53 54")]
    [InlineData(Mission_CollectA, Ele_PenguinHouse, 2, new[] { 1 }, "43 44 53 54")]
    [InlineData(Mission_Potion, Ele_Potion, 1, new[] { 1, 2, 3, 4 }, "43 44 53 54")]
    [InlineData(Mission_IceCrusher, Ele_IceCrusher, 2, new[] { Right }, "44 54 64")]
    public void Any_cell_of_a_large_element_may_be_chosen(
        MissionTypeEnum mission, MyElement element, int level, int[] options, string cells)
    {
        using var game = Game.WithRows(". . L").WithMissions((mission, 9)).Put((4, 4), element, level, options);

        Assert.Equal(cells.Split(' '), Choose(game, 40, mark: false).Split(' ').Distinct().Order());
    }

    /// <summary>
    /// Draws come from a seeded sequence, so one more or one fewer would shift the later ones. With
    /// an A at 20, the ColorA mission and the pick take one each; an open Ice mission adds a third.
    /// </summary>
    [Theory]
    [InlineData(". . A", 2, Mission_ColorA)]
    [InlineData(". . A", 3, Mission_ColorA, Mission_Ice)]
    [InlineData(". . .", 2, Mission_ColorA)]
    [InlineData(". . L", 3, Mission_ColorA)]
    [InlineData(". . .", 3, Mission_Chocolate)]
    [InlineData(". . .", 1, Mission_Jam)]
    [InlineData(". . N", 1, Mission_ColorD, Mission_Coin)]
    public void A_search_draws_for_each_open_mission_and_each_pick_it_tries(
        string row, int draws, params MissionTypeEnum[] missions)
    {
        using var game = Game.WithRows(row).WithMissions([.. missions.Select(mission => (mission, 9))]);

        Assert.Equal(draws, game.DrawsDuring(() => Choose(game)));
    }

    /// <summary>The targets of fish that are sent one after another, before any has landed.</summary>
    private static string Choose(Game game, int fish = 1, bool carriesJam = false, bool mark = true)
    {
        var control = game.Director.getMatchControl().getFishControl();
        List<CoordinateInt> targets = [];
        while (targets.Count < fish)
        {
            var flight = new FishFlyInfo(default, default, -1, -1) { attachJam = carriesJam };
            targets.Add(control.findTargetPos(ref flight, []));
            // Marking counts a strike as on its way, so the next fish looks elsewhere; without it
            // each search sees the same board.
            if (mark)
                control.strikeTargetPos(flight.targetColumn, flight.targetRow, 1);
        }

        return targets.Written();
    }
}
