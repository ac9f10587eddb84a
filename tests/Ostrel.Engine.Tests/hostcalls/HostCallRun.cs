/*
 * Plays a host game from a seed two times and checks that both plays deliver the same messages.
 * Check drives it: Play builds a fresh HostGame whose messages go into a digest, Compare looks for
 * the first difference, and a fault becomes a report with the board, the last calls and a command
 * to repeat it. The figures add up over all seeds that one instance checks, so a caller keeps the
 * same instance for a whole run.
 */
using Ostrel.Director;
using Ostrel.Messages;
using Ostrel.Tests.Simulation;

namespace Ostrel.Tests.HostCalls;

/// <summary>Plays each seed's host twice, compares the messages, and describes what went wrong.</summary>
public sealed class HostCallRun
{
    public const string FirstSeedSetting = "OSTREL_HOST_FIRST";
    public const string CountSetting = "OSTREL_HOST_COUNT";

    /// <summary>
    /// Kept after a play ends or throws, because Report reads its setup and call log; null until
    /// the first play.
    /// </summary>
    private HostGame? game;

    /// <summary>The seed being played.</summary>
    public ulong Seed { get; private set; }

    public long Sequences { get; private set; }

    public long Calls { get; private set; }

    public long Ticks { get; private set; }

    public long Loads { get; private set; }

    public long LoadsRefused { get; private set; }

    public long Results { get; private set; }

    /// <summary>The seeds whose game ended at a fault that a developer's local file names as known.</summary>
    public Dictionary<Broken, int> KnownFaults { get; } = [];

    private string longestTurnSeed = "";

    public (int Ticks, float Seconds) LongestTurn { get; private set; }

    public string Figures =>
        $"{Sequences} sequences, each played twice: {Calls} calls, {Ticks} ticks, {Loads} loads ({LoadsRefused} refused), "
        + $"{Results} games over; the longest wait for the game to end or wait took {LongestTurn.Ticks} ticks "
        + $"({LongestTurn.Seconds:0.0} s), {longestTurnSeed}"
        + (KnownFaults.Count > 0 ? $"; known faults ended {string.Join(", ", KnownFaults.Select(f => $"{f.Value} {f.Key}"))}" : "");

    /// <returns>The report of the seed's fault, or null when it has none.</returns>
    public string? Check(ulong seed)
    {
        Seed = seed;
        try
        {
            var first = Play();
            var second = Play();
            Compare(first, second);
            return null;
        }
        catch (HostFault known) when (known.Known)
        {
            KnownFaults[known.Broken] = KnownFaults.GetValueOrDefault(known.Broken) + 1;
            return null;
        }
        catch (Exception fault)
        {
            // A host fault explains itself by its promise and message; any other exception needs
            // its stack trace.
            return Report(fault is HostFault known ? $"{known.Broken}: {known.Message}" : fault.ToString());
        }
    }

    public string Report(string fault) => $"""
        Seed {Seed}: {fault}
        {Board()}
        Setup: {game?.Setup}
        Calls (tick = matchGameLoop calls so far):
        {game?.Log.Tail()}
        Repeat: {FirstSeedSetting}={Seed} {CountSetting}=1 dotnet test tests/Ostrel.Engine.Tests --filter HostCall
        """;

    // A fault may come after an exit or a refused load, when there is no board to draw.
    private static string Board()
    {
        var director = GameDirector.getInstance();
        return director.isValidColumnRow(0, 0) ? BoardNotation.Draw(director._level) : "(no board)";
    }

    private List<(MsgDispatchType Type, long Digest)> Play()
    {
        // Both plays must start alike to be comparable, so the dispatcher of the play before is
        // dropped before the new game is built.
        MsgDispatch.destroyInstance();
        var digest = new MessageDigest();
        game = new HostGame(Seed, [digest], digest.NextFrame);
        try
        {
            game.Play();
        }
        finally
        {
            // Counted in the finally block so that a game that ends in a fault still adds its
            // calls and ticks.
            Sequences++;
            Calls += game.Calls;
            Ticks += game.Log.Ticks;
            Loads += game.Loads;
            LoadsRefused += game.LoadsRefused;
            Results += game.Results;
            // Only a longer turn replaces the record, so among equals the earliest seed stays
            // named.
            if (game.LongestTurn.Ticks > LongestTurn.Ticks)
                (LongestTurn, longestTurnSeed) = (game.LongestTurn, $"seed {Seed}: {game.LongestTurnSetup}");
        }

        return digest.Messages;
    }

    private static void Compare(
        List<(MsgDispatchType Type, long Digest)> first, List<(MsgDispatchType Type, long Digest)> second)
    {
        // Counts the equal messages at the start. Zip stops at the shorter list, hence the test
        // against the longer: with 5 and 7 messages and the first 5 equal, 5 is below 7 and the
        // replay differs. ElementAtOrDefault then gives a default entry for the list that has
        // ended instead of throwing.
        int same = first.Zip(second).TakeWhile(pair => pair.First == pair.Second).Count();
        if (same < Math.Max(first.Count, second.Count))
        {
            throw new HostFault(Broken.Replay, $"the replay differs: message {same} was "
                + $"{first.ElementAtOrDefault(same).Type}, then {second.ElementAtOrDefault(same).Type}");
        }
    }
}
