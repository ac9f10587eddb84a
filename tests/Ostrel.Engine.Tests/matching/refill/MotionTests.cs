/*
 * Measures how pieces travel between cells, in gravity (Model.A) and in the flow (Model.B). A
 * piece belongs to its new cell as soon as it sets off, so the tests fetch it there and then
 * follow CurrentPos, which catches up tick by tick.
 */
using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Matching;

public class MotionTests
{
    /// <summary>How far the piece moves in each of the next ticks, in thousandths of a world unit.</summary>
    private static List<(int X, int Y)> Steps(Game game, Pieces pieces, int ticks) =>
    [
        .. Enumerable.Range(0, ticks).Select(_ =>
        {
            var before = pieces.CurrentPos;
            game.Tick();
            var step = pieces.CurrentPos - before;
            return ((int)MathF.Round(step.x * 1000), (int)MathF.Round(step.y * 1000));
        }),
    ];

    /// <summary>
    /// At 60 ticks a second both rows describe the same fall. Gravity's step starts at 0.01 and
    /// grows by 0.6 / 60 = 0.01 a tick. The flow's speed grows by 36 / 60 = 0.6 a tick, so its
    /// second step is 1.2 / 60 = 0.02. The first tick, 10 thousandths, goes unmeasured; 20, 30 and
    /// the cap of 35 follow.
    /// </summary>
    [Theory]
    [InlineData(Model.A, 0.01f, 0.6f, 0.035f)]
    [InlineData(Model.B, 0.6f, 36f, 2.1f)]
    public void A_fall_speeds_up_to_its_cap_by_the_update_or_by_the_second(
        Model model, float start, float speedUp, float cap)
    {
        using var game = Corner.WithRows("A", "_").Under(model).Configured(() =>
            (Cof_VerticalDropSpeedStart, Cof_VerticalDropSpeedUp, Cof_VerticalDropMaxSpeed) = (start, speedUp, cap));

        var pieces = game.Unsettled().Tick().PieceAt(0, 0);

        Assert.Equal([(0, -20), (0, -30), (0, -35), (0, -35)], Steps(game, pieces, 4));
    }

    [Theory]
    [InlineData(Model.A, 50)]
    [InlineData(Model.B, 71)]
    public void A_slide_has_its_own_speed_in_gravity_and_the_speed_of_a_fall_in_the_flow(Model model, int step)
    {
        using var game = Corner.WithRows("A #", "B _").Under(model)
            .Configured(() => (Cof_SlantDropSpeed, Cof_VerticalDropSpeedStart, Cof_VerticalDropMaxSpeed) = (3, 6, 6));

        var pieces = game.Unsettled().Tick().PieceAt(1, 0);

        // Gravity moves 3 / 60 = 0.05 along each axis. The flow moves 6 / 60 = 0.1 along the
        // diagonal, which is 0.1 divided by the square root of 2, or 0.071, on each axis.
        Assert.Equal([(step, -step), (step, -step)], Steps(game, pieces, 2));
    }

    [Fact]
    public void In_gravity_a_new_piece_lines_up_behind_the_one_falling_ahead()
    {
        using var game = Corner.WithRows("_", "_", "_").Under(Model.A).Put((0, 2), MyElement.Ele_PiecesCreate, 1);

        game.Unsettled().RunUntil(() => game.Pool._chessBoard[0, 1] != null);

        var (leader, follower) = (game.PieceAt(0, 1), game.PieceAt(0, 2));
        Assert.Equal(leader.CurrentPos.y + Cof_TileHeight, follower.CurrentPos.y, 0.0001f);
        Assert.Equal(leader.SpeedY, follower.SpeedY);
    }

    [Fact]
    public void In_gravity_a_slide_waits_until_the_piece_that_left_its_cell_is_clear()
    {
        using var game = Corner.WithRows("A #", "B C", "C _").Under(Model.A).Unsettled().Tick();
        var leaving = game.PieceAt(1, 0);
        float Gap() => game.Pool.pointForColumnRow(1, 1).y - leaving.CurrentPos.y;

        game.RunUntil(() => game.Pool._chessBoard[1, 1] != null);

        // SpeedY is negative in a fall, so the upper bound allows one tick's step beyond the
        // required gap.
        Assert.InRange(Gap(), Cof_SlantDropGapWithNeighbor, Cof_SlantDropGapWithNeighbor - leaving.SpeedY);
    }
}
