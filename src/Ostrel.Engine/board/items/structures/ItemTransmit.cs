namespace Ostrel.Board;

/// <summary>One end of a portal: pieces sink into the entrance and come out of the exit.</summary>
public sealed class ItemTransmit : ItemBase
{
    private readonly List<ItemBase> transmitingItemList = [];

    /// <summary>One end of a portal, the cell of the other end, and which end it is.</summary>
    public ItemTransmit(int column, int row, int partnerColumn, int partnerRow, ItemTransmitTypeEnum type)
        : base(ItemTypeEnum.ItemType_Transmit, 0)
    {
        ElementType = type == ItemTransmitTypeEnum.TransmitType_In
            ? MyElement.Ele_Transmit_In
            : MyElement.Ele_Transmit_Out;
        (Column, Row) = (column, row);
        (PartnerColumn, PartnerRow) = (partnerColumn, partnerRow);
        TransmitType = type;
    }

    /// <summary>Whether this is the entrance or the exit.</summary>
    public ItemTransmitTypeEnum TransmitType { get; set; }

    /// <summary>The column of the other end.</summary>
    public int PartnerColumn { get; set; }

    /// <summary>The row of the other end.</summary>
    public int PartnerRow { get; set; }

    /// <summary>During a passage: at the exit the piece coming out, at the entrance its copy sinking in.</summary>
    public Pieces? TransmitingPieces { get; set; }

    /// <summary>A passage through this pair is in progress.</summary>
    public bool IsTransmiting { get; set; }

    /// <summary>Whether the host should draw this end. A hidden one works just the same.</summary>
    public bool IsShowOnChessboard { get; set; } = true;

    /// <summary>Adds a cover that passes with the piece.</summary>
    public void addTransmitingItem(ItemBase item) => transmitingItemList.Add(item);

    /// <summary>Takes a cover off the passing list.</summary>
    public void removeTransmitingItem(ItemBase item) => transmitingItemList.Remove(item);

    /// <summary>Empties the passing list, as a passage ends.</summary>
    public void clearTransmitingItems() => transmitingItemList.Clear();

    /// <summary>The first passing cover of this type, or null.</summary>
    public ItemBase? getFixedTransmitingItem(ItemTypeEnum itemType)
    {
        foreach (ItemBase item in transmitingItemList)
        {
            if (item.ItemType == itemType)
                return item;
        }

        return null;
    }

    /// <summary>The live list of the covers passing with the piece; at the entrance, of their copies.</summary>
    public List<ItemBase> getAllTransmitingItem() => transmitingItemList;
}
