using BenchmarkDotNet.Running;
using Ostrel.Bench;

BenchmarkRunner.Run<EngineBenchmarks>(args: args);

foreach (var model in Enum.GetValues<Model>())
{
    var (ticks, bytes) = FallingTicks.Measure(model);
    Console.WriteLine($"Model {model}: {bytes} bytes allocated in {ticks} ticks in which pieces only fell.");
}
