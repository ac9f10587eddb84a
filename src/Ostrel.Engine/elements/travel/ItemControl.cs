using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>The elements that travel: flies and ice boxes ride their pieces, flies jump, moving boards turn.</summary>
public sealed partial class ItemControl(MatchDataPool level) : BaseControl
{
    private static readonly MyElement[] RiderKinds = [MyElement.Ele_Fly, MyElement.Ele_IceBox];

    private readonly List<ItemBase> riders = [];

    /// <summary>Runs once per level, after the board has been filled.</summary>
    /// <exception cref="LevelLoadException">The moving boards could not turn.</exception>
    public void setItemsBeforeStart()
    {
        setItemAttachWithPieces();
        processTransBoard();
    }

    /// <summary>Seats every fly and ice box on the piece now in its cell.</summary>
    public void setItemAttachWithPieces()
    {
        foreach (var kind in RiderKinds)
        {
            foreach (var rider in level.elementsOf<ItemBase>(kind))
                rider.ride(level.getPiecesWithPos(rider.Column, rider.Row));
        }
    }

    /// <inheritdoc/>
    public override void update(float dTime) => handleItemsChangeAfterDrop(dTime);

    /// <summary>Brings every rider, and every rider's portal copy, to where the refill has moved its piece.</summary>
    public void handleItemsChangeAfterDrop(float dTime)
    {
        riders.Clear();
        foreach (var kind in RiderKinds)
        {
            foreach (var rider in level.elementsOf<ItemBase>(kind))
                riders.Add(rider);
        }

        foreach (var copy in level.transmitCopyList)
        {
            if (copy is ItemBase riderCopy)
                riders.Add(riderCopy);
        }

        foreach (var rider in riders)
            updateItemAttachWithPieces(rider);
        MsgFactory.NewMsgItemMove(riders).post();
    }

    /// <summary>Moves a rider to its piece's cell and position, and lets go of a piece that has finished.</summary>
    public void updateItemAttachWithPieces(ItemBase item)
    {
        if (item.carrier() is not { } pieces)
            return;

        if (pieces.Cell != item.Cell)
            moveItem(item, pieces.Cell);
        item.CurrentPos = pieces.CurrentPos;

        // A rider that outlives its piece must let go, or it would be dragged back to the cell where that ended.
        if (pieces.MatchState == MatchState.MatchState_MatchOver)
            item.ride(null);
    }

    private void moveItem(ItemBase item, CoordinateInt cell)
    {
        level._items[item.Column, item.Row].removeItem(item);
        level.addItemAtColumnRow(item, cell.column, cell.row);
    }
}
