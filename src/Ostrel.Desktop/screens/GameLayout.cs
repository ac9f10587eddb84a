using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.BoardDrawing;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// Where the parts of the game screen go: the board as large as it can be, with a column on either side.
/// </summary>
/// <param name="Left">The top left corner of the left column.</param>
/// <param name="Right">The same of the right column.</param>
/// <param name="Advice">The strip under the board.</param>
public readonly record struct GameLayout(Vector2 Left, Vector2 Right, RectangleF Advice)
{
    /// <summary>In units.</summary>
    public const float ColumnWidth = 248;

    public const float ColumnHeight = 768;

    private const float Edge = 14;
    private const float AdviceHeight = 52;
    private const float NarrowestMiddle = 640;

    /// <summary>Fits the board too.</summary>
    public static GameLayout For(Theme theme, BoardLayout board)
    {
        var (size, unit) = (theme.Size, theme.Unit);
        float side = (Edge + ColumnWidth + 6) * unit;
        float below = (AdviceHeight + Edge) * unit;
        board.FitInto(RectangleF.FromLTRB(side, 8 * unit, size.X - side, size.Y - below));

        // In a wide window the columns stay near the board, where the eyes are.
        float margin = BoardLayout.Margin * board.CellSize;
        float middle = Math.Max(board.View.Width + 2 * margin + 48 * unit, NarrowestMiddle * unit);
        float left = Math.Max((size.X - middle) / 2 - ColumnWidth * unit, Edge * unit);
        float right = size.X - left - ColumnWidth * unit;
        float top = (size.Y - ColumnHeight * unit) / 2;
        float adviceTop = Math.Min(board.View.Bottom + margin + 6 * unit, size.Y - below + 2 * unit);
        float adviceLeft = left + (ColumnWidth + Edge) * unit;
        var advice = new RectangleF(adviceLeft, adviceTop, size.X - 2 * adviceLeft, AdviceHeight * unit);
        return new GameLayout(new Vector2(left, top), new Vector2(right, top), advice);
    }
}
