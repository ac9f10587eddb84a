using Ostrel.Desktop.Content;

namespace Ostrel.Desktop.Tests;

/// <summary>Level texts for the tests of the screens and the window.</summary>
public static class TestLevels
{
    /// <summary>
    /// Seven by seven cells. The bottom row starts red, red, blue, with a red above the blue, so swapping (2, 1) down
    /// always matches. There is a bomb at (6, 0), and a hole at (0, 5) and (0, 6).
    /// </summary>
    public static string Text(int moves = 20, int seconds = 0, string mission = "1, 500", string host = "") => $$"""
        {
          "host": { "title": "Trial", "advice": "Match three.", {{host}} },
          "eVersion": 4, "column": 7, "row": 7,
          "colorEnable": [1, 1, 1, 1, 1, 1, 0],
          "color": [[1,0, 1,0, 2,0, 3,0, 4,0, 5,0, 6,4], [3,0, 4,0, 1,0, 5,0]],
          "element": [[], [], [], [], [[1,1]], [[2,0]], [[2,0], [1,1], [1,1], [1,1], [1,1], [1,1], [1,1]]],
          "mission": [{{mission}}],
          "missionLimit": [{{seconds}}, {{moves}}, 100, 2000, 90000]
        }
        """;

    public static LevelEntry Entry(string text) => new("trial.json", LevelFile.Parse("trial.json", text));
}

/// <summary>A folder that goes when the test is over.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ostrel-").FullName;

    public string Write(string name, string text)
    {
        string path = System.IO.Path.Combine(Path, name);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
