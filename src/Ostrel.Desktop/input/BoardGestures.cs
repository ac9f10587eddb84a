using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;

namespace Ostrel.Desktop.PlayerInput;

/// <summary>What a gesture on the board can ask for.</summary>
public interface IBoardMoves
{
    bool CanSelect(CoordinateInt cell);

    /// <summary>False if a click on this cell does nothing by itself.</summary>
    bool TryTap(CoordinateInt cell);

    void Swap(CoordinateInt from, CoordinateInt to);
}

/// <summary>Reads drags and clicks: a drag, or a click on each of two neighbours, is a swap.</summary>
public sealed class BoardGestures(BoardLayout layout, IBoardMoves moves)
{
    // In cells. Less than this is a click with an unsteady hand.
    private const float DragDistance = 0.35f;

    private CoordinateInt? pressed;
    private Vector2 pressedAt;

    /// <summary>The first of two clicks.</summary>
    public CoordinateInt? Selected { get; private set; }

    /// <summary>The cell to show as picked up.</summary>
    public CoordinateInt? Marked => Selected ?? (pressed is { } cell && moves.CanSelect(cell) ? cell : null);

    public void Reset() => pressed = Selected = null;

    public void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                (pressed, pressedAt) = (layout.CellAt(input.At), input.At);
                if (pressed is null)
                    Reset();
                break;
            case InputKind.Move:
                Drag(input.At);
                break;
            case InputKind.Release:
                // A flick may be over before any movement is reported.
                Drag(input.At);
                if (pressed is { } cell)
                    Click(cell);
                break;
            case InputKind.Cancel:
                Reset();
                break;
        }
    }

    private void Drag(Vector2 at)
    {
        var way = (at - pressedAt) / layout.CellSize;
        if (pressed is not { } from || Math.Max(Math.Abs(way.X), Math.Abs(way.Y)) < DragDistance)
            return;

        var step = Math.Abs(way.X) > Math.Abs(way.Y)
            ? new CoordinateInt(Math.Sign(way.X), 0)
            : new CoordinateInt(0, -Math.Sign(way.Y));
        Reset();
        moves.Swap(from, from + step);
    }

    private void Click(CoordinateInt cell)
    {
        var first = Selected;
        Reset();
        if (first is { } from && Math.Abs(from.column - cell.column) + Math.Abs(from.row - cell.row) == 1)
            moves.Swap(from, cell);
        else if (!moves.TryTap(cell) && first != cell && moves.CanSelect(cell))
            Selected = cell;
    }
}
