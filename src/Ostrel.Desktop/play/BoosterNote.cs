namespace Ostrel.Desktop.Play;

/// <summary>
/// What the line under the board says of a booster: of the one in hand, what it does and what to do with it; of one
/// that went off at once, what it did, for a while.
/// </summary>
public sealed class BoosterNote
{
    private const int TicksAfterUse = 4 * 60;
    private const string WhenStill = "It goes off as soon as the board is still.";

    private readonly BoosterHand hand;
    private Booster? used;
    private int ticksSinceUse;
    private (Booster? About, bool InHand) said;
    private (string Line, string? Detail)? text;

    public BoosterNote(BoosterHand hand)
    {
        this.hand = hand;
        hand.Used += booster => (used, ticksSinceUse) = (booster.IsAimed ? null : booster, 0);
    }

    /// <summary>Null when there is nothing to say.</summary>
    public (string Line, string? Detail)? Text
    {
        get
        {
            bool inHand = hand.Held is not null;
            var about = hand.Held ?? (ticksSinceUse < TicksAfterUse ? used : null);
            if ((about, inHand) != said)
                (said, text) = ((about, inHand), about is null ? null : (about.Summary, DetailOf(inHand, about)));
            return text;
        }
    }

    public void Tick() => ticksSinceUse++;

    private static string? DetailOf(bool inHand, Booster booster) =>
        inHand ? $"{booster.Prompt ?? WhenStill} {Booster.HowToPutBack}" : null;
}
