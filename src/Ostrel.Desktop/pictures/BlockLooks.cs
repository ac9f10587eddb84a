using Ostrel.Board;

namespace Ostrel.Desktop.Pictures;

/// <summary>The picture of anything that stands in a cell.</summary>
public static class BlockLooks
{
    /// <summary>
    /// Refills the look. It stays empty for what never changes and so is part of the scenery: creators, exits,
    /// portals, conveyors, road ends and double boxes.
    /// </summary>
    public static void Describe(BlockBase block, Look look)
    {
        look.Clear();
        switch (block)
        {
            case Pieces piece:
                PieceLooks.Describe(piece, look);
                break;
            case ItemFence fence:
                BarrierLooks.Describe(fence, look);
                break;
            case ItemCurtain curtain:
                BarrierLooks.Describe(curtain, look);
                break;
            case ItemBase item when !IsScenery(item):
                ItemLooks.Describe(item, look);
                break;
        }
    }

    public static bool IsScenery(ItemBase item) => item
        is ItemPiecesCreate or ItemCollectionHole or ItemTransmit or ItemTransBoard or ItemRoadFinal or ItemDoubleBox;
}
