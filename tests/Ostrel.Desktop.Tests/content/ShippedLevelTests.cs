/*
 * Plays the shipped levels automatically and checks that they can be won, are fair at the start
 * and show every feature between them. The tests draw their games from Games, which plays seeds 1,
 * 2, 3 and so on as they are asked for and keeps each result in the static Played. Choosing a
 * model changes static configuration, so Dispose puts model B back.
 */
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Play;
using static Ostrel.Desktop.Tests.Content.AutomaticGame;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Desktop.Tests.Content;

public sealed class ShippedLevelTests : IDisposable
{
    private const int OpeningLevels = 5;
    private const int MostGoals = 4;

    /// <summary>
    /// Sorted by path, so the first five are the opening levels.
    /// </summary>
    private static readonly LevelFile[] Levels =
        [.. Directory.GetFiles(ContentFolder.Levels, "*.json").Order().Select(LevelFile.Read)];

    // The tests look at the same games from several sides, so each is played once.
    private static readonly Dictionary<(int Model, string Path, int Seed), AutomaticGame> Played = [];

    public void Dispose() => UseModel(ModelB);

    /// <summary>
    /// Any stops at the first win, so the full twenty seeds are played only for a level that keeps
    /// losing.
    /// </summary>
    [Theory]
    [InlineData(ModelA)]
    [InlineData(ModelB)]
    public void Every_level_plays_to_its_result_and_can_be_won(int model) => Assert.All(Levels, level =>
        Assert.True(Games(level, model).Take(20).Any(game => game.Won), $"{level.Title} is never won."));

    [Fact]
    public void The_opening_levels_are_mostly_won() => Assert.All(Levels[..OpeningLevels], level =>
        Assert.InRange(Games(level, ModelB).Take(6).Count(game => game.Won), 4, 6));

    [Fact]
    public void A_player_meets_every_element_piece_and_feature()
    {
        // Gathered by reflection, so a new item class or enum value fails the test until a shipped
        // level shows it.
        object[] everything =
        [
            .. typeof(ItemBase).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ItemBase)) && type != typeof(ItemMultiLink)),
            .. Enum.GetValues<PiecesType>().Except([PiecesType.PiecesType_None, PiecesType.PiecesType_Color]),
            .. Enum.GetValues<PiecesEffectType>(),
            Msg_TransmitOver, Msg_ItemTransBoard, Msg_ChessboardFocusChange, Msg_SkillVineHandle,
            Msg_SkillCreateBombEffect,
        ];

        // Only the game with seed 1 counts for each level.
        var met = Levels.SelectMany(level => Games(level, ModelB).First().Met);

        Assert.Empty(everything.Except(met));
    }

    [Fact]
    public void Every_level_has_its_words_a_few_goals_and_rising_stars() => Assert.All(Levels, level =>
    {
        UseModel(ModelB);
        using var session = new GameSession(level, seed: 1);
        var director = session.Director;

        Assert.False(string.IsNullOrEmpty(level.Host.Title) || string.IsNullOrEmpty(level.Host.Advice));
        Assert.InRange(director.getMissionTarget().Count, 1, MostGoals);
        // The bounds make the order strict: with one star at 100 and three at 300, two stars must
        // lie from 101 to 299.
        Assert.InRange(director.getTwoStarScore(), director.getOneStarScore() + 1, director.getThreeStarScore() - 1);
    });

    /// <summary>
    /// Endless, so callers must stop with Take, First or Any. The model is set once, when
    /// enumeration begins, so sequences for different models must not be interleaved.
    /// </summary>
    private static IEnumerable<AutomaticGame> Games(LevelFile level, int model)
    {
        UseModel(model);
        for (int seed = 1; ; seed++)
        {
            if (!Played.TryGetValue((model, level.Path, seed), out var game))
                Played[(model, level.Path, seed)] = game = new AutomaticGame(level, (ulong)seed);
            yield return game;
        }
    }
}
