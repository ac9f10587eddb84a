using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A bomb goes off.</summary>
public sealed class MsgBombMatch : MsgBase
{
    /// <summary>The bomb's column.</summary>
    public int centerColumn;

    /// <summary>The bomb's row.</summary>
    public int centerRow;

    /// <summary>
    /// The cells it will hit, all at once; empty when <c>Cof_BombMatchHandleType</c> is 0, for then it strikes ring by
    /// ring. The blast's own list.
    /// </summary>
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
    /// <summary>The bomb whose cell is the centre of the blast.</summary>
    public Pieces piecesA = null!;

    /// <summary>The other bomb.</summary>
    public Pieces piecesB = null!;

    /// <summary>The column of <see cref="piecesA"/>.</summary>
    public int centerColumn;

    /// <summary>The row of <see cref="piecesA"/>.</summary>
    public int centerRow;

    /// <summary>
    /// The cells it will hit, all at once, <see cref="piecesB"/>'s cell left out; empty when
    /// <c>Cof_BombWithBombHandleType</c> is 0, for then it strikes ring by ring. The blast's own list.
    /// </summary>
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
    /// <summary>
    /// The cells struck now: all of them, or with <c>Cof_BombPropMatchHandleType</c> 0 the current ring, the centre
    /// first. The blast's own list.
    /// </summary>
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

/// <summary>A matched balloon swells at this world position; its eight neighbours are hit shortly after.</summary>
public sealed class MsgBalloonBombMatch : MsgBase
{
    /// <summary>The balloon's world position when it was matched: x.</summary>
    public float posX;

    /// <summary>The balloon's world position when it was matched: y.</summary>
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
    /// <summary>One of the two colour bombs.</summary>
    public Pieces piecesA = null!;

    /// <summary>The other colour bomb.</summary>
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
