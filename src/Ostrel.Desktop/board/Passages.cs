using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>Follows the pieces that are partly hidden: leaving a creator, or passing through a portal.</summary>
internal sealed class Passages(GameDirector director)
{
    private readonly Dictionary<ItemPiecesCreate, (int Count, ulong PieceId)> newest = [];

    public List<Crossing> Crossings { get; } = [];

    public void Receive(MsgBase message)
    {
        if (message is MsgPiecesDrop drop)
        {
            foreach (var piece in drop.piecesDropList)
                Notice(piece);
        }
        else if (message.MsgType == MsgDispatchType.Msg_TransmitOver && message.CommonData is ulong id)
        {
            if (IndexOfCopy(id) is >= 0 and int index)
                Crossings.RemoveAt(index);
        }
    }

    /// <summary>Whether the piece enters its cell out of a creator or a portal, not from a neighbour.</summary>
    public bool IsEmerging(Pieces piece)
    {
        foreach (var crossing in Crossings)
        {
            if (crossing.Piece == piece)
                return true;
        }

        return CreatorUnder(piece) is { } creator && newest.GetValueOrDefault(creator).PieceId == piece.ObjUUID;
    }

    private void Notice(Pieces piece)
    {
        if (piece.MirroringPieces is { } real)
        {
            Begin(real, piece, piece.Cell - piece.MoveDirection);
        }
        else if (At(piece.Cell, MyElement.Ele_Transmit_Out) is ItemTransmit exit && exit.TransmitingPieces == piece)
        {
            // The gravity refill keeps its copy in the entrance.
            var entrance = new CoordinateInt(exit.PartnerColumn, exit.PartnerRow);
            if (At(entrance, MyElement.Ele_Transmit_In) is ItemTransmit { TransmitingPieces: { } copy })
                Begin(piece, copy, entrance);
        }
        else if (CreatorUnder(piece) is { } creator
            && newest.GetValueOrDefault(creator).Count != creator.getTotalDropCount())
        {
            newest[creator] = (creator.getTotalDropCount(), piece.ObjUUID);
        }
    }

    private void Begin(Pieces piece, Pieces copy, CoordinateInt entrance)
    {
        if (IndexOfCopy(copy.ObjUUID) < 0)
            Crossings.Add(new Crossing(piece, copy, entrance));
    }

    private int IndexOfCopy(ulong id)
    {
        int index = Crossings.Count - 1;
        while (index >= 0 && Crossings[index].Copy.ObjUUID != id)
            index--;
        return index;
    }

    private ItemPiecesCreate? CreatorUnder(Pieces piece) =>
        At(piece.Cell, MyElement.Ele_PiecesCreate) as ItemPiecesCreate;

    private BlockBase? At(CoordinateInt cell, MyElement element) =>
        director.getFixedElement(element, cell.column, cell.row);

    /// <summary>A piece on its way out of a portal, and the copy that shows where it sinks into the entrance.</summary>
    public readonly record struct Crossing(Pieces Piece, Pieces Copy, CoordinateInt Entrance);
}
