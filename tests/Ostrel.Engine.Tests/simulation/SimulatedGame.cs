using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.GameState;

namespace Ostrel.Tests.Simulation;

/// <summary>One seed's game, from the new director to the host's last call. It throws at the first fault.</summary>
public sealed class SimulatedGame : MsgDispatchDelegate
{
    // A turn counts as endless once it has outlasted both: gravity moves by the tick, everything else by the second.
    private const int LongestTurnInTicks = 30_000;
    private const int LongestTurnInSeconds = 900;

    private readonly Coverage coverage;
    private readonly Dice levels;
    private readonly Dice dice;
    private readonly GameDirector director;
    private readonly RestlessHost host;
    private readonly RestChecks checks;
    private readonly float frameTime;
    private readonly bool jitters;
    private readonly bool answersAtOnce;
    private int loadsLeft;
    private (int Ticks, float Seconds) turn;

    public SimulatedGame(ulong seed, RuleDraw rules, Coverage coverage)
    {
        this.coverage = coverage;
        dice = new Dice(seed);
        levels = dice.Fork();
        rules.Apply(dice.Fork());
        frameTime = 1f / dice.OneOf(144, 60, 60, 30, 30, 20, 20, 10, 10, 4);
        jitters = dice.Chance(30);
        answersAtOnce = dice.Chance(15);
        loadsLeft = dice.OneOf(1, 1, 1, 1, 1, 2, 3);

        GameDirector.getInstance().exitGame();
        director = GameDirector.getInstance();
        host = new RestlessHost(director, dice.Fork());
        checks = new RestChecks(director);
    }

    public MessageDigest Digest { get; } = new();

    /// <summary>The text of the level being played.</summary>
    public string Level { get; private set; } = "";

    private bool Waits => director.MatchState == GameState_WaitSwap && !director.isCurrentSwapHandling();

    public void Play()
    {
        MsgDispatch.getInstance().registMsgReceive(Digest);
        MsgDispatch.getInstance().registMsgReceive(coverage);
        if (answersAtOnce)
            MsgDispatch.getInstance().registMsgReceive(this);
        director.setChessBoardSeed(dice.Next(), fixedSeed: dice.Chance(20));
        director.setMoveAiSeed(dice.Next());
        if (dice.Chance(15))
            director.setCustomMarkInfo(dice.OneOf(0.5f, 1));
        host.AddSkills();

        while (loadsLeft-- > 0)
        {
            if (TryLoad())
                PlayLevel();
        }
    }

    /// <summary>
    /// Some hosts answer a result from inside the message, in the middle of the tick. A move may not be made there: it
    /// waits for the tick to return, as every host's does.
    /// </summary>
    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        if (msg == MsgDispatchType.Msg_GameOver && dice.Toss())
            host.Continue();
    }

    private bool TryLoad()
    {
        Level = LevelDraw.Draw(levels);
        try
        {
            director.loadLevelData(Level, new MatchVec2(dice.Between(-3, 3), dice.Between(-3, 3)));
        }
        catch (LevelLoadException)
        {
            coverage.CountRefusal();
            return false;
        }

        coverage.CountLevel(director._level);
        director.gameStart();
        return true;
    }

    /// <summary>Plays until the level is over or the host is tired; with another to come, stops anywhere.</summary>
    private void PlayLevel()
    {
        int ticksLeft = loadsLeft > 0 ? dice.Between(1, 400) : int.MaxValue;
        bool wasWaiting = false;
        for (turn = default; ticksLeft > 0; ticksLeft--)
        {
            Tick();
            if (director.MatchState == GameState_None && !TryContinue())
                return;

            bool waits = Waits;
            if (waits && !wasWaiting)
                Rest();
            if (waits && host.CallsLeft == 0)
                return;

            // A call that the engine refuses must leave the board at rest too.
            wasWaiting = !host.Act() && waits;
        }
    }

    private void Tick()
    {
        float seconds = jitters ? frameTime * dice.OneOf(0, 0.5f, 1, 1, 1, 1.3f, 2, 6) : frameTime;
        Digest.NextFrame();
        director.matchGameLoop(seconds);
        coverage.Ticks++;

        turn = (turn.Ticks + 1, turn.Seconds + seconds);
        if (turn is { Ticks: > LongestTurnInTicks, Seconds: > LongestTurnInSeconds })
        {
            var busy = director.controlerList.Where(control => !control.handleComplete());
            throw new SimulationFault(
                $"the turn never ends, busy with {string.Join(", ", busy.Select(control => control.GetType().Name))}");
        }
    }

    private void Rest()
    {
        checks.Verify();
        coverage.Rests++;
        turn = default;
    }

    private bool TryContinue()
    {
        // Only the clock can end a level while something is still going on.
        if (director.getMissionLimitType() != MissionLimitTypeEnum.MissionLimit_Time)
            Rest();
        if (dice.Toss())
            host.Continue();
        return director.MatchState != GameState_None;
    }
}
