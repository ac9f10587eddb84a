using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A stone cracked by any effect, but by neighbouring matches of its own colour only.</summary>
public sealed class ItemColourStone : ItemBase
{
    /// <summary>A stone that takes so many hits, and the colour whose chains beside it hit it.</summary>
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

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => matchType == MatchPiecesType;

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && piecesType == MatchPiecesType;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemColourStone;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemColourStone;
}
