using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.ItemTypeEnum;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Matching;

// A hit on a cell, which finds the layer that takes it, and a hit on an item.
public sealed partial class MatchControl
{
    private const int AllLevels = 999;

    /// <summary>An effect hits a cell: its top item, else its blocker, else its piece, else its floor.</summary>
    /// <returns>The element that stood in the way, whether or not it took the hit.</returns>
    public BlockBase? fixedPosHappenEffectMatch(MatchInfoDef matchInfo, int column, int row, bool ignoreDrop)
    {
        if (!level.isInReach(new CoordinateInt(column, row)))
            return null;

        setCBMatchTag(column, row, CBMatchTagEnum.CBMatchTag_HadEffectMatch);
        handleEffectMatchCreateJam(column, row, matchInfo, false);

        var stack = level._items[column, row];
        var item = stack.topOrderItem ?? stack.piecesOrderItem;
        if (item is null && level._chessBoard[column, row] is { } pieces && catchesEffect(pieces, ignoreDrop))
        {
            if (pieces.couldMatchByEffect())
                tryMakePiecesMatch(pieces, matchInfo);
            return pieces;
        }

        item ??= stack.bottomOrderItem;
        if (item is not null && item.itemNeedEffectMatch())
            itemIntoMatchStart(item, matchInfo);
        return item;
    }

    /// <summary>Hits the fly of a cell, if it has one, and returns it.</summary>
    public ItemFly? tryMatchFlyAtColumnRow(int column, int row, MatchInfoDef matchInfo)
    {
        if (level._items[column, row].getFixedTypeItem(Ele_Fly) is not ItemFly fly)
            return null;

        itemIntoMatchStart(fly, matchInfo);
        return fly;
    }

    /// <summary>Hits an item. Its own rule decides whether it takes the hit, and what that does to it.</summary>
    public void itemIntoMatchStart(ItemBase item, MatchInfoDef matchInfo)
    {
        if (!isOpenToHit(item, matchInfo) || item.ItemLevel <= 0 || item.isBeMatchLocked())
            return;

        int levelBefore = item.ItemLevel;
        if (!item.itemMatchDecreaseLevel(takesAllLevels(item, matchInfo) ? AllLevels : 1, matchInfo))
            return;

        int removed = levelBefore - item.ItemLevel;
        var element = reportedElementOf(item);

        // The crusher's own control scores and reports its ice, cell by cell.
        if (element.ElementType == Ele_IceCrusher)
            return;

        if (element is ItemCatNest { ExistCat: true } nest)
            scareCat(nest);

        creditItemHit(element, matchInfo, removed);
        MsgFactory.NewMsgItemMatch(element, matchInfo.matchType).post();

        if (element is { ItemLevel: 0, MatchState: MatchState.MatchState_Matching })
            level.removeElementRecord(element);

        noteItemHit(element);
    }

    /// <summary>A coloured or special piece that is already spent lets an effect through to the floor.</summary>
    private static bool catchesEffect(Pieces pieces, bool ignoreDrop)
    {
        bool spent = (pieces.MatchState != MatchState.MatchState_None || pieces.BeInCombining)
            && (pieces.isCouldNormalMatchType() || pieces.couldSwapMatchDirectly());
        return !spent && (ignoreDrop || pieces.isDropStateNone());
    }

    private static bool takesAllLevels(ItemBase item, MatchInfoDef matchInfo) =>
        matchInfo.matchType is MatchType_StepToEffect or MatchType_Drill
        || (matchInfo.matchWay == MatchWayEnum.MatchWay_Auto && item.OrderType == OrderTypeEnum.OrderType_Top);

    /// <summary>A large element answers through its master cell, but for cakes and drills.</summary>
    private static ItemBase reportedElementOf(ItemBase item) =>
        item is ItemMultiLink { RealityObject: { } master, ElementType: not (Ele_JellyCake or Ele_Drill) }
            ? master
            : item;

    private void scareCat(ItemCatNest nest)
    {
        nest.ExistCat = false;
        level._items[nest.Column, nest.Row].getCatAtLarge()?.intoHide();
    }

    private static void creditItemHit(ItemBase element, MatchInfoDef matchInfo, int removed)
    {
        // The hit that only opens a bowling box's door earns nothing.
        if (removed <= 0 && element.ElementType == Ele_Bowling)
            return;

        var director = GameDirector.getInstance();

        // Ice under a chain is part of the chain's own score.
        if (element.ItemType != ItemType_IceCake || matchInfo.matchType != MatchType_Normal)
            director.getScoreControl().itemMatchGetScore(matchInfo, element, element.Column, element.Row, removed);

        director.getMissionControl().completeItemMatchMission(element, element.Column, element.Row, removed);
    }

    /// <summary>What spreads holds still in a turn that hit it, and a magic stone strikes back.</summary>
    private void noteItemHit(ItemBase element)
    {
        switch (element.ItemType)
        {
            case ItemType_Chocolate:
                level.HadChocolateMatched = true;
                break;
            case ItemType_WhiteChoc:
                level.HadWhiteChocMatched = true;
                break;
            case ItemType_Marshmallow_Lump or ItemType_Marshmallow_Net:
                level.HadMarshmallowMatched = true;
                break;
            case ItemType_MagicStone:
                checkMagicStoneShowMagic((ItemMagicStone)element);
                break;
        }
    }
}
