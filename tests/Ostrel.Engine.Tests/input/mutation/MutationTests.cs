/*
 * Feeds mutants, made from a seed, to the level and configuration loaders, and accepts two
 * outcomes: a clean load or a refusal of the expected type with a message. Feed runs the loop: it
 * damages a text, times the load, plays on if the level was accepted, and at intervals replays a
 * good level to see whether the engine still behaves as before. The director and MatchConfig are
 * shared by the whole process, so damage left by one mutant can surface later. A failure reports
 * its seed and text for a repeat.
 */
using System.Diagnostics;
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Xunit.Abstractions;

namespace Ostrel.Tests.Input;

/// <summary>
/// Feeds damaged copies of the shipped content to the loaders. OSTREL_MUTANT_FIRST and OSTREL_MUTANT_COUNT choose the
/// seeds of a long run.
/// </summary>
public sealed class MutationTests(ITestOutputHelper output) : IDisposable
{
    private const int MutantsBetweenGoodLevels = 20;

    private static readonly TimeSpan Quickly = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Sorted because the file system promises no order, and a seed should pick the same levels on
    /// each run.
    /// </summary>
    private static readonly string[] Levels =
        [.. Directory.GetFiles(Path.Combine(ShippedContent.Folder, "levels")).Order().Select(File.ReadAllText)];

    /// <summary>
    /// These fields show the progress of the run to Report and to the watcher, which asks for the
    /// seed while the loop is busy.
    /// </summary>
    private int seed;
    private string mutant = "";
    private int accepted;
    private (TimeSpan Time, int Seed) slowest;

    public void Dispose() => Game.ResetProcess();

    [Fact]
    public void A_damaged_level_loads_or_is_refused_and_leaves_the_engine_sound() =>
        Feed<LevelLoadException>(
            mutator => mutator.Mutate(mutator.Pick(Levels), mutator.Pick(Levels)),
            text =>
            {
                var director = GameDirector.getInstance();
                // Both scans may refuse the text, but only with a LevelLoadException. Their
                // refusal does not end the case: the full load is still tried and decides the
                // outcome.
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
        int first = LongRun.Setting("OSTREL_MUTANT_FIRST", 1), count = LongRun.Setting("OSTREL_MUTANT_COUNT", 300);
        // Played before the first mutant, this is the reference for the later replays.
        string sound = PlayGoodLevel();
        LongRun.Watch(() => seed, Report, FeedAll);
        output.WriteLine($"{accepted} of {count} loaded. The slowest was seed {slowest.Seed}: {slowest.Time}.");

        void FeedAll()
        {
            for (seed = first; seed < first + count; seed++)
            {
                mutant = damage(new Mutator(seed));
                var error = TimeLoad(load);
                if (error == null)
                {
                    accepted++;
                    // From here the error is one of playing the accepted level, and even a
                    // TRefusal would fail the test.
                    error = Record.Exception(whenAccepted);
                }
                else if (error is TRefusal { Message.Length: > 0 })
                {
                    // A refusal counts as a pass only if it has a message; another exception type
                    // or an empty message falls through to the failure below.
                    error = null;
                }

                if (error != null)
                    Assert.Fail(Report(error.ToString()));
                // Replays at seeds 20, 40 and so on, so the culprit may be up to 19 seeds earlier.
                if (seed % MutantsBetweenGoodLevels == 0 && PlayGoodLevel() != sound)
                    Assert.Fail(Report("a good level plays differently after this one, or one shortly before it"));
            }
        }
    }

    private Exception? TimeLoad(Action<string> load)
    {
        long start = Stopwatch.GetTimestamp();
        var error = Record.Exception(() => load(mutant));
        var time = Stopwatch.GetElapsedTime(start);
        if (time > slowest.Time)
            slowest = (time, seed);
        // A load of ten seconds or more fails even if it ended in a proper refusal, since the
        // TimeoutException takes the place of the error.
        return time < Quickly ? error : new TimeoutException($"The load took {time}.");
    }

    private string Report(string fault) => $"""
        Seed {seed}: {fault}
        Repeat: OSTREL_MUTANT_FIRST={seed} OSTREL_MUTANT_COUNT=1 dotnet test tests/Ostrel.Engine.Tests --filter Mutation
        {mutant}
        """;

    private static string PlayGoodLevel()
    {
        // Comes first because a damaged configuration may still be in force and would change how
        // the level plays.
        ShippedContent.Configure(Model.B);
        Load(Levels[0]);
        return PlayAWhile();
    }

    private static void Load(string level)
    {
        // The same seed each time makes the play repeatable, which comparing the results depends
        // on.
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
                // Checked only while the game waits for a swap, so the third move has played out
                // before the board is drawn.
                if (director.getMoveStep() == 3)
                    break;
                director.operateWithAI();
            }

            director.matchGameLoop(Game.Frame);
        }

        // Moves, score and board in one string, so that a replay can be compared with a single !=.
        return $"{director.getMoveStep()} {director.getCurrentScore()}\n{BoardNotation.Draw(director._level)}";
    }
}
