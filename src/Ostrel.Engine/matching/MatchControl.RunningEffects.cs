/*
 * Advances the effects that play out over several ticks, such as line, bomb, fish and colour
 * blasts. An effect enters through increaseDelayMatch at the end of a shared list;
 * updateEffectDelayMatch then walks that list in order and passes each entry to advanceEffect,
 * which picks the handler by the effect's kind. Handlers report back only through the effect's own
 * MatchComplete flag, and the walk alone takes finished effects out. The drill control gets its
 * step after the list.
 */
using Ostrel.Director;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

// The list of running effects, and which handler advances which kind.
public sealed partial class MatchControl
{
    /// <summary>Starts a running effect. It is advanced once a tick until it sets <c>MatchComplete</c>.</summary>
    public void increaseDelayMatch(MatchEffectDelay matchDelay) => _effectMatchDelayList.Add(matchDelay);

    /// <summary>
    /// Handlers may append to the list during the walk but must not remove from it: the index would
    /// then point at another effect, and the wrong one could be dropped.
    /// </summary>
    private void updateEffectDelayMatch(float dTime)
    {
        // The count is read afresh: an effect that a handler starts takes its first step in this same pass.
        for (int i = 0; i < _effectMatchDelayList.Count;)
        {
            var effect = _effectMatchDelayList[i];
            // Each effect gets the whole dTime, including one started earlier in this same pass.
            advanceEffect(effect, dTime);
            // The index stays put after a removal because the next effect slides into the gap.
            // With A, B, C and B finishing at index 1, C moves to index 1 and is advanced next;
            // stepping on would skip its tick.
            if (effect.MatchComplete)
                _effectMatchDelayList.RemoveAt(i);
            else
                i++;
        }

        // Runs even when the list is empty, and is skipped when there is no drill control. An
        // effect added to the list from here waits for the next call for its first step.
        GameDirector.getInstance().getDrillControl()?.handleDrillMatchDelay(dTime);
    }

    /// <summary>
    /// DelayMatchType must agree with the effect's class, since each case casts to it and a
    /// mismatch throws. A new kind needs its own case: a kind without one is passed over silently,
    /// so no handler would complete it and it would stay in the list.
    /// </summary>
    private void advanceEffect(MatchEffectDelay effect, float dTime)
    {
        switch (effect.DelayMatchType)
        {
            case DelayMatch_Single:
                handleSingleDelayMatch((SingleMatchDelay)effect, dTime);
                break;
            case DelayMatch_Fish:
                handleFishDelayMatch((FishMatchDelay)effect, dTime);
                break;
            case DelayMatch_FishRound:
                handleFishRoundDelayMatch((FishRoundMatchDelay)effect, dTime);
                break;
            case DelayMatch_Vertical:
                handleVerticalDelayMatch((VerticalMatchDelay)effect, dTime);
                break;
            case DelayMatch_Horizontal:
                handleHorizontalDelayMatch((HorizontalMatchDelay)effect, dTime);
                break;
            case DelayMatch_Bomb:
                handleBombDelayMatch((BombMatchDelay)effect, dTime);
                break;
            case DelayMatch_LineWithLine:
                handleLineWithLineDelayMatch((LineWithLineMatchDelay)effect, dTime);
                break;
            case DelayMatch_BombWithLine:
                handleBombWithLineDelayMatch((BombWithLineMatchDelay)effect, dTime);
                break;
            case DelayMatch_BombWithBomb:
                handleBombWithBombDelayMatch((BombWithBombMatchDelay)effect, dTime);
                break;
            case DelayMatch_FishWithLine:
                handleFishWithLineDelayMatch((FishWithLineMatchDelay)effect, dTime);
                break;
            case DelayMatch_FishWithFish:
                handleFishWithFishDelayMatch((FishWithFishMatchDelay)effect, dTime);
                break;
            case DelayMatch_FishWithBomb:
                handleFishWithBombDelayMatch((FishWithBombMatchDelay)effect, dTime);
                break;
            // The three colour kinds are advanced by separate handler objects, not by methods of
            // this class.
            case DelayMatch_Color:
                matchHandlerColorWithNormal.handleColorDelayMatch((ColorMatchDelay)effect, dTime);
                break;
            case DelayMatch_ColorWithNormalEffect:
                matchHandlerColorWithEffect.handleColorWithNormalEffectDelayMatch(
                    (ColorWithNormalEffectDelay)effect, dTime);
                break;
            case DelayMatch_ColorWithColor:
                matchHandlerColorWithColor.handleColorWithColorDelayMatch((ColorWithColorMatchDelay)effect, dTime);
                break;
            case DelayMatch_JellyCakeBomb:
                handleJellyCakeBombDelayMatch((JellyCakeBombMatchDelay)effect, dTime);
                break;
            case DelayMatch_JellyBombBomb:
                handleJellyBombBombDelayMatch((JellyBombBombMatchDelay)effect, dTime);
                break;
            case DelayMatch_BalloonBomb:
                handleBalloonMatchDelayMatch((BalloonMatchDelay)effect, dTime);
                break;
            case DelayMatch_MagicStone:
                handleMagicStoneBombDelayMatch((MagicStoneMatchDelay)effect, dTime);
                break;
            case DelayMatch_BombProp:
                handleBombPropDelayMatch((BombPropMatchDelay)effect, dTime);
                break;
            case DelayMatch_RandomMatchProp:
                handleRandomMatchPropDelayMatch((RandomPropMatchDelay)effect, dTime);
                break;
        }
    }
}
