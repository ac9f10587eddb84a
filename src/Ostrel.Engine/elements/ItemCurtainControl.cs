using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A curtain opens once enough pieces of its colour have been matched.</summary>
public sealed class ItemCurtainControl(MatchDataPool pool)
    : ColourCollectorControl<ItemCurtain>(pool, MyElement.Ele_Curtain)
{
    // Holds the turn for a frame after a curtain has gone, so that the refill gets to see the uncovered cells.
    private int delayFrame;

    /// <inheritdoc/>
    public override void initData() => delayFrame = 0;

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        if (delayFrame > 0)
            delayFrame--;

        var curtains = level.elementsOf<ItemCurtain>(MyElement.Ele_Curtain);
        for (int i = 0; i < curtains.Count; i++)
        {
            var curtain = curtains[i];
            switch (curtain.MatchState)
            {
                case MatchState.MatchState_None when curtain.CollectCount <= 0:
                    curtain.startMatching(Cof_MatchTime_ItemCurtain);
                    break;
                case MatchState.MatchState_Matching:
                    curtain.advanceMatch(dTime);
                    break;
                case MatchState.MatchState_MatchOver:
                    level.removeElementRecord(curtain);
                    delayFrame = 1;
                    i--;
                    break;
            }
        }
    }

    /// <inheritdoc/>
    public override bool handleComplete()
    {
        if (delayFrame > 0)
            return false;

        foreach (var curtain in level.elementsOf<ItemCurtain>(MyElement.Ele_Curtain))
        {
            if (!curtain.isMatchStateNone() || curtain.CollectCount <= 0)
                return false;
        }

        return true;
    }

    /// <summary>Cuts the opening of that curtain short; does nothing to a curtain that is not opening.</summary>
    public void completeCurtainDestroy(ulong curtainId)
    {
        foreach (var curtain in level.elementsOf<ItemCurtain>(MyElement.Ele_Curtain))
        {
            if (curtain.ObjUUID != curtainId || curtain.MatchState != MatchState.MatchState_Matching)
                continue;

            curtain.MatchState = MatchState.MatchState_MatchOver;
            curtain.MatchProcessTime = 0;
            return;
        }
    }

    private protected override bool needs(ItemCurtain curtain, PiecesType colour) =>
        curtain.CollectCount > 0 && curtain.CollectType == colour;

    private protected override void countOne(ItemCurtain curtain) => curtain.CollectCount--;
}
