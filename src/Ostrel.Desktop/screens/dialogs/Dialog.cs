/*
 * Places, times and paints a panel over the game, leaving the body to the derived class. Arrange
 * has to run before Draw, because it sets the panel's box and the button boxes that Draw relies
 * on. Tick advances the count behind Seconds, from which Draw works out the fade and the entry
 * movement.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// A panel under a ribbon, in front of the game. Its first button is the wide one; the rest share a row.
/// </summary>
public abstract class Dialog(string heading, float bodyHeight, IEnumerable<Button> buttons)
{
    protected const float Width = 470;

    private const float Padding = 34;
    private const float ButtonHeight = 58;
    private const float Gap = 10;
    private const float EntrySeconds = 0.35f;

    private RectangleF box;

    public string Heading => heading;

    public ButtonGroup Buttons { get; } = new(buttons);

    public int Ticks { get; private set; }

    protected float Seconds => Ticks * GameSession.TickSeconds;

    public void Arrange(Theme theme)
    {
        // Body, wide button, gap, lower row and bottom padding: a body of 140 gives 140 + 116 + 10
        // + 34 = 300 units.
        float height = bodyHeight + 2 * ButtonHeight + Gap + Padding;
        box = theme.Box(theme.Size / 2, -Width / 2, -height / 2 + 10, Width, height);
        const float Room = Width - 2 * Padding;
        Buttons.All[0].Box = theme.Box(box.Corner, Padding, bodyHeight, Room, ButtonHeight);
        // With three buttons the step is (402 + 10) / 2 = 206, so each in the row is 196 wide and
        // the last ends at 436, one padding short of the edge.
        float step = (Room + Gap) / (Buttons.All.Length - 1);
        for (int i = 1; i < Buttons.All.Length; i++)
        {
            Buttons.All[i].Box = theme.Box(
                box.Corner, Padding + (i - 1) * step, bodyHeight + ButtonHeight + Gap, step - Gap, ButtonHeight);
        }
    }

    public void Tick()
    {
        Ticks++;
        Buttons.Tick();
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        float opacity = Ease.Out(2 * Seconds / EntrySeconds);
        // Only the drawing is shifted: the stored boxes keep their resting places, and each button
        // is handed the offset.
        var offset = new Vector2(0, 70 * theme.Unit * (Ease.Overshoot(Seconds / EntrySeconds) - 1));
        var top = box.TopMiddle + offset;
        canvas.Fill(new RectangleF(0, 0, theme.Size.X, theme.Size.Y), Theme.Shade * (0.68f * opacity));
        DrawBehind(canvas, theme, top);
        theme.Panel(canvas, "ui/skin/panel", box with { Y = top.Y }, Tint.White * opacity);
        Banners.Ribbon(canvas, theme, heading, top, opacity, least: Width + 104);
        DrawBody(canvas, theme, top, opacity);
        foreach (var button in Buttons.All)
            button.Draw(canvas, theme, offset, opacity);
    }

    protected virtual void DrawBehind(Canvas canvas, Theme theme, Vector2 top)
    {
    }

    /// <param name="top">The middle of the panel's upper edge.</param>
    protected abstract void DrawBody(Canvas canvas, Theme theme, Vector2 top, float opacity);
}
