namespace Ostrel.Desktop.Play;

/// <summary>
/// What the line under the board says of a booster: of the one in hand, what it does and what to do with it; of one
/// that went off at once, what it does, until its work on the board is done.
/// </summary>
public sealed class BoosterNote
{
    // Long enough to be read, for a booster whose work is done at once.
    private const int LeastTicksAfterUse = 60;
    private const string WhenStill = "It goes off as soon as the board is still.";

    private readonly BoosterHand hand;
    private readonly Playthrough play;
    private Booster? used;
    private int ticksSinceUse;
    private (Booster? About, bool InHand) said;
    private (string Line, string? Detail)? text;

    public BoosterNote(BoosterHand hand, Playthrough play)
    {
        this.hand = hand;
        this.play = play;
        hand.Used += booster => (used, ticksSinceUse) = (booster.IsAimed ? null : booster, 0);
    }

    /// <summary>
    /// All that it may say, for a strip that makes room for the longest: of each booster, what it says while that is
    /// in hand, which is the most.
    /// </summary>
    public static IReadOnlyList<(string Line, string? Detail)> All { get; } =
        [.. Booster.All.Select(booster => (booster.Summary, DetailOf(inHand: true, booster)))];

    /// <summary>Null when there is nothing to say.</summary>
    public (string Line, string? Detail)? Text
    {
        get
        {
            bool inHand = hand.Held is not null;
            var about = hand.Held ?? used;
            if ((about, inHand) != said)
                (said, text) = ((about, inHand), about is null ? null : (about.Summary, DetailOf(inHand, about)));
            return text;
        }
    }

    /// <summary>Once the board has come to rest and nothing moves on it any more, the booster used is done.</summary>
    public void Tick()
    {
        if (++ticksSinceUse >= LeastTicksAfterUse && play.IsAtRest && !play.View.IsBusy)
            used = null;
    }

    private static string? DetailOf(bool inHand, Booster booster) =>
        inHand ? $"{booster.Prompt ?? WhenStill} {Booster.HowToPutBack}" : null;
}
