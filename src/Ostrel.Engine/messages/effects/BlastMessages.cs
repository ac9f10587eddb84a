using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A bomb goes off.</summary>
public sealed class MsgBombMatch : MsgBase
{
    public int centerColumn;
    public int centerRow;

    /// <summary>The cells it will hit; empty unless <c>Cof_BombMatchHandleType</c> is 1.</summary>
    public List<CoordinateInt> bombMatchList = null!;

    public MsgBombMatch(int centerColumn, int centerRow, List<CoordinateInt> bombMatchList)
        : base(MsgDispatchType.Msg_BombMatch) => init(centerColumn, centerRow, bombMatchList);

    public MsgBombMatch init(int centerColumn, int centerRow, List<CoordinateInt> bombMatchList)
    {
        this.centerColumn = centerColumn;
        this.centerRow = centerRow;
        this.bombMatchList = bombMatchList;
        return this;
    }

    public override void Reset()
    {
        centerColumn = 0;
        centerRow = 0;
        bombMatchList = null!;
    }
}

/// <summary>Two bombs combine into one large blast.</summary>
public sealed class MsgBombWithBombMatch : MsgBase
{
    public Pieces piecesA = null!;
    public Pieces piecesB = null!;
    public int centerColumn;
    public int centerRow;

    /// <summary>The cells it will hit; empty unless <c>Cof_BombWithBombHandleType</c> is 1.</summary>
    public List<CoordinateInt> bombMatchList = null!;

    public MsgBombWithBombMatch(
        Pieces piecesA, Pieces piecesB, int centerColumn, int centerRow, List<CoordinateInt> bombMatchList)
        : base(MsgDispatchType.Msg_BombWithBombMatch) => init(piecesA, piecesB, centerColumn, centerRow, bombMatchList);

    public MsgBombWithBombMatch init(
        Pieces piecesA, Pieces piecesB, int centerColumn, int centerRow, List<CoordinateInt> bombMatchList)
    {
        this.piecesA = piecesA;
        this.piecesB = piecesB;
        this.centerColumn = centerColumn;
        this.centerRow = centerRow;
        this.bombMatchList = bombMatchList;
        return this;
    }

    public override void Reset()
    {
        piecesA = null!;
        piecesB = null!;
        bombMatchList = null!;
    }
}

/// <summary>The bomb booster goes off over these cells.</summary>
public sealed class MsgBombPropMatch : MsgBase
{
    public List<CoordinateInt> bombPropMatchPosList = null!;

    public MsgBombPropMatch(List<CoordinateInt> bombPropMatchPosList)
        : base(MsgDispatchType.Msg_BombPropMatch) => init(bombPropMatchPosList);

    public MsgBombPropMatch init(List<CoordinateInt> bombPropMatchPosList)
    {
        this.bombPropMatchPosList = bombPropMatchPosList;
        return this;
    }

    public override void Reset() => bombPropMatchPosList = null!;
}

/// <summary>A balloon bursts at this world position.</summary>
public sealed class MsgBalloonBombMatch : MsgBase
{
    public float posX;
    public float posY;

    public MsgBalloonBombMatch(float posX, float posY) : base(MsgDispatchType.Msg_BalloonBombMatch) => init(posX, posY);

    public MsgBalloonBombMatch init(float posX, float posY)
    {
        this.posX = posX;
        this.posY = posY;
        return this;
    }
}

/// <summary>Two colour bombs combine.</summary>
public sealed class MsgColorWithColorMatch : MsgBase
{
    public Pieces piecesA = null!;
    public Pieces piecesB = null!;

    public MsgColorWithColorMatch(Pieces piecesA, Pieces piecesB)
        : base(MsgDispatchType.Msg_ColorWithColorMatch) => init(piecesA, piecesB);

    public MsgColorWithColorMatch init(Pieces piecesA, Pieces piecesB)
    {
        this.piecesA = piecesA;
        this.piecesB = piecesB;
        return this;
    }

    public override void Reset()
    {
        piecesA = null!;
        piecesB = null!;
    }
}
