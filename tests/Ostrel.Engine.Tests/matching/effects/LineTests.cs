/*
 * Checks how line pieces and the row booster sweep the board: which cells they reach, what stops
 * them, when they reopen cells to refill, and what they do to jam and fences. Highlights gives the
 * sweep without its starting cell, while PiecesHit includes the tapped one.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Matching;

public class LineTests
{
    /// <summary>
    /// The halves take turns, nearest cells first: 12, 32, 02, 42. The left one then ends at the
    /// edge and the right one goes on alone to 82.
    /// </summary>
    [Theory]
    [InlineData("-", MatchType_Horizontal, "12 32 02 42 52 62 72 82")]
    [InlineData("|", MatchType_Vertical, "21 23 20 24 25 26 27 28")]
    public void A_line_spreads_both_ways_to_the_edges(string line, MatchTypeEnum type, string cells)
    {
        using var game = Game.WithRows($". . {line}", ".", ".");

        game.Tap(2, 2).SettleUnlocked();

        Assert.Equal(cells, game.Highlights(type));
        Assert.Equal($"22 {cells}", game.PiecesHit(type));
    }

    [Fact]
    public void Liquorice_stops_one_half_and_a_hole_stops_neither()
    {
        using var game = Game.WithRows(". L . - . #");

        game.Tap(3, 0).SettleUnlocked();

        // The left half strikes the liquorice at 10 and ends, so 00 is missing; the right half
        // passes the hole at 50.
        Assert.Equal("20 40 10 60 70 80", game.Highlights(MatchType_Horizontal));
        var broken = Assert.Single(game.Seen<MsgLineMatchBroken>());
        Assert.Equal((game.Seen<MsgHorizontalMatch>()[0].left_id, 1, 0), (broken.matchId, broken.column, broken.row));
    }

    [Theory]
    [InlineData(false, "10 20 30 40 50 60 70 80")]
    [InlineData(true, "10 20")]
    public void A_boosters_line_stops_at_liquorice_only_when_configured_to(bool stops, string cells)
    {
        using var game = Game.WithRows(". . L").Configured(() => Cof_CrossMatchBreakEnable = stops);

        game.Director.useHorPropAtRow(0);

        Assert.Equal(cells, game.SettleUnlocked().Highlights(MatchType_Horizontal));
        Assert.Empty(game.Seen<MsgHorizontalMatch>());
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 0)]
    [InlineData(7, 0)]
    public void A_vertical_line_lets_go_cell_by_cell_or_all_at_once(int unlockType, int heldAfterOrigin)
    {
        using var game = Game.WithRows("|").Configured(() => Cof_VerticalMatchUnlockType = unlockType);

        // The match has to start first: before it the origin is still open, and the second wait
        // would end at once.
        game.Tap(0, 0).RunUntil<MsgVerticalMatch>().RunUntil(() => !game.IsClosedToRefill(0, 0));

        Assert.Equal(heldAfterOrigin, Enumerable.Range(1, 8).Count(row => game.IsClosedToRefill(0, row)));
        game.SettleUnlocked();
    }

    /// <summary>
    /// Jam under the origin at 30 feeds both halves; jam at 40 feeds only the right one. The jam
    /// stops short of the walnut at 60, though the line itself runs on to 80.
    /// </summary>
    [Theory]
    [InlineData(3, "00 10 20 30 40 50")]
    [InlineData(4, "40 50")]
    public void Each_half_carries_jam_from_where_it_meets_it_to_the_first_walnut(int jamColumn, string jam)
    {
        using var game = Game.WithRows(". . . - . . W3").Put((jamColumn, 0), Ele_Jam);

        game.Tap(3, 0).RunUntil(() => game.Highlights(MatchType_Horizontal).EndsWith("80"));

        var cells = game.Pool.getElementList(Ele_Jam)!.Select(each => each.Cell);
        Assert.Equal(jam, cells.OrderBy(cell => cell.column).Written());
    }

    [Fact]
    public void A_line_breaks_the_fences_it_crosses_but_not_those_it_runs_along()
    {
        const int Right = 1, Top = 4;
        using var game = Game.WithRows(". . -")
            .Put((0, 0), Ele_Fence, 1, Right).Put((5, 0), Ele_Fence, 1, Right).Put((4, 0), Ele_Fence, 1, Top);

        // The right sides of 00 and 50 lie across the row and break; the top side of 40 runs along
        // it and stays.
        game.Tap(2, 0).SettleUnlocked();

        Assert.Equal("40", game.Pool.getElementList(Ele_Fence)!.Select(fence => fence.Cell).Written());
    }
}
