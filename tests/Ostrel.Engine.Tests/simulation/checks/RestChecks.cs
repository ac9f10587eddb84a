/*
 * Tests a resting game rule by rule and throws a SimulationFault at the first one broken. Verify
 * starts with the counters of the pool and the matcher, goes on to each cell with its items and
 * piece, and ends with RegistryChecks. VerifyBlock holds the rules that items and pieces share,
 * and VerifyPiece adds those for pieces alone. The pool and matcher are taken from the director
 * once, at construction, so an instance is good only while the director keeps the same ones.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Matching;
using static Ostrel.Board.ChessBoardStateEnum;

namespace Ostrel.Tests.Simulation;

/// <summary>What must hold whenever the game waits for a move.</summary>
public sealed class RestChecks(GameDirector director)
{
    private static readonly ChessBoardStateEnum[] CellLocks = [ChessBoardState_ForbidFill, ChessBoardState_SingleMatch];

    private readonly MatchDataPool pool = director._level;
    private readonly MatchControl matcher = director.getMatchControl();

    /// <summary>
    /// The number it is compared with has to cover both collect kinds together: 2 of one and 1 of
    /// the other must give 3.
    /// </summary>
    private int CollectPieces =>
        pool.getElementCount(MyElement.Ele_CollectA) + pool.getElementCount(MyElement.Ele_CollectB);

    public void Verify()
    {
        Require(pool.globalLockSwapTimes == 0, "the global swap lock is not 0");
        Require(pool.globalLockDropTimes == 0, "the global drop lock is not 0");
        Require(pool.transmitCopyList.Count == 0, "a portal copy is left");
        Require(pool.giftPiecesMatchNoneHandleList.Count == 0, "a gift is left unopened");
        Require(matcher.getAutoMatchCount() == 0, "a piece is queued to fire");
        Require(pool.getCollectMissionCurrentNum() == CollectPieces, "the collect pieces are miscounted");
        foreach (var colour in pool.NormalPiecesTypeOrder)
        {
            Require(!matcher.isNormalChainMatchLocked(colour), "a colour is kept out of chains");
            Require(!pool.normalPiecesTypeColorAim[colour], "a colour bomb still aims at a colour");
        }

        foreach (var cell in MatchDataPool.StoredBoard.byColumns())
            VerifyCell(cell);
        // Comes after the cells because IsOnBoard relies on a block's own Cell, which VerifyCell
        // has by then compared with the grid for pieces and for bottom, middle and top items.
        new RegistryChecks(pool).Verify();
    }

    /// <summary>
    /// NameOf runs only on failure, but an interpolated text handed in by a caller is built on each
    /// call, whether the rule holds or not.
    /// </summary>
    public static void Require(bool holds, string otherwise, BlockBase? block = null)
    {
        if (!holds)
            throw new SimulationFault(block == null ? otherwise : $"{otherwise}: {NameOf(block)} at {block.Cell}");
    }

    private static string NameOf(BlockBase block) =>
        $"{(block is Pieces piece ? BoardNotation.SignOf(piece) : block.ElementType)} #{block.ObjUUID}";

    private void VerifyCell(CoordinateInt cell)
    {
        var (column, row) = cell;
        foreach (var state in CellLocks)
        {
            // The pattern matches any count but 0 and keeps it for the message. A lock can be left
            // on an empty cell, where there is no block for Require to name.
            if (pool.getStateCountAtColumnRow(column, row, state) is not 0 and int count)
                throw new SimulationFault($"{state} is not 0: {count} at {cell}");
        }

        var (piece, items) = (pool._chessBoard[column, row], pool._items[column, row]);
        VerifyBlock(items.bottomOrderItem, cell);
        VerifyBlock(items.piecesOrderItem, cell);
        VerifyBlock(items.topOrderItem, cell);
        VerifyCompany(items, piece);
        if (piece != null)
            VerifyPiece(piece, cell);
    }

    /// <summary>What belongs together has stayed together, through every fall and conveyor.</summary>
    private void VerifyCompany(MatchItem items, Pieces? piece)
    {
        // The carrier is not null here, so a rider left in a cell without a piece fails as well.
        if (items.topOrderItem?.carrier() is { } carrier)
            Require(carrier == piece, "a rider is parted from its piece", items.topOrderItem);
        if (items.getCatAtLarge() is { } cat)
            Require(items.piecesOrderItem is ItemCatNest { ExistCat: true }, "a cat has no nest", cat);
        if (items.piecesOrderItem is ItemBearInHoney bear)
            Require(items.topOrderItem is ItemHoney, "a bear is left without honey", bear);
        // Cells without a wide blocker leave here, so a rule about other items has to go above
        // this line.
        if (items.piecesOrderItem is not ItemMultiLink wide)
            return;

        // Each part must still be the middle item of the cell it names, so one that moved alone or
        // was overwritten is found from any cell that holds the blocker.
        foreach (var part in wide.getAllObject())
            Require(pool._items[part.Column, part.Row].piecesOrderItem == part, "a part is missing", part);
    }

    private static void VerifyBlock(BlockBase? block, CoordinateInt cell)
    {
        if (block == null)
            return;

        // The grid and the block each record the position, so a move that updates just one of them
        // is caught here.
        Require(block.Cell == cell, "names another cell than it stands in", block);
        Require(block.beMatchLockedTimes == 0, "the match lock is not 0", block);
        Require(block.MatchState == MatchState.MatchState_None, "is still matching", block);
        Require(block.MatchRecoverState == MatchRecoverState.MatchRecover_None, "is still recovering", block);
    }

    private void VerifyPiece(Pieces piece, CoordinateInt cell)
    {
        VerifyBlock(piece, cell);
        Require(pool._tiles[cell.column, cell.row] != null, "a piece stands in a hole", piece);
        Require(!pool._items[cell.column, cell.row].isHavePiecesOrderItem(), "a piece stands in a blocker", piece);
        Require(piece.isDropStateNone(), "a piece is still falling", piece);
        Require(piece.CurrentPos == pool.pointForColumnRow(cell.column, cell.row), "a piece is off centre", piece);
        Require(piece is { BeInSwapping: false, BeInCombining: false }, "a piece is still swapping or forming", piece);
        Require(piece.dropLockedTimes == 0, "the drop lock is not 0", piece);
        Require(piece.beSwapLockedTimes == 0, "the swap lock is not 0", piece);
        Require(piece.beEffectMatchLockedTimes == 0, "the effect lock is not 0", piece);
        Require(piece is { Tag: 0, WillBeCollect: false }, "a piece is still marked to fire or leave", piece);
        Require(piece.NormalMatchEnable, "a piece is kept out of chains", piece);
        // A type of 0 or below passes only for a piece that can be set off directly by a swap.
        Require(piece.PiecesType > 0 || piece.couldSwapMatchDirectly(), "a piece is of no kind", piece);
        Require(!StartsChain(piece), "a chain stands", piece);
    }

    private bool StartsChain(Pieces piece)
    {
        // Looking right and up is enough, as Verify tries each cell of the stored board as a
        // start: a row in columns 2, 3 and 4 is found from column 2. Joins(0, 0) first makes sure
        // that the piece itself is in the zone and may match. A two by two square counts only when
        // Cof_MatchSquare is 2.
        return Joins(0, 0) && ((Joins(1, 0) && Joins(2, 0)) || (Joins(0, 1) && Joins(0, 2))
            || (MatchConfig.Cof_MatchSquare == 2 && Joins(1, 0) && Joins(0, 1) && Joins(1, 1)));

        // The zone is tested before the grid is indexed, so a step past its edge gives false, as
        // an empty cell does.
        bool Joins(int right, int up) =>
            MatchDataPool.MatchZone.contains(piece.Column + right, piece.Row + up)
            && pool._chessBoard[piece.Column + right, piece.Row + up] is { } other
            && other.PiecesType == piece.PiecesType
            && matcher.piecesCouldMatchByNormal(other, true);
    }
}
