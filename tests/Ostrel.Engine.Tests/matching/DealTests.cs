/*
 * Checks the ways a board gets its pieces other than by falling: the first deal, seeding of
 * collect pieces, conversion to special pieces, colour changes of a chameleon and the shuffle.
 * Tests of the deal set level fields with With and then call Load, which either yields a playable
 * board or throws LevelLoadException with a reason. The others act on the matcher and compare the
 * board before and after. Random outcomes are checked by properties that hold for any draw, or by
 * sorting out the order.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Tests.Matching;

public class DealTests
{
    private static readonly string[] AllRandom = [.. Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9)];

    [Theory]
    [InlineData("[1,1,1,0,0,0,0]")]
    [InlineData("[1,1,1,1,1,0,0]")]
    public void The_first_board_has_a_move_its_random_specials_and_no_chain(string colours)
    {
        // The seed decides the deal, so twenty different boards are tried for each colour list.
        // The picture is passed as the failure message to show which board broke the rule.
        for (ulong seed = 0; seed < 20; seed++)
        {
            using var game = Game.WithRows(AllRandom).With("colorEnable", colours)
                .With("randomElement", "[10,2,12,0]").Seeded(seed).Load();

            Assert.True(game.Matcher().handleComplete() && game.Matcher().isExistCouldSwaps(), game.Picture());
            Assert.Equal(81, game.Pool.piecesNumberCache.Count);
            // Sorting puts the star before the dashes wherever they lie, so this checks one star
            // piece and two dash pieces without fixing their cells.
            Assert.Equal("*--", string.Concat(game.Picture().Where("*-".Contains).Order()));
        }
    }

    /// <summary>
    /// The board is a single row of three cells. A hole in the middle leaves no two pieces side by
    /// side to swap, and with one colour the only possible deal is three in a row.
    /// </summary>
    [Theory]
    [InlineData("A A A", "[1,1,1,1,1,1,0]", "fixed pieces form a chain")]
    [InlineData("? # ?", "[1,1,1,1,1,1,0]", "no swap is possible")]
    [InlineData("? ? ?", "[0,0,0,0,0,0,0]", "no colour is enabled")]
    [InlineData("? ? ?", "[1,0,0,0,0,0,0]", "needs more colours")]
    public void A_level_that_cannot_be_dealt_fails_to_load_and_says_why(string row, string colours, string reason)
    {
        using var game = Game.WithRows(row).Sized(3, 1).With("colorEnable", colours);

        Assert.Contains(reason, Assert.Throws<LevelLoadException>(game.Load).Message);
    }

    [Fact]
    public void A_board_whose_every_deal_holds_a_square_says_so()
    {
        // Two by two cells are too few for a line of three, but with one colour enabled the only
        // deal is a square. The square alone must therefore be enough to reject it.
        using var game =
            Game.WithRows("? ?", "? ?").Sized(2, 2).WithoutCreators().With("colorEnable", "[1,0,0,0,0,0,0]");

        Assert.Contains("a chain or a 2 x 2 square", Assert.Throws<LevelLoadException>(game.Load).Message);
    }

    /// <summary>
    /// The mission asks for five and the minimum is three, so four open cells still get only three.
    /// With two open cells the count stops at two, and with none the load succeeds without seeding.
    /// </summary>
    [Theory]
    [InlineData("? ? ? ?", 3)]
    [InlineData("? . ? .", 2)]
    [InlineData(". . . .", 0)]
    public void Collect_pieces_are_seeded_under_spawners_as_far_as_there_is_room(string topRow, int seeded)
    {
        using var game = Game.WithRows([topRow, .. Enumerable.Repeat(".", 8)])
            .WithMissions((MissionTypeEnum.Mission_CollectA, 5))
            .With("collectExpect", "[0]").With("collectMin", "3").Load();

        Assert.Equal(seeded, game.Count(MyElement.Ele_CollectA));
        Assert.Equal(seeded, game.Pool.getCollectMissionCurrentNum());
    }

    [Fact]
    public void A_spawner_on_a_hole_is_not_seeded()
    {
        using var game = Game.WithRows("#").Put((0, 0), MyElement.Ele_PiecesCreate, 255).WithoutCreators()
            .WithMissions((MissionTypeEnum.Mission_CollectA, 5)).With("collectExpect", "[0]").With("collectMin", "1");

        Assert.Equal(0, game.Load().Count(MyElement.Ele_CollectA));
    }

    [Fact]
    public void A_random_conversion_takes_only_free_plain_pieces_and_leaves_the_counts_it_could_not_use()
    {
        // Of the six cells left open, column 1 is special already, 2 holds liquorice, 3 is under a
        // vine and 4 is being swapped. Only columns 0 and 5 can be converted.
        using var game = Game.WithRows("A B- L A B A").Put((3, 0), MyElement.Ele_Vine, 1, 0);
        game.PieceAt(4, 0).BeInSwapping = true;
        var excluded = new List<CoordinateInt>();
        foreach (var cell in MatchDataPool.MatchZone.byRows())
        {
            if (cell.row > 0 || cell.column > 5)
                excluded.Add(cell);
        }

        List<(PiecesEffectType, int)> effects = [(PiecesEffect_Fish, 1), (PiecesEffect_Bomb, 3)];
        var converted = game.Matcher().randomAddPiecesEffect(effects, excluded);

        Assert.Equal([0, 5], converted.Select(piece => piece.Column).Order());
        Assert.Equal([PiecesEffect_Fish, PiecesEffect_Bomb], converted.Select(piece => piece.EffectType));
        // The caller's list is changed in place. One fish and three bombs were asked for; the fish
        // entry is used up and removed, and one bomb of three is spent, which leaves two.
        Assert.Equal([(PiecesEffect_Bomb, 2)], effects);
    }

    [Fact]
    public void A_fixed_conversion_passes_over_gaps_and_swapping_pieces_and_stops_with_its_counts()
    {
        using var game = Game.WithRows("# A B A B").Swap(from: (1, 0), to: (2, 0));

        // The positions are tried in the order given: off the board, a hole, two swapping pieces,
        // then column 3, which takes the only effect. Column 4 would qualify too but comes after
        // the count has run out.
        var converted = game.Matcher().fixedPosAddPiecesEffect(
            [(PiecesEffect_Color, 1)], [new(-1, 0), new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(4, 0)]);

        Assert.Same(game.PieceAt(3, 0), Assert.Single(converted));
    }

    /// <summary>
    /// With rule 1 the chameleon turns B although that lines up three B. With rule 2 it goes to C
    /// instead, and takes B only when there is no other colour to change to. With A alone it stays
    /// A, but each step still sends a message.
    /// </summary>
    [Theory]
    [InlineData(1, "[1,1,0,0,0,0,0]", "BABA")]
    [InlineData(1, "[1,0,0,0,0,0,0]", "AAAA")]
    [InlineData(2, "[1,1,1,0,0,0,1]", "CACA")]
    [InlineData(2, "[1,1,0,0,0,0,0]", "BABA")]
    [InlineData(2, "[1,0,0,0,0,0,1]", "AAAA")]
    public void A_chameleon_beside_two_B_changes_colour_by_its_rule(int rule, string colours, string expected)
    {
        using var game = Game.WithRows("A~ B B").WithoutCreators().With("colorEnable", colours)
            .Configured(() => MatchConfig.Cof_ChameleonType = rule);

        string shown = "";
        // The loop also ends when picesChameleon returns false, so a chameleon that stops changing
        // gives a short string and a failed assertion, not an endless loop.
        while (shown.Length < 4 && game.Matcher().picesChameleon())
            shown += BoardNotation.SignOf(game.PieceAt(0, 0))[0];

        Assert.Equal(expected, shown);
        Assert.Equal(4, game.Seen<MsgChameleonEffect>().Count);
    }

    [Fact]
    public void A_shuffle_moves_plain_pieces_and_coins_only_and_leaves_a_playable_board()
    {
        using var game = Game.WithRows("A- L a B%2 C+ B N A~").Put((5, 0), MyElement.Ele_Vine, 1, 0);
        var staying = Enumerable.Range(0, 6).Select(column => game.PieceAt(column, 0)).ToList();
        string before = game.Picture();
        var moved = new List<Pieces>();

        Assert.True(game.Matcher().shuffle(moved));

        Assert.NotEqual(before, game.Picture());
        // The nine by nine board has 81 pieces, and the first six of row 0 must stay, which leaves
        // 75. The coin in column 6 and the chameleon in column 7 are therefore among those that
        // move.
        Assert.Equal(75, moved.Except(staying).Count());
        Assert.Equal(staying, Enumerable.Range(0, 6).Select(column => game.PieceAt(column, 0)));
        Assert.All(moved, piece =>
        {
            // A piece stores its own cell and position as well as being stored in the board, and
            // the shuffle has to keep these in step.
            Assert.Same(piece, game.PieceAt(piece.Column, piece.Row));
            Assert.Equal(game.Pool.pointForColumnRow(piece.Column, piece.Row), piece.CurrentPos);
        });
        Assert.True(game.Matcher().handleComplete() && game.Matcher().isExistCouldSwaps());
    }

    [Fact]
    public void A_failed_shuffle_leaves_the_board_as_it_was()
    {
        // Six colours that occur once each can't form a chain in any order, so no shuffle
        // succeeds. The setting lets such a board load in the first place.
        using var game = Game.WithRows("A B C D E F").Sized(6, 1)
            .Configured(() => MatchConfig.Cof_MustSolutionGameStart = 1).Load();
        string before = game.Picture();

        Assert.False(game.Matcher().shuffle([]));

        Assert.Equal(before, game.Picture());
        // The picture only shows what the board holds in each cell. The column stored in each
        // piece must have been put back as well.
        Assert.All(Enumerable.Range(0, 6), column => Assert.Equal(column, game.PieceAt(column, 0).Column));
    }
}
