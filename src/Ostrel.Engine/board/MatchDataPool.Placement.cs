// What the element factory refuses. It asks before it builds, so a refusal never leaves half an element behind.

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

    private static bool namesDirection(int option) => option is >= 1 and <= 4;

    private bool reachesOffBoard(int column, int row, MyElement type, int level, int option1)
    {
        (long across, long up) = footprintOf(type, level, option1).FarthestStep;
        return !isOnGrids(column + across, row + up);
    }
}
