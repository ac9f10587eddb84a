using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A lamp, which grows back a level when the player leaves it alone.</summary>
public sealed class ItemLamp : ItemBase
{
    /// <summary>The moves a lamp waits before it grows back, when the player left it alone in the last move.</summary>
    public const int ItemLampRecoverCountDownDefault = 1;

    // One more than the default, because the move that hit the lamp is counted too.
    private const int RecoverCountDownAfterHit = 2;
    private const int HighestRegrownLevel = 2;

    /// <summary>A lamp of that level, 1 or 2.</summary>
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

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemLamp;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemLamp;

    /// <summary>Takes levels as any item does; a lamp left lit then waits a move longer before it grows back.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (!base.itemMatchDecreaseLevel(decreaseLevel, matchInfo))
            return false;

        if (ItemLevel > 0)
            RecoverCountDown = RecoverCountDownAfterHit;
        return true;
    }

    /// <summary>Moves left before the lamp next tries to grow.</summary>
    public int getRecoverCountDown() => RecoverCountDown;

    /// <summary>Counts one move off the wait, down to 0.</summary>
    public void decreaseRecoverCountDown()
    {
        if (RecoverCountDown > 0)
            RecoverCountDown--;
    }

    /// <summary>Starts the wait again at <see cref="ItemLampRecoverCountDownDefault"/>.</summary>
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
