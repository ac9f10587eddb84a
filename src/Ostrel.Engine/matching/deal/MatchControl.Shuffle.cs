using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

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

        var deal = new ShuffleDeal(this, partakeShuffleList);
        var swapsBefore = possibleSwaps.ToArray();
        for (int attempt = 0; attempt < MostShuffleDeals; attempt++)
        {
            if (!dealAmong(deal, partakeShuffleList))
                continue;

            for (int i = 0; i < partakeShuffleList.Count; i++)
            {
                var (column, row) = deal.cellOf(i);
                level.addPiecesAtColumnRow(partakeShuffleList[i], column, row);
            }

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
    private bool dealAmong(ShuffleDeal deal, List<Pieces> pieces)
    {
        // Nearly every deal of a large board holds a chain, and the deal's own test finds it without the grid.
        if (!deal.mixHasNoChain())
            return false;

        for (int i = 0; i < pieces.Count; i++)
        {
            var (column, row) = deal.cellOf(i);
            level._chessBoard[column, row] = pieces[i];
        }

        if (isExistCouldMatchs())
            return false;

        detectPossibleSwaps();
        return isExistCouldSwaps();
    }

    /// <summary>
    /// The cells of the pieces that take part in a shuffle, mixed deal by deal, and the frame's chain test over the
    /// mix. The test reads one number a cell: the colour of a piece that may chain, else a number of that cell alone.
    /// Whether a piece may chain does not change during a shuffle: its state stays, and so does the cell it names, the
    /// one it came from.
    /// </summary>
    private sealed class ShuffleDeal
    {
        private readonly int rows;
        private readonly CellArea zone = MatchDataPool.MatchZone;
        private readonly bool squares = SquaresMatch;
        private readonly int[] cells;
        private readonly int[] pieceKeys;
        private readonly int[] keys;

        public ShuffleDeal(MatchControl engine, List<Pieces> pieces)
        {
            var board = engine.level._chessBoard;
            rows = board.GetLength(1);
            keys = new int[board.Length];
            for (int cell = 0; cell < keys.Length; cell++)
                keys[cell] = keyOf(board[cell / rows, cell % rows], cell);

            cells = new int[pieces.Count];
            pieceKeys = new int[pieces.Count];
            for (int i = 0; i < pieces.Count; i++)
            {
                cells[i] = pieces[i].Column * rows + pieces[i].Row;
                pieceKeys[i] = keys[cells[i]];
            }

            int keyOf(Pieces? pieces, int cell) =>
                pieces is not null && engine.piecesCouldMatchByNormal(pieces, Cof_NormalMatchWaitDrop)
                    ? (int)pieces.PiecesType
                    : -1 - cell;
        }

        public (int Column, int Row) cellOf(int index) => (cells[index] / rows, cells[index] % rows);

        /// <summary>Deals once, and says whether the deal holds no run or square.</summary>
        public bool mixHasNoChain()
        {
            MatchDataPool.exchangeEachWithDrawn(cells);
            for (int i = 0; i < cells.Length; i++)
                keys[cells[i]] = pieceKeys[i];

            // As the frame's test walks the zone: column by column, each cell with the cells above and to its right.
            for (int column = zone.StartColumn; column <= zone.EndColumn; column++)
            {
                for (int row = zone.StartRow; row <= zone.EndRow; row++)
                {
                    int cell = column * rows + row, key = keys[cell];
                    if (key < 0)
                        continue;

                    bool up = row < zone.EndRow && keys[cell + 1] == key;
                    bool right = column < zone.EndColumn && keys[cell + rows] == key;
                    if ((up && row + 1 < zone.EndRow && keys[cell + 2] == key)
                        || (right && column + 1 < zone.EndColumn && keys[cell + (2 * rows)] == key)
                        || (squares && up && right && keys[cell + rows + 1] == key))
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }
}
