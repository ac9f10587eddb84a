namespace Ostrel.Input;

// Every wait and animation time, in seconds.
public static partial class MatchConfig
{
    // Turn flow and swaps.

    /// <summary>
    /// Seconds a turn stays open after a mission advances, for missions without their own time in
    /// <see cref="Cof_CompleteMissionDelayTimeInfo"/>. Set by <c>Time_CompleteMissionDefault</c>.
    /// </summary>
    public static float Cof_CompleteMissionDefault = 0.2f;

    /// <summary>
    /// Seconds between two special pieces that fire by themselves, as in the finale. Set by
    /// <c>Time_AutoMatchTimeGap</c>.
    /// </summary>
    public static float Cof_AutoMatchTimeGap = 0.256f;

    /// <summary>
    /// Seconds before the special pieces made of the moves left at a win start to fire. Set by
    /// <c>Time_StepToEffectOverWait</c>.
    /// </summary>
    public static float Cof_Time_StepToEffectOverWait = 0.8f;

    /// <summary>
    /// Seconds the refill waits after its last piece lands before it counts the board as settled. Set by
    /// <c>Time_DropOverDelay</c>.
    /// </summary>
    public static float Cof_Time_DropOverDelay = 0.2f;

    /// <summary>
    /// Seconds from the winning turn's end to <c>GameState_AllComplete</c>. Set by <c>Time_DelayIntoAllComplete</c>.
    /// </summary>
    public static float Cof_Time_DelayIntoAllComplete = 0.2f;

    /// <summary>
    /// Seconds the turn stays open once the honey left starts to clear, at a win or a change of zone. Set by
    /// <c>Time_HoneyAutoMatchDelay</c>.
    /// </summary>
    public static float Cof_Time_HoneyAutoMatchDelay;

    /// <summary>
    /// Seconds a swapped piece takes to reach the other cell; the swap lands after them. Set by <c>Time_SwapPieces</c>.
    /// </summary>
    public static float Cof_SwapPiecesTime = 0.3f;

    /// <summary>Seconds a swap without a match takes to go back. Set by <c>Time_SwapBackPieces</c>.</summary>
    public static float Cof_SwapBackPiecesTime = 0.4f;

    /// <summary>
    /// Seconds a forced swap from the booster takes to reach the other cell. Set by <c>Time_ForceSwap</c>.
    /// </summary>
    public static float Cof_ForceSwapTime = 0.3f;

    /// <summary>
    /// Seconds of the pause after the engine shuffles a board without moves. Set by <c>Time_ShuffleWait</c>.
    /// </summary>
    public static float Cof_ShuffleWaitTime = 0.5f;

    /// <summary>Seconds of the pause after the shuffle booster. Set by <c>Time_UseItemShuffleWait</c>.</summary>
    public static float Cof_UseItemShuffleWaitTime = 5.5f;

    /// <summary>
    /// Seconds of the pause after pieces are made special by a booster or a reward. Set by
    /// <c>Time_RandomChangeToEffect</c>.
    /// </summary>
    public static float Cof_RandomChangeToEffectWaitTime = 1f;

    // Matches and special pieces.

    /// <summary>Seconds a matched piece takes to go. Set by <c>Time_PiecesMatchNeed</c>.</summary>
    public static float Cof_PiecesMatchNeedTime = 0.2f;

    /// <summary>
    /// Seconds a chain takes to gather into its new special piece, where <see cref="Cof_NeedCombineProcess"/> is set.
    /// Set by <c>Time_PiecesCombine</c>.
    /// </summary>
    public static float Cof_PiecesCombineTime = 0.28f;

    /// <summary>
    /// Seconds before a fish splashes round the cell it takes off from. Set by <c>Time_FishRoundWaitTime</c>.
    /// </summary>
    public static float Cof_FishRoundWaitTime = 0.016f;

    /// <summary>
    /// Seconds the cells of a fish's splash stay closed to the refill. Set by <c>Time_FishRoundLockFill</c>.
    /// </summary>
    public static float Cof_FishRoundLockFillTime = 0.2f;

    /// <summary>Seconds a fish flies to its target. Set by <c>Time_FishFlyWaitTime</c>.</summary>
    public static float Cof_FishFlyWaitTime = 0.6f;

    /// <summary>
    /// Seconds before a horizontal line makes its first hit. Set by <c>Time_HorizontalMatchWait_1</c>.
    /// </summary>
    public static float Cof_HorizontalMatchWaitTime_1 = 0.033f;

    /// <summary>
    /// Seconds after a horizontal line's last hit before its cells refill. Set by <c>Time_HorizontalMatchWait_2</c>.
    /// </summary>
    public static float Cof_HorizontalMatchWaitTime_2 = 0.2f;

    /// <summary>
    /// Seconds between the cells a horizontal line hits, as it spreads. Set by <c>Time_HorizontalMatchGap</c>.
    /// </summary>
    public static float Cof_HorizontalMatchGapTime = 0.01f;

    /// <summary>Seconds before a vertical line makes its first hit. Set by <c>Time_VerticalMatchWait_1</c>.</summary>
    public static float Cof_VerticalMatchWaitTime_1 = 0.033f;

    /// <summary>
    /// Seconds after a vertical line's last hit before its cells refill. Set by <c>Time_VerticalMatchWait_2</c>.
    /// </summary>
    public static float Cof_VerticalMatchWaitTime_2;

    /// <summary>
    /// Seconds between the cells a vertical line hits, as it spreads. Set by <c>Time_VerticalMatchGap</c>.
    /// </summary>
    public static float Cof_VerticalMatchGapTime = 0.01f;

    /// <summary>Seconds before a bomb makes its first hit. Set by <c>Time_BombMatchWait_1</c>.</summary>
    public static float Cof_BombMatchWaitTime_1 = 0.06f;

    /// <summary>Seconds after a bomb's last hit before its cells refill. Set by <c>Time_BombMatchWait_2</c>.</summary>
    public static float Cof_BombMatchWaitTime_2 = 0.3f;

    /// <summary>Seconds between a bomb's waves. Set by <c>Time_BombMatchGap</c>.</summary>
    public static float Cof_BombMatchGapTime = 0.033f;

    /// <summary>Seconds before the bomb booster makes its first hit. Set by <c>Time_BombPropMatchWait_1</c>.</summary>
    public static float Cof_BombPropMatchWaitTime_1;

    /// <summary>
    /// Seconds after the bomb booster's last hit before its cells refill. Set by <c>Time_BombPropMatchWait_2</c>.
    /// </summary>
    public static float Cof_BombPropMatchWaitTime_2 = 0.2f;

    /// <summary>Seconds between the bomb booster's waves. Set by <c>Time_BombPropMatchGap</c>.</summary>
    public static float Cof_BombPropMatchGapTime;

    // Combinations of special pieces.

    /// <summary>Seconds before two swapped line pieces fire. Set by <c>Time_LineWithLineWait_1</c>.</summary>
    public static float Cof_LineWithLineWaitTime_1;

    /// <summary>
    /// Seconds before a bomb swapped with a line piece hits round its centre. Set by
    /// <c>Time_BombWithLineCenterBombWait</c>.
    /// </summary>
    public static float Cof_BombWithLineCenterBombWaitTime;

    /// <summary>
    /// Seconds before a bomb swapped with a line piece fires its lines. Set by <c>Time_BombWithLineWait_1</c>.
    /// </summary>
    public static float Cof_BombWithLineWaitTime_1;

    /// <summary>
    /// Seconds between a bomb-and-line's columns and its rows. Set by <c>Time_BombWithLineWait_2</c>.
    /// </summary>
    public static float Cof_BombWithLineWaitTime_2;

    /// <summary>Seconds before two swapped bombs make their first hit. Set by <c>Time_BombWithBombWait_1</c>.</summary>
    public static float Cof_BombWithBombWaitTime_1 = 0.06f;

    /// <summary>
    /// Seconds after two swapped bombs' last hit before their cells refill. Set by <c>Time_BombWithBombWait_2</c>.
    /// </summary>
    public static float Cof_BombWithBombWaitTime_2 = 0.3f;

    /// <summary>Seconds between the waves of two swapped bombs. Set by <c>Time_BombWithBombGap</c>.</summary>
    public static float Cof_BombWithBombGapTime = 0.03f;

    /// <summary>
    /// Seconds before a fish swapped with a line piece takes off. Set by <c>Time_FishWithLineWait_1</c>.
    /// </summary>
    public static float Cof_FishWithLineWaitTime_1 = 0.44f;

    /// <summary>Seconds before two swapped fish take off. Set by <c>Time_FishWithFishWait_1</c>.</summary>
    public static float Cof_FishWithFishWaitTime_1 = 0.44f;

    /// <summary>Seconds before a fish swapped with a bomb takes off. Set by <c>Time_FishWithBombWait_1</c>.</summary>
    public static float Cof_FishWithBombWaitTime_1 = 0.44f;

    /// <summary>
    /// Seconds the fish of two swapped fish fly to their targets. Set by <c>Time_FishWithFishFly</c>.
    /// </summary>
    public static float Cof_FishWithFishFlyTime = 0.6f;

    // Colour bombs.

    /// <summary>
    /// First generation: seconds between the special pieces a colour bomb swapped with one fires, one after another.
    /// Set by <c>Time_EffectColorWithEffectEachWait</c>.
    /// </summary>
    public static float Cof_EffectColorWithEffectEachWaitTime;

    /// <summary>
    /// First generation: seconds before a colour bomb swapped with a special piece converts its targets. Set by
    /// <c>Time_EffectColorWithEffectWait_1</c>.
    /// </summary>
    public static float Cof_EffectColorWithEffectWaitTime_1;

    /// <summary>
    /// First generation: seconds before the converted pieces of a colour bomb and a special piece start to fire. Set by
    /// <c>Time_EffectColorWithEffectWait_2</c>.
    /// </summary>
    public static float Cof_EffectColorWithEffectWaitTime_2 = 1f;

    /// <summary>
    /// First generation: seconds added to a colour bomb's own match time for each of its targets. Set by
    /// <c>Time_ColorEffectMatchEachWait</c>.
    /// </summary>
    public static float Cof_ColorEffectMatchEachWaitTime;

    /// <summary>
    /// First generation: seconds of a colour bomb's own match time before its targets' share. Set by
    /// <c>Time_ColorEffectMatchWait_1</c>.
    /// </summary>
    public static float Cof_ColorEffectMatchWaitTime_1;

    /// <summary>
    /// First generation: seconds of a colour bomb's own match time after its targets' share. Set by
    /// <c>Time_ColorEffectMatchWait_2</c>.
    /// </summary>
    public static float Cof_ColorEffectMatchWaitTime_2;

    /// <summary>
    /// Second generation: seconds from a colour bomb's launch to its first shot. Set by
    /// <c>Time_ColorMatchLaunchToEmitDelay</c>.
    /// </summary>
    public static float Cof_ColorMatchLaunchToEmitDelay = 0.25f;

    /// <summary>
    /// Second generation: seconds between a colour bomb's shots. Set by <c>Time_ColorMatchEmitInterval</c>.
    /// </summary>
    public static float Cof_ColorMatchEmitInterval = 0.08f;

    /// <summary>
    /// Second generation: seconds a colour bomb's shot flies to its target. Set by <c>Time_ColorMatchEmitFlyTime</c>.
    /// </summary>
    public static float Cof_ColorMatchEmitFlyTime = 0.16f;

    /// <summary>
    /// Second generation: seconds from a colour bomb's last shot to its burst. Set by
    /// <c>Time_ColorMatchEmitOverToBurstDelay</c>.
    /// </summary>
    public static float Cof_ColorMatchEmitOverToBurstDelay = 0.48f;

    /// <summary>
    /// Second generation: seconds from a colour bomb's burst to the first converted piece firing. Set by
    /// <c>Time_ColorMatchBurstToAutoStartDelay</c>.
    /// </summary>
    public static float Cof_ColorMatchBurstToAutoStartDelay = 0.192f;

    /// <summary>
    /// Seconds between the steps of two swapped colour bombs' sweep. Set by <c>Time_ColorWithColorMatchGap</c>.
    /// </summary>
    public static float Cof_ColorWithColorMatchGapTime = 0.032f;

    /// <summary>Seconds before two swapped colour bombs strike. Set by <c>Time_ColorWithColorMatchWait</c>.</summary>
    public static float Cof_ColorWithColorMatchWaitTime = 0.5f;

    /// <summary>
    /// Seconds a piece that two swapped colour bombs hit takes to go. Set by <c>Time_ColorWithColorMatch</c>.
    /// </summary>
    public static float Cof_ColorWithColorMatchTime = 0.6f;

    // Boosters, the finale and tips.

    /// <summary>
    /// Seconds before the random-cells booster strikes its cells. Set by <c>Time_UsePropRandomMatchWait</c>.
    /// </summary>
    public static float Cof_UsePropRandomMatchWaitTime;

    /// <summary>
    /// Seconds of the pause before the cross booster strikes. Set by <c>Time_UsePropCrossMatchWait</c>.
    /// </summary>
    public static float Cof_UsePropCrossMatchWaitTime;

    /// <summary>
    /// Seconds of the pause before the bomb booster strikes. Set by <c>Time_UsePropBombMatchWait</c>.
    /// </summary>
    public static float Cof_UsePropBombMatchWaitTime;

    /// <summary>Seconds of the pause before the hammer strikes. Set by <c>Time_UsePropSingleMatchWait</c>.</summary>
    public static float Cof_UsePropSingleMatchWaitTime;

    /// <summary>Seconds of the pause before the row booster strikes. Set by <c>Time_UsePropHorMatchWait</c>.</summary>
    public static float Cof_UsePropHorMatchWaitTime;

    /// <summary>
    /// Seconds of the pause before the column booster strikes. Set by <c>Time_UsePropVerMatchWait</c>.
    /// </summary>
    public static float Cof_UsePropVerMatchWaitTime;

    /// <summary>
    /// Seconds a won level stays in <c>GameState_AllComplete</c>, before its finale. Set by
    /// <c>Time_ShowAllComplete</c>.
    /// </summary>
    public static float Cof_ShowAllCompleteTime = 1f;

    /// <summary>
    /// Seconds between two moves left at a win turning into special pieces. Set by <c>Time_StepToEffectGap</c>.
    /// </summary>
    public static float Cof_StepToEffectGapTime = 0.2f;

    /// <summary>
    /// Seconds a move left at a win flies to the piece it makes special. Set by <c>Time_StepToEffectFly</c>.
    /// </summary>
    public static float Cof_StepToEffectFlyTime = 0.5f;

    /// <summary>
    /// Seconds between two steps of the tips that show where pieces flow. Set by <c>Time_MoveLineTipsGapTime</c>.
    /// </summary>
    public static float Cof_MoveLineTipsGapTime = 0.048f;

    // Elements that move or strike.

    /// <summary>Seconds of the pause while flies hop. Set by <c>Time_FlyJumpWait</c>.</summary>
    public static float Cof_FlyJumpWaitTime = 0.25f;

    /// <summary>Seconds of the pause while strong flies split. Set by <c>Time_FlyBreakDown</c>.</summary>
    public static float Cof_Time_FlyBreakDown = 0.36f;

    /// <summary>Seconds of the pause while conveyors move. Set by <c>Time_TransBoardWait</c>.</summary>
    public static float Cof_TransBoardWaitTime = 0.8f;

    /// <summary>Seconds before a jelly cake or jelly bomb bursts. Set by <c>Time_JellyCakeBombMatchWait</c>.</summary>
    public static float Cof_JellyCakeBombMatchWaitTime = 1f;

    /// <summary>
    /// Seconds between the steps of a jelly cake's or jelly bomb's burst. Set by <c>Time_JellyCakeBombMatchGap</c>.
    /// </summary>
    public static float Cof_JellyCakeBombMatchGapTime = 0.032f;

    /// <summary>Seconds before a magic stone's blast hits. Set by <c>Time_MagicStoneMatchWait</c>.</summary>
    public static float Cof_MagicStoneMatchWaitTime = 0.4f;

    /// <summary>
    /// Seconds from the start of a magic stone's blast until the stone may blast again. Set by
    /// <c>Time_MagicStoneBombGap</c>.
    /// </summary>
    public static float Cof_MagicStoneBombGapTime = 1f;

    /// <summary>
    /// Seconds a magic box waits between its last hit and its strike. Set by <c>Time_MagicBoxWaitStrike</c>.
    /// </summary>
    public static float Cof_MagicBoxWaitStrikeTime = 0.1f;

    /// <summary>
    /// Seconds a magic box's strike takes to reach its cells. Set by <c>Time_MagicBoxHandleMatch</c>.
    /// </summary>
    public static float Cof_MagicBoxHandleMatchTime = 0.6f;

    /// <summary>
    /// Seconds a magic box rests after its strike before it is whole again. Set by <c>Time_MagicBoxRecover</c>.
    /// </summary>
    public static float Cof_MagicBoxRecoverTime = 0.4f;

    /// <summary>
    /// Seconds from a balloon chain to the start of its blast. Set by <c>Time_BalloonCombineToStart</c>.
    /// </summary>
    public static float Cof_BalloonCombineToStartTime = 0.16f;

    /// <summary>
    /// Seconds from the start of a balloon's blast to its hits. Set by <c>Time_BalloonStartToBomb</c>.
    /// </summary>
    public static float Cof_BalloonStartToBombTime = 0.16f;

    /// <summary>Seconds from a balloon's hits to the end of its blast. Set by <c>Time_BalloonBombToEnd</c>.</summary>
    public static float Cof_BalloonBombToEndTime = 0.2f;

    /// <summary>
    /// Seconds of the pause while eggs hatch, and the hatched pieces wait. Set by <c>Time_EggBroodWait</c>.
    /// </summary>
    public static float Cof_EggBroodWaitTime = 0.8f;

    /// <summary>
    /// Seconds a rocket shell waits between its last hit and its launch. Set by <c>Time_RocketShellWaitLuanch</c>.
    /// </summary>
    public static float Cof_RocketShellWaitLuanchTime = 0.1f;

    /// <summary>
    /// Seconds a rocket shell rests after its launch before it is whole again. Set by <c>Time_RocketShellRecover</c>.
    /// </summary>
    public static float Cof_RocketShellRecoverTime = 0.5f;

    /// <summary>
    /// Seconds between the cells a rocket shell's line hits, as it spreads. Set by <c>Time_RocketGapEachSpread</c>.
    /// </summary>
    public static float Cof_RocketGapTimeEachSpread = 0.04f;

    // How long an element takes to lose a level.

    /// <summary>
    /// Seconds ice takes to go; also its rest after a hit that leaves it standing. Set by <c>Time_MatchItemIceCake</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemIceCake = 0.25f;

    /// <summary>
    /// Seconds snow, or a wooden box, takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemSnowCake</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemSnowCake = 0.25f;

    /// <summary>
    /// Seconds a lamp takes to go; also its rest after a hit that leaves it standing. Set by <c>Time_MatchItemLamp</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemLamp = 0.25f;

    /// <summary>
    /// Seconds chocolate, white or dark, takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemChocolate</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemChocolate = 0.25f;

    /// <summary>
    /// Seconds a colour stone takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemColourStone</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemColourStone = 0.25f;

    /// <summary>
    /// Seconds an ice brick takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemIceBrick</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemIceBrick = 0.25f;

    /// <summary>
    /// Seconds black candy takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemBlackCandy</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemBlackCandy = 0.25f;

    /// <summary>
    /// Seconds between the rings of a black candy group that goes ring by ring. Set by
    /// <c>Time_MatchItemBlackCandyGap</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemBlackCandyGap = 0.23f;

    /// <summary>
    /// Seconds a hard stone takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemHardStone</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemHardStone = 0.25f;

    /// <summary>
    /// Seconds a vine takes to go; also its rest after a hit that leaves it standing. Set by <c>Time_MatchItemVine</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemVine = 0.25f;

    /// <summary>
    /// Seconds honey takes to go; also its rest after a hit that leaves it standing. Set by <c>Time_MatchItemHoney</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemHoney = 0.25f;

    /// <summary>Seconds a fly takes to go. Set by <c>Time_MatchItemFly</c>.</summary>
    public static float Cof_MatchTime_ItemFly = 0.25f;

    /// <summary>
    /// Seconds a marshmallow lump rests after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemMarshmallow_Lump</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemMarshmallow_Lump = 0.25f;

    /// <summary>Seconds a marshmallow net takes to go. Set by <c>Time_MatchItemMarshmallow_Net</c>.</summary>
    public static float Cof_MatchTime_ItemMarshmallow_Net = 0.25f;

    /// <summary>Seconds a fence takes to go. Set by <c>Time_MatchItemFence</c>.</summary>
    public static float Cof_MatchTime_ItemFence = 0.25f;

    /// <summary>Seconds a fruit dish takes to go. Set by <c>Time_MatchItemFruitDish</c>.</summary>
    public static float Cof_MatchTime_ItemFruitDish = 0.5f;

    /// <summary>
    /// Seconds a mushroom takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemMushroom</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemMushroom = 0.5f;

    /// <summary>Seconds an ice box takes to go. Set by <c>Time_MatchItemIceBox</c>.</summary>
    public static float Cof_MatchTime_ItemIceBox = 0.25f;

    /// <summary>
    /// Seconds a freed bear under ice keeps the turn open. Set by <c>Time_MatchTimeBearBottomIce</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemBearBottomIce;

    /// <summary>
    /// Seconds a safe box takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchTimeItemSafeBox</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemSafeBox = 0.25f;

    /// <summary>
    /// Seconds a cat nest takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchTimeItemCatNest</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemCatNest = 0.25f;

    /// <summary>
    /// Seconds a mailbox takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchTimeMailBox</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemMailBox = 0.25f;

    /// <summary>
    /// Seconds an opening curtain takes to go, unless the host reports its animation over sooner. Set by
    /// <c>Time_MatchTimeCurtain</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemCurtain = 1f;

    /// <summary>Seconds a potion takes to go. Set by <c>Time_MatchTimePotion</c>.</summary>
    public static float Cof_MatchTime_ItemPotion = 0.5f;

    /// <summary>
    /// Seconds a collection creator takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemCollectionCreate</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemCollectionCreate = 0.25f;

    /// <summary>Seconds a drill takes to go. Set by <c>Time_MatchItemDrill</c>.</summary>
    public static float Cof_MatchTime_ItemDrill = 0.25f;

    /// <summary>Seconds popping candy takes to go. Set by <c>Time_MatchItemPoppingCandy</c>.</summary>
    public static float Cof_MatchTime_ItemPoppingCandy = 0.4f;

    /// <summary>
    /// Seconds a cup holder takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemCupHolder</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemCupHolder = 0.25f;

    /// <summary>Seconds a bowling box takes to go. Set by <c>Time_MatchItemBowlingBox</c>.</summary>
    public static float Cof_MatchTime_ItemBowlingBox = 0.5f;

    /// <summary>Seconds a bowling box rests after its door opens. Set by <c>Time_MatchItemBowlingDoor</c>.</summary>
    public static float Cof_MatchTime_ItemBowlingDoor = 0.25f;

    /// <summary>
    /// Seconds butter takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemButter</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemButter = 0.25f;

    /// <summary>
    /// Seconds a ceramic tile takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemCeramicTile</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemCeramicTile = 0.25f;

    /// <summary>Seconds dog food takes to go. Set by <c>Time_MatchItemDogFood</c>.</summary>
    public static float Cof_MatchTime_ItemDogFood = 0.25f;

    /// <summary>Seconds an ice crusher takes to go. Set by <c>Time_MatchItemIceCrusher</c>.</summary>
    public static float Cof_MatchTime_ItemIceCrusher = 0.3f;

    /// <summary>
    /// Seconds a roof tile takes to go; also its rest after a hit that leaves it standing. Set by
    /// <c>Time_MatchItemRoofTile</c>.
    /// </summary>
    public static float Cof_MatchTime_ItemRoofTile = 0.25f;

    /// <summary>Seconds a gopher takes to go. Set by <c>Time_MatchItemGopher</c>.</summary>
    public static float Cof_MatchTime_ItemGopher = 0.25f;

    /// <summary>Seconds a penguin house takes to go. Set by <c>Time_MatchItemPenguinHouse</c>.</summary>
    public static float Cof_MatchTime_ItemPenguinHouse = 0.25f;

    // How long an element rests before it can act or be hit again.

    /// <summary>
    /// Seconds a chased cat stays hidden before it may turn up in another nest. Set by <c>Time_CatHideTime</c>.
    /// </summary>
    public static float Cof_Time_CatHide = 0.25f;

    /// <summary>Seconds a cat takes to show itself in its new nest. Set by <c>Time_CatAppearTime</c>.</summary>
    public static float Cof_Time_CatAppear = 0.25f;

    /// <summary>
    /// Seconds from a mailbox mission's end to the boxes closing. Set by <c>Time_MailBoxDelayClose</c>.
    /// </summary>
    public static float Cof_Time_MailBox_DelayClose = 0.25f;

    /// <summary>
    /// Seconds a walnut, liquorice, shell or jade rock piece rests after a hit that leaves it standing. Set by
    /// <c>Time_MatchRecover_Walnut</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_Walnut = 0.25f;

    /// <summary>Seconds an egg rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverEgg</c>.</summary>
    public static float Cof_MatchRecoverTime_Egg = 0.25f;

    /// <summary>
    /// Seconds a rocket shell rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverRocketShell</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_RocketShell = 0.25f;

    /// <summary>
    /// Seconds popping candy rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverPoppingCandy</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_PoppingCandy = 0.25f;

    /// <summary>
    /// Seconds a magic stone rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverMagicStone</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_MagicStone = 0.25f;

    /// <summary>
    /// Seconds a magic box rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverMagicBox</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_MagicBox = 0.25f;

    /// <summary>
    /// Seconds a jelly cake quarter rests after a hit that leaves it standing. Set by
    /// <c>Time_MatchRecoverJellyCake</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_JellyCake = 0.25f;

    /// <summary>
    /// Seconds a fruit dish cell rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverFruitDish</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_FruitDish = 0.25f;

    /// <summary>
    /// Seconds a jelly bomb rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverJellyBomb</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_JellyBomb = 0.25f;

    /// <summary>
    /// Seconds dog food rests after a hit that leaves it standing. Set by <c>Time_MatchRecoverDogFood</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_DogFood = 0.25f;

    /// <summary>
    /// Seconds a dice piece, while it rolls rests after a hit that leaves it standing. Set by
    /// <c>Time_MatchRecoverDice</c>.
    /// </summary>
    public static float Cof_MatchRecoverTime_Dice = 0.25f;

    // Elements that change between moves.

    /// <summary>Seconds of the pause while chameleons change colour. Set by <c>Time_PiecesChangeColor</c>.</summary>
    public static float Cof_Time_PiecesChangeColor = 0.36f;

    /// <summary>Seconds chocolate takes to spread onto a piece. Set by <c>Time_ChocolateSpread</c>.</summary>
    public static float Cof_Time_ChocolateSpread = 0.36f;

    /// <summary>Seconds white chocolate takes to grow. Set by <c>Time_ChocolateGrow</c>.</summary>
    public static float Cof_Time_ChocolateGrow = 0.36f;

    /// <summary>Seconds marshmallow takes to spread or grow a net. Set by <c>Time_MarshmallowSpread</c>.</summary>
    public static float Cof_Time_MarshmallowSpread = 0.36f;

    /// <summary>Seconds lamps take to grow back. Set by <c>Time_LampAutoUpgrade</c>.</summary>
    public static float Cof_Time_LampAutoUpgrade = 0.36f;

    /// <summary>
    /// Seconds a collect piece that a collection creator or penguin house makes flies to its cell. Set by
    /// <c>Time_CollectionCreateFly</c>.
    /// </summary>
    public static float Cof_Time_CollectionCreateFly = 0.5f;

    /// <summary>Seconds a charged drill waits before it bores. Set by <c>Time_DrillWaitStrike</c>.</summary>
    public static float Cof_Time_DrillWaitStrike = 0.5f;

    /// <summary>Seconds between the cells a drill bores through. Set by <c>Time_DrillStrikeInterval</c>.</summary>
    public static float Cof_Time_DrillStrikeInterval = 0.064f;

    // Skills.

    /// <summary>
    /// Seconds of the pause after a skill that found nothing to act on. Set by <c>Time_Skill_Failed</c>.
    /// </summary>
    public static float Cof_Time_Skill_Failed;

    /// <summary>Seconds of the pause after the vine skill acts. Set by <c>Time_Skill_VineCreate</c>.</summary>
    public static float Cof_Time_Skill_VineCreate = 0.4f;

    /// <summary>Seconds of the pause after the snow skill acts. Set by <c>Time_Skill_SnowCakeUpgrade</c>.</summary>
    public static float Cof_Time_Skill_SnowCakeUpgrade = 0.4f;

    /// <summary>
    /// Seconds of the pause after the ice-brick skill acts. Set by <c>Time_Skill_IceBrickUpgrade</c>.
    /// </summary>
    public static float Cof_Time_Skill_IceBrickUpgrade = 0.4f;

    /// <summary>
    /// Seconds of the pause after the chocolate skill acts. Set by <c>Time_Skill_ChocolateCreate</c>.
    /// </summary>
    public static float Cof_Time_Skill_ChocolateCreate = 0.4f;

    /// <summary>
    /// Seconds of the pause after the colour-stone skill acts. Set by <c>Time_Skill_ColourStoneCreate</c>.
    /// </summary>
    public static float Cof_Time_Skill_ColourStoneCreate = 0.4f;

    /// <summary>Seconds of the pause after the honey skill acts. Set by <c>Time_Skill_HoneyUpgrade</c>.</summary>
    public static float Cof_Time_Skill_HoneyUpgrade = 0.4f;

    /// <summary>Seconds of the pause after the mushroom skill acts. Set by <c>Time_Skill_MushroomUpgrade</c>.</summary>
    public static float Cof_Time_Skill_MushroomUpgrade = 0.4f;

    /// <summary>
    /// Seconds of the pause after the hard-stone skill acts. Set by <c>Time_Skill_HardStoneUpgrade</c>.
    /// </summary>
    public static float Cof_Time_Skill_HardStoneUpgrade = 0.4f;

    /// <summary>
    /// Seconds of the pause after the collection-swap skill acts. Set by <c>Time_Skill_CollectionSwap</c>.
    /// </summary>
    public static float Cof_Time_Skill_CollectionSwap = 0.4f;

    /// <summary>Seconds of the pause after the stealing skill acts. Set by <c>Time_Skill_StealPieces</c>.</summary>
    public static float Cof_Time_Skill_StealPieces = 0.4f;

    /// <summary>Seconds of the pause after the fence skill acts. Set by <c>Time_Skill_RepairFence</c>.</summary>
    public static float Cof_Time_Skill_RepairFence = 0.4f;

    /// <summary>Seconds of the pause after the egg-freezing skill acts. Set by <c>Time_Skill_FreezeEgg</c>.</summary>
    public static float Cof_Time_Skill_FreezeEgg = 0.4f;

    /// <summary>Seconds of the pause while frozen eggs thaw. Set by <c>Time_Skill_RestoreEgg</c>.</summary>
    public static float Cof_Time_Skill_RestoreEgg = 0.4f;

    /// <summary>Seconds of the pause after the lamp skill acts. Set by <c>Time_Skill_LampUpgrade</c>.</summary>
    public static float Cof_Time_Skill_LampUpgrade = 0.4f;

    /// <summary>Seconds of the pause after the jam skill acts. Set by <c>Time_Skill_WipeOffJam</c>.</summary>
    public static float Cof_Time_Skill_WipeOffJam = 0.4f;

    /// <summary>
    /// Seconds of the pause after the line-making skill acts. Set by <c>Time_Skill_CreateHorVerEffect</c>.
    /// </summary>
    public static float Cof_Time_Skill_CreateHorVerEffect = 0.4f;

    /// <summary>
    /// Seconds of the pause after the bomb-making skill acts. Set by <c>Time_Skill_CreateBombEffect</c>.
    /// </summary>
    public static float Cof_Time_Skill_CreateBombEffect = 0.4f;

    /// <summary>
    /// Seconds of the pause after the colour-bomb-making skill acts. Set by <c>Time_Skill_CreateColorEffect</c>.
    /// </summary>
    public static float Cof_Time_Skill_CreateColorEffect = 0.4f;

    /// <summary>
    /// Seconds of the pause after the bomb-and-line-making skill acts. Set by <c>Time_Skill_CreateBombLineEffect</c>.
    /// </summary>
    public static float Cof_Time_Skill_CreateBombLineEffect = 0.4f;

    /// <summary>
    /// Seconds of the pause after the fish-making skill acts. Set by <c>Time_Skill_CreateFishEffect</c>.
    /// </summary>
    public static float Cof_Time_Skill_CreateFishEffect = 0.4f;

    /// <summary>
    /// Seconds added to a skill's pause on the last move, and always in a timed level. Set by
    /// <c>Time_Skill_DelayWaitGameOver</c>.
    /// </summary>
    public static float Cof_Time_Skill_DelayWaitGameOver = 0.5f;
}
