using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A magic stone. Each hit takes one level; every hit at level 1 fires a blast in its direction.</summary>
public sealed class ItemMagicStone : ItemBase
{
    /// <summary>A magic stone that takes so many hits before it blasts, and the way it blasts.</summary>
    public ItemMagicStone(int level, DirectionTypeEnum directionType) : base(ItemTypeEnum.ItemType_MagicStone, level)
    {
        ElementType = MyElement.Ele_MagicStone;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        Direction = directionType;
    }

    /// <summary>Where its blast goes.</summary>
    public DirectionTypeEnum Direction { get; set; }

    /// <summary>Its blast is due or running; hits are refused meanwhile.</summary>
    public bool NeedShowMagic { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => true;

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_MagicStone;

    /// <summary>Takes one level; a hit at level 1 makes it blast. False while a blast is due.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (NeedShowMagic)
            return false;

        if (ItemLevel == 1)
            NeedShowMagic = true;
        else
            ItemLevel--;

        itemIntoMatchRecover();
        return true;
    }
}
