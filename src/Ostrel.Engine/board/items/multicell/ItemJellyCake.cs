using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 cake whose quarters are eaten separately. It bursts over the board once all four are at level 0.
/// </summary>
public sealed class ItemJellyCake : ItemMultiLink
{
    private const int LevelsPerCell = 2;

    public ItemJellyCake(ItemJellyCake? belongJellyCake, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_JellyCake, MyElement.Ele_JellyCake, LevelsPerCell, belongJellyCake)
    {
        CornerType = cornerType;
        MatchBaseScore = Cof_Score_ItemJellyCake;
    }

    private protected override bool SharesLevel => false;

    private protected override bool SharesState => false;

    public override bool itemNeedEffectMatch() => ItemLevel > 0;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => ItemLevel > 0;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && ItemLevel > 0;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => ItemLevel > 0;

    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_JellyCake;

    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 0)
            return false;

        loseLevels(decreaseLevel);
        itemIntoMatchRecover();
        return true;
    }
}
