using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>An element that throws collect-A pieces onto free cells, where they stay locked until they land.</summary>
public abstract class CollectProducerControl : BaseControl
{
    private protected readonly MatchDataPool level;

    /// <summary>The cells to pick from.</summary>
    private protected readonly List<CoordinateInt> couldReplaceList = [];

    /// <summary>The cells picked in the current pass, also from the lists of producers served before.</summary>
    private readonly HashSet<CoordinateInt> hadSetReplaceList = [];

    private readonly PickWithoutRepetition<CoordinateInt> unusedCells;

    /// <summary>The producers that broke in the current pass.</summary>
    private readonly List<ItemMultiLink> spentProducers = [];

    private readonly LandingLocks thrownPieces = new();

    private protected CollectProducerControl(MatchDataPool level)
    {
        this.level = level;
        unusedCells = new(couldReplaceList, hadSetReplaceList);
    }

    /// <inheritdoc/>
    public override void initData() => thrownPieces.clear();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        updatePiecesChange(dTime);
        checkCollectionCreate();
    }

    /// <inheritdoc/>
    public override bool handleComplete() => thrownPieces.IsIdle;

    /// <summary>Lands the collect pieces whose flight to their cell is over.</summary>
    public void updatePiecesChange(float dTime) => thrownPieces.advance(dTime);

    /// <summary>Serves the producers that are ready, in registry order, until one finds no room.</summary>
    public void checkCollectionCreate()
    {
        couldReplaceList.Clear();
        hadSetReplaceList.Clear();
        spentProducers.Clear();
        serveProducers();
        foreach (var producer in spentProducers)
            level.removeElementRecord(producer);
    }

    private protected abstract void serveProducers();

    private protected static bool isIdleAt(ItemMultiLink producer, int itemLevel) =>
        producer.ItemLevel == itemLevel && producer.isMatchStateNone() && producer.isMatchRecoverStateNone();

    private protected void addFreeCells(List<CoordinateInt>? cells, List<CoordinateInt> freeCells)
    {
        if (cells == null)
            return;
        foreach (var cell in cells)
        {
            if (isFree(cell))
                freeCells.Add(cell);
        }
    }

    private bool isFree(CoordinateInt cell) =>
        level.isTileInReach(cell)
        && level.itemsAt(cell) is { topOrderItem: null, piecesOrderItem: null }
        && (level.pieceAt(cell) is null || level.sparePieceAt(cell) is not null);

    /// <summary>
    /// A random cell not yet picked in this pass, or null. Draws unless the list is empty. An empty cell that is shut
    /// to pieces for now stays among the cells drawn from, so that a game that meets none draws as it would, but it is
    /// passed over: a piece thrown into the cell that a swap has just left would be swapped out of its place.
    /// </summary>
    private protected CoordinateInt? pickUnusedCell() => unusedCells.tryTake(mayThrowInto, out var cell) ? cell : null;

    private bool mayThrowInto(CoordinateInt cell) =>
        level.pieceAt(cell) != null || !level.isShutToPiecesAtColumnRow(cell.column, cell.row);

    /// <summary>Turns the cell's piece into a collect-A piece, or makes a new one on an empty cell.</summary>
    private protected (Pieces Pieces, bool IsNew) produceAt(CoordinateInt cell)
    {
        var plain = level.getPiecesWithPos(cell.column, cell.row);
        var pieces = plain != null
            ? convert(plain)
            : level.createPiecesAtColumnRow(
                cell.column, cell.row, PiecesType.PiecesType_CollectA, PiecesEffectType.PiecesEffect_None, 0);

        const MissionTypeEnum mission = MissionTypeEnum.Mission_CollectA;
        level.collectCurrentList[mission] = level.collectCurrentList.GetValueOrDefault(mission) + 1;
        thrownPieces.hold(pieces, Cof_Time_CollectionCreateFly);
        return (pieces, plain == null);
    }

    private Pieces convert(Pieces pieces)
    {
        level.removeElementRecord(pieces);
        GameDirector.getInstance().getCustomMarkControl()?.tryCollectMarkWithFixedPieces(
            pieces, CustomMarkCollectTypeEnum.CustomMarkCollect_ChangeToCollection);
        pieces.PiecesType = PiecesType.PiecesType_CollectA;
        level.recordElement(pieces);
        return pieces;
    }

    /// <summary>Breaks the producer. It stays registered until the pass over the registry is over.</summary>
    private protected void breakUp(ItemMultiLink producer)
    {
        producer.allIntoMatching();
        spentProducers.Add(producer);
    }
}
