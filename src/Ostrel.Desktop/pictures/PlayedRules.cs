using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Pictures;

/// <summary>
/// The options of the loaded configuration that change what the window shows or tells of an element, read as the
/// engine reads them. The game may be started under either model, so nothing the player is told may assume one.
/// </summary>
public static class PlayedRules
{
    private const int ColourlessSpecials = 2;
    private const int NoClicks = 1;
    private const int GravityRefill = 1;

    /// <summary>
    /// Lines, bombs and fish keep a colour and go off in a match of it. Otherwise they have none, can join no match,
    /// and go off when swapped with any piece.
    /// </summary>
    public static bool SpecialsHaveColour => Cof_EffectWithColor != ColourlessSpecials;

    /// <summary>A click on a line, bomb or fish sets it off.</summary>
    public static bool ClicksFireSpecials => Cof_EffectWithColor != NoClicks;

    /// <summary>Pieces follow the roads. The gravity refill ignores roads and their ends: everything falls down.</summary>
    public static bool RoadsLead => Cof_DropModel != GravityRefill;

    /// <summary>The step by which pieces leave the cell: straight down wherever they do not follow a road.</summary>
    public static CoordinateInt FlowAt(GameDirector director, CoordinateInt cell) =>
        !RoadsLead || !director.tilesExistAtColumnRow(cell.column, cell.row)
            ? CoorDirection_Bottom
            : director.getMoveDiretionAtTile(cell.column, cell.row);

    /// <summary>
    /// Whether pieces leave the cell aside or upwards, into a cell that lets them on: the one rule for where the board
    /// draws a road's arrow and where the cell's note tells of a road. Falling straight down needs no telling, and
    /// where a road ends or a portal takes the pieces in, those say what happens.
    /// </summary>
    public static bool RoadAt(GameDirector director, CoordinateInt cell)
    {
        var flow = FlowAt(director, cell);
        var next = cell + flow;
        return flow != CoorDirection_Bottom
            && director.tilesExistAtColumnRow(next.column, next.row)
            && FlowAt(director, next) != -flow
            && director.getFixedElement(MyElement.Ele_RoadFinal, cell.column, cell.row) == null
            && director.getFixedElement(MyElement.Ele_Transmit_In, cell.column, cell.row) == null;
    }
}
