using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Messages;

namespace Ostrel.Desktop.Screens;

/// <summary>A level being played: the board, what stands around it, and the dialog in front of it, if any.</summary>
public sealed class GameScreen : IScreen, IDisposable
{
    // The last effects and the banner get some time before the result covers them.
    private const int FewestTicksBeforeResult = 40;
    private const int MostTicksBeforeResult = 120;
    private const int UnattendedResultTicks = 100;

    private readonly App app;
    private readonly BoardGestures gestures;
    private readonly AimOverlay aim;
    private readonly Banners banners;
    private readonly AdviceStrip advice;
    private Theme theme = new(Vector2.One);
    private GameLayout layout;
    private int ticksSinceEnd;
    private bool boosted;
    private (int Moves, LevelResult? Result, bool Paused)? titled;

    public GameScreen(App app, Playthrough play)
    {
        this.app = app;
        Play = play;
        play.Automatic = app.Unattended;
        Hand = new BoosterHand(play);
        Hand.Used += _ => boosted = true;
        BoosterNote = new BoosterNote(Hand, play);
        Coach = new Coach(play);
        gestures = new BoardGestures(play.View.Layout, new BoardMoves(play.Director, Hand));
        aim = new AimOverlay(play, Hand);
        banners = new Banners(play, Hand);
        CellNote = new CellNote(play);
        Status = new StatusColumn(play, app.IndexOf(play.Session.Level) + 1);
        advice = new AdviceStrip(play.Session.Level.Host.Advice);
        Controls = new ControlColumn(this);
        play.Session.Message += Hear;
        play.Session.Start();
    }

    public Playthrough Play { get; }

    public BoosterHand Hand { get; }

    /// <summary>What the line under the board says of the booster in hand, or of the one just used.</summary>
    public BoosterNote BoosterNote { get; }

    public Coach Coach { get; }

    public StatusColumn Status { get; }

    public ControlColumn Controls { get; }

    /// <summary>What the things on a cell are, and the heart on some pieces.</summary>
    public CellNote CellNote { get; }

    public Dialog? Dialog { get; private set; }

    /// <summary>Where the parts of the screen are.</summary>
    public GameLayout Layout => layout;

    /// <summary>Whether the player can still move or use a booster.</summary>
    public bool IsInPlay { get => field && Play.Result is null; private set; } = true;

    /// <summary>A move or a booster has changed the level, which goes on: starting over would lose that.</summary>
    public bool HasSomethingToLose => Play.Result is null && (boosted || Play.Director.getMoveStep() > 0);

    /// <summary>An unattended game has nothing more to show.</summary>
    public bool IsOver => Dialog is ResultDialog { Ticks: > UnattendedResultTicks } || Play.IsOverdue;

    public string Title
    {
        get
        {
            var now = (Moves: Play.Director.getRemainStep(), Play.Result, Paused: Dialog is PauseDialog);
            if (titled == now)
                return field;

            titled = now;
            string state = now.Result is { } result ? (result.Won ? " - won" : " - lost")
                : now.Paused ? " - paused"
                : Play.Director.getStepLimit() > 0 ? $" - moves left: {now.Moves}"
                : "";
            return field = $"Ostrel - {Play.Session.Level.Title}{state}";
        }
    } = "";

    public void Arrange(Theme theme)
    {
        this.theme = theme;
        layout = GameLayout.For(theme, Play.View.Layout, Status.Heights, width => advice.HeightFor(theme, width));
        Status.Arrange(theme, layout.StatusPlaces);
        Controls.Arrange(theme, layout.Controls, across: layout.IsTall);
        Dialog?.Arrange(theme);
    }

    public void Handle(InputEvent input)
    {
        if (Dialog is not null)
        {
            Dialog.Buttons.Handle(input);
            return;
        }

        aim.Pointer = input.At;
        CellNote.Handle(input);
        if (input.Kind == InputKind.Cancel || input.Key == Key.Escape)
        {
            if (input.Key == Key.Escape && Hand.Held is null && gestures.Selected is null)
                Pause();
            Hand.PutBack();
            gestures.Reset();
        }
        else if (Controls.Buttons.Handle(input))
        {
            gestures.Reset();
        }
        else if (IsInPlay)
        {
            if (input.Kind == InputKind.Press)
                PressOnScene(input.At);
            gestures.Handle(input);
        }
    }

    public void Pause() => Show(new PauseDialog(app, Play.Session.Level, resume: () => Dialog = null));

    /// <summary>Starts the level again, once the player agrees if that loses something.</summary>
    public void Restart() => AskFirst(ConfirmDialog.Restart(app, Play.Session.Level, keepPlaying: () => Dialog = null));

    /// <summary>Goes back to the list of levels, once the player agrees if that loses something.</summary>
    public void Leave() => AskFirst(ConfirmDialog.Leave(app, keepPlaying: () => Dialog = null));

    public void Tick()
    {
        Dialog?.Tick();
        Controls.Tick();
        if (Dialog is PauseDialog or ConfirmDialog)
            return;

        // Unattended, a game starts at a pace that can be watched and gathers speed, so that no level takes long.
        int steps = app.Unattended && Play.Result is null ? 4 + (int)(Play.Seconds / 10) : 1;
        for (int step = 0; step < steps; step++)
            Step();
    }

    // The board with all that moves on it comes first: what flies to or from a panel passes under it, so that no
    // effect hides a word or a figure. What points at the board, or tells news, comes over the panels.
    public void Draw(Canvas canvas, Theme theme)
    {
        Play.View.Selected = gestures.Marked;
        Play.View.Draw(canvas);
        Status.Draw(canvas, theme);
        Controls.Draw(canvas, theme);
        if (!banners.TakesStrip)
            advice.Draw(canvas, theme, layout.Advice, BoosterNote.Text);
        aim.Draw(canvas, theme);
        var note = CellNote.Draw(canvas, theme);
        banners.Draw(canvas, theme, layout.Advice, note);
        Controls.DrawBubbles(canvas, theme);
        Dialog?.Draw(canvas, theme);
    }

    public void Dispose() => Play.Dispose();

    private void Step()
    {
        if (!IsInPlay)
            Hand.PutBack();
        Hand.Tick();
        BoosterNote.Tick();
        Play.Tick();
        if (Hand.Held is not null || gestures.Marked is not null)
            Coach.NoteActivity();
        Coach.Tick();
        Status.Tick();
        aim.Tick();
        banners.Tick();
        CellNote.Tick();

        ticksSinceEnd = Play.Result is null ? 0 : ticksSinceEnd + 1;
        if (Dialog is null && ticksSinceEnd > (Play.View.IsBusy ? MostTicksBeforeResult : FewestTicksBeforeResult))
            Show(new ResultDialog(app, Play, Continue));
    }

    private void PressOnScene(Vector2 at)
    {
        if (Play.View.Layout.CellAt(at) is null)
        {
            Hand.PutBack();
            return;
        }

        // Whoever touches the board takes over.
        Play.Automatic = false;
        Coach.NoteActivity();
    }

    private void Show(Dialog dialog)
    {
        gestures.Reset();
        Controls.Buttons.Leave();
        Dialog = dialog;
        dialog.Arrange(theme);
    }

    private void AskFirst(ConfirmDialog question)
    {
        if (HasSomethingToLose)
            Show(question);
        else
            question.GoAhead();
    }

    private void Continue()
    {
        Dialog = null;
        Play.Continue();
    }

    private void Hear(MsgBase message)
    {
        if (message is MsgGameStateChange { nowState: GameState.GameState_AllComplete })
            IsInPlay = false;
        if (message.MsgType is MsgDispatchType.Msg_AllComplete or MsgDispatchType.Msg_GameOver
            or MsgDispatchType.Msg_Shuffle or MsgDispatchType.Msg_ChessboardFocusChange)
        {
            gestures.Reset();
        }
    }
}
