using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

/// <summary>Turns the moves left in a won level into special pieces, one at a time, and queues them to fire.</summary>
public sealed class StepClearControl : BaseControl
{
    private const float ShortestFlight = 0.001f;

    private readonly MatchDataPool level;
    private readonly TimedReleases<Pieces> waitCompleteChangeList;
    private readonly List<Pieces> candidates = [];

    /// <summary>A control for that pool, with nothing to convert yet.</summary>
    public StepClearControl(MatchDataPool level)
    {
        this.level = level;
        waitCompleteChangeList = new(completeStepChange);
    }

    /// <summary>Every move becomes a fish; wins over <see cref="FixedChangeWithLine"/>.</summary>
    public bool FixedChangeWithFish { get; set; }

    /// <summary>Every move becomes a line piece.</summary>
    public bool FixedChangeWithLine { get; set; }

    /// <summary>The colour converted first, if any.</summary>
    public PiecesType FirstSelectPiecesType { get; set; }

    /// <inheritdoc/>
    public override void initData() => waitCompleteChangeList.clear();

    /// <inheritdoc/>
    public override void update(float dTime) => waitCompleteChangeList.advance(dTime);

    /// <inheritdoc/>
    public override bool handleComplete() => level.RemainStep.Value <= 0 && waitCompleteChangeList.IsEmpty;

    /// <summary>Converts one move. When no piece is left to convert, all remaining moves lapse.</summary>
    public void clearingOneTimesStep()
    {
        if (level.RemainStep.Value <= 0)
            return;

        findCandidates();
        if (candidates.Count == 0)
        {
            level.RemainStep = new SafeInt(0);
            return;
        }

        level.RemainStep -= 1;
        PiecesEffectType effect = drawEffect();
        Pieces pieces = drawCandidate();
        pieces.changePiecesEffect(effect);
        MsgFactory.NewMsgStepToEffect(pieces).post();

        if (Cof_StepToEffectFlyTime < ShortestFlight)
            completeStepChange(pieces);
        else
            waitCompleteChangeList.add(pieces, Cof_StepToEffectFlyTime);
    }

    /// <summary>The move has flown to its piece: scores it, strips the piece's cover and queues it to fire.</summary>
    public void completeStepChange(Pieces selectPieces)
    {
        GameDirector director = GameDirector.getInstance();
        director.getCustomMarkControl()
            ?.tryCollectMarkWithFixedPieces(selectPieces, CustomMarkCollectTypeEnum.CustomMarkCollect_StepChange);
        director.getScoreControl().clearStepGetScore(selectPieces.Column, selectPieces.Row);

        MatchControl engine = director.getMatchControl();
        if (level._items[selectPieces.Column, selectPieces.Row].getTopOrderItem() is { } cover)
        {
            engine.itemIntoMatchStart(cover, new MatchInfoDef(MatchTypeEnum.MatchType_StepToEffect));
            if (cover.isMatchStateNone())
                return;
        }

        engine.piecesIntoAutoMatch(selectPieces);
    }

    private void findCandidates()
    {
        candidates.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (level.getPiecesWithPos(column, row) is { } pieces
                && pieces.isBaseColorTypePieces()
                && pieces.couldBeCombine()
                && !level._items[column, row].isHaveForbidPiecesNormalMatch(true)
                && !level.isUnderCurtain(column, row))
            {
                candidates.Add(pieces);
            }
        }
    }

    private PiecesEffectType drawEffect()
    {
        if (FixedChangeWithFish)
            return PiecesEffect_Fish;
        if (FixedChangeWithLine)
            return MatchDataPool.Random() % 100 < 50 ? PiecesEffect_Vertical : PiecesEffect_Horizontal;

        int total = 0;
        foreach (var (_, weight) in Cof_StepToEffectWeight)
            total += weight;

        int drawn = MatchDataPool.RandomInt(1, total);
        foreach (var (effect, weight) in Cof_StepToEffectWeight)
        {
            drawn -= weight;
            if (drawn <= 0)
                return (PiecesEffectType)effect;
        }

        return PiecesEffect_Vertical;
    }

    private Pieces drawCandidate()
    {
        int start = MatchDataPool.RandomInt(0, candidates.Count - 1);
        for (int i = 0; i < candidates.Count; i++)
        {
            Pieces pieces = candidates[(start + i) % candidates.Count];
            if (pieces.PiecesType == FirstSelectPiecesType)
                return pieces;
        }

        return candidates[start];
    }
}
