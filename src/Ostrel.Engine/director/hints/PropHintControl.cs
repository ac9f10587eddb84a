using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Director;

/// <summary>Tells whether a few single-cell booster hits would finish the level, so the host can offer them.</summary>
public sealed partial class PropHintControl(MatchDataPool level)
{
    /// <summary>The most cells a hammer hint names.</summary>
    public const int HintMaxNum = 4;

    private const int SkipNoLevel = -1;

    /// <summary>Hinted only when a single unit of them is all that the level still needs.</summary>
    private static readonly List<MissionTypeEnum> onlyExistOnePosTipsMissionList =
    [
        Mission_ColorA, Mission_ColorB, Mission_ColorC, Mission_ColorD, Mission_ColorE, Mission_ColorF,
        Mission_Liquorice, Mission_Walnut, Mission_Balloon,
    ];

    /// <summary>Hinted only when no other mission is open.</summary>
    private static readonly List<MissionTypeEnum> onlyExistOneTypeTipsMissionList = [Mission_FruitDish];

    /// <summary>The position codes of the cells to hit for the mission examined last.</summary>
    private readonly List<int> completeMissionNeedMatchList = [];

    private readonly OrderedMap<MissionTypeEnum, int> notCompleteMissionList = new();

    /// <summary>
    /// How many cells must be hit to finish every mission, or 0 when <see cref="HintMaxNum"/> will not do.
    /// Looking for a colour draws once from the board generator.
    /// </summary>
    public int findPosToCompleteMission()
    {
        gatherOpenMissions();
        if (!mayHint())
            return 0;

        int total = 0;
        foreach (var (mission, left) in notCompleteMissionList)
        {
            if (left > HintMaxNum || !findPos(mission, left, completeMissionNeedMatchList))
                return 0;

            total += completeMissionNeedMatchList.Count;
            if (total > HintMaxNum)
                return 0;
        }

        return total;
    }

    private void gatherOpenMissions()
    {
        notCompleteMissionList.Clear();
        foreach (var (mission, target) in level.missionTargetList)
        {
            int left = target - level.missionProgressList[mission];
            if (left > 0)
                notCompleteMissionList[mission] = left;
        }
    }

    private bool mayHint()
    {
        bool alone = notCompleteMissionList.Count == 1;
        foreach (var (mission, left) in notCompleteMissionList)
        {
            if (onlyExistOnePosTipsMissionList.Contains(mission) && !(alone && left == 1))
                return false;
            if (onlyExistOneTypeTipsMissionList.Contains(mission) && !alone)
                return false;
        }

        return true;
    }

    private bool findPos(MissionTypeEnum mission, int left, List<int> cells) => mission switch
    {
        (>= Mission_ColorA and <= Mission_ColorF) or Mission_Balloon =>
            findPosToCompleteMissionNormalPieces(MissionTables.colourOf(mission), cells, left),
        Mission_CollectA or Mission_CollectB => findPosToCompleteMissionCollect(cells),
        Mission_Ice => findPosToCompleteMissionIceHint(cells),
        Mission_Snow => findPosToCompleteMiddleOrderEleMissionHint(Ele_Snow, cells, SkipNoLevel),
        Mission_Chocolate => findPosToCompleteMissionChocolate(cells),
        Mission_BearBottomIce => findPosToCompleteMissionBearBottomIce(cells),
        Mission_Marshmallow => findPosToCompleteMissionMarshmallow(cells),
        Mission_BearInHoney => findPosToCompleteMissionHoneyBear(cells),
        Mission_HardStone => findPosToCompleteMissionHardStone(cells),
        Mission_Liquorice => findPosToCompleteMissionLiquorice(cells, left),
        Mission_Walnut => findPosToCompleteMissionWalnut(cells, left),
        Mission_Lamp => findPosToCompleteMissionLamp(cells),
        Mission_FruitDish => findPosToCompleteMissionFruit(cells),
        Mission_Mail => findPosToCompleteMissionMail(cells, left),
        Mission_Pearl => findPosToCompleteMissionPearl(cells),
        Mission_SafeBox => findPosToCompleteMiddleOrderEleMissionHint(Ele_SafeBox, cells, SkipNoLevel),
        Mission_WoodBox => findPosToCompleteMiddleOrderEleMissionHint(Ele_WoodBox, cells, SkipNoLevel),
        // An emptied holder stays on the board until its whole group is empty.
        Mission_Cup => findPosToCompleteMiddleOrderEleMissionHint(Ele_CupHolder, cells, skipLevel: 0),
        Mission_CeramicTile => findPosToCompleteMissionCeramicTile(cells),
        Mission_DogFood => findPosToCompleteMissionDogFood(cells, left),
        Mission_IceCrusher => findPosToCompleteMiddleOrderEleMissionHint(Ele_IceCrusher, cells, SkipNoLevel),
        Mission_JadeRock => findPosToCompleteMissionJadeRock(cells),
        _ => false,
    };

    private int codeOf(BlockBase block) => level.getEncodeColumnRow(block.Column, block.Row);

    private MatchItem itemsAt(CoordinateInt cell) => level._items[cell.column, cell.row];

    private bool isCovered(BlockBase block) => itemsAt(block.Cell).isHaveTopOrderItem();

    private bool isExposed(BlockBase block) => level.isInReach(block.Cell) && !isCovered(block);

    private static bool isGiftOrDice(Pieces pieces) =>
        pieces.EffectType is PiecesEffectType.PiecesEffect_Gift or PiecesEffectType.PiecesEffect_Dice;
}
