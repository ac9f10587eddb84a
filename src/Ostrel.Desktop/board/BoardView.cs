using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>The board and everything that moves on it. Make it before the session starts.</summary>
public sealed class BoardView
{
    private readonly GameSession session;

    public BoardView(GameSession session)
    {
        this.session = session;
        Layout = new BoardLayout(
            MatchDataPool.TotalNumColumns, MatchDataPool.TotalNumRows, MatchConfig.Cof_ColumnNum, MatchConfig.Cof_RowNum);
        if (session.Director.getOverSizeChessboardFocusData() is [var first, ..])
            Layout.Camera = BoardLayout.ToBoard(first);
        session.Message += message =>
        {
            if (message is MsgChessboardFocusChange focus)
                Layout.Camera = new Vector2(focus.nextColumn, focus.nextRow);
        };
    }

    public BoardLayout Layout { get; }

    /// <summary>Where on the screen a collected goal flies to; null for one that the HUD does not show.</summary>
    public Func<MissionTypeEnum, Vector2?>? GoalAnchor { get; set; }

    /// <summary>The cell that the player has picked.</summary>
    public CoordinateInt? Selected { get; set; }

    /// <summary>Whether effects are still playing. Tips and the selection do not count.</summary>
    public bool IsBusy => false;

    /// <summary>Call it once after each tick of the engine.</summary>
    public void Tick()
    {
    }

    public void ClearTips()
    {
    }

    public void Draw(Canvas canvas)
    {
        foreach (var (column, row) in MatchDataPool.MatchZone.byRows())
        {
            if (session.Director.piecesAtColumnRow(column, row) is { } piece)
                canvas.Fill(Layout.BoxOf(piece.Cell), Palette.Of(piece.PiecesType), Layout.CellSize / 2);
        }
    }
}
