/*
 * Starts the game as a child process with given arguments and reads its exit code, output and
 * errors. Failures go through OneLineOfFailure, which holds them to exit code 1, no output and one
 * line of errors. Autoplay results are checked directly, since those runs succeed.
 */
using System.Text.RegularExpressions;
using Ostrel.Desktop.Content;

namespace Ostrel.Desktop.Tests;

/// <summary>The real program, without a display.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData("--level", null, "There is no such file.")]
    [InlineData("--level", "{\n  \"row\": [", "not valid JSON: see line 2")]
    [InlineData("--level", "[1, 2]", "not a JSON object: see line 1")]
    [InlineData("--level", "{ \"column\": 0 }", "\"column\"")]
    [InlineData("--level", "{ \"mission\": [1, 2],\n \"mission\": [1, 3] }", ": The key \"mission\" is given twice (at")]
    [InlineData("--level", "{ \"host\": { \"skills\": [{ \"type\": \"Juggle\" }] } }", "host.skills[0].type")]
    [InlineData("--config", null, "There is no such file.")]
    [InlineData("--config", "Option_GameModel: 2", "Option_Model_B")]
    [InlineData("--config", "a: [\nb: {", "not valid YAML")]
    public void A_bad_file_gives_one_line_with_its_name_and_the_reason(string option, string? text, string reason)
    {
        // No text stands for a path at which nothing was written, for the cases of a missing file.
        string path = text is null ? Path.Combine(folder.Path, "missing") : folder.Write("bad", text);

        string line = OneLineOfFailure(option, path);

        Assert.StartsWith($"ostrel: {path}: ", line);
        Assert.Contains(reason, line);
    }

    [Theory]
    [InlineData("Base_ColumnNum", "abc", "\"Base_ColumnNum\" reads \"abc\" as 0;")]
    [InlineData("Base_ColumnNum", "-3", "\"Base_ColumnNum\" reads \"-3\" as -3;")]
    [InlineData("Base_RowNum", "'nine' # in words", "\"Base_RowNum\" reads \"nine\" as 0;")]
    [InlineData("Base_TileWidth", "0", "\"Base_TileWidth\" reads \"0\" as 0;")]
    [InlineData("Base_TileHeight", "-0.5", "\"Base_TileHeight\" reads \"-0.5\" as -0.5;")]
    public void A_configuration_that_the_window_cannot_draw_gives_one_line_with_the_key(
        string key, string value, string reason)
    {
        // Replacing one line of the shipped configuration ties the failure to that key. The
        // message gives both the text as read, without quotes or comment, and the number made of
        // it: 'nine' becomes 0.
        string shipped = File.ReadAllText(ContentFolder.Configuration);
        string path = folder.Write("engine.yaml", Regex.Replace(shipped, $"(?m)^{key}: .*$", $"{key}: {value}"));

        Assert.StartsWith($"ostrel: {path}: Configuration key {reason}", OneLineOfFailure("--config", path));
    }

    /// <summary>
    /// The first case passes no arguments, so the game gets as far as wanting a display.
    /// </summary>
    [Theory]
    [InlineData("A display is needed")]
    [InlineData("--seed needs a whole number", "--seed", "-4")]
    [InlineData("--cheat", "--cheat")]
    public void A_game_that_cannot_start_says_why(string reason, params string[] arguments) =>
        Assert.Contains(reason, OneLineOfFailure(arguments));

    /// <summary>
    /// Losing is a result, not a failure, so it ends with exit code 0 as well. The levels are
    /// limited by 20 moves, by 2 moves and by 200 seconds, with the other limit given as 0.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "1, 3", "won, stars [123]")]
    [InlineData(2, 0, "1, 500", "lost, stars 0")]
    [InlineData(0, 200, "1, 5000", "lost, stars 0")]
    public void Autoplay_prints_any_result_and_succeeds(int moves, int seconds, string goal, string result)
    {
        string level = folder.Write("level.json", TestLevels.Text(moves, seconds, goal));
        using var game = ChildProcess.Game(null, "--autoplay", "--level", level, "--seed", "7");

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Matches($@"^Trial: {result}, score \d+, moves \d+, seed 7$", output);
    }

    [Fact]
    public void Autoplay_gives_up_on_a_level_that_never_ends()
    {
        // With a million moves to spend, the program has to cut the run off before the level ends.
        string level = folder.Write("level.json", TestLevels.Text(moves: 1_000_000, mission: "9, 1"));

        Assert.Contains("stopped before the level had ended", OneLineOfFailure("--autoplay", "--level", level));
    }

    public void Dispose() => folder.Dispose();

    private static string OneLineOfFailure(params string[] arguments)
    {
        using var game = ChildProcess.Game(null, arguments);
        var (exitCode, output, errors) = game.Finish();
        Assert.Equal((1, ""), (exitCode, output));
        // Split would give an empty second item after a final line break, so this needs errors
        // without one.
        return Assert.Single(errors.Split('\n'));
    }
}
