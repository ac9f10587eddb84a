/*
 * Handles a fish swapped with a line, a bomb or another fish, in two stages. The start method
 * credits the pair and starts a waiting effect, but leaves both pieces unspent. When the wait runs
 * out, the handler spends them, posts the second message and builds the list of flights. It then
 * passes that list to the shared fish code, which makes the splash and the flights from the centre
 * cell, and the waiting effect ends at once.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.FishMixType;
using static Ostrel.Board.MissionTypeEnum;

namespace Ostrel.Matching;

// A fish swapped with a line, a bomb or another fish: the pair waits on the board, then fish take off from the centre.
public sealed partial class MatchControl
{
    // The two values of matchStep in the messages of these combinations.
    private const int FishPairStarts = 1;
    private const int FishPairFlies = 2;

    /// <summary>The pair has flown off, so it gives up its cells almost at once.</summary>
    private const float FishPairMatchTime = 0.01f;

    /// <summary>
    /// Credit comes first, while both pieces still stand on the board. The jam result can be
    /// ignored, because the splash and the flights look for jam at the centre when they start.
    /// </summary>
    public void swap_effectFishWithHorVerMatch(Pieces finshPieces, Pieces linePieces, Pieces centerPieces)
    {
        creditCombination(finshPieces, linePieces, EffectSwap_FishWithLine, Mission_SwapFishHorVer);
        startEffect(new FishWithLineMatchDelay(finshPieces, linePieces, centerPieces.Column, centerPieces.Row));
        MsgFactory.NewMsgFishWithLineMatch(finshPieces, linePieces, FishPairStarts).post();
    }

    public void swap_effectFishWithFishMatch(Pieces finshPiecesA, Pieces finshPiecesB, Pieces centerPieces)
    {
        creditCombination(finshPiecesA, finshPiecesB, EffectSwap_FishWithFish, Mission_SwapFishFish);
        startEffect(new FishWithFishMatchDelay(finshPiecesA, finshPiecesB, centerPieces.Column, centerPieces.Row));
        MsgFactory.NewMsgFishWithFishMatch(finshPiecesA, finshPiecesB, FishPairStarts).post();
    }

    public void swap_effectFishWithBombMatch(Pieces fishPieces, Pieces bombPieces, Pieces centerPieces)
    {
        creditCombination(fishPieces, bombPieces, EffectSwap_FishWithBomb, Mission_SwapFishBomb);
        startEffect(new FishWithBombMatchDelay(fishPieces, bombPieces, centerPieces.Column, centerPieces.Row));
        MsgFactory.NewMsgFishWithBombMatch(fishPieces, bombPieces, FishPairStarts).post();
    }

    public void handleFishWithLineDelayMatch(FishWithLineMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        // The pair is kept in the effect, since the pieces are spent only now.
        var (fish, line) = (matchDelay.fishPieces, matchDelay.linePieces);
        spendFishPair(fish, line, EffectSwap_FishWithLine);
        MsgFactory.NewMsgFishWithLineMatch(fish, line, FishPairFlies).post();

        bool vertical = line.EffectType == PiecesEffectType.PiecesEffect_Vertical;
        var flights = loadedFish(matchDelay, fish, vertical ? FishMix_LineVertical : FishMix_LineHorizontal);
        // The splash takes the vertical value for horizontal lines too. The splash and launch code
        // compares it only with FishMix_FishFish, so any other value gives the narrow splash and
        // the normal flight time. The real direction travels with the fish.
        sendFishFromCenter(matchDelay, flights, FishMix_LineVertical);
    }

    public void handleFishWithFishDelayMatch(FishWithFishMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        var (first, second) = (matchDelay.fishPiecesA, matchDelay.fishPiecesB);
        spendFishPair(first, second, EffectSwap_FishWithFish);
        MsgFactory.NewMsgFishWithFishMatch(first, second, FishPairFlies).post();

        var (column, row) = matchDelay.Origin;
        // Template for a fish with no piece behind it, in the first piece's colour. The two copies
        // below add the ids of the swapped pieces.
        var extra = new FishFlyInfo(first.PiecesType, FishMix_FishFish, column, row);
        List<FishFlyInfo> flights =
        [
            extra with { fishPiecesID = (long)first.ObjUUID },
            extra with { fishPiecesID = (long)second.ObjUUID },
            extra,
        ];
        // Raises the number of fish from three to five.
        if (level.DoubleAmountFish)
            flights.AddRange([extra, extra]);
        // FishMix_FishFish selects the wide splash of eight cells and the flight time for fish
        // pairs.
        sendFishFromCenter(matchDelay, flights, FishMix_FishFish);
    }

    public void handleFishWithBombDelayMatch(FishWithBombMatchDelay matchDelay, float dTime)
    {
        if (!matchDelay.waitRunsOut(dTime))
            return;

        var (fish, bomb) = (matchDelay.fishPieces, matchDelay.bombPieces);
        spendFishPair(fish, bomb, EffectSwap_FishWithBomb);
        MsgFactory.NewMsgFishWithBombMatch(fish, bomb, FishPairFlies).post();
        sendFishFromCenter(matchDelay, loadedFish(matchDelay, fish, FishMix_Bomb), FishMix_Bomb);
    }

    private void spendFishPair(Pieces first, Pieces second, EffectSwapEnum kind)
    {
        spendCombinedPieces(first, second, kind);
        // Set after both pieces have begun to match, so it replaces any time they were given
        // there.
        first.MatchProcessTime = second.MatchProcessTime = FishPairMatchTime;
    }

    /// <summary>The fish that carries a line or a bomb, and the plain one that doubled fish add.</summary>
    private List<FishFlyInfo> loadedFish(MatchEffectDelay pair, Pieces fish, FishMixType load)
    {
        var plain = new FishFlyInfo(fish.PiecesType, FishMix_None, pair.OriginalColumn, pair.OriginalRow);
        // Only this fish carries the load and the id of the swapped piece. The doubled one lands
        // as a plain strike, so a fish with a bomb sets off one bomb, not two.
        List<FishFlyInfo> flights = [plain with { fishMixType = load, fishPiecesID = (long)fish.ObjUUID }];
        if (level.DoubleAmountFish)
            flights.Add(plain);
        return flights;
    }

    private void sendFishFromCenter(MatchEffectDelay pair, List<FishFlyInfo> flights, FishMixType roundMix)
    {
        strikeFishFly(flights, fishRoundMatch(pair.OriginalColumn, pair.OriginalRow, roundMix));
        // The pair's own effect has nothing left to do, because the splash and the flights are
        // effects of their own with their own waits.
        pair.MatchComplete = true;
    }
}
