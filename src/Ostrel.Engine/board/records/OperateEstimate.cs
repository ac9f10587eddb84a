using Ostrel.Matching;

namespace Ostrel.Board;

/// <summary>A swap that the automatic player considers, and what it is worth.</summary>
public sealed class OperateEstimate
{
    public MatchSwap? matchSwap;
    public int score;
}
