using System.Drawing;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Screens;

/// <summary>The line under the board: the level's advice, or what to do with the booster in hand.</summary>
public sealed class AdviceStrip(string? advice)
{
    private const string HowToCancel = "Right-click or Esc puts it back.";
    private const float Padding = 22;

    public void Draw(Canvas canvas, Theme theme, RectangleF room, string? prompt)
    {
        string? text = prompt ?? advice;
        if (string.IsNullOrWhiteSpace(text))
            return;

        var style = theme.Body with { Colour = prompt is null ? Palette.Cream : Palette.Gold };
        var small = theme.Small with { Colour = Palette.Cream };
        float padding = Padding * theme.Unit;
        float width = canvas.BalancedWidth(text, style, room.Width - 2 * padding);
        if (prompt is not null)
            width = Math.Max(width, canvas.Measure(HowToCancel, small));
        theme.Panel(canvas, "ui/skin/bubble", RectangleF.Inflate(room, (width - room.Width) / 2 + padding, 0));
        if (prompt is null)
        {
            canvas.WriteWrapped(text, room.Centre, style, width + 1, 2);
            return;
        }

        canvas.WriteWithin(prompt, theme.At(room.Centre, 0, -9), style, width);
        canvas.Write(HowToCancel, theme.At(room.Centre, 0, 11), small);
    }
}
