using System.Runtime.ExceptionServices;

namespace Ostrel.Tests;

/// <summary>What the tests that work through a range of seeds share.</summary>
public static class LongRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text ? int.Parse(text) : otherwise;

    /// <summary>Works on another thread, so that a call which never returns still names its seed.</summary>
    public static void Watch(Func<long> currentSeed, Func<string, string> report, Action work)
    {
        Exception? error = null;
        var worker = new Thread(() => error = Record.Exception(work)) { IsBackground = true };
        worker.Start();
        for (long? watched = null; !worker.Join(Patience); watched = currentSeed())
        {
            if (currentSeed() == watched)
                Assert.Fail(report("a call into the engine never returns"));
        }

        if (error != null)
            ExceptionDispatchInfo.Throw(error);
    }
}
