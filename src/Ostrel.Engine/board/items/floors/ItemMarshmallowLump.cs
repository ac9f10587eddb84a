using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>Marshmallow under a piece. It spreads, or grows a net, when a move leaves it alone.</summary>
public sealed class ItemMarshmallowLump : ItemBase
{
    /// <summary>A lump of that level.</summary>
    public ItemMarshmallowLump(int level) : base(ItemTypeEnum.ItemType_Marshmallow_Lump, level)
    {
        ElementType = MyElement.Ele_Marshmallow_Lump;
        OrderType = OrderTypeEnum.OrderType_Bottom;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemMarshmallow;
    }

    /// <summary>Set while it has only just appeared or grown and cannot be hit yet.</summary>
    public bool IsGrowing { get; set; }

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool isFishFirstMatchTarget() => isMatchStateNone();

    /// <inheritdoc/>
    public override float itemMatchRecoverTime() => Cof_MatchTime_ItemMarshmallow_Lump;
}
