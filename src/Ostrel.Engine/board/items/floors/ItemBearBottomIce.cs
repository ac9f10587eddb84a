using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A bear hidden under the ice of a rectangle of cells. Its level is its size. A freed bear stays in its cell's stack,
/// still idle: do not draw one that has <see cref="beFound"/> set.
/// </summary>
public sealed class ItemBearBottomIce : ItemBase
{
    /// <summary>The cells the bear lies under, column by column, each from the top down.</summary>
    public readonly List<CoordinateInt> holdPositionList = [];

    /// <summary>A bear of that size, not yet laid out: <see cref="setPositionAndRotate"/> places it.</summary>
    public ItemBearBottomIce(int level) : base(ItemTypeEnum.ItemType_BearBottomIce, level)
    {
        ElementType = MyElement.Ele_BearBottomIce;
        MatchBaseScore = Cof_Score_ItemBearBottomIce;
    }

    /// <summary>The bear has been freed and collected.</summary>
    public bool beFound { get; private set; }

    /// <summary>The bear lies across: twice as wide as high, not twice as high as wide.</summary>
    public bool Rotate { get; set; }

    /// <summary>Width in columns.</summary>
    public int HoldColumn { get; set; }

    /// <summary>Height in rows.</summary>
    public int HoldRow { get; set; }

    /// <summary>Finds the bear. True only the first time; the level never changes.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (beFound)
            return false;

        beFound = true;
        return true;
    }

    /// <summary>Lays the bear out from its top-left cell.</summary>
    public void setPositionAndRotate(int column, int row, bool rotate)
    {
        Rotate = rotate;
        (Column, Row) = (column, row);
        var footprint = Footprint.Bear(ItemLevel, rotate);
        (HoldColumn, HoldRow) = (footprint.Width, footprint.Height);
        footprint.listCells(Cell, holdPositionList);
    }

    /// <summary>The live list of the cells the bear lies under.</summary>
    public List<CoordinateInt> getHoldPositionList() => holdPositionList;
}
