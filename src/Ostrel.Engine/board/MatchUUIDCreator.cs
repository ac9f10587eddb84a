namespace Ostrel.Board;

/// <summary>The one sequence of ids that names elements and match events. It restarts with every level.</summary>
public sealed class MatchUUIDCreator
{
    private static readonly MatchUUIDCreator s_MatchUUIDCreator = new();

    private ulong currentUUID = 1;

    private MatchUUIDCreator() { }

    public static MatchUUIDCreator getInstance() => s_MatchUUIDCreator;

    public ulong getUUID() => currentUUID++;

    public void clearUUID() => currentUUID = 1;
}
