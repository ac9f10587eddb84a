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

    /// <summary>Which of the colours of <see cref="NormalPiecesTypeOrder"/> the level lets the refill use.</summary>
    public readonly OrderedMap<PiecesType, bool> normalPiecesTypeEnable = [];

    /// <summary>Rows of a move threshold followed by colour weights, the highest threshold first.</summary>
    public readonly List<List<int>> colorProbabilityList = [];

    // For the initial fill.

    /// <summary>Effects the level puts on the randomly coloured piece of a cell.</summary>
    public readonly List<RecordPiecesEffect> recordAddEffectList = [];

    /// <summary>The special pieces the level places at random cells, by kind and count.</summary>
    public readonly List<(PiecesEffectType effectType, int count)> randomAddEffectList = [];

    /// <summary>The fill's working copy of <see cref="randomAddEffectList"/>.</summary>
    public readonly List<(PiecesEffectType effectType, int count)> randomAddEffectCopyList = [];

    /// <summary>The cells that start without a piece.</summary>
    public readonly List<CoordinateInt> recordEmptyList = [];

    /// <summary>The cells whose piece the level file gives.</summary>
    public readonly List<CoordinateInt> recordWellSetPiecesPosList = [];

    /// <summary>The pieces a creator drops first, by its position code.</summary>
    public readonly OrderedMap<int, List<(PiecesType piecesType, PiecesEffectType effectType)>>
        fixedDropOutDataList = [];

    /// <summary>The level's drop quotas for liquorice, walnuts, ice boxes and coins, by kind.</summary>
    public readonly OrderedMap<DropElementTypeEnum, ElementDropControlData> elementDropControlInfoMap =
        new(new DropElementTypeEnumCompare());

    /// <summary>The move at which the level's n-th collect piece is due, by n (from 1).</summary>
    public readonly OrderedMap<int, int> collectExpectList = [];

    // For hiding bears. The n-th entry of randomBearDataList describes the bears of size n.

    /// <summary>
    /// How many bears of each size to hide under ice, and how they lie: 0 upright, 1 lying, 2 either.
    /// </summary>
    public readonly List<(int count, int rotate)> randomBearDataList = [];

    /// <summary>The marked cells where a hidden bear may have its top-left cell.</summary>
    public readonly List<CoordinateInt> couldRandomBearPosList = [];

    /// <summary>The bears to hide in each zone of a level played zone by zone, by focus point.</summary>
    public readonly List<List<MultiCBRandomEle>> multiCBRandomElementConfigList = [];

    // Where collection creators and penguin houses (by number) deliver. Null until a level marks such a cell.

    /// <summary>The marked cells where collection creators put their collect pieces; null if none is marked.</summary>
    public List<CoordinateInt>? couldRandomCollectionCreatePosList;

    /// <summary>The marked cells of each penguin house's pen, by its number; null if none is marked.</summary>
    public OrderedMap<int, List<CoordinateInt>>? couldRandomPenguinPosDic;

    /// <summary>What a gift may release, with the weight of each.</summary>
    public readonly List<GiftPiecesRandomEle> giftRandomDataList = [];

    /// <summary>What a magic box strikes first, the lowest priority first.</summary>
    public readonly List<(MyElement element, int priority)> magicboxMatchPriorityList = [];

    /// <summary>Pairs of position codes: a fish that starts at the first flies to the second.</summary>
    public readonly List<(int start, int target)> fishFixedTargetConfigList = [];

    /// <summary>The obstacles a fish goes for when no mission needs it.</summary>
    public readonly List<MyElement> findTargetFixedOtherElementList = [];

    // For skills.

    /// <summary>The fences the level placed, which the fence skill may rebuild.</summary>
    public readonly List<FenceRecord> fenceRecordList = [];

    /// <summary>The cells where the skills put their first special pieces.</summary>
    public readonly List<CoordinateInt> skillLaunchAtFixedPos = [];

    /// <summary>
    /// The head start of a collect-charged skill added after the load; a level without it keeps the last one's.
    /// </summary>
    public int skillStartCollectedPieces;

    /// <summary>Every so many moves, <see cref="ChameleonNum"/> chameleons are due.</summary>
    public int ChameleonStep { get; set; }

    /// <summary>How many chameleons are due every <see cref="ChameleonStep"/> moves.</summary>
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
