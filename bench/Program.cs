/*
 * Times the large boards alone when asked, with an optional tick limit per game; otherwise
 * benchmarks, then reports falling-tick allocations per model.
 */
using BenchmarkDotNet.Running;
using Ostrel.Bench;

if (args is ["--large-boards", ..])
{
    LargeBoards.Measure(Console.Out, mostTicks: args.Length > 1 ? int.Parse(args[1]) : 2000);
    return;
}

BenchmarkRunner.Run<EngineBenchmarks>(args: args);

foreach (var model in Enum.GetValues<Model>())
{
    var (ticks, bytes) = FallingTicks.Measure(model);
    Console.WriteLine($"Model {model}: {bytes} bytes allocated in {ticks} ticks in which pieces only fell.");
}
