using System.Drawing;
using System.Numerics;
using Ostrel.Board;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>
/// What the board covers: its tiles and the frame round them, as boxes that do not overlap. What happens on the board
/// is kept inside it, so that a board in parts keeps its effects off the sky between them.
/// </summary>
public sealed class BoardRegion
{
    // In board coordinates, with the low corner's row below the high one's.
    private readonly List<(Vector2 Low, Vector2 High)> boxes = [];
    private readonly List<RectangleF> onScreen = [];

    /// <summary>Settles the region of a board whose tiles never change.</summary>
    public BoardRegion(CellArea board, Func<CoordinateInt, bool> hasTile)
    {
        bool Tiled(int column, int row) => board.contains(column, row) && hasTile(new CoordinateInt(column, row));

        // Bands across the board, from the bottom: the wood between two rows, in which either row's frame lies, then
        // the upper row's tiles, which only its own frame widens.
        var below = new List<int>();
        for (int row = board.StartRow - 1; row <= board.EndRow; row++)
        {
            if (row >= board.StartRow)
                below = AddBand(board, Line(row - 1, 1), Line(row, -1), below, column => Tiled(column, row));
            below = AddBand(
                board, Line(row, -1), Line(row, 1), below, column => Tiled(column, row) || Tiled(column, row + 1));
        }
    }

    /// <summary>
    /// The boxes on the screen, at whole pixels, within a part of it; none are empty. Valid until the next call.
    /// </summary>
    public IReadOnlyList<RectangleF> OnScreen(BoardLayout layout, RectangleF within)
    {
        onScreen.Clear();
        foreach (var (low, high) in boxes)
        {
            var (a, b) = (Vector2.Round(layout.ToScreen(low)), Vector2.Round(layout.ToScreen(high)));
            var (from, to) = (Vector2.Min(a, b), Vector2.Max(a, b));
            var box = RectangleF.Intersect(RectangleF.FromLTRB(from.X, from.Y, to.X, to.Y), within);
            if (!box.IsEmpty)
                onScreen.Add(box);
        }

        return onScreen;
    }

    // Where the frame round a cell ends, on one side of the line between the cells numbered `before` and the next.
    // Both the boxes that meet there take their edge from here, so that they meet exactly.
    private static float Line(int before, int side) => before + 0.5f + side * BoardLayout.FrameWidth;

    // Adds a band's runs of covered columns, each as a new box or by raising the box below that has the same sides.
    private List<int> AddBand(CellArea board, float bottom, float top, List<int> below, Func<int, bool> covers)
    {
        var raised = new List<int>();
        for (int column = board.StartColumn; column <= board.EndColumn; column++)
        {
            if (!covers(column))
                continue;

            int first = column;
            while (column < board.EndColumn && covers(column + 1))
                column++;

            var (left, right) = (Line(first - 1, -1), Line(column, 1));
            int under = below.FindIndex(index => boxes[index].Low.X == left && boxes[index].High.X == right);
            if (under >= 0)
            {
                boxes[below[under]] = (boxes[below[under]].Low, new Vector2(right, top));
                raised.Add(below[under]);
            }
            else
            {
                boxes.Add((new Vector2(left, bottom), new Vector2(right, top)));
                raised.Add(boxes.Count - 1);
            }
        }

        return raised;
    }
}
