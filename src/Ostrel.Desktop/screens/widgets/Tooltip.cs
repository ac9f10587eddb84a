using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Screens;

public static class Tooltip
{
    private const float Width = 260;
    private const float Padding = 16;
    private const int MostLines = 4;

    /// <summary>A heading and a text in a bubble that points at the given place, from its left or its right.</summary>
    public static void Draw(
        Canvas canvas, Theme theme, string heading, string text, Vector2 tip, float opacity, bool fromTheRight = false)
    {
        var style = theme.Body with { Colour = Palette.Cream, Align = Align.Left };
        float room = (Width - 2 * Padding) * theme.Unit;
        int lines = Math.Min(canvas.CountLines(text, style, room), MostLines);
        float textHeight = lines * style.Size * Typesetting.LineSpacing / theme.Unit;
        float height = 52 + textHeight;
        var box = theme.Box(tip, fromTheRight ? 10 : -Width - 10, -height / 2, Width, height);
        var tint = Tint.White * opacity;

        theme.Panel(canvas, "ui/skin/bubble", box, tint);
        float side = fromTheRight ? -1 : 1;
        theme.Picture(canvas, "ui/skin/bubble-tail", theme.At(tip, -7 * side, 0), 1, tint, fromTheRight ? MathF.PI : 0);
        var headingStyle = theme.Label with { Colour = Palette.Gold, Align = Align.Left, Outline = null };
        canvas.WriteWithin(heading, theme.At(box.Corner, Padding, 24), headingStyle, room, opacity);
        canvas.WriteWrapped(text, theme.At(box.Corner, Padding, 40 + textHeight / 2), style, room, MostLines, opacity);
    }
}
