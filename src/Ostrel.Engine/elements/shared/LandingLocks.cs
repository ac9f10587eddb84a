using Ostrel.Board;

namespace Ostrel.Elements;

/// <summary>Keeps pieces still and out of every match while the host shows them flying in from an element.</summary>
internal sealed class LandingLocks
{
    // Outlasts the last landing by a frame, in which the freed pieces can chain or fall.
    private const float BusyWait = 0.01f;

    private readonly TimedReleases<Pieces> flying = new(land);
    private Countdown wait;

    public bool IsIdle => flying.IsEmpty && !wait.IsRunning;

    public void hold(Pieces piece, float seconds)
    {
        piece.increaseDropLock(1);
        piece.increaseSwapLock();
        piece.increaseBeEffectMatchLock();
        piece.NormalMatchEnable = false;
        flying.add(piece, seconds);
    }

    public void advance(float dTime)
    {
        if (flying.IsEmpty)
            wait.advance(dTime);
        else
            wait.start(BusyWait);
        flying.advance(dTime);
    }

    public void clear()
    {
        flying.clear();
        wait.clear();
    }

    private static void land(Pieces piece)
    {
        piece.decreaseDropLock(1);
        piece.decreaseSwapLock();
        piece.decreaseBeEffectMatchLock();
        piece.NormalMatchEnable = true;
    }
}
