using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Wipes the jam off a random 2 x 2 block of the match zone, but never the player's last jam.</summary>
public sealed class SkillHandlerJam(MatchDataPool level, int fixedHandleStep)
    : SkillHandlerBase(SkillTypeEnum.SkillType_WipeOff_Jam, level, fixedHandleStep)
{
    /// <summary>The cells of a block, seen from its top-left cell.</summary>
    private static readonly CoordinateInt[] Block = [new(0, 0), new(0, -1), new(1, 0), new(1, -1)];

    /// <inheritdoc/>
    protected override float fire()
    {
        List<ItemJam> wiped = [];
        jamWipeOff(wiped, out var centerPos);
        if (wiped.Count > 0)
            level.missionProgressList[MissionTypeEnum.Mission_Jam] -= wiped.Count;

        // The host hears of the jam while it still lies there.
        var toRemove = wiped.ToArray();
        float wait = announce(MsgFactory.NewMsgSkillJamWipeOff(wiped, centerPos), wiped, Cof_Time_Skill_WipeOffJam);
        foreach (var jam in toRemove)
        {
            level._items[jam.Column, jam.Row].removeItem(jam);
            level.removeElementRecord(jam);
        }

        return wait;
    }

    private void jamWipeOff(List<ItemJam> jamWipeOffList, out MatchVec2 centerPos)
    {
        centerPos = default;
        int jamCount = level.missionProgressList.GetValueOrDefault(MissionTypeEnum.Mission_Jam);
        var anchors = blockAnchors();
        if (!anchors.Exists(canWipe))
        {
            jamWipeOffList.Clear();
            return;
        }

        CoordinateInt chosen;
        do
        {
            chosen = anchors[randomGetPos(anchors)];
        }
        while (!canWipe(chosen));
        centerPos = level.pointForColumnRow(chosen.column, chosen.row);

        bool canWipe(CoordinateInt anchor)
        {
            findJam(anchor, jamWipeOffList);
            return jamWipeOffList.Count > 0 && jamWipeOffList.Count < jamCount;
        }
    }

    // Whole blocks only: the player could not spread jam again on a cell outside the zone.
    private static List<CoordinateInt> blockAnchors()
    {
        List<CoordinateInt> anchors = [];
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (MatchDataPool.MatchZone.contains(column + 1, row - 1))
                anchors.Add(new CoordinateInt(column, row));
        }

        return anchors;
    }

    private void findJam(CoordinateInt anchor, List<ItemJam> found)
    {
        found.Clear();
        foreach (var offset in Block)
        {
            var (column, row) = anchor + offset;
            if (level._items[column, row].getFixedTypeItem(MyElement.Ele_Jam) is ItemJam jam)
                found.Add(jam);
        }
    }
}
