using System.Drawing;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Screens;

/// <summary>The line under the board: the level's advice, or a note on a booster, with a detail beneath it.</summary>
public sealed class AdviceStrip(string? advice)
{
    /// <summary>The lines that the advice has room for.</summary>
    public const int MostLines = 2;

    private const float Padding = 22;

    /// <summary>The widest that a line may be in the strip given.</summary>
    public static float LineWidth(Theme theme, RectangleF room) => room.Width - 2 * Padding * theme.Unit;

    public void Draw(Canvas canvas, Theme theme, RectangleF room, (string Line, string? Detail)? note)
    {
        string? text = note?.Line ?? advice;
        if (string.IsNullOrWhiteSpace(text))
            return;

        var style = theme.Body with { Colour = note is null ? Palette.Cream : Palette.Gold };
        var small = theme.Small with { Colour = Palette.Cream };
        float padding = Padding * theme.Unit;
        float most = LineWidth(theme, room);
        float width = note?.Detail is { } detail
            ? Math.Min(Math.Max(canvas.Measure(text, style), canvas.Measure(detail, small)), most)
            : canvas.BalancedWidth(text, style, most);
        theme.Panel(canvas, "ui/skin/bubble", RectangleF.Inflate(room, (width - room.Width) / 2 + padding, 0));
        if (note?.Detail is not { } below)
        {
            canvas.WriteWrapped(text, room.Centre, style, width + 1, MostLines);
            return;
        }

        canvas.WriteWithin(text, theme.At(room.Centre, 0, -9), style, width);
        canvas.WriteWithin(below, theme.At(room.Centre, 0, 11), small, width);
    }
}
