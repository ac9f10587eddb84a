using Ostrel.Board;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.DelayMatchTypeEnum;

namespace Ostrel.Matching;

/// <summary>One timed hit of one cell. Its builder gives it a match type.</summary>
public sealed class SingleMatchDelay(int column, int row, float timeSet)
    : MatchEffectDelay(column, row, timeSet, DelayMatch_Single)
{
    /// <summary>The piece held in place until the hit lands; 0 for none.</summary>
    public ulong TargetPiecesID { get; set; }
}

/// <summary>A balloon's blast over its eight neighbours.</summary>
public sealed class BalloonMatchDelay(int column, int row, float posX, float posY, float timeSet)
    : MatchEffectDelay(column, row, timeSet, DelayMatch_BalloonBomb, MatchType_Balloon)
{
    public readonly int column = column, row = row;

    /// <summary>The balloon's world position when it blew.</summary>
    public readonly float posX = posX, posY = posY;

    /// <summary>The balloon held in place until the blast; 0 for none.</summary>
    public ulong lockDropPiecesID;

    /// <summary>0 until the neighbours are locked, 1 until they are hit, 2 until they are released, then 3.</summary>
    public int MatchProcessTag { get; set; }
}

/// <summary>A magic stone's strike.</summary>
public sealed class MagicStoneMatchDelay(
    int column, int row, ItemMagicStone magicStone, float durationTime, float timeSet)
    : MatchEffectDelay(column, row, timeSet, DelayMatch_MagicStone, MatchType_MagicStone)
{
    public readonly ItemMagicStone magicStone = magicStone;

    /// <summary>The cells to hit.</summary>
    public readonly List<CoordinateInt> willMatchList = [];

    /// <summary>The strike has landed.</summary>
    public bool BombComplete { get; set; }

    /// <summary>Seconds left, counted from the start, until the stone can be armed again.</summary>
    public float DurationTime { get; set; } = durationTime;
}

/// <summary>The random-cells booster.</summary>
public sealed class RandomPropMatchDelay : MatchEffectDelay
{
    /// <summary>The cells to hit: a copy, so the builder may reuse its list.</summary>
    public readonly List<CoordinateInt> randomMatchPosList;

    public RandomPropMatchDelay(List<CoordinateInt> randomMatchPosList)
        : base(-1, -1, Cof_UsePropRandomMatchWaitTime, DelayMatch_RandomMatchProp)
    {
        this.randomMatchPosList = [.. randomMatchPosList];
        matchInfo.matchWay = MatchWayEnum.MatchWay_RandomPosProp;
    }
}

/// <summary>One drill's run across the board. The drill control advances these, not the match engine.</summary>
public sealed class DrillMatchDelay(int column, int row, CoordinateInt moveDirection, float timeSet)
    : MatchEffectDelay(column, row, timeSet, DelayMatch_Drill, MatchType_Drill)
{
    /// <summary>The cells that the run has locked against refill.</summary>
    public readonly List<CoordinateInt> lockDropList = [];

    public CoordinateInt MoveDirection { get; set; } = moveDirection;

    /// <summary>0 while striking, 1 while releasing the cell locks.</summary>
    public int MatchProcessTag { get; set; }

    /// <summary>Cells struck ahead of the drill's own two.</summary>
    public int MatchTimes { get; set; }
}
