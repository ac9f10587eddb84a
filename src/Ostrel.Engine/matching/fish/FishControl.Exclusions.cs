using Ostrel.Board;
using static Ostrel.Board.MyElement;

namespace Ostrel.Matching;

// The cells that a search leaves out, because the host says so or because a hit there would do nothing.
public sealed partial class FishControl
{
    private static readonly MyElement[] NeverTargeted = [Ele_ChocMachine, Ele_MagicBox, Ele_RocketShell];

    private readonly List<CoordinateInt> neverBeTargetPosList = [];

    /// <summary>The cells that the search in progress may not choose, by column and row.</summary>
    private bool[,] currentNotBeTargetPosList = new bool[0, 0];

    /// <summary>False until the level's first search.</summary>
    private bool prepareFlag;

    /// <summary>
    /// Whether the excluded cells belong to a level that has been dealt, which the next load replaces.
    /// </summary>
    private bool levelDealt;

    /// <summary>
    /// Keeps fish away from these cells for the rest of the level; before the first level, for that one.
    /// </summary>
    public void increasePosNeverBeFishTarget(List<CoordinateInt> posList) => neverBeTargetPosList.AddRange(posList);

    private void prepareForFind(in FishFlyInfo fish, List<CoordinateInt> excludePosList)
    {
        if (!prepareFlag)
            prepareForLevel();

        Array.Clear(currentNotBeTargetPosList, 0, currentNotBeTargetPosList.Length);
        foreach (var cell in neverBeTargetPosList)
            exclude(cell);
        foreach (var cell in excludePosList)
            exclude(cell);
        exclude(new CoordinateInt(fish.startColumn, fish.startRow));

        excludeSpentElements();
        excludeCurtains();
        excludeUncovered(Ele_CollectA);
        excludeUncovered(Ele_CollectB);
    }

    private void prepareForLevel()
    {
        prepareFlag = true;
        currentNotBeTargetPosList = new bool[MatchDataPool.TotalNumColumns, MatchDataPool.TotalNumRows];
        foreach (var kind in NeverTargeted)
        {
            foreach (var element in level.elementsOf<BlockBase>(kind))
                neverBeTargetPosList.Add(element.Cell);
        }
    }

    /// <summary>Elements that have taken all their hits and only wait for the rest of their group.</summary>
    private void excludeSpentElements()
    {
        foreach (var mushroom in level.elementsOf<BlockBase>(Ele_Mushroom))
            excludeAtLevel(mushroom, 1);
        foreach (var cupHolder in level.elementsOf<BlockBase>(Ele_CupHolder))
            excludeAtLevel(cupHolder, 0);
        foreach (var cake in level.elementsOf<ItemMultiLink>(Ele_JellyCake))
        {
            foreach (var part in cake.getAllObject())
                excludeAtLevel(part, 0);
        }
    }

    private void excludeAtLevel(BlockBase element, int spentLevel)
    {
        if (element.ItemLevel == spentLevel)
            exclude(element.Cell);
    }

    private void excludeCurtains()
    {
        foreach (var curtain in level.elementsOf<ItemCurtain>(Ele_Curtain))
        {
            for (int right = 0; right < curtain.Width; right++)
            {
                for (int down = 0; down < curtain.Height; down++)
                    exclude(new CoordinateInt(curtain.Column + right, curtain.Row - down));
            }
        }
    }

    private void excludeUncovered(MyElement collectKind)
    {
        foreach (var pieces in level.elementsOf<BlockBase>(collectKind))
        {
            if (!level.itemsAt(pieces.Cell).isHaveTopOrderItem())
                exclude(pieces.Cell);
        }
    }

    private void exclude(CoordinateInt cell)
    {
        if (level.isValidColumnRow(cell.column, cell.row))
            currentNotBeTargetPosList[cell.column, cell.row] = true;
    }

    private bool isExcluded(CoordinateInt cell) => currentNotBeTargetPosList[cell.column, cell.row];
}
