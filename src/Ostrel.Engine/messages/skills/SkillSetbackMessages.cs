using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>The swapping skill has fired, exchanging collection pieces with others.</summary>
public sealed class MsgSkillCollectionSwap : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>Each exchange made, a collect piece and the piece up its path that took its place.</summary>
    public List<SwapPiecesInfo> swapPiecesInfoList = null!;

    public MsgSkillCollectionSwap(List<SwapPiecesInfo> swapPiecesInfoList)
        : base(MsgDispatchType.Msg_SkillCollectionSwap) => init(swapPiecesInfoList);

    public MsgSkillCollectionSwap init(List<SwapPiecesInfo> swapPiecesInfoList)
    {
        this.swapPiecesInfoList = swapPiecesInfoList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => swapPiecesInfoList = null!;
}

/// <summary>The stealing skill has fired, taking pieces that the missions still need.</summary>
public sealed class MsgSkillStealPieces : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The pieces taken; they leave the board the next frame, and nothing scores or counts them.</summary>
    public List<Pieces> stealPiecesList = null!;

    public MsgSkillStealPieces(List<Pieces> stealPiecesList)
        : base(MsgDispatchType.Msg_SkillStealPieces) => init(stealPiecesList);

    public MsgSkillStealPieces init(List<Pieces> stealPiecesList)
    {
        this.stealPiecesList = stealPiecesList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => stealPiecesList = null!;
}

/// <summary>The egg skill has fired, freezing these eggs.</summary>
public sealed class MsgSkillFreezeEgg : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The eggs frozen, each for the skill's number of turns.</summary>
    public List<ItemEgg> freezeEggList = null!;

    public MsgSkillFreezeEgg(List<ItemEgg> freezeEggList)
        : base(MsgDispatchType.Msg_SkillFreezeEgg) => init(freezeEggList);

    public MsgSkillFreezeEgg init(List<ItemEgg> freezeEggList)
    {
        this.freezeEggList = freezeEggList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => freezeEggList = null!;
}

/// <summary>
/// Each frozen egg counts a turn down; one whose <see cref="ItemEgg.FreezeRound"/> is now 0 is free to hatch again.
/// </summary>
public sealed class MsgRestoreFreezeEgg : MsgBase
{
    /// <summary>Every egg whose count went down; the rule's own list, emptied right after the post.</summary>
    public List<ItemEgg> restoreEggList = null!;

    public MsgRestoreFreezeEgg(List<ItemEgg> restoreEggList)
        : base(MsgDispatchType.Msg_RestoreFreezeEgg) => init(restoreEggList);

    public MsgRestoreFreezeEgg init(List<ItemEgg> restoreEggList)
    {
        this.restoreEggList = restoreEggList;
        return this;
    }

    public override void Reset() => restoreEggList = null!;
}

/// <summary>The jam skill has fired, wiping a 2 x 2 area. The jam leaves its cells after this message.</summary>
public sealed class MsgSkillJamWipeOff : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The jam wiped, from one 2 x 2 block; the jam mission has already lost as much.</summary>
    public List<ItemJam> jamWipeOffList = null!;

    /// <summary>The world position of the area's top-left cell; (0, 0) when nothing was wiped.</summary>
    public MatchVec2 centerPos;

    public MsgSkillJamWipeOff(List<ItemJam> jamWipeOffList, MatchVec2 centerPos)
        : base(MsgDispatchType.Msg_SkillJamWipeOffHandle) => init(jamWipeOffList, centerPos);

    public MsgSkillJamWipeOff init(List<ItemJam> jamWipeOffList, MatchVec2 centerPos)
    {
        this.jamWipeOffList = jamWipeOffList;
        this.centerPos = centerPos;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => jamWipeOffList = null!;
}
