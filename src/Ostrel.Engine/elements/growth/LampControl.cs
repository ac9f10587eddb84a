using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Lamps grow back a level when the player leaves them alone.</summary>
public sealed class LampControl(MatchDataPool level) : StepTickControl
{
    private readonly GrowthLocks growth = new();
    private readonly List<ItemLamp> happenUpgradeList = [];
    private bool lampNeedUpgrade;

    /// <inheritdoc/>
    public override void initData()
    {
        base.initData();
        growth.clear();
        lampNeedUpgrade = false;
    }

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        growth.advance(dTime);
        if (!lampNeedUpgrade)
            return;

        tryLampAutoUpgrade();
        lampNeedUpgrade = false;
    }

    // The lamps' locks hold the wait too, and may outlast the upgrade's own wait: locks only run down while matching,
    // and one that outlived the turn would shield its lamp from the next move.
    /// <inheritdoc/>
    public override bool handleComplete() => !lampNeedUpgrade && growth.IsIdle;

    /// <summary>Raises every lamp in play that has got over its last hit; true when one rose.</summary>
    public bool tryLampAutoUpgrade()
    {
        happenUpgradeList.Clear();
        foreach (var lamp in level.elementsOf<ItemLamp>(MyElement.Ele_Lamp))
        {
            if (!level.isInReach(lamp.Cell) || !tryRaise(lamp))
                continue;

            happenUpgradeList.Add(lamp);
            growth.hold(lamp, Cof_MatchTime_ItemLamp);
        }

        if (happenUpgradeList.Count == 0)
            return false;

        growth.waitAtLeast(Cof_Time_LampAutoUpgrade);
        MsgFactory.NewMsgLampAutoUpgrade(happenUpgradeList).post();
        happenUpgradeList.Clear();
        return true;
    }

    private protected override void catchUp() => lampNeedUpgrade = true;

    private protected override bool takeStep() => tryLampAutoUpgrade();

    private static bool tryRaise(ItemLamp lamp)
    {
        lamp.decreaseRecoverCountDown();
        if (lamp.getRecoverCountDown() > 0)
            return false;

        lamp.resetRecoverCountDown();
        return lamp.tryUpgrade();
    }
}
