/*
 * Runs the game in a window or lets the automatic player play one level, and reports the outcome
 * as an exit code: 0 when it went through, 1 after a one-line reason on standard error. Both ways
 * load the configuration before they open a level. Helpers signal bad input by throwing
 * ContentException, which Run turns into that line.
 */
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.Screens;
using Ostrel.Desktop.Windowing;
using Ostrel.Input;

namespace Ostrel.Desktop.Launch;

/// <summary>Does what the command line asks, and turns bad input into one line and an exit code.</summary>
public static class Launcher
{
    /// <summary>
    /// Only bad content and a window that cannot open are expected here. Any other exception passes
    /// through with its stack trace.
    /// </summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            return options.Autoplay ? Autoplay(options) : Play(options);
        }
        catch (Exception problem) when (problem is ContentException or NoWindowException)
        {
            return Fail(problem.Message);
        }
    }

    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"ostrel: {reason}");
        return 1;
    }

    /// <summary>
    /// The display is tested after the configuration and the level are read, so bad input is
    /// reported even on a machine without one. The warm-up starts only once a window is to be
    /// opened.
    /// </summary>
    private static int Play(LaunchOptions options)
    {
        var art = OpenArt();
        LoadConfiguration(options.Configuration);
        var first = options.Level is { } path ? LevelCatalogue.Open(path) : null;
        if (!Sdl.HasDisplay())
            return Fail("A display is needed to play. Without one, only --autoplay works.");

        Warmup.Start();
        using var app = new App(art, LevelCatalogue.Read(ContentFolder.Levels), options.Seed, first);
        DesktopWindow.Show(app);
        return 0;
    }

    /// <summary>
    /// The seed is settled before the way of playing is chosen, so the seed printed is the one
    /// played, even when the window fails and the level is played without it. A null result means
    /// that the level did not end, and gives exit code 1.
    /// </summary>
    private static int Autoplay(LaunchOptions options)
    {
        LoadConfiguration(options.Configuration);
        var level = LevelCatalogue.Open(options.Level ?? FirstShippedLevel());
        ulong seed = options.Seed ?? Playthrough.FreshSeed();
        var result = Sdl.HasDisplay() ? AutoplayInWindow(level, seed) : Playthrough.Unattended(level, seed);
        if (result is null)
            return Fail($"{level.Path}: The automatic player stopped before the level had ended (seed {seed}).");

        Console.WriteLine($"{level.Title}: {result}, seed {seed}");
        return 0;
    }

    private static LevelResult? AutoplayInWindow(LevelFile level, ulong seed)
    {
        // The braces matter: the app is disposed of before the windowless playthrough below
        // starts. A window that closes before the level ends returns null instead and does not
        // lead to a second playthrough.
        using (var app = new App(OpenArt(), [], seed, level) { Unattended = true })
        {
            try
            {
                DesktopWindow.Show(app);
                return app.Game?.Play.Result;
            }
            catch (NoWindowException problem)
            {
                Console.Error.WriteLine($"ostrel: {problem.Message} Playing without it.");
            }
        }

        return Playthrough.Unattended(level, seed);
    }

    private static string FirstShippedLevel() =>
        LevelCatalogue.Paths(ContentFolder.Levels).FirstOrDefault()
        ?? throw new ContentException(ContentFolder.Levels, "There is no level in this folder.");

    /// <summary>
    /// The order counts: ViewConfiguration checks the static values that the engine has just set,
    /// and quotes the same text. The engine's own exception is wrapped with the path, because Run
    /// does not catch ConfigLoadException.
    /// </summary>
    private static void LoadConfiguration(string path)
    {
        string document = ContentFolder.ReadText(path);
        try
        {
            MatchConfig.Cof_SetConfigData(new StringReader(document));
        }
        catch (ConfigLoadException problem)
        {
            throw new ContentException(path, problem.Message);
        }

        if (ViewConfiguration.Problem(document) is { } undrawable)
            throw new ContentException(path, undrawable);
    }

    private static ArtLibrary OpenArt()
    {
        // Tested here, on the calling thread, because an exception inside the discarded task below
        // would not reach Run.
        if (!Directory.Exists(ContentFolder.Art))
            throw new ContentException(ContentFolder.Art, "There is no such folder.");

        // Read while the levels are checked and the window opens. A fault shows when the picture is drawn.
        var art = new ArtLibrary(ContentFolder.Art);
        _ = Task.Run(art.ReadAll);
        return art;
    }
}
