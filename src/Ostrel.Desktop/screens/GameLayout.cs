using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.BoardDrawing;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// Where the parts of the game screen go, for the window's shape: the board as large as it can be, with the status
/// (moves, goals, score, skills) on its left and the controls on its right in a wide window, or above and below it in a
/// tall one, whichever leaves the board larger.
/// </summary>
/// <param name="StatusPlaces">Where the status panels go, filled one after another from the top.</param>
/// <param name="Controls">The top left corner of the controls.</param>
/// <param name="Advice">The strip under the board, as tall as its words need.</param>
/// <param name="IsTall">The status stands above the board and the controls below it, across the window.</param>
public readonly record struct GameLayout(
    IReadOnlyList<RectangleF> StatusPlaces, Vector2 Controls, RectangleF Advice, bool IsTall)
{
    /// <summary>In units: a column's width beside the board.</summary>
    public const float ColumnWidth = 248;

    /// <summary>A status panel's width above the board: three stand side by side in the narrowest window.</summary>
    public const float StripPanelWidth = 224;

    /// <summary>The gap between two panels.</summary>
    public const float Gap = 8;

    private const float Edge = 14;

    // A strip that grows narrower as it grows taller settles within a few tries.
    private const int AdviceTries = 6;

    // Between the board, with the part of a row that it shows at its edge, and the advice: touching, the advice would
    // seem to cover that row.
    private const float AdviceGap = 12;

    // Above the board and below the advice, which share the window's height.
    private const float EndEdge = 8;
    private const float NarrowestMiddle = 640;

    // The columns' tops, where the window is tall enough, are where a column this tall would stand in the middle.
    private const float TallestColumn = 768;

    // The status of a level of two goals and no skill, for a layout that is not told what it shows.
    private static readonly float[] Typical = [StatusColumn.PlaqueHeight, 174, ScorePanel.Height];

    /// <summary>Fits the board too.</summary>
    /// <param name="status">The heights of the status panels from the top, in units; by default, a typical level's.</param>
    /// <param name="advice">
    /// The height, in units, that the strip under the board needs to be so wide, in pixels; by default, that of two
    /// lines of advice.
    /// </param>
    public static GameLayout For(
        Theme theme, BoardLayout board, IReadOnlyList<float>? status = null, Func<float, float>? advice = null)
    {
        status ??= Typical;
        advice ??= _ => AdviceStrip.LeastHeight;
        Tall(theme, board, status, advice);
        float tallCell = board.CellSize;
        var wide = Wide(theme, board, status, advice);
        return board.CellSize >= tallCell ? wide : Tall(theme, board, status, advice);
    }

    /// <summary>
    /// Where panels of these heights, in units, go when they fill the places one after another, each from the top, as
    /// wide as its place: a panel that would pass the bottom of one place starts the next.
    /// </summary>
    public static RectangleF[] Stack(IReadOnlyList<float> panels, IReadOnlyList<RectangleF> places, float unit)
    {
        var boxes = new RectangleF[panels.Count];
        var (place, y) = (0, 0f);
        for (int i = 0; i < panels.Count; i++)
        {
            var room = places[place];
            if (y > 0 && room.Y + (y + panels[i]) * unit > room.Bottom + 1 && place + 1 < places.Count)
                (room, y) = (places[++place], 0);
            boxes[i] = new RectangleF(room.X, room.Y + y * unit, room.Width, panels[i] * unit);
            y += panels[i] + Gap;
        }

        return boxes;
    }

    /// <summary>The least height, in units, at which the panels fill so many places of that height, in order.</summary>
    public static float StackedHeight(IReadOnlyList<float> panels, int places)
    {
        for (float height = panels.Max(); ; height += 2)
        {
            if (Fill(panels, places, height))
                return height;
        }
    }

    private static bool Fill(IReadOnlyList<float> panels, int places, float height)
    {
        float y = 0;
        foreach (float panel in panels)
        {
            if (y > 0 && y + panel > height)
                (places, y) = (places - 1, 0);
            y += panel + Gap;
        }

        return places > 0;
    }

    // Beside the board, the board gives way to the advice. Where the columns end above it, the advice is as wide as
    // the window; else it is as wide as the columns leave it, which a smaller board brings nearer: so the strip grows
    // until its words fit.
    private static GameLayout Wide(
        Theme theme, BoardLayout board, IReadOnlyList<float> status, Func<float, float> advice)
    {
        float across = theme.Size.X - 2 * Edge * theme.Unit;
        if (Wide(theme, board, status, advice(across), across: true) is { } clear)
            return clear;

        float height = AdviceStrip.LeastHeight;
        for (int tries = 1; ; tries++)
        {
            var layout = Wide(theme, board, status, height, across: false)!.Value;
            float needed = advice(layout.Advice.Width);
            if (needed <= height || tries == AdviceTries)
                return layout;
            height = needed;
        }
    }

    // Beside the board: the status on the left, the controls on the right, and under them what of the status has no
    // room on the left. Null where the advice is to go across the window, but a column reaches down to it.
    private static GameLayout? Wide(
        Theme theme, BoardLayout board, IReadOnlyList<float> status, float adviceHeight, bool across)
    {
        var (size, unit) = (theme.Size, theme.Unit);
        float side = (Edge + ColumnWidth + 6) * unit;
        float below = (AdviceGap + adviceHeight + EndEdge) * unit;
        board.FitInto(RectangleF.FromLTRB(side, EndEdge * unit, size.X - side, size.Y - below));

        // In a wide window the columns stay near the board, where the eyes are.
        float margin = BoardLayout.Margin * board.CellSize;
        float middle = Math.Max(board.View.Width + 2 * margin + 48 * unit, NarrowestMiddle * unit);
        float left = Math.Max((size.X - middle) / 2 - ColumnWidth * unit, Edge * unit);
        float right = size.X - left - ColumnWidth * unit;
        float top = Math.Max((size.Y - TallestColumn * unit) / 2, EndEdge * unit);
        float bottom = size.Y - EndEdge * unit;
        float underControls = top + (ControlColumn.ColumnHeight + Gap) * unit;
        RectangleF[] places =
        [
            RectangleF.FromLTRB(left, top, left + ColumnWidth * unit, bottom),
            RectangleF.FromLTRB(right, underControls, right + ColumnWidth * unit, bottom),
        ];

        float adviceTop = board.View.Bottom + margin + AdviceGap * unit;
        float columnsEnd = Math.Max(underControls - Gap * unit, Stack(status, places, unit).Max(box => box.Bottom));
        if (across && columnsEnd + Gap * unit > adviceTop)
            return null;

        float adviceLeft = across ? Edge * unit : left + (ColumnWidth + Edge) * unit;
        var strip = new RectangleF(adviceLeft, adviceTop, size.X - 2 * adviceLeft, adviceHeight * unit);
        return new GameLayout(places, new Vector2(right, top), strip, IsTall: false);
    }

    // Above and below the board: the status in up to three columns of panels, the controls in one row.
    private static GameLayout Tall(
        Theme theme, BoardLayout board, IReadOnlyList<float> status, Func<float, float> advice)
    {
        var (size, unit) = (theme.Size, theme.Unit);
        float adviceHeight = advice(size.X - 2 * Edge * unit);
        int columns = Math.Clamp((int)((size.X / unit - 2 * EndEdge + Gap) / (StripPanelWidth + Gap)), 1, 3);
        float height = StackedHeight(status, columns);
        float width = columns * StripPanelWidth + (columns - 1) * Gap;
        var corner = new Vector2((size.X / unit - width) / 2, EndEdge);
        var places = Enumerable.Range(0, columns)
            .Select(column => theme.Box(Vector2.Zero, corner.X + column * (StripPanelWidth + Gap), corner.Y,
                StripPanelWidth, height))
            .ToArray();

        var controls = theme.At(Vector2.Zero, (size.X / unit - ControlColumn.StripSize.X) / 2,
            size.Y / unit - EndEdge - ControlColumn.StripSize.Y);
        float below = (AdviceGap + adviceHeight + Gap) * unit;
        board.FitInto(RectangleF.FromLTRB(
            Edge * unit, (EndEdge + height + Gap) * unit, size.X - Edge * unit, controls.Y - below));

        float adviceTop = board.View.Bottom + BoardLayout.Margin * board.CellSize + AdviceGap * unit;
        var strip = new RectangleF(Edge * unit, adviceTop, size.X - 2 * Edge * unit, adviceHeight * unit);
        return new GameLayout(places, controls, strip, IsTall: true);
    }
}
