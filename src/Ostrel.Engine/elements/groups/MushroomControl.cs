using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>The mushrooms of the match zone go together, once every one of them is down to its last level.</summary>
public sealed class MushroomControl(MatchDataPool level) : BaseControl
{
    private readonly List<ItemMushroom> wholeMatchList = [];
    private Countdown wait;

    /// <inheritdoc/>
    public override void initData() => wait.clear();

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        wait.advance(dTime);
        if (Cof_MushroomCollectImmediately)
            checkMushroomWholeMatch();
    }

    /// <inheritdoc/>
    public override bool handleComplete() => !wait.IsRunning;

    /// <inheritdoc/>
    public override bool afterHandleComplete() => checkMushroomWholeMatch();

    /// <summary>Matches the zone's mushrooms if all of them are ready; true when it did.</summary>
    public bool checkMushroomWholeMatch()
    {
        wholeMatchList.Clear();
        foreach (var mushroom in level.elementsOf<ItemMushroom>(MyElement.Ele_Mushroom))
        {
            if (!level.isInZone(mushroom.Cell))
                continue;
            if (mushroom.ItemLevel > 1 || !mushroom.isMatchRecoverStateNone())
                return false;

            wholeMatchList.Add(mushroom);
        }

        if (wholeMatchList.Count == 0)
            return false;

        foreach (var mushroom in wholeMatchList)
        {
            mushroom.startMatching(Cof_MatchTime_ItemMushroom);
            level.removeElementRecord(mushroom);
        }

        MsgFactory.NewMsgMushroomWholeMatch(wholeMatchList).post();
        wholeMatchList.Clear();
        wait.start(Cof_MatchTime_ItemMushroom);
        return true;
    }
}
