using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Input;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>
/// Where the board's cells are on the screen. Board coordinates are the engine's columns and rows as floats, with a
/// cell's centre at whole numbers and y upwards; screen coordinates are pixels, with y downwards.
/// </summary>
public sealed class BoardLayout(int boardColumns, int boardRows, int viewColumns, int viewRows)
{
    /// <summary>Cells of room around the view, for the frame, creators and exits.</summary>
    public const float Margin = 0.4f;

    /// <summary>How far, in cells, the wood of the frame reaches beyond the edge of the tiles.</summary>
    public const float FrameWidth = 0.21f;

    // A small board would otherwise get giant pieces.
    private const int FewestCellsAcross = 7;

    private readonly Vector2 boardSize = new(boardColumns, boardRows);

    /// <summary>The size of the view, in cells.</summary>
    public Vector2 ViewSize { get; } = new(Math.Min(viewColumns, boardColumns), Math.Min(viewRows, boardRows));

    /// <summary>The board coordinates at the middle of the view. It cannot show what lies beyond the board.</summary>
    public Vector2 Camera
    {
        get => Vector2.Clamp(field, (ViewSize - Vector2.One) / 2, boardSize - (ViewSize + Vector2.One) / 2);
        set;
    }

    /// <summary>Pixels by which a blast shakes what is drawn. It does not move what a click hits.</summary>
    public Vector2 Jolt { get; set; }

    /// <summary>Whole pixels, which keeps the art sharp.</summary>
    public float CellSize { get; private set; } = 1;

    /// <summary>The cells in view, without the margin.</summary>
    public RectangleF View { get; private set; }

    public void FitInto(RectangleF area)
    {
        var cells = Vector2.Max(ViewSize, new Vector2(FewestCellsAcross)) + new Vector2(2 * Margin);
        CellSize = Math.Max(MathF.Floor(Math.Min(area.Width / cells.X, area.Height / cells.Y)), 1);
        var size = ViewSize * CellSize;
        var corner = Vector2.Round(new Vector2(area.X + (area.Width - size.X) / 2, area.Y + (area.Height - size.Y) / 2));
        View = new RectangleF(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>
    /// The part of a canvas in which the board is drawn. Only a board that goes on beyond the view is cut off, and only
    /// along that axis, at the margin.
    /// </summary>
    public RectangleF Shown(Vector2 canvasSize)
    {
        float margin = MathF.Round(Margin * CellSize);
        return RectangleF.Inflate(
            View, ViewSize.X < boardSize.X ? margin : canvasSize.X, ViewSize.Y < boardSize.Y ? margin : canvasSize.Y);
    }

    public static Vector2 ToBoard(CoordinateInt cell) => new(cell.column, cell.row);

    /// <summary>From the engine's world, in which a session puts the board's centre at the origin.</summary>
    public Vector2 ToBoard(MatchVec2 world) =>
        new Vector2(world.x / MatchConfig.Cof_TileWidth, world.y / MatchConfig.Cof_TileHeight)
        + (boardSize - Vector2.One) / 2;

    public Vector2 ToScreen(Vector2 board) => ViewCentre + Jolt + (board - Camera) * new Vector2(CellSize, -CellSize);

    public Vector2 ToScreen(CoordinateInt cell) => ToScreen(ToBoard(cell));

    public Vector2 ToScreen(MatchVec2 world) => ToScreen(ToBoard(world));

    public RectangleF BoxOf(CoordinateInt cell)
    {
        var corner = ToScreen(cell) - new Vector2(CellSize / 2);
        return new RectangleF(corner.X, corner.Y, CellSize, CellSize);
    }

    /// <summary>Whether something a cell wide at these board coordinates could reach the view's margin.</summary>
    public bool IsNearView(Vector2 board) =>
        Vector2.LessThanAll(Vector2.Abs(board - Camera), ViewSize / 2 + new Vector2(1 + Margin));

    /// <summary>The cell under a point, or null outside the view.</summary>
    public CoordinateInt? CellAt(Vector2 point)
    {
        if (!View.Contains(point.X, point.Y))
            return null;

        var board = Camera + (point - ViewCentre) / new Vector2(CellSize, -CellSize);
        return new CoordinateInt((int)MathF.Floor(board.X + 0.5f), (int)MathF.Ceiling(board.Y - 0.5f));
    }

    private Vector2 ViewCentre => new(View.X + View.Width / 2, View.Y + View.Height / 2);
}
