using System.Numerics;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Screens;

/// <summary>The pause, which is also where the controls are spelt out.</summary>
public sealed class PauseDialog(App app, LevelFile level, Action resume) : Dialog("Paused", 268,
[
    new Button("Resume", resume)
    {
        Icon = "ui/icons/play",
        Skin = Button.Green,
        Keys = [Key.P, Key.Space, Key.Escape, Key.Enter],
    },
    new Button("Restart", () => app.Play(level)) { Icon = "ui/icons/restart", Keys = [Key.R] },
    new Button("Levels", app.ShowLevels) { Icon = "ui/icons/levels", Keys = [Key.B] },
])
{
    /// <summary>
    /// What each control does. Where the rules refuse a click on a special piece, a click only picks a piece up, to
    /// swap with the next.
    /// </summary>
    public IReadOnlyList<(string Control, string Meaning)> Help { get; } =
    [
        ("Drag", "Swap two neighbours"),
        ("Click", PlayedRules.ClicksFireSpecials ? "Fire a special piece" : "Pick a piece to swap"),
        ("H", "Hint"),
        ("A", "Automatic play"),
        ("P", "Pause"),
        ("R", "Restart"),
        ("B", "Back to the levels"),
    ];

    protected override void DrawBody(Canvas canvas, Theme theme, Vector2 top, float opacity)
    {
        for (int i = 0; i < Help.Count; i++)
        {
            var at = theme.At(top, -70, 78 + i * 27);
            canvas.Write(Help[i].Control, at, theme.Body with { Align = Align.Right }, 1, opacity);
            var meaning = theme.Body with { Align = Align.Left, Colour = Theme.Brown };
            canvas.Write(Help[i].Meaning, theme.At(at, 22, 0), meaning, 1, opacity);
        }
    }
}
