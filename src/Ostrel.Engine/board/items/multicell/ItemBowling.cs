using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 box of six pins behind a door that only an effect opens. After that each match event takes one pin.
/// </summary>
public sealed class ItemBowling : ItemMultiLink
{
    /// <summary>The pins in a box: its level when it is made.</summary>
    public const int BowlingNum = 6;

    private bool doorOpen;

    /// <summary>The master cell of a new box, with no master given, or one of its parts.</summary>
    public ItemBowling(ItemBowling? realityObject, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_Bowling, MyElement.Ele_Bowling, BowlingNum, realityObject)
    {
        CornerType = cornerType;
        MatchBaseScore = Cof_Score_Common;
        rememberLastEvents(1);
    }

    private ItemBowling Master => (ItemBowling?)RealityObject ?? this;

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => isDoorOpened();

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && isDoorOpened();

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemBowlingBox;

    /// <summary>The first hit opens the door; after that each match event takes pins from the master.</summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo)
    {
        if (RealityObject is { } master)
            return master.itemMatchDecreaseLevel(decreaseLevel, matchInfo);

        if (!doorOpen)
        {
            doorOpen = true;
            decreaseLevel--;
            if (decreaseLevel <= 0)
            {
                this.startRecovery(Cof_MatchTime_ItemBowlingDoor);
                return true;
            }
        }

        if (!admitOncePerEvent(matchInfo))
            return false;

        wearDown(decreaseLevel);
        return true;
    }

    /// <summary>Whether an effect has opened the box's door, so that hits now take pins.</summary>
    public bool isDoorOpened() => Master.doorOpen;
}
