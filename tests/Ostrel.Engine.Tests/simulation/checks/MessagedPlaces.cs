using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Messages.MsgDispatchType;
using static Ostrel.Tests.Simulation.RestChecks;

namespace Ostrel.Tests.Simulation;

/// <summary>
/// Follows the pieces as a host that draws them from the messages does: a piece is where the last message that
/// created, threw, dropped, swapped or carried it said. At rest that must be the cell it stands in. It only listens
/// and looks, so a game plays the same with it or without it.
/// </summary>
/// <remarks>
/// A level's first pieces are read from the board, as a host does once the level is loaded. The rules that turn a
/// piece into another in its cell (conversions, hatching, chameleons, special pieces made from moves) and the trial
/// swaps of tips and the automatic player, which are undone in the same call, move nothing. The second-generation
/// colour bomb that the player dragged onto a line, bomb or fish trades places with it again, and no swap message
/// says so: its launch message does, naming the special piece as standing in the cell the player dragged to.
/// </remarks>
public sealed class MessagedPlaces(MatchDataPool pool) : MsgDispatchDelegate
{
    private readonly Dictionary<ulong, (MatchVec2 At, MsgDispatchType By)> told = [];

    /// <summary>Reads the pieces of a level just loaded, which no message places.</summary>
    public void ReadBoard()
    {
        told.Clear();
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            if (pool._chessBoard[column, row] is { } piece)
                InCell(piece, Msg_MatchSystem_Start);
        }
    }

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        switch (msgData)
        {
            case MsgSwapPieces swap:
                told[swap.piecesA.ObjUUID] = (CentreOf(swap.posA), msg);
                if (swap.piecesB is { } other)
                    told[other.ObjUUID] = (CentreOf(swap.posB), msg);
                break;
            case MsgPiecesDrop drop:
                foreach (var piece in drop.piecesDropList)
                    told[piece.ObjUUID] = (piece.CurrentPos, msg);
                break;
            case MsgTransmitStart passage when pool._chessBoard[passage.itemTransmitOut.Column,
                passage.itemTransmitOut.Row] is { } passing:
                InCell(passing, msg);
                break;
            case MsgItemCollectionCreate thrown:
                InCell(thrown.targetPieces, msg);
                break;
            case MsgPenguinCreate penguins:
                penguins.targetPiecesList.ForEach(piece => InCell(piece, msg));
                break;
            case MsgGiftPiecesMatch gift:
                gift.newCreateList.OfType<Pieces>().ToList().ForEach(piece => InCell(piece, msg));
                break;
            case MsgShuffle shuffle:
                shuffle.shuffleList.ForEach(piece => InCell(piece, msg));
                break;
            case MsgItemTransBoard { transPieces: { } carried } conveyor:
                told[carried.ObjUUID] = (CentreOf(conveyor.toTransBoard.Cell), msg);
                break;
            case MsgSkillCollectionSwap setBack:
                foreach (var exchange in setBack.swapPiecesInfoList)
                {
                    told[exchange.piecesAID] = (CentreOf(exchange.piecesBPos), msg);
                    told[exchange.piecesBID] = (CentreOf(exchange.piecesAPos), msg);
                }

                break;
            case MsgColorWithEffectMatchLaunch launch:
                InCell(launch.effectPieces, msg);
                InCell(launch.colorPieces, msg);
                break;
        }
    }

    public void Verify()
    {
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            if (pool._chessBoard[column, row] is not { } piece)
                continue;

            Require(told.TryGetValue(piece.ObjUUID, out var last), "a piece is on the board that no message put there",
                piece);
            Require(last.At == CentreOf(piece.Cell), $"a piece is elsewhere than {NameOf(last.By)} put it", piece);
        }
    }

    private static string NameOf(MsgDispatchType by) => by == Msg_MatchSystem_Start ? "the level's load" : $"{by}";

    private void InCell(Pieces piece, MsgDispatchType msg) => told[piece.ObjUUID] = (CentreOf(piece.Cell), msg);

    private MatchVec2 CentreOf(CoordinateInt cell) => pool.pointForColumnRow(cell.column, cell.row);
}
