// A second-generation colour bomb combined with a special piece runs the same sequence as a lone one, but converts its
// targets.

using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A colour bomb combines with a fish, line or bomb and will start picking targets.</summary>
public sealed class MsgColorWithEffectMatchLaunch : MsgBase
{
    /// <summary>The colour bomb; it leaves the board almost at once, and the sequence goes on by its id.</summary>
    public Pieces colorPieces = null!;

    /// <summary>
    /// The fish, line or bomb it was swapped with, now in the cell the player dragged to; it waits there, locked, and
    /// fires with the converted pieces.
    /// </summary>
    public Pieces effectPieces = null!;

    public MsgColorWithEffectMatchLaunch(Pieces colorPieces, Pieces effectPieces)
        : base(MsgDispatchType.Msg_ColorWithEffectMatchLaunch) => init(colorPieces, effectPieces);

    public MsgColorWithEffectMatchLaunch init(Pieces colorPieces, Pieces effectPieces)
    {
        this.colorPieces = colorPieces;
        this.effectPieces = effectPieces;
        return this;
    }

    public override void Reset()
    {
        colorPieces = null!;
        effectPieces = null!;
    }
}

/// <summary>A colour combination picks and locks a target, and a ray sets out towards it.</summary>
public sealed class MsgColorWithEffectMatchJoinEmit : MsgBase
{
    /// <inheritdoc cref="MsgColorMatchJoinEmit.pieces"/>
    public Pieces pieces = null!;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    public MsgColorWithEffectMatchJoinEmit(ulong colorPiecesID, Pieces pieces)
        : base(MsgDispatchType.Msg_ColorWithEffectMatchJoinEmit) => init(colorPiecesID, pieces);

    public MsgColorWithEffectMatchJoinEmit init(ulong colorPiecesID, Pieces pieces)
    {
        this.colorPiecesID = colorPiecesID;
        this.pieces = pieces;
        return this;
    }

    public override void Reset() => pieces = null!;
}

/// <summary>A colour combination's ray reaches its target.</summary>
public sealed class MsgColorWithEffectMatchJoinReach : MsgBase
{
    /// <summary>The target reached.</summary>
    public Pieces pieces = null!;

    /// <summary>The piece is converted and will fire; false when a cover took the hit instead.</summary>
    public bool willAutoMatch;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    public MsgColorWithEffectMatchJoinReach(ulong colorPiecesID, Pieces pieces, bool willAutoMatch)
        : base(MsgDispatchType.Msg_ColorWithEffectMatchJoinReach) => init(colorPiecesID, pieces, willAutoMatch);

    public MsgColorWithEffectMatchJoinReach init(ulong colorPiecesID, Pieces pieces, bool willAutoMatch)
    {
        this.colorPiecesID = colorPiecesID;
        this.pieces = pieces;
        this.willAutoMatch = willAutoMatch;
        return this;
    }

    public override void Reset() => pieces = null!;
}

/// <summary>A colour combination has reached all its targets and finds no more.</summary>
public sealed class MsgColorWithEffectMatchJoinOver : MsgBase
{
    /// <summary>How many it picked.</summary>
    public int joinNum;

    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    /// <summary>The special piece the colour bomb was combined with.</summary>
    public Pieces swapEffectPieces = null!;

    public MsgColorWithEffectMatchJoinOver(ulong colorPiecesID, int joinNum, Pieces swapEffectPieces)
        : base(MsgDispatchType.Msg_ColorWithEffectMatchJoinOver) => init(colorPiecesID, joinNum, swapEffectPieces);

    public MsgColorWithEffectMatchJoinOver init(ulong colorPiecesID, int joinNum, Pieces swapEffectPieces)
    {
        this.colorPiecesID = colorPiecesID;
        this.joinNum = joinNum;
        this.swapEffectPieces = swapEffectPieces;
        return this;
    }

    public override void Reset() => swapEffectPieces = null!;
}

/// <summary>A colour combination is over.</summary>
public sealed class MsgColorWithEffectMatchOver : MsgBase
{
    /// <inheritdoc cref="MsgColorMatchEnd.colorPiecesID"/>
    public ulong colorPiecesID;

    public MsgColorWithEffectMatchOver(ulong colorPiecesID)
        : base(MsgDispatchType.Msg_ColorWithEffectMatchOver) => init(colorPiecesID);

    public MsgColorWithEffectMatchOver init(ulong colorPiecesID)
    {
        this.colorPiecesID = colorPiecesID;
        return this;
    }
}
