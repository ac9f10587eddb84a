using Ostrel.Board;

namespace Ostrel.Tests;

public sealed partial class Game
{
    /// <summary>How often an action draws from the board generator, which this seeds anew.</summary>
    public int DrawsDuring(Action action)
    {
        Pool.setChessBoardSeed(seed);
        action();
        var next = (MatchDataPool.Random(), MatchDataPool.Random());

        Pool.setChessBoardSeed(seed);
        int draws = 0;
        for (var pair = (MatchDataPool.Random(), MatchDataPool.Random()); pair != next; draws++)
            pair = (pair.Item2, MatchDataPool.Random());
        return draws;
    }
}
