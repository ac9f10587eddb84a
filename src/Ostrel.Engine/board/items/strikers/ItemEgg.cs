using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>An egg. The hit that would take its last level makes it hatch, after which it is whole again.</summary>
public sealed class ItemEgg : ItemBase
{
    private const int MaxLevel = 3;

    /// <summary>Reactions still to be shown, first to last. The egg does not hatch before they are through.</summary>
    public readonly List<(int level, float seconds)> waitTimeList = [];

    /// <summary>An egg in that cell that takes so many hits before it hatches.</summary>
    public ItemEgg(int column, int row, int level) : base(ItemTypeEnum.ItemType_Egg, level)
    {
        ElementType = MyElement.Ele_Egg;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;
        EnableWithTransBoard = true;
        MatchBaseScore = Cof_Score_ItemEgg;
        (Column, Row) = (column, row);
    }

    /// <summary>Cracked and waiting to hatch; hits are refused meanwhile.</summary>
    public bool NeedBrood { get; set; }

    /// <summary>Whether the egg is showing a reaction to a hit, for <see cref="CutDownTime"/> seconds.</summary>
    public EleEggState EggState { get; set; }

    /// <summary>Seconds left of the reaction being shown.</summary>
    public float CutDownTime { get; set; }

    /// <summary>Skill rounds for which it stays frozen: it neither takes hits nor hatches while above 0.</summary>
    public int FreezeRound { get; set; }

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
    public override float itemMatchRecoverTime() => Cof_MatchRecoverTime_Egg;

    /// <summary>
    /// Takes levels, but the hit that would take the last makes the egg wait to hatch; false while it waits or is
    /// frozen.
    /// </summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (NeedBrood || FreezeRound > 0)
            return false;

        if (ItemLevel <= decreaseLevel)
        {
            NeedBrood = true;
            ItemLevel = Math.Min(ItemLevel, 1);
        }
        else
        {
            ItemLevel -= decreaseLevel;
            itemIntoMatchRecover();
        }

        return true;
    }

    /// <summary>The level an egg returns to after hatching.</summary>
    public int getMaxLevel() => MaxLevel;

    /// <summary>Whether the egg is cracked and nothing keeps it from hatching now.</summary>
    public bool isBroodEnable() =>
        NeedBrood
        && FreezeRound == 0
        && EggState == EleEggState.Egg_State_Normal
        && isMatchRecoverStateNone()
        && waitTimeList.Count == 0;

    /// <summary>Runs the countdown; false, changing nothing, once it was already over.</summary>
    public bool decreaseCDTime(float dTime)
    {
        if (CutDownTime <= 0)
            return false;

        CutDownTime -= dTime;
        return true;
    }
}
