using System.Text.Json;
using Ostrel.Board;
using Ostrel.Desktop.Play;
using Ostrel.Director;
using Ostrel.Input;

namespace Ostrel.Desktop.Content;

/// <summary>A level as the list shows it. A broken one has a problem instead of a file.</summary>
public sealed record LevelEntry(string Path, LevelFile? File, string? Problem = null)
{
    public string Title => File?.Title ?? System.IO.Path.GetFileName(Path);

    /// <summary>Empty when the goal is the score for one star.</summary>
    public IReadOnlyList<KeyValuePair<MissionTypeEnum, int>> Goals { get; init; } = [];

    /// <summary>The kinds of element that the level holds or makes.</summary>
    public IReadOnlySet<MyElement> Kinds { get; init; } = new HashSet<MyElement>();

    public int OneStarScore { get; init; }

    public int Moves { get; init; }

    public int Seconds { get; init; }
}

/// <summary>
/// Reads levels and tries each in the engine, so that a broken one is known before anybody picks it. That needs the
/// configuration loaded, and no game running.
/// </summary>
public static class LevelCatalogue
{
    private const string ParseError = "parse err:";

    public static IEnumerable<string> Paths(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal) : [];

    public static List<LevelEntry> Read(string folder) => [.. Paths(folder).Select(Examine)];

    /// <exception cref="ContentException">The level is missing or broken.</exception>
    public static LevelFile Open(string path)
    {
        var entry = Examine(path);
        return entry.File ?? throw new ContentException(path, entry.Problem!);
    }

    /// <summary>The entry of a level whose reading or loading threw.</summary>
    public static LevelEntry Broken(string path, Exception problem) => new(path, null, problem switch
    {
        ContentException known => known.Reason,
        JsonException json => new ContentException(path, Explain(json)).Reason,
        _ => new ContentException(path, ReasonOf(problem)).Reason,
    });

    /// <summary>
    /// What is wrong, and where. The engine's reader quotes the whole level after "parse err:", which says neither;
    /// the error that it carries as its cause does.
    /// </summary>
    private static string ReasonOf(Exception problem) =>
        problem is LevelLoadException { InnerException: { } cause }
        && problem.Message.StartsWith(ParseError, StringComparison.Ordinal)
            ? cause.Message
            : problem.Message;

    private static LevelEntry Examine(string path)
    {
        try
        {
            var file = LevelFile.Parse(path, ContentFolder.ReadText(path));
            using var trial = new GameSession(file, seed: 0);
            var director = trial.Director;
            return new LevelEntry(path, file)
            {
                Goals = GoalsOf(file, director),
                Kinds = trial.Kinds,
                OneStarScore = director.getOneStarScore(),
                Moves = director.getStepLimit(),
                Seconds = director.getTimeLimit(),
            };
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            // Whatever a file makes the engine throw, the other levels stay playable.
            return Broken(path, problem);
        }
    }

    private static List<KeyValuePair<MissionTypeEnum, int>> GoalsOf(LevelFile file, GameDirector director)
    {
        try
        {
            return [.. director.loadMissionWithData(file.Text)];
        }
        catch (LevelLoadException)
        {
            // The scan insists on keys that a level may leave out.
            var goals = new List<KeyValuePair<MissionTypeEnum, int>>();
            foreach (var (mission, target) in director.getMissionTarget())
                goals.Add(new(mission, target));
            return goals;
        }
    }

    // The serializer's own words speak of .NET types and reader options, which mean nothing to a level's author.
    // The reader's own faults (a text cut short, a stray comma) come wrapped in a second JsonException.
    private static string Explain(JsonException json) => json switch
    {
        { InnerException: JsonException } => $"This is not valid JSON: see {Where(json)}.",
        { Path: ['$', '.', .. var key] } =>
            $"The value of \"{key}\" (line {json.LineNumber + 1}) is not one that the game knows.",
        _ => $"This is not a JSON object: see {Where(json)}.",
    };

    private static string Where(JsonException json) =>
        $"line {json.LineNumber + 1}, column {json.BytePositionInLine + 1}";
}
