// What the level file configures, apart from its cells and its missions.

using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    private const int DefaultEggCreateNum = 4;

    private static readonly MyElement[] FishObstacleTargets =
    [
        Ele_Snow, Ele_WoodBox, Ele_Vine, Ele_Liquorice, Ele_Coin, Ele_Waltnut, Ele_Chocolate, Ele_WhiteChoc, Ele_Fly,
        Ele_ColourStone, Ele_JellyCake, Ele_JellyBomb, Ele_IceBrick, Ele_Honey, Ele_BlackCandy, Ele_HardStone,
        Ele_Mushroom, Ele_IceBox, Ele_CupHolder, Ele_Butter, Ele_IceCrusher, Ele_RoofTile,
    ];

    /// <summary>How many colours the level enables.</summary>
    public static int S_TotalColor;

    /// <summary>The kinds that form chains, in the order of a level's colour flags and weights.</summary>
    public readonly List<PiecesType> NormalPiecesTypeOrder =
        [PiecesType_A, PiecesType_B, PiecesType_C, PiecesType_D, PiecesType_E, PiecesType_F, PiecesType_Balloon];

    public readonly OrderedMap<PiecesType, bool> normalPiecesTypeEnable = [];

    /// <summary>Rows of a move threshold followed by colour weights, the highest threshold first.</summary>
    public readonly List<List<int>> colorProbabilityList = [];

    // For the initial fill.
    public readonly List<RecordPiecesEffect> recordAddEffectList = [];
    public readonly List<(PiecesEffectType effectType, int count)> randomAddEffectList = [];
    public readonly List<(PiecesEffectType effectType, int count)> randomAddEffectCopyList = [];
    public readonly List<CoordinateInt> recordEmptyList = [];
    public readonly List<CoordinateInt> recordWellSetPiecesPosList = [];

    /// <summary>The pieces a creator drops first, by its position code.</summary>
    public readonly OrderedMap<int, List<(PiecesType piecesType, PiecesEffectType effectType)>>
        fixedDropOutDataList = [];

    public readonly OrderedMap<DropElementTypeEnum, ElementDropControlData> elementDropControlInfoMap =
        new(new DropElementTypeEnumCompare());

    /// <summary>The move at which the level's n-th collect piece is due, by n (from 1).</summary>
    public readonly OrderedMap<int, int> collectExpectList = [];

    // For hiding bears. The n-th entry of randomBearDataList describes the bears of size n.
    public readonly List<(int count, int rotate)> randomBearDataList = [];
    public readonly List<CoordinateInt> couldRandomBearPosList = [];
    public readonly List<List<MultiCBRandomEle>> multiCBRandomElementConfigList = [];

    // Where collection creators and penguin houses (by number) deliver. Null until a level marks such a cell.
    public List<CoordinateInt>? couldRandomCollectionCreatePosList;
    public OrderedMap<int, List<CoordinateInt>>? couldRandomPenguinPosDic;

    public readonly List<GiftPiecesRandomEle> giftRandomDataList = [];
    public readonly List<(MyElement element, int priority)> magicboxMatchPriorityList = [];

    /// <summary>Pairs of position codes: a fish that starts at the first flies to the second.</summary>
    public readonly List<(int start, int target)> fishFixedTargetConfigList = [];

    /// <summary>The obstacles a fish goes for when no mission needs it.</summary>
    public readonly List<MyElement> findTargetFixedOtherElementList = [];

    // For skills.
    public readonly List<FenceRecord> fenceRecordList = [];
    public readonly List<CoordinateInt> skillLaunchAtFixedPos = [];
    public int skillStartCollectedPieces;

    /// <summary>Every so many moves, <see cref="ChameleonNum"/> chameleons are due.</summary>
    public int ChameleonStep { get; set; }

    public int ChameleonNum { get; set; }

    /// <summary>How many pieces an egg breeds.</summary>
    public int EggCreateNum { get; set; }

    /// <summary>How many targets a magic box strikes.</summary>
    public int MagicboxMatchNum { get; set; }

    /// <summary>Fences can be hit.</summary>
    public bool FenceMatchEnable { get; set; }

    /// <summary>Fences stop hits on neighbouring cells.</summary>
    public bool FenceBreakMatch { get; set; }

    /// <summary>The fewest collect pieces to keep on the board.</summary>
    public int CollectMinNum { get; set; }

    /// <summary>How many cells of jam the factory has placed.</summary>
    public int ExistJamNum { get; set; }

    /// <summary>Whether one of the level's gifts may hold that element.</summary>
    public bool getCreateElementPossibleInGiftPieces(MyElement eleType)
    {
        foreach (var gift in giftRandomDataList)
        {
            if (gift.type == eleType && gift.probability > 0)
                return true;
        }

        return false;
    }

    /// <summary>Whether the level wants the cell to start without a piece.</summary>
    public bool isEmptyPiecesAtColumnRow(int column, int row) => isContainCoordinate(recordEmptyList, column, row);
}
