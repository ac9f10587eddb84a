using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>What the neighbour hits of chains and of effects have in common.</summary>
internal static class NeighbourHit
{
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
