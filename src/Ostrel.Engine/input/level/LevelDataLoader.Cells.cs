/*
 * Puts a level file's pieces, elements, portals and curtains on the board held by _level.
 * CellGrids walks the two grids and calls back placePiece or placeElement for each entry, while
 * portals and curtains are read here and go through place. Coordinates are checked before anything
 * is stored, and a bad one ends the load with a LevelLoadException. The checks for holes read
 * _level._tiles, so the tiles must be in place before elements and portals are parsed, and
 * dataVersion must be known before elements are.
 */
using Ostrel.Board;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Input;

// What stands on the board: pieces, elements, portals and curtains.
public sealed partial class LevelDataLoader
{
    private const int FirstVersionWithCreatorMask = 2;
    /// <summary>
    /// Column and row of the entrance, then of the exit; a fifth number, if present, says whether
    /// the portal is shown.
    /// </summary>
    private const int PortalNumbers = 4;

    private const DropElementTypeEnum OldCreatorMask =
        DropElementTypeEnum.DropElementType_Pieces | DropElementTypeEnum.DropElementType_Collect
        | DropElementTypeEnum.DropElementType_Liquorice | DropElementTypeEnum.DropElementType_ChameleonPieces;

    /// <summary>How many numbers follow an element's code and level in the "element" grid.</summary>
    public static int getElementOptionPropertyCount(MyElement type, int dataVersion) =>
        CellGrids.optionCount(type, dataVersion);

    private void parseColorData(IJsonNode colorData)
    {
        // The walk visits entries only, so an empty row above the board reaches no visitor and
        // needs the check after it. Spare columns need none, since every entry passes through
        // placePiece.
        CellGrids.forEachPiece(colorData, placePiece);
        requireRowsOnBoard(colorData);
    }

    private void placePiece(PieceEntry piece)
    {
        var (column, row, type, effect, level) = piece;
        // Comes before the test for an empty entry, so that even an entry that places nothing must
        // lie on the board.
        requireOnBoard(column, row);
        if (type == PiecesType.PiecesType_None && effect == PiecesEffect_None)
            return;

        // A colourless entry gets this far only with an effect. If that effect needs a colour,
        // nothing is created yet and the entry is only listed.
        if (type != PiecesType.PiecesType_None || needsNoColour(effect))
            _level.createPiecesAtColumnRow(column, row, type, effect, level);
        else
            _level.recordAddEffectList.Add(new RecordPiecesEffect(column, row, effect, level));

        // Counts the piece towards its collect mission; the first one finds no entry, starts from
        // 0 and gives 1.
        var mission = _level.getCollectMissionTypeOfPiecesType(type);
        if (mission != MissionTypeEnum.Mission_None)
            _level.collectCurrentList[mission] = _level.collectCurrentList.GetValueOrDefault(mission) + 1;
        // Lists the cells of created and of waiting pieces alike; only a wholly empty entry is
        // left out.
        _level.recordWellSetPiecesPosList.Add(new CoordinateInt(column, row));
    }

    /// <summary>A piece with any other effect waits for the initial fill to give it a colour.</summary>
    private static bool needsNoColour(PiecesEffectType effect) =>
        effect == PiecesEffect_Color
        || (effect is >= PiecesEffect_Fish and <= PiecesEffect_Bomb && MatchConfig.SpecialsAreColourless);

    private void parseElementData(IJsonNode elementData)
    {
        var roads = new List<CoordinateInt>();
        CellGrids.forEachElement(elementData, dataVersion, element =>
        {
            placeElement(element);
            if (element.Type == Ele_RoadLine)
                roads.Add(new CoordinateInt(element.Column, element.Row));
        });
        // Empty rows and empty cells beyond the board never reach placeElement, so the grid's size
        // is checked separately.
        requireRowsOnBoard(elementData);
        requireCellsOnBoard(elementData);

        // The factory refuses a road in a hole, but cannot tell when a cell names its hole after its road.
        foreach (var road in roads)
            requireTile(road.column, road.row, "A road");
    }

    private void placeElement(ElementEntry element)
    {
        requireOnBoard(element.Column, element.Row);
        // For a creator the level is a mask of the kinds it drops. In files below version 2
        // whatever the file gives there is overwritten with the fixed mask.
        if (element.Type == Ele_PiecesCreate && dataVersion < FirstVersionWithCreatorMask)
            element = element with { Level = (int)OldCreatorMask };
        // A lump of level 2 becomes two elements: a net of level 1, then the lump itself, still
        // with level 2. Each goes through create, so each can replace an earlier element of its
        // own layer.
        if (CellGrids.isNetted(element))
            create(element with { Type = Ele_Marshmallow_Net, Level = 1 });
        create(element);

        void create(ElementEntry e)
        {
            _level.refuseSharedLayer(e.Column, e.Row, e.Type, e.Level, e.Option1);
            // The old item must be looked up before the new one is created, as the same lookup
            // afterwards could find the new one. Once-per-cell kinds are found by type, the others
            // by layer.
            var stack = _level._items[e.Column, e.Row];
            var replaced = MatchDataPool.isOncePerCell(e.Type)
                ? stack.getFixedTypeItem(e.Type)
                : stack.getLayer(MatchDataPool.layerOf(e.Type));
            _level.createElementAtColumnRow(
                e.Column, e.Row, e.Type, e.Level, e.Option1, e.Option2, e.Option3, e.Option4);
            if (replaced != null)
                forget(replaced, stack);
        }
    }

    // A cell that names two elements of a layer, or two jams or creators, holds the later one only. The earlier must
    // leave every list that counts it, or a level could wait for ice that is no longer there. In play the factory
    // leaves such lists alone: a rider that its piece has moved on may stand aside for a moment, and the registry
    // brings it after its piece.
    private void forget(ItemBase replaced, MatchItem stack)
    {
        stack.removeItem(replaced);
        _level.removeElementRecord(replaced);
        // The jam count is kept apart from the element records, so it has to be lowered as well.
        if (replaced is ItemJam)
            _level.ExistJamNum--;
        // A nest that has its cat can have the cat as a second item in the same stack; both must
        // go together, or the cat would stay without its nest.
        if (replaced is ItemCatNest { ExistCat: true } && stack.getCatAtLarge() is { } cat)
        {
            stack.removeItem(cat);
            _level.removeElementRecord(cat);
        }
    }

    private void parseTransmitData(IJsonNode transmitData)
    {
        foreach (var portal in transmitData.items())
        {
            // An entry with fewer than four numbers, such as an empty list, is passed over without
            // a fault.
            if (portal.GetListCount() < PortalNumbers)
                continue;

            var (entrance, exit) = (cellAt(portal, 0), cellAt(portal, 2));
            // [2, 0, 2, 5] leads from column 2, row 0 to column 2, row 5 and is shown; with a
            // fifth number it is shown only if that is 1.
            bool isShown = portal.GetListCount() == PortalNumbers || portal.numberAt(PortalNumbers) == 1;
            // Both ends are checked before either is placed, so half a portal is never put down.
            requireTile(entrance.column, entrance.row, "A portal entrance");
            requireTile(exit.column, exit.row, "A portal exit");
            placePortalEnd(entrance, exit, ItemTransmitTypeEnum.TransmitType_In, isShown);
            placePortalEnd(exit, entrance, ItemTransmitTypeEnum.TransmitType_Out, isShown);
        }

        // Orders the exits by row, then column, whatever the file's order: (5, 3), (1, 3), (4, 0)
        // become (4, 0), (1, 3), (5, 3).
        _level.getElementList(Ele_Transmit_Out)!.stableSort((a, b) => (a.Row, a.Column).CompareTo((b.Row, b.Column)));

        static CoordinateInt cellAt(IJsonNode list, int index) => new(list.numberAt(index), list.numberAt(index + 1));
    }

    private void placePortalEnd(CoordinateInt cell, CoordinateInt partner, ItemTransmitTypeEnum type, bool isShown) =>
        place(new ItemTransmit(cell.column, cell.row, partner.column, partner.row, type)
        {
            IsShowOnChessboard = isShown,
        });

    private void parseCurtainData(IJsonNode curtainData)
    {
        foreach (var curtain in curtainData.items())
        {
            int column = curtain.requiredNumber("x"), row = curtain.requiredNumber("y");
            int width = curtain.requiredNumber("w"), height = curtain.requiredNumber("h");
            var colour = (PiecesType)curtain.requiredNumber("t");
            int count = curtain.requiredNumber("c");

            // A curtain reaches right from its column and down from its row towards row 0. From
            // row 2 a height of 3 covers rows 2, 1 and 0, and a height of 4 is refused.
            if (!_level.isValidColumnRow(column, row) || width > MatchDataPool.TotalNumColumns - column
                || height > row + 1)
            {
                throw faultAt(column, row, $"A curtain of {width} x {height} cells leaves the board.");
            }

            place(new ItemCurtain(column, row, width, height, colour, count));
        }
    }

    /// <summary>
    /// Does both halves of placing: the item goes into its cell and into the element records.
    /// Unlike placeElement, it replaces nothing that is already there.
    /// </summary>
    private void place(ItemBase item)
    {
        _level.addItemAtColumnRow(item, item.Column, item.Row);
        _level.recordElement(item);
    }

    private static string OffBoard =>
        $"It lies outside the board of {MatchDataPool.TotalNumColumns} x {MatchDataPool.TotalNumRows} cells.";

    /// <summary>
    /// Names no cell, because it is called inside a CellGrids walk, which adds the cell to input
    /// faults. Checks made outside a walk use faultAt instead.
    /// </summary>
    private void requireOnBoard(int column, int row)
    {
        if (!_level.isValidColumnRow(column, row))
            throw new LevelLoadException(OffBoard);
    }

    private static void requireRowsOnBoard(IJsonNode grid)
    {
        if (grid.GetListCount() > MatchDataPool.TotalNumRows)
            throw faultAt(0, MatchDataPool.TotalNumRows, OffBoard);
    }

    /// <summary>A spare cell places nothing when it is empty, but it means that the row's cells have slipped.</summary>
    private static void requireCellsOnBoard(IJsonNode grid)
    {
        // Fits only the "element" grid, where each cell is a list of its own; a "color" row is a
        // flat run of numbers whose count is not its number of cells.
        for (int row = 0; row < grid.GetListCount(); row++)
        {
            if (grid.GetArrayItem(row).GetListCount() > MatchDataPool.TotalNumColumns)
                throw faultAt(MatchDataPool.TotalNumColumns, row, OffBoard);
        }
    }

    private void requireTile(int column, int row, string what)
    {
        // Must come first, since the tile lookup below needs an index within the board.
        if (!_level.isValidColumnRow(column, row))
            throw faultAt(column, row, OffBoard);
        if (_level._tiles[column, row] == null)
            throw faultAt(column, row, $"{what} cannot lie in a hole.");
    }

    private static LevelLoadException faultAt(int column, int row, string problem) =>
        CellGrids.atCell(column, row, new LevelLoadException(problem));
}
