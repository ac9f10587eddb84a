using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.Screens;
using Size = System.Numerics.Vector2;

namespace Ostrel.Desktop.Windowing;

/// <summary>There is a display, but no window can be opened on it.</summary>
public sealed class NoWindowException(Exception cause)
    : Exception($"No OpenGL window can be opened. {cause.Message.ReplaceLineEndings(" ")}", cause);

/// <summary>
/// The native window: it feeds the app its input, 60 ticks a second and its size, and shows its frames.
/// </summary>
internal sealed class DesktopWindow : Game
{
    // While the window is being dragged to a new size the last layout is stretched; the art is cut anew after that.
    private const int TicksForSizeToSettle = 8;

    private static readonly Point FirstSize = new(1280, 800);

    private readonly App app;
    private EventWatch? watch;
    private QuadRenderer? renderer;
    private Size size;
    private int ticksAtSize;
    private bool screenIsNew = true;
    private bool? tall;

    private DesktopWindow(App app)
    {
        this.app = app;
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        float room = Math.Min((float)desktop.Width / FirstSize.X, (float)desktop.Height / FirstSize.Y);
        float shrink = room >= 1 ? 1 : 0.9f * room;
        var manager = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)(FirstSize.X * shrink),
            PreferredBackBufferHeight = (int)(FirstSize.Y * shrink),
            PreferredDepthStencilFormat = DepthFormat.None,
        };

        // Every frame covers the whole window with its picture, so clearing the window first would be wasted.
        manager.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                RenderTargetUsage.PreserveContents;
        TargetElapsedTime = TimeSpan.FromSeconds(GameSession.TickSeconds);
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    /// <summary>Runs until the window is closed or the app is done.</summary>
    /// <exception cref="NoWindowException">The display has no usable OpenGL.</exception>
    public static void Show(App app)
    {
        try
        {
            // Not disposed after a failure, when there is no device to take down.
            var window = new DesktopWindow(app);
            window.Run();
            window.Dispose();
        }
        catch (Exception cause) when (cause is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoWindowException(cause);
        }
    }

    protected override void LoadContent()
    {
        watch = new EventWatch();
        renderer = new QuadRenderer(GraphicsDevice);
        app.Resize(size = ViewportSize());
        KeepReadable();
    }

    protected override void Update(GameTime gameTime)
    {
        int generation = app.Generation;
        FollowSize();
        while (watch!.TryTake(out var input))
            app.Handle(input with { At = input.At * app.Size / size });
        app.Tick();

        // The time that went into cutting art is not the game's to catch up on.
        if (app.Generation != generation)
        {
            ResetElapsedTime();
            screenIsNew = true;
        }

        if (Window.Title != app.Title)
            Window.Title = app.Title;
        if (app.IsDone)
            Exit();
    }

    // A frame that shows nothing new is neither rendered nor shown, unless the window has lost its picture.
    protected override bool BeginDraw() => renderer!.Prepare(app.Draw()) | watch!.TakeExposed();

    protected override void Draw(GameTime gameTime)
    {
        renderer!.Render();
        if (!screenIsNew)
            return;

        // Once the new screen's art is on the GPU, what went into making it is garbage.
        SpareMemory.GiveBack();
        ResetElapsedTime();
        screenIsNew = false;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            watch?.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private Size ViewportSize() =>
        Size.Max(new Size(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height), Size.One);

    private void FollowSize()
    {
        var now = ViewportSize();
        ticksAtSize = now == size ? ticksAtSize + 1 : 0;
        size = now;
        if (size != app.Size && ticksAtSize >= TicksForSizeToSettle)
        {
            app.Resize(size);
            KeepReadable();
        }
    }

    // The least window that keeps every text readable is as large on its long side in either shape, so it follows the
    // shape: to turn a window on its side, the player widens it first.
    private void KeepReadable()
    {
        bool nowTall = size.Y > size.X;
        if (tall == nowTall)
            return;

        tall = nowTall;
        var (longSide, shortSide) = ((int)Theme.LeastWindow.X, (int)Theme.LeastWindow.Y);
        Sdl.SetWindowMinimumSize(Window.Handle, nowTall ? shortSide : longSide, nowTall ? longSide : shortSide);
    }
}
