using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A magic box. Each hit takes one level; a hit at level 1 makes it strike cells across the board.</summary>
public sealed class ItemMagicBox : ItemBase
{
    public ItemMagicBox(int level) : base(ItemTypeEnum.ItemType_MagicBox, level)
    {
        ElementType = MyElement.Ele_MagicBox;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemMagicBox;
    }

    public EleMBState MagicBoxState { get; set; } = EleMBState.MB_State_Normal;

    /// <summary>Seconds left of the wait before the strike, or of the recovery after it.</summary>
    public float CutDownTime { get; set; }

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool getBreakJamSpread() => true;

    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_MagicBox;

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
