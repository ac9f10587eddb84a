using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Screens;

/// <summary>Shows where the booster in hand may go and what it would reach, and its flourish when it is used.</summary>
public sealed class AimOverlay
{
    private const float FlourishSeconds = 0.55f;

    private readonly Playthrough play;
    private readonly BoosterHand hand;
    private readonly List<(Booster Booster, CoordinateInt Cell, float Start)> flourishes = [];
    private float shown;

    public AimOverlay(Playthrough play, BoosterHand hand)
    {
        this.play = play;
        this.hand = hand;
        hand.Used += (booster, cell) =>
        {
            if (cell is { } struck && booster.Kind != BoosterKind.ForcedSwap)
                flourishes.Add((booster, struck, play.Seconds));
        };
    }

    public Vector2 Pointer { get; set; }

    public void Tick()
    {
        shown = hand.Held is { IsAimed: true } ? Ease.Follow(shown, 1) : 0;
        while (flourishes.Count > 0 && play.Seconds - flourishes[0].Start > FlourishSeconds)
            flourishes.RemoveAt(0);
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        var layout = play.View.Layout;
        if (hand.Held is { IsAimed: true } held)
        {
            var pointed = layout.CellAt(Pointer);
            using (canvas.ClipTo(layout.View))
                DrawCells(canvas, theme, pointed is { } cell && hand.Allows(cell) ? cell : null);
            if (pointed is not null)
                theme.Booster(canvas, held.Picture, theme.At(Pointer, 30, -26), 1, Tint.White * shown);
        }

        foreach (var (booster, cell, start) in flourishes)
        {
            float age = (play.Seconds - start) / FlourishSeconds;
            var at = layout.ToScreen(cell);
            var fade = Tint.White * (2 - 2 * age);
            float swing = booster.Kind is BoosterKind.Hammer or BoosterKind.ConvertOne ? 0.7f - 1.5f * Ease.Pop(age * 3) : 0;
            theme.Picture(canvas, "ui/skin/glow", at, 1 + 1.4f * Ease.Out(age), Palette.Gold.Glowing * (1 - age));
            theme.Booster(canvas, booster.Picture, at, 1 + 0.4f * Ease.Pop(age * 2), fade, swing);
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
            if (aim is { } centre && hand.Reaches(centre, cell))
                theme.Panel(canvas, "ui/skin/cell-reached", inner, Tint.White * shown);
        }
    }
}
