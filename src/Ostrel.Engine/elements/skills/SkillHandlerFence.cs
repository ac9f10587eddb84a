using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Rebuilds fences that the level placed and the player broke.</summary>
public sealed class SkillHandlerFence(MatchDataPool level, int fixedHandleStep, int maxAffectCount)
    : SkillHandlerBase(SkillTypeEnum.SkillType_Repair_Fence, level, fixedHandleStep)
{
    // The fence is on record already; a second record would let it be rebuilt twice.
    private const int WithoutRecord = 1;

    /// <inheritdoc/>
    protected override float fire()
    {
        var fences = repairFence();
        return announce(MsgFactory.NewMsgSkillRepairFence(fences), fences, Cof_Time_Skill_RepairFence);
    }

    private List<ItemFence> repairFence()
    {
        List<FenceRecord> picked = [];
        new PickWithoutRepetition<FenceRecord>(level.fenceRecordList.Where(isBroken)).takeUpTo(maxAffectCount, picked);
        return picked.ConvertAll(rebuild);
    }

    private bool isBroken(FenceRecord fence) => !level._items[fence.column, fence.row].isHaveItemFence(fence.posType);

    private ItemFence rebuild(FenceRecord fence)
    {
        int side = ItemFence.optionOf(fence.posType);
        return (ItemFence)level.createElementAtColumnRow(
            fence.column, fence.row, MyElement.Ele_Fence, 1, side, WithoutRecord, 0, 0)!;
    }
}
