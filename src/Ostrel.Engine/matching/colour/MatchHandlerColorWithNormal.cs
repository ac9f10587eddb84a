/*
 * Runs a colour bomb against one colour in timed steps that share a ColorMatchDelay record.
 * Starting the bomb locks each aimable piece of the colour and stores it by id; the tick handler
 * then touches the targets in turn, may let them join ordinary matches again, and finally releases
 * and hits them together. Pieces are looked up again by id at each step, since a target can leave
 * the board or begin to match between ticks. The protected helpers are also the building blocks
 * for a subclass that gathers its targets differently.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>A first-generation colour bomb against plain pieces: it takes all its targets at once.</summary>
public class MatchHandlerColorWithNormal(MatchDataPool level) : MatchHandlerBase(level)
{
    private const int Revealing = 0;
    private const int Reenabling = 1;
    private const int Hitting = 2;

    public virtual void swapEffectColorWithNormalMatch(
        Pieces colorPieces, Pieces normalPieces, PiecesType aimPiecesType)
    {
        const EffectSwapEnum swapType = EffectSwapEnum.EffectSwap_ColorWithNormal;
        Engine.piecesIntoMatchOfSwapEffect(colorPieces, MatchTypeEnum.MatchType_SwapEffect, swapType);
        // This comes before the record is made, because startRecord reads from the board whether
        // the bomb's cell holds jam.
        Engine.shareJam(colorPieces, normalPieces);
        Director.getScoreControl().swapEffectGetScore(swapType, colorPieces, null);
        effectColorPiecesMatch(colorPieces, aimPiecesType);
    }

    /// <summary>Starts a colour bomb against a colour, or against none. The caller holds the swap lock.</summary>
    public virtual void effectColorPiecesMatch(Pieces colorPieces, PiecesType piecesType)
    {
        // A colour with no aimable piece leaves this list empty. The record is started all the
        // same, and the handler ends it after the first wait, which also gives back the caller's
        // swap lock.
        List<RecordColorMatch> targets = [];
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (aimableAt(column, row, piecesType) is not { } pieces)
                continue;
            targets.Add(recordOf(pieces));
            lockTarget(pieces, Cof_ColorEffectMatchForbidTargetBeMatch);
        }

        startRecord(colorPieces, piecesType, targets, Cof_ColorEffectMatchWaitTime_1);
        var message = MsgFactory.NewMsgColorMatch(colorPieces, targets);
        message.targetPiecesType = piecesType;
        message.post();
        holdBombFor(colorPieces, targets.Count);
    }

    public virtual void handleColorDelayMatch(ColorMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        // An empty list must end here, because revealTargets indexes the list before it checks for
        // the last entry.
        if (matchDelay.willMatchRecordList.Count == 0)
        {
            Engine.releaseAimColour(matchDelay.PiecesType);
            endSequence(matchDelay);
        }
        else if (matchDelay.matchStep == Revealing)
        {
            revealTargets(matchDelay);
        }
        else if (matchDelay.matchStep == Reenabling && Cof_ColorEffectMatchCombineEnable)
        {
            // The hit is left to a later call, so targets can be taken by ordinary matches in
            // between. With the combine setting off, this step is skipped and the same call goes
            // straight to the hit.
            reenableTargets(matchDelay);
            matchDelay.matchStep = Hitting;
        }
        else
        {
            // The flag must be the one passed to lockTarget, or the effect locks taken and given
            // back would not balance.
            var hit = hitTargets(matchDelay, Cof_ColorEffectMatchForbidTargetBeMatch);
            Engine.releaseAimColour(matchDelay.PiecesType);
            MsgFactory.NewMsgColorMatchEnd(matchDelay.ColorPiecesID, hit).post();
            endSequence(matchDelay);
        }
    }

    /// <summary>
    /// checkIndex lives in the record, so each call resumes where the last one stopped. With three
    /// targets and a gap above ShortestWait, three calls touch one each and the third moves on to
    /// Reenabling; with a shorter gap, one call touches all three. A target that has gone still
    /// uses up its turn.
    /// </summary>
    private void revealTargets(ColorMatchDelay matchDelay)
    {
        var targets = matchDelay.willMatchRecordList;
        while (true)
        {
            bool isLast = matchDelay.checkIndex == targets.Count - 1;
            if (idlePieces(targets[matchDelay.checkIndex].piecesID) is { } pieces)
            {
                bool beCovered = reach(pieces, matchDelay);
                var message = MsgFactory.NewMsgColorMatchInProcess(pieces, beCovered);
                message.colorPiecesID = matchDelay.ColorPiecesID;
                message.isTheLastOne = isLast;
                message.post();
            }

            matchDelay.checkIndex++;
            if (isLast)
            {
                matchDelay.matchStep = Reenabling;
                float wait = Cof_ColorEffectMatchWaitTime_2;
                matchDelay.DelayTime = wait > ShortestWait ? wait : 0;
                return;
            }

            if (Cof_ColorEffectMatchEachWaitTime > ShortestWait)
            {
                matchDelay.DelayTime = Cof_ColorEffectMatchEachWaitTime;
                return;
            }
        }
    }

    /// <summary>
    /// The last argument notes whether the target is covered at the time of recording; reach looks
    /// at the cover afresh.
    /// </summary>
    private protected RecordColorMatch recordOf(Pieces target) =>
        new(target.Column, target.Row, target.ObjUUID, coverOf(target) != null);

    /// <summary>
    /// The record is returned so that a caller can add to it, such as the bomb piece itself.
    /// </summary>
    private protected ColorMatchDelay startRecord(
        Pieces colorPieces, PiecesType colour, List<RecordColorMatch> targets, float firstWait)
    {
        var (column, row) = colorPieces.Cell;
        var matchDelay = new ColorMatchDelay(column, row, colour, colorPieces.ObjUUID, targets, firstWait);
        Engine.increaseDelayMatch(matchDelay);
        matchDelay.matchInfo.attackJam = level.holdsJam(colorPieces.Cell);
        return matchDelay;
    }

    /// <summary>Touches a target: brings its jam and swats its fly. True when a cover still shields it.</summary>
    private protected bool reach(Pieces target, ColorMatchDelay matchDelay)
    {
        carryJamTo(target, matchDelay);
        if (coverOf(target) is { ElementType: MyElement.Ele_Fly })
            Engine.tryMatchFlyAtColumnRow(target.Column, target.Row, matchDelay.matchInfo);
        target.BeColorEffectHit = true;
        // The cover is read again because the fly match above may have changed it. A cover that
        // has begun to match no longer counts as a shield.
        return coverOf(target) is { MatchState: MatchState.MatchState_None };
    }

    /// <summary>
    /// Only ordinary matching comes back here; the drop and swap locks stay until hitTargets. A
    /// target that begins to match before then is passed over there, because idlePieces no longer
    /// returns it.
    /// </summary>
    private protected void reenableTargets(ColorMatchDelay matchDelay)
    {
        foreach (var target in matchDelay.willMatchRecordList)
        {
            if (level.getPiecesWithID(target.piecesID) is { } pieces)
                pieces.NormalMatchEnable = true;
        }
    }

    /// <summary>Releases and hits every target that is still there, and returns their ids.</summary>
    private protected List<ulong> hitTargets(ColorMatchDelay matchDelay, bool lockedAgainstEffects)
    {
        var ids = new List<ulong>(matchDelay.willMatchRecordList.Count);
        foreach (var target in matchDelay.willMatchRecordList)
        {
            if (idlePieces(target.piecesID) is not { } pieces)
                continue;

            ids.Add(target.piecesID);
            // The release comes before the combining check, so a piece that is being combined gets
            // its locks back too, and its id is returned although it is not hit.
            releaseTarget(pieces, lockedAgainstEffects);
            if (!pieces.BeInCombining)
                Engine.tryMakePiecesMatch(pieces, matchDelay.matchInfo);
            // A piece that did not begin to match stays in play, so the mark that reach set on it
            // is cleared.
            if (pieces.MatchState == MatchState.MatchState_None)
                pieces.BeColorEffectHit = false;
        }

        return ids;
    }
}
