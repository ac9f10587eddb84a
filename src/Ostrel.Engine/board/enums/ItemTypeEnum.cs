namespace Ostrel.Board;

/// <summary>
/// The element class of an item, in <see cref="ItemBase.ItemType"/>: one value for each class. Level files and the
/// element registry use <see cref="MyElement"/> instead, which tells the two ends of a portal apart.
/// </summary>
public enum ItemTypeEnum
{
    /// <summary>Not set: an item of no element class.</summary>
    ItemType_None = 0,

    /// <summary>Ice under a piece: <see cref="ItemIceCake"/>.</summary>
    ItemType_IceCake = 1,

    /// <summary>Snow: <see cref="ItemSnowCake"/>.</summary>
    ItemType_Snow = 2,

    /// <summary>A vine over a piece: <see cref="ItemVine"/>.</summary>
    ItemType_Vine = 3,

    /// <summary>Either end of a portal: <see cref="ItemTransmit"/>.</summary>
    ItemType_Transmit = 4,

    /// <summary>A piece creator: <see cref="ItemPiecesCreate"/>.</summary>
    ItemType_PiecesCreate = 5,

    /// <summary>A collection hole: <see cref="ItemCollectionHole"/>.</summary>
    ItemType_CollectionHole = 6,

    /// <summary>A road end: <see cref="ItemRoadFinal"/>.</summary>
    ItemType_RoadFinal = 7,

    /// <summary>Chocolate: <see cref="ItemChocolate"/>.</summary>
    ItemType_Chocolate = 8,

    /// <summary>A double box: <see cref="ItemDoubleBox"/>.</summary>
    ItemType_DoubleBox = 9,

    /// <summary>A fly: <see cref="ItemFly"/>.</summary>
    ItemType_Fly = 10,

    /// <summary>An egg: <see cref="ItemEgg"/>.</summary>
    ItemType_Egg = 11,

    /// <summary>A chocolate machine: <see cref="ItemChocMachine"/>.</summary>
    ItemType_ChocMachine = 12,

    /// <summary>A colour stone: <see cref="ItemColourStone"/>.</summary>
    ItemType_ColourStone = 13,

    /// <summary>A bear under ice: <see cref="ItemBearBottomIce"/>.</summary>
    ItemType_BearBottomIce = 14,

    /// <summary>One cell of a conveyor: <see cref="ItemTransBoard"/>.</summary>
    ItemType_TransBoard = 15,

    /// <summary>White chocolate: <see cref="ItemWhiteChoc"/>.</summary>
    ItemType_WhiteChoc = 16,

    /// <summary>One cell of a jelly cake: <see cref="ItemJellyCake"/>.</summary>
    ItemType_JellyCake = 17,

    /// <summary>Jam: <see cref="ItemJam"/>.</summary>
    ItemType_Jam = 18,

    /// <summary>A magic stone: <see cref="ItemMagicStone"/>.</summary>
    ItemType_MagicStone = 19,

    /// <summary>A magic box: <see cref="ItemMagicBox"/>.</summary>
    ItemType_MagicBox = 20,

    /// <summary>An ice brick: <see cref="ItemIceBrick"/>.</summary>
    ItemType_IceBrick = 21,

    /// <summary>A marshmallow lump: <see cref="ItemMarshmallowLump"/>.</summary>
    ItemType_Marshmallow_Lump = 22,

    /// <summary>A marshmallow net: <see cref="ItemMarshmallowNet"/>.</summary>
    ItemType_Marshmallow_Net = 23,

    /// <summary>Popping candy: <see cref="ItemPoppingCandy"/>.</summary>
    ItemType_PoppingCandy = 24,

    /// <summary>Honey: <see cref="ItemHoney"/>.</summary>
    ItemType_Honey = 25,

    /// <summary>A bear in honey: <see cref="ItemBearInHoney"/>.</summary>
    ItemType_BearInHoney = 26,

    /// <summary>Black candy: <see cref="ItemBlackCandy"/>.</summary>
    ItemType_BlackCandy = 27,

    /// <summary>A hard stone: <see cref="ItemHardStone"/>.</summary>
    ItemType_HardStone = 28,

    /// <summary>A rocket shell: <see cref="ItemRocketShell"/>.</summary>
    ItemType_RocketShell = 29,

    /// <summary>A fence: <see cref="ItemFence"/>.</summary>
    ItemType_Fence = 30,

    /// <summary>A lamp: <see cref="ItemLamp"/>.</summary>
    ItemType_Lamp = 31,

    /// <summary>One cell of a fruit dish: <see cref="ItemFruitDish"/>.</summary>
    ItemType_FruitDish = 32,

    /// <summary>A mushroom: <see cref="ItemMushroom"/>.</summary>
    ItemType_Mushroom = 33,

    /// <summary>An ice box: <see cref="ItemIceBox"/>.</summary>
    ItemType_IceBox = 34,

    /// <summary>One cell of a jelly bomb: <see cref="ItemJellyBomb"/>.</summary>
    ItemType_JellyBomb = 35,

    /// <summary>A cat nest: <see cref="ItemCatNest"/>.</summary>
    ItemType_CatNest = 36,

    /// <summary>A cat: <see cref="ItemCat"/>.</summary>
    ItemType_Cat = 37,

    /// <summary>A mailbox: <see cref="ItemMailBox"/>.</summary>
    ItemType_MailBox = 38,

    /// <summary>One cell of a safe box: <see cref="ItemSafeBox"/>.</summary>
    ItemType_SafeBox = 39,

    /// <summary>A curtain: <see cref="ItemCurtain"/>.</summary>
    ItemType_Curtain = 40,

    /// <summary>One cell of a potion: <see cref="ItemPotion"/>.</summary>
    ItemType_Potion = 41,

    /// <summary>One cell of a collection creator: <see cref="ItemCollectionCreator"/>.</summary>
    ItemType_CollectionCreator = 42,

    /// <summary>One cell of a drill: <see cref="ItemDrill"/>.</summary>
    ItemType_Drill = 43,

    /// <summary>A wooden box: <see cref="ItemWoodBox"/>.</summary>
    ItemType_WoodBox = 44,

    /// <summary>A cup holder: <see cref="ItemCupHolder"/>.</summary>
    ItemType_CupHolder = 45,

    /// <summary>One cell of a bowling box: <see cref="ItemBowling"/>.</summary>
    ItemType_Bowling = 46,

    /// <summary>Butter: <see cref="ItemButter"/>.</summary>
    ItemType_Butter = 47,

    /// <summary>A ceramic tile: <see cref="ItemCeramicTile"/>.</summary>
    ItemType_CeramicTile = 48,

    /// <summary>Dog food: <see cref="ItemDogFood"/>.</summary>
    ItemType_DogFood = 49,

    /// <summary>One cell of an ice crusher: <see cref="ItemIceCrusher"/>.</summary>
    ItemType_IceCrusher = 50,

    /// <summary>A roof tile: <see cref="ItemRoofTile"/>.</summary>
    ItemType_RoofTile = 51,

    /// <summary>One cell of a gopher: <see cref="ItemGopher"/>.</summary>
    ItemType_Gopher = 52,

    /// <summary>One cell of a penguin house: <see cref="ItemPenguinHouse"/>.</summary>
    ItemType_PenguinHouse = 53,
}
