namespace Ostrel.Elements;

/// <summary>One family's spread, which the player holds off for a move by hitting the family.</summary>
/// <param name="wasDisturbed">Whether one of the family was hit, or came out of a gift, since the last test.</param>
/// <param name="forgetDisturbance">Resets what <paramref name="wasDisturbed"/> reads.</param>
/// <param name="spread">The spread itself; true when it changed the board.</param>
internal sealed class SpreadUnlessHit(Func<bool> wasDisturbed, Action forgetDisturbance, Func<bool> spread)
{
    public bool IsArmed { get; private set; }

    public void armUnlessHit()
    {
        if (wasDisturbed())
            forgetDisturbance();
        else
            IsArmed = true;
    }

    public bool runIfArmed()
    {
        if (!IsArmed)
            return false;

        bool changed = spread();
        IsArmed = false;
        return changed;
    }

    public void disarm() => IsArmed = false;
}
