namespace Ostrel.Board;

/// <summary>The end of a drop path: pieces come to rest here, wherever the tile points.</summary>
public sealed class ItemRoadFinal : ItemBase
{
    /// <summary>A road end in that cell.</summary>
    public ItemRoadFinal(int column, int row) : base(ItemTypeEnum.ItemType_RoadFinal, 0)
    {
        ElementType = MyElement.Ele_RoadFinal;
        (Column, Row) = (column, row);
    }
}
