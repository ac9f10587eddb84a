namespace Ostrel.Board;

/// <summary>The colour or kind of a movable piece.</summary>
public enum PiecesType
{
    PiecesType_None = 0,
    PiecesType_A = 1,
    PiecesType_B = 2,
    PiecesType_C = 3,
    PiecesType_D = 4,
    PiecesType_E = 5,
    PiecesType_F = 6,
    PiecesType_Color = 7,
    PiecesType_CollectA = 8,
    PiecesType_CollectB = 9,
    PiecesType_Liquorice = 10,
    PiecesType_Walnut = 11,
    PiecesType_Balloon = 12,
    PiecesType_Shell = 13,
    PiecesType_Coin = 14,
    PiecesType_JadeRock = 15,
}

/// <summary>What a piece carries. Fish to Color make it a special piece.</summary>
public enum PiecesEffectType
{
    PiecesEffect_None = 0,
    PiecesEffect_Fish = 1,
    PiecesEffect_Vertical = 2,
    PiecesEffect_Horizontal = 3,
    PiecesEffect_Bomb = 4,
    PiecesEffect_Color = 5,
    PiecesEffect_Chameleon = 6,
    PiecesEffect_Gift = 7,
    PiecesEffect_Dice = 8,
}
