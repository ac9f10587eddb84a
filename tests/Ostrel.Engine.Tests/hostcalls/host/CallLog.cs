namespace Ostrel.Tests.HostCalls;

/// <summary>The host's calls with the tick at which each was made, for repeating a fault by hand.</summary>
public sealed class CallLog
{
    private const int LinesShown = 60;

    private readonly List<string> lines = [];

    /// <summary>How many times the host has called <c>matchGameLoop</c> at the top level.</summary>
    public int Ticks { get; set; }

    public int Calls { get; private set; }

    /// <param name="answering">The message in whose delivery the call is made, if any.</param>
    public void Add(string call, string? answering = null)
    {
        Calls++;
        string line = answering != null ? $"tick {Ticks}, receiving {answering}: {call}" : $"tick {Ticks}: {call}";
        if (lines.Count > 0 && lines[^1] == line)
            return;

        lines.Add(line);
    }

    /// <summary>The last calls, oldest first; ticks alone are not listed.</summary>
    public string Tail() =>
        (lines.Count > LinesShown ? $"({lines.Count - LinesShown} earlier calls)\n" : "")
        + string.Join("\n", lines.TakeLast(LinesShown));
}
