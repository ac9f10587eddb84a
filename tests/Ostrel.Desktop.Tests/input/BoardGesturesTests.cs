/*
 * Plays gestures written as short scripts into BoardGestures and compares the moves it asks for.
 * The test class is itself the board: it answers which cells can be selected or tapped, and writes
 * down each tap and swap in asked, which is joined and compared at the end.
 */
using System.Drawing;
using System.Globalization;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Tests;

public sealed class BoardGesturesTests : IBoardMoves
{
    private static readonly CoordinateInt Special = new(5, 5);
    private static readonly CoordinateInt Blocker = new(0, 0);

    private readonly List<string> asked = [];

    // v presses, > moves, ^ releases, * clicks and x cancels, at a column and a row.
    [Theory]
    [InlineData("v2,2 >2,2.4 >2,3 >2,4 ^2,4", "22-23")]
    [InlineData("v2,2 ^0.5,2.6", "22-12")]
    [InlineData("v6,2 ^9,2", "62-72")]
    [InlineData("v9,2 ^6,2", "")]
    [InlineData("v5,5 ^5,4", "55-54")]
    [InlineData("v2.4,2 ^2.6,2 *2,3", "22-23")]
    [InlineData("*2,2 *3,2 *4,2", "22-32")]
    [InlineData("*2,2 *3,3 *3,4", "33-34")]
    [InlineData("*2,2 *2,2 *3,2", "")]
    [InlineData("*2,2 *9,9 *3,2", "")]
    [InlineData("*2,2 x2,2 *3,2", "")]
    [InlineData("*0,0 *0,1", "")]
    [InlineData("*5,5 *5,4", "tap")]
    [InlineData("*5,4 *5,5", "54-55")]
    public void A_gesture_asks_for_its_move(string gesture, string expected)
    {
        // The layout is fitted away from the origin, so a gesture read without the change from
        // screen to board would pick the wrong cells.
        var layout = new BoardLayout(7, 7, 9, 9);
        layout.FitInto(new RectangleF(100, 50, 700, 700));
        var gestures = new BoardGestures(layout, this);

        foreach (string step in gesture.Split(' '))
        {
            float[] place = [.. step[1..].Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
            InputKind[] kinds = step[0] switch
            {
                'v' => [InputKind.Press],
                '>' => [InputKind.Move],
                '^' => [InputKind.Release],
                '*' => [InputKind.Press, InputKind.Release],
                _ => [InputKind.Cancel],
            };
            // Whole numbers are cell centres. Pressing at 2.4 and letting go at 2.6 crosses an
            // edge, yet it has to count as a click on (2, 2), not as a drag to (3, 2).
            foreach (var kind in kinds)
                gestures.Handle(new InputEvent(kind, layout.ToScreen(new Vector2(place))));
        }

        Assert.Equal(expected, string.Join(' ', asked));
    }

    bool IBoardMoves.CanSelect(CoordinateInt cell) => cell != Blocker;

    /// <summary>
    /// A tap that is taken leaves nothing selected: clicking (5, 5) and then (5, 4) gives only
    /// "tap". In the other order (5, 4) is already selected, so the second click swaps and gives
    /// "54-55".
    /// </summary>
    bool IBoardMoves.TryTap(CoordinateInt cell)
    {
        if (cell == Special)
            asked.Add("tap");
        return cell == Special;
    }

    void IBoardMoves.Swap(CoordinateInt from, CoordinateInt to) =>
        asked.Add($"{from.column}{from.row}-{to.column}{to.row}");
}
