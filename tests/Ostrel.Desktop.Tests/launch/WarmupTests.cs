using Ostrel.Desktop.Launch;

namespace Ostrel.Desktop.Tests;

public sealed class WarmupTests
{
    // It runs on a thread of its own, where anything that escaped would end the game.
    [Fact]
    public void The_warm_up_compiles_the_engine_and_the_window_without_throwing() =>
        Assert.InRange(Warmup.CompileAll(), 3000, int.MaxValue);
}
