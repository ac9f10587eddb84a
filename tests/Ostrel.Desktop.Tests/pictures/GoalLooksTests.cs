/*
 * Checks that a level's goals are named and pictured for what really counts towards them. The
 * chocolate test writes a small level to a temporary folder and follows it from its card in the
 * level list to the board. The shipped levels are checked through their card's text alone, and the
 * last test plays hammer blows on a board and compares the mission's progress with the goal's
 * name. In each test the configuration is loaded before a level is read.
 */
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.Screens;
using Ostrel.Input;
using static Ostrel.Board.MissionTypeEnum;

namespace Ostrel.Desktop.Tests.Pictures;

public sealed class GoalLooksTests
{
    private const string Dark = "elements/chocolate-1";
    private const string White = "elements/white-chocolate-2";

    /// <summary>
    /// Goes inside the level's host object, after the title. With no skills that object ends in a
    /// comma, which the level reader has to accept.
    /// </summary>
    private const string ChocolateSkill = """
        "skills": [{ "type": "SkillType_Create_Chocolate", "every": 2, "count": 1 }]
        """;

    /// <summary>
    /// The goal is the same in every row, and only the level's contents differ. Element 31 alone
    /// gives the white picture, 22 or 26 the dark one. The last row has only white chocolate on its
    /// board, and the dark comes from the skill that creates it.
    /// </summary>
    [Theory]
    [InlineData("[31,1]", "", "White chocolate", White)]
    [InlineData("[22,1]", "", "Chocolate", Dark)]
    [InlineData("[26,0]", "", "Chocolate", Dark)]
    [InlineData("[31,1], [22,1]", "", "Chocolate, dark and white", Dark, White)]
    [InlineData("[31,2]", ChocolateSkill, "Chocolate, dark and white", Dark, White)]
    public void A_chocolate_goal_shows_the_chocolate_that_the_level_holds_on_its_card_and_beside_its_board(
        string cells, string skills, string name, params string[] pictures)
    {
        using var folder = new TempFolder();
        folder.Write("level.json", $$"""
            {
              "host": { "title": "Sweets", {{skills}} },
              "eVersion": 4, "column": 7, "row": 7, "colorEnable": [1, 1, 1, 1, 1, 1, 0],
              "element": [[], [], [], [{{cells}}]],
              "mission": [11, 3], "missionLimit": [0, 20, 100, 2000, 90000]
            }
            """);
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        var levels = LevelCatalogue.Read(folder.Path);
        using var player = new Player(levels);

        Assert.Equal($"Sweets:  {name} × 3", player.App.List.Cards[0].Notice);
        AssertGoalPictures(player, pictures);

        // The first check looked at the list of levels. The click opens the level, so the second
        // one looks at the goal beside the board.
        player.Click(player.App.List.Cards[0].Box.Centre).Settle();
        AssertGoalPictures(player, pictures);
    }

    [Theory]
    [InlineData("20-marshmallow-mist.json", "White chocolate × 4")]
    [InlineData("03-the-potting-shed.json", "Wooden box hits × 22")]
    [InlineData("13-the-hen-house.json", "Wooden box hits × 6")]
    [InlineData("22-the-apothecary.json", "Potion flasks × 8")]
    public void A_shipped_card_counts_its_goals_as_their_missions_do(string file, string goal)
    {
        // With only this file copied to a folder of its own, the catalogue must yield exactly one
        // level.
        using var folder = new TempFolder();
        folder.Write(file, File.ReadAllText(Path.Combine(ContentFolder.Levels, file)));
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);

        var card = new LevelCard(Assert.Single(LevelCatalogue.Read(folder.Path)), 1, default);

        Assert.Contains(goal, card.Notice);
    }

    // Two hammer blows on one element of two layers or parts: a goal that counts either blow is named for the blows
    // or the parts, one that counts the element once it is gone is named for the element.
    [Theory]
    [InlineData("65,2", Mission_WoodBox, 2, "Wooden box hits")]
    [InlineData("70,1", Mission_DogFood, 2, "Dog food hits")]
    [InlineData("75,0", Mission_Gopher, 2, "Gopher hits")]
    [InlineData("39,2", Mission_PoppingCandy, 2, "Popping candy layers")]
    [InlineData("68,2", Mission_Butter, 2, "Butter layers")]
    [InlineData("74,2", Mission_RoofTile, 2, "Roof tile layers")]
    [InlineData("60,0,1,2,3,4", Mission_Potion, 2, "Potion flasks")]
    [InlineData("51,0", Mission_FruitDish, 2, "Fruit")]
    [InlineData("15,2", Mission_Snow, 1, "Snow")]
    [InlineData("43,2", Mission_HardStone, 1, "Hard stones")]
    [InlineData("69,2", Mission_CeramicTile, 1, "Ceramic tiles")]
    public void A_goal_is_named_for_what_its_mission_counts(
        string element, MissionTypeEnum mission, int counted, string name)
    {
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        // The element lies in the third list, second entry, which is row 2, column 1, where the
        // hammer strikes. The mission asks for 99, far more than two blows can count, so it is not
        // met during the test.
        using var session = new GameSession(LevelFile.Parse("goal.json", $$"""
            {
              "eVersion": 4, "column": 4, "row": 4, "colorEnable": [1, 1, 1, 1, 0, 0, 0],
              "element": [[], [], [[], [{{element}}]], []],
              "mission": [{{(int)mission}}, 99], "missionLimit": [0, 20, 100, 2000, 90000]
            }
            """), seed: 1);
        var director = session.Director;
        session.Start();
        // The board must be waiting for a swap before each blow. Wooden box 65,2 counts both blows
        // and gives 2, while snow 15,2 counts once for its two layers and gives 1.
        for (int blow = 0; blow < 2; blow++)
        {
            Settle(session);
            Assert.True(director.checkUseHammerEnable(1, 2));
            director.useHammerItem(1, 2);
        }

        // The second blow has to play out before the progress is read.
        Settle(session);

        Assert.Equal(counted, director.getMissionProgress()[mission]);
        Assert.Equal(name, GoalLooks.Name(mission));
    }

    private static void Settle(GameSession session)
    {
        // Returns at once if the board is already waiting, and gives up after 600 ticks so that a
        // board that never rests fails instead of hanging.
        for (int tick = 0; session.Director.MatchState != GameState.GameState_WaitSwap; tick++)
        {
            Assert.True(tick < 60 * 10, "The board never settles.");
            session.Tick();
        }
    }

    private static void AssertGoalPictures(Player player, string[] pictures)
    {
        var canvas = player.App.Draw();
        float goalPixels = new Theme(canvas.Size).GoalPixels;
        foreach (string picture in new[] { Dark, White })
        {
            // The raster is looked up by picture and size, so the size must be the one that goals
            // are drawn at, worked out from the same canvas.
            var raster = canvas.Rasters.Picture(picture, goalPixels);
            bool drawn = canvas.Quads.Any(quad => quad.Raster == raster);
            // Checked both ways: a chocolate that the level does not hold must be missing from the
            // frame, too.
            Assert.True(drawn == pictures.Contains(picture), $"{picture} is drawn: {drawn}");
        }
    }
}
