using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>Fish take off.</summary>
public sealed class MsgFishStartFly : MsgBase
{
    /// <summary>
    /// Each fish that found a target, with its start and target cells, its kind and the id of its fish piece (-1 for an
    /// extra fish); the effect's own list.
    /// </summary>
    public List<FishFlyInfo> fishList = null!;

    /// <summary>The cells round the start that its splash will hit: those with a tile in the match zone.</summary>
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
    /// <summary>The fish.</summary>
    public Pieces fishPieces = null!;

    /// <summary>The line piece; its effect says whether the fish carries a row or a column.</summary>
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
    /// <summary>One of the two fish.</summary>
    public Pieces fishPiecesA = null!;

    /// <summary>The other fish.</summary>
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
    /// <summary>The fish.</summary>
    public Pieces fishPieces = null!;

    /// <summary>The bomb it carries.</summary>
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
