using Ostrel.Board;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

// These combinations draw the ids of their lines up front, so that the start message can name them before they
// exist. The ids are drawn in the order the fields are declared.

/// <summary>Two swapped line pieces: a cross through the centre.</summary>
public sealed class LineWithLineMatchDelay : MatchEffectDelay
{
    public readonly ulong left_id, right_id, top_id, bottom_id;

    public LineWithLineMatchDelay(int centerColumn, int centerRow, int otherColumn, int otherRow)
        : base(centerColumn, centerRow, Cof_LineWithLineWaitTime_1, DelayMatch_LineWithLine)
    {
        (OtherColumn, OtherRow) = (otherColumn, otherRow);
        (left_id, right_id, top_id, bottom_id) = (nextId(), nextId(), nextId(), nextId());
    }

    public int OtherColumn { get; set; }

    public int OtherRow { get; set; }

    /// <summary>0 until the lines fire, 1 afterwards, 2 when done.</summary>
    public int MatchStep { get; set; }

    internal CoordinateInt OtherCell => new(OtherColumn, OtherRow);
}

/// <summary>A bomb swapped with a line piece: three rows, then three columns, through the centre.</summary>
public sealed class BombWithLineMatchDelay : MatchEffectDelay
{
    /// <summary>Seconds until jam under the centre spreads over the block round it.</summary>
    public float centerRoundMatchRemainTime = Cof_BombWithLineCenterBombWaitTime;

    /// <summary>The 3 x 3 block round the centre, closed to refill while the effect runs.</summary>
    public readonly List<CoordinateInt> centerRoundPosList = [];

    // Rows count from the bottom, columns from the left.
    public readonly ulong left_1_id, left_2_id, left_3_id;
    public readonly ulong right_1_id, right_2_id, right_3_id;
    public readonly ulong top_1_id, top_2_id, top_3_id;
    public readonly ulong bottom_1_id, bottom_2_id, bottom_3_id;

    public BombWithLineMatchDelay(int centerColumn, int centerRow, int otherColumn, int otherRow)
        : base(centerColumn, centerRow, Cof_BombWithLineWaitTime_1, DelayMatch_BombWithLine)
    {
        (OtherColumn, OtherRow) = (otherColumn, otherRow);
        (left_1_id, left_2_id, left_3_id) = (nextId(), nextId(), nextId());
        (right_1_id, right_2_id, right_3_id) = (nextId(), nextId(), nextId());
        (top_1_id, top_2_id, top_3_id) = (nextId(), nextId(), nextId());
        (bottom_1_id, bottom_2_id, bottom_3_id) = (nextId(), nextId(), nextId());
    }

    public int OtherColumn { get; set; }

    public int OtherRow { get; set; }

    /// <summary>0 until the rows fire, 1 until the columns fire, 2 while waiting to release the block.</summary>
    public int MatchStep { get; set; }

    internal CoordinateInt OtherCell => new(OtherColumn, OtherRow);
}
