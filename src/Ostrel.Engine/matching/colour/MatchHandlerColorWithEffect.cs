using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>
/// A first-generation colour bomb swapped with a line, bomb or fish: every piece of one colour becomes that special
/// piece, and they fire one by one from the automatic-match queue.
/// </summary>
public class MatchHandlerColorWithEffect(MatchDataPool level) : MatchHandlerBase(level)
{
    /// <summary>A gap so long that the automatic-match queue waits until the sequence sets another.</summary>
    private protected const float QueueHeld = 999999f;

    public virtual void swapEffectColorWithEffectMatch(
        Pieces colorPieces, Pieces otherPieces, PiecesType aimPiecesType, Pieces dragPieces)
    {
        bool existJamCreate = Engine.shareJam(colorPieces, otherPieces);
        var (swapType, mission) = otherPieces.EffectType switch
        {
            PiecesEffect_Fish => (EffectSwap_ColorWithFish, MissionTypeEnum.Mission_SwapColorFish),
            PiecesEffect_Vertical => (EffectSwap_ColorWithVer, MissionTypeEnum.Mission_SwapColorHorVer),
            PiecesEffect_Horizontal => (EffectSwap_ColorWithHor, MissionTypeEnum.Mission_SwapColorHorVer),
            PiecesEffect_Bomb => (EffectSwap_ColorWithBomb, MissionTypeEnum.Mission_SwapColorBomb),
            _ => (EffectSwap_None, MissionTypeEnum.Mission_None),
        };

        Engine.piecesIntoMatchOfSwapEffect(colorPieces, MatchTypeEnum.MatchType_SwapEffect, swapType);
        Director.getMissionControl().completeFixedTypeMission(mission, colorPieces.Column, colorPieces.Row);
        Director.getScoreControl().swapEffectGetScore(swapType, colorPieces, null);
        handleColorWithEffectMakeMatchDelay(colorPieces, otherPieces, aimPiecesType, swapType, existJamCreate);
    }

    public virtual void handleColorWithEffectMakeMatchDelay(
        Pieces colorPieces, Pieces otherPieces, PiecesType aimPiecesType, EffectSwapEnum swapType, bool existJamCreate)
    {
        List<Pieces> targets = [otherPieces];
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (aimableAt(column, row, aimPiecesType) is { } pieces
                && pieces != otherPieces
                && pieces != colorPieces
                && suits(pieces, otherPieces.EffectType))
            {
                targets.Add(pieces);
            }
        }

        foreach (var pieces in targets)
            lockTarget(pieces, Cof_ColorEffectMatchForbidTargetBeMatch);

        var matchDelay = new ColorWithNormalEffectDelay(swapType, colorPieces.ObjUUID, targets, aimPiecesType);
        Engine.increaseDelayMatch(matchDelay);
        matchDelay.matchInfo.attackJam = existJamCreate;

        var message = MsgFactory.NewMsgColorWithNormalEffectMatch(colorPieces, otherPieces, targets);
        message.targetPiecesType = aimPiecesType;
        message.post();
        holdBombFor(colorPieces, targets.Count);
        Engine.AutoMatchTimeGap = QueueHeld;
    }

    /// <summary>A target either can become the swapped special or is one of its kind already.</summary>
    private static bool suits(Pieces target, PiecesEffectType swapped) => swapped switch
    {
        PiecesEffect_Vertical or PiecesEffect_Horizontal =>
            target.couldBeCombine() || target.EffectType is PiecesEffect_Vertical or PiecesEffect_Horizontal,
        PiecesEffect_Fish or PiecesEffect_Bomb => target.couldBeCombine() || target.EffectType == swapped,
        _ => false,
    };

    public virtual void handleColorWithNormalEffectDelayMatch(ColorWithNormalEffectDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        var targets = matchDelay.piecesRecrodList;
        while (true)
        {
            var pieces = targets[matchDelay.checkIndex];
            bool isLast = matchDelay.checkIndex == targets.Count - 1;
            bool willAutoMatch = reach(pieces, matchDelay, Cof_ColorEffectMatchForbidTargetBeMatch);
            var message = MsgFactory.NewMsgColorWithNormalEffectMatchInProcess(pieces, willAutoMatch);
            message.colorPiecesID = matchDelay.ColorPiecesID;
            message.isTheLastOne = isLast;
            message.post();

            matchDelay.checkIndex++;
            if (isLast)
            {
                Engine.AutoMatchTimeGap = Cof_EffectColorWithEffectWaitTime_2;
                endSequence(matchDelay);
                Engine.releaseAimColour(matchDelay.aimPiecesType);
                return;
            }

            if (Cof_EffectColorWithEffectEachWaitTime > ShortestWait)
            {
                matchDelay.DelayTime = Cof_EffectColorWithEffectEachWaitTime;
                return;
            }
        }
    }

    /// <summary>Converts and queues a target (true), or lets it go (false). A queued piece stays locked.</summary>
    private protected bool reach(Pieces target, ColorWithNormalEffectDelay matchDelay, bool lockedAgainstEffects)
    {
        carryJamTo(target, matchDelay);

        // A target that another effect has taken meanwhile could never fire from the queue, and the turn would wait
        // for it. Its cover and conversion come first all the same, so seeded games keep their draws.
        if (!convertThroughCover(target, matchDelay.EffectSwapType) || idlePieces(target.ObjUUID) == null)
        {
            releaseTarget(target, lockedAgainstEffects);
            return false;
        }

        queue(target);
        return true;
    }

    private protected static void queue(Pieces pieces)
    {
        pieces.BeColorEffectHit = true;
        Engine.piecesIntoAutoMatch(pieces);
    }

    /// <summary>A cover takes the hit first. True when the piece under it is converted and free to fire.</summary>
    private bool convertThroughCover(Pieces target, EffectSwapEnum swapType)
    {
        if (coverOf(target) is not { } cover || !cover.itemNeedEffectMatch())
        {
            convert(target, swapType);
            return true;
        }

        Engine.itemIntoMatchStart(cover, new MatchInfoDef(MatchTypeEnum.MatchType_Color));
        if (Cof_ColorWithNormalEffectBreakWithTopEle)
            return false;
        convert(target, swapType);
        return cover.ItemLevel <= 0;
    }

    private static void convert(Pieces target, EffectSwapEnum swapType)
    {
        if (!target.couldBeCombine())
            return;

        target.changePiecesEffect(swapType switch
        {
            EffectSwap_ColorWithHor or EffectSwap_ColorWithVer =>
                MatchDataPool.Random() % 100 < 50 ? PiecesEffect_Horizontal : PiecesEffect_Vertical,
            EffectSwap_ColorWithBomb => PiecesEffect_Bomb,
            EffectSwap_ColorWithFish => PiecesEffect_Fish,
            _ => target.EffectType,
        });
        Director.getCustomMarkControl()?.tryCollectMarkWithFixedPieces(
            target, CustomMarkCollectTypeEnum.CustomMarkCollect_ColorEffectChange);
    }
}
