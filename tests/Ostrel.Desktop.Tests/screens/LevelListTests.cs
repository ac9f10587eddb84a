/*
 * Checks the list of levels: what it shows of sound and broken levels, how it is moved through,
 * how it quits, and what it leaves behind of a level's art. The tests drive it through a Player
 * opened without a level, or come back to it from one with B. Where a level is entered, its move
 * limit serves as its name, so the levels are given different limits.
 */
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Desktop.Screens;
using Ostrel.Input;

namespace Ostrel.Desktop.Tests;

public sealed class LevelListTests
{
    [Fact]
    public void Leaving_a_level_for_the_list_keeps_none_of_its_art()
    {
        string[] levels = [TestLevels.Text()];
        int rastersOfTheList;
        // A list that never had a level open gives the number of rasters to expect. Its player is
        // disposed before the next one starts.
        using (var fresh = new Player([.. levels.Select(TestLevels.Entry)]))
            rastersOfTheList = fresh.Wait(30).App.Draw().Rasters.All.Count();

        using var player = Player.In(levels);
        var rastersOfTheLevel = player.Wait(30).App.Draw().Rasters.All.ToHashSet();
        var kept = player.Press(Key.B).Wait(30).App.Draw().Rasters.All.ToList();

        Assert.IsType<LevelListScreen>(player.App.Screen);
        // Not one raster of the level may be among those kept, even if the totals would fit.
        Assert.DoesNotContain(kept, rastersOfTheLevel.Contains);

        // The notice under the cards may say another thing, in other letters.
        Assert.InRange(kept.Count, rastersOfTheList - 10, rastersOfTheList + 10);

        // Far more than the list, though of the elements only the families on the board are there.
        Assert.True(rastersOfTheLevel.Count > 5 * rastersOfTheList, $"{rastersOfTheLevel.Count} vs {rastersOfTheList}");
    }

    [Fact]
    public void A_broken_level_gets_a_notice_while_the_others_show_their_goals_and_play()
    {
        using var folder = new TempFolder();
        // The second goal asks for 0 pieces. It is still listed, and three reds alone win the
        // level in its one move.
        folder.Write("1.json", TestLevels.Text(moves: 1, mission: "1, 3, 2, 0"));
        folder.Write("2.json", """{ "eVersion": 4, "row": -1 }""");
        // Renaming the key leaves a level without goals, whose card then names a score instead.
        folder.Write("3.json", TestLevels.Text(moves: 7).Replace("\"mission\"", "\"none\""));
        folder.Write("4.json", """{ "eVersion": 4, "mission": [1, 3], "mission": [2, 3] }""");
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        var levels = LevelCatalogue.Read(folder.Path);
        using var player = new Player(levels);
        var list = player.App.List;
        player.App.Draw();

        Assert.Equal([new(MissionTypeEnum.Mission_ColorA, 3), new(MissionTypeEnum.Mission_ColorB, 0)], levels[0].Goals);
        Assert.Matches("^2.json: .*\"row\"", list.Notice);
        Assert.Equal("Trial:  Score 100", list.Cards[2].Notice);
        // Character 36, counted from zero, is the opening quote of the second "mission".
        Assert.Equal("4.json: The key \"mission\" is given twice (at character 36).", list.Cards[3].Notice);
        // A click on the card of a broken level leaves the list where it is.
        Assert.Same(list, player.Click(list.Cards[1].Box.Centre).App.Screen);

        player.Click(list.Cards[0].Box.Centre).Settle().MatchThreeReds().WaitForResult().Click("Next level");
        // The limit of 7 belongs to the third file: "Next level" passes over the broken second
        // one.
        Assert.Equal(7, player.Director.getStepLimit());
    }

    [Fact]
    public void The_list_quits_only_once_the_player_agrees_and_Esc_asks_and_goes_back()
    {
        using var player = new Player([TestLevels.Entry(TestLevels.Text())]);
        var list = player.App.List;
        Assert.Contains("Keys: Esc or Q", list.Quit.Tip);

        var question = Assert.IsType<ConfirmDialog>(player.Press(Key.Escape).App.List.Dialog);
        Assert.Equal("Quit?", question.Heading);
        Assert.Equal(["Keep playing", "Quit"], question.Buttons.All.Select(button => button.Name));
        // Enter gives the answer that keeps the game open, as Escape does below.
        Assert.Null(player.Press(Key.Enter).Wait(5).App.List.Dialog);
        Assert.Same(list, player.App.Screen);
        Assert.Null(player.Press(Key.Q).Press(Key.Escape).App.List.Dialog);
        Assert.False(player.App.IsDone);

        player.Click(list.Quit.Box.Centre).Wait(30);
        player.Click(list.Dialog!.Buttons.All.Single(button => button.Name == "Quit").Box.Centre);
        // Only the button that says "Quit" has ended the program; the earlier answers left IsDone
        // false.
        Assert.True(player.App.IsDone);
    }

    [Fact]
    public void Levels_beyond_the_first_page_are_reached_by_wheel_and_by_arrows()
    {
        // Level n has n moves, so the limit read after entering one is its number.
        using var player = new Player([.. Enumerable.Range(1, 30).Select(n => TestLevels.Entry(TestLevels.Text(n)))]);
        var list = player.App.List;

        // Two pages down, the second card is level 30, the last.
        player.Press(Key.PageDown).Press(Key.PageDown).Click(list.Cards[1].Box.Centre);
        Assert.Equal(30, player.Director.getStepLimit());

        // The list comes back with level 30 chosen, and the two arrows lead from there to level
        // 23, seven earlier.
        player.Press(Key.B).Press(Key.Right).Press(Key.Up).Press(Key.Enter);
        Assert.Equal(23, player.Director.getStepLimit());
    }
}
