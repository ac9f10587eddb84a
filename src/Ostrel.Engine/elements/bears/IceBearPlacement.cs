/*
 * Bears are chosen first and placed afterwards, one batch of rules at a time: the level's own
 * list, then the entries of each zone. An attempt only reserves cells in heldCells, so a failed
 * one leaves no trace on the board. Each attempt starts again from the cells of bears already
 * placed, which keeps later batches clear of earlier ones. The anchors and bearCells lists are
 * working space, refilled as the search goes on.
 */
using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Elements;

/// <summary>Finds room under the ice for a level's random bears, starting over whenever it is boxed in.</summary>
internal sealed class IceBearPlacement(MatchDataPool level)
{
    private const MyElement Bear = MyElement.Ele_BearBottomIce;
    /// <summary>
    /// Restarts come on top of the first attempt, so a batch gets up to 1001 attempts.
    /// </summary>
    private const int MaxRestarts = 1000;

    // A rule's "rotate" and a chosen bear's; a rule with any other value leaves it to chance.
    private const int Upright = 0;
    private const int Rotated = 1;
    private const int EitherWay = 2;

    // The element factory's option for a bear.
    private const int UprightOption = 1;
    private const int RotatedOption = 2;

    private readonly HashSet<CoordinateInt> heldCells = [];
    private readonly List<CoordinateInt> anchors = [];
    private readonly List<CoordinateInt> bearCells = [];
    /// <summary>
    /// Set when any batch runs out of attempts, and not cleared by a later batch that succeeds.
    /// </summary>
    private bool gaveUp;

    public void randomCreateBear()
    {
        var rules = new List<RandomAddBearConfig>();
        // The place in the list gives the size: the first entry makes bears of level 1, the third
        // bears of level 3.
        foreach (var (count, rotate) in level.randomBearDataList)
            rules.Add(new RandomAddBearConfig(rules.Count + 1, count, rotate));
        randomCreateBearWithConfig(rules);

        BearSpawning.inEachZone(level, Bear, entries => randomCreateBearWithConfig(
            entries.ConvertAll(entry => new RandomAddBearConfig(entry.level, entry.count, EitherWay))));

        // The count is checked only after a batch gave up, and not when gift pieces may still
        // produce bears.
        if (gaveUp && !level.getCreateElementPossibleInGiftPieces(Bear))
            BearSpawning.requireEnough(level, MissionTypeEnum.Mission_BearBottomIce, Bear, "ice");
    }

    private void randomCreateBearWithConfig(List<RandomAddBearConfig> rules)
    {
        // The large bears go first, while there is still room for them.
        rules.stableSort((a, b) => b.level.CompareTo(a.level));
        foreach (var bear in chooseBears(rules))
        {
            int option = bear.rotate == Rotated ? RotatedOption : UprightOption;
            level.placeElement(new CoordinateInt(bear.column, bear.row), Bear, bear.level, option);
        }
    }

    /// <summary>The first attempt that fits every bear, or else the one that got furthest.</summary>
    private List<RecordRandomAddBear> chooseBears(List<RandomAddBearConfig> rules)
    {
        List<RecordRandomAddBear> furthest = [];
        for (int restarts = 0; restarts <= MaxRestarts; restarts++)
        {
            List<RecordRandomAddBear> chosen = [];
            holdCellsOfExistingBears();
            // The first rule that fails ends the attempt, but the bears chosen up to then stay in
            // the list and count for the comparison below.
            if (rules.TrueForAll(rule => tryChoose(rule, chosen)))
                return chosen;
            // On a tie the earlier attempt is kept.
            if (chosen.Count > furthest.Count)
                furthest = chosen;
        }

        gaveUp = true;
        return furthest;
    }

    private void holdCellsOfExistingBears()
    {
        heldCells.Clear();
        foreach (var bear in level.elementsOf<ItemBearBottomIce>(Bear))
            heldCells.UnionWith(bear.getHoldPositionList());
    }

    private bool tryChoose(RandomAddBearConfig rule, List<RecordRandomAddBear> chosen)
    {
        // Refilled for each rule, because an anchor dropped as too tight for a bear of level 3 may
        // still suit one of level 1.
        anchors.Clear();
        anchors.AddRange(level.couldRandomBearPosList.Where(isInNewGround));
        for (int i = 0; i < rule.count; i++)
        {
            // Anchors covered by the bears reserved so far go out before each draw.
            anchors.RemoveAll(heldCells.Contains);
            if (drawBear(rule) is not { } bear)
                return false;

            chosen.Add(bear);
        }

        return true;
    }

    private RecordRandomAddBear? drawBear(RandomAddBearConfig rule)
    {
        // A fixed rule tries its one direction only; otherwise both are tried, in random order,
        // before the anchor is given up.
        bool byChance = rule.rotate is not (Upright or Rotated);
        while (anchors.Count > 0)
        {
            int drawn = MatchDataPool.RandomInt(0, anchors.Count - 1);
            var anchor = anchors[drawn];
            int first = byChance ? MatchDataPool.RandomInt(Upright, Rotated) : rule.rotate;
            int other = first == Upright ? Rotated : Upright;

            if (checkCouldAddNewBear(anchor, rule.level, first))
                return new RecordRandomAddBear(anchor.column, anchor.row, rule.level, first);
            if (byChance && checkCouldAddNewBear(anchor, rule.level, other))
                return new RecordRandomAddBear(anchor.column, anchor.row, rule.level, other);

            // Reserved cells only grow within an attempt, so an anchor that failed cannot fit a
            // later bear of this rule. Dropping it also makes the loop end.
            anchors.RemoveAt(drawn);
        }

        return null;
    }

    /// <summary>Holds the bear's cells, if they are all free ice.</summary>
    private bool checkCouldAddNewBear(CoordinateInt anchor, int size, int rotate)
    {
        if (!BearSpawning.isPossibleSize(size))
            return false;

        level.getBearBottomIceHoldPosList(anchor, size, rotate == Rotated, bearCells);
        if (!bearCells.TrueForAll(isFreeIce))
            return false;

        // Cells are reserved only after all of them have passed, so a refused bear holds none.
        heldCells.UnionWith(bearCells);
        return true;
    }

    /// <summary>
    /// The zone test comes first, so that the items are looked up only for cells inside the zone.
    /// </summary>
    private bool isFreeIce(CoordinateInt cell) =>
        isInNewGround(cell) && level.itemsAt(cell).isHaveFixedItem(MyElement.Ele_Ice) && !heldCells.Contains(cell);

    private bool isInNewGround(CoordinateInt cell) => level.isMatchZoneColumnRow(cell.column, cell.row, false);
}
