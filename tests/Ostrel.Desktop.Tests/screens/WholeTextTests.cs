/*
 * Draws each screen at several window sizes, gathers the written lines from the frame with
 * Written, and checks that none is cut and that given texts stand whole on the right piece of
 * skin. Around a level's board, the quads that the board view itself draws are left out by way of
 * BoardOf. The texts come from the game's own levels, goals, boosters and skills, so a longer name
 * added later is tested too. The window is resized before the Theme is made, since the theme is
 * built from the App's size.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Desktop.Screens;
using Ostrel.Input;

namespace Ostrel.Desktop.Tests;

/// <summary>
/// A text cut short is as unreadable as one too small. In the least window of either shape, and in the size the
/// screens are designed for, what the game says is written whole, in letters of the least size or more, where it
/// belongs.
/// </summary>
public sealed class WholeTextTests
{
    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    [InlineData(1280, 800)]
    [InlineData(1200, 750)]
    [InlineData(650, 1000)]
    public void Every_level_name_on_the_list_and_the_line_about_each_level_is_written_whole(int width, int height)
    {
        var levels = ShippedLevels();
        using var player = new Player(levels);
        player.App.Resize(new Vector2(width, height));
        var list = player.App.List;
        var theme = new Theme(player.App.Size);
        // The set both ends the loop and records which levels were shown.
        var seen = new HashSet<string>();

        // Add returns false once the first card is one already seen, which happens when PageDown
        // no longer moves the list.
        while (seen.Add(list.Cards[0].Level.Title))
        {
            var frame = player.Wait(1).App.Draw();
            var lines = Written.Lines(frame);
            Written.AssertNoneCut(lines, "the list");
            foreach (var card in list.Cards)
                Written.AssertWhole(frame, theme, lines, card.Level.Title, "the list", "ui/skin/card");

            foreach (var card in list.Cards)
            {
                // The line about a level is written while the pointer is on its card, so each card
                // is visited and drawn in turn.
                frame = player.Do(new(InputKind.Move, card.Box.Centre)).Wait(1).App.Draw();
                Written.AssertWhole(frame, theme, Written.Lines(frame), card.Notice, "the list", "ui/skin/bubble");
                seen.Add(card.Level.Title);
            }

            player.Press(Key.PageDown);
        }

        // Every title must have turned up, so a page passed over, or a loop that ended early,
        // fails here.
        Assert.Equal(levels.Select(level => level.Title).ToHashSet(), seen);
        var tip = player.Do(new(InputKind.Move, list.Quit.Box.Centre)).Wait(40).App.Draw();
        Written.AssertWhole(tip, theme, Written.Lines(tip), list.Quit.Tip!, "the list's Quit", "ui/skin/bubble");
    }

    // A level of the host's own may have a name too long for a card's line, and a broken one a long notice.
    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    public void A_long_name_and_a_long_notice_take_more_lines_and_the_cards_and_the_line_under_them_grow(
        int width, int height)
    {
        const string Long = "The Long and Winding Way Round by the Old Mill Pond";
        using var folder = new TempFolder();
        folder.Write("1.json", TestLevels.Text().Replace("\"Trial\"", $"\"{Long}\""));
        // The doubled key breaks the level, and the notice begins with the file's name, so a long
        // name makes a long notice.
        folder.Write("2-the-orchard-behind-the-mill-as-it-was-first-drawn.json", """{ "eVersion": 4, "mission": [1, 3], "mission": [2, 3] }""");
        // Seven sound levels bring the list to nine cards, so that the grown ones have neighbours
        // to run into.
        for (int i = 3; i <= 9; i++)
            folder.Write($"{i}.json", TestLevels.Text(moves: i));
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        using var player = new Player(LevelCatalogue.Read(folder.Path));
        player.App.Resize(new Vector2(width, height));
        var list = player.App.List;
        var theme = new Theme(player.App.Size);

        var frame = player.Wait(1).App.Draw();
        var lines = Written.Lines(frame);
        // AssertWhole gives back the lines in which it found the text, and they are counted below.
        var title = Written.AssertWhole(frame, theme, lines, Long, "the list", "ui/skin/card");
        var notice = Written.AssertWhole(frame, theme, lines, list.Notice, "the list", "ui/skin/bubble");
        Written.AssertNoneCut(lines, "the list");

        // Both texts must really have needed a second line, or nothing had to grow.
        Assert.True(title.Count > 1 && notice.Count > 1, $"{title.Count} and {notice.Count} lines");
        var footer = Assert.Single(Drawn.Stretched(frame, "ui/skin/bubble", theme)).Box;
        RectangleF[] parts = [footer, .. list.Cards.Select(card => card.Box)];
        Assert.All(parts, part => Assert.True(new RectangleF(0, 0, width, height).Contains(part), $"{part}"));
        // Each box meets itself, so one match means that the cards and the line under them stay
        // apart.
        Assert.All(parts, part => Assert.Single(parts, part.IntersectsWith));
    }

    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    [InlineData(1280, 800)]
    [InlineData(1133, 708)]
    public void Every_levels_advice_title_and_goals_are_written_whole_around_its_board(int width, int height)
    {
        var levels = ShippedLevels();
        using var player = new Player(levels, levels[0].File);
        player.App.Resize(new Vector2(width, height));
        var theme = new Theme(player.App.Size);
        foreach (var level in levels)
        {
            // One player goes through the levels, so each is laid out in a window that already has
            // its size.
            player.App.Play(level.File!);
            var game = player.Wait(1).Game;
            // IndexOf counts from zero, the names in the messages from one.
            string where = $"level {player.App.IndexOf(level.File!) + 1}";
            var frame = player.App.Draw();
            var lines = Written.Lines(frame, BoardOf(player, frame));

            Written.AssertNoneCut(lines, where);
            var advice = Written.AssertWhole(frame, theme, lines, level.File!.Host.Advice!, where, "ui/skin/bubble");
            // Being whole is not enough: each line of the advice has to lie in the strip kept for
            // it.
            Assert.All(advice, line => Assert.True(game.Layout.Advice.Contains(line.Box), $"In {where}, \"{line.Text}\" leaves the strip under the board."));
            GameScreenTests.AssertInsideAndApart(game, player.App.Size, where);
            Written.AssertWhole(frame, theme, lines, level.Title, where, "ui/skin/plaque");
            foreach (string goal in game.Status.Goals.Names)
                Written.AssertWhole(frame, theme, lines, goal, where, "ui/skin/panel");
        }
    }

    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    [InlineData(1280, 800)]
    public void Every_goals_name_is_written_whole_in_its_panel(int width, int height)
    {
        // A mission without a name of its own is left out, since no level could tell the player
        // about it.
        MissionTypeEnum[] missions =
        [
            .. Enum.GetValues<MissionTypeEnum>().Where(mission => GoalLooks.Name(mission) != "Unknown goal"),
        ];
        // Five goals go to a level. Twelve missions, for example, would make levels of 5, 5 and 2.
        foreach (var five in missions.Chunk(5))
        {
            // Goals are written as pairs of mission and amount, so missions 1 and 2 become "1, 9,
            // 2, 9".
            string goals = string.Join(", ", five.Select(mission => $"{(int)mission}, 9"));
            using var player = new Player([], TestLevels.Entry(TestLevels.Text(mission: goals)).File);
            player.App.Resize(new Vector2(width, height));
            var frame = player.Wait(1).App.Draw();
            var lines = Written.Lines(frame, BoardOf(player, frame));
            var theme = new Theme(player.App.Size);

            // The count shows that no goal was dropped from the panel before the names are looked
            // for.
            Assert.Equal(five.Length, player.Game.Status.Goals.Names.Count);
            foreach (string name in player.Game.Status.Goals.Names)
                Written.AssertWhole(frame, theme, lines, name, "the goals", "ui/skin/panel");
        }
    }

    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    [InlineData(1280, 800)]
    public void Every_boosters_name_tooltip_and_note_and_every_buttons_tooltip_are_written_whole(int width, int height)
    {
        using var player = Player.In(TestLevels.Text());
        player.App.Resize(new Vector2(width, height));
        var game = player.Settle().Game;
        var theme = new Theme(player.App.Size);
        var frame = player.App.Draw();
        foreach (var booster in Booster.All)
            Written.AssertWhole(frame, theme, Written.Lines(frame), booster.Name, "the boosters", "ui/skin/panel");

        foreach (var button in game.Controls.Buttons.All)
        {
            // The pointer rests for 40 ticks so that the tooltip is up when the frame is drawn.
            frame = player.Do(new(InputKind.Move, button.Box.Centre)).Wait(40).App.Draw();
            var lines = Written.Lines(frame, BoardOf(player, frame));
            string where = $"the tooltip of {button.Name}";
            Written.AssertNoneCut(lines, where);
            Written.AssertWhole(frame, theme, lines, button.Name, where, "ui/skin/bubble");
            Written.AssertWhole(frame, theme, lines, button.Tip!, where, "ui/skin/bubble");
        }

        // While the board is busy, a booster that goes off at once stays in hand, with its note.
        player.Do(new(InputKind.Move, player.At(3, 3))).MatchThreeReds().Wait(1);
        foreach (var booster in Booster.All)
        {
            // The booster is put in hand directly, without a click on its button, so no tooltip
            // comes into the frame.
            game.Hand.Pick(booster);
            var (line, detail) = Assert.NotNull(game.BoosterNote.Text);
            frame = player.App.Draw();
            var lines = Written.Lines(frame, BoardOf(player, frame));
            string where = $"the note on {booster.Name}";
            Written.AssertNoneCut(lines, where);
            Written.AssertWhole(frame, theme, lines, line, where, "ui/skin/bubble");
            // A booster that has left the hand is not held to its detail, only to the line of its
            // note.
            if (game.Hand.Held == booster)
                Written.AssertWhole(frame, theme, lines, detail!, where, "ui/skin/bubble");
            // The hand is emptied so that the next booster is picked from the same state.
            game.Hand.PutBack();
        }

        // No tick passes inside the loop, so the board must still be busy. If it were at rest, the
        // notes would have been read in the wrong state.
        Assert.False(game.Play.IsAtRest);
    }

    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    [InlineData(1280, 800)]
    public void Every_skills_name_and_caption_is_written_whole_in_its_panel(int width, int height)
    {
        // Two to a level, as many as the panels show; the first of all collects pieces.
        string[] skills =
        [
            """{ "type": "SkillType_Create_BombLineEffect", "colour": "PiecesType_A", "count": 15 }""",
            .. Enum.GetValues<SkillTypeEnum>().Skip(1).Select(type => $$"""{ "type": "{{type}}", "every": 4, "count": 1, "parameter": 1 }"""),
        ];
        // Each pair of skills gets a level of its own; with an odd number the last level has one.
        foreach (var two in skills.Chunk(2))
        {
            string level = TestLevels.Text(host: $"\"skills\": [{string.Join(", ", two)}]");
            using var player = new Player([], TestLevels.Entry(level).File);
            player.App.Resize(new Vector2(width, height));
            var frame = player.Wait(1).App.Draw();
            var lines = Written.Lines(frame, BoardOf(player, frame));
            var theme = new Theme(player.App.Size);

            Written.AssertNoneCut(lines, "the skills");
            // Both skills must have reached the panels, or the loop below would check too few.
            Assert.Equal(two.Length, player.Game.Status.Skills.Length);
            foreach (var skill in player.Game.Status.Skills)
            {
                Written.AssertWhole(frame, theme, lines, skill.Name, "the skills", "ui/skin/panel");
                Written.AssertWhole(frame, theme, lines, skill.Caption, "the skills", "ui/skin/panel");
            }
        }
    }

    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    [InlineData(1280, 800)]
    public void Every_question_and_result_is_written_whole(int width, int height)
    {
        // The first level is won by three reds. The second has one move and a goal that they do
        // not meet, so the same match loses it.
        using var player = Player.In(TestLevels.Text(moves: 2, mission: "1, 3"), TestLevels.Text(moves: 1));
        player.App.Resize(new Vector2(width, height));
        void AssertNoneCut(string where)
        {
            // The wait lets the dialog open fully before its text is read.
            var frame = player.Wait(40).App.Draw();
            Written.AssertNoneCut(Written.Lines(frame, BoardOf(player, frame)), where);
        }

        // The hammer changes the level, without which R and B would act at once and no question
        // would appear.
        player.Click("Hammer").Click(3, 3).Settle().Press(Key.P);
        Assert.IsType<PauseDialog>(player.Game.Dialog);
        AssertNoneCut("the pause");
        // P closes the pause first, so that R reaches the level.
        player.Press(Key.P).Press(Key.R);
        Assert.IsType<ConfirmDialog>(player.Game.Dialog);
        AssertNoneCut("the question before a restart");
        player.Press(Key.Escape).Press(Key.B);
        Assert.IsType<ConfirmDialog>(player.Game.Dialog);
        AssertNoneCut("the question before leaving");
        player.Press(Key.Escape).MatchThreeReds().WaitForResult();
        Assert.True(player.Game.Play.Result!.Won);
        AssertNoneCut("a won level");
        // Enter on the won result goes to the second level, where the one match uses up the only
        // move.
        player.Press(Key.Enter).Wait(1).MatchThreeReds().WaitForResult();
        Assert.True(player.Game.Play.CanContinue);
        AssertNoneCut("a lost level");
        // After a loss B leaves without asking, and Escape on the list then brings up its own
        // question.
        player.Press(Key.B).Wait(1).Press(Key.Escape);
        Assert.IsType<ConfirmDialog>(player.App.List.Dialog);
        AssertNoneCut("the question before quitting");
    }

    private static List<LevelEntry> ShippedLevels()
    {
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        var levels = LevelCatalogue.Read(ContentFolder.Levels);
        // A level that failed to load has no File and is not counted. The fixed number keeps the
        // tests above from passing on a folder with levels missing, and has to change when a level
        // with advice is added.
        Assert.Equal(27, levels.Count(level => level.File?.Host.Advice is not null));
        return levels;
    }

    // The numbers on the board's own pictures are not text around it.
    private static HashSet<Quad> BoardOf(Player player, Canvas frame)
    {
        // The canvas is given the frame's rasters so that its quads equal those in the frame and
        // can be left out by comparison. On the list no board is drawn and the set stays empty.
        var board = new Canvas(frame.Rasters);
        board.Begin(player.App.Size);
        (player.App.Screen as GameScreen)?.Play.View.Draw(board);
        return [.. board.Quads];
    }
}
