/*
 * Translates pieces, effects, combinations and hit elements into the mission and statistic they
 * count towards, as pure lookups that hold no state. MissionControl asks here first, then advances
 * the mission and adds to the statistic itself, so a change of arm changes what players are
 * credited with. Whatever has no arm falls to Mission_None or Statistic_None, and
 * increaseFixedTypeStatistic ignores the latter. forHit reads the level left after the hit. Where
 * a credit sets both flags, as for the cup holder, earlier hits count nothing and the last one
 * advances by the levels it took: 2 for a final hit of 2.
 */
using Ostrel.Board;
using static Ostrel.Board.ItemTypeEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;
using static Ostrel.Board.StatisticTypeEnum;

namespace Ostrel.Director;

/// <summary>What one hit on an element counts towards.</summary>
/// <param name="Mission">The mission it advances.</param>
/// <param name="Statistic">The statistic it adds to.</param>
/// <param name="LastHitOnly">Nothing counts while the element has levels left.</param>
/// <param name="PerLevel">The mission advances by the levels removed rather than by one.</param>
internal readonly record struct HitCredit(
    MissionTypeEnum Mission,
    StatisticTypeEnum Statistic = Statistic_None,
    bool LastHitOnly = false,
    bool PerLevel = false);

/// <summary>Which mission and which statistic each piece, combination and element counts towards.</summary>
internal static class MissionTables
{
    /// <summary>
    /// Both halves come from one arm, so a new kind of piece needs a single entry to reach the
    /// mission as well as the statistic. The two collect kinds advance a mission but leave the
    /// statistics alone. Dice do not come through here when matched:
    /// completeNormalPiecesCollectMission picks their pair by effect, before it looks at the type.
    /// </summary>
    public static (MissionTypeEnum mission, StatisticTypeEnum statistic) forPieces(PiecesType type) => type switch
    {
        PiecesType_A => (Mission_ColorA, Statistic_PiecesA),
        PiecesType_B => (Mission_ColorB, Statistic_PiecesB),
        PiecesType_C => (Mission_ColorC, Statistic_PiecesC),
        PiecesType_D => (Mission_ColorD, Statistic_PiecesD),
        PiecesType_E => (Mission_ColorE, Statistic_PiecesE),
        PiecesType_F => (Mission_ColorF, Statistic_PiecesF),
        PiecesType_CollectA => (Mission_CollectA, Statistic_None),
        PiecesType_CollectB => (Mission_CollectB, Statistic_None),
        PiecesType_Liquorice => (Mission_Liquorice, Statistic_PiecesObstacle),
        PiecesType_Walnut => (Mission_Walnut, Statistic_Walnut),
        PiecesType_Balloon => (Mission_Balloon, Statistic_Balloon),
        PiecesType_Shell => (Mission_Pearl, Statistic_Shell),
        PiecesType_Coin => (Mission_Coin, Statistic_Coin),
        PiecesType_JadeRock => (Mission_JadeRock, Statistic_JadeRock),
        _ => (Mission_None, Statistic_None),
    };

    /// <summary>
    /// Works by distance, so both enums must list A to F without gaps and in the same order.
    /// Mission_ColorC lies 2 past Mission_ColorA, and PiecesType_A + 2 is PiecesType_C. It undoes
    /// forPieces for the six colours and the balloon; other missions, such as walnut or coin, give
    /// PiecesType_None although a piece counts towards them.
    /// </summary>
    public static PiecesType colourOf(MissionTypeEnum mission) => mission switch
    {
        >= Mission_ColorA and <= Mission_ColorF => PiecesType_A + (mission - Mission_ColorA),
        Mission_Balloon => PiecesType_Balloon,
        _ => PiecesType_None,
    };

    /// <summary>
    /// Vertical and horizontal pieces share one mission. Fish, dice and other effects give
    /// Mission_None, which completeEffectPiecesCollectMission hands on unfiltered, so
    /// level.stillNeeded decides that nothing advances. This credit comes on top of the colour: a
    /// matched bomb of colour A can advance Mission_ColorA and Mission_EffectBomb.
    /// </summary>
    public static MissionTypeEnum forSpecialPiece(PiecesEffectType effect) => effect switch
    {
        PiecesEffect_Vertical or PiecesEffect_Horizontal => Mission_EffectHorVer,
        PiecesEffect_Bomb => Mission_EffectBomb,
        PiecesEffect_Color => Mission_EffectColor,
        _ => Mission_None,
    };

    /// <summary>
    /// Keyed by the combination's mission, since that is what completeFixedTypeMission receives;
    /// Mission_SwapBombHorVer gives Statistic_WrapWithLine. The caller adds the statistic before it
    /// tries the mission, so a combination is counted even when its target is already met. A new
    /// cell of jam takes the same route and gets Statistic_None.
    /// </summary>
    public static StatisticTypeEnum forCombination(MissionTypeEnum mission) => mission switch
    {
        Mission_SwapHorVer => Statistic_LineWithLine,
        Mission_SwapBombHorVer => Statistic_WrapWithLine,
        Mission_SwapBombBomb => Statistic_WrapWithWrap,
        Mission_SwapColorHorVer => Statistic_ColorWithLine,
        Mission_SwapColorBomb => Statistic_ColorWithWrap,
        Mission_SwapColorColor => Statistic_ColorWithColor,
        Mission_SwapFishHorVer => Statistic_FishWithLine,
        Mission_SwapFishBomb => Statistic_FishWithWrap,
        Mission_SwapFishFish => Statistic_FishWithFish,
        Mission_SwapColorFish => Statistic_ColorWithFish,
        _ => Statistic_None,
    };

    /// <summary>The credit for an element as it stands after the hit.</summary>
    public static HitCredit forHit(ItemBase item) => item.ItemType switch
    {
        ItemType_IceCake => new(Mission_Ice, Statistic_Ice, LastHitOnly: true),
        ItemType_Snow => new(Mission_Snow, Statistic_Snow, LastHitOnly: true),
        ItemType_WhiteChoc => new(Mission_Chocolate, Statistic_Chocolate, LastHitOnly: true),
        ItemType_ColourStone => new(Mission_ColourStone, Statistic_ColorStone, LastHitOnly: true),
        ItemType_Marshmallow_Lump => new(Mission_Marshmallow, Statistic_Marshmallow, LastHitOnly: true),
        ItemType_HardStone => new(Mission_HardStone, LastHitOnly: true),
        ItemType_Lamp => new(Mission_Lamp, LastHitOnly: true),
        ItemType_SafeBox => new(Mission_SafeBox, Statistic_SafeBox, LastHitOnly: true),
        ItemType_CeramicTile => new(Mission_CeramicTile, Statistic_CeramicTile, LastHitOnly: true),
        ItemType_IceCrusher => new(Mission_IceCrusher, Statistic_IceCrusher, LastHitOnly: true),
        ItemType_CupHolder => new(Mission_Cup, Statistic_Cup, LastHitOnly: true, PerLevel: true),

        ItemType_PoppingCandy => new(Mission_PoppingCandy, PerLevel: true),
        ItemType_FruitDish => new(Mission_FruitDish, PerLevel: true),
        ItemType_Potion => new(Mission_Potion, Statistic_Potion, PerLevel: true),
        ItemType_Bowling => new(Mission_Bowling, Statistic_Bowling, PerLevel: true),
        ItemType_Butter => new(Mission_Butter, Statistic_Butter, PerLevel: true),
        ItemType_RoofTile => new(Mission_RoofTile, Statistic_RoofTile, PerLevel: true),
        ItemType_Gopher => new(Mission_Gopher, Statistic_Gopher, PerLevel: true),

        ItemType_Chocolate => new(Mission_Chocolate, Statistic_Chocolate),
        ItemType_Fly => new(item.ItemLevel == 2 ? Mission_SecondLevelFly : Mission_FirstLevelFly),
        ItemType_BearBottomIce => new(Mission_BearBottomIce, Statistic_CollectBear),
        ItemType_BearInHoney => new(Mission_BearInHoney),
        ItemType_Cat => new(Mission_Cat),
        ItemType_MailBox => new(Mission_Mail),
        ItemType_WoodBox => new(Mission_WoodBox, Statistic_WoodBox),
        ItemType_DogFood => new(Mission_DogFood),
        _ => new(Mission_None),
    };

    /// <summary>What the host needs to pick the right picture for the thing flying to the mission panel.</summary>
    public static (int option_1, int option_2) optionsOf(ItemBase item) => item switch
    {
        ItemColourStone stone => ((int)stone.MatchPiecesType, 0),
        ItemBearBottomIce bear => (bear.ItemLevel, bear.Rotate ? 1 : 0),
        ItemFruitDish dish => (dish.ItemLevel + 1, 0),
        _ => (0, 0),
    };
}
