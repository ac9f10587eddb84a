/*
 * Draws small boards and one shipped level onto a canvas and checks the quads that come out. Each
 * test opens a board through Open or OpenLevel, which fill the session, layout and painter fields,
 * then calls Draw and asks QuadsOf, Visible or CellsCoveredBy about the latest frame. Opening a
 * board changes the static MatchConfig, so Dispose loads the shipped configuration again. The
 * class is itself the painter's IBoardMotion and holds every block at rest.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.Screens;
using Ostrel.Input;

namespace Ostrel.Desktop.Tests.BoardDrawing;

public sealed class BoardPainterTests : IBoardMotion, IDisposable
{
    private const int GravityModel = 1;
    private const int FlowModel = 2;
    /// <summary>
    /// Goes into Cof_MustSolutionGameStart, because boards this small may hold no swap that
    /// matches.
    /// </summary>
    private const int MayStartWithoutASwap = 1;

    // A penguin in an ice box stands under a creator of berries, with a portal across a hole to an empty cell.
    private const string Downwards = """
        "column": 1, "row": 3, "color": [[], [], [8,0]], "transmit": [[0,2, 0,0]], "fixedDrop": {"2": [1,0]},
        "element": [[[3,0]], [[2,0]], [[1,1, 53,1]]]
        """;

    /// <summary>
    /// The same journey on its side: the entrance is at (0,0), the hole at (1,0) and the exit at
    /// (2,0), so pieces get there only by following directions, not by falling.
    /// </summary>
    private const string RightwardsThenUp = """
        "column": 3, "row": 1, "color": [[8,0]], "transmit": [[0,0, 2,0]], "fixedDrop": {"0": [1,0]},
        "element": [[[1,1, 53,1, 45,0,2], [2,0], [3,0, 45,0,1]]]
        """;

    private readonly Canvas canvas = new(new RasterCache(new ArtLibrary(ContentFolder.Art)));
    /// <summary>
    /// Null until a board is opened, so Dispose also copes with a test that failed before that.
    /// </summary>
    private GameSession? session;
    private BoardLayout layout = null!;
    private BoardPainter painter = null!;

    public void Dispose()
    {
        session?.Dispose();
        canvas.Rasters.Dispose();
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
    }

    /// <summary>
    /// With no offset or fade added here, movement on the canvas can come only from what the
    /// painter reads off the board.
    /// </summary>
    Pose IBoardMotion.PoseOf(BlockBase block) => Pose.Rest;

    [Theory]
    [InlineData(GravityModel, Downwards)]
    [InlineData(FlowModel, Downwards)]
    [InlineData(FlowModel, RightwardsThenUp)]
    public void Pieces_and_riders_slide_out_of_creators_and_through_portals(int model, string board)
    {
        Open(model, board);
        // Keeps the two ends of the portal in either layout: (0,0) and (0,2) for the upright
        // board, (0,0) and (2,0) for the flat one. The extra pixel allows for rounding.
        var tiles = new CoordinateInt[] { new(0, 0), new(0, 2), new(2, 0) }
            .Where(cell => session!.Director.tilesExistAtColumnRow(cell.column, cell.row))
            .Select(cell => RectangleF.Inflate(layout.BoxOf(cell), 1, 1))
            .ToList();
        string[] movers = ["pieces/penguin", "elements/ice-box-1", "pieces/berry"];
        bool seenAtBothEnds = false;
        // The berry's area in the previous frame, in cells; it starts at zero because the creator
        // has not let it out yet.
        float newcomer = 0;

        for (int tick = 0; tick < 90; tick++)
        {
            session!.Tick();
            Draw();

            // What has sunk into the entrance has come out of the exit.
            Assert.Equal(1, CellsCoveredBy("pieces/penguin"), 0.03);
            Assert.Equal(1, CellsCoveredBy("elements/ice-box-1"), 0.03);
            // Two visible boxes in one frame mean that part of the penguin is still in the
            // entrance while the rest is out of the exit.
            seenAtBothEnds |= Visible("pieces/penguin").Count == 2;

            // The berry may only grow, and by less than a third of a cell a tick, so it can
            // neither pop up whole nor shrink back.
            Assert.InRange(CellsCoveredBy("pieces/berry"), newcomer - 0.03, newcomer + 0.3);
            newcomer = CellsCoveredBy("pieces/berry");

            // Each visible part must fit inside a single tile, so nothing shows over the hole
            // between them.
            foreach (var shown in movers.SelectMany(Visible))
                Assert.Contains(tiles, tile => tile.Contains(shown));
        }

        // A penguin that changed cells in one step would pass the area checks above, but not this
        // one.
        Assert.True(seenAtBothEnds);
        Assert.Equal(1, newcomer, 0.03);
    }

    [Fact]
    public void The_ends_of_a_portal_share_a_colour_of_their_own_and_a_hidden_one_is_not_drawn()
    {
        // The third portal carries an extra 0, which hides it, so four of the six ends are to be
        // drawn.
        Open(FlowModel, """
            "column": 3, "row": 3, "transmit": [[0,2, 0,0], [1,2, 1,0], [2,2, 2,0, 0]],
            "element": [[], [[2,0], [2,0], [2,0]], []]
            """);

        Draw();

        var pairs = QuadsOf("board/portal").GroupBy(quad => quad.Tint).ToList();
        Assert.Equal([2, 2], pairs.Select(pair => pair.Count()));
        // Both ends of a portal are in one column here, so an equal X shows that the shared tint
        // joins the right two.
        Assert.All(pairs, pair => Assert.Equal(pair.First().Centre.X, pair.Last().Centre.X, 1f));
    }

    // Gravity lets every piece fall straight down, past roads and their ends.
    [Theory]
    [InlineData(FlowModel, "1,1", "board/creator", true)]
    [InlineData(FlowModel, "19,0", "board/exit", true)]
    [InlineData(FlowModel, "23,0", "board/double-box", true)]
    [InlineData(FlowModel, "30,2,0,0", "board/belt", true)]
    [InlineData(FlowModel, "45,0,2", "board/road-arrow", true)]
    [InlineData(GravityModel, "45,0,2", "board/road-arrow", false)]
    [InlineData(FlowModel, "46,0", "board/road-end", true)]
    [InlineData(GravityModel, "46,0", "board/road-end", false)]
    [InlineData(FlowModel, "49,2,1", "board/fence-2", true)]
    [InlineData(FlowModel, "2,0", "board/frame-side", true)]
    public void Every_structure_is_drawn_and_roads_only_where_pieces_follow_them(
        int model, string element, string picture, bool drawn)
    {
        Open(model, $""" "column": 2, "row": 1, "element": [[[{element}], []]] """);

        Draw();

        Assert.Equal(drawn, QuadsOf(picture).Any());
    }

    // Level 12's brook: roads lead right along the three bottom rows, into road ends in the last column, and in the
    // first two columns the rows above the lowest road are plain cells that pieces fall through.
    [Theory]
    [InlineData(GravityModel)]
    [InlineData(FlowModel)]
    public void A_road_arrow_is_drawn_wherever_a_note_tells_of_a_road_and_nowhere_else(int model)
    {
        OpenLevel(model, File.ReadAllText(Path.Combine(ContentFolder.Levels, "12-the-winding-brook.json")));
        var director = session!.Director;
        var notes = new List<ElementNote>();
        var told = new List<Vector2>();

        Draw();
        foreach (var cell in MatchDataPool.StoredBoard.byRows())
        {
            // The notes are the reference: the arrows drawn must match the cells they name, each
            // on the edge towards which the cell's pieces flow.
            CellNote.Gather(director, cell, notes);
            if (notes.Contains(ElementNotes.Road))
                told.Add(EdgeOf(cell, PlayedRules.FlowAt(director, cell)));
        }

        Assert.Equal(Places(told), Places(QuadsOf("board/road-arrow").Select(quad => quad.Centre)));
        // The rows hold 9, 8 and 7 cells of road, less the three road ends, which makes 21 arrows;
        // under gravity there are none.
        Assert.Equal(model == FlowModel ? 9 + 8 + 7 - 3 : 0, told.Count);
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 1)]
    public void A_bear_under_ice_has_its_den_outlined_over_the_ice_and_under_the_pieces(int lies, int columns, int rows)
    {
        Open(FlowModel, $$"""
            "column": 3, "row": 3,
            "element": [[[14,1], [14,1], [14,1]], [[14,1], [14,1], [14,1]], [[14,1, 28,1,{{lies}}], [14,1], [14,1]]]
            """);

        Draw();

        var den = Visible(ItemLooks.BearDen).Aggregate(RectangleF.Union);
        // The den starts at (0,2) and reaches right and down: one column by two rows ends at
        // (0,1), two columns by one row at (1,2).
        var cells = RectangleF.Union(layout.BoxOf(new(0, 2)), layout.BoxOf(new(columns - 1, 3 - rows)));
        Assert.Equal(cells, den);
        // Quads are listed in drawing order, so a later index lies on top.
        var order = canvas.Quads.Select(quad => quad.Raster).ToList();
        int first = order.IndexOf(QuadsOf(ItemLooks.BearDen).First().Raster);
        Assert.True(order.LastIndexOf(QuadsOf("elements/ice-1").First().Raster) < first);
        Assert.True(order.IndexOf(QuadsOf("pieces/berry").First().Raster) > first);
    }

    private void Open(int model, string board) => OpenLevel(model, $$"""
        { "eVersion": 4, "colorEnable": [1,1,1], "mission": [1,99], "missionLimit": [0,9,1,2,3], {{board}} }
        """, MayStartWithoutASwap);

    private void OpenLevel(int model, string level, int? mustHaveASwap = null)
    {
        // The replacement needs the shipped text to select model 2; the session must be made after
        // this, as it plays by the static configuration.
        string tuning = File.ReadAllText(ContentFolder.Configuration);
        MatchConfig.Cof_SetConfigData(new StringReader(tuning.Replace("GameModel: 2", $"GameModel: {model}")));
        MatchConfig.Cof_MustSolutionGameStart = mustHaveASwap ?? MatchConfig.Cof_MustSolutionGameStart;
        session = new GameSession(LevelFile.Parse("board.json", level), seed: 1);
        // The board's size is read from the static MatchDataPool, so the session has to load the
        // level first.
        layout = new BoardLayout(MatchDataPool.TotalNumColumns, MatchDataPool.TotalNumRows, 9, 9);
        layout.FitInto(new RectangleF(0, 0, 800, 800));
        painter = new BoardPainter(session, layout);
        session.Start();
    }

    /// <summary>
    /// Starts a new frame each time, so the queries see only the latest one; the size matches the
    /// area the layout was fitted into.
    /// </summary>
    private void Draw()
    {
        canvas.Begin(new Vector2(800));
        painter.Draw(canvas, this, seconds: 0);
    }

    /// <summary>
    /// Whole pixels in a set, so that neither float noise nor drawing order matters in a
    /// comparison.
    /// </summary>
    private static HashSet<(int, int)> Places(IEnumerable<Vector2> points) =>
        [.. points.Select(point => ((int)MathF.Round(point.X), (int)MathF.Round(point.Y)))];

    /// <summary>Where a decal on the cell's edge that way is drawn, on the screen.</summary>
    private Vector2 EdgeOf(CoordinateInt cell, CoordinateInt side) =>
        layout.ToScreen(BoardLayout.ToBoard(cell) + BoardLayout.ToBoard(side) / 2);

    /// <summary>
    /// Finds quads by their raster, which relies on the cache giving the painter and this query the
    /// same one for a picture at the cell size.
    /// </summary>
    private IEnumerable<Quad> QuadsOf(string picture) =>
        canvas.Quads.Where(quad => quad.Raster == canvas.Rasters.Picture(picture, layout.CellSize));

    /// <summary>
    /// The parts of the picture left after clipping; a quad without a clip counts whole, and one
    /// clipped away entirely is left out.
    /// </summary>
    private List<RectangleF> Visible(string picture) =>
    [
        .. from quad in QuadsOf(picture)
           let whole = new RectangleF(new PointF(quad.Centre - quad.Size / 2), new SizeF(quad.Size))
           let shown = RectangleF.Intersect(whole, quad.Clip ?? whole)
           where !shown.IsEmpty
           select shown,
    ];

    /// <summary>
    /// Sums the visible areas in units of one cell: 0.6 left in the entrance and 0.4 out of the
    /// exit make 1.
    /// </summary>
    private float CellsCoveredBy(string picture) =>
        Visible(picture).Sum(box => box.Width * box.Height) / (layout.CellSize * layout.CellSize);
}
