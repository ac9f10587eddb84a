namespace Ostrel.Input;

// Every wait and animation time, in seconds.
public static partial class MatchConfig
{
    // Turn flow and swaps.
    public static float Cof_CompleteMissionDefault = 0.2f;
    public static float Cof_AutoMatchTimeGap = 0.256f;
    public static float Cof_Time_StepToEffectOverWait = 0.8f;
    public static float Cof_Time_DropOverDelay = 0.2f;
    public static float Cof_Time_DelayIntoAllComplete = 0.2f;
    public static float Cof_Time_HoneyAutoMatchDelay;
    public static float Cof_SwapPiecesTime = 0.3f;
    public static float Cof_SwapBackPiecesTime = 0.4f;
    public static float Cof_ForceSwapTime = 0.3f;
    public static float Cof_ShuffleWaitTime = 0.5f;
    public static float Cof_UseItemShuffleWaitTime = 5.5f;
    public static float Cof_RandomChangeToEffectWaitTime = 1f;

    // Matches and special pieces.
    public static float Cof_PiecesMatchNeedTime = 0.2f;
    public static float Cof_PiecesCombineTime = 0.28f;
    public static float Cof_FishRoundWaitTime = 0.016f;
    public static float Cof_FishRoundLockFillTime = 0.2f;
    public static float Cof_FishFlyWaitTime = 0.6f;
    public static float Cof_HorizontalMatchWaitTime_1 = 0.033f;
    public static float Cof_HorizontalMatchWaitTime_2 = 0.2f;
    public static float Cof_HorizontalMatchGapTime = 0.01f;
    public static float Cof_VerticalMatchWaitTime_1 = 0.033f;
    public static float Cof_VerticalMatchWaitTime_2;
    public static float Cof_VerticalMatchGapTime = 0.01f;
    public static float Cof_BombMatchWaitTime_1 = 0.06f;
    public static float Cof_BombMatchWaitTime_2 = 0.3f;
    public static float Cof_BombMatchGapTime = 0.033f;
    public static float Cof_BombPropMatchWaitTime_1;
    public static float Cof_BombPropMatchWaitTime_2 = 0.2f;
    public static float Cof_BombPropMatchGapTime;

    // Combinations of special pieces.
    public static float Cof_LineWithLineWaitTime_1;
    public static float Cof_BombWithLineCenterBombWaitTime;
    public static float Cof_BombWithLineWaitTime_1;
    public static float Cof_BombWithLineWaitTime_2;
    public static float Cof_BombWithBombWaitTime_1 = 0.06f;
    public static float Cof_BombWithBombWaitTime_2 = 0.3f;
    public static float Cof_BombWithBombGapTime = 0.03f;
    public static float Cof_FishWithLineWaitTime_1 = 0.44f;
    public static float Cof_FishWithFishWaitTime_1 = 0.44f;
    public static float Cof_FishWithBombWaitTime_1 = 0.44f;
    public static float Cof_FishWithFishFlyTime = 0.6f;

    // Colour bombs.
    public static float Cof_EffectColorWithEffectEachWaitTime;
    public static float Cof_EffectColorWithEffectWaitTime_1;
    public static float Cof_EffectColorWithEffectWaitTime_2 = 1f;
    public static float Cof_ColorEffectMatchEachWaitTime;
    public static float Cof_ColorEffectMatchWaitTime_1;
    public static float Cof_ColorEffectMatchWaitTime_2;
    public static float Cof_ColorMatchLaunchToEmitDelay = 0.25f;
    public static float Cof_ColorMatchEmitInterval = 0.08f;
    public static float Cof_ColorMatchEmitFlyTime = 0.16f;
    public static float Cof_ColorMatchEmitOverToBurstDelay = 0.48f;
    public static float Cof_ColorMatchBurstToAutoStartDelay = 0.192f;
    public static float Cof_ColorWithColorMatchGapTime = 0.032f;
    public static float Cof_ColorWithColorMatchWaitTime = 0.5f;
    public static float Cof_ColorWithColorMatchTime = 0.6f;

    // Boosters, the finale and tips.
    public static float Cof_UsePropRandomMatchWaitTime;
    public static float Cof_UsePropCrossMatchWaitTime;
    public static float Cof_UsePropBombMatchWaitTime;
    public static float Cof_UsePropSingleMatchWaitTime;
    public static float Cof_UsePropHorMatchWaitTime;
    public static float Cof_UsePropVerMatchWaitTime;
    public static float Cof_ShowAllCompleteTime = 1f;
    public static float Cof_StepToEffectGapTime = 0.2f;
    public static float Cof_StepToEffectFlyTime = 0.5f;
    public static float Cof_MoveLineTipsGapTime = 0.048f;

    // Elements that move or strike.
    public static float Cof_FlyJumpWaitTime = 0.25f;
    public static float Cof_Time_FlyBreakDown = 0.36f;
    public static float Cof_TransBoardWaitTime = 0.8f;
    public static float Cof_JellyCakeBombMatchWaitTime = 1f;
    public static float Cof_JellyCakeBombMatchGapTime = 0.032f;
    public static float Cof_MagicStoneMatchWaitTime = 0.4f;
    public static float Cof_MagicStoneBombGapTime = 1f;
    public static float Cof_MagicBoxWaitStrikeTime = 0.1f;
    public static float Cof_MagicBoxHandleMatchTime = 0.6f;
    public static float Cof_MagicBoxRecoverTime = 0.4f;
    public static float Cof_BalloonCombineToStartTime = 0.16f;
    public static float Cof_BalloonStartToBombTime = 0.16f;
    public static float Cof_BalloonBombToEndTime = 0.2f;
    public static float Cof_EggBroodWaitTime = 0.8f;
    public static float Cof_RocketShellWaitLuanchTime = 0.1f;
    public static float Cof_RocketShellRecoverTime = 0.5f;
    public static float Cof_RocketGapTimeEachSpread = 0.04f;

    // How long an element takes to lose a level.
    public static float Cof_MatchTime_ItemIceCake = 0.25f;
    public static float Cof_MatchTime_ItemSnowCake = 0.25f;
    public static float Cof_MatchTime_ItemLamp = 0.25f;
    public static float Cof_MatchTime_ItemChocolate = 0.25f;
    public static float Cof_MatchTime_ItemColourStone = 0.25f;
    public static float Cof_MatchTime_ItemIceBrick = 0.25f;
    public static float Cof_MatchTime_ItemBlackCandy = 0.25f;
    public static float Cof_MatchTime_ItemBlackCandyGap = 0.23f;
    public static float Cof_MatchTime_ItemHardStone = 0.25f;
    public static float Cof_MatchTime_ItemVine = 0.25f;
    public static float Cof_MatchTime_ItemHoney = 0.25f;
    public static float Cof_MatchTime_ItemFly = 0.25f;
    public static float Cof_MatchTime_ItemMarshmallow_Lump = 0.25f;
    public static float Cof_MatchTime_ItemMarshmallow_Net = 0.25f;
    public static float Cof_MatchTime_ItemFence = 0.25f;
    public static float Cof_MatchTime_ItemFruitDish = 0.5f;
    public static float Cof_MatchTime_ItemMushroom = 0.5f;
    public static float Cof_MatchTime_ItemIceBox = 0.25f;
    public static float Cof_MatchTime_ItemBearBottomIce;
    public static float Cof_MatchTime_ItemSafeBox = 0.25f;
    public static float Cof_MatchTime_ItemCatNest = 0.25f;
    public static float Cof_MatchTime_ItemMailBox = 0.25f;
    public static float Cof_MatchTime_ItemCurtain = 1f;
    public static float Cof_MatchTime_ItemPotion = 0.5f;
    public static float Cof_MatchTime_ItemCollectionCreate = 0.25f;
    public static float Cof_MatchTime_ItemDrill = 0.25f;
    public static float Cof_MatchTime_ItemPoppingCandy = 0.4f;
    public static float Cof_MatchTime_ItemCupHolder = 0.25f;
    public static float Cof_MatchTime_ItemBowlingBox = 0.5f;
    public static float Cof_MatchTime_ItemBowlingDoor = 0.25f;
    public static float Cof_MatchTime_ItemButter = 0.25f;
    public static float Cof_MatchTime_ItemCeramicTile = 0.25f;
    public static float Cof_MatchTime_ItemDogFood = 0.25f;
    public static float Cof_MatchTime_ItemIceCrusher = 0.3f;
    public static float Cof_MatchTime_ItemRoofTile = 0.25f;
    public static float Cof_MatchTime_ItemGopher = 0.25f;
    public static float Cof_MatchTime_ItemPenguinHouse = 0.25f;

    // How long an element rests before it can act or be hit again.
    public static float Cof_Time_CatHide = 0.25f;
    public static float Cof_Time_CatAppear = 0.25f;
    public static float Cof_Time_MailBox_DelayClose = 0.25f;
    public static float Cof_MatchRecoverTime_Walnut = 0.25f;
    public static float Cof_MatchRecoverTime_Egg = 0.25f;
    public static float Cof_MatchRecoverTime_RocketShell = 0.25f;
    public static float Cof_MatchRecoverTime_PoppingCandy = 0.25f;
    public static float Cof_MatchRecoverTime_MagicStone = 0.25f;
    public static float Cof_MatchRecoverTime_MagicBox = 0.25f;
    public static float Cof_MatchRecoverTime_JellyCake = 0.25f;
    public static float Cof_MatchRecoverTime_FruitDish = 0.25f;
    public static float Cof_MatchRecoverTime_JellyBomb = 0.25f;
    public static float Cof_MatchRecoverTime_DogFood = 0.25f;
    public static float Cof_MatchRecoverTime_Dice = 0.25f;

    // Elements that change between moves.
    public static float Cof_Time_PiecesChangeColor = 0.36f;
    public static float Cof_Time_ChocolateSpread = 0.36f;
    public static float Cof_Time_ChocolateGrow = 0.36f;
    public static float Cof_Time_MarshmallowSpread = 0.36f;
    public static float Cof_Time_LampAutoUpgrade = 0.36f;
    public static float Cof_Time_CollectionCreateFly = 0.5f;
    public static float Cof_Time_DrillWaitStrike = 0.5f;
    public static float Cof_Time_DrillStrikeInterval = 0.064f;

    // Skills.
    public static float Cof_Time_Skill_Failed;
    public static float Cof_Time_Skill_VineCreate = 0.4f;
    public static float Cof_Time_Skill_SnowCakeUpgrade = 0.4f;
    public static float Cof_Time_Skill_IceBrickUpgrade = 0.4f;
    public static float Cof_Time_Skill_ChocolateCreate = 0.4f;
    public static float Cof_Time_Skill_ColourStoneCreate = 0.4f;
    public static float Cof_Time_Skill_HoneyUpgrade = 0.4f;
    public static float Cof_Time_Skill_MushroomUpgrade = 0.4f;
    public static float Cof_Time_Skill_HardStoneUpgrade = 0.4f;
    public static float Cof_Time_Skill_CollectionSwap = 0.4f;
    public static float Cof_Time_Skill_StealPieces = 0.4f;
    public static float Cof_Time_Skill_RepairFence = 0.4f;
    public static float Cof_Time_Skill_FreezeEgg = 0.4f;
    public static float Cof_Time_Skill_RestoreEgg = 0.4f;
    public static float Cof_Time_Skill_LampUpgrade = 0.4f;
    public static float Cof_Time_Skill_WipeOffJam = 0.4f;
    public static float Cof_Time_Skill_CreateHorVerEffect = 0.4f;
    public static float Cof_Time_Skill_CreateBombEffect = 0.4f;
    public static float Cof_Time_Skill_CreateColorEffect = 0.4f;
    public static float Cof_Time_Skill_CreateBombLineEffect = 0.4f;
    public static float Cof_Time_Skill_CreateFishEffect = 0.4f;
    public static float Cof_Time_Skill_DelayWaitGameOver = 0.5f;
}
