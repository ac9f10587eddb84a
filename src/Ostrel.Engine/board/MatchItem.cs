using static Ostrel.Board.MyElement;
using static Ostrel.Board.OrderTypeEnum;

namespace Ostrel.Board;

/// <summary>
/// The items of one cell: one each under, in place of and over the piece, and any without a layer. The cell's piece
/// is not among them; the pool's piece grid holds it. Every cell of the board has one, holes included.
/// </summary>
public sealed class MatchItem
{
    /// <summary>The item under the piece (ice, a ceramic tile, a marshmallow lump); null if none.</summary>
    public ItemBase? bottomOrderItem { get; private set; }

    /// <summary>
    /// The item that stands in place of a piece (a blocker, or a cell of a larger element); null if none.
    /// </summary>
    public ItemBase? piecesOrderItem { get; private set; }

    /// <summary>The item over the piece (a cover: vine, fly, honey, butter...); null if none.</summary>
    public ItemBase? topOrderItem { get; private set; }

    /// <summary>Fences, portals, creators and the other items without a layer, in the order added.</summary>
    public List<ItemBase> otherOrderItemList { get; } = [];

    /// <summary>An item with a layer takes the place of whatever held that layer.</summary>
    public void addItem(ItemBase item)
    {
        if (item.OrderType != OrderType_None)
            setLayer(item.OrderType, item);
        else if (!otherOrderItemList.Contains(item))
            otherOrderItemList.Add(item);
    }

    /// <summary>Adds each item in turn, as <see cref="addItem"/> does.</summary>
    public void addItems(List<ItemBase> items)
    {
        foreach (var item in items)
            addItem(item);
    }

    /// <summary>False when this very item is not in the cell.</summary>
    public bool removeItem(ItemBase? item)
    {
        if (item == null)
            return false;
        if (item.OrderType == OrderType_None)
            return otherOrderItemList.Remove(item);
        if (getLayer(item.OrderType) != item)
            return false;

        setLayer(item.OrderType, null);
        return true;
    }

    /// <summary>Moves the three layers onto the list, for a conveyor to carry. The other items stay.</summary>
    public void removeAwayWithTransBoard(List<ItemBase> removeItems)
    {
        appendLayers(removeItems);
        bottomOrderItem = piecesOrderItem = topOrderItem = null;
    }

    /// <summary>Lets go of every item in the cell, telling each, and leaves the cell empty.</summary>
    public void onDelete()
    {
        foreach (var item in getWholeItems())
            item.onDelete();
        bottomOrderItem = piecesOrderItem = topOrderItem = null;
        otherOrderItemList.Clear();
    }

    /// <summary>The item under the piece, or null.</summary>
    public ItemBase? getBottomOrderItem() => bottomOrderItem;

    /// <summary>The item in place of the piece, or null.</summary>
    public ItemBase? getPiecesOrderItem() => piecesOrderItem;

    /// <summary>The item over the piece, or null.</summary>
    public ItemBase? getTopOrderItem() => topOrderItem;

    /// <summary>Whether an item lies under the piece.</summary>
    public bool isHaveBottomOrderItem() => bottomOrderItem != null;

    /// <summary>Whether an item stands in place of the piece.</summary>
    public bool isHavePiecesOrderItem() => piecesOrderItem != null;

    /// <summary>Whether an item lies over the piece.</summary>
    public bool isHaveTopOrderItem() => topOrderItem != null;

    /// <summary>Whether that layer holds an item; false for items without a layer.</summary>
    public bool isHaveFixedOrderTypeItem(OrderTypeEnum orderType) => getLayer(orderType) != null;

    /// <summary>Whether all three layers are empty; items without a layer do not count.</summary>
    public bool isNotAnyOrderItem() => bottomOrderItem == null && piecesOrderItem == null && topOrderItem == null;

    /// <summary>A new list: the layers from the bottom up, then the items without a layer.</summary>
    public List<ItemBase> getWholeItems()
    {
        var items = new List<ItemBase>();
        appendLayers(items);
        items.AddRange(otherOrderItemList);
        return items;
    }

    /// <summary>
    /// The cell's item with that code, or null: the layer in place of the piece first, then over, then under, then the
    /// rest.
    /// </summary>
    public ItemBase? getFixedTypeItem(MyElement itemType)
    {
        if (piecesOrderItem?.ElementType == itemType)
            return piecesOrderItem;
        if (topOrderItem?.ElementType == itemType)
            return topOrderItem;
        return bottomOrderItem?.ElementType == itemType ? bottomOrderItem : findLayerless(itemType);
    }

    /// <summary>Whether the cell holds an item with that code, on any layer.</summary>
    public bool isHaveFixedItem(MyElement itemType) => getFixedTypeItem(itemType) != null;

    /// <summary>Whether an item in place of the piece or over it fills the cell, so that nothing drops in.</summary>
    public bool isHaveOccupyTerrain() =>
        piecesOrderItem is { IsOccupyTerrain: true } || topOrderItem is { IsOccupyTerrain: true };

    /// <summary>Whether the cover holds its piece in place: a vine, a marshmallow net, honey or an ice brick.</summary>
    public bool isHaveForbidPiecesDrop() => topOrderItem is { IsForbidPiecesDrop: true };

    /// <summary>Whether the cell's piece is barred from swaps: any item over it bars it.</summary>
    public bool isHaveForbidPiecesSwap() => topOrderItem != null;

    /// <summary>With <paramref name="limitLevel"/>, a cover that has taken its last hit no longer counts.</summary>
    public bool isHaveForbidPiecesNormalMatch(bool limitLevel) =>
        topOrderItem is { } top
        && (top.ElementType == Ele_Fly || isHaveOverCoverPieces())
        && (!limitLevel || top.ItemLevel > 0);

    /// <summary>Whether a cover hides the piece: an ice brick, honey, butter or a roof tile.</summary>
    public bool isHaveOverCoverPieces() =>
        topOrderItem is { ElementType: Ele_IceBrick or Ele_Honey or Ele_Butter or Ele_RoofTile };

    /// <summary>Whether new pieces enter the board here.</summary>
    public bool isHavePiecesCreate() => findLayerless(Ele_PiecesCreate) != null;

    /// <summary>Whether a portal exit is here.</summary>
    public bool isHaveTransmitOut() => findLayerless(Ele_Transmit_Out) != null;

    /// <summary>Whether collect pieces leave the board here.</summary>
    public bool isHaveCollectionHole() => findLayerless(Ele_CollectOut) != null;

    /// <summary>Whether the cell's own fence stands on that side, given as a step such as (0, 1) for the top.</summary>
    public bool isHaveItemFence(CoordinateInt directionType) => getItemFence(directionType) != null;

    /// <summary>The cell's own fence on that side. The neighbour may hold one on the same edge.</summary>
    public ItemFence? getItemFence(CoordinateInt directionType)
    {
        for (int i = 0; i < otherOrderItemList.Count; i++)
        {
            if (otherOrderItemList[i] is ItemFence fence && fence.DirectionType == directionType)
                return fence;
        }

        return null;
    }

    /// <summary>The cat that lives in the cell. Collected cats stay in the stack, and do not count.</summary>
    internal ItemCat? getCatAtLarge()
    {
        foreach (var item in otherOrderItemList)
        {
            if (item is ItemCat cat && cat.isMatchStateNone())
                return cat;
        }

        return null;
    }

    /// <summary>Whether an item on one of the three layers takes the hit of an effect that reaches the cell.</summary>
    public bool isHaveNeedEffectMatchItem() => anyLayer(static item => item.itemNeedEffectMatch());

    /// <summary>Whether an item on one of the three layers stops the jam that an effect carries.</summary>
    public bool isHaveBreakJamSpread() => anyLayer(static item => item.getBreakJamSpread());

    /// <summary>Whether an item on one of the three layers is one that fish prefer to aim at.</summary>
    public bool isHaveFishFirstMatchTarget() => anyLayer(static item => item.isFishFirstMatchTarget());

    /// <summary>The item that a tap on the cell acts on, or null. A rider cannot be tapped while it falls.</summary>
    public ItemBase? getClickRespondItemAtColumnRow(int column, int row)
    {
        if (topOrderItem == null || !topOrderItem.isMatchStateNone())
            return piecesOrderItem?.isMatchStateNone() == true ? piecesOrderItem : null;

        var mount = topOrderItem.carrier();
        return mount == null || mount.isDropStateNone() ? topOrderItem : null;
    }

    /// <summary>The item on that layer, or null; always null for items without a layer.</summary>
    internal ItemBase? getLayer(OrderTypeEnum layer) => layer switch
    {
        OrderType_Bottom => bottomOrderItem,
        OrderType_Pieces => piecesOrderItem,
        OrderType_Top => topOrderItem,
        _ => null,
    };

    private void setLayer(OrderTypeEnum layer, ItemBase? item)
    {
        if (layer == OrderType_Bottom)
            bottomOrderItem = item;
        else if (layer == OrderType_Pieces)
            piecesOrderItem = item;
        else if (layer == OrderType_Top)
            topOrderItem = item;
    }

    private void appendLayers(List<ItemBase> items)
    {
        for (var layer = OrderType_Bottom; layer <= OrderType_Top; layer++)
        {
            if (getLayer(layer) is { } item)
                items.Add(item);
        }
    }

    private bool anyLayer(Func<ItemBase, bool> test) =>
        (topOrderItem != null && test(topOrderItem))
        || (piecesOrderItem != null && test(piecesOrderItem))
        || (bottomOrderItem != null && test(bottomOrderItem));

    private ItemBase? findLayerless(MyElement itemType)
    {
        for (int i = 0; i < otherOrderItemList.Count; i++)
        {
            if (otherOrderItemList[i].ElementType == itemType)
                return otherOrderItemList[i];
        }

        return null;
    }
}
