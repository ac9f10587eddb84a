/*
 * Plays small levels through a scripted Player and checks what the game screen then shows, allows
 * and draws. A test builds the player from level text, chains clicks, keys and waits on it, and
 * reads the outcome from the Director, the current Game or the App. A restart puts a new object in
 * player.Game, so a test that keeps an old one does so to compare. The drawing tests take a frame
 * from App.Draw and sort its quads by raster, or by comparing them with the board view drawn alone
 * on a second canvas. AssertInsideAndApart also serves the tests of whole texts.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Desktop.Screens;
using Ostrel.Desktop.Tests.Content;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Desktop.Tests;

public sealed class GameScreenTests
{
    /// <summary>
    /// The two levels differ in their move limits, 2 and 3, so the moves remaining tell which level
    /// is running. Three reds meet the goal "1, 3" in one match.
    /// </summary>
    [Fact]
    public void A_win_leads_to_the_next_level_and_the_last_win_to_the_list()
    {
        using var player = Player.In(TestLevels.Text(2, mission: "1, 3"), TestLevels.Text(3, mission: "1, 3"));

        // Retry after a win must bring the first level back with its full 2 moves, though the
        // match had used one.
        player.MatchThreeReds().WaitForResult().Click("Retry").Settle();
        Assert.Equal(2, player.Director.getRemainStep());

        player.MatchThreeReds().WaitForResult().Click("Next level").Settle();
        Assert.Equal(3, player.Director.getRemainStep());

        // No level follows the second, so Enter on its result leads to the list.
        player.MatchThreeReds().WaitForResult().Press(Key.Enter);
        Assert.IsType<LevelListScreen>(player.App.Screen);
    }

    /// <summary>
    /// A limit of 0 means that the level has no such limit: the first case can run out of moves
    /// alone, the second out of time alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Out of moves")]
    [InlineData(0, 3, "Time is up")]
    public void A_lost_level_continues_with_its_rewards(int moves, int seconds, string heading)
    {
        using var player = Player.In(TestLevels.Text(moves, seconds));
        player.MatchThreeReds().WaitForResult();
        Assert.Equal(heading, player.Game.Dialog!.Heading);
        int rewards = 0;
        // The handler is added after the loss, so it counts the rewards sent from Continue on and
        // none from the play before.
        player.Game.Play.Session.Message += message => rewards += message is MsgRandomChangeToEffectPieces ? 1 : 0;

        player.Click("Continue");

        // Continuing adds to the limit the level has and leaves the other at 0: 0 moves left
        // become 5, or 0 seconds become 15.
        Assert.Equal(moves > 0 ? 5 : 0, player.Director.getRemainStep());
        Assert.Equal(seconds > 0 ? 15 : 0, player.Director.getRemainTime());
        Assert.Equal(1, rewards);
        // The hammer shows that the board takes input again. No more clicks follow, so after A the
        // continued level has to reach a second result without the player.
        player.Settle().Click("Hammer").Click(3, 3);
        Assert.False(player.Game.Play.IsAtRest);
        player.Press(Key.A).WaitForResult();
    }

    [Fact]
    public void A_level_that_can_no_longer_be_won_offers_no_continuing()
    {
        // The level is opened directly, with an empty list of levels behind it.
        using var player = new Player([], TestLevels.Entry(TestLevels.Text(mission: "11, 5")).File);

        player.Press(Key.A).WaitForResult();

        // The names are compared as a whole and in order, so a "Continue" among the buttons fails
        // the test.
        Assert.Equal(["Retry", "Levels"], player.Game.Dialog!.Buttons.All.Select(button => button.Name));
    }

    /// <summary>
    /// Sixty ticks make one second on the clock. The 100 ticks of the pause would cost about 1.67
    /// seconds if it ran on.
    /// </summary>
    [Fact]
    public void A_pause_stops_the_clock_and_shields_the_board()
    {
        using var player = Player.In(TestLevels.Text(moves: 0, seconds: 60));
        float time = player.Director.getRemainTime();

        // The click falls on a cell of the board while the pause is open. The move count stays 0
        // if the dialog keeps it from the board.
        player.Click("Pause").Click(6, 0).Wait(100);
        Assert.Equal((time, 0), (player.Director.getRemainTime(), player.Director.getMoveStep()));

        // The second P closes the pause, and 60 ticks later the clock is one second down, within a
        // hundredth for rounding.
        player.Press(Key.P).Wait(60);
        Assert.Equal(time - 1, player.Director.getRemainTime(), 0.01f);
    }

    // The test level has a bomb at (6, 0).
    [Theory]
    [InlineData(AutomaticGame.ModelA, "Pick a piece to swap")]
    [InlineData(AutomaticGame.ModelB, "Fire a special piece")]
    public void The_pause_says_what_a_click_does_to_a_special_piece_under_the_model_in_play(int model, string click)
    {
        var level = TestLevels.Entry(TestLevels.Text());
        using var player = new Player([level], level.File, model).Settle();
        // The bomb is remembered by its id, not its cell, because another piece may stand at (6,
        // 0) once it has gone off.
        ulong bomb = player.Director.piecesAtColumnRow(6, 0)!.ObjUUID;

        player.Press(Key.P);
        var help = Assert.IsType<PauseDialog>(player.Game.Dialog).Help;
        Assert.Equal(click, help.Single(line => line.Control == "Click").Meaning);

        player.Press(Key.P).Click(6, 0).Settle();
        bool fired = player.Director.getPiecesWithID(bomb) is null;
        // The expected outcome comes from the help's own wording, so the help and the behaviour
        // are held to each other under both models.
        Assert.Equal(click == "Fire a special piece", fired);
        player.App.Draw();
        // A bomb that was not fired must be the selected piece, waiting for its swap; a fired one
        // leaves nothing selected.
        Assert.Equal(fired ? null : new CoordinateInt(6, 0), player.Game.Play.View.Selected);
    }

    [Fact]
    public void Restarting_or_leaving_a_level_asks_first_once_a_move_or_a_booster_has_changed_it()
    {
        using var player = Player.In(TestLevels.Text());
        var fresh = player.Game;
        // An untouched level restarts without a question: R gives another Game object at once.
        Assert.NotSame(fresh, player.Press(Key.R).Settle().Game);
        Assert.Null(player.Game.Dialog);

        // One use of the hammer, without a move, is enough to make the next restart ask.
        var boosted = player.Click("Hammer").Click(3, 3).Settle().Game;
        float seconds = boosted.Play.Seconds;
        player.Press(Key.R).Wait(30);
        // The same game and the same seconds after 30 ticks show that the question neither
        // restarts the level nor lets its time run.
        Assert.Equal((boosted, seconds), (player.Game, boosted.Play.Seconds));
        var question = Assert.IsType<ConfirmDialog>(player.Game.Dialog);
        Assert.Equal(["Keep playing", "Restart"], question.Buttons.All.Select(button => button.Name));
        // Escape answers like "Keep playing", and the match that follows proves that the board is
        // in play again.
        player.Press(Key.Escape).MatchThreeReds().Settle();
        Assert.Equal((boosted, 19), (player.Game, player.Director.getRemainStep()));

        // Enter takes the cautious answer, so the question closes and the same game stays.
        player.Click("Back").Press(Key.Enter);
        Assert.Equal((boosted, null), (player.Game, player.Game.Dialog));
        // The first B opens the question and the second confirms it.
        player.Press(Key.B).Press(Key.B);
        Assert.IsType<LevelListScreen>(player.App.Screen);
    }

    [Fact]
    public void The_swap_tip_comes_once_to_an_idle_player_and_at_once_when_asked_for()
    {
        using var player = Player.In(TestLevels.Text());
        int tips = 0;
        // The tip is counted by its message, so showing it twice would not go unnoticed.
        player.Game.Play.Session.Message += message => tips += message is MsgSwapTipsInfo ? 1 : 0;

        // Neither stretch of 200 ticks, before or after the click, is long enough for a tip.
        player.Wait(200).Click(0, 6).Wait(200);
        Assert.Equal(0, tips);
        // The idle time since the click now comes to 1100 ticks, and just one tip has come in it.
        player.Wait(900);
        Assert.Equal(1, tips);
        // H does not wait for the player to be idle: the tip comes within a tick, right after a
        // click.
        player.Click(3, 3).Press(Key.H).Wait(1);
        Assert.Equal(2, tips);
    }

    [Fact]
    public void The_heart_on_a_piece_is_explained_when_the_first_comes_and_when_the_pointer_rests_on_one()
    {
        // The setting puts hearts on the pieces that come in after a match; the opening board
        // brings up no note, as the check after 30 ticks shows.
        using var player = Player.In(TestLevels.Text(host: "\"markProbability\": 1"));
        var note = player.Game.CellNote;
        Assert.Null(player.Wait(30).Game.CellNote.Shown);

        // Shown holds the cell the note is about. The mark on the piece there is checked next, so
        // a note beside the wrong piece fails.
        var heart = Assert.NotNull(player.MatchThreeReds().Settle().Game.CellNote.Shown);
        Assert.Equal(1, player.Director.piecesAtColumnRow(heart.column, heart.row)!.CustomMark);
        Assert.Equal([ElementNotes.Heart], note.Notes);
        // The note that came by itself goes again within 300 ticks, which leaves the pointer as
        // the cause of the next one.
        Assert.Null(player.Wait(300).Game.CellNote.Shown);

        player.Do(new(InputKind.Move, player.At(heart.column, heart.row))).Wait(20);
        Assert.Equal(heart, note.Shown);
        // The other cell is in the same column: row 1 if the heart lies in row 0, and otherwise
        // row 0. A heart in row 5, for example, sends the pointer to row 0.
        player.Do(new(InputKind.Move, player.At(heart.column, heart.row == 0 ? 1 : 0))).Wait(20);
        Assert.Null(note.Shown);
        Assert.Contains("no goal needs it", ElementNotes.Heart.Does);
    }

    [Fact]
    public void Praise_rises_clear_of_the_note_on_a_heart_in_the_middle_of_the_board()
    {
        using var player = Player.In(TestLevels.Text(host: "\"markProbability\": 1"));
        var theme = new Theme(player.App.Size);
        // The heart is set by hand, since where one would fall is not under the test's control and
        // the note has to stand in the middle.
        player.Director.piecesAtColumnRow(3, 3)!.CustomMark = 1;
        player.Do(new(InputKind.Move, player.At(3, 3))).Wait(20);
        Assert.NotNull(player.Game.CellNote.Shown);

        // The praise is handed straight to the session as a message, so the board stays still and
        // the note stays open.
        var praise = MsgFactory.NewMsgEncourageMatchCombo(5);
        ((MsgDispatchDelegate)player.Game.Play.Session).receiveMsg(praise.MsgType, praise);
        int withPraise = 0;
        for (int tick = 0; tick < 70; tick++)
        {
            // The advice, the note and the praise.
            var bubbles = Drawn.Stretched(player.Wait(1).App.Draw(), "ui/skin/bubble", theme);
            withPraise += bubbles.Count == 3 ? 1 : 0;
            // A bubble's box intersects itself, so a single match in the list means that it
            // touches no other bubble.
            Assert.All(bubbles, bubble => Assert.Single(bubbles, other => other.Box.IntersectsWith(bubble.Box)));
        }

        // Without this count the test could pass with no praise on screen. More than 50 of the 70
        // frames must hold all three bubbles.
        Assert.True(withPraise > 50);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(10, 0)]
    public void The_hammer_is_suggested_only_when_moves_run_low(int moves, int hits)
    {
        // One red is the whole goal, so one hit of the hammer would win in both cases; the moves
        // left alone decide whether it is suggested.
        using var player = Player.In(TestLevels.Text(moves, mission: "1, 1"));

        Assert.Equal(hits, player.Wait(1).Game.Coach.HammerHitsToWin);
    }

    [Theory]
    [InlineData("""{ "type": "SkillType_Create_Vine", "every": 4, "count": 1 }""")]
    [InlineData("""{ "type": "SkillType_Create_BombEffect", "colour": "PiecesType_A", "count": 12 }""")]
    public void A_skills_gauge_fills_whatever_charges_it(string skill)
    {
        using var player = Player.In(TestLevels.Text(host: $"\"skills\": [{skill}]"));
        var gauge = Assert.Single(player.Game.Status.Skills);
        Assert.Equal(0, gauge.Charge);

        player.MatchThreeReds().WaitUntil(() => gauge.Charge != 0);

        // Both skills reach a quarter by the same match: one move of the 4 between two vines, or 3
        // red pieces of the 12 to collect.
        Assert.Equal(0.25f, gauge.Charge);
    }

    [Fact]
    public void A_collecting_skill_says_how_many_it_has_counted_from_the_levels_head_start_on()
    {
        const string Skill = """{ "type": "SkillType_Create_BombEffect", "colour": "PiecesType_A", "count": 12 }""";
        // The head start is a key of the level itself, not of its host part, so it is put in
        // before "eVersion" by replacing text.
        string level = TestLevels.Text(host: $"\"skills\": [{Skill}]")
            .Replace("\"eVersion\"", "\"skillStartCollectedPieces\": 6, \"eVersion\"");
        using var player = Player.In(level);
        var gauge = Assert.Single(player.Game.Status.Skills);
        // The 6 pieces of the head start count from the opening: 6 / 12 = 0.5. The match adds 3,
        // which gives 9 / 12 = 0.75.
        Assert.Equal(("6 of 12 collected", 0.5f), (gauge.Caption, gauge.Charge));

        player.MatchThreeReds().WaitUntil(() => gauge.Caption != "6 of 12 collected");

        Assert.Equal(("9 of 12 collected", 0.75f), (gauge.Caption, gauge.Charge));
    }

    [Fact]
    public void Nothing_is_rasterised_once_a_level_has_opened()
    {
        using var player = Player.In(TestLevels.Text(moves: 4));
        var rasters = player.App.Draw().Rasters;
        // The count is taken after the first frame, so what that frame rasterises is allowed and
        // anything later is not.
        int rasterised = rasters.Rasterised;

        // The tour that follows draws frames at each stop: every control under the pointer, a
        // booster in hand, the pause, and the level played to its end. A picture made on first use
        // would raise the count.
        foreach (var button in player.Game.Controls.Buttons.All)
            player.Do(new(InputKind.Move, button.Box.Centre)).Wait(30).App.Draw();
        player.Click("Cross").Do(new(InputKind.Move, player.At(3, 3))).Wait(9).App.Draw();
        player.Click(3, 3).Press(Key.P).Wait(9).App.Draw();
        player.Press(Key.P).Press(Key.A);
        // The pattern fails on null too, so the loop runs while no dialog is open and until the
        // result has been up for more than 90 ticks.
        while (player.Game.Dialog is not { Ticks: > 90 })
            player.Wait(2).App.Draw();

        Assert.Equal(rasterised, rasters.Rasterised);
    }

    [Fact]
    public void What_flies_to_the_goals_passes_under_every_panel_words_and_figures_included()
    {
        using var player = Player.In(TestLevels.Text());
        var theme = new Theme(player.App.Size);
        // The second canvas shares the frame's rasters, so that a quad drawn on it equals its twin
        // in the frame.
        var board = new Canvas(player.App.Draw().Rasters);
        bool Flying() => player.Game.Play.View.GoalsOnTheWay(MissionTypeEnum.Mission_ColorA) > 0;
        int crossings = 0;

        // The loop starts when the first red piece is on its way to its goal and ends when none is
        // left in the air.
        for (player.MatchThreeReds().WaitUntil(Flying); Flying();)
        {
            var frame = player.Wait(1).App.Draw();
            board.Begin(frame.Size);
            player.Game.Play.View.Draw(board);
            // This set holds what the board view draws, resting pieces included. Those that meet
            // no panel add nothing to the checks below.
            var moving = board.Quads.ToHashSet();
            string[] skins = ["ui/skin/plaque", "ui/skin/panel"];
            var panels = skins.SelectMany(skin => Drawn.Stretched(frame, skin, theme)).ToList();
            for (int i = 0; i < frame.Quads.Count; i++)
            {
                if (!moving.Contains(frame.Quads[i]))
                    continue;

                var box = Drawn.BoxOf(frame.Quads[i]);
                var under = panels.Where(panel => panel.Box.IntersectsWith(box)).ToList();
                crossings += under.Count;
                // Quads are painted in list order, so a quad lies under a panel when its index is
                // below that of the panel's first quad.
                Assert.All(under, panel => Assert.True(i < panel.First, $"Quad {i}, at {box}, is over a panel."));
            }
        }

        // At least one piece must have met a panel, or the loop has proved nothing.
        Assert.True(crossings > 0);
    }

    [Fact]
    public void The_move_to_the_next_zone_is_told_under_the_board_so_that_the_new_zone_can_be_watched()
    {
        // Two zones of seven by nine, with snow in each. Rows count from the bottom.
        string Row(int row) => row switch
        {
            17 => "[[1,1], [1,1], [1,1], [1,1], [1,1], [1,1], [1,1]]",
            12 or 3 => "[[], [], [], [15,1]]",
            _ => "[]",
        };
        // The rows are joined from row 0 up. The two focus cells, (3, 13) and (3, 4), are the
        // middles of rows 9 to 17 and 0 to 8, and each zone has its snow one row below, at rows 12
        // and 3.
        using var player = Player.In($$"""
            { "host": { "title": "Terraces", "advice": "Go down." }, "eVersion": 4, "column": 7, "row": 18,
              "colorEnable": [1,1,1,1,1,0,0], "mission": [10, 2], "missionLimit": [0, 20, 100, 200, 300],
              "focus": [3, 13, 3, 4], "element": [{{string.Join(", ", Enumerable.Range(0, 18).Select(Row))}}] }
            """);
        var theme = new Theme(player.App.Size);
        var board = player.Game.Play.View.Layout.View;
        bool moved = false;
        player.Game.Play.Session.Message += message => moved |= message is MsgChessboardFocusChange;
        int drawn = 0;

        // The hammer clears the snow at (3, 12), the only snow in the upper zone, and the move to
        // the lower zone follows.
        player.Click("Hammer").Click(3, 12).WaitUntil(() => moved);
        for (int tick = 0; tick < 60; tick++)
        {
            var frame = player.Wait(1).App.Draw();
            // Bubbles are recognised by their raster, which is looked up at the size they are
            // drawn from.
            var bubble = frame.Rasters.Picture("ui/skin/bubble", 100 * theme.Unit);
            foreach (var quad in frame.Quads.Where(quad => quad.Raster == bubble))
            {
                drawn++;
                Assert.False(Drawn.BoxOf(quad).IntersectsWith(board), $"A bubble covers the board at {quad.Centre}.");
            }
        }

        // Some bubble must have been drawn in these 60 frames, or the check on the board was
        // empty.
        Assert.True(drawn > 0);
    }

    [Theory]
    [InlineData(1280, 800, false)]
    [InlineData(900, 600, false)]
    [InlineData(600, 900, true)]
    [InlineData(700, 1100, true)]
    [InlineData(3440, 1440, false)]
    [InlineData(640, 400, false)]
    public void The_parts_of_the_screen_stay_inside_the_window_and_off_each_other_beside_or_above_the_board(
        int width, int height, bool tall)
    {
        const string Skills = """
            "skills": [{ "type": "SkillType_Create_Vine", "every": 4, "count": 1 },
                       { "type": "SkillType_Create_Vine", "every": 3, "count": 2 }]
            """;
        // The levels run from a plain one, through one with five goals and two skills that fills
        // the status panels, to a level that comes with the game.
        string[] levels =
        [
            TestLevels.Text(),
            TestLevels.Text(mission: "1, 5, 2, 5, 3, 5, 4, 5, 5, 5", host: Skills),
            File.ReadAllText(Path.Combine(ContentFolder.Levels, "27-the-long-way-home.json")),
        ];
        foreach (string level in levels)
        {
            using var player = Player.In(level);
            // The window is resized first and the board left to settle before the layout is read.
            player.App.Resize(new Vector2(width, height));
            var game = player.Settle().Game;

            Assert.Equal(tall, game.Layout.IsTall);
            AssertInsideAndApart(game, new Vector2(width, height), "a level");
        }
    }

    /// <summary>
    /// Fails unless the board, the advice, the status panels and the controls all lie inside the window, off one
    /// another, with the advice clear of the board.
    /// </summary>
    internal static void AssertInsideAndApart(GameScreen game, Vector2 size, string where)
    {
        var board = game.Play.View.Layout;
        var theme = new Theme(size);

        // With the frame, and the part of a row beyond the view that a large board shows.
        float margin = BoardLayout.Margin * board.CellSize;
        // The frame belongs to the board here, so a part that touches only the frame counts as
        // overlapping.
        var drawn = RectangleF.Inflate(board.View, margin, margin);
        RectangleF[] parts = [drawn, game.Layout.Advice, .. game.Status.Boxes, .. game.Controls.Boxes];

        var window = new RectangleF(0, 0, theme.Size.X, theme.Size.Y);
        Assert.All(parts, part => Assert.True(window.Contains(part), $"In {where}, {part} leaves the window."));
        // Each part meets itself and must meet nothing else. A part without width or height would
        // not even meet itself, and so fails as well.
        Assert.All(parts, part => Assert.Single(parts, part.IntersectsWith));
        // Y grows downwards, so this also requires the advice to lie below the board.
        Assert.True(game.Layout.Advice.Top - drawn.Bottom >= 4 * theme.Unit, $"In {where}, the advice touches the board.");
    }

    [Theory]
    [InlineData(900, 600)]
    [InlineData(600, 900)]
    public void No_text_is_smaller_than_eleven_pixels_in_the_least_window_of_either_shape(int width, int height)
    {
        // The configuration is set before the catalogue is read, here and wherever else these
        // tests read levels.
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        var levels = LevelCatalogue.Read(ContentFolder.Levels);
        // Level numbers count from one and the list from zero, hence the subtraction below.
        foreach (int number in (int[])[6, 8, 27])
        {
            using var player = new Player(levels, levels[number - 1].File);
            player.App.Resize(new Vector2(width, height));
            player.Settle();
            var hammer = player.Game.Controls.Buttons.All[0];
            // Forty ticks with the pointer at rest give the tooltip or the note time to appear
            // before its letters are measured.
            AssertReadable(player.Do(new(InputKind.Move, hammer.Box.Centre)).Wait(40), $"level {number}, a tooltip");
            AssertReadable(player.Do(new(InputKind.Move, player.At(4, 4))).Wait(40), $"level {number}, a note");
            AssertReadable(player.Press(Key.P).Wait(40), $"level {number}, the pause");
        }

        // A player given no level to open starts on the list.
        using var list = new Player(levels);
        list.App.Resize(new Vector2(width, height));
        AssertReadable(list.Wait(30), "the list");
        AssertReadable(list.Press(Key.Escape).Wait(40), "the quit question");
    }

    // Every letter drawn around the board, as large as it is drawn; the numbers on the board's own pictures aside.
    private static void AssertReadable(Player player, string what)
    {
        var frame = player.App.Draw();
        var sizes = new Dictionary<Raster, int>();
        // A quad does not say what text size it came from. The letters of sizes 1 to 199, bold and
        // plain, are therefore looked up, and each raster is filed under its size.
        for (int size = 1; size < 200; size++)
        {
            foreach (bool bold in (bool[])[true, false])
            {
                foreach (var raster in frame.Rasters.Letters(new TextStyle(size, Tint.White, Bold: bold)).Rasters)
                    sizes[raster] = size;
            }
        }

        var board = new Canvas(frame.Rasters);
        board.Begin(frame.Size);
        if (player.App.Screen is GameScreen game)
            game.Play.View.Draw(board);
        var pictures = board.Quads.ToHashSet();
        int letters = 0;
        foreach (var quad in frame.Quads.Where(quad => sizes.ContainsKey(quad.Raster) && !pictures.Contains(quad)))
        {
            letters++;
            // A letter may be scaled when drawn. One of size 20 whose raster is 40 high and whose
            // quad is 30 high is drawn at 20 * 30 / 40 = 15 pixels.
            float drawn = sizes[quad.Raster] * quad.Size.Y / quad.Raster.Size.Y;
            // Half a pixel is allowed for rounding.
            bool readable = drawn >= Theme.LeastTextPixels - 0.5f;
            Assert.True(readable, $"In {what}, a letter is {drawn} pixels, at {quad.Centre}.");
        }

        // More than 20 letters must have been measured, so that a frame whose letters go
        // unrecognised cannot pass.
        Assert.True(letters > 20, what);
    }
}
