namespace Ostrel.Board;

/// <summary>One cell of a conveyor loop, which hands its contents on to the next cell between moves.</summary>
public sealed class ItemTransBoard : ItemBase
{
    /// <summary>A conveyor cell, the way its belt runs, and the cell its contents move to.</summary>
    public ItemTransBoard(int column, int row, DirectionTypeEnum direction, int transColumn, int transRow)
        : base(ItemTypeEnum.ItemType_TransBoard, 0)
    {
        ElementType = MyElement.Ele_TransBoard;
        (Column, Row) = (column, row);
        Direction = direction;
        (TransColumn, TransRow) = (transColumn, transRow);
    }

    /// <summary>The way the belt runs in this cell.</summary>
    public DirectionTypeEnum Direction { get; set; }

    /// <summary>The column its contents move to.</summary>
    public int TransColumn { get; set; }

    /// <summary>The row its contents move to.</summary>
    public int TransRow { get; set; }

    /// <summary>This cell has already moved in the current pass.</summary>
    public bool HadTransOver { get; set; }

    /// <summary>How the belt bends in this cell; known once the level is loaded.</summary>
    public CornerTypeEnum CornerType { get; set; }

    /// <summary>The next cell of the loop is not a neighbour; known once the level is loaded.</summary>
    public bool TransLongDistance { get; set; }

    /// <summary>The next cell of the loop; known once the level is loaded.</summary>
    public ItemTransBoard? TargetTransBoard { get; set; }
}
