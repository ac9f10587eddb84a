namespace Ostrel.Board;

/// <summary>
/// The element codes of level files, of the element factory and of the element registry, and what
/// <see cref="BlockBase.ElementType"/> reports. Markers make no element; the codes of pieces name kinds of piece.
/// </summary>
public enum MyElement
{
    /// <summary>No element, or a kind that the registry does not keep; what a plain or special piece reports.</summary>
    Ele_None = -9999,

    /// <summary>
    /// A curtain hiding a block of cells (<see cref="ItemCurtain"/>); made from the level's "curtain" key.
    /// </summary>
    Ele_Curtain = -5,

    /// <summary>A cat in its nest (<see cref="ItemCat"/>).</summary>
    Ele_Cat = -4,

    /// <summary>A marshmallow net over a piece (<see cref="ItemMarshmallowNet"/>).</summary>
    Ele_Marshmallow_Net = -3,

    /// <summary>The entry of a portal (<see cref="ItemTransmit"/>); made from the level's "transmit" key.</summary>
    Ele_Transmit_In = -2,

    /// <summary>The exit of a portal (<see cref="ItemTransmit"/>); made from the level's "transmit" key.</summary>
    Ele_Transmit_Out = -1,

    /// <summary>The code of a block that has not been given one yet.</summary>
    Ele_Init = 0,

    /// <summary>Where new pieces enter the board (<see cref="ItemPiecesCreate"/>).</summary>
    Ele_PiecesCreate = 1,

    /// <summary>Marker: the cell has no tile.</summary>
    Ele_Hole = 2,

    /// <summary>Marker: the cell starts without a piece.</summary>
    Ele_Empty = 3,

    /// <summary>A piece of colour A, in counts and tables of pieces.</summary>
    Ele_ColorA = 4,

    /// <summary>A piece of colour B, in counts and tables of pieces.</summary>
    Ele_ColorB = 5,

    /// <summary>A piece of colour C, in counts and tables of pieces.</summary>
    Ele_ColorC = 6,

    /// <summary>A piece of colour D, in counts and tables of pieces.</summary>
    Ele_ColorD = 7,

    /// <summary>A piece of colour E, in counts and tables of pieces.</summary>
    Ele_ColorE = 8,

    /// <summary>A piece of colour F, in counts and tables of pieces.</summary>
    Ele_ColorF = 9,

    /// <summary>A horizontal line piece, in random placements and gift tables.</summary>
    Ele_Horizontal = 10,

    /// <summary>A vertical line piece, in random placements and gift tables.</summary>
    Ele_Vectical = 11,

    /// <summary>A bomb piece, in random placements and gift tables.</summary>
    Ele_Bomb = 12,

    /// <summary>A colour bomb, in random placements and gift tables.</summary>
    Ele_Color = 13,

    /// <summary>Ice under a piece (<see cref="ItemIceCake"/>).</summary>
    Ele_Ice = 14,

    /// <summary>Snow (<see cref="ItemSnowCake"/>).</summary>
    Ele_Snow = 15,

    /// <summary>A vine over a piece (<see cref="ItemVine"/>).</summary>
    Ele_Vine = 16,

    /// <summary>A collect piece A: a <see cref="Pieces"/> of <see cref="PiecesType.PiecesType_CollectA"/>.</summary>
    Ele_CollectA = 17,

    /// <summary>A collect piece B: a <see cref="Pieces"/> of <see cref="PiecesType.PiecesType_CollectB"/>.</summary>
    Ele_CollectB = 18,

    /// <summary>Where collect pieces leave the board (<see cref="ItemCollectionHole"/>).</summary>
    Ele_CollectOut = 19,

    /// <summary>A liquorice piece: a <see cref="Pieces"/> of <see cref="PiecesType.PiecesType_Liquorice"/>.</summary>
    Ele_Liquorice = 20,

    /// <summary>A chameleon piece, which changes colour every move, in drops and gift tables.</summary>
    Ele_Chameleon = 21,

    /// <summary>Chocolate (<see cref="ItemChocolate"/>).</summary>
    Ele_Chocolate = 22,

    /// <summary>A cell where a matched piece counts twice (<see cref="ItemDoubleBox"/>).</summary>
    Ele_DoubleBox = 23,

    /// <summary>A fly on a piece (<see cref="ItemFly"/>).</summary>
    Ele_Fly = 24,

    /// <summary>An egg (<see cref="ItemEgg"/>).</summary>
    Ele_Egg = 25,

    /// <summary>A chocolate machine (<see cref="ItemChocMachine"/>).</summary>
    Ele_ChocMachine = 26,

    /// <summary>A colour stone (<see cref="ItemColourStone"/>).</summary>
    Ele_ColourStone = 27,

    /// <summary>A bear under ice (<see cref="ItemBearBottomIce"/>).</summary>
    Ele_BearBottomIce = 28,

    /// <summary>Marker: a bear may be hidden here.</summary>
    Ele_RandomBearPos = 29,

    /// <summary>One cell of a conveyor (<see cref="ItemTransBoard"/>).</summary>
    Ele_TransBoard = 30,

    /// <summary>White chocolate (<see cref="ItemWhiteChoc"/>).</summary>
    Ele_WhiteChoc = 31,

    /// <summary>A gift piece, which releases an element of the level's gift table when matched.</summary>
    Ele_Gift = 32,

    /// <summary>A 2 x 2 jelly cake (<see cref="ItemJellyCake"/>).</summary>
    Ele_JellyCake = 33,

    /// <summary>Jam on a cell (<see cref="ItemJam"/>).</summary>
    Ele_Jam = 34,

    /// <summary>A magic stone (<see cref="ItemMagicStone"/>).</summary>
    Ele_MagicStone = 35,

    /// <summary>An ice brick over a piece (<see cref="ItemIceBrick"/>).</summary>
    Ele_IceBrick = 36,

    /// <summary>A magic box (<see cref="ItemMagicBox"/>).</summary>
    Ele_MagicBox = 37,

    /// <summary>A marshmallow lump under a piece (<see cref="ItemMarshmallowLump"/>).</summary>
    Ele_Marshmallow_Lump = 38,

    /// <summary>Popping candy (<see cref="ItemPoppingCandy"/>).</summary>
    Ele_PoppingCandy = 39,

    /// <summary>Honey over a piece (<see cref="ItemHoney"/>).</summary>
    Ele_Honey = 40,

    /// <summary>A bear in honey (<see cref="ItemBearInHoney"/>).</summary>
    Ele_BearInHoney = 41,

    /// <summary>Black candy (<see cref="ItemBlackCandy"/>).</summary>
    Ele_BlackCandy = 42,

    /// <summary>A hard stone (<see cref="ItemHardStone"/>).</summary>
    Ele_HardStone = 43,

    /// <summary>A rocket shell (<see cref="ItemRocketShell"/>).</summary>
    Ele_RocketShell = 44,

    /// <summary>Marker: turns the tile's drop direction.</summary>
    Ele_RoadLine = 45,

    /// <summary>Ends a drop path (<see cref="ItemRoadFinal"/>).</summary>
    Ele_RoadFinal = 46,

    /// <summary>A fish piece, in random placements and gift tables.</summary>
    Ele_Fish = 47,

    /// <summary>A walnut piece: a <see cref="Pieces"/> of <see cref="PiecesType.PiecesType_Walnut"/>.</summary>
    Ele_Waltnut = 48,

    /// <summary>A fence on one side of a cell (<see cref="ItemFence"/>).</summary>
    Ele_Fence = 49,

    /// <summary>A lamp (<see cref="ItemLamp"/>).</summary>
    Ele_Lamp = 50,

    /// <summary>A 2 x 2 fruit dish (<see cref="ItemFruitDish"/>).</summary>
    Ele_FruitDish = 51,

    /// <summary>A mushroom (<see cref="ItemMushroom"/>).</summary>
    Ele_Mushroom = 52,

    /// <summary>An ice box round a piece (<see cref="ItemIceBox"/>).</summary>
    Ele_IceBox = 53,

    /// <summary>A 2 x 2 jelly bomb (<see cref="ItemJellyBomb"/>).</summary>
    Ele_JellyBomb = 54,

    /// <summary>
    /// A balloon piece, in tables of pieces; a balloon <see cref="Pieces"/> itself reports <see cref="Ele_None"/>.
    /// </summary>
    Ele_Balloon = 55,

    /// <summary>A cat nest (<see cref="ItemCatNest"/>).</summary>
    Ele_CatNest = 56,

    /// <summary>A mailbox (<see cref="ItemMailBox"/>).</summary>
    Ele_MailBox = 57,

    /// <summary>A shell piece: a <see cref="Pieces"/> of <see cref="PiecesType.PiecesType_Shell"/>.</summary>
    Ele_Shell = 58,

    /// <summary>A 2 x 2 safe box (<see cref="ItemSafeBox"/>).</summary>
    Ele_SafeBox = 59,

    /// <summary>A 2 x 2 potion (<see cref="ItemPotion"/>).</summary>
    Ele_Potion = 60,

    /// <summary>A coin piece: a <see cref="Pieces"/> of <see cref="PiecesType.PiecesType_Coin"/>.</summary>
    Ele_Coin = 61,

    /// <summary>A 2 x 2 collection creator (<see cref="ItemCollectionCreator"/>).</summary>
    Ele_CollectionCreator = 62,

    /// <summary>Marker: collection creators may deliver here.</summary>
    Ele_CollectionCreatePos = 63,

    /// <summary>A drill (<see cref="ItemDrill"/>).</summary>
    Ele_Drill = 64,

    /// <summary>A wooden box (<see cref="ItemWoodBox"/>).</summary>
    Ele_WoodBox = 65,

    /// <summary>A cup holder (<see cref="ItemCupHolder"/>).</summary>
    Ele_CupHolder = 66,

    /// <summary>A 2 x 2 bowling box (<see cref="ItemBowling"/>).</summary>
    Ele_Bowling = 67,

    /// <summary>Butter over a piece (<see cref="ItemButter"/>).</summary>
    Ele_Butter = 68,

    /// <summary>A ceramic tile under a piece (<see cref="ItemCeramicTile"/>).</summary>
    Ele_CeramicTile = 69,

    /// <summary>Dog food (<see cref="ItemDogFood"/>).</summary>
    Ele_DogFood = 70,

    /// <summary>A dice piece, in tables of pieces.</summary>
    Ele_Dice = 71,

    /// <summary>An ice crusher (<see cref="ItemIceCrusher"/>).</summary>
    Ele_IceCrusher = 72,

    /// <summary>A jade rock piece: a <see cref="Pieces"/> of <see cref="PiecesType.PiecesType_JadeRock"/>.</summary>
    Ele_JadeRock = 73,

    /// <summary>A roof tile over a piece (<see cref="ItemRoofTile"/>).</summary>
    Ele_RoofTile = 74,

    /// <summary>A 2 x 2 gopher (<see cref="ItemGopher"/>).</summary>
    Ele_Gopher = 75,

    /// <summary>A 2 x 2 penguin house (<see cref="ItemPenguinHouse"/>).</summary>
    Ele_PenguinHouse = 76,

    /// <summary>Marker: the penguin house of the same number may deliver here.</summary>
    Ele_PenguinPos = 77,
}
