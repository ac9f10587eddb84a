/*
 * Keeps the ice of each crusher in step with its level. Every frame, checkIceCrusherWork runs down
 * the peel in progress and, once that is over, either breaks a crusher without ice or peels one
 * more cell. Until the timer set by peel runs out, IsCrushWork holds back the next step and keeps
 * handleComplete false.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>An ice crusher peels off one ice cell for each level it has lost, and breaks when none is left.</summary>
public sealed class IceCrusherControl(MatchDataPool level) : BaseControl
{
    /// <inheritdoc/>
    public override void update(float dTime) => checkIceCrusherWork(dTime);

    /// <inheritdoc/>
    public override bool handleComplete()
    {
        foreach (var crusher in level.elementsOf<ItemIceCrusher>(MyElement.Ele_IceCrusher))
        {
            if (crusher.IsCrushWork)
                return false;
        }

        return true;
    }

    /// <summary>Lets each crusher catch up with its level, one cell at a time; one may break per frame.</summary>
    public void checkIceCrusherWork(float dTime)
    {
        foreach (var crusher in level.elementsOf<ItemIceCrusher>(MyElement.Ele_IceCrusher))
        {
            if (isStillPeeling(crusher, dTime))
                continue;

            if (crusher.RemainIceCount <= 0)
            {
                crusher.startMatching();
                level.removeElementRecord(crusher);
                // Stops here because the record being looped over has just changed; other crushers
                // wait for the next frame.
                return;
            }

            // With 4 ice cells left and a level of 2, two peels follow one another, 4 to 3 to 2.
            if (crusher.ItemLevel < crusher.RemainIceCount)
                peel(crusher);
        }
    }

    private static bool isStillPeeling(ItemIceCrusher crusher, float dTime)
    {
        if (!crusher.IsCrushWork)
            return false;

        crusher.CrushWorkDuration -= dTime;
        crusher.IsCrushWork = crusher.CrushWorkDuration > 0;
        return crusher.IsCrushWork;
    }

    private static void peel(ItemIceCrusher crusher)
    {
        // RemainIceCount must not exceed the linked cells, since taking the last of an empty list
        // throws.
        var farthest = crusher.getLinkedObject()[^1];
        farthest.startMatching();
        crusher.removeLinkedObject(farthest);
        crusher.RemainIceCount--;
        crusher.IsCrushWork = true;
        crusher.CrushWorkDuration = farthest.MatchProcessTime;

        var director = GameDirector.getInstance();
        var matchInfo = new MatchInfoDef(MatchTypeEnum.MatchType_None, MatchWayEnum.MatchWay_None);
        director.getScoreControl().itemMatchGetScore(matchInfo, crusher, crusher.Column, crusher.Row, 1);
        // Each cell scores, but the mission counts the crusher once, with its last cell.
        if (crusher.RemainIceCount == 0)
            director.getMissionControl().completeItemMatchMission(crusher, crusher.Column, crusher.Row, 1);
        MsgFactory.NewMsgIceCrusherWork(crusher).post();
    }
}
