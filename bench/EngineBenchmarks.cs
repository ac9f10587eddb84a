/*
 * Measures the engine's ticks, level loads and whole games under each Model, with BareScan as the
 * baseline. A setup method builds one AutomaticGames and plays it to its first wait for a move,
 * and the benchmarks then share it. Whole games and matching ticks rewind it first, so each
 * invocation plays the same seeds from 1.
 */
using BenchmarkDotNet.Attributes;
using Ostrel.Board;

namespace Ostrel.Bench;

[MemoryDiagnoser]
public class EngineBenchmarks
{
    // Some tens of whole games.
    private const int MatchingTicks = 100_000;
    private const int Games = 20;

    private readonly BareScan bareScan = new();
    private AutomaticGames games = null!;

    [ParamsAllValues]
    public Model Model { get; set; }

    [GlobalSetup]
    public void SetUp() => Open(size: 9);

    /// <summary>
    /// Runs for the named benchmark alone, in place of SetUp: 18 x 18 gives 324 cells against 81.
    /// </summary>
    [GlobalSetup(Target = nameof(MatchingTickOnFourTimesTheCells))]
    public void SetUpLarge() => Open(size: 18);

    [GlobalCleanup]
    public void CleanUp() => games.Dispose();

    [Benchmark(Baseline = true)]
    public int BareScan() => bareScan.Tick(AutomaticGames.Frame);

    /// <summary>
    /// Relies on Open having left the game waiting, since nothing here makes a move.
    /// </summary>
    [Benchmark]
    public void WaitingTick() => games.Director.matchGameLoop(AutomaticGames.Frame);

    [Benchmark(OperationsPerInvoke = MatchingTicks)]
    public void MatchingTick() => PlayMatchingTicks();

    [Benchmark(OperationsPerInvoke = MatchingTicks)]
    public void MatchingTickOnFourTimesTheCells() => PlayMatchingTicks();

    [Benchmark]
    public void LoadLevel() => games.StartNext();

    [Benchmark(OperationsPerInvoke = Games)]
    public void WholeGame()
    {
        games.Rewind();
        for (int game = 0; game < Games; game++)
        {
            // Rewind has already started seed 1; starting again at game 0 would skip it.
            if (game > 0)
                games.StartNext();
            games.PlayUntil(GameState.GameState_None);
        }
    }

    private void Open(int size)
    {
        games = new AutomaticGames(Model, size);
        games.Rewind();
        games.PlayUntil(GameState.GameState_WaitSwap);
    }

    // The loads, the choice of moves and the other ticks are charged to the matching ticks, so the figure errs high.
    private void PlayMatchingTicks()
    {
        games.Rewind();
        // The state is read before the tick, so a tick counts by the state it starts in, and the
        // last game may stop midway.
        for (int ticks = 0; ticks < MatchingTicks;)
        {
            if (games.Director.MatchState == GameState.GameState_None)
                games.StartNext();
            if (games.Director.MatchState == GameState.GameState_Matching)
                ticks++;
            games.Move();
            games.Director.matchGameLoop(AutomaticGames.Frame);
        }
    }
}
