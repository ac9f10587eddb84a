namespace Ostrel.Desktop.Play;

public enum BoosterKind
{
    Hammer,
    Cross,
    Bomb,
    Row,
    Column,
    RandomCells,
    Shuffle,
    ForcedSwap,
    ConvertOne,
    ConvertSome,
    DoubleFish,
    Extra,
}

/// <summary>A booster as the player meets it.</summary>
/// <param name="Does">What it does, in a sentence.</param>
/// <param name="Prompt">What to do once it is picked; null for one that works at once.</param>
public sealed record Booster(BoosterKind Kind, string Name, string Picture, string Does, string? Prompt = null)
{
    public const string HowToPutBack = "Right-click or Esc puts it back.";

    public static readonly Booster[] All =
    [
        new(BoosterKind.Hammer, "Hammer", "ui/boosters/hammer", "Hits one cell once.", "Click the cell to hit."),
        new(BoosterKind.Cross, "Cross", "ui/boosters/cross", "Sweeps a cell's row and its column.",
            "Click the middle of the cross."),
        new(BoosterKind.Bomb, "Bomb", "ui/boosters/bomb", "Blasts five by five cells.",
            "Click the middle of the blast."),
        new(BoosterKind.Row, "Row", "ui/boosters/row", "Sweeps a whole row.", "Click a row."),
        new(BoosterKind.Column, "Column", "ui/boosters/column", "Sweeps a whole column.", "Click a column."),
        new(BoosterKind.RandomCells, "Storm", "ui/boosters/storm", "Strikes four cells that help your goals."),
        new(BoosterKind.Shuffle, "Shuffle", "ui/boosters/shuffle", "Mixes up the pieces."),
        new(BoosterKind.ForcedSwap, "Swap", "ui/boosters/swap", "Swaps two neighbours, match or no match.",
            "Drag a piece onto its neighbour."),
        new(BoosterKind.ConvertOne, "Wand", "ui/boosters/wand", "Turns the piece you choose into a colour bomb.",
            "Click the piece to change."),
        new(BoosterKind.ConvertSome, "Stardust", "ui/boosters/stardust",
            "Turns three random pieces into two lines and a bomb."),
        new(BoosterKind.DoubleFish, "Twin fish", "ui/boosters/twin-fish",
            "Every fish sends two, for the rest of the level."),
        new(BoosterKind.Extra, "Extra", "ui/boosters/hourglass",
            $"Adds {Playthrough.ExtraMoves} moves, or {Playthrough.ExtraSeconds} seconds in a timed level."),
    ];

    public bool IsAimed => Prompt is not null;

    /// <summary>For its tooltip: what it does, and whether it goes off at once or where the player aims it.</summary>
    public string Tip { get; } =
        Prompt is null ? $"{Does} At once, with no aiming." : $"{Does} Aimed: {Lower(Prompt)}";

    /// <summary>Its name, and what it does.</summary>
    public string Summary { get; } = $"{Name}: {Lower(Does)}";

    public static Booster Of(BoosterKind kind) => All[(int)kind];

    private static string Lower(string sentence) => char.ToLowerInvariant(sentence[0]) + sentence[1..];
}
