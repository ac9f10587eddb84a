/*
 * Checks elements that change cells: riders that fall with their piece, flies that jump, and
 * moving boards that carry pieces, items and wide elements along a closed loop. It also covers
 * fences, which can hold a falling piece back. Most tests draw a small corner of the board, let it
 * start or pass a turn, and compare the new picture with the items found at each cell. Shows takes
 * its rows top first, as WithRows does.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.CornerTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Elements;

public class TravellingItemTests
{
    /// <summary>
    /// Lays moving boards in a loop by pairing each cell with the next and the last with the first:
    /// (0, 0), (1, 0), (2, 0) gives the links 0 to 1, 1 to 2 and 2 to 0. At least one cell is
    /// needed. Put is relied on to change the game in place.
    /// </summary>
    private static Game Cycle(Game game, params (int Column, int Row)[] cells)
    {
        foreach (var (cell, next) in cells.Zip([.. cells.Skip(1), cells[0]]))
            game.Put(cell, Ele_TransBoard, 1, next.Column, next.Row);
        return game;
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void Stacked_riders_each_stay_on_their_own_piece(Model model)
    {
        // Both pieces fall two cells, so the upper rider passes through a cell the lower one has
        // just left. Neither may stay behind or change pieces.
        using var game = Corner.WithRows("A", "B", "_", "_").Under(model)
            .Put((0, 3), Ele_Fly).Put((0, 2), Ele_IceBox).Start();

        Assert.Same(game.PieceAt(0, 1), game.ItemAt<ItemFly>(0, 1)?.AttachPieces);
        Assert.Same(game.PieceAt(0, 0), game.ItemAt<ItemIceBox>(0, 0)?.AttachPieces);
        Assert.Null(game.Pool._items[0, 2].getTopOrderItem());
    }

    [Theory]
    [InlineData(Model.A, Ele_Fly, Ele_Butter)]
    [InlineData(Model.B, Ele_IceBox, Ele_RoofTile)]
    public void A_rider_waits_outside_a_covered_cell_until_it_is_bare(Model model, MyElement rider, MyElement cover)
    {
        using var game = Corner.WithRows("A", "_", "_", "B", "_").Under(model)
            .Put((0, 4), rider).Put((0, 1), cover).Start();
        // B was able to fall out of the covered cell, but A and its rider stop above it. Only once
        // the hammer has taken the cover away does A come down one more cell, with the rider on
        // it.
        game.Shows("_", "_", "A", "_", "B");
        Assert.Equal(cover, game.Pool._items[0, 1].getTopOrderItem()?.ElementType);

        game.Director.useHammerItem(0, 1);

        game.Settle().Shows("_", "_", "_", "A", "B");
        Assert.Equal(rider, game.Pool._items[0, 1].getTopOrderItem()?.ElementType);
    }

    [Fact]
    public void Flies_jump_once_a_move_from_the_left_and_only_onto_free_colour_pieces()
    {
        // The right-hand fly is put first, so the order of creation would let it jump first. Going
        // from the left instead, the other fly takes (1, 0), and the right-hand one is left with
        // only the L piece beside it.
        using var game = Corner.WithRows("A B C L").Put((2, 0), Ele_Fly).Put((0, 0), Ele_Fly);
        var first = game.ItemAt<ItemFly>(0, 0);

        game.PassTurn();

        Assert.Equal([first!], Assert.Single(game.Seen<MsgItemFlyJump>()).flyJumpList);
        Assert.Same(first, game.ItemAt<ItemFly>(1, 0));
        Assert.Same(game.PieceAt(1, 0), first!.AttachPieces);
        Assert.Null(game.ItemAt<ItemFly>(0, 0));
    }

    [Theory]
    [InlineData("A B", 2)]
    [InlineData("A W", 1)]
    public void A_strong_fly_that_is_hit_loses_a_level_and_splits_if_it_has_room(string row, int flies)
    {
        using var game = Corner.WithRows(row).Put((0, 0), Ele_Fly, 2);

        game.Director.useHammerItem(0, 0);
        game.Settle();

        // Assert.Same accepts null on both sides, so this also holds when there was no room and
        // neither the cell nor the message has a new fly.
        Assert.Same(game.ItemAt<ItemFly>(1, 0), Assert.Single(game.Seen<MsgItemFlyBreakDown>()).newCreateFly);
        Assert.Equal(Enumerable.Repeat(1, flies), game.Pool.getElementList(Ele_Fly)!.Select(fly => fly.ItemLevel));
    }

    [Fact]
    public void A_fly_that_outlived_its_piece_is_not_dragged_back_to_it()
    {
        using var game = Cycle(Corner.WithRows("A # W"), (0, 0), (2, 0)).Put((0, 0), Ele_Fly, 2);
        var pieces = game.PieceAt(0, 0);

        // Destroys the piece directly. The level 2 fly survives the hit and stays at (0, 0)
        // without it, so the board must carry the fly to (2, 0) by its cell and not by its lost
        // piece.
        game.Director.getMatchControl().piecesIntoMatchStart(pieces, new(MatchTypeEnum.MatchType_Drill));

        Assert.NotNull(game.PassTurn().ItemAt<ItemFly>(2, 0));
    }

    [Fact]
    public void Moving_boards_carry_pieces_and_items_one_cell_a_move_and_report_backwards()
    {
        using var game = Cycle(Corner.WithRows("A B _"), (0, 0), (1, 0), (2, 0)).Put((1, 0), Ele_Ice);

        game.PassTurn().Shows("_ A B");

        Assert.NotNull(game.ItemAt<ItemIceCake>(2, 0));
        // The link that closes the loop is reported first, then the others from the end back. Only
        // the ice counts as a carried item; pieces are not in this list.
        Assert.Equal([(2, 0, 0), (1, 2, 1), (0, 1, 0)], game.Seen<MsgItemTransBoard>()
            .Select(m => (m.fromTransBoard!.Column, m.toTransBoard!.Column, m.transItemList!.Count)));
        // The closing link goes from column 2 to column 0, which are not neighbours.
        Assert.True(game.ItemAt<ItemTransBoard>(2, 0)!.TransLongDistance);
    }

    [Theory]
    [InlineData(false, Corner_Top_Right, Corner_Left_Top, Corner_Down_Left, Corner_Right_Down)]
    [InlineData(true, Corner_Right_Top, Corner_Top_Left, Corner_Left_Down, Corner_Down_Right)]
    public void Corners_are_named_for_the_way_in_and_the_way_out(bool clockwise, params CornerTypeEnum[] corners)
    {
        (int Column, int Row)[] ring = [(0, 0), (1, 0), (1, 1), (0, 1)];
        // Reversing the ring turns every way in into a way out: (0, 0) is entered from the top and
        // left to the right, then the other way round. The corners are listed in the order of the
        // ring in both cases.
        using var game = Cycle(Game.WithRows(), clockwise ? [.. Enumerable.Reverse(ring)] : ring);

        Assert.Equal(corners, ring.Select(cell => game.ItemAt<ItemTransBoard>(cell.Column, cell.Row)!.CornerType));
    }

    [Fact]
    public void A_cat_travels_with_its_nest()
    {
        using var game = Cycle(Corner.WithRows("A B"), (0, 0), (1, 0)).Put((0, 0), Ele_CatNest, 1, 1)
            .WithMissions((MissionTypeEnum.Mission_Cat, 2));

        game.PassTurn();
        Assert.NotNull(game.ItemAt<ItemCat>(1, 0));

        game.Director.useHammerItem(1, 0);
        Assert.Equal(1, game.Settle().Progress(MissionTypeEnum.Mission_Cat));
    }

    /// <summary>
    /// The links are read in fours, from cell then to cell. The cases are a chain that ends on a
    /// cell without a board, a target off the board, a board leading into a loop that never returns
    /// to it, and a closed loop that would move just one of the safe box's four cells.
    /// </summary>
    [Theory]
    [InlineData("(1, 0)", new[] { 0, 0, 1, 0, 1, 0, 2, 0 })]
    [InlineData("(0, 0)", new[] { 0, 0, -1, 40 })]
    [InlineData("(2, 0)", new[] { 0, 0, 1, 0, 1, 0, 0, 0, 2, 0, 1, 0 })]
    [InlineData("(4, 0)", new[] { 3, 0, 4, 0, 4, 0, 3, 0 })]
    public void Moving_boards_that_do_not_close_or_would_tear_an_element_fail_the_load(string cell, int[] links)
    {
        using var game = Game.WithRows().Put((4, 1), Ele_SafeBox);
        foreach (int[] link in links.Chunk(4))
            game.Put((link[0], link[1]), Ele_TransBoard, 1, link[2], link[3]);

        Assert.Contains($"moving board at {cell}", Assert.Throws<LevelLoadException>(game.Load).Message);
    }

    [Fact]
    public void Moving_boards_may_carry_a_wide_element_in_one_piece()
    {
        using var game = Game.WithRows().Put((0, 1), Ele_SafeBox);
        // Four separate loops of two cells each shift one cell of the box by three columns. Since
        // all four move in the same turn, the box arrives whole.
        foreach (var (column, row) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
            Cycle(game, (column, row), (column + 3, row));

        Assert.True(game.PassTurn().ItemAt<ItemSafeBox>(3, 1)!.isReality());
    }

    [Theory]
    [InlineData(1, 1, "_", "A")]
    [InlineData(2, 0, "A", "_")]
    public void An_effect_breaks_a_fence_where_the_level_allows_it(int enabled, int hits, params string[] rows)
    {
        using var game = Corner.WithRows("A", "_").Put((0, 1), Ele_Fence, 1, 2).With("fenceMatchEnable", $"{enabled}");
        var fences = game.Director.getItemFenceControl();

        // The second call shows that a broken fence is not hit again: with the setting at 1 there
        // is one hit in all and A falls, with 2 there is none and the fence still holds A up.
        for (int i = 0; i < 2; i++)
            fences.tryMatchItemFence(new(MatchTypeEnum.MatchType_Bomb), 0, 0, MatchDefine.FourCoorDirectionList);

        Assert.Equal(hits, game.Seen<MsgItemMatch>().Count);
        game.PassTurn().Shows(rows);
        Assert.Equal(1 - hits, game.Count(Ele_Fence));
    }
}
