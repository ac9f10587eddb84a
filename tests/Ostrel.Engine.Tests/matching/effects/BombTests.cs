/*
 * Fires bombs by a tap, and the bomb booster by its own call, then reads from the seen messages
 * which cells were struck and in what order. Cells are written column first, so 20 is column 2,
 * row 0.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Matching;

public class BombTests
{
    /// <summary>
    /// The range is read as pairs of column and row steps; the hole at (1, 0), the cell (-1, 0) and
    /// the odd 3 at the end drop out. Types 1 and 5 keep the order of the list, while 0 goes by
    /// rings: 01 and 11 at distance 1, then 20 and 22 at distance 2.
    /// </summary>
    [Theory]
    [InlineData(1, "20 01 22 11", "20 01 22 11")]
    [InlineData(5, "20 01 22 11", "20 01 22 11")]
    [InlineData(0, "01 11 20 22", "")]
    public void A_bomb_hits_the_tiles_of_its_range_at_once_or_nearest_ring_first(
        int handleType, string hit, string announced)
    {
        // The range also names a hole and a cell off the board, and ends in half a pair.
        using var game = Game.WithRows("* #").Configured(() => Cof_BombMatchHandleType = handleType)
            .WithRange(Cof_Match_Bomb_Range, [2, 0, 0, 1, 1, 0, -1, 0, 2, 2, 1, 1, 3]);

        game.Tap(0, 0).SettleUnlocked();

        // The bomb's own cell is hit first and is cut off here.
        Assert.Equal(hit, game.PiecesHit(MatchType_Bomb)["00 ".Length..]);
        Assert.Equal(announced, game.Seen<MsgBombMatch>()[0].bombMatchList.Written());
        Assert.Equal(announced, game.Highlights(MatchType_Bomb));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_bomb_without_a_range_still_ends(int handleType)
    {
        using var game = Game.WithRows("*")
            .Configured(() => Cof_BombMatchHandleType = handleType).WithRange(Cof_Match_Bomb_Range, []);

        Assert.Equal("00", game.Tap(0, 0).SettleUnlocked().PiecesHit(MatchType_Bomb));
    }

    /// <summary>
    /// From the corner, nine cells of the square lie on the board. Type 0 strikes them in three
    /// steps, at distance 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(1, "00 02 12 20 21 22 01 10 11")]
    [InlineData(-1, "00 02 12 20 21 22 01 10 11")]
    [InlineData(0, "00", "01 10 11", "02 12 20 21 22")]
    public void The_bomb_booster_reports_each_strike_of_its_square(int handleType, params string[] strikes)
    {
        using var game = Game.WithRows().Configured(() => Cof_BombPropMatchHandleType = handleType);

        game.Director.useBombPropAtColumnRow(0, 0);
        game.SettleUnlocked();

        Assert.Equal(strikes, game.Seen<MsgBombPropMatch>().Select(seen => seen.bombPropMatchPosList.Written()));
        Assert.Equal(string.Join(' ', strikes), game.PiecesHit(MatchType_Bomb));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 1)]
    public void A_bomb_spreads_jam_only_when_it_stands_on_it(bool standsOnJam, int jamCells)
    {
        using var game = Game.WithRows("*").Put((standsOnJam ? 0 : 1, 0), MyElement.Ele_Jam);

        game.Tap(0, 0).RunUntil<MsgMatchPosHighLight>();

        Assert.Equal(jamCells, game.Count(MyElement.Ele_Jam));
    }
}
