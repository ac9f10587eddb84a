using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Director;

// A zone's share of each mission.
public sealed partial class OverSizeChessboardControl
{
    private const int AnyLevel = -1;

    /// <summary>Adds the share of the zone just entered to the targets.</summary>
    public void setCurrentMissionTarget()
    {
        foreach (var (mission, levelTarget) in level.missionTargetList)
        {
            currentTargetList[mission] = mission switch
            {
                Mission_Jam => getCurrentMissionJamCount(),
                _ when hasEndlessSupply(mission) => levelTarget,
                _ => currentTargetList.GetValueOrDefault(mission) + supplyInZone(mission),
            };
        }
    }

    /// <summary>Counts the zone's elements of a type, or their levels; a negative fixedLevel takes any.</summary>
    public int getElementCountInChessboard(MyElement eleType, bool multiLevel, int fixedLevel)
    {
        int total = 0;
        foreach (var element in level.getElementList(eleType) ?? [])
        {
            if (isInZone(element) && (fixedLevel < 0 || element.ItemLevel == fixedLevel))
                total += multiLevel ? element.ItemLevel : 1;
        }

        return total;
    }

    /// <summary>The jam on the board once every tile of the zone is covered.</summary>
    public int getCurrentMissionJamCount() =>
        GameDirector.getInstance().getCurChessboardTileCount() + level.getElementCount(Ele_Jam) - count(Ele_Jam);

    /// <summary>The fruit left in the dishes of the current zone.</summary>
    public int getFruitDishCount() => levels(Ele_FruitDish);

    /// <summary>Whether the refill brings more walnuts or liquorice. False for any other type.</summary>
    public bool checkIsCreateNew(MyElement eleType) => eleType switch
    {
        Ele_Waltnut => level.elementDropControlInfoMap.ContainsKey(DropElementTypeEnum.DropElementType_Walnut),
        Ele_Liquorice => level.elementDropControlInfoMap.ContainsKey(DropElementTypeEnum.DropElementType_Liquorice),
        _ => false,
    };

    /// <summary>A zone that never runs out of what a mission asks for must finish that mission.</summary>
    private bool hasEndlessSupply(MissionTypeEnum mission) => mission switch
    {
        (>= Mission_ColorA and <= Mission_ColorF) or Mission_Balloon => true,
        Mission_Liquorice => checkIsCreateNew(Ele_Liquorice),
        Mission_Walnut => checkIsCreateNew(Ele_Waltnut),
        Mission_Mail => count(Ele_MailBox) > 0,
        Mission_DogFood => count(Ele_DogFood) > 0,
        _ => false,
    };

    private int supplyInZone(MissionTypeEnum mission) => mission switch
    {
        Mission_Ice => count(Ele_Ice),
        Mission_Snow => count(Ele_Snow),
        Mission_Chocolate => count(Ele_Chocolate) + count(Ele_WhiteChoc),
        Mission_SecondLevelFly => count(Ele_Fly, atLevel: 2),
        Mission_FirstLevelFly => count(Ele_Fly, atLevel: 1),
        Mission_ColourStone => count(Ele_ColourStone),
        Mission_BearBottomIce => count(Ele_BearBottomIce),
        Mission_Marshmallow => count(Ele_Marshmallow_Lump),
        Mission_PoppingCandy => levels(Ele_PoppingCandy),
        Mission_BearInHoney => count(Ele_BearInHoney),
        Mission_HardStone => count(Ele_HardStone),
        Mission_Liquorice => count(Ele_Liquorice),
        Mission_Walnut => count(Ele_Waltnut),
        Mission_Lamp => count(Ele_Lamp),
        Mission_FruitDish => getFruitDishCount(),
        Mission_Cat => count(Ele_Cat),
        Mission_Pearl => count(Ele_Shell),
        Mission_SafeBox => count(Ele_SafeBox),
        Mission_Potion => levels(Ele_Potion),
        Mission_WoodBox => count(Ele_WoodBox),
        Mission_Cup => count(Ele_CupHolder, atLevel: 1),
        Mission_Bowling => levels(Ele_Bowling),
        Mission_Butter => count(Ele_Butter),
        Mission_CeramicTile => count(Ele_CeramicTile),
        Mission_IceCrusher => count(Ele_IceCrusher),
        Mission_JadeRock => count(Ele_JadeRock),
        Mission_RoofTile => count(Ele_RoofTile),
        Mission_Gopher => levels(Ele_Gopher),
        _ => 0,
    };

    private int count(MyElement type, int atLevel = AnyLevel) => getElementCountInChessboard(type, false, atLevel);

    private int levels(MyElement type) => getElementCountInChessboard(type, true, AnyLevel);
}
