using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using ElementCounts = System.Collections.Generic.IDictionary<Ostrel.Board.MyElement, int>;

namespace Ostrel.Input;

// What a host may ask about a level without loading it. Nothing here changes the pool or the loader.
public sealed partial class LevelDataLoader
{
    /// <summary>Adds the kinds of element that a level needs to the map, most of them with their count.</summary>
    /// <exception cref="LevelLoadException">The level is faulty, or has no "eVersion".</exception>
    public void loadElementTypeWithData(string dataString, ElementCounts elementTypeList)
    {
        if (LevelJson.parse(dataString) is not { } file)
            return;

        var kinds = elementTypeList;
        int version = file.requiredNumber("eVersion");
        file.optional("color", grid => CellGrids.forEachPiece(grid, piece => countPiece(piece, kinds)));
        file.optional("colorEnable", flags => flagBalloons(flags, kinds));
        file.optional("element", grid => loadElementCountOnChessBoardWithData(grid, kinds, version));
        file.optional("transmit", portals => countUnlessEmpty(portals, kinds, Ele_Transmit_In, Ele_Transmit_Out));
        file.optional("curtain", curtains => countUnlessEmpty(curtains, kinds, Ele_Curtain));
        countDropQuotas(file, kinds, version);
        file.optional("chameleon", _ => AddElementDic(kinds, Ele_Chameleon));
        file.optional("randomBear", _ => AddElementDic(kinds, Ele_BearBottomIce));
        file.optional("giftRandomEle", gifts => countGifts(gifts, kinds));
        file.optional("mission", missions => countMissionElements(missions, kinds));
        if (kinds.ContainsKey(Ele_ChocMachine))
            kinds.TryAdd(Ele_Chocolate, 1);
    }

    /// <summary>Adds to the map how much of each mission the player of a level has to do.</summary>
    /// <exception cref="LevelLoadException">The level is faulty, or lacks "mission" or "eVersion".</exception>
    public void loadMissionWithData(string dataString, IDictionary<MissionTypeEnum, int> missionList)
    {
        if (LevelJson.parse(dataString) is not { } file)
            return;

        var onBoard = new Dictionary<MyElement, int>();
        if (file.HaveDictItem("element"))
        {
            int version = file.requiredNumber("eVersion");
            file.required("element", grid => loadElementCountOnChessBoardWithData(grid, onBoard, version));
        }

        file.required("mission", missions => sumMissions(missions, onBoard, missionList));
    }

    /// <summary>
    /// Adds one to the map for every element of an "element" grid that a load keeps, markers included: where two
    /// elements of a cell take one layer, or are both jam or both creators, only the later.
    /// </summary>
    public static void loadElementCountOnChessBoardWithData(
        IJsonNode elementData, ElementCounts elementTypeList, int dataVersion) =>
        CellGrids.forEachKeptElement(elementData, dataVersion, element => AddElementDic(elementTypeList, element.Type));

    /// <summary>Counts one more of the element in the map.</summary>
    public static void AddElementDic(ElementCounts elementTypeList, MyElement element) =>
        elementTypeList[element] = countOf(elementTypeList, element) + 1;

    private static int countOf<T>(IDictionary<T, int> counts, T key) => counts.TryGetValue(key, out int n) ? n : 0;

    private static void countPiece(PieceEntry piece, ElementCounts kinds)
    {
        var kind = piece switch
        {
            { Type: PiecesType.PiecesType_Liquorice } => Ele_Liquorice,
            { Type: PiecesType.PiecesType_Walnut } => Ele_Waltnut,
            { Type: PiecesType.PiecesType_Shell } => Ele_Shell,
            { Type: PiecesType.PiecesType_Coin } => Ele_Coin,
            { Type: PiecesType.PiecesType_JadeRock } => Ele_JadeRock,
            { Effect: PiecesEffectType.PiecesEffect_Chameleon } => Ele_Chameleon,
            { Effect: PiecesEffectType.PiecesEffect_Gift } => Ele_Gift,
            { Type: PiecesType.PiecesType_Balloon } => Ele_Balloon,
            { Effect: PiecesEffectType.PiecesEffect_Dice } => Ele_Dice,
            _ => Ele_None,
        };
        if (kind != Ele_None)
            AddElementDic(kinds, kind);
    }

    private void flagBalloons(IJsonNode flags, ElementCounts kinds)
    {
        int balloon = _level.NormalPiecesTypeOrder.IndexOf(PiecesType.PiecesType_Balloon);
        if (balloon < flags.GetListCount() && flags.numberAt(balloon) == 1)
            kinds.TryAdd(Ele_Balloon, 1);
    }

    private static void countUnlessEmpty(IJsonNode list, ElementCounts kinds, params MyElement[] elements)
    {
        if (list.GetListCount() == 0)
            return;
        foreach (var element in elements)
            AddElementDic(kinds, element);
    }

    private static void countDropQuotas(IJsonNode file, ElementCounts kinds, int version)
    {
        if (version < DropQuotaKeys.FirstVersionWithGaps)
        {
            foreach (var (_, element, countKeys) in DropQuotaKeys.WithoutGaps)
            {
                if (countKeys.Any(file.HaveDictItem))
                    AddElementDic(kinds, element);
            }
        }
        else
        {
            foreach (var keys in DropQuotaKeys.WithGaps)
            {
                if (keys.Element is { } element && file.HaveDictItem(keys.CountKey))
                    AddElementDic(kinds, element);
            }
        }
    }

    private static void countGifts(IJsonNode gifts, ElementCounts kinds)
    {
        foreach (var (code, _, _) in gifts.triples())
            AddElementDic(kinds, (MyElement)code);
    }

    private static void countMissionElements(IJsonNode missions, ElementCounts kinds)
    {
        foreach (var (type, target) in missionsOf(missions))
        {
            // The game makes these as the mission needs them, so the target says how many there will be.
            var made = type switch
            {
                Mission_CollectA => Ele_CollectA,
                Mission_CollectB => Ele_CollectB,
                Mission_BearBottomIce => Ele_BearBottomIce,
                Mission_BearInHoney => Ele_BearInHoney,
                _ => Ele_None,
            };
            if (made != Ele_None)
                kinds[made] = target;
            else if (type == Mission_Coin)
                AddElementDic(kinds, Ele_Coin);
        }
    }

    private static void sumMissions(IJsonNode missions, ElementCounts onBoard, IDictionary<MissionTypeEnum, int> totals)
    {
        foreach (var (type, target) in missionsOf(missions))
        {
            totals[type] = (type, target) switch
            {
                (Mission_Chocolate, AllOnBoard) => countOf(onBoard, Ele_Chocolate) + countOf(onBoard, Ele_WhiteChoc),
                (Mission_Marshmallow, AllOnBoard) => countOf(onBoard, Ele_Marshmallow_Lump),
                (Mission_Jam, _) => countOf(totals, type) + target - countOf(onBoard, Ele_Jam),
                _ => countOf(totals, type) + target,
            };
        }
    }
}
