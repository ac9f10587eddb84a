using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Matching;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.MatchWayEnum;

namespace Ostrel.Director;

/// <summary>Remembers where boosters were aimed, and fires them in the match engine's next frame.</summary>
public sealed class EliminatePropUseControl(MatchDataPool level)
{
    private const int RandomCellCount = 4;

    private readonly List<CoordinateInt> randomMatchPosList = [];
    private CoordinateInt hammerMatchPos = CoordinateInt.None;
    private CoordinateInt crossMatchPos = CoordinateInt.None;
    private CoordinateInt bombPropMatchPos = CoordinateInt.None;
    private CoordinateInt horPropMatchPos = CoordinateInt.None;
    private CoordinateInt verPropMatchPos = CoordinateInt.None;

    private static MatchControl Engine => GameDirector.getInstance().getMatchControl();

    /// <summary>Forgets every pending booster.</summary>
    public void initData()
    {
        hammerMatchPos = crossMatchPos = bombPropMatchPos = horPropMatchPos = verPropMatchPos = CoordinateInt.None;
        randomMatchPosList.Clear();
    }

    /// <summary>Whether the topmost thing in the cell is one that an effect can hit.</summary>
    public bool checkEffectEnableAtColumnRow(int column, int row)
    {
        if (!level.isInReach(new CoordinateInt(column, row)))
            return false;

        MatchItem items = level._items[column, row];
        if ((items.getTopOrderItem() ?? items.getPiecesOrderItem()) is { } item)
            return item.itemNeedEffectMatch();
        if (level.getPiecesWithPos(column, row) is { } pieces)
            return !pieces.isCollectionTypePieces();
        return items.getBottomOrderItem()?.itemNeedEffectMatch() == true;
    }

    /// <summary>Whether the hammer can hit the cell: <see cref="checkEffectEnableAtColumnRow"/>.</summary>
    public bool checkHammerEnableAtColumnRow(int column, int row) => checkEffectEnableAtColumnRow(column, row);

    /// <summary>
    /// Whether the cross booster can be aimed at the cell: <see cref="checkEffectEnableAtColumnRow"/>.
    /// </summary>
    public bool checkCrossMatchEnableAtColumnRow(int column, int row) => checkEffectEnableAtColumnRow(column, row);

    /// <summary>
    /// Whether the bomb booster can be aimed at the cell: <see cref="checkEffectEnableAtColumnRow"/>.
    /// </summary>
    public bool checkBombPropEnableAtColumnRow(int column, int row) => checkEffectEnableAtColumnRow(column, row);

    /// <summary>Whether some cell of the row, within the match zone, can be hit.</summary>
    public bool checkHorPropEnalbeAtRow(int row)
    {
        for (int column = MatchDataPool.MZ_StartColumn; column <= MatchDataPool.MZ_EndColumn; column++)
        {
            if (checkEffectEnableAtColumnRow(column, row))
                return true;
        }

        return false;
    }

    /// <summary>Whether some cell of the column, within the match zone, can be hit.</summary>
    public bool checkVerPropEnalbeAtColumn(int column)
    {
        for (int row = MatchDataPool.MZ_StartRow; row <= MatchDataPool.MZ_EndRow; row++)
        {
            if (checkEffectEnableAtColumnRow(column, row))
                return true;
        }

        return false;
    }

    /// <summary>Queues the hammer on the cell, to strike in the next tick of play; no check, no pause.</summary>
    public void useHammerMatchAtColumnRow(int column, int row) => hammerMatchPos = new CoordinateInt(column, row);

    /// <summary>Queues the cross booster on the cell, to strike in the next tick of play; no check, no pause.</summary>
    public void useCrossMatchAtColumnRow(int column, int row) => crossMatchPos = new CoordinateInt(column, row);

    /// <summary>Queues the bomb booster on the cell, to strike in the next tick of play; no check, no pause.</summary>
    public void useBombPropAtColumnRow(int column, int row) => bombPropMatchPos = new CoordinateInt(column, row);

    /// <summary>Queues the row booster, from the match zone's left edge; no check, no pause.</summary>
    public void useHorPropAtRow(int row) => horPropMatchPos = new CoordinateInt(MatchDataPool.MZ_StartColumn, row);

    /// <summary>
    /// Queues the column booster, from the zone's bottom edge if upward, else its top; no check, no pause.
    /// </summary>
    public void useVerPropAtColumn(int column, bool upward) =>
        verPropMatchPos = new CoordinateInt(column, upward ? MatchDataPool.MZ_StartRow : MatchDataPool.MZ_EndRow);

    /// <summary>Picks cells the way a fish would. The list returned is emptied when the booster fires.</summary>
    public List<CoordinateInt> useRandomMatchProp()
    {
        FishControl fishControl = Engine.getFishControl();
        for (int i = 0; i < RandomCellCount; i++)
        {
            var fish = new FishFlyInfo(PiecesType.PiecesType_None, FishMixType.FishMix_None, -1, -1);
            CoordinateInt cell = fishControl.findTargetPos(ref fish, []);
            if (cell == CoordinateInt.None)
                continue;

            // Marked at once, so that the next pick goes elsewhere.
            randomMatchPosList.Add(cell);
            fishControl.strikeTargetPos(cell.column, cell.row, MatchConfig.Cof_UsePropRandomMatchWaitTime);
        }

        return randomMatchPosList;
    }

    /// <summary>Fires every pending booster, and sets <paramref name="existMatch"/> if there was one.</summary>
    public void handleEliminate(ref bool existMatch)
    {
        if (take(ref hammerMatchPos, ref existMatch) is { } hammer)
        {
            var blow = new MatchInfoDef(MatchTypeEnum.MatchType_None, MatchWay_HammerProp);
            Engine.fixedPosHappenEffectMatch(blow, hammer.column, hammer.row, false);
        }

        if (take(ref crossMatchPos, ref existMatch) is { } cross)
            fireLines(cross, MatchWay_CrossProp, horizontal: true, vertical: true);

        if (take(ref bombPropMatchPos, ref existMatch) is { } bomb)
            Engine.effectBombPropMatch(bomb.column, bomb.row);

        if (randomMatchPosList.Count > 0)
        {
            Engine.increaseDelayMatch(new RandomPropMatchDelay(randomMatchPosList));
            randomMatchPosList.Clear();
            existMatch = true;
        }

        if (take(ref horPropMatchPos, ref existMatch) is { } rowStart)
            fireLines(rowStart, MatchWay_LineProp, horizontal: true, vertical: false);

        if (take(ref verPropMatchPos, ref existMatch) is { } columnStart)
            fireLines(columnStart, MatchWay_LineProp, horizontal: false, vertical: true);
    }

    private static CoordinateInt? take(ref CoordinateInt pending, ref bool existMatch)
    {
        if (pending == CoordinateInt.None)
            return null;

        CoordinateInt cell = pending;
        pending = CoordinateInt.None;
        existMatch = true;
        return cell;
    }

    // The start cell and the lines share one id, so an element that takes one hit per event is hit once.
    private static void fireLines(CoordinateInt start, MatchWayEnum way, bool horizontal, bool vertical)
    {
        var (column, row) = start;
        ulong matchID = MatchUUIDCreator.getInstance().getUUID();
        var hit = new MatchInfoDef(MatchTypeEnum.MatchType_None, way) { matchUUID = matchID };

        Engine.fixedPosHappenEffectMatch(hit, column, row, false);
        if (horizontal)
            Engine.effectHorizontalPiecesMatch(column, row, EffectSwap_None, way).setEliminateMatchID(matchID);
        if (vertical)
            Engine.effectVerticalPiecesMatch(column, row, EffectSwap_None, way).setEliminateMatchID(matchID);
    }
}
