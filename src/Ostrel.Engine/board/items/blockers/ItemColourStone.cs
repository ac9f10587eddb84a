using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A stone cracked by any effect, but by neighbouring matches of its own colour only.</summary>
public sealed class ItemColourStone : ItemBase
{
    public ItemColourStone(int level, PiecesType matchPiecesType) : base(ItemTypeEnum.ItemType_ColourStone, level)
    {
        ElementType = MyElement.Ele_ColourStone;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemColourStone;
        MatchPiecesType = matchPiecesType;
    }

    /// <summary>The one colour whose matches hit the stone.</summary>
    public PiecesType MatchPiecesType { get; set; }

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => matchType == MatchPiecesType;

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && piecesType == MatchPiecesType;

    public override bool getBreakJamSpread() => true;

    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemColourStone;

    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemColourStone;
}
