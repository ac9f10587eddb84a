using System.Drawing;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Content;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Desktop.Play;

/// <summary>How a level ended.</summary>
public sealed record LevelResult(bool Won, int Stars, int Score, int Moves)
{
    public override string ToString() => $"{(Won ? "won" : "lost")}, stars {Stars}, score {Score}, moves {Moves}";
}

/// <summary>
/// A session with its view and the automatic player. The view runs even when nothing is drawn, since curtains and
/// drills wait for its call-backs: a game without a window is the same game as one with.
/// </summary>
public sealed class Playthrough : IDisposable
{
    public const int ExtraMoves = 5;
    public const int ExtraSeconds = 15;

    // Lets a watcher see the board between two automatic moves.
    private const int ThinkingTicks = 18;

    // A level may grant millions of moves, or cascade for ever.
    private const float PatienceSeconds = 30 * 60;

    private int ticks;
    private int ticksAtRest;

    public Playthrough(LevelFile level, ulong seed)
    {
        Session = new GameSession(level, seed);
        Session.Message += Hear;
        View = new BoardView(Session);
    }

    public GameSession Session { get; }

    public GameDirector Director => Session.Director;

    public BoardView View { get; }

    /// <summary>Whether the automatic player makes the moves.</summary>
    public bool Automatic { get; set; }

    public LevelResult? Result { get; private set; }

    public float Seconds => ticks * GameSession.TickSeconds;

    public bool IsTimed => Director.getMissionLimitType() == MissionLimitTypeEnum.MissionLimit_Time;

    /// <summary>The board has settled and awaits a move.</summary>
    public bool IsAtRest => Director.MatchState == GameState.GameState_WaitSwap && !Director.isCurrentSwapHandling();

    /// <summary>The level has run for so long that an unattended game should give up.</summary>
    public bool IsOverdue => Seconds > PatienceSeconds + Director.getTimeLimit();

    public bool CanContinue => Result is { Won: false } && Director.checkHaveRebornCondition();

    /// <summary>Short, so that it is easy to pass to --seed.</summary>
    public static ulong FreshSeed() => (ulong)Random.Shared.Next(1_000_000);

    /// <summary>Plays a level automatically, as fast as it goes; null if it does not end.</summary>
    public static LevelResult? Unattended(LevelFile level, ulong seed)
    {
        using var play = new Playthrough(level, seed) { Automatic = true };
        play.View.Layout.FitInto(new RectangleF(0, 0, 800, 800));
        play.Session.Start();
        while (play.Result is null && !play.IsOverdue)
            play.Tick();
        return play.Result;
    }

    public void Tick()
    {
        ticks++;
        ticksAtRest = IsAtRest ? ticksAtRest + 1 : 0;
        if (Automatic && ticksAtRest > ThinkingTicks)
            Director.operateWithAI();

        Session.Tick();
        View.Tick();
    }

    /// <summary>Takes up a lost level again, with more moves or time and three special pieces.</summary>
    public void Continue()
    {
        Result = null;
        List<(ProfitItemEnum, int)> rewards =
            [(ProfitItemEnum.ProfitItem_BombAndLine, 1), (ProfitItemEnum.ProfitItem_Color, 1)];
        if (IsTimed)
        {
            Director.useProfitItem(rewards, takeEffectDirectly: true, putInWaitRound: 0);
            Director.increaseTimeToContinue(ExtraSeconds);
        }
        else
        {
            Director.reborn([.. rewards, (ProfitItemEnum.ProfitItem_AddStep1, ExtraMoves)]);
        }
    }

    public void Dispose() => Session.Dispose();

    private void Hear(MsgBase message)
    {
        if (message is MsgGameOver over)
            Result = new LevelResult(over.victory, over.getStar, over.finalScore, over.useStep);
    }
}
