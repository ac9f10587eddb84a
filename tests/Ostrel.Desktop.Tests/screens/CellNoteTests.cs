using Ostrel.Board;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Desktop.Screens;

namespace Ostrel.Desktop.Tests;

public sealed class CellNoteTests
{
    // Rows count from the bottom. At (3, 3) a fence along the bottom, an ice brick over a line piece, and two layers of
    // ice; at (1, 3) and (1, 2) a bear under ice; a curtain over (5, 5) to (6, 4).
    private const string Level = """
        {
          "host": { "title": "Layers" },
          "eVersion": 4, "column": 7, "row": 7,
          "colorEnable": [1, 1, 1, 1, 1, 1, 0],
          "color": [[1,0, 1,0, 2,0, 3,0, 4,0, 5,0, 6,0], [3,0, 4,0, 1,0, 5,0], [], [1,0, 2,0, 3,0, 4,3]],
          "element": [[], [], [[], [14,1]], [[], [28,1,1, 14,1], [], [14,2, 36,1, 49,1,2]], [], [],
                      [[1,1], [1,1], [1,1], [1,1], [1,1], [1,1], [1,1]]],
          "curtain": [{"x": 5, "y": 5, "w": 2, "h": 2, "t": 1, "c": 5}],
          "mission": [1, 500],
          "missionLimit": [0, 20, 100, 2000, 90000]
        }
        """;

    [Theory]
    [InlineData(3, 3, new[] { "Fence", "Ice brick", "Line", "Ice" })]
    [InlineData(1, 2, new[] { "Ice", "Bear under ice" })]
    [InlineData(6, 4, new[] { "Curtain" })]
    [InlineData(0, 6, new[] { "Piece creator" })]
    [InlineData(0, 0, new string[0])]
    public void A_cell_is_told_from_the_top_down_and_a_curtain_hides_what_lies_under_it(
        int column, int row, string[] names)
    {
        using var player = Player.In(Level);
        var notes = new List<ElementNote>();

        CellNote.Gather(player.Director, new CoordinateInt(column, row), notes);

        Assert.Equal(names, notes.Select(note => note.Name));
    }

    [Fact]
    public void The_note_comes_when_the_pointer_rests_on_a_cell_and_goes_with_a_press_until_it_moves_on()
    {
        using var player = Player.In(Level);
        var note = player.Game.CellNote;

        player.Do(new(InputKind.Move, player.At(3, 3))).Wait(5);
        Assert.Null(note.Shown);
        player.Wait(20);
        Assert.Equal((new CoordinateInt(3, 3), "Fence"), (note.Shown, note.Notes[0].Name));

        player.Do(new(InputKind.Press, player.At(3, 3))).Wait(30);
        Assert.Null(note.Shown);
        player.Do(new(InputKind.Move, player.At(1, 2))).Wait(30);
        Assert.Equal(new CoordinateInt(1, 2), note.Shown);
        player.Do(new(InputKind.Move, player.At(0, 0))).Wait(30);
        Assert.Null(note.Shown);
    }
}
