using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>What the neighbour hits of chains and of effects have in common.</summary>
internal static class NeighbourHit
{
    /// <summary>Whether a cover is open enough for a hit to reach what it wraps. Any other cover stops the hit.</summary>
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
