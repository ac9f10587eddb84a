/*
 * Checks what creators put on the board: fixed drops, kinds with a minimum and a gap, special
 * pieces, and the extras that a move earns. The tests of drop order use Shaft, an empty column
 * that one creator fills, and Dropped, which writes the pieces down as they appear in the top
 * cell. Other tests play a swap or a match on a full board and look at the pieces that come in.
 */
using Ostrel.Board;
using Ostrel.Input;
using static Ostrel.Board.DropElementTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Matching;

public class NewPiecesTests
{
    /// <summary>
    /// Both the height of the shaft and the number of drops noted: a full shaft takes no more, so
    /// Dropped cannot wait for a longer list.
    /// </summary>
    private const int Depth = 7;
    /// <summary>
    /// The creator's position code as a JSON key: column 0 times 9 plus row 6. It has to change
    /// with Depth.
    /// </summary>
    private const string Creator = "\"6\"";

    /// <summary>An empty shaft under one creator. Special pieces have no colour, so any run of them stays.</summary>
    private static Game Shaft(DropElementTypeEnum mask) =>
        Corner.WithRows([.. Enumerable.Repeat("_", Depth)]).Put((0, Depth - 1), Ele_PiecesCreate, (int)mask);

    /// <summary>The first pieces that the creator made, with a dot for a plain one.</summary>
    private static string Dropped(Game game)
    {
        List<string> signs = [];
        Pieces? last = null;
        game.Unsettled().RunUntil(() =>
        {
            // A piece can stay in the top cell for several ticks; comparing it with the last one
            // counts it once.
            if (game.Pool._chessBoard[0, Depth - 1] is { } pieces && pieces != last)
            {
                bool boxed = game.ItemAt<ItemIceBox>(0, Depth - 1)?.AttachPieces == pieces;
                // Only leading colour letters are cut off, so a coloured special keeps its sign
                // and a plain piece leaves nothing.
                string sign = BoardNotation.SignOf(last = pieces).TrimStart([.. "ABCDEF"]);
                signs.Add(boxed ? "[]" : sign == "" ? "." : sign);
            }

            return signs.Count == Depth;
        });
        return string.Join(' ', signs);
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void Fixed_drops_come_first_and_use_no_quota(Model model)
    {
        using var game = Shaft(DropElementType_Pieces | DropElementType_Liquorice).Under(model)
            .With("fixedDrop", $"{{{Creator}:[7,0, 1,4, 0,5, 99,0]}}")
            .With("liqMinCount", "2").With("liqMinGap", "0").With("liqMaxGap", "0");

        // The four pairs in fixedDrop give O, *, @ and a plain piece. The full minimum of two
        // liquorice still follows them.
        Assert.Equal("O * @ . L L .", Dropped(game));
    }

    /// <summary>
    /// A gap of 2 puts two plain pieces before each liquorice, and after the minimum of 2 no more
    /// come. The creator of walnuts alone has nothing to fill a gap of 3 with, so it goes past both
    /// gap and minimum.
    /// </summary>
    [Theory]
    [InlineData(DropElementType_Pieces | DropElementType_Liquorice, "liq", 2, ". . L . . L .")]
    [InlineData(DropElementType_Pieces | DropElementType_Walnut, "wal", 0, "W W . . . . .")]
    [InlineData(DropElementType_Pieces | DropElementType_Coin, "coin", 1, ". N . N . . .")]
    [InlineData(DropElementType_Pieces | DropElementType_IceBox, "iBox", 1, ". [] . [] . . .")]
    [InlineData(DropElementType_Pieces | DropElementType_Coin, "wal", 0, ". . . . . . .")]
    [InlineData(DropElementType_Walnut, "wal", 3, "W W W W W W W")]
    public void A_kind_drops_at_its_gap_up_to_its_minimum_unless_the_creator_makes_nothing_else(
        DropElementTypeEnum mask, string kind, int gap, string dropped)
    {
        using var game = Shaft(mask).With("walPro_1", "1").With("iBoxPro_1", "1")
            .With($"{kind}MinCount", "2").With($"{kind}MinGap", $"{gap}").With($"{kind}MaxGap", $"{gap}");

        Assert.Equal(dropped, Dropped(game));
    }

    [Theory]
    [InlineData(9999, ". * . * . . .")]
    [InlineData(0, ". . . . . . .")]
    public void Special_pieces_drop_up_to_the_creators_cap_while_the_missions_are_open(int target, string dropped)
    {
        using var game = Shaft(DropElementType_Pieces | DropElementType_Booster)
            .With("dropEffect", $"{{{Creator}:[0,0,1,0,0, 1,1, 2]}}")
            .WithMissions((MissionTypeEnum.Mission_ColorF, target));

        Assert.Equal(dropped, Dropped(game));
    }

    [Fact]
    public void Creators_share_the_chameleons_and_collect_pieces_that_a_move_makes_due()
    {
        using var game = Game.WithRows().With("chameleon", "[1,1]").With("collectExpect", "[1]").With("collectMin", "1")
            .WithMissions((MissionTypeEnum.Mission_CollectB, 3)).Start();

        game.Swap((6, 7), (6, 8)).RunUntil(() => game.Count(Ele_CollectB) > 0);

        // The match makes room for one new piece in each of columns 6 to 8, and these three share
        // the one collect piece and the one chameleon that are due, in whichever columns they
        // fall.
        var made = Enumerable.Range(6, 3).Select(column => game.PieceAt(column, 8)).ToList();
        Assert.Single(made, pieces => pieces.PiecesType == PiecesType.PiecesType_CollectB);
        Assert.Single(made, pieces => pieces.EffectType == PiecesEffectType.PiecesEffect_Chameleon);
        Assert.Equal((0, 0), (game.Pool.NeedCreateCollectNum, game.Pool.NeedCreateChameleonNum));
        Assert.Equal(1, game.Pool.getCollectMissionCurrentNum());
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 0, 1)]
    public void Liquorice_cleared_by_the_first_chain_of_a_turn_is_not_replaced_in_it(
        int obstacleControl, int earlierChains, int replaced)
    {
        using var game = Game.WithRows("L", ".").Configured(() => MatchConfig.Cof_ObstacleControl = obstacleControl)
            .With("liqMinCount", "1").With("liqMinGap", "0").With("liqMaxGap", "0").Paint("A A A");
        // Setting the bonus by hand makes this chain count as the first of the turn or as a later
        // one.
        game.Matcher().MatchBonus = earlierChains;

        game.RunMatcher(60).Director.intoDelayToNextState(GameState.GameState_Matching, 0, null);
        // A moving piece at the top of column 0 shows that refilling has begun; the extra half
        // second gives a replacement time to appear.
        game.RunUntil(() => game.Pool._chessBoard[0, 8]?.isDropStateNone() == false).RunFor(0.5f);

        Assert.Equal(replaced, game.Count(Ele_Liquorice));
    }

    [Fact]
    public void An_earned_custom_mark_goes_on_one_new_piece()
    {
        using var game = Game.WithRows().BeforeLoad(director => director.setCustomMarkInfo(1)).Start();

        game.Swap((6, 7), (6, 8)).RunUntil(() => game.Pool._chessBoard[6, 8]?.isDropStateNone() == false);

        Assert.Single(game.Pool.piecesNumberCache.Values, pieces => pieces.CustomMark == 1);
    }

    [Fact]
    public void A_new_ice_box_does_not_take_the_place_of_a_cover()
    {
        // The creator makes only ice boxes and two are due, yet the roof tile on its cell leaves
        // no room for one.
        using var game = Shaft(DropElementType_IceBox).With("iBoxMinCount", "2").With("iBoxPro_1", "1")
            .Put((0, Depth - 1), Ele_RoofTile).Start();

        Assert.NotNull(game.ItemAt<ItemRoofTile>(0, Depth - 1));
        Assert.Equal(0, game.Count(Ele_IceBox));
    }
}
