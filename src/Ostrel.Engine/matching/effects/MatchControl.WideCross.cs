/*
 * Runs the combination of a bomb and a line as one timed effect. The swap spends both pieces,
 * starts a BombWithLineMatchDelay, locks refill in the 3 x 3 block round the centre and posts a
 * message with the IDs of the lines to come. On later ticks handleBombWithLineDelayMatch fires the
 * rows, then the columns, then unlocks the block, with a wait before each step. A separate
 * countdown on the same record spreads jam over the block.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// A bomb swapped with a line: three rows, then three columns, through the centre.
public sealed partial class MatchControl
{
    /// <summary>
    /// Values of MatchStep, passed through in this order; a new record has to start at 0 for the
    /// rows to fire.
    /// </summary>
    private const int WideCrossRows = 0;
    private const int WideCrossColumns = 1;
    private const int WideCrossReleasing = 2;

    private const float WideCrossReleaseWait = 0.5f;

    /// <summary>A jam countdown below this has fired, which lets one that starts at 0 still fire once.</summary>
    private const float WideCrossJamSpent = -0.001f;

    private static readonly CoordinateInt[] WideCrossBlock =
    [
        new(0, 0), CoorDirection_Top, CoorDirection_Bottom, CoorDirection_Left, CoorDirection_Right,
        CoorDirection_TopLeft, CoorDirection_BottomLeft, CoorDirection_TopRight, CoorDirection_BottomRight,
    ];

    public void swap_effectBombWithHorVerMatch(Pieces bombPieces, Pieces otherPieces, Pieces centerPieces)
    {
        spendCombinedPieces(bombPieces, otherPieces, EffectSwap_BombWithLine);
        creditCombination(bombPieces, otherPieces, EffectSwap_BombWithLine, Mission_SwapBombHorVer);

        var center = centerPieces.Cell;
        // The swapped piece that is not at the centre. Its cell is kept in the record so that the
        // lines can skip it later.
        var other = (centerPieces == bombPieces ? otherPieces : bombPieces).Cell;
        var cross = startEffect(new BombWithLineMatchDelay(center.column, center.row, other.column, other.row));
        foreach (var offset in WideCrossBlock)
        {
            // The list takes all nine cells, but only those in the zone are locked: 4 of the 9
            // when the centre is in the corner of a rectangular zone. The release step repeats the
            // same test, so locks and unlocks stay paired.
            cross.centerRoundPosList.Add(center + offset);
            if (level.isInZone(center + offset))
                level.lockRefill(center + offset);
        }
        announceWideCross(cross, MsgFactory.NewMsgBombWithLineMatch(bombPieces, otherPieces, centerPieces));
    }

    public void handleBombWithLineDelayMatch(BombWithLineMatchDelay matchDelay, float dTime)
    {
        // Runs before the wait is tested, so the jam countdown also advances on ticks in which no
        // step fires.
        advanceWideCrossJam(matchDelay, dTime);
        if (!matchDelay.waitRunsOut(dTime))
            return;

        switch (matchDelay.MatchStep)
        {
            case WideCrossRows:
                fireWideCrossRows(matchDelay);
                (matchDelay.MatchStep, matchDelay.DelayTime) = (WideCrossColumns, Cof_BombWithLineWaitTime_2);
                break;
            case WideCrossColumns:
                fireWideCrossColumns(matchDelay);
                (matchDelay.MatchStep, matchDelay.DelayTime) = (WideCrossReleasing, WideCrossReleaseWait);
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

    /// <summary>
    /// Sends the line IDs before any line exists. The fire methods later give the same IDs to the
    /// real lines, so the pairing of fields here must match theirs. A line that would start outside
    /// the zone is announced but not fired.
    /// </summary>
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
        // Tested only on the tick that crosses the limit. From 0 with a dTime of 0.02 the
        // countdown becomes -0.02 and fires, and the next tick returns above. If the centre holds
        // no jam at that moment, none is spread later.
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
            // With the centre in row 4, offsets -1, 0 and +1 give rows 3, 4 and 5, from bottom to
            // top.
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
            // With the centre at (4, 4), offset -1 starts the column at (3, 4) and makes it skip
            // (3, 5) and (3, 3). The middle column skips no corners, as it passes through none.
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

    /// <summary>
    /// Ties a line to the cross: it passes over the cells of the two swapped pieces, which were
    /// spent at the start, and shares its match ID with the other lines of its direction.
    /// </summary>
    private static void joinWideCross(BombWithLineMatchDelay cross, LineMatchDelay line, ulong matchID)
    {
        line.addNeedSkipPos(cross.Origin);
        line.addNeedSkipPos(cross.OtherCell);
        line.setEliminateMatchID(matchID);
    }
}
