// Portal passages in the gravity refill. The exit holds the piece in passage, the entry its mirror copy.

using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

public sealed partial class DropControl
{
    /// <summary>Sends the piece resting in each portal entry to its exit, if that is free.</summary>
    public void checkTransmitDrop()
    {
        // This runs before the straight falls, so a piece resting in an entry is offered the
        // portal first, and the emptied entry can be filled from above in the same pass.
        foreach (var exit in _level.elementsOf<ItemTransmit>(MyElement.Ele_Transmit_Out))
        {
            if (!isNeedFillColumnRow(exit.Column, exit.Row))
                continue;

            var entry = entryOf(exit);
            // An entry holds one copy, so it serves one passage at a time. tryEnter comes last and
            // is asked only when the piece could otherwise leave.
            if (!entry.IsTransmiting
                && _level._chessBoard[entry.Column, entry.Row] is { } pieces
                && canLeaveFor(pieces, exit.Cell)
                && tryEnter(pieces, exit.Cell))
            {
                startPassage(pieces, entry, exit);
            }
        }
    }

    /// <summary>
    /// In the grid the piece belongs to the exit's cell from the start, though it is placed one
    /// tile above and has yet to sink in.
    /// </summary>
    private void startPassage(Pieces pieces, ItemTransmit entry, ItemTransmit exit)
    {
        moveInGrid(pieces, exit.Cell);
        pieces.CurrentPos = centreOf(exit.Cell) + new MatchVec2(0, Cof_TileHeight);
        piecesIntoDropping(pieces, DropType.DropType_Vertical, transDrop: true, checkFollowBefore: false);
        exit.TransmitingPieces = pieces;

        // Made after piecesIntoDropping, which resets type and speed, so that the copy starts with
        // the same values as the piece.
        var copy = MirrorCopies.of(pieces, CoordinateInt.None, centreOf(entry.Cell));
        copy.DropType = pieces.DropType;
        copy.SpeedY = pieces.SpeedY;
        entry.TransmitingPieces = copy;
        newCreateNeedDropList.Add(copy);
        _level.transmitCopyList.Add(copy);

        // The piece has already left the entry in the grid, so the rider is looked up by the
        // entry's cell. The rider itself is listed at the exit, its copy at the entry.
        if (riderAt(entry.Cell, pieces) is { } rider)
        {
            var riderCopy = MirrorCopies.ofRider(rider, copy);
            exit.addTransmitingItem(rider);
            entry.addTransmitingItem(riderCopy);
            _level.transmitCopyList.Add(riderCopy);
        }

        exit.IsTransmiting = true;
        entry.IsTransmiting = true;
    }

    private void advancePassages(float dTime)
    {
        foreach (var exit in _level.elementsOf<ItemTransmit>(MyElement.Ele_Transmit_Out))
        {
            if (!exit.IsTransmiting)
                continue;

            var entry = entryOf(exit);
            var pieces = exit.TransmitingPieces!;
            var copy = entry.TransmitingPieces!;
            updateFixedPiecesDrop(pieces, dTime);

            // The piece starts one tile above the exit's centre, so sunk grows from 0 to a tile
            // height. With a height of 100 and the piece 30 above the centre, sunk is 70 and the
            // copy lies 70 below the entry's centre.
            float sunk = Cof_TileHeight - (pieces.CurrentPos.y - centreOf(exit.Cell).y);
            copy.CurrentPos = centreOf(entry.Cell) - new MatchVec2(0, sunk);
            copy.SpeedY = pieces.SpeedY;
            if (pieces.MatchState == MatchState.MatchState_None)
            {
                reportList.Add(copy);
                reportList.Add(pieces);
            }
        }
    }

    /// <summary>Ends each passage whose piece has stopped or fallen on out of the exit's cell.</summary>
    public void checkTransmitEnd()
    {
        foreach (var exit in _level.elementsOf<ItemTransmit>(MyElement.Ele_Transmit_Out))
        {
            if (!exit.IsTransmiting)
                continue;

            var pieces = exit.TransmitingPieces!;
            bool dropping = pieces.DropState == DropState.DropState_Dropping;
            if (dropping && pieces.Cell == exit.Cell)
                continue;

            var entry = entryOf(exit);
            // Copies are retired before close drops the references to them.
            retire(entry.TransmitingPieces!);
            foreach (var riderCopy in entry.getAllTransmitingItem())
                retire(riderCopy);
            close(exit);
            close(entry);
            // The piece was kept out of normalDropList during the passage, so without this nothing
            // would move it any further.
            if (dropping)
                normalDropList.Add(pieces);
        }
    }

    private void retire(BlockBase copy)
    {
        MsgFactory.NewMsgTransmitOver(copy.ObjUUID).post();
        _level.transmitCopyList.Remove(copy);
    }

    private static void close(ItemTransmit end)
    {
        end.TransmitingPieces = null;
        end.clearTransmitingItems();
        end.IsTransmiting = false;
    }

    private Pieces? copySinkingAt(CoordinateInt cell) =>
        _level._tiles[cell.column, cell.row] is { ExistTransmitIn: true }
            ? portalAt(cell, MyElement.Ele_Transmit_In).TransmitingPieces
            : null;

    private bool isFedByPortal(CoordinateInt cell)
    {
        if (_level._tiles[cell.column, cell.row] is not { ExistTransmitOut: true } exit)
            return false;
        var (column, row) = exit.PartnerTransmitInPos;
        // A piece in the entry counts even while it is still falling there, so no slide takes the
        // exit's cell ahead of it.
        return _level._chessBoard[column, row] != null && isCouldPassPieces(column, row);
    }

    private ItemTransmit entryOf(ItemTransmit exit) =>
        portalAt(new CoordinateInt(exit.PartnerColumn, exit.PartnerRow), MyElement.Ele_Transmit_In);
}
