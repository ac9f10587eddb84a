/*
 * Plays out the swap of two colour bombs as a timed sequence. The swap method puts both bombs into
 * their match, settles mission and score, and registers a delay record that holds both cells. The
 * tick handler works from that record: each time the wait runs out it strikes the whole zone or
 * one more ring, and it ends the sequence once both halves of the ring have left the zone.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>Two swapped colour bombs hit every cell of the match zone, in growing rings or all at once.</summary>
public sealed class MatchHandlerColorWithColor(MatchDataPool level) : MatchHandlerBase(level)
{
    public void swapEffectColorWithEffectColorMatch(Pieces piecesA, Pieces piecesB)
    {
        const EffectSwapEnum swapType = EffectSwapEnum.EffectSwap_ColorWithColor;
        Engine.piecesIntoMatchOfSwapEffect(piecesA, MatchTypeEnum.MatchType_SwapEffect, swapType);
        Engine.piecesIntoMatchOfSwapEffect(piecesB, MatchTypeEnum.MatchType_SwapEffect, swapType);
        bool existJam = Engine.shareJam(piecesA, piecesB);
        Director.getMissionControl()
            .completeFixedTypeMission(MissionTypeEnum.Mission_SwapColorColor, piecesA.Column, piecesA.Row);
        Director.getScoreControl().swapEffectGetScore(swapType, piecesA, piecesB);

        var matchDelay = new ColorWithColorMatchDelay(
            piecesA.Column, piecesA.Row, piecesB.Column, piecesB.Row, Cof_ColorWithColorMatchWaitTime);
        Engine.increaseDelayMatch(matchDelay);
        matchDelay.matchInfo.attackJam = existJam;
        MsgFactory.NewMsgColorWithColorMatch(piecesA, piecesB).post();
    }

    public void handleColorWithColorDelayMatch(ColorWithColorMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        // This sweep takes in the bombs' own two cells, which the rings leave out because their
        // radius is MatchTimes + 1.
        if (TwoColourBombsStrikeAtOnce)
        {
            foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
                hit(new CoordinateInt(column, row), matchDelay);
            endSequence(matchDelay);
            return;
        }

        hitNextRing(matchDelay);
        if (matchDelay.completeA && matchDelay.completeB)
        {
            endSequence(matchDelay);
            return;
        }

        matchDelay.MatchTimes++;
        matchDelay.DelayTime = Cof_ColorWithColorMatchGapTime;
    }

    /// <summary>A ring has a half round each bomb: first the left or upper one, then the other.</summary>
    private void hitNextRing(ColorWithColorMatchDelay matchDelay)
    {
        // The other bomb's cell is taken as firstBomb - outward, so the two must be neighbours.
        // With bombs in columns 3 and 4 of a row, the first half grows left from 3 and the second
        // right from 4.
        var (firstBomb, outward) = matchDelay.horizontalRelation
            ? (new CoordinateInt(Math.Min(matchDelay.columnA, matchDelay.columnB), matchDelay.rowA), CoorDirection_Left)
            : (new CoordinateInt(matchDelay.columnA, Math.Max(matchDelay.rowA, matchDelay.rowB)), CoorDirection_Top);
        // The short circuit skips a half that has already left the zone, while the other goes on
        // alone.
        matchDelay.completeA = matchDelay.completeA || !hitHalfRing(firstBomb, outward, matchDelay);
        matchDelay.completeB = matchDelay.completeB || !hitHalfRing(firstBomb - outward, -outward, matchDelay);
    }

    /// <summary>Hits the half's far edge, then its two flanks. False when it lies wholly outside the zone.</summary>
    private bool hitHalfRing(CoordinateInt bomb, CoordinateInt outward, ColorWithColorMatchDelay matchDelay)
    {
        int radius = matchDelay.MatchTimes + 1;
        var (alongEdge, firstFlank) = matchDelay.horizontalRelation
            ? (CoorDirection_Top, CoorDirection_Top)
            : (CoorDirection_Right, CoorDirection_Left);

        bool anyInZone = false;
        // The edge has 2 * radius + 1 cells and the flanks add 2 * radius, so radius 1 tries 5
        // cells and radius 2 tries 9, none of them twice. The |= calls hit for each cell, where ||
        // would stop at the first one in the zone.
        for (int i = -radius; i <= radius; i++)
            anyInZone |= hit(bomb + outward * radius + alongEdge * i, matchDelay);
        for (int k = 0; k < radius; k++)
        {
            anyInZone |= hit(bomb + outward * k + firstFlank * radius, matchDelay);
            anyInZone |= hit(bomb + outward * k + firstFlank * -radius, matchDelay);
        }

        return anyInZone;
    }

    /// <summary>
    /// The result tells only whether the cell lies in the zone, so a strike that finds nothing
    /// there does not end the half early.
    /// </summary>
    private bool hit(CoordinateInt cell, ColorWithColorMatchDelay matchDelay)
    {
        if (!level.isInZone(cell))
            return false;
        Engine.strikeCellAndFences(matchDelay.matchInfo, cell);
        return true;
    }
}
