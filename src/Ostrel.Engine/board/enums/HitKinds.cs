namespace Ostrel.Board;

/// <summary>What hit a block: the kind of a match event, which decides what it reaches and what it scores.</summary>
public enum MatchTypeEnum
{
    /// <summary>A hit of no kind of its own: a booster, or a rule acting on its element.</summary>
    MatchType_None = 0,

    /// <summary>A chain.</summary>
    MatchType_Normal = 1,

    /// <summary>A chain in a neighbouring cell.</summary>
    MatchType_NormalRound = 2,

    /// <summary>An effect hit on a neighbouring cell.</summary>
    MatchType_EffectRound = 3,

    /// <summary>A horizontal line piece firing along its row.</summary>
    MatchType_Horizontal = 4,

    /// <summary>A vertical line piece firing along its column.</summary>
    MatchType_Vertical = 5,

    /// <summary>A fish landing on its target.</summary>
    MatchType_Fish = 6,

    /// <summary>The splash round the cell a fish takes off from.</summary>
    MatchType_FishRound = 7,

    /// <summary>A bomb's blast.</summary>
    MatchType_Bomb = 8,

    /// <summary>A colour bomb striking its pieces.</summary>
    MatchType_Color = 9,

    /// <summary>One of two swapped special pieces being spent on their combination.</summary>
    MatchType_SwapEffect = 10,

    /// <summary>The wide blast of two swapped bombs.</summary>
    MatchType_BombWithBomb = 11,

    /// <summary>Two swapped colour bombs clearing the board.</summary>
    MatchType_ColorWithColor = 12,

    /// <summary>A chain of balloons bursting over the cells round it.</summary>
    MatchType_Balloon = 13,

    /// <summary>A jelly cake's blast over the board.</summary>
    MatchType_JellyCakeBomb = 14,

    /// <summary>A jelly bomb's blast over the board.</summary>
    MatchType_JellyBombBomb = 15,

    /// <summary>A magic stone's wedge.</summary>
    MatchType_MagicStone = 16,

    /// <summary>A magic box's strike on a cell.</summary>
    MatchType_MagicBox = 17,

    /// <summary>A move left at the end of a won level, turned into a special piece under a cover.</summary>
    MatchType_StepToEffect = 18,

    /// <summary>The cell a freed bear leaves.</summary>
    MatchType_BearBottomIce = 19,

    /// <summary>A drill boring through a cell.</summary>
    MatchType_Drill = 20,
}

/// <summary>How a hit was started: by a chain, a swap, a tap, a booster or by the engine itself.</summary>
public enum MatchWayEnum
{
    /// <summary>Not told: the line that a special piece, a fish, a combination or a rocket shell fires.</summary>
    MatchWay_None = 0,

    /// <summary>A chain, or a rule of the element hit.</summary>
    MatchWay_Normal = 1,

    /// <summary>Two special pieces, or a colour bomb and a piece, swapped together.</summary>
    MatchWay_SwapEffect = 2,

    /// <summary>A special piece swapped with a plain one, where special pieces fire when swapped.</summary>
    MatchWay_SwapEffectWithNormal = 3,

    /// <summary>A tap on a special piece.</summary>
    MatchWay_DoubleClick = 4,

    /// <summary>A collect piece leaving through a collection hole.</summary>
    MatchWay_Collection = 5,

    /// <summary>Set off by the engine: a special piece firing by itself, or honey cleared at the end.</summary>
    MatchWay_Auto = 6,

    /// <summary>The hammer booster.</summary>
    MatchWay_HammerProp = 7,

    /// <summary>The cross booster.</summary>
    MatchWay_CrossProp = 8,

    /// <summary>For the bomb booster, whose blast no rule tells apart from a bomb's.</summary>
    MatchWay_BombProp = 9,

    /// <summary>The booster that hits random cells.</summary>
    MatchWay_RandomPosProp = 10,

    /// <summary>The row and column boosters.</summary>
    MatchWay_LineProp = 11,
}

/// <summary>The pair of special pieces whose swap started an effect.</summary>
public enum EffectSwapEnum
{
    /// <summary>No swap: a single effect.</summary>
    EffectSwap_None = 0,

    /// <summary>Two line pieces: a row and a column.</summary>
    EffectSwap_LineWithLine = 1,

    /// <summary>A bomb and a line piece: three rows and three columns.</summary>
    EffectSwap_BombWithLine = 2,

    /// <summary>Two bombs: a wide blast.</summary>
    EffectSwap_BombWithBomb = 3,

    /// <summary>A fish and a line piece: fish that fire a line where they land.</summary>
    EffectSwap_FishWithLine = 4,

    /// <summary>A fish and a bomb: fish that burst where they land.</summary>
    EffectSwap_FishWithBomb = 5,

    /// <summary>Two fish.</summary>
    EffectSwap_FishWithFish = 6,

    /// <summary>A colour bomb and a plain piece: every piece of that colour.</summary>
    EffectSwap_ColorWithNormal = 7,

    /// <summary>A colour bomb and a horizontal line piece: the colour's pieces become line pieces and fire.</summary>
    EffectSwap_ColorWithHor = 8,

    /// <summary>A colour bomb and a vertical line piece: the colour's pieces become line pieces and fire.</summary>
    EffectSwap_ColorWithVer = 9,

    /// <summary>A colour bomb and a bomb: the colour's pieces become bombs and fire.</summary>
    EffectSwap_ColorWithBomb = 10,

    /// <summary>A colour bomb and a fish: the colour's pieces become fish and fly.</summary>
    EffectSwap_ColorWithFish = 11,

    /// <summary>Two colour bombs: the whole board.</summary>
    EffectSwap_ColorWithColor = 12,
}

/// <summary>The second effect that a flying fish carries, and sets off where it lands.</summary>
public enum FishMixType
{
    /// <summary>A plain fish.</summary>
    FishMix_None = 0,

    /// <summary>One of two swapped fish, which splash wider as they take off.</summary>
    FishMix_FishFish = 1,

    /// <summary>Fires a vertical line where it lands.</summary>
    FishMix_LineVertical = 2,

    /// <summary>Fires a horizontal line where it lands.</summary>
    FishMix_LineHorizontal = 3,

    /// <summary>Bursts as a bomb where it lands.</summary>
    FishMix_Bomb = 4,
}
