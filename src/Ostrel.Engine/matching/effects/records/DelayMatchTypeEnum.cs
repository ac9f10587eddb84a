/*
 * Tags each effect record with its kind, which the record's constructor hands to MatchEffectDelay.
 */
namespace Ostrel.Matching;

/// <summary>The kind of a running effect, which selects the handler that advances it.</summary>
public enum DelayMatchTypeEnum
{
    /// <summary>
    /// Numbering starts at 1, so the default value 0 names no kind. Later members count on from
    /// here, and inserting one shifts those after it.
    /// </summary>
    DelayMatch_Single = 1,
    DelayMatch_Fish,
    DelayMatch_FishRound,
    DelayMatch_Vertical,
    DelayMatch_Horizontal,
    DelayMatch_Bomb,
    DelayMatch_LineWithLine,
    DelayMatch_BombWithLine,
    DelayMatch_BombWithBomb,
    DelayMatch_FishWithLine,
    DelayMatch_FishWithFish,
    DelayMatch_FishWithBomb,
    DelayMatch_Color,
    DelayMatch_ColorWithNormalEffect,
    DelayMatch_ColorWithColor,
    DelayMatch_JellyCakeBomb,
    DelayMatch_JellyBombBomb,
    DelayMatch_BalloonBomb,
    DelayMatch_MagicStone,
    DelayMatch_BombProp,
    DelayMatch_RandomMatchProp,
    DelayMatch_Drill,
}
