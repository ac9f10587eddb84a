using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A nest. A hit chases its cat, if it has one, into hiding.</summary>
public sealed class ItemCatNest : ItemBase
{
    /// <summary>A nest that takes so many hits, with or without a cat in it.</summary>
    public ItemCatNest(int level, bool existCat) : base(ItemTypeEnum.ItemType_CatNest, level)
    {
        ElementType = MyElement.Ele_CatNest;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemCatNest;
        ExistCat = existCat;
    }

    /// <summary>A cat sits in this nest.</summary>
    public bool ExistCat { get; set; }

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
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemCatNest;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemCatNest;
}
