/*
 * Runs whole scenes, with director and view together, and checks that what the player sees keeps
 * up with the game. Most tests set up a board with Scene.Of, make a move through the director, and
 * then step with RunUntil, Tick or Settle while looking at poses, effects or quads. In the text
 * boards the last row stands at row 2 and the first symbol at column 2, within a plain board of 7
 * by 7. AssertNoJump is the shared check that blocks move smoothly from one look to the next.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Effects;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Screens;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.SkillTypeEnum;
using static Ostrel.Messages.MsgDispatchType;

namespace Ostrel.Desktop.Tests.Effects;

public sealed class BoardViewTests
{
    // Swapping (3, 2) upwards makes a row of three A.
    private const string ThreeInARow = "A B A/. A .";

    [Fact]
    public void Every_posted_message_sets_something_off_or_is_silent_on_purpose()
    {
        // Listed by hand: these types are left out of what must be handled or silent.
        MsgDispatchType[] neverPosted =
        [
            Msg_MatchSystem_Start, Msg_MatchSystem_End, Msg_PoppingCandyCollect, Msg_CompleteSkillColletPieces,
            Msg_ShockByLineMatch, Msg_ShockByBombMatch,
        ];
        // Calls each builder with nulls, which reflection turns into default values for value
        // types; only the message's type matters here.
        var messages = typeof(MsgFactory).GetMethods().Where(builder => builder.Name.StartsWith("NewMsg"))
            .Select(builder => (MsgBase)builder.Invoke(null, new object?[builder.GetParameters().Length])!).ToList();
        using var scene = Scene.Of(".");

        var handled = messages.Where(message => scene.View.Reactions.To(message) != null).Select(m => m.MsgType);

        // Each type must turn up exactly once: one with neither a reaction nor a place in Silent
        // is missing, and one with both is counted twice.
        Assert.Equal(Enum.GetValues<MsgDispatchType>().Except(neverPosted), handled.Concat(Reactions.Silent).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void In_the_shipped_levels_no_block_jumps_and_all_comes_to_rest(int model)
    {
        foreach (string path in Directory.GetFiles(ContentFolder.Levels))
        {
            using var scene = new Scene(LevelFile.Read(path), model);
            // Carried over from move to move, so a jump between two moves is caught as well.
            var drawnAt = new Dictionary<BlockBase, Vector2>();
            for (int move = 0; move < 15 && scene.Director.MatchState != GameState.GameState_None; move++)
            {
                scene.Director.operateWithAI();
                // IsAtRest could still hold from before the move, so one tick goes by before it is
                // asked.
                scene.Tick().RunUntil(() =>
                {
                    drawnAt = AssertNoJump(scene, drawnAt, path);
                    return scene.IsAtRest;
                });
                scene.Draw();
                // At rest, every block that was visible at the last look must be back in its plain
                // pose.
                Assert.All(drawnAt.Keys, block => Assert.Equal(Pose.Rest, scene.View.PoseOf(block)));
            }
        }
    }

    [Theory]
    [InlineData(2, "- |")]
    [InlineData(2, "* |")]
    [InlineData(2, "* *")]
    [InlineData(2, "> >")]
    [InlineData(2, "> *")]
    [InlineData(2, "- >")]
    [InlineData(2, "@ D")]
    [InlineData(2, "@ -")]
    [InlineData(2, "@ @")]
    [InlineData(1, "@ D")]
    [InlineData(1, "@ D*")]
    [InlineData(2, "A B")]
    public void A_swap_plays_out_without_a_jump_and_leaves_nothing_behind(int model, string pair)
    {
        using var scene = Scene.Of(pair, model);
        // Taken before the swap, so that its very first step is compared too.
        var drawnAt = AssertNoJump(scene, [], pair);

        Assert.True(scene.Director.trySwapPieces(2, 2, 3, 2));

        scene.RunUntil(() =>
        {
            drawnAt = AssertNoJump(scene, drawnAt, pair);
            scene.Draw();
            return scene.IsAtRest;
        });
        // One sighting for each of the 7 by 7 cells: a block that was left behind or lost would
        // change the count.
        Assert.Equal(49, scene.View.Stage.Sightings.All.Count);
    }

    [Theory]
    [InlineData(SkillType_Create_Vine)]
    [InlineData(SkillType_Upgrade_Snow)]
    [InlineData(SkillType_Upgrade_IceBrick)]
    [InlineData(SkillType_Create_Chocolate)]
    [InlineData(SkillType_Create_ColourStone)]
    [InlineData(SkillType_Upgrade_Honey)]
    [InlineData(SkillType_Steal_Pieces)]
    [InlineData(SkillType_Freeze_Egg)]
    [InlineData(SkillType_WipeOff_Jam)]
    [InlineData(SkillType_Swap_Collection)]
    public void A_skill_is_seen_to_strike(SkillTypeEnum skill)
    {
        // The A at (3,2) goes up between the two others for a match, while the elements give the
        // various skills something to work on.
        using var scene = Scene.Of(
            "A B A/. A . . a",
            keys: "\"mission\": [4,99,25,40],",
            elements: [(6, 0, "25,3"), (0, 0, "34,1"), (0, 1, "34,1"), (1, 0, "34,1"), (1, 1, "34,1")]);
        scene.Director.increaseSkill(skill, 1, 2, ["2"]);
        scene.Director.trySwapPieces(3, 2, 3, 3);
        var drawnAt = new Dictionary<BlockBase, Vector2>();
        bool struck = false;
        // Age 0 ties the flight or beam to this very message, so the view must have reacted to it
        // before this handler runs.
        scene.Session.Message += message => struck |= message is ISkillMessage { success: true }
            && scene.View.Stage.Effects.Any(effect => effect is Flight or Beam && effect.Age == 0);

        scene.RunUntil(() =>
        {
            drawnAt = AssertNoJump(scene, drawnAt, $"{skill}");
            scene.Draw();
            return scene.IsAtRest;
        });

        Assert.True(struck);
    }

    [Fact]
    public void Points_won_on_the_top_row_stay_inside_the_window_as_they_rise()
    {
        using var scene = Scene.Of("A A B A/./././.");
        var window = new RectangleF(0, 0, 500, 500);
        // The rasters of the digits at this cell size, by which the points are told from all else
        // that is drawn.
        var digits = Drawn.Digits(scene.Draw(), Brush.NumberStyleFor(scene.View.Layout.CellSize));
        int drawn = 0;

        // Row 6 is the top one: the A at (5,6) moves left to join those at columns 2 and 3.
        Assert.True(scene.Director.trySwapPieces(4, 6, 5, 6));

        scene.RunUntil(() =>
        {
            foreach (var quad in scene.Draw().Quads.Where(quad => digits.Contains(quad.Raster)))
            {
                drawn++;
                var box = Drawn.BoxOf(quad);
                Assert.True(window.Contains(box), $"A digit is cut off at {box}.");
            }

            return scene.IsAtRest;
        });
        // Without any digits the loop would have checked nothing.
        Assert.True(drawn > 0);
    }

    [Fact]
    public void A_colour_bomb_whose_messages_stop_ends_by_itself()
    {
        using var scene = Scene.Of("@ D");
        scene.Director.trySwapPieces(2, 2, 3, 2);
        scene.RunUntil<MsgColorMatchJoinReach>();
        Assert.Single(scene.View.Stage.Effects.OfType<Orb>());

        // Only the view ticks, not the session, so no further message can come to end the orb.
        for (int tick = 0; tick < 180; tick++)
            scene.View.Tick();

        Assert.False(scene.View.IsBusy);
    }

    [Fact]
    public void A_drill_that_waits_for_the_host_is_called_back()
    {
        using var scene = Scene.Of(ThreeInARow, elements: (0, 1, "64,1,2,1,3,1"));
        MatchConfig.Cof_Time_DrillWaitStrike = 0;

        scene.Director.trySwapPieces(3, 2, 3, 3);

        // The drill leaves its cell only once it has struck, so null here shows that the call
        // came.
        Assert.Null(scene.Settle().Director.getFixedElement(MyElement.Ele_Drill, 0, 1));
    }

    [Fact]
    public void Collected_goals_count_as_on_their_way_until_they_land()
    {
        using var scene = Scene.Of(ThreeInARow);
        scene.Director.trySwapPieces(3, 2, 3, 3);

        // The match takes three A, and all three are still flying when the first mission update
        // arrives.
        Assert.Equal(3, scene.RunUntil<MsgMissionUpdate>().View.GoalsOnTheWay(MissionTypeEnum.Mission_ColorA));
        Assert.Equal(0, scene.Settle().View.GoalsOnTheWay(MissionTypeEnum.Mission_ColorA));
    }

    [Fact]
    public void The_hammer_breaks_its_piece_when_it_comes_down()
    {
        using var scene = Scene.Of(".");
        var piece = scene.Director.piecesAtColumnRow(3, 3)!;

        scene.Director.useHammerItem(3, 3);
        scene.View.Boosters.Hammer(piece.Cell);

        // The camera's first movement marks the moment the hammer lands.
        scene.RunUntil(() => scene.View.Stage.Camera.IsBusy);
        // By then the piece's match time has to be almost or fully up, at most 0.04 short, so that
        // break and blow are seen together.
        Assert.InRange(piece.MatchProcessTime, MatchConfig.Cof_PiecesMatchNeedTime - 0.04f, 1);
    }

    [Fact]
    public void The_swap_tip_leans_the_piece_to_move_until_the_player_acts()
    {
        using var scene = Scene.Of(".");
        var mover = scene.Director.piecesAtColumnRow(4, 5)!;

        scene.Director.getSwapMatchInfoMsg();
        // A negative Y leans the piece towards the row below it, and X stays at zero as the tip is
        // for a vertical swap.
        Assert.True(scene.Tick(15).View.PoseOf(mover).Offset is { X: 0, Y: < -0.1f });
        // A tip must not make the view count as busy.
        Assert.False(scene.View.IsBusy);

        // This swap is far from the tipped piece: any move by the player ends the tip, at once and
        // without a tick.
        scene.Director.trySwapPieces(0, 0, 1, 0);
        Assert.Equal(Pose.Rest, scene.View.PoseOf(mover));
    }

    [Theory]
    [InlineData(". . . F D/. . D/././-", 2, 2, true)]
    [InlineData(".", 4, 5, false)]
    public void A_tip_that_is_a_tap_is_shown_by_a_finger_on_the_piece(
        string rows, int column, int row, bool isTap)
    {
        // The first board has no swap that matches: only its colourless line piece can go off, when tapped.
        using var scene = Scene.Of(rows);
        var tipped = scene.Director.piecesAtColumnRow(column, row)!;

        scene.Director.getSwapMatchInfoMsg();

        // Collected into a list at once, because each step advances the scene and the frame below
        // must come after all sixty.
        var poses = Enumerable.Range(0, 60).Select(_ => scene.Tick().View.PoseOf(tipped)).ToList();
        var canvas = scene.Draw();
        var hand = canvas.Rasters.Picture("effects/tap", scene.View.Layout.CellSize);
        var hands = canvas.Quads.Where(quad => quad.Raster == hand).ToList();

        // A tap is shown by the piece being pressed in, below 0.95 of its width at some point; a
        // swap tip never does that.
        Assert.Equal(isTap, poses.Any(pose => pose.Scale.X < 0.95f));
        Assert.Equal(isTap ? 1 : 0, hands.Count);
        Assert.All(hands, quad => Assert.True(scene.View.Layout.BoxOf(tipped.Cell).Holds(quad.Centre)));
    }

    /// <returns>Where each block that can be seen is drawn now.</returns>
    private static Dictionary<BlockBase, Vector2> AssertNoJump(
        Scene scene, Dictionary<BlockBase, Vector2> before, string what)
    {
        // Holds only blocks seen this time, so one that was hidden, matching or in a portal has no
        // earlier spot to be compared with when it returns.
        var now = new Dictionary<BlockBase, Vector2>();
        foreach (var block in scene.View.Stage.Sightings.All.Select(sighting => sighting.Block))
        {
            // A piece in a portal does change places, behind the portal's frame.
            var pose = scene.View.PoseOf(block);
            bool inPortal = scene.Director.isExistFixedElement(MyElement.Ele_Transmit_Out, block.Column, block.Row, 0);
            if (pose.Opacity == 0 || !block.isMatchStateNone() || inPortal)
                continue;

            var at = now[block] = scene.View.Stage.SpotOf(block) + pose.Offset;
            // Measured in cells: a move from row 3 to row 2 between two looks is 1 and fails, half
            // a cell passes.
            if (before.TryGetValue(block, out var was) && Vector2.Distance(was, at) > 0.8f)
                Assert.Fail($"{what}: a {block.GetType().Name} jumps from {was} to {at}.");
        }

        return now;
    }
}
