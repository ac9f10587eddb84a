/*
 * Checks that an element covering several cells behaves as one. Each test places such an element
 * through Bench, acts on one of its cells and then looks at the others. Levels, match state,
 * remembered events and stored numbers may be shared between cells or kept per cell, depending on
 * the element, and the expected texts list the cells in getAllObject order.
 */
using Ostrel.Board;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesType;
using static Ostrel.Tests.Board.Bench;

namespace Ostrel.Tests.Board;

public class MultiCellTests
{
    /// <summary>
    /// These index getAllObject, where the placed cell is 0. getLinkedObject leaves that cell out,
    /// so the same cell is found there one index lower.
    /// </summary>
    private const int TopRight = 1;
    private const int BottomRight = 2;

    private readonly Bench bench = new();

    [Theory]
    [InlineData(Ele_JellyCake, "2 1r 2 2")]
    [InlineData(Ele_FruitDish, "7 7r 7 7")]
    [InlineData(Ele_JellyBomb, "7r 7r 7r 7r")]
    [InlineData(Ele_SafeBox, "2r 2r 2r 2r")]
    [InlineData(Ele_Bowling, "6r 6r 6r 6r")]
    public void A_hit_on_one_cell_shields_the_others_only_where_they_share_their_state(MyElement type, string expected)
    {
        var cells = bench.Place<ItemMultiLink>(type, 3).getAllObject();

        // The cake wears down only the struck cell, from 2 to 1. The dish shares its level but not
        // its recovery, and the remaining three share both.
        Hit(cells[TopRight]);

        Assert.Equal(expected, string.Join(' ', cells.Select(StateOf)));
    }

    [Theory]
    [InlineData(Ele_FruitDish)]
    [InlineData(Ele_SafeBox)]
    [InlineData(Ele_Potion)]
    [InlineData(Ele_Bowling)]
    [InlineData(Ele_Gopher)]
    public void The_last_hit_starts_the_match_of_every_cell(MyElement type)
    {
        var cells = bench.Place<ItemMultiLink>(type).getAllObject();

        Hit(cells[BottomRight], Everything);

        // Only one cell was struck, so the others show whether state and timer were passed on. The
        // expected time is asked of each cell.
        Assert.All(cells, cell => Assert.Equal(
            (MatchState.MatchState_Matching, cell.itemMatchProcessTime()), (cell.MatchState, cell.MatchProcessTime)));
    }

    [Fact]
    public void A_whole_element_goes_into_its_match_from_any_cell_but_one_without_parts_has_nothing_to_match()
    {
        var dish = bench.Place<ItemFruitDish>(Ele_FruitDish);
        dish.getLinkedObject()[BottomRight - 1].allIntoMatching();
        Assert.Equal("8m 8m 8m 8m", string.Join(' ', dish.getAllObject().Select(StateOf)));

        // realityIntoMatch does nothing when called on a linked cell; called on the placed cell it
        // takes all four along.
        var other = (ItemFruitDish)bench.Create(0, 1, Ele_FruitDish, 1)!;
        ((ItemFruitDish)other.getLinkedObject()[0]).realityIntoMatch();
        Assert.Equal("8 8 8 8", string.Join(' ', other.getAllObject().Select(StateOf)));
        other.realityIntoMatch();
        Assert.Equal("8m 8m 8m 8m", string.Join(' ', other.getAllObject().Select(StateOf)));

        var crusher = (ItemMultiLink)bench.Create(7, 8, Ele_IceCrusher, 0, (int)DirectionTypeEnum.Direction_Right)!;
        crusher.allIntoMatching();
        Assert.True(crusher.isMatchStateNone());
    }

    [Theory]
    [InlineData(Ele_Potion, new ulong[] { 7, 7, 8, 7 }, "+-++")]
    [InlineData(Ele_PenguinHouse, new ulong[] { 7, 7, 8, 7 }, "+-++")]
    [InlineData(Ele_IceCrusher, new ulong[] { 7, 7, 8, 7 }, "+-++")]
    [InlineData(Ele_Gopher, new ulong[] { 7, 7, 8, 7 }, "+-+-")]
    [InlineData(Ele_Gopher, new ulong[] { 0, 0, 0 }, "+++")]
    [InlineData(Ele_Bowling, new ulong[] { 7, 7, 7 }, "++-")] // Opening the door uses up no event.
    public void One_event_counts_once_however_many_cells_it_reaches(MyElement type, ulong[] events, string counted)
    {
        var cells = bench.Place<ItemMultiLink>(type, 4, (int)DirectionTypeEnum.Direction_Down).getAllObject();

        // Every hit strikes a different cell, so a refusal means the cells share their memory of
        // events. For 7, 7, 8, 7 most types remember just the latest event and count the last 7
        // again, while the gopher still knows it. Event 0 is not remembered at all.
        Assert.Equal(counted, string.Concat(events.Select((id, i) => Hit(cells[i], eventId: id) ? '+' : '-')));
    }

    [Theory]
    [InlineData(TopRight, PiecesType_C, 1, "AB-A")]
    [InlineData(BottomRight, PiecesType_A, 1, "ABC-")]
    [InlineData(TopRight, PiecesType_A, 1, "-BCA")]
    [InlineData(TopRight, PiecesType_None, 1, "A-CA")]
    [InlineData(TopRight, PiecesType_E, 1, "ABCA")]
    [InlineData(TopRight, PiecesType_A, Everything, "----")]
    public void A_hit_empties_a_potion_of_its_colour_and_prefers_the_cell_it_struck(
        int cell, PiecesType colour, int strength, string left)
    {
        // The options fill the cells with A, B, C, A. A coloured hit may empty a cell other than
        // the struck one: colour A on index 2 empties index 3, and on index 1 it empties index 0.
        var potion = bench.Place<ItemPotion>(Ele_Potion, 0, 1, 2, 3, 1);

        Hit(potion.getAllObject()[cell], strength, colour: colour);

        Assert.Equal(left, string.Concat(potion.getPotionTypeList().Select(type => "-ABCDEF"[(int)type])));
    }

    [Fact]
    public void Only_a_colourless_hit_on_an_empty_potion_draws_a_random_number()
    {
        bench.Pool.setChessBoardSeed(5);
        int[] draws = [MatchDataPool.Random(), MatchDataPool.Random()];
        // Seeding again replays the two numbers just read. The potion is placed after this, so
        // placing it must not draw one.
        bench.Pool.setChessBoardSeed(5);
        var potion = bench.Place<ItemPotion>(Ele_Potion, 0, 1, 2, 3, 4);

        Hit(potion);
        Hit(potion);

        // The first hit emptied cell 0 without a draw. The second takes the drawn remainder, and a
        // remainder of 0 moves on to cell 1.
        int emptied = Math.Max(1, draws[0] % ItemPotion.PotionNum);
        Assert.Equal(PiecesType_None, potion.getPotionTypeList()[emptied]);
        Assert.Equal(draws[1], MatchDataPool.Random());
        Assert.False(potion.getLinkedObject()[0].itemNeedPiecesRoundMatch(PiecesType_A));
    }

    [Fact]
    public void Every_cell_answers_for_the_whole_element()
    {
        var potion = bench.Place<ItemPotion>(Ele_Potion);
        Assert.All(
            potion.getAllObject().Cast<ItemPotion>(),
            cell => Assert.Equal(cell.Cell, cell.getPotionCoordinateList()[cell.SortIndex]));

        var house = bench.Place<ItemPenguinHouse>(Ele_PenguinHouse, 3, 12);
        Assert.Equal(12, ((ItemPenguinHouse)house.getLinkedObject()[0]).getNumberId());

        var creator = bench.Place<ItemCollectionCreator>(Ele_CollectionCreator, 5);
        var part = (ItemCollectionCreator)creator.getLinkedObject()[0];
        part.setRemainCollectionCreateNum(2);
        Assert.Equal((5, 2), (part.getTotalCollectionCreateNum(), creator.getRemainCollectionCreateNum()));
    }
}
