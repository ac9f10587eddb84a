using Xunit.Abstractions;

namespace Ostrel.Tests.HostCalls;

/// <summary>
/// A host of a game team's kind, which calls the engine's public calls in any order and state, with odd arguments and
/// from inside its message receivers, on the shipped levels and variations of them. For a long run:
/// <code>
/// OSTREL_HOST_FIRST=1 OSTREL_HOST_COUNT=100000 dotnet test tests/Ostrel.Engine.Tests -c Release \
///     --filter HostCall --logger "console;verbosity=detailed"
/// </code>
/// A process plays one game at a time, so start several on different ranges to use more cores.
/// </summary>
public sealed class HostCallTests(ITestOutputHelper output) : IDisposable
{
    private const int MostFailuresShown = 5;

    [Fact]
    public void Any_host_call_in_any_state_plays_on_or_says_no()
    {
        int first = LongRun.Setting(HostCallRun.FirstSeedSetting, 1);
        int count = LongRun.Setting(HostCallRun.CountSetting, 25);
        var run = new HostCallRun();
        var failures = new List<string>();

        LongRun.Watch(() => (long)run.Seed, run.Report, () =>
        {
            for (int seed = first; seed < first + count && failures.Count < MostFailuresShown; seed++)
            {
                if (run.Check((ulong)seed) is { } failure)
                    failures.Add(failure);
            }
        });

        output.WriteLine($"Seeds {first} to {run.Seed}: {run.Figures}");
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    public void Dispose() => Game.ResetProcess();
}
