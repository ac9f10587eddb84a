using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;

namespace Ostrel.Bench;

/// <summary>The two rule sets of the shipped configuration.</summary>
public enum Model
{
    A = 1,
    B = 2,
}

/// <summary>One 30-move game after another on a plain five-colour board, played by the automatic player.</summary>
public sealed class AutomaticGames : IDisposable
{
    public const float Frame = 1f / 60;

    private readonly string level;
    private ulong seed;

    public AutomaticGames(Model model, int size)
    {
        Configure(model);
        MatchConfig.Cof_ColumnNum = MatchConfig.Cof_RowNum = size;
        level = LevelText(size);
        Director = GameDirector.getInstance();
    }

    public GameDirector Director { get; }

    /// <summary>Loads the shipped configuration with the model chosen, for the next director.</summary>
    public static void Configure(Model model)
    {
        using var document = new StreamReader(typeof(Model).Assembly.GetManifestResourceStream("engine.yaml")!);
        string configuration = document.ReadToEnd().Replace("\nOption_GameModel: 2", $"\nOption_GameModel: {(int)model}");
        MatchConfig.Cof_SetConfigData(new StringReader(configuration));
    }

    /// <summary>Back to the first seed, so that every measurement plays the same games.</summary>
    public void Rewind()
    {
        seed = 0;
        StartNext();
    }

    public void StartNext()
    {
        Director.setChessBoardSeed(++seed, false);
        Director.loadLevelData(level, new MatchVec2(0, 0));
        Director.gameStart();
    }

    /// <summary>Makes a move if the game is waiting for one.</summary>
    public void Move()
    {
        if (Director.MatchState == GameState.GameState_WaitSwap && !Director.isCurrentSwapHandling())
            Director.operateWithAI();
    }

    public void PlayUntil(GameState state)
    {
        while (Director.MatchState != state)
        {
            Move();
            Director.matchGameLoop(Frame);
        }
    }

    public void Dispose() => Director.exitGame();

    // The mission is out of reach, so that every game spends all its moves.
    private static string LevelText(int size)
    {
        string Row(string cell) => $"[{string.Join(',', Enumerable.Repeat(cell, size))}]";
        string pieces = string.Join(',', Enumerable.Repeat(Row("0,0"), size));
        string elements = string.Join(',', [.. Enumerable.Repeat(Row("[]"), size - 1), Row("[1,1]")]);
        return $$"""
            {
              "eVersion": 4, "column": {{size}}, "row": {{size}}, "colorEnable": [1,1,1,1,1,0,0],
              "color": [{{pieces}}], "element": [{{elements}}],
              "mission": [1,100000], "missionLimit": [0,30,1000,2000,3000]
            }
            """;
    }
}
