/*
 * Picks the mission that a fish works for and the cell that helps it. The entry method sorts the
 * unmet missions by priority, asks the one-argument findTargetPosWithMission for a cell for each
 * in turn, and stops at the first that has one. Most missions map to one element kind through
 * ElementOfMission; collect, chocolate, jam and dice missions have searches of their own. The
 * mission served is written into the fish's info, and null sends findTargetPos on to curtains and
 * obstacles.
 */
using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Matching;

// Which mission a fish serves, and what it looks for on that mission's behalf.
public sealed partial class FishControl
{
    /// <summary>
    /// The order here carries no preference, since findTargetPosWithAnyElement scans the kinds at
    /// random.
    /// </summary>
    private static readonly MyElement[] Chocolates = [Ele_Chocolate, Ele_WhiteChoc];

    /// <summary>The missions that are served by hitting one kind of element.</summary>
    private static readonly Dictionary<MissionTypeEnum, MyElement> ElementOfMission = new()
    {
        [Mission_ColorA] = Ele_ColorA,
        [Mission_ColorB] = Ele_ColorB,
        [Mission_ColorC] = Ele_ColorC,
        [Mission_ColorD] = Ele_ColorD,
        [Mission_ColorE] = Ele_ColorE,
        [Mission_ColorF] = Ele_ColorF,
        [Mission_Ice] = Ele_Ice,
        [Mission_Snow] = Ele_Snow,
        [Mission_SecondLevelFly] = Ele_Fly,
        [Mission_ColourStone] = Ele_ColourStone,
        [Mission_BearBottomIce] = Ele_BearBottomIce,
        [Mission_Marshmallow] = Ele_Marshmallow_Lump,
        [Mission_PoppingCandy] = Ele_PoppingCandy,
        [Mission_BearInHoney] = Ele_BearInHoney,
        [Mission_HardStone] = Ele_HardStone,
        [Mission_Liquorice] = Ele_Liquorice,
        [Mission_Walnut] = Ele_Waltnut,
        [Mission_Lamp] = Ele_Lamp,
        [Mission_FruitDish] = Ele_FruitDish,
        [Mission_Balloon] = Ele_Balloon,
        [Mission_Cat] = Ele_CatNest,
        [Mission_Mail] = Ele_MailBox,
        [Mission_Pearl] = Ele_Shell,
        [Mission_SafeBox] = Ele_SafeBox,
        [Mission_Potion] = Ele_Potion,
        [Mission_Coin] = Ele_Coin,
        [Mission_WoodBox] = Ele_WoodBox,
        [Mission_Cup] = Ele_CupHolder,
        [Mission_Bowling] = Ele_Bowling,
        [Mission_Butter] = Ele_Butter,
        [Mission_CeramicTile] = Ele_CeramicTile,
        [Mission_DogFood] = Ele_DogFood,
        [Mission_IceCrusher] = Ele_IceCrusher,
        [Mission_JadeRock] = Ele_JadeRock,
        [Mission_RoofTile] = Ele_RoofTile,
        [Mission_Gopher] = Ele_Gopher,
    };

    /// <summary>
    /// A buffer that missionsByPriority clears and refills for each fish.
    /// </summary>
    private readonly List<(MissionTypeEnum mission, int priority)> unmetMissions = [];

    /// <summary>
    /// On an ordinary level targetForMission is written only along with a target, so a failed
    /// search leaves it as it was.
    /// </summary>
    private CoordinateInt? findTargetPosWithMission(ref FishFlyInfo fishFlyInfo)
    {
        // A coin level looks at no other mission, and sets targetForMission even when no coin is
        // free and the search goes on elsewhere.
        if (level.CoinLevel)
        {
            fishFlyInfo.targetForMission = Mission_Coin;
            return findTargetPosWithMission(Mission_Coin);
        }

        foreach (var (mission, _) in missionsByPriority(fishFlyInfo.attachJam))
        {
            if (findTargetPosWithMission(mission) is { } target)
            {
                fishFlyInfo.targetForMission = mission;
                return target;
            }
        }
        return null;
    }

    /// <summary>The unmet missions that the fish can serve; those of one priority come in random order.</summary>
    private List<(MissionTypeEnum mission, int priority)> missionsByPriority(bool carriesJam)
    {
        unmetMissions.Clear();
        foreach (var (mission, target) in level.missionTargetList)
        {
            // A mission whose progress has reached its target is dropped. The jam mission is kept
            // only for a fish that carries jam, as another fish could not spread any.
            if (level.missionProgressList[mission] < target && (carriesJam || mission != Mission_Jam))
                unmetMissions.Add((mission, getMissionPriority(mission)));
        }

        var ordered = level.GetRandomList(unmetMissions);
        // The sort must be stable to keep the shuffled order among equals: Jam (4), ColorB (3),
        // Ice (1), ColorA (3) becomes Ice, ColorB, ColorA, Jam. If Jam is the level's
        // MissionMaxPriority it gets 0 instead and leads. Priorities run from 0 to 4, so the
        // subtraction cannot overflow.
        ordered.stableSort(static (a, b) => a.priority - b.priority);
        return ordered;
    }

    /// <summary>Lower goes first.</summary>
    private int getMissionPriority(MissionTypeEnum mission) => mission switch
    {
        _ when mission == level.MissionMaxPriority => 0,
        Mission_CollectA or Mission_CollectB => 2,
        >= Mission_ColorA and <= Mission_ColorF => 3,
        Mission_Jam => 4,
        _ => 1,
    };

    /// <summary>
    /// A mission with neither an arm here nor an entry in ElementOfMission gives null, so the loop
    /// over missions passes it by without an error. A new mission needs one or the other before
    /// fish will serve it.
    /// </summary>
    private CoordinateInt? findTargetPosWithMission(MissionTypeEnum mission) => mission switch
    {
        Mission_CollectA or Mission_CollectB => findTargetPosWithMissionCollect(),
        Mission_Chocolate => findTargetPosWithAnyElement(Chocolates),
        Mission_Jam => findTargetPosWithNoneJam(),
        Mission_Dice => findTargetPosWithPiecesEffectType(PiecesEffectType.PiecesEffect_Dice),
        _ => ElementOfMission.TryGetValue(mission, out var element) ? findTargetPosWithElement(element) : null,
    };

    /// <summary>A cell without jam; by preference one that the fish's jam can cover at once.</summary>
    private CoordinateInt? findTargetPosWithNoneJam()
    {
        // Both lists may still hold cells from a mission tried earlier in the same search.
        candidates.Clear();
        fallbacks.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            var cell = new CoordinateInt(column, row);
            // Cells that block jam are kept as a second choice, not dropped, because a hit there
            // may be all that the board still offers this mission.
            if (level.isTileInZone(cell) && !level.holdsJam(cell) && isFree(cell))
                (level.blocksJam(cell) ? fallbacks : candidates).Add(cell);
        }
        return pickFree(candidates) ?? pickFree(fallbacks);
    }
}
