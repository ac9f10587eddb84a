/*
 * Turns a kind of element into a cell to hit, by one of two routes. findTargetPosWithElement sends
 * the kinds that lie on the chess board as pieces to a scan of the match zone, and the rest to
 * findRegisteredElement, which walks the level's registered elements. Both routes gather cells in
 * a reused list and return the first usable one in the order that RandomScan gives. Null means
 * that nothing of the kind can be hit now, and the callers then move on to their next kind,
 * mission or step.
 */
using Ostrel.Board;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Matching;

// Looking for a piece or an element of one kind that a hit would do something to.
public sealed partial class FishControl
{
    /// <summary>
    /// Refilled by each findRegisteredElement call, so its content means nothing between calls.
    /// </summary>
    private readonly List<BlockBase> elementInMatchZoneList = [];
    private readonly List<MyElement> obstaclesOnBoard = [];

    /// <summary>
    /// Narrows the level's obstacle kinds to those on record before the random scan, so that absent
    /// kinds take no place in it.
    /// </summary>
    private CoordinateInt? findTargetPosWithOtherFixedEle()
    {
        obstaclesOnBoard.Clear();
        foreach (var kind in level.findTargetFixedOtherElementList)
        {
            if (level.checkElementExistInRecord(kind))
                obstaclesOnBoard.Add(kind);
        }
        return findTargetPosWithAnyElement(obstaclesOnBoard);
    }

    /// <summary>
    /// Settles on the first kind that yields a cell, so the choice falls on a kind first and on a
    /// cell second: a kind with one cell competes on equal terms with a kind that has twenty.
    /// </summary>
    private CoordinateInt? findTargetPosWithAnyElement(IReadOnlyList<MyElement> kinds)
    {
        foreach (int i in RandomScan.over(kinds.Count))
        {
            if (findTargetPosWithElement(kinds[i]) is { } target)
                return target;
        }
        return null;
    }

    /// <summary>
    /// The kinds named here are matched by PiecesType on the board; any other kind, including one
    /// added later, falls to the registered elements. For Ele_ColorB the eggs are looked at only
    /// when no piece of that colour is free.
    /// </summary>
    private CoordinateInt? findTargetPosWithElement(MyElement eleType) => eleType switch
    {
        Ele_ColorA => findTargetPosWithPiecesType(PiecesType_A),
        // Eggs hatch pieces of this colour.
        Ele_ColorB => findTargetPosWithPiecesType(PiecesType_B) ?? findRegisteredElement(Ele_Egg),
        Ele_ColorC => findTargetPosWithPiecesType(PiecesType_C),
        Ele_ColorD => findTargetPosWithPiecesType(PiecesType_D),
        Ele_ColorE => findTargetPosWithPiecesType(PiecesType_E),
        Ele_ColorF => findTargetPosWithPiecesType(PiecesType_F),
        Ele_Liquorice => findTargetPosWithPiecesType(PiecesType_Liquorice),
        Ele_Waltnut => findTargetPosWithPiecesType(PiecesType_Walnut),
        Ele_Balloon => findTargetPosWithPiecesType(PiecesType_Balloon),
        Ele_Shell => findTargetPosWithPiecesType(PiecesType_Shell),
        Ele_Coin => findTargetPosWithPiecesType(PiecesType_Coin),
        Ele_JadeRock => findTargetPosWithPiecesType(PiecesType_JadeRock),
        _ => findRegisteredElement(eleType),
    };

    private CoordinateInt? findTargetPosWithPiecesType(PiecesType piecesType) =>
        pickFree(findFixedTypePiecesForFish(piecesType));

    private CoordinateInt? findTargetPosWithPiecesEffectType(PiecesEffectType effectType) =>
        pickFree(findFixedEffectPiecesForFish(effectType));

    /// <summary>
    /// Gift and dice pieces are left out even when their PiecesType matches. Dice are reached
    /// through findFixedEffectPiecesForFish instead.
    /// </summary>
    private List<CoordinateInt> findFixedTypePiecesForFish(PiecesType piecesType) =>
        listIdlePieces(piecesType, static (pieces, type) =>
            pieces.PiecesType == type && pieces.EffectType is not (PiecesEffect_Gift or PiecesEffect_Dice));

    private List<CoordinateInt> findFixedEffectPiecesForFish(PiecesEffectType effectType) =>
        listIdlePieces(effectType, static (pieces, effect) => pieces.EffectType == effect);

    /// <summary>
    /// Returns the shared candidates list itself, not a copy, so the caller must pick from it
    /// before anything else fills it. The kind is passed on as an argument so that the predicates
    /// can be static and capture nothing.
    /// </summary>
    private List<CoordinateInt> listIdlePieces<TKind>(TKind kind, Func<Pieces, TKind, bool> isOfKind)
    {
        candidates.Clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (level._chessBoard[column, row] is { MatchState: MatchState.MatchState_None } pieces
                && isOfKind(pieces, kind)
                && !pieces.isBeEffectMatchLocked())
            {
                candidates.Add(pieces.Cell);
            }
        }
        return candidates;
    }

    /// <summary>
    /// Gathers first and judges later: isWorthHitting and isFree run only until one candidate
    /// passes both.
    /// </summary>
    private CoordinateInt? findRegisteredElement(MyElement kind)
    {
        elementInMatchZoneList.Clear();
        foreach (var element in level.elementsOf<BlockBase>(kind))
            listElementCandidates(element);

        foreach (int i in RandomScan.over(elementInMatchZoneList.Count))
        {
            var candidate = elementInMatchZoneList[i];
            if (isWorthHitting(candidate) && isFree(candidate.Cell))
                return candidate.Cell;
        }
        return null;
    }

    private void listElementCandidates(BlockBase element)
    {
        // A bear is never a candidate itself. The ice on each cell it holds is listed instead, so
        // a cell whose ice is gone drops out, and reach is tested cell by cell.
        if (element is ItemBearBottomIce bear)
        {
            foreach (var cell in bear.holdPositionList)
            {
                if (level.isInReach(cell) && level.itemsAt(cell).getFixedTypeItem(Ele_Ice) is { } ice)
                    elementInMatchZoneList.Add(ice);
            }
            return;
        }

        if (!level.isInReach(element.Cell))
            return;

        if (element is not ItemMultiLink whole)
        {
            elementInMatchZoneList.Add(element);
            return;
        }
        // Each part is a candidate with its own cell, so when one part is marked or excluded
        // another can still be chosen.
        foreach (var part in whole.getAllObject())
        {
            if (isItemMultiLinkBeTargetEnable(part))
                elementInMatchZoneList.Add(part);
        }
    }

    /// <summary>
    /// Leaves out parts that have nothing left to take: level 0 for the levelled kinds, a
    /// PiecesType_None entry at the potion's own SortIndex, or no collect pieces left to create. An
    /// ice crusher must also be idle. Multi-cell kinds not named here pass.
    /// </summary>
    private static bool isItemMultiLinkBeTargetEnable(ItemMultiLink part) => part switch
    {
        ItemJellyCake or ItemFruitDish or ItemJellyBomb or ItemSafeBox or ItemBowling or ItemGopher
            or ItemPenguinHouse => part.ItemLevel > 0,
        ItemPotion potion => potion.getPotionTypeList()[potion.SortIndex] != PiecesType_None,
        ItemCollectionCreator creator => creator.getRemainCollectionCreateNum() > 0,
        ItemIceCrusher => part.ItemLevel > 0 && part.isMatchStateNone(),
        _ => true,
    };

    /// <summary>
    /// The arms are tried in order, so the special cases must stay above the ItemBase arm. A
    /// mushroom at level 1 is refused, while one at level 2 goes on to the general test. A bear in
    /// honey is judged by the honey on its cell, and missing honey counts as not worth a hit.
    /// </summary>
    private bool isWorthHitting(BlockBase candidate) => candidate switch
    {
        ItemEgg { FreezeRound: > 0 } or ItemMushroom { ItemLevel: < 2 } or ItemCatNest { ExistCat: false } => false,
        ItemBearInHoney => level.itemsAt(candidate.Cell).getFixedTypeItem(Ele_Honey)?.itemNeedEffectMatch() == true,
        ItemBase item => item.itemNeedEffectMatch(),
        _ => true,
    };
}
