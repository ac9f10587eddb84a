// The element registry: the live elements of each kind, in the order they appeared.

using Ostrel.Input;
using static Ostrel.Board.MyElement;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    private const MyElement LowestCode = Ele_Curtain;
    private const MyElement HighestCode = Ele_PenguinPos;

    private static readonly MyElement[] RecordedTypes =
    [
        Ele_PiecesCreate, Ele_Transmit_In, Ele_Transmit_Out, Ele_CollectA, Ele_CollectB, Ele_Liquorice, Ele_Waltnut,
        Ele_Shell, Ele_Coin, Ele_Ice, Ele_Vine, Ele_Snow, Ele_Chocolate, Ele_WhiteChoc, Ele_IceBrick, Ele_Fly, Ele_Egg,
        Ele_ColourStone, Ele_MagicBox, Ele_ChocMachine, Ele_BearBottomIce, Ele_TransBoard, Ele_JellyCake,
        Ele_Marshmallow_Lump, Ele_Marshmallow_Net, Ele_PoppingCandy, Ele_Honey, Ele_BearInHoney, Ele_BlackCandy,
        Ele_HardStone, Ele_RocketShell, Ele_RoadFinal, Ele_Fence, Ele_Lamp, Ele_FruitDish, Ele_Mushroom, Ele_Jam,
        Ele_IceBox, Ele_JellyBomb, Ele_CatNest, Ele_Cat, Ele_MailBox, Ele_SafeBox, Ele_Curtain, Ele_Potion,
        Ele_CollectionCreator, Ele_Drill, Ele_WoodBox, Ele_CupHolder, Ele_Bowling, Ele_Butter, Ele_CeramicTile,
        Ele_DogFood, Ele_IceCrusher, Ele_JadeRock, Ele_RoofTile, Ele_Gopher, Ele_PenguinHouse,
    ];

    /// <summary>An element of several cells is listed once, by its master cell.</summary>
    public readonly OrderedMap<MyElement, List<BlockBase>> recordElementMap = new(new MyElementCompare());

    /// <summary>Every piece on the board, by its id.</summary>
    public readonly Dictionary<ulong, Pieces> piecesNumberCache = [];

    // The same lists by code: rules ask for them cell by cell, every tick.
    private readonly List<BlockBase>?[] listsByCode = new List<BlockBase>?[HighestCode - LowestCode + 1];

    public void recordElement(BlockBase blockBase) => getElementList(blockBase.ElementType)?.Add(blockBase);

    public void removeElementRecord(BlockBase blockBase) => getElementList(blockBase.ElementType)?.Remove(blockBase);

    /// <summary>The live list of that kind, or null for a kind that is not recorded.</summary>
    public List<BlockBase>? getElementList(MyElement elementType) =>
        elementType is >= LowestCode and <= HighestCode ? listsByCode[elementType - LowestCode] : null;

    /// <summary>The live list of that kind, seen as its class; empty for a kind that is not recorded.</summary>
    public ElementList<T> elementsOf<T>(MyElement elementType) where T : BlockBase => new(getElementList(elementType));

    public int getElementCount(MyElement elementType) => getElementList(elementType)?.Count ?? 0;

    public int getElementCountInMatchZone(MyElement elementType)
    {
        if (MatchConfig.Cof_ColumnNum == TotalNumColumns && MatchConfig.Cof_RowNum == TotalNumRows)
            return getElementCount(elementType);

        int count = 0;
        foreach (var block in elementsOf<BlockBase>(elementType))
        {
            if (MatchZone.contains(block.Cell))
                count++;
        }

        return count;
    }

    public bool checkElementExistInRecord(MyElement element) => getElementCount(element) > 0;

    /// <summary>The piece with that id, or null once it is gone.</summary>
    public Pieces? getPiecesWithID(ulong piecesID) =>
        piecesNumberCache.TryGetValue(piecesID, out var pieces) ? pieces : null;

    private void createRegistry()
    {
        foreach (var type in RecordedTypes)
            recordElementMap[type] = listsByCode[type - LowestCode] = [];
    }

    private void clearRegistry()
    {
        foreach (var (_, elements) in recordElementMap)
            elements.Clear();
        piecesNumberCache.Clear();
    }
}
