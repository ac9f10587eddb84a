using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Elements;

/// <summary>A rule whose elements creep into a neighbouring cell after each move that leaves them alone.</summary>
public abstract class SpreadingControl : StepTickControl
{
    private protected readonly MatchDataPool level;
    private protected readonly GrowthLocks growth = new();
    private readonly List<SpreadUnlessHit> spreads = [];
    private readonly List<CoordinateInt> roundPosList = [];

    private protected SpreadingControl(MatchDataPool level) => this.level = level;

    /// <inheritdoc/>
    public override void initData()
    {
        base.initData();
        growth.clear();
        foreach (var spread in spreads)
            spread.disarm();
    }

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        growth.advance(dTime);
        runArmedSpreads();
    }

    /// <inheritdoc/>
    public override bool handleComplete()
    {
        foreach (var spread in spreads)
        {
            if (spread.IsArmed)
                return false;
        }

        return growth.IsIdle;
    }

    /// <summary>Keeps the turn open for at least <paramref name="NTime"/> more seconds.</summary>
    public void setDiffusionWaitTime(float NTime) => growth.waitAtLeast(NTime);

    /// <summary>Families spread in the order in which they are added.</summary>
    private protected SpreadUnlessHit addSpread(Func<bool> wasDisturbed, Action forgetDisturbance, Func<bool> spread)
    {
        var added = new SpreadUnlessHit(wasDisturbed, forgetDisturbance, spread);
        spreads.Add(added);
        return added;
    }

    private protected override void catchUp()
    {
        foreach (var spread in spreads)
            spread.armUnlessHit();
    }

    private protected override bool takeStep()
    {
        catchUp();
        return runArmedSpreads();
    }

    private protected void addCellsInReach(MyElement kind, List<CoordinateInt> cells)
    {
        foreach (var item in level.elementsOf<ItemBase>(kind))
        {
            if (level.isInReach(item.Cell))
                cells.Add(item.Cell);
        }
    }

    /// <summary>The cells next to the sources that no fence shields; valid until the next call.</summary>
    private protected List<CoordinateInt> cellsAround(List<CoordinateInt> sources)
    {
        roundPosList.Clear();
        level.getMultipleRoundPos(sources, roundPosList, level.ExistFenceThisRound);
        return roundPosList;
    }

    /// <summary>The items of the source cell from which the host should show the spread coming.</summary>
    private protected MatchItem? sourceNextTo(CoordinateInt target, List<CoordinateInt> sources)
    {
        foreach (var side in MatchDefine.FourCoorDirectionList)
        {
            var cell = target + side;
            if (level.isInZone(cell) && sources.Contains(cell))
                return level.itemsAt(cell);
        }

        return null;
    }

    private protected static T drawOne<T>(List<T> candidates) =>
        candidates[MatchDataPool.RandomInt(0, candidates.Count - 1)];

    private bool runArmedSpreads()
    {
        bool changed = false;
        foreach (var spread in spreads)
            changed |= spread.runIfArmed();
        return changed;
    }
}
