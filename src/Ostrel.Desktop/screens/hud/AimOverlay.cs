/*
 * Marks the board's cells while an aimed booster is held: those it may go on pulse, the others are
 * shaded, and those it would reach from the pointed cell are lit. Tick drives the fade, and Draw
 * turns Pointer into a cell and asks the hand what is allowed there.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Screens;

/// <summary>Shows where the booster in hand may go and what it would reach.</summary>
public sealed class AimOverlay(Playthrough play, BoosterHand hand)
{
    private float shown;

    public Vector2 Pointer { get; set; }

    /// <summary>
    /// Eases in from the last value, but drops to zero at once when no aimed booster is held, so
    /// the next one fades in afresh.
    /// </summary>
    public void Tick() => shown = hand.Held is { IsAimed: true } ? Ease.Follow(shown, 1) : 0;

    public void Draw(Canvas canvas, Theme theme)
    {
        var layout = play.View.Layout;
        if (hand.Held is { IsAimed: true } held)
        {
            var pointed = layout.CellAt(Pointer);
            // Over a cell that is not allowed the aim is null, so no reach is lit, though the
            // booster's picture still follows the pointer.
            using (canvas.ClipTo(layout.View))
                DrawCells(canvas, theme, pointed is { } cell && hand.Allows(cell) ? cell : null);
            if (pointed is not null)
                theme.Booster(canvas, held.Picture, theme.At(Pointer, 30, -26), 1, Tint.White * shown);
        }
    }

    private void DrawCells(Canvas canvas, Theme theme, CoordinateInt? aim)
    {
        var layout = play.View.Layout;
        float pulse = 0.45f + 0.3f * Ease.Wave(play.Seconds);
        foreach (var cell in MatchDataPool.MatchZone.byRows())
        {
            if (!play.Director.tilesExistAtColumnRow(cell.column, cell.row))
                continue;

            var box = layout.BoxOf(cell);
            var inner = RectangleF.Inflate(box, -theme.Unit, -theme.Unit);
            if (hand.Allows(cell))
                theme.Panel(canvas, "ui/skin/cell-allowed", inner, Tint.White * (pulse * shown));
            else
                canvas.Fill(box, Theme.Shade * (0.6f * shown));
            // Drawn after the shade or pulse, so a reached cell shows on top of either.
            if (aim is { } centre && hand.Reaches(centre, cell))
                theme.Panel(canvas, "ui/skin/cell-reached", inner, Tint.White * shown);
        }
    }
}
