using System.Drawing;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// The strip under the board: the level's advice, or a note on a booster, with a detail beneath it. Each is written
/// whole, on as many lines as it takes.
/// </summary>
public sealed class AdviceStrip(string? advice)
{
    /// <summary>In units: the least height of the strip and of its bubble, which holds two lines of advice.</summary>
    public const float LeastHeight = 52;

    private const float Padding = 22;

    // Above and below the words, in units.
    private const float Margin = 5;

    /// <summary>The widest that a line may be in the strip given.</summary>
    public static float LineWidth(Theme theme, RectangleF room) => room.Width - 2 * Padding * theme.Unit;

    /// <summary>
    /// The height, in units, that the strip needs to write whole all that it may say, in a strip so wide, in pixels:
    /// the advice, and the note on any booster in hand. The board stays where it is, whichever the strip shows.
    /// </summary>
    public float HeightFor(Theme theme, float width)
    {
        var canvas = theme.Typeset;
        float most = width - 2 * Padding * theme.Unit;
        float words = string.IsNullOrWhiteSpace(advice) ? 0 : AdviceHeight(canvas, theme, advice, most);
        foreach (var (line, detail) in BoosterNote.All)
            words = Math.Max(words, NoteHeight(canvas, theme, line, detail, most));
        return Math.Max(words / theme.Unit + 2 * Margin, LeastHeight);
    }

    public void Draw(Canvas canvas, Theme theme, RectangleF room, (string Line, string? Detail)? note)
    {
        string? text = note?.Line ?? advice;
        if (string.IsNullOrWhiteSpace(text))
            return;

        var style = theme.Body with { Colour = note is null ? Palette.Cream : Palette.Gold };
        float most = LineWidth(theme, room);
        if (note?.Detail is not { } detail)
        {
            float width = canvas.BalancedWidth(text, style, most) + 1;
            var bubble = Bubble(canvas, theme, room, width, AdviceHeight(canvas, theme, text, width));
            canvas.WriteWrapped(text, bubble.Centre, style, width, int.MaxValue);
            return;
        }

        var small = theme.Small with { Colour = Palette.Cream };
        float wide = Math.Max(canvas.BalancedWidth(text, style, most), canvas.BalancedWidth(detail, small, most)) + 1;
        var box = Bubble(canvas, theme, room, wide, NoteHeight(canvas, theme, text, detail, wide));
        float above = Typesetting.LinesHeight(style, canvas.CountLines(text, style, wide));
        float below = Typesetting.LinesHeight(small, canvas.CountLines(detail, small, wide));
        float top = box.Centre.Y - (above + below) / 2;
        canvas.WriteWrapped(text, box.Centre with { Y = top + above / 2 }, style, wide, int.MaxValue);
        canvas.WriteWrapped(detail, box.Centre with { Y = top + above + below / 2 }, small, wide, int.MaxValue);
    }

    // Its words' height, in pixels.
    private static float AdviceHeight(Canvas canvas, Theme theme, string text, float width) =>
        Typesetting.LinesHeight(theme.Body, canvas.CountLines(text, theme.Body, width));

    private static float NoteHeight(Canvas canvas, Theme theme, string line, string? detail, float width) =>
        AdviceHeight(canvas, theme, line, width)
        + (detail is null ? 0 : Typesetting.LinesHeight(theme.Small, canvas.CountLines(detail, theme.Small, width)));

    // At the top of the strip, just under the board, as tall as its words.
    private static RectangleF Bubble(Canvas canvas, Theme theme, RectangleF room, float width, float words)
    {
        float height = Math.Max(words + 2 * Margin * theme.Unit, LeastHeight * theme.Unit);
        float padding = Padding * theme.Unit;
        var bubble = new RectangleF(room.Centre.X - width / 2 - padding, room.Y, width + 2 * padding, height);
        theme.Panel(canvas, "ui/skin/bubble", bubble);
        return bubble;
    }
}
