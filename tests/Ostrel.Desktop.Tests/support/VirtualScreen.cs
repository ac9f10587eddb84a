using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;

namespace Ostrel.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool. Without them it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string[] tools = ["Xvfb", "xdotool"];
        var missing = tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"Needs {string.Join(" and ", missing)} to try the real window (apt-get install xvfb xdotool).";
    }
}

/// <summary>An X server of the test's own, as large as the game's window, with the game running on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly string display;
    private ChildProcess? game;

    public VirtualScreen()
    {
        // The server picks a free display and names it when it is ready. It keeps its pixels in a file.
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "1280x800x24", "-fbdir", folder.Path];
        server = new ChildProcess("Xvfb", arguments, null);
        display = ":" + (server.Output.ReadLine() ?? throw new InvalidOperationException(server.Errors.Result));
    }

    public string Title => Xdotool("search --onlyvisible --name ^Ostrel getwindowname");

    public ChildProcess StartGame(string level, params string[] arguments) =>
        game = ChildProcess.Game(display, ["--level", folder.Write("level.json", level), .. arguments]);

    public string Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), display);
        return tool.Finish().Output;
    }

    public void WaitForTitle(string ending) => WaitUntil(() => Title.EndsWith(ending), $"the title ends in '{ending}'");

    public void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (game is { HasExited: true })
                Assert.Fail($"The game ended before {what}. {game.Errors.Result}");
            if (clock.Elapsed > ChildProcess.Patience)
                Assert.Fail($"Waited in vain until {what}. The title is '{Title}'.");
            Thread.Sleep(50);
        }
    }

    /// <summary>The colours in a part of the screen, read from the server's file in XWD format.</summary>
    public int[] Pixels(Rectangle part)
    {
        const int HeaderSize = 0, BytesPerLine = 48, ColourCount = 76, ColourSize = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        int first = Field(HeaderSize) + Field(ColourCount) * ColourSize;
        return
        [
            .. from y in Enumerable.Range(part.Y, part.Height)
               from x in Enumerable.Range(part.X, part.Width)
               select BitConverter.ToInt32(dump, first + y * Field(BytesPerLine) + x * 4) & 0xFFFFFF,
        ];

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
        folder.Dispose();
    }
}
