using System.Diagnostics;
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Matching;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Tests.Matching;

/// <summary>
/// On the largest boards, a frame's work grows with what plays in it, not with its square: every run is not held
/// against every other, nor every cell hit against every other.
/// </summary>
public class LargeBoardSpeedTests
{
    private const int Side = 100;
    private const int Block = 10;

    // Each about five times what the engine takes here, on a busy machine in a debug build, and half of what it took
    // when it compared every pair of runs, or searched the cells hit so far for each neighbour.
    private static readonly TimeSpan GenerousForRuns = TimeSpan.FromMilliseconds(450);
    private static readonly TimeSpan GenerousForHits = TimeSpan.FromMilliseconds(1500);

    [Fact]
    public void Runs_that_cross_by_the_thousand_are_merged_in_time()
    {
        using var game = Game.WithRows().Sized(Side, Side).Under(Model.A).WithoutCreators().Start();

        // Blocks of 10 x 10 in two colours, each ten runs across and ten up, which merge into one chain.
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            bool even = ((column / Block) + (row / Block)) % 2 == 0;
            game.PieceAt(column, row).PiecesType = even ? PiecesType_A : PiecesType_B;
        }
        var swap = new MatchSwap { PiecesA = game.PieceAt(0, 0), PiecesB = game.PieceAt(1, 0) };

        List<MatchChain> chains = [];
        var took = Time(() => chains = game.Director.getMatchChainOfSwap(swap));

        Assert.Equal(Side / Block * (Side / Block), chains.Count);
        Assert.All(chains, chain => Assert.Equal(Block * Block, chain.getPiecesList().Count));
        Assert.True(took < GenerousForRuns, $"The chains took {took.TotalMilliseconds} ms.");
    }

    [Fact]
    public void Effects_that_hit_every_cell_hit_their_neighbours_in_time()
    {
        using var game = Game.WithRows().Sized(Side, Side).Under(Model.A).WithoutCreators()
            .Configured(() => MatchConfig.Cof_MustSolutionGameStart = 1);
        for (int cell = 0; cell < Side * Side; cell++)
            game.Put((cell / Side, cell % Side), MyElement.Ele_Snow);
        game.Load();
        var hits = new List<EffectRoundRecord>();
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
            hits.Add(new EffectRoundRecord(column, row, MatchTypeEnum.MatchType_Color, PiecesType_A, 1));

        var took = Time(() => new EliminateEffectRoundControl(game.Pool).handleEffectRoundEliminate(hits));

        Assert.True(took < GenerousForHits, $"The hits took {took.TotalMilliseconds} ms.");
        Assert.All(game.Pool.getElementList(MyElement.Ele_Snow)!, snow => Assert.False(snow.isMatchStateNone()));
    }

    private static TimeSpan Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }
}
