/*
 * Runs the producers that turn plain pieces into locked collect-A pieces, or create them on empty
 * cells, and unlocks each when its flight time is over. Every update first moves the pieces in
 * flight, then makes one pass in which the subclass's serveProducers does the choosing. It has
 * helpers for that: addFreeCells gathers candidates, pickUnusedCell reserves one, produceAt fills
 * it and breakUp retires a producer. The candidate, picked and spent lists last for one pass,
 * while the flight list and the wait carry over between ticks and hold the turn open.
 */
using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>An element that throws collect-A pieces onto free cells, where they stay locked until they land.</summary>
public abstract class CollectProducerControl(MatchDataPool level) : BaseControl
{
    /// <summary>Keeps the turn open for a frame after the last piece has landed.</summary>
    private const float BusyWait = 0.01f;

    private protected readonly MatchDataPool level = level;

    /// <summary>The cells to pick from.</summary>
    private protected readonly List<CoordinateInt> couldReplaceList = [];

    /// <summary>The cells picked in the current pass.</summary>
    private readonly List<CoordinateInt> hadSetReplaceList = [];

    /// <summary>The producers that broke in the current pass.</summary>
    private readonly List<ItemMultiLink> spentProducers = [];

    private readonly TimedReleases<Pieces> beChangedPiecesList = new(land);
    private Countdown waitTime;

    public override void initData()
    {
        beChangedPiecesList.clear();
        waitTime.clear();
    }

    public override void update(float dTime)
    {
        // The old wait runs down before updatePiecesChange can renew it, so a wait set in this
        // tick lasts at least until the next one.
        waitTime.advance(dTime);
        updatePiecesChange(dTime);
        checkCollectionCreate();
    }

    public override bool handleComplete() => beChangedPiecesList.IsEmpty && !waitTime.IsRunning;

    public void updatePiecesChange(float dTime)
    {
        if (beChangedPiecesList.IsEmpty)
            return;
        // Set before the flights advance, so the tick that lands the last piece still leaves the
        // turn busy, although the list is then empty.
        waitTime.start(BusyWait);
        beChangedPiecesList.advance(dTime);
    }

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

    /// <summary>
    /// Starts with all three lists empty. Implementations retire a producer through breakUp rather
    /// than removing it from the registry they are walking.
    /// </summary>
    private protected abstract void serveProducers();

    private protected static bool isIdleAt(ItemMultiLink producer, int itemLevel) =>
        producer.ItemLevel == itemLevel && producer.isMatchStateNone() && producer.isMatchRecoverStateNone();

    private protected void addFreeCells(List<CoordinateInt>? cells, List<CoordinateInt> freeCells)
    {
        if (cells == null)
            return;
        foreach (var cell in cells)
        {
            if (isFree(cell.column, cell.row))
                freeCells.Add(cell);
        }
    }

    /// <summary>
    /// An empty cell qualifies too; if there is a piece, it must be a plain colour that nothing
    /// else is moving, matching or holding.
    /// </summary>
    private bool isFree(int column, int row) =>
        level.isExistTileMatchZone(column, row)
        && !level.isUnderCurtain(column, row)
        && !level._items[column, row].isHaveTopOrderItem()
        && !level._items[column, row].isHavePiecesOrderItem()
        && (level._chessBoard[column, row] is not { } pieces || isPlainAndFree(pieces));

    private static bool isPlainAndFree(Pieces pieces) =>
        pieces.isBaseColorTypePieces()
        && pieces.isEffectNone()
        && pieces.isMatchStateNone()
        && !pieces.BeInSwapping
        && !pieces.BeInCombining
        && !pieces.isMoveLocked()
        && !pieces.isBeEffectMatchLocked();

    /// <summary>
    /// Returns null once the candidates are used up. Candidates are gathered before pieces are
    /// placed, so a cell filled earlier in the pass may still be listed; the picked list keeps it
    /// from being handed out twice.
    /// </summary>
    private protected CoordinateInt? pickUnusedCell()
    {
        foreach (int i in RandomScan.over(couldReplaceList.Count))
        {
            var cell = couldReplaceList[i];
            if (hadSetReplaceList.Contains(cell))
                continue;
            hadSetReplaceList.Add(cell);
            return cell;
        }

        return null;
    }

    /// <summary>Turns the cell's piece into a collect-A piece, or makes a new one on an empty cell.</summary>
    private protected (Pieces Pieces, bool IsNew) produceAt(CoordinateInt cell)
    {
        var plain = level.getPiecesWithPos(cell.column, cell.row);
        var pieces = plain != null
            ? convert(plain)
            : level.createPiecesAtColumnRow(
                cell.column, cell.row, PiecesType.PiecesType_CollectA, PiecesEffectType.PiecesEffect_None, 0);

        // These four steps keep the piece still and unmatched in flight. land undoes them one for
        // one, so a lock added here needs its release there, or the piece stays stuck.
        pieces.increaseDropLock(1);
        pieces.increaseSwapLock();
        pieces.increaseBeEffectMatchLock();
        pieces.NormalMatchEnable = false;

        const MissionTypeEnum mission = MissionTypeEnum.Mission_CollectA;
        // Counted when thrown, not when landed, so pieces in flight are already included.
        level.collectCurrentList[mission] = level.collectCurrentList.GetValueOrDefault(mission) + 1;
        beChangedPiecesList.add(pieces, Cof_Time_CollectionCreateFly);
        return (pieces, plain == null);
    }

    private Pieces convert(Pieces pieces)
    {
        // The order matters: the piece leaves the records and reaches the mark control while it
        // still has its old colour, and is entered again once its type has changed.
        level.removeElementRecord(pieces);
        GameDirector.getInstance().getCustomMarkControl()?.tryCollectMarkWithFixedPieces(
            pieces, CustomMarkCollectTypeEnum.CustomMarkCollect_ChangeToCollection);
        pieces.PiecesType = PiecesType.PiecesType_CollectA;
        level.recordElement(pieces);
        return pieces;
    }

    /// <summary>
    /// Called by beChangedPiecesList when the flight time given in produceAt has passed.
    /// </summary>
    private static void land(Pieces pieces)
    {
        pieces.decreaseDropLock(1);
        pieces.decreaseSwapLock();
        pieces.decreaseBeEffectMatchLock();
        pieces.NormalMatchEnable = true;
    }

    /// <summary>Breaks the producer. It stays registered until the pass over the registry is over.</summary>
    private protected void breakUp(ItemMultiLink producer)
    {
        producer.allIntoMatching();
        // Only noted here; checkCollectionCreate removes it after serveProducers has returned.
        spentProducers.Add(producer);
    }
}
