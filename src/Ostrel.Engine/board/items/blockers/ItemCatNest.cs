using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A nest. A hit chases its cat, if it has one, into hiding.</summary>
public sealed class ItemCatNest : ItemBase
{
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

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemCatNest;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemCatNest;
}
