using Ostrel.Desktop.Content;
using Ostrel.Desktop.Screens;
using Ostrel.Input;

namespace Ostrel.Desktop.Tests.Pictures;

public sealed class GoalLooksTests
{
    private const string Dark = "elements/chocolate-1";
    private const string White = "elements/white-chocolate-2";

    private const string ChocolateSkill = """
        "skills": [{ "type": "SkillType_Create_Chocolate", "every": 2, "count": 1 }]
        """;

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

        player.Click(player.App.List.Cards[0].Box.Centre).Settle();
        AssertGoalPictures(player, pictures);
    }

    [Fact]
    public void The_white_chocolate_of_marshmallow_mist_is_counted_under_its_own_picture()
    {
        using var folder = new TempFolder();
        string level = Path.Combine(ContentFolder.Levels, "20-marshmallow-mist.json");
        folder.Write("20.json", File.ReadAllText(level));
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);

        var card = new LevelCard(Assert.Single(LevelCatalogue.Read(folder.Path)), 20, default);

        Assert.Contains("White chocolate × 4", card.Notice);
    }

    private static void AssertGoalPictures(Player player, string[] pictures)
    {
        var canvas = player.App.Draw();
        float goalPixels = new Theme(canvas.Size).GoalPixels;
        foreach (string picture in new[] { Dark, White })
        {
            var raster = canvas.Rasters.Picture(picture, goalPixels);
            bool drawn = canvas.Quads.Any(quad => quad.Raster == raster);
            Assert.True(drawn == pictures.Contains(picture), $"{picture} is drawn: {drawn}");
        }
    }
}
