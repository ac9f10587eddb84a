/*
 * Carries a hit on a piece through its cell, from the cover above it to the floor below.
 * tryMakePiecesMatch goes through hitPiecesAndItems, where a shielding cover takes the hit, or
 * else piecesIntoMatchStart and then hitFloor do. piecesIntoMatchStart opens a gift, takes one
 * level or starts the match, then scores the hit; called directly, it ignores the cover. Hits that
 * spread are not applied here but queued in effectRoundRecordList, as the records
 * EliminateEffectRoundControl works from.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.MatchState;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// A hit on a piece: what shields it, what it does to the piece, and what it earns.
public sealed partial class MatchControl
{
    /// <summary>Hits a piece together with the items over and under it.</summary>
    /// <returns>The last item that was asked to take the hit, whether or not it did.</returns>
    public ItemBase? tryMakePiecesMatch(Pieces? pieces, MatchInfoDef matchInfo) =>
        pieces is null ? null : hitPiecesAndItems(pieces, matchInfo, sparePieces: false);

    /// <summary>Uses up a special piece in a combination: it matches without firing its own effect.</summary>
    public void piecesIntoMatchOfSwapEffect(Pieces pieces, MatchTypeEnum matchType, EffectSwapEnum effectSwapType) =>
        tryMakePiecesMatch(pieces, new MatchInfoDef(matchType, MatchWay_SwapEffect, effectSwapType));

    /// <summary>Hits the piece alone, whatever lies over it.</summary>
    public void piecesIntoMatchStart(Pieces pieces, MatchInfoDef matchInfo)
    {
        if (!isOpenToHit(pieces, matchInfo))
            return;

        // The order matters: a gift never loses a level or enters the matching state, and a drill
        // skips the one-level step, so it takes an obstacle at level 3 straight to 0.
        if (pieces.EffectType == PiecesEffect_Gift)
            openGift(pieces);
        else if (hasLevelToSpare(pieces) && matchInfo.matchType != MatchType_Drill)
            takeOneLevel(pieces);
        else
            startMatching(pieces, matchInfo);

        // A special piece used up in a combination stays off this list, since its own effect must
        // not fire.
        if (pieces.couldSwapMatchDirectly() && matchInfo.matchWay != MatchWay_SwapEffect)
            effectPiecesMatchRecordList.Add(pieces);

        GameDirector.getInstance().getScoreControl().singlePiecesMatchGetScore(matchInfo, pieces);

        // A chain counts and announces its pieces all together.
        if (matchInfo.matchType != MatchType_Normal)
            reportSingleHit(pieces, matchInfo);

        leaveAutoMatchQueue(pieces);
    }

    private ItemBase? hitPiecesAndItems(Pieces pieces, MatchInfoDef matchInfo, bool sparePieces)
    {
        bool automatic = matchInfo.matchWay == MatchWay_Auto;
        // The effect lock turns away everything but chains and automatic hits. A hit from a
        // neighbouring chain is MatchType_NormalRound, not MatchType_Normal, so the lock stops it
        // too.
        if (!isOpenToHit(pieces, matchInfo)
            || (pieces.isBeEffectMatchLocked() && matchInfo.matchType != MatchType_Normal && !automatic))
        {
            return null;
        }

        var (column, row) = pieces.Cell;
        var stack = level._items[column, row];
        ItemBase? asked = null;

        if (stack.topOrderItem is { } top && shieldsPieces(top, matchInfo))
        {
            itemIntoMatchStart(top, matchInfo);
            asked = top;
        }

        // An automatic hit goes on to the piece and floor even after the cover has taken it; any
        // other hit ends at a shielding cover.
        if (asked is null || automatic)
        {
            // A piece that is combining or spared is skipped, but the floor under it can still be
            // hit.
            if (!pieces.BeInCombining && !sparePieces)
            {
                piecesIntoMatchStart(pieces, matchInfo);
                noteLiquoriceHit(pieces, matchInfo);
            }

            // With both a cover and a floor hit by an automatic match, the floor replaces the
            // cover as the result; without a floor hit, the cover is kept.
            if (!shieldsFloor(pieces))
                asked = hitFloor(stack, matchInfo) ?? asked;

            if (pieces.PiecesType == PiecesType_Balloon && matchInfo.matchType != MatchType_Normal)
                createBalloonBombMatch(pieces, 0);
        }

        // This stands outside the block above, so a piece whose cover absorbed the hit still
        // passes it on to the neighbours.
        if (passesHitOn(pieces) && reachesNeighbours(matchInfo))
        {
            effectRoundRecordList.Add(
                new EffectRoundRecord(column, row, matchInfo.matchType, pieces.PiecesType, matchInfo.matchUUID));
        }

        return asked;
    }

    private ItemBase? hitFloor(MatchItem stack, MatchInfoDef matchInfo)
    {
        // A floor already matching is left alone, and a ceramic tile ignores chains but not
        // effects.
        if (stack.bottomOrderItem is not { MatchState: MatchState_None } floor
            || (floor.ElementType == MyElement.Ele_CeramicTile && matchInfo.matchType == MatchType_Normal))
        {
            return null;
        }

        itemIntoMatchStart(floor, matchInfo);
        return floor;
    }

    private void noteLiquoriceHit(Pieces pieces, MatchInfoDef matchInfo)
    {
        if (pieces.PiecesType == PiecesType_Liquorice && matchInfo.matchType == MatchType_NormalRound
            && isFirstNormalMatch && ClearedLiquoricePausesDrops)
        {
            level.HavePiecesObstacleMatched = true;
        }
    }

    private void openGift(Pieces gift)
    {
        // A gift skips the matching state and its timer, and waits in the list to be handled.
        gift.MatchState = MatchState_MatchOver;
        level.giftPiecesMatchNoneHandleList.Add(gift);
    }

    private void takeOneLevel(Pieces pieces)
    {
        bool isDice = pieces.EffectType == PiecesEffect_Dice;
        pieces.changePiecesLevel(pieces.ItemLevel - 1);
        // The recovery state closes the piece to further hits, except a drill's. MatchState is not
        // touched here, which is how reportSingleHit tells a lost level from a finished piece.
        pieces.MatchRecoverState = MatchRecoverState.MatchRecover_Ing;
        pieces.MatchRecoverTime = isDice ? Cof_MatchRecoverTime_Dice : Cof_MatchRecoverTime_Walnut;
        if (!isDice)
            return;

        var nextColour = level.randomGetPiecesType(false, pieces.PiecesType);
        if (isColour(nextColour))
            pieces.DiceChangeType = nextColour;
    }

    private static void startMatching(Pieces pieces, MatchInfoDef matchInfo)
    {
        bool twoColorBombs = matchInfo.matchWay == MatchWay_SwapEffect
            && matchInfo.effectSwapType == EffectSwapEnum.EffectSwap_ColorWithColor;
        pieces.ItemLevel = 0;
        pieces.MatchState = MatchState_Matching;
        pieces.MatchProcessTime = twoColorBombs ? Cof_ColorWithColorMatchTime : Cof_PiecesMatchNeedTime;
    }

    private static void reportSingleHit(Pieces pieces, MatchInfoDef matchInfo)
    {
        // A piece that only lost a level is still in MatchState_None, so it counts towards no
        // mission or collection yet, though its hit is still announced below.
        if (pieces.MatchState != MatchState_None)
        {
            var director = GameDirector.getInstance();
            director.getMissionControl().completeNormalPiecesCollectMission(pieces, null, (int)matchInfo.matchWay);
            director.completeMatchCollectPieces(pieces);
            director.getCustomMarkControl()?.tryCollectMarkWithFixedPieces(
                pieces, CustomMarkCollectTypeEnum.CustomMarkCollect_SingleMatch);
        }

        // Combinations and colour bombs have messages of their own.
        if (matchInfo.matchWay != MatchWay_SwapEffect && pieces.EffectType != PiecesEffect_Color)
            MsgFactory.NewMsgPiecesMatch(pieces, matchInfo.matchType, matchInfo.matchWay).post();
    }

    /// <summary>Nothing is hit twice, and only a drill cuts a recovery short.</summary>
    private static bool isOpenToHit(BlockBase block, MatchInfoDef matchInfo) =>
        block.isMatchStateNone() && (block.isMatchRecoverStateNone() || matchInfo.matchType == MatchType_Drill);

    /// <summary>Whether a colour draw gave a colour: it answers below zero when there is none to give.</summary>
    private static bool isColour(PiecesType drawn) => drawn > PiecesType_None;

    /// <summary>
    /// The last level is never spared: an obstacle at level 3 goes to 2, then 1, and the third hit
    /// starts its match.
    /// </summary>
    private static bool hasLevelToSpare(Pieces pieces) =>
        pieces.ItemLevel > 1 && (pieces.isObstaclePieces() || pieces.EffectType == PiecesEffect_Dice);

    // A cover laid with no level never breaks. If it shielded from chains too, one under it would match for ever.
    private static bool shieldsPieces(ItemBase cover, MatchInfoDef matchInfo) =>
        cover.isMatchStateNone() && (cover.ItemLevel > 0 || matchInfo.matchType != MatchType_Normal);

    private static bool shieldsFloor(Pieces pieces) =>
        pieces.isObstaclePieces() || pieces.PiecesType == PiecesType_Coin;

    private static bool passesHitOn(Pieces pieces) =>
        !shieldsFloor(pieces) && pieces.PiecesType != PiecesType_Balloon
        && pieces.EffectType is not (PiecesEffect_Fish or PiecesEffect_Bomb);

    /// <summary>
    /// MatchType_EffectRound and MatchType_NormalRound are absent, so being hit as a neighbour does
    /// not by its type spread to further neighbours; adding them would let one hit run from cell to
    /// cell. A hammer spreads whatever its type.
    /// </summary>
    private static bool reachesNeighbours(MatchInfoDef matchInfo) =>
        matchInfo.matchWay == MatchWay_HammerProp
        || matchInfo.matchType is MatchType_Horizontal or MatchType_Vertical or MatchType_Fish or MatchType_FishRound
            or MatchType_Bomb or MatchType_Color or MatchType_BombWithBomb or MatchType_Balloon
            or MatchType_MagicStone or MatchType_MagicBox;
}
