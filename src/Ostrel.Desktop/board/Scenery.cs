/*
 * Turns the fixed elements of a level into three lists of decals, which depend on their order
 * because Decal.DrawAll paints later entries over earlier ones. The constructor does all the work:
 * it lays tiles and frame, then belts, then road arrows, and last goes through the items of each
 * cell for creators, exits, portals, road ends and double boxes. Positions come from a cell and a
 * step to one of its edges, and the turn mostly from the way pieces flow there. Belt gates and
 * portals share one count of pairs, from which both take their colours.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Director;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>What never changes in a level, laid out once: tiles, frame, roads, conveyors, ways in and out.</summary>
internal sealed partial class Scenery
{
    private static readonly Tint[] PairColours =
    [
        Tint.Hex(0x4FF0E0), Tint.Hex(0xFF7AD9), Tint.Hex(0xC6FF5C), Tint.Hex(0xFFA347), Tint.Hex(0xA98BFF),
        Tint.Hex(0xFFF275), Tint.Hex(0x5CB0FF), Tint.Hex(0xFF6464), Tint.White,
    ];

    private readonly GameDirector director;
    private int pairs;

    /// <summary>
    /// The director must be set first, as every later step asks it for tiles, items or flow. Tiles
    /// go before conveyors because both fill Ground, and a belt has to cover the tile in its cell.
    /// </summary>
    public Scenery(GameDirector director)
    {
        this.director = director;
        var board = MatchDataPool.StoredBoard;
        AddTilesAndFrame(board);
        AddConveyors();
        AddRoads(board);
        foreach (var cell in board.byColumns())
        {
            foreach (var item in director.itemsAtColumnRow(cell.column, cell.row)?.otherOrderItemList ?? [])
                AddFitting(item);
        }
    }

    /// <summary>Under everything.</summary>
    public List<Decal> Ground { get; } = [];

    /// <summary>Over floor elements, so that ice does not hide them, and under the pieces.</summary>
    public List<Decal> Markings { get; } = [];

    /// <summary>Over the pieces, which slide out from under them.</summary>
    public List<Decal> Fittings { get; } = [];

    /// <summary>The step by which pieces leave the cell.</summary>
    public CoordinateInt FlowAt(CoordinateInt cell) => PlayedRules.FlowAt(director, cell);

    /// <summary>
    /// Also asked of cells off the board: the frame looks from the border cells one step further
    /// out, so up to two cells beyond the edge.
    /// </summary>
    private bool HasTile(CoordinateInt cell) => director.tilesExistAtColumnRow(cell.column, cell.row);

    /// <summary>
    /// With nine colours, the tenth pair gets the first one again.
    /// </summary>
    private Tint NextPairColour() => PairColours[pairs++ % PairColours.Length];

    // Where pieces simply fall, arrows would only be clutter.
    private void AddRoads(CellArea board)
    {
        foreach (var cell in board.byColumns())
        {
            var flow = FlowAt(cell);
            if (PlayedRules.RoadAt(director, cell))
                Markings.Add(Decal.OnEdge("board/road-arrow", cell, flow, flow) with { Sway = Along(flow, 0.025f) });
        }
    }

    private void AddFitting(ItemBase item)
    {
        var cell = item.Cell;
        var flow = FlowAt(cell);
        switch (item)
        {
            case ItemPiecesCreate creator when HasTile(cell):
                AddCreator(creator, flow);
                break;
            case ItemCollectionHole:
                var exit = Decal.OnEdge("board/exit", cell, flow, flow);
                Markings.Add(exit);
                // Further along the flow than the exit, which lies half a cell from the centre, so
                // the arrow sits 0.63 of a cell out.
                var inBasket = exit.At + Along(flow, 0.13f);
                Fittings.Add(exit with { Picture = "board/exit-arrow", At = inBasket, Sway = Along(flow, 0.04f) });
                break;
            // Only the entrance is matched, and it draws its partner as well, so that both ends
            // get the same colour and the pair is counted once.
            case ItemTransmit { TransmitType: ItemTransmitTypeEnum.TransmitType_In, IsShowOnChessboard: true } entrance:
                var colour = NextPairColour();
                var partner = new CoordinateInt(entrance.PartnerColumn, entrance.PartnerRow);
                AddPortal(cell, flow, colour);
                AddPortal(partner, -FlowAt(partner), colour);
                break;
            case ItemRoadFinal when PlayedRules.RoadsLead:
                Fittings.Add(Decal.OnEdge("board/road-end", cell, flow, flow));
                break;
            case ItemDoubleBox:
                Markings.Add(new Decal("board/double-box", BoardLayout.ToBoard(cell)));
                Fittings.Add(new Decal("board/double-tag", BoardLayout.ToBoard(cell) + new Vector2(0.29f, -0.36f)));
                break;
        }
    }

    private void AddCreator(ItemPiecesCreate creator, CoordinateInt flow)
    {
        // Flatter in mid-board, where it hangs into a cell that is in play.
        float depth = HasTile(creator.Cell - flow) ? 0.6f : 1;
        var hood = Decal.OnEdge("board/creator", creator.Cell, -flow, flow) with { Scale = new Vector2(1, depth) };
        Fittings.Add(hood);
        // The badge or arrow follows the hood's depth: a badge lies 0.17 of a cell upstream of the
        // edge at full depth and 0.102 at 0.6. It takes no turn from the hood and so stays
        // upright, while the arrow keeps the hood's turn and scale.
        Fittings.Add(SpecialityOf(creator) is { } badge
            ? new Decal(badge, hood.At - Along(flow, 0.17f * depth)) { Scale = new Vector2(0.34f) }
            : hood with { Picture = "board/creator-arrow" });
    }

    // Old levels allow every creator many kinds, whether or not any will come: that says nothing worth showing.
    private static string? SpecialityOf(ItemPiecesCreate creator) =>
        (DropElementTypeEnum)(creator.ItemLevel & ~(int)DropElementTypeEnum.DropElementType_Pieces) switch
        {
            DropElementTypeEnum.DropElementType_Liquorice => "pieces/liquorice-1",
            DropElementTypeEnum.DropElementType_ChameleonPieces => "pieces/chameleon",
            DropElementTypeEnum.DropElementType_Walnut => "pieces/walnut-2",
            DropElementTypeEnum.DropElementType_Coin => "pieces/coin",
            DropElementTypeEnum.DropElementType_Booster => "pieces/bomb",
            _ => null,
        };

    /// <summary>
    /// The side is where the portal lies, downstream for an entrance and upstream for its partner.
    /// The light is turned towards that side, but the portal and its arrow follow the flow, so at
    /// the partner they point into the cell.
    /// </summary>
    private void AddPortal(CoordinateInt cell, CoordinateInt side, Tint colour)
    {
        var flow = FlowAt(cell);
        Markings.Add(Decal.OnEdge("board/portal-light", cell, side, side) with { Tint = colour });
        Fittings.Add(Decal.OnEdge("board/portal", cell, side, flow) with { Tint = colour });
        Fittings.Add(Decal.OnEdge("board/portal-arrow", cell, side, flow) with { Sway = Along(flow, 0.03f) });
    }

    private static Vector2 Along(CoordinateInt step, float cells) => BoardLayout.ToBoard(step) * cells;
}
