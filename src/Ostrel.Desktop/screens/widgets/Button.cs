using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Screens;

public sealed class Button(string name, Action action)
{
    public const string Wood = "ui/skin/button-wood";
    public const string Green = "ui/skin/button-green";

    /// <summary>Its label, and the heading of its tooltip.</summary>
    public string Name => name;

    public Action Action => action;

    public string? Icon { get; init; }

    public bool ShowsName { get; init; } = true;

    public string? Tip { get; set; }

    public Key[] Keys { get; set; } = [];

    public string Skin { get; set; } = Wood;

    public RectangleF Box { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>From 0 to 1 as the pointer comes over it.</summary>
    public float Hover { get; set; }

    public bool IsDown { get; set; }

    public void Draw(Canvas canvas, Theme theme, Vector2 offset = default, float opacity = 1)
    {
        var box = Box;
        box.Offset(offset.X, offset.Y + (IsDown ? 2 : -2 * Hover) * theme.Unit);
        var tint = Tint.White * (Enabled ? opacity : 0.45f * opacity);
        theme.Panel(canvas, Skin, box, tint);
        theme.Panel(canvas, Skin, box, tint.Glowing * (0.16f * Hover));

        // The face is above the middle: the lower edge is the button's thickness.
        var centre = theme.At(box.Centre, 0, -3);
        float icon = Icon is null ? 0 : 36 * theme.Unit;
        float room = box.Width - icon - 24 * theme.Unit;
        float text = ShowsName ? Math.Min(canvas.Measure(name, theme.Label), room) : 0;
        if (Icon is not null)
            theme.Icon(canvas, Icon, centre - new Vector2(ShowsName ? text / 2 + 3 * theme.Unit : 0, 0), 1, tint);
        if (ShowsName)
            canvas.WriteWithin(name, centre + new Vector2(icon / 2, 0), theme.Label, room, tint.A);
    }
}

/// <summary>Buttons that share the pointer and the keyboard. One acts when it is both pressed and released.</summary>
public sealed class ButtonGroup(IEnumerable<Button> buttons)
{
    private const int TicksBeforeTooltip = 15;

    private Button? pressed;
    private int hoverTicks;

    // Once a button has been used, its tooltip would only hide what it did.
    private bool tooltipSpent;

    public Button[] All { get; } = [.. buttons];

    public Button? Hovered { get; private set; }

    /// <summary>True if the input was meant for a button.</summary>
    public bool Handle(InputEvent input)
    {
        if (input.Kind == InputKind.Key)
            return Act(WithKey(input.Key));

        var under = Under(input.At);
        if (under != Hovered)
            (Hovered, hoverTicks, tooltipSpent) = (under, 0, false);
        tooltipSpent |= input.Kind == InputKind.Press;

        if (input.Kind == InputKind.Press)
            return (pressed = under) is not null;
        if (input.Kind != InputKind.Release)
            return false;

        var clicked = pressed == under ? under : null;
        pressed = null;
        return Act(clicked);
    }

    /// <summary>Forgets the pointer, when something else has come in front.</summary>
    public void Leave() => Hovered = pressed = null;

    public void Tick()
    {
        hoverTicks++;
        foreach (var button in All)
        {
            button.Hover = Ease.Follow(button.Hover, button == Hovered && button.Enabled ? 1 : 0, 0.3f);
            button.IsDown = button == pressed && button == Hovered && button.Enabled;
        }
    }

    /// <summary>The hovered button's tooltip, above a line across the screen, over the button.</summary>
    public void DrawTooltipAbove(Canvas canvas, Theme theme, float top)
    {
        if (Hovered is { Tip: { } tip } button && hoverTicks > TicksBeforeTooltip && !tooltipSpent)
        {
            float opacity = (hoverTicks - TicksBeforeTooltip) / 8f;
            Tooltip.DrawAbove(canvas, theme, button.Name, tip, new Vector2(button.Box.Centre.X, top), opacity);
        }
    }

    /// <summary>The hovered button's tooltip, with its right edge at the given place.</summary>
    public void DrawTooltip(Canvas canvas, Theme theme, float right)
    {
        if (Hovered is { Tip: { } tip } button && hoverTicks > TicksBeforeTooltip && !tooltipSpent)
        {
            float opacity = (hoverTicks - TicksBeforeTooltip) / 8f;
            Tooltip.Draw(canvas, theme, button.Name, tip, new Vector2(right, button.Box.Centre.Y), opacity);
        }
    }

    private static bool Act(Button? button)
    {
        if (button is { Enabled: true })
            button.Action();
        return button is not null;
    }

    private Button? WithKey(Key key) => Array.Find(All, button => button.Keys.Contains(key));

    private Button? Under(Vector2 point)
    {
        foreach (var button in All)
        {
            if (button.Box.Holds(point))
                return button;
        }

        return null;
    }
}
