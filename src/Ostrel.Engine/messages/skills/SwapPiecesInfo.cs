using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>Two pieces that a skill has exchanged: their ids and their cells.</summary>
public struct SwapPiecesInfo(ulong piecesAID, ulong piecesBID, CoordinateInt piecesAPos, CoordinateInt piecesBPos)
{
    public ulong piecesAID = piecesAID;
    public ulong piecesBID = piecesBID;
    public CoordinateInt piecesAPos = piecesAPos;
    public CoordinateInt piecesBPos = piecesBPos;
}
