// Moving boards are cells linked into closed cycles, which carry their contents one cell along per turn.

using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.CornerTypeEnum;
using static Ostrel.Board.DirectionTypeEnum;

namespace Ostrel.Elements;

public sealed partial class ItemControl
{
    private readonly List<ItemBase> setAsideItems = [];
    private readonly List<ItemBase> carriedItems = [];

    /// <summary>Links each moving board to the next and gives it its shape.</summary>
    /// <exception cref="LevelLoadException">The moving boards could not turn.</exception>
    public void processTransBoard()
    {
        MovingBoardCheck.verify(level);
        foreach (var board in level.elementsOf<ItemTransBoard>(MyElement.Ele_TransBoard))
        {
            var previous = boardBefore(board);
            previous.TargetTransBoard = board;

            var target = new CoordinateInt(board.TransColumn, board.TransRow);
            if (!level.checkTwoPosAdjacent(board.Cell, target))
            {
                board.TransLongDistance = true;
            }
            else if (level.checkTwoPosAdjacent(board.Cell, previous.Cell))
            {
                board.CornerType = cornerBetween(
                    level.getDirectionWithTwoPos(board.Cell, previous.Cell),
                    level.getDirectionWithTwoPos(board.Cell, target));
            }
        }
    }

    private static CornerTypeEnum cornerBetween(DirectionTypeEnum from, DirectionTypeEnum to) => (from, to) switch
    {
        (Direction_Right, Direction_Top) => Corner_Right_Top,
        (Direction_Right, Direction_Down) => Corner_Right_Down,
        (Direction_Down, Direction_Right) => Corner_Down_Right,
        (Direction_Down, Direction_Left) => Corner_Down_Left,
        (Direction_Left, Direction_Top) => Corner_Left_Top,
        (Direction_Left, Direction_Down) => Corner_Left_Down,
        (Direction_Top, Direction_Right) => Corner_Top_Right,
        (Direction_Top, Direction_Left) => Corner_Top_Left,
        _ => Corner_None,
    };

    /// <summary>Turns every cycle by one cell; false when the level has no moving board.</summary>
    public bool checkTransBoard()
    {
        var boards = level.elementsOf<ItemTransBoard>(MyElement.Ele_TransBoard);
        foreach (var board in boards)
        {
            if (!board.HadTransOver)
                transBoardRunWithFixedBoard(board);
        }

        foreach (var board in boards)
            board.HadTransOver = false;
        return boards.Count > 0;
    }

    /// <summary>Turns one cycle. It is walked backwards, so that each load moves into a cell just emptied.</summary>
    public void transBoardRunWithFixedBoard(ItemTransBoard firstTB)
    {
        var setAsidePieces = unload(firstTB, setAsideItems);
        var to = firstTB;
        for (var from = boardBefore(to); from != firstTB; to = from, from = boardBefore(to))
        {
            from.HadTransOver = true;
            deliver(from, to, unload(from, carriedItems), carriedItems);
        }

        firstTB.HadTransOver = true;
        deliver(firstTB, to, setAsidePieces, setAsideItems);
    }

    /// <summary>The moving board that carries its contents to that cell, if any.</summary>
    public ItemBase? getTransBoardWithTarget(int transColumn, int transRow)
    {
        foreach (var board in level.elementsOf<ItemTransBoard>(MyElement.Ele_TransBoard))
        {
            if (board.TransColumn == transColumn && board.TransRow == transRow)
                return board;
        }

        return null;
    }

    private ItemTransBoard boardBefore(ItemTransBoard board) =>
        (ItemTransBoard)getTransBoardWithTarget(board.Column, board.Row)!;

    private Pieces? unload(ItemTransBoard board, List<ItemBase> items)
    {
        var (column, row) = board.Cell;
        var stack = level._items[column, row];
        bool hasNest = stack.isHaveFixedItem(MyElement.Ele_CatNest);
        items.Clear();
        stack.removeAwayWithTransBoard(items);

        // Items without a layer belong to the cell, but a cat belongs to its nest.
        while (hasNest && stack.getCatAtLarge() is { } cat && stack.removeItem(cat))
            items.Add(cat);

        var pieces = level.getPiecesWithPos(column, row);
        level.addPiecesAtColumnRow(null, column, row);
        return pieces;
    }

    private void deliver(ItemTransBoard from, ItemTransBoard to, Pieces? pieces, List<ItemBase> items)
    {
        level.addPiecesAtColumnRow(pieces, to.Column, to.Row);
        level.addItemsAtColumnRow(items, to.Column, to.Row);
        MsgFactory.NewMsgItemTransBoard(from, to, pieces, items).post();
    }
}
