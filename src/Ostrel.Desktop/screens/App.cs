using System.Numerics;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Input;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// One of the game's screens. It is laid out before it is first used, and again when the size changes.
/// </summary>
public interface IScreen
{
    /// <summary>For the window's title bar.</summary>
    string Title { get; }

    void Arrange(Theme theme);

    void Handle(InputEvent input);

    void Tick();

    void Draw(Canvas canvas, Theme theme);
}

/// <summary>
/// The whole game without its window: input and ticks go in, frames come out. Call <see cref="Resize"/> first.
/// </summary>
public sealed class App : IDisposable
{
    private const float FadeSeconds = 0.25f;

    private const string ElementArt = "elements/";

    // Pieces and effects can come at any moment, and the board's art is in view at once. Elements are many, and a
    // level holds only a few of them.
    private static readonly string[] BoardArt = ["pieces/", "board/", "effects/"];

    private readonly Canvas canvas;
    private readonly List<LevelEntry> levels;
    private readonly ulong? seed;
    private Theme theme = new(Vector2.One);
    private float preparedCellSize;
    private float seconds;
    private float secondsOnScreen;
    private bool quitting;

    // Carried out between calls, so that no screen is disposed while it is handling a click.
    private (bool Wanted, LevelFile? Level) change;

    /// <param name="seed">Null deals every game differently.</param>
    /// <param name="first">The level to open with; null for the list.</param>
    public App(ArtLibrary art, List<LevelEntry> levels, ulong? seed, LevelFile? first = null)
    {
        canvas = new Canvas(new RasterCache(art));
        this.levels = levels;
        this.seed = seed;
        Screen = List = new LevelListScreen(levels, Play, Quit);
        change = (first is not null, first);
    }

    /// <summary>The automatic player plays the first level, sped up, and the app is done when that ends.</summary>
    public bool Unattended { get; init; }

    public IScreen Screen { get; private set; }

    public LevelListScreen List { get; }

    public GameScreen? Game => Screen as GameScreen;

    public Vector2 Size => theme.Size;

    public string Title => Screen.Title;

    /// <summary>Rises whenever a screen has been laid out, which may take many ticks' time.</summary>
    public int Generation { get; private set; }

    /// <summary>The player has quit, or an unattended game has nothing more to show.</summary>
    public bool IsDone => quitting || Unattended && Game is not { IsOver: false };

    public void Resize(Vector2 size)
    {
        theme = new Theme(size, canvas.Rasters);
        canvas.Rasters.Clear();
        preparedCellSize = 0;
        if (!ChangeScreen())
            Arrange();
    }

    public void Play(LevelFile level) => change = (true, level);

    public void ShowLevels() => change = (true, null);

    /// <summary>Closes the game, once the frame in hand is done.</summary>
    public void Quit() => quitting = true;

    /// <summary>The level's place in the list, from 0; -1 if it is not a listed one.</summary>
    public int IndexOf(LevelFile level) => levels.FindIndex(entry => entry.File?.Text == level.Text);

    /// <summary>The next level that can be played, if any.</summary>
    public LevelFile? After(LevelFile level) => IndexOf(level) is >= 0 and int index
        ? levels.Skip(index + 1).Select(entry => entry.File).FirstOrDefault(file => file is not null)
        : null;

    public void Handle(InputEvent input)
    {
        if (Unattended)
            return;

        Screen.Handle(input);
        ChangeScreen();
    }

    public void Tick()
    {
        seconds += GameSession.TickSeconds;
        secondsOnScreen += GameSession.TickSeconds;
        ChangeScreen();
        Screen.Tick();
    }

    public Canvas Draw()
    {
        canvas.Begin(Size);
        Backdrop.Draw(canvas, theme, seconds);
        Screen.Draw(canvas, theme);
        if (secondsOnScreen < FadeSeconds)
            Backdrop.Draw(canvas, theme, seconds, 1 - secondsOnScreen / FadeSeconds);
        return canvas;
    }

    public void Dispose()
    {
        Game?.Dispose();
        canvas.Rasters.Dispose();
    }

    private bool ChangeScreen()
    {
        if (!change.Wanted)
            return false;

        // The engine runs one game at a time.
        Game?.Dispose();
        Screen = (change.Level is { } level ? Open(level) : null) ?? (IScreen)List;
        change = default;
        secondsOnScreen = 0;
        Arrange();
        return true;
    }

    private GameScreen? Open(LevelFile level)
    {
        int index = IndexOf(level);
        List.Focus = index;
        try
        {
            return new GameScreen(this, new Playthrough(level, seed ?? Playthrough.FreshSeed()));
        }
        catch (LevelLoadException problem)
        {
            // It loaded with the seed it was tried with, but not with this one.
            if (index < 0)
                throw new ContentException(level.Path, problem.Message);
            levels[index] = LevelCatalogue.Broken(level.Path, problem);
            return null;
        }
    }

    private void Arrange()
    {
        Generation++;
        Screen.Arrange(theme);

        // Only the art of the screen in view is kept, so memory does not grow from level to level. The list has no
        // board, and draws its art as it first needs it.
        float cellSize = Game?.Play.View.Layout.CellSize ?? 0;
        if (cellSize == preparedCellSize)
            return;

        canvas.Rasters.Clear();
        preparedCellSize = cellSize;
        if (Game is null)
            return;

        canvas.Rasters.Prepare(cellSize, BoardArt);
        canvas.Rasters.PrepareByFamily(cellSize, ElementArt);
        canvas.Rasters.Letters(Look.NumberStyle(cellSize));
        theme.Prepare(canvas.Rasters);
    }
}
