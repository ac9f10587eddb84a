using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>These black candies go together: a whole group, or one ring of it.</summary>
public sealed class MsgBlackCandyMatch : MsgBase
{
    /// <summary>The black candies that start matching now; the rule's own list, emptied right after the post.</summary>
    public List<ItemBlackCandy> blackCandyMatchList = null!;

    public MsgBlackCandyMatch(List<ItemBlackCandy> blackCandyMatchList)
        : base(MsgDispatchType.Msg_BlackCandyMatch) => init(blackCandyMatchList);

    public MsgBlackCandyMatch init(List<ItemBlackCandy> blackCandyMatchList)
    {
        this.blackCandyMatchList = blackCandyMatchList;
        return this;
    }

    public override void Reset() => blackCandyMatchList = null!;
}

/// <summary>All the mushrooms of the match zone go together.</summary>
public sealed class MsgMushroomWholeMatch : MsgBase
{
    /// <summary>
    /// Every mushroom of the match zone, all matching now; the rule's own list, emptied right after the post.
    /// </summary>
    public List<ItemMushroom> itemMushroomList = null!;

    public MsgMushroomWholeMatch(List<ItemMushroom> mushroomList)
        : base(MsgDispatchType.Msg_MushroomWholeMatch) => init(mushroomList);

    public MsgMushroomWholeMatch init(List<ItemMushroom> mushroomList)
    {
        itemMushroomList = mushroomList;
        return this;
    }

    public override void Reset() => itemMushroomList = null!;
}

/// <summary>The mail mission is met and every mailbox closes.</summary>
public sealed class MsgMailBoxClose : MsgBase
{
    /// <summary>Every mailbox, each closed now; a new list.</summary>
    public List<ItemMailBox> mailBoxList = null!;

    public MsgMailBoxClose(List<ItemMailBox> mailBoxList) : base(MsgDispatchType.Msg_MailBoxClose) => init(mailBoxList);

    public MsgMailBoxClose init(List<ItemMailBox> mailBoxList)
    {
        this.mailBoxList = mailBoxList;
        return this;
    }

    public override void Reset() => mailBoxList = null!;
}

/// <summary>The dog-food mission is met and all the dog food goes.</summary>
public sealed class MsgDogFoodEliminate : MsgBase
{
    /// <summary>All the dog food, matching now; a new list.</summary>
    public List<ItemDogFood> dogFoodList = null!;

    public MsgDogFoodEliminate(List<ItemDogFood> dogFoodList)
        : base(MsgDispatchType.Msg_DogFoodEliminate) => init(dogFoodList);

    public MsgDogFoodEliminate init(List<ItemDogFood> dogFoodList)
    {
        this.dogFoodList = dogFoodList;
        return this;
    }

    public override void Reset() => dogFoodList = null!;
}

/// <summary>Every cup holder of this group is empty, and they break together.</summary>
public sealed class MsgCupHolderBroken : MsgBase
{
    /// <summary>The group's id, as in each holder's <see cref="ItemCupHolder.GroupID"/>.</summary>
    public int groupID;

    public MsgCupHolderBroken(int groupID) : base(MsgDispatchType.Msg_CupHolderBroken) => init(groupID);

    public MsgCupHolderBroken init(int groupID)
    {
        this.groupID = groupID;
        return this;
    }
}

/// <summary>An ice crusher peels off its farthest ice cell.</summary>
public sealed class MsgIceCrusherWork : MsgBase
{
    /// <summary>
    /// The crusher; the ice cell it peeled starts matching now, and its <c>RemainIceCount</c> is already one lower.
    /// </summary>
    public ItemIceCrusher itemIceCrusher = null!;

    public MsgIceCrusherWork(ItemIceCrusher itemIceCrusher)
        : base(MsgDispatchType.Msg_IceCrusherWork) => init(itemIceCrusher);

    public MsgIceCrusherWork init(ItemIceCrusher itemIceCrusher)
    {
        this.itemIceCrusher = itemIceCrusher;
        return this;
    }

    public override void Reset() => itemIceCrusher = null!;
}
