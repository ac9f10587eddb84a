using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// The logo, a card for each level, a line about the card that is pointed at, and the way out, which asks first.
/// </summary>
public sealed class LevelListScreen : IScreen
{
    private const int Columns = 7;
    private const int Rows = 4;
    private const int PerPage = Columns * Rows;
    private const float Gap = 10;
    private const float GridTop = -226;
    private const float FooterTop = 338;
    private const float CornerEdge = 14;
    private const float QuitWidth = 121;

    private readonly IReadOnlyList<LevelEntry> levels;
    private readonly Action<LevelFile> play;
    private readonly ButtonGroup corner;
    private LevelCard[] cards = [];
    private ButtonGroup cardButtons = new([]);
    private ButtonGroup pager = new([]);
    private Theme theme = new(Vector2.One);
    private int page;
    private string? brokenNotice;
    private float seconds;

    /// <param name="quit">Closes the game.</param>
    public LevelListScreen(IReadOnlyList<LevelEntry> levels, Action<LevelFile> play, Action quit)
    {
        this.levels = levels;
        this.play = play;
        corner = new ButtonGroup(
        [
            new Button("Quit", () => Show(ConfirmDialog.Quit(quit, keepPlaying: () => Dialog = null)))
            {
                Icon = "ui/icons/quit",
                Keys = [Key.Escape, Key.Q],
                Tip = "Closes the game, once you agree. Keys: Esc or Q",
            },
        ]);
    }

    public string Title => "Ostrel";

    /// <summary>The question in front of the list, if any.</summary>
    public Dialog? Dialog { get; private set; }

    public Button Quit => corner.All[0];

    /// <summary>The card that is pointed at, or that the arrow keys have reached; -1 for none.</summary>
    public int Focus { get; set; } = -1;

    /// <summary>The cards of the page in view.</summary>
    public IReadOnlyList<LevelCard> Cards => cards;

    /// <summary>What the line under the cards says.</summary>
    public string Notice => Focused?.Notice ?? brokenNotice
        ?? (levels.Count > 0 ? "Pick a level." : "There are no levels in content/levels.");

    private LevelCard? Focused => Focus >= 0 && Focus / PerPage == page ? cards[Focus % PerPage] : null;

    private int Pages => (levels.Count + PerPage - 1) / PerPage;

    public void Arrange(Theme theme)
    {
        this.theme = theme;
        ShowPage(Focus >= 0 ? Focus / PerPage : page);
        Quit.Box = theme.Box(new Vector2(theme.Size.X, 0), -CornerEdge - QuitWidth, CornerEdge, QuitWidth, 56);
        Dialog?.Arrange(theme);
    }

    public void Handle(InputEvent input)
    {
        if (Dialog is not null)
        {
            Dialog.Buttons.Handle(input);
            return;
        }

        if (pager.Handle(input) || corner.Handle(input))
            return;

        if (input.Kind == InputKind.Key)
        {
            HandleKey(input.Key);
            return;
        }

        cardButtons.Handle(input);
        int hovered = Array.IndexOf(cardButtons.All, cardButtons.Hovered);
        Focus = hovered < 0 ? -1 : page * PerPage + hovered;
    }

    public void Tick()
    {
        seconds += GameSession.TickSeconds;
        Dialog?.Tick();
        if (Dialog is not null)
            return;

        pager.Tick();
        corner.Tick();
        foreach (var card in cards)
            card.Lift = Ease.Follow(card.Lift, card == Focused ? 1 : 0, 0.3f);
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        var middle = theme.Size / 2;
        canvas.Draw("ui/logo", theme.At(middle, 0, -314 + 4 * Ease.Wave(seconds, 0.25f)), 100 * theme.Unit);
        foreach (var card in cards)
            card.Draw(canvas, theme);
        foreach (var button in pager.All)
            button.Draw(canvas, theme);

        bool warns = Focused is { } focused ? focused.Level.File is null : brokenNotice is not null;
        var style = theme.Body with { Colour = warns ? Palette.Gold : Palette.Cream };
        float width = canvas.BalancedWidth(Notice, style, 1040 * theme.Unit) / theme.Unit;
        var footer = theme.Box(middle, -width / 2 - 24, FooterTop, width + 48, 50);
        theme.Panel(canvas, "ui/skin/bubble", footer);
        canvas.WriteWrapped(Notice, footer.Centre, style, width * theme.Unit + 1, 2);
        Quit.Draw(canvas, theme);
        corner.DrawTooltip(canvas, theme, Quit.Box.X);
        Dialog?.Draw(canvas, theme);
    }

    private void HandleKey(Key key)
    {
        int step = key switch { Key.Left => -1, Key.Right => 1, Key.Up => -Columns, Key.Down => Columns, _ => 0 };
        if (levels.Count == 0)
            return;

        if (key is Key.Enter or Key.Space)
            Open((Focused ?? cards[0]).Level);
        else if (step != 0 && Focused is null)
            Focus = page * PerPage;
        else if (step != 0 && Focus + step >= 0 && Focus + step < levels.Count && (Focus += step) / PerPage != page)
            ShowPage(Focus / PerPage);
    }

    private void Show(Dialog question)
    {
        corner.Leave();
        cardButtons.Leave();
        Focus = -1;
        Dialog = question;
        question.Arrange(theme);
    }

    private void Open(LevelEntry level)
    {
        if (level.File is { } file)
            play(file);
    }

    private void ShowPage(int shown)
    {
        page = shown;
        int first = page * PerPage;
        int count = Math.Min(levels.Count - first, PerPage);
        int columns = Math.Min(count, Columns);
        cards = [.. Enumerable.Range(0, count).Select(i => new LevelCard(levels[first + i], first + i + 1, BoxOf(i)))];
        cardButtons = new(
            cards.Select(card => new Button(card.Level.Title, () => Open(card.Level)) { Box = card.Box }));
        pager = new(Pages > 1 ? [PageButton(-1), PageButton(1)] : []);

        var broken = levels.Where(level => level.File is null).ToList();
        brokenNotice = broken.Count == 0 ? null
            : LevelCard.NoticeOf(broken[0]) + (broken.Count > 1 ? $" ({broken.Count} levels are broken.)" : "");

        RectangleF BoxOf(int i) => theme.Box(
            theme.Size / 2,
            (i % Columns - columns / 2f) * (LevelCard.Width + Gap) + Gap / 2,
            GridTop + i / Columns * (LevelCard.Height + Gap),
            LevelCard.Width,
            LevelCard.Height);
    }

    private Button PageButton(int step) => new(step < 0 ? "Previous page" : "Next page", () => ShowPage(page + step))
    {
        Icon = step < 0 ? "ui/icons/previous" : "ui/icons/next",
        ShowsName = false,
        Keys = [step < 0 ? Key.PageUp : Key.PageDown],
        Enabled = page + step >= 0 && page + step < Pages,
        Box = theme.Box(theme.Size / 2, step * 586 - 32, FooterTop - 2, 64, 54),
    };
}
