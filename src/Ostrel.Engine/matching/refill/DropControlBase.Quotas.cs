// How many of each special kind the creators may still drop, and how they are spaced out.

using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.DropElementTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

public partial class DropControlBase
{
    /// <summary>
    /// Counted down like the other quotas, but set back to the full figure before each batch. What
    /// limits these drops is the turn's tally in chooseColourPieces.
    /// </summary>
    private const int UnlimitedQuota = 99999;
    /// <summary>
    /// Marks a gap that chargeQuota has cleared and getCreateElementInterval has yet to draw.
    /// </summary>
    private const int IntervalNotDrawn = -1;

    private readonly Dictionary<DropElementTypeEnum, int> remainDropCreateElementNum = [];
    private readonly List<DropElementTypeEnum> existDropInfoElementList = [];

    private void listKindsWithQuota()
    {
        remainDropCreateElementNum.Clear();
        existDropInfoElementList.Clear();
        if (_level.CollectMinNum > 0)
            existDropInfoElementList.Add(DropElementType_Collect);
        if (_level.ChameleonNum > 0)
            existDropInfoElementList.Add(DropElementType_ChameleonPieces);
        foreach (var rule in _level.elementDropControlInfoMap)
            existDropInfoElementList.Add(rule.Key);
    }

    /// <summary>
    /// Run before each batch of new pieces. It overwrites what the last batch left, and chargeQuota
    /// counts down from there within the batch.
    /// </summary>
    public void updateRemainDropNum()
    {
        foreach (var kind in existDropInfoElementList)
            remainDropCreateElementNum[kind] = quotaOf(kind);
    }

    /// <summary>
    /// Collect and chameleon quotas are debts kept by the level, while liquorice, walnut, ice box
    /// and coin make up a shortfall on the board. Of the two liquorice arms, the one with the
    /// condition must come first.
    /// </summary>
    private int quotaOf(DropElementTypeEnum kind) => kind switch
    {
        DropElementType_Collect => hasCollectProducer() ? 0 : _level.NeedCreateCollectNum,
        DropElementType_Liquorice when ClearedLiquoricePausesDrops && _level.HavePiecesObstacleMatched => 0,
        DropElementType_Liquorice => calculateRemainDropNum(kind, MyElement.Ele_Liquorice),
        DropElementType_ChameleonPieces => _level.NeedCreateChameleonNum,
        DropElementType_Walnut => calculateRemainDropNum(kind, MyElement.Ele_Waltnut),
        DropElementType_IceBox => calculateRemainDropNum(kind, MyElement.Ele_IceBox),
        DropElementType_Coin => calculateRemainDropNum(kind, MyElement.Ele_Coin),
        DropElementType_Booster => GameDirector.getInstance().checkAllMissionComplete() ? 0 : UnlimitedQuota,
        _ => 0,
    };

    private bool hasCollectProducer() =>
        _level.checkElementExistInRecord(MyElement.Ele_CollectionCreator)
        || _level.checkElementExistInRecord(MyElement.Ele_PenguinHouse);

    /// <summary>How far the match zone is below the kind's minimum.</summary>
    public int calculateRemainDropNum(DropElementTypeEnum kind, MyElement element) =>
        Math.Max(0, (ruleOf(kind)?.minNumOnChessboard ?? 0) - _level.getElementCountInMatchZone(element));

    public int getRemainDropNum(DropElementTypeEnum kind) =>
        remainDropCreateElementNum.TryGetValue(kind, out int remain) ? remain : 0;

    /// <summary>
    /// A creator that drops only one kind can do so with no quota left, so the count stops at 0. A
    /// kind without an entry is skipped too, as the decrement would throw.
    /// </summary>
    public void decreaseRemainDropNum(DropElementTypeEnum kind)
    {
        if (getRemainDropNum(kind) > 0)
            remainDropCreateElementNum[kind]--;
    }

    /// <summary>Whether the creator drops the kind now, and at which level. May draw random numbers.</summary>
    public bool checkCreateElement(ItemPiecesCreate creator, DropElementTypeEnum kind, out int createLevel)
    {
        createLevel = 0;
        // A creator of this kind only skips quota, cap and gap, but still needs a level above 0.
        // The level is drawn last, so a kind that is not due uses up no random number for it.
        return (creator.checkDropElementOnly(kind) || isDue(creator, kind))
            && getCreateElementLevel(positionCodeOf(creator), kind, out createLevel);
    }

    /// <summary>
    /// The gap is tested last because asking for it may draw a random number. With a total of 10 at
    /// the last drop and a gap of 3, the kind is due once the total reads 13.
    /// </summary>
    private bool isDue(ItemPiecesCreate creator, DropElementTypeEnum kind) =>
        isWanted(creator, kind)
        && !isDropElementHadToMax(creator, kind)
        && creator.getTotalDropCount() - creator.getTotalDropWhenLastDrop(kind)
            >= getCreateElementInterval(creator, kind);

    private bool isWanted(ItemPiecesCreate creator, DropElementTypeEnum kind) =>
        getRemainDropNum(kind) > 0 && creator.checkDropAvailable(kind);

    /// <summary>
    /// A level of 0 means no drop, which is also the result without exit settings. For boosters,
    /// chooseColourPieces reads the level as an effect.
    /// </summary>
    public bool getCreateElementLevel(int positionCode, DropElementTypeEnum kind, out int createLevel)
    {
        createLevel = exitDataOf(positionCode, kind) is { } exit
            ? _level.randomGetLevelWithConfig(exit.levelProbability)
            : 0;
        return createLevel > 0;
    }

    /// <summary>Only a creator's own settings can cap a kind; the default settings never do.</summary>
    public bool isDropElementHadToMax(ItemPiecesCreate creator, DropElementTypeEnum kind) =>
        ruleOf(kind) is { } rule
        && rule.fixedExitData.TryGetValue(positionCodeOf(creator), out var exit)
        && exit.maxCreateNum > 0
        && creator.getSumElementDrop(kind) >= exit.maxCreateNum;

    /// <summary>The creations between two drops of the kind, drawn when first needed after each drop.</summary>
    public int getCreateElementInterval(ItemPiecesCreate creator, DropElementTypeEnum kind)
    {
        int interval = creator.getIntervalWithElementDrop(kind);
        // The gap is stored with the creator, so it is not drawn afresh for each piece. Without
        // exit settings the mark itself is returned and can pass the test in isDue, but
        // getCreateElementLevel then refuses the drop.
        if (interval == IntervalNotDrawn && exitDataOf(positionCodeOf(creator), kind) is { } exit)
        {
            interval = MatchDataPool.RandomInt(exit.minCreateGap, exit.maxCreateGap);
            creator.setIntervalWithElementDrop(kind, interval);
        }

        return interval;
    }

    /// <summary>
    /// createPiecesAt raises the creator's count first, so the total noted here is meant to include
    /// the piece just made.
    /// </summary>
    private void chargeQuota(ItemPiecesCreate creator, DropElementTypeEnum kind, Pieces pieces)
    {
        decreaseRemainDropNum(kind);
        creator.increaseSumElementDrop(kind);
        creator.setIntervalWithElementDrop(kind, IntervalNotDrawn);
        creator.setTotalDropWhenLastDrop(kind, creator.getTotalDropCount());

        if (kind == DropElementType_ChameleonPieces)
        {
            _level.NeedCreateChameleonNum--;
        }
        else if (kind == DropElementType_Collect)
        {
            // The debt is paid even if a colour piece was made instead, but only a collection
            // piece adds to its mission's count, which starts from 0.
            _level.NeedCreateCollectNum--;
            if (pieces.isCollectionTypePieces())
            {
                var mission = _level.getCollectMissionTypeOfPiecesType(pieces.PiecesType);
                _level.collectCurrentList[mission] = _level.collectCurrentList.GetValueOrDefault(mission) + 1;
            }
        }
    }

    private ElementDropControlData? ruleOf(DropElementTypeEnum kind) =>
        _level.elementDropControlInfoMap.TryGetValue(kind, out var rule) ? rule : null;

    private ElementDropExitData? exitDataOf(int positionCode, DropElementTypeEnum kind)
    {
        if (ruleOf(kind) is not { } rule)
            return null;
        // A creator's own settings replace the defaults as a whole; the two are not merged.
        return rule.fixedExitData.TryGetValue(positionCode, out var exit) ? exit : rule.defaultExitData;
    }

    private int positionCodeOf(ItemPiecesCreate creator) => _level.getEncodeColumnRow(creator.Column, creator.Row);
}
