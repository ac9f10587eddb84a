using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A jelly cake starts to burst.</summary>
public sealed class MsgJellyCakeBombStart : MsgBase
{
    /// <summary>The master cell.</summary>
    public ItemJellyCake realityJellyCake = null!;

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
    /// <summary>The master cell.</summary>
    public ItemJellyBomb realityJellyBomb = null!;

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
    public ItemMagicStone magicStone = null!;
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
    public ItemMagicBox magicBox = null!;

    /// <summary>Each struck cell, with the id of the element aimed at; 0 for a cell picked at random.</summary>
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
