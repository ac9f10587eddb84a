namespace Ostrel.Messages;

/// <summary>
/// The kinds of message. Unless noted, the class that carries one has the same name without the underscore. Hosts may
/// store the numbers, so they never change.
/// </summary>
public enum MsgDispatchType
{
    /// <summary>Never posted.</summary>
    Msg_MatchSystem_Start = 0,

    /// <summary>No data: an operation of the player is about to change the board, or to be obstructed.</summary>
    Msg_ChessBoardWillChange = 1,

    Msg_SwapPieces = 2,
    Msg_NormalMatchChain = 3,
    Msg_PiecesDrop = 4,

    /// <summary>
    /// A piece or cover, or its copy, is through a portal; its id is the <c>ulong</c> in <c>CommonData</c>.
    /// </summary>
    Msg_TransmitOver = 5,

    Msg_PiecesMatch = 6,
    Msg_FishStartFly = 7,
    Msg_HorizontalMatch = 8,
    Msg_VerticalMatch = 9,
    Msg_BombMatch = 10,
    Msg_ColorMatch = 11,
    Msg_ColorMatchInProcess = 12,
    Msg_ColorMatchEnd = 13,
    Msg_ColorMatchLaunch = 14,
    Msg_ColorMatchJoinEmit = 15,
    Msg_ColorMatchJoinReach = 16,
    Msg_ColorMatchJoinOver = 17,
    Msg_ColorMatchOver = 18,
    Msg_LineWithLineMatch = 19,
    Msg_FishWithLineMatch = 20,
    Msg_FishWithFishMatch = 21,
    Msg_FishWithBombMatch = 22,
    Msg_BombWithLineMatch = 23,
    Msg_BombWithBombMatch = 24,
    Msg_ColorWithNormalEffectMatch = 25,
    Msg_ColorWithNormalEffectMatchInProcess = 26,
    Msg_ColorWithEffectMatchLaunch = 27,
    Msg_ColorWithEffectMatchJoinEmit = 28,
    Msg_ColorWithEffectMatchJoinReach = 29,
    Msg_ColorWithEffectMatchJoinOver = 30,
    Msg_ColorWithEffectMatchOver = 31,
    Msg_ColorWithColorMatch = 32,
    Msg_ItemMatch = 33,
    Msg_BombPropMatch = 34,
    Msg_StepToEffect = 35,
    Msg_ChameleonEffect = 36,
    Msg_Shuffle = 37,
    Msg_RandomChangeToEffectPieces = 38,
    Msg_ScoreUpdate = 39,
    Msg_MissionUpdate = 40,
    Msg_StatisticUpdate = 41,
    Msg_ChocolateSpread = 42,
    Msg_ChocolateGrow = 43,
    Msg_MarshmallowSpread = 44,
    Msg_MarshmallowGrow = 45,

    /// <summary>Never posted.</summary>
    Msg_PoppingCandyCollect = 46,

    Msg_ItemMove = 47,
    Msg_ItemFlyJump = 48,
    Msg_ItemFlyBreakDown = 49,

    /// <summary>A fly has parried a hit from beside it; its id is the <c>ulong</c> in <c>CommonData</c>.</summary>
    Msg_ItemFlyParry = 50,

    Msg_ItemEggMatch = 51,
    Msg_ItemEggBrood = 52,
    Msg_ItemCollectionCreate = 53,
    Msg_ItemTransBoard = 54,
    Msg_GiftPiecesMatch = 55,
    Msg_JellyCakeBombStart = 56,
    Msg_JellyBombBombStart = 57,
    Msg_MagicStoneBombStart = 58,
    Msg_MagicBoxStrikeMatch = 59,
    Msg_CreateJam = 60,
    Msg_SkillVineHandle = 61,

    /// <summary>Carried by <see cref="MsgSkillSnowUpgrade"/>.</summary>
    Msg_SkillSnowUpgradeHandle = 62,

    /// <summary>Carried by <see cref="MsgSkillChocolateCreate"/>.</summary>
    Msg_SkillChocolateCreateHandle = 63,

    /// <summary>Carried by <see cref="MsgSkillColourStoneCreate"/>.</summary>
    Msg_SkillColourStoneCreatedHandle = 64,

    /// <summary>Carried by <see cref="MsgSkillMushroomUpgrade"/>.</summary>
    Msg_SkillMushroomUpgradeHandle = 65,

    /// <summary>Carried by <see cref="MsgSkillHardStoneUpgrade"/>.</summary>
    Msg_SkillHardStoneUpgradeHandle = 66,

    Msg_SkillCollectionSwap = 67,

    /// <summary>Carried by <see cref="MsgSkillIceBrickUpgrade"/>.</summary>
    Msg_SkillIceBrickUpgradeHandle = 68,

    /// <summary>Carried by <see cref="MsgSkillHoneyUpgrade"/>.</summary>
    Msg_SkillHoneyUpgradeHandle = 69,

    Msg_SkillStealPieces = 70,
    Msg_SkillRepairFence = 71,
    Msg_SkillFreezeEgg = 72,
    Msg_RestoreFreezeEgg = 73,

    /// <summary>Carried by <see cref="MsgSkillLampUpgrade"/>.</summary>
    Msg_SkillLampUpgradeHandle = 74,

    /// <summary>Carried by <see cref="MsgSkillJamWipeOff"/>.</summary>
    Msg_SkillJamWipeOffHandle = 75,

    Msg_SkillCreateHorVerEffect = 76,
    Msg_SkillCreateBombEffect = 77,
    Msg_SkillCreateColorEffect = 78,
    Msg_SkillCreateBombLineEffect = 79,
    Msg_SkillCreateFishEffect = 80,
    Msg_UpdateSkillProgress = 81,

    /// <summary>Never posted.</summary>
    Msg_CompleteSkillColletPieces = 82,

    /// <summary>Carried by <see cref="MsgStrikeLuanchRocketShell"/>.</summary>
    Msg_RocketShellLuanch = 83,

    Msg_BlackCandyMatch = 84,
    Msg_LampAutoUpgrade = 85,
    Msg_MushroomWholeMatch = 86,
    Msg_BalloonBombMatch = 87,
    Msg_SwapTipsInfo = 88,
    Msg_MoveLineTipsInfo = 89,
    Msg_EncourageMatchCombo = 90,

    /// <summary>No data: a new turn has opened and the board waits for the player.</summary>
    Msg_IntoNextTurn = 91,

    Msg_GameStateChange = 92,

    /// <summary>No data: the missions are complete and the finale is about to start.</summary>
    Msg_AllComplete = 93,

    Msg_GameOver = 94,
    Msg_MatchPosHighLight = 95,
    Msg_PiecesSwapBeObstruct = 96,
    Msg_StepConsume = 97,

    /// <summary>Never posted.</summary>
    Msg_ShockByLineMatch = 98,

    /// <summary>Never posted.</summary>
    Msg_ShockByBombMatch = 99,

    Msg_LineMatchBroken = 100,
    Msg_ChessboardFocusChange = 101,
    Msg_CatAppear = 102,
    Msg_MailBoxClose = 103,
    Msg_DogFoodEliminate = 104,
    Msg_CupHolderBroken = 105,
    Msg_IceCrusherWork = 106,
    Msg_TransmitStart = 107,
    Msg_DropCollectOccur = 108,
    Msg_GopherAutoUpgrade = 109,
    Msg_PenguinCreate = 110,
    Msg_ProfitItemTakeEffect = 111,
    Msg_CustomMarkCollect = 112,

    /// <summary>Never posted.</summary>
    Msg_MatchSystem_End = 113,
}
