/*
 * Plays the boosters through the whole app, as a player would: a click on the button, a click or
 * drag on the board, then ticks until it settles. The tests compare the game's state, the drawn
 * quads and the texts with what each booster promises. Every test gets a fresh player on the same
 * seven by seven level and disposes of it afterwards. Clicks, waits and the like return the
 * player, so their order in a chain is their order in the game.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Effects;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Desktop.Tests;

public sealed class BoosterTests : IDisposable
{
    private readonly Player player = Player.In(TestLevels.Text());

    /// <summary>
    /// At column 2, row 3 a row and a column have 7 cells each, and the cross has 7 + 7 - 1 = 13,
    /// its middle counted once. The bomb's 24 fits a square of five by five less the hole at column
    /// 0, row 5.
    /// </summary>
    [Theory]
    [InlineData("Hammer", 1)]
    [InlineData("Cross", 13)]
    [InlineData("Bomb", 24)]
    [InlineData("Row", 7)]
    [InlineData("Column", 7)]
    public void An_aimed_booster_takes_the_cells_that_it_highlights_and_no_move(string booster, int cells)
    {
        var aim = new CoordinateInt(2, 3);
        player.Click(booster);
        // Collected as identifiers before the booster is used, since Reaches needs it in hand and
        // the pieces are gone from the board afterwards.
        var reached = Pieces().Where(p => player.Game.Hand.Reaches(aim, p.Cell)).Select(p => p.ObjUUID).ToList();

        player.Click(aim.column, aim.row).Settle();

        Assert.Equal(cells, reached.Count);
        Assert.All(reached, id => Assert.Null(player.Director.getPiecesWithID(id)));
        // The level starts with 20 moves, and a booster must not use one up.
        Assert.Equal(20, player.Director.getRemainStep());
        Assert.Null(player.Game.Hand.Held);
    }

    // The test level has holes at the top of its first column.
    [Theory]
    [InlineData("Row", 4, 6, 4, 6)]
    [InlineData("Row", 0, 5, 1, 5)]
    [InlineData("Column", 0, 2, 0, 2)]
    [InlineData("Cross", 0, 2, 0, 2)]
    [InlineData("Bomb", 3, 3, 3, 3)]
    public void The_target_ring_closes_in_on_a_cell_of_the_line_that_the_player_chose(
        string booster, int column, int row, int ringColumn, int ringRow)
    {
        // Six ticks give the ring time to close in, yet leave it still on screen to be found in
        // the frame.
        player.Click(booster).Click(column, row).Wait(6);

        // Beside a hole the ring is drawn into each part of the board that it reaches, as one ring.
        var ring = Assert.Single(QuadsOf("effects/reticle").Select(quad => quad.Centre).Distinct());
        var cell = player.At(ringColumn, ringRow);
        Assert.True(Vector2.Distance(cell, ring) < 3, $"The ring is at {ring}, not at {cell}.");
    }

    [Theory]
    [InlineData("Row", 4, 6)]
    [InlineData("Column", 0, 2)]
    [InlineData("Cross", 0, 2)]
    public void A_line_shines_only_over_the_cells_of_its_row_or_column(string booster, int column, int row)
    {
        // The allowed area is each existing cell, widened by 15 percent of a cell on every side.
        // Holes are left out, so a line that runs on over a hole fails.
        var layout = player.Game.Play.View.Layout;
        var cells = Enumerable.Range(0, 49).Select(i => new CoordinateInt(i / 7, i % 7))
            .Where(cell => player.Director.tilesExistAtColumnRow(cell.column, cell.row))
            .Select(cell => RectangleF.Inflate(layout.BoxOf(cell), 0.15f * layout.CellSize, 0.15f * layout.CellSize))
            .ToList();
        int ends = 0;

        player.Click(booster).Click(column, row);
        for (int tick = 0; tick < 90; tick++)
        {
            player.Wait(1);
            foreach (var quad in QuadsOf("effects/beam"))
            {
                // A beam's length lies along its rotation, so half its width in that direction,
                // taken both ways from the centre, gives its two ends.
                var half = Spot.Towards(quad.Rotation) * quad.Size.X / 2;
                foreach (var end in (ReadOnlySpan<Vector2>)[quad.Centre - half, quad.Centre + half])
                {
                    ends++;
                    Assert.True(cells.Any(cell => cell.Contains(end.X, end.Y)), $"A line shines at {end}.");
                }
            }
        }

        // Without this the test would pass if no beam were ever drawn.
        Assert.True(ends > 0);
    }

    [Fact]
    public void The_other_boosters_do_what_their_tooltips_say()
    {
        // The steps share one game and build on each other: the piece swapped to column 3 is the
        // one that the Wand changes next.
        var blue = player.Director.piecesAtColumnRow(2, 0)!;
        player.Click("Swap").Drag(player.At(2, 0), player.At(3, 0)).Settle();
        Assert.Equal(new CoordinateInt(3, 0), blue.Cell);

        player.Click("Wand").Click(3, 0).Settle();
        Assert.Equal(PiecesEffect_Color, blue.EffectType);

        player.Click("Stardust");
        // Counted right after the click, before the board settles, and over the whole board, not
        // only among new special pieces.
        Assert.Equal(5, Pieces().Count(piece => !piece.isEffectNone()));

        int score = player.Settle().Director.getCurrentScore();
        // The list runs cell by cell, so the same pieces in other places already make it unequal.
        var before = Pieces();
        player.Click("Shuffle").Settle();
        Assert.NotEqual(before, Pieces());

        player.Click("Storm").Settle().Click("Twin fish").Click("Extra");
        Assert.True(player.Director.getCurrentScore() > score);
        Assert.True(player.Game.Hand.FishAreDoubled);
        // The 20 moves of the start plus 5. None of the boosters before it, the swap included, has
        // cost a move.
        Assert.Equal(25, player.Director.getRemainStep());
    }

    [Fact]
    public void A_booster_stays_in_hand_over_a_cell_that_it_cannot_take_until_it_is_put_back()
    {
        player.Click("Wand").Click(0, 6).Click(6, 0).Wait(5);
        Assert.Equal("Wand", player.Game.Hand.Held?.Name);
        Assert.True(player.Game.Play.IsAtRest);

        // Three ways to put a booster back: Escape, which must not open a dialog as well, a second
        // click on its button, and the cancel input.
        Assert.Null(player.Press(Key.Escape).Game.Hand.Held);
        Assert.Null(player.Game.Dialog);
        Assert.Null(player.Click("Bomb").Click("Bomb").Game.Hand.Held);
        Assert.Null(player.Click("Bomb").Do(new(InputKind.Cancel, player.At(3, 3))).Game.Hand.Held);
    }

    [Fact]
    public void A_booster_used_in_mid_cascade_waits_for_the_board()
    {
        var far = player.Director.piecesAtColumnRow(5, 0)!;

        // Only two ticks after the match the board is still moving, so the click on the Wand's
        // target has to be remembered.
        player.MatchThreeReds().Wait(2).Click("Wand").Click(5, 0);

        Assert.True(far.isEffectNone());
        // Settles twice: once for the match, and once more for the booster that waited for it.
        player.Settle().Settle();
        Assert.Equal(PiecesEffect_Color, far.EffectType);
    }

    [Fact]
    public void A_booster_says_on_hover_whether_it_is_aimed_and_under_the_board_what_it_does()
    {
        foreach (var booster in Booster.All)
        {
            // Read before the click, because using a booster can change its tip, as the last line
            // of this test shows.
            string tip = player.Game.Controls.Buttons.All.Single(button => button.Name == booster.Name).Tip!;

            player.Click(booster.Name).Wait(1);

            bool aimed = player.Game.Hand.Held == booster;
            Assert.StartsWith(booster.Does, tip);
            Assert.Contains(aimed ? "Aimed: " : "At once", tip);
            var (line, detail) = Assert.NotNull(player.Game.BoosterNote.Text);
            Assert.Equal($"{booster.Name}: {booster.Does}", line, ignoreCase: true);
            Assert.Equal(aimed ? $"{booster.Prompt} Right-click or Esc puts it back." : null, detail);
            // Puts an aimed booster back and lets the others finish, so the next one starts with
            // an empty hand and a quiet board.
            player.Do(new(InputKind.Cancel, player.At(3, 3))).Settle();
        }

        Assert.Null(player.Wait(240).Game.BoosterNote.Text);
        Assert.StartsWith("In force. Every fish sends two", player.Game.Controls.Buttons.All[10].Tip);
    }

    [Theory]
    [InlineData("Stardust", 40)]
    [InlineData("Extra", 0)]
    public void What_a_booster_that_goes_off_at_once_does_is_told_until_its_work_on_the_board_is_done(
        string booster, int leastWorkTicks)
    {
        var play = player.Game.Play;
        int working = 0;
        // Each pass is one tick of work, and the note must be up in all of them. The bounds below
        // make sure that Stardust really kept the board busy, while Extra may have nothing to wait
        // for.
        for (player.Click(booster).Wait(1); !play.IsAtRest || play.View.IsBusy; working++)
            Assert.NotNull(player.Wait(1).Game.BoosterNote.Text);

        // Then long enough to be read, and no longer.
        Assert.InRange(working, leastWorkTicks, 1000);
        int told = 0;
        for (; player.Game.BoosterNote.Text is not null; told++)
            player.Wait(1);
        // The note stays about 60 ticks or until the work ends, whichever is later. With no work
        // it is told for 59 or 60 ticks; after 100 ticks of work it may last 2 more at most.
        Assert.InRange(working + told, 59, Math.Max(working + 2, 60));
    }

    public void Dispose() => player.Dispose();

    /// <summary>Draws a frame, and finds in it the pieces of the effects made of a picture.</summary>
    private List<Quad> QuadsOf(string picture)
    {
        var frame = player.App.Draw();
        var raster = frame.Rasters.Picture(picture, player.Game.Play.View.Layout.CellSize);
        return [.. frame.Quads.Where(quad => quad.Raster == raster)];
    }

    /// <summary>
    /// Goes up each column in turn, index 8 being column 1, row 1, and leaves out cells without a
    /// piece.
    /// </summary>
    private List<Pieces> Pieces() =>
        [.. Enumerable.Range(0, 49).Select(i => player.Director.piecesAtColumnRow(i / 7, i % 7)).OfType<Pieces>()];
}
