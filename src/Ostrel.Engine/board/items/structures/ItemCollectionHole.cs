namespace Ostrel.Board;

/// <summary>The exit through which collection pieces leave the board.</summary>
public sealed class ItemCollectionHole : ItemBase
{
    /// <summary>A collection hole in that cell.</summary>
    public ItemCollectionHole(int column, int row) : base(ItemTypeEnum.ItemType_CollectionHole, 0)
    {
        ElementType = MyElement.Ele_CollectOut;
        (Column, Row) = (column, row);
    }
}
