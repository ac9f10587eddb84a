// With Cof_ColorMatchModel 1 a colour bomb lists its targets when it fires, then works through the list. The colour
// bomb's id ties a sequence together, since several can run at once.

using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A colour bomb fires. <see cref="MsgColorMatchInProcess"/> follows for each target.</summary>
public sealed class MsgColorMatch : MsgBase
{
    public Pieces colorPieces = null!;

    /// <summary>The colour aimed at.</summary>
    public PiecesType targetPiecesType;

    /// <summary>The targets, in the order they will be hit.</summary>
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
    public Pieces pieces = null!;

    /// <summary>A cover lies over the target.</summary>
    public bool beCovered;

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
    public ulong colorPiecesID;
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
    public Pieces colorPieces = null!;
    public Pieces effectPieces = null!;

    /// <summary>The colour aimed at.</summary>
    public PiecesType targetPiecesType;

    /// <summary>The pieces to be converted, in order.</summary>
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
    public Pieces pieces = null!;

    /// <summary>The piece is converted and will fire; false when a cover took the hit instead.</summary>
    public bool willAutoMatch;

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
