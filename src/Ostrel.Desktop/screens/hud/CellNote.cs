using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Director;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// Names what a cell shows and says what each thing there does, when the pointer rests on the cell. It also points,
/// once a level and for a while, at the first heart that comes: a mark of the game's own, which counts for nothing.
/// </summary>
public sealed class CellNote(Playthrough play)
{
    /// <summary>The most things told of one cell, from the top: a fence, a cover, a piece, what lies under.</summary>
    public const int MostNotes = 6;

    private const int TicksBeforeNote = 15;
    private const int FirstNoteTicks = 5 * 60;

    /// <summary>The width of a note's bubble, which is wider than a usual tooltip's.</summary>
    public const float Width = 330;

    private readonly bool marksCome = play.Session.Level.Host.MarkProbability > 0;
    private readonly List<ElementNote> notes = [];
    private readonly (string, string)[] entries = new (string, string)[MostNotes];
    private CoordinateInt? pointedAt;
    private int pointedTicks;
    private bool spent;
    private CoordinateInt? first;
    private int firstTicks;
    private bool wasAtRest;
    private float opacity;

    /// <summary>Where the pointer is, on the screen.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The cell that the note points at; null while it says nothing.</summary>
    public CoordinateInt? Shown { get; private set; }

    /// <summary>What the note says of the cell shown, from the top down.</summary>
    public IReadOnlyList<ElementNote> Notes => notes;

    /// <summary>What the cell shows, from the top down: only a curtain's, over the cells that it hides.</summary>
    public static void Gather(GameDirector director, CoordinateInt cell, List<ElementNote> notes)
    {
        notes.Clear();
        var (column, row) = cell;
        if (director.itemsAtColumnRow(column, row) is not { } items)
            return;

        if (CurtainOver(director, cell) is { } curtain)
        {
            Add(curtain, notes);
            return;
        }

        foreach (var item in items.otherOrderItemList)
        {
            if (item is ItemFence)
                Add(item, notes);
        }

        Add(items.topOrderItem, notes);
        foreach (var item in items.otherOrderItemList)
        {
            if (item is ItemCat)
                Add(item, notes);
        }

        Add(items.piecesOrderItem, notes);
        var piece = director.piecesAtColumnRow(column, row);
        Add(piece, notes);
        if (piece?.CustomMark > 0)
            Add(ElementNotes.Heart, notes);
        Add(items.bottomOrderItem, notes);
        foreach (var item in items.otherOrderItemList)
        {
            if (item is not (ItemFence or ItemCat) && IsShown(director, item))
                Add(item, notes);
        }

        Add(BearUnder(director, cell), notes);
        if (PlayedRules.RoadAt(director, cell))
            Add(ElementNotes.Road, notes);
    }

    public void Tick()
    {
        var pointed = play.View.Layout.CellAt(Pointer);
        pointedTicks = pointed is not null && pointed == pointedAt ? pointedTicks + 1 : 0;
        pointedAt = pointed;
        NoticeTheFirstHeart();

        var shown = pointedTicks > TicksBeforeNote && !spent ? pointedAt : null;
        if (shown is { } cell)
            Gather(play.Director, cell, notes);
        if (shown is null || notes.Count == 0)
            shown = ShowTheFirstHeart();
        if (shown is null)
            notes.Clear();

        opacity = shown == Shown ? Ease.Follow(opacity, shown is null ? 0 : 1) : 0;
        Shown = shown;
    }

    /// <summary>
    /// Follows the pointer. A press or a release puts the note away until the pointer moves on to another cell, so
    /// that it does not come up after every swap.
    /// </summary>
    public void Handle(InputEvent input)
    {
        var layout = play.View.Layout;
        if (input.Kind is InputKind.Press or InputKind.Release)
            spent = true;
        else if (input.Kind == InputKind.Move && layout.CellAt(input.At) != layout.CellAt(Pointer))
            spent = false;
        if (input.Kind != InputKind.Key)
            Pointer = input.At;
    }

    /// <summary>Returns where the note is; null while it says nothing.</summary>
    public RectangleF? Draw(Canvas canvas, Theme theme)
    {
        if (Shown is not { } cell || opacity <= 0 || notes.Count == 0)
            return null;

        // Over the board rather than over the panels beside it.
        var layout = play.View.Layout;
        var box = layout.BoxOf(cell);
        bool fromTheRight = box.Centre.X < layout.View.Centre.X;
        var tip = new Vector2(fromTheRight ? box.Right : box.Left, box.Centre.Y);
        for (int i = 0; i < notes.Count; i++)
            entries[i] = (notes[i].Name, notes[i].Does);
        return Tooltip.Draw(canvas, theme, entries.AsSpan(0, notes.Count), tip, opacity, fromTheRight, Width, layout.View);
    }

    private static void Add(BlockBase? block, List<ElementNote> notes)
    {
        if (block is not null && !BlockLayers.HasLeft(block) && ElementNotes.Of(block) is { } note)
            Add(note, notes);
    }

    private static void Add(ElementNote note, List<ElementNote> notes)
    {
        if (notes.Count < MostNotes && !notes.Contains(note))
            notes.Add(note);
    }

    // The scenery draws creators only on tiles, portal ends only where the level shows them, and road ends only
    // where pieces follow roads.
    private static bool IsShown(GameDirector director, ItemBase item) => item switch
    {
        ItemPiecesCreate creator => director.tilesExistAtColumnRow(creator.Column, creator.Row),
        ItemTransmit portal => portal.IsShowOnChessboard,
        ItemRoadFinal => PlayedRules.RoadsLead,
        ItemCurtain or ItemBearBottomIce => false,
        _ => true,
    };

    private static ItemCurtain? CurtainOver(GameDirector director, CoordinateInt cell) =>
        Covering<ItemCurtain>(director, curtain => cell.column >= curtain.Column
            && cell.column < curtain.Column + curtain.Width
            && cell.row <= curtain.Row
            && cell.row > curtain.Row - curtain.Height);

    private static ItemBearBottomIce? BearUnder(GameDirector director, CoordinateInt cell) =>
        Covering<ItemBearBottomIce>(director, bear => bear.getHoldPositionList().Contains(cell));

    // Wide elements stand in the cell that they hang from.
    private static T? Covering<T>(GameDirector director, Func<T, bool> covers)
        where T : ItemBase
    {
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            foreach (var item in director.itemsAtColumnRow(column, row)?.otherOrderItemList ?? [])
            {
                if (item is T wide && !BlockLayers.HasLeft(wide) && covers(wide))
                    return wide;
            }
        }

        return null;
    }

    private CoordinateInt? ShowTheFirstHeart()
    {
        if (firstTicks <= 0 || first is not { } heart)
            return null;

        notes.Clear();
        notes.Add(ElementNotes.Heart);
        return heart;
    }

    // Once a level: when the board comes to rest with a heart on it for the first time, unless the game is playing
    // itself. A move puts the note away.
    private void NoticeTheFirstHeart()
    {
        if (!marksCome)
            return;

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
