using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// Says what the heart on a piece is: a mark of the game's own, which the engine carries on the piece and reports when
/// the piece goes, and which counts for nothing else. It points at the first heart that comes, for a while, and at
/// any heart that the pointer rests on.
/// </summary>
public sealed class MarkNote(Playthrough play)
{
    public const string Heading = "A heart";

    public const string Text = "Some moves put a heart on a new piece. Match it to free the heart: just for fun, no "
        + "goal needs it.";

    private const int TicksBeforeNote = 15;
    private const int FirstNoteTicks = 5 * 60;

    private readonly bool marksCome = play.Session.Level.Host.MarkProbability > 0;
    private CoordinateInt? pointedAt;
    private int pointedTicks;
    private CoordinateInt? first;
    private int firstTicks;
    private bool wasAtRest;
    private float opacity;

    /// <summary>Where the pointer is, on the screen.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>The cell of the heart that the note points at; null while it says nothing.</summary>
    public CoordinateInt? Shown { get; private set; }

    public void Tick()
    {
        if (!marksCome)
            return;

        var pointed = play.View.Layout.CellAt(Pointer) is { } cell && IsMarked(cell) ? cell : (CoordinateInt?)null;
        pointedTicks = pointed is not null && pointed == pointedAt ? pointedTicks + 1 : 0;
        pointedAt = pointed;
        NoticeTheFirstHeart();

        var shown = pointedTicks > TicksBeforeNote ? pointedAt : firstTicks > 0 ? first : null;
        opacity = shown == Shown ? Ease.Follow(opacity, shown is null ? 0 : 1) : 0;
        Shown = shown;
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        if (Shown is not { } cell || opacity <= 0)
            return;

        // Over the board rather than over the goals beside it.
        var layout = play.View.Layout;
        var box = layout.BoxOf(cell);
        bool fromTheRight = box.Centre.X < layout.View.Centre.X;
        var tip = new Vector2(fromTheRight ? box.Right : box.Left, box.Centre.Y);
        Tooltip.Draw(canvas, theme, Heading, Text, tip, opacity, fromTheRight);
    }

    // Once a level: when the board comes to rest with a heart on it for the first time, unless the game is playing
    // itself. A move puts the note away.
    private void NoticeTheFirstHeart()
    {
        bool settled = play.IsAtRest && !wasAtRest && !play.Automatic;
        wasAtRest = play.IsAtRest;
        if (firstTicks > 0)
            firstTicks = play.IsAtRest && first is { } heart && IsMarked(heart) ? firstTicks - 1 : 0;
        if (first is not null || !settled)
            return;

        foreach (var cell in MatchDataPool.MatchZone.byRows())
        {
            if (IsMarked(cell))
            {
                (first, firstTicks) = (cell, FirstNoteTicks);
                return;
            }
        }
    }

    private bool IsMarked(CoordinateInt cell) => play.Director.piecesAtColumnRow(cell.column, cell.row)?.CustomMark > 0;
}
