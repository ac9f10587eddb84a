using Ostrel.Board;
using static Ostrel.Board.MatchRecoverState;
using static Ostrel.Board.MatchState;

namespace Ostrel.Matching;

// The life of a match: idle, matching, over, gone. These passes run every tick, so they read the grids directly.
public sealed partial class MatchControl
{
    private static bool ZoneIsPartOfBoard => MatchDataPool.MatchZone != MatchDataPool.StoredBoard;

    private void updateElementMatchState(float dTime)
    {
        var board = level._chessBoard;
        var stacks = level._items;
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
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

        if (ZoneIsPartOfBoard)
            updateOverhangingCells(dTime);
    }

    // A large element may lie across the edge of the zone. A hit on it starts timers in its cells beyond the edge
    // too, and left alone those would shield it from every further hit, or stay behind when the rest has gone.
    private void updateOverhangingCells(float dTime)
    {
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            if (busyOverhangAt(column, row) is { } cell)
                updateItemMatchState(cell, level._items[column, row], dTime);
        }
    }

    private bool isAnyOverhangBusy()
    {
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            if (busyOverhangAt(column, row) is not null)
                return true;
        }

        return false;
    }

    private ItemBase? busyOverhangAt(int column, int row) =>
        level._items[column, row].piecesOrderItem is { IsMultiLinkItem: true } cell && isBusy(cell)
        && !MatchDataPool.MatchZone.contains(column, row)
            ? cell
            : null;

    private void updatePiecesMatchState(Pieces pieces, float dTime)
    {
        if (pieces.BeInCombining)
            return;

        if (pieces.MatchRecoverState == MatchRecover_Ing)
        {
            if (pieces.advanceRecovery(dTime))
                finishDiceRoll(pieces);
        }
        else if (pieces.MatchState == MatchState_MatchOver)
        {
            pieces.OverToDeleteTime -= dTime;
            if (pieces.OverToDeleteTime <= 0)
                level.deletePieces(pieces);
        }
        else if (pieces.MatchState == MatchState_Matching)
        {
            pieces.advanceMatch(dTime);
        }
    }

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

        pieces.PiecesType = pieces.DiceChangeType;
        pieces.DiceChangeType = PiecesType.PiecesType_None;
    }

    private void updatePiecesCombineState(float dTime)
    {
        var board = level._chessBoard;
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (board[column, row] is not { BeInCombining: true } pieces)
                continue;

            pieces.CombineRemainTime -= dTime;
            if (pieces.CombineRemainTime <= 0)
                pieces.BeInCombining = false;
        }
    }

    private bool isMatchZoneIdle()
    {
        var board = level._chessBoard;
        var stacks = level._items;
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (board[column, row] is { } pieces && (isBusy(pieces) || pieces.BeInCombining))
                return false;

            var stack = stacks[column, row];
            if (isBusy(stack.topOrderItem) || isBusy(stack.piecesOrderItem) || isBusy(stack.bottomOrderItem))
                return false;
        }

        return !(ZoneIsPartOfBoard && isAnyOverhangBusy());
    }

    private static bool isBusy(BlockBase? block) =>
        block is not null && (block.MatchState != MatchState_None || block.MatchRecoverState != MatchRecover_None);
}
