using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>The flies and ice boxes have followed their pieces. Posted every matching frame, even if empty.</summary>
public sealed class MsgItemMove : MsgBase
{
    /// <summary>
    /// Every fly and ice box, and every portal copy of one, now at its piece's <c>CurrentPos</c>; the rule's own list,
    /// refilled every frame.
    /// </summary>
    public List<ItemBase> needMoveItemList = null!;

    public MsgItemMove(List<ItemBase> needMoveItemList) : base(MsgDispatchType.Msg_ItemMove) => init(needMoveItemList);

    public MsgItemMove init(List<ItemBase> needMoveItemList)
    {
        this.needMoveItemList = needMoveItemList;
        return this;
    }

    public override void Reset() => needMoveItemList = null!;
}

/// <summary>These flies have jumped to a neighbouring piece.</summary>
public sealed class MsgItemFlyJump : MsgBase
{
    /// <summary>The flies that jumped, each in its new cell; the rule's own list, refilled at the next jump.</summary>
    public List<ItemFly> flyJumpList = null!;

    public MsgItemFlyJump(List<ItemFly> flyJumpList) : base(MsgDispatchType.Msg_ItemFlyJump) => init(flyJumpList);

    public MsgItemFlyJump init(List<ItemFly> flyJumpList)
    {
        this.flyJumpList = flyJumpList;
        return this;
    }

    public override void Reset() => flyJumpList = null!;
}

/// <summary>A fly has split.</summary>
public sealed class MsgItemFlyBreakDown : MsgBase
{
    /// <summary>The fly that split, already one level lower.</summary>
    public ItemFly breakDownFly = null!;

    /// <summary>The level-1 fly it left on a free neighbour; null when there was no room for it.</summary>
    public ItemFly? newCreateFly;

    public MsgItemFlyBreakDown(ItemFly breakDownFly, ItemFly? newCreateFly)
        : base(MsgDispatchType.Msg_ItemFlyBreakDown) => init(breakDownFly, newCreateFly);

    public MsgItemFlyBreakDown init(ItemFly breakDownFly, ItemFly? newCreateFly)
    {
        this.breakDownFly = breakDownFly;
        this.newCreateFly = newCreateFly;
        return this;
    }

    public override void Reset()
    {
        breakDownFly = null!;
        newCreateFly = null;
    }
}

/// <summary>A conveyor cell has handed its contents to the next one.</summary>
public sealed class MsgItemTransBoard : MsgBase
{
    /// <summary>The moving board the contents leave.</summary>
    public ItemTransBoard fromTransBoard = null!;

    /// <summary>The moving board that carries them now.</summary>
    public ItemTransBoard toTransBoard = null!;

    /// <summary>The piece carried along; null when the cell had no piece.</summary>
    public Pieces? transPieces;

    /// <summary>The elements carried along; the rule's own list, refilled for the next board.</summary>
    public List<ItemBase> transItemList = null!;

    public MsgItemTransBoard(
        ItemTransBoard fromTransBoard, ItemTransBoard toTransBoard, Pieces? transPieces, List<ItemBase> transItemList)
        : base(MsgDispatchType.Msg_ItemTransBoard) => init(fromTransBoard, toTransBoard, transPieces, transItemList);

    public MsgItemTransBoard init(
        ItemTransBoard fromTransBoard, ItemTransBoard toTransBoard, Pieces? transPieces, List<ItemBase> transItemList)
    {
        this.fromTransBoard = fromTransBoard;
        this.toTransBoard = toTransBoard;
        this.transPieces = transPieces;
        this.transItemList = transItemList;
        return this;
    }

    public override void Reset()
    {
        fromTransBoard = null!;
        toTransBoard = null!;
        transPieces = null;
        transItemList = null!;
    }
}

/// <summary>A piece enters a portal. Posted by the flow refill only.</summary>
public sealed class MsgTransmitStart : MsgBase
{
    /// <summary>The entry portal the piece goes into.</summary>
    public ItemTransmit itemTransmitIn = null!;

    /// <summary>The exit portal it comes out of, in whose cell the piece already is.</summary>
    public ItemTransmit itemTransmitOut = null!;

    public MsgTransmitStart(ItemTransmit itemTransmitIn, ItemTransmit itemTransmitOut)
        : base(MsgDispatchType.Msg_TransmitStart) => init(itemTransmitIn, itemTransmitOut);

    public MsgTransmitStart init(ItemTransmit itemTransmitIn, ItemTransmit itemTransmitOut)
    {
        this.itemTransmitIn = itemTransmitIn;
        this.itemTransmitOut = itemTransmitOut;
        return this;
    }

    public override void Reset()
    {
        itemTransmitIn = null!;
        itemTransmitOut = null!;
    }
}

/// <summary>A hidden cat turns up in a nest.</summary>
public sealed class MsgCatAppear : MsgBase
{
    /// <summary>The cat, now in the nest's cell.</summary>
    public ItemCat itemCat = null!;

    /// <summary>The nest it appears in.</summary>
    public ItemCatNest itemCatNest = null!;

    public MsgCatAppear(ItemCat itemCat, ItemCatNest itemCatNest)
        : base(MsgDispatchType.Msg_CatAppear) => init(itemCat, itemCatNest);

    public MsgCatAppear init(ItemCat itemCat, ItemCatNest itemCatNest)
    {
        this.itemCat = itemCat;
        this.itemCatNest = itemCatNest;
        return this;
    }
}

/// <summary>A collect piece starts matching on its collection hole, and leaves the board.</summary>
public sealed class MsgDropCollectOccur : MsgBase
{
    /// <summary>The hole under it; null when its cell has none.</summary>
    public ItemCollectionHole? itemCollectionHole;

    public MsgDropCollectOccur(ItemCollectionHole? itemCollectionHole)
        : base(MsgDispatchType.Msg_DropCollectOccur) => init(itemCollectionHole);

    public MsgDropCollectOccur init(ItemCollectionHole? itemCollectionHole)
    {
        this.itemCollectionHole = itemCollectionHole;
        return this;
    }

    public override void Reset() => itemCollectionHole = null;
}
