using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>These pieces have moved this frame; read where to from their <c>CurrentPos</c>.</summary>
public sealed class MsgPiecesDrop : MsgBase
{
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

/// <summary>A booster or a reward has turned these pieces into special pieces.</summary>
public sealed class MsgRandomChangeToEffectPieces : MsgBase
{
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
    public CustomMarkCollectTypeEnum collectType;
    public List<Pieces> collectMarkPiecesList = null!;

    /// <summary>The chain that took them made a special piece.</summary>
    public bool isPiecesCombine;

    /// <summary>The cell of that special piece.</summary>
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
