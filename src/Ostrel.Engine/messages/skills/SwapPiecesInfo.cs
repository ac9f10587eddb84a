using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>Two pieces that a skill has exchanged: their ids, and the cells they stood in before.</summary>
public struct SwapPiecesInfo(ulong piecesAID, ulong piecesBID, CoordinateInt piecesAPos, CoordinateInt piecesBPos)
{
    /// <summary>The id of the collect piece.</summary>
    public ulong piecesAID = piecesAID;

    /// <summary>The id of the piece it traded places with.</summary>
    public ulong piecesBID = piecesBID;

    /// <summary>The collect piece's cell before the exchange, where the other piece is now.</summary>
    public CoordinateInt piecesAPos = piecesAPos;

    /// <summary>The other piece's cell before the exchange, where the collect piece is now.</summary>
    public CoordinateInt piecesBPos = piecesBPos;
}
