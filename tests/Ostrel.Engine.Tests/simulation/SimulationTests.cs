using Xunit.Abstractions;

namespace Ostrel.Tests.Simulation;

/// <summary>
/// Whole games on drawn levels, under drawn rules, with a host that calls anything at any time. For a long run:
/// <code>
/// OSTREL_SIM_FIRST=1 OSTREL_SIM_COUNT=100000 dotnet test tests/Ostrel.Engine.Tests -c Release \
///     --filter Simulation --logger "console;verbosity=detailed"
/// </code>
/// A process plays one game at a time, so start several on different ranges to use more cores.
/// </summary>
public sealed class SimulationTests(ITestOutputHelper output) : IDisposable
{
    private const int MostFailuresShown = 5;

    [Fact]
    public void Any_game_ends_its_turns_rests_in_order_and_replays_alike()
    {
        int first = LongRun.Setting(SimulationRun.FirstSeedSetting, 1);
        int count = LongRun.Setting(SimulationRun.CountSetting, 300);
        var run = new SimulationRun();
        var failures = new List<string>();

        LongRun.Watch(() => (long)run.Seed, run.Report, () =>
        {
            for (int seed = first; seed < first + count && failures.Count < MostFailuresShown; seed++)
            {
                if (run.Check((ulong)seed) is { } failure)
                    failures.Add(failure);
            }
        });

        output.WriteLine($"Seeds {first} to {run.Seed}: {run.Coverage}");
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        Assert.True(count < 100 || run.Coverage.Refused * 20 < run.Coverage.Levels, "Too many levels are refused.");
    }

    public void Dispose() => Game.ResetProcess();
}
