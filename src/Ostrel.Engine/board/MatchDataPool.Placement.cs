// What the element factory, and the level loader before it, refuse. Both ask before anything is built, so a refusal
// never leaves half an element behind.

using Ostrel.Input;
using static Ostrel.Board.MyElement;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    private const string LeavesBoard = "leaves the board";

    /// <summary>What is wrong with the element, as the end of a sentence; null when nothing is.</summary>
    private string? findPlacementFault(int column, int row, MyElement type, int level, int option1)
    {
        if (!isValidColumnRow(column, row))
            return LeavesBoard;

        return type switch
        {
            Ele_Fence or Ele_Drill or Ele_IceCrusher when !namesDirection(option1) => "needs a direction from 1 to 4",
            Ele_IceCrusher or Ele_PenguinHouse when level < 0 => "has a negative level",
            Ele_RoadLine or Ele_RoadFinal when _tiles[column, row] is null => "needs a tile, but the cell is a hole",
            Ele_Hole when _items[column, row].isHaveFixedItem(Ele_RoadFinal) => "takes the tile from under a road end",
            _ => reachesOffBoard(column, row, type, level, option1) ? LeavesBoard : null,
        };
    }

    /// <summary>
    /// Refuses an element of a level's grid that would share a layer with an element of several cells, before it is
    /// built. Other faults are left to the factory, which names them.
    /// </summary>
    /// <exception cref="LevelLoadException">
    /// It would: no element of several cells takes the place of another, nor gives up one of its cells.
    /// </exception>
    internal void refuseSharedLayer(int column, int row, MyElement type, int level, int option1)
    {
        if (findPlacementFault(column, row, type, level, option1) is null
            && findSharedLayer(column, row, type, level, option1) is { } fault)
        {
            throw new LevelLoadException($"{type} at cell ({column}, {row}) {fault}.");
        }
    }

    private static bool namesDirection(int option) => option is >= 1 and <= 4;

    /// <summary>
    /// Two elements of one cell share a layer by the later taking the earlier's place. An element of several cells
    /// does not: one of its cells taken would leave an element that cannot be finished, and an element that it took
    /// the place of was written for a cell that it covers, not meant to be lost under it.
    /// </summary>
    private string? findSharedLayer(int column, int row, MyElement type, int level, int option1)
    {
        var layer = layerOf(type);
        var footprint = footprintOf(type, level, option1);
        for (int index = 0; layer != OrderTypeEnum.OrderType_None && index < footprint.Count; index++)
        {
            var cell = new CoordinateInt(column, row) + footprint[index];
            if (_items[cell.column, cell.row].getLayer(layer) is not { } held)
                continue;

            if (held is ItemMultiLink part)
            {
                var whole = part.RealityObject ?? part;
                return $"would take the place of a cell of the {whole.ElementType} at {whole.Cell}";
            }

            if (isSeveralCells(type))
                return $"would take the place of the {held.ElementType} at {cell}";
        }

        return null;
    }

    private bool reachesOffBoard(int column, int row, MyElement type, int level, int option1)
    {
        (long across, long up) = footprintOf(type, level, option1).FarthestStep;
        return !isOnGrids(column + across, row + up);
    }
}
