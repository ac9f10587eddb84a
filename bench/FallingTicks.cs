using Ostrel.Board;
using Ostrel.Messages;

namespace Ostrel.Bench;

/// <summary>
/// Counts what is allocated in the ticks in which pieces only fall. Such ticks cannot be had on their own, so this picks
/// them out of whole games: the board was playing, nothing but falls was announced, and no piece was made. A piece in
/// the middle of its fall announces nothing, so the quiet ticks count too.
/// </summary>
public sealed class FallingTicks : MsgDispatchDelegate
{
    // The engine's working lists grow to their size in the first games.
    private const int WarmUpGames = 50;
    private const int MeasuredGames = 1000;

    private bool didMore;

    public static (int Ticks, long Bytes) Measure(Model model)
    {
        using var games = new AutomaticGames(model, size: 9);
        var watcher = new FallingTicks();
        MsgDispatch.getInstance().registMsgReceive(watcher);
        watcher.Play(games, WarmUpGames);
        var result = watcher.Play(games, MeasuredGames);
        MsgDispatch.getInstance().removeMsgReceive(watcher);
        return result;
    }

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        didMore |= msg is not (MsgDispatchType.Msg_PiecesDrop or MsgDispatchType.Msg_ItemMove);
    }

    private (int Ticks, long Bytes) Play(AutomaticGames games, int count)
    {
        (int Ticks, long Bytes) total = default;
        for (int game = 0; game < count; game++)
        {
            for (games.StartNext(); games.Director.MatchState != GameState.GameState_None; games.Move())
            {
                didMore = false;
                ulong newest = NewestPiece(games);
                long before = GC.GetAllocatedBytesForCurrentThread();
                games.Director.matchGameLoop(AutomaticGames.Frame);
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                bool playing = games.Director.MatchState == GameState.GameState_Matching;
                if (playing && !didMore && NewestPiece(games) <= newest)
                    total = (total.Ticks + 1, total.Bytes + bytes);
            }
        }

        return total;
    }

    private static ulong NewestPiece(AutomaticGames games)
    {
        ulong newest = 0;
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
            newest = Math.Max(newest, games.Director.piecesAtColumnRow(column, row)?.ObjUUID ?? 0);
        return newest;
    }
}
