namespace Ostrel.Board;

/// <summary>
/// How often each thing has acted in this turn. Things that can set each other off stop at a limit of their own, or
/// the turn would never end.
/// </summary>
/// <remarks>
/// A turn starts with each move, also one played while the board still plays, and when the last turn ends; the
/// director says so at those two moments. It runs on across the rests at which the rules between turns play, so a
/// limit holds for all of it. A level's load forgets every count too.
/// </remarks>
internal sealed class TurnTally
{
    private readonly Dictionary<object, int> counts = [];

    /// <summary>Tells one turn from the next: it changes each time a turn starts.</summary>
    public int Turn { get; private set; }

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

    public void clear()
    {
        counts.Clear();
        Turn++;
    }
}
