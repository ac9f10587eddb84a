namespace Ostrel.Board;

/// <summary>
/// How often each thing has acted since the last move or the last turn's end. Things that can set each other off
/// stop at a limit of their own, or the turn would never end.
/// </summary>
internal sealed class TurnTally
{
    private readonly Dictionary<object, int> counts = [];

    public bool hasReached(object actor, int limit) => counts.GetValueOrDefault(actor) >= limit;

    public void count(object actor) => counts[actor] = counts.GetValueOrDefault(actor) + 1;

    /// <summary>Counts one more act, unless the actor has reached the limit.</summary>
    public bool tryCount(object actor, int limit)
    {
        if (hasReached(actor, limit))
            return false;

        count(actor);
        return true;
    }

    public void clear() => counts.Clear();
}
