/*
 * Checks the notes that explain a cell of the board: which ones CellNote gathers and in what
 * order, whether they fit their bubble, when they come and go, and whether they are true of the
 * rules in play. Some tests drive the whole app through a player, others only a game session or a
 * canvas. Two of them switch the rule model in the shared configuration, which Dispose loads again
 * after every test so that later tests do not inherit it.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Desktop.Screens;
using Ostrel.Desktop.Tests.Content;
using Ostrel.Input;

namespace Ostrel.Desktop.Tests;

public sealed class CellNoteTests : IDisposable
{
    private const int A = AutomaticGame.ModelA;
    private const int B = AutomaticGame.ModelB;

    // Along the bottom a row line, a column line, a bomb and a fish, each of a colour if the rules give it one; at the
    // top a road that leads right into a road end.
    private const string Specials = """
        {
          "eVersion": 4, "column": 4, "row": 3, "colorEnable": [1, 1, 1, 1, 1, 1, 0],
          "color": [[1,3, 2,2, 3,4, 4,1]],
          "element": [[], [], [[45,0,2], [46,0]]],
          "mission": [1, 500], "missionLimit": [0, 20, 100, 2000, 90000]
        }
        """;

    /// <summary>
    /// These two openings fill the {0} in the texts below. With Match, the row line reads: Line:
    /// Match it with its colour, and it clears its whole row.
    /// </summary>
    private const string Match = "Match it with its colour, and ";
    private const string SwapOrClick = "Swap it with any piece or click it, and ";
    private const string Row = "Line: {0}it clears its whole row.";
    private const string Column = "Line: {0}it clears its whole column.";
    private const string Bomb = "Bomb: {0}it blasts the cells around it.";
    private const string Fish = "Fish: {0}it hits its four neighbours, then swims to a cell that your goals need and hits "
        + "that.";

    private const string Road = "Road: Pieces here fall the way its arrow points.";
    private const string RoadEnd = "Road end: Pieces stop here and fall no further.";

    public void Dispose() => MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
    // Rows count from the bottom. At (3, 3) a fence along the bottom, an ice brick over a line piece, and two layers of
    // ice; at (1, 3) and (1, 2) a bear under ice; a curtain over (5, 5) to (6, 4).
    private const string Level = """
        {
          "host": { "title": "Layers" },
          "eVersion": 4, "column": 7, "row": 7,
          "colorEnable": [1, 1, 1, 1, 1, 1, 0],
          "color": [[1,0, 1,0, 2,0, 3,0, 4,0, 5,0, 6,0], [3,0, 4,0, 1,0, 5,0], [], [1,0, 2,0, 3,0, 4,3]],
          "element": [[], [], [[], [14,1]], [[], [28,1,1, 14,1], [], [14,2, 36,1, 49,1,2]], [], [],
                      [[1,1], [1,1], [1,1], [1,1], [1,1], [1,1], [1,1]]],
          "curtain": [{"x": 5, "y": 5, "w": 2, "h": 2, "t": 1, "c": 5}],
          "mission": [1, 500],
          "missionLimit": [0, 20, 100, 2000, 90000]
        }
        """;

    /// <summary>
    /// A piece under ice is named last but the ice's own place follows it, while a plain piece, as
    /// at (0, 0), has nothing to tell and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { "Fence", "Ice brick", "Line", "Ice" })]
    [InlineData(1, 2, new[] { "Ice", "Bear under ice" })]
    [InlineData(6, 4, new[] { "Curtain" })]
    [InlineData(0, 6, new[] { "Piece creator" })]
    [InlineData(0, 0, new string[0])]
    public void A_cell_is_told_from_the_top_down_and_a_curtain_hides_what_lies_under_it(
        int column, int row, string[] names)
    {
        using var player = Player.In(Level);
        var notes = new List<ElementNote>();

        CellNote.Gather(player.Director, new CoordinateInt(column, row), notes);

        Assert.Equal(names, notes.Select(note => note.Name));
    }

    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    [InlineData(1280, 800)]
    public void Every_note_is_written_whole_in_its_bubble(int width, int height)
    {
        using var rasters = new RasterCache(new ArtLibrary(ContentFolder.Art));
        var canvas = new Canvas(rasters);
        var theme = new Theme(new Vector2(width, height));

        foreach (var note in ElementNotes.All)
        {
            // Started afresh for each note, so the lines read back come from this bubble alone.
            canvas.Begin(theme.Size);
            // Uses the width that cell notes have in the game, since that decides where the lines
            // break and so whether the text fits.
            Tooltip.Draw(canvas, theme, [(note.Name, note.Does)], theme.Size / 2, 1, width: CellNote.Width);
            var lines = Written.Lines(canvas);
            Written.AssertWhole(canvas, theme, lines, note.Name, $"the note on {note.Name}", "ui/skin/bubble");
            Written.AssertWhole(canvas, theme, lines, note.Does, $"the note on {note.Name}", "ui/skin/bubble");
        }
    }

    [Fact]
    public void The_note_comes_when_the_pointer_rests_on_a_cell_and_goes_with_a_press_until_it_moves_on()
    {
        using var player = Player.In(Level);
        var note = player.Game.CellNote;

        // Five ticks are too short for a rest and 25 are enough, so the delay lies between them.
        player.Do(new(InputKind.Move, player.At(3, 3))).Wait(5);
        Assert.Null(note.Shown);
        player.Wait(20);
        Assert.Equal((new CoordinateInt(3, 3), "Fence"), (note.Shown, note.Notes[0].Name));

        // The pointer stays where it is after the press, and 30 ticks, longer than the delay, must
        // not bring the note back. Only moving to another cell does.
        player.Do(new(InputKind.Press, player.At(3, 3))).Wait(30);
        Assert.Null(note.Shown);
        player.Do(new(InputKind.Move, player.At(1, 2))).Wait(30);
        Assert.Equal(new CoordinateInt(1, 2), note.Shown);
        // A cell with a plain piece has no note, so resting there shows nothing and the last note
        // goes.
        player.Do(new(InputKind.Move, player.At(0, 0))).Wait(30);
        Assert.Null(note.Shown);
    }

    // Model A gives special pieces a colour and refuses clicks on them, and its gravity refill ignores roads; model B
    // gives them none, so they match nothing, and lets its pieces follow roads.
    [Theory]
    [InlineData(A, 0, 0, Row, Match)]
    [InlineData(B, 0, 0, Row, SwapOrClick)]
    [InlineData(A, 1, 0, Column, Match)]
    [InlineData(B, 1, 0, Column, SwapOrClick)]
    [InlineData(A, 2, 0, Bomb, Match)]
    [InlineData(B, 2, 0, Bomb, SwapOrClick)]
    [InlineData(A, 3, 0, Fish, Match)]
    [InlineData(B, 3, 0, Fish, SwapOrClick)]
    [InlineData(A, 0, 2, "", "")]
    [InlineData(B, 0, 2, Road, "")]
    [InlineData(A, 1, 2, "", "")]
    [InlineData(B, 1, 2, RoadEnd, "")]
    public void A_cell_is_told_as_the_model_in_play_treats_it(int model, int column, int row, string line, string way)
    {
        // The model has to be chosen before the session is built on it.
        AutomaticGame.UseModel(model);
        using var session = new GameSession(LevelFile.Parse("specials.json", Specials), seed: 1);
        var notes = new List<ElementNote>();

        CellNote.Gather(session.Director, new CoordinateInt(column, row), notes);

        // An empty line stands for a cell that has no note under this model. The road texts have
        // no {0}, so formatting leaves them as they are.
        string[] told = line.Length > 0 ? [string.Format(line, way)] : [];
        Assert.Equal(told, notes.Select(note => $"{note.Name}: {note.Does}"));
    }

    // What the note claims is what the engine does: a special piece has a colour where it says so, and a click fires
    // it where it says so.
    [Theory]
    [InlineData(A)]
    [InlineData(B)]
    public void What_the_note_of_a_special_piece_claims_the_engine_does(int model)
    {
        AutomaticGame.UseModel(model);
        var notes = new List<ElementNote>();
        for (int column = 0; column < 4; column++)
        {
            // A new session for each column, because a click that fires a piece changes the board
            // for the others.
            using var session = new GameSession(LevelFile.Parse("specials.json", Specials), seed: 1);
            var director = session.Director;
            session.Start();
            // Clicks count only once the board waits for a swap, so the opening has to run out
            // first.
            while (director.MatchState != GameState.GameState_WaitSwap)
                session.Tick();

            CellNote.Gather(director, new CoordinateInt(column, 0), notes);
            // The list is used again for each column, so a single note here also shows that Gather
            // empties it before filling it.
            var note = Assert.Single(notes).Does;
            var piece = director.piecesAtColumnRow(column, 0)!;
            // Both claims are tested in both directions: a colour without the words fails just
            // like the words without a colour. The colour is read before the click, which may use
            // the piece up.
            Assert.Equal(note.StartsWith("Match it with its colour"), piece.PiecesType != PiecesType.PiecesType_None);
            Assert.Equal(note.Contains("click it"), director.tryClickEffectPiecesMatch(column, 0));
        }
    }
}
