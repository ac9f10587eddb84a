/*
 * Freeing a bear starts its match, drops its record and registers its cells with the match engine
 * as waiting. The check for bare bears runs in each update when Cof_IceBearCollectImmediately is
 * set, and otherwise only when it is called from outside. One wait time, shared by all bears, then
 * keeps handleComplete false until it has run down.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Hides bears under the ice before the board fills, and frees each once its ice is gone.</summary>
public sealed class BearBottomIceControl(MatchDataPool level) : BaseControl
{
    private const float WaitThreshold = 0.0001f;

    private float collectBearWaitTime;

    /// <inheritdoc/>
    public override void initData() => collectBearWaitTime = 0;

    /// <inheritdoc/>
    public override void readyBeforeInitChessBoard() => new IceBearPlacement(level).randomCreateBear();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        if (collectBearWaitTime > WaitThreshold)
            collectBearWaitTime -= dTime;
        if (Cof_IceBearCollectImmediately)
            checkBearBottomIceCollect();
    }

    /// <inheritdoc/>
    public override bool handleComplete() => collectBearWaitTime <= WaitThreshold;

    /// <summary>Frees every bear with no ice left over it; true when there was one.</summary>
    public bool checkBearBottomIceCollect()
    {
        bool freed = false;
        var bears = level.elementsOf<ItemBearBottomIce>(MyElement.Ele_BearBottomIce);
        for (int i = 0; i < bears.Count; i++)
        {
            if (isUnderIce(bears[i]))
                continue;

            // Freeing takes the bear out of the list being walked, so the index steps back or the
            // next bear would be skipped.
            free(bears[i--]);
            freed = true;
        }

        // The wait is set anew, not added up: three bears freed in one pass cost a single wait.
        if (freed)
            collectBearWaitTime = Cof_MatchTime_ItemBearBottomIce;
        return freed;
    }

    /// <summary>
    /// One iced cell is enough to keep the whole bear hidden.
    /// </summary>
    private bool isUnderIce(ItemBearBottomIce bear)
    {
        foreach (var cell in bear.getHoldPositionList())
        {
            if (level.itemsAt(cell).isHaveFixedItem(MyElement.Ele_Ice))
                return true;
        }

        return false;
    }

    private void free(ItemBearBottomIce bear)
    {
        var engine = MatchControl.getInstance()!;
        engine.itemIntoMatchStart(bear, new MatchInfoDef(MatchTypeEnum.MatchType_None, MatchWayEnum.MatchWay_Normal));
        level.removeElementRecord(bear);
        foreach (var cell in bear.getHoldPositionList())
            engine.increaseWaitBearBottomIceMatchPos(cell);
    }
}
