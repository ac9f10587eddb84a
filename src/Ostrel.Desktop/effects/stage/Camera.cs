using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Effects;

/// <summary>Glides the view from zone to zone, and shakes it.</summary>
public sealed class Camera(BoardLayout layout)
{
    private const float GlideSeconds = 1;
    private const float ShakeSeconds = 0.35f;

    private Vector2 from, to;
    private float glideLeft, shakeLeft, shakeCells;

    public bool IsBusy => glideLeft > 0 || shakeLeft > 0;

    /// <summary>How far the shaking moves the board now, in cells.</summary>
    public Vector2 Jolt => new Vector2(MathF.Sin(shakeLeft * 71), MathF.Cos(shakeLeft * 89)) * Strength;

    private float Strength => shakeCells * Ease.In(shakeLeft / ShakeSeconds);

    public void GlideTo(CoordinateInt focus)
    {
        from = layout.Camera;

        // Read back, since the view stops at the board's edge and the glide should slow down there.
        layout.Camera = BoardLayout.ToBoard(focus);
        to = layout.Camera;
        layout.Camera = from;
        glideLeft = GlideSeconds;
    }

    /// <summary>Shakes do not add up, or a cascade of blasts would blur the board.</summary>
    public void Shake(float cells)
    {
        if (cells > Strength)
            (shakeCells, shakeLeft) = (cells, ShakeSeconds);
    }

    public void Tick()
    {
        shakeLeft = Math.Max(shakeLeft - GameSession.TickSeconds, 0);
        if (glideLeft <= 0)
            return;

        glideLeft = Math.Max(glideLeft - GameSession.TickSeconds, 0);
        layout.Camera = Vector2.Lerp(to, from, Ease.InOut(glideLeft / GlideSeconds));
    }
}
