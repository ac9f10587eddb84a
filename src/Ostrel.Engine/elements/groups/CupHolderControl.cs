/*
 * Tracks cup holders by group id and breaks a group once all its holders are at level 0 or below.
 * The map is filled from the registry before the board starts, so initData has to clear it first
 * or holders would be entered twice.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A group of cup holders breaks as one, when the last of its cups has been taken.</summary>
public sealed class CupHolderControl(MatchDataPool level) : BaseControl
{
    private readonly OrderedMap<int, List<ItemCupHolder>> itemCupHolderGroupList = new();
    private readonly List<int> needRemoveGroupIDs = [];

    /// <inheritdoc/>
    public override void initData() => itemCupHolderGroupList.Clear();

    /// <inheritdoc/>
    public override void readyBeforeInitChessBoard()
    {
        foreach (var holder in level.elementsOf<ItemCupHolder>(MyElement.Ele_CupHolder))
        {
            if (!itemCupHolderGroupList.ContainsKey(holder.GroupID))
                itemCupHolderGroupList.Add(holder.GroupID, []);
            itemCupHolderGroupList[holder.GroupID].Add(holder);
        }
    }

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        needRemoveGroupIDs.Clear();
        foreach (var (groupID, holders) in itemCupHolderGroupList)
        {
            // Levels 0, 0 and 1 keep the whole group standing until the last one drops.
            if (holders.TrueForAll(static holder => holder.ItemLevel <= 0))
                breakGroup(groupID, holders);
        }

        // Removal waits until the loop is over, so the map is not changed while it is being walked
        // through. Once removed, a group cannot break again.
        foreach (int groupID in needRemoveGroupIDs)
            itemCupHolderGroupList.Remove(groupID);
    }

    /// <summary>The groups still standing, by group id: the live map, not a copy.</summary>
    public OrderedMap<int, List<ItemCupHolder>> getAllCupHolders() => itemCupHolderGroupList;

    private void breakGroup(int groupID, List<ItemCupHolder> holders)
    {
        foreach (var holder in holders)
        {
            holder.startMatching(Cof_MatchTime_ItemCupHolder);
            level.removeElementRecord(holder);
        }

        needRemoveGroupIDs.Add(groupID);
        // One message stands for the group, posted after its holders have started matching.
        MsgFactory.NewMsgCupHolderBroken(groupID).post();
    }
}
