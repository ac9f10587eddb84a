using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>The vine skill has fired.</summary>
public sealed class MsgSkillVineHandle : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The new vines, each over a piece.</summary>
    public List<ItemVine> createdVineList = null!;

    public MsgSkillVineHandle(List<ItemVine> createdVineList)
        : base(MsgDispatchType.Msg_SkillVineHandle) => init(createdVineList);

    public MsgSkillVineHandle init(List<ItemVine> createdVineList)
    {
        this.createdVineList = createdVineList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => createdVineList = null!;
}

/// <summary>
/// The chocolate skill has fired. When the level must clear all chocolate, its target has already risen by as much.
/// </summary>
public sealed class MsgSkillChocolateCreate : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The new chocolate, one per replaced piece.</summary>
    public List<ItemChocolate> createdChocoalteList = null!;

    /// <summary>The pieces the chocolate replaced; they are deleted right after the post.</summary>
    public List<Pieces> deletePiecesList = null!;

    public MsgSkillChocolateCreate(List<ItemChocolate> createdChocoalteList, List<Pieces> deletePiecesList)
        : base(MsgDispatchType.Msg_SkillChocolateCreateHandle) => init(createdChocoalteList, deletePiecesList);

    public MsgSkillChocolateCreate init(List<ItemChocolate> createdChocoalteList, List<Pieces> deletePiecesList)
    {
        this.createdChocoalteList = createdChocoalteList;
        this.deletePiecesList = deletePiecesList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset()
    {
        createdChocoalteList = null!;
        deletePiecesList = null!;
    }
}

/// <summary>The colour-stone skill has fired.</summary>
public sealed class MsgSkillColourStoneCreate : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The new stones, each of its piece's colour.</summary>
    public List<ItemColourStone> createdColourStoneList = null!;

    /// <summary>The pieces the stones replaced; they are deleted right after the post.</summary>
    public List<Pieces> deletePiecesList = null!;

    public MsgSkillColourStoneCreate(List<ItemColourStone> createdColourStoneList, List<Pieces> deletePiecesList)
        : base(MsgDispatchType.Msg_SkillColourStoneCreatedHandle) => init(createdColourStoneList, deletePiecesList);

    public MsgSkillColourStoneCreate init(List<ItemColourStone> createdColourStoneList, List<Pieces> deletePiecesList)
    {
        this.createdColourStoneList = createdColourStoneList;
        this.deletePiecesList = deletePiecesList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset()
    {
        createdColourStoneList = null!;
        deletePiecesList = null!;
    }
}

/// <summary>The fence skill has fired, putting broken fences back.</summary>
public sealed class MsgSkillRepairFence : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The fences rebuilt.</summary>
    public List<ItemFence> repairedFenceList = null!;

    public MsgSkillRepairFence(List<ItemFence> repairFenceList)
        : base(MsgDispatchType.Msg_SkillRepairFence) => init(repairFenceList);

    public MsgSkillRepairFence init(List<ItemFence> repairFenceList)
    {
        repairedFenceList = repairFenceList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => repairedFenceList = null!;
}
