namespace Ostrel.Board;

/// <summary>Flies and ice boxes are riders: covers that travel with the piece under them.</summary>
internal static class Riders
{
    /// <summary>The piece that the block rides; null for a rider without one and for any other block.</summary>
    public static Pieces? carrier(this BlockBase block) => block switch
    {
        ItemFly fly => fly.AttachPieces,
        ItemIceBox box => box.AttachPieces,
        _ => null,
    };

    public static void ride(this BlockBase rider, Pieces? pieces)
    {
        if (rider is ItemFly fly)
            fly.AttachPieces = pieces;
        else if (rider is ItemIceBox box)
            box.AttachPieces = pieces;
    }
}
