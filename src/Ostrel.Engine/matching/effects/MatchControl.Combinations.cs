/*
 * Plays out a swap of two lines or of two bombs. A start method spends and credits the pair, holds
 * the refill out of both cells, starts a delay effect and posts its message. The matching handler
 * then takes the elapsed time on each call until the effect is marked complete. The line pair
 * counts its own two steps, while the bomb pair leaves its steps to advanceAreaBlast.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Two of a kind swapped: two lines make a cross, and two bombs a larger blast.
public sealed partial class MatchControl
{
    /// <summary>
    /// Added to the horizontal line's first wait, so the pair's two cells stay locked for 0.2
    /// beyond the wait before that line first spreads.
    /// </summary>
    private const float CrossReleaseWait = 0.2f;

    public void swap_effectHorWithVerMatch(Pieces piecesA, Pieces piecesB, Pieces centerPieces)
    {
        spendCombinedPieces(piecesA, piecesB, EffectSwap_LineWithLine);
        creditCombination(piecesA, piecesB, EffectSwap_LineWithLine, Mission_SwapHorVer);

        var center = centerPieces.Cell;
        var other = (centerPieces == piecesA ? piecesB : piecesA).Cell;
        level.lockRefill(other);
        level.lockRefill(center);
        var cross = startEffect(new LineWithLineMatchDelay(center.column, center.row, other.column, other.row));

        // Lines of a combination post no start message of their own, so this one carries the four
        // ids that fireCross later gives them.
        var message = MsgFactory.NewMsgLineWithLineMatch(piecesA, piecesB, center.column, center.row);
        (message.left_id, message.right_id) = (cross.left_id, cross.right_id);
        (message.top_id, message.bottom_id) = (cross.top_id, cross.bottom_id);
        message.post();
    }

    public void handleLineWithLineDelayMatch(LineWithLineMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        // The step is compared before it is raised: 0 fires the cross and sets the next wait, and
        // 1 releases the cells.
        if (matchDelay.MatchStep++ == 0)
        {
            fireCross(matchDelay);
            matchDelay.DelayTime = Cof_HorizontalMatchWaitTime_1 + CrossReleaseWait;
        }
        else
        {
            level.unlockRefill(matchDelay.OtherCell);
            level.unlockRefill(matchDelay.Origin);
            matchDelay.MatchComplete = true;
        }
    }

    public void swap_effectBombWithBombMatch(Pieces piecesA, Pieces piecesB)
    {
        spendCombinedPieces(piecesA, piecesB, EffectSwap_BombWithBomb);
        bool foundJam = creditCombination(piecesA, piecesB, EffectSwap_BombWithBomb, Mission_SwapBombBomb);

        var (column, row) = piecesA.Cell;
        var blast = startEffect(
            new BombWithBombMatchDelay(column, row, piecesB.Column, piecesB.Row, Cof_BombWithBombWaitTime_1));
        level.lockRefill(blast.otherPos);
        level.lockRefill(blast.Origin);
        blast.StrikesInWaves = TwoBombsStrikeInWaves;
        listAreaCells(blast, Cof_Match_BombWithBomb_Range, spared: blast.otherPos);
        blast.matchInfo.attackJam = foundJam;

        MsgFactory.NewMsgBombWithBombMatch(piecesA, piecesB, column, row, blast.bombMatchList).post();
    }

    public void handleBombWithBombDelayMatch(BombWithBombMatchDelay matchDelay, float dTime)
    {
        advanceAreaBlast(matchDelay, dTime, Cof_BombWithBombGapTime, Cof_BombWithBombWaitTime_2);
        // Tied to completion, so that the lock taken at the start is given back once.
        if (matchDelay.MatchComplete)
            level.unlockRefill(matchDelay.otherPos);
    }

    private void fireCross(LineWithLineMatchDelay cross)
    {
        var (column, row) = cross.Origin;

        var across = effectHorizontalPiecesMatch(column, row, EffectSwap_LineWithLine, MatchWay_None);
        // The line still locks this cell, settles jam and strikes the fence there, but does not
        // strike the cell itself. If the other cell is one column to the right, the horizontal
        // line is the one that meets it.
        across.addNeedSkipPos(cross.OtherCell);
        (across.LeftUUID, across.RightUUID) = (cross.left_id, cross.right_id);

        var upright = effectVerticalPiecesMatch(column, row, EffectSwap_LineWithLine, MatchWay_None);
        upright.addNeedSkipPos(cross.OtherCell);
        (upright.TopUUID, upright.BottomUUID) = (cross.top_id, cross.bottom_id);
    }
}
