using System.Text.Json;
using System.Text.Json.Serialization;
using Ostrel.Board;

namespace Ostrel.Desktop.Content;

/// <summary>A level's text, and what it says under its "host" key, which the engine ignores.</summary>
public sealed record LevelFile(string Path, string Text, HostSettings Host)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Title => Host.Title ?? System.IO.Path.GetFileNameWithoutExtension(Path);

    public static LevelFile Read(string path) => Parse(path, File.ReadAllText(path));

    public static LevelFile Parse(string path, string text) =>
        new(path, text, JsonSerializer.Deserialize<Document>(text, Json)?.Host ?? new HostSettings());

    private sealed record Document(HostSettings? Host);
}

public sealed record HostSettings
{
    public string? Title { get; init; }

    /// <summary>One line for the player.</summary>
    public string? Advice { get; init; }

    public IReadOnlyList<SkillSettings> Skills { get; init; } = [];

    /// <summary>The chance, from 0 to 1, that a move brings a custom mark.</summary>
    public float MarkProbability { get; init; }
}

/// <summary>A skill charged by moves gives "every"; one charged by pieces gives "colour".</summary>
/// <param name="Every">Moves between two strikes.</param>
/// <param name="Count">How many cells a strike affects, or how many pieces charge the skill.</param>
public sealed record SkillSettings(
    SkillTypeEnum Type, int Every = 0, int Count = 0, PiecesType? Colour = null, int? Parameter = null);
