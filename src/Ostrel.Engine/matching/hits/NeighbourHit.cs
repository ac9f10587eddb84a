using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>
/// A hit on a cell next to a chain or an effect, asked layer by layer: the top item, then the pieces-layer item, then
/// the piece. A top item that does not want the hit stops it, unless it is a vine, a net or an ice box, which let it
/// through to what they wrap. A kind of neighbour hit decides only what <see cref="INeighbourHitKind"/> asks.
/// </summary>
internal static class NeighbourHit
{
    /// <returns>The element that was asked to take the hit, or null.</returns>
    public static BlockBase? strike<TKind>(MatchDataPool level, CoordinateInt cell, TKind kind)
        where TKind : struct, INeighbourHitKind
    {
        if (!level.isInReach(cell))
            return null;

        var engine = MatchControl.getInstance();
        var stack = level._items[cell.column, cell.row];
        var cover = stack.topOrderItem;
        if (cover is not null)
        {
            if (kind.wants(cover))
            {
                engine.itemIntoMatchStart(cover, kind.hitOn(NeighbourLayer.Top));
                return cover;
            }

            if (!passesThrough(cover))
            {
                kind.stoppedBy(cover);
                return cover;
            }
        }

        // An item in the pieces layer shields the piece whether or not it wants the hit, and takes it through a cover.
        if (stack.piecesOrderItem is { } blocker)
        {
            if (kind.wants(blocker))
                engine.itemIntoMatchStart(cover ?? blocker, kind.hitOn(NeighbourLayer.PiecesLayer));
            return blocker;
        }

        if (level._chessBoard[cell.column, cell.row] is not { } pieces || !kind.reaches(pieces))
            return null;

        var hit = kind.hitOn(NeighbourLayer.Piece);
        if (cover is not null && kind.coverTakesPieceHit)
            engine.itemIntoMatchStart(cover, hit);
        else
            engine.tryMakePiecesMatch(pieces, hit);
        return pieces;
    }

    /// <summary>Whether a hit reaches what the cover wraps. Any other cover stops it.</summary>
    public static bool passesThrough(ItemBase cover) =>
        cover.ElementType is MyElement.Ele_Vine or MyElement.Ele_Marshmallow_Net or MyElement.Ele_IceBox;

    public static HandleRoundMatch? targetAt(List<HandleRoundMatch> targets, CoordinateInt cell)
    {
        foreach (var target in targets)
        {
            if (target.coordinate == cell)
                return target;
        }

        return null;
    }
}

/// <summary>The layer of a cell that a neighbour hit lands on.</summary>
internal enum NeighbourLayer
{
    Top,
    PiecesLayer,
    Piece,
}

/// <summary>What sets a kind of neighbour hit apart as <see cref="NeighbourHit.strike"/> asks a cell.</summary>
internal interface INeighbourHitKind
{
    /// <summary>Whether a top-layer or pieces-layer item wants the hit.</summary>
    bool wants(ItemBase item);

    /// <summary>The event that the element takes, by the layer the hit has reached.</summary>
    MatchInfoDef hitOn(NeighbourLayer layer);

    /// <summary>Tells of a top item that stopped the hit.</summary>
    void stoppedBy(ItemBase cover);

    /// <summary>Whether the piece of a cell without an item in its layer takes the hit.</summary>
    bool reaches(Pieces pieces);

    /// <summary>Whether a vine, net or ice box over that piece takes the hit in its place.</summary>
    bool coverTakesPieceHit { get; }
}
