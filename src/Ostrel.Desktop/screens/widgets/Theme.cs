using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// The sizes, texts and pictures of everything around the board, for one window size. Screens are designed in units,
/// which are pixels at 1280 x 800, or at 800 x 1280 in a tall window. There are few sizes, so that all can be
/// rasterised before play begins.
/// </summary>
public sealed class Theme
{
    /// <summary>
    /// The smallest letters, in pixels: 11, which puts the capitals of the system's bold sans-serif 8 pixels high. It
    /// is about the size of the smallest labels that desktops set (8 points at 96 dots an inch); smaller bold letters
    /// fill in. Down to the least window size, no text is smaller.
    /// </summary>
    public const float LeastTextPixels = 11;

    /// <summary>The least window that keeps every text readable: its long side, then its short one.</summary>
    public static readonly Vector2 LeastWindow = new(900, 600);

    // The smallest style, as designed.
    private const float SmallestText = 13;

    public static readonly Tint Brown = Tint.Hex(0x7A5236);
    public static readonly Tint Alarm = Tint.Hex(0xD8324A);
    public static readonly Tint Shade = Tint.Hex(0x0E0A24);

    private static readonly Vector2 Design = new(1280, 800);
    private static readonly float LeastUnit = LeastTextPixels / SmallestText;

    private readonly Look look = new();
    private readonly Canvas? typeset;

    /// <param name="rasters">The window's, to measure texts with; none for a theme that only gives sizes.</param>
    public Theme(Vector2 size, RasterCache? rasters = null)
    {
        Size = size;
        typeset = rasters is null ? null : new Canvas(rasters);

        // Below the design's size the panels keep their letters readable and the board gives way, down to the least
        // window; a window smaller still, which the game does not allow, shrinks them all.
        var (longSide, shortSide) = (Math.Max(size.X, size.Y), Math.Min(size.X, size.Y));
        float fit = Math.Min(longSide / Design.X, shortSide / Design.Y);
        float least = Math.Min(longSide / LeastWindow.X, shortSide / LeastWindow.Y);
        Unit = least >= 1 ? Math.Max(fit, LeastUnit) : LeastUnit * least;
        Small = new TextStyle(SmallestText * Unit, Brown);
        Body = new TextStyle(16 * Unit, Palette.Ink);
        Label = new TextStyle(20 * Unit, Palette.Cream) { Outline = Palette.Ink };
        Figure = new TextStyle(27 * Unit, Palette.Ink);
        Heading = new TextStyle(36 * Unit, Palette.Cream) { Outline = Palette.Ink };
        Huge = new TextStyle(56 * Unit, Palette.Cream) { Outline = Palette.Ink };
    }

    public Vector2 Size { get; }

    /// <summary>
    /// Measures and breaks texts as the frames will write them, for a layout that makes room for its words. It draws
    /// nothing.
    /// </summary>
    /// <exception cref="InvalidOperationException">The theme was made without the window's rasters.</exception>
    public Canvas Typeset => typeset ?? throw new InvalidOperationException("This theme measures no text.");

    /// <summary>Pixels to a unit.</summary>
    public float Unit { get; }

    public TextStyle Small { get; }

    public TextStyle Body { get; }

    public TextStyle Label { get; }

    public TextStyle Figure { get; }

    public TextStyle Heading { get; }

    public TextStyle Huge { get; }

    /// <summary>The size of a piece or goal that is shown outside the board.</summary>
    public float GoalPixels => MathF.Round(52 * Unit);

    private float SkinPixels => 100 * Unit;

    private float IconPixels => 30 * Unit;

    private float BoosterPixels => 58 * Unit;

    public void Prepare(RasterCache rasters)
    {
        rasters.Prepare(SkinPixels, "ui/skin/");
        rasters.Prepare(IconPixels, "ui/icons/");
        rasters.Prepare(BoosterPixels, "ui/boosters/");
        rasters.Prepare(GoalPixels, "pieces/");
        rasters.RoundedBox(0, 0);
        foreach (var style in (ReadOnlySpan<TextStyle>)[Small, Body, Label, Figure, Heading, Huge])
            rasters.Letters(style);
    }

    /// <summary>A box given in units from a point.</summary>
    public RectangleF Box(Vector2 origin, float x, float y, float width, float height) =>
        new(origin.X + x * Unit, origin.Y + y * Unit, width * Unit, height * Unit);

    /// <summary>A point given in units from another.</summary>
    public Vector2 At(Vector2 origin, float x, float y) => origin + new Vector2(x, y) * Unit;

    /// <summary>Stretches a picture of ui/skin over a box.</summary>
    public void Panel(Canvas canvas, string skin, RectangleF box, Tint? tint = null) =>
        canvas.DrawStretched(skin, box, SkinPixels, tint);

    /// <summary>Draws a picture of ui/skin as it is.</summary>
    public void Picture(Canvas canvas, string skin, Vector2 at, float scale = 1, Tint? tint = null, float turn = 0) =>
        canvas.Draw(skin, at, SkinPixels, new Vector2(scale), turn, tint);

    public void Icon(Canvas canvas, string icon, Vector2 at, float scale = 1, Tint? tint = null) =>
        canvas.Draw(icon, at, IconPixels, new Vector2(scale), 0, tint);

    public void Booster(Canvas canvas, string name, Vector2 at, float scale = 1, Tint? tint = null, float turn = 0) =>
        canvas.Draw(name, at, BoosterPixels, new Vector2(scale), turn, tint);

    /// <summary>The picture of a goal; <c>Mission_None</c> stands for the score.</summary>
    /// <param name="kinds">The kinds of element that the level holds, when they are known.</param>
    public void Goal(
        Canvas canvas,
        MissionTypeEnum mission,
        Vector2 at,
        float scale = 1,
        float opacity = 1,
        IReadOnlySet<MyElement>? kinds = null)
    {
        if (mission == MissionTypeEnum.Mission_None)
        {
            Picture(canvas, "ui/skin/trophy", at, scale, Tint.White * opacity);
            return;
        }

        GoalLooks.Describe(mission, look, kinds);
        look.Draw(canvas, at, GoalPixels, Pose.Rest with { Scale = new Vector2(scale), Opacity = opacity });
    }

    /// <summary>A groove, filled from the left by a share from 0 to 1.</summary>
    public void Gauge(Canvas canvas, RectangleF box, float share, Tint colour)
    {
        Panel(canvas, "ui/skin/groove", box);
        using (canvas.ClipTo(box with { Width = box.Width * Math.Clamp(share, 0, 1) }))
            Panel(canvas, "ui/skin/groove-fill", box, colour);
    }
}
