/*
 * Counts a shown score towards the director's and paints it with a gauge and three stars. Tick
 * moves the shown score and times how long each star has been lit; Draw works from these, so
 * number, gauge and stars agree while the real score is ahead.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Director;

namespace Ostrel.Desktop.Screens;

/// <summary>The score, counting up, over a gauge with its three stars.</summary>
public sealed class ScorePanel(GameDirector director)
{
    public const float Height = 132;

    private const int Stars = 3;
    private const float StarPopSeconds = 0.4f;

    private readonly float[] secondsLit = new float[Stars];
    private int shown;

    public RectangleF Box { get; set; }

    public void Tick()
    {
        int behind = director.getCurrentScore() - shown;
        // An eighth of the gap plus one point, so it closes without overshooting: 100 behind moves
        // 13, 5 behind moves 1.
        shown += behind / 8 + Math.Sign(behind);
        // At zero no star is lit, even one that needs no points; a star lost again restarts its
        // time.
        for (int star = 0; star < Stars; star++)
            secondsLit[star] = shown > 0 && shown >= ScoreFor(star) ? secondsLit[star] + GameSession.TickSeconds : 0;
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        var top = Box.TopMiddle;
        theme.Panel(canvas, "ui/skin/panel", Box);
        canvas.Write("Score", theme.At(top, 0, 28), theme.Body with { Colour = Theme.Brown });
        canvas.WriteNumber(shown, theme.At(top, 0, 56), theme.Figure);

        var gauge = theme.Box(top, -102, 84, 188, 20);
        theme.Gauge(canvas, gauge, Share(), Palette.Gold);
        for (int star = 0; star < Stars; star++)
        {
            var at = new Vector2(gauge.X + gauge.Width * (star + 1) / Stars, gauge.Centre.Y - theme.Unit);
            theme.Picture(canvas, "ui/skin/star-small-empty", at);
            if (secondsLit[star] > 0)
            {
                // The sine is zero at both ends, so its swell is gone once the pop is over.
                float age = Math.Min(secondsLit[star] / StarPopSeconds, 1);
                theme.Picture(canvas, "ui/skin/star-small", at, Ease.Overshoot(age) + 0.6f * MathF.Sin(age * MathF.PI));
            }
        }
    }

    private int ScoreFor(int star) => star switch
    {
        < 0 => 0,
        0 => director.getOneStarScore(),
        1 => director.getTwoStarScore(),
        _ => director.getThreeStarScore(),
    };

    // The stars are evenly spaced whatever their scores, so they never overlap.
    private float Share()
    {
        // Each star owns a third of the gauge. With stars at 1000 and 3000, a shown 2000 gives (1
        // + 1000 / 2000) / 3 = 0.5.
        for (int star = 0; star < Stars; star++)
        {
            var (from, to) = (ScoreFor(star - 1), ScoreFor(star));
            if (shown < to)
                return (star + (float)(shown - from) / (to - from)) / Stars;
        }

        return shown > 0 ? 1 : 0;
    }
}
