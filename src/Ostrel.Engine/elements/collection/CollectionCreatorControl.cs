using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A collection creator knocked down to level 1 throws one collect piece, then recharges or breaks.</summary>
public sealed class CollectionCreatorControl(MatchDataPool level) : CollectProducerControl(level)
{
    /// <summary>
    /// Appends the level's marked cells that are free for a collect piece. One shut for now is passed over when picked.
    /// </summary>
    public void findPosForCollectionCreate(List<CoordinateInt> posList) =>
        addFreeCells(level.couldRandomCollectionCreatePosList, posList);

    private protected override void serveProducers()
    {
        foreach (var creator in level.elementsOf<ItemCollectionCreator>(MyElement.Ele_CollectionCreator))
        {
            if (!isIdleAt(creator, ItemCollectionCreator.ChargedLevel))
                continue;

            // All the creators of a pass pick from the cells that were free before the first one.
            if (couldReplaceList.Count == 0)
                findPosForCollectionCreate(couldReplaceList);
            if (pickUnusedCell() is not { } cell)
                return;

            var (pieces, isNew) = produceAt(cell);
            rechargeOrBreak(creator);
            MsgFactory.NewMsgItemCollectionCreate(creator, pieces, isNew).post();
        }
    }

    private void rechargeOrBreak(ItemCollectionCreator creator)
    {
        creator.ItemLevel = ItemCollectionCreator.CC_Max_Level;
        creator.setRemainCollectionCreateNum(creator.getRemainCollectionCreateNum() - 1);
        if (creator.getRemainCollectionCreateNum() <= 0)
            breakUp(creator);
        else
            creator.startRecovery(Cof_MatchTime_ItemCollectionCreate);
    }
}
