using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A cracked egg hatches: a few random plain pieces turn colour B, and the egg is whole again.</summary>
public sealed class EggControl(MatchDataPool level) : BaseControl
{
    private const PiecesType BroodColour = PiecesType.PiecesType_B;

    // A hatching turns pieces, their chains crack the eggs again, and the board pauses for each hatching: eggs that
    // breed many pieces could keep a turn going for minutes. An egg over its limit waits, cracked, for the next turn.
    private const int MostHatchingsPerTurn = 8;
    private const int MostHatchingsInFinale = 1;

    // Each egg draws for every piece it is to breed, also in vain. No board has more cells than this.
    private const int MostBroodDraws = 10_000;

    private readonly LandingLocks broodPieces = new();

    // Filled for the first egg of a hatching and shared by all of them, so that no piece hatches twice.
    private readonly PickWithoutRepetition<Pieces> couldReplaceList = new();
    private readonly List<Pieces> replaceList = [];

    /// <inheritdoc/>
    public override void initData() => broodPieces.clear();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        updateBroodPieces(dTime);
        foreach (var egg in level.elementsOf<ItemEgg>(MyElement.Ele_Egg))
            updateEggStatus(egg, dTime);
        if (Cof_EggBroodImmediately)
            checkEggBrood();
    }

    /// <inheritdoc/>
    public override bool handleComplete()
    {
        foreach (var egg in level.elementsOf<ItemEgg>(MyElement.Ele_Egg))
        {
            if (egg.EggState == EleEggState.Egg_State_Wait || egg.waitTimeList.Count > 0)
                return false;
        }

        return broodPieces.IsIdle;
    }

    /// <summary>
    /// Hatches every egg that is ready and has not hatched too often in this turn (in a won level's finale once at
    /// most); true when one hatched.
    /// </summary>
    public bool checkEggBrood()
    {
        bool brooded = false;
        foreach (var egg in level.elementsOf<ItemEgg>(MyElement.Ele_Egg))
        {
            if (!egg.isBroodEnable() || !mayHatch(egg))
                continue;

            if (!brooded)
                findPiecesForEggBrood();
            brood(egg);
            brooded = true;
        }

        return brooded;
    }

    // A won level's finale fires every special piece it finds, and its blasts crack the eggs again and again: the
    // pieces they turn would keep making special pieces for it. A finale has no move and no turn's end, so the turn's
    // tally spans the whole of it.
    private bool mayHatch(ItemEgg egg) => level.turnTally.tryCount(
        egg, MatchControl.getInstance().IntoFinalMatching ? MostHatchingsInFinale : MostHatchingsPerTurn);

    private void updateBroodPieces(float dTime) => broodPieces.advance(dTime);

    private static void updateEggStatus(ItemEgg egg, float dTime)
    {
        if (egg.EggState == EleEggState.Egg_State_Wait)
        {
            if (!egg.decreaseCDTime(dTime))
                egg.EggState = EleEggState.Egg_State_Normal;
        }
        else if (egg.waitTimeList.Count > 0)
        {
            var (shownLevel, seconds) = egg.waitTimeList[0];
            egg.waitTimeList.RemoveAt(0);
            MsgFactory.NewMsgItemEggMatch(egg, shownLevel).post();
            egg.CutDownTime = seconds;
            egg.EggState = EleEggState.Egg_State_Wait;
        }
    }

    private void findPiecesForEggBrood()
    {
        couldReplaceList.clear();
        foreach (var cell in MatchDataPool.MatchZone.byColumns())
        {
            if (level.sparePieceAt(cell) is { PiecesType: not BroodColour } piece)
                couldReplaceList.add(piece);
        }
    }

    private void brood(ItemEgg egg)
    {
        replaceList.Clear();
        int draws = Math.Min(level.EggCreateNum, MostBroodDraws);
        for (int i = 0; i < draws && couldReplaceList.Count > 0; i++)
        {
            // A draw that finds every piece taken is spent all the same.
            if (couldReplaceList.tryTake(out var piece))
                hatchInto(piece);
        }

        egg.NeedBrood = false;
        egg.ItemLevel = egg.getMaxLevel();
        MsgFactory.NewMsgItemEggBrood(egg, replaceList).post();
        replaceList.Clear();
    }

    private void hatchInto(Pieces piece)
    {
        piece.PiecesType = BroodColour;
        replaceList.Add(piece);

        // At a turn's end it is the director that pauses for the hatching.
        broodPieces.hold(piece, Cof_EggBroodImmediately ? Cof_EggBroodWaitTime : 0);
    }
}
