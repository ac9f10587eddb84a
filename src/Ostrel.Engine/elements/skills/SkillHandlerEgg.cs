using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Freezes eggs, and thaws them again turn by turn.</summary>
public sealed class SkillHandlerEgg(MatchDataPool level, int fixedHandleStep, int maxAffectCount, int freezeRound)
    : SkillHandlerBase(SkillTypeEnum.SkillType_Freeze_Egg, level, fixedHandleStep)
{
    private readonly List<ItemEgg> thawing = [];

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

    protected override float fire()
    {
        var eggs = freezeEgg();
        return announce(MsgFactory.NewMsgSkillFreezeEgg(eggs), eggs, Cof_Time_Skill_FreezeEgg);
    }

    private List<ItemEgg> freezeEgg()
    {
        List<ItemEgg> eggs = [];
        randomPickDistinct(registered<ItemEgg>(MyElement.Ele_Egg), maxAffectCount, eggs);

        // One more, because the turn that freezes an egg also thaws it by a round.
        foreach (var egg in eggs)
            egg.FreezeRound = freezeRound + 1;
        return eggs;
    }
}
