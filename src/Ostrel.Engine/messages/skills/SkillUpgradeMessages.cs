using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>The snow skill has fired.</summary>
public sealed class MsgSkillSnowUpgrade : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>
    /// The snow thickened, followed by the new snow: on empty cells first, then in place of plain pieces.
    /// </summary>
    public List<ItemSnowCake> upgradeSnowList = null!;

    /// <summary>The pieces the new snow replaced; they are deleted right after the post.</summary>
    public List<Pieces> deletePiecesList = null!;

    public MsgSkillSnowUpgrade(List<ItemSnowCake> upgradeSnowList, List<Pieces> deletePiecesList)
        : base(MsgDispatchType.Msg_SkillSnowUpgradeHandle) => init(upgradeSnowList, deletePiecesList);

    public MsgSkillSnowUpgrade init(List<ItemSnowCake> upgradeSnowList, List<Pieces> deletePiecesList)
    {
        this.upgradeSnowList = upgradeSnowList;
        this.deletePiecesList = deletePiecesList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset()
    {
        upgradeSnowList = null!;
        deletePiecesList = null!;
    }
}

/// <summary>The ice-brick skill has fired.</summary>
public sealed class MsgSkillIceBrickUpgrade : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The bricks thickened, followed by the new ones: on empty cells first, then over plain pieces.</summary>
    public List<ItemIceBrick> upgradeIceBrickList = null!;

    public MsgSkillIceBrickUpgrade(List<ItemIceBrick> upgradeIceBrickList)
        : base(MsgDispatchType.Msg_SkillIceBrickUpgradeHandle) => init(upgradeIceBrickList);

    public MsgSkillIceBrickUpgrade init(List<ItemIceBrick> upgradeIceBrickList)
    {
        this.upgradeIceBrickList = upgradeIceBrickList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => upgradeIceBrickList = null!;
}

/// <summary>The honey skill has fired.</summary>
public sealed class MsgSkillHoneyUpgrade : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The honey thickened, followed by the new honey: on empty cells first, then over plain pieces.</summary>
    public List<ItemHoney> upgradeHoneyList = null!;

    public MsgSkillHoneyUpgrade(List<ItemHoney> upgradeHoneyList)
        : base(MsgDispatchType.Msg_SkillHoneyUpgradeHandle) => init(upgradeHoneyList);

    public MsgSkillHoneyUpgrade init(List<ItemHoney> upgradeHoneyList)
    {
        this.upgradeHoneyList = upgradeHoneyList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => upgradeHoneyList = null!;
}

/// <summary>The mushroom skill has fired, raising these a level.</summary>
public sealed class MsgSkillMushroomUpgrade : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The mushrooms given back their level.</summary>
    public List<ItemMushroom> upgradeMushroomList = null!;

    public MsgSkillMushroomUpgrade(List<ItemMushroom> mushroomUpgradeList)
        : base(MsgDispatchType.Msg_SkillMushroomUpgradeHandle) => init(mushroomUpgradeList);

    public MsgSkillMushroomUpgrade init(List<ItemMushroom> mushroomUpgradeList)
    {
        upgradeMushroomList = mushroomUpgradeList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => upgradeMushroomList = null!;
}

/// <summary>The hard-stone skill has fired, raising these a level.</summary>
public sealed class MsgSkillHardStoneUpgrade : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>
    /// The stones made harder, listed once for each level gained, so a stone may come more than once.
    /// </summary>
    public List<ItemHardStone> upgradeHardStoneList = null!;

    public MsgSkillHardStoneUpgrade(List<ItemHardStone> hardStoneUpgradeList)
        : base(MsgDispatchType.Msg_SkillHardStoneUpgradeHandle) => init(hardStoneUpgradeList);

    public MsgSkillHardStoneUpgrade init(List<ItemHardStone> hardStoneUpgradeList)
    {
        upgradeHardStoneList = hardStoneUpgradeList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => upgradeHardStoneList = null!;
}

/// <summary>The lamp skill has fired, raising these a level.</summary>
public sealed class MsgSkillLampUpgrade : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The dimmed lamps given back a level.</summary>
    public List<ItemLamp> upgradeLampList = null!;

    public MsgSkillLampUpgrade(List<ItemLamp> upgradeLampList)
        : base(MsgDispatchType.Msg_SkillLampUpgradeHandle) => init(upgradeLampList);

    public MsgSkillLampUpgrade init(List<ItemLamp> upgradeLampList)
    {
        this.upgradeLampList = upgradeLampList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => upgradeLampList = null!;
}
