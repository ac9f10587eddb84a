namespace Ostrel.Board;

/// <summary>A source of chocolate. No hit reaches it.</summary>
public sealed class ItemChocMachine : ItemBase
{
    /// <summary>A chocolate machine in that cell.</summary>
    public ItemChocMachine(int column, int row) : base(ItemTypeEnum.ItemType_ChocMachine, 1)
    {
        ElementType = MyElement.Ele_ChocMachine;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        (Column, Row) = (column, row);
    }

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;
}
