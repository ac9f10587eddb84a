namespace Ostrel.Board;

/// <summary>
/// What a level can ask the player to collect or clear. The values are the mission numbers of level files; each says
/// what counts towards its target.
/// </summary>
public enum MissionTypeEnum
{
    /// <summary>No mission: what a piece or element that counts for none reports.</summary>
    Mission_None = 0,

    /// <summary>Pieces of colour A matched.</summary>
    Mission_ColorA = 1,

    /// <summary>Pieces of colour B matched.</summary>
    Mission_ColorB = 2,

    /// <summary>Pieces of colour C matched.</summary>
    Mission_ColorC = 3,

    /// <summary>Pieces of colour D matched.</summary>
    Mission_ColorD = 4,

    /// <summary>Pieces of colour E matched.</summary>
    Mission_ColorE = 5,

    /// <summary>Pieces of colour F matched.</summary>
    Mission_ColorF = 6,

    /// <summary>Collect pieces A brought out through a collection hole.</summary>
    Mission_CollectA = 7,

    /// <summary>Collect pieces B brought out through a collection hole.</summary>
    Mission_CollectB = 8,

    /// <summary>Ice cleared, one for each cell.</summary>
    Mission_Ice = 9,

    /// <summary>Snow cleared.</summary>
    Mission_Snow = 10,

    /// <summary>Hits on chocolate, and white chocolate cleared; a target of 999 asks for all of it.</summary>
    Mission_Chocolate = 11,

    /// <summary>Line pieces fired.</summary>
    Mission_EffectHorVer = 12,

    /// <summary>Bombs fired.</summary>
    Mission_EffectBomb = 13,

    /// <summary>Colour bombs fired.</summary>
    Mission_EffectColor = 14,

    /// <summary>Swaps of two line pieces.</summary>
    Mission_SwapHorVer = 15,

    /// <summary>Swaps of a bomb with a line piece.</summary>
    Mission_SwapBombHorVer = 16,

    /// <summary>Swaps of two bombs.</summary>
    Mission_SwapBombBomb = 17,

    /// <summary>Swaps of a colour bomb with a line piece.</summary>
    Mission_SwapColorHorVer = 18,

    /// <summary>Swaps of a colour bomb with a bomb.</summary>
    Mission_SwapColorBomb = 19,

    /// <summary>Swaps of two colour bombs.</summary>
    Mission_SwapColorColor = 20,

    /// <summary>Hits that leave a fly at level 2.</summary>
    Mission_SecondLevelFly = 21,

    /// <summary>Hits on flies that leave them at level 1 or clear them.</summary>
    Mission_FirstLevelFly = 22,

    /// <summary>Colour stones cleared.</summary>
    Mission_ColourStone = 23,

    /// <summary>Bears freed from under ice.</summary>
    Mission_BearBottomIce = 24,

    /// <summary>Cells covered with jam, those that start with it included.</summary>
    Mission_Jam = 25,

    /// <summary>Marshmallow lumps cleared; a target of 999 asks for all of them.</summary>
    Mission_Marshmallow = 26,

    /// <summary>Levels of popping candy taken.</summary>
    Mission_PoppingCandy = 27,

    /// <summary>Bears freed from honey.</summary>
    Mission_BearInHoney = 28,

    /// <summary>Hard stones cleared.</summary>
    Mission_HardStone = 29,

    /// <summary>Liquorice pieces cleared.</summary>
    Mission_Liquorice = 30,

    /// <summary>Walnut pieces cleared.</summary>
    Mission_Walnut = 31,

    /// <summary>Lamps cleared.</summary>
    Mission_Lamp = 32,

    /// <summary>Fruit taken from fruit dishes, eight to a dish.</summary>
    Mission_FruitDish = 33,

    /// <summary>Swaps of a fish with a line piece.</summary>
    Mission_SwapFishHorVer = 34,

    /// <summary>Swaps of a fish with a bomb.</summary>
    Mission_SwapFishBomb = 35,

    /// <summary>Swaps of two fish.</summary>
    Mission_SwapFishFish = 36,

    /// <summary>Swaps of a colour bomb with a fish.</summary>
    Mission_SwapColorFish = 37,

    /// <summary>Balloon pieces matched.</summary>
    Mission_Balloon = 38,

    /// <summary>Hits on cats.</summary>
    Mission_Cat = 39,

    /// <summary>Letters: hits on mailboxes.</summary>
    Mission_Mail = 40,

    /// <summary>Pearls: shell pieces cleared.</summary>
    Mission_Pearl = 41,

    /// <summary>Safe boxes cleared.</summary>
    Mission_SafeBox = 42,

    /// <summary>Levels of potions taken.</summary>
    Mission_Potion = 43,

    /// <summary>Coin pieces cleared. A level with it is won when its moves run out, whatever its targets.</summary>
    Mission_Coin = 44,

    /// <summary>Hits on wooden boxes.</summary>
    Mission_WoodBox = 45,

    /// <summary>Cups taken from cup holders, counted once a holder is empty.</summary>
    Mission_Cup = 46,

    /// <summary>Pins knocked from bowling boxes.</summary>
    Mission_Bowling = 47,

    /// <summary>Levels of butter taken.</summary>
    Mission_Butter = 48,

    /// <summary>Ceramic tiles cleared.</summary>
    Mission_CeramicTile = 49,

    /// <summary>Hits on dog food.</summary>
    Mission_DogFood = 50,

    /// <summary>Dice pieces cleared.</summary>
    Mission_Dice = 51,

    /// <summary>Ice crushers cleared.</summary>
    Mission_IceCrusher = 52,

    /// <summary>Jade rock pieces cleared.</summary>
    Mission_JadeRock = 53,

    /// <summary>Levels of roof tiles taken.</summary>
    Mission_RoofTile = 54,

    /// <summary>Levels taken from gophers.</summary>
    Mission_Gopher = 55,
}

/// <summary>What a level runs out of: moves or time. Moves win when a level gives both.</summary>
public enum MissionLimitTypeEnum
{
    /// <summary>Neither, until a level with a limit is loaded; a level with neither keeps the last level's.</summary>
    MissionLimit_None = 0,

    /// <summary>Moves: the level is lost when they run out.</summary>
    MissionLimit_Step = 1,

    /// <summary>Time: the level is lost when it runs out.</summary>
    MissionLimit_Time = 2,
}
