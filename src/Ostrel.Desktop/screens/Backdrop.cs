/*
 * Paints the garden and its fireflies from the window's size and the time alone, keeping nothing
 * between frames; App draws it under the screen and, just after a screen change, once more over
 * it, fading out.
 */
using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Screens;

/// <summary>The garden behind every screen, and its fireflies.</summary>
public static class Backdrop
{
    private const int Fireflies = 26;

    // Keeps the picture within any GPU's largest texture.
    private const float LargestCell = 250;

    private static readonly Vector2 Cells = new(16, 10);
    private static readonly Tint Glow = Tint.Hex(0xFFE98A).Glowing;

    public static void Draw(Canvas canvas, Theme theme, float seconds, float opacity = 1)
    {
        var size = theme.Size;
        // The larger ratio covers the window: 1280 by 720 gives 80 and 72, so a cell of 80 and 800
        // pixels of height, with the spare 80 above the window's top.
        float cell = MathF.Ceiling(Math.Max(size.X / Cells.X, size.Y / Cells.Y));
        float cut = Math.Min(cell, LargestCell);
        var centre = new Vector2(size.X / 2, size.Y - cell * Cells.Y / 2);
        canvas.Draw("ui/backdrop", centre, cut, new Vector2(cell / cut), tint: Tint.White * opacity);
        // The fading copy lies over the screen, so it goes without fireflies.
        if (opacity < 1)
            return;

        for (int i = 0; i < Fireflies; i++)
        {
            // Irrational steps spread them evenly, with no pattern to see.
            var home = new Vector2(i * 0.618f % 1, 0.3f + 0.68f * (i * 0.414f % 1)) * size;
            // Pace, from 0.25 to 0.45, and starting point differ by firefly, so they do not move
            // in step.
            float time = seconds * (0.25f + 0.2f * (i * 0.732f % 1)) + i * 7;
            var drift = new Vector2(MathF.Sin(time) * 46, MathF.Cos(time * 1.3f) * 28) * theme.Unit;
            float light = 0.5f + 0.5f * MathF.Sin(time * 4.1f);
            theme.Picture(canvas, "ui/skin/glow", home + drift, 0.22f + 0.16f * light, Glow * (0.15f + 0.85f * light));
        }
    }
}
