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

    // Between the board, with the part of a row that it shows at its edge, and the advice: touching, the advice would
    // seem to cover that row.
    private const float AdviceGap = 12;

    // Above the board and below the advice, which share the window's height.
    private const float EndEdge = 8;
    private const float NarrowestMiddle = 640;

    /// <summary>Fits the board too.</summary>
    public static GameLayout For(Theme theme, BoardLayout board)
    {
        var (size, unit) = (theme.Size, theme.Unit);
        float side = (Edge + ColumnWidth + 6) * unit;
        float below = (AdviceGap + AdviceHeight + EndEdge) * unit;
        board.FitInto(RectangleF.FromLTRB(side, EndEdge * unit, size.X - side, size.Y - below));

        // In a wide window the columns stay near the board, where the eyes are.
        float margin = BoardLayout.Margin * board.CellSize;
        float middle = Math.Max(board.View.Width + 2 * margin + 48 * unit, NarrowestMiddle * unit);
        float left = Math.Max((size.X - middle) / 2 - ColumnWidth * unit, Edge * unit);
        float right = size.X - left - ColumnWidth * unit;
        float top = (size.Y - ColumnHeight * unit) / 2;
        float adviceTop = board.View.Bottom + margin + AdviceGap * unit;
        float adviceLeft = left + (ColumnWidth + Edge) * unit;
        var advice = new RectangleF(adviceLeft, adviceTop, size.X - 2 * adviceLeft, AdviceHeight * unit);
        return new GameLayout(new Vector2(left, top), new Vector2(right, top), advice);
    }
}
