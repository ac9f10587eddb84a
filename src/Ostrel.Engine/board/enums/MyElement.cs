namespace Ostrel.Board;

/// <summary>The element codes of level files, of the element factory and of the element registry.</summary>
public enum MyElement
{
    Ele_None = -9999,
    Ele_Curtain = -5,
    Ele_Cat = -4,
    Ele_Marshmallow_Net = -3,

    /// <summary>The entry of a portal.</summary>
    Ele_Transmit_In = -2,

    /// <summary>The exit of a portal.</summary>
    Ele_Transmit_Out = -1,

    Ele_Init = 0,

    /// <summary>Where new pieces enter the board.</summary>
    Ele_PiecesCreate = 1,

    /// <summary>Marker: the cell has no tile.</summary>
    Ele_Hole = 2,

    /// <summary>Marker: the cell starts without a piece.</summary>
    Ele_Empty = 3,

    Ele_ColorA = 4,
    Ele_ColorB = 5,
    Ele_ColorC = 6,
    Ele_ColorD = 7,
    Ele_ColorE = 8,
    Ele_ColorF = 9,
    Ele_Horizontal = 10,
    Ele_Vectical = 11,
    Ele_Bomb = 12,
    Ele_Color = 13,
    Ele_Ice = 14,
    Ele_Snow = 15,
    Ele_Vine = 16,
    Ele_CollectA = 17,
    Ele_CollectB = 18,

    /// <summary>Where collect pieces leave the board.</summary>
    Ele_CollectOut = 19,

    Ele_Liquorice = 20,
    Ele_Chameleon = 21,
    Ele_Chocolate = 22,
    Ele_DoubleBox = 23,
    Ele_Fly = 24,
    Ele_Egg = 25,
    Ele_ChocMachine = 26,
    Ele_ColourStone = 27,
    Ele_BearBottomIce = 28,

    /// <summary>Marker: a bear may be hidden here.</summary>
    Ele_RandomBearPos = 29,

    /// <summary>One cell of a conveyor.</summary>
    Ele_TransBoard = 30,

    Ele_WhiteChoc = 31,
    Ele_Gift = 32,
    Ele_JellyCake = 33,
    Ele_Jam = 34,
    Ele_MagicStone = 35,
    Ele_IceBrick = 36,
    Ele_MagicBox = 37,
    Ele_Marshmallow_Lump = 38,
    Ele_PoppingCandy = 39,
    Ele_Honey = 40,
    Ele_BearInHoney = 41,
    Ele_BlackCandy = 42,
    Ele_HardStone = 43,
    Ele_RocketShell = 44,

    /// <summary>Marker: turns the tile's drop direction.</summary>
    Ele_RoadLine = 45,

    /// <summary>Ends a drop path.</summary>
    Ele_RoadFinal = 46,

    Ele_Fish = 47,
    Ele_Waltnut = 48,
    Ele_Fence = 49,
    Ele_Lamp = 50,
    Ele_FruitDish = 51,
    Ele_Mushroom = 52,
    Ele_IceBox = 53,
    Ele_JellyBomb = 54,
    Ele_Balloon = 55,
    Ele_CatNest = 56,
    Ele_MailBox = 57,
    Ele_Shell = 58,
    Ele_SafeBox = 59,
    Ele_Potion = 60,
    Ele_Coin = 61,
    Ele_CollectionCreator = 62,

    /// <summary>Marker: collection creators may deliver here.</summary>
    Ele_CollectionCreatePos = 63,

    Ele_Drill = 64,
    Ele_WoodBox = 65,
    Ele_CupHolder = 66,
    Ele_Bowling = 67,
    Ele_Butter = 68,
    Ele_CeramicTile = 69,
    Ele_DogFood = 70,
    Ele_Dice = 71,
    Ele_IceCrusher = 72,
    Ele_JadeRock = 73,
    Ele_RoofTile = 74,
    Ele_Gopher = 75,
    Ele_PenguinHouse = 76,

    /// <summary>Marker: the penguin house of the same number may deliver here.</summary>
    Ele_PenguinPos = 77,
}
