/*
 * Checks how the numbers of a level's text become pieces and elements in the cells of the board.
 * Most tests load a tiny level through the LoaderFixture base and then read Pool, both its cells
 * and the lists it keeps beside them, since the two must agree. Two tests play a Game instead, to
 * show that the agreement holds once the level is running. In the texts the outer array goes by
 * row and the inner by column, while Pool._items is indexed by column first.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Tests.Input;

public sealed class CellGridTests : LoaderFixture
{
    /// <summary>
    /// The 0,0 in column 1 leaves a gap and records no position. For piece 11 the second number
    /// becomes the level, with 0 read as 1, and effect 8 takes a third number, here 2. Were that
    /// number not consumed, every later pair in the row would be read one place off.
    /// </summary>
    [Fact]
    public void Pieces_are_placed_from_the_bottom_row_up_and_a_dice_takes_three_numbers()
    {
        MatchConfig.Cof_EffectWithColor = 1;

        Load("{'color':[[1,0, 0,0, 2,4], [11,0, 11,3, 3,8,2, 8,0, 8,0]]}");

        Assert.Equal(
            [
                (PiecesType_A, PiecesEffect_None, 0), (PiecesType_B, PiecesEffect_Bomb, 0),
                (PiecesType_Walnut, PiecesEffect_None, 1), (PiecesType_Walnut, PiecesEffect_None, 3),
                (PiecesType_C, PiecesEffect_Dice, 2),
                (PiecesType_CollectA, PiecesEffect_None, 0), (PiecesType_CollectA, PiecesEffect_None, 0),
            ],
            Pool.recordWellSetPiecesPosList.Select(cell => Pool.getPiecesWithPos(cell.column, cell.row)!)
                .Select(piece => (piece.PiecesType, piece.EffectType, piece.ItemLevel)));
        Assert.Equal(Cells((0, 0), (2, 0), (0, 1), (1, 1), (2, 1), (3, 1), (4, 1)), Pool.recordWellSetPiecesPosList);
        // The two collectable pieces add up to one entry with a count of 2.
        Assert.Equal([new(MissionTypeEnum.Mission_CollectA, 2)], Pool.collectCurrentList.ToList());
    }

    /// <summary>
    /// Piece number 0 with an effect is either placed at once or noted in recordAddEffectList,
    /// never both. The bomb shows that the option decides: placed under 2, left waiting under 1.
    /// The cell's position is recorded either way.
    /// </summary>
    [Theory]
    [InlineData(PiecesEffect_Fish, 2, true)]
    [InlineData(PiecesEffect_Bomb, 2, true)]
    [InlineData(PiecesEffect_Bomb, 1, false)]
    [InlineData(PiecesEffect_Color, 1, true)]
    [InlineData(PiecesEffect_Chameleon, 2, false)]
    public void An_effect_that_needs_a_colour_waits_for_the_fill(PiecesEffectType effect, int option, bool isPlaced)
    {
        MatchConfig.Cof_EffectWithColor = option;

        // Column 0 is left blank so that the cell under test is column 1, which a mix-up of column
        // and row would miss.
        Load($"{{'color':[[0,0, 0,{(int)effect}]]}}");

        Assert.Equal(isPlaced ? effect : null, Pool.getPiecesWithPos(1, 0)?.EffectType);
        Assert.Equal(isPlaced ? [] : [new(1, 0, effect, 0)], Pool.recordAddEffectList);
        Assert.Equal(Cells((1, 0)), Pool.recordWellSetPiecesPosList);
    }

    /// <summary>
    /// Expected text is type:level. The version changes the reading: 16 takes three numbers in
    /// version 4 but two in version 3, and "1,0" gives level 15 in version 1 but 0 in version 2.
    /// Element 38 brings a -3 that comes before it, and the unknown 999 is dropped without harm to
    /// the rest.
    /// </summary>
    [Theory]
    [InlineData(4, "14,2, 49,1,2, 16,3,1, 34,0", "14:2 49:1 16:3 34:1")]
    [InlineData(3, "16,3, 14,1", "16:3 14:1")]
    [InlineData(1, "1,0", "1:15")]
    [InlineData(2, "1,0", "1:0")]
    [InlineData(4, "38,2", "-3:1 38:1")]
    [InlineData(4, "38,1, 999,1", "38:1")]
    public void A_cell_builds_its_elements_in_order(int version, string cell, string built)
    {
        Load($"{{'eVersion':{version}, 'element':[[], [[], [], [{cell}]]]}}");

        // Sorted by ObjUUID so that the result does not hang on the order in which the stack hands
        // out its items.
        Assert.Equal(built, string.Join(" ", Pool._items[2, 1].getWholeItems().OrderBy(item => item.ObjUUID)
            .Select(item => $"{(int)item.ElementType}:{item.ItemLevel}")));
    }

    /// <summary>
    /// Only elements of one layer displace each other: in "15,1, 65,2, 49,1,1" the 65 replaces the
    /// 15 and the 49 stays beside it. When 14 displaces 38, the -3 that came with 38 remains.
    /// </summary>
    [Theory]
    [InlineData("14,2, 14,1", "14:1")]
    [InlineData("15,1, 65,2, 49,1,1", "65:2 49:1")]
    [InlineData("16,1,0, 36,2", "36:2")]
    [InlineData("16,1,0, 38,2, 14,3", "-3:1 14:3")]
    [InlineData("56,1,1, 65,1", "65:1")]
    [InlineData("56,1,1, 56,2,1", "56:2 -4:1")]
    [InlineData("34,0, 49,1,2, 34,0", "49:1 34:1")]
    [InlineData("1,1, 1,255", "1:255")]
    public void A_later_element_of_a_layer_takes_the_place_of_the_earlier_which_then_counts_nowhere(
        string cell, string kept)
    {
        string level = Json($"{{'eVersion':4, 'element':[[], [[], [], [{cell}]]]}}");
        var scanned = new Dictionary<MyElement, int>();

        Loader.loadLevelFromDataString(level);
        Loader.loadElementTypeWithData(level, scanned);

        var stack = Pool._items[2, 1].getWholeItems();
        Assert.Equal(kept, string.Join(" ", stack.OrderBy(item => item.ObjUUID)
            .Select(item => $"{(int)item.ElementType}:{item.ItemLevel}")));
        // The lists by element must hold exactly the survivors. Kinds for which Pool keeps no list
        // are left out of the expected side.
        Assert.Equal(
            stack.Where(item => Pool.getElementList(item.ElementType) != null).OrderBy(item => item.ObjUUID),
            Pool.recordElementMap.Values.SelectMany(listed => listed).OrderBy(item => item.ObjUUID));
        // The scan of the text must count as the board does, so a displaced element may not be
        // counted there either.
        Assert.All(scanned, kind => Assert.Equal(stack.Count(item => item.ElementType == kind.Key), kind.Value));
        Assert.Equal(stack.Count(item => item is ItemJam), Pool.ExistJamNum);
    }

    [Theory]
    [InlineData(Ele_Chocolate, MissionTypeEnum.Mission_Chocolate)]
    [InlineData(Ele_Marshmallow_Lump, MissionTypeEnum.Mission_Marshmallow)]
    public void A_level_that_names_one_layer_twice_in_a_cell_is_won_by_clearing_what_the_cell_holds(
        MyElement element, MissionTypeEnum mission)
    {
        using var game = Game.WithRows().Put((4, 4), element).Put((4, 4), element).WithMissions((mission, 999));

        // The level asks for 999 and gets 1, which is what the cell holds. A target of 2 could not
        // be met, as the single hammer blow below clears everything there is.
        Assert.Equal(1, game.Director.loadMissionWithData(game.LevelText())[mission]);
        Assert.Equal(1, game.Director.getMissionTarget()[mission]);
        game.Director.useHammerItem(4, 4);
        game.Settle();

        Assert.False(game.Director.isExistFixedElementWholeChessboard(element));
        Assert.True(game.Seen<MsgGameOver>() is [{ victory: true }]);
    }

    [Fact]
    public void A_cell_named_twice_as_a_creator_drops_one_piece_at_a_time_and_loses_none()
    {
        using var game = Game.WithRows().Put((4, 8), Ele_PiecesCreate, 255);

        game.Director.useHammerItem(4, 8);
        game.Settle();

        // A piece overwritten by another in its cell would stay in the cache while the board
        // showed the newcomer, so comparing by identity finds any lost piece.
        Assert.All(
            game.Pool.piecesNumberCache.Values, piece => Assert.Same(piece, game.PieceAt(piece.Column, piece.Row)));
    }

    [Fact]
    public void Options_portals_and_curtains_keep_their_numbers_in_order()
    {
        Load(FullLevel);

        Assert.Equal(
            [PiecesType_A, PiecesType_B, PiecesType_C, PiecesType_E],
            All<ItemPotion>(Ele_Potion)[0].getPotionTypeList());
        // Each tuple is the portal's own column and row, its partner's, and whether it is shown.
        // The two lists mirror each other: (1,0) leads to (2,3), and the exit at (2,3) names
        // (1,0).
        Assert.Equal([(1, 0, 2, 3, true), (2, 0, 0, 3, false), (0, 0, 4, 2, true)], Portals(Ele_Transmit_In));
        Assert.Equal([(4, 2, 0, 0, true), (0, 3, 2, 0, false), (2, 3, 1, 0, true)], Portals(Ele_Transmit_Out));
        Assert.True(Pool._items[4, 2].isHaveTransmitOut());
        Assert.True(All<ItemCurtain>(Ele_Curtain) is
            [{ Column: 0, Row: 1, Width: 3, Height: 2, CollectType: PiecesType_E, CollectCount: 9 }]);

        IEnumerable<(int, int, int, int, bool)> Portals(MyElement end) => All<ItemTransmit>(end)
            .Select(item => (item.Column, item.Row, item.PartnerColumn, item.PartnerRow, item.IsShowOnChessboard));
    }

    /// <summary>
    /// The level must hold the element: a kind without a list, or an item of another class, makes
    /// the call throw.
    /// </summary>
    private List<T> All<T>(MyElement type) => [.. Pool.getElementList(type)!.Cast<T>()];
}
