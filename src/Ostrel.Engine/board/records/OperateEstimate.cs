using Ostrel.Matching;

namespace Ostrel.Board;

/// <summary>A swap that the automatic player considers, and what it is worth.</summary>
public sealed class OperateEstimate
{
    /// <summary>The swap or tap weighed.</summary>
    public MatchSwap? matchSwap;

    /// <summary>What the automatic player thinks it worth; higher is better.</summary>
    public int score;
}
