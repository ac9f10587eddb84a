/*
 * Raises the levels of mushrooms, hard stones and lamps that are already on the board. On firing,
 * a skill picks its elements, raises them and hands the list with a message to announce, whose
 * result becomes the pause. Mushrooms and hard stones go through raiseLevels, which tests the
 * levels afresh before every raise, so the limit lies in the condition passed to it. Lamps are
 * drawn without repetition instead, and raise themselves.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A skill that hands out single levels at random; one element may get several in a firing.</summary>
public abstract class RaisingSkillHandler(
    SkillTypeEnum skillType, MatchDataPool level, int fixedHandleStep, int maxAffectCount)
    : SkillHandlerBase(skillType, level, fixedHandleStep)
{
    /// <summary>Lists an element once for each level it gained.</summary>
    protected List<T> raiseLevels<T>(MyElement type, Predicate<T> canRise)
        where T : ItemBase
    {
        var elements = registered<T>(type).ToList();
        List<T> raised = [];
        // The cap counts levels, not elements. With a cap of 3 and a single hard stone at level 3,
        // the stone goes to 4 and then 5, nothing qualifies any more, and the list holds it twice.
        while (raised.Count < maxAffectCount)
        {
            int index = RandomScan.firstIndex(elements, canRise);
            if (index < 0)
                break;

            elements[index].ItemLevel++;
            raised.Add(elements[index]);
        }

        return raised;
    }
}

/// <summary>Gives mushrooms back the level they lost.</summary>
public sealed class SkillHandlerMushroom(MatchDataPool level, int fixedHandleStep, int maxAffectCount)
    : RaisingSkillHandler(SkillTypeEnum.SkillType_Upgrade_Mushroom, level, fixedHandleStep, maxAffectCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        var mushrooms = upgradeMushroom();
        return announce(MsgFactory.NewMsgSkillMushroomUpgrade(mushrooms), mushrooms, Cof_Time_Skill_MushroomUpgrade);
    }

    /// <summary>
    /// A raised mushroom stands at 2 and no longer qualifies, so it gains at most one level in a
    /// firing.
    /// </summary>
    private List<ItemMushroom> upgradeMushroom() =>
        raiseLevels<ItemMushroom>(MyElement.Ele_Mushroom, mushroom => mushroom.ItemLevel == 1);
}

/// <summary>Makes hard stones harder.</summary>
public sealed class SkillHandlerHardStone(MatchDataPool level, int fixedHandleStep, int maxAffectCount)
    : RaisingSkillHandler(SkillTypeEnum.SkillType_Upgrade_HardStone, level, fixedHandleStep, maxAffectCount)
{
    private const int TopLevel = 5;

    /// <inheritdoc/>
    protected override float fire()
    {
        var stones = upgradeHardStone();
        return announce(MsgFactory.NewMsgSkillHardStoneUpgrade(stones), stones, Cof_Time_Skill_HardStoneUpgrade);
    }

    private List<ItemHardStone> upgradeHardStone() =>
        raiseLevels<ItemHardStone>(MyElement.Ele_HardStone, stone => stone.ItemLevel < TopLevel);
}

/// <summary>Gives lamps back a level without waiting for their own recovery.</summary>
public sealed class SkillHandlerLamp(MatchDataPool level, int fixedHandleStep, int maxAffectCount)
    : SkillHandlerBase(SkillTypeEnum.SkillType_Upgrade_Lamp, level, fixedHandleStep)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        var lamps = upgradeLamp();
        return announce(MsgFactory.NewMsgSkillLampUpgrade(lamps), lamps, Cof_Time_Skill_LampUpgrade);
    }

    private List<ItemLamp> upgradeLamp()
    {
        List<ItemLamp> lamps = [];
        var dimmed = registered<ItemLamp>(MyElement.Ele_Lamp).Where(lamp => lamp.ItemLevel <= 1);
        // A lamp is drawn at most once; with fewer dim lamps than the cap, the list is just
        // shorter.
        new PickWithoutRepetition<ItemLamp>(dimmed).takeUpTo(maxAffectCount, lamps);
        foreach (var lamp in lamps)
        {
            lamp.tryUpgrade();
            // The lamp's own recovery has to count from this raise, not from before it.
            lamp.resetRecoverCountDown();
        }

        return lamps;
    }
}
