/*
 * Follows collect pieces from their making to the hole they leave by, and covers the two
 * producers, collection creators and penguin houses. Each test marks target cells along the bottom
 * row, hits the producer standing beside them, and compares the row, the counts and the messages.
 * Creators need several hits to charge and can throw more than once, whereas a house needs one hit
 * and three free cells. Several tests repeat a case under both models, which must agree.
 */
using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Elements;

public class CollectionTests
{
    [Theory]
    [InlineData(Model.A, 0)]
    [InlineData(Model.B, 0)]
    [InlineData(Model.B, 1)]
    public void A_collect_piece_leaves_through_the_hole_it_reaches(Model model, int holeRow)
    {
        // The piece starts at row 2 over two empty cells. With the hole at row 1 it must leave
        // there and not fall past it to row 0.
        using var game = Corner.WithRows("a", "_", "_").Under(model).Put((0, holeRow), Ele_CollectOut)
            .WithMissions((Mission_CollectA, 2)).Unsettled().Settle();

        game.Shows("_", "_", "_");
        Assert.Equal(holeRow, Assert.Single(game.Seen<MsgDropCollectOccur>()).itemCollectionHole!.Row);
        // The target of 2 keeps the level open. The second number counts collect pieces still on
        // the board, so it drops to 0 when the piece leaves.
        Assert.Equal((1, 0), (game.Progress(Mission_CollectA), game.Pool.getCollectMissionCurrentNum()));
    }

    [Theory]
    [InlineData(Ele_IceBox)]
    [InlineData(Ele_Vine, 0)]
    [InlineData(Ele_Fence, 2)]
    public void A_collect_piece_that_is_held_stays_on_its_hole(MyElement holder, params int[] options)
    {
        // Piece, hole and holder share one cell, so only the holder keeps the piece from leaving.
        using var game = Corner.WithRows("a").Put((0, 0), Ele_CollectOut).Put((0, 0), holder, 1, options).Start();

        game.Shows("a");
    }

    [Theory]
    [InlineData(9, false, 3)]
    [InlineData(3, false, 2)]
    [InlineData(9, true, 0)]
    public void Collecting_orders_the_minimum_anew_unless_a_creator_supplies_them(int target, bool creator, int ordered)
    {
        using var game = Corner.WithRows("a").Put((0, 0), Ele_CollectOut).WithMissions((Mission_CollectA, target))
            .With("collectExpect", "[]").With("collectMin", "3");
        if (creator)
            game.Put((4, 1), Ele_CollectionCreator);

        // One piece has left, so the order is the smaller of the minimum and what is still
        // missing: for a target of 9 that is min(3, 8) = 3, for 3 it is min(3, 2) = 2.
        Assert.Equal(ordered, game.Pool.NeedCreateCollectNum);
    }

    [Fact]
    public void A_creator_throws_a_piece_every_three_hits_and_breaks_after_its_last()
    {
        using var game = Corner.WithRows("A _ W").Put((5, 1), Ele_CollectionCreator, 2)
            .WithMissions((Mission_CollectA, 2));
        for (int column = 0; column < 3; column++)
            game.Put((column, 0), Ele_CollectionCreatePos);
        // Kept from before the hits, so that a piece changed in place can be told from a new one.
        var plain = game.PieceAt(0, 0);

        game.Wear(5, 1, times: 3);
        // Three hits take the level from 4 to 1, which triggers the throw. A piece is still to
        // come, so the level goes back to 4.
        Assert.Equal((1, 4), (game.Count(Ele_CollectA), game.ItemAt<ItemCollectionCreator>(5, 1)!.ItemLevel));

        // The second throw takes the other usable cell. The W stays, although its cell is marked
        // as a target too.
        game.Wear(5, 1, times: 3).Shows("a a W");
        Assert.Null(game.ItemAt<ItemCollectionCreator>(6, 0));
        Assert.Equal((0, 2), (game.Count(Ele_CollectionCreator), game.Pool.getCollectMissionCurrentNum()));
        Assert.All(game.Seen<MsgItemCollectionCreate>(), made =>
        {
            // The A is turned into a collect piece where it lies, while the empty cell gets a new
            // piece, and the flag must tell the host which happened.
            Assert.Equal(made.targetPieces != plain, made.isPiecesNewCreate);
            Assert.True(game.Pool.isPiecesCouldSwap(made.targetPieces));
        });
    }

    [Theory]
    [InlineData(3, "a a a C", 0)]
    [InlineData(2, "A B _ C", 1)]
    [InlineData(0, "A B _ C", 1)]
    public void A_penguin_house_needs_three_free_cells_in_its_own_pen(int penCells, string row, int housesLeft)
    {
        using var game = Corner.WithRows("A B _ C").Put((6, 1), Ele_PenguinHouse, 1, 7);
        for (int column = 0; column < penCells; column++)
            game.Put((column, 0), Ele_PenguinPos, 1, 7);
        // A free cell of pen 8 next to pen 7. If pens were not told apart, it would be the missing
        // third cell in the case with two.
        if (penCells > 0)
            game.Put((3, 0), Ele_PenguinPos, 1, 8);

        game.Wear(6, 1).Shows(row);

        Assert.Equal(housesLeft, game.Count(Ele_PenguinHouse));
        Assert.Equal(1 - housesLeft, game.Seen<MsgPenguinCreate>().Count);
    }

    [Theory]
    [InlineData(Model.A, Ele_CollectionCreator, "B C a _")]
    [InlineData(Model.B, Ele_CollectionCreator, "B C a _")]
    [InlineData(Model.A, Ele_PenguinHouse, "a a a _")]
    [InlineData(Model.B, Ele_PenguinHouse, "a a a _")]
    public void A_producer_throws_nothing_into_the_cell_that_a_swap_has_just_left(
        Model model, MyElement producer, string row)
    {
        using var game = Corner.WithRows("B C A _").Under(model)
            .Configured(() => (MatchConfig.Cof_SwapInMatching, MatchConfig.Cof_SwapWithEmptyPosEnable) = (2, true));
        bool creator = producer == Ele_CollectionCreator;
        game.Put((6, 1), producer, creator ? 2 : 1, creator ? [] : [7]);
        // The creator can aim at nothing but the cell the swap leaves, while the house needs all
        // three cells to work.
        for (int column = creator ? 2 : 0; column < 3; column++)
            game.Put((column, 0), creator ? Ele_CollectionCreatePos : Ele_PenguinPos, 1, creator ? [] : [7]);
        // Two hits bring the creator one short of its throw, so the strike during the swap sets it
        // off.
        if (creator)
            game.WithMissions((Mission_CollectA, 2)).Wear(6, 1, times: 2);
        var host = game.FollowPieces();

        game.Swap(from: (2, 0), to: (3, 0)).Strike(6, 1).Settle();

        // The A finds no match and returns to (2, 0), where it is then changed. A piece thrown
        // there in the meantime would have met it.
        game.Shows(row);
        host.Verify();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Creators_charged_together_each_draw_and_never_share_a_cell(int freeCells, int creatorsLeft)
    {
        using var game = Game.WithRows().Put((4, 1), Ele_CollectionCreator).Put((6, 1), Ele_CollectionCreator);
        for (int column = 0; column < freeCells; column++)
            game.Put((column, 0), Ele_CollectionCreatePos);
        // Level 1 means fully charged, so both creators throw in the same check without being hit.
        game.Pool.getElementList(Ele_CollectionCreator)!.ForEach(creator => creator.ItemLevel = 1);

        // Two draws are expected even with one free cell, so the number of random values used does
        // not depend on the room left.
        Assert.Equal(2, game.DrawsDuring(new CollectionCreatorControl(game.Pool).checkCollectionCreate));
        Assert.Equal((freeCells, creatorsLeft), (game.Count(Ele_CollectA), game.Count(Ele_CollectionCreator)));
    }
}
