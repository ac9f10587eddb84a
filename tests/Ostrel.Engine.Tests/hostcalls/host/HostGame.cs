using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;
using Ostrel.Tests.Simulation;
using static Ostrel.Board.GameState;

namespace Ostrel.Tests.HostCalls;

/// <summary>
/// One seed's host, which knows the engine only as a game team does: by its public calls, its messages and its guide.
/// It draws the rules, a shipped level (perhaps varied) and its own habits, then calls anything at any moment, inside
/// message receivers too, and checks after every call and every tick what the guide promises. It throws
/// <see cref="HostFault"/> at the first broken promise.
/// </summary>
public sealed partial class HostGame : MsgDispatchDelegate
{
    // A game must end or wait for a move within both of these after the host's last call. Pieces fall by the tick and
    // everything else goes by the second; the longest turns of the shipped levels, finales included, take a few
    // thousand ticks, and a turn that does not end goes on for ever.
    public const int LongestTurnInTicks = 30_000;
    public const float LongestTurnInSeconds = 900;

    private static readonly string Configuration =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "engine.yaml"));

    private readonly Dice dice;
    private readonly Dice levels;
    private readonly Dice answers;
    private readonly MsgDispatchDelegate[] firstReceivers;
    private readonly Action nextFrame;
    private readonly StateWatch watch = new();
    private readonly HashSet<ulong> seen = [];
    private readonly int gameModel;
    private readonly bool otherRefill;
    private readonly float frameTime;
    private readonly bool jitters;
    private readonly bool clockMisbehaves;
    private readonly double answerRate;
    private readonly bool throwsInReceivers;
    private GameDirector director = null!;
    private int callsLeft;
    private int depth;
    private bool tantrumThrown;
    private (int Ticks, float Seconds) sinceCall;
    private bool restChecked;
    private bool waitedWithoutMoves;

    /// <param name="firstReceivers">Receivers that hear each message before the host does.</param>
    /// <param name="nextFrame">Told before each top-level tick.</param>
    public HostGame(ulong seed, MsgDispatchDelegate[] firstReceivers, Action nextFrame)
    {
        dice = new Dice(seed);
        levels = dice.Fork();
        answers = dice.Fork();
        (this.firstReceivers, this.nextFrame) = (firstReceivers, nextFrame);

        gameModel = dice.OneOf(1, 2);
        otherRefill = dice.Chance(20);
        frameTime = 1f / dice.OneOf(60, 60, 60, 60, 30, 144, 20);
        jitters = dice.Chance(15);
        clockMisbehaves = dice.Chance(3);
        answerRate = dice.OneOf(0, 0.2, 1, 5);
        throwsInReceivers = dice.Chance(5);
        callsLeft = dice.Between(10, 90);
        DrawHabits();
    }

    public CallLog Log { get; } = new();

    private string rules = "";

    /// <summary>The rules and the level being played, for the report of a fault.</summary>
    public string Setup => $"{rules}; {LevelName}";

    /// <summary>The text of the level loaded last.</summary>
    public string Level { get; private set; } = "";

    public int Rests { get; private set; }

    public int Results => watch.Results;

    /// <summary>The most ticks, with their seconds, that the game took to end or wait after a call of the host.</summary>
    public (int Ticks, float Seconds) LongestTurn { get; private set; }

    /// <summary>What was played in the longest turn.</summary>
    public string LongestTurnSetup { get; private set; } = "";

    public void Play()
    {
        Configure();
        GameDirector.getInstance().exitGame();
        NewDirector();
        foreach (var receiver in firstReceivers.Append(watch).Append(this))
            MsgDispatch.getInstance().registMsgReceive(receiver);

        Reseed();
        for (int setUp = dice.OneOf(0, 0, 1, 2); setUp > 0; setUp--)
            SetUpCall();

        LoadSomeLevel();
        if (dice.Chance(93))
            Run("gameStart()", Change, director.gameStart);

        while (callsLeft-- > 0)
        {
            Wait();
            AnyCall();
        }

        Settle();
        director.exitGame();
    }

    private void Configure()
    {
        string text = Configuration.Replace("\nOption_GameModel: 2", $"\nOption_GameModel: {gameModel}");
        if (otherRefill)
        {
            foreach (string key in RefillKeys)
                text = SwapLines(text, $"  {key}: ");
        }

        MatchConfig.Cof_SetConfigData(new StringReader(text));
        rules = $"model {(gameModel == 1 ? "A" : "B")}{(otherRefill ? " with the other refill" : "")}, "
            + $"frames of 1/{MathF.Round(1 / frameTime)} s{(jitters ? " with jitter" : "")}"
            + (clockMisbehaves ? ", and a clock that sometimes goes back, stops or jumps" : "");
    }

    // The falling speeds are in the units of the refill, so they go with it from one model to the other.
    private static readonly string[] RefillKeys =
        ["Option_DropModel", "Base_VerticalDropSpeedStart", "Base_VerticalDropSpeedUp", "Base_VerticalDropMaxSpeed"];

    /// <summary>Exchanges the two lines of the configuration that begin so, one in each model's mapping.</summary>
    private static string SwapLines(string text, string start)
    {
        var lines = text.Split('\n');
        int[] found = [.. Enumerable.Range(0, lines.Length).Where(i => lines[i].StartsWith(start, StringComparison.Ordinal))];
        (lines[found[0]], lines[found[1]]) = (lines[found[1]], lines[found[0]]);
        return string.Join('\n', lines);
    }

    private void NewDirector()
    {
        director = GameDirector.getInstance();
        watch.ForgetGame();
    }

    /// <summary>Ticks as a host does between two calls: not at all, a little, or until the game waits or is over.</summary>
    private void Wait()
    {
        switch (dice.Between(0, 19))
        {
            case < 6:
                Settle();
                break;
            case < 11:
                break;
            case < 16:
                Tick(dice.Between(1, 5));
                break;
            case < 19:
                Tick(dice.Between(6, 120));
                break;
            default:
                Tick(dice.Between(121, 900));
                break;
        }
    }

    private void Settle()
    {
        while (!Settled)
            Tick(1);
    }

    private bool Waits => director.MatchState == GameState_WaitSwap && !director.isCurrentSwapHandling();

    private bool Settled => director.MatchState == GameState_None || Waits;

    private void Tick(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            float seconds = clockMisbehaves && dice.Chance(0.5) ? dice.OneOf(-frameTime, float.NaN, 30f)
                : jitters ? frameTime * dice.OneOf(0, 0.5f, 1, 1, 1, 1.5f, 3)
                : frameTime;
            nextFrame();
            Log.Ticks++;
            var (since, settled) = (sinceCall, Settled);
            Run($"matchGameLoop({seconds})", Change, () => director.matchGameLoop(seconds), NotFinite(seconds),
                logged: false);
            // A clock that goes back, stops or jumps is counted a frame a tick: pieces fall by the tick whatever the
            // seconds, a refused tick takes none, and one jump must not make every later tick look endless.
            float counted = float.IsFinite(seconds) && seconds >= 0 && seconds <= 3 * frameTime ? seconds : frameTime;
            sinceCall = (since.Ticks + 1, since.Seconds + counted);
            AfterStep(afterTick: true);
            if (!settled && Settled && sinceCall.Ticks > LongestTurn.Ticks)
                (LongestTurn, LongestTurnSetup) = (sinceCall, Setup);
            if (!Settled && sinceCall.Ticks > LongestTurnInTicks && !(sinceCall.Seconds <= LongestTurnInSeconds))
                StateWatch.Fail(Broken.Endless, $"the game has neither ended nor waited for a move for {sinceCall.Ticks} ticks "
                + $"({sinceCall.Seconds:0} s) since the host's last call, in {director.MatchState}, on {LevelName}");
        }
    }

    /// <summary>What must hold between any two calls: the state is as told, counts are not negative, rests rest.</summary>
    private void AfterStep(bool afterTick = false)
    {
        if (director.MatchState != watch.State)
            StateWatch.Fail(Broken.State, $"the state is {director.MatchState}, but the messages said {watch.State}");
        HostChecks.Counts(director);
        bool waits = Waits;
        if (waits && !restChecked)
        {
            Rests++;
            HostChecks.Rest(director, seen);
        }

        if (afterTick)
        {
            bool withoutMoves = waits && HostChecks.WaitsWithoutMoves(director);
            if (withoutMoves && waitedWithoutMoves)
                StateWatch.Fail(Broken.NoMoveLeft, "the game waits for a move in a move-limited level with no move left");
            waitedWithoutMoves = withoutMoves;
        }

        // A tick that finds the game waiting changes nothing on the board; a call may.
        restChecked = waits;
    }
}
