/*
 * Counts down the match, recovery and combining time of pieces and items, and tells whether the
 * board has come to rest. The frame update runs updateElementMatchState before it fires any new
 * work, so what a later step of that frame sets matching is first timed here in the next tick. The
 * combining countdown runs near the end of the same frame, and only where the configuration asks
 * for it. handleComplete relies on isBoardIdle, which reads the same states without changing them.
 */
using Ostrel.Board;
using static Ostrel.Board.MatchRecoverState;
using static Ostrel.Board.MatchState;

namespace Ostrel.Matching;

// The life of a match: idle, matching, over, gone. These passes run every tick, so they read the grids directly.
// They cover the whole board, because a match can reach beyond the zone: into a large element across its edge, the
// rest of a group, or a piece that has fallen out of it. Left alone, those would never recover or go.
public sealed partial class MatchControl
{
    private void updateElementMatchState(float dTime)
    {
        var board = level._chessBoard;
        var stacks = level._items;
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            if (board[column, row] is { } pieces && isBusy(pieces))
                updatePiecesMatchState(pieces, dTime);

            var stack = stacks[column, row];
            if (stack.bottomOrderItem is { } bottom)
                updateItemMatchState(bottom, stack, dTime);
            if (stack.piecesOrderItem is { } blocker)
                updateItemMatchState(blocker, stack, dTime);
            if (stack.topOrderItem is { } top)
                updateItemMatchState(top, stack, dTime);
        }
    }

    /// <summary>
    /// One branch runs per tick, and recovery comes first: a piece that is recovering neither
    /// advances its match nor counts down to deletion.
    /// </summary>
    private void updatePiecesMatchState(Pieces pieces, float dTime)
    {
        // The other clocks stand still until updatePiecesCombineState clears this flag, so they
        // resume in the tick after.
        if (pieces.BeInCombining)
            return;

        if (pieces.MatchRecoverState == MatchRecover_Ing)
        {
            if (pieces.advanceRecovery(dTime))
                finishDiceRoll(pieces);
        }
        else if (pieces.MatchState == MatchState_MatchOver)
        {
            // With 0.05 left and ticks of 0.02, the piece goes in the third tick, at about -0.01.
            pieces.OverToDeleteTime -= dTime;
            if (pieces.OverToDeleteTime <= 0)
                level.deletePieces(pieces);
        }
        else if (pieces.MatchState == MatchState_Matching)
        {
            pieces.advanceMatch(dTime);
        }
    }

    /// <summary>
    /// Unlike a piece, an item can recover and match in one tick, and it has no delay once over:
    /// the next pass that finds it so removes it.
    /// </summary>
    private static void updateItemMatchState(ItemBase item, MatchItem stack, float dTime)
    {
        if (item.MatchRecoverState == MatchRecover_Ing)
            item.advanceRecovery(dTime);

        if (item.MatchState == MatchState_MatchOver)
            stack.removeItem(item);
        else if (item.MatchState == MatchState_Matching)
            item.advanceMatch(dTime);
    }

    private static void finishDiceRoll(Pieces pieces)
    {
        if (pieces.EffectType != PiecesEffectType.PiecesEffect_Dice
            || pieces.DiceChangeType == PiecesType.PiecesType_None)
        {
            return;
        }

        // The rolled type is applied once, then cleared, so a later recovery without a new roll
        // leaves the type alone.
        pieces.PiecesType = pieces.DiceChangeType;
        pieces.DiceChangeType = PiecesType.PiecesType_None;
    }

    private void updatePiecesCombineState(float dTime)
    {
        var board = level._chessBoard;
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            if (board[column, row] is not { BeInCombining: true } pieces)
                continue;

            pieces.CombineRemainTime -= dTime;
            if (pieces.CombineRemainTime <= 0)
                pieces.BeInCombining = false;
        }
    }

    private bool isBoardIdle()
    {
        var board = level._chessBoard;
        var stacks = level._items;
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            // Combining is asked for separately because isBusy looks only at match and recovery.
            if (board[column, row] is { } pieces && (isBusy(pieces) || pieces.BeInCombining))
                return false;

            var stack = stacks[column, row];
            if (isBusy(stack.topOrderItem) || isBusy(stack.piecesOrderItem) || isBusy(stack.bottomOrderItem))
                return false;
        }

        return true;
    }

    /// <summary>
    /// An empty slot is not busy, but a matched piece still waiting for deletion is.
    /// </summary>
    private static bool isBusy(BlockBase? block) =>
        block is not null && (block.MatchState != MatchState_None || block.MatchRecoverState != MatchRecover_None);
}
