using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Tests;

/// <summary>
/// A game under test, played through the director. Describe the level first (see Game.Setup.cs): it is loaded,
/// started and run to its first turn when the test first touches it. Disposing puts the process back as it was.
/// </summary>
public sealed partial class Game : IDisposable
{
    public const float Frame = 1f / 60;
    private const int Patience = 60 * 180;

    private readonly MessageLog log = new();
    private GameDirector? director;

    public GameDirector Director => director ?? Start().director!;

    public MatchDataPool Pool => Director._level;

    public GameState State => Director.MatchState;

    /// <summary>Copies of the messages since the first turn opened, or since <see cref="Forget"/>.</summary>
    public IReadOnlyList<MsgBase> Messages => log.Messages;

    public List<T> Seen<T>() where T : MsgBase => [.. Messages.OfType<T>()];

    public Game Forget()
    {
        log.Messages.Clear();
        return this;
    }

    /// <summary>Loads the level without starting it.</summary>
    public Game Load()
    {
        string text = LevelText();
        director = GameDirector.getInstance();
        MsgDispatch.getInstance().registMsgReceive(log);
        director.setChessBoardSeed(seed, false);
        director.setMoveAiSeed(seed);
        beforeLoad?.Invoke(director);
        director.loadLevelData(text, new MatchVec2(0, 0));
        return this;
    }

    /// <summary>Starts the level, loading it if need be, and runs it to its first turn.</summary>
    public Game Start()
    {
        (director ?? Load().director!).gameStart();
        return Settle().Forget();
    }

    /// <summary>Hands in a swap that the engine must accept. No time passes.</summary>
    public Game Swap((int Column, int Row) from, (int Column, int Row) to)
    {
        Assert.True(Director.trySwapPieces(from.Column, from.Row, to.Column, to.Row), $"Swap refused:\n{Picture()}");
        return this;
    }

    /// <summary>Hands in a tap that the engine must accept. No time passes.</summary>
    public Game Tap(int column, int row)
    {
        Assert.True(Director.tryClickEffectPiecesMatch(column, row), $"Tap refused:\n{Picture()}");
        return this;
    }

    /// <summary>Plays the spare move in the top right corner, which spends a turn away from the drawn rows. Once only.</summary>
    public Game PassTurn() => Swap((columns - 3, rows - 2), (columns - 3, rows - 1)).Settle();

    public Game Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Director.matchGameLoop(Frame);
        return this;
    }

    public Game RunFor(float seconds) => Tick((int)MathF.Ceiling(seconds / Frame));

    public Game RunUntil(Func<bool> done)
    {
        for (int frames = 0; !done(); frames++)
        {
            if (frames == Patience)
                Assert.Fail($"Still waiting after three minutes of play, in {State}:\n{Picture()}");
            Tick();
        }

        return this;
    }

    /// <summary>Runs to the end of the first tick by which such a message has been seen.</summary>
    public Game RunUntil<T>() where T : MsgBase
    {
        _ = Director;
        int read = 0;
        return RunUntil(() =>
        {
            while (read < Messages.Count && Messages[read] is not T)
                read++;
            return read < Messages.Count;
        });
    }

    /// <summary>Runs until the game waits for a move with no swap in flight, or is over.</summary>
    public Game Settle() => Tick().RunUntil(() =>
        State == GameState.GameState_None
        || (State == GameState.GameState_WaitSwap && !Pool.piecesNumberCache.Values.Any(piece => piece.BeInSwapping)));

    /// <summary>From now on follows the pieces as a host that draws them from the messages does.</summary>
    public Simulation.MessagedPlaces FollowPieces()
    {
        var places = new Simulation.MessagedPlaces(Pool);
        places.ReadBoard();
        MsgDispatch.getInstance().registMsgReceive(places);
        return places;
    }

    public Pieces PieceAt(int column, int row) =>
        Director.piecesAtColumnRow(column, row) ?? throw new InvalidOperationException(
            $"No piece at ({column}, {row}):\n{Picture()}");

    /// <summary>The cell's element of that class, or null.</summary>
    public T? ItemAt<T>(int column, int row) where T : ItemBase =>
        Pool._items[column, row].getWholeItems().OfType<T>().FirstOrDefault();

    public int Count(MyElement element) => Pool.getElementCount(element);

    public int Progress(MissionTypeEnum mission) => Director.getMissionProgress()[mission];

    /// <summary>The pieces as they stand, in the notation of <see cref="WithRows"/>.</summary>
    public string Picture() => BoardNotation.Draw(Pool);

    public void Dispose() => ResetProcess();

    /// <summary>Drops the director and the receivers, and restores the built-in configuration.</summary>
    public static void ResetProcess()
    {
        GameDirector.getInstance().exitGame();
        MsgDispatch.destroyInstance();
        MatchConfig.resetToDefaults();
        MatchDataPool.setFixedSeed(false);
    }
}
