using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Screens;

public static class Tooltip
{
    /// <summary>The space between a bubble's edge and its words, on either side.</summary>
    public const float Padding = 16;

    private const float Width = 260;
    private const float EntryGap = 16;

    /// <summary>
    /// A heading and a text in a bubble that points at the given place, from its left or its right. Returns where the
    /// bubble is.
    /// </summary>
    public static RectangleF Draw(
        Canvas canvas, Theme theme, string heading, string text, Vector2 tip, float opacity, bool fromTheRight = false)
    {
        Span<(string, string)> entry = [(heading, text)];
        return Draw(canvas, theme, entry, tip, opacity, fromTheRight);
    }

    /// <summary>A heading and a text in a bubble above the given place, which it points down at.</summary>
    public static RectangleF DrawAbove(
        Canvas canvas, Theme theme, string heading, string text, Vector2 tip, float opacity)
    {
        Span<(string, string)> entry = [(heading, text)];
        return Draw(canvas, theme, entry, tip, opacity, above: true);
    }

    /// <summary>
    /// Headings, each with its text, one under the other in one bubble, which may be wider than the usual and stays
    /// within the given height, if it can, or else on the screen. Returns where the bubble is.
    /// </summary>
    public static RectangleF Draw(
        Canvas canvas,
        Theme theme,
        ReadOnlySpan<(string Heading, string Text)> entries,
        Vector2 tip,
        float opacity,
        bool fromTheRight = false,
        float width = Width,
        RectangleF? within = null,
        bool above = false)
    {
        var style = theme.Body with { Colour = Palette.Cream, Align = Align.Left };
        float room = (width - 2 * Padding) * theme.Unit;
        float lineHeight = style.Size * Typesetting.LineSpacing / theme.Unit;
        // Each text takes the lines that it needs, and the bubble grows to hold them.
        Span<int> lines = stackalloc int[entries.Length];
        float height = 24 + 12 + EntryGap * (entries.Length - 1);
        for (int i = 0; i < entries.Length; i++)
        {
            lines[i] = canvas.CountLines(entries[i].Text, style, room);
            height += 16 + lines[i] * lineHeight;
        }

        var box = above
            ? theme.Box(tip, -width / 2, -height - 10, width, height)
            : theme.Box(tip, fromTheRight ? 10 : -width - 10, -height / 2, width, height);
        float margin = 8 * theme.Unit;
        var screen = new RectangleF(0, margin, theme.Size.X, theme.Size.Y - 2 * margin);
        var span = within is { } given && given.Height >= box.Height ? given : screen;
        if (above)
            box.X = Math.Clamp(box.X, margin, Math.Max(margin, theme.Size.X - margin - box.Width));
        else
            box.Y = Math.Clamp(box.Y, span.Top, Math.Max(span.Top, span.Bottom - box.Height));
        var tint = Tint.White * opacity;

        theme.Panel(canvas, "ui/skin/bubble", box, tint);
        float side = fromTheRight ? -1 : 1;
        var tail = above ? theme.At(tip, 0, -7) : theme.At(tip, -7 * side, 0);
        float turn = above ? MathF.PI / 2 : fromTheRight ? MathF.PI : 0;
        theme.Picture(canvas, "ui/skin/bubble-tail", tail, 1, tint, turn);
        var headingStyle = theme.Label with { Colour = Palette.Gold, Align = Align.Left, Outline = null };
        float y = 24;
        for (int i = 0; i < entries.Length; i++)
        {
            canvas.WriteWithin(entries[i].Heading, theme.At(box.Corner, Padding, y), headingStyle, room, opacity);
            var middle = theme.At(box.Corner, Padding, y + 16 + lines[i] * lineHeight / 2);
            canvas.WriteWrapped(entries[i].Text, middle, style, room, lines[i], opacity);
            y += 16 + lines[i] * lineHeight + EntryGap;
        }

        return box;
    }
}
