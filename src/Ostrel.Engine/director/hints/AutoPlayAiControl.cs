using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Director;

/// <summary>The automatic player: it looks one move ahead, takes the best, and draws no random number.</summary>
public sealed class AutoPlayAiControl(MatchDataPool level, MissionControl missonControl)
{
    /// <summary>
    /// The worth of each piece or cell of ice that a chain takes towards an unfinished mission. This and the other
    /// worths are process-wide, and a host may tune them.
    /// </summary>
    public static int Score_CompleteMission = 5;

    /// <summary>The worth of swapping two colour bombs.</summary>
    public static int Score_ColorWithColor = 1000;

    /// <summary>The worth of swapping a colour bomb with another special piece.</summary>
    public static int Score_ColorWithOtherEffect = 900;

    /// <summary>The worth of swapping a fish with another special piece, a colour bomb aside.</summary>
    public static int Score_FishWithOtherEffect = 20;

    /// <summary>The worth of swapping a bomb with a line piece.</summary>
    public static int Score_BombWithLine_Score = 10;

    /// <summary>The worth of a chain that makes a colour bomb.</summary>
    public static int Score_CombineCreateColor = 100;

    /// <summary>The worth of a chain that makes a bomb.</summary>
    public static int Score_CombineCreateBomb = 1;

    /// <summary>The worth of a chain that makes a line piece or a fish.</summary>
    public static int Score_CombineCreateOther = 1;

    /// <summary>The worth of tapping a fish.</summary>
    public static int Score_DoubleClickFish = 3;

    /// <summary>The worth of tapping a bomb.</summary>
    public static int Score_DoubleClickBomb = 2;

    /// <summary>The worth of tapping a line piece.</summary>
    public static int Score_DoubleClickLine = 2;

    private readonly List<MatchChain> trialChains = [];

    /// <summary>The move to play, or null when there is none.</summary>
    public OperateInfoStr? getCommendOperate() => getMostValueMatchSwap() switch
    {
        { PiecesA: { } from, PiecesB: { } to } => new OperateInfoStr(false, from.Column, from.Row, to.Column, to.Row),
        { PiecesA: { } tapped } => new OperateInfoStr(true, tapped.Column, tapped.Row, 0, 0),
        _ => null,
    };

    /// <summary>The possible swap worth most, the earliest among equals; null when none can be played now.</summary>
    public MatchSwap? getMostValueMatchSwap()
    {
        var best = new OperateEstimate();
        foreach (var swap in GameDirector.getInstance().getMatchControl().possibleSwaps)
        {
            if (!swap.isStillOnBoard(level))
                continue;

            int score = estimateWithFixedOperate(swap);
            if (best.matchSwap == null || score > best.score)
                (best.matchSwap, best.score) = (swap, score);
        }

        return best.matchSwap;
    }

    /// <summary>
    /// What a possible move is worth: a swap of two special pieces, a tap, or a swap that makes chains.
    /// </summary>
    public int estimateWithFixedOperate(MatchSwap swap) =>
        swap.isBothEffectPiecesSwapMatch() ? estimateSwapEffectWithEffect(swap)
        : swap.isDoubleClickEffect() ? estimateDoubleClickEffect(swap)
        : estimateSwapMatchChain(swap);

    /// <summary>What swapping two special pieces, or a colour bomb and a piece, is worth.</summary>
    public int estimateSwapEffectWithEffect(MatchSwap swap)
    {
        if (swap.isColorEffectWithColorEffect())
            return Score_ColorWithColor;
        if (holds(swap, PiecesEffect_Color))
            return Score_ColorWithOtherEffect;
        if (holds(swap, PiecesEffect_Fish))
            return Score_FishWithOtherEffect;

        bool line = holds(swap, PiecesEffect_Vertical) || holds(swap, PiecesEffect_Horizontal);
        return line && holds(swap, PiecesEffect_Bomb) ? Score_BombWithLine_Score : 0;
    }

    /// <summary>What tapping a special piece is worth.</summary>
    public int estimateDoubleClickEffect(MatchSwap swap) => (swap.PiecesA ?? swap.PiecesB)?.EffectType switch
    {
        PiecesEffect_Fish => Score_DoubleClickFish,
        PiecesEffect_Bomb => Score_DoubleClickBomb,
        PiecesEffect_Vertical or PiecesEffect_Horizontal => Score_DoubleClickLine,
        _ => 0,
    };

    /// <summary>What a swap's chains are worth: the special pieces they make and the missions they serve.</summary>
    public int estimateSwapMatchChain(MatchSwap swap)
    {
        var tips = GameDirector.getInstance().getSwapTipsControl();
        tips.tryGetMatchChainWithSwap(swap, trialChains);
        int score = estimateMatchChainCreateEffect(trialChains)
            + estimateMatchChainCompleteMission(trialChains)
            + estimateMatchChainClearObstacle(trialChains);
        tips.recycle(trialChains);
        return score;
    }

    /// <summary>What the special pieces the chains make are worth.</summary>
    public int estimateMatchChainCreateEffect(List<MatchChain> chains)
    {
        int score = 0;
        foreach (var chain in chains)
        {
            score += chain.CreateEffectType switch
            {
                PiecesEffect_Color => Score_CombineCreateColor,
                PiecesEffect_Bomb => Score_CombineCreateBomb,
                PiecesEffect_Fish or PiecesEffect_Vertical or PiecesEffect_Horizontal => Score_CombineCreateOther,
                _ => 0,
            };
        }

        return score;
    }

    /// <summary>What the chains are worth to the missions, added up.</summary>
    public int estimateMatchChainCompleteMission(List<MatchChain> chains)
    {
        int score = 0;
        foreach (var chain in chains)
            score += estimateMatchChainCompleteMission(chain);
        return score;
    }

    /// <summary>What a chain is worth to the missions: its colour, the ice under it and the bears below.</summary>
    public int estimateMatchChainCompleteMission(MatchChain chain) =>
        estimateMatchChainCompleteFixedMission_Pieces(chain)
        + estimateMatchCompleteFixedMission_Ice(chain.getPiecesPosList())
        + estimateMatchCompleteFixedMission_BearBottomIce(chain.getPiecesPosList());

    /// <summary>What a chain's pieces are worth to their colour's mission, up to what it still needs.</summary>
    public int estimateMatchChainCompleteFixedMission_Pieces(MatchChain chain)
    {
        var pieces = chain.getPiecesList();
        int need = getFixedMissionNeedCount(missonControl.getMissionTypeWithPiecesType(pieces[0].PiecesType));
        return Math.Min(pieces.Count, need) * Score_CompleteMission;
    }

    /// <summary>What the uncovered ice under the cells is worth to the ice mission, while it needs any.</summary>
    public int estimateMatchCompleteFixedMission_Ice(List<CoordinateInt> cells) =>
        estimateBrokenIce(MissionTypeEnum.Mission_Ice, cells);

    /// <summary>A bear is freed by breaking the ice over it, and any ice may hide one.</summary>
    public int estimateMatchCompleteFixedMission_BearBottomIce(List<CoordinateInt> cells) =>
        estimateBrokenIce(MissionTypeEnum.Mission_BearBottomIce, cells);

    /// <summary>The automatic player sets no value on clearing obstacles.</summary>
    public int estimateMatchChainClearObstacle(MatchChain chain) => 0;

    /// <inheritdoc cref="estimateMatchChainClearObstacle(MatchChain)"/>
    public int estimateMatchChainClearObstacle(List<MatchChain> chains) => 0;

    /// <summary>What is left of a mission; 0 once it is met, or when the level does not have it.</summary>
    public int getFixedMissionNeedCount(MissionTypeEnum mission) => level.stillNeeded(mission);

    private int estimateBrokenIce(MissionTypeEnum mission, List<CoordinateInt> cells)
    {
        if (getFixedMissionNeedCount(mission) == 0)
            return 0;

        int score = 0;
        foreach (var (column, row) in cells)
        {
            var items = level._items[column, row];
            if (!items.isHaveTopOrderItem() && items.isHaveFixedItem(MyElement.Ele_Ice))
                score += Score_CompleteMission;
        }

        return score;
    }

    private static bool holds(MatchSwap swap, PiecesEffectType effect) =>
        swap.PiecesA?.EffectType == effect || swap.PiecesB?.EffectType == effect;
}
