namespace Ostrel.Board;

/// <summary>What hit a block.</summary>
public enum MatchTypeEnum
{
    MatchType_None = 0,

    /// <summary>A chain.</summary>
    MatchType_Normal = 1,

    /// <summary>A chain in a neighbouring cell.</summary>
    MatchType_NormalRound = 2,

    /// <summary>An effect hit on a neighbouring cell.</summary>
    MatchType_EffectRound = 3,

    MatchType_Horizontal = 4,
    MatchType_Vertical = 5,
    MatchType_Fish = 6,
    MatchType_FishRound = 7,
    MatchType_Bomb = 8,
    MatchType_Color = 9,
    MatchType_SwapEffect = 10,
    MatchType_BombWithBomb = 11,
    MatchType_ColorWithColor = 12,
    MatchType_Balloon = 13,
    MatchType_JellyCakeBomb = 14,
    MatchType_JellyBombBomb = 15,
    MatchType_MagicStone = 16,
    MatchType_MagicBox = 17,
    MatchType_StepToEffect = 18,
    MatchType_BearBottomIce = 19,
    MatchType_Drill = 20,
}

/// <summary>How a hit was started.</summary>
public enum MatchWayEnum
{
    MatchWay_None = 0,
    MatchWay_Normal = 1,
    MatchWay_SwapEffect = 2,
    MatchWay_SwapEffectWithNormal = 3,
    MatchWay_DoubleClick = 4,
    MatchWay_Collection = 5,
    MatchWay_Auto = 6,
    MatchWay_HammerProp = 7,
    MatchWay_CrossProp = 8,
    MatchWay_BombProp = 9,
    MatchWay_RandomPosProp = 10,
    MatchWay_LineProp = 11,
}

/// <summary>The pair of special pieces that started an effect.</summary>
public enum EffectSwapEnum
{
    EffectSwap_None = 0,
    EffectSwap_LineWithLine = 1,
    EffectSwap_BombWithLine = 2,
    EffectSwap_BombWithBomb = 3,
    EffectSwap_FishWithLine = 4,
    EffectSwap_FishWithBomb = 5,
    EffectSwap_FishWithFish = 6,
    EffectSwap_ColorWithNormal = 7,
    EffectSwap_ColorWithHor = 8,
    EffectSwap_ColorWithVer = 9,
    EffectSwap_ColorWithBomb = 10,
    EffectSwap_ColorWithFish = 11,
    EffectSwap_ColorWithColor = 12,
}

/// <summary>The second effect that a flying fish carries.</summary>
public enum FishMixType
{
    FishMix_None = 0,
    FishMix_FishFish = 1,
    FishMix_LineVertical = 2,
    FishMix_LineHorizontal = 3,
    FishMix_Bomb = 4,
}
