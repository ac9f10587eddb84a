// Conveyors: a belt through each cell, and a pair of gates of one colour wherever the loop jumps.
using System.Numerics;
using Ostrel.Board;

namespace Ostrel.Desktop.BoardDrawing;

internal sealed partial class Scenery
{
    private void AddConveyors()
    {
        var belts = new List<ItemTransBoard>();
        director.getTransBoardList(belts);
        // Each pass draws the cell that a belt hands on to, not the belt's own, since the picture
        // there depends on both the way in and the way out. That cell must hold a belt too, or
        // WayOut fails on the null.
        foreach (var previous in belts)
        {
            var belt = (ItemTransBoard)director.getFixedElement(
                MyElement.Ele_TransBoard, previous.TransColumn, previous.TransRow)!;
            var leaving = WayOut(belt);
            // After a jump there is no neighbouring belt to come from, so the way in is set to the
            // way out, which draws the belt straight.
            var entering = Jumps(previous) ? leaving : WayOut(previous);
            AddBelt(belt.Cell, entering, leaving);
            if (!Jumps(previous))
            {
                var arrow = Across("board/belt-arrow", belt.Cell, -entering, entering);
                Markings.Add(arrow with { Sway = Along(entering, 0.04f) });
                continue;
            }

            var colour = NextPairColour();
            var away = WayOut(previous);
            Fittings.Add(Across("board/belt-gate", previous.Cell, away, away) with { Tint = colour });
            Fittings.Add(Across("board/belt-gate", belt.Cell, -entering, entering) with { Tint = colour });
        }
    }

    // The bend is drawn turning right; mirrored, it turns left.
    private void AddBelt(CoordinateInt cell, CoordinateInt entering, CoordinateInt leaving)
    {
        // The cross product of the two steps: entering by (0, 1), upwards, and leaving by (1, 0)
        // gives 1, a right turn; leaving by (-1, 0) gives -1, and going straight on gives 0.
        int rightwards = entering.row * leaving.column - entering.column * leaving.row;
        string picture = rightwards == 0 ? "board/belt" : "board/belt-bend";
        Ground.Add(new Decal(picture, BoardLayout.ToBoard(cell), BeltTurn(entering))
        {
            Scale = new Vector2(1, rightwards < 0 ? -1 : 1),
        });
    }

    /// <summary>
    /// Replaces the turn that OnEdge sets for pictures drawn pointing down: for the way (1, 0) that
    /// is a quarter turn, where a belt's picture needs none.
    /// </summary>
    private static Decal Across(string picture, CoordinateInt cell, CoordinateInt side, CoordinateInt way) =>
        Decal.OnEdge(picture, cell, side, way) with { Rotation = BeltTurn(way) };

    // Belts are drawn running to the right.
    private static float BeltTurn(CoordinateInt way) => Decal.TurnTo(way) + MathF.PI / 2;

    private static CoordinateInt StepOf(ItemTransBoard belt) =>
        new(belt.TransColumn - belt.Column, belt.TransRow - belt.Row);

    private static bool Jumps(ItemTransBoard belt) => !MatchDefine.FourCoorDirectionList.Contains(StepOf(belt));

    private static CoordinateInt WayOut(ItemTransBoard belt) => Jumps(belt) ? belt.Direction.toStep() : StepOf(belt);
}
