using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>An egg shows a queued reaction, at this level.</summary>
public sealed class MsgItemEggMatch : MsgBase
{
    /// <summary>The egg.</summary>
    public ItemEgg itemEgg = null!;

    /// <summary>The level to show the egg at for this hit.</summary>
    public int level;

    public MsgItemEggMatch(ItemEgg itemEgg, int level) : base(MsgDispatchType.Msg_ItemEggMatch) => init(itemEgg, level);

    public MsgItemEggMatch init(ItemEgg itemEgg, int level)
    {
        this.itemEgg = itemEgg;
        this.level = level;
        return this;
    }

    public override void Reset() => itemEgg = null!;
}

/// <summary>An egg has hatched and is whole again.</summary>
public sealed class MsgItemEggBrood : MsgBase
{
    /// <summary>The egg, back at its highest level.</summary>
    public ItemEgg itemEgg = null!;

    /// <summary>The pieces it turned into colour B; the rule's own list, emptied right after the post.</summary>
    public List<Pieces> replaceList = null!;

    public MsgItemEggBrood(ItemEgg itemEgg, List<Pieces> replaceList)
        : base(MsgDispatchType.Msg_ItemEggBrood) => init(itemEgg, replaceList);

    public MsgItemEggBrood init(ItemEgg itemEgg, List<Pieces> replaceList)
    {
        this.itemEgg = itemEgg;
        this.replaceList = replaceList;
        return this;
    }

    public override void Reset()
    {
        itemEgg = null!;
        replaceList = null!;
    }
}

/// <summary>A collection creator has made a collection piece.</summary>
public sealed class MsgItemCollectionCreate : MsgBase
{
    /// <summary>The creator, back at its top level and recovering, or breaking when it has no throws left.</summary>
    public ItemCollectionCreator itemCC = null!;

    /// <summary>The collect-A piece, locked until it lands, <c>Cof_Time_CollectionCreateFly</c> later.</summary>
    public Pieces targetPieces = null!;

    /// <summary>The piece is new, not one converted in place.</summary>
    public bool isPiecesNewCreate;

    public MsgItemCollectionCreate(ItemCollectionCreator itemCC, Pieces targetPieces, bool createNew)
        : base(MsgDispatchType.Msg_ItemCollectionCreate) => init(itemCC, targetPieces, createNew);

    public MsgItemCollectionCreate init(ItemCollectionCreator itemCC, Pieces targetPieces, bool createNew)
    {
        this.itemCC = itemCC;
        this.targetPieces = targetPieces;
        isPiecesNewCreate = createNew;
        return this;
    }

    public override void Reset()
    {
        itemCC = null!;
        targetPieces = null!;
    }
}

/// <summary>A penguin house breaks and lets its penguins out as collection pieces.</summary>
public sealed class MsgPenguinCreate : MsgBase
{
    /// <summary>The house, which breaks.</summary>
    public ItemPenguinHouse itemPH = null!;

    /// <summary>
    /// The three collect-A pieces, each locked until it lands; the rule's own list, refilled for the next house.
    /// </summary>
    public List<Pieces> targetPiecesList = null!;

    /// <summary>For each piece in the same order, whether it is new, not one converted in place.</summary>
    public List<bool> isPiecesNewCreateList = null!;

    public MsgPenguinCreate(ItemPenguinHouse itemPH, List<Pieces> targetPiecesList, List<bool> isPiecesNewCreateList)
        : base(MsgDispatchType.Msg_PenguinCreate) => init(itemPH, targetPiecesList, isPiecesNewCreateList);

    public MsgPenguinCreate init(
        ItemPenguinHouse itemPH, List<Pieces> targetPiecesList, List<bool> isPiecesNewCreateList)
    {
        this.itemPH = itemPH;
        this.targetPiecesList = targetPiecesList;
        this.isPiecesNewCreateList = isPiecesNewCreateList;
        return this;
    }

    public override void Reset()
    {
        itemPH = null!;
        targetPiecesList = null!;
        isPiecesNewCreateList = null!;
    }
}

/// <summary>
/// A gift has opened, and these pieces and elements take its place. A 2 x 2 element is listed by its master, and the
/// idle pieces in its other cells are deleted right after this message.
/// </summary>
public sealed class MsgGiftPiecesMatch : MsgBase
{
    /// <summary>
    /// What took the gift's place, in the order made: a piece, an element, or a piece and the element over it; a new
    /// list.
    /// </summary>
    public List<BlockBase> newCreateList = null!;

    public MsgGiftPiecesMatch(List<BlockBase> newCreateList)
        : base(MsgDispatchType.Msg_GiftPiecesMatch) => init(newCreateList);

    public MsgGiftPiecesMatch init(List<BlockBase> newCreateList)
    {
        this.newCreateList = newCreateList;
        return this;
    }

    public override void Reset() => newCreateList = null!;
}
