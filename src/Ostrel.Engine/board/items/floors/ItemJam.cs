namespace Ostrel.Board;

/// <summary>Jam on a cell. Matches spread it and no hit removes it.</summary>
public sealed class ItemJam : ItemBase
{
    /// <summary>Jam in that cell.</summary>
    public ItemJam(int column, int row) : base(ItemTypeEnum.ItemType_Jam, 1)
    {
        ElementType = MyElement.Ele_Jam;
        (Column, Row) = (column, row);
    }
}
