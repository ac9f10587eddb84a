using System.Numerics;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// Asks before the level in play is thrown away. Playing on is the wide button, with the keys that end a pause; the
/// other button, with the key that asked, goes ahead.
/// </summary>
public sealed class ConfirmDialog : Dialog
{
    public const string Loss = "What you have done so far will be lost.";

    private readonly string question;

    private ConfirmDialog(string heading, string question, Button goAhead, Action keepPlaying)
        : base(heading, 140, [KeepPlaying(keepPlaying), goAhead])
    {
        this.question = question;
        GoAhead = goAhead.Action;
    }

    public Action GoAhead { get; }

    public static ConfirmDialog Restart(App app, LevelFile level, Action keepPlaying) => new(
        "Restart?",
        "Start this level again?",
        new Button("Restart", () => app.Play(level)) { Icon = "ui/icons/restart", Keys = [Key.R] },
        keepPlaying);

    public static ConfirmDialog Leave(App app, Action keepPlaying) => new(
        "Leave?",
        "Go back to the list of levels?",
        new Button("Levels", app.ShowLevels) { Icon = "ui/icons/levels", Keys = [Key.B] },
        keepPlaying);

    protected override void DrawBody(Canvas canvas, Theme theme, Vector2 top, float opacity)
    {
        float room = (Width - 80) * theme.Unit;
        canvas.WriteWithin(question, theme.At(top, 0, 78), theme.Body, room, opacity);
        canvas.WriteWithin(Loss, theme.At(top, 0, 110), theme.Body with { Colour = Theme.Brown }, room, opacity);
    }

    private static Button KeepPlaying(Action keepPlaying) => new("Keep playing", keepPlaying)
    {
        Icon = "ui/icons/play",
        Skin = Button.Green,
        Keys = [Key.Escape, Key.Enter, Key.Space, Key.P],
    };
}
