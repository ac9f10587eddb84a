using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A jelly cake starts to burst.</summary>
public sealed class MsgJellyCakeBombStart : MsgBase
{
    /// <summary>The jelly cake's master cell.</summary>
    public ItemJellyCake realityJellyCake = null!;

    /// <summary>Its other cells; a new list.</summary>
    public List<ItemJellyCake> otherJellyCakeList = null!;

    public MsgJellyCakeBombStart(ItemJellyCake realityJellyCake, List<ItemJellyCake> otherJellyCakeList)
        : base(MsgDispatchType.Msg_JellyCakeBombStart) => init(realityJellyCake, otherJellyCakeList);

    public MsgJellyCakeBombStart init(ItemJellyCake realityJellyCake, List<ItemJellyCake> otherJellyCakeList)
    {
        this.realityJellyCake = realityJellyCake;
        this.otherJellyCakeList = otherJellyCakeList;
        return this;
    }

    public override void Reset()
    {
        realityJellyCake = null!;
        otherJellyCakeList = null!;
    }
}

/// <summary>A jelly bomb starts to burst.</summary>
public sealed class MsgJellyBombBombStart : MsgBase
{
    /// <summary>The jelly bomb's master cell.</summary>
    public ItemJellyBomb realityJellyBomb = null!;

    /// <summary>Its other cells; a new list.</summary>
    public List<ItemJellyBomb> otherJellyBombList = null!;

    public MsgJellyBombBombStart(ItemJellyBomb realityJellyBomb, List<ItemJellyBomb> otherJellyBombList)
        : base(MsgDispatchType.Msg_JellyBombBombStart) => init(realityJellyBomb, otherJellyBombList);

    public MsgJellyBombBombStart init(ItemJellyBomb realityJellyBomb, List<ItemJellyBomb> otherJellyBombList)
    {
        this.realityJellyBomb = realityJellyBomb;
        this.otherJellyBombList = otherJellyBombList;
        return this;
    }

    public override void Reset()
    {
        realityJellyBomb = null!;
        otherJellyBombList = null!;
    }
}

/// <summary>A magic stone starts its blast over these cells.</summary>
public sealed class MsgMagicStoneBombStart : MsgBase
{
    /// <summary>The stone.</summary>
    public ItemMagicStone magicStone = null!;

    /// <summary>The cells its strike will hit, in the shape of the way it faces; the strike's own list.</summary>
    public List<CoordinateInt> willMatchList = null!;

    public MsgMagicStoneBombStart(ItemMagicStone magicStone, List<CoordinateInt> willMatchList)
        : base(MsgDispatchType.Msg_MagicStoneBombStart) => init(magicStone, willMatchList);

    public MsgMagicStoneBombStart init(ItemMagicStone magicStone, List<CoordinateInt> willMatchList)
    {
        this.magicStone = magicStone;
        this.willMatchList = willMatchList;
        return this;
    }

    public override void Reset()
    {
        magicStone = null!;
        willMatchList = null!;
    }
}

/// <summary>A magic box strikes.</summary>
public sealed class MsgMagicBoxStrikeMatch : MsgBase
{
    /// <summary>The box.</summary>
    public ItemMagicBox magicBox = null!;

    /// <summary>
    /// Each struck cell, with the id of the piece aimed at there, which is held in that cell until the hit; 0 when the
    /// cell was taken for an element without a piece, or at random. A new list.
    /// </summary>
    public List<KeyValuePair<CoordinateInt, ulong>> targetPosList = null!;

    public MsgMagicBoxStrikeMatch(ItemMagicBox magicBox, List<KeyValuePair<CoordinateInt, ulong>> targetPosList)
        : base(MsgDispatchType.Msg_MagicBoxStrikeMatch) => init(magicBox, targetPosList);

    public MsgMagicBoxStrikeMatch init(ItemMagicBox magicBox, List<KeyValuePair<CoordinateInt, ulong>> targetPosList)
    {
        this.magicBox = magicBox;
        this.targetPosList = targetPosList;
        return this;
    }

    public override void Reset()
    {
        magicBox = null!;
        targetPosList = null!;
    }
}

/// <summary>A rocket shell has launched.</summary>
public sealed class MsgStrikeLuanchRocketShell : MsgBase
{
    /// <summary>The shell; its <c>PlaceType</c> says whether the rocket runs along its row or its column.</summary>
    public ItemRocketShell rocketShell = null!;

    public MsgStrikeLuanchRocketShell(ItemRocketShell rocketShell)
        : base(MsgDispatchType.Msg_RocketShellLuanch) => init(rocketShell);

    public MsgStrikeLuanchRocketShell init(ItemRocketShell rocketShell)
    {
        this.rocketShell = rocketShell;
        return this;
    }

    public override void Reset() => rocketShell = null!;
}
