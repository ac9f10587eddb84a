namespace Ostrel.Board;

/// <summary>
/// What the engine counts for the host, posted in <c>MsgStatisticUpdate</c> at the end of a tick. No rule reads them.
/// </summary>
public enum StatisticTypeEnum
{
    /// <summary>Counts nothing; what a piece or element of no statistic reports.</summary>
    Statistic_None = 0,

    /// <summary>Pieces of colour A matched.</summary>
    Statistic_PiecesA = 1,

    /// <summary>Pieces of colour B matched.</summary>
    Statistic_PiecesB = 2,

    /// <summary>Pieces of colour C matched.</summary>
    Statistic_PiecesC = 3,

    /// <summary>Pieces of colour D matched.</summary>
    Statistic_PiecesD = 4,

    /// <summary>Pieces of colour E matched.</summary>
    Statistic_PiecesE = 5,

    /// <summary>Pieces of colour F matched.</summary>
    Statistic_PiecesF = 6,

    /// <summary>Ice cleared.</summary>
    Statistic_Ice = 7,

    /// <summary>Snow cleared.</summary>
    Statistic_Snow = 8,

    /// <summary>Hits on chocolate, and white chocolate cleared.</summary>
    Statistic_Chocolate = 9,

    /// <summary>Fish made by chains.</summary>
    Statistic_CombieFish = 10,

    /// <summary>Line pieces made by chains.</summary>
    Statistic_CombieLine = 11,

    /// <summary>Bombs made by chains.</summary>
    Statistic_CombieWrap = 12,

    /// <summary>Colour bombs made by chains.</summary>
    Statistic_CombieColor = 13,

    /// <summary>Swaps of two fish.</summary>
    Statistic_FishWithFish = 14,

    /// <summary>Swaps of a fish with a line piece.</summary>
    Statistic_FishWithLine = 15,

    /// <summary>Swaps of a fish with a bomb.</summary>
    Statistic_FishWithWrap = 16,

    /// <summary>Swaps of two line pieces.</summary>
    Statistic_LineWithLine = 17,

    /// <summary>Swaps of a bomb with a line piece.</summary>
    Statistic_WrapWithLine = 18,

    /// <summary>Swaps of a colour bomb with a line piece.</summary>
    Statistic_ColorWithLine = 19,

    /// <summary>Swaps of two bombs.</summary>
    Statistic_WrapWithWrap = 20,

    /// <summary>Swaps of a colour bomb with a fish.</summary>
    Statistic_ColorWithFish = 21,

    /// <summary>Swaps of a colour bomb with a bomb.</summary>
    Statistic_ColorWithWrap = 22,

    /// <summary>Swaps of two colour bombs.</summary>
    Statistic_ColorWithColor = 23,

    /// <summary>Colour stones cleared.</summary>
    Statistic_ColorStone = 24,

    /// <summary>Liquorice pieces cleared.</summary>
    Statistic_PiecesObstacle = 25,

    /// <summary>Bears freed from under ice.</summary>
    Statistic_CollectBear = 26,

    /// <summary>No rule counts it.</summary>
    Statistic_FullJam = 27,

    /// <summary>Marshmallow lumps cleared.</summary>
    Statistic_Marshmallow = 28,

    /// <summary>Walnut pieces cleared.</summary>
    Statistic_Walnut = 29,

    /// <summary>Balloon pieces matched.</summary>
    Statistic_Balloon = 30,

    /// <summary>Shell pieces cleared.</summary>
    Statistic_Shell = 31,

    /// <summary>Safe boxes cleared.</summary>
    Statistic_SafeBox = 32,

    /// <summary>Hits on potions.</summary>
    Statistic_Potion = 33,

    /// <summary>Coin pieces cleared.</summary>
    Statistic_Coin = 34,

    /// <summary>Hits on wooden boxes.</summary>
    Statistic_WoodBox = 35,

    /// <summary>Cup holders emptied.</summary>
    Statistic_Cup = 36,

    /// <summary>Hits on bowling boxes.</summary>
    Statistic_Bowling = 37,

    /// <summary>Hits on butter.</summary>
    Statistic_Butter = 38,

    /// <summary>Ceramic tiles cleared.</summary>
    Statistic_CeramicTile = 39,

    /// <summary>No rule counts it.</summary>
    Statistic_DogFood = 40,

    /// <summary>Dice pieces cleared.</summary>
    Statistic_Dice = 41,

    /// <summary>Ice crushers cleared.</summary>
    Statistic_IceCrusher = 42,

    /// <summary>Jade rock pieces cleared.</summary>
    Statistic_JadeRock = 43,

    /// <summary>Hits on roof tiles.</summary>
    Statistic_RoofTile = 44,

    /// <summary>Hits on gophers.</summary>
    Statistic_Gopher = 45,
}
