using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A lamp, which grows back a level when the player leaves it alone.</summary>
public sealed class ItemLamp : ItemBase
{
    public const int ItemLampRecoverCountDownDefault = 1;

    // One more than the default, because the move that hit the lamp is counted too.
    private const int RecoverCountDownAfterHit = 2;
    private const int HighestRegrownLevel = 2;

    public ItemLamp(int level) : base(ItemTypeEnum.ItemType_Lamp, level)
    {
        ElementType = MyElement.Ele_Lamp;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemLamp;
    }

    /// <summary>Moves left before the lamp next tries to grow.</summary>
    public int RecoverCountDown { get; set; } = ItemLampRecoverCountDownDefault;

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemLamp;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemLamp;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (!base.itemMatchDecreaseLevel(decreaseLevel, matchInfo))
            return false;

        if (ItemLevel > 0)
            RecoverCountDown = RecoverCountDownAfterHit;
        return true;
    }

    public int getRecoverCountDown() => RecoverCountDown;

    public void decreaseRecoverCountDown()
    {
        if (RecoverCountDown > 0)
            RecoverCountDown--;
    }

    public void resetRecoverCountDown() => RecoverCountDown = ItemLampRecoverCountDownDefault;

    /// <summary>Raises the level by one; false when the lamp is at level 2 or more.</summary>
    public bool tryUpgrade()
    {
        if (ItemLevel >= HighestRegrownLevel)
            return false;

        ItemLevel++;
        return true;
    }
}
