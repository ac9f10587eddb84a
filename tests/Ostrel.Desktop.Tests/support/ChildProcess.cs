using System.Diagnostics;

namespace Ostrel.Desktop.Tests;

/// <summary>A program started by a test: the game itself, or a tool. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    /// <param name="display">An X display, or null for none.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEODRIVER"] = display is null && !OperatingSystem.IsLinux() ? "dummy" : null;
        process = Process.Start(start)!;
        Errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    public Task<string> Errors { get; }

    public bool HasExited => process.HasExited;

    /// <summary>Starts the game, from a working directory that holds no content.</summary>
    public static ChildProcess Game(string? display, params string[] arguments) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Ostrel.Desktop.dll"), .. arguments],
        display);

    public (int ExitCode, string Output, string Errors) Finish()
    {
        var output = Output.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result.Trim(), Errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
