/*
 * Checks the engine's list of playable swaps and the swap records it hands out. The list is held
 * against a plain search, in which AllSwaps builds records for neighbouring pieces and
 * getMatchChainOfSwap tells which of them make a chain. Later tests keep a record while the board
 * changes under it, then ask isStillOnBoard and getMatchChainOfSwap whether it still counts.
 */
using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;

namespace Ostrel.Tests.Matching;

public class PossibleSwapTests
{
    /// <summary>
    /// Order counts as well as content: the expected list runs by rows from AllSwaps, the right
    /// neighbour of a cell before the upper one.
    /// </summary>
    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void The_listed_swaps_are_exactly_those_that_make_a_chain_in_board_order(Model model)
    {
        for (ulong seed = 0; seed < 20; seed++)
        {
            using var game = Game.WithRows([.. Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9)]).Under(model)
                .With("colorEnable", "[1,1,1,1,0,0,0]").Seeded(seed);
            string before = game.Picture();

            // Where is lazy, so these swaps are tried only while Assert.Equal walks them, after
            // the engine has made its own list. The picture compared last therefore covers both.
            var chaining = AllSwaps(game).Where(swap => game.Director.getMatchChainOfSwap(swap).Count > 0);

            Assert.Equal(chaining.Select(Describe), game.Director.getAllSwapEnableData().Select(Describe));
            Assert.Equal(before, game.Picture());
        }
    }

    [Theory]
    [InlineData(Model.B, "A- B*", "tap 0, 0-1, tap 1")]
    [InlineData(Model.A, "A- B*", "0-1")]
    [InlineData(Model.B, "a @ O", "1-2")]
    public void Special_pieces_are_listed_in_pairs_and_as_taps(Model model, string row, string moves)
    {
        // The added # makes the board one cell wider and the height is one, so only moves along
        // the row can be listed.
        using var game = Game.WithRows(row + " #").Sized(row.Split(' ').Length + 1, 1).Under(model);

        Assert.Equal(moves, string.Join(", ", game.Director.getAllSwapEnableData().Select(swap =>
            swap.clickMatch ? $"tap {swap.PiecesA!.Column}" : $"{swap.PiecesA!.Column}-{swap.PiecesB!.Column}")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swap_is_listed_only_for_a_run_of_pieces_at_rest(bool falling)
    {
        using var game = Game.WithRows().Paint("A A B A");
        // Piece 0 is not part of the swap 2-3, only of the run A A A it would make, so the run's
        // other pieces must be at rest too.
        game.PieceAt(0, 0).DropState = falling ? DropState.DropState_Dropping : DropState.DropState_None;

        game.Matcher().detectPossibleSwaps();

        Assert.Equal(!falling, game.Director.fixedMatchSwap(2, 0, 3, 0) != null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swap_is_found_by_its_cells_in_either_order_unless_a_fence_parts_them(bool fenced)
    {
        const int RightSide = 1;
        using var game = Game.WithRows("A A B A");
        if (fenced)
            game.Put((2, 0), MyElement.Ele_Fence, 1, RightSide, 0, 0);

        Assert.Equal(fenced, game.Director.fixedMatchSwap(2, 0, 3, 0) is null);
        // With a fence both lookups give null, which Assert.Same accepts; without one, both must
        // return the very same record.
        Assert.Same(game.Director.fixedMatchSwap(2, 0, 3, 0), game.Director.fixedMatchSwap(3, 0, 2, 0));
    }

    [Fact]
    public void Asking_about_stale_swaps_at_any_moment_of_a_cascade_changes_nothing()
    {
        Assert.Equal(Play(asking: false), Play(asking: true));

        static (string, int) Play(bool asking)
        {
            using var game = Game.WithRows("A- . B", "B B A . . A", "A A B A A");
            // ToList fixes the records at the opening board, so they go stale as the cascade moves
            // on and are asked about all the same.
            var swaps = AllSwaps(game).Concat(game.Director.getAllSwapEnableData()).ToList();
            void Ask() => swaps.ForEach(swap => game.Director.getMatchChainOfSwap(swap));
            if (asking)
                MsgDispatch.getInstance().registMsgReceive(new Listener(Ask));

            game.Swap(from: (2, 1), to: (2, 0)).Settle();
            return (game.Picture(), game.Director.getCurrentScore());
        }
    }

    [Fact]
    public void A_swap_goes_stale_when_a_piece_is_hit_falls_or_leaves()
    {
        Action<Game, Pieces>[] changes =
        [
            (game, piece) => game.HitCell(piece.Column, piece.Row, MatchTypeEnum.MatchType_Bomb),
            (game, piece) => piece.DropState = DropState.DropState_Dropping,
            (game, piece) => game.Pool.deletePieces(piece),
            (game, piece) => game.Pool.performSwap(piece, game.PieceAt(5, 5)),
        ];
        foreach (var change in changes)
        {
            using var game = Game.WithRows("A A B A");
            var swap = game.Director.fixedMatchSwap(2, 0, 3, 0)!;
            Assert.True(swap.isStillOnBoard(game.Pool));

            change(game, swap.PiecesB!);

            Assert.False(swap.isStillOnBoard(game.Pool));
            Assert.Empty(game.Director.getMatchChainOfSwap(swap));
        }
    }

    // A host builds its own records. One whose moving piece is not where it says would move a piece it does not name.
    [Theory]
    [InlineData("A", 1, 8, 0, 8, true)]
    [InlineData("A", 0, 0, 0, 8, false)]
    [InlineData("B", 0, 8, 1, 8, true)]
    [InlineData("B", 0, 8, 0, 0, false)]
    [InlineData("AB", 1, 8, 2, 8, true)]
    [InlineData("AB", 2, 8, 1, 8, false)]
    [InlineData("AB", 1, 7, 2, 7, false)]
    public void A_record_counts_only_while_its_pieces_stand_in_the_cells_it_names(
        string named, int columnA, int rowA, int columnB, int rowB, bool current)
    {
        // Rows are given top first, so A stands at (1, 8) and B at (2, 8), with the empty cell (0,
        // 8) on their left. The case "A", 1, 8, 0, 8 moves A into the gap, while "A", 0, 0, 0, 8
        // names a cell where A does not stand.
        using var game = Game.WithRows(["_ A B", .. Enumerable.Repeat(".", 8)]).WithoutCreators();
        Pieces beside = game.PieceAt(1, 8), further = game.PieceAt(2, 8);
        var swap = named switch
        {
            "A" => new MatchSwap(beside, null, columnA, rowA, columnB, rowB) { swapWithEmptyTile = true },
            "B" => new MatchSwap(null, beside, columnA, rowA, columnB, rowB) { swapWithEmptyTile = true },
            _ => new MatchSwap(beside, further, columnA, rowA, columnB, rowB),
        };
        string before = game.Picture();

        var chains = game.Director.getMatchChainOfSwap(swap);

        Assert.Equal(before, game.Picture());
        // Equal pictures do not prove that the pieces and the cell index still agree, so each
        // piece is looked up by its own position.
        Assert.All(game.Pool.piecesNumberCache.Values,
            piece => Assert.Same(piece, game.Pool.getPiecesWithPos(piece.Column, piece.Row)));
        Assert.Equal((new CoordinateInt(columnA, rowA), new CoordinateInt(columnB, rowB)), (swap.posA, swap.posB));
        Assert.Equal(current, swap.isStillOnBoard(game.Pool));
        if (!current)
            Assert.Empty(chains);
    }

    /// <summary>
    /// Pairs a cell only with its right and upper neighbours, so that a pair comes once: (0, 0)
    /// gives (0, 0)-(1, 0) and (0, 0)-(0, 1). Where piecesAtColumnRow returns null there is no
    /// pair.
    /// </summary>
    private static List<MatchSwap> AllSwaps(Game game)
    {
        var swaps = new List<MatchSwap>();
        _ = game.Director;
        foreach (var (column, row) in MatchDataPool.MatchZone.byRows())
        {
            foreach (var (toColumn, toRow) in new[] { (column + 1, row), (column, row + 1) })
            {
                if (game.Director.piecesAtColumnRow(toColumn, toRow) is { } other)
                    swaps.Add(new MatchSwap(game.PieceAt(column, row), other, column, row, toColumn, toRow));
            }
        }

        return swaps;
    }

    private static (CoordinateInt, CoordinateInt) Describe(MatchSwap swap) => (swap.PiecesA!.Cell, swap.PiecesB!.Cell);

    private sealed class Listener(Action hear) : MsgDispatchDelegate
    {
        public void receiveMsg(MsgDispatchType msg, MsgBase msgData) => hear();
    }
}
