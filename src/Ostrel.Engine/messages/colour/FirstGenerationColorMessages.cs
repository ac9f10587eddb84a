// With Cof_ColorMatchModel 1 a colour bomb lists its targets when it fires, then works through the list. The colour
// bomb's id ties a sequence together, since several can run at once.

using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A colour bomb fires. <see cref="MsgColorMatchInProcess"/> follows for each target.</summary>
public sealed class MsgColorMatch : MsgBase
{
    /// <summary>The colour bomb.</summary>
    public Pieces colorPieces = null!;

    /// <summary>The colour aimed at.</summary>
    public PiecesType targetPiecesType;

    /// <summary>
    /// The targets, in the order they will be hit: from the top row down, each row from the left. The sequence's own
    /// list.
    /// </summary>
    public List<RecordColorMatch> willMatchRecordList = null!;

    public MsgColorMatch(Pieces colorPieces, List<RecordColorMatch> willMatchRecordList)
        : base(MsgDispatchType.Msg_ColorMatch) => init(colorPieces, willMatchRecordList);

    public MsgColorMatch init(Pieces colorPieces, List<RecordColorMatch> willMatchRecordList)
    {
        this.colorPieces = colorPieces;
        this.willMatchRecordList = willMatchRecordList;
        return this;
    }

    public override void Reset()
    {
        colorPieces = null!;
        willMatchRecordList = null!;
    }
}

/// <summary>A colour bomb reaches a target. Targets that are gone by their turn post nothing.</summary>
public sealed class MsgColorMatchInProcess : MsgBase
{
    /// <summary>The target reached now.</summary>
    public Pieces pieces = null!;

    /// <summary>A cover that is not matching itself still lies over the target.</summary>
    public bool beCovered;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    /// <summary>The last target of the list. Do not wait for it: that one may be gone.</summary>
    public bool isTheLastOne;

    public MsgColorMatchInProcess(Pieces pieces, bool beCovered)
        : base(MsgDispatchType.Msg_ColorMatchInProcess) => init(pieces, beCovered);

    public MsgColorMatchInProcess init(Pieces pieces, bool beCovered)
    {
        this.pieces = pieces;
        this.beCovered = beCovered;
        colorPiecesID = 0;
        isTheLastOne = false;
        return this;
    }

    public override void Reset() => pieces = null!;
}

/// <summary>A colour bomb is done, and the targets that are left start matching.</summary>
public sealed class MsgColorMatchEnd : MsgBase
{
    /// <summary>
    /// The id of the colour bomb, which ties the messages of one sequence together; it stays the same when the bomb
    /// itself is gone.
    /// </summary>
    public ulong colorPiecesID;

    /// <summary>The ids of the targets still there and not matching, which start matching now; a new list.</summary>
    public List<ulong> targetPiecesIDList = null!;

    public MsgColorMatchEnd(ulong colorPiecesID, List<ulong> targetPiecesIDList)
        : base(MsgDispatchType.Msg_ColorMatchEnd) => init(colorPiecesID, targetPiecesIDList);

    public MsgColorMatchEnd init(ulong colorPiecesID, List<ulong> targetPiecesIDList)
    {
        this.colorPiecesID = colorPiecesID;
        this.targetPiecesIDList = targetPiecesIDList;
        return this;
    }

    public override void Reset() => targetPiecesIDList = null!;
}

/// <summary>A colour bomb combines with a fish, line or bomb.</summary>
public sealed class MsgColorWithNormalEffectMatch : MsgBase
{
    /// <summary>The colour bomb.</summary>
    public Pieces colorPieces = null!;

    /// <summary>The fish, line or bomb it was swapped with.</summary>
    public Pieces effectPieces = null!;

    /// <summary>The colour aimed at.</summary>
    public PiecesType targetPiecesType;

    /// <summary>
    /// The pieces it will reach, in order: <see cref="effectPieces"/> first, then those of the aimed colour from the
    /// top row down. The sequence's own list.
    /// </summary>
    public List<Pieces> piecesRecordList = null!;

    public MsgColorWithNormalEffectMatch(Pieces colorPieces, Pieces effectPieces, List<Pieces> piecesRecordList)
        : base(MsgDispatchType.Msg_ColorWithNormalEffectMatch) => init(colorPieces, effectPieces, piecesRecordList);

    public MsgColorWithNormalEffectMatch init(Pieces colorPieces, Pieces effectPieces, List<Pieces> piecesRecordList)
    {
        this.colorPieces = colorPieces;
        this.effectPieces = effectPieces;
        this.piecesRecordList = piecesRecordList;
        return this;
    }

    public override void Reset()
    {
        colorPieces = null!;
        effectPieces = null!;
        piecesRecordList = null!;
    }
}

/// <summary>A colour combination reaches one of its pieces.</summary>
public sealed class MsgColorWithNormalEffectMatchInProcess : MsgBase
{
    /// <summary>The piece reached now.</summary>
    public Pieces pieces = null!;

    /// <summary>The piece is converted and will fire; false when a cover took the hit instead.</summary>
    public bool willAutoMatch;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    /// <summary>The combination is over; it has no closing message.</summary>
    public bool isTheLastOne;

    public MsgColorWithNormalEffectMatchInProcess(Pieces pieces, bool willAutoMatch)
        : base(MsgDispatchType.Msg_ColorWithNormalEffectMatchInProcess) => init(pieces, willAutoMatch);

    public MsgColorWithNormalEffectMatchInProcess init(Pieces pieces, bool willAutoMatch)
    {
        this.pieces = pieces;
        this.willAutoMatch = willAutoMatch;
        colorPiecesID = 0;
        isTheLastOne = false;
        return this;
    }

    public override void Reset() => pieces = null!;
}
