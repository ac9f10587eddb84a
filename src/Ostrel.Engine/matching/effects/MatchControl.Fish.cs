/*
 * Runs a fish in two effects that start together: a splash that strikes the cells round the start,
 * and a batch of flights that strike their targets on landing. The splash is built first, because
 * the flights must avoid the cells it lists. Both then count down separately in their handlers. A
 * fish may carry a line or a bomb, which is started as a new effect where it lands.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.FishMixType;
using static Ostrel.Board.MatchDefine;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Fish: a splash round the cell they leave, then a flight to the cell that the fish control chooses for them.
public sealed partial class MatchControl
{
    private const int FishRoundStriking = 0;
    private const int FishRoundReleasing = 1;

    private static readonly CoordinateInt[] FishRoundSides =
        [CoorDirection_Top, CoorDirection_Bottom, CoorDirection_Left, CoorDirection_Right];

    /// <summary>
    /// Holds eight sides, the four above and the four corners. It must stay below FishRoundSides,
    /// because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly CoordinateInt[] WideFishRoundSides =
    [
        .. FishRoundSides,
        CoorDirection_TopLeft, CoorDirection_TopRight, CoorDirection_BottomRight, CoorDirection_BottomLeft,
    ];

    /// <summary>
    /// Scratch list, emptied and refilled for each batch of fish, so nothing may rely on its
    /// content between batches.
    /// </summary>
    private readonly List<CoordinateInt> cellsFishAvoid = [];

    /// <summary>Sends a fish of that colour from the cell, two under the double-fish booster.</summary>
    public void effectFishPiecesMatch(PiecesType piecesType, int beginColumn, int beginRow, ulong piecesID)
    {
        var fish = new FishFlyInfo(piecesType, FishMix_None, beginColumn, beginRow);
        // Only the first fish carries the id of the piece on the board. The doubled one has no
        // piece behind it.
        List<FishFlyInfo> flights = [fish with { fishPiecesID = (long)piecesID }];
        if (level.DoubleAmountFish)
            flights.Add(fish);
        strikeFishFly(flights, fishRoundMatch(beginColumn, beginRow, FishMix_None));
    }

    /// <summary>
    /// Locks the origin and each listed neighbour at once, so refill stays out until the handler's
    /// second step. Neighbours outside the zone are neither locked nor listed, which keeps locks
    /// and unlocks paired. In a corner of the zone, the narrow splash lists at most two cells.
    /// </summary>
    public FishRoundMatchDelay fishRoundMatch(int startColumn, int startRow, FishMixType fishMixType)
    {
        var round = startEffect(new FishRoundMatchDelay(startColumn, startRow, fishMixType));
        round.matchInfo.attackJam = level.holdsJam(round.Origin);
        level.lockRefill(round.Origin);
        foreach (var side in fishMixType == FishMix_FishFish ? WideFishRoundSides : FishRoundSides)
        {
            var cell = round.Origin + side;
            if (!level.isTileInZone(cell))
                continue;
            round.matchPosList.Add(cell);
            level.lockRefill(cell);
        }
        return round;
    }

    /// <summary>
    /// The first time the wait runs out, the cells are struck. The second time, after
    /// Cof_FishRoundLockFillTime, the same cells are opened to refill and the effect ends.
    /// </summary>
    public void handleFishRoundDelayMatch(FishRoundMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        if (matchDelay.matchStep == FishRoundStriking)
        {
            strikeFishRound(matchDelay);
            matchDelay.matchStep = FishRoundReleasing;
            matchDelay.DelayTime = Cof_FishRoundLockFillTime;
        }
        else
        {
            level.unlockRefill(matchDelay.Origin);
            level.unlockRefill(matchDelay.matchPosList);
            matchDelay.MatchComplete = true;
        }
    }

    /// <summary>Sends the fish off, each to a target of its own. A fish that finds none is dropped.</summary>
    public FishMatchDelay strikeFishFly(List<FishFlyInfo> fishList, FishRoundMatchDelay fishRound)
    {
        // These cells are about to be cleared anyway.
        cellsFishAvoid.Clear();
        foreach (var pieces in _autoMatchList)
            cellsFishAvoid.Add(pieces.Cell);
        cellsFishAvoid.AddRange(fishRound.matchPosList);

        // One time serves both the batch's wait and the strike announced to the fish control, so
        // the two agree on the landing.
        float flyTime = fishRound.FishMixType == FishMix_FishFish ? Cof_FishWithFishFlyTime : Cof_FishFlyWaitTime;
        var batch = startEffect(new FishMatchDelay(flyTime));
        foreach (var fish in fishList)
            launchFish(batch, fish, flyTime);

        // Posted after the launches, since they are what fills the flight list.
        MsgFactory.NewMsgFishStartFly(batch.FishFlyList, fishRound.matchPosList).post();
        return batch;
    }

    public void handleFishDelayMatch(FishMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;
        foreach (var fish in matchDelay.FishFlyList)
            landFish(matchDelay, fish);
        matchDelay.MatchComplete = true;
    }

    private void strikeFishRound(FishRoundMatchDelay round)
    {
        foreach (var cell in round.matchPosList)
        {
            highlightCell(round.matchInfo, cell);
            strikeCell(round.matchInfo, cell);
        }
        strikeFencesRound(round.matchInfo, round.Origin);
        if (round.FishMixType != FishMix_FishFish)
            return;

        // The wide splash also crosses the edges between the side cells and the corner cells.
        foreach (var side in FourCoorDirectionList)
        {
            foreach (var across in FourCoorDirectionList)
            {
                // Skips the outer edge and the edge shared with the origin, which was struck
                // above. For the top cell this leaves its left and right edges, and over four
                // sides it makes eight edges.
                if (across != side && across != -side)
                    strikeFence(round.matchInfo, round.Origin + side, across);
            }
        }
    }

    private void launchFish(FishMatchDelay batch, FishFlyInfo fish, float flyTime)
    {
        // The match info belongs to the batch, so one fish that starts on jam makes the strikes of
        // the whole batch carry it.
        if (level.holdsJam(new CoordinateInt(fish.startColumn, fish.startRow)))
            fish.attachJam = batch.matchInfo.attackJam = true;

        var target = fishControl.findTargetPos(ref fish, cellsFishAvoid);
        // A fish left out of the batch never reaches landFish, so it strikes nothing and unmarks
        // no target.
        if (target == CoordinateInt.None)
            return;
        fishControl.strikeTargetPos(target.column, target.row, flyTime);
        batch.increaseFishFly(
            fish.piecesType, fish.fishMixType, fish.fishPiecesID,
            fish.startColumn, fish.startRow, target.column, target.row, fish.attachJam);
    }

    private void landFish(FishMatchDelay batch, FishFlyInfo fish)
    {
        var target = new CoordinateInt(fish.targetColumn, fish.targetRow);
        // Each landing gets an id of its own, which is then handed to the line or bomb it sets
        // off, so that both count as the same match.
        batch.refreshMatchUUID();
        strikeCell(batch.matchInfo, target);
        level.unmarkTarget(target);

        var (column, row) = target;
        MatchEffectDelay? load = fish.fishMixType switch
        {
            FishMix_LineVertical => effectVerticalPiecesMatch(column, row, EffectSwap_None, MatchWay_None),
            FishMix_LineHorizontal => effectHorizontalPiecesMatch(column, row, EffectSwap_None, MatchWay_None),
            FishMix_Bomb => effectBombPiecesMatch(column, row),
            _ => null,
        };
        load?.setMatchUUID(batch.getMatchUUID());
    }
}
