using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Chocolate, which spreads over a neighbouring piece when a move leaves it alone.</summary>
public sealed class ItemChocolate : ItemBase
{
    /// <summary>Chocolate that takes so many hits.</summary>
    public ItemChocolate(int level) : base(ItemTypeEnum.ItemType_Chocolate, level)
    {
        ElementType = MyElement.Ele_Chocolate;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemChocolate;
    }

    /// <summary>Set while it has only just appeared or grown and cannot be hit yet.</summary>
    public bool IsGrowing { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemChocolate;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemChocolate;
}
