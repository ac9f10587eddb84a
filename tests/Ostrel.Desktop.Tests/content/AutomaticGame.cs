/*
 * Plays a whole level inside the constructor, so that a finished object holds only the result and
 * what was met. Note listens from before the start and sets the result when MsgGameOver arrives,
 * which ends the loop. The model is static configuration, so UseModel has to be called before a
 * game is constructed.
 */
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Play;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Desktop.Tests.Content;

/// <summary>One level, played to its result by the automatic player, and what turned up on the way.</summary>
internal sealed class AutomaticGame
{
    public const int ModelA = 1;
    public const int ModelB = 2;

    /// <summary>
    /// 72,000 ticks, so a level that gets stuck fails the assertion instead of hanging the run.
    /// </summary>
    private const int MostTicks = 60 * 60 * 20;

    /// <summary>
    /// Null while the game is undecided.
    /// </summary>
    private bool? won;

    public AutomaticGame(LevelFile level, ulong seed)
    {
        using var session = new GameSession(level, seed);
        var director = session.Director;
        session.Message += Note;
        session.Start();
        for (int tick = 0; won is null && tick < MostTicks; tick++)
        {
            // Moves only when the director waits for a swap and has none in hand; the board is
            // noted just before each move.
            if (director.MatchState == GameState.GameState_WaitSwap && !director.isCurrentSwapHandling())
            {
                NoteBoard(director);
                director.operateWithAI();
            }

            session.Tick();
        }

        Assert.True(won is not null, $"{level.Title} never ends with seed {seed}.");
    }

    public bool Won => won == true;

    /// <summary>The message types, item classes, piece types and piece effects met.</summary>
    public HashSet<object> Met { get; } = [];

    /// <summary>Loads the shipped configuration with that model selected.</summary>
    public static void UseModel(int model)
    {
        string shipped = File.ReadAllText(ContentFolder.Configuration);
        // Replace would silently leave the model unchanged if this text were missing.
        Assert.Contains($"Option_GameModel: {ModelB}", shipped);
        MatchConfig.Cof_SetConfigData(
            new StringReader(shipped.Replace($"Option_GameModel: {ModelB}", $"Option_GameModel: {model}")));
    }

    private void Note(MsgBase message)
    {
        Met.Add(message.MsgType);
        if (message is MsgGameOver result)
            won = result.victory;
    }

    private void NoteBoard(GameDirector director)
    {
        foreach (var (column, row) in MatchDataPool.MatchZone.byRows())
        {
            Met.UnionWith(director.itemsAtColumnRow(column, row)!.getWholeItems().Select(item => item.GetType()));
            if (director.piecesAtColumnRow(column, row) is { } piece)
                Met.UnionWith([piece.PiecesType, piece.EffectType]);
        }
    }
}
