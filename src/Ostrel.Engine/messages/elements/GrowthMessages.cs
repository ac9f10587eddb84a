using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>Chocolate has spread over a piece.</summary>
public sealed class MsgChocolateSpread : MsgBase
{
    /// <summary>The chocolate, ripe white chocolate or machine it came from; null if none lies next to it.</summary>
    public ItemBase? sourceItem;

    /// <summary>The piece swallowed; it is deleted right after this message.</summary>
    public Pieces beCoveredPieces = null!;

    /// <summary>The new chocolate in that cell: black, or white at level 1.</summary>
    public ItemBase newChocolate = null!;

    public MsgChocolateSpread(ItemBase? sourceItem, Pieces beCoveredPieces, ItemBase newChocolate)
        : base(MsgDispatchType.Msg_ChocolateSpread) => init(sourceItem, beCoveredPieces, newChocolate);

    public MsgChocolateSpread init(ItemBase? sourceItem, Pieces beCoveredPieces, ItemBase newChocolate)
    {
        this.sourceItem = sourceItem;
        this.beCoveredPieces = beCoveredPieces;
        this.newChocolate = newChocolate;
        return this;
    }

    public override void Reset()
    {
        sourceItem = null;
        beCoveredPieces = null!;
        newChocolate = null!;
    }
}

/// <summary>A white chocolate grows from level 1 to level 2.</summary>
public sealed class MsgChocolateGrow : MsgBase
{
    /// <summary>The white chocolate, now at level 2.</summary>
    public ItemBase itemChocolate = null!;

    public MsgChocolateGrow(ItemBase itemChocolate) : base(MsgDispatchType.Msg_ChocolateGrow) => init(itemChocolate);

    public MsgChocolateGrow init(ItemBase itemChocolate)
    {
        this.itemChocolate = itemChocolate;
        return this;
    }

    public override void Reset() => itemChocolate = null!;
}

/// <summary>A marshmallow lump has spread to a neighbouring cell.</summary>
public sealed class MsgMarshmallowSpread : MsgBase
{
    /// <summary>The lump it crept from; null if none lies next to it.</summary>
    public ItemBase? sourceItem;

    /// <summary>The new lump, under the neighbouring piece.</summary>
    public ItemBase newMarshmallow = null!;

    public MsgMarshmallowSpread(ItemBase? sourceItem, ItemBase newMarshmallow)
        : base(MsgDispatchType.Msg_MarshmallowSpread) => init(sourceItem, newMarshmallow);

    public MsgMarshmallowSpread init(ItemBase? sourceItem, ItemBase newMarshmallow)
    {
        this.sourceItem = sourceItem;
        this.newMarshmallow = newMarshmallow;
        return this;
    }

    public override void Reset()
    {
        sourceItem = null;
        newMarshmallow = null!;
    }
}

/// <summary>A net has grown on a marshmallow lump.</summary>
public sealed class MsgMarshmallowGrow : MsgBase
{
    /// <summary>The new net, over the piece on the lump.</summary>
    public ItemBase marshmallow = null!;

    public MsgMarshmallowGrow(ItemBase itemMarshmallow)
        : base(MsgDispatchType.Msg_MarshmallowGrow) => init(itemMarshmallow);

    public MsgMarshmallowGrow init(ItemBase itemMarshmallow)
    {
        marshmallow = itemMarshmallow;
        return this;
    }

    public override void Reset() => marshmallow = null!;
}

/// <summary>Jam has spread to new cells.</summary>
public sealed class MsgCreateJam : MsgBase
{
    /// <summary>The new jam, one per cell; the engine's own list, emptied right after the post.</summary>
    public List<ItemJam> newCreateJamList = null!;

    public MsgCreateJam(List<ItemJam> newCreateJamList) : base(MsgDispatchType.Msg_CreateJam) => init(newCreateJamList);

    public MsgCreateJam init(List<ItemJam> newCreateJamList)
    {
        this.newCreateJamList = newCreateJamList;
        return this;
    }

    public override void Reset() => newCreateJamList = null!;
}

/// <summary>These lamps were left alone and have grown a level.</summary>
public sealed class MsgLampAutoUpgrade : MsgBase
{
    /// <summary>The lamps that rose a level; the rule's own list, emptied right after the post.</summary>
    public List<ItemLamp> itemLampUpgradeList = null!;

    public MsgLampAutoUpgrade(List<ItemLamp> lampList) : base(MsgDispatchType.Msg_LampAutoUpgrade) => init(lampList);

    public MsgLampAutoUpgrade init(List<ItemLamp> lampList)
    {
        itemLampUpgradeList = lampList;
        return this;
    }

    public override void Reset() => itemLampUpgradeList = null!;
}

/// <summary>These gophers were left alone and have regained a level.</summary>
public sealed class MsgGopherAutoUpgrade : MsgBase
{
    /// <summary>
    /// The gophers that rose a level, whose mission has already lost as much; the rule's own list, emptied right after
    /// the post.
    /// </summary>
    public List<ItemGopher> itemGopherUpgradeList = null!;

    public MsgGopherAutoUpgrade(List<ItemGopher> gopherList)
        : base(MsgDispatchType.Msg_GopherAutoUpgrade) => init(gopherList);

    public MsgGopherAutoUpgrade init(List<ItemGopher> gopherList)
    {
        itemGopherUpgradeList = gopherList;
        return this;
    }

    public override void Reset() => itemGopherUpgradeList = null!;
}
