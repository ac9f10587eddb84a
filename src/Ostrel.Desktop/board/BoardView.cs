using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Effects;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>The board and everything that moves on it. Make it before the session starts.</summary>
public sealed class BoardView : IBoardMotion
{
    private readonly Anchors anchors = new();
    private readonly BoardPainter painter;
    private readonly BoardWatcher watcher;
    private readonly TipEffects tips;
    private readonly ProgressEffects progress;
    private int ticks;

    public BoardView(GameSession session)
    {
        var director = session.Director;
        Layout = new BoardLayout(MatchDataPool.TotalNumColumns, MatchDataPool.TotalNumRows, Cof_ColumnNum, Cof_RowNum);
        if (director.getOverSizeChessboardFocusData() is [var firstZone, ..])
            Layout.Camera = BoardLayout.ToBoard(firstZone);

        painter = new BoardPainter(session, Layout);
        Stage = new Stage(Layout, director);
        watcher = new BoardWatcher(director, Stage);
        tips = new TipEffects(director, Stage);
        progress = new ProgressEffects(Stage, anchors, session.Kinds);
        var lines = new LineEffects(Stage);
        var blasts = new BlastEffects(Stage);
        Boosters = new BoosterEffects(director, Stage, lines, blasts);

        tips.Join(Reactions);
        progress.Join(Reactions);
        lines.Join(Reactions);
        blasts.Join(Reactions);
        new PieceEffects(Stage, anchors).Join(Reactions);
        new FishEffects(Stage).Join(Reactions);
        new ColourBombEffects(Stage, blasts).Join(Reactions);
        new ElementEffects(director, Stage).Join(Reactions);
        new SkillEffects(Stage, anchors).Join(Reactions);

        session.Message += message => Reactions.To(message)?.Invoke(message);
        watcher.Survey();
    }

    public BoardLayout Layout { get; }

    public Stage Stage { get; }

    public Reactions Reactions { get; } = new();

    /// <summary>Tell it of each booster that the director has accepted.</summary>
    public BoosterEffects Boosters { get; }

    /// <summary>Where on the screen a collected goal flies to; null for one that the HUD does not show.</summary>
    public Func<MissionTypeEnum, Vector2?>? GoalAnchor { get => anchors.Goal; set => anchors.Goal = value; }

    /// <summary>Where on the screen the finale's moves come from.</summary>
    public Vector2? MovesAnchor { get => anchors.Moves; set => anchors.Moves = value; }

    /// <summary>Where on the screen a skill's strikes come from.</summary>
    public Vector2? SkillAnchor { get => anchors.Skill; set => anchors.Skill = value; }

    /// <summary>The cell that the player has picked.</summary>
    public CoordinateInt? Selected { get => tips.Selected; set => tips.Selected = value; }

    /// <summary>Whether effects are still playing. The swap tip and the selection do not count.</summary>
    public bool IsBusy => Stage.IsBusy;

    /// <summary>How much of a mission's progress is still flying, for a HUD that counts it on arrival.</summary>
    public int GoalsOnTheWay(MissionTypeEnum mission) => progress.OnTheWay(mission);

    public void ClearTips() => tips.Clear();

    /// <summary>Call it once after each tick of the engine.</summary>
    public void Tick()
    {
        ticks++;
        watcher.Survey();
        Stage.Tick();
        tips.Tick();
    }

    public void Draw(Canvas canvas)
    {
        Layout.Jolt = Vector2.Round(Stage.Camera.Jolt * Layout.CellSize);
        painter.Draw(canvas, this, ticks * GameSession.TickSeconds);

        var brush = new Brush(canvas, Layout);
        brush.PrepareDigits();
        tips.DrawOverBoard(brush);
        Stage.DrawOverBoard(brush);
        Layout.Jolt = Vector2.Zero;
    }

    public Pose PoseOf(BlockBase block) => Stage.PoseOf(block) + tips.PoseOf(block);

    void IBoardMotion.DrawUnderPieces(Canvas canvas)
    {
        var brush = new Brush(canvas, Layout);
        tips.DrawUnderPieces(brush);
        Stage.DrawUnderPieces(brush);
    }
}
