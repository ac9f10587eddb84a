namespace Ostrel.Board;

/// <summary>A cell where a collected piece counts twice.</summary>
public sealed class ItemDoubleBox : ItemBase
{
    /// <summary>A double box in that cell.</summary>
    public ItemDoubleBox(int column, int row) : base(ItemTypeEnum.ItemType_DoubleBox, 1)
    {
        ElementType = MyElement.Ele_DoubleBox;
        (Column, Row) = (column, row);
    }
}
