using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A line effect starts along a row. Not posted for combinations or boosters.</summary>
public sealed class MsgHorizontalMatch : MsgBase
{
    /// <summary>The column of the cell the line starts from.</summary>
    public int centerColumn;

    /// <summary>The row of the cell the line starts from.</summary>
    public int centerRow;

    /// <summary>How the line was set off: by a chain, a tap, another effect and so on.</summary>
    public MatchWayEnum matchWay;

    /// <summary>Names this half in <see cref="MsgLineMatchBroken"/>.</summary>
    public ulong left_id;

    /// <summary>Names this half in <see cref="MsgLineMatchBroken"/>.</summary>
    public ulong right_id;

    public MsgHorizontalMatch(int centerColumn, int centerRow, MatchWayEnum matchWay)
        : base(MsgDispatchType.Msg_HorizontalMatch) => init(centerColumn, centerRow, matchWay);

    public MsgHorizontalMatch init(int centerColumn, int centerRow, MatchWayEnum matchWay)
    {
        this.centerColumn = centerColumn;
        this.centerRow = centerRow;
        this.matchWay = matchWay;
        return this;
    }

    public override void Reset()
    {
        centerColumn = 0;
        centerRow = 0;
        matchWay = MatchWayEnum.MatchWay_None;
        left_id = 0;
        right_id = 0;
    }
}

/// <summary>A line effect starts along a column. Not posted for combinations or boosters.</summary>
public sealed class MsgVerticalMatch : MsgBase
{
    /// <summary>The column of the cell the line starts from.</summary>
    public int centerColumn;

    /// <summary>The row of the cell the line starts from.</summary>
    public int centerRow;

    /// <summary>How the line was set off: by a chain, a tap, another effect and so on.</summary>
    public MatchWayEnum matchWay;

    /// <summary>Names this half in <see cref="MsgLineMatchBroken"/>.</summary>
    public ulong top_id;

    /// <summary>Names this half in <see cref="MsgLineMatchBroken"/>.</summary>
    public ulong bottom_id;

    public MsgVerticalMatch(int centerColumn, int centerRow, MatchWayEnum matchWay)
        : base(MsgDispatchType.Msg_VerticalMatch) => init(centerColumn, centerRow, matchWay);

    public MsgVerticalMatch init(int centerColumn, int centerRow, MatchWayEnum matchWay)
    {
        this.centerColumn = centerColumn;
        this.centerRow = centerRow;
        this.matchWay = matchWay;
        return this;
    }

    public override void Reset()
    {
        centerColumn = 0;
        centerRow = 0;
        matchWay = MatchWayEnum.MatchWay_None;
        top_id = 0;
        bottom_id = 0;
    }
}

/// <summary>One half of a line effect has stopped at a liquorice piece in this cell.</summary>
public sealed class MsgLineMatchBroken : MsgBase
{
    /// <summary>The id given to that half by the message that started the line.</summary>
    public ulong matchId;

    /// <summary>The column where it stopped.</summary>
    public int column;

    /// <summary>The row where it stopped.</summary>
    public int row;

    public MsgLineMatchBroken(ulong matchId, int column, int row)
        : base(MsgDispatchType.Msg_LineMatchBroken) => init(matchId, column, row);

    public MsgLineMatchBroken init(ulong matchId, int column, int row)
    {
        this.matchId = matchId;
        this.column = column;
        this.row = row;
        return this;
    }
}

/// <summary>Two line pieces combine into a cross.</summary>
public sealed class MsgLineWithLineMatch : MsgBase
{
    /// <summary>One of the two line pieces.</summary>
    public Pieces piecesA = null!;

    /// <summary>The other line piece.</summary>
    public Pieces piecesB = null!;

    /// <summary>The column of the centre piece, where both lines start.</summary>
    public int centerColumn;

    /// <summary>The row of the centre piece, where both lines start.</summary>
    public int centerRow;

    /// <summary>Names one arm in <see cref="MsgLineMatchBroken"/>.</summary>
    public ulong left_id, right_id, top_id, bottom_id;

    public MsgLineWithLineMatch(Pieces piecesA, Pieces piecesB, int centerColumn, int centerRow)
        : base(MsgDispatchType.Msg_LineWithLineMatch) => init(piecesA, piecesB, centerColumn, centerRow);

    public MsgLineWithLineMatch init(Pieces piecesA, Pieces piecesB, int centerColumn, int centerRow)
    {
        this.piecesA = piecesA;
        this.piecesB = piecesB;
        this.centerColumn = centerColumn;
        this.centerRow = centerRow;
        return this;
    }

    public override void Reset()
    {
        piecesA = null!;
        piecesB = null!;
    }
}

/// <summary>A bomb and a line piece combine into a cross three cells wide.</summary>
public sealed class MsgBombWithLineMatch : MsgBase
{
    /// <summary>The bomb.</summary>
    public Pieces bombPieces = null!;

    /// <summary>The line piece.</summary>
    public Pieces linePieces = null!;

    /// <summary>Whichever of the two stands at the centre of the cross.</summary>
    public Pieces centerPieces = null!;

    /// <summary>The column of <see cref="centerPieces"/>, the middle of the three columns.</summary>
    public int centerColumn;

    /// <summary>The row of <see cref="centerPieces"/>, the middle of the three rows.</summary>
    public int centerRow;

    /// <summary>Names one horizontal half-line in <see cref="MsgLineMatchBroken"/>.</summary>
    public ulong left_1_id, left_2_id, left_3_id, right_1_id, right_2_id, right_3_id;

    /// <summary>Names one vertical half-line in <see cref="MsgLineMatchBroken"/>.</summary>
    public ulong top_1_id, top_2_id, top_3_id, bottom_1_id, bottom_2_id, bottom_3_id;

    public MsgBombWithLineMatch(Pieces bombPieces, Pieces linePieces, Pieces centerPieces)
        : base(MsgDispatchType.Msg_BombWithLineMatch) => init(bombPieces, linePieces, centerPieces);

    public MsgBombWithLineMatch init(Pieces bombPieces, Pieces linePieces, Pieces centerPieces)
    {
        this.bombPieces = bombPieces;
        this.linePieces = linePieces;
        this.centerPieces = centerPieces;
        return this;
    }

    public override void Reset()
    {
        bombPieces = null!;
        linePieces = null!;
        centerPieces = null!;
    }
}
