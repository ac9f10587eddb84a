// Between turns flies jump to a neighbouring piece, and a strong fly that was hit splits in two.

using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;

namespace Ostrel.Elements;

public sealed partial class ItemControl
{
    private readonly List<ItemFly> actingFlies = [];
    private readonly List<CoordinateInt> landingCells = [];

    /// <summary>Lets every fly jump once; true when any did.</summary>
    public bool checkFlyJump()
    {
        level.getElementList(MyElement.Ele_Fly)?.stableSort(inReadingOrder);
        actingFlies.Clear();
        foreach (var fly in level.elementsOf<ItemFly>(MyElement.Ele_Fly))
        {
            if (level.isInReach(fly.Cell) && !fly.NeedBreakDown && randomGetFlyEnbaleToPos(fly, out var cell))
            {
                moveItem(fly, cell);
                fly.AttachPieces = level.getPiecesWithPos(cell.column, cell.row);
                actingFlies.Add(fly);
            }
        }

        if (actingFlies.Count == 0)
            return false;
        MsgFactory.NewMsgItemFlyJump(actingFlies).post();
        return true;
    }

    /// <summary>Splits every fly that a hit has marked; true when there was one.</summary>
    public bool checkFlyBreakDown()
    {
        actingFlies.Clear();
        foreach (var fly in level.elementsOf<ItemFly>(MyElement.Ele_Fly))
        {
            if (fly.NeedBreakDown)
                actingFlies.Add(fly);
        }

        actingFlies.stableSort(inReadingOrder);
        foreach (var fly in actingFlies)
            split(fly);
        return actingFlies.Count > 0;
    }

    private void split(ItemFly fly)
    {
        var young = randomGetFlyEnbaleToPos(fly, out var cell)
            ? level.createElementAtColumnRow(cell.column, cell.row, MyElement.Ele_Fly, 1, 0, 0, 0, 0)
            : null;
        fly.ItemLevel--;
        fly.NeedBreakDown = false;
        MsgFactory.NewMsgItemFlyBreakDown(fly, (ItemFly?)young).post();
    }

    /// <summary>Draws one of the neighbouring cells that a fly may land on; false when there is none.</summary>
    public bool randomGetFlyEnbaleToPos(ItemFly itemFly, out CoordinateInt enablePos)
    {
        landingCells.Clear();
        foreach (var direction in MatchDefine.FourCoorDirectionList)
        {
            var cell = itemFly.Cell + direction;
            if (checkFlyEnableAtColumnRow(cell.column, cell.row))
                landingCells.Add(cell);
        }

        bool found = landingCells.Count > 0;
        enablePos = found ? landingCells[MatchDataPool.RandomInt(0, landingCells.Count - 1)] : CoordinateInt.None;
        return found;
    }

    /// <summary>
    /// Whether a fly may land on the cell: in play, with an uncovered piece of a colour or a colour bomb.
    /// </summary>
    public bool checkFlyEnableAtColumnRow(int column, int row) =>
        level.isInReach(new CoordinateInt(column, row))
        && level.getPiecesWithPos(column, row) is { } pieces
        && pieces.isNormalOrColorPieces()
        && !level._items[column, row].isHaveTopOrderItem();

    private static int inReadingOrder(BlockBase a, BlockBase b) => a.Row != b.Row ? b.Row - a.Row : a.Column - b.Column;
}
