using System.Runtime.CompilerServices;
using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// The one test of whether a run or a square stands on the board, and the one rule of which pieces may be in it.
public sealed partial class MatchControl
{
    /// <summary>What a chain is sought for, which decides whether a falling piece may be in it.</summary>
    private enum ChainPieces
    {
        /// <summary>By the frame, to match it: a falling piece too, when chains wait for pieces to land.</summary>
        Matching,

        /// <summary>By the swap finder, the swap test and the deal, on the board as it will rest.</summary>
        Resting,
    }

    private static Pieces? ofColour(Pieces? pieces, PiecesType colour) =>
        pieces is not null && pieces.PiecesType == colour ? pieces : null;

    private ChainTest chainTest(ChainPieces which) =>
        new(this, level._chessBoard, MatchDataPool.MatchZone, which == ChainPieces.Matching && Cof_NormalMatchWaitDrop);

    /// <summary>
    /// The run test and the square test over the board as it stands, for one purpose. A piece's own cell is the
    /// caller's to choose, as a swap is judged wherever its pieces stand; every other cell must lie in the match
    /// zone. Colours are compared first: they settle nearly all cells before the long test of eligibility.
    /// </summary>
    private readonly ref struct ChainTest(MatchControl engine, Pieces?[,] board, CellArea zone, bool ignoreMove)
    {
        private readonly MatchControl engine = engine;
        private readonly Pieces?[,] board = board;
        private readonly CellArea zone = zone;
        private readonly bool ignoreMove = ignoreMove;

        /// <summary>
        /// Whether a run of three starts with the piece and goes on along the step, for a scan whose bounds keep the
        /// next two cells in the match zone: as it asks every cell, the next cell is not placed again.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool startsRun(Pieces first, int column, int row, int columnStep, int rowStep)
        {
            int nextColumn = column + columnStep, nextRow = row + rowStep;
            return ofColour(board[nextColumn, nextRow], first.PiecesType) is { } next
                && makesRun(first, next, nextColumn + columnStep, nextRow + rowStep);
        }

        /// <summary>Whether the piece is in a run of three along the step's line, at an end or in the middle.</summary>
        public bool runsThrough(Pieces pieces, int column, int row, int columnStep, int rowStep)
        {
            int backColumn = column - columnStep, backRow = row - rowStep;
            int nextColumn = column + columnStep, nextRow = row + rowStep;
            var back = ofColourAt(backColumn, backRow, pieces.PiecesType);
            var next = ofColourAt(nextColumn, nextRow, pieces.PiecesType);
            return (back != null
                    && (makesRun(pieces, back, backColumn - columnStep, backRow - rowStep)
                        || (next != null && makesRun(pieces, back, nextColumn, nextRow))))
                || (next != null && makesRun(pieces, next, nextColumn + columnStep, nextRow + rowStep));
        }

        /// <summary>
        /// The run test: whether the piece, a neighbour of its colour and the piece of the cell beyond make a run of
        /// three.
        /// </summary>
        public bool makesRun(Pieces pieces, Pieces near, int farColumn, int farRow) =>
            ofColourAt(farColumn, farRow, pieces.PiecesType) is { } far
            && mayChain(near) && mayChain(far) && mayChain(pieces);

        /// <summary>Whether the piece makes a square with the cells a step across, a step along, and both.</summary>
        public bool makesSquareWith(Pieces pieces, int column, int row, int columnStep, int rowStep)
        {
            var colour = pieces.PiecesType;
            int acrossColumn = column + columnStep, alongRow = row + rowStep;
            return ofColourAt(acrossColumn, row, colour) is { } across
                && ofColourAt(column, alongRow, colour) is { } along
                && makesSquare(pieces, across, along, acrossColumn, alongRow);
        }

        /// <summary>
        /// The square test: whether the piece, its neighbours of its colour across and along, and the piece of the
        /// cell diagonal to it make a square.
        /// </summary>
        public bool makesSquare(Pieces pieces, Pieces across, Pieces along, int diagonalColumn, int diagonalRow) =>
            ofColourAt(diagonalColumn, diagonalRow, pieces.PiecesType) is { } diagonal
            && mayChain(diagonal) && mayChain(across) && mayChain(along) && mayChain(pieces);

        /// <summary>The piece of a cell in the match zone, if it has the colour and may be in a chain.</summary>
        public Pieces? chainingAt(int column, int row, PiecesType colour) =>
            ofColourAt(column, row, colour) is { } pieces && mayChain(pieces) ? pieces : null;

        /// <summary>The one rule of which pieces may chain; the purpose judges a falling one.</summary>
        public bool mayChain(Pieces pieces) => engine.piecesCouldMatchByNormal(pieces, ignoreMove);

        /// <summary>The piece of a cell in the match zone, if it has the colour: every test asks this first.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Pieces? ofColourAt(int column, int row, PiecesType colour) =>
            zone.contains(column, row) ? ofColour(board[column, row], colour) : null;
    }
}
