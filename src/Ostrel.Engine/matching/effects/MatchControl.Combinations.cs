using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// The combinations of lines and bombs: a cross, a cross three cells wide, and a larger blast.
public sealed partial class MatchControl
{
    private const float CrossReleaseWait = 0.2f;
    private const float WideCrossReleaseWait = 0.5f;

    /// <summary>A jam countdown below this has fired, which lets one that starts at 0 still fire once.</summary>
    private const float WideCrossJamSpent = -0.001f;

    private static readonly CoordinateInt[] WideCrossBlock =
    [
        new(0, 0), CoorDirection_Top, CoorDirection_Bottom, CoorDirection_Left, CoorDirection_Right,
        CoorDirection_TopLeft, CoorDirection_BottomLeft, CoorDirection_TopRight, CoorDirection_BottomRight,
    ];

    public void swap_effectHorWithVerMatch(Pieces piecesA, Pieces piecesB, Pieces centerPieces)
    {
        spendCombinedPieces(piecesA, piecesB, EffectSwap_LineWithLine);
        creditCombination(piecesA, piecesB, EffectSwap_LineWithLine, Mission_SwapHorVer);

        var center = centerPieces.Cell;
        var other = (centerPieces == piecesA ? piecesB : piecesA).Cell;
        level.lockRefill(other);
        level.lockRefill(center);
        var cross = startEffect(new LineWithLineMatchDelay(center.column, center.row, other.column, other.row));

        var message = MsgFactory.NewMsgLineWithLineMatch(piecesA, piecesB, center.column, center.row);
        (message.left_id, message.right_id) = (cross.left_id, cross.right_id);
        (message.top_id, message.bottom_id) = (cross.top_id, cross.bottom_id);
        message.post();
    }

    public void handleLineWithLineDelayMatch(LineWithLineMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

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

    public void swap_effectBombWithHorVerMatch(Pieces bombPieces, Pieces otherPieces, Pieces centerPieces)
    {
        spendCombinedPieces(bombPieces, otherPieces, EffectSwap_BombWithLine);
        creditCombination(bombPieces, otherPieces, EffectSwap_BombWithLine, Mission_SwapBombHorVer);

        var center = centerPieces.Cell;
        var other = (centerPieces == bombPieces ? otherPieces : bombPieces).Cell;
        var cross = startEffect(new BombWithLineMatchDelay(center.column, center.row, other.column, other.row));
        foreach (var offset in WideCrossBlock)
        {
            cross.centerRoundPosList.Add(center + offset);
            if (level.isInZone(center + offset))
                level.lockRefill(center + offset);
        }
        announceWideCross(cross, MsgFactory.NewMsgBombWithLineMatch(bombPieces, otherPieces, centerPieces));
    }

    public void handleBombWithLineDelayMatch(BombWithLineMatchDelay matchDelay, float dTime)
    {
        advanceWideCrossJam(matchDelay, dTime);
        if (!matchDelay.waitRunsOut(dTime))
            return;

        switch (matchDelay.MatchStep)
        {
            case 0:
                fireWideCrossRows(matchDelay);
                (matchDelay.MatchStep, matchDelay.DelayTime) = (1, Cof_BombWithLineWaitTime_2);
                break;
            case 1:
                fireWideCrossColumns(matchDelay);
                (matchDelay.MatchStep, matchDelay.DelayTime) = (2, WideCrossReleaseWait);
                break;
            default:
                foreach (var cell in matchDelay.centerRoundPosList)
                {
                    if (level.isInZone(cell))
                        level.unlockRefill(cell);
                }
                matchDelay.MatchComplete = true;
                break;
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
        if (matchDelay.MatchComplete)
            level.unlockRefill(matchDelay.otherPos);
    }

    private void fireCross(LineWithLineMatchDelay cross)
    {
        var (column, row) = cross.Origin;

        var across = effectHorizontalPiecesMatch(column, row, EffectSwap_LineWithLine, MatchWay_None);
        across.addNeedSkipPos(cross.OtherCell);
        (across.LeftUUID, across.RightUUID) = (cross.left_id, cross.right_id);

        var upright = effectVerticalPiecesMatch(column, row, EffectSwap_LineWithLine, MatchWay_None);
        upright.addNeedSkipPos(cross.OtherCell);
        (upright.TopUUID, upright.BottomUUID) = (cross.top_id, cross.bottom_id);
    }

    private static void announceWideCross(BombWithLineMatchDelay cross, MsgBombWithLineMatch message)
    {
        (message.centerColumn, message.centerRow) = cross.Origin;
        (message.left_1_id, message.right_1_id) = (cross.left_1_id, cross.right_1_id);
        (message.left_2_id, message.right_2_id) = (cross.left_2_id, cross.right_2_id);
        (message.left_3_id, message.right_3_id) = (cross.left_3_id, cross.right_3_id);
        (message.top_1_id, message.bottom_1_id) = (cross.top_1_id, cross.bottom_1_id);
        (message.top_2_id, message.bottom_2_id) = (cross.top_2_id, cross.bottom_2_id);
        (message.top_3_id, message.bottom_3_id) = (cross.top_3_id, cross.bottom_3_id);
        message.post();
    }

    private void advanceWideCrossJam(BombWithLineMatchDelay cross, float dTime)
    {
        if (cross.centerRoundMatchRemainTime <= WideCrossJamSpent)
            return;
        cross.centerRoundMatchRemainTime -= dTime;
        if (cross.centerRoundMatchRemainTime <= WideCrossJamSpent && level.holdsJam(cross.Origin))
            tryCreateJamWithPos(cross.centerRoundPosList);
    }

    // The three rows are one match event, and so are the three columns.
    private void fireWideCrossRows(BombWithLineMatchDelay cross)
    {
        ulong matchID = MatchUUIDCreator.getInstance().getUUID();
        fireRow(-1, cross.left_1_id, cross.right_1_id);
        fireRow(0, cross.left_2_id, cross.right_2_id);
        fireRow(+1, cross.left_3_id, cross.right_3_id);

        void fireRow(int offset, ulong leftId, ulong rightId)
        {
            var origin = cross.Origin + CoorDirection_Top * offset;
            if (!level.isInZone(origin))
                return;
            var line = effectHorizontalPiecesMatch(origin.column, origin.row, EffectSwap_BombWithLine, MatchWay_None);
            joinWideCross(cross, line, matchID);
            (line.LeftUUID, line.RightUUID) = (leftId, rightId);
        }
    }

    private void fireWideCrossColumns(BombWithLineMatchDelay cross)
    {
        ulong matchID = MatchUUIDCreator.getInstance().getUUID();
        fireColumn(-1, cross.top_1_id, cross.bottom_1_id);
        fireColumn(0, cross.top_2_id, cross.bottom_2_id);
        fireColumn(+1, cross.top_3_id, cross.bottom_3_id);

        void fireColumn(int offset, ulong topId, ulong bottomId)
        {
            var origin = cross.Origin + CoorDirection_Right * offset;
            if (!level.isInZone(origin))
                return;
            var line = effectVerticalPiecesMatch(origin.column, origin.row, EffectSwap_BombWithLine, MatchWay_None);
            joinWideCross(cross, line, matchID);
            (line.TopUUID, line.BottomUUID) = (topId, bottomId);

            // The rows have already hit the corners of the block.
            if (offset != 0 && level.isInZone(origin + CoorDirection_Top))
                line.addNeedSkipPos(origin + CoorDirection_Top);
            if (offset != 0 && level.isInZone(origin + CoorDirection_Bottom))
                line.addNeedSkipPos(origin + CoorDirection_Bottom);
        }
    }

    private static void joinWideCross(BombWithLineMatchDelay cross, LineMatchDelay line, ulong matchID)
    {
        line.addNeedSkipPos(cross.Origin);
        line.addNeedSkipPos(cross.OtherCell);
        line.setEliminateMatchID(matchID);
    }
}
