/*
 * Defines the command-line options, checks them and passes them on as one LaunchOptions. Run first
 * parses everything; if there is an error, nothing starts and Launcher.Fail supplies the exit
 * code. Otherwise Invoke calls the action, which reads the parsed values and returns what
 * Launcher.Run returns.
 */
using System.CommandLine;
using System.Globalization;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Screens;

namespace Ostrel.Desktop.Launch;

/// <summary>
/// Level and Seed stay null when not given, and Launcher then picks a value or does without.
/// Configuration already has its default filled in.
/// </summary>
public sealed record LaunchOptions(string? Level, string Configuration, ulong? Seed, bool Autoplay);

public static class CommandLine
{
    public static int Run(string[] args)
    {
        var level = new Option<string?>("--level")
        {
            Description = "Open this level instead of the level list.",
            HelpName = "file",
        };
        var config = new Option<string?>("--config")
        {
            Description = "Use this engine configuration instead of content/engine.yaml.",
            HelpName = "file",
        };
        var seed = new Option<ulong?>("--seed")
        {
            Description = "Deal every board from this seed, so that a game can be repeated.",
            HelpName = "n",
            CustomParser = result =>
            {
                string text = result.Tokens[0].Value;
                // NumberStyles.None takes digits only, so "-1", "1,000" and " 7" are refused, as
                // is a number too large for a ulong. The 0 then returned is not played with, since
                // the error stops Run before the action.
                if (!ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out ulong value))
                    result.AddError($"--seed needs a whole number from 0 up, not '{text}'.");
                return value;
            },
        };
        var autoplay = new Option<bool>("--autoplay")
        {
            Description = "Let the automatic player play the level (the first, without --level), print the result "
                + "and exit. Needs no display.",
        };

        var (wide, high) = ((int)Theme.LeastWindow.X, (int)Theme.LeastWindow.Y);
        string about = $"Ostrel, a match-three game. Its window is at least {wide} x {high} pixels, or {high} x {wide} "
            + "standing up: smaller, its letters would be too small to read.";
        var command = new RootCommand(about) { level, config, seed, autoplay };
        command.SetAction(given => Launcher.Run(new LaunchOptions(
            given.GetValue(level),
            given.GetValue(config) ?? ContentFolder.Configuration,
            given.GetValue(seed),
            given.GetValue(autoplay))));

        // Without a replacer, an argument that starts with @ is taken as it stands rather than
        // read as a response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..]
            ? Launcher.Fail($"{error.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
