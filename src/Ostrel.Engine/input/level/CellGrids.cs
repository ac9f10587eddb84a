using Ostrel.Board;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Input;

/// <summary>One cell of the "color" grid.</summary>
internal readonly record struct PieceEntry(int Column, int Row, PiecesType Type, PiecesEffectType Effect, int Level);

/// <summary>One element of a cell of the "element" grid. Options that its code does not take are 0.</summary>
internal readonly record struct ElementEntry(
    int Column, int Row, MyElement Type, int Level, int Option1, int Option2, int Option3, int Option4);

/// <summary>Decodes the two cell grids, from the bottom row up, for the loader and the scans alike.</summary>
internal static class CellGrids
{
    private const int FirstVersionWithVineSide = 4;
    private const int NettedLumpLevel = 2;

    public static int optionCount(MyElement type, int dataVersion) => type switch
    {
        Ele_ColourStone or Ele_BearBottomIce or Ele_MagicStone or Ele_RocketShell or Ele_RoadLine or Ele_Fence
            or Ele_CatNest or Ele_CupHolder or Ele_IceCrusher or Ele_PenguinHouse or Ele_PenguinPos => 1,
        Ele_TransBoard => 2,
        Ele_Potion or Ele_Drill => 4,
        Ele_Vine when dataVersion >= FirstVersionWithVineSide => 1,
        _ => 0,
    };

    public static void forEachPiece(IJsonNode grid, Action<PieceEntry> visit)
    {
        for (int row = 0; row < grid.GetListCount(); row++)
        {
            var numbers = grid.GetArrayItem(row);
            int column = 0;
            try
            {
                for (int next = 0; next < numbers.GetListCount(); column++)
                    visit(readPiece(numbers, ref next, column, row));
            }
            catch (Exception fault) when (LevelJson.isInputFault(fault))
            {
                throw atCell(column, row, fault);
            }
        }
    }

    public static void forEachElement(IJsonNode grid, int dataVersion, Action<ElementEntry> visit)
    {
        for (int row = 0; row < grid.GetListCount(); row++)
        {
            var cells = grid.GetArrayItem(row);
            int column = 0;
            try
            {
                for (; column < cells.GetListCount(); column++)
                {
                    var numbers = cells.GetArrayItem(column);
                    for (int next = 0; next < numbers.GetListCount();)
                        visit(readElement(numbers, ref next, column, row, dataVersion));
                }
            }
            catch (Exception fault) when (LevelJson.isInputFault(fault))
            {
                throw atCell(column, row, fault);
            }
        }
    }

    /// <summary>
    /// Visits what a load keeps of the "element" grid, in the grid's order: where two elements of a cell take one
    /// layer, or are both jam or both creators, the later takes the earlier's place, and only the later is visited.
    /// </summary>
    public static void forEachKeptElement(IJsonNode grid, int dataVersion, Action<ElementEntry> visit)
    {
        var cell = new List<ElementEntry>();
        forEachElement(grid, dataVersion, element =>
        {
            if (cell.Count > 0 && (cell[0].Column, cell[0].Row) != (element.Column, element.Row))
                visitKept(cell, visit);
            cell.Add(element);
        });
        visitKept(cell, visit);
    }

    /// <summary>A marshmallow lump of level 2 comes under a net, which the load lays first.</summary>
    public static bool isNetted(ElementEntry element) =>
        element is { Type: Ele_Marshmallow_Lump, Level: NettedLumpLevel };

    public static LevelLoadException atCell(int column, int row, Exception fault) =>
        LevelJson.at($"Cell ({column}, {row})", fault);

    private static PieceEntry readPiece(IJsonNode numbers, ref int next, int column, int row)
    {
        var type = (PiecesType)numbers.numberAt(next++);
        int second = numbers.numberAt(next++);

        // These kinds never carry an effect, so their second number is free to be the level.
        if (type is PiecesType_Liquorice or PiecesType_Walnut or PiecesType_Shell or PiecesType_Coin
            or PiecesType_JadeRock)
        {
            return new PieceEntry(column, row, type, PiecesEffectType.PiecesEffect_None, Math.Max(second, 1));
        }

        var effect = (PiecesEffectType)second;
        int level = effect == PiecesEffectType.PiecesEffect_Dice ? numbers.numberAt(next++) : 0;
        return new PieceEntry(column, row, type, effect, level);
    }

    private static void visitKept(List<ElementEntry> cell, Action<ElementEntry> visit)
    {
        for (int i = 0; i < cell.Count; i++)
        {
            if (!isReplacedLater(cell, i))
                visit(cell[i]);
        }

        cell.Clear();
    }

    private static bool isReplacedLater(List<ElementEntry> cell, int index)
    {
        var type = cell[index].Type;
        var layer = MatchDataPool.layerOf(type);
        for (int later = index + 1; later < cell.Count; later++)
        {
            if (MatchDataPool.isOncePerCell(type) ? cell[later].Type == type : takesLayer(cell[later], layer))
                return true;
        }

        return false;
    }

    private static bool takesLayer(ElementEntry element, OrderTypeEnum layer) =>
        layer != OrderTypeEnum.OrderType_None
        && (MatchDataPool.layerOf(element.Type) == layer || (layer == OrderTypeEnum.OrderType_Top && isNetted(element)));

    private static ElementEntry readElement(IJsonNode numbers, ref int next, int column, int row, int dataVersion)
    {
        var type = (MyElement)numbers.numberAt(next++);
        int level = numbers.numberAt(next++);
        Span<int> options = [0, 0, 0, 0];
        for (int i = 0; i < optionCount(type, dataVersion); i++)
            options[i] = numbers.numberAt(next++);
        return new ElementEntry(column, row, type, level, options[0], options[1], options[2], options[3]);
    }
}
