using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 box of six pins behind a door that only an effect opens. After that each match event takes one pin.
/// </summary>
public sealed class ItemBowling : ItemMultiLink
{
    public const int BowlingNum = 6;

    private bool doorOpen;

    public ItemBowling(ItemBowling? realityObject, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_Bowling, MyElement.Ele_Bowling, BowlingNum, realityObject)
    {
        CornerType = cornerType;
        MatchBaseScore = Cof_Score_Common;
        rememberLastEvents(1);
    }

    private ItemBowling Master => (ItemBowling?)RealityObject ?? this;

    public override bool itemNeedEffectMatch() => true;

    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => isDoorOpened();

    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && isDoorOpened();

    public override bool getBreakJamSpread() => true;

    public override float itemMatchProcessTime() => Cof_MatchTime_ItemBowlingBox;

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

    public bool isDoorOpened() => Master.doorOpen;
}
