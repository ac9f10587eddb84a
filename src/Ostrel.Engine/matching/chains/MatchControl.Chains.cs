using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Matching.ChainType;

namespace Ostrel.Matching;

// Matching the chains of a frame, and the special pieces they leave behind.
public sealed partial class MatchControl
{
    /// <summary>
    /// Where special pieces keep a colour and fire in chains, a line or colour bomb that a chain sets off on a long row
    /// or column brings in so many new pieces that, with few colours, their chains make more than one new special piece,
    /// and the turn feeds itself for ever. Once a turn's chains have made this many, they make no more, so that what is
    /// left only dwindles.
    /// </summary>
    private const int MostChainSpecialsPerTurn = 200;

    private readonly List<CreateRoundMatch> chainHitSources = [];
    private readonly List<ItemBase> chainHitItems = [];

    // What the turn's tally counts the special pieces that chains make by.
    private readonly object chainSpecials = new();

    // A finale has a limit of its own, on what it sets off.
    private bool TurnMakesNoMore =>
        !intoFinalMatching && level.turnTally.hasReached(chainSpecials, MostChainSpecialsPerTurn);

    /// <summary>Matches every chain that is ready, and tells the host.</summary>
    public void handleNormalMatches()
    {
        var chains = checkEnableMatchChain(enableMatchChainList);
        if (chains.Count == 0)
            return;

        processMatchChains(chains);
        processBalloonBombInMatchChains(chains);
        MsgFactory.NewMsgNormalMatchChain(chains).post();

        foreach (var chain in chains)
            chain.clearPiecesStatus();
        chains.Clear();
    }

    /// <summary>Marks a swapped piece: a special piece made by the next chain check prefers its cell.</summary>
    public void setPiecesCombieFirst(Pieces? pieces)
    {
        if (pieces is null)
            return;

        pieces.CombineFirst = true;
        combieFirstPiecesRecord.Add(pieces.ObjUUID);
    }

    /// <summary>
    /// Lets the swapped pieces that are still idle forget that they were preferred for a special piece.
    /// </summary>
    public void resetCombieFirst()
    {
        // A piece that is matching never becomes idle again, so its entry can go with the others.
        foreach (ulong id in combieFirstPiecesRecord)
        {
            if (level.getPiecesWithID(id) is { MatchState: MatchState.MatchState_None } pieces)
                pieces.CombineFirst = false;
        }

        combieFirstPiecesRecord.Clear();
    }

    private void processMatchChains(List<MatchChain> chains)
    {
        if (matchBonus > 0)
            isFirstNormalMatch = false;

        foreach (var chain in chains)
            processMatchChain(chain);
    }

    private void processMatchChain(MatchChain chain)
    {
        var director = GameDirector.getInstance();
        spreadJamOverChain(chain);

        var effect = FinaleMakesNoMore || TurnMakesNoMore ? PiecesEffect_None : effectMadeBy(chain);
        var chosen = effect == PiecesEffect_None ? null : findCombieTargetPieces(chain);
        chosen?.piecesIntoCombining();
        chain.CombineEffectPieces = chosen;
        chain.MatchBouns = ++matchBonus;

        hitChainPieces(chain);

        director.getMissionControl().completeNormalPiecesCollectMissionWithChain(chain);
        director.completeMatchCollectPiecesWithChain(chain);
        director.getCustomMarkControl()?.tryCollectMarkWithChainMatch(chain);

        if (chosen is not null)
            makeSpecialPiece(chosen, effect);

        director.getScoreControl().normalMatchGetScore(matchBonus, chain, chainHitItems);
        eliminateChainRoundControl.handleChainRoundEliminate(chainHitSources);
    }

    private void spreadJamOverChain(MatchChain chain)
    {
        var cells = ObjectCache.NewCoordinateIntList();
        foreach (var pieces in chain.getPiecesList())
            cells.Add(pieces.Cell);
        handleNormalMatchCreateJam(cells);
        cells.Clear();
    }

    private void hitChainPieces(MatchChain chain)
    {
        chainHitSources.Clear();
        chainHitItems.Clear();
        foreach (var pieces in chain.getPiecesList())
        {
            // Said outright, since without the combine process nothing else would keep the chosen piece alive.
            bool spared = pieces == chain.CombineEffectPieces;
            var item = hitPiecesAndItems(pieces, new MatchInfoDef(MatchTypeEnum.MatchType_Normal), spared);

            if (item?.OrderType == OrderTypeEnum.OrderType_Top)
                pieces.ChainMatchBeResist = true;
            else
                chainHitSources.Add(new CreateRoundMatch(pieces.Cell, pieces.PiecesType));

            if (item is not null)
                chainHitItems.Add(item);
        }
    }

    private static PiecesEffectType effectMadeBy(MatchChain chain) =>
        (chain.ChainType, chain.getPiecesList().Count) switch
        {
            (ChainType_Horizontal or ChainType_Vertical, >= ShortestColorBombRun) => PiecesEffect_Color,
            (ChainType_Horizontal, ShortestSpecialRun) => PiecesEffect_Vertical,
            (ChainType_Vertical, ShortestSpecialRun) => PiecesEffect_Horizontal,
            (ChainType_Square, _) => PiecesEffect_Fish,
            (ChainType_T, _) => PiecesEffect_Bomb,
            (ChainType_TLine, _) => PiecesEffect_Color,
            _ => PiecesEffect_None,
        };

    /// <summary>The swapped piece, else one that just landed, else the crossing or the corner, else any.</summary>
    private static Pieces? findCombieTargetPieces(MatchChain chain)
    {
        var all = chain.getPiecesList();
        var moved = all.Find(static pieces => pieces.CombineFirst && pieces.couldBeCombine())
            ?? all.Find(static pieces => pieces.MovedOverJust && pieces.couldBeCombine());
        if (moved is not null)
            return moved;

        bool crosses = chain.ChainType is ChainType_T or ChainType_TLine;
        var anchor = crosses && chain.getSamePiecesCombineOther() is [var crossing]
            ? crossing
            : chain.getFarLeftBottomPieces();
        if (anchor is not null && anchor.couldBeCombine())
            return anchor;

        int index = RandomScan.firstIndex(all, static pieces => pieces.couldBeCombine());
        return index < 0 ? null : all[index];
    }

    private void makeSpecialPiece(Pieces pieces, PiecesEffectType effect)
    {
        pieces.changePiecesEffect(effect);
        level.turnTally.count(chainSpecials);
        increaseCombineStatistic(effect, 1);
        if (intoFinalMatching)
            piecesIntoAutoMatch(pieces);
    }

    private static void increaseCombineStatistic(PiecesEffectType effect, int number)
    {
        var statistic = effect switch
        {
            PiecesEffect_Fish => StatisticTypeEnum.Statistic_CombieFish,
            PiecesEffect_Vertical or PiecesEffect_Horizontal => StatisticTypeEnum.Statistic_CombieLine,
            PiecesEffect_Bomb => StatisticTypeEnum.Statistic_CombieWrap,
            PiecesEffect_Color => StatisticTypeEnum.Statistic_CombieColor,
            _ => StatisticTypeEnum.Statistic_None,
        };
        GameDirector.getInstance().getMissionControl().increaseFixedTypeStatistic(statistic, number);
    }

    private void processBalloonBombInMatchChains(List<MatchChain> chains)
    {
        foreach (var chain in chains)
        {
            if (chain.ChainPiecesType == PiecesType.PiecesType_Balloon && chain.getTargetBalloonPieces() is { } balloon)
                createBalloonBombMatch(balloon, Cof_BalloonCombineToStartTime);
        }
    }
}
