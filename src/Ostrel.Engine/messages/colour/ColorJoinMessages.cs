// A second-generation colour bomb picks its targets one at a time: launch, then an emit and a reach for each target,
// interleaved, then join-over and over. The colour bomb's id ties a sequence together.

using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A colour bomb fires and will start picking targets.</summary>
public sealed class MsgColorMatchLaunch : MsgBase
{
    /// <summary>The colour bomb; it stays on the board until it bursts.</summary>
    public Pieces colorPieces = null!;

    public MsgColorMatchLaunch(Pieces colorPieces) : base(MsgDispatchType.Msg_ColorMatchLaunch) => init(colorPieces);

    public MsgColorMatchLaunch init(Pieces colorPieces)
    {
        this.colorPieces = colorPieces;
        return this;
    }

    public override void Reset() => colorPieces = null!;
}

/// <summary>A colour bomb picks and locks a target, and a ray sets out towards it.</summary>
public sealed class MsgColorMatchJoinEmit : MsgBase
{
    /// <summary>
    /// The target picked; it is locked against drops, swaps, chains and other effects until the burst.
    /// </summary>
    public Pieces pieces = null!;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    public MsgColorMatchJoinEmit(ulong colorPiecesID, Pieces pieces)
        : base(MsgDispatchType.Msg_ColorMatchJoinEmit) => init(colorPiecesID, pieces);

    public MsgColorMatchJoinEmit init(ulong colorPiecesID, Pieces pieces)
    {
        this.colorPiecesID = colorPiecesID;
        this.pieces = pieces;
        return this;
    }

    public override void Reset() => pieces = null!;
}

/// <summary>A colour bomb's ray reaches its target.</summary>
public sealed class MsgColorMatchJoinReach : MsgBase
{
    /// <summary>The target reached.</summary>
    public Pieces pieces = null!;

    /// <inheritdoc cref="MsgColorMatchInProcess.beCovered"/>
    public bool beCovered;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    public MsgColorMatchJoinReach(ulong colorPiecesID, Pieces pieces, bool beCovered)
        : base(MsgDispatchType.Msg_ColorMatchJoinReach) => init(colorPiecesID, pieces, beCovered);

    public MsgColorMatchJoinReach init(ulong colorPiecesID, Pieces pieces, bool beCovered)
    {
        this.colorPiecesID = colorPiecesID;
        this.pieces = pieces;
        this.beCovered = beCovered;
        return this;
    }

    public override void Reset() => pieces = null!;
}

/// <summary>A colour bomb has reached all its targets and finds no more.</summary>
public sealed class MsgColorMatchJoinOver : MsgBase
{
    /// <summary>How many it picked.</summary>
    public int joinNum;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    public MsgColorMatchJoinOver(ulong colorPiecesID, int joinNum)
        : base(MsgDispatchType.Msg_ColorMatchJoinOver) => init(colorPiecesID, joinNum);

    public MsgColorMatchJoinOver init(ulong colorPiecesID, int joinNum)
    {
        this.colorPiecesID = colorPiecesID;
        this.joinNum = joinNum;
        return this;
    }
}

/// <summary>A colour bomb bursts, and the targets that are left start matching.</summary>
public sealed class MsgColorMatchOver : MsgBase
{
    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    /// <inheritdoc cref="MsgColorMatchEnd.targetPiecesIDList"/>
    public List<ulong> targetPiecesIDList = null!;

    public MsgColorMatchOver(ulong colorPiecesID, List<ulong> targetPiecesIDList)
        : base(MsgDispatchType.Msg_ColorMatchOver) => init(colorPiecesID, targetPiecesIDList);

    public MsgColorMatchOver init(ulong colorPiecesID, List<ulong> targetPiecesIDList)
    {
        this.colorPiecesID = colorPiecesID;
        this.targetPiecesIDList = targetPiecesIDList;
        return this;
    }

    public override void Reset() => targetPiecesIDList = null!;
}
