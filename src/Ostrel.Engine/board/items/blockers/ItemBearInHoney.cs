using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>A bear stuck under honey. No hit reaches it; it is collected once the honey is gone.</summary>
public sealed class ItemBearInHoney : ItemBase
{
    /// <summary>A bear in honey of that level, which no rule reads: no hit reaches it.</summary>
    public ItemBearInHoney(int level) : base(ItemTypeEnum.ItemType_BearInHoney, level)
    {
        ElementType = MyElement.Ele_BearInHoney;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_BearInHoney;
    }
}
