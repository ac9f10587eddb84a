using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>Stand-ins that are seen sinking into a portal entry while the real piece comes out of the exit.</summary>
internal static class MirrorCopies
{
    public static Pieces of(Pieces pieces, CoordinateInt cell, MatchVec2 position) => new()
    {
        Column = cell.column,
        Row = cell.row,
        CurrentPos = position,
        PiecesType = pieces.PiecesType,
        EffectType = pieces.EffectType,
        ItemLevel = pieces.ItemLevel,
        DropState = pieces.DropState,
    };

    public static ItemBase ofRider(ItemBase rider, Pieces piecesCopy)
    {
        ItemBase copy = rider is ItemFly
            ? new ItemFly(rider.ItemLevel) { AttachPieces = piecesCopy }
            : new ItemIceBox(rider.ItemLevel) { AttachPieces = piecesCopy };
        (copy.Column, copy.Row) = piecesCopy.Cell;
        copy.CurrentPos = piecesCopy.CurrentPos;
        return copy;
    }
}
