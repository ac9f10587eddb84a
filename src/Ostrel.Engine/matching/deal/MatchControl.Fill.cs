using Ostrel.Board;
using Ostrel.Input;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// The first deal of a level: a full board with no chain on it and, if so configured, a move to make.
public sealed partial class MatchControl
{
    private const int MostFillAttempts = 10_000;
    private const int MostColourTries = 99;

    // Boards of over 500 cells get fewer attempts, or a hopeless one would hold its host for many seconds.
    private const int MostCellsDealt = 500 * MostFillAttempts;

    /// <summary>Fills the board of a level that has just been read.</summary>
    /// <exception cref="LevelLoadException">No such board can be dealt.</exception>
    public void initPieces()
    {
        dealUntilPlayable();
        level.recordEmptyList.Clear();
        level.randomAddEffectList.Clear();
        fishControl.readyAfterInitChessBoard();
    }

    /// <summary>Gives every open cell a piece that makes no run, and appends those pieces to the list.</summary>
    /// <returns>False when a cell found no such colour; the cells after it are then left empty.</returns>
    public bool randomInitialChessBoard(List<Pieces> piecesList)
    {
        seedCollectPieces();
        foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
        {
            if (!couldHoldPieces(column, row) || level._chessBoard[column, row] is not null
                || level.isEmptyPiecesAtColumnRow(column, row))
            {
                continue;
            }

            var pieces = level.createPiecesAtColumnRow(column, row, PiecesType_None, PiecesEffect_None, 0);
            piecesList.Add(pieces);
            if (!drawColourWithoutRun(pieces))
                return false;
        }

        return true;
    }

    private void dealUntilPlayable()
    {
        var dealt = new List<Pieces>();
        bool lackedSwap = false, dealtWhole = false;
        int attempts = Math.Min(MostFillAttempts, MostCellsDealt / level._tiles.Length);
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            if (dealOnce(dealt))
            {
                if (isExistCouldMatchs())
                {
                    dealtWhole = true;
                }
                else
                {
                    if (!MustStartWithSwap)
                        return;

                    detectPossibleSwaps();
                    if (isExistCouldSwaps())
                        return;
                    lackedSwap = true;
                }
            }

            foreach (var pieces in dealt)
                level.deletePieces(pieces);
            dealt.Clear();
        }

        // Only the level's own pieces are left now, so a chain that still stands is theirs. A deal only keeps runs of
        // three out, so where squares match, a large board almost always holds one.
        throw cannotFill(
            lackedSwap ? "no swap is possible"
            : isExistCouldMatchs() ? "its fixed pieces form a chain"
            : dealtWhole && SquaresMatch
                ? "every deal forms a chain or a 2 x 2 square, so it needs more colours or fewer cells"
            : "every deal forms a chain, so it needs more colours");
    }

    private bool dealOnce(List<Pieces> dealt)
    {
        level.expandMatchZoneToWholeChessbard();
        if (!randomInitialChessBoard(dealt))
            return false;

        placeLevelSpecials();
        level.changeFocusPoint(0);
        return true;
    }

    private bool drawColourWithoutRun(Pieces pieces)
    {
        for (int tries = 0; tries < MostColourTries; tries++)
        {
            var colour = level.randomGetPiecesType(true, PiecesType_None);
            if (!isColour(colour))
                throw cannotFill("no colour is enabled");

            pieces.PiecesType = colour;
            if (!hasChainAtColumnRow(pieces.Column, pieces.Row))
                return true;
        }

        return false;
    }

    private void placeLevelSpecials()
    {
        foreach (var special in level.recordAddEffectList)
        {
            var pieces = level.getPiecesWithPos(special.column, special.row);
            pieces?.changePiecesEffect(special.effectType);
            pieces?.changePiecesLevel(special.level);
        }

        if (level.randomAddEffectList.Count == 0)
            return;

        // Placing uses the list up, and the next attempt may need it again.
        var copy = level.randomAddEffectCopyList;
        copy.Clear();
        copy.AddRange(level.randomAddEffectList);
        randomAddPiecesEffect(copy, null);
        copy.Clear();
    }

    /// <summary>Puts the first collect pieces under their spawners, unless an element produces them.</summary>
    private void seedCollectPieces()
    {
        int seeded = level.getCollectMissionCurrentNum();
        if (!level.IsCollectMission || seeded >= level.CollectMinNum
            || level.getElementCount(Ele_CollectionCreator) > 0 || level.getElementCount(Ele_PenguinHouse) > 0)
        {
            return;
        }

        var cells = findCollectSpawners();
        int room = cells.Count(cell => level._chessBoard[cell.column, cell.row] is null);
        while (seeded < level.CollectMinNum && room > 0)
        {
            // Taken cells stay among the candidates: seeded games depend on the draws that land on them.
            var (column, row) = cells[MatchDataPool.RandomInt(0, cells.Count - 1)];
            if (level._chessBoard[column, row] is not null)
                continue;

            var mission = level.randomGetMissionCollectType();
            if (mission == MissionTypeEnum.Mission_None)
                return;

            var kind = level.getPiecesTypeOfCollectMissionType(mission);
            level.createPiecesAtColumnRow(column, row, kind, PiecesEffect_None, 0);
            level.collectCurrentList[mission] = level.collectCurrentList.GetValueOrDefault(mission) + 1;
            seeded++;
            room--;
        }
    }

    private List<CoordinateInt> findCollectSpawners()
    {
        var cells = new List<CoordinateInt>();
        foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
        {
            if (couldHoldPieces(column, row)
                && level._items[column, row].getFixedTypeItem(Ele_PiecesCreate) is ItemPiecesCreate spawner
                && spawner.checkDropAvailable(DropElementTypeEnum.DropElementType_Collect))
            {
                cells.Add(new CoordinateInt(column, row));
            }
        }

        return cells;
    }

    private bool couldHoldPieces(int column, int row) =>
        level._tiles[column, row] is not null && level._items[column, row].piecesOrderItem is null;

    private static LevelLoadException cannotFill(string reason) => new($"The board cannot be filled: {reason}.");
}
