using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.ChessBoardStateEnum;

namespace Ostrel.Tests.Matching;

/// <summary>Ways to look at what an effect did. Cells are written as column and row digits: "12 32".</summary>
internal static class EffectChecks
{
    public static string Written(this IEnumerable<CoordinateInt> cells) =>
        string.Join(' ', cells.Select(cell => $"{cell.column}{cell.row}"));

    /// <summary>The highlighted cells, in the order they were struck.</summary>
    public static string Highlights(this Game game, MatchTypeEnum type) => game.Seen<MsgMatchPosHighLight>()
        .Where(seen => seen.matchType == type).Select(seen => new CoordinateInt(seen.column, seen.row)).Written();

    /// <summary>The cells whose piece such a hit took, in the order they were struck.</summary>
    public static string PiecesHit(this Game game, MatchTypeEnum type) => game.Seen<MsgPiecesMatch>()
        .Where(seen => seen.matchType == type).Select(seen => seen.matchedPieces.Cell).Written();

    public static Game WithRange(this Game game, List<int> range, int[] offsets) => game.Configured(() =>
    {
        range.Clear();
        range.AddRange(offsets);
    });

    public static bool IsClosedToRefill(this Game game, int column, int row) =>
        game.Pool.getExistStateAtColumnRow(column, row, ChessBoardState_ForbidFill);

    /// <summary>Plays the turn out and checks that every lock and mark was given back exactly once.</summary>
    public static Game SettleUnlocked(this Game game)
    {
        var pool = game.Settle().Pool;
        Assert.False(pool.isGlobalSwapLocked());
        foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
        {
            foreach (var state in new[] { ChessBoardState_ForbidFill, ChessBoardState_SingleMatch })
            {
                Assert.False(pool.getExistStateAtColumnRow(column, row, state), $"{state} held at {column}{row}");
                pool.increaseStateAtColumnRow(column, row, state, 1);
                Assert.True(pool.getExistStateAtColumnRow(column, row, state), $"{state} below 0 at {column}{row}");
                pool.decreaseStateAtColumnRow(column, row, state, 1);
            }

            if (pool._chessBoard[column, row] is { } piece)
            {
                bool held = piece.isMoveLocked() || piece.isSwapLocked() || piece.isBeEffectMatchLocked();
                Assert.False(held || !piece.NormalMatchEnable, $"Piece held at {column}{row}:\n{game.Picture()}");
            }
        }

        return game;
    }
}
