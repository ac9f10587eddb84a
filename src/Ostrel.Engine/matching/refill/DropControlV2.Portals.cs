// Portal passages in the flow refill.

using Ostrel.Board;
using Ostrel.Messages;

namespace Ostrel.Matching;

public sealed partial class DropControlV2
{
    private void startPassage(Pieces pieces, CoordinateInt entry)
    {
        // tryMove has already put the piece in the exit cell. Set back one cell, it still travels
        // a full cell into the exit: with exit (4, 2) and direction (0, -1) it starts at the
        // centre of (4, 3).
        pieces.CurrentPos = centreOf(pieces.Cell - pieces.MoveDirection);
        piecesIntoTransmit(pieces);
        MsgFactory.NewMsgTransmitStart(
            portalAt(entry, MyElement.Ele_Transmit_In),
            portalAt(pieces.Cell, MyElement.Ele_Transmit_Out)).post();
    }

    /// <summary>Makes the mirror copies of a piece that has just come out of a portal, and of its rider.</summary>
    public void piecesIntoTransmit(Pieces transPieces)
    {
        if (_level._tiles[transPieces.Column, transPieces.Row] is not { ExistTransmitOut: true } exit)
            return;

        var entry = exit.PartnerTransmitInPos;
        var direction = _level.getMoveDirection(entry.column, entry.row);
        // The copy belongs to the cell one step past the entry but starts at the entry's centre,
        // so it too has one cell to travel.
        var copy = MirrorCopies.of(transPieces, entry + direction, centreOf(entry));
        copy.MirroringPieces = transPieces;
        copy.MoveDirection = direction;
        _level.transmitCopyList.Add(copy);

        if (riderAt(entry, transPieces) is { } rider)
            _level.transmitCopyList.Add(MirrorCopies.ofRider(rider, copy));
    }

    /// <summary>Moves each copy out of its entry as fast as its piece enters the exit, then retires it.</summary>
    public void updateTransmitCopyPiecesMove()
    {
        var copies = _level.transmitCopyList;
        foreach (var block in copies)
        {
            if (block is Pieces { MirroringPieces: { } pieces } copy && isInPassage(pieces))
            {
                float left = pieces.CurrentPos.distance(centreOf(pieces.Cell));
                var (dx, dy) = copy.MoveDirection;
                // With 0.25 left for the piece, the copy stands 0.25 short of its own cell's
                // centre.
                copy.CurrentPos = centreOf(copy.Cell) - new MatchVec2(left * dx, left * dy);
            }
        }

        for (int i = 0; i < copies.Count;)
        {
            var copy = copies[i];
            // A rider's copy is judged by the piece copy that carries it, so both retire in the
            // same pass. After a removal i stays put, because the next copy has moved into that
            // slot.
            if ((copy as Pieces ?? copy.carrier())?.MirroringPieces is { } pieces && !isInPassage(pieces))
            {
                copies.RemoveAt(i);
                MsgFactory.NewMsgTransmitOver(copy.ObjUUID).post();
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>
    /// Arrival ends a passage, but a pull clears ArriveTargetPos again, so copies must be retired
    /// before checkPiecesMove runs.
    /// </summary>
    private static bool isInPassage(Pieces pieces) =>
        pieces is { MatchState: MatchState.MatchState_None, DropState: DropState.DropState_Dropping }
        && !pieces.ArriveTargetPos;
}
