using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>An egg shows a queued reaction, at this level.</summary>
public sealed class MsgItemEggMatch : MsgBase
{
    public ItemEgg itemEgg = null!;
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
    public ItemEgg itemEgg = null!;

    /// <summary>The pieces it turned into colour B.</summary>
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
    public ItemCollectionCreator itemCC = null!;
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
    public ItemPenguinHouse itemPH = null!;
    public List<Pieces> targetPiecesList = null!;

    /// <summary>For each piece, whether it is new, not one converted in place.</summary>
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
