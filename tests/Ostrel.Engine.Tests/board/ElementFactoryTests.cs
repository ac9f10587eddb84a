/*
 * Tests how element codes become items on the board. Bench.Create answers in three ways, and the
 * tests rest on them: it returns the item it built, returns null for a code that builds none, or
 * throws LevelLoadException for an element that cannot stand there. What was built is then read
 * back from the bench's pool: its stacks of items, its lists by code and its tiles.
 */
using Ostrel.Board;
using Ostrel.Input;
using static Ostrel.Board.DropElementTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Board;

public class ElementFactoryTests
{
    /// <summary>
    /// Up raises the row and Left lowers the column. Fences read the same numbers otherwise: 1 is
    /// the right edge and 4 the top one.
    /// </summary>
    private const int Up = 1;
    private const int Right = 2;
    private const int Down = 3;
    private const int Left = 4;

    private readonly Bench bench = new();

    private MatchDataPool Pool => bench.Pool;

    [Fact]
    public void Every_kind_of_item_is_built_by_one_code_then_placed_and_registered_once()
    {
        var built = new List<ItemTypeEnum>();
        foreach (MyElement code in Enum.GetValues<MyElement>())
        {
            // A fresh board for each code, so that the registry check below can expect exactly one
            // entry.
            var fresh = new Bench();
            if (fresh.Create(4, 6, code, 1, 1) is not { } item)
            {
                Assert.Equal(OrderTypeEnum.OrderType_None, MatchDataPool.layerOf(code));
                continue;
            }

            built.Add(item.ItemType);
            Assert.Equal(item.OrderType, MatchDataPool.layerOf(code));
            Assert.Same(item, fresh.Pool._items[4, 6].getFixedTypeItem(code));
            if (code is not (Ele_CollectOut or Ele_DoubleBox or Ele_MagicStone))
                Assert.Same(item, Assert.Single(fresh.Pool.getElementList(code)!));
        }

        ItemTypeEnum[] madeElsewhere =
            [ItemTypeEnum.ItemType_None, ItemTypeEnum.ItemType_Transmit, ItemTypeEnum.ItemType_Curtain];
        // Order keeps duplicates, so this fails both when a kind is never built and when two codes
        // build the same one.
        Assert.Equal(Enum.GetValues<ItemTypeEnum>().Except(madeElsewhere), built.Order());
    }

    /// <summary>
    /// A crusher's level is the number of cells beyond its first: level 4 to the left from column 4
    /// ends at column 0, and level 0 is one cell.
    /// </summary>
    [Theory]
    [InlineData(Ele_Gopher, 0, 0, "(4, 6) (5, 6) (5, 5) (4, 5)")]
    [InlineData(Ele_Drill, 0, Down, "(4, 6) (4, 5)")]
    [InlineData(Ele_IceCrusher, 2, Up, "(4, 6) (4, 7) (4, 8)")]
    [InlineData(Ele_IceCrusher, 4, Left, "(4, 6) (3, 6) (2, 6) (1, 6) (0, 6)")]
    [InlineData(Ele_IceCrusher, 0, Right, "(4, 6)")]
    public void The_cells_of_a_large_element_are_built_and_linked_in_order(
        MyElement type, int level, int direction, string expected)
    {
        var master = bench.Place<ItemMultiLink>(type, level, direction);

        ItemMultiLink[] cells = [master, .. master.getLinkedObject()];
        Assert.Equal(expected, string.Join(' ', cells.Select(cell => cell.Cell)));
        Assert.All(cells, (cell, index) =>
        {
            // Ids run on from the master's, so nothing else may take an id while a large element
            // is being built.
            Assert.Equal(master.ObjUUID + (ulong)index, cell.ObjUUID);
            Assert.Same(cell, Pool._items[cell.Column, cell.Row].getPiecesOrderItem());
        });
    }

    /// <summary>
    /// Option 1 covers two columns and four rows, option 2 four columns and two rows, both to the
    /// right and downward from the given cell.
    /// </summary>
    [Theory]
    [InlineData(1, "(7, 3) (7, 2) (7, 1) (7, 0) (8, 3) (8, 2) (8, 1) (8, 0)", 7, 3)]
    [InlineData(2, "(5, 1) (5, 0) (6, 1) (6, 0) (7, 1) (7, 0) (8, 1) (8, 0)", 5, 1)]
    public void A_bear_stands_or_lies_and_may_touch_the_edge(int option, string expected, int column, int row)
    {
        var bear = (ItemBearBottomIce)bench.Create(column, row, Ele_BearBottomIce, 2, option)!;

        Assert.Equal(expected, string.Join(' ', bear.getHoldPositionList()));
    }

    /// <summary>
    /// Each row breaks one rule: a cell off the board, a missing or unknown direction, or a level
    /// out of range. From row 4, a crusher of level 5 going up would need row 9, and int.MaxValue
    /// must not wrap round to a column that seems valid.
    /// </summary>
    [Theory]
    [InlineData(9, 0, Ele_Ice, 1, 0)]
    [InlineData(8, 4, Ele_Potion, 1, 0)]
    [InlineData(4, 0, Ele_JellyCake, 1, 0)]
    [InlineData(0, 4, Ele_Drill, 1, Left)]
    [InlineData(4, 4, Ele_Drill, 1, 0)]
    [InlineData(4, 4, Ele_Fence, 1, 5)]
    [InlineData(4, 4, Ele_IceCrusher, 2, 0)]
    [InlineData(4, 4, Ele_IceCrusher, 5, Up)]
    [InlineData(4, 4, Ele_IceCrusher, int.MaxValue, Right)]
    [InlineData(4, 4, Ele_IceCrusher, -1, Right)]
    [InlineData(4, 4, Ele_PenguinHouse, -1, 0)]
    [InlineData(7, 2, Ele_BearBottomIce, 2, 1)]
    [InlineData(6, 1, Ele_BearBottomIce, 2, 2)]
    public void A_malformed_element_is_refused_by_its_cell_before_anything_is_placed(
        int column, int row, MyElement type, int level, int option)
    {
        var error = Assert.Throws<LevelLoadException>(() => bench.Create(column, row, type, level, option));

        Assert.Contains($"{type} at cell ({column}, {row})", error.Message);
        Assert.All(Pool._items.Cast<MatchItem>(), stack => Assert.Empty(stack.getWholeItems()));
    }

    [Fact]
    public void Every_element_is_placed_exactly_where_all_of_its_cells_fit_on_the_board()
    {
        const int Middle = 4;
        const int Edge = 8;
        foreach (MyElement type in Enum.GetValues<MyElement>())
        {
            foreach (var (level, option) in new[] { (1, Up), (1, Right), (2, Up), (2, Right), (2, Down), (2, Left) })
            {
                if (CellsOf(type, level, option, Middle, Middle) is not { } cells)
                    continue;

                // The extents are measured at the middle, then used to set the element against
                // each edge. A crusher of level 2 to the right covers columns 4 to 6, so right is
                // 2: it fits at column 8 - 2 = 6, and at 7 it must be refused.
                int left = cells.Min(cell => cell.column) - Middle, right = cells.Max(cell => cell.column) - Middle;
                int low = cells.Min(cell => cell.row) - Middle, high = cells.Max(cell => cell.row) - Middle;
                (int, int)[] touching = [(-left, Middle), (Edge - right, Middle), (Middle, -low), (Middle, Edge - high)];
                foreach (var (column, row) in touching)
                {
                    Assert.NotNull(CellsOf(type, level, option, column, row));
                    // The signs point outward, which holds while no element reaches four cells
                    // from its placing cell; otherwise the touching position would be the middle
                    // itself and the step zero.
                    int across = Math.Sign(column - Middle), up = Math.Sign(row - Middle);
                    Assert.Throws<LevelLoadException>(() => CellsOf(type, level, option, column + across, row + up));
                }
            }
        }

        // Every cell that holds an item, and the cells a bear lies under.
        static List<CoordinateInt>? CellsOf(MyElement type, int level, int option, int column, int row)
        {
            var bench = new Bench();
            if (bench.Create(column, row, type, level, option) is not { } element)
                return null;

            var cells = new List<CoordinateInt>();
            foreach (var (x, y) in MatchDataPool.StoredBoard.byColumns())
            {
                if (bench.Pool._items[x, y].getWholeItems().Count > 0)
                    cells.Add(new CoordinateInt(x, y));
            }

            // The scan for items does not find all the cells a bear covers, so they are added
            // here. Repeats do no harm, as only the extremes are used.
            if (element is ItemBearBottomIce bear)
                cells.AddRange(bear.getHoldPositionList());
            return cells;
        }
    }

    [Theory]
    [InlineData(Ele_Hole, Ele_RoadLine)]
    [InlineData(Ele_Hole, Ele_RoadFinal)]
    [InlineData(Ele_RoadFinal, Ele_Hole)]
    public void A_road_needs_a_tile(MyElement first, MyElement second)
    {
        bench.Create(2, 3, first, 0, Up);

        Assert.Throws<LevelLoadException>(() => bench.Create(2, 3, second, 0, Up));
    }

    [Fact]
    public void A_penguin_house_of_any_strength_costs_the_same_memory()
    {
        // A list entry for each level would need over two billion of them here.
        Assert.True(Bench.Hit(bench.Place<ItemPenguinHouse>(Ele_PenguinHouse, int.MaxValue), eventId: 1));
    }

    [Fact]
    public void Markers_shape_the_board_and_build_nothing()
    {
        Assert.Null(bench.Create(0, 0, Ele_RoadLine, 0, Right));
        // 7 is no direction, and the tile then points to the bottom instead of being refused.
        bench.Create(1, 0, Ele_RoadLine, 0, 7);
        bench.Create(2, 0, Ele_PenguinPos, 0, 5);
        bench.Create(3, 0, Ele_PenguinPos, 0, 2);
        bench.Create(4, 0, Ele_PenguinPos, 0, 5);

        Assert.Equal(MatchDefine.CoorDirection_Right, Pool._tiles[0, 0]!.TileDirection);
        Assert.Equal(MatchDefine.CoorDirection_Bottom, Pool._tiles[1, 0]!.TileDirection);
        Assert.Equal([new(2, 0), new(4, 0)], Pool.couldRandomPenguinPosDic![5]);
    }

    [Fact]
    public void Only_the_fences_of_the_level_are_remembered_for_repair()
    {
        bench.Create(0, 0, Ele_Fence, 1, 1);
        bench.Create(1, 0, Ele_Fence, 1, 4, 1);

        // The second fence, created with an extra last argument of 1, stands on the board but is
        // not recorded.
        Assert.Equal(MatchDefine.CoorDirection_Right, Assert.Single(Pool.fenceRecordList).posType);
        Assert.True(Pool.checkItemFenceExist(1, 0, MatchDefine.CoorDirection_Top));
    }

    [Fact]
    public void Elements_bring_their_side_effects()
    {
        // The piece comes first, at the cell where Place puts its elements, because the fly and
        // the ice box attach to what is already there.
        var piece = Pool.createPiecesAtColumnRow(4, 6, PiecesType.PiecesType_A, PiecesEffectType.PiecesEffect_None, 0);
        Assert.Same(piece, bench.Place<ItemFly>(Ele_Fly).AttachPieces);
        Assert.Same(piece, bench.Place<ItemIceBox>(Ele_IceBox).AttachPieces);

        bench.Create(0, 0, Ele_CatNest, 1, 1);
        bench.Create(1, 0, Ele_CatNest, 1, 2);
        Assert.Equal(new CoordinateInt(0, 0), Assert.Single(Pool.getElementList(Ele_Cat)!).Cell);

        bench.Create(2, 0, Ele_Jam, 1);
        Assert.Equal(1, Pool.ExistJamNum);
    }

    [Fact]
    public void A_piece_creator_reads_its_level_as_a_mask_of_kinds()
    {
        var creator = bench.Place<ItemPiecesCreate>(Ele_PiecesCreate, 256 + 4 + 1);

        // The three bits of 261 leave just these two kinds available, so the creator does not drop
        // Pieces only.
        Assert.Equal(
            [DropElementType_Pieces, DropElementType_Liquorice],
            Enum.GetValues<DropElementTypeEnum>().Where(creator.checkDropAvailable));
        Assert.False(creator.checkDropElementOnly(DropElementType_Pieces));
        Assert.Equal(-1, creator.getIntervalWithElementDrop(DropElementType_Liquorice));
    }
}
