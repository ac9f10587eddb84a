using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>A gopher that a move did not hit climbs back a level, and takes that much of its mission back.</summary>
public sealed class GopherControl(MatchDataPool level) : StepTickControl
{
    private const float UpgradeSeconds = 0.16f;

    private readonly List<ItemGopher> happenUpgradeList = [];
    private Countdown upgradeWait;

    /// <inheritdoc/>
    public override void initData()
    {
        base.initData();
        upgradeWait.clear();
    }

    /// <inheritdoc/>
    public override void update(float dTime) => upgradeWait.advance(dTime);

    /// <inheritdoc/>
    public override bool handleComplete() => !upgradeWait.IsRunning;

    /// <summary>Raises every gopher in play that was not hit since the last call; true when one rose.</summary>
    public bool tryGopherAutoUpgrade()
    {
        happenUpgradeList.Clear();
        foreach (var gopher in level.elementsOf<ItemGopher>(MyElement.Ele_Gopher))
        {
            if (gopher.isReality() && level.isInReach(gopher.Cell) && tryRaise(gopher))
                happenUpgradeList.Add(gopher);
        }

        if (happenUpgradeList.Count == 0)
            return false;

        upgradeWait.start(UpgradeSeconds);
        // Hits after the target was reached were not counted, so there may be less to take back than was won back.
        if (level.missionProgressList.TryGetValue(MissionTypeEnum.Mission_Gopher, out int progress))
        {
            level.missionProgressList[MissionTypeEnum.Mission_Gopher] =
                MatchDataPool.addToCount(progress, -happenUpgradeList.Count);
        }

        MsgFactory.NewMsgGopherAutoUpgrade(happenUpgradeList).post();
        happenUpgradeList.Clear();
        return true;
    }

    private protected override void catchUp() => tryGopherAutoUpgrade();

    private protected override bool takeStep() => tryGopherAutoUpgrade();

    private static bool tryRaise(ItemGopher gopher)
    {
        if (gopher.CountMatched > 0)
        {
            gopher.CountMatched = 0;
            return false;
        }

        if (gopher.ItemLevel >= ItemGopher.TopLevel)
            return false;

        gopher.ItemLevel++;
        return true;
    }
}
