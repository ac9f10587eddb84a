// Describing the level of a test.

using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests;

public sealed partial class Game
{
    private const int DropsAnything = 255;

    private readonly Dictionary<(int Column, int Row), string> drawn = [];
    private readonly Dictionary<(int Column, int Row), List<int>> elements = [];
    private readonly Dictionary<string, string> keys = new()
    {
        ["eVersion"] = "4",
        ["colorEnable"] = "[1,1,1,1,1,1,0]",
        ["mission"] = $"[{(int)MissionTypeEnum.Mission_ColorF},9999]",
        ["missionLimit"] = "[0,20,100,200,300]",
    };

    private int columns = 9;
    private int rows = 9;
    private ulong seed = 1;
    private bool refills = true;
    private string? wholeText;
    private Action<GameDirector>? beforeLoad;

    private Game()
    {
        ResetProcess();
        ShippedContent.Configure(Model.B);
    }

    /// <summary>
    /// A 9 x 9 level of 20 moves under model B, with a creator over every column and a mission out of reach. The rows
    /// are drawn top first, in the board's bottom left corner; <see cref="BoardNotation"/> has the signs. Other cells
    /// hold a pattern of D, E and F without a move, but for one spare move of three C in the top right corner.
    /// </summary>
    public static Game WithRows(params string[] rowsFromTop)
    {
        var game = new Game();
        for (int row = 0; row < rowsFromTop.Length; row++)
        {
            string[] signs = rowsFromTop[^(row + 1)].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int column = 0; column < signs.Length; column++)
                game.drawn[(column, row)] = signs[column];
        }

        return game;
    }

    public static Game WithLevel(string text) => new() { wholeText = text };

    public Game Sized(int columns, int rows) => Describe(() => (this.columns, this.rows) = (columns, rows));

    /// <summary>Reloads the shipped configuration, so it comes before <see cref="Configured"/>.</summary>
    public Game Under(Model model) => Describe(() => ShippedContent.Configure(model));

    /// <summary>For setting values of <see cref="MatchConfig"/>.</summary>
    public Game Configured(Action change) => Describe(change);

    public Game Seeded(ulong seed) => Describe(() => this.seed = seed);

    public Game WithoutCreators() => Describe(() => refills = false);

    /// <summary>For set-up calls such as skills.</summary>
    public Game BeforeLoad(Action<GameDirector> setUp) => Describe(() => beforeLoad += setUp);

    /// <summary>Sets a key of the level file to a JSON value.</summary>
    public Game With(string key, string json) => Describe(() => keys[key] = json);

    public Game WithMissions(params (MissionTypeEnum Mission, int Target)[] missions) =>
        With("mission", Json(missions.Select(each => $"{(int)each.Mission},{each.Target}")));

    public Game WithMoves(int moves) => With("missionLimit", $"[0,{moves},100,200,300]");

    public Game WithSeconds(int seconds) => With("missionLimit", $"[{seconds},0,100,200,300]");

    /// <summary>Adds an element to a cell. Where it takes the place of a piece, the cell gets none.</summary>
    public Game Put((int Column, int Row) cell, MyElement element, int level = 1, params int[] options) => Describe(() =>
    {
        elements.TryAdd(cell, []);
        elements[cell].AddRange([(int)element, level, .. options]);
    });

    public string LevelText()
    {
        if (wholeText != null)
            return wholeText;

        var level = new Dictionary<string, string>(keys) { ["column"] = $"{columns}", ["row"] = $"{rows}" };
        level.TryAdd("element", Grid(cell => Json(ElementsAt(cell))));
        var taken = CellsWithoutPiece(level);
        level.TryAdd("color", Grid(cell => BoardNotation.ToColorGroup(taken.Contains(cell) ? "?" : SignAt(cell))));
        return Json(level);
    }

    private Game Describe(Action change)
    {
        Assert.True(director == null, "The level is already loaded.");
        change();
        return this;
    }

    private string SignAt((int Column, int Row) cell)
    {
        if (drawn.TryGetValue(cell, out string? sign) && sign != ".")
            return sign;

        bool spareMove = (columns - cell.Column, rows - cell.Row) is (1, 1) or (2, 1) or (3, 2);
        return spareMove ? "C" : "DEF"[(cell.Column + cell.Row) % 3].ToString();
    }

    private List<int> ElementsAt((int Column, int Row) cell)
    {
        List<int> groups = [.. elements.GetValueOrDefault(cell) ?? []];
        if (SignAt(cell) is "#" or "_")
            groups.AddRange([(int)(SignAt(cell) == "#" ? Ele_Hole : Ele_Empty), 0]);
        if (refills && cell.Row == rows - 1 && SignAt(cell) != "#")
            groups.AddRange([(int)Ele_PiecesCreate, DropsAnything]);
        return groups;
    }

    /// <summary>Asks the loader itself which cells the elements fill, since many span several.</summary>
    private HashSet<(int, int)> CellsWithoutPiece(Dictionary<string, string> level)
    {
        var pool = new MatchDataPool();
        new LevelDataLoader(pool).loadLevelFromDataString(Json(level));
        var cells = new HashSet<(int, int)>();
        foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
        {
            if (pool._tiles[column, row] == null || pool._items[column, row].isHavePiecesOrderItem())
                cells.Add((column, row));
        }

        return cells;
    }

    private string Grid(Func<(int Column, int Row), string> describe) =>
        Json(Enumerable.Range(0, rows).Select(row => Json(Enumerable.Range(0, columns).Select(c => describe((c, row))))));

    private static string Json<T>(IEnumerable<T> items) => $"[{string.Join(',', items)}]";

    private static string Json(Dictionary<string, string> members) =>
        $"{{{string.Join(',', members.Select(member => $"\"{member.Key}\":{member.Value}"))}}}";
}
