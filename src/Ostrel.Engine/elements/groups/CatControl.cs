/*
 * Moves hidden cats to their next nest once their hiding time is over. A neighbouring nest without
 * a cat at large comes first, then the nest in the cat's own cell; with neither, the cat is
 * rescued. A nest where a cat appears is locked against matching until a timed release, and
 * handleComplete waits for both hidden cats and these locks.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A cat scared out of its nest turns up in another, and is caught when it has none left to go to.</summary>
public sealed class CatControl(MatchDataPool level) : BaseControl
{
    private readonly List<ItemCatNest> searchCatNestList = [];
    private readonly TimedReleases<ItemCatNest> appearCatInCatNestList = new(nest => nest.decreaseBeMatchLock());

    /// <inheritdoc/>
    public override void initData() => appearCatInCatNestList.clear();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        // Old locks are advanced before new ones are added, so a nest locked in this update keeps
        // its full time.
        handleCatAppearComplete(dTime);
        handleCatAppearAgain(dTime);
    }

    /// <inheritdoc/>
    public override bool handleComplete()
    {
        foreach (var cat in level.elementsOf<ItemCat>(MyElement.Ele_Cat))
        {
            if (cat.getIsHide())
                return false;
        }

        return appearCatInCatNestList.IsEmpty;
    }

    private void handleCatAppearComplete(float dTime) => appearCatInCatNestList.advance(dTime);

    private void handleCatAppearAgain(float dTime)
    {
        var cats = level.elementsOf<ItemCat>(MyElement.Ele_Cat);
        // An index loop, because a rescue is expected to shorten this list; stepping back then
        // lands on the cat that follows.
        for (int i = 0; i < cats.Count; i++)
        {
            var cat = cats[i];
            if (!cat.getIsHide())
                continue;

            if (cat.getHideRemainTime() > 0)
                cat.decreaseHideRemainTime(dTime);
            else if (level.isInReach(cat.Cell) && !seekNest(cat))
                level.rescue(cats[i--]);
        }
    }

    /// <summary>Shows the cat in a nest, or leaves it waiting for a busy one; false when it has none.</summary>
    private bool seekNest(ItemCat cat)
    {
        // Busy nests are counted too: if a neighbouring nest is recovering, the cat waits for it
        // and is not rescued, even when tryJumpNextDoor finds no place in this update.
        getEmptyCatNestRoundFixedCat(cat);
        if (searchCatNestList.Count > 0)
        {
            tryJumpNextDoor(cat);
            return true;
        }

        if (standingNestAt(cat.Cell) is not { } ownNest)
            return false;

        if (ownNest.isMatchRecoverStateNone())
            appear(cat, ownNest);
        return true;
    }

    private void getEmptyCatNestRoundFixedCat(ItemCat cat)
    {
        searchCatNestList.Clear();
        foreach (var side in MatchDefine.FourCoorDirectionList)
        {
            var cell = cat.Cell + side;
            if (!level.isInReach(cell) || level.itemsAt(cell).getCatAtLarge() is not null)
                continue;
            if (standingNestAt(cell) is { } nest)
                searchCatNestList.Add(nest);
        }
    }

    private void tryJumpNextDoor(ItemCat cat)
    {
        // Takes the first usable nest in a random scan. If all are recovering or marked as
        // targets, the cat stays hidden and tries again on the next update.
        foreach (int i in RandomScan.over(searchCatNestList.Count))
        {
            var nest = searchCatNestList[i];
            if (!nest.isMatchRecoverStateNone() || level.isMarkedTarget(nest.Cell))
                continue;

            // The cat leaves its old stack first, while its Cell still points there.
            level.itemsAt(cat.Cell).removeItem(cat);
            level.addItemAtColumnRow(cat, nest.Column, nest.Row);
            appear(cat, nest);
            return;
        }
    }

    private void appear(ItemCat cat, ItemCatNest nest)
    {
        cat.cancleHide();
        nest.ExistCat = true;
        // Paired with the decrease in the release callback; the nest stays locked for
        // Cof_Time_CatAppear.
        nest.increaseBeMatchLock();
        appearCatInCatNestList.add(nest, Cof_Time_CatAppear);
        MsgFactory.NewMsgCatAppear(cat, nest).post();
    }

    /// <summary>
    /// A nest at level 0 or below no longer stands and cannot take a cat.
    /// </summary>
    private ItemCatNest? standingNestAt(CoordinateInt cell) =>
        level.itemsAt(cell).piecesOrderItem is ItemCatNest { ItemLevel: > 0 } nest ? nest : null;
}
