using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 cake whose quarters are eaten separately. It bursts over the board once all four are at level 0.
/// </summary>
public sealed class ItemJellyCake : ItemMultiLink
{
    private const int LevelsPerCell = 2;

    /// <summary>The master cell of a new cake, with no master given, or one of its quarters.</summary>
    public ItemJellyCake(ItemJellyCake? belongJellyCake, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_JellyCake, MyElement.Ele_JellyCake, LevelsPerCell, belongJellyCake)
    {
        CornerType = cornerType;
        MatchBaseScore = Cof_Score_ItemJellyCake;
    }

    private protected override bool SharesLevel => false;

    private protected override bool SharesState => false;

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => ItemLevel > 0;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => ItemLevel > 0;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && ItemLevel > 0;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => ItemLevel > 0;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_JellyCake;

    /// <summary>Takes levels from this quarter alone; the cake bursts once all four are at 0.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 0)
            return false;

        loseLevels(decreaseLevel);
        itemIntoMatchRecover();
        return true;
    }
}
