// The element factory: turns an element code, a level and four options into board state.
// Every element takes an id as it is built, so the order of building is part of a seeded game.

using Ostrel.Input;
using static Ostrel.Board.MyElement;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    /// <summary>
    /// Puts an element on the board and returns it, or its master cell. Null for markers, and for the codes of
    /// pieces, portals and curtains, which are made elsewhere.
    /// </summary>
    /// <exception cref="LevelLoadException">
    /// It leaves the board, or lacks the direction or the tile that it needs. Nothing has changed. What its cells hold
    /// already is never a reason.
    /// </exception>
    public ItemBase? createElementAtColumnRow(
        int column,
        int row,
        MyElement type,
        int level,
        int optionProperty_1,
        int optionProperty_2,
        int optionProperty_3,
        int optionProperty_4)
    {
        if (findPlacementFault(column, row, type, level, optionProperty_1) is { } fault)
            throw new LevelLoadException($"{type} at cell ({column}, {row}) {fault}.");

        var order = new ElementOrder(
            column, row, level, optionProperty_1, optionProperty_2, optionProperty_3, optionProperty_4);
        ItemBase? element = createSingleCell(type, order) ?? createMultiCell(type, order);
        if (element is null)
            applyMarker(type, order);
        else
            recordElement(element);
        return element;
    }

    private ItemBase? createSingleCell(MyElement type, ElementOrder order)
    {
        if (buildSingleCell(type, order) is not { } item)
            return null;

        addItemAtColumnRow(item, order.Column, order.Row);
        switch (item)
        {
            case ItemFly or ItemIceBox:
                item.ride(getPiecesWithPos(order.Column, order.Row));
                break;
            case ItemBearBottomIce bear:
                bear.setPositionAndRotate(order.Column, order.Row, isBearRotated(order.Option1));
                break;
            case ItemJam:
                ExistJamNum++;
                break;
            case ItemCatNest { ExistCat: true }:
                createElementAtColumnRow(order.Column, order.Row, Ele_Cat, 1, 0, 0, 0, 0);
                break;

            // The repair skill passes a second option, so that a fence it puts back is not recorded twice.
            case ItemFence fence when order.Option2 == 0:
                fenceRecordList.Add(new FenceRecord(order.Column, order.Row, fence.DirectionType));
                break;
            case ItemPiecesCreate creator:
                creator.setItemLevel(order.Level);
                break;
        }

        return item;
    }

    private static ItemBase? buildSingleCell(MyElement type, ElementOrder order)
    {
        (int column, int row, int level, int option1, int option2, _, _) = order;
        return type switch
        {
            Ele_PiecesCreate => new ItemPiecesCreate(column, row),
            Ele_Ice => new ItemIceCake(level),
            Ele_Snow => new ItemSnowCake(level),
            Ele_Vine => new ItemVine(level) { DirectionLeft = option1 == 0 },
            Ele_CollectOut => new ItemCollectionHole(column, row),
            Ele_Chocolate => new ItemChocolate(level),
            Ele_DoubleBox => new ItemDoubleBox(column, row),
            Ele_Fly => new ItemFly(level),
            Ele_Egg => new ItemEgg(column, row, level),
            Ele_ChocMachine => new ItemChocMachine(column, row),
            Ele_ColourStone => new ItemColourStone(level, (PiecesType)option1),
            Ele_BearBottomIce => new ItemBearBottomIce(level),
            Ele_TransBoard => new ItemTransBoard(column, row, (DirectionTypeEnum)level, option1, option2),
            Ele_WhiteChoc => new ItemWhiteChoc(level),
            Ele_Jam => new ItemJam(column, row),
            Ele_MagicStone => new ItemMagicStone(level, (DirectionTypeEnum)option1),
            Ele_IceBrick => new ItemIceBrick(level),
            Ele_MagicBox => new ItemMagicBox(level),
            Ele_Marshmallow_Lump => new ItemMarshmallowLump(1),
            Ele_Marshmallow_Net => new ItemMarshmallowNet(1),
            Ele_PoppingCandy => new ItemPoppingCandy(level),
            Ele_Honey => new ItemHoney(level),
            Ele_BearInHoney => new ItemBearInHoney(level),
            Ele_BlackCandy => new ItemBlackCandy(level),
            Ele_HardStone => new ItemHardStone(level),
            Ele_RocketShell => new ItemRocketShell(level, (PlaceTypeEnum)option1),
            Ele_RoadFinal => new ItemRoadFinal(column, row),
            Ele_Fence => new ItemFence(column, row, level, ItemFence.sideOf(option1)),
            Ele_Lamp => new ItemLamp(level),
            Ele_Mushroom => new ItemMushroom(level),
            Ele_IceBox => new ItemIceBox(level),
            Ele_CatNest => new ItemCatNest(level, existCat: option1 == 1),
            Ele_Cat => new ItemCat(),
            Ele_MailBox => new ItemMailBox(level),
            Ele_WoodBox => new ItemWoodBox(level),
            Ele_CupHolder => new ItemCupHolder(level, groupID: option1),
            Ele_Butter => new ItemButter(level),
            Ele_CeramicTile => new ItemCeramicTile(level),
            Ele_DogFood => new ItemDogFood(level),
            Ele_RoofTile => new ItemRoofTile(level),
            _ => null,
        };
    }

    private ItemMultiLink? createMultiCell(MyElement type, ElementOrder order)
    {
        var footprint = footprintOf(type, order.Level, order.Option1);
        if (buildLinkedCell(type, order, null, footprint.cornerAt(0)) is not { } master)
            return null;

        addItemAtColumnRow(master, order.Column, order.Row);
        for (int index = 1; index < footprint.Count; index++)
        {
            ItemMultiLink part = buildLinkedCell(type, order, master, footprint.cornerAt(index))!;
            CoordinateInt step = footprint[index];
            addItemAtColumnRow(part, order.Column + step.column, order.Row + step.row);
            master.addLinkedObject(part);
        }

        (master as ItemPenguinHouse)?.setNumberId(order.Option1);
        (master as ItemPotion)?.setPotionType(
            (PiecesType)order.Option1, (PiecesType)order.Option2, (PiecesType)order.Option3, (PiecesType)order.Option4);
        return master;
    }

    /// <summary>
    /// The cells the factory fills for that code, level and first option. Both the placement check and the building of
    /// an element read it, so that an element's shape and its edge check cannot part.
    /// </summary>
    private static Footprint footprintOf(MyElement type, long level, int option1)
    {
        CoordinateInt direction = ((DirectionTypeEnum)option1).toStep();
        return type switch
        {
            Ele_JellyCake or Ele_FruitDish or Ele_JellyBomb or Ele_SafeBox or Ele_Potion or Ele_CollectionCreator
                or Ele_Bowling or Ele_Gopher or Ele_PenguinHouse => Footprint.Square,
            Ele_Drill => Footprint.Line(direction, 1),
            Ele_IceCrusher => Footprint.Line(direction, level),
            Ele_BearBottomIce => Footprint.Bear(level, isBearRotated(option1)),
            _ => Footprint.OneCell,
        };
    }

    private static ItemMultiLink? buildLinkedCell(
        MyElement type, ElementOrder order, ItemMultiLink? master, SquareCornerTypeEnum corner)
    {
        var direction = (DirectionTypeEnum)order.Option1;
        return type switch
        {
            Ele_JellyCake => new ItemJellyCake((ItemJellyCake?)master, corner),
            Ele_FruitDish => new ItemFruitDish((ItemFruitDish?)master, corner),
            Ele_JellyBomb => new ItemJellyBomb((ItemJellyBomb?)master, corner),
            Ele_SafeBox => new ItemSafeBox((ItemSafeBox?)master, master is null ? order.Level : 1, corner),
            Ele_Potion => new ItemPotion((ItemPotion?)master, corner),
            Ele_CollectionCreator => new ItemCollectionCreator((ItemCollectionCreator?)master, order.Level),
            Ele_Bowling => new ItemBowling((ItemBowling?)master, corner),
            Ele_Gopher => new ItemGopher((ItemGopher?)master, corner),
            Ele_PenguinHouse => new ItemPenguinHouse((ItemPenguinHouse?)master, order.Level),
            Ele_IceCrusher => new ItemIceCrusher((ItemIceCrusher?)master, direction, order.Level),
            Ele_Drill => new ItemDrill(
                (ItemDrill?)master, direction, (PiecesType)order.Option2, order.Option3, order.Option4),
            _ => null,
        };
    }

    private void applyMarker(MyElement type, ElementOrder order)
    {
        var cell = new CoordinateInt(order.Column, order.Row);
        switch (type)
        {
            case Ele_Hole:
                _tiles[cell.column, cell.row] = null;
                break;
            case Ele_Empty:
                recordEmptyList.Add(cell);
                break;
            case Ele_RandomBearPos:
                couldRandomBearPosList.Add(cell);
                break;
            case Ele_RoadLine when namesDirection(order.Option1):
                _tiles[cell.column, cell.row]!.TileDirection = ((DirectionTypeEnum)order.Option1).toStep();
                break;
            case Ele_CollectionCreatePos:
                (couldRandomCollectionCreatePosList ??= []).Add(cell);
                break;
            case Ele_PenguinPos:
                couldRandomPenguinPosDic ??= new();
                if (!couldRandomPenguinPosDic.TryGetValue(order.Option1, out List<CoordinateInt>? pen))
                    couldRandomPenguinPosDic[order.Option1] = pen = [];
                pen.Add(cell);
                break;
        }
    }

    /// <summary>
    /// The layer that an element of that code takes in each of its cells, as its class gives it; none for codes that
    /// build nothing. The loader's placement check and the scans read it before anything is built.
    /// </summary>
    internal static OrderTypeEnum layerOf(MyElement type) => type switch
    {
        Ele_Ice or Ele_Marshmallow_Lump or Ele_CeramicTile => OrderTypeEnum.OrderType_Bottom,
        Ele_Vine or Ele_Marshmallow_Net or Ele_IceBox or Ele_Fly or Ele_IceBrick or Ele_Honey or Ele_Butter
            or Ele_RoofTile => OrderTypeEnum.OrderType_Top,
        Ele_Snow or Ele_WoodBox or Ele_PoppingCandy or Ele_HardStone or Ele_ColourStone or Ele_Chocolate
            or Ele_WhiteChoc or Ele_ChocMachine or Ele_BearInHoney or Ele_BlackCandy or Ele_Lamp or Ele_Mushroom
            or Ele_CatNest or Ele_MailBox or Ele_DogFood or Ele_CupHolder or Ele_Egg or Ele_MagicStone
            or Ele_MagicBox or Ele_RocketShell => OrderTypeEnum.OrderType_Pieces,
        _ when isSeveralCells(type) => OrderTypeEnum.OrderType_Pieces,
        _ => OrderTypeEnum.OrderType_None,
    };

    /// <summary>
    /// Of the elements without a layer, those that a cell holds one of, as if each had a layer of its own: a second jam
    /// would count its cell twice, and a second creator would drop a second piece into its cell and lose one.
    /// </summary>
    internal static bool isOncePerCell(MyElement type) => type is Ele_Jam or Ele_PiecesCreate;

    /// <summary>Whether the code builds a master cell and its parts, as opposed to one item.</summary>
    internal static bool isSeveralCells(MyElement type) => type is Ele_JellyCake or Ele_FruitDish or Ele_JellyBomb
        or Ele_SafeBox or Ele_Potion or Ele_CollectionCreator or Ele_Bowling or Ele_Gopher or Ele_PenguinHouse
        or Ele_Drill or Ele_IceCrusher;

    private static bool isBearRotated(int option) => option != 1;

    /// <summary>What the factory was asked for. The meaning of the level and the options depends on the code.</summary>
    private readonly record struct ElementOrder(
        int Column, int Row, int Level, int Option1, int Option2, int Option3, int Option4);
}
