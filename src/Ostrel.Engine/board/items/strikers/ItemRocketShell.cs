using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A rocket shell. Each hit takes one level; a hit at level 1 launches it along its row or column.</summary>
public sealed class ItemRocketShell : ItemBase
{
    /// <summary>A rocket shell that takes so many hits before it launches, and the way it lies.</summary>
    public ItemRocketShell(int level, PlaceTypeEnum placeType) : base(ItemTypeEnum.ItemType_RocketShell, level)
    {
        ElementType = MyElement.Ele_RocketShell;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        PlaceType = placeType;
    }

    /// <summary>Whether it launches along its row or its column.</summary>
    public PlaceTypeEnum PlaceType { get; set; }

    /// <summary>Where the shell is in its cycle of hits, wait, launch and recovery.</summary>
    public EleRSState RocketShellState { get; set; } = EleRSState.RS_State_Normal;

    /// <summary>Seconds left of the wait before the launch, or of the recovery after it.</summary>
    public float CutDownTime { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_RocketShell;

    /// <summary>Takes one level; the hit at level 1 makes it wait to launch. False outside its normal state.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RocketShellState != EleRSState.RS_State_Normal)
            return false;

        if (ItemLevel == 1)
        {
            RocketShellState = EleRSState.RS_State_WaitLaunch;
            CutDownTime = Cof_RocketShellWaitLuanchTime;
        }
        else
        {
            ItemLevel--;
            itemIntoMatchRecover();
        }

        return true;
    }

    /// <summary>Runs the countdown; false, changing nothing, once it was already over.</summary>
    public bool decreaseCDTime(float dTime)
    {
        if (CutDownTime <= 0)
            return false;

        CutDownTime -= dTime;
        return true;
    }
}
