using Ostrel.Board;

namespace Ostrel.Elements;

/// <summary>Keeps hits off elements while the host shows them growing, and the turn open meanwhile.</summary>
/// <remarks>
/// It holds the rule's wait, which every hold raises to at least the hold's time, so that the wait never ends before
/// the element held longest is let go. A hold of no time is over at once but lets its element go only at the next
/// update, and the turn waits for that too.
/// </remarks>
internal sealed class GrowthLocks
{
    private readonly TimedReleases<ItemBase> growing = new(release);
    private Countdown wait;

    public bool IsIdle => !wait.IsRunning && growing.IsEmpty;

    public void hold(ItemBase item, float seconds)
    {
        item.increaseBeMatchLock();
        showGrowing(item, true);
        growing.add(item, seconds);
        wait.extendTo(seconds);
    }

    public void waitAtLeast(float seconds) => wait.extendTo(seconds);

    public void advance(float dTime)
    {
        wait.advance(dTime);
        growing.advance(dTime);
    }

    public void clear()
    {
        wait.clear();
        growing.clear();
    }

    private static void release(ItemBase item)
    {
        item.decreaseBeMatchLock();
        showGrowing(item, false);
    }

    private static void showGrowing(ItemBase item, bool isGrowing)
    {
        switch (item)
        {
            case ItemChocolate chocolate: chocolate.IsGrowing = isGrowing; break;
            case ItemWhiteChoc whiteChoc: whiteChoc.IsGrowing = isGrowing; break;
            case ItemMarshmallowLump lump: lump.IsGrowing = isGrowing; break;
            case ItemMarshmallowNet net: net.IsGrowing = isGrowing; break;
        }
    }
}
