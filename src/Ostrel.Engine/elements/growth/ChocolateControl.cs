using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Black and white chocolate each swallow a neighbouring piece when a move leaves them alone.</summary>
public sealed class ChocolateControl : SpreadingControl
{
    private const int YoungWhiteLevel = 1;
    private const int RipeWhiteLevel = 2;

    private readonly SpreadUnlessHit black;
    private readonly SpreadUnlessHit white;
    private readonly List<CoordinateInt> currentPosList = [];
    private readonly List<ItemWhiteChoc> levelOneChocList = [];
    private readonly List<Pieces> plainCandidates = [];
    private readonly List<Pieces> specialCandidates = [];

    /// <summary>The rule of the pool's dark and white chocolate and chocolate machines.</summary>
    public ChocolateControl(MatchDataPool level) : base(level)
    {
        black = addSpread(
            () => level.HadChocolateMatched || level.CreateChocolateNum > 0,
            () => (level.HadChocolateMatched, level.CreateChocolateNum) = (false, 0),
            tryBlackChocolateDiffusion);
        white = addSpread(
            () => level.HadWhiteChocMatched || level.CreateWhiteChocNum > 0,
            () => (level.HadWhiteChocMatched, level.CreateWhiteChocNum) = (false, 0),
            tryWhiteChocolateDiffusion);
    }

    /// <summary>Has black chocolate spread in the next update, unless one was just hit or created.</summary>
    public void checkBlackChocolateNeedDiffusion() => black.armUnlessHit();

    /// <summary>Has white chocolate grow and spread in the next update, unless one was just hit or created.</summary>
    public void checkWhiteChocolateNeedDiffusion() => white.armUnlessHit();

    /// <summary>One black chocolate or machine swallows a neighbouring piece; false when none can.</summary>
    public bool tryBlackChocolateDiffusion()
    {
        currentPosList.Clear();
        addCellsInReach(MyElement.Ele_Chocolate, currentPosList);
        addCellsInReach(MyElement.Ele_ChocMachine, currentPosList);
        return trySpread(MyElement.Ele_Chocolate, currentPosList);
    }

    /// <summary>One young white chocolate ripens, then a ripe one spreads; false when neither happened.</summary>
    public bool tryWhiteChocolateDiffusion()
    {
        var whites = level.elementsOf<ItemWhiteChoc>(MyElement.Ele_WhiteChoc);

        levelOneChocList.Clear();
        foreach (var choc in whites)
        {
            if (choc is { ItemLevel: YoungWhiteLevel, IsGrowing: false } && level.isInReach(choc.Cell))
                levelOneChocList.Add(choc);
        }

        bool grew = tryLevelOneWhiteChocGrow(levelOneChocList);

        currentPosList.Clear();
        foreach (var choc in whites)
        {
            if (choc.ItemLevel == RipeWhiteLevel && level.isInReach(choc.Cell))
                currentPosList.Add(choc.Cell);
        }

        return tryLevelTwoWhiteChocDiffusion(currentPosList) || grew;
    }

    /// <summary>Draws one of the list and, if it is at level 1, raises it to level 2.</summary>
    public bool tryLevelOneWhiteChocGrow(List<ItemWhiteChoc> chocList)
    {
        if (chocList.Count == 0)
            return false;

        var choc = drawOne(chocList);
        if (choc.ItemLevel != YoungWhiteLevel)
            return false;

        choc.ItemLevel = RipeWhiteLevel;
        growth.hold(choc, Cof_Time_ChocolateGrow);
        MsgFactory.NewMsgChocolateGrow(choc).post();
        return true;
    }

    /// <summary>Spreads white chocolate onto one piece next to the given cells.</summary>
    public bool tryLevelTwoWhiteChocDiffusion(List<CoordinateInt> posList) =>
        trySpread(MyElement.Ele_WhiteChoc, posList);

    /// <summary>Whether the cell holds a resting, uncovered colour or special piece for chocolate to take.</summary>
    public bool chocolateCouldCoverAtColumnRow(int column, int row)
    {
        var cell = new CoordinateInt(column, row);
        return level.openPieceAt(cell) is { EffectType: not PiecesEffectType.PiecesEffect_Dice } piece
            && piece.isDropStateNone()
            && (piece.isBaseColorTypePieces() || piece.couldSwapMatchDirectly())
            && !level.isMarkedTarget(cell);
    }

    private bool trySpread(MyElement kind, List<CoordinateInt> sources)
    {
        if (drawVictim(sources) is not { } victim)
            return false;

        var director = GameDirector.getInstance();
        var chocolate = level.placeElement(victim.Cell, kind);
        growth.hold(chocolate, Cof_Time_ChocolateSpread);
        if (level.NeedRemoveAllChocolate)
            director.addMissionTargetNum(MissionTypeEnum.Mission_Chocolate, 1);

        var from = sourceNextTo(victim.Cell, sources);
        var source = from?.getFixedTypeItem(kind) ?? from?.getFixedTypeItem(MyElement.Ele_ChocMachine);
        director.getCustomMarkControl()?.tryCollectMarkWithFixedPieces(
            victim, CustomMarkCollectTypeEnum.CustomMarkCollect_ChocoalteSwallow);
        MsgFactory.NewMsgChocolateSpread(source, victim, chocolate).post();
        level.deletePieces(victim);
        return true;
    }

    // The player's special pieces are spared for as long as there is anything else to eat.
    private Pieces? drawVictim(List<CoordinateInt> sources)
    {
        plainCandidates.Clear();
        specialCandidates.Clear();
        foreach (var cell in cellsAround(sources))
        {
            if (chocolateCouldCoverAtColumnRow(cell.column, cell.row) && level.pieceAt(cell) is { } piece)
                (piece.couldSwapMatchDirectly() ? specialCandidates : plainCandidates).Add(piece);
        }

        var candidates = plainCandidates.Count > 0 ? plainCandidates : specialCandidates;
        return candidates.Count > 0 ? drawOne(candidates) : null;
    }
}
