using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.MyElement;

namespace Ostrel.Matching;

/// <summary>
/// Chooses the cell that a fish flies to: one that serves a mission, else one that opens a curtain, else an obstacle,
/// else anything. Each step picks with the board generator, so seeded games depend on the order of the steps.
/// </summary>
public sealed partial class FishControl(MatchDataPool level)
{
    /// <summary>The position code that the level fixes for a fish, by the fish's id. An entry is used once.</summary>
    private readonly Dictionary<ulong, int> fishFixedTargetInfoMap = [];

    /// <summary>The cells of the pick in progress, and those it falls back on.</summary>
    private readonly List<CoordinateInt> candidates = [], fallbacks = [];

    /// <summary>
    /// Forgets the fixed targets, and the excluded cells of the level dealt before, if any. Cells that a host handed
    /// in while no level had been dealt are meant for the level now loading.
    /// </summary>
    public void initData()
    {
        fishFixedTargetInfoMap.Clear();
        if (levelDealt)
            neverBeTargetPosList.Clear();
        levelDealt = false;
        prepareFlag = false;
    }

    /// <summary>Ties the level's fixed targets to the fish that the fill has just placed.</summary>
    public void readyAfterInitChessBoard()
    {
        levelDealt = true;
        fishFixedTargetInfoMap.Clear();
        foreach (var (fishCode, targetCode) in level.fishFixedTargetConfigList)
        {
            var (column, row) = cellOf(fishCode);
            if (level.getPiecesWithPos(column, row) is { EffectType: PiecesEffectType.PiecesEffect_Fish } fish)
                fishFixedTargetInfoMap[fish.ObjUUID] = targetCode;
        }
    }

    /// <summary>The cell for the fish, also written into it; (-1, -1) when the board offers none.</summary>
    public CoordinateInt findTargetPos(ref FishFlyInfo fishFlyInfo, List<CoordinateInt> excludePosList)
    {
        prepareForFind(fishFlyInfo, excludePosList);
        var target = takeFixedTarget(fishFlyInfo.fishPiecesID)
            ?? findTargetPosWithMission(ref fishFlyInfo)
            ?? findTargetPosWithCurtain()
            ?? findTargetPosWithOtherFixedEle()
            ?? randomTargetPosWhole()
            ?? forceRandomNotEmptyTargetPos()
            ?? CoordinateInt.None;
        (fishFlyInfo.targetColumn, fishFlyInfo.targetRow) = target;
        return target;
    }

    /// <summary>Marks a chosen cell so that later choices avoid it. Whatever lands there takes the mark off.</summary>
    public void strikeTargetPos(int column, int row, float duration)
    {
        var target = new CoordinateInt(column, row);
        level.markTarget(target);

        // These take one hit at a time, so a second fish sent to another of their cells would be wasted.
        if (level.itemsAt(target).piecesOrderItem is not ItemMultiLink
            {
                ElementType: Ele_JellyBomb or Ele_SafeBox or Ele_CollectionCreator or Ele_Bowling or Ele_PenguinHouse,
            } element)
        {
            return;
        }

        foreach (var part in element.getAllObject())
        {
            if (part == element)
                continue;
            level.markTarget(part.Cell);
            GameDirector.getInstance().getTaskControl().addTaskChangeState(
                duration, part.Column, part.Row, ChessBoardStateEnum.ChessBoardState_SingleMatch, true);
        }
    }

    private CoordinateInt? takeFixedTarget(long fishPiecesID)
    {
        if (fishPiecesID < 0 || !fishFixedTargetInfoMap.Remove((ulong)fishPiecesID, out int code))
            return null;
        var cell = cellOf(code);
        return level.isInReach(cell) ? cell : null;
    }

    private CoordinateInt? findTargetPosWithCurtain()
    {
        foreach (var curtain in level.elementsOf<ItemCurtain>(Ele_Curtain))
        {
            if (curtain.CollectCount > 0 && findTargetPosWithPiecesType(curtain.CollectType) is { } target)
                return target;
        }
        return null;
    }

    private CoordinateInt? randomTargetPosWhole()
    {
        candidates.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            var cell = new CoordinateInt(column, row);
            bool occupied = level._chessBoard[column, row] is not null || !level.itemsAt(cell).isNotAnyOrderItem();
            if (occupied && level.isTileInZone(cell) && !isExcluded(cell))
                candidates.Add(cell);
        }

        // When every cell is spoken for, the fish shares the last one tried.
        CoordinateInt? tried = null;
        foreach (int i in RandomScan.over(candidates.Count))
        {
            tried = candidates[i];
            if (!level.isMarkedTarget(candidates[i]))
                break;
        }
        return tried;
    }

    private CoordinateInt? forceRandomNotEmptyTargetPos()
    {
        int first = level.getEncodeColumnRow(MatchDataPool.MZ_StartColumn, MatchDataPool.MZ_StartRow);
        int last = level.getEncodeColumnRow(MatchDataPool.MZ_EndColumn, MatchDataPool.MZ_EndRow);
        foreach (int i in RandomScan.over(last - first + 1))
        {
            var cell = cellOf(first + i);
            if (level._tiles[cell.column, cell.row] is not null && !level.itemsAt(cell).isHavePiecesOrderItem())
                return cell;
        }
        return null;
    }

    /// <summary>The first free cell from a random start.</summary>
    private CoordinateInt? pickFree(List<CoordinateInt> cells)
    {
        foreach (int i in RandomScan.over(cells.Count))
        {
            if (isFree(cells[i]))
                return cells[i];
        }
        return null;
    }

    private bool isFree(CoordinateInt cell) => !level.isMarkedTarget(cell) && !isExcluded(cell);

    private CoordinateInt cellOf(int code)
    {
        level.getDecodeColumnRow(code, out int column, out int row);
        return new CoordinateInt(column, row);
    }
}
