using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A 2 x 2 bomb that bursts over the board once its eight levels are gone.</summary>
public sealed class ItemJellyBomb : ItemMultiLink
{
    private const int StartingLevel = 8;

    /// <summary>The master cell of a new bomb, with no master given, or one of its parts.</summary>
    public ItemJellyBomb(ItemJellyBomb? realityJellyBomb, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_JellyBomb, MyElement.Ele_JellyBomb, StartingLevel, realityJellyBomb)
    {
        CornerType = cornerType;
    }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => ItemLevel > 0;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_JellyBomb;

    /// <summary>Takes levels from the master; at 0 the bomb waits to burst.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RealityObject is { } master)
            return master.itemMatchDecreaseLevel(decreaseLevel, matchInfo);
        if (ItemLevel <= 0)
            return false;

        loseLevels(decreaseLevel);
        if (ItemLevel > 0)
            itemIntoMatchRecover();
        return true;
    }
}
