using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>Fish take off.</summary>
public sealed class MsgFishStartFly : MsgBase
{
    /// <summary>Each flight, with its start and its target.</summary>
    public List<FishFlyInfo> fishList = null!;

    /// <summary>The cells hit around the start.</summary>
    public List<CoordinateInt> fishRoundMatchPosList = null!;

    public MsgFishStartFly(List<FishFlyInfo> fishList, List<CoordinateInt> fishRoundMatchPosList)
        : base(MsgDispatchType.Msg_FishStartFly) => init(fishList, fishRoundMatchPosList);

    public MsgFishStartFly init(List<FishFlyInfo> fishList, List<CoordinateInt> fishRoundMatchPosList)
    {
        this.fishList = fishList;
        this.fishRoundMatchPosList = fishRoundMatchPosList;
        return this;
    }

    public override void Reset()
    {
        fishList = null!;
        fishRoundMatchPosList = null!;
    }
}

/// <summary>A fish and a line piece combine. Posted twice.</summary>
public sealed class MsgFishWithLineMatch : MsgBase
{
    public Pieces fishPieces = null!;
    public Pieces linePieces = null!;

    /// <summary>1 at the swap, 2 when both pieces are taken.</summary>
    public int matchStep;

    public MsgFishWithLineMatch(Pieces fishPieces, Pieces linePieces, int matchStep)
        : base(MsgDispatchType.Msg_FishWithLineMatch) => init(fishPieces, linePieces, matchStep);

    public MsgFishWithLineMatch init(Pieces fishPieces, Pieces linePieces, int matchStep)
    {
        this.fishPieces = fishPieces;
        this.linePieces = linePieces;
        this.matchStep = matchStep;
        return this;
    }

    public override void Reset()
    {
        fishPieces = null!;
        linePieces = null!;
    }
}

/// <summary>Two fish combine. Posted twice.</summary>
public sealed class MsgFishWithFishMatch : MsgBase
{
    public Pieces fishPiecesA = null!;
    public Pieces fishPiecesB = null!;

    /// <summary>1 at the swap, 2 when both pieces are taken.</summary>
    public int matchStep;

    public MsgFishWithFishMatch(Pieces fishPiecesA, Pieces fishPiecesB, int matchStep)
        : base(MsgDispatchType.Msg_FishWithFishMatch) => init(fishPiecesA, fishPiecesB, matchStep);

    public MsgFishWithFishMatch init(Pieces fishPiecesA, Pieces fishPiecesB, int matchStep)
    {
        this.fishPiecesA = fishPiecesA;
        this.fishPiecesB = fishPiecesB;
        this.matchStep = matchStep;
        return this;
    }

    public override void Reset()
    {
        fishPiecesA = null!;
        fishPiecesB = null!;
    }
}

/// <summary>A fish and a bomb combine. Posted twice.</summary>
public sealed class MsgFishWithBombMatch : MsgBase
{
    public Pieces fishPieces = null!;
    public Pieces bombPieces = null!;

    /// <summary>1 at the swap, 2 when both pieces are taken.</summary>
    public int matchStep;

    public MsgFishWithBombMatch(Pieces fishPieces, Pieces bombPieces, int matchStep)
        : base(MsgDispatchType.Msg_FishWithBombMatch) => init(fishPieces, bombPieces, matchStep);

    public MsgFishWithBombMatch init(Pieces fishPieces, Pieces bombPieces, int matchStep)
    {
        this.fishPieces = fishPieces;
        this.bombPieces = bombPieces;
        this.matchStep = matchStep;
        return this;
    }

    public override void Reset()
    {
        fishPieces = null!;
        bombPieces = null!;
    }
}
