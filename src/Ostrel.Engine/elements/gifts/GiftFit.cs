using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.MyElement;
using static Ostrel.Elements.BoardQueries;

namespace Ostrel.Elements;

/// <summary>Whether an element out of a gift has room in the gift's cell, and could play its part there.</summary>
internal sealed class GiftFit(MatchDataPool level)
{
    // A gift gives no options, so its penguin house belongs to pen 0.
    private const int GiftPen = 0;

    private static readonly CoordinateInt[] SquareCells = [new(0, 0), new(1, 0), new(1, -1), new(0, -1)];

    public bool canWorkAt(CoordinateInt cell, GiftPiecesRandomEle entry)
    {
        var stack = level.itemsAt(cell);

        // Nothing can hit an element at level 0.
        bool hasLevel = entry.level >= 1;
        return entry.type switch
        {
            Ele_Snow or Ele_WoodBox or Ele_HardStone or Ele_ColourStone or Ele_PoppingCandy or Ele_Chocolate
                or Ele_WhiteChoc or Ele_BlackCandy or Ele_Lamp or Ele_Mushroom or Ele_DogFood or Ele_MailBox
                or Ele_CatNest or Ele_Egg or Ele_MagicBox => hasLevel && isVacant(stack.piecesOrderItem),
            Ele_ChocMachine => isVacant(stack.piecesOrderItem),

            Ele_Vine or Ele_Fly or Ele_IceBrick or Ele_IceBox or Ele_Honey or Ele_Butter or Ele_RoofTile =>
                hasLevel && isVacant(stack.topOrderItem),
            Ele_Marshmallow_Net => isVacant(stack.topOrderItem),

            Ele_Ice or Ele_CeramicTile => hasLevel && isVacant(stack.bottomOrderItem),
            Ele_Marshmallow_Lump => isVacant(stack.bottomOrderItem) && isVacant(stack.topOrderItem),

            Ele_Jam or Ele_DoubleBox or Ele_CollectOut or Ele_PiecesCreate => !stack.isHaveFixedItem(entry.type),
            Ele_BearBottomIce => hasRoomForBear(cell, entry.level),

            Ele_JellyCake or Ele_JellyBomb or Ele_FruitDish or Ele_Bowling or Ele_Gopher => hasRoomForSquare(cell),
            Ele_SafeBox => hasLevel && hasRoomForSquare(cell),
            Ele_CollectionCreator =>
                hasLevel && level.couldRandomCollectionCreatePosList is { Count: > 0 } && hasRoomForSquare(cell),
            Ele_PenguinHouse => hasLevel && hasPen() && hasRoomForSquare(cell),

            // The rest build nothing, or need what a gift cannot give: a direction, colours, a group, a nest, honey,
            // or a place in the conveyors and drop paths that were laid out when the level was loaded.
            _ => false,
        };
    }

    private bool hasPen() =>
        level.couldRandomPenguinPosDic is { } pens
        && pens.TryGetValue(GiftPen, out var pen)
        && pen.Count >= PenguinHouseControl.PenguinsPerHouse;

    private bool hasRoomForSquare(CoordinateInt topLeft)
    {
        foreach (var offset in SquareCells)
        {
            if (!isClear(topLeft + offset))
                return false;
        }

        return true;
    }

    private bool isClear(CoordinateInt cell)
    {
        if (!level.isTileInReach(cell))
            return false;

        if (level.pieceAt(cell) is { } piece && !givesWay(piece))
            return false;

        var stack = level.itemsAt(cell);
        return !stack.isHavePiecesOrderItem() && isVacant(stack.topOrderItem) && !stack.isHaveFixedItem(Ele_TransBoard);
    }

    private bool givesWay(Pieces piece)
    {
        // A matching piece is about to leave its cell empty, but another gift is about to fill it.
        if (!piece.isMatchStateNone())
            return piece.EffectType != PiecesEffectType.PiecesEffect_Gift;

        // Only a piece that nobody will miss, and that no fall, colour bomb or fish is counting on. A custom mark
        // must not count: marks fall by the clock, and a seeded game has to unfold the same wherever they are.
        return level.sparePieceAt(piece.Cell) is { NormalMatchEnable: true }
            && piece.isDropStateNone()
            && !level.isMarkedTarget(piece.Cell);
    }

    private bool hasRoomForBear(CoordinateInt topLeft, int size)
    {
        if (!BearSpawning.isPossibleSize(size))
            return false;

        // Without an option the factory lays the bear across.
        var cells = new List<CoordinateInt>();
        level.getBearBottomIceHoldPosList(topLeft, size, true, cells);
        foreach (var bear in level.elementsOf<ItemBearBottomIce>(Ele_BearBottomIce))
        {
            if (bear.getHoldPositionList().Exists(cells.Contains))
                return false;
        }

        return cells.TrueForAll(level.isTileInReach);
    }
}
