using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A magic box. Each hit takes one level; a hit at level 1 makes it strike cells across the board.</summary>
public sealed class ItemMagicBox : ItemBase
{
    /// <summary>A magic box that takes so many hits before it strikes.</summary>
    public ItemMagicBox(int level) : base(ItemTypeEnum.ItemType_MagicBox, level)
    {
        ElementType = MyElement.Ele_MagicBox;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemMagicBox;
    }

    /// <summary>Where the box is in its cycle of hits, wait, strike and recovery.</summary>
    public EleMBState MagicBoxState { get; set; } = EleMBState.MB_State_Normal;

    /// <summary>Seconds left of the wait before the strike, or of the recovery after it.</summary>
    public float CutDownTime { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_MagicBox;

    /// <summary>Takes one level; the hit at level 1 makes it wait to strike. False outside its normal state.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (MagicBoxState != EleMBState.MB_State_Normal)
            return false;

        if (ItemLevel == 1)
        {
            MagicBoxState = EleMBState.MB_State_WaitStrike;
            CutDownTime = Cof_MagicBoxWaitStrikeTime;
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
