// The tiles, and the frame that follows their outline. The frame lies in the cells that have no tile.
using Ostrel.Board;
using static Ostrel.Board.MatchDefine;

namespace Ostrel.Desktop.BoardDrawing;

internal sealed partial class Scenery
{
    // From a corner of the board to the middle of the wood around it, in cells along each axis.
    private const float StudInset = 0.08f;

    private void AddTilesAndFrame(CellArea board)
    {
        var studs = new List<Decal>();
        var withBorder = new CellArea(board.StartColumn - 1, board.EndColumn + 1, board.StartRow - 1, board.EndRow + 1);
        foreach (var cell in withBorder.byRows())
        {
            string tile = (cell.column + cell.row) % 2 == 0 ? "board/tile-dark" : "board/tile-light";
            if (HasTile(cell))
                Ground.Add(new Decal(tile, BoardLayout.ToBoard(cell)));
            else
                AddFrameIn(cell, studs);
        }

        Ground.AddRange(studs);
    }

    // The pictures are drawn for a board that lies below, and for corners also to the left.
    private void AddFrameIn(CoordinateInt cell, List<Decal> studs)
    {
        var centre = BoardLayout.ToBoard(cell);
        foreach (var side in FourCoorDirectionList)
        {
            if (HasTile(cell + side))
                Ground.Add(new Decal("board/frame-side", centre, Decal.TurnTo(side)));
        }

        foreach (var side in FourCoorDirectionList)
        {
            var next = new CoordinateInt(side.row, -side.column);
            float turn = Decal.TurnTo(side);
            if (HasTile(cell + side) && HasTile(cell + next))
            {
                Ground.Add(new Decal("board/frame-nook", centre, turn));
            }
            else if (!HasTile(cell + side) && !HasTile(cell + next) && HasTile(cell + side + next))
            {
                Ground.Add(new Decal("board/frame-corner", centre, turn));
                studs.Add(new Decal("board/frame-stud", centre + Along(side + next, 0.5f - StudInset), turn));
            }
        }
    }
}
