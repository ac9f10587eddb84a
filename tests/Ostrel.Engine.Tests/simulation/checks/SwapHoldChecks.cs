using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using static Ostrel.Tests.Simulation.RestChecks;

namespace Ostrel.Tests.Simulation;

/// <summary>
/// What must hold at every tick: the two cells of a swap in flight hold its own pieces or nothing, for a piece that
/// came in would be swapped out of its place, and no message would say so.
/// </summary>
public sealed class SwapHoldChecks(GameDirector director)
{
    private readonly PiecesOperateControl swaps = director.controlerList.OfType<PiecesOperateControl>().Single();

    public void Verify()
    {
        var board = director._level._chessBoard;
        foreach (var swap in swaps.SwapsInFlight)
        {
            VerifyHeld(board[swap.posA.column, swap.posA.row], swap);
            VerifyHeld(board[swap.posB.column, swap.posB.row], swap);
        }
    }

    private static void VerifyHeld(Pieces? piece, MatchSwap swap)
    {
        if (piece != null)
        {
            Require(piece == swap.PiecesA || piece == swap.PiecesB,
                $"a piece has come into a cell that the swap of {swap.posB} and {swap.posA} holds", piece);
        }
    }
}
