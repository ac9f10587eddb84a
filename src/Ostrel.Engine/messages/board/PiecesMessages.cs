using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>These pieces have moved this frame; read where to from their <c>CurrentPos</c>.</summary>
public sealed class MsgPiecesDrop : MsgBase
{
    /// <summary>
    /// The pieces that moved, portal copies included, each with its new <c>CurrentPos</c>; the refill's own list, which
    /// it empties or refills.
    /// </summary>
    public List<Pieces> piecesDropList = null!;

    public MsgPiecesDrop(List<Pieces> piecesList) : base(MsgDispatchType.Msg_PiecesDrop) => init(piecesList);

    public MsgPiecesDrop init(List<Pieces> piecesList)
    {
        piecesDropList = piecesList;
        return this;
    }

    public override void Reset() => piecesDropList = null!;
}

/// <summary>A move left over at the end of a won level has turned this piece into a special piece.</summary>
public sealed class MsgStepToEffect : MsgBase
{
    /// <summary>
    /// The piece, already special; it fires once the move has flown to it, <c>Cof_StepToEffectFlyTime</c> later.
    /// </summary>
    public Pieces toPieces = null!;

    public MsgStepToEffect(Pieces toPieces) : base(MsgDispatchType.Msg_StepToEffect) => init(toPieces);

    public MsgStepToEffect init(Pieces toPieces)
    {
        this.toPieces = toPieces;
        return this;
    }

    public override void Reset() => toPieces = null!;
}

/// <summary>These chameleon pieces have changed colour.</summary>
public sealed class MsgChameleonEffect : MsgBase
{
    /// <summary>The chameleons, each with its new <c>PiecesType</c>; a new list.</summary>
    public List<Pieces> chameleonList = null!;

    public MsgChameleonEffect(List<Pieces> chameleonList)
        : base(MsgDispatchType.Msg_ChameleonEffect) => init(chameleonList);

    public MsgChameleonEffect init(List<Pieces> chameleonList)
    {
        this.chameleonList = chameleonList;
        return this;
    }

    public override void Reset() => chameleonList = null!;
}

/// <summary>A conversion call of the director, or a reward item, has turned these pieces into special pieces.</summary>
public sealed class MsgRandomChangeToEffectPieces : MsgBase
{
    /// <summary>The pieces, in the order they were converted; a new list.</summary>
    public List<Pieces> effectPiecesList = null!;

    public MsgRandomChangeToEffectPieces(List<Pieces> effectPiecesList)
        : base(MsgDispatchType.Msg_RandomChangeToEffectPieces) => init(effectPiecesList);

    public MsgRandomChangeToEffectPieces init(List<Pieces> effectPiecesList)
    {
        this.effectPiecesList = effectPiecesList;
        return this;
    }

    public override void Reset() => effectPiecesList = null!;
}

/// <summary>The custom marks on these pieces have been collected.</summary>
public sealed class MsgCustomMarkCollect : MsgBase
{
    /// <summary>
    /// Why the marks went: <c>CustomMarkCollect_ChainMatch</c> for a chain, otherwise what befell the one piece.
    /// </summary>
    public CustomMarkCollectTypeEnum collectType;

    /// <summary>
    /// The pieces whose marks went, each now unmarked; the rule's own list, emptied right after the post.
    /// </summary>
    public List<Pieces> collectMarkPiecesList = null!;

    /// <summary>The chain that took them made a special piece.</summary>
    public bool isPiecesCombine;

    /// <summary>The cell of that special piece; (0, 0) when there is none.</summary>
    public CoordinateInt piecesCombineTargetPos;

    public MsgCustomMarkCollect(List<Pieces> collectMarkPiecesList, CustomMarkCollectTypeEnum collectType)
        : base(MsgDispatchType.Msg_CustomMarkCollect) => init(collectMarkPiecesList, collectType);

    public MsgCustomMarkCollect init(List<Pieces> collectMarkPiecesList, CustomMarkCollectTypeEnum collectType)
    {
        this.collectMarkPiecesList = collectMarkPiecesList;
        this.collectType = collectType;
        isPiecesCombine = false;
        piecesCombineTargetPos = new CoordinateInt(0, 0);
        return this;
    }

    public override void Reset() => collectMarkPiecesList = null!;
}
