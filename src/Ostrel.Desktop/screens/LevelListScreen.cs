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
    private const int MostColumns = 7;
    private const int MostRows = 6;
    private const float Gap = 10;
    // In units from the window's top, and from its bottom.
    private const float LogoMiddle = 86;
    private const float GridTop = 174;
    private const float FooterTop = 62;
    private const float FooterBottom = 12;

    // In units: the least height of the line under the cards, which holds two lines, and the space above and below
    // its words.
    private const float FooterHeight = 50;
    private const float FooterMargin = 4;

    // The line under the cards grows up to so many lines, the most that a broken level's notice is given.
    private const int MostFooterLines = 4;

    private const string PickOne = "Pick a level.";
    private const string NoLevels = "There are no levels in content/levels.";
    private const float PagerStep = 586;
    private const float WidestNotice = 1040;
    private const float WidestCard = 220;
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
    private int columns = MostColumns;
    private int rows = 4;
    private float cardWidth = LevelCard.Width;
    private float cardHeight = LevelCard.Height;
    private float footerHeight = FooterHeight;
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
        ?? (levels.Count > 0 ? PickOne : NoLevels);

    private int PerPage => columns * rows;

    private LevelCard? Focused => Focus >= 0 && Focus / PerPage == page ? cards[Focus % PerPage] : null;

    // In units, from the middle of the window to the middle of a page button.
    private float PagerReach => Math.Min(PagerStep, theme.Size.X / theme.Unit / 2 - 54);

    private int Pages => (levels.Count + PerPage - 1) / PerPage;

    public void Arrange(Theme theme)
    {
        this.theme = theme;

        // As many cards as the window has room for, above the footer, each tall enough for every title.
        var room = theme.Size / theme.Unit;
        columns = Math.Clamp((int)((room.X - 2 * CornerEdge + Gap) / (LevelCard.Width + Gap)), 1, MostColumns);
        float across = (room.X - 2 * CornerEdge + Gap) / columns - Gap;
        cardWidth = columns < MostColumns ? Math.Clamp(across, LevelCard.Width, WidestCard) : LevelCard.Width;
        int titleLines = levels.Select(level => LevelCard.TitleLines(theme, level.Title, cardWidth * theme.Unit))
            .DefaultIfEmpty(1).Max();
        cardHeight = LevelCard.HeightFor(theme, titleLines);
        footerHeight = FooterHeightFor(theme);
        float above = room.Y - GridTop - footerHeight - FooterBottom - 2 + Gap;
        rows = Math.Clamp((int)(above / (cardHeight + Gap)), 1, MostRows);
        ShowPage(Focus >= 0 ? Focus / PerPage : Math.Min(page, Math.Max(Pages - 1, 0)));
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
        // Smaller in a narrow window, so that it keeps clear of the way out.
        var logo = new Vector2(middle.X, 0);
        float logoWidth = canvas.Rasters.Picture("ui/logo", 100 * theme.Unit).Size.X / theme.Unit;
        float shrink = Math.Min((theme.Size.X / theme.Unit - 2 * (QuitWidth + CornerEdge + Gap)) / logoWidth, 1);
        var at = theme.At(logo, 0, LogoMiddle + 4 * Ease.Wave(seconds, 0.25f));
        canvas.Draw("ui/logo", at, MathF.Round(100 * theme.Unit * shrink));
        foreach (var card in cards)
            card.Draw(canvas, theme);
        foreach (var button in pager.All)
            button.Draw(canvas, theme);

        bool warns = Focused is { } focused ? focused.Level.File is null : brokenNotice is not null;
        var style = theme.Body with { Colour = warns ? Palette.Gold : Palette.Cream };
        float width = canvas.BalancedWidth(Notice, style, FooterWidth(theme)) + 1;
        int lines = Math.Min(canvas.CountLines(Notice, style, width), MostFooterLines);
        float height = Math.Max(Typesetting.LinesHeight(style, lines) / theme.Unit + 2 * FooterMargin, FooterHeight);
        var footer = theme.Box(
            new Vector2(middle.X, theme.Size.Y), -width / theme.Unit / 2 - 24, -FooterBottom - height,
            width / theme.Unit + 48, height);
        theme.Panel(canvas, "ui/skin/bubble", footer);
        canvas.WriteWrapped(Notice, footer.Centre, style, width, lines);
        Quit.Draw(canvas, theme);
        corner.DrawTooltip(canvas, theme, Quit.Box.X);
        Dialog?.Draw(canvas, theme);
    }

    // In units: as tall as the longest of the lines under the cards needs, at the widest that they may be.
    private float FooterHeightFor(Theme theme)
    {
        string?[] always = [NoLevels, PickOne, BrokenNotice()];
        int lines = always.OfType<string>().Concat(levels.Select(LevelCard.NoticeOf))
            .Max(notice => theme.Typeset.CountLines(notice, theme.Body, FooterWidth(theme)));
        lines = Math.Min(lines, MostFooterLines);
        return Math.Max(Typesetting.LinesHeight(theme.Body, lines) / theme.Unit + 2 * FooterMargin, FooterHeight);
    }

    // In pixels: clear of the page buttons.
    private float FooterWidth(Theme theme) => Math.Min(WidestNotice, 2 * PagerReach - 104) * theme.Unit;

    private void HandleKey(Key key)
    {
        int step = key switch { Key.Left => -1, Key.Right => 1, Key.Up => -columns, Key.Down => columns, _ => 0 };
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
        int across = Math.Min(count, columns);
        int down = (count + columns - 1) / columns;
        float gridTop = GridTop + Math.Max((rows - down) * (cardHeight + Gap) / 2, 0);
        cards = [.. Enumerable.Range(0, count).Select(i => new LevelCard(levels[first + i], first + i + 1, BoxOf(i)))];
        cardButtons = new(
            cards.Select(card => new Button(card.Level.Title, () => Open(card.Level)) { Box = card.Box }));
        pager = new(Pages > 1 ? [PageButton(-1), PageButton(1)] : []);

        brokenNotice = BrokenNotice();

        RectangleF BoxOf(int i) => theme.Box(
            new Vector2(theme.Size.X / 2, 0),
            (i % columns - across / 2f) * (cardWidth + Gap) + Gap / 2,
            gridTop + i / columns * (cardHeight + Gap),
            cardWidth,
            cardHeight);
    }

    private string? BrokenNotice()
    {
        var broken = levels.Where(level => level.File is null).ToList();
        return broken.Count == 0 ? null
            : LevelCard.NoticeOf(broken[0]) + (broken.Count > 1 ? $" ({broken.Count} levels are broken.)" : "");
    }

    private Button PageButton(int step) => new(step < 0 ? "Previous page" : "Next page", () => ShowPage(page + step))
    {
        Icon = step < 0 ? "ui/icons/previous" : "ui/icons/next",
        ShowsName = false,
        Keys = [step < 0 ? Key.PageUp : Key.PageDown],
        Enabled = page + step >= 0 && page + step < Pages,
        Box = theme.Box(new Vector2(theme.Size.X / 2, theme.Size.Y), step * PagerReach - 32, -FooterTop - 2, 64, 54),
    };
}
