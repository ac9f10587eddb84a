using System.Numerics;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// Asks before the level in play, or the game, is given up. Playing on is the wide button, with the keys that end a
/// pause; the other button, with the key that asked, goes ahead.
/// </summary>
public sealed class ConfirmDialog : Dialog
{
    public const string Loss = "What you have done so far will be lost.";

    private readonly string question;
    private readonly string note;

    private ConfirmDialog(string heading, string question, string note, Button goAhead, Action keepPlaying)
        : base(heading, 140, [KeepPlaying(keepPlaying), goAhead])
    {
        this.question = question;
        this.note = note;
        GoAhead = goAhead.Action;
    }

    public Action GoAhead { get; }

    public static ConfirmDialog Restart(App app, LevelFile level, Action keepPlaying) => new(
        "Restart?",
        "Start this level again?",
        Loss,
        new Button("Restart", () => app.Play(level)) { Icon = "ui/icons/restart", Keys = [Key.R] },
        keepPlaying);

    public static ConfirmDialog Leave(App app, Action keepPlaying) => new(
        "Leave?",
        "Go back to the list of levels?",
        Loss,
        new Button("Levels", app.ShowLevels) { Icon = "ui/icons/levels", Keys = [Key.B] },
        keepPlaying);

    /// <summary>Asked on the list of levels, where Esc or Q asks and Q goes ahead.</summary>
    public static ConfirmDialog Quit(Action quit, Action keepPlaying) => new(
        "Quit?",
        "Close the game?",
        "Every level stays open for next time.",
        new Button("Quit", quit) { Icon = "ui/icons/quit", Keys = [Key.Q] },
        keepPlaying);

    protected override void DrawBody(Canvas canvas, Theme theme, Vector2 top, float opacity)
    {
        float room = (Width - 80) * theme.Unit;
        canvas.WriteWithin(question, theme.At(top, 0, 78), theme.Body, room, opacity);
        canvas.WriteWithin(note, theme.At(top, 0, 110), theme.Body with { Colour = Theme.Brown }, room, opacity);
    }

    private static Button KeepPlaying(Action keepPlaying) => new("Keep playing", keepPlaying)
    {
        Icon = "ui/icons/play",
        Skin = Button.Green,
        Keys = [Key.Escape, Key.Enter, Key.Space, Key.P],
    };
}
