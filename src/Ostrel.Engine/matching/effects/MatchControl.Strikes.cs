/*
 * Starts strikes aimed by other code and finishes those that wait. The magic box starts one
 * SingleMatchDelay per cell, which handleSingleDelayMatch carries out when its wait ends, while a
 * rocket shell becomes an ordinary line effect with its own pace. Target marks and drop locks last
 * until the hit, and the handlers then release them.
 */
using Ostrel.Board;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Strikes that others aim: the magic box's, the rocket shell's and the random-cells booster's.
public sealed partial class MatchControl
{
    /// <summary>Strikes each cell after a wait, holding the piece named with it (0 for none) until then.</summary>
    public void eleStrikeMatch_MagicBox(List<KeyValuePair<CoordinateInt, ulong>> targetPosList)
    {
        foreach (var (cell, piecesID) in targetPosList)
        {
            var strike = startEffect(new SingleMatchDelay(cell.column, cell.row, Cof_MagicBoxHandleMatchTime));
            strike.matchInfo.matchType = MatchTypeEnum.MatchType_MagicBox;
            strike.TargetPiecesID = piecesID;
            // The strike aims at the cell, not at the piece, so the lock keeps the piece from
            // falling out of it during the wait.
            level.getPiecesWithID(piecesID)?.increaseDropLock(1);
        }
    }

    public void handleSingleDelayMatch(SingleMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        strikeCell(matchDelay.matchInfo, matchDelay.Origin);
        matchDelay.MatchComplete = true;
        if (matchDelay.matchInfo.matchType == MatchTypeEnum.MatchType_MagicBox)
        {
            level.unmarkTarget(matchDelay.Origin);
            // Looked up again by ID because the strike may have removed the piece, in which case
            // there is no lock left to release.
            level.getPiecesWithID(matchDelay.TargetPiecesID)?.decreaseDropLock(1);
        }
    }

    /// <summary>Launches the rocket shell: a line along its row or column, as it lies.</summary>
    public void eleStrikeMatch_RocketShell(ItemRocketShell rocketShell)
    {
        var (column, row) = rocketShell.Cell;
        // A shell with neither placement launches nothing, so line stays null and the pace below
        // is skipped.
        LineMatchDelay? line = rocketShell.PlaceType switch
        {
            PlaceTypeEnum.Place_Horizontal => effectHorizontalPiecesMatch(column, row, EffectSwap_None, MatchWay_None),
            PlaceTypeEnum.Place_Vertical => effectVerticalPiecesMatch(column, row, EffectSwap_None, MatchWay_None),
            _ => null,
        };
        line?.GapTimeEachSpread = Cof_RocketGapTimeEachSpread;
    }

    public void handleRandomMatchPropDelayMatch(RandomPropMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        // All cells are hit in the one tick in which the wait ends, and each keeps its target mark
        // until its own hit is done.
        foreach (var cell in matchDelay.randomMatchPosList)
        {
            fixedPosHappenEffectMatch(matchDelay.matchInfo, cell.column, cell.row, ignoreDrop: false);
            level.unmarkTarget(cell);
        }
        matchDelay.MatchComplete = true;
    }
}
