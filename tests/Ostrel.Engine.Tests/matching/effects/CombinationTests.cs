/*
 * Checks what two special pieces do when one is dragged onto the other: which cells they strike,
 * what they announce and whether they are used up. Tests lay out a few rows, top first, make one
 * swap and run until a message comes or the board settles. Cells are written column first, and the
 * blast is centred on the cell dragged to.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.FishMixType;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Matching;

public class CombinationTests
{
    [Theory]
    [InlineData("-", "|", Mission_SwapHorVer)]
    [InlineData("|", "|", Mission_SwapHorVer)]
    [InlineData("*", "-", Mission_SwapBombHorVer)]
    [InlineData("|", "*", Mission_SwapBombHorVer)]
    [InlineData("*", "*", Mission_SwapBombBomb)]
    [InlineData(">", "-", Mission_SwapFishHorVer)]
    [InlineData("|", ">", Mission_SwapFishHorVer)]
    [InlineData(">", "*", Mission_SwapFishBomb)]
    [InlineData("*", ">", Mission_SwapFishBomb)]
    [InlineData(">", ">", Mission_SwapFishFish)]
    public void A_pair_in_the_corner_counts_once_shares_its_jam_and_is_used_up(
        string dragged, string other, MissionTypeEnum mission)
    {
        // The dragged piece starts on the jam at (1, 0) and lands on (0, 0), where there was none,
        // so jam found there later was brought by the pair.
        using var game = Game.WithRows($"{other} {dragged}").Put((1, 0), MyElement.Ele_Jam).WithMissions((mission, 9));
        Pieces[] pair = [game.PieceAt(0, 0), game.PieceAt(1, 0)];

        game.Swap(from: (1, 0), to: (0, 0)).RunUntil<MsgCreateJam>();
        Assert.NotNull(game.ItemAt<ItemJam>(0, 0));
        game.SettleUnlocked();

        Assert.Equal(1, game.Progress(mission));
        Assert.All(pair, piece => Assert.Null(game.Pool.getPiecesWithID(piece.ObjUUID)));
    }

    [Fact]
    public void Two_lines_make_a_cross_through_the_cell_dragged_to()
    {
        using var game = Game.WithRows(". - - . L", ".");

        game.Swap(from: (1, 1), to: (2, 1)).SettleUnlocked();

        // The row is struck outward from (2, 1). 11 is missing because it holds the other piece of
        // the pair, and the L at 41 is struck but ends the line, so 51 to 81 stay out.
        Assert.Equal("31 01 41", game.Highlights(MatchType_Horizontal));
        Assert.Equal("20 22 23 24 25 26 27 28", game.Highlights(MatchType_Vertical));
        Assert.Equal(game.Seen<MsgLineWithLineMatch>()[0].right_id, game.Seen<MsgLineMatchBroken>()[0].matchId);
        Assert.Empty(game.Seen<MsgHorizontalMatch>());
    }

    [Fact]
    public void A_bomb_and_a_line_strike_three_rows_and_three_columns_with_every_cell_once()
    {
        using var game = Game.WithRows(". . . . . L", ". * |", ".", ".");

        game.Swap(from: (1, 2), to: (2, 2)).SettleUnlocked();

        var expected = from column in Enumerable.Range(0, 9)
                       from row in Enumerable.Range(0, 9)
                       where column is >= 1 and <= 3 || row is >= 1 and <= 3
                       select $"{column}{row}";
        string struck = $"{game.Highlights(MatchType_Horizontal)} {game.Highlights(MatchType_Vertical)}";
        // The three rows and three columns hold 27 + 27 - 9 = 45 cells. Off go 12 and 22, where
        // the pair stands, and 63, 73 and 83 beyond the L at 53, which leaves 40. The struck list
        // is not made distinct, so a cell hit twice would fail.
        Assert.Equal(expected.Except(["12", "22", "63", "73", "83"]), struck.Split(' ').Order());

        var start = game.Seen<MsgBombWithLineMatch>()[0];
        Assert.Equal((2, 2), (start.centerColumn, start.centerRow));
        Assert.Equal(start.right_3_id, game.Seen<MsgLineMatchBroken>()[0].matchId);
    }

    [Fact]
    public void A_bomb_and_a_line_on_jam_cover_the_block_round_them_and_number_their_lines_in_order()
    {
        using var game = Game.WithRows("* |", ".").Put((1, 1), MyElement.Ele_Jam);

        game.Swap(from: (0, 1), to: (1, 1)).RunUntil<MsgBombWithLineMatch>();

        // 11 has jam from the start and 01, the pair's other cell, gets it first. The second
        // message adds the seven cells left of the 3 x 3 block round 11.
        Assert.Equal(
            ["01", "12 10 21 02 00 22 20"],
            game.Seen<MsgCreateJam>().Select(made => made.newCreateJamList.Select(jam => jam.Cell).Written()));
        var start = game.Seen<MsgBombWithLineMatch>()[0];
        ulong[] ids =
        [
            start.left_1_id, start.left_2_id, start.left_3_id, start.right_1_id, start.right_2_id, start.right_3_id,
            start.top_1_id, start.top_2_id, start.top_3_id, start.bottom_1_id, start.bottom_2_id, start.bottom_3_id,
        ];
        // The ids must rise by one from left_1_id, in the order listed above.
        Assert.Equal(Enumerable.Range(0, 12), ids.Select(id => (int)(id - ids[0])));
    }

    [Theory]
    [InlineData(">", 2)]
    [InlineData("*", 1)]
    public void Only_the_splash_of_two_fish_breaks_the_fences_before_its_corners(string partner, int broken)
    {
        const int RightSide = 1, TopSide = 4;
        // The splash is centred on (0, 1). The first fence parts it from the cell above, which
        // either pair strikes; the second parts (0, 2) from the corner (1, 2), which only two fish
        // strike; the third leads out of the block and holds.
        using var game = Game.WithRows($"{partner} >", ".").With("fenceMatchEnable", "1")
            .Put((0, 1), MyElement.Ele_Fence, 1, TopSide).Put((0, 2), MyElement.Ele_Fence, 1, RightSide)
            .Put((0, 2), MyElement.Ele_Fence, 1, TopSide);

        game.Swap(from: (1, 1), to: (0, 1)).RunUntil<MsgMatchPosHighLight>();

        Assert.Equal(broken, game.Seen<MsgItemMatch>().Count);
    }

    [Theory]
    [InlineData(1, "30 01")]
    [InlineData(0, "01 30")]
    public void Two_bombs_blast_their_own_range_but_for_the_other_bombs_cell(int handleType, string hit)
    {
        // The middle pair of the range, (1, 0), names the other bomb's cell and is left out. Type
        // 1 keeps the order of the range, 30 before 01; type 0 takes the nearer 01 first and
        // announces no cells.
        using var game = Game.WithRows("* *").Configured(() => Cof_BombWithBombHandleType = handleType)
            .WithRange(Cof_Match_BombWithBomb_Range, [3, 0, 1, 0, 0, 1]);

        game.Swap(from: (1, 0), to: (0, 0)).SettleUnlocked();

        Assert.Equal(hit, game.PiecesHit(MatchType_BombWithBomb));
        Assert.Equal(handleType == 1 ? hit : "", game.Highlights(MatchType_BombWithBomb));
    }

    /// <summary>
    /// The four side cells are splashed in all these cases, the corners only by two fish. Doubling
    /// adds one fish without a load to a line or a bomb, while two fish send five in place of
    /// three.
    /// </summary>
    [Theory]
    [InlineData("-", false, "12 10 01 21", FishMix_LineHorizontal)]
    [InlineData("|", true, "12 10 01 21", FishMix_LineVertical, FishMix_None)]
    [InlineData("*", true, "12 10 01 21", FishMix_Bomb, FishMix_None)]
    [InlineData(">", false, "12 10 01 21 02 22 20 00", FishMix_FishFish, FishMix_FishFish, FishMix_FishFish)]
    [InlineData(">", true, "12 10 01 21 02 22 20 00",
        FishMix_FishFish, FishMix_FishFish, FishMix_FishFish, FishMix_FishFish, FishMix_FishFish)]
    public void A_fish_pair_splashes_round_the_centre_and_sends_its_fish_to_different_cells(
        string partner, bool doubled, string splash, params FishMixType[] loads)
    {
        using var game = Game.WithRows($"> {partner}", ".");
        // Read before the swap, as the dragged piece is used up by the time the launch is checked.
        long fishId = (long)game.PieceAt(0, 1).ObjUUID;
        if (doubled)
            game.Director.useDoubleFishProp();

        var launch = game.Swap(from: (0, 1), to: (1, 1)).SettleUnlocked().Seen<MsgFishStartFly>()[0];

        Assert.Equal(splash, launch.fishRoundMatchPosList.Written());
        Assert.Equal(loads, launch.fishList.Select(fish => fish.fishMixType));
        Assert.Equal(fishId, launch.fishList[0].fishPiecesID);
        Assert.Distinct(launch.fishList.Select(fish => (fish.targetColumn, fish.targetRow)));
    }

    [Fact]
    public void A_fish_drops_its_load_where_it_lands()
    {
        using var game = Game.WithRows("> |").Put((6, 4), MyElement.Ele_Snow).WithMissions((Mission_Snow, 9));

        var line = game.Swap(from: (0, 0), to: (1, 0)).RunUntil<MsgVerticalMatch>().Seen<MsgVerticalMatch>()[0];

        // The snow is the mission's goal and so draws the fish; the line must start there, not
        // where the swap was made.
        Assert.Equal((6, 4), (line.centerColumn, line.centerRow));
        Assert.Equal([1, 2], game.Seen<MsgFishWithLineMatch>().Select(seen => seen.matchStep));
    }

    [Fact]
    public void A_piece_of_a_waiting_pair_that_gets_covered_can_be_swapped_again()
    {
        using var game = Game.WithRows("> |");

        game.Swap(from: (0, 0), to: (1, 0)).RunUntil<MsgFishWithLineMatch>();
        // The swap has put the line piece at (0, 0), so the honey covers it while it waits for the
        // fish. It must then keep its effect and not be used up with the pair.
        game.Pool.createElementAtColumnRow(0, 0, MyElement.Ele_Honey, 5, 0, 0, 0, 0);

        Assert.Equal(PiecesEffectType.PiecesEffect_Vertical, game.SettleUnlocked().PieceAt(0, 0).EffectType);
    }

    [Fact]
    public void A_special_swapped_with_a_plain_piece_fires_alone_and_takes_its_jam_along()
    {
        using var game = Game.WithRows("| A").Put((0, 0), MyElement.Ele_Jam);

        game.Swap(from: (1, 0), to: (0, 0)).RunUntil<MsgVerticalMatch>();

        Assert.Equal(1, game.Seen<MsgVerticalMatch>()[0].centerColumn);
        Assert.NotNull(game.ItemAt<ItemJam>(1, 0));
    }

    [Theory]
    [InlineData("@ A-", typeof(MsgColorWithNormalEffectMatch))]
    [InlineData("A- @", typeof(MsgColorMatch))]
    public void A_coloured_special_combines_with_a_colour_bomb_only_when_the_bomb_is_dragged(string row, Type start)
    {
        using var game = Game.WithRows(row).Under(Model.A);

        game.Swap(from: (0, 0), to: (1, 0)).SettleUnlocked();

        Assert.IsType(start, game.Messages.First(seen => seen is MsgColorMatch or MsgColorWithNormalEffectMatch));
    }

    [Theory]
    [InlineData(Model.A, "A @")]
    [InlineData(Model.A, "A- @")]
    [InlineData(Model.B, "A @ B")]
    public void A_colour_bombs_partner_that_is_no_target_stays_playable(Model model, string row)
    {
        using var game = Game.WithRows(row).Under(model);
        var partner = game.PieceAt(0, 0);

        // As if another colour bomb were working on the partner's colour.
        game.Pool.normalPiecesTypeColorAim[PiecesType.PiecesType_A] = true;
        // With A marked as taken the bomb must not aim at its partner's colour, so whatever the
        // swap locked or switched off on the partner has to be given back.
        game.Swap(from: (0, 0), to: (1, 0)).SettleUnlocked();

        Assert.True(partner.isMatchStateNone() && partner.NormalMatchEnable && !partner.isSwapLocked());
    }

    /// <summary>
    /// Balloons lead with five: the four O and the one made at (2, 2) in place of a C. Among the
    /// base colours A and B tie at four each and the earlier A wins; with the mission's colour A
    /// excluded, B is left.
    /// </summary>
    [Theory]
    [InlineData(false, false, PiecesType.PiecesType_Balloon)]
    [InlineData(false, true, PiecesType.PiecesType_A)]
    [InlineData(true, true, PiecesType.PiecesType_B)]
    public void A_colour_bomb_aims_at_the_commonest_colour_it_may_take_and_the_earlier_of_equals(
        bool excludeMission, bool onlyBaseColors, PiecesType aim)
    {
        using var game = Game.WithRows("O O C O O", "B B A B C", "A A B A C").Sized(5, 3)
            .WithMissions((Mission_ColorA, 99));
        game.Pool.createPiecesAtColumnRow(2, 2, PiecesType.PiecesType_Balloon, default, 1);

        Assert.Equal(aim, game.Director.getMatchControl().getColorAimPiecesType(excludeMission, onlyBaseColors));
    }
}
