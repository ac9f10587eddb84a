namespace Ostrel.Board;

/// <summary>The one sequence of ids that names elements and match events. It restarts with every level.</summary>
public sealed class MatchUUIDCreator
{
    private static readonly MatchUUIDCreator s_MatchUUIDCreator = new();

    private ulong currentUUID = 1;

    private MatchUUIDCreator() { }

    /// <summary>The one creator of the process.</summary>
    public static MatchUUIDCreator getInstance() => s_MatchUUIDCreator;

    /// <summary>The next id, from 1. Every element takes one as it is built.</summary>
    public ulong getUUID() => currentUUID++;

    /// <summary>Starts the ids at 1 again; a level load calls it, so ids repeat across levels.</summary>
    public void clearUUID() => currentUUID = 1;
}
