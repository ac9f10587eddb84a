using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Freezes eggs, and thaws them again turn by turn.</summary>
public sealed class SkillHandlerEgg : SkillHandlerBase
{
    private readonly int maxAffectCount;
    private readonly int frozenFor;
    private readonly List<ItemEgg> thawing = [];

    /// <param name="level">The game's pool.</param>
    /// <param name="fixedHandleStep">The moves between two firings.</param>
    /// <param name="maxAffectCount">The most eggs one firing freezes.</param>
    /// <param name="freezeRound">The turn ends an egg stays frozen; refused below 0.</param>
    public SkillHandlerEgg(MatchDataPool level, int fixedHandleStep, int maxAffectCount, int freezeRound)
        : base(SkillTypeEnum.SkillType_Freeze_Egg, level, fixedHandleStep)
    {
        // A count below 0 would leave an egg below 0, which no thaw brings back, so it would never brood again.
        if (freezeRound < 0)
        {
            throw new ArgumentOutOfRangeException(
                nameof(freezeRound), freezeRound, "The turns of SkillType_Freeze_Egg must be at least 0.");
        }

        this.maxAffectCount = maxAffectCount;

        // One more, because the turn that freezes an egg also thaws it by a round; the longest count stays as it is.
        frozenFor = freezeRound == int.MaxValue ? freezeRound : freezeRound + 1;
    }

    /// <inheritdoc/>
    public override bool skillRestore(out float needTime)
    {
        thawing.Clear();
        foreach (var egg in level.elementsOf<ItemEgg>(MyElement.Ele_Egg))
        {
            if (egg.FreezeRound > 0)
            {
                egg.FreezeRound--;
                thawing.Add(egg);
            }
        }

        needTime = 0;
        if (thawing.Count == 0)
            return false;

        MsgFactory.NewMsgRestoreFreezeEgg(thawing).post();
        thawing.Clear();
        needTime = Cof_Time_Skill_RestoreEgg;
        return true;
    }

    /// <inheritdoc/>
    protected override float fire()
    {
        var eggs = freezeEgg();
        return announce(MsgFactory.NewMsgSkillFreezeEgg(eggs), eggs, Cof_Time_Skill_FreezeEgg);
    }

    private List<ItemEgg> freezeEgg()
    {
        List<ItemEgg> eggs = [];
        new PickWithoutRepetition<ItemEgg>(registered<ItemEgg>(MyElement.Ele_Egg)).takeUpTo(maxAffectCount, eggs);

        foreach (var egg in eggs)
            egg.FreezeRound = frozenFor;
        return eggs;
    }
}
