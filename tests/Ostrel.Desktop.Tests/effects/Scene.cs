/*
 * Runs a game session and its board view in step, without a window, for tests that need a real
 * board. Of turns a small drawing into a level, opens it and settles it; after that a test ticks,
 * waits for a condition or a message, and draws. Tick, RunUntil and Settle return the scene
 * itself, so calls can be chained. The session is disposed with the scene, while the rasters are
 * shared by all scenes and kept.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.Tests.Content;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Desktop.Tests.Effects;

/// <summary>A real game with a view of it, and no window.</summary>
public sealed class Scene : IDisposable
{
    private const int Side = 7;
    /// <summary>
    /// Counted in ticks: 3600 of them are a minute of play, at 60 a second.
    /// </summary>
    private const int Patience = 60 * 60;

    // Indexed by PiecesType and by PiecesEffectType.
    private const string Kinds = " ABCDEF abLWOSNJ";
    private const string Effects = " >|-*@~+";

    private static readonly RasterCache Rasters = new(new ArtLibrary(ContentFolder.Art));

    private readonly Canvas canvas = new(Rasters);

    public Scene(LevelFile level, int model = 2, ulong seed = 1)
    {
        // The model is set through a static call before the session is made, so the choice is not
        // confined to this scene.
        AutomaticGame.UseModel(model);
        Session = new GameSession(level, seed);
        View = new BoardView(Session) { GoalAnchor = _ => new Vector2(20, 20) };
        View.Layout.FitInto(new RectangleF(0, 0, 500, 500));
        Session.Start();
    }

    public GameSession Session { get; }

    public BoardView View { get; }

    public GameDirector Director => Session.Director;

    public bool IsAtRest => Director.MatchState is GameState.GameState_WaitSwap or GameState.GameState_None
        && !Director.isCurrentSwapHandling() && !View.IsBusy;

    /// <summary>
    /// A 7 x 7 level at its first turn. The pieces are drawn top row first, from cell (2, 2), over a pattern of D, E
    /// and F: a letter for the kind, and one of <c>&gt;|-*@~+</c> for the effect. An x leaves a cell to a blocker.
    /// </summary>
    /// <param name="keys">More members of the level's JSON object, each with a comma after it.</param>
    public static Scene Of(
        string rows, int model = 2, string keys = "", params (int Column, int Row, string Codes)[] elements)
    {
        // Rows count upwards from the bottom, so the drawing is reversed: in "A B/C D" the C lands
        // on (2, 2) and the A on (2, 3).
        string[][] signs = [.. rows.Split('/').Reverse().Select(row => row.Split(' '))];
        string PieceAt(int column, int row)
        {
            string sign = signs.ElementAtOrDefault(row - 2)?.ElementAtOrDefault(column - 2) ?? ".";
            // Along a row or a column D, E and F take turns, so the pattern holds no match. The
            // three Cs leave a move to make: (4, 5) swapped with (4, 6) completes a row of C.
            if (sign == ".")
                sign = (column, row) is (6, 6) or (5, 6) or (4, 5) ? "C" : "DEF"[(column + row) % 3].ToString();
            // A lone letter ends in no effect sign, so its -1 becomes 0: "A" gives "1,0" and "A>"
            // gives "1,1". For x both lookups fail, which gives "0,0".
            int effect = "LWSNJ".Contains(sign) ? 1 : Math.Max(Effects.IndexOf(sign[^1]), 0);
            return $"{Math.Max(Kinds.IndexOf(sign[0]), 0)},{effect}";
        }

        string ElementsAt(int column, int row) => List(elements
            .Where(element => (element.Column, element.Row) == (column, row)).Select(element => element.Codes)
            .Concat(row == Side - 1 ? ["1,1"] : []));

        // A level with the same key twice is refused, so the default mission gives way to one in
        // keys.
        string mission = keys.Contains("\"mission\"") ? "" : "\"mission\": [1,99],";
        var scene = new Scene(LevelFile.Parse("scene.json", $$"""
            { {{keys}} {{mission}} "eVersion": 4, "column": {{Side}}, "row": {{Side}}, "colorEnable": [1,1,1,1,1,1,0],
              "missionLimit": [0,9,100,200,300], "color": {{Grid(PieceAt)}}, "element": {{Grid(ElementsAt)}} }
            """), model);
        return scene.Settle();
    }

    public Scene Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            Session.Tick();
            View.Tick();
        }

        return this;
    }

    public Scene RunUntil(Func<bool> done)
    {
        for (int ticks = 0; !done(); ticks++)
        {
            if (ticks == Patience)
                throw new TimeoutException($"Still waiting after a minute of play, in {Director.MatchState}.");
            Tick();
        }

        return this;
    }

    public Scene RunUntil<T>() where T : MsgBase
    {
        bool seen = false;
        Session.Message += message => seen |= message is T;
        return RunUntil(() => seen);
    }

    /// <summary>
    /// The first tick is unconditional, because a scene can still look at rest when a move has just
    /// been asked for.
    /// </summary>
    public Scene Settle() => Tick().RunUntil(() => IsAtRest);

    public Canvas Draw()
    {
        canvas.Begin(new Vector2(500));
        View.Draw(canvas);
        return canvas;
    }

    public void Dispose() => Session.Dispose();

    private static string List(IEnumerable<string> items) => $"[{string.Join(',', items)}]";

    private static string Grid(Func<int, int, string> cell) => List(
        Enumerable.Range(0, Side).Select(row => List(Enumerable.Range(0, Side).Select(column => cell(column, row)))));
}
