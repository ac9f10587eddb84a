namespace Ostrel.Tests.HostCalls;

/// <summary>What a host found wrong, by the promise it broke.</summary>
public enum Broken
{
    /// <summary>A call threw what its summary does not name, or failed to throw what it names.</summary>
    Exception,

    /// <summary>The state changed in a way that the game's states do not allow, or without telling the host.</summary>
    State,

    /// <summary>The game neither ended nor waited for a move within the bound.</summary>
    Endless,

    /// <summary>The game waits for a move that it can never take.</summary>
    NoMoveLeft,

    /// <summary>A piece of a game that waits stands off its cell.</summary>
    Rest,

    /// <summary>A count that the host reads went below 0.</summary>
    Count,

    /// <summary>A refused call posted something or changed the state, or a query changed the game.</summary>
    Refusal,

    /// <summary>Whether a lost level may be continued was answered otherwise than the continue did.</summary>
    Continue,

    /// <summary>A message changed while it was being delivered.</summary>
    Message,

    /// <summary>The same seed and calls gave other messages.</summary>
    Replay,
}

/// <summary>What to do about a broken promise that is already known.</summary>
public enum Tolerance
{
    /// <summary>Report it.</summary>
    None,

    /// <summary>Go on as if it held.</summary>
    LookPast,

    /// <summary>End the seed's game there, and count it apart from the faults.</summary>
    EndGame,
}

/// <summary>A host call or tick broke a promise that the guide makes to a game team.</summary>
public sealed partial class HostFault(Broken broken, string message, bool known = false) : Exception(message)
{
    public Broken Broken { get; } = broken;

    /// <summary>Whether the fault is already known, and counted apart.</summary>
    public bool Known { get; } = known;

    /// <summary>
    /// Nothing is tolerated, unless a developer's local file implements <see cref="Tolerates"/> to look past faults
    /// that are already known, while looking for others.
    /// </summary>
    public static Tolerance Tolerated(Broken broken, string message)
    {
        var tolerance = Tolerance.None;
        Tolerates(broken, message, ref tolerance);
        return tolerance;
    }

    static partial void Tolerates(Broken broken, string message, ref Tolerance tolerance);
}
