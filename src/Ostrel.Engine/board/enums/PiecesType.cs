namespace Ostrel.Board;

/// <summary>
/// The colour or kind of a movable piece; level files give these numbers. A to F and the balloon join chains; the
/// others are collected, or worn down by hits, as their kind says.
/// </summary>
public enum PiecesType
{
    /// <summary>No colour: a colour bomb, a special piece where specials are colourless, or an empty slot.</summary>
    PiecesType_None = 0,

    /// <summary>Colour A.</summary>
    PiecesType_A = 1,

    /// <summary>Colour B.</summary>
    PiecesType_B = 2,

    /// <summary>Colour C.</summary>
    PiecesType_C = 3,

    /// <summary>Colour D.</summary>
    PiecesType_D = 4,

    /// <summary>Colour E.</summary>
    PiecesType_E = 5,

    /// <summary>Colour F.</summary>
    PiecesType_F = 6,

    /// <summary>Named for colour bombs, which have no colour in play; no piece has it.</summary>
    PiecesType_Color = 7,

    /// <summary>A collect piece A: it joins no chain, and counts when it leaves through a collection hole.</summary>
    PiecesType_CollectA = 8,

    /// <summary>A collect piece B: it joins no chain, and counts when it leaves through a collection hole.</summary>
    PiecesType_CollectB = 9,

    /// <summary>Liquorice: hit from beside, and it stops a line; its level is the hits it takes.</summary>
    PiecesType_Liquorice = 10,

    /// <summary>A walnut: only effects crack it; its level is the hits it takes.</summary>
    PiecesType_Walnut = 11,

    /// <summary>A balloon: a seventh colour, whose chains blast the cells around them.</summary>
    PiecesType_Balloon = 12,

    /// <summary>A shell, holding a pearl: hit from beside; its level is the hits it takes.</summary>
    PiecesType_Shell = 13,

    /// <summary>A coin: hit from beside.</summary>
    PiecesType_Coin = 14,

    /// <summary>A jade rock: effects wear it down, and at level 1 a chain beside it will do.</summary>
    PiecesType_JadeRock = 15,
}

/// <summary>What a piece carries. Fish to colour bomb make it a special piece, which fires when matched or hit.</summary>
public enum PiecesEffectType
{
    /// <summary>A plain piece.</summary>
    PiecesEffect_None = 0,

    /// <summary>A fish: it splashes round its cell and flies to a cell the missions want.</summary>
    PiecesEffect_Fish = 1,

    /// <summary>A vertical line piece: it clears its column.</summary>
    PiecesEffect_Vertical = 2,

    /// <summary>A horizontal line piece: it clears its row.</summary>
    PiecesEffect_Horizontal = 3,

    /// <summary>A bomb: it blasts the cells round it.</summary>
    PiecesEffect_Bomb = 4,

    /// <summary>A colour bomb, colourless: swapped with a piece, it strikes every piece of that colour.</summary>
    PiecesEffect_Color = 5,

    /// <summary>A chameleon: a plain piece that changes colour after each move.</summary>
    PiecesEffect_Chameleon = 6,

    /// <summary>A gift: when matched, it releases what the level's gift table draws.</summary>
    PiecesEffect_Gift = 7,

    /// <summary>A dice: each hit while it has levels left rolls it to a new colour; the last one clears it.</summary>
    PiecesEffect_Dice = 8,
}
