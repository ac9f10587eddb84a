/*
 * Runs the life of the fences after they are on the board. Hits come in through the two
 * tryMatchItemFence overloads, which share one gate and one hit method, and those hits need an
 * idle fence. From then on update carries the fence through its recovery and match timers, and
 * takes it away once its match is over. Until that has happened handleComplete stays false.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>Fences stand between cells, so they take their hits and run their timers apart from them.</summary>
public sealed class ItemFenceControl(MatchDataPool level) : BaseControl
{
    /// <inheritdoc/>
    public override void update(float dTime)
    {
        var fences = level.elementsOf<ItemFence>(MyElement.Ele_Fence);
        for (int i = 0; i < fences.Count;)
        {
            var fence = fences[i];
            if (fence.MatchState == MatchState.MatchState_MatchOver)
            {
                // The fence leaves both its cell and the registry. That removal moves the next
                // fence to index i, so i grows only in the other branch.
                level._items[fence.Column, fence.Row].removeItem(fence);
                level.removeElementRecord(fence);
            }
            else
            {
                advanceTimers(fence, dTime);
                i++;
            }
        }
    }

    private static void advanceTimers(ItemFence fence, float dTime)
    {
        if (fence.MatchRecoverState == MatchRecoverState.MatchRecover_Ing)
            fence.advanceRecovery(dTime);
        if (fence.MatchState == MatchState.MatchState_Matching)
            fence.advanceMatch(dTime);
    }

    /// <inheritdoc/>
    public override bool handleComplete()
    {
        foreach (var fence in level.elementsOf<ItemFence>(MyElement.Ele_Fence))
        {
            if (!isIdle(fence))
                return false;
        }

        return true;
    }

    /// <summary>Hits the fence on one side of the cell, whichever of the two cells it belongs to.</summary>
    public void tryMatchItemFence(MatchInfoDef matchInfo, int column, int row, CoordinateInt diretionType)
    {
        if (canHitAt(column, row))
            hit(matchInfo, level.getItemFence(column, row, diretionType));
    }

    /// <summary>Hits the fences on the given sides of the cell, in list order.</summary>
    public void tryMatchItemFence(MatchInfoDef matchInfo, int column, int row, List<CoordinateInt> diretionTypeList)
    {
        if (!canHitAt(column, row))
            return;
        foreach (var side in diretionTypeList)
            hit(matchInfo, level.getItemFence(column, row, side));
    }

    /// <summary>
    /// The curtain test looks only at the cell the hit is aimed from, not at the one across the
    /// fence.
    /// </summary>
    private bool canHitAt(int column, int row) =>
        level.FenceMatchEnable
        && level.checkElementExistInRecord(MyElement.Ele_Fence)
        && !level.isUnderCurtain(column, row);

    private static void hit(MatchInfoDef matchInfo, ItemFence? fence)
    {
        // A fence that is still matching or recovering ignores the hit, and the message goes out
        // only when the level decrease reports success.
        if (fence != null && isIdle(fence) && fence.itemMatchDecreaseLevel(1, matchInfo))
            MsgFactory.NewMsgItemMatch(fence, matchInfo.matchType).post();
    }

    private static bool isIdle(ItemFence fence) => fence.isMatchStateNone() && fence.isMatchRecoverStateNone();
}
