using System.Diagnostics;
using System.Text;
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;

namespace Ostrel.Bench;

/// <summary>
/// The host's calls and the ticks on the largest boards that a level may have, all of the board in play. Each is
/// timed on its own with a stopwatch, over the first moves of games played by the automatic player, and the slowest
/// counts: every one must fit in a frame. The first move swaps two colour bombs, so that every game has a cascade over
/// the board. Run it with tiered compilation off, so that every call is timed in optimised code.
/// </summary>
public static class LargeBoards
{
    private const int Games = 2;
    private const int Repetitions = 3;
    private const int MostMovesTimed = 6;
    private const string TickCall = "matchGameLoop";

    public static readonly Board[] Boards =
    [
        new("255 x 39", 255, 39, Plain),
        new("100 x 100", 100, 100, Plain),
        new("10,000 x 1", 10_000, 1, Plain),
        new("255 x 9, brook", 255, 9, Brook),
    ];

    /// <summary>A level's shape and what stands on it.</summary>
    public sealed record Board(string Name, int Columns, int Rows, Func<int, int, string> Cells)
    {
        public string Level => Cells(Columns, Rows);
    }

    /// <param name="mostTicks">The ticks of one game that are played, so that a slow engine ends in time.</param>
    public static void Measure(TextWriter output, int mostTicks)
    {
        output.WriteLine("| Board | Model | Call | Times | Median ms | Slowest ms |");
        output.WriteLine("|---|---|---|---|---|---|");
        foreach (var board in Boards)
        {
            foreach (var model in Enum.GetValues<Model>())
            {
                foreach (var (call, times) in Fastest(Enumerable.Range(0, Repetitions)
                    .Select(_ => Play(board, model, mostTicks)).ToList()))
                {
                    times.Sort();
                    string median = times.Count == 0 ? "-" : $"{times[times.Count / 2]:F2}";
                    string slowest = times.Count == 0 ? "-" : $"{times[^1]:F2}";
                    output.WriteLine($"| {board.Name} | {model} | {call} | {times.Count} | {median} | {slowest} |");
                }
            }
        }
    }

    /// <summary>
    /// Each call's least time over the same games played again. The games repeat call for call, and on a shared
    /// machine a call that another process held up is seldom held up every time.
    /// </summary>
    private static Dictionary<string, List<double>> Fastest(List<Dictionary<string, List<double>>> plays) =>
        plays[0].ToDictionary(call => call.Key, call => Enumerable.Range(0, call.Value.Count)
            .Select(i => plays.Min(play => play[call.Key][i])).ToList());

    private static Dictionary<string, List<double>> Play(Board board, Model model, int mostTicks)
    {
        var times = new Dictionary<string, List<double>>();
        bool warm = false;
        int ticksLeft = 0;
        void Record(string call, TimeSpan took)
        {
            if (!warm)
                return;
            if (!times.TryGetValue(call, out var list))
                times[call] = list = [];
            list.Add(took.TotalMilliseconds);
        }

        void Time(string call, Action action)
        {
            if (call == TickCall && --ticksLeft < 0)
                return;
            long start = Stopwatch.GetTimestamp();
            action();
            Record(call, Stopwatch.GetElapsedTime(start));
        }

        AutomaticGames.Configure(model);
        string level = board.Level;
        // The first game warms the engine's code up, and is not counted.
        for (int game = 0; game <= Games; game++)
        {
            warm = game > 0;
            ticksLeft = mostTicks;
            var director = GameDirector.getInstance();
            director.setChessBoardSeed((ulong)game, false);
            // Model B cannot deal the largest square boards without a 2 x 2 square, and refuses them.
            bool loaded = true;
            long start = Stopwatch.GetTimestamp();
            try
            {
                director.loadLevelData(level, new MatchVec2(0, 0));
            }
            catch (LevelLoadException)
            {
                loaded = false;
            }

            Record(loaded ? "loadLevelData" : "loadLevelData, refused", Stopwatch.GetElapsedTime(start));
            if (!loaded)
            {
                director.exitGame();
                continue;
            }

            director.gameStart();
            for (int move = 0; move < MostMovesTimed; move++)
            {
                if (!Tick(director, Time, () => ticksLeft > 0))
                    break;

                // A shuffle that fails leaves the board as it was; one that works plays on before the move.
                Time("getSwapMatchInfoMsg", director.getSwapMatchInfoMsg);
                Time("findPosToCompleteMission", () => director.findPosToCompleteMission());
                if (move == 0)
                {
                    Time("useShuffleItem", director.useShuffleItem);
                    if (!Tick(director, Time, () => ticksLeft > 0))
                        break;
                }

                Time("operateWithAI", director.operateWithAI);
            }

            director.exitGame();
        }

        return times;
    }

    /// <summary>Ticks until the game waits for a move, and says whether it does.</summary>
    private static bool Tick(GameDirector director, Action<string, Action> time, Func<bool> mayTick)
    {
        while (director.MatchState != GameState.GameState_None
            && !(director.MatchState == GameState.GameState_WaitSwap && !director.isCurrentSwapHandling()))
        {
            if (!mayTick())
                return false;
            time(TickCall, () => director.matchGameLoop(AutomaticGames.Frame));
        }

        return director.MatchState != GameState.GameState_None;
    }

    // Creators along the top, two colour bombs side by side at the bottom left, and a goal out of reach.
    private static string Plain(int columns, int rows)
    {
        var pieces = new StringBuilder("[0,5, 0,5]");
        var elements = Grid(columns, rows, (column, row) => row == rows - 1 ? "[1,1]" : "[]");
        return $$"""
            {
              "eVersion": 4, "column": {{columns}}, "row": {{rows}}, "colorEnable": [1,1,1,1,1,0,0],
              "color": [{{pieces}}], "element": {{elements}},
              "mission": [1,1000000], "missionLimit": [0,30,1000,2000,3000]
            }
            """;
    }

    // The brook's nine columns over and over: roads to the right under butter, a hole, creators along the top.
    private static string Brook(int columns, int rows)
    {
        string[][] brook =
        [
            ["[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2,68,1]",
                "[45,0,2,68,1]", "[45,0,2,46,0]"],
            ["[]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2,68,2]", "[45,0,2,68,2]",
                "[45,0,2,46,0]"],
            ["[]", "[]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2]", "[45,0,2,68,1]", "[45,0,2,68,1]",
                "[45,0,2,46,0]"],
            ["[]", "[]", "[]", "[46,0]", "[46,0]", "[46,0]", "[46,0]", "[46,0]", "[46,0]"],
            ["[]", "[]", "[]", "[1,1]", "[]", "[]", "[68,1]", "[]", "[]"],
            ["[]", "[]", "[]", "[2,0]", "[]", "[68,1]", "[68,2]", "[68,1]", "[]"],
            ["[]", "[]", "[]", "[2,0]", "[]", "[]", "[68,1]", "[]", "[]"],
            ["[]", "[]", "[]", "[2,0]", "[1,1]", "[]", "[]", "[]", "[1,1]"],
            ["[1,1]", "[1,1]", "[1,1]", "[2,0]", "[2,0]", "[1,1]", "[1,1]", "[1,1]", "[2,0]"],
        ];
        var elements = Grid(columns, rows, (column, row) => brook[row % 9][column % 9]);
        return $$"""
            {
              "eVersion": 4, "column": {{columns}}, "row": {{rows}}, "colorEnable": [1,1,1,1,0,1,0],
              "color": [[0,5, 0,5]], "element": {{elements}},
              "mission": [48,1000000, 2,1000000], "missionLimit": [0,30,9000,27000,43000]
            }
            """;
    }

    private static string Grid(int columns, int rows, Func<int, int, string> cell)
    {
        var grid = new StringBuilder("[");
        for (int row = 0; row < rows; row++)
        {
            grid.Append(row == 0 ? "[" : ",[");
            for (int column = 0; column < columns; column++)
                grid.Append(column == 0 ? "" : ",").Append(cell(column, row));
            grid.Append(']');
        }

        return grid.Append(']').ToString();
    }
}
