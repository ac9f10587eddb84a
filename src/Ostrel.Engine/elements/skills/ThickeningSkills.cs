using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>
/// A skill that thickens the obstacles of its kind, then spends what is left of its cap on new ones: on empty cells
/// first, then on plain pieces.
/// </summary>
public abstract class ThickeningSkillHandler : ObstacleSkillHandler
{
    private const int TopLevel = 5;

    /// <summary>The levels one upgrade adds, and the level of a new obstacle.</summary>
    protected readonly int maxUpgradeLevel;

    /// <summary>A skill that adds so many levels, at most 5 in all, or makes obstacles of that level.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The levels are fewer than 1.</exception>
    protected ThickeningSkillHandler(
        SkillTypeEnum skillType, MatchDataPool level, int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel)
        : base(skillType, level, fixedHandleStep, maxCreateCount)
    {
        // Nothing can hit an obstacle without a level, so it would stay for ever.
        if (maxUpgradeLevel < 1)
        {
            throw new ArgumentOutOfRangeException(
                nameof(maxUpgradeLevel), maxUpgradeLevel, $"The level parameter of {skillType} must be at least 1.");
        }

        this.maxUpgradeLevel = Math.Min(maxUpgradeLevel, TopLevel);
    }

    /// <inheritdoc/>
    protected override Choice rate(Pieces? pieces, MatchItem items) =>
        items.isHavePiecesOrderItem() ? Choice.Never
        : pieces == null ? Choice.First
        : pieces.isPlain() ? Choice.Second
        : Choice.Never;

    /// <summary>
    /// Thickens up to the cap of this kind's obstacles below level 5, picked at random, and lists them.
    /// </summary>
    protected List<T> upgradeObstacles<T>(MyElement type)
        where T : ItemBase
    {
        List<T> upgraded = [];
        var thin = registered<T>(type).Where(item => item.ItemLevel < TopLevel);
        new PickWithoutRepetition<T>(thin).takeUpTo(maxCreateCount, upgraded);
        foreach (var item in upgraded)
            item.ItemLevel = Math.Min(item.ItemLevel + maxUpgradeLevel, TopLevel);
        return upgraded;
    }
}

/// <summary>Thickens snow and heaps up more, in place of the pieces.</summary>
public sealed class SkillHandlerSnow(MatchDataPool level, int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel)
    : ThickeningSkillHandler(
        SkillTypeEnum.SkillType_Upgrade_Snow, level, fixedHandleStep, maxCreateCount, maxUpgradeLevel)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        var snow = upgradeSnow();
        List<Pieces> replaced = [];
        createSnow(snow, replaced);

        float wait = announce(MsgFactory.NewMsgSkillSnowUpgrade(snow, replaced), snow, Cof_Time_Skill_SnowCakeUpgrade);
        deleteReplaced(replaced);
        return wait;
    }

    private List<ItemSnowCake> upgradeSnow() => upgradeObstacles<ItemSnowCake>(MyElement.Ele_Snow);

    private void createSnow(List<ItemSnowCake> snow, List<Pieces> replaced) =>
        createObstacles(MyElement.Ele_Snow, maxUpgradeLevel, snow, replaced);
}

/// <summary>Thickens ice bricks and freezes more cells, with their pieces inside.</summary>
public sealed class SkillHandlerIceBrick(
    MatchDataPool level, int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel)
    : ThickeningSkillHandler(
        SkillTypeEnum.SkillType_Upgrade_IceBrick, level, fixedHandleStep, maxCreateCount, maxUpgradeLevel)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        var bricks = upgradeIceBrick();
        createIceBrick(bricks);
        return announce(MsgFactory.NewMsgSkillIceBrickUpgrade(bricks), bricks, Cof_Time_Skill_IceBrickUpgrade);
    }

    private List<ItemIceBrick> upgradeIceBrick() => upgradeObstacles<ItemIceBrick>(MyElement.Ele_IceBrick);

    private void createIceBrick(List<ItemIceBrick> bricks) =>
        createObstacles(MyElement.Ele_IceBrick, maxUpgradeLevel, bricks);
}

/// <summary>Thickens honey and pours it over more cells, with their pieces inside.</summary>
public sealed class SkillHandlerHoney(MatchDataPool level, int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel)
    : ThickeningSkillHandler(
        SkillTypeEnum.SkillType_Upgrade_Honey, level, fixedHandleStep, maxCreateCount, maxUpgradeLevel)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        var honey = upgradeHoney();
        createHoney(honey);
        return announce(MsgFactory.NewMsgSkillHoneyUpgrade(honey), honey, Cof_Time_Skill_HoneyUpgrade);
    }

    private List<ItemHoney> upgradeHoney() => upgradeObstacles<ItemHoney>(MyElement.Ele_Honey);

    private void createHoney(List<ItemHoney> honey) => createObstacles(MyElement.Ele_Honey, maxUpgradeLevel, honey);
}
