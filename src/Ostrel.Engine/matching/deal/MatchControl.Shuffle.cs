using Ostrel.Board;

namespace Ostrel.Matching;

// Dealing the plain pieces anew among their cells.
public sealed partial class MatchControl
{
    private const int MostShuffleDeals = 10_000;

    /// <summary>
    /// Rearranges the plain pieces so that no chain stands and a swap is possible, and lists those that took part.
    /// Returns false, with the board as it was, when it finds no such arrangement.
    /// </summary>
    public bool shuffle(List<Pieces> partakeShuffleList)
    {
        partakeShuffleList.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (level._chessBoard[column, row] is { } pieces && takesPartInShuffle(pieces))
                partakeShuffleList.Add(pieces);
        }

        var cells = partakeShuffleList.ConvertAll(static pieces => pieces.Cell);
        var swapsBefore = possibleSwaps.ToArray();
        for (int deal = 0; deal < MostShuffleDeals; deal++)
        {
            if (!dealAmong(cells, partakeShuffleList))
                continue;

            for (int i = 0; i < cells.Count; i++)
                level.addPiecesAtColumnRow(partakeShuffleList[i], cells[i].column, cells[i].row);
            return true;
        }

        // The deals moved the pieces in the grid only, so each still names the cell it came from.
        foreach (var pieces in partakeShuffleList)
            level._chessBoard[pieces.Column, pieces.Row] = pieces;
        possibleSwaps.Clear();
        possibleSwaps.AddRange(swapsBefore);
        return false;
    }

    private bool takesPartInShuffle(Pieces pieces) =>
        level.isPiecesCouldSwap(pieces)
        && (pieces.PiecesType == PiecesType.PiecesType_Coin
            || (pieces.isBaseColorTypePieces() && pieces.couldBeCombine()));

    /// <summary>Mixes the cells, puts the pieces into them in order, and says whether that can be played.</summary>
    private bool dealAmong(List<CoordinateInt> cells, List<Pieces> pieces)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            int j = MatchDataPool.RandomInt(0, cells.Count - 1);
            (cells[i], cells[j]) = (cells[j], cells[i]);
        }

        for (int i = 0; i < cells.Count; i++)
            level._chessBoard[cells[i].column, cells[i].row] = pieces[i];

        if (isExistCouldMatchs())
            return false;

        detectPossibleSwaps();
        return isExistCouldSwaps();
    }
}
