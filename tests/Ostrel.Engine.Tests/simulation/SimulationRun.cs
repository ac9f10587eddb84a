/*
 * Checks a seed by playing it twice and comparing the two streams of message digests. Check turns
 * an exception from either game, or a difference between them, into a report text, so the caller
 * can go on to the next seed.
 */
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Tests.Simulation;

/// <summary>Plays seeds, each of them twice, and describes what went wrong.</summary>
public sealed class SimulationRun
{
    public const string FirstSeedSetting = "OSTREL_SIM_FIRST";
    public const string CountSetting = "OSTREL_SIM_COUNT";

    private readonly RuleDraw rules = new();
    /// <summary>
    /// Replays count into their own object, or each seed would weigh double in Coverage.
    /// </summary>
    private readonly Coverage replays = new();
    private SimulatedGame? game;

    public Coverage Coverage { get; } = new();

    /// <summary>The seed being played.</summary>
    public ulong Seed { get; private set; }

    /// <returns>The report of the seed's failure, or null when it has none.</returns>
    public string? Check(ulong seed)
    {
        Seed = seed;
        try
        {
            // The arguments run left to right, so a fault in the first game means there is no
            // replay.
            CompareReplay(Play(Coverage), Play(replays));
            return null;
        }
        catch (Exception fault)
        {
            return Report(fault is SimulationFault ? fault.Message : fault.ToString());
        }
    }

    /// <summary>
    /// Reads the live director, the static rules and the latest game, so call it before another
    /// seed starts.
    /// </summary>
    public string Report(string fault) => $"""
        Seed {Seed}: {fault}
        {BoardNotation.Draw(GameDirector.getInstance()._level)}
        Rules: {RuleDraw.Describe()}
        Level: {game?.Level}
        Repeat: {FirstSeedSetting}={Seed} {CountSetting}=1 dotnet test tests/Ostrel.Engine.Tests --filter Simulation
        """;

    private List<(MsgDispatchType Type, long Digest)> Play(Coverage coverage)
    {
        // Drops the previous game's receivers, which would otherwise hear this game too.
        MsgDispatch.destroyInstance();
        game = new SimulatedGame(Seed, rules, coverage);
        game.Play();
        return game.Digest.Messages;
    }

    private static void CompareReplay(
        List<(MsgDispatchType Type, long Digest)> first, List<(MsgDispatchType Type, long Digest)> second)
    {
        // Counts the equal messages at the start. For lengths 3 and 2 that agree throughout, same
        // is 2, which is below 3, so a stream that merely stops early is reported too.
        int same = first.Zip(second).TakeWhile(pair => pair.First == pair.Second).Count();
        if (same < Math.Max(first.Count, second.Count))
        {
            throw new SimulationFault($"the replay differs: message {same} was {first.ElementAtOrDefault(same).Type}, "
                + $"then {second.ElementAtOrDefault(same).Type}");
        }
    }
}
