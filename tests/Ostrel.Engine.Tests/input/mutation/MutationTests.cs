using System.Diagnostics;
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Xunit.Abstractions;

namespace Ostrel.Tests.Input;

/// <summary>
/// Feeds damaged copies of the shipped content to the loaders. OSTREL_MUTANTS sets how many, and OSTREL_SEED the first.
/// </summary>
public sealed class MutationTests(ITestOutputHelper output) : IDisposable
{
    private const int MutantsBetweenGoodLevels = 20;

    private static readonly TimeSpan Quickly = TimeSpan.FromSeconds(10);

    private static readonly string[] Levels =
        [.. Directory.GetFiles(Path.Combine(ShippedContent.Folder, "levels")).Order().Select(File.ReadAllText)];

    public void Dispose() => Game.ResetProcess();

    [Fact]
    public void A_damaged_level_loads_or_is_refused_and_leaves_the_engine_sound() =>
        Feed<LevelLoadException>(
            mutator => mutator.Mutate(mutator.Pick(Levels), mutator.Pick(Levels)),
            text =>
            {
                var director = GameDirector.getInstance();
                Assert.True(
                    Record.Exception(() => director.loadElementTypeWithData(text, [])) is null or LevelLoadException);
                Assert.True(Record.Exception(() => director.loadMissionWithData(text)) is null or LevelLoadException);
                Load(text);
            },
            whenAccepted: () => PlayAWhile());

    [Fact]
    public void A_damaged_configuration_loads_or_is_refused_and_leaves_the_engine_sound() =>
        Feed<ConfigLoadException>(
            mutator => mutator.Mutate(ShippedContent.Configuration, ShippedContent.Configuration),
            text => MatchConfig.Cof_SetConfigData(new StringReader(text)),
            whenAccepted: () => { });

    private void Feed<TRefusal>(Func<Mutator, string> damage, Action<string> load, Action whenAccepted)
        where TRefusal : Exception
    {
        int first = Setting("OSTREL_SEED", 1);
        int count = Setting("OSTREL_MUTANTS", 300);
        string sound = PlayGoodLevel();
        int accepted = 0;
        (TimeSpan Time, int Seed) slowest = default;

        for (int seed = first; seed < first + count; seed++)
        {
            string text = damage(new Mutator(seed));
            string repeat = $"Repeat with: OSTREL_SEED={seed} OSTREL_MUTANTS=1 dotnet test --filter {nameof(MutationTests)}";
            long start = Stopwatch.GetTimestamp();
            var error = Record.Exception(() => load(text));
            var time = Stopwatch.GetElapsedTime(start);
            slowest = time > slowest.Time ? (time, seed) : slowest;
            if (error == null)
            {
                accepted++;
                error = Record.Exception(whenAccepted);
                Assert.True(error == null, $"{error}\n{repeat}\n{text}");
            }

            Assert.True(error is null or TRefusal { Message.Length: > 0 }, $"{error}\n{repeat}\n{text}");
            Assert.True(time < Quickly, $"The load took {time}.\n{repeat}\n{text}");
            if (seed % MutantsBetweenGoodLevels == 0)
                Assert.True(PlayGoodLevel() == sound, $"A good level plays differently after seed {seed}.");
        }

        output.WriteLine($"{accepted} of {count} loaded; seed {slowest.Seed} was slowest, {slowest.Time.TotalMilliseconds:F0} ms.");
    }

    private static int Setting(string name, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : otherwise;

    private static string PlayGoodLevel()
    {
        ShippedContent.Configure(Model.B);
        Load(Levels[0]);
        return PlayAWhile();
    }

    private static void Load(string level)
    {
        GameDirector.getInstance().setChessBoardSeed(1, false);
        GameDirector.getInstance().loadLevelData(level, new MatchVec2(0, 0));
    }

    /// <summary>Plays three moves, or twenty seconds if they take longer, and tells how the game stands.</summary>
    private static string PlayAWhile()
    {
        var director = GameDirector.getInstance();
        director.gameStart();
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            if (director.MatchState == GameState.GameState_WaitSwap && !director.isCurrentSwapHandling())
            {
                if (director.getMoveStep() == 3)
                    break;
                director.operateWithAI();
            }

            director.matchGameLoop(Game.Frame);
        }

        return $"{director.getMoveStep()} moves, {director.getCurrentScore()} points\n{BoardNotation.Draw(director._level)}";
    }
}
